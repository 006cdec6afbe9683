using SkiaSharp;

namespace Saltport.Content.Theme;

/// <summary>The white shapes that panels, buttons and gauges are made of.</summary>
public static class Shapes
{
    /// <summary>How far <see cref="Shadow"/> reaches beyond the panel that casts it.</summary>
    public const float ShadowReach = 28;

    public static readonly Sprite Panel = Rounded(16), PanelEdge = Rounded(16, edge: 1);
    public static readonly Sprite Card = Rounded(10), CardEdge = Rounded(10, edge: 2);
    public static readonly Sprite Chip = Rounded(5);

    /// <summary>Fully round at its ends, up to a height of 48.</summary>
    public static readonly Sprite Pill = Rounded(24);

    public static readonly Sprite Disc = Drawn("Disc", 64, (canvas, ink) => canvas.DrawCircle(32, 32, 31.5f, ink));
    public static readonly Sprite ThinRing = Ring(0.022f), ThickRing = Ring(0.09f);

    public static readonly Sprite Shadow = new("Shadow", 100, 100, canvas =>
    {
        using SKPaint ink = new() { Color = SKColors.White, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowReach / 3) };
        canvas.DrawRoundRect(ShadowReach, ShadowReach, 100 - 2 * ShadowReach, 100 - 2 * ShadowReach, 16, 16, ink);
    })
    { Border = 49 };

    /// <summary>Solid in the middle, gone at the rim.</summary>
    public static readonly Sprite Glow = Soft("Glow", point => 1 - Maths.Smooth(point.Length()));

    /// <summary>Clear in the middle, solid in the corners.</summary>
    public static readonly Sprite Vignette = Soft("Vignette", point => Maths.Smooth((point.Length() - 0.55f) / 0.85f));

    /// <summary>Solid at the left, gone at the right.</summary>
    public static readonly Sprite FadeRight = Soft("FadeRight", point => Maths.Smooth((1 - point.X) / 2));

    /// <summary>Solid at the bottom, gone at the top.</summary>
    public static readonly Sprite FadeUp = Soft("FadeUp", point => Maths.Smooth((1 + point.Y) / 2));

    /// <summary>Solid down the middle, gone at both sides.</summary>
    public static readonly Sprite Band = Soft("Band", point => Maths.Smooth((1 - MathF.Abs(point.X)) * 1.6f));

    /// <summary>A ring whose line is this share of its width.</summary>
    public static Sprite Ring(float share) => Drawn("Ring", 64, (canvas, ink) =>
    {
        (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, 64 * share);
        canvas.DrawCircle(32, 32, 31.7f - 32 * share, ink);
    });

    static Sprite Rounded(float radius, float edge = 0) => new("Rounded", 2 * radius + 4, 2 * radius + 4, canvas =>
    {
        using SKPaint ink = new() { Color = SKColors.White, IsAntialias = true, IsStroke = edge > 0, StrokeWidth = edge };
        float side = 2 * radius + 4 - edge;
        canvas.DrawRoundRect(edge / 2, edge / 2, side, side, radius - edge / 2, radius - edge / 2, ink);
    })
    { Border = radius + 1 };

    static Sprite Drawn(string name, float side, Action<SKCanvas, SKPaint> draw) => new(name, side, side, canvas =>
    {
        using SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
        draw(canvas, ink);
    });

    /// <param name="opacity">Of a point in -1..1, with y down.</param>
    static Sprite Soft(string name, Func<Vector2, float> opacity)
    {
        const int Side = 64;
        return new(name, Side, Side, canvas =>
        {
            using SKPaint ink = new();
            for (int i = 0; i < Side * Side; i++)
            {
                Vector2 pixel = new(i % Side, i / Side);
                ink.Color = SKColors.White.WithAlpha((byte)(255 * opacity(pixel * 2 / (Side - 1) - Vector2.One)));
                canvas.DrawRect(pixel.X, pixel.Y, 1, 1, ink);
            }
        })
        { IsSoft = true };
    }
}
