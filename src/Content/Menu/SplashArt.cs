/*
 * Paints the splash poster and the makers' emblem with code instead of image files. The poster is
 * layered from back to front: sky, far and near towers, sea, cranes, freighter. Sky, Towers and
 * Sea draw from one Dice in a fixed sequence, so an added, removed or reordered throw changes
 * everything random that comes after it. Coordinates are poster pixels with y growing downwards,
 * and Horizon is the line that the layers share.
 */
using SkiaSharp;

namespace Saltport.Content.Menu;

/// <summary>The pictures of the splash and the loading screen.</summary>
static class SplashArt
{
    /// <summary>Wide enough for 32:9; a narrower window shows its middle.</summary>
    public const int PosterWidth = 2560, PosterHeight = 720;

    const float Horizon = 490, Middle = PosterWidth / 2;

    static readonly Colour Haze = Colour.Hex(0x8A4C78), Dark = Colour.Hex(0x1F1C3E), Gold = Colour.Hex(0xFFC978);

    /// <summary>
    /// Stands above Poster because static fields are set in textual order and the painter uses this
    /// colour. BuildSplash also fills the space above the poster with it.
    /// </summary>
    public static readonly Colour Zenith = Colour.Hex(0x1C2250);

    /// <summary>The harbour against the sunset.</summary>
    public static readonly Sprite Poster = new(Texture.Painted("Poster", PosterWidth, PosterHeight, canvas =>
    {
        Dice dice = new(11);
        Sky(canvas, dice);
        // The far row is the taller and hazier, so that it shows above the near one.
        Towers(canvas, dice, Haze, tallest: 120, lit: false);
        Towers(canvas, dice, Haze.Towards(Dark, 0.6f), tallest: 78, lit: true);
        Sea(canvas, dice);
        foreach (float x in (float[])[-1100, -860, -570, -420, 900, 1130]) Crane(canvas, Middle + x);
        Freighter(canvas, Middle + 310);
    }, repeats: false).Unfiltered());

    /// <summary>The makers' mark: a lighthouse and a gull in a ring.</summary>
    public static readonly Sprite Emblem = new("Emblem", 200, 200, canvas =>
    {
        using SKPaint ring = Painting.Pen(Palette.White, 5);
        // Drawn before the clip, which would cut it off: the ring lies at radius 96 and the clip
        // leaves a circle of 88.
        canvas.DrawCircle(100, 100, 96, ring);
        canvas.ClipRoundRect(new(new SKRect(12, 12, 188, 188), 88), antialias: true);
        canvas.Blend(0, 0, 200, 160, Palette.Navy, Colour.Hex(0x4A5C96));
        canvas.Shape(Palette.Lamplight.WithAlpha(0.55f), 100, 60, 0, 34, 0, 78);
        canvas.Shape(Palette.Lamplight.WithAlpha(0.55f), 100, 60, 200, 34, 200, 78);
        canvas.Shape(Palette.White, 89, 74, 111, 74, 119, 160, 81, 160);
        canvas.Shape(Palette.Red, 87.5f, 90, 112.5f, 90, 114, 106, 86, 106);
        canvas.Shape(Palette.Red, 84.5f, 122, 115.5f, 122, 117, 138, 83, 138);
        canvas.Box(91, 51, 18, 19, Palette.Accent);
        canvas.Box(83, 69, 34, 6, Palette.White, 2);
        canvas.Shape(Palette.Red, 86, 52, 100, 36, 114, 52);
        Gull(canvas, 148, 106, 15, Palette.White);
        // Each row spans 240, from -20 and from -4, so both cover the 200 of the picture; the
        // different starts keep their crests apart.
        foreach ((int y, Colour colour) in new[] { (152, Palette.Water), (168, Palette.DeepWater) })
        {
            using SKPath wave = SKPath.ParseSvgPathData($"M{y - 172} {y}" + string.Concat(Enumerable.Repeat("q10-9 20 0t20 0", 6)) + "V200H0z");
            using SKPaint water = Painting.Brush(colour);
            canvas.DrawPath(wave, water);
        }
    });

    /// <summary>It is shown at about its own size, and the texture option must leave it sharp.</summary>
    static Texture Unfiltered(this Texture texture)
    {
        texture.MipMapped = false;
        return texture;
    }

    static void Sky(SKCanvas canvas, Dice dice)
    {
        // The three bands meet at 290 and 410, each starting with the colour that ended the last,
        // so no edge shows.
        canvas.Blend(0, 0, PosterWidth, 290, Zenith, Colour.Hex(0x7A4585));
        canvas.Blend(0, 290, PosterWidth, 120, Colour.Hex(0x7A4585), Colour.Hex(0xE8766A));
        canvas.Blend(0, 410, PosterWidth, Horizon - 410, Colour.Hex(0xE8766A), Gold);
        for (int i = 0; i < 160; i++)
            canvas.Disc(dice.Range(0f, PosterWidth), dice.Range(0f, 210), dice.Range(0.5f, 1.3f), Palette.White.WithAlpha(dice.Range(0.2f, 0.8f)));
        for (int i = 0; i < 34; i++)
        {
            // Kept in a variable because the opacity follows the height: about 0.08 at 230 and
            // 0.29 at 400.
            float y = dice.Range(230f, 400);
            canvas.Box(dice.Range(-100f, PosterWidth), y, dice.Range(90f, 260), dice.Range(5f, 11), Palette.Peach.WithAlpha((y - 170) / 800), 6);
        }
        canvas.Oval(Middle, Horizon, 380, 60, Gold.Lighter(0.4f).WithAlpha(0.7f), blur: 36);
        foreach ((float x, float y, float size) in new[] { (-470f, 230f, 15f), (-420, 205, 10), (440, 270, 13), (490, 246, 9), (400, 300, 8) })
            Gull(canvas, Middle + x, y, size, Dark);
    }

    static void Towers(SKCanvas canvas, Dice dice, Colour colour, float tallest, bool lit)
    {
        // The body sets width before the step adds it, so the towers stand side by side without
        // gaps up to the right edge.
        for (float x = 0, width; x < PosterWidth; x += width)
        {
            // Low in the middle, where the last of the light comes through.
            width = MathF.Round(dice.Range(22f, 48));
            // The last factor is 0.3 at 60 from the middle, 0.65 at 220 and 1 at 380.
            float height = dice.Range(0.35f, 1) * tallest * Maths.Lerp(0.3f, 1, Maths.Fraction(60, 380, MathF.Abs(x - Middle)));
            canvas.Box(x, Horizon - height, width, height, colour);
            if (dice.Chance(0.2f)) canvas.Box(x + width / 2, Horizon - height - 14, 2, 14, colour);
            // An unlit row skips this loop and its dice throws. A tower 12 high or less gets no
            // windows either.
            for (float y = Horizon - height + 6; lit && y < Horizon - 6; y += 9)
            {
                for (float across = 5; across < width - 6; across += 7)
                {
                    if (dice.Chance(0.28f)) canvas.Box(x + across, y, 3, 4, Gold);
                }
            }
        }
    }

    static void Sea(SKCanvas canvas, Dice dice)
    {
        canvas.Blend(0, Horizon, PosterWidth, 90, Colour.Hex(0x5C4580), Colour.Hex(0x1B2B52));
        canvas.Blend(0, Horizon + 90, PosterWidth, PosterHeight - Horizon - 90, Colour.Hex(0x1B2B52), Tints.Night);
        for (int i = 0; i < 420; i++)
        {
            // The power crowds the glints towards the horizon: a throw of 0.5 gives 0.33, which is
            // 35 below it.
            float near = MathF.Pow(dice.Range(0f, 1), 1.6f), length = dice.Range(14f, 44) * (1 + near);
            // Every third glint lies in the sun's path; multiplying two throws keeps it within 230
            // of the middle and gathers most of them closer in.
            float aside = i % 3 == 0 ? dice.Range(-1f, 1) * dice.Range(30f, 230) : dice.Range(-Middle, Middle);
            Colour glint = Gold.WithAlpha((1 - near) * (i % 3 == 0 ? 0.6f : 0.14f));
            canvas.Box(Middle + aside - length / 2, Horizon + 2 + near * 100, length, 1.5f + near * 1.5f, glint, 2);
        }
    }

    static void Crane(SKCanvas canvas, float x)
    {
        const float Foot = Horizon + 8, Boom = Foot - 112;
        canvas.Box(x - 110, Foot - 6, 220, 12, Dark);
        foreach (float leg in (float[])[x - 22, x + 22]) canvas.Line(leg, Foot, leg, Boom, Dark, 6);
        canvas.Line(x - 22, Foot - 46, x + 22, Foot - 46, Dark, 4);
        canvas.Line(x - 22, Foot - 46, x + 22, Boom, Dark, 3);
        canvas.Line(x - 46, Boom, x + 92, Boom, Dark, 7);
        // The two ends above the legs, at -22 and 22, get thick struts; the outer two are thin
        // stays to the boom.
        foreach (float end in (float[])[-44, -22, 22, 84]) canvas.Line(x + 10, Boom - 44, x + end, Boom, Dark, MathF.Abs(end) < 30 ? 4 : 1.5f);
        canvas.Line(x + 66, Boom, x + 66, Boom + 36, Dark, 1.5f);
        canvas.Box(x + 50, Boom + 36, 32, 13, Dark);
        canvas.Box(x - 42, Boom - 14, 26, 14, Dark);
        canvas.Disc(x + 10, Boom - 46, 2.5f, Tints.Danger);
    }

    static void Freighter(SKCanvas canvas, float x)
    {
        const float Deck = Horizon + 6;
        canvas.Shape(Dark, x - 16, Deck - 8, x + 24, Deck, x + 290, Deck, x + 282, Deck + 24, x + 10, Deck + 24);
        // The stacks are 1, 3, 2, 1, 3 and 2 steps of 13 high, since i * 2 % 3 gives 0, 2, 1 and
        // repeats.
        for (int i = 0; i < 6; i++) canvas.Box(x + 34 + i * 31, Deck - 13 * (1 + i * 2 % 3), 30, 44, Dark);
        canvas.Box(x + 228, Deck - 58, 42, 60, Dark);
        canvas.Box(x + 252, Deck - 76, 13, 20, Dark);
        canvas.Line(x + 238, Deck - 58, x + 238, Deck - 86, Dark, 2);
        // Four columns in three rows: i = 6 is column 2, row 1, at x + 251 and Deck - 38.
        for (int i = 0; i < 12; i++) canvas.Box(x + 233 + i % 4 * 9, Deck - 51 + i / 4 * 13, 5, 4, Gold);
    }

    static void Gull(SKCanvas canvas, float x, float y, float size, Colour colour)
    {
        using SKPath wings = SKPath.ParseSvgPathData("M-10-1q6-5 10 2q4-7 10-2q-6-2-10 5q-4-7-10-5z");
        using SKPaint ink = Painting.Brush(colour);
        // The wings are drawn 20 wide about the origin, so size is half the span: 15 gives 30.
        wings.Transform(SKMatrix.CreateScaleTranslation(size / 10, size / 10, x, y));
        canvas.DrawPath(wings, ink);
    }
}
