/*
 * Builds the reactions to blows and the falls. The two hit clips jolt out of Braced and return to
 * it, while the falls are put together by helpers that take an Act and a time and add poses at
 * fixed offsets from that time. For FallBack, FallForward and Flung the time is that of the last
 * pose already in the act; for Land it is the moment the back strikes. The take-down victims use
 * the same helpers, so a change of offset here also shifts their falls.
 */
using static Saltport.Content.People.Postures;
using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

// Taking a hit, and falling. Every fall ends lying still.
public static partial class Clips
{
    /// <summary>
    /// The blow throws the head back and round, further than the chest. By 0.26 the body has folded
    /// forward the other way, with the left hand brought up to the face.
    /// </summary>
    public static readonly Clip HitHead = Act.From(Braced)
        .Jolt(0.09f, Braced.Hips(0.02f, -0.06f, -0.08f).Pelvis(-4, 28).Chest(-18, 26, -6).Head(-26, 42, -10).Arm(Left, 35, 70, 25)
            .Arm(Right, 10, 60, 30))
        .To(0.26f, Braced.Hips(0.02f, -0.12f, -0.1f).Chest(10, 20).Head(16, 22).Hand(Left, -0.02f, 1.38f, 0.2f).Arm(Right, 5, 55, 18))
        .To(0.6f, Braced).Once();

    public static readonly Clip HitBody = Act.From(Braced)
        .Jolt(0.1f, Winded)
        .To(0.26f, Winded.Nudge(new(0, -0.03f, 0), new(4, 0, 0), new(8, 0, 0)))
        .To(0.65f, Braced).Once();

    /// <summary>
    /// With a start of 0.12, the step back comes at 0.36, the seat lands at 0.7, the shoulders at
    /// 0.9, and he lies still at 1.5.
    /// </summary>
    public static readonly Clip DieBackward = FallBack(Act.From(AtEase)
        .Jolt(0.12f, AtEase.Hips(0, -0.03f, -0.08f).Pelvis(-6).Chest(-22, 12).Head(-28, 15).Arm(Left, 45, 50, 30).Arm(Right, 25, 45, 40)
            .Fist(Both, 0.1f)), 0.12f).Once();

    /// <summary>
    /// With a start of 0.34, the knees land at 0.64 and the face at 1.22, and the last hold runs to
    /// 1.64.
    /// </summary>
    public static readonly Clip DieForward =
        FallForward(Act.From(AtEase).Jolt(0.12f, Winded).To(0.34f, Winded.Nudge(new(0, -0.06f, 0.05f), new(-12, 0, 0))), 0.34f).Once();

    /// <summary>
    /// Doubled over with both hands at the belly. The hips go back 14 cm as the chest tips forward,
    /// which keeps the weight over the feet.
    /// </summary>
    static Posture Winded => Braced.Hips(0, -0.11f, -0.14f).Pelvis(14, 18).Chest(38, 6).Head(22).Shrug(Both, 8)
        .Hand(Left, -0.08f, 0.98f, 0.12f, 45).Hand(Right, 0.1f, 0.92f, 0.1f, 45).Wrist(Both, 30);

    /// <summary>From a time on: a step back, the knees give, the seat lands, then the shoulders.</summary>
    static Act FallBack(Act act, float time) => Land(act
        .To(time + 0.24f, AtEase.Hips(0.03f, -0.17f, -0.27f).Pelvis(-8, 10).Chest(-10, 16).Head(-14, 10).Foot(Right, 0.16f, 0, -0.3f, 10, 25)
            .Heel(Left, -18).Arm(Left, 50, 35, 30).Arm(Right, 10, 40, 45).Fist(Both, 0.1f))
        .Hit(time + 0.58f, OnBack.Hips(0, -0.82f, -0.56f).Pelvis(-48).Chest(-28).Head(4).Glance(0)
            .Foot(Left, -0.18f, 0.03f, 0.16f, -40, -15).Foot(Right, 0.17f, 0, -0.05f, -10, 25, 15).Arm(Left, 55, 30, 30)
                .Arm(Right, 30, 35, 50)),
        time + 0.78f, OnBack);

    /// <summary>From a time on: onto the knees, a moment there, then onto the face.</summary>
    static Act FallForward(Act act, float time)
    {
        var kneeling = AtEase.Hips(0, -0.45f, 0.14f).Pelvis(6).Chest(18, 6).Head(26).Feet(0.14f, 0.01f, -0.37f, 72, 4)
            .Arm(Both, 12, 22, 10).Fist(Both, 0.2f);
        // After the face lands at 0.88, hips and left foot come up a little at 0.98 and drop again
        // at 1.14, so the body does not stop dead.
        return act
            .Hit(time + 0.3f, kneeling)
            .To(time + 0.48f, kneeling.Hips(0.01f, -0.46f, 0.22f).Pelvis(16).Chest(24, -4, 4).Head(14, 0, 8))
            .To(time + 0.72f, kneeling.Hips(0, -0.58f, 0.46f).Pelvis(56).Chest(60).Head(45).Feet(0.16f, 0.02f, -0.56f, 120)
                .Arm(Both, 25, 70, 45))
            .Hit(time + 0.88f, OnFace.Nudge(new(0, 0.02f, 0)))
            .Jolt(time + 0.98f, OnFace.Nudge(new(0, 0.025f, 0.01f), new(-7, 0, 0), new(-10, 0, 0))
                .Foot(Left, -0.16f, 0.16f, -0.62f, 165, -10))
            .Hit(time + 1.14f, OnFace).Hold(time + 1.3f);
    }

    /// <summary>From a time on: up and over backwards, to land 0.62 s later.</summary>
    static Act Flung(Act act, float time) => act
        .Jolt(time + 0.14f, AtEase.Hips(0, 0.2f, -0.3f).Pelvis(-22).Chest(-36).Head(-45).Feet(0.15f, 0.22f, -0.04f, 35)
            .Arm(Left, 60, 40, 35).Arm(Right, 40, 35, 45).Fist(Both, 0.1f))
        .To(time + 0.32f, pose => pose.Hips(0, 0.14f, -0.7f).Pelvis(-68).Chest(-70).Head(-55)
            .Foot(Left, -0.18f, 0.95f, 0.08f, -45).Foot(Right, 0.16f, 0.72f, -0.02f, -20).Arm(Left, 100, 30, 40).Arm(Right, 80, 40, 55));

    /// <summary>The back hits the ground at a time; legs, arms and head come down after it.</summary>
    static Act Land(Act act, float time, Posture lying)
    {
        // The left foot is moved along with the body: for OnBack itself the two Ahead values
        // cancel and it goes to 0.27, while a posture with an Ahead 0.6 lower would put it at
        // -0.33.
        var loose = lying.Foot(Left, -0.2f, 0.3f, 0.27f + lying.Ahead - OnBack.Ahead, -62, -20).Arm(Left, 50, 30, 50)
            .Arm(Right, 90, 40, 60).Glance(0);
        // The hips bounce 4 cm a tenth of a second after the impact, already three tenths of the
        // way towards the lying pose.
        return act
            .Hit(time, loose.Head(-68))
            .Jolt(time + 0.1f, loose.Nudge(new(0, 0.04f, -0.02f), new(7, 0, 0)).Towards(lying, 0.3f))
            .Hit(time + 0.28f, lying.Glance(15))
            .To(time + 0.6f, lying);
    }
}
