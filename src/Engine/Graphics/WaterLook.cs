namespace Saltport.Engine.Graphics;

/// <summary>
/// Makes a material draw as open water. The material's texture holds the ripples: slopes in red and green, froth in blue,
/// each around one half.
/// </summary>
public sealed class WaterLook
{
    public required Colour Shallow, Deep;

    /// <summary>
    /// Seen from above over <see cref="ShoreArea"/>, north up. Red is how deep; green is how far from land, as far as foam goes.
    /// </summary>
    public required Texture Shore;
    public required Bounds ShoreArea;

    /// <summary>Metres from the mean level to a crest.</summary>
    public float WaveHeight = 0.12f;

    /// <summary>How far the surface is above its mean level now, for things that float. These are the waves of water.vert.glsl.</summary>
    public float SwellAt(Vector3 point)
    {
        float seconds = Time.Now % 3600;
        return WaveHeight * (0.5f * MathF.Sin(0.21f * point.X + 0.33f * point.Z + 1.1f * seconds)
            + 0.3f * MathF.Sin(-0.43f * point.X + 0.19f * point.Z + 1.4f * seconds)
            + 0.2f * MathF.Sin(0.31f * point.X - 0.62f * point.Z + 1.9f * seconds));
    }
}
