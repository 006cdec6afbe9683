namespace Saltport.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>The IK pass of the animator on this object: the clips have posed the bones, and the limb goals are applied next.</summary>
    protected virtual void OnAnimatorIK(Animator animator) { }

    /// <summary>The animator on this object applies root motion, at this world velocity. Return true to move the object yourself.</summary>
    protected virtual bool OnRootMotion(Vector3 velocity) => false;

    internal void PassIK(Animator animator) => OnAnimatorIK(animator);
    internal bool TakesRootMotion(Vector3 velocity) => OnRootMotion(velocity);
}
