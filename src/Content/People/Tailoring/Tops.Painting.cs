/*
 * Paints the torso, the arms and the tails of a long top, with heights in centimetres above the
 * ground and x = 0 at the middle of the front. PaintTorso, PaintArm and PaintTails each fill a
 * surface with the garment's colour and pattern, then lay details over it; PaintTorso leaves the
 * neckline to PaintCut. Later paint covers earlier paint, so the order of calls decides what is
 * seen.
 */
using static Saltport.Content.People.Cloth;

namespace Saltport.Content.People;

// Necklines, seams, pockets and folds.
static partial class Tops
{
    // The flat of the back takes less than its share of the patch, so what is printed there is drawn narrow.
    const float BackStretch = 0.8f;

    /// <summary>
    /// Shared by tees, jumpers and hoodies. It ends at 156, above the torso patch's top of 154, so
    /// no cloth shows over the neck.
    /// </summary>
    const string RoundNeck = "M-19 156 L-13 151 Q-6 144.5 0 144.5 Q6 144.5 13 151 L19 156Z";
    /// <summary>
    /// Left unclosed at the foot: a fill closes it by itself, while a stroke draws no line across
    /// the hem.
    /// </summary>
    const string JacketOpening = "M-5 90 L-3.6 135 L-5.5 147 L-12 156 H12 L5.5 147 L3.6 135 L5 90Z";

    /// <summary>
    /// The cut comes after the pattern, so that skin hides the print. The apron covers shirt, tie
    /// and insignia, and the folds and side shadows come last to fall on them all.
    /// </summary>
    static void PaintTorso(Cloth c, Look look)
    {
        var top = look.Top;
        c.Flood(top.Colour);
        Prints.Weave(c, top);
        PaintCut(c, look);
        if (top.Tie is { } tie) c.Fill("M-1.9 148.5 H1.9 L1 144.5 L2.2 128 L0 124 L-2.2 128 L-1 144.5Z", tie);
        if (top.Uniform) PaintInsignia(c, top);
        if (top.Apron is { } apron) PaintApron(c, apron);
        if (top.Rucksack is { } bag) c.Twice(() => c.Stroke("M24 156 L12 147 Q10 130 22 118 M30 156 L40 146", bag.Darker(0.3f), 3));
        c.Behind(() =>
        {
            // With lettering, the emblem moves down from 126 to 120 to make room for the words at
            // 136. These come after PaintInsignia, whose panel on the back is centred at the same
            // height.
            c.At(0, top.Lettering == "" ? 126 : 120, () => c.Narrowed(BackStretch, () => Prints.Emblem(c, top)));
            c.Write(top.Lettering, 136, 6.5f, 24, top.Uniform ? Palette.White : top.Trim);
            c.Twice(() => c.Fill("M21 116 Q14 109 5 107 Q14 107.5 21 113Z M22 108 Q16 103.5 10 103 Q17 102.5 22 106Z", Shadow(0.13f)));
        });
        // The apron test applies to both cuts. At 0.6 an emblem of 22 cm comes to about 13.
        if (top.Cut is Cut.Tee or Cut.Hoodie && top.Apron is null) c.At(0, 131, () => Prints.Emblem(c, top), scale: 0.6f);
        c.Twice(() =>
        {
            // A quarter of the girth of 100 is 25, so this shade lies at the side of the body,
            // under the arm.
            c.Oval(25, 128, 4.5f, 15, Shadow(0.3f), blur: 2.5f);
            c.Line(25, 90, 25, 140, Shadow(0.18f), 0.4f);
            c.Fill("M22 121 Q16 115 9 113.5 Q16 113.5 22 118Z", Shadow(0.12f));
            if (look.IsWoman) c.Oval(7, 125.5f, 6, 1.5f, Shadow(0.2f), blur: 1.3f);
        });
        // A long top goes on below the belt, and PaintTails shades that part instead.
        if (!top.Long) c.Fade(92, 116, Shadow(0.16f));
    }

    /// <summary>
    /// Expects the colour and pattern to be down already, since bare skin is simply painted over
    /// them.
    /// </summary>
    static void PaintCut(Cloth c, Look look)
    {
        var top = look.Top;
        var skin = Heads.NeckColour(look);
        switch (top.Cut)
        {
            case Cut.Vest:
                c.Band(150.5f, 156, skin);
                c.Oval(0, 150, 8.5f, 11.5f, skin);
                c.Behind(() => c.Oval(0, 152, 8.5f, 9, skin));
                // The armholes, centred on the sides. PaintArm fades the bare arm to the same neck
                // colour at the shoulder, so the two meet without a step.
                c.Twice(() => c.Oval(25, 147, 10.5f, 15, skin));
                break;
            case Cut.Tee or Cut.Jumper:
                c.Band(151.7f, 156, top.Trim);
                // The skin filled in next hides the inner half of this stroke, leaving a neckband
                // 1.2 cm wide.
                c.Stroke(RoundNeck, top.Trim, 2.4f);
                c.Fill(RoundNeck, skin);
                if (top.Cut == Cut.Jumper) Ribbing(c, 92, 101, top.Colour.Darker(0.15f));
                break;
            case Cut.Shirt:
                c.Box(0, 120, 2.4f, 60, Shadow(0.13f));
                // Six buttons, from 101 to 141; the top one sits at the point of the collar
                // opening.
                for (float y = 101; y < 142; y += 8) c.Dot(0, y, 0.55f, Shine(0.75f));
                // Without a tie the collar is open and shows skin. With one, the opening is filled
                // with shirt colour, and PaintTorso lays the tie over it afterwards.
                c.Fill("M0 141 L5 148.5 L13 156 H-13 L-5 148.5Z", top.Tie is null ? skin : top.Colour);
                c.Behind(() => c.Stroke("M-20 142 H20", Shadow(0.2f), 0.4f));
                break;
            case Cut.Hoodie:
                Ribbing(c, 92, 101, top.Colour.Darker(0.18f));
                c.Stroke("M-7 117 H7 L11 109 V103 H-11 V109Z", Shadow(0.28f), 0.5f);
                c.Fill(RoundNeck, skin);
                c.Twice(() => c.Stroke("M4 146 Q4.8 141 4 137", top.Trim, 0.7f));
                c.Behind(() => c.Oval(0, 140, 9, 5, Shadow(0.35f), blur: 1.5f));
                break;
            case Cut.Jacket:
                PaintJacket(c, top, skin);
                break;
            case Cut.Suit:
                c.Fill("M0 118 L6 147 L13 156 H-13 L-6 147Z", top.Under);
                c.Twice(() =>
                {
                    // Overlaps the edge of the shirt front, so it must follow that fill. Collar
                    // uses the same LapelShade, which keeps the modelled collar and the painted
                    // lapels in one colour.
                    c.Fill("M0 116 L9.5 139 L7.6 141 L10 143.5 L14 154 L6 147Z", top.Colour.Darker(LapelShade));
                    c.Line(8, 106, 16, 106, Shadow(0.4f), 0.7f);
                });
                c.Fill("M-14.5 134 h5 l-1.5 2.4 l-1.2 -1.2 l-1.3 1.4Z", top.Trim);
                c.Stroke("M0 117 V104 L3 95 M0 104 L-3 95", Shadow(0.45f), 0.45f);
                c.Dot(0.9f, 113, 0.7f, top.Trim);
                c.Dot(0.9f, 107, 0.7f, top.Trim);
                c.Behind(() => c.Stroke("M0 90 V150 M-15 140 Q-10 120 -11 96 M15 140 Q10 120 11 96", Shadow(0.3f), 0.4f));
                break;
        }
    }

    static void PaintJacket(Cloth c, Top top, Colour skin)
    {
        var thread = top.Colour.Lighter(0.3f);
        c.Behind(() =>
        {
            c.Fill("M-25 156 V143.5 L0 139 L25 143.5 V156Z", Shadow(0.17f));
            c.Stroke("M-22 143 L0 139 L22 143", thread, 0.35f);
            c.Twice(() => c.Stroke("M17 142 Q14.5 122 15.5 101", Shadow(0.25f), 0.45f));
        });
        // Comes before the opening, which then cuts through the waistband. A long jacket has no
        // waistband.
        if (!top.Long) Ribbing(c, 92, 101.5f, top.Colour.Darker(0.4f));
        c.Stroke(JacketOpening, Shadow(0.45f), 1.8f);
        c.Fill(JacketOpening, top.Under);
        c.Fill("M-12 156 L-5.5 148 Q0 143.5 5.5 148 L12 156Z", skin);
        c.Twice(() =>
        {
            // Follows the right edge of JacketOpening through (3.6, 135) and (5.5, 147); move the
            // two together.
            c.Stroke("M5 92 L3.6 135 L5.5 147", Palette.Silver.Darker(0.2f), 0.45f);
            c.Stroke("M11 114 L14.5 105", Shadow(0.5f), 0.8f);
            c.Frame(11.5f, 131, 7, 7.5f, Shadow(0.3f), 0.4f, 0.8f);
            c.Box(11.5f, 134, 7.4f, 2.4f, Shadow(0.22f), 0.5f);
            c.Dot(11.5f, 133.6f, 0.5f, thread);
        });
    }

    static void PaintInsignia(Cloth c, Top top)
    {
        c.Twice(() =>
        {
            c.Box(9.5f, 129, 7.5f, 8, Shadow(0.14f), 1);
            c.Box(9.5f, 132.5f, 8, 2.4f, top.Trim, 0.5f);
            c.Box(25, 150, 7, 5, top.Trim);
        });
        // Outside Twice, so the badge is on the left breast only.
        c.Fill("M-12 141 h5 v-3.4 l-2.5 -2.4 l-2.5 2.4Z", Palette.Yellow);
        c.Behind(() => c.Box(0, 136, 27, 8.5f, top.Trim, 1.2f));
    }

    static void PaintApron(Cloth c, Colour apron)
    {
        c.Fill("M-8.5 138 H8.5 Q10 120 19 114 V90 H-19 V114 Q-10 120 -8.5 138Z", apron);
        c.Twice(() => c.Stroke("M7.5 138 L10 149 L22 155", apron, 1.6f));
        // Goes right round the body, so it meets the bow tied at the back at 112.5.
        c.Band(111.5f, 113.5f, apron.Darker(0.12f));
        c.Frame(0, 104, 15, 9, Shadow(0.25f), 0.4f, 1);
        c.Behind(() => c.Twice(() => c.Stroke("M0 112.5 q5 4 5 0 t-5 0 l2.5 -8", apron, 1.1f)));
    }

    /// <summary>
    /// Both arms are mirrored from one mesh and share this patch, so whatever is painted here shows
    /// on left and right alike. A quarter of the girth of 32 is 8, the outer side of the arm.
    /// </summary>
    static void PaintArm(Cloth c, Look look)
    {
        var top = look.Top;
        if (top.Cut == Cut.Vest)
        {
            c.Flood(look.Skin);
            c.Fade(151, 125, Heads.NeckColour(look));
            if (top.Emblem != Emblem.None) c.At(8, 134, () => Prints.Emblem(c, top with { Trim = Palette.Navy }), scale: 0.45f);
            return;
        }
        // From metres to the patch's centimetres: 1.27 becomes 127 for a short sleeve, 0.925
        // becomes 92.5 for a long one.
        float end = SleeveEnd(top) * 100;
        c.Flood(top.Colour);
        Prints.Weave(c, top);
        if (top.Cut is Cut.Jumper or Cut.Hoodie or Cut.Jacket) Ribbing(c, end, end + 4.5f, top.Colour.Darker(0.35f));
        else c.Band(end, end + 1.8f, top.Cut == Cut.Suit ? top.Under : Shadow(0.15f));
        if (top.Cut == Cut.Jacket) c.Behind(() => c.Oval(0, 115, 3.6f, 6, Shadow(0.22f)));
        if (top.Uniform) c.Fill("M5.5 141 h5 v-4 l-2.5 -2.5 l-2.5 2.5Z", top.Trim);
        c.Fill("M-7 117 Q0 119 7 116 Q0 117.3 -7 117Z M-6 113 Q0 114.8 6 112 Q0 113 -6 113Z M-16 101 Q-4 104 9 100 Q-4 102 -16 101Z",
            Shadow(0.17f));
        // Comes after the folds so that it wipes out those below the cuff: with a short sleeve
        // ending at 127, the creases at 117, 113 and 101 all vanish under skin.
        c.Band(80, end, look.Skin);
        c.Fade(end, end - 3, Shadow(0.25f));
        c.Oval(-8, 132, 3.5f, 14, Shadow(0.25f), blur: 2);
    }

    static void PaintTails(Cloth c, Top top)
    {
        c.Flood(top.Colour);
        Prints.Weave(c, top);
        // A jacket's gap starts 4.7 cm either side of the middle, close to the width of
        // JacketOpening at that height, so the opening carries on down. A suit's starts from a
        // point.
        c.Fill(top.Cut == Cut.Suit ? "M0 104 L7 50 H-7Z" : "M-4.7 104 H4.7 L7 50 H-7Z", top.Under);
        c.Behind(() => c.Line(0, 50, 0, 90, Shadow(0.45f), 0.7f));
        c.Fade(60, 90, Shadow(0.16f));
    }

    static void Ribbing(Cloth c, float from, float to, Colour colour)
    {
        c.Band(from, to, colour);
        // Spans the torso's girth of 100; on an arm, with its girth of 32, only the lines within
        // 16 of the middle count.
        for (float x = -50; x <= 50; x += 1.6f) c.Line(x, from, x, to, Shadow(0.16f), 0.5f);
        c.Fade(to, to + 2, Shadow(0.2f));
    }
}
