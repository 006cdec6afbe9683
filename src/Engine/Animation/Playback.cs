namespace Saltport.Engine.Animation;

/// <summary>One state being played by one animator: its clocks, its fade, and the clips that its motion mixes just now.</summary>
sealed class Playback
{
    const float SlowestPace = 0.6f, FastestPace = 1.7f;
    const float LeastPacedSpeed = 0.3f;

    readonly List<(Clip Clip, float Weight)> mix = new(4);
    float seconds;
    bool travels;

    public AnimatorState State = null!;
    public float Time;
    public float FadeSeconds;

    /// <summary>Normalised time per second.</summary>
    public float Rate { get; private set; }

    public Vector3 Velocity { get; private set; }
    public bool Loops => mix.Count > 0 && mix[0].Clip.Loops;
    public bool IsEmpty => mix.Count == 0;

    /// <summary>How far the state has faded in, eased at both ends.</summary>
    public float Weight => seconds >= FadeSeconds ? 1 : Maths.Smooth(seconds / FadeSeconds);

    public void Begin(AnimatorState state, float time, float fadeSeconds, Animator animator)
    {
        (State, Time, FadeSeconds, seconds) = (state, time, fadeSeconds, 0);
        Remix(animator);
    }

    public void Advance(float deltaTime)
    {
        seconds += deltaTime;
        Time += Rate * deltaTime;
    }

    public void Remix(Animator animator)
    {
        mix.Clear();
        State.Movement?.Gather(animator, 1, mix);
        travels = false;
        foreach (var (clip, _) in mix) travels |= clip.Velocity != Vector3.Zero;

        float length = 0, total = 0;
        var stride = Vector3.Zero;
        foreach (var (clip, weight) in mix)
        {
            if (KeepsOwnTime(clip)) continue;
            length += clip.Seconds * weight;
            total += weight;
            stride += clip.Velocity * (clip.Seconds * weight);
        }

        Rate = State.Speed * (total > 0 ? total / length : 1);
        var speed = stride.Length() * Rate;
        if (State.Paced && !animator.ApplyRootMotion && speed > LeastPacedSpeed)
            Rate *= Math.Clamp(animator.GroundSpeed / speed, SlowestPace, FastestPace);
        Velocity = stride * Rate;
    }

    public void Sample(float clock, out Pose pose)
    {
        SampleClip(mix[0].Clip, clock, out pose);
        var total = mix[0].Weight;
        for (var i = 1; i < mix.Count; i++)
        {
            SampleClip(mix[i].Clip, clock, out var next);
            total += mix[i].Weight;
            pose.BlendTo(next, mix[i].Weight / total, BoneMask.All);
        }
    }

    // In a blend a standing loop runs on the animator's clock, whatever it is mixed with, so that it never jumps as the mix changes.
    void SampleClip(Clip clip, float clock, out Pose pose) =>
        clip.Sample((State.Paced || travels) && Stands(clip) ? clock / clip.Seconds : Time, out pose);

    bool KeepsOwnTime(Clip clip) => travels && Stands(clip);

    static bool Stands(Clip clip) => clip.Loops && clip.Velocity == Vector3.Zero;
}
