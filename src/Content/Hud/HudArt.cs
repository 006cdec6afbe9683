using SkiaSharp;

namespace Saltport.Content.Hud;

/// <summary>The drawings that only the HUD uses.</summary>
static class HudArt
{
    const int Stars = 4;

    /// <summary>A row that a horizontal fill lights star by star.</summary>
    public static readonly Sprite WantedStars = new("Wanted stars", Stars * 24, 24, canvas =>
    {
        for (int i = 0; i < Stars; i++) Icons.Star.PaintOn(canvas, 12 + 24 * i, 12, 23, Colour.White);
    });

    public static readonly Sprite MinimapRim = new("Minimap rim", 174, 174, canvas =>
    {
        using SKPaint dark = Painting.Pen(Tints.Night, 5), light = Painting.Pen(Tints.Text.WithAlpha(0.55f), 1.2f);
        canvas.DrawCircle(87, 87, 84, dark);
        canvas.DrawCircle(87, 87, 81.6f, light);
    });

    /// <summary>White on a dark outline, so that it shows against a wall and against the sky.</summary>
    public static readonly Sprite Crosshair = new("Crosshair", 48, 48, canvas =>
    {
        foreach ((Colour colour, float line) in new[] { (Tints.Night.WithAlpha(0.85f), 6f), (Colour.White, 3f) })
        {
            canvas.Disc(24, 24, line / 2 + 0.5f, colour);
            foreach ((int x, int y) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                canvas.Line(24 + 11 * x, 24 + 11 * y, 24 + 20 * x, 24 + 20 * y, colour, line);
        }
    });
}
