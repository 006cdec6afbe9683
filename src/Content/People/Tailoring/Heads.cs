/*
 * Shapes a skull from level slices, wraps a painted patch round it, and then adds neck, ears,
 * nose, hair and hat. Skull is worked out afresh from the Look whenever it is needed, so Surface
 * and Place give Hairdos the same skull that Make sews. Place decides where a point falls on the
 * patch, in centimetres, and the features and scalp are painted in that space. Pieces are built at
 * plain size, and Make enlarges the head as its last step.
 */
using static Saltport.Content.People.Tailor;

namespace Saltport.Content.People;

/// <summary>Models a head with its neck, nose and ears. It is a little larger than life, so that faces read from across a street.</summary>
static class Heads
{
    public const float Crown = 1.815f;
    public const float EyeLine = 1.685f;

    const float MansScale = 1.06f, WomansScale = 1.09f;
    const float Squareness = 2.35f;
    const float FaceHalfWidth = 14;

    /// <summary>Closer together on the face than behind it.</summary>
    public static readonly float[] Angles = [-180, -145, -110, -78, -48, -22, 0, 22, 48, 78, 110, 145, 180];

    public static void Make(Tailor tailor, Look look)
    {
        tailor.Sew(Patch.Head, Skull(look).Select(slice => Angles.Select(angle =>
        {
            // The jaw slopes up from the chin to the ears.
            float rise = MathF.Max(0, 1.625f - slice.Y) * 0.36f * (1 - float.CosPi(angle / 180)) * Math.Sign(slice.Side);
            // Slices with no side get no rise, as Sign gives 0, so the point that closes the chin
            // stays one point. Behind a chin at 1.548 the next slice up rises by 0.077 * 0.36 * 2,
            // about 0.055.
            var point = slice.Point(angle, Squareness) + new Vector3(0, rise, 0);
            return new Stitch(point, Place(slice, angle) with { Y = point.Y * 100 }, Rigid(Bone.Head));
        })), Colour.White);
        tailor.Paint(Patch.Head, cloth =>
        {
            cloth.Flood(look.Skin);
            cloth.At(0, EyeLine * 100, () => Features.Paint(cloth, look));
            Hairdos.PaintScalp(cloth, look);
        });

        tailor.Solid(NeckColour(look),
            new[] { 1.49f, 1.63f }.Select(y => Around(8).Select(angle => Anatomy.Neck(look.Physique, y).Point(angle))),
            point => point.Y > 1.55f ? Rigid(Bone.Head) : Between(Bone.Chest, Bone.Neck, 0.3f, 0, 1));
        if (look.Hair.Style is not (HairStyle.Bob or HairStyle.Long)) Ears(tailor, look);
        if (look.Face.Mask is null) Nose(tailor, look);
        Hairdos.Make(tailor, look);
        if (look.Hat is { } hat) Hats.Make(tailor, hat);
        tailor.Enlarge(Bone.Head, new(0, 1.67f, 0), look.IsWoman ? WomansScale : MansScale);
    }

    public static Colour NeckColour(Look look) => look.Skin.Towards(Palette.Rust, 0.12f);

    /// <summary>The point of the skull at an angle and a height.</summary>
    public static Vector3 Surface(Look look, float angle, float y) => Section.At(y, Skull(look)).Point(angle, Squareness);

    public static Vector2 Place(Look look, float angle, float y) => Place(Section.At(y, Skull(look)), angle);

    // True distances across the face keep the features in shape; the back of the head gets what room is left.
    static Vector2 Place(Section slice, float angle)
    {
        // Eight short chords from the middle of the face approximate the distance round the skull.
        float arc = 0;
        for (int step = 0; step < 8; step++)
            arc += 100 * Vector3.Distance(slice.Point(angle * step / 8, Squareness), slice.Point(angle * (step + 1) / 8, Squareness));
        // Up to 14 cm the distance is kept; beyond that 0.22 of the rest counts, so 24 becomes
        // 16.2. The sum has no side of its own, so the angle's sign is put back.
        return new(MathF.CopySign(MathF.Min(arc, FaceHalfWidth + (arc - FaceHalfWidth) * 0.22f), angle), slice.Y * 100);
    }

    static Section[] Skull(Look look)
    {
        // The jaw factor fades out upward: it scales the whole width at 1.582, part of it at 1.632
        // and none from the eye line up.
        float jaw = look.Face.Jaw * (look.IsWoman ? 0.86f : 1);
        float chin = look.Face.Whiskers == Whiskers.Beard ? 1.532f : look.IsWoman ? 1.558f : 1.548f;
        return
        [
            new(chin - 0.002f, 0, 0, 0, Z: 0.04f), new(chin, 0.048f * jaw, 0.06f, 0.05f, Z: 0.04f),
            new(1.582f, 0.078f * jaw, 0.093f, 0.075f, Z: 0.02f), new(1.632f, 0.06f + 0.033f * jaw, 0.106f, 0.098f, Z: 0.01f),
            new(EyeLine, 0.098f, 0.102f, 0.114f, Z: 0.01f), new(1.735f, 0.098f, 0.104f, 0.116f, Z: 0.01f),
            new(1.795f, 0.07f, 0.076f, 0.086f, Z: 0.006f), new(Crown, 0, 0, 0),
        ];
    }

    // A shallow cup that faces forward and outward, with a rounded rim.
    static void Ears(Tailor tailor, Look look)
    {
        Vector3[] rim =
        [
            new(0.09f, 1.63f, 0.012f), new(0.11f, 1.638f, -0.012f), new(0.12f, 1.675f, -0.026f), new(0.116f, 1.696f, -0.012f),
            new(0.097f, 1.69f, 0.012f),
        ];
        var skin = look.Skin.Towards(Palette.Brick, 0.22f);
        // The centre is repeated for each rim point so that both rows have the same number of
        // columns. The two solids share the rim: this one is the back of the ear, the next its
        // hollow front.
        tailor.Solid(skin, [rim.Select(_ => new Vector3(0.08f, 1.665f, -0.026f)), rim], _ => Rigid(Bone.Head), pair: true);
        tailor.Solid(skin, [rim, rim.Select(_ => new Vector3(0.093f, 1.664f, 0.012f))], _ => Rigid(Bone.Head), pair: true);
    }

    static void Nose(Tailor tailor, Look look)
    {
        float size = look.IsWoman ? 0.75f : look.Face.Jaw;
        Section[] nose =
        [
            new(1.634f, 0.011f * size, 0.004f, 0, Z: 0.112f), new(1.647f, 0.021f * size, 0.028f * size + 0.002f, 0, Z: 0.11f),
            new(1.696f, 0.008f, 0.005f, 0, Z: 0.11f),
        ];
        // Half a turn is enough, as the open back lies just inside the face, whose front is at
        // about z = 0.116 at height 1.632.
        float[] angles = [-90, -30, 30, 90];
        tailor.Solid(look.Skin.Towards(Palette.Terracotta, 0.1f),
            nose.Select(slice => angles.Select(angle => slice.Point(angle))), _ => Rigid(Bone.Head));
    }
}
