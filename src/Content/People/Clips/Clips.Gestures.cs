/*
 * Builds standing gestures as lists of timed poses: each clip starts from a posture, adds poses at
 * rising times in seconds counted from the clip's start, and is closed by Once or by Loop with its
 * full length. The postures at the end take the few numbers that vary within a gesture, so a wave,
 * a jab or a handshake is one posture called with changing values. They are computed on every use
 * and not stored, so the clip fields can draw on them in whatever order static fields are set up.
 */
using static Saltport.Content.People.Postures;
using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

// Talking, and passing the time.
public static partial class Clips
{
    /// <summary>
    /// The last pose comes at 3.3 and the loop is 4 long, which leaves 0.7 s before the first pose
    /// is due again.
    /// </summary>
    public static readonly Clip Talk = Act.From(Open(Right, 0.24f, 1.1f, 0.26f))
        .To(0.45f, Open(Right, 0.3f, 1.22f, 0.33f).Head(-4, 4, -3))
        .To(0.75f, Open(Right, 0.27f, 1.1f, 0.35f).Head(6, 2))
        .To(1.3f, Open(Both, 0.2f, 1.14f, 0.28f).Nudge(new(-0.02f, 0, 0)).Head(0, -5))
        .To(1.8f, Open(Both, 0.38f, 1.18f, 0.28f).Nudge(new(-0.025f, 0, 0)).Shrug(Both, 8).Head(-4, -3, 7))
        .To(2.4f, Open(Left, -0.25f, 1.1f, 0.3f).Nudge(new(-0.02f, 0, 0), new(3, 5, 0)).Head(5))
        .To(2.75f, Open(Left, -0.28f, 1.19f, 0.33f).Head(-3, 3))
        .To(3.3f, AtEase.Arm(Both, 0, 40).Head(5))
        .Loop(4);

    /// <summary>
    /// Between the two jabs the arm draws back only to 0.1, so the second starts sooner and shorter
    /// than the first. Then both hands rise to 1.32 m and are brought down to 1.02 m, and the head
    /// turns from -16 to 14 degrees.
    /// </summary>
    public static readonly Clip Argue = Act.From(Jabbing(0))
        .Hit(0.22f, Jabbing(1)).To(0.5f, Jabbing(0.1f)).Hit(0.68f, Jabbing(1)).To(1, Jabbing(0.8f))
        .To(1.55f, Open(Both, 0.46f, 1.32f, 0.22f).Nudge(new(0, 0, -0.03f), new(-7, 0, 0), new(-10, 0, 0)).Shrug(Both, 10))
        .Hit(1.85f, Open(Both, 0.3f, 1.02f, 0.3f).Nudge(chest: new(10, 0, 0), head: new(6, 0, 0)))
        .To(2.15f, pose => pose.Head(4, -16)).To(2.4f, pose => pose.Head(4, 14))
        .Loop(3);

    /// <summary>Arms folded, with a nod now and then.</summary>
    public static readonly Clip Listen = Act.From(ArmsFolded)
        .To(1.4f, ArmsFolded.Nudge(new(0.02f, 0, 0), head: new(0, 3, -5)))
        .To(1.7f, pose => pose.Head(11, 3, -3)).To(1.95f, pose => pose.Head(0, 3, -3)).To(2.2f, pose => pose.Head(8, 2, -2))
            .To(2.6f, pose => pose.Head(0))
        .Loop(4.6f);

    /// <summary>A wave of the hand.</summary>
    public static readonly Clip Greet = Act.From(AtEase)
        .To(0.4f, Waving(0.5f)).To(0.62f, Waving(0.3f)).To(0.84f, Waving(0.52f)).To(1.06f, Waving(0.3f)).To(1.3f, Waving(0.48f))
        .To(1.9f, AtEase).Once();

    /// <summary>For two people 0.95 m apart.</summary>
    public static readonly Clip Handshake = Act.From(AtEase)
        .To(0.5f, Shaking(1.1f).Fist(Right, 0.05f)).To(0.75f, Shaking(1.15f)).To(0.93f, Shaking(1.04f).Head(10)).To(1.11f, Shaking(1.14f))
        .To(1.29f, Shaking(1.05f)).To(1.55f, Shaking(1.1f))
        .To(2.2f, AtEase).Once();

    /// <summary>
    /// In each look the hips, chest and head go to the same side, but the chest turns only 18 to 20
    /// degrees while the head turns 54 to 68.
    /// </summary>
    public static readonly Clip LookAround = Act.From(AtEase)
        .To(0.6f, AtEase.Hips(-0.025f, -0.018f, 0).Pelvis(1, -3, -2).Chest(0, -18).Head(-3, -62)).To(1.3f, pose => pose.Head(-6, -54))
        .To(2.1f, AtEase.Hips(0.025f, -0.018f, 0).Pelvis(1, 10, 2).Chest(0, 20).Head(0, 60)).To(2.8f, pose => pose.Head(-4, 68))
        .To(3.6f, AtEase).Once();

    public static readonly Clip Stretch = Act.From(AtEase)
        .To(0.55f, AtEase.Chest(3).Arm(Both, 50, 120, 25, 30).Fist(Both))
        .To(1.25f, AtEase.Hips(0, 0.015f, 0.04f).Chest(-13).Head(-24).Heel(Both, 16).Hand(Both, 0.3f, 2.02f, -0.08f, 50).Fist(Both))
        .To(1.8f, pose => pose.Chest(-14, 0, 7).Head(-22, 0, 8))
        .To(2.4f, AtEase.Chest(-3).Head(0, 0, -14).Arm(Both, 0, 40, 42))
        .To(2.8f, AtEase.Chest(3).Head(4, 0, 12))
        .To(3.3f, AtEase).Once();

    /// <summary>
    /// The second pose alters only the head, so the wrist is kept up for about a second, from 0.55
    /// to 1.6.
    /// </summary>
    public static readonly Clip CheckTime = Act.From(AtEase)
        .To(0.55f, AtEase.Hips(0.02f, -0.018f, 0).Chest(4, 6).Head(30, -6).Hand(Left, 0, 1.24f, 0.3f, 65).Point(Left, 0, 75, -70)
            .Fist(Left, 0.8f))
        .To(1.6f, pose => pose.Head(32, -3, 5))
        .To(2.2f, AtEase.Head(-6, 22).Shrug(Both, 5))
        .To(2.9f, AtEase).Once();

    /// <summary>Taking a crate's weight, and letting it go.</summary>
    public static readonly Clip Lift = Act.From(Carrying.Nudge(new(0, -0.1f, -0.04f), new(16, 0, 0), new(14, 0, 0)))
        .To(0.3f, Carrying.Nudge(chest: new(-4, 0, 0))).To(0.5f, Carrying).Once();

    /// <summary>
    /// Starts in the posture that Lift ends in and Carry holds, so it can follow either without a
    /// jump.
    /// </summary>
    public static readonly Clip Drop = Act.From(Carrying)
        .To(0.2f, AtEase.Chest(14).Head(26).Hand(Both, 0.38f, 1.02f, 0.38f, 25).Fist(Both, 0)).To(0.6f, AtEase).Once();

    /// <summary>
    /// The hands cross the middle, left to +0.08 and right to -0.08. Their different heights and
    /// depths keep one forearm above and in front of the other.
    /// </summary>
    static Posture ArmsFolded => AtEase.Chest(-3)
        .Hand(Left, 0.08f, 1.2f, 0.18f, 62).Wrist(Left, 35).Hand(Right, -0.08f, 1.25f, 0.2f, 66).Wrist(Right, 35).Fist(Both, 0.5f);

    /// <summary>
    /// x is signed when one side is named, so Talk passes -0.25 for Left, but a single positive x
    /// serves for Both.
    /// </summary>
    static Posture Open(Side side, float x, float y, float z) => AtEase.Hand(side, x, y, z, 8).Wrist(side, -12, -55).Fist(side, 0.12f);

    /// <summary>
    /// At reach 0 the right hand is at 1.42 m high and 0.28 m ahead; at 1 it is at 1.36 and 0.58,
    /// with the chest turned from -8 to -18 degrees behind it.
    /// </summary>
    static Posture Jabbing(float reach) => AtEase.Hips(0, -0.025f, 0.04f * reach).Chest(3 + 8 * reach, -8 - 10 * reach).Head(5 * reach)
        .Hand(Right, 0.2f, 1.42f - 0.06f * reach, 0.28f + 0.3f * reach).Fist(Right, 0.55f).Hand(Left, -0.22f, 1.03f, -0.01f, 70)
            .Wrist(Left, -35);

    static Posture Waving(float x) =>
        AtEase.Chest(-2, 4, 4).Head(-4, 0, -4).Hand(Right, x, 1.76f, 0.18f, 15).Wrist(Right, 0, 60).Fist(Right, 0);

    static Posture Shaking(float y) =>
        AtEase.Hips(0, -0.02f, 0.03f).Chest(7, -14).Head(3).Hand(Right, 0.04f, y, 0.4f).Point(Right, 5, -12).Fist(Right, 0.5f);
}
