/*
 * Paints a 360 by 10 degree strip of black silhouettes once, when the class is first used, and
 * keeps it in Texture. Make sets the canvas to degrees and runs Paint for two turns; Paint goes
 * from back to front: hills, tower districts, cranes, ships. Alpha carries how solid a thing
 * looks, and only windows add another colour. Only Towers draws from the dice, so one draw more or
 * less there changes the towers that follow.
 */
using SkiaSharp;

namespace Saltport.Content.Outdoors;

/// <summary>The land on the horizon: hills and far districts inland to the north, and islands and ships out at sea to the south.</summary>
public static class SkylineArt
{
    const int Width = 4096, Height = 128;
    /// <summary>
    /// The tallest tower can reach 0.5 + 7.5 degrees and its mast 1.3 more, 9.3 in all, so a taller
    /// district soon runs off the top.
    /// </summary>
    const float Rise = 10;

    public static readonly Texture Texture = Make();

    static Texture Make()
    {
        var texture = Texture.Painted("Skyline", Width, Height, canvas =>
        {
            // Painted in degrees: x from north, y above the horizon. Twice, so that the land runs through the seam at north.
            foreach (float turn in (float[])[0, 360])
            {
                canvas.ResetMatrix();
                canvas.Translate(0, Height);
                canvas.Scale(Width / 360f, -Height / Rise);
                canvas.Translate(turn, 0);
                // The dice start afresh for each turn, so both passes draw the same towers and the
                // halves meet at north: bearing -42 lands at 318 in the second pass.
                Paint(canvas, new Dice(41));
            }
        });
        texture.MipMapped = false;
        return texture;
    }

    static void Paint(SKCanvas canvas, Dice dice)
    {
        Hills(canvas, -105, 112, 8.5f, 0.22f, 1.3f);
        Hills(canvas, -92, 100, 5f, 0.2f, 7.7f);
        Hills(canvas, 138, 160, 2.2f, 0.42f, 3.1f);
        Hills(canvas, 154, 170, 1.1f, 0.5f, 9.4f);
        Hills(canvas, 204, 238, 2.8f, 0.34f, 5.2f);
        foreach (var (from, to, height) in new[] { (-82f, -48f, 3f), (-42f, 36f, 7.5f), (44f, 96f, 4.5f) })
        {
            Towers(canvas, dice, from, to, height, 0.56f);
            Towers(canvas, dice, from - 3, to + 3, height * 0.5f, 0.72f);
        }

        foreach (float bearing in (float[])[-99, -95, -89.5f]) Crane(canvas, bearing);
        foreach (float bearing in (float[])[124, 188, 249]) Ship(canvas, bearing);
    }

    static void Hills(SKCanvas canvas, float from, float to, float height, float density, float seed)
    {
        List<float> ridge = [from, -1];
        for (float x = from; x <= to; x += 0.5f)
        {
            float rough = Noise.At(x * 0.055f, seed) * 1.2f + Noise.At(x * 0.19f, seed + 4) * 0.35f
                + Noise.At(x * 0.7f, seed + 8) * 0.08f - 0.15f;
            // The ridge sinks towards both ends over 24 degrees, or over half the range if that is
            // shorter: 11 degrees for the hills from 138 to 160.
            ridge.AddRange(x, height * rough * Maths.Smooth(MathF.Min(x - from, to - x) / MathF.Min(24, (to - from) / 2)));
        }

        canvas.Shape(Colour.Black.WithAlpha(density), [.. ridge, to, -1]);
    }

    static void Towers(SKCanvas canvas, Dice dice, float from, float to, float tallest, float density)
    {
        // Each row replaces what is behind it, instead of darkening it further.
        using var solid = new SKPaint { Color = Colour.Black.WithAlpha(density).ToSkia(), BlendMode = SKBlendMode.Src, IsAntialias = true };
        // Width is set in the body and used again by the step. A step below the width, by up to
        // 0.1, lets neighbours overlap.
        for (float x = from, width; x < to; x += width + dice.Range(-0.1f, 0.5f))
        {
            width = dice.Range(0.9f, 2.1f);
            float height = 0.5f + tallest * float.SinPi((x - from) / (to - from)) * dice.Range(0.25f, 1);
            canvas.DrawRect(x, -1, width, height + 1, solid);
            if (dice.Chance(0.45f)) canvas.DrawRect(x + width * 0.25f, height - 0.1f, width * 0.5f, dice.Range(0.3f, 0.7f), solid);
            if (height > 4 && dice.Chance(0.5f)) canvas.DrawRect(x + width / 2 - 0.05f, height, 0.1f, 1.3f, solid);
            // The margins keep windows inside the wall: the last column starts before width - 0.2
            // and is 0.14 wide.
            for (float row = 0.3f; row < height - 0.3f; row += 0.32f)
                for (float column = 0.18f; column < width - 0.2f; column += 0.3f)
                    if (dice.Chance(0.27f)) Window(canvas, x + column, row, dice.Range(0.3f, 0.75f), density);
        }
    }

    static void Crane(SKCanvas canvas, float x)
    {
        var steel = Colour.Black.WithAlpha(0.6f);
        canvas.Line(x - 0.5f, 0, x - 0.35f, 2.4f, steel, 0.16f);
        canvas.Line(x + 0.5f, 0, x + 0.35f, 3.2f, steel, 0.16f);
        canvas.Line(x - 2.2f, 2.2f, x + 1.3f, 2.2f, steel, 0.2f);
        canvas.Line(x - 2f, 2.2f, x + 0.35f, 3.2f, steel, 0.08f);
    }

    static void Ship(SKCanvas canvas, float x)
    {
        canvas.Shape(Colour.Black.WithAlpha(0.7f), x - 1.7f, 0.1f, x - 2, 0.45f, x - 1.3f, 0.4f, x - 1.3f, 0.62f, x + 0.8f, 0.62f,
            x + 0.8f, 1.05f, x + 1.4f, 1.05f, x + 1.4f, 0.4f, x + 1.8f, 0.4f, x + 1.7f, 0.1f);
        // Lies within the bridge, which spans x + 0.8 to x + 1.4, and repeats the hull's alpha of
        // 0.7.
        Window(canvas, x + 1, 0.8f, 0.7f, 0.7f);
    }

    /// <summary>As dense as the wall around it, so that it cannot be seen by day.</summary>
    static void Window(SKCanvas canvas, float x, float y, float brightness, float density)
    {
        using var lit = new SKPaint
        {
            Color = (Palette.Lamplight * (brightness / 0.75f)).WithAlpha(density).ToSkia(),
            BlendMode = SKBlendMode.Src
        };
        canvas.DrawRect(x, y, 0.14f, 0.13f, lit);
    }
}
