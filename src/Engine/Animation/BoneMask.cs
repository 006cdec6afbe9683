/*
 * Keeps a set of bones as bits, where a bone's enum value is its bit number, so a uint has room
 * for 32.
 */
namespace Saltport.Engine.Animation;

/// <summary>The bones that an animator layer moves.</summary>
public readonly record struct BoneMask(uint Bits)
{
    public static readonly BoneMask All = Below(Bone.Hips);
    public static readonly BoneMask UpperBody = Below(Bone.Spine);
    public static readonly BoneMask LeftArm = Below(Bone.LeftShoulder);
    public static readonly BoneMask RightArm = Below(Bone.RightShoulder);
    public static readonly BoneMask Legs = Below(Bone.LeftThigh) | Below(Bone.RightThigh);

    /// <summary>A bone and all that hangs from it.</summary>
    public static BoneMask Below(Bone top)
    {
        var mask = new BoneMask(1u << (int)top);
        // One pass is enough because parents precede children: from LeftThigh (bit 15), the shin
        // (16) is tested after its parent's bit is set.
        for (var bone = top + 1; (int)bone < Skeleton.BoneCount; bone++)
            if (mask.Has(Skeleton.Parent(bone))) mask |= new BoneMask(1u << (int)bone);
        return mask;
    }

    public bool Has(Bone bone) => (Bits >> (int)bone & 1) != 0;

    public static BoneMask operator |(BoneMask a, BoneMask b) => new(a.Bits | b.Bits);
}
