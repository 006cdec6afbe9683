/*
 * Builds the choke, the counter and the uppercut as clips for two people, who meet only because
 * the times and distances on both sides agree. Countering, Lifting and Choke return an unfinished
 * Act, so that each clip can build its own, set it back or cut it, and then close it with Once.
 * The victims run on their own timelines and fall through FallBack, Flung and Land. When a blow or
 * a hold is moved in time on one side, the other side has to be moved with it.
 */
using static Saltport.Content.People.Postures;
using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

// The three take-downs, each a pair of clips that start together.
public static partial class Clips
{
    /// <summary>From 0.6 m behind: seize, hold until he sags, lay him down, rise. Five seconds in all.</summary>
    public static readonly Clip ChokeSeize = Choke().Once(0, 0.5f), ChokeHold = Choke().Once(0.5f, 2.5f), ChokeRelease =
        Choke().Once(2.5f, 5);

    /// <summary>
    /// One clip runs through all three stages that the choker plays as separate clips, so those
    /// must follow each other without a gap to stay in step.
    /// </summary>
    public static readonly Clip VictimChoked = Choked().Once();

    /// <summary>Face to face at 0.6 m: parry his swing, a fist to the stomach, a knee, an elbow.</summary>
    public static readonly Clip Counter = Countering().Once();

    /// <summary>From a crouch the rules put him nearer to his man, so he springs up that much further back.</summary>
    public static readonly Clip CounterFromCrouch = Countering().SetBack(0.29f).Once(), UppercutFromCrouch = Lifting().SetBack(0.2f).Once();

    /// <summary>He starts turned 30 degrees to his left of facing the player.</summary>
    public static readonly Clip VictimCountered = FallBack(Act.From(AtEase)
        .To(0.22f, Guard.Placed(0, 0, -0.08f, 30).Chest(2, 80).Hand(Right, 0.3f, 1.45f, -0.32f, 60))
        .Hit(0.42f, Guard.Placed(0, 0, -0.04f, 30).Chest(12, 8).Hand(Right, 0.42f, 1.5f, 0.3f, 80))
        .To(0.72f, pose => pose.Chest(0, 24).Arm(Right, 50, 70, 50))
        .Jolt(0.84f, Winded.Placed(-0.03f, 0, -0.05f, 30))
        .To(1.36f, pose => pose.Nudge(new(0, -0.07f, 0), new(22, 0, 0), new(30, 0, 0)))
        .Jolt(1.52f, Braced.Placed(-0.04f, 0, -0.08f, 30).Chest(-10, 30).Head(-28, 30).Arm(Both, 20, 40, 25))
        .To(1.8f, pose => pose.Chest(0, 30, 4).Head(4, 30, 8).Arm(Both, 0, 20, 12))
        .Jolt(1.88f, pose => pose.Hips(-0.04f, -0.06f, -0.16f).Chest(-22, 10).Head(-30, -25).Arm(Both, 35, 40, 35)), 1.88f).Once();

    /// <summary>From a metre away: duck in and lift him off his feet.</summary>
    public static readonly Clip Uppercut = Lifting().Once();

    /// <summary>
    /// Stands in guard until 0.5, when the fist of Lifting lands. Flung then takes 0.62 s, hence
    /// the landing at 1.12, and he comes to rest 0.6 m further back.
    /// </summary>
    public static readonly Clip VictimUppercut =
        Land(Flung(Act.From(AtEase).To(0.3f, Guard).Hold(0.5f), 0.5f), 1.12f, OnBack.Placed(0, 0, -0.6f)).Once();

    /// <summary>
    /// The parry at 0.38 meets the swing that VictimCountered lands at 0.42. The blows strike at
    /// 0.72, 1.36 and 1.8, and his jolts peak shortly after each, at 0.84, 1.52 and 1.88.
    /// </summary>
    static Act Countering() => Act.From(Guard.Placed(0, 0, -0.1f))
        .To(0.38f, pose => pose.Hips(0.05f, -0.15f, -0.18f).Chest(4, 10, -8).Hand(Left, -0.26f, 1.5f, 0.14f, 35))
        .To(0.58f, pose => pose.Chest(14, 46).Hand(Right, 0.28f, 1, -0.2f, 15))
        .Hit(0.72f, pose => pose.Hips(0, -0.16f, -0.04f).Pelvis(8, -6).Chest(20, -26).Heel(Right, 38).Hand(Right, 0.02f, 1.08f, 0.48f, 5)
            .Arm(Left, 20, 110))
        .To(0.86f, pose => pose.Nudge(chest: new(0, -4, 0)))
        .To(1.15f, Guard.Placed(0, 0, -0.14f).Chest(10, 5).Head(22).Hand(Both, 0.17f, 1.36f, 0.3f, 35).Fist(Both, 0.5f))
        .Hit(1.36f, pose => pose.Hips(-0.06f, -0.02f, -0.02f).Pelvis(-18, -8).Chest(8, 0).Foot(Right, 0.06f, 0.6f, 0.2f, 50)
            .Hand(Both, 0.17f, 1.2f, 0.34f, 35))
        .To(1.62f, Guard.Placed(0, 0, -0.12f).Chest(4, 48).Hand(Right, 0.34f, 1.4f, -0.1f, 50))
        .Hit(1.8f, CrossLanded.Placed(0, 0, -0.14f))
        .To(2, pose => pose.Nudge(new(0, -0.02f, 0.02f), new(5, -10, 0), new(10, 0, 0)))
        .To(2.5f, Guard.Placed(0, 0, -0.08f).Head(24))
        .To(3, AtEase.Head(12));

    /// <summary>
    /// The fist drops to 0.78 m, strikes at 1.48 m and follows through to 1.92. The left foot gets
    /// the same place at 0.32 and 1.15, so that it stays planted through the blow.
    /// </summary>
    static Act Lifting() => Act.From(Guard)
        .To(0.32f, Guard.Hips(0.06f, -0.3f, 0.2f).Pelvis(16, 36).Chest(32, 50, -10).Head(-4).Foot(Left, -0.13f, 0, 0.52f, yaw: 10)
            .Heel(Right, 35)
            .Hand(Right, 0.32f, 0.78f, 0.2f, 10))
        .Hit(0.5f, pose => pose.Hips(0, -0.1f, 0.36f).Pelvis(2, -10).Chest(4, -30, 6).Head(-8).Foot(Right, 0.18f, 0, -0.12f, 55, 12)
            .Hand(Right, 0.02f, 1.48f, 0.82f, 0).Arm(Left, 5, 115))
        .To(0.7f, pose => pose.Hips(-0.02f, -0.07f, 0.38f).Chest(-8, -52, 10).Head(-12).Hand(Right, -0.04f, 1.92f, 0.66f, 0))
        .To(1.15f, Guard.Placed(0, 0, 0.12f).Foot(Left, -0.13f, 0, 0.52f, yaw: 10).Head(12))
        .To(1.55f, Guard.Head(14))
        .To(2, AtEase);

    /// <summary>
    /// Called anew for each of the three choke clips, which are cut at 0.5 and 2.5. Both cuts fall
    /// on a pose given here, so if those poses move, the cuts must move too.
    /// </summary>
    static Act Choke()
    {
        var hold = Guard.Hips(0, -0.08f, 0.2f).Pelvis(0, 8).Chest(-2, -8).Head(6, -22, 6)
            .Foot(Left, -0.2f, 0, 0.36f, yaw: -8).Foot(Right, 0.2f, 0, -0.04f, yaw: 25)
            .Hand(Right, -0.03f, 1.38f, 0.53f, 85).Wrist(Right, 35).Hand(Left, -0.14f, 1.48f, 0.42f, 40);
        // The arms first open to 0.32 m on either side of his neck and then close, so that they go
        // round him and not through him.
        var act = Act.From(AtEase)
            .To(0.26f, hold.Hips(0, -0.1f, 0.18f).Chest(14).Foot(Right, 0.125f, 0, -0.035f, 25, 14).Hand(Both, 0.32f, 1.46f, 0.62f, 60)
                .Fist(Both, 0.1f))
            .To(0.5f, hold);
        // He lets the man down in step with Choked: he bends at 3.2 as the other sits, and is
        // lowest at 3.7, just before the back lands at 3.8.
        return Struggle(act, hold)
            .To(2.5f, hold.Nudge(new(0, -0.1f, -0.02f), new(10, 0, 0), new(12, 0, 0)))
            .To(3.2f, hold.Hips(0, -0.4f, -0.06f).Pelvis(30).Chest(48).Head(38).Hand(Both, 0.2f, 0.6f, 0.44f, 35).Fist(Both, 0.4f))
            .To(3.7f, pose => pose.Hips(-0.04f, -0.45f, -0.04f).Chest(56, -24).Head(42, -30).Hand(Left, -0.42f, 0.36f, 0.4f)
                .Hand(Right, -0.1f, 0.42f, 0.52f))
            .To(4.15f, Crouched.Head(0, -48))
            .To(4.55f, Crouched.Towards(AtEase, 0.6f).Head(0, 42))
            .To(5, AtEase);
    }

    static Act Choked()
    {
        // Leans back with the hands up at the throat. The sitting pose starts from this one, so a
        // change here can carry over to it.
        var held = AtEase.Hips(0, -0.07f, -0.06f).Pelvis(-10).Chest(-16).Head(-22).Feet(0.15f, 0, 0.1f, 0, 12)
            .Hand(Both, 0.11f, 1.32f, 0, 30).Wrist(Both, 40).Fist(Both, 0.7f);
        var sitting = held.Hips(0, -0.84f, 0.06f).Pelvis(-40).Chest(-16).Head(30, 0, 12).Feet(0.2f, 0, 0.86f, -50, 22)
            .Arm(Both, -5, 20, 22).Fist(Both, 0.2f);
        // The shift of 0.62 comes before the turn of 62 degrees; swapping the two would lay him
        // somewhere else.
        var lying = OnBack.Placed(0, 0, 0.62f).Placed(-0.1f, 0, 0.1f, 62);
        // He is in the hold at 0.5, the same moment as the choker, so the heaves that follow start
        // from matching poses.
        return Struggle(Act.From(AtEase).To(0.34f, AtEase.Head(0, 20)).Jolt(0.5f, held), held)
            .To(2.5f, held.Hips(0, -0.2f, -0.02f).Head(14, 0, 12).Arm(Both, 12, 25, 14).Fist(Both, 0.2f))
            .To(3.2f, sitting)
            .Hit(3.8f, lying.Glance(0))
            .To(4.2f, lying);
    }

    /// <summary>Both bodies are thrown from side to side together, more and more weakly.</summary>
    static Act Struggle(Act act, Posture posture)
    {
        // Five heaves, at 0.78, 1.11, 1.44, 1.77 and 2.1. Both callers add their next pose at 2.5,
        // so there is room for a sixth at 2.43 but not for a seventh at 2.76.
        for (var heave = 0; heave < 5; heave++)
        {
            // Gives 1, -0.84, 0.68, -0.52 and 0.36: the sign changes the side and the factor
            // weakens each heave.
            var force = (heave % 2 == 0 ? 1 : -1) * (1 - heave * 0.16f);
            // What To returns is dropped, so this relies on To adding the pose to the act itself.
            // Both men face the same way, so the same sideways shift, 5 cm at full force, moves
            // them together.
            act.To(0.78f + heave * 0.33f,
                posture.Nudge(new(0.05f * force, 0.012f * force, 0), new(-3 * force, 9 * force, -4 * force), new(0, 10 * force, 0)));
        }

        return act;
    }
}
