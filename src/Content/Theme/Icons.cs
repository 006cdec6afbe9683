/*
 * Turns short strings of SVG path data into white sprites. `Draw` gives each sprite a callback
 * that paints solids, then lines, then erases cuts, with `Trace` doing each step. `Circle` and
 * `Rays` write path data that starts with an absolute move and ends closed, so it can be joined to
 * other data with `+`. Coordinates have y pointing down, and anything centred, such as `Rays`,
 * turns about (12, 12).
 */
using SkiaSharp;

namespace Saltport.Content.Theme;

/// <summary>White drawings on a grid of 24, tinted where they are used.</summary>
public static partial class Icons
{
    const float Grid = 24;
    /// <summary>
    /// Default stroke width for `lines` only; the outline of solids has its own width. Round caps
    /// add half of it at each end, so `Minus`, drawn from 5 to 19, reaches from 3.9 to 20.1.
    /// </summary>
    const float LineWidth = 2.2f;

    public static readonly Sprite Pause = Draw("Pause", solid: "M6.5 5h3v14h-3zM14.5 5h3v14h-3z");
    public static readonly Sprite Play = Draw("Play", solid: "M7.5 4.5L19.5 12L7.5 19.5z");
    public static readonly Sprite Skip = Draw("Skip", solid: "M5 5.5L15 12L5 18.5z", lines: "M18.5 5.5v13");
    public static readonly Sprite Close = Draw("Close", lines: "M6 6l12 12M18 6L6 18");
    public static readonly Sprite Tick = Draw("Tick", lines: "M4.5 12.5l5 5L19.5 7", width: 3);
    public static readonly Sprite Plus = Draw("Plus", lines: "M12 5v14M5 12h14");
    public static readonly Sprite Minus = Draw("Minus", lines: "M5 12h14");
    public static readonly Sprite Left = Draw("Left", lines: "M15 5l-7 7l7 7", width: 3);
    public static readonly Sprite Right = Draw("Right", lines: "M9 5l7 7l-7 7", width: 3);
    public static readonly Sprite Up = Draw("Up", lines: "M5 15l7-7l7 7", width: 3);
    public static readonly Sprite Down = Draw("Down", lines: "M5 9l7 7l7-7", width: 3);
    public static readonly Sprite Restart = Draw("Restart", lines: "M5.4 8.5A7.5 7.5 0 1 1 4.7 13.7", solid: "M3.5 4.2v5.6h5.6z");
    public static readonly Sprite Home = Draw("Home", solid: "M12 3.5L21 11.5h-2.5V20h-4v-6h-5v6h-4v-8.5H3z");
    public static readonly Sprite Exit = Draw("Exit", lines: "M11 4H5v16h6M10 12h10M16.5 8l4 4l-4 4");
    /// <summary>
    /// The teeth start at 6, inside the disc's radius of 6.5, so no gap shows between them. Disc
    /// and bars run the same way round, which keeps their overlap filled under the winding rule.
    /// </summary>
    public static readonly Sprite Gear = Draw("Gear", solid: Circle(12, 12, 6.5f) + Rays(8, 6, 9.5f, 1.3f), cut: Circle(12, 12, 3));
    public static readonly Sprite Map = Draw("Map", lines: "M3 6.5l6-2.5l6 2.5l6-2.5v13.5l-6 2.5l-6-2.5l-6 2.5zM9 4v13.5M15 6.5V20", width: 1.9f);
    /// <summary>
    /// A quadratic curve goes only halfway to its control point here, so the lids lie at 6 and 18,
    /// not at 0 and 24.
    /// </summary>
    public static readonly Sprite Eye = Draw("Eye", lines: "M2 12Q12 0 22 12Q12 24 2 12z", solid: Circle(12, 12, 2.8f), width: 1.9f);
    public static readonly Sprite Star = Draw("Star", solid: "M12 2.6l2.8 6l6.6.8l-4.9 4.5l1.3 6.5L12 17.2l-5.8 3.2l1.3-6.5L2.6 9.4l6.6-.8z");
    public static readonly Sprite Heart = Draw("Heart", solid: "M12 20.5C6 16 3 12.8 3 9a4.7 4.7 0 0 1 9-1.9A4.7 4.7 0 0 1 21 9c0 3.8-3 7-9 11.5z");
    public static readonly Sprite Clock = Draw("Clock", lines: Circle(12, 12, 8.7f) + "M12 7v5.3l3.5 2");
    public static readonly Sprite Flag = Draw("Flag", lines: "M5.5 3.5v17.5", solid: "M6 4.5c5-2.5 8 2.5 13.5 0v9c-5.5 2.5-8.5-2.5-13.5 0z");
    public static readonly Sprite Pin = Draw("Pin", solid: "M12 21.5C8 16.5 5.5 13 5.5 9.3a6.5 6.5 0 0 1 13 0c0 3.7-2.5 7.2-6.5 12.2z", cut: Circle(12, 9.3f, 2.8f));
    public static readonly Sprite Heading = Draw("Heading", solid: "M12 3l7.5 17L12 16l-7.5 4z");
    public static readonly Sprite Warning = Draw("Warning", solid: "M12 3l10 17.5H2z", cut: "M10.8 9h2.4l-.4 6h-1.6z" + Circle(12, 17.6f, 1.3f));
    public static readonly Sprite Info = Draw("Info", solid: Circle(12, 12, 9.3f), cut: "M10.8 10.5h2.4v7h-2.4z" + Circle(12, 7.5f, 1.5f));
    public static readonly Sprite Lock = Draw("Lock", solid: "M5.5 11h13v9.5h-13z", lines: "M8 11V7.5a4 4 0 0 1 8 0V11", cut: Circle(12, 15.5f, 1.8f));
    public static readonly Sprite Speech = Draw("Speech", solid: "M6 4.5h12a3 3 0 0 1 3 3v6a3 3 0 0 1-3 3h-6.5L7 20.5v-4H6a3 3 0 0 1-3-3v-6a3 3 0 0 1 3-3z",
        cut: Circle(7.5f, 10.5f, 1.4f) + Circle(12, 10.5f, 1.4f) + Circle(16.5f, 10.5f, 1.4f));
    public static readonly Sprite Music = Draw("Music", lines: "M9 17.5V6l10-2.2v11.7M9 9.5l10-2.2", solid: Circle(6.8f, 17.8f, 2.7f) + Circle(16.8f, 15.8f, 2.7f));
    public static readonly Sprite Speaker = Draw("Speaker", solid: "M3.5 9.5H7L12 5v14l-5-4.5H3.5z", lines: "M15.5 9a4.5 4.5 0 0 1 0 6M18.5 6a9 9 0 0 1 0 12", width: 1.9f);
    public static readonly Sprite Video = Draw("Video", solid: "M5 5.5h14a2 2 0 0 1 2 2v9a2 2 0 0 1-2 2H5a2 2 0 0 1-2-2v-9a2 2 0 0 1 2-2z", cut: "M9.5 8l7 4l-7 4z");
    public static readonly Sprite Screen = Draw("Screen", lines: "M3 4.5h18v12H3zM8 20.5h8M12 16.5v4", width: 1.9f);
    public static readonly Sprite Mail = Draw("Mail", lines: "M3 5.5h18v13H3zM3.5 6.5l8.5 7l8.5-7", width: 1.9f);
    public static readonly Sprite Tiles = Draw("Tiles", solid: "M4.5 4.5h5.5v5.5H4.5zM14 4.5h5.5v5.5H14zM4.5 14h5.5v5.5H4.5zM14 14h5.5v5.5H14z");
    public static readonly Sprite Trophy = Draw("Trophy", solid: "M7.5 3.5h9V9a4.5 4.5 0 0 1-9 0zM8 19h8v1.5H8z",
        lines: "M12 13v6M7 5.5H3.5c0 4 1.5 5.5 4.5 6M17 5.5h3.5c0 4-1.5 5.5-4.5 6", width: 1.8f);
    /// <summary>
    /// The tooth slits run down to 22, beyond the jaw's grown edge at 21.1, so that they open at
    /// the bottom.
    /// </summary>
    public static readonly Sprite Skull = Draw("Skull", solid: "M12 3c5 0 8 3.2 8 7.5c0 3-1.5 4.8-3.7 5.7v4.3H7.7v-4.3C5.5 15.3 4 13.5 4 10.5C4 6.2 7 3 12 3z",
        cut: Circle(8.5f, 11.3f, 2.3f) + Circle(15.5f, 11.3f, 2.3f) + "M12 13.6l1.3 2.6h-2.6zM9.8 18.3h1.1V22H9.8zM13.1 18.3h1.1V22h-1.1z");
    /// <summary>
    /// After growth the disc ends at 4.6 and the rays begin at 6.9, leaving 2.3 clear; each ray is
    /// 2 wide, not 0.8.
    /// </summary>
    public static readonly Sprite Sun = Draw("Sun", solid: Circle(12, 12, 4) + Rays(8, 7.5f, 9.8f, 0.4f));
    /// <summary>
    /// Three quarters of a circle centred on (12, 12), so it can be turned about the sprite's
    /// middle without wobbling.
    /// </summary>
    public static readonly Sprite Spinner = Draw("Spinner", lines: "M12 3.5A8.5 8.5 0 1 1 3.5 12", width: 2.8f);
    public static readonly Sprite Mouse = Draw("Mouse", lines: MouseOutline, width: 1.9f);
    public static readonly Sprite MouseLeft = Draw("MouseLeft", lines: MouseOutline, solid: "M12 2.5A6.5 6.5 0 0 0 5.5 9v2.5H12z", width: 1.9f);
    public static readonly Sprite MouseRight = Draw("MouseRight", lines: MouseOutline, solid: "M12 2.5A6.5 6.5 0 0 1 18.5 9v2.5H12z", width: 1.9f);
    public static readonly Sprite MouseWheel = Draw("MouseWheel", lines: MouseOutline, solid: "M11.2 6.5h1.6v5h-1.6z", width: 1.9f);

    /// <summary>
    /// Shared by the four mouse icons, whose button fills follow its upper arc; reshape them
    /// together. As a constant it is available to the initialisers above.
    /// </summary>
    const string MouseOutline = "M5.5 9a6.5 6.5 0 0 1 13 0v6a6.5 6.5 0 0 1-13 0z";

    /// <summary>An icon from path data: <paramref name="solid"/> is filled, <paramref name="lines"/> stroked, <paramref name="cut"/> erased.</summary>
    public static Sprite Draw(string name, string solid = "", string lines = "", string cut = "", float width = LineWidth) =>
        new(name, Grid, Grid, canvas =>
        {
            // One paint serves every step, and `Trace` changes its style and width as it goes.
            // White lets a tint set the colour.
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            // The separate layer confines the erasing below to this icon; without it, the cuts
            // would also remove whatever the canvas already held.
            canvas.SaveLayer();
            Trace(canvas, solid, ink, SKPaintStyle.Fill, 0);
            // Half the stroke falls outside the shape, so a solid grows by 0.6 on each side.
            Trace(canvas, solid, ink, SKPaintStyle.Stroke, 1.2f);   // rounds the corners
            Trace(canvas, lines, ink, SKPaintStyle.Stroke, width);
            // Keeps only what the new ink does not cover. The mode stays set on the paint, so
            // further visible drawing must come before this line.
            ink.BlendMode = SKBlendMode.DstOut;
            Trace(canvas, cut, ink, SKPaintStyle.Fill, 0);
            canvas.Restore();
        });

    /// <summary>Path data for a circle.</summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0z");

    /// <summary>Path data for bars that point away from the middle.</summary>
    static string Rays(int count, float from, float to, float halfWidth) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        // Turns first, then moves to the middle; the other order would swing the bars around the
        // grid's corner. Bar 0 points right and, with y down, the rest follow clockwise.
        var turn = Matrix3x2.CreateRotation(i * MathF.Tau / count) * Matrix3x2.CreateTranslation(Grid / 2, Grid / 2);
        // Clockwise on screen, as in `Circle`; reversed, an overlap of the two would cancel out
        // and leave a hole.
        Vector2[] corners = [new(from, -halfWidth), new(to, -halfWidth), new(to, halfWidth), new(from, halfWidth)];
        // The invariant culture guarantees a decimal point. A decimal comma would split one number
        // into two in path data.
        var points = corners.Select(corner => Vector2.Transform(corner, turn)).Select(p => FormattableString.Invariant($"{p.X:F2} {p.Y:F2}"));
        // The first bar of `Gear` starts "M18.00 10.70L21.50 10.70".
        return $"M{string.Join('L', points)}z";
    }));

    /// <summary>
    /// Draws one kind of part with the shared paint. `width` matters only for strokes, so fills
    /// pass 0.
    /// </summary>
    static void Trace(SKCanvas canvas, string data, SKPaint ink, SKPaintStyle style, float width)
    {
        // An icon leaves out the parts it does not use, and their empty defaults end here.
        if (data.Length == 0) return;
        using var path = SKPath.ParseSvgPathData(data);
        (ink.Style, ink.StrokeWidth) = (style, width);
        canvas.DrawPath(path, ink);
    }
}
