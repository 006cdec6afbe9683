using SkiaSharp;

namespace Saltport.Content.People;

/// <summary>Paints in centimetres with y upward. Outlines are SVG path data.</summary>
sealed class Cloth(SKCanvas canvas, float girth)
{
    const float Far = 300;

    /// <summary>A translucent dark for folds, seams and contact shadows on any colour.</summary>
    public static Colour Shadow(float strength) => new(0.07f, 0.04f, 0.12f, strength);

    public static Colour Shine(float strength) => new(1, 0.98f, 0.92f, strength);

    public static void Paint(SKCanvas canvas, Patch patch, Action<Cloth> paint)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(patch.Left, patch.Top, patch.Width, patch.Height));
        canvas.Translate(patch.Origin.X, patch.Origin.Y);
        canvas.Scale(patch.Scale.X, patch.Scale.Y);
        paint(new Cloth(canvas, patch.Girth));
        canvas.Restore();
    }

    public void Flood(Colour colour) => canvas.Fill(colour);

    /// <summary>A stripe all the way round.</summary>
    public void Band(float from, float to, Colour colour) => canvas.Box(-Far, from, 2 * Far, to - from, colour);

    /// <summary>A stripe all the way round that is strongest at <paramref name="from"/> and gone at <paramref name="to"/>.</summary>
    public void Fade(float from, float to, Colour colour) =>
        canvas.Blend(-Far, from, 2 * Far, to - from, colour, colour with { A = 0 });

    /// <summary>A rectangle round its centre.</summary>
    public void Box(float x, float y, float width, float height, Colour colour, float radius = 0) =>
        canvas.Box(x - width / 2, y - height / 2, width, height, colour, radius);

    public void Frame(float x, float y, float width, float height, Colour colour, float line, float radius) =>
        canvas.Frame(x - width / 2, y - height / 2, width, height, colour, line, radius);

    public void Oval(float x, float y, float radiusX, float radiusY, Colour colour, float blur = 0) =>
        canvas.Oval(x, y, radiusX, radiusY, colour, blur);

    public void Dot(float x, float y, float radius, Colour colour) => canvas.Disc(x, y, radius, colour);

    public void Line(float x0, float y0, float x1, float y1, Colour colour, float width) => canvas.Line(x0, y0, x1, y1, colour, width);

    public void Polygon(IEnumerable<Vector2> corners, Colour colour) =>
        canvas.Shape(colour, [.. corners.SelectMany(each => new[] { each.X, each.Y })]);

    public void Fill(string outline, Colour colour, float blur = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var brush = Painting.Brush(colour);
        using var soft = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        brush.MaskFilter = soft;
        canvas.DrawPath(path, brush);
    }

    public void Stroke(string outline, Colour colour, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var pen = Painting.Pen(colour, width);
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, pen);
    }

    /// <summary>Seen from outside, x runs to the left, so letters are turned right round.</summary>
    public void Write(string text, float y, float size, float maxWidth, Colour colour) =>
        At(0, y, () => canvas.Write(text, 0, 0, size * 10, colour, maxWidth * 10), scale: 0.1f, degrees: 180);

    public void At(float x, float y, Action paint, float scale = 1, float degrees = 0) =>
        Under(SKMatrix.CreateTranslation(x,
            y).PreConcat(SKMatrix.CreateRotationDegrees(degrees)).PreConcat(SKMatrix.CreateScale(scale, scale)), paint);

    public void Narrowed(float share, Action paint) => Under(SKMatrix.CreateScale(share, 1), paint);

    /// <summary>Paints once as given and once mirrored.</summary>
    public void Twice(Action paint)
    {
        paint();
        Narrowed(-1, paint);
    }

    /// <summary>Paints with x = 0 in the middle of the back, which lies on both edges of a patch.</summary>
    public void Behind(Action paint)
    {
        At(-girth / 2, 0, paint);
        At(girth / 2, 0, paint);
    }

    public void Within(string outline, Action paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    void Under(SKMatrix transform, Action paint)
    {
        canvas.Save();
        canvas.Concat(transform);
        paint();
        canvas.Restore();
    }
}
