/*
 * Turns a posture's stored numbers into a pose, and blends postures as rows of floats. Solve turns
 * the trunk first, because leg and arm targets are measured from the hips and chest already in the
 * pose. Joining the hands comes last, as it reads both solved arms. Limbs are stored as right
 * ones, and Outward mirrors them for the left.
 */
using static Saltport.Engine.Numbers.Rotations;

using System.Runtime.InteropServices;

namespace Saltport.Content.People;

// From a posture to the rotations of the bones.
public partial struct Posture
{
    const float FistDegrees = 128, ToeBendLimit = 55;
    const float SecondHandBelow = 0.095f;

    /// <summary>How many of a posture's numbers, from the first, are the head's.</summary>
    internal const int HeadNumbers = 4;

    static Vector3 ShoulderInChest => Rig.Skeleton.Joint(Bone.RightUpperArm) - Rig.Skeleton.Joint(Bone.Chest);

    /// <summary>
    /// A view of the caller's own posture, so writing to it changes the fields. HeadNumbers relies
    /// on head and glance being declared first.
    /// </summary>
    internal static Span<float> Numbers(ref Posture posture) => MemoryMarshal.Cast<Posture, float>(new Span<Posture>(ref posture));

    /// <summary>A share of the way to another posture.</summary>
    public readonly Posture Towards(Posture other, float share)
    {
        var blend = this;
        Span<float> numbers = Numbers(ref blend), others = Numbers(ref other);
        for (var i = 0; i < numbers.Length; i++) numbers[i] = float.Lerp(numbers[i], others[i], share);
        return blend;
    }

    public readonly Pose Solve()
    {
        var pose = SolveTrunk();
        SolveLeg(ref pose, Side.Left, leftLeg);
        SolveLeg(ref pose, Side.Right, rightLeg);
        SolveArm(ref pose, Side.Right, rightArm);
        SolveArm(ref pose, Side.Left, leftArm);
        if (twoHanded > 0) JoinHands(ref pose);
        return pose;
    }

    /// <summary>Lifts each foot that changes its place on the ground between two keys, so that it steps instead of sliding.</summary>
    internal void Step(in Posture from, in Posture to, float share)
    {
        const float Upright = -0.45f, HighestStep = 0.09f;
        if (hips.Y < Upright) return;
        leftLeg.Sole.Y += Lift(from.leftLeg.Sole, to.leftLeg.Sole);
        rightLeg.Sole.Y += Lift(from.rightLeg.Sole, to.rightLeg.Sole);

        // The sine leaves both keys as they are and peaks half way: a foot moved 0.2 m rises 0.07
        // m there. Heights adding up to over 1 cm count as already lifted.
        float Lift(Vector3 a, Vector3 b) =>
            a.Y + b.Y > 0.01f ? 0 : MathF.Min(HighestStep, Vector3.Distance(a, b) * 0.35f) * MathF.Sin(share * MathF.PI);
    }

    static Bone Of(Side side, Bone right) => side == Side.Left ? Skeleton.Opposite(right) : right;

    readonly Pose SolveTrunk()
    {
        var pose = Pose.Bind(Rig.Skeleton);
        pose.Hips += hips;
        pose[Bone.Hips] = Euler(pelvis) * Yaw(twist / 2);
        var shoulders = Euler(chest) * Yaw(twist);
        // Rotations are relative to the parent, so two equal halves end at the shoulders' own
        // turn. A twist of 40 alone gives the pelvis 20, then spine and chest 10 each.
        pose[Bone.Spine] = pose[Bone.Chest] = Half(pose[Bone.Hips], shoulders);
        pose[Bone.Neck] = pose[Bone.Head] = Half(shoulders, Euler(head) * Yaw(glance));
        return pose;

        static Quaternion Half(Quaternion from, Quaternion to) =>
            Quaternion.Slerp(Quaternion.Identity, Quaternion.Conjugate(from) * to, 0.5f);
    }

    static void SolveLeg(ref Pose pose, Side side, in LegPlace leg)
    {
        var skeleton = Rig.Skeleton;
        var (pitch, ankle) = (leg.Angles.X, skeleton.Joint(Bone.LeftFoot));
        var pivot = (pitch > 0 ? skeleton.Joint(Bone.LeftToes) : Rig.LeftHeel) with { X = 0 };
        var (flat, rolled) = (Euler(leg.Angles with { X = 0, Z = 0 }), Euler(leg.Angles));
        // The pivot stays where a flat foot has it and the ankle swings about it. A pitch of 30
        // raises the ankle from 0.09 to about 0.144 m.
        var target = Outward(side, leg.Sole + Vector3.Transform(pivot, flat) + Vector3.Transform(ankle with { X = 0 } - pivot, rolled));

        // The knee's hinge lies between the pelvis's and the foot's.
        var hinge = Vector3.Transform(Vector3.UnitX, pose[Bone.Hips]) + 2 * Vector3.Transform(Vector3.UnitX, Outward(side, rolled));
        var along = Vector3.Normalize(target - pose.Locate(skeleton, Of(side, Bone.RightThigh)).Joint);
        // For a standing leg, along points down and hinge right, so their cross product aims the
        // knee forward before splay turns it outward.
        var splay = Quaternion.CreateFromAxisAngle(along, float.DegreesToRadians(-leg.Knee * Sign(side)));
        pose.Reach(skeleton, side == Side.Left ? Limb.LeftFoot : Limb.RightFoot, target,
            Vector3.Transform(Vector3.Cross(along, hinge), splay));

        pose.Orient(skeleton, Of(side, Bone.RightFoot), Outward(side, rolled));
        var grounded = 1 - Maths.Smooth(leg.Sole.Y / 0.08f);
        // Bends the toes back against the pitch to keep them flat on the ground, fading as the
        // sole rises.
        pose[Of(side, Bone.RightToes)] = Euler(-Math.Clamp(pitch, 0, ToeBendLimit) * grounded, 0, 0);
    }

    static void SolveArm(ref Pose pose, Side side, in ArmPlace arm)
    {
        // An arm never set has a zero direction, which would normalise to NaN. Blended directions
        // need their unit length restored.
        var direction = arm.Direction == default ? -Vector3.UnitY : Vector3.Normalize(arm.Direction);
        var reach = direction * arm.Length;

        // The shoulder follows the hand a little: forward in a long reach, up when the arm is raised.
        var shoulder = new Vector3(0, -30 * reach.Z * MathF.Abs(reach.Z) / 0.55f, arm.Shrug + 40 * MathF.Max(0, reach.Y));
        // Multiplying z by its own size keeps its sign, so a hand behind draws the shoulder back.
        // A forward reach of 0.55 m gives a yaw of -16.5 degrees.
        pose[Of(side, Bone.RightShoulder)] = Outward(side, Euler(shoulder));

        // An arm held forward has its elbow down; the shortest turn from there gives the elbow's natural way in any direction.
        var turn = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitZ, direction), 1.0001f + direction.Z));
        // A hanging arm gets its elbow backward this way. The 1.0001 keeps the quaternion from
        // being all zero when the arm points straight back.
        var bend = Vector3.Transform(-Vector3.UnitY, Quaternion.CreateFromAxisAngle(direction, float.DegreesToRadians(arm.Elbow)) * turn);

        var (joint, rotation) = pose.Locate(Rig.Skeleton, Bone.Chest);
        // Measured from the chest, so a shrug does not shift the target.
        var target = joint + Vector3.Transform(Outward(side, ShoulderInChest + reach), rotation);
        pose.Reach(Rig.Skeleton, side == Side.Left ? Limb.LeftHand : Limb.RightHand, target,
            Vector3.Transform(Outward(side, bend), rotation));
        pose[Of(side, Bone.RightHand)] = Outward(side, FromTurnVector(arm.Wrist));
        pose[Of(side, Bone.RightFingers)] = Outward(side, Euler(0, 0, -FistDegrees * arm.Fist));
    }

    readonly void JoinHands(ref Pose pose)
    {
        var skeleton = Rig.Skeleton;
        var (wrist, right) = pose.Locate(skeleton, Bone.RightHand);
        var shaft = Vector3.Transform(Vector3.UnitZ, right);
        var grip = wrist + Vector3.Transform(Rig.GripOffset, right) - shaft * SecondHandBelow;
        var left = AroundShaft(shaft, grip - pose.Locate(skeleton, Bone.LeftUpperArm).Joint);
        var (free, freeRotation) = pose.Locate(skeleton, Bone.LeftHand);

        // Stepping back from the grip by the mirrored offset puts the fist, not the wrist, on the
        // shaft.
        pose.Reach(skeleton, Limb.LeftHand,
            Vector3.Lerp(free, grip - Vector3.Transform(Outward(Side.Left, Rig.GripOffset), left), twoHanded));
        pose.Orient(skeleton, Bone.LeftHand, Quaternion.Slerp(freeRotation, left, twoHanded));
    }
}
