/*
 * Makes hair in three ways: a shell of stitched rows over the skull, separate spindles for a
 * ponytail, bun or tufts, and paint on the scalp. Make gathers the rows from Shell, which takes
 * its lower edge from Hairline and its base from Heads.Surface, so the hair follows the head it is
 * given. Heads calls PaintScalp separately while painting its own patch, and that uses the same
 * Hairline so that colour and shell agree.
 */
using static Saltport.Content.People.Cloth;
using static Saltport.Content.People.Tailor;

namespace Saltport.Content.People;

/// <summary>Models hair as a shell over the skull, from the hairline to the crown.</summary>
static class Hairdos
{
    const float UnderHat = 1.755f;

    static readonly Vector3 Middle = new(0, 1.69f, 0);

    public static void Make(Tailor tailor, Look look)
    {
        var (style, colour) = look.Hair;
        if (style is HairStyle.Balding or HairStyle.Cropped) return;

        // The first row lies on the skin and gives the hair an edge; the others stand off it.
        float[] rows = look.Hat is not null ? [0, 0.04f, 0.35f, 1]
            : look.Starring ? [0, 0.04f, 0.22f, 0.45f, 0.72f, 1] : [0, 0.04f, 0.32f, 0.68f, 1];
        tailor.Sew(Patch.Hair, rows.Select(row => Heads.Angles.Select((angle, column) =>
            new Stitch(Shell(look, column, row), new(angle / 6, row * 20), Rigid(Bone.Head)))), Colour.White);
        tailor.Paint(Patch.Hair, cloth => PaintStrands(cloth, look.Hair));

        if (style == HairStyle.Ponytail)
            tailor.Spindle(colour, Bone.Head, new(0, 1.54f, -0.175f), new(0, 1.77f, -0.125f), 5, [0, 0.028f, 0.042f, 0.036f, 0]);
        // A ponytail hangs below a hat and is already made by now; a bun or tufts would poke
        // through it.
        if (look.Hat is not null) return;
        if (style == HairStyle.Bun)
            tailor.Spindle(colour, Bone.Head, new(0, 1.76f, -0.07f), new(0, 1.86f, -0.145f), 6, [0.02f, 0.05f, 0.046f, 0]);
        if (style == HairStyle.Tousled) Tufts(tailor, look);
    }

    /// <summary>Colours the skull under the shell, which is all the hair that a crop has.</summary>
    public static void PaintScalp(Cloth cloth, Look look)
    {
        var (style, colour) = look.Hair;
        // The floor of 1.61 stops long hair, whose edge drops to 1.43, from being painted down
        // over the jaw and neck.
        var line = Heads.Angles.Select((angle, column) => Heads.Place(look, angle, MathF.Max(1.61f, Hairline(style, column)))).ToArray();
        if (style == HairStyle.Balding)
        {
            cloth.Twice(() => cloth.Fill("M12 167 Q11 173 14 174.5 H20 V162 H16.5 L15 169Z", colour));
            return;
        }
        Vector2[] outline = [line[0] with { X = -20 }, .. line, line[^1] with { X = 20 }, new(20, 184), new(-20, 184)];
        cloth.Polygon(outline.Select(corner => corner - new Vector2(0, 0.6f)), Shadow(0.14f));
        cloth.Polygon(outline, style == HairStyle.Cropped ? colour.Towards(look.Skin, 0.15f) : colour);
    }

    // Heights from the middle of the forehead round to the nape, at the head's own angles.
    static float Hairline(HairStyle style, int column)
    {
        // Seven heights serve thirteen columns, since both sides share them: column 6 is the
        // forehead and reads index 0, while columns 0 and 12 are the nape and read index 6. A
        // change to the number of Heads.Angles needs a matching change in these lists.
        float[] heights = style switch
        {
            HairStyle.Bob => [1.733f, 1.733f, 1.725f, 1.585f, 1.575f, 1.58f, 1.58f],
            HairStyle.Long => [1.772f, 1.752f, 1.715f, 1.56f, 1.5f, 1.45f, 1.43f],
            HairStyle.Ponytail or HairStyle.Bun => [1.768f, 1.758f, 1.735f, 1.69f, 1.68f, 1.63f, 1.62f],
            HairStyle.Slicked => [1.758f, 1.772f, 1.772f, 1.675f, 1.69f, 1.625f, 1.612f],
            _ => [1.757f, 1.76f, 1.752f, 1.67f, 1.688f, 1.618f, 1.614f],
        };
        return heights[Math.Abs(column - Heads.Angles.Length / 2)];
    }

    static Vector3 Shell(Look look, int column, float row)
    {
        var style = look.Hair.Style;
        float angle = Heads.Angles[column];
        float edge = Hairline(style, column);
        bool hangs = edge < 1.6f;
        // Hanging hair needs an underside: at the nape of Long, row 0 lies on the skin at 1.6, row
        // 0.04 drops to the edge at 1.43, and later rows climb towards the crown.
        if (row == 0) return Heads.Surface(look, angle, MathF.Max(edge, 1.6f));

        float top = look.Hat is null ? Heads.Crown : MathF.Max(edge, UnderHat);
        // Rows crowd towards the crown, where the skull curves most.
        float y = row < 0.1f ? edge : float.Lerp(MathF.Max(edge, 1.62f), top, MathF.Sin(row * MathF.PI / 2));
        // Hanging hair takes its outline from the eye line or above, so it falls straight instead
        // of following the skull in towards the neck.
        var point = Heads.Surface(look, angle, hangs ? MathF.Max(y, Heads.EyeLine) : y) with { Y = y };
        float forward = MathF.Max(0, float.CosPi(angle / 180));
        // The hat arm comes first, so a hat flattens any style. Curls alternate between 0.056 and
        // 0.063 from column to column, which makes the bumps.
        float thickness = style switch
        {
            _ when look.Hat is not null => y > 1.72f ? 0.005f : 0.012f,
            HairStyle.Curls => row < 0.1f ? 0.03f : 0.056f + 0.007f * (column % 2),
            HairStyle.Bob or HairStyle.Long => row < 1 ? 0.021f : 0.012f,
            HairStyle.Short or HairStyle.Tousled when row < 1 => (row < 0.1f ? 0.008f : 0.017f) + 0.016f * forward,
            _ => row < 0.1f ? 0.008f : row < 1 ? 0.02f : 0.012f,
        };
        // Below 1.69 the centre moves down with the point and the push is level; above that the
        // push fans out over the crown.
        var outward = Vector3.Normalize(point - Middle with { Y = MathF.Min(y, Middle.Y) });
        return point + outward * thickness + new Vector3(0, 0, y < 1.52f ? -0.012f : 0);
    }

    static void Tufts(Tailor tailor, Look look)
    {
        (float Angle, float Y, Vector3 Sweep)[] tufts =
        [
            (-38, 1.775f, new(0.02f, 0.055f, 0.055f)), (-10, 1.775f, new(0.035f, 0.066f, 0.062f)), (22, 1.775f, new(0.045f, 0.056f, 0.052f)),
            (-30, 1.8f, new(0.03f, 0.058f, 0.03f)), (50, 1.795f, new(0.045f, 0.05f, 0.02f)), (170, 1.808f, new(0.012f, 0.04f, -0.06f)),
            (-120, 1.8f, new(-0.035f, 0.025f, -0.06f)),
        ];
        foreach (var (angle, y, sweep) in tufts)
        {
            // A quarter of the sweep is sunk into the head to hide the root; with 1.2 sweeps of
            // length, 0.95 stands out.
            var root = Heads.Surface(look, angle, y) - sweep * 0.25f;
            tailor.Spindle(look.Hair.Colour.Lighter(0.03f), Bone.Head, root, root + sweep * 1.2f, 4, [0.03f, 0.031f, 0], flat: 1.25f);
        }
    }

    static void PaintStrands(Cloth cloth, Hair hair)
    {
        var dice = new Dice(7);
        var sheen = hair.Colour.Towards(Palette.Plaster, 0.3f) with { A = 0.4f };
        cloth.Flood(hair.Colour);
        // The ranges fit the patch as Make lays it out, with x from -30 to 30 round the head and y
        // from 0 at the hairline to 20 at the top.
        for (int i = 0; i < 70; i++)
        {
            var colour = i % 2 == 0 ? sheen : Shadow(0.2f);
            if (hair.Style == HairStyle.Curls) cloth.Oval(dice.Range(-30f, 30f), dice.Range(1f, 19f), 1.1f, 0.9f, colour with { A = 0.2f });
            else cloth.Oval(dice.Range(-30f, 30f), dice.Range(5f, 13f), dice.Range(0.2f, 0.45f), dice.Range(2.5f, 6f), colour);
        }
        cloth.Fade(-1, 5, Shadow(0.22f));
    }
}
