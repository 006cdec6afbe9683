namespace Saltport.Engine.Animation;

// Inverse kinematics: after the clips have posed the bones, the object's components may turn bones and pin hands and feet.
public sealed partial class Animator
{
    readonly LimbGoal[] goals = [new(), new(), new(), new()];

    public LimbGoal Goal(Limb limb) => goals[(int)limb];

    /// <summary>Overrides a bone's local rotation for this frame. Meant for the IK pass.</summary>
    public void SetBoneRotation(Bone bone, Quaternion rotation) => bones[(int)bone].LocalRotation = pose[bone] = rotation;

    void PinLimbs()
    {
        for (var i = 0; i < Owner.Components.Count; i++)
            if (Owner.Components[i] is { Enabled: true } component) component.PassIK(this);

        for (var limb = Limb.LeftHand; limb <= Limb.RightFoot; limb++)
            if (Goal(limb) is var goal && (goal.PositionWeight > 0 || goal.RotationWeight > 0)) Pin(limb, goal);
    }

    void Pin(Limb limb, LimbGoal goal)
    {
        var end = Pose.EndOf(limb);
        var (joint, rotation) = pose.Locate(skeleton, end);
        var target = Vector3.Lerp(joint, Figure.PointToLocal(goal.Position), Math.Clamp(goal.PositionWeight, 0, 1));
        var wanted = Quaternion.Conjugate(Figure.Rotation) * goal.Rotation;

        pose.Reach(skeleton, limb, target);
        pose.Orient(skeleton, end, Quaternion.Slerp(rotation, wanted, Math.Clamp(goal.RotationWeight, 0, 1)));
        for (var bone = end - 2; bone <= end; bone++) bones[(int)bone].LocalRotation = pose[bone];
    }
}
