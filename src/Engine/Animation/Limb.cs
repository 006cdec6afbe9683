namespace Saltport.Engine.Animation;

/// <summary>A two-bone limb, named after the hand or foot that ends it.</summary>
public enum Limb { LeftHand, RightHand, LeftFoot, RightFoot }

/// <summary>Where a hand or foot is pinned, in world space. A goal keeps its values until they are set again.</summary>
public sealed class LimbGoal
{
    public Vector3 Position;

    /// <summary>The rotation of the hand or foot bone; the identity is that of a person who stands at ease facing +z.</summary>
    public Quaternion Rotation = Quaternion.Identity;

    /// <summary>0 leaves the limb to the clips, 1 pins it fully.</summary>
    public float PositionWeight, RotationWeight;
}
