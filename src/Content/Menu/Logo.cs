/*
 * Draws the title artwork as one shared sprite and places it at a requested width. The painter
 * lays down the sun, then the waves, then the lettering, and each later part covers the earlier
 * ones. Name runs last for a second reason too: it moves, scales and skews the canvas and does not
 * restore it, so anything painted after it would be slanted as well.
 */
using SkiaSharp;

namespace Saltport.Content.Menu;

/// <summary>The game's name, with a life ring for its O, over a setting sun and two waves.</summary>
public static class Logo
{
    public const float Width = 600, Height = 260;

    const float TypeSize = 158, Baseline = 196, Slant = -0.14f, RingRadius = 55, RingBand = 27, RingGap = 6, Depth = 9;

    static readonly Colour Outline = Colour.Hex(0x14203A);

    public static readonly Sprite Picture = new("Logo", Width, Height, canvas =>
    {
        Sun(canvas);
        Waves(canvas);
        Name(canvas);
    });

    public static Picture Add(Component parent, float width) => parent.Image(Picture).Sized(width, width * Height / Width);

    static void Sun(SKCanvas canvas)
    {
        // The layer confines the Clear brush to the sun; without it the cuts would also erase
        // whatever the canvas already holds.
        canvas.SaveLayer();
        using SKPaint glow = Painting.Brush(Colour.White), cut = new() { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        glow.Shader = Downwards(6, 130, Colour.Hex(0xFFC94A), Colour.Hex(0xF2554A));
        canvas.DrawCircle(Width / 2, 112, 106, glow);
        // Three slits that widen downwards: 2 high at y 38, 3.5 at 53 and 5 at 68.
        for (int i = 0; i < 3; i++) canvas.DrawRect(0, 38 + i * 15, Width, 2 + i * 1.5f, cut);
        canvas.DrawRect(0, Baseline - 10, Width, Height, cut);
        canvas.Restore();
    }

    static void Waves(SKCanvas canvas)
    {
        // Each crest is 48 wide, so the rows run from 60 to 540 and from 156 to 444, both centred
        // on 300.
        foreach ((float left, float y, int crests, Colour colour) in
            new[] { (60f, 224f, 10, Palette.Water.Lighter(0.3f)), (156, 244, 6, Palette.Water) })
        {
            using SKPath wave = SKPath.ParseSvgPathData($"M{(int)left} {(int)y}" + string.Concat(Enumerable.Repeat("q12-11 24 0t24 0", crests)));
            foreach ((Colour ink, float line) in new[] { (Outline, 14f), (colour, 7) })
            {
                using SKPaint pen = Painting.Pen(ink, line);
                pen.StrokeCap = SKStrokeCap.Round;
                canvas.DrawPath(wave, pen);
            }
        }
    }

    static void Name(SKCanvas canvas)
    {
        using SKFont font = new(Typefaces.Of(Font.Display), TypeSize);
        float head = font.MeasureText("SALTP"), gap = 2 * (RingRadius + RingGap), whole = head + gap + font.MeasureText("RT");
        float fit = MathF.Min(1, (Width - 56) / whole), capitals = font.Metrics.CapHeight;
        // The call made last acts on the points first: centre the name, slant it about its
        // baseline, shrink it if it is too wide, then place it.
        canvas.Translate(Width / 2 - 8, Baseline);
        canvas.Scale(fit);
        canvas.Skew(Slant, 0);
        canvas.Translate(-whole / 2, 0);
        SKPoint ring = new(head + gap / 2 - 3, -capitals / 2);

        using SKPaint edge = Painting.Pen(Outline, 14), face = Painting.Brush(Colour.White);
        (edge.Style, edge.StrokeJoin) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round);
        face.Shader = Downwards(-capitals * 0.6f, 0, Palette.White, Colour.Hex(0xFFC860));
        using SKPaint ringEdge = Painting.Pen(Outline, RingBand + 14);
        // Passes at 9, 6, 3 and 0, back to front, build the solid edge. A Depth whose third is not
        // exact in binary could miss the pass at 0.
        for (float drop = Depth; drop >= 0; drop -= Depth / 3)
        {
            Letters(drop, edge);
            canvas.DrawCircle(ring.X + drop / 2, ring.Y + drop, RingRadius - RingBand / 2, ringEdge);
        }
        Letters(0, face);

        const float Middle = RingRadius - RingBand / 2;
        using SKPaint white = Painting.Pen(Palette.White, RingBand), red = Painting.Pen(Colour.Hex(0xE8463A), RingBand);
        red.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawCircle(ring, Middle, white);
        // Red covers 22 to 68 degrees and the same span in each further quarter, leaving 44
        // degrees of white between.
        for (int i = 0; i < 4; i++)
            canvas.DrawArc(SKRect.Create(ring.X - Middle, ring.Y - Middle, 2 * Middle, 2 * Middle), 22 + 90 * i, 46, false, red);

        void Letters(float drop, SKPaint ink)
        {
            canvas.DrawText("SALTP", drop / 2, drop, SKTextAlign.Left, font, ink);
            canvas.DrawText("RT", head + gap - 4 + drop / 2, drop, SKTextAlign.Left, font, ink);
        }
    }

    static SKShader Downwards(float top, float bottom, Colour from, Colour to) =>
        SKShader.CreateLinearGradient(new(0, top), new(0, bottom), [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
}
