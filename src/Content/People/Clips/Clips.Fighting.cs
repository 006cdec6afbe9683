/*
 * Builds the fighting clips as static fields, from key poses that are small changes to a few
 * stances. Times in a chain count in seconds from the start of the clip, and the last key sets its
 * length. A key given as a posture starts again from that stance, while one given as a lambda
 * changes the key before it and keeps whatever it does not name. Poses that several clips need are
 * properties at the end; Bobbing makes the looping idles from a stance alone.
 */
using static Saltport.Content.People.Postures;
using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

// Blows and throws. Each starts and ends in a fighting stance, and lands at the same share of its length.
public static partial class Clips
{
    /// <summary>The normalised time at which every blow lands, and every throw leaves the hand.</summary>
    public const float Impact = 0.36f;

    /// <summary>
    /// Sways about the same Guard in which the punches and the kick begin and end, so going from
    /// one to the other moves the body by no more than the small bob.
    /// </summary>
    public static readonly Clip FightIdle = Bobbing(Guard);
    /// <summary>
    /// The same sway about ClubReady, the stance to which Swing, Backswing and Chop return.
    /// </summary>
    public static readonly Clip ClubIdle = Bobbing(ClubReady);

    /// <summary>
    /// The blow is keyed at 0.18 of 0.5 s, which is 0.36, the value of Impact. Nothing computes
    /// this, so a change to the length must move the landing key too. The hand first draws back to
    /// 0.3, shoots out to 0.96 and drifts a little further before the return.
    /// </summary>
    public static readonly Clip Jab = Act.From(Guard)
        .To(0.07f, Guard.Hips(0.01f, -0.085f, -0.02f).Chest(8, 14).Hand(Left, -0.13f, 1.3f, 0.3f, 10))
        .Hit(0.18f, Guard.Hips(-0.01f, -0.085f, 0.13f).Pelvis(6, 42).Chest(15, 54).Head(10, 8).Heel(Right, 30)
            .Hand(Left, 0, 1.46f, 0.96f, 55).Point(Left, -4, 0, -80))
        .To(0.24f, pose => pose.Nudge(new(0, -0.005f, 0.01f), new(1, 2, 0)))
        .To(0.38f, Guard.Nudge(new(0, -0.015f, 0.03f), new(2, 4, 0)))
        .To(0.5f, Guard).Once();

    /// <summary>
    /// The chest winds up to 44 degrees and lands at -38, so the punch gets its reach from a turn
    /// of 82 degrees. It lands at 0.21 of 0.58 s, or 0.362. The landing pose is shared, so adjust
    /// CrossLanded only with Lob and Flick in mind.
    /// </summary>
    public static readonly Clip Cross = Act.From(Guard)
        .To(0.09f, Guard.Hips(0.03f, -0.1f, -0.04f).Pelvis(4, 38).Chest(8, 44).Hand(Right, 0.24f, 1.32f, 0.05f, 25))
        .Hit(0.21f, CrossLanded)
        .To(0.29f, CrossLanded.Nudge(new(0, -0.01f, 0.015f), new(2, -6, 0)))
        .To(0.46f, Guard.Nudge(new(0, -0.02f, 0.04f), new(3, -10, 0)))
        .To(0.58f, Guard).Once();

    /// <summary>
    /// Lands at 0.25 of 0.7 s, or 0.357. The key after the blow carries on through the target: the
    /// chest turns from 48 to 78 degrees and the hand crosses from -0.08 to 0.3. Being a lambda, it
    /// keeps the raised right heel and bent wrist of the landing pose, which a key built from Guard
    /// would drop.
    /// </summary>
    public static readonly Clip Hook = Act.From(Guard)
        .To(0.13f, Guard.Hips(-0.07f, -0.15f, 0.04f).Pelvis(8, 2).Chest(20, -22, 8).Head(10, -4).Hand(Left, -0.42f, 1.12f, 0.2f, 40))
        .Hit(0.25f, Guard.Hips(0, -0.07f, 0.16f).Pelvis(4, 40).Chest(12, 48, -6).Head(8, 8).Heel(Right, 28)
            .Hand(Left, -0.08f, 1.47f, 0.76f, 90).Wrist(Left, 0, 50))
        .To(0.35f, pose => pose.Hips(0.04f, -0.07f, 0.14f).Pelvis(4, 54).Chest(12, 78, -8).Head(8, 18).Hand(Left, 0.3f, 1.46f, 0.58f, 90))
        .To(0.55f, Guard.Nudge(new(0.01f, -0.02f, 0.03f), new(2, 10, 0)))
        .To(0.7f, Guard).Once();

    /// <summary>
    /// Lands at 0.3 of 0.83 s, or 0.361. The hips shift to the left, over the standing leg, before
    /// the right foot leaves the ground, and the pelvis tips back to -32 degrees as the foot
    /// reaches 1.24 forward. The key at 0.51 draws the foot in at a height of 0.35; without it the
    /// foot would sink straight from full reach to its place in the stance.
    /// </summary>
    public static readonly Clip Kick = Act.From(Guard)
        .To(0.09f, Guard.Hips(-0.05f, -0.1f, 0.1f).Lean(10, 20).Heel(Right, 45))
        .To(0.2f, Guard.Hips(-0.08f, -0.04f, 0.2f).Pelvis(-12).Chest(2, 10).Foot(Right, 0.08f, 0.52f, 0.42f, 15))
        .Hit(0.3f, Guard.Hips(-0.08f, -0.06f, 0.28f).Pelvis(-32, -12).Chest(-14, 14).Foot(Right, 0.04f, 0.92f, 1.24f, -68)
            .Arm(Right, -30, 60, 25).Arm(Left, 40, 100, 10))
        .To(0.37f, pose => pose.Nudge(chest: new(-2, 0, 0)))
        .To(0.51f, Guard.Hips(-0.07f, -0.05f, 0.18f).Pelvis(-6, 8).Chest(4, 14).Foot(Right, 0.12f, 0.35f, 0.26f, 25, 15))
        .To(0.68f, Guard.Nudge(new(0, -0.04f, -0.02f), new(4, 0, 0)))
        .To(0.83f, Guard).Once();

    /// <summary>A level two-handed swing from the right.</summary>
    public static readonly Clip Swing = Act.From(ClubReady)
        .To(0.15f, ClubReady.Hips(0.06f, -0.1f, -0.07f).Pelvis(4, 48).Chest(4, 76).Head(6, 14).Hand(Right, 0.36f, 1.38f, -0.2f, 50)
            .Shaft(-0.25f, 0.7f, -0.7f))
        .To(0.235f, ClubReady.Hips(0.02f, -0.13f, 0.05f).Pelvis(6, 12).Chest(12, 38).Head(8, 5).Hand(Right, 0.4f, 1.2f, 0.25f, 25)
            .Shaft(0.9f, 0.3f, -0.25f, -Vector3.UnitY))
        .To(0.29f, SwingThrough.Chest(14, -10).Hand(Right, 0.05f, 1.2f, 0.72f, 30).Shaft(0.2f, 0.15f, 1, -Vector3.UnitY))
        .To(0.35f, SwingThrough.Chest(14, -48).Hand(Right, -0.34f, 1.22f, 0.62f, 50).Shaft(-0.9f, 0.15f, 0.45f, -Vector3.UnitY))
        .To(0.48f, SwingSpent)
        .To(0.65f, ClubReady.Chest(10, 0).Hand(Right, 0.02f, 1.2f, 0.36f, 30).Shaft(-0.3f, 1, 0.1f))
        .To(0.8f, ClubReady).Once();

    /// <summary>The way back from <see cref="Swing"/>.</summary>
    public static readonly Clip Backswing = Act.From(SwingSpent)
        .To(0.14f, SwingSpent.Hips(-0.06f, -0.13f, 0.04f).Chest(10, -76).Hand(Right, -0.36f, 1.34f, 0.1f, 60).Shaft(-0.1f, 0.6f, -0.8f))
        .To(0.235f, SwingThrough.Chest(14, -36).Hand(Right, -0.26f, 1.24f, 0.48f, 60).Shaft(-0.95f, 0.3f, 0))
        .To(0.29f, ClubReady.Hips(0, -0.12f, 0.12f).Chest(14, 10).Hand(Right, 0.12f, 1.24f, 0.7f, 50).Shaft(-0.15f, 0.15f, 1))
        .To(0.35f, pose => pose.Pelvis(5, 42).Chest(10, 48).Hand(Right, 0.42f, 1.3f, 0.36f, 35).Shaft(0.85f, 0.3f, 0.45f))
        .To(0.5f, pose => pose.Hips(0.04f, -0.09f, 0.02f).Chest(4, 70).Head(6, 14).Hand(Right, 0.42f, 1.36f, -0.08f, 35)
            .Shaft(0.4f, 0.7f, -0.6f))
        .To(0.8f, ClubReady).Once();

    /// <summary>Overhead and down, with the whole back behind it.</summary>
    public static readonly Clip Chop = Act.From(ClubReady)
        .To(0.2f, ClubReady.Hips(0.02f, -0.03f, -0.07f).Pelvis(-4, 30).Chest(-14, 32).Head(0).Hand(Right, 0.2f, 1.8f, -0.08f, 30)
            .Shaft(0.1f, 0.1f, -1))
        .To(0.28f, ClubReady.Hips(0, -0.06f, 0.06f).Pelvis(6, 18).Chest(8, 12).Hand(Right, 0.14f, 1.72f, 0.38f, 20)
            .Shaft(0.15f, 1, -0.1f, Vector3.UnitX))
        .To(0.34f, SwingThrough.Pelvis(16, 6).Chest(30, -4).Head(14).Hand(Right, 0.06f, 1.12f, 0.84f, 15).Shaft(0, 0.25f, 1, Vector3.UnitX))
        .To(0.43f, pose => pose.Hips(-0.02f, -0.2f, 0.11f).Pelvis(24, 2).Chest(46, -10).Head(22).Hand(Right, 0.02f, 0.66f, 0.68f, 15)
            .Shaft(-0.1f, -0.45f, 1, Vector3.UnitX))
        .To(0.54f, pose => pose.Nudge(new(0, 0.015f, -0.01f), new(-4, 0, 0)))
        .To(0.93f, ClubReady).Once();

    /// <summary>An overarm throw. All throws are mirrored into the left hand, because the right one may hold a weapon.</summary>
    public static readonly Clip Lob = Act.From(Braced)
        .To(0.19f, Guard.Hips(0.05f, -0.08f, -0.1f).Pelvis(-2, 48).Chest(-12, 72, -8).Head(-6, 8).Heel(Right, 0)
            .Hand(Right, 0.3f, 1.52f, -0.55f, 50).Hand(Left, -0.1f, 1.52f, 0.55f, 40).Fist(Left, 0.1f))
        .To(0.27f, Guard.Hips(0, -0.07f, 0.05f).Pelvis(2, 14).Chest(-2, 20, 6).Head(-6).Heel(Right, 25)
            .Hand(Right, 0.36f, 1.76f, -0.08f, 45).Arm(Left, 35, 70, 30))
        .To(0.32f, CrossLanded.Chest(12, -16, 10).Head(-4).Hand(Right, 0.2f, 1.78f, 0.55f, 30).Fist(Right, 0.2f).Arm(Left, 0, 85, 20))
        .To(0.47f, pose => pose.Chest(30, -42, 4).Head(4).Hand(Right, -0.14f, 0.98f, 0.62f, 30).Arm(Left, -25, 70, 15))
        .To(0.88f, Braced).Mirrored().Once();

    /// <summary>A backhand flick from the other shoulder.</summary>
    public static readonly Clip Flick = Act.From(Braced)
        .To(0.14f, Braced.Hips(-0.03f, -0.1f, -0.03f).Pelvis(5, 0).Chest(10, -48).Head(4, -6).Hand(Right, -0.22f, 1.38f, 0.14f, 80)
            .Wrist(Right, 40).Fist(Right, 0.7f))
        .Hit(0.23f, CrossLanded.Chest(12, -22).Hand(Right, 0.12f, 1.42f, 0.84f, 80).Point(Right, 0, 10, 85).Fist(Right, 0)
            .Arm(Left, -20, 60, 20))
        .To(0.36f, pose => pose.Chest(10, -4).Hand(Right, 0.44f, 1.38f, 0.62f, 70).Point(Right, 0, 55, 85))
        .To(0.64f, Braced).Mirrored().Once();

    /// <summary>Dashes something on the ground at the feet, and shields the face.</summary>
    public static readonly Clip Dash = Act.From(Braced)
        .To(0.17f, Braced.Hips(0, -0.02f, -0.02f).Chest(-5, 25).Head(12).Hand(Right, 0.32f, 1.72f, 0.08f, 40).Fist(Right))
        .Hit(0.29f, Crouched.Hips(0, -0.28f, -0.06f).Chest(42, -14).Head(35).Hand(Right, 0.12f, 0.6f, 0.48f).Fist(Right, 0))
        .To(0.46f, pose => pose.Chest(34, 14).Head(28, 20).Hand(Left, 0.06f, 1.16f, 0.46f, 80).Arm(Right, -10, 40, 20))
        .To(0.8f, Braced).Mirrored().Once();

    /// <summary>
    /// The right hand at full reach, with the weight forward and the right heel up. Cross lands in
    /// it, and Lob and Flick build on it before they are mirrored, so it is written for the right
    /// hand there too. It is a property so that the clips above can use it: static fields are set
    /// in the order they are written, and a field down here would still be empty when they are
    /// built.
    /// </summary>
    static Posture CrossLanded => Guard
        .Hips(-0.03f, -0.1f, 0.15f).Pelvis(8, -12).Chest(18, -38, 4).Head(10, -5).Foot(Right, 0.2f, 0, -0.2f, 45, 15)
        .Hand(Right, 0, 1.44f, 0.98f, 55).Point(Right, -4, 0, 80).Hand(Left, -0.2f, 1.28f, 0.36f, 5);

    /// <summary>
    /// Hips and feet for the moment a club comes through. Chest, hand and shaft are left to the
    /// user of the pose: Swing, Backswing and Chop each set their own.
    /// </summary>
    static Posture SwingThrough => ClubReady.Hips(-0.03f, -0.13f, 0.13f).Pelvis(7, -14).Head(8, -4).Foot(Right, 0.2f, 0, -0.2f, 42, 15);

    /// <summary>
    /// The end of the follow-through, with the chest at -70 degrees. Swing passes through it at
    /// 0.48 s and Backswing starts from it, so a change here keeps the two strokes joined.
    /// </summary>
    static Posture SwingSpent =>
        SwingThrough.Pelvis(5, -26).Chest(8, -70).Head(6, -16).Hand(Right, -0.38f, 1.34f, 0.22f, 60).Shaft(-0.5f, 0.55f, -0.65f);

    /// <summary>
    /// The hips go once from side to side in 1.3 s while they rise and fall twice. The chest runs
    /// slightly late, by 0.1 of a cycle or 0.13 s in its turn, so that the body does not move as
    /// one block. Phases are multiplied by whole numbers only; a factor such as 1.5 would make the
    /// loop jump where it starts over.
    /// </summary>
    static Clip Bobbing(Posture stance) => Act.Cycle(1.3f, phase => stance.Nudge(
        new(0.012f * Act.Wave(phase), 0.012f * Act.Wave(2 * phase), 0.018f * Act.Wave(phase)),
        new(1.5f * Act.Wave(2 * phase - 0.15f), 3 * Act.Wave(phase - 0.1f), 0)));
}
