/*
 * Shapes the upper body in metres and hands it to a Tailor. Make reads the look, fits the torso
 * and sleeves over slices of the bare body, and then adds hands, collar, hood, bag and tails as
 * the look asks. Each painted part is sewn to a patch and gets a painter for it, while collar,
 * hood and bag take one plain colour. The painters work in centimetres, so heights shared with
 * them differ by a factor of 100.
 */
using static Saltport.Content.People.Anatomy;
using static Saltport.Content.People.Tailor;

namespace Saltport.Content.People;

/// <summary>Models everything between the belt and the neck: the garment, the arms and the hands.</summary>
static partial class Tops
{
    const float Hem = 0.965f;
    const float Wrist = 0.925f;
    const float LapelShade = 0.24f;
    const float ShortSleeve = 1.27f;

    public static void Make(Tailor tailor, Look look)
    {
        var top = look.Top;
        var trunk = Trunk(look.Physique);
        // Relies on the order of Cut: a value's place in the enum decides whether it hangs loose
        // here and, further down, whether it gets a collar.
        float ease = top.Cut >= Cut.Hoodie ? 0.016f : 0.006f;
        var hem = Section.At(top.Uniform ? Waistline - 0.01f : Hem, trunk);
        var edge = top.Uniform ? hem.Grown(-0.004f) : hem.Grown(0.016f);
        // An inner ring 3 cm inside the hem turns the cloth under, so there is no open gap at the
        // waist. A long top continues into its tails and needs none.
        Section[] foot = top.Long ? [] : [hem.Grown(-0.03f), edge];
        // The end slices are left out: the foot replaces the lowest, and the topmost is added back
        // without ease. For a uniform, slices up to the waistline all become the one at 1.04 m;
        // should rings coincide, Sew drops the triangles without area.
        var body = trunk[1..^1].Select(slice => slice.Y switch
        {
            <= Waistline => top.Uniform ? Section.At(1.04f, trunk).Grown(0.008f) : slice.Grown(ease + 0.01f),
            > 1.4f => slice.Grown(ease * 0.5f),
            _ => slice.Grown(ease),
        });
        tailor.Tube(Patch.Torso, [.. foot, .. body, trunk[^1]], Around(12), TrunkWeight, TrunkSquareness);
        tailor.Paint(Patch.Torso, cloth => PaintTorso(cloth, look));

        var arm = Arm(look.Physique);
        var sleeve = top.Cut == Cut.Vest ? arm : Clothed(arm, SleeveEnd(top), slice => slice.Y > 1.4f ? ease * 0.4f : 0.005f + ease * 0.4f);
        tailor.Tube(Patch.Arm, sleeve, Around(look.Starring ? 8 : 6), ArmWeight, pair: true);
        tailor.Paint(Patch.Arm, cloth => PaintArm(cloth, look));

        Hands(tailor, look);
        if (top.Cut is Cut.Shirt or >= Cut.Hoodie) Collar(tailor, look);
        if (top.Cut == Cut.Hoodie) Hump(tailor, top.Colour.Lighter(0.06f), 1.37f, 1.55f, 0.105f, 0.05f, trunk[^3].Back, 2);
        // Sits 5 cm further back than a hood does, measured from the third slice from the top of
        // the trunk.
        if (top.Rucksack is { } bag) Hump(tailor, bag, 1.08f, 1.46f, 0.14f, 0.085f, trunk[^3].Back + 0.05f, 4);
        if (top.Long) Legs.Skirt(tailor, look.Physique, 0.68f, ease + 0.01f, flare: 0.012f, cloth => PaintTails(cloth, top));
    }

    /// <summary>
    /// A tee is short whatever ShortSleeves says. Make and PaintArm both ask here, so the modelled
    /// cuff and the painted one agree.
    /// </summary>
    static float SleeveEnd(Top top) => top.ShortSleeves || top.Cut == Cut.Tee ? ShortSleeve : Wrist;

    static void Hands(Tailor tailor, Look look)
    {
        // Hands follow only 55% of a change in the limbs: at 0.8 they are 0.89 of full size.
        float size = 0.45f + 0.55f * look.Physique.Limbs;
        // The fingers are modelled slightly curled, so that one bend at the knuckles closes them into a fist.
        Section[] hand =
        [
            new(0.738f, 0, 0, 0, 0.274f), new(0.748f, 0.013f, 0.036f, 0.03f, 0.281f), new(0.78f, 0.018f, 0.046f, 0.042f, 0.297f),
            new(0.815f, 0.022f, 0.049f, 0.046f, 0.296f), new(0.87f, 0.025f, 0.044f, 0.04f, 0.286f), new(0.935f, 0.025f, 0.03f, 0.03f, 0.275f),
        ];
        // Each list ends a full turn after it starts, 225 being -135 again, which closes the ring.
        float[] angles = look.Starring ? [-180, -135, -45, 0, 45, 135, 180] : [-135, -45, 45, 135, 225];
        tailor.Tube(Patch.Hand, hand.Select(slice => slice.Scaled(size)), angles, ArmWeight, squareness: 4, pair: true);
        tailor.Spindle(look.Skin, Bone.RightHand, new(0.282f, 0.888f, 0.012f), new(0.264f, 0.808f, 0.066f * size), 4,
            look.Starring ? [0.016f, 0.02f, 0.015f, 0.014f, 0] : [0.016f, 0.019f, 0.013f, 0], pair: true);
        tailor.Paint(Patch.Hand, c =>
        {
            c.Flood(look.Skin);
            c.Fade(72, 84, Palette.Terracotta with { A = 0.2f });
            // Three lines about x = 5, a quarter of the girth of 20, mark off four fingers, and
            // Twice repeats them on the other side.
            c.Twice(() => c.Stroke("M3.7 72 V80.5 M5 72 V81 M6.3 72 V80.5", Cloth.Shadow(0.3f), 0.22f));
        });
    }

    static void Collar(Tailor tailor, Look look)
    {
        var top = look.Top;
        float bulk = top.Cut is Cut.Jacket or Cut.Hoodie ? 0.012f : 0;
        var colour = top.Cut switch { Cut.Jacket => top.Trim, Cut.Suit => top.Colour.Darker(LapelShade), _ => top.Colour.Lighter(0.1f) };
        // Stops 20 degrees short of the front on either side, which leaves the collar open there.
        float[] angles = [20, 50, 100, 145, 180, 215, 260, 310, 340];
        // Falls from 1 at the front to 0.125 at the side and 0 at the nape, so droop acts almost
        // wholly in front.
        float Forward(float angle) => MathF.Pow((1 + float.CosPi(angle / 180)) / 2, 3);
        IEnumerable<Vector3> Row(float y, float gap, float droop) =>
            angles.Select(angle => Neck(look.Physique, y - droop * Forward(angle)).Grown(gap).Point(angle));

        // It stands at the nape, and its outer edge lies on the shoulders and reaches down the chest in two points.
        var trunk = Trunk(look.Physique);
        var edge = angles.Select(angle =>
        {
            float y = 1.496f + 0.018f * MathF.Abs(float.SinPi(angle / 180)) - bulk - 0.05f * Forward(angle);
            return Section.At(y, trunk).Grown(0.016f + bulk).Point(angle, TrunkSquareness);
        });
        // Up from the outer edge to the fold, then down inside to just under the skin of the neck,
        // so no gap shows.
        tailor.Solid(colour, [edge, Row(1.548f + bulk, 0.01f + bulk, 0.03f), Row(1.52f, -0.002f, 0.02f)], _ => Rigid(Bone.Chest));
    }

    /// <summary>Something that rides on the back: a hood or a bag.</summary>
    static void Hump(Tailor tailor, Colour colour, float from, float to, float width, float depth, float behind, float squareness)
    {
        (float Up, float Size)[] steps = [(0, 0), (0.1f, 0.3f + 0.16f * squareness), (0.72f, 1), (0.95f, 0.75f), (1, 0)];
        // Size 0 at both ends closes the shape. A hood, with squareness 2, starts at 0.62 of its
        // width near the bottom; a bag, with 4, at 0.94.
        tailor.Solid(colour, steps.Select(step => Around(8).Select(angle =>
                new Section(float.Lerp(from, to, step.Up), width, depth, depth,
                    Z: 0.03f * step.Up - behind - 0.02f).Scaled(step.Size).Point(angle, squareness))),
            _ => Rigid(Bone.Chest));
    }
}
