namespace Saltport.Game.Characters.Player;

/// <summary>Pins both hands to two points.</summary>
public sealed class IKHandling : Component
{
    public float ikWeight = 1;
    public required SceneObject leftIKTarget, rightIKTarget;

    /// <summary>Gives a goal one weight for position and rotation, and the pose of a point if there is one.</summary>
    public static void Pin(LimbGoal goal, SceneObject? point, float weight)
    {
        goal.PositionWeight = goal.RotationWeight = weight;
        if (point is not null) (goal.Position, goal.Rotation) = (point.Position, point.Rotation);
    }

    protected override void OnAnimatorIK(Animator animator)
    {
        Pin(animator.Goal(Limb.LeftHand), leftIKTarget, ikWeight);
        Pin(animator.Goal(Limb.RightHand), rightIKTarget, ikWeight);
    }
}
