/*
 * Looks up the body's animator on waking, then at each IK pass pins its four limb goals to the
 * matching points while ikActive is set.
 */
namespace Saltport.Game.Characters.Player;

/// <summary>Pins a seated driver's hands and feet to his vehicle.</summary>
public sealed class VehiclePlayerAnimator : Component
{
    public sealed class IKPointsClass
    {
        public SceneObject? Hand_Right, Hand_Left, Foot_Right, Foot_Left;
    }

    public IKPointsClass IKPoints = new();

    /// <summary>The object that carries the body's animator.</summary>
    public required SceneObject PlayerBodyMesh;

    public bool ikActive;

    Animator? animator;

    protected override void OnWake() => animator = PlayerBodyMesh.Get<Animator>();

    protected override void OnAnimatorIK(Animator passing)
    {
        // Without an animator on the body mesh, or while it is disabled, no goal is touched.
        if (!animator.Exists() || !animator.Enabled) return;
        // With ikActive off, this call still runs at weight 0, and the other three limbs are
        // skipped.
        IKHandling.Pin(animator.Goal(Limb.RightHand), IKPoints.Hand_Right, ikActive ? 1 : 0);
        if (!ikActive) return;
        IKHandling.Pin(animator.Goal(Limb.LeftHand), IKPoints.Hand_Left, 1);
        IKHandling.Pin(animator.Goal(Limb.RightFoot), IKPoints.Foot_Right, 1);
        IKHandling.Pin(animator.Goal(Limb.LeftFoot), IKPoints.Foot_Left, 1);
    }
}
