/*
 * Draws what is printed on cloth, in centimetres. Weave covers a whole garment and is called
 * straight after the flood of its colour, so that necklines and seams lie over it. Emblem draws
 * round the origin, and the caller moves, scales or narrows it into place.
 */
namespace Saltport.Content.People;

/// <summary>The patterns and emblems of garments, in their trim colour.</summary>
static class Prints
{
    public static void Weave(Cloth c, Top top)
    {
        switch (top.Pattern)
        {
            case Pattern.Stripes:
                for (float y = 99; y < 144; y += 5.6f) c.Band(y, y + 2.4f, top.Trim);
                break;
            case Pattern.Checks:
                for (float y = 92; y < 154; y += 8) c.Band(y, y + 3.6f, top.Trim with { A = 0.45f });
                // The columns run from -50 to 50, which is the torso's girth of 100, so the first
                // and last fall together on the seam at the back.
                for (int column = -6; column <= 6; column++) c.Box(column * 8.33f, 120, 3.6f, 80, top.Trim with { A = 0.45f });
                break;
            case Pattern.Pinstripes:
                for (float x = -50; x <= 50; x += 2.5f) c.Line(x, 50, x, 156, Cloth.Shine(0.16f), 0.25f);
                break;
            case Pattern.Reflective:
                c.Band(108, 112, top.Trim);
                c.Band(118, 122, top.Trim);
                break;
            case Pattern.Flowers:
                // Odd rows shift by half a column, 6.25 cm. Columns -4 and 4 lie one girth of 100
                // apart and get the same turn, as both leave 0 when divided by 4, so the flowers
                // there match.
                for (int row = 0; row < 6; row++)
                    for (int column = -4; column <= 4; column++)
                        c.At((column + row % 2 * 0.5f) * 12.5f, 98 + row * 10, () => Flower(c, top.Trim), degrees: row * 67 + column % 4 * 90);
                break;
        }
    }

    /// <summary>About 22 cm across, round the origin.</summary>
    public static void Emblem(Cloth c, Top top)
    {
        switch (top.Emblem)
        {
            case People.Emblem.Anchor:
                c.Stroke("M0 6 V-9.5 M-4.2 3.2 H4.2 M-7.5 -3.5 Q-6 -9 0 -9.8 Q6 -9 7.5 -3.5", top.Trim, 1.7f);
                c.Frame(0, 8, 3.8f, 3.8f, top.Trim, 1.2f, 1.9f);
                c.Twice(() => c.Fill("M8.3 -.8 L9.4 -5.6 L5 -4.2Z", top.Trim));
                break;
            case People.Emblem.Gull:
                // The dark disc reaches 1 cm beyond the clip of radius 8.6 that follows, which
                // leaves a rim round the scene.
                c.Dot(0, 0.5f, 9.6f, top.Colour.Darker(0.5f));
                c.Within("M-8.6 .5 a8.6 8.6 0 1 0 17.2 0 a8.6 8.6 0 1 0 -17.2 0Z", () =>
                {
                    c.Band(-3, 10, Palette.Ochre);
                    c.Band(-10, -3, Palette.Teal);
                    c.Stroke("M-9 -5.4 q1.5 1.2 3 0 t3 0 t3 0 t3 0 t3 0 t3 0", top.Trim, 0.6f);
                });
                const string wings =
                    "M0 1.6 Q3 7.4 6.4 6.4 Q10.4 5.4 13.5 1.6 Q9 3.6 6.2 3.2 Q3 2.6 0 -1.8 Q-3 2.6 -6.2 3.2 Q-9 3.6 -13.5 1.6 "
                    + "Q-10.4 5.4 -6.4 6.4 Q-3 7.4 0 1.6Z";
                // Stroked before the fill, so only the outer half of the line stays visible.
                c.Stroke(wings, top.Colour.Darker(0.5f), 1.1f);
                c.Fill(wings, top.Trim);
                break;
            case People.Emblem.Shark:
                c.Fill("M-8 -3 Q-5 8 6 10 Q2.5 3 7 -3Z", top.Trim);
                c.Stroke("M-11 -6 q2.75 2.4 5.5 0 t5.5 0 t5.5 0 t5.5 0", top.Trim, 1.5f);
                break;
            case People.Emblem.Cross:
                c.Box(0, 0, 4.6f, 14, Palette.White);
                c.Box(0, 0, 14, 4.6f, Palette.White);
                break;
        }
    }

    static void Flower(Cloth c, Colour petals)
    {
        // The leaf goes first and the heart last, so that the petals cover one and not the other.
        c.Fill("M1 1 Q6 1 6.5 6 Q1.5 6 1 1Z", Palette.Pine);
        for (int petal = 0; petal < 5; petal++) c.At(0, 0, () => c.Oval(1.9f, 0, 1.6f, 1.15f, petals), degrees: petal * 72);
        c.Dot(0, 0, 0.8f, Palette.Orange);
    }
}
