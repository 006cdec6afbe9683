/*
 * Builds the clips for standing, walking, running, swimming and falling, and the blend for
 * stepping in any direction. Some clips compute a pose from a phase that runs once through the
 * cycle; waves over whole multiples of that phase make the end meet the start. The others copy a
 * Gait with some fields changed and turn it into a clip, so fields not listed keep the value of
 * Gait.Walk or Gait.Run. Strafe makes its moving clips from such gaits too, one for each of eight
 * directions, around a movement that the caller supplies for standing still.
 */
using static Saltport.Content.People.Side;

namespace Saltport.Content.People;

/// <summary>Every clip that people share. This file: standing and getting about.</summary>
public static partial class Clips
{
    /// <summary>Breathes twice while the weight drifts from one leg to the other and back.</summary>
    public static readonly Clip Idle = Act.Cycle(6.4f, phase =>
    {
        // Breath runs at twice the phase, so one breath takes 3.2 s of the 6.4.
        float breath = Act.Wave(2 * phase), weight = Act.Wave(phase);
        // The chest rolls against the pelvis, which keeps the shoulders nearly level as the weight
        // shifts. The offset of 0.1 makes a part trail: 0.64 s for a wave of the phase, 0.32 s for
        // one of twice the phase.
        return Postures.AtEase
            .Hips(0.018f * weight, -0.008f + 0.001f * breath, 0)
            .Pelvis(1, 4, 2 * weight)
            .Chest(0.5f - 1.1f * breath, 1.5f * Act.Wave(phase - 0.1f), -1.2f * weight)
            .Head(1 - 0.7f * Act.Wave(2 * phase - 0.1f), 3 * Act.Wave(phase + 0.2f))
            .Shrug(Both, 1.2f * breath)
            .Arm(Left, -5 + breath, 17, 8 + weight, 18)
            .Arm(Right, -6 + breath, 15, 8 - weight, 18);
    });

    public static readonly Clip Walk = Gait.Walk.ToClip();

    /// <summary>
    /// Speed times Seconds is the ground covered in one cycle, 2.16 m here against 3.92 m for
    /// Sprint, so changing one of them alone also changes the stride. A change to Gait.Run reaches
    /// Jog, Sprint, Flee and the upright Strafe as well as Run.
    /// </summary>
    public static readonly Clip Jog = (Gait.Run with
    {
        Speed = 3,
        Seconds = 0.72f,
        Contact = 0.36f,
        Ahead = 0.38f,
        Lift = 0.17f,
        Kick = 25,
        ToeOff = 48,
        Lean = 8,
        Bounce = -0.03f,
        ArmSwing = 26,
        ElbowBend = 82,
        ShoulderTwist = 11,
        HipTwist = 7,
    }).ToClip();

    public static readonly Clip Run = Gait.Run.ToClip();

    public static readonly Clip Sprint = (Gait.Run with
    {
        Speed = 7,
        Seconds = 0.56f,
        Contact = 0.22f,
        Ahead = 0.33f,
        Lift = 0.44f,
        HeelStrike = -6,
        ToeOff = 62,
        Kick = 55,
        Width = 0.06f,
        Drop = 0.065f,
        Bounce = -0.028f,
        Lean = 21,
        HipTwist = 12,
        ShoulderTwist = 18,
        ArmCentre = -2,
        ArmSwing = 58,
        ElbowSwing = 20,
        Fist = 0.6f,
    }).ToClip();

    public static readonly Clip CrouchIdle = Act.Holding(Postures.Crouched, breath: 1.6f);
    public static readonly Clip CrouchWalk = Sneak.ToClip(Sneaking);

    /// <summary>Both hands under a crate that rests against the chest; meant for the upper body.</summary>
    public static readonly Clip Carry = Act.Holding(Postures.Carrying, breath: 0.6f, seconds: 2);

    /// <summary>Upright in the water, sculling with the hands and cycling with the legs.</summary>
    public static readonly Clip TreadWater = Act.Cycle(1.7f, phase => Postures.AtEase
        .Hips(0, 0.02f * Act.Wave(2 * phase), -0.05f).Lean(16).Head(-4, 5 * Act.Wave(phase))
        .Foot(Left, -0.2f, 0.24f + 0.12f * Act.Wave(phase), -0.1f + 0.15f * Act.Wave(phase - 0.25f), 40, -15, 15)
        .Foot(Right, 0.2f, 0.24f - 0.12f * Act.Wave(phase), -0.1f - 0.15f * Act.Wave(phase - 0.25f), 40, 15, 15)
        .Hand(Both, 0.42f + 0.17f * Act.Wave(phase), 1.24f + 0.03f * Act.Wave(2 * phase), 0.36f - 0.1f * Act.Wave(phase), 60)
        .Point(Both, 5, 30 * Act.Wave(phase - 0.1f), 90 + 30 * Act.Wave(phase + 0.25f)).Fist(Both, 0.05f));

    /// <summary>The crawl, with the back at the height of a standing person's chest.</summary>
    public static readonly Clip Swim = Act.Cycle(1.35f, Crawl, new Vector3(0, 0, 2.4f));

    /// <summary>
    /// Left and right take the wave with opposite signs, so the limbs flail in turn: when it is 1
    /// the left foot is at 0.25 and the right at 0.07.
    /// </summary>
    public static readonly Clip Fall = Act.Cycle(0.9f, phase => Postures.AtEase
        .Lean(8).Head(14)
        .Foot(Left, -0.13f, 0.2f + 0.05f * Act.Wave(phase), 0.15f, 15)
        .Foot(Right, 0.13f, 0.12f - 0.05f * Act.Wave(phase), -0.2f, 45)
        .Arm(Left, 30 + 15 * Act.Wave(phase), 45, 55).Arm(Right, 30 - 15 * Act.Wave(phase), 45, 55).Fist(Both, 0.1f));

    /// <summary>
    /// Shared by CrouchWalk and the crouched Strafe. Strafe sets its own Speed, so the 1.7 here
    /// counts only for CrouchWalk.
    /// </summary>
    static Gait Sneak => Gait.Walk with
    {
        Speed = 1.7f,
        Seconds = 0.92f,
        Contact = 0.56f,
        Ahead = 0.52f,
        Lift = 0.09f,
        Width = 0.12f,
        HeelStrike = 12,
        Drop = 0.28f,
        Bounce = 0.012f,
        Sway = 0.025f,
        Lean = 36,
        ArmCentre = 16,
        ArmSwing = 13,
        ElbowBend = 72,
        ArmSpread = 15,
        Fist = 0.5f,
    };

    /// <summary>Stepping in any direction while facing forward, by two parameters that each run from -1 to 1.</summary>
    public static Movement Strafe(string ahead, string aside, Movement still, float speed, bool crouched = false)
    {
        // The with block belongs to Gait.Run alone, because with binds tighter than the
        // conditional. A crouched gait is therefore Sneak as it stands, and new values here change
        // only the upright one.
        var gait = crouched ? Sneak : Gait.Run with
        {
            Seconds = 0.7f,
            Contact = 0.42f,
            Ahead = 0.44f,
            Lift = 0.12f,
            Kick = 12,
            ToeOff = 40,
            Width = 0.095f,
            Drop = 0.07f,
            Bounce = -0.018f,
            Lean = 7,
            HipTwist = 4,
            ShoulderTwist = 4,
            ArmSwing = 14,
            ArmCentre = -5,
        };

        // The outer tree goes by ahead and the inner ones by aside. The backward row runs the gait
        // at negative speed along the opposite heading: back and to the left is heading 45
        // reversed, so the legs need not turn round.
        return new BlendTree(ahead,
            (-1, new BlendTree(aside, (-1, Going(-1, 45, 35)), (0, Going(-1, 0, 0)), (1, Going(-1, -45, -35)))),
            (0, new BlendTree(aside, (-1, Going(1, -90, -62)), (0, still), (1, Going(1, 90, 62)))),
            (1, new BlendTree(aside, (-1, Going(1, -45, -35)), (0, Going(1, 0, 0)), (1, Going(1, 45, 35)))));

        // The legs turn less than the heading, 62 degrees for 90 and 35 for 45, and the crouched
        // form gets the same hip shift as CrouchWalk.
        Clip Going(float sign, float heading, float legYaw) =>
            (gait with { Speed = sign * speed, Heading = heading, LegYaw = legYaw }).ToClip(crouched ? Sneaking : null);
    }

    /// <summary>
    /// The phase is not used; it is there because ToClip hands its function a pose and a phase.
    /// </summary>
    static Posture Sneaking(Posture posture, float phase) => posture.Nudge(hips: new(0, 0, -0.08f));

    static Posture Crawl(float phase)
    {
        // The legs kick three times for each roll of the body, once every 0.45 s.
        float roll = Act.Wave(phase), kick = Act.Wave(3 * phase);
        var posture = Postures.AtEase
            .Hips(0, 0.24f + 0.012f * Act.Wave(2 * phase), -0.12f).Pelvis(80).Chest(72).Head(38, 14 * roll, -8 * roll)
            .Foot(Left, -0.1f, 0.9f + 0.11f * kick, -1.17f, 145 + 14 * Act.Wave(3 * phase - 0.15f))
            .Foot(Right, 0.1f, 0.9f - 0.11f * kick, -1.17f, 145 - 14 * Act.Wave(3 * phase - 0.15f))
            .Twist(24 * roll).Fist(Both, 0.05f);
        // The left arm runs half a cycle behind the right, so one pulls while the other recovers.
        return Stroke(Stroke(posture, Right, phase), Left, phase + 0.5f);

        // The hand comes forward through the air beside the body, enters ahead of the head, and pulls back beneath the chest.
        static Posture Stroke(Posture posture, Side side, float phase)
        {
            // Both values run from -1 to 1, a quarter of a cycle apart, which carries the hand
            // round a loop instead of to and fro on a line.
            float ahead = -Act.Wave(phase + 0.25f), up = Act.Wave(phase);
            // The hand swings wide only above the shoulder line, where up is positive: with up 1
            // and ahead 0 it is 0.5 m out, with up -1 it is 0.26 m. The sign mirrors it for the
            // left.
            var x = (0.2f + 0.24f * MathF.Max(0, up) + 0.06f * (1 - ahead)) * (side == Left ? -1 : 1);
            // The pull goes twice as deep as the recovery goes high, from 1.28 m up to 1.48 and
            // down to 0.88.
            return posture.Hand(side, x, 1.28f + up * (up > 0 ? 0.2f : 0.4f), 0.36f + 0.5f * ahead, 55 + 45 * up).Wrist(side, 10, 40);
        }
    }
}
