/*
 * Draws on a Skia canvas in the game's own Colour, as extension methods that painters such as
 * those given to Atlas.Add can call one after another. Each stroke makes its paint through Brush,
 * Pen or a gradient shader, draws at once and disposes what it made. Nothing is kept between
 * calls, so the order of calls is the order of layers, and positions follow the canvas's current
 * transform.
 */
using SkiaSharp;

namespace Saltport.Content.Art;

/// <summary>Short strokes for painting textures. Rectangles are left, top, width and height in pixels.</summary>
public static class Painting
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>
    /// Blends over what is there, so a translucent colour tints the whole clip area, where Clear
    /// would replace it.
    /// </summary>
    public static void Fill(this SKCanvas canvas, Colour colour) => canvas.DrawColor(colour.ToSkia(), SKBlendMode.SrcOver);

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, Colour colour, float radius = 0)
    {
        using var paint = Brush(colour);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    /// <summary>
    /// The line straddles the rectangle's edge: with x = 10 and line = 4 the left side covers 8 to
    /// 12, so inset the rectangle to keep the frame inside a picture.
    /// </summary>
    public static void Frame(this SKCanvas canvas, float x, float y, float width, float height, Colour colour, float line, float radius = 0)
    {
        using var paint = Pen(colour, line);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Colour colour) =>
        canvas.Oval(x, y, radius, radius, colour);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Colour colour, float blur = 0)
    {
        using var paint = Brush(colour);
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = soft;
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public static void Line(this SKCanvas canvas, float x0, float y0, float x1, float y1, Colour colour, float line = 1)
    {
        using var paint = Pen(colour, line);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>Fills the outline through x, y, x, y, ...</summary>
    public static void Shape(this SKCanvas canvas, Colour colour, params ReadOnlySpan<float> points)
    {
        using var outline = new SKPathBuilder();
        // Needs whole x, y pairs and at least one of them, or the indexing throws. The last point
        // need not repeat the first, since filling closes the outline.
        outline.MoveTo(points[0], points[1]);
        for (var i = 2; i < points.Length; i += 2) outline.LineTo(points[i], points[i + 1]);
        using var path = outline.Detach();
        using var paint = Brush(colour);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A rectangle that blends from one colour at its top to another at its bottom, or from left to right.</summary>
    public static void Blend(this SKCanvas canvas, float x, float y, float width, float height, Colour from, Colour to, bool across = false)
    {
        var end = across ? new SKPoint(x + width, y) : new SKPoint(x, y + height);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x, y), end, [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>Scatters flecks of a (mostly translucent) colour: grain, grit, wear.</summary>
    public static void Speckle(this SKCanvas canvas, float width, float height, Colour colour, int count, float size, int seed)
    {
        var dice = new Dice(seed);
        using var paint = Brush(colour);
        for (var i = 0; i < count; i++)
        {
            // Takes three throws per fleck, in the order x, y, width; another order changes every
            // seeded texture. Only the top left corner is kept within bounds, so flecks may
            // overhang the right and bottom. Size 2 gives widths from 1 to 3, always 2 high.
            canvas.DrawRect(dice.Range(0, width), dice.Range(0, height), size * dice.Range(0.5f, 1.5f), size, paint);
        }
    }

    /// <summary>One line of text centred on a point, squeezed if it is wider than it may be.</summary>
    public static void Write(this SKCanvas canvas, string text, float x, float y, float size, Colour colour,
        float maxWidth = float.MaxValue, Lettering lettering = Lettering.Block)
    {
        using var font = new SKFont(Letterings.Face(lettering), size) { Subpixel = true };
        // Measured while the scale is still 1: text 200 wide with room for 150 gets 0.75. The
        // minimum keeps short text from being stretched.
        font.ScaleX = MathF.Min(1, maxWidth / font.MeasureText(text));
        using var paint = Brush(colour);
        // Skia takes y as the baseline, so it is lowered by about half a capital's height: 36
        // pixels at size 100.
        canvas.DrawText(text, x, y + size * 0.36f, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// The caller owns the paint and must dispose it, as with Pen.
    /// </summary>
    public static SKPaint Brush(Colour colour) => new() { Color = colour.ToSkia(), IsAntialias = true };

    public static SKPaint Pen(Colour colour, float line) =>
        new() { Color = colour.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = line };
}
