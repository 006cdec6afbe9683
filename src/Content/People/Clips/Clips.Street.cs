/*
 * Gives passers-by their walks, their fright and a few timed gestures. The walks are copies of
 * Gait.Walk or Gait.Run, some with a function that sets the head or hands over the gait, so that
 * the legs keep stepping beneath a fixed or swaying upper body. Cower, Terrified and HandsUp pass
 * one posture through Trembling, which shakes it in a loop. The other clips step through postures
 * whose one parameter goes back and forth, such as Dialling and Pleading.
 */
using static Saltport.Content.People.Postures;
using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

// Passers-by: their ways of walking, and of being frightened.
public static partial class Clips
{
    public static readonly Clip Stroll = (Gait.Walk with { Speed = 1.3f, Seconds = 1.08f, ArmSwing = 13, Lean = 1 })
        .ToClip((pose, phase) => pose.Head(-2, 6));

    /// <summary>
    /// Speed is not listed, so it stays that of Gait.Walk, and only the time of a cycle and the
    /// bearing change.
    /// </summary>
    public static readonly Clip Stride = (Gait.Walk with { Seconds = 0.92f, ArmSwing = 26, ElbowBend = 38, Lean = 6, Fist = 0.7f }).ToClip();

    public static readonly Clip Saunter = (Gait.Walk with { Speed = 1.3f, Width = 0.05f, Sway = 0.032f, HipRoll = 7, HipTwist = 10, ArmSpread = 12 })
        .ToClip();

    /// <summary>
    /// Sets the hands at pocket height throughout the cycle, in place of the swing the gait would
    /// give them.
    /// </summary>
    public static readonly Clip HandsInPockets = (Gait.Walk with { Speed = 1.35f, Seconds = 1.05f, ShoulderTwist = 8 })
        .ToClip((pose, _) => pose.Head(7).Hand(Both, 0.19f, 0.95f, 0.06f, 40).Shrug(Both, 5).Fist(Both, 0.6f));

    /// <summary>An officer's pace, hands behind the back.</summary>
    public static readonly Clip Beat = (Gait.Walk with { Speed = 1.25f, Seconds = 1.12f, Lean = -1, ShoulderTwist = 4 })
        .ToClip((pose, _) => pose.Head(-3).Hand(Both, 0.06f, 0.98f, -0.17f, 60).Fist(Both, 0.7f));

    /// <summary>
    /// The hands stay up beside the head, at 1.62 m, while the head swings 10 degrees to each side
    /// once a cycle.
    /// </summary>
    public static readonly Clip Flee = (Gait.Run with { Speed = 3.5f, Seconds = 0.62f, Lean = 17, Drop = 0.09f })
        .ToClip((pose, phase) => pose.Head(16, 10 * Act.Wave(phase)).Hand(Both, 0.19f, 1.62f, 0.36f, 30).Fist(Both, 0.4f).Shrug(Both, 10));

    /// <summary>
    /// The hips sink half a metre and go back 16 cm, to balance the chest and head bent forward
    /// over the knees.
    /// </summary>
    public static readonly Clip Cower =
        Trembling(AtEase.Hips(0, -0.5f, -0.16f).Pelvis(26).Chest(48).Head(56).Feet(0.16f, pitch: 18, toeOut: 14, knee: 10)
        .Hand(Both, 0.11f, 1.08f, 0.46f, 10).Wrist(Both, 35).Fist(Both, 0.3f));

    /// <summary>Shrinking back behind raised forearms.</summary>
    public static readonly Clip Terrified = Trembling(AtEase.Hips(0, -0.17f, -0.14f).Pelvis(10, 18).Chest(14, 26).Head(20, 38)
        .Foot(Right, 0.17f, 0, -0.3f, 0, 30).Hand(Left, -0.02f, 1.5f, 0.26f, 50).Hand(Right, 0.24f, 1.36f, 0.18f, 20).Shrug(Both, 12)
            .Fist(Both, 0.1f));

    public static readonly Clip HandsUp = Trembling(AtEase.Hips(0, -0.05f, -0.05f).Chest(-5).Head(6)
        .Hand(Both, 0.4f, 1.74f, 0.06f, 10).Wrist(Both, -10, 70).Shrug(Both, 8).Fist(Both, 0));

    /// <summary>A flinch, then both palms out. Meant for the upper body.</summary>
    public static readonly Clip Apologize = Act.From(AtEase)
        .Jolt(0.1f, AtEase.Chest(-16, 18).Head(-26, 30).Arm(Both, 30, 70, 30))
        .To(0.42f, Pleading(0)).To(0.66f, Pleading(1)).To(0.9f, Pleading(-1)).To(1.14f, Pleading(1)).To(1.5f, Pleading(0)).Once();

    /// <summary>Digs the phone out, dials, and tells the police where to look.</summary>
    public static readonly Clip PhoneCall = Act.From(AtEase.Hand(Right, 0.21f, 0.96f, 0.05f, 40).Fist(Right, 0.6f))
        .To(0.35f, Dialling(0)).To(0.5f, Dialling(1)).To(0.62f, Dialling(0)).To(0.75f, Dialling(1))
        .To(1.15f, Phoning.Arm(Left, 10, 50))
        .To(1.6f, Phoning.Hand(Left, -0.22f, 1.42f, 0.54f).Fist(Left, 0.5f)).To(1.85f, pose => pose.Hand(Left, -0.22f, 1.38f, 0.4f))
        .Hit(2.05f, pose => pose.Hand(Left, -0.2f, 1.44f, 0.56f))
        .To(2.55f, Phoning.Head(4, -35, -8).Arm(Left, 20, 70, 25).Fist(Left, 0.1f))
        .To(3, Phoning.Arm(Left, 5, 40)).Once();

    /// <summary>Flagging a car down.</summary>
    public static readonly Clip Hail = Act.From(AtEase).Hold(0.8f)
        .To(1.3f, Waving(0.55f)).To(1.55f, Waving(0.32f)).To(1.8f, Waving(0.55f)).To(2.05f, Waving(0.32f)).To(2.3f, Waving(0.5f))
        .To(2.9f, AtEase.Head(0, -30)).Loop(4);

    /// <summary>
    /// The phone hand is at the right ear. PhoneCall reuses this for all of the talking, so only
    /// the left arm and the head need to be given there.
    /// </summary>
    static Posture Phoning => AtEase.Hips(0, -0.04f, -0.03f).Chest(7, 6).Head(4, 0, -9).Hand(Right, 0.135f, 1.53f, 0.1f, 15).Fist(Right, 0.6f);

    /// <summary>
    /// The right hand holds the phone still and the left one taps it: from tap 0 to 1 it moves 2.5
    /// cm across and 3 cm down, from 1.28 m to 1.25.
    /// </summary>
    static Posture Dialling(float tap) => AtEase.Chest(9).Head(32)
        .Hand(Right, 0.08f, 1.2f, 0.3f).Fist(Right, 0.6f).Hand(Left, -0.1f + 0.025f * tap, 1.28f - 0.03f * tap, 0.28f, 30);

    /// <summary>
    /// Shake runs from -1 to 1. The head turns 16 degrees where the chest turns 4, which reads as
    /// shaking the head, and the hands move between 0.17 and 0.23 m out.
    /// </summary>
    static Posture Pleading(float shake) => AtEase.Chest(8, 4 * shake).Head(8, 16 * shake)
        .Hand(Both, 0.2f + 0.03f * shake, 1.42f, 0.34f, 10).Wrist(Both, -40, 70).Shrug(Both, 10).Fist(Both, 0);

    /// <summary>
    /// Each wave goes a whole number of times into the 1.2 s cycle, so the loop closes without a
    /// jerk; a factor such as 7.5 would break that. The shiver is the 7 and 8 waves, about six a
    /// second, and the slower ones are breathing and a look from side to side.
    /// </summary>
    static Clip Trembling(Posture posture) => Act.Cycle(1.2f, phase => posture.Nudge(
        new(0.004f * Act.Wave(phase * 7), 0.008f * Act.Wave(phase * 2), 0), new(2 * Act.Wave(phase * 2), 1.2f * Act.Wave(phase * 8), 0),
        new(0, 7 * Act.Wave(phase), 0)));
}
