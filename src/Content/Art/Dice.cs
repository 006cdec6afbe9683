namespace Saltport.Content.Art;

/// <summary>Chance for art: the same seed always gives the same picture, and the game's own random source is left alone.</summary>
public sealed class Dice(int seed)
{
    uint state = (uint)seed * 0x9E3779B9u + 0x7F4A7C15u;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var bits = state += 0x9E3779B9u;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAADu;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97u;
        return ((bits ^ (bits >> 15)) >> 8) / (float)(1 << 24);
    }

    public float Range(float from, float to) => from + (to - from) * Next();

    public int Below(int bound) => (int)(Next() * bound);

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];
}
