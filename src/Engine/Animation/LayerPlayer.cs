namespace Saltport.Engine.Animation;

/// <summary>
/// Runs one layer for one animator: takes transitions, calls behaviours and events, and lays the layer's pose over those below.
/// </summary>
sealed class LayerPlayer
{
    const int MostOverlapping = 4;
    const float LongestSlice = 0.1f;

    readonly Animator animator;

    // Oldest first; the last of the first `count` is the current state, and those before it are still fading out.
    readonly Playback[] playbacks = new Playback[MostOverlapping];
    int count;
    bool entered;
    int entries;

    public readonly AnimatorLayer Layer;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        (this.animator, Layer) = (animator, layer);
        for (var i = 0; i < playbacks.Length; i++) playbacks[i] = new Playback();
        Restart();
    }

    public StateInfo Info => new(Current.State, Current.Time);
    public float Rate => Current.Rate;
    Playback Current => playbacks[count - 1];

    public Vector3 Velocity
    {
        get
        {
            var velocity = playbacks[0].Velocity;
            for (var i = 1; i < count; i++) velocity = Vector3.Lerp(velocity, playbacks[i].Velocity, playbacks[i].Weight);
            return velocity;
        }
    }

    public void Restart()
    {
        (count, entered) = (1, false);
        entries++;
        Current.Begin(Layer.States[0], 0, 0, animator);
    }

    public void Enter(AnimatorState state, float fadeSeconds, float time)
    {
        var (left, wasEntered) = (Info, entered);
        if (count == MostOverlapping) DropOldest();
        count++;
        Current.Begin(state, time, fadeSeconds, animator);
        entered = false;
        entries++;
        if (!wasEntered) return;
        foreach (var behaviour in left.State!.Behaviours) behaviour.OnExit(animator, left);
    }

    public void Advance(float deltaTime, float[] values)
    {
        TakeTransition(values);
        for (var i = 0; i < count; i++) playbacks[i].Remix(animator);

        // A long frame is cut into slices, so that behaviours see their windows and a state that ends in it hands over in time.
        while (true)
        {
            var slice = Current.Rate > 0 ? MathF.Min(deltaTime, LongestSlice / Current.Rate) : deltaTime;
            Play(slice);
            deltaTime -= slice;
            if (deltaTime <= 0) break;
            TakeTransition(values);
        }

        for (var i = count - 1; i > 0; i--)
        {
            if (playbacks[i].Weight < 1) continue;
            for (; i > 0; i--) DropOldest();
        }
    }

    public void Apply(ref Pose pose, float clock)
    {
        if (count == 1 && Current.IsEmpty) return;

        Sample(playbacks[0], pose, clock, out var mixed);
        for (var i = 1; i < count; i++)
        {
            Sample(playbacks[i], pose, clock, out var next);
            mixed.BlendTo(next, playbacks[i].Weight, Layer.Mask);
        }

        if (Layer.Mask == BoneMask.All) pose = mixed;
        else pose.BlendTo(mixed, 1, Layer.Mask);
    }

    void Sample(Playback playback, in Pose below, float clock, out Pose pose)
    {
        if (playback.IsEmpty)
        {
            pose = below;
            return;
        }

        playback.Sample(clock, out pose);
        if (Layer.Mask.Has(Bone.Hips) || !Layer.Mask.Has(Bone.Spine)) return;

        // An upper body laid over other legs faces the way its own clip does, so that an aim holds still above swinging hips.
        // Both bones of the back share the twist, or the waist would be wrung.
        var chest = below[Bone.Hips].Inverse() * pose[Bone.Hips] * pose[Bone.Spine] * pose[Bone.Chest];
        pose[Bone.Spine] = Quaternion.Lerp(Quaternion.Identity, chest, 0.5f);
        pose[Bone.Chest] = pose[Bone.Spine].Inverse() * chest;
    }

    void TakeTransition(float[] values)
    {
        foreach (var transition in Layer.FromAnyState)
            if ((transition.Target != Current.State || transition.UsesTrigger) && TryTake(transition, values)) return;
        foreach (var transition in Current.State.Transitions)
            if (TryTake(transition, values)) return;
    }

    bool TryTake(Transition transition, float[] values)
    {
        if (!transition.TryTake(values, Current.Time)) return false;
        // From one gait to another the feet carry on where they are.
        var inStep = Current.State.Paced && transition.Target.Paced;
        Enter(transition.Target, transition.FadeSeconds, inStep ? Current.Time % 1 : 0);
        return true;
    }

    void Play(float deltaTime)
    {
        var (state, from, entry) = (Current.State, Current.Time, entries);
        if (!entered)
        {
            entered = true;
            foreach (var behaviour in state.Behaviours) behaviour.OnEnter(animator, Info);
        }

        for (var i = 0; i < count; i++) playbacks[i].Advance(deltaTime);

        // Any of these calls may play another state, and then this one has no more to say.
        foreach (var (time, fire) in state.Events)
        {
            if (entry != entries) return;
            var due = Current.Loops ? time + MathF.Ceiling(from - time) : time;
            if (from <= due && due < Current.Time) fire(animator);
        }

        foreach (var behaviour in state.Behaviours)
            if (entry == entries) behaviour.OnUpdate(animator, Info);
    }

    void DropOldest()
    {
        var oldest = playbacks[0];
        Array.Copy(playbacks, 1, playbacks, 0, playbacks.Length - 1);
        playbacks[^1] = oldest;
        count--;
    }
}
