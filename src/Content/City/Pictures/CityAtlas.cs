using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>The one sheet on which all of the city's walls, signs and fittings are painted. Painters count in centimetres.</summary>
static class CityAtlas
{
    static readonly Atlas Sheet = new("City", 2048, 3072);

    public static Texture Texture => Sheet.Texture;
    public static Texture GlowMap => Sheet.GlowMap;

    public static AtlasRegion Add(float width, float height, float pixelsPerMetre, Action<SKCanvas> paint, Action<SKCanvas>? glow = null)
    {
        // Sizes in steps of eight pixels let more pictures share a shelf.
        int Pixels(float centimetres) => 8 * (int)MathF.Max(1, MathF.Round(centimetres * pixelsPerMetre / 800));
        int wide = Pixels(width), high = Pixels(height);
        Action<SKCanvas> Scaled(Action<SKCanvas> painter) => canvas =>
        {
            canvas.Scale(wide / width, high / height);
            painter(canvas);
        };
        lock (Sheet) return Sheet.Add(wide, high, Scaled(paint), glow is null ? null : Scaled(glow));
    }

    /// <summary>A picture that shines at night as it looks by day, dimmed to a share.</summary>
    public static AtlasRegion AddLit(float width, float height, float pixelsPerMetre, Action<SKCanvas> paint, float share = 0.7f) =>
        Add(width, height, pixelsPerMetre, paint, canvas =>
        {
            paint(canvas);
            canvas.Fill(Colour.Black.WithAlpha(1 - share));
        });

    public static Colour Shade(float strength) => new(0.08f, 0.07f, 0.16f, strength);

    public static Colour Shine(float strength) => Colour.White.WithAlpha(strength);

    /// <summary>A pane that mirrors the sky.</summary>
    public static void Pane(this SKCanvas canvas, float x, float y, float width, float height, Colour? tint = null)
    {
        var glass = tint ?? Palette.Glass;
        canvas.Blend(x, y, width, height, glass.Lighter(0.25f), glass.Darker(0.5f));
        canvas.Glint(x, y, width, height);
    }

    public static void Glint(this SKCanvas canvas, float x, float y, float width, float height) =>
        canvas.Shape(Shine(0.13f), x + width * 0.45f, y, x + width * 0.85f, y, x, y + height * 0.85f, x, y + height * 0.45f);

    /// <summary>Bars that divide a rectangle into columns and rows, and frame it.</summary>
    public static void Bars(this SKCanvas canvas, float x, float y, float width, float height, int columns, int rows, Colour colour,
        float line)
    {
        for (var i = 1; i < columns; i++) canvas.Line(x + width * i / columns, y, x + width * i / columns, y + height, colour, line);
        for (var i = 1; i < rows; i++) canvas.Line(x, y + height * i / rows, x + width, y + height * i / rows, colour, line);
        canvas.Frame(x, y, width, height, colour, line);
    }

    /// <summary>A slab that stands out from the wall and shades what is below it.</summary>
    public static void Ledge(this SKCanvas canvas, float x, float y, float width, float height, Colour colour)
    {
        canvas.Blend(x + 2, y + height, width - 4, 20, Shade(0.38f), Shade(0));
        canvas.Box(x, y, width, height, colour);
    }

    /// <summary>Courses of bricks, blocks or tiles, each a slightly different shade, over a joint colour.</summary>
    public static void Courses(this SKCanvas canvas, float width, float height, int columns, int rows, Colour colour, float joint,
        float variety, float radius = 0)
    {
        var dice = new Dice(columns * 31 + rows);
        float wide = width / columns, high = height / rows;
        for (var row = 0; row < rows; row++)
        {
            var first = colour * (1 - variety * dice.Next());
            for (var column = 0; column <= columns; column++)
            {
                // The two halves of a split brick share a shade, so the picture tiles.
                var shade = column % columns == 0 ? first : colour * (1 - variety * dice.Next());
                canvas.Box((column - row % 2 * 0.5f) * wide + joint / 2, row * high + joint / 2, wide - joint, high - joint, shade, radius);
            }
        }
    }
}
