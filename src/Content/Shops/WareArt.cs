/*
 * Draws the shop goods as flat vector pictures on a square canvas. Three are finished sprites,
 * held in static fields; the others are methods that paint on a canvas the caller hands in, so the
 * caller decides where the picture goes. Each drawing paints from back to front: a later shape
 * covers an earlier one, and moving a line changes what is hidden. Curved outlines are SVG path
 * strings that pass through Fill or Stroke to Trace, which parses and paints them.
 */
using SkiaSharp;
using static Saltport.Content.Art.Palette;

namespace Saltport.Content.Shops;

/// <summary>Drawings of what the city sells, each on a square of <see cref="Side"/>.</summary>
static class WareArt
{
    /// <summary>
    /// The coordinates below are literals made for this size, so a new value here would not scale
    /// the drawings.
    /// </summary>
    public const int Side = 200;

    public static readonly Sprite LockPick = new("Lock pick", Side, Side, c =>
    {
        // The shackle is a whole frame, reaching down to 136; the body, painted next from 82
        // downwards, hides its lower part and leaves an arch.
        c.Frame(68, 26, 64, 110, Silver, 15, 32);
        c.Box(46, 82, 108, 90, Ochre, 14);
        c.Box(46, 154, 108, 18, Ochre.Darker(0.2f), 9);
        c.Disc(100, 116, 13, Ink);
        c.Shape(Ink, 95, 120, 105, 120, 109, 146, 91, 146);
        Stroke(c, White, 5, "M100 124l10 -6l8 6l36 8");
        Stroke(c, Red, 14, "M150 131l38 9");
        Stroke(c, White, 5, "M99 140l-40 22");
        Stroke(c, Teal, 14, "M56 164l-34 19");
    });

    public static readonly Sprite Banknotes = new("Banknotes", Side, Side, c =>
    {
        // Turns add up on the canvas: each pass ends with 17 degrees more, so the three notes lie
        // at -24, -7 and 10 degrees, fanned out with the palest on top.
        c.RotateDegrees(-24, 100, 150);
        for (int i = 0; i < 3; i++)
        {
            Colour paper = Green.Lighter(0.1f + i * 0.2f);
            c.Box(26, 56, 150, 80, paper, 6);
            c.Frame(34, 64, 134, 64, Pine, 2.5f, 4);
            c.Disc(101, 96, 25, Pine);
            c.Write("$", 101, 95, 38, paper);
            c.Write("100", 54, 78, 15, Pine);
            c.Write("100", 148, 115, 15, Pine);
            c.RotateDegrees(17, 100, 190);
        }
    });

    public static readonly Sprite FirstAid = new("First aid", Side, Side, c =>
    {
        c.Frame(72, 36, 56, 50, Steel, 11, 12);
        // The grey box is 12 taller than the white one painted over it, which leaves a shaded rim
        // along the bottom.
        c.Box(24, 58, 152, 114, Silver, 16);
        c.Box(24, 58, 152, 102, White, 16);
        c.Box(87, 76, 26, 70, Red, 4);
        c.Box(65, 98, 70, 26, Red, 4);
    });

    public static void Burger(SKCanvas c)
    {
        // The feet are 7 apart and the tips 10, so the fries fan out. The remainder makes the
        // heights uneven but the same each time: the tips stand at 40, 53, 42, 55, 44 and 57. The
        // carton, painted next, hides the feet.
        for (int i = 0; i < 6; i++) Stroke(c, Yellow.Darker(i % 2 * 0.1f), 8, $"M{140 + i * 7} 110L{132 + i * 10} {40 + i * 13 % 24}");
        c.Shape(White, 126, 84, 192, 84, 182, 168, 136, 168);
        // The stripes narrow with the carton: they are 22 apart at the top and 16 at the bottom.
        for (int i = 0; i < 3; i++) c.Shape(Red, 132 + i * 22, 84, 143 + i * 22, 84, 147 + i * 16, 168, 139 + i * 16, 168);
        c.Oval(96, 174, 92, 10, Ink.WithAlpha(0.25f));
        c.Box(16, 146, 130, 28, Ochre.Darker(0.1f), 13);
        c.Box(10, 126, 142, 24, Bark, 12);
        c.Shape(Accent, 14, 122, 148, 122, 146, 130, 118, 130, 100, 146, 70, 130, 16, 130);
        c.Box(16, 112, 130, 12, Red.Lighter(0.1f), 6);
        for (int i = 0; i < 8; i++) c.Oval(20 + i * 17.5f, 109, 12, 7, Grass);
        // The t segment mirrors the curve before it, which makes the dome symmetrical about x =
        // 81.
        Fill(c, Ochre, "M16 106q-4 -52 65 -52t65 52z");
        Stroke(c, White.WithAlpha(0.35f), 5, "M32 86q8 -16 26 -20");
        for (int i = 0; i < 7; i++) c.Oval(54 + i * 11, 72 + i * 11 % 24, 3.2f, 1.8f, White);
    }

    public static void Shirt(SKCanvas c)
    {
        Stroke(c, Silver, 4, "M100 42v-10a9 9 0 1 0 -9 -9M100 42L52 60M100 42l48 18");
        Fill(c, Yellow, "M78 46L44 58L14 102l30 18l14 -20v84h84v-84l14 20l30 -18l-30 -44l-34 -12z");
        Fill(c, Yellow.Darker(0.3f), "M80 46h40l-20 28z");
        foreach ((int x, int y) in (ReadOnlySpan<(int, int)>)[(76, 104), (124, 122), (78, 156), (122, 166), (44, 88), (154, 86), (126, 84)])
        {
            // CosPi and SinPi count in half turns, so a step of 0.4 is 72 degrees and five petals
            // close the ring.
            for (int petal = 0; petal < 5; petal++) c.Disc(x + 6 * float.CosPi(petal * 0.4f), y + 6 * float.SinPi(petal * 0.4f), 4.2f, Red);
            c.Disc(x, y, 3, White);
        }
        // The collar, the seam and the buttons come after the flowers, so that the pattern does
        // not run over them.
        Fill(c, White, "M80 42l20 30l-18 10l-12 -32zM120 42l-20 30l18 10l12 -32z");
        c.Line(100, 72, 100, 184, Yellow.Darker(0.2f), 2);
        for (int y = 94; y < 180; y += 24) c.Disc(100, y, 3, White);
    }

    public static void Car(SKCanvas c)
    {
        c.Oval(100, 144, 96, 8, Ink.WithAlpha(0.3f));
        Fill(c, Red, "M6 126l2 -24q2 -8 30 -10q22 -28 54 -28q26 0 48 28q44 4 52 16l3 18q0 6 -8 6H12q-6 0 -6 -6z");
        // The first window ends at x = 84 and the second starts at 90; the red left between them
        // is the door pillar.
        Fill(c, Powder.Lighter(0.4f), "M50 93q16 -20 34 -22v22zM90 71q22 0 39 22H90z");
        Stroke(c, White.WithAlpha(0.6f), 2.5f, "M18 104h150");
        c.Box(92, 108, 12, 3, Ink, 1.5f);
        c.Oval(186, 111, 7, 4, Lamplight);
        foreach (int x in (int[])[48, 152])
        {
            c.Disc(x, 127, 19, Ink);
            c.Disc(x, 127, 11, Silver);
            c.Disc(x, 127, 4, Slate);
        }
    }

    public static void Bottle(SKCanvas c)
    {
        // Remainders scatter the drops without a random source, so the picture is the same each
        // time. Drop 3 lands at x = 28 + 159 % 140 = 47 and y = 14 + 111 = 125. They are drawn
        // before the turn below, which tilts only the bottle.
        for (int i = 0; i < 12; i++) c.Frame(28 + i * 53 % 140, 14 + i * 37 % 130, 7 + i % 3 * 4, 7 + i % 3 * 4, White.WithAlpha(0.7f), 2, 10);
        c.RotateDegrees(14, 100, 100);
        Fill(c, Orange, "M90 22h20q0 36 14 54q6 8 6 20v82q0 10 -10 10H80q-10 0 -10 -10V96q0 -12 6 -20q14 -18 14 -54z");
        c.Box(87, 12, 26, 12, Red, 3);
        c.Box(70, 104, 60, 52, White);
        c.Box(70, 110, 60, 40, Red);
        c.Write("Fizz", 100, 130, 23, White, 54, Lettering.Script);
        Stroke(c, White.WithAlpha(0.55f), 4, "M95 40q-2 26 -13 44M78 164v12");
    }

    static void Fill(SKCanvas c, Colour colour, string outline) => Trace(c, outline, Painting.Brush(colour));

    static void Stroke(SKCanvas c, Colour colour, float width, string line) => Trace(c, line, Painting.Pen(colour, width));

    /// <summary>
    /// Takes over the paint: it changes the paint's caps and joins and then disposes of it, so each
    /// call needs a paint of its own.
    /// </summary>
    static void Trace(SKCanvas c, string data, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(data);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using (paint) c.DrawPath(path, paint);
    }
}
