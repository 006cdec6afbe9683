namespace Saltport.Game.Characters.Player;

/// <summary>Holds the hands on a weapon's grip points while the player aims.</summary>
public sealed class IK_Snap1 : Component
{
    public bool useIK, leftHandIK, rightHandIK, MoveSpine, useRotation;

    /// <summary>The grip points.</summary>
    public SceneObject? StratureLeftPoint, StratureRightPoint;

    public float lefthandIKWeight = 1, righthandIKWeight = 1;

    /// <summary>The bone that <see cref="MoveSpine"/> turns, and its local rotation.</summary>
    public Bone spnie = Bone.Spine;
    public Quaternion SpineRot = Quaternion.Identity;

    public Vector3 leftHandRotation, rightHandRotation;
    public Quaternion leftHandRot = Quaternion.Identity, rightHandRot = Quaternion.Identity;

    bool pinned;

    protected override void OnStep()
    {
        if (StratureLeftPoint is not null) leftHandRot = Rotations.Between(Vector3.UnitZ + leftHandRotation, StratureLeftPoint.Position);
        if (StratureRightPoint is not null) rightHandRot = Rotations.Between(Vector3.UnitZ + rightHandRotation, StratureRightPoint.Position);
    }

    protected override void OnAnimatorIK(Animator animator)
    {
        if (!useIK && !pinned) return;
        pinned = useIK;
        if (useIK && MoveSpine) animator.SetBoneRotation(spnie, SpineRot);
        if (leftHandIK) Pin(animator.Goal(Limb.LeftHand), StratureLeftPoint!, lefthandIKWeight, leftHandRot);
        if (rightHandIK) Pin(animator.Goal(Limb.RightHand), StratureRightPoint!, righthandIKWeight, rightHandRot);
    }

    // A goal keeps its weights, so the first pass after the pin has ended must let go.
    void Pin(LimbGoal hand, SceneObject grip, float weight, Quaternion rotation)
    {
        (hand.PositionWeight, hand.Position) = (useIK ? weight : 0, grip.Position);
        if (useRotation) (hand.RotationWeight, hand.Rotation) = (useIK ? 1 : 0, rotation);
    }
}
