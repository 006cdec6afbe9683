namespace Saltport.Engine.Animation;

/// <summary>The bones of a person. A parent always comes before its children, and each right limb mirrors the left one before it.</summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftForearm, LeftHand, LeftFingers,
    RightShoulder, RightUpperArm, RightForearm, RightHand, RightFingers,
    LeftThigh, LeftShin, LeftFoot, LeftToes,
    RightThigh, RightShin, RightFoot, RightToes,
}
