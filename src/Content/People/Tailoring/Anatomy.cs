/*
 * Describes the body as stacks of cross-sections in the rig's bind pose, sized by a physique, and
 * gives the bone weights for points on it. Trunk, Arm and Leg list their slices by rising height,
 * and Clothed turns such a limb into one with a sleeve or trouser leg. The weight methods choose
 * bones by the same heights, so slices, weights and the rig's joints must be changed together.
 */
using static Saltport.Content.People.Tailor;

namespace Saltport.Content.People;

/// <summary>
/// The bare body that clothes are cut to: its slices from the bottom up, limbs on the right side, and which bones move what.
/// </summary>
static class Anatomy
{
    public const float TrunkSquareness = 2.5f;
    public const float Waistline = 1.02f;

    /// <summary>
    /// Most build values multiply a slice, but Belly and Bust are added to the front alone, in
    /// metres. The waistline takes hips and waist in equal parts, so it lies between its
    /// neighbours.
    /// </summary>
    public static Section[] Trunk(Physique build) =>
    [
        new(0.93f, 0.178f * build.Hips, 0.104f * build.Hips, 0.126f * build.Hips),
        new(Waistline, 0.079f * (build.Hips + build.Waist), 0.104f * build.Waist + build.Belly * 0.6f, 0.051f * (build.Hips + build.Waist)),
        new(1.13f, 0.152f * build.Waist, 0.108f * build.Waist + build.Belly, 0.094f * build.Waist),
        new(1.25f, 0.174f * build.Shoulders, 0.12f * build.Shoulders + build.Belly * 0.7f + build.Bust * 0.25f, 0.106f * build.Shoulders),
        new(1.33f, 0.183f * build.Shoulders, 0.127f * build.Shoulders + build.Bust, 0.118f * build.Shoulders),
        new(1.425f, 0.186f * build.Shoulders, 0.1f * build.Shoulders, 0.112f * build.Shoulders),
        new(1.483f, 0.148f * build.Shoulders, 0.06f * build.Shoulders, 0.08f * build.Shoulders),
        Neck(build, 1.53f),
    ];

    public static Section Neck(Physique build, float y) => Section.Round(y, 0.026f + 0.028f * build.Limbs, z: -0.008f);

    public static Section[] Arm(Physique build)
    {
        // Everyone shares one skeleton, so narrow shoulders are made by setting the top of the arm inside its joint.
        float shoulder = 0.19f * MathF.Min(1.02f, 0.15f + 0.85f * build.Shoulders);
        // Build moves only the upper slices sideways, through shoulder: a Shoulders of 1 gives
        // 0.19 and 0.8 gives about 0.158. The cap of about 0.194 stays just inside the joint at
        // 0.195. The last slice has no width, which closes the arm.
        Section Slice(float y, float side, float depth, float x) => new Section(y, side, depth, depth, x).Scaled(build.Limbs);
        return
        [
            Slice(0.905f, 0.026f, 0.031f, 0.279f), Slice(1.09f, 0.043f, 0.045f, 0.249f), Slice(1.15f, 0.04f, 0.043f, 0.238f),
            Slice(1.21f, 0.043f, 0.047f, 0.226f), Slice(1.402f, 0.054f, 0.06f, shoulder + 0.006f),
            Slice(1.456f, 0.046f, 0.052f, shoulder - 0.013f), Slice(1.49f, 0, 0, shoulder - 0.06f),
        ];
    }

    public static Section[] Leg(Physique build)
    {
        // Limbs of 0.8 and Hips of 1.2 give a girth of 1. The top slice follows Hips alone, as the
        // trunk's lowest does, so the two keep in proportion.
        float girth = (build.Limbs + build.Hips) / 2;
        Section Slice(float y, float side, float front, float back) => new Section(y, side, front, back, 0.1f).Scaled(girth);
        return
        [
            Slice(0.08f, 0.033f, 0.036f, 0.038f), Slice(0.2f, 0.038f, 0.039f, 0.044f), Slice(0.43f, 0.054f, 0.05f, 0.068f),
            Slice(0.51f, 0.054f, 0.06f, 0.052f), Slice(0.59f, 0.063f, 0.068f, 0.062f),
            new Section(0.82f, 0.082f, 0.09f, 0.096f, 0.092f).Scaled(build.Hips) with { X = 0.092f * build.Hips },
        ];
    }

    /// <summary>
    /// Just below the waistline HipWeight still gives the hips in full, and the next case starts
    /// from the hips too, so no step shows there. At 1.085 hips and spine share equally.
    /// </summary>
    public static BoneWeight TrunkWeight(Vector3 point) => point.Y switch
    {
        < Waistline - 0.001f => HipWeight(point),
        < 1.17f => Between(Bone.Hips, Bone.Spine, point.Y, Waistline, 1.15f),
        < 1.4f => Between(Bone.Spine, Bone.Chest, point.Y, 1.17f, 1.32f),
        _ => Between(Bone.Chest, point.X > 0 ? Bone.RightShoulder : Bone.LeftShoulder, MathF.Abs(point.X), 0.08f, 0.26f),
    };

    /// <summary>Shared by trousers, hems and skirts, so that one does not come through another in a stride.</summary>
    public static BoneWeight HipWeight(Vector3 point) => MathF.Abs(point.X) > 0.001f
        ? Between(Bone.Hips, point.X > 0 ? Bone.RightThigh : Bone.LeftThigh, point.Y, 1, 0.8f)
        : point.Y > 0.85f ? Rigid(Bone.Hips) : new((int)Bone.LeftThigh, (int)Bone.RightThigh, 0.5f);

    /// <summary>
    /// Each case changes over at a height between two blends, where both sides give the same bone
    /// in full: at 1.3 that is the upper arm.
    /// </summary>
    public static BoneWeight ArmWeight(Vector3 point) => point.Y switch
    {
        > 1.3f => Between(Bone.RightUpperArm, Bone.RightShoulder, point.Y, 1.44f, 1.54f),
        > 1 => Between(Bone.RightUpperArm, Bone.RightForearm, point.Y, 1.21f, 1.09f),
        > 0.86f => Between(Bone.RightForearm, Bone.RightHand, point.Y, 0.925f, 0.875f),
        _ => Between(Bone.RightHand, Bone.RightFingers, point.Y, 0.825f, 0.785f),
    };

    /// <summary>
    /// Names right-hand bones below 0.7. The foot lies along z, so its last case blends by z
    /// instead of height.
    /// </summary>
    public static BoneWeight LegWeight(Vector3 point) => point.Y switch
    {
        > 0.7f => HipWeight(point),
        > 0.3f => Between(Bone.RightThigh, Bone.RightShin, point.Y, 0.59f, 0.43f),
        > 0.07f => Between(Bone.RightShin, Bone.RightFoot, point.Y, 0.15f, 0.07f),
        _ => Between(Bone.RightFoot, Bone.RightToes, point.Z, 0.1f, 0.16f),
    };

    /// <summary>A limb in cloth that stands off it by <paramref name="ease"/> down to the hem, and bare below.</summary>
    public static IEnumerable<Section> Clothed(Section[] limb, float hem, Func<Section, float> ease)
    {
        // Slices near the hem are dropped in favour of one cut exactly there, used twice: bare and
        // 1 mm up inside the cloth, then widened as the cloth's edge. An arm with its hem at 1.15
        // keeps 0.905 and 1.09 bare and covers 1.21 and up. The closed end has no width and is not
        // widened, so it stays shut.
        var bare = limb.Where(slice => slice.Y < hem - 0.03f);
        var edge = Section.At(hem, limb);
        var covered = limb.Where(slice => slice.Y > hem + 0.02f).Prepend(edge);
        return bare.Append(edge with { Y = hem + 0.001f }).Concat(covered.Select(slice => slice.Side > 0 ? slice.Grown(ease(slice)) : slice));
    }
}
