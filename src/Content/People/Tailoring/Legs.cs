/*
 * Makes a pair of legs, either bare under a skirt or dressed in trousers that run on into the
 * hips. Make picks the branch from the cut, fits rows of stitches to the given physique, and hands
 * the matching painter to the tailor. Skirt can also be called from elsewhere and needs just a
 * build, measures and a painter. Shapes are in metres and paint in centimetres, so the end of the
 * shorts is 0.56 in one and 56 in the other.
 */
using static Saltport.Content.People.Anatomy;
using static Saltport.Content.People.Cloth;
using static Saltport.Content.People.Tailor;

namespace Saltport.Content.People;

/// <summary>Models everything between the belt and the ankles.</summary>
static class Legs
{
    const float Ankle = 0.1f;
    const float ShortsEnd = 0.56f;

    // A leg's join lies on its inside. On its patch the fly is at x = -18, the outer seam at 0 and the seat seam at 18.
    static readonly float[] Angles = [-90, -45, 0, 45, 90, 135, 180, 225, 270];

    public static void Make(Tailor tailor, Look look)
    {
        var (cut, colour) = look.Legwear;
        var leg = Leg(look.Physique);
        if (cut == LegCut.Skirt)
        {
            tailor.Tube(Patch.Leg, leg, Around(6), LegWeight, pair: true);
            // Skin goes up to 62, past the skirt's hem at 58, so its upper edge stays hidden.
            tailor.Paint(Patch.Leg, cloth => PaintBare(cloth, look.Skin, 62));
            Skirt(tailor, look.Physique, 0.58f, 0.004f, flare: 0.036f, cloth => PaintSkirt(cloth, colour));
            return;
        }

        // Trousers hang straight from the knee instead of following the calf.
        float width = (cut == LegCut.Cargo ? 0.062f : 0.056f) * MathF.Min(1.05f, (look.Physique.Limbs + 1) / 2);
        // For slacks with a width of 0.056, a slice 0.04 to the side grows by 0.016 to reach it,
        // while one of 0.05 would need 0.006 and gets the least ease of 0.009. Above 0.8 the least
        // is 0.004, for a closer fit.
        var slices = Clothed(leg, cut == LegCut.Shorts ? ShortsEnd : Ankle,
            slice => MathF.Max(width - slice.Side, slice.Y > 0.8f ? 0.004f : cut is LegCut.Cargo or LegCut.Shorts ? 0.016f : 0.009f));
        var rows = slices.Select(slice => Angles.Select(angle => slice.Point(angle)));

        // Above the crotch each leg opens out into its half of the hips.
        var hips = Trunk(look.Physique)[..2].Select(slice => Angles.Select(angle =>
            angle is -90 or 270 ? new Vector3(0, slice.Y - 0.05f, 0) : slice.Point((angle + 45) / 1.5f, TrunkSquareness)));
        // Columns 0 and 8 are the two edges of the join. Moving them to 2 mm from the middle
        // brings the legs together at the crotch.
        var crotch = rows.Last().Select((point, column) => column is 0 or 8 ? point with { X = 0.002f } : point);
        // In the hip rows, angles -45 to 225 turn into 0 to 180 on the trunk, from the front round
        // one side to the back; the join's columns go to x = 0, 5 cm lower, and close the gap
        // between the legs.
        tailor.Sew(Patch.Leg, rows.SkipLast(1).Append(crotch).Concat(hips).Select(row => row.Select((point, column) =>
            new Stitch(point, new((Angles[column] - 90) / 360 * Patch.Leg.Girth, point.Y * 100), LegWeight(point)))), Colour.White,
                pair: true);
        tailor.Paint(Patch.Leg, cloth => PaintTrousers(cloth, look));
    }

    /// <summary>A skirt or the tails of a coat, hanging from the waist to <paramref name="hem"/>.</summary>
    public static void Skirt(Tailor tailor, Physique build, float hem, float ease, float flare, Action<Cloth> paint)
    {
        var trunk = Trunk(build);
        var edge = trunk[0].Grown(ease + flare) with { Y = hem };
        var thighs = trunk[0].Grown(ease + flare * 0.55f) with { Y = 0.8f };
        // The first slice is the hem at half size and 4 cm higher, so the cloth turns inward
        // instead of ending in a bare edge.
        Section[] slices = [edge.Scaled(0.5f) with { Y = hem + 0.04f }, edge, thighs, trunk[0].Grown(ease * 0.6f), trunk[1].Grown(ease)];
        tailor.Tube(Patch.Skirt, slices, Around(12), HipWeight, TrunkSquareness);
        tailor.Paint(Patch.Skirt, paint);
    }

    static void PaintTrousers(Cloth c, Look look)
    {
        var (cut, colour) = look.Legwear;
        var thread = cut == LegCut.Jeans ? Palette.Ochre with { A = 0.55f } : Shadow(0.3f);
        c.Flood(colour);
        if (cut == LegCut.Jeans)
        {
            c.Twice(() => c.Oval(12, 68, 4, 15, Shine(0.15f), blur: 2.5f));
            c.Band(8, 14, colour.Lighter(0.3f));
        }
        if (cut == LegCut.Slacks) c.Twice(() => c.Line(12, 10, 12, 84, Shine(0.13f), 0.5f));
        if (cut == LegCut.Track) c.Twice(() => c.Line(1, 10, 1, 100, Palette.White, 1.1f));
        else c.Stroke("M0 10 V99 M-9 98 Q-7 91.5 -1 91.5 M-16.6 98 V89 L-18 87 M7.5 95 H15.5 V88.5 L11.5 86.5 L7.5 88.5Z", thread, 0.35f);
        if (cut is LegCut.Cargo or LegCut.Shorts)
        {
            c.Box(0, 69, 10, 13, Shadow(0.16f), 1);
            c.Box(0, 74.5f, 10.6f, 3.6f, Shadow(0.25f), 0.6f);
        }
        c.Fill("M5 52 Q12 55 20 51.5 Q12 53 5 52Z M6 47.5 Q13 50 19 48 Q13 48.3 6 47.5Z M4 83 Q12 79 22 82 Q12 81.3 4 83Z "
            + "M-20 19 Q-10 23 0 18 Q-10 20.5 -20 19Z M2 21 Q12 16 22 22 Q12 18.5 2 21Z M-21 83 Q-14 84 -8 88 Q-14 85.6 -21 85Z",
            Shadow(0.24f));
        // The edges of this patch are the insides of the legs, not the back, so this shades the
        // inner thighs.
        c.Behind(() => c.Oval(0, 72, 5, 26, Shadow(0.3f), blur: 3));
        c.Fade(6, 45, Shadow(0.18f));
        if (!look.Top.Uniform) c.Fade(98, 91, Shadow(0.35f));
        c.Band(98, 105, cut == LegCut.Track ? colour.Darker(0.25f) : Palette.Ink.Towards(Palette.Bark, 0.3f));
        c.Box(-18, 100, 4, 3, Palette.Silver, 0.5f);
        // Comes last so that skin covers the folds, seams and shading already painted below the
        // hem.
        if (cut == LegCut.Shorts) PaintBare(c, look.Skin, ShortsEnd * 100);
    }

    static void PaintBare(Cloth c, Colour skin, float hem)
    {
        c.Band(0, hem, skin);
        c.Fade(hem, hem - 7, Shadow(0.3f));
    }

    static void PaintSkirt(Cloth c, Colour colour)
    {
        c.Flood(colour);
        // Thirteen pleats stand 8.33 apart, from about -50 to 50, and widen downward.
        for (int pleat = -6; pleat <= 6; pleat++) c.At(pleat * 8.33f, 0, () => c.Fill("M0 94 L1.4 50 H-1.4Z", Shadow(0.17f)));
        c.Band(59.5f, 61.5f, Shine(0.45f));
        c.Fade(98, 90, Shadow(0.25f));
    }
}
