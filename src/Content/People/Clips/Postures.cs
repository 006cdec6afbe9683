using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

/// <summary>The postures that clips start from and return to.</summary>
public static class Postures
{
    /// <summary>The idle's stance: the left foot a little ahead.</summary>
    public static readonly Posture AtEase = Posture.Standing
        .Hips(0, -0.016f, 0).Pelvis(1, 4).Foot(Left, -0.125f, 0, 0.035f, yaw: -7).Foot(Right, 0.125f, 0, -0.035f, yaw: 14)
        .Arm(Both, -5, 16, 8, 18);

    public static readonly Posture Crouched = AtEase
        .Hips(0, -0.38f, -0.12f).Pelvis(28, 10).Chest(36, 4).Head(6)
        .Foot(Left, -0.16f, 0, 0.14f, yaw: -8, knee: 6).Foot(Right, 0.16f, 0, -0.22f, 32, 16, 6)
        .Arm(Left, 26, 68, 14, 25).Arm(Right, 12, 74, 14, 25).Fist(Both, 0.5f);

    public static readonly Posture Carrying = AtEase
        .Chest(-7).Head(-2).Hand(Both, 0.27f, 1.27f, 0.3f, 25).Point(Both, -25, 0, -25).Fist(Both, 0.25f);
}
