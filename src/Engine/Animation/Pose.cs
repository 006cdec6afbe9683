using System.Runtime.CompilerServices;

namespace Saltport.Engine.Animation;

/// <summary>Every bone's rotation relative to its parent, and where the hips are in the character's space.</summary>
public struct Pose
{
    [InlineArray(Skeleton.BoneCount)]
    struct BoneRotations
    {
        Quaternion first;
    }

    BoneRotations rotations;
    public Vector3 Hips;

    public Quaternion this[Bone bone]
    {
        readonly get => rotations[(int)bone];
        set => rotations[(int)bone] = value;
    }

    public static Pose Bind(Skeleton skeleton)
    {
        var pose = new Pose { Hips = skeleton.Joint(Bone.Hips) };
        ((Span<Quaternion>)pose.rotations).Fill(Quaternion.Identity);
        return pose;
    }

    /// <summary>Moves the masked bones a share of the way to another pose.</summary>
    public void BlendTo(in Pose other, float share, BoneMask mask)
    {
        if (mask.Has(Bone.Hips)) Hips = Vector3.Lerp(Hips, other.Hips, share);
        for (var i = 0; i < Skeleton.BoneCount; i++)
        {
            if (!mask.Has((Bone)i)) continue;
            // A normalised straight blend: at the angles between two poses it cannot be told from a spherical one, and costs far less.
            Vector4 from = rotations[i].AsVector4(), to = other.rotations[i].AsVector4();
            var blend = from * (1 - share) + to * float.CopySign(share, Vector4.Dot(from, to));
            rotations[i] = Vector4.Normalize(blend).AsQuaternion();
        }
    }

    /// <summary>A bone's joint and rotation in the character's space.</summary>
    public readonly (Vector3 Joint, Quaternion Rotation) Locate(Skeleton skeleton, Bone bone)
    {
        if (bone == Bone.Hips) return (Hips, this[bone]);
        var (joint, rotation) = Locate(skeleton, Skeleton.Parent(bone));
        return (joint + Vector3.Transform(skeleton.Offset(bone), rotation), rotation * this[bone]);
    }

    /// <summary>Gives a bone below the hips a rotation in the character's space.</summary>
    public void Orient(Skeleton skeleton, Bone bone, Quaternion rotation) =>
        this[bone] = Quaternion.Conjugate(Locate(skeleton, Skeleton.Parent(bone)).Rotation) * rotation;

    /// <summary>The hand or foot bone of a limb; the two bones before it are the limb's upper and lower half.</summary>
    public static Bone EndOf(Limb limb) => limb switch
    {
        Limb.LeftHand => Bone.LeftHand,
        Limb.RightHand => Bone.RightHand,
        Limb.LeftFoot => Bone.LeftFoot,
        _ => Bone.RightFoot,
    };

    /// <summary>Bends a limb so that its end comes to a point, or as near as it reaches, keeping the way its elbow or knee points.</summary>
    public void Reach(Skeleton skeleton, Limb limb, Vector3 target)
    {
        var end = EndOf(limb);
        var (root, upper) = Locate(skeleton, end - 2);
        var hinge = Vector3.Transform(Vector3.Cross(skeleton.Offset(end - 1), BindBend(limb)), upper);
        Reach(skeleton, limb, target, Vector3.Cross(hinge, target - root));
    }

    /// <summary>
    /// Bends a limb so that its end comes to a point, or as near as it reaches, with the elbow or knee towards a direction.
    /// </summary>
    public void Reach(Skeleton skeleton, Limb limb, Vector3 target, Vector3 bend)
    {
        var end = EndOf(limb);
        Vector3 upperBind = skeleton.Offset(end - 1), lowerBind = skeleton.Offset(end);
        var toTarget = target - Locate(skeleton, end - 2).Joint;
        var hinge = Vector3.Cross(toTarget, bend);
        if (!(hinge.LengthSquared() > 1e-12f)) return;

        hinge = Vector3.Normalize(hinge);
        var along = Vector3.Normalize(toTarget);
        float upper = upperBind.Length(), lower = lowerBind.Length();
        var distance = Math.Clamp(toTarget.Length(), MathF.Abs(upper - lower) + 0.02f, upper + lower);
        var ahead = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var middle = along * ahead + Vector3.Cross(hinge, along) * MathF.Sqrt(MathF.Max(0, upper * upper - ahead * ahead));

        Orient(skeleton, end - 2, Carry(upperBind, BindBend(limb), middle, hinge));
        Orient(skeleton, end - 1, Carry(lowerBind, BindBend(limb), along * distance - middle, hinge));
    }

    static Vector3 BindBend(Limb limb) => limb <= Limb.RightHand ? -Vector3.UnitZ : Vector3.UnitZ;

    /// <summary>The rotation that lays a bone along a direction with its hinge on an axis.</summary>
    static Quaternion Carry(Vector3 bind, Vector3 bindBend, Vector3 direction, Vector3 hinge) =>
        Rotations.Look(direction, hinge) * Rotations.Look(bind, Vector3.Cross(bind, bindBend)).Inverse();
}
