/*
 * Turns a short profile round the head's angles to make a hat, and adds a separate solid peak for
 * caps and peaked hats. Both go through Point, which scales one Opening and tilts the result, so
 * brim, crown and peak share one slope. The third number of a profile step picks a row of the
 * patch, which ties the profiles to the heights that Paint colours.
 */
using static Saltport.Content.People.Cloth;
using static Saltport.Content.People.Tailor;

namespace Saltport.Content.People;

/// <summary>Models a hat as a profile turned round the head and tipped back off the brow.</summary>
static class Hats
{
    /// <summary>
    /// Height gained per unit of depth: at width 1 the brow rises about 17 mm and the back sinks by
    /// about as much.
    /// </summary>
    const float Tip = 0.14f;

    static readonly Section Opening = new(1.727f, 0.108f, 0.116f, 0.128f, Z: 0.008f);

    public static void Make(Tailor tailor, Hat hat)
    {
        // Each step is a width in head widths, a height above the opening, and a row of the patch.
        (float Width, float Up, float Row)[] profile = hat.Style switch
        {
            HatStyle.Beanie =>
                [(0.9f, 0, 0), (1.08f, -0.004f, 0.5f), (1.06f, 0.038f, 6), (0.95f, 0.05f, 8), (0.68f, 0.105f, 15), (0, 0.128f, 20)],
            HatStyle.Trilby =>
                [(0.9f, 0.008f, 19), (1.5f, 0.012f, 19), (1.02f, 0.018f, 8), (1.01f, 0.019f, 0), (0.84f, 0.115f, 18), (0, 0.105f, 20)],
            HatStyle.SunHat =>
                [(0.9f, 0.012f, 19), (1.95f, -0.008f, 19), (1.04f, 0.024f, 8), (1.03f, 0.025f, 0), (0.8f, 0.1f, 18), (0, 0.112f, 20)],
            HatStyle.Peaked => [(1, 0, 0), (1.02f, 0.036f, 6), (1.26f, 0.078f, 12), (1.1f, 0.096f, 16), (0, 0.108f, 20)],
            HatStyle.Chef => [(1.01f, 0, 0), (1.02f, 0.06f, 6), (1.28f, 0.13f, 12), (1, 0.18f, 16), (0, 0.19f, 20)],
            HatStyle.HardHat =>
                [(0.9f, 0.004f, 8), (1.22f, 0, 8), (1.07f, 0.018f, 8), (0.98f, 0.07f, 12), (0.6f, 0.115f, 16), (0, 0.128f, 20)],
            _ => [(1.01f, 0, 7), (0.98f, 0.045f, 11), (0.68f, 0.09f, 16), (0, 0.106f, 20)],
        };
        tailor.Sew(Patch.Hat, profile.Select(step => Heads.Angles.Select(angle =>
            new Stitch(Point(angle, step.Width, step.Up), new(angle / 360 * Patch.Hat.Girth, step.Row), Rigid(Bone.Head)))), Colour.White);
        tailor.Paint(Patch.Hat, cloth => Paint(cloth, hat));

        if (hat.Style is HatStyle.Cap or HatStyle.BackwardCap) Peak(tailor, hat.Trim, hat.Style == HatStyle.Cap ? 0 : 180, 0.75f);
        if (hat.Style == HatStyle.Peaked) Peak(tailor, Palette.Ink, 0, 0.5f);
    }

    static Vector3 Point(float angle, float width, float up)
    {
        var point = Opening.Scaled(width).Point(angle, 2.35f);
        return point + new Vector3(0, up + point.Z * Tip, 0);
    }

    static void Peak(Tailor tailor, Colour colour, float towards, float length)
    {
        float[] angles = [-62, -28, 0, 28, 62];
        // The root of the cosine rounds the peak: full reach in the middle, 0.87 of it at 28
        // degrees and 0.11 at 62. Max keeps the root from a negative number if wider angles are
        // used.
        IEnumerable<Vector3> Row(float reach, float up) =>
            angles.Select(angle => Point(towards + angle, 0.98f + reach * MathF.Sqrt(MathF.Max(0, float.CosPi(angle / 125))), up));
        tailor.Solid(colour, [Row(0, 0), Row(length, -0.018f), Row(0, 0.016f)], _ => Rigid(Bone.Head));
    }

    static void Paint(Cloth c, Hat hat)
    {
        c.Flood(hat.Colour);
        // Trim colours rows up to 6.2. The caps and the hard hat start at row 7 or 8 and show no
        // band, while Trilby and SunHat begin their brims at row 19 and drop to row 0 at the foot
        // of the crown.
        c.Band(-2, 6.2f, hat.Trim);
        switch (hat.Style)
        {
            case HatStyle.Beanie or HatStyle.Chef:
                for (float x = -35; x <= 35; x += 2.5f) c.Line(x, 0, x, 19, Shadow(0.12f), 0.7f);
                c.Fade(6.2f, 9, Shadow(0.3f));
                break;
            case HatStyle.Peaked:
                c.Line(-12, 1.6f, 12, 1.6f, Palette.Yellow, 0.9f);
                c.Fill("M-2 10.5 H2 V6.5 L0 3.8 L-2 6.5Z", Palette.Yellow);
                break;
            case HatStyle.Cap or HatStyle.BackwardCap:
                for (float x = -29.2f; x <= 35; x += 11.67f) c.Line(x, 7, x, 20, Shadow(0.22f), 0.4f);
                // On a backward cap the badge is centred on row 7, where the profile starts, so
                // its upper half shows.
                c.Oval(0, hat.Style == HatStyle.Cap ? 11 : 7, 2.8f, 2.2f, hat.Trim);
                break;
        }
    }
}
