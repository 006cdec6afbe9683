namespace Saltport.Content.Weapons;

/// <summary>The white pictures that particles and marks are tinted from.</summary>
public static class EffectPictures
{
    /// <summary>A billowing cloud, lit from above.</summary>
    public static readonly Texture Puff = Round("Puff", 64, (point, angle) =>
    {
        float lumps = Noise.At(point.X * 2.3f + 5.2f, point.Y * 2.3f + 1.7f);
        float rim = 0.8f + 0.07f * MathF.Sin(angle * 5) + 0.2f * (lumps - 0.5f);
        return (Colour.White * (0.74f + 0.3f * lumps - 0.1f * point.Y)).WithAlpha(Maths.Smooth((rim - point.Length()) / 0.4f));
    });

    /// <summary>A soft ragged ball that is brightest at its heart.</summary>
    public static readonly Texture Flame = Round("Flame", 64, (point, _) =>
    {
        float inside = 0.92f - point.Length() - 0.5f * MathF.Abs(Noise.At(point.X * 2.6f + 3.4f, point.Y * 2.6f + 8.8f) - 0.5f);
        return Colour.Lerp(new(1, 0.62f, 0.3f), Colour.White, inside * 1.8f).WithAlpha(Maths.Smooth(inside / 0.36f));
    });

    /// <summary>A flash with uneven rays.</summary>
    public static readonly Texture Star = Round("Star", 96, (point, angle) =>
    {
        float ray = MathF.Pow(MathF.Abs(Maths.Wrap(angle * 7 / MathF.Tau, 1) * 2 - 1), 2.2f);
        float rim = 0.3f + ray * (0.55f + 0.13f * MathF.Sin(angle * 3));
        return Colour.White.WithAlpha(Maths.Smooth((rim - point.Length()) / 0.2f));
    });

    public static readonly Texture Ring = Round("Ring", 96, (point, _) =>
        Colour.White.WithAlpha(Maths.Smooth(1 - MathF.Abs(point.Length() - 0.82f) / 0.15f)));

    /// <summary>A hard-edged bit of something: a splinter, a stone, a leaf.</summary>
    public static readonly Texture Chip =
        Texture.Painted("Chip", 32, 32, canvas => canvas.Shape(Colour.White, 2, 18, 12, 8, 30, 11, 19, 23), repeats: false);

    /// <summary>A ragged blot with specks around it: a stain, a scorch or a hole.</summary>
    public static readonly Texture Blot = Round("Blot", 96, (point, _) =>
    {
        float rim = 0.62f + 0.75f * (Noise.At(point.X * 3.4f + 9.3f, point.Y * 3.4f + 4.1f) - 0.5f);
        return Colour.White.WithAlpha(Maths.Smooth((MathF.Min(rim, 0.97f) - point.Length()) / 0.14f));
    });

    /// <param name="shade">Of a point in -1..1 with y down, and its angle in radians.</param>
    static Texture Round(string name, int side, Func<Vector2, float, Colour> shade) =>
        Texture.Computed(name, side, side, (u, v) => shade(new(u * 2 - 1, v * 2 - 1), MathF.Atan2(v - 0.5f, u - 0.5f)), repeats: false);
}
