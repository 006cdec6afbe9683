namespace Saltport.Engine.Numbers;

/// <summary>Red, green, blue and opacity in 0..1, as a screen shows them; not premultiplied.</summary>
public record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Clear => default;

    public readonly Vector3 Rgb => new(R, G, B);
    public readonly Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory in the order red, green, blue, opacity.</summary>
    public readonly uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>The blend is clamped to 0..1.</summary>
    public static Colour Lerp(Colour from, Colour to, float blend)
    {
        Vector4 mixed = Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(blend));
        return new(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>Darker or brighter; the opacity stays.</summary>
    public static Colour operator *(Colour c, float brightness) => new(c.R * brightness, c.G * brightness, c.B * brightness, c.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
