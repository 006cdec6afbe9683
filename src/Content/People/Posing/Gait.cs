namespace Saltport.Content.People;

/// <summary>
/// A way of walking or running. A foot on the ground moves back at exactly the gait's speed, so it never slides. In every gait the
/// left foot is under the body at phase 0.25 and the right at 0.75, so any two blend. Make variants with <c>with</c>.
/// </summary>
/// <param name="Speed">Metres a second; a negative one goes backwards.</param>
/// <param name="Seconds">The time of two steps.</param>
public sealed record Gait(float Speed, float Seconds)
{
    public static readonly Gait Walk = new(1.55f, 0.98f);

    public static readonly Gait Run = new(4.6f, 0.66f)
    {
        Contact = 0.28f, Ahead = 0.36f, Lift = 0.30f, HeelStrike = 8, ToeOff = 55, Kick = 45, Width = 0.07f,
        Drop = 0.05f, Bounce = -0.036f, Sway = 0.012f, Lean = 12, HipTwist = 10, ShoulderTwist = 15,
        ArmCentre = -16, ArmSwing = 38, ElbowBend = 88, ElbowSwing = 16, ArmSpread = 13, Fist = 0.85f,
    };

    /// <summary>The share of the cycle that a foot spends on the ground, and the share of that which it spends ahead of the hips.</summary>
    public float Contact { get; init; } = 0.58f;
    public float Ahead { get; init; } = 0.44f;

    /// <summary>How high a swinging foot rises, and how far each foot is from the middle.</summary>
    public float Lift { get; init; } = 0.045f;
    public float Width { get; init; } = 0.085f;

    /// <summary>The foot's pitch as it lands and as it leaves, and how much further it tips in the air.</summary>
    public float HeelStrike { get; init; } = 20;
    public float ToeOff { get; init; } = 48;
    public float Kick { get; init; } = 6;

    /// <summary>How far the hips are lowered, rise over the standing foot (a run sinks there instead), and shift towards it.</summary>
    public float Drop { get; init; } = 0.026f;
    public float Bounce { get; init; } = 0.02f;
    public float Sway { get; init; } = 0.02f;

    public float Lean { get; init; } = 3;
    public float HipTwist { get; init; } = 7;
    public float HipRoll { get; init; } = 3;
    public float ShoulderTwist { get; init; } = 6;

    public float ArmCentre { get; init; } = -4;
    public float ArmSwing { get; init; } = 19;
    public float ArmSpread { get; init; } = 9;
    public float ElbowBend { get; init; } = 24;
    public float ElbowSwing { get; init; } = 11;
    public float Fist { get; init; } = 0.28f;

    /// <summary>For strafing: the yaw of the line of travel, and of the legs. The chest and head keep facing forward.</summary>
    public float Heading { get; init; }
    public float LegYaw { get; init; }

    /// <summary>The clip; <paramref name="manner"/> may change each posture, given its phase: a limp, a telephone at the ear.</summary>
    public Clip ToClip(Func<Posture, float, Posture>? manner = null) =>
        Act.Cycle(Seconds, phase => manner is null ? At(phase) : manner(At(phase), phase), Vectors.FromHeading(Heading) * Speed);

    Posture At(float phase)
    {
        // Going backwards is going forwards with time reversed.
        if (Speed < 0) phase = 0.5f - phase;

        // A runner's thigh is furthest forward well before his foot lands.
        var stridePhase = phase + 0.25f + MathF.Max(0, 0.5f - Contact) * 0.1f;
        float onLeft = Act.Wave(phase), leftAhead = Act.Wave(stridePhase), overFoot = Act.Wave(2 * phase - 0.25f);
        var hips = Vectors.FromHeading(LegYaw + 90) * (-Sway * onLeft);
        var posture = new Posture()
            .Hips(hips.X, Bounce * overFoot - Drop, hips.Z)
            .Pelvis(Lean * 0.7f, LegYaw + HipTwist * leftAhead, -HipRoll * Act.Wave(phase + 0.08f))
            .Chest(Lean + 25 * MathF.Abs(Bounce) * Act.Wave(2 * phase - 0.2f), LegYaw * 0.25f - ShoulderTwist * leftAhead,
                0.4f * HipRoll * onLeft)
            .Head(Lean * 0.25f + 20 * MathF.Abs(Bounce) * Act.Wave(2 * phase - 0.35f), -0.12f * ShoulderTwist * leftAhead)
            .Fist(Side.Both, Fist);

        posture = Swing(Swing(posture, Side.Right, stridePhase), Side.Left, stridePhase + 0.5f);
        return Tread(Tread(posture, Side.Left, phase - 0.25f), Side.Right, phase - 0.75f);
    }

    // The forearm trails the upper arm, and the hand comes in towards the middle as it goes forward.
    Posture Swing(Posture posture, Side side, float phase)
    {
        var forward = Act.Wave(phase - 0.02f);
        var inward = ElbowBend * 0.16f * forward;
        return posture.Arm(side, ArmCentre + ArmSwing * forward, ElbowBend + ElbowSwing * Act.Wave(phase - 0.08f), ArmSpread - inward,
            8 + ElbowBend * 0.18f);
    }

    Posture Tread(Posture posture, Side side, float sinceMiddle)
    {
        var sinceLanding = sinceMiddle + Contact / 2 - MathF.Floor(sinceMiddle + Contact / 2);
        var stride = MathF.Abs(Speed) * Seconds;
        float front = stride * Contact * Ahead, back = front - stride * Contact;
        float along, height = 0, pitch;
        if (sinceLanding < Contact)
        {
            var share = sinceLanding / Contact;
            var push = MathF.Max(0, (share - 0.45f) / 0.55f);
            along = float.Lerp(front, back, share);
            pitch = -HeelStrike * (1 - Maths.Smooth(share / 0.22f)) + ToeOff * push * push;
        }
        else
        {
            // The foot leaves and meets the ground still moving backwards, which rounds both ends of its path.
            var share = (sinceLanding - Contact) / (1 - Contact);
            var ground = -stride * (1 - Contact);
            along = KeyCurve.Between(new(0, back), ground * 0.6f, new(1, front), ground * 0.55f, share);
            height = Lift * MathF.Sin(MathF.PI * KeyCurve.Between(Vector2.Zero, 1.5f, Vector2.One, 0.45f, share));
            pitch = share < 0.22f
                ? KeyCurve.Between(new(0, ToeOff), Kick * 8, new(0.22f, ToeOff + Kick), 0, share)
                : float.Lerp(ToeOff + Kick, -HeelStrike, Maths.Smooth((share - 0.22f) / 0.72f));
        }

        var sign = side == Side.Left ? -1 : 1;
        var sole = Vectors.FromHeading(Heading) * along + Vectors.FromHeading(LegYaw + 90) * (sign * Width);
        return posture.Foot(side, sole.X, height, sole.Z, pitch, LegYaw + sign * 5);
    }
}
