/*
 * Registers the atlas pictures of doors, roofs, containers, fences, street furniture and other
 * fittings. The fixed ones are static fields, registered once when the class initialises, while
 * awnings are registered on demand and kept by colour. Ribs and Streaks are shared by the
 * corrugated and container pictures: Ribs fills the whole canvas and so must run first, and
 * lettering, rust and frames go over it. Paint order matters throughout, since later shapes cover
 * earlier ones.
 */
using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>Pictures of the things that buildings are fitted with. The pale ones are tinted where they are used.</summary>
static class Fittings
{
    /// <summary>
    /// One region for each colour asked for, so a repeated request takes no more atlas space.
    /// </summary>
    static readonly Dictionary<Colour, AtlasRegion> Awnings = [];

    public static readonly AtlasRegion Tiles = CityAtlas.Add(600, 500, 28, canvas =>
    {
        canvas.Fill(Colour.White * 0.66f);
        canvas.Courses(600, 500, 18, 12, Colour.White, 4, 0.2f, 9);
    });

    public static readonly AtlasRegion Corrugated = CityAtlas.Add(400, 600, 28, canvas =>
    {
        Ribs(canvas, 400, 600, 33.3f);
        // Starts at 200, so shadows fall at 200 and 400 only and split the height into three
        // sheets.
        for (var y = 200; y < 600; y += 200) canvas.Blend(0, y, 400, 22, CityAtlas.Shade(0.2f), CityAtlas.Shade(0));
        Streaks(canvas, 400, 600, 1);
    });

    public static readonly AtlasRegion RollerDoor = CityAtlas.Add(400, 400, 30, canvas =>
    {
        for (var y = 0; y < 400; y += 25) canvas.Blend(0, y, 400, 25, Palette.Silver.Lighter(0.3f), Palette.Steel);
        canvas.Blend(0, 0, 400, 80, CityAtlas.Shade(0.55f), CityAtlas.Shade(0));
        canvas.Box(0, 366, 400, 34, Palette.Yellow);
        // Seven slanted stripes across the yellow strip. Each leans right by 24, and the last,
        // from 360, reaches 414 and runs off the right edge.
        for (var x = 0; x < 400; x += 60) canvas.Shape(Palette.Ink, x, 400, x + 24, 366, x + 54, 366, x + 30, 400);
        // The frame is 420 high on a 400 picture, which pushes its bottom side off the edge and
        // leaves the striped strip in view.
        canvas.Frame(0, 0, 400, 420, Palette.Iron, 26);
    });

    public static readonly AtlasRegion HighWindow = CityAtlas.Add(300, 120, 32, canvas =>
    {
        canvas.Pane(0, 0, 300, 120);
        canvas.Bars(3, 3, 294, 114, 6, 2, Palette.Iron, 7);
    }, canvas =>
    {
        canvas.Fill(Palette.Lamplight * 0.55f);
        // Repeats the grid of the first painter in black, one unit thicker, so the bars stay dark
        // against the glow.
        canvas.Bars(3, 3, 294, 114, 6, 2, Colour.Black, 8);
    });

    public static readonly AtlasRegion[] HouseDoors = [.. new[] { Palette.Green, Palette.Wine, Palette.Navy, Palette.Bark }.Select(wood =>
        CityAtlas.Add(160, 290, 44, canvas =>
        {
            canvas.Fill(Palette.White.Towards(Palette.Stone, 0.4f));
            canvas.Box(20, 66, 120, 216, wood);
            canvas.Pane(20, 18, 120, 42);
            canvas.Bars(20, 18, 120, 42, 3, 1, Palette.White, 5);
            // Four panels, two by two: i = 3 lands at 86, 184 and ends at 126, 264, inside the
            // wooden leaf.
            for (var i = 0; i < 4; i++) canvas.Frame(34 + i % 2 * 52, 84 + i / 2 * 100, 40, 80, CityAtlas.Shade(0.35f), 5);
            // The glow covers the same rectangle as the pane above the door, so the two must move
            // together.
            canvas.Disc(128, 176, 6, Palette.Yellow);
        }, canvas => canvas.Box(20, 18, 120, 42, Palette.Lamplight * 0.8f)))];

    public static readonly AtlasRegion[] ContainerSides =
        [.. new[] { "NORDSALT", "KESTREL", "ELRIC & CO" }.Select(line => CityAtlas.Add(600, 260, 36, canvas =>
    {
        Ribs(canvas, 600, 260, 27, 0.8f);
        canvas.Write(line, 300, 120, 84, Colour.White, 460);
        // The length of the name is the seed. The three names have 8, 7 and 10 characters, so
        // their rust differs; names of equal length would share one pattern.
        Streaks(canvas, 600, 260, line.Length);
        canvas.Frame(0, 0, 600, 260, Colour.White * 0.58f, 26);
    }))];

    public static readonly AtlasRegion ContainerEnd = CityAtlas.Add(240, 260, 36, canvas =>
    {
        canvas.Fill(Colour.White * 0.78f);
        canvas.Bars(0, 0, 240, 260, 2, 4, Colour.White * 0.62f, 7);
        foreach (var x in (ReadOnlySpan<float>)[48, 94, 140, 186]) canvas.Box(x, 0, 6, 260, Colour.White);
        canvas.Frame(0, 0, 240, 260, Colour.White * 0.58f, 26);
    });

    public static readonly AtlasRegion Stonework = CityAtlas.Add(400, 260, 32, canvas =>
    {
        canvas.Fill(Colour.White * 0.7f);
        canvas.Courses(400, 260, 4, 6, Colour.White, 4, 0.17f, 5);
    });

    /// <summary>One bricked-up arch of the viaduct.</summary>
    public static readonly AtlasRegion Arch = CityAtlas.Add(1000, 700, 30, canvas =>
    {
        canvas.Fill(Palette.Brick.Towards(Palette.Stone, 0.3f));
        canvas.Courses(1000, 700, 20, 32, Palette.Brick, 3, 0.22f);
        // Each of these three shapes has a corner radius of half its width (380 of 760, 355 of
        // 710, 340 of 680), which rounds the top into a semicircle. A height of 1400 on a 700
        // picture sends the lower corners far out of view, leaving straight legs.
        canvas.Frame(120, 90, 760, 1400, Palette.Stone, 50, 380);
        canvas.Box(145, 115, 710, 1400, CityAtlas.Shade(0.42f), 355);
        canvas.Frame(160, 130, 680, 1400, CityAtlas.Shade(0.25f), 30, 340);
    });

    public static readonly AtlasRegion ClockFace = CityAtlas.AddLit(300, 300, 44, canvas =>
    {
        canvas.Fill(Palette.Navy);
        canvas.Disc(150, 150, 142, Palette.Ochre);
        canvas.Disc(150, 150, 128, Palette.White);
        for (var hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(hour * MathF.Tau / 12);
            // The marks run from 96 to 120 out from the centre, thicker at the quarters. Hour 3
            // has sin 1 and cos 0, giving a thick line from 246, 150 to 270, 150.
            canvas.Line(150 + sin * 96, 150 + cos * 96, 150 + sin * 120, 150 + cos * 120, Palette.Ink, hour % 3 == 0 ? 14 : 7);
        }

        // The hands are fixed at about ten past ten: this short one points to the upper left, the
        // longer one below to the upper right.
        canvas.Line(150, 150, 98, 114, Palette.Ink, 14);
        canvas.Line(150, 150, 232, 98, Palette.Ink, 10);
        canvas.Disc(150, 150, 13, Palette.Ink);
    }, 0.9f);

    public static readonly AtlasRegion CashMachine = CityAtlas.AddLit(120, 200, 66, canvas =>
    {
        canvas.Fill(Palette.Steel);
        canvas.Box(0, 0, 120, 34, Palette.Accent);
        canvas.Write("CASH", 60, 17, 28, Palette.Ink);
        canvas.Box(12, 44, 96, 56, Palette.Ink, 6);
        canvas.Box(20, 50, 80, 44, Palette.Water);
        canvas.Write("$", 60, 72, 34, Palette.White);
        // Nine keys in rows of three: key 5 is in column 2 of row 1, at 48, 119.
        for (var key = 0; key < 9; key++) canvas.Box(18 + key % 3 * 15, 108 + key / 3 * 11, 12, 8, Palette.White);
        canvas.Box(74, 112, 32, 6, Palette.Ink);
        canvas.Box(24, 152, 72, 10, Palette.Ink, 3);
    });

    public static readonly AtlasRegion Manhole = CityAtlas.Add(90, 90, 54, canvas =>
    {
        canvas.Fill(Palette.Asphalt.Darker(0.2f));
        canvas.Bars(6, 6, 78, 78, 6, 6, Palette.Iron, 5);
    });

    /// <summary>Iron bars between two rails, with nothing behind them.</summary>
    public static readonly AtlasRegion Railing = CityAtlas.Add(200, 100, 64, canvas =>
    {
        // There is no fill, so the gaps stay unpainted. The step of 25 divides the width of 200,
        // which keeps the spacing even where two pictures meet.
        for (var x = 9; x < 200; x += 25) canvas.Box(x, 0, 7, 100, Colour.White);
        canvas.Box(0, 0, 200, 10, Colour.White);
        canvas.Box(0, 84, 200, 8, Colour.White);
    });

    public static readonly AtlasRegion Pickets = CityAtlas.Add(200, 100, 64, canvas =>
    {
        canvas.Box(0, 30, 200, 10, Colour.White * 0.8f);
        canvas.Box(0, 72, 200, 10, Colour.White * 0.8f);
        // Eight pointed boards over the two rails. The last ends at 195 and the next picture's
        // first begins 5 in, which gives the same gap of 10 as between neighbours.
        for (var x = 5; x < 200; x += 25) canvas.Shape(Colour.White, x, 100, x, 14, x + 7.5f, 0, x + 15, 14, x + 15, 100);
    });

    public static readonly AtlasRegion Planking = CityAtlas.Add(150, 150, 48, canvas =>
    {
        canvas.Fill(Colour.White * 0.55f);
        canvas.Courses(300, 150, 1, 6, Colour.White * 0.92f, 3, 0.15f);
        canvas.Line(0, 150, 150, 0, Colour.White, 16);
        // Painted before the white frame and 6 thicker, so a dark rim is left showing beside it.
        canvas.Frame(0, 0, 150, 150, CityAtlas.Shade(0.3f), 36);
        canvas.Frame(0, 0, 150, 150, Colour.White, 30);
    });

    public static readonly AtlasRegion Chalkboard = CityAtlas.Add(65, 100, 72, canvas =>
    {
        canvas.Fill(Palette.Wood);
        canvas.Box(6, 6, 53, 76, Palette.Ink);
        canvas.Write("TODAY", 32, 20, 15, Palette.Yellow, 46);
        // Line lengths alternate between 38 and 26, to look like writing.
        for (var line = 0; line < 4; line++) canvas.Box(13, 35 + line * 11, 38 - line % 2 * 12, 3, Palette.White);
    });

    /// <summary>Road paint that tyres have worn.</summary>
    public static readonly AtlasRegion RoadPaint = CityAtlas.Add(60, 280, 52, canvas =>
    {
        canvas.Fill(Colour.White);
        canvas.Speckle(60, 280, Palette.Asphalt.WithAlpha(0.22f), 150, 3, 1);
    });

    public static readonly AtlasRegion Drum = CityAtlas.Add(100, 100, 48, canvas =>
    {
        canvas.Blend(0, 0, 100, 100, Colour.White, Colour.White * 0.75f);
        foreach (var y in (ReadOnlySpan<float>)[0, 31, 63, 95]) canvas.Box(0, y, 100, 5, CityAtlas.Shade(0.35f));
    });

    public static readonly AtlasRegion Banner = CityAtlas.Add(75, 180, 54, canvas =>
    {
        // The lower edge rises to 154 in the middle, cutting a notch between two points at 180.
        canvas.Shape(Palette.Teal, 0, 0, 75, 0, 75, 180, 37, 154, 0, 180);
        canvas.Box(0, 10, 75, 6, Palette.White);
        Trades.Draw(canvas, Trade.Boat, 37, 80, 66, Palette.White);
    });

    /// <summary>Two metres of striped canvas; its lowest quarter is the scalloped hem.</summary>
    public static AtlasRegion Awning(Colour colour) => Awnings.TryGetValue(colour, out var region) ? region
        : Awnings[colour] = CityAtlas.Add(200, 100, 48, canvas =>
        {
            // Each stripe is 34.5 wide at a step of 33.3, so neighbours overlap by 1.2 and no
            // hairline shows between them. Starting at -20 keeps the rounded top corners, radius
            // 14, out of the picture; only the bottom ones show, and they make the scallops.
            for (var i = 0; i < 6; i++) canvas.Box(i * 33.3f - 0.5f, -20, 34.5f, 120, i % 2 == 0 ? colour : Palette.White, 14);
        });

    static void Ribs(SKCanvas canvas, float width, float height, float step, float brightness = 1)
    {
        canvas.Fill(Colour.White * brightness);
        // Shading covers the first 55 per cent of each step and fades across it; the rest keeps
        // the fill colour, which reads as a raised rib.
        for (var x = 0f; x < width; x += step)
        {
            canvas.Blend(x, 0, step * 0.55f, height, CityAtlas.Shade(0.24f), CityAtlas.Shade(0.04f), across: true);
        }
    }

    static void Streaks(SKCanvas canvas, float width, float height, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < 9; i++)
        {
            // Streaks hang from the top edge, 15 to 50 per cent of the height long, and fade to
            // nothing. The dice are rolled in argument order, so reordering these calls changes
            // the pattern for a given seed.
            canvas.Blend(dice.Range(0, width), 0, dice.Range(8, 26), height * dice.Range(0.15f, 0.5f), Palette.Rust.WithAlpha(0.25f),
                Palette.Rust.WithAlpha(0));
        }
    }
}
