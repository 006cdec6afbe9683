/*
 * Poses the body for holding weapons, and builds the shots and reloads that leave those poses and
 * come back to them. Each firing or reloading clip starts from the very posture that the matching
 * Aim clip holds, so they can follow one another without the arms jumping. The three reloads share
 * the timetable in Reloading, and each weapon supplies only its poses and the point where its
 * magazine sits.
 */
using static Saltport.Content.People.Postures;
using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

// Carrying, aiming, firing and loading. All work on the upper body alone as well as on the whole.
public static partial class Clips
{
    public static readonly Clip Brace = Act.Holding(Braced);
    public static readonly Clip HoldClub = Act.Holding(ClubOnShoulder);
    public static readonly Clip HoldPistol = Act.Holding(AtEase.Arm(Right, -4, 32, 10, 18).Fist(Right));
    public static readonly Clip HoldRifle = Act.Holding(RifleLowered);

    public static readonly Clip AimPistol = Act.Holding(AimingPistol, breath: 0.4f);
    public static readonly Clip AimRifle = Act.Holding(AimingRifle, breath: 0.4f);
    public static readonly Clip AimLauncher = Act.Holding(AimingLauncher, breath: 0.4f);

    /// <summary>Each shot clip is one round, fired at its very start.</summary>
    public static readonly Clip FirePistol = Act.From(AimingPistol)
        .Jolt(0.05f, AimingPistol.Chest(4, -5).Head(3, 0, -5)
            .Hand(Right, 0.1f, 1.48f, 0.53f, 20).Point(Right, -20).Hand(Left, 0.03f, 1.44f, 0.5f, 20).Point(Left, -22, 28))
        .To(0.3f, AimingPistol).Once();

    /// <summary>
    /// One loop is one round, so 0.11 s gives about 545 rounds a minute. The kick peaks at 0.035,
    /// leaving 0.075 s to come back on aim.
    /// </summary>
    public static readonly Clip FireRifle = Act.From(AimingRifle)
        .Jolt(0.035f, AimingRifle.Nudge(new(0, 0, -0.006f), new(-2.6f, 1.4f, 0), new(-1, 0, 0)))
        .Loop(0.11f);

    /// <summary>
    /// The chest is thrown back 13 degrees, comes 2 degrees past the aim at 0.45, and settles at
    /// 0.8.
    /// </summary>
    public static readonly Clip FireLauncher = Act.From(AimingLauncher)
        .Jolt(0.1f, AimingLauncher.Nudge(new(0, -0.02f, -0.07f), new(-13, 7, 0), new(-6, 0, 0)))
        .To(0.45f, AimingLauncher.Nudge(chest: new(2, 0, 0)))
        .To(0.8f, AimingLauncher).Once();

    public static readonly Clip ReloadPistol = Reloading(AimingPistol,
        Braced.Chest(8, 4).Head(22, 6).Hand(Right, 0.13f, 1.3f, 0.3f, 15).Point(Right, -40, -25, -25)
            .Fist(Both), magazine: new(0.04f, 1.2f, 0.33f));

    public static readonly Clip ReloadRifle = Reloading(AimingRifle,
        Braced.Chest(8, 24).Head(22, 4).Hand(Right, 0.19f, 1.2f, 0.15f, 30).Point(Right, -26, -22, -20)
            .Fist(Both), magazine: new(0.03f, 1.18f, 0.32f));

    public static readonly Clip ReloadLauncher = Reloading(AimingLauncher,
        Braced.Chest(8, 30).Head(14, 4).Hand(Right, 0.24f, 1.05f, 0, 25).Point(Right, -35, -20).Fist(Both), magazine: new(0, 1.46f, 0.42f));

    /// <summary>The right hand goes behind the hip, which is where a weapon both goes to and comes from.</summary>
    public static readonly Clip Stow = Act.From(AtEase.Hand(Right, 0.24f, 1.04f, -0.18f, 30).Fist(Right).Shrug(Right, 6)).Hold(0.27f).Once();

    static Clip Reloading(Posture aiming, Posture open, Vector3 magazine)
    {
        // The left hand on the magazine. The same pose serves for grasping the old one and for
        // seating the new one, so both happen at the same spot.
        var seated = open.Hand(Left, magazine.X, magazine.Y, magazine.Z, 20).Point(Left, -20, 45, 50);
        // The hand goes down to the left hip at 0.38, returns 13 cm below the magazine point, and
        // pushes up. For the pistol that is a height of 1.07 m at 0.58 and 1.2 m at 0.66.
        return Act.From(aiming)
            .To(0.16f, seated)
            .To(0.38f, open.Nudge(chest: new(3, -8, 3)).Hand(Left, -0.22f, 0.98f, 0.08f, 30))
            .To(0.58f, open.Hand(Left, magazine.X - 0.03f, magazine.Y - 0.13f, magazine.Z, 20).Point(Left, -20, 45, 50))
            .Hit(0.66f, seated.Nudge(chest: new(-3, 0, 0)))
            .To(0.74f, seated)
            .To(1, aiming).Once();
    }
}
