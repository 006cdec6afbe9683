/*
 * Builds fixed body postures by chaining changes onto an earlier one, so each states only how it
 * differs, and a change to AtEase, Guard or Braced reaches the postures built on it. Static fields
 * are set in the order written, so a posture must stay below the one it starts from or it would
 * read a field that is not yet set. Where a side is named, x is negative on the left; y is up and
 * z is forward.
 */
using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

/// <summary>The postures that clips start from and return to.</summary>
public static class Postures
{
    /// <summary>The idle's stance: the left foot a little ahead.</summary>
    public static readonly Posture AtEase = Posture.Standing
        .Hips(0, -0.006f, 0).Pelvis(1, 4).Foot(Left, -0.125f, 0, 0.035f, yaw: -7).Foot(Right, 0.125f, 0, -0.035f, yaw: 14)
        .Arm(Both, -5, 16, 8, 18);

    /// <summary>
    /// The feet stand 0.36 apart from front to back, 0.14 ahead and 0.22 behind, under hips that
    /// drop 0.38 and move back 0.12.
    /// </summary>
    public static readonly Posture Crouched = AtEase
        .Hips(0, -0.38f, -0.12f).Pelvis(28, 10).Chest(36, 4).Head(6)
        .Foot(Left, -0.16f, 0, 0.14f, yaw: -8, knee: 6).Foot(Right, 0.16f, 0, -0.22f, 32, 16, 6)
        .Arm(Left, 26, 68, 14, 25).Arm(Right, 12, 74, 14, 25).Fist(Both, 0.5f);

    /// <summary>
    /// The chest tips back to balance a load held 0.32 in front.
    /// </summary>
    public static readonly Posture Carrying = AtEase
        .Chest(-7).Head(-4).Hand(Both, 0.275f, 1.15f, 0.32f, 20).Point(Both, 5, 0, -10).Fist(Both, 0.15f);

    /// <summary>A boxer's stance, left side forward.</summary>
    public static readonly Posture Guard = AtEase
        .Hips(0, -0.07f, 0).Pelvis(4, 30).Chest(10, 24).Head(8, 3)
        .Foot(Left, -0.13f, 0, 0.22f, yaw: 12).Foot(Right, 0.17f, 0, -0.2f, 12, 42)
        .Hand(Left, -0.08f, 1.33f, 0.4f, 8).Hand(Right, 0.15f, 1.35f, 0.21f, 4).Fist(Both);

    /// <summary>A bat or an axe raised in both hands.</summary>
    public static readonly Posture ClubReady = Guard.Hand(Right, 0.2f, 1.2f, 0.26f, 25).Shaft(0.25f, 1, -0.1f).TwoHanded();

    /// <summary>
    /// The shaft has a positive y and a negative z, so it rises from the fist and slopes back.
    /// </summary>
    public static readonly Posture ClubOnShoulder = AtEase.Hand(Right, 0.25f, 1.24f, 0.24f, 10).Shaft(-0.03f, 0.66f, -0.75f).Fist(Right);

    /// <summary>Feet apart and knees soft: what the legs do under any aim.</summary>
    public static readonly Posture Braced = AtEase
        .Hips(0, -0.05f, 0).Pelvis(3, 24).Chest(5, 8).Foot(Left, -0.15f, 0, 0.17f, yaw: 4).Foot(Right, 0.18f, 0, -0.16f, yaw: 38);

    /// <summary>
    /// The left hand is only 0.07 across, 0.03 below and 0.04 behind the right, so the two meet
    /// around one grip.
    /// </summary>
    public static readonly Posture AimingPistol = Braced
        .Chest(7, -6).Head(5, 0, -5).Hand(Right, 0.1f, 1.42f, 0.6f, 20).Point(Right, 0).Hand(Left, 0.03f, 1.39f, 0.56f, 20)
            .Point(Left, -5, 28)
        .Fist(Right).Fist(Left, 0.7f);

    /// <summary>
    /// The hands are 0.33 apart along z, 0.15 and 0.48, to hold a long gun at two points; move them
    /// together.
    /// </summary>
    public static readonly Posture AimingRifle = Braced
        .Pelvis(3, 32).Chest(8, 40).Head(9, 3, -10).Shrug(Right, 6)
        .Hand(Right, 0.165f, 1.32f, 0.15f, 45).Point(Right, 0).Hand(Left, 0.09f, 1.31f, 0.48f, 0).Point(Left, -15, 35, 65).Fist(Right)
            .Fist(Left, 0.65f);

    /// <summary>
    /// Starts from AtEase, not Braced, so the legs keep the idle's stance.
    /// </summary>
    public static readonly Posture RifleLowered = AtEase
        .Chest(3, 14).Hand(Right, 0.17f, 1.13f, 0.13f, 40).Point(Right, 20, -48).Hand(Left, -0.13f, 1.03f, 0.33f, 20).Point(Left, 10, 15, 60)
        .Fist(Right).Fist(Left, 0.65f);

    /// <summary>
    /// The hands are 0.26 apart along z, closer than on the rifle.
    /// </summary>
    public static readonly Posture AimingLauncher = Braced
        .Pelvis(2, 28).Chest(5, 34).Head(6, 0, -6)
        .Hand(Right, 0.17f, 1.33f, 0.18f, 30).Point(Right, 0).Hand(Left, 0.1f, 1.3f, 0.44f, 10).Point(Left, -10, 30).Fist(Both);

    /// <summary>
    /// The hips go back 0.62 while the feet stay ahead of the origin, so the body lies behind it.
    /// </summary>
    public static readonly Posture OnBack = AtEase
        .Hips(0, -0.85f, -0.62f).Trunk(-90).Head(-86).Glance(35).Twist(6)
        .Foot(Left, -0.2f, 0, 0.35f, -62, -30, 12).Foot(Right, 0.17f, 0, 0.24f, -45, 35, 40)
        .Hand(Left, -0.58f, 0.06f, -0.78f, -35).Hand(Right, 0.56f, 0.06f, -1.3f, 5).Fist(Both, 0.35f);

    /// <summary>
    /// The reverse of OnBack: the hips go forward 0.55 and the feet trail behind the origin.
    /// </summary>
    public static readonly Posture OnFace = AtEase
        .Hips(0, -0.85f, 0.55f).Trunk(88).Head(86).Glance(70).Twist(-8)
        .Foot(Left, -0.16f, 0.03f, -0.59f, 140, -10).Foot(Right, 0.27f, 0.02f, -0.5f, 135, 25, 60)
        .Hand(Left, -0.36f, 0.05f, 0.52f, 40).Hand(Right, 0.36f, 0.05f, 1.3f, 85).Fist(Both, 0.25f);

    /// <summary>In a car seat, with the origin on the floor below the hips and the wheel half a metre ahead.</summary>
    public static readonly Posture Seated = AtEase
        .Hips(0, -0.7f, 0).Pelvis(-24).Chest(-10).Head(0).Feet(0.14f, 0, 0.68f, -28, 8, 6)
        .Hand(Both, 0.15f, 0.45f, 0.24f, 20).Point(Both, 0, -10, 80).Fist(Both, 0.3f);
}
