namespace Saltport.Engine.Animation;

/// <summary>Where a person's joints lie in the bind pose, in which every bone has the identity rotation.</summary>
public sealed class Skeleton
{
    public const int BoneCount = (int)Bone.RightToes + 1;
    const int ArmBones = Bone.RightShoulder - Bone.LeftShoulder;
    const int LegBones = Bone.RightThigh - Bone.LeftThigh;

    readonly Vector3[] joints = new Vector3[BoneCount];
    readonly Vector3[] offsets = new Vector3[BoneCount];

    /// <summary>Takes the joints of the trunk and of the left side, in the character's space; the right side is their mirror image.</summary>
    public Skeleton(params ReadOnlySpan<(Bone Bone, Vector3 Joint)> trunkAndLeft)
    {
        foreach (var (bone, joint) in trunkAndLeft)
        {
            joints[(int)Opposite(bone)] = joint with { X = -joint.X };
            joints[(int)bone] = joint;
        }

        offsets[0] = joints[0];
        for (var bone = Bone.Spine; (int)bone < BoneCount; bone++) offsets[(int)bone] = Joint(bone) - Joint(Parent(bone));
    }

    /// <summary>The joint at the top of a bone, in the character's space.</summary>
    public Vector3 Joint(Bone bone) => joints[(int)bone];

    /// <summary>The joint at the top of a bone, relative to its parent's.</summary>
    public Vector3 Offset(Bone bone) => offsets[(int)bone];

    /// <summary>The bone that this one hangs from. The hips hang from the character itself, and answer with themselves.</summary>
    public static Bone Parent(Bone bone) => bone switch
    {
        Bone.Hips or Bone.LeftThigh or Bone.RightThigh => Bone.Hips,
        Bone.LeftShoulder or Bone.RightShoulder => Bone.Chest,
        _ => bone - 1,
    };

    /// <summary>The same bone on the other side; a bone of the trunk is its own opposite.</summary>
    public static Bone Opposite(Bone bone) => bone switch
    {
        >= Bone.RightThigh => bone - LegBones,
        >= Bone.LeftThigh => bone + LegBones,
        >= Bone.RightShoulder => bone - ArmBones,
        >= Bone.LeftShoulder => bone + ArmBones,
        _ => bone,
    };
}
