namespace Saltport.Kits.Tweens;

public enum Easing { Linear, Smooth, In, Out, Overshoot, Bounce }

public enum Repeat { Once, Loop, BackAndForth }

/// <summary>Runs from 0 to 1, or back, while it is enabled, and disables itself on arriving. So enabling it plays it.</summary>
public abstract class Tween : Component
{
    public float Duration = 1;
    public bool RealTime;
    public Easing Easing = Easing.Smooth;
    public Repeat Repeat;

    /// <summary>Fired on arriving at either end.</summary>
    public readonly EventList Finished = new();

    public float Progress { get; private set; }
    public bool IsForward { get; private set; } = true;

    /// <summary>Goes on towards 1 from where it is.</summary>
    public void PlayForward() => (IsForward, Enabled) = (true, true);

    public void PlayReverse() => (IsForward, Enabled) = (false, true);

    /// <summary>Stops at one end, without playing.</summary>
    public void JumpTo(bool end)
    {
        (IsForward, Progress, Enabled) = (end, end ? 1 : 0, false);
        Show();
    }

    /// <param name="blend">0 at the start and 1 at the end; an overshoot goes beyond.</param>
    protected abstract void Apply(float blend);

    protected virtual void OnArrived() { }

    protected void Show() => Apply(Eased(Progress));

    protected override void OnLateFrame()
    {
        float step = Duration > 0 ? (RealTime ? Time.RealDelta : Time.Delta) / Duration : 1;
        float next = Progress + (IsForward ? step : -step);
        bool arrived = IsForward ? next >= 1 : next <= 0;
        Progress = Repeat == Repeat.Loop ? Maths.Wrap(next, 1) : Maths.Clamp01(next);
        Show();
        if (arrived && Repeat == Repeat.BackAndForth) IsForward = !IsForward;
        if (!arrived || Repeat != Repeat.Once) return;
        Enabled = false;
        OnArrived();
        Finished.Fire();
    }

    float Eased(float t) => Easing switch
    {
        Easing.Smooth => Maths.Smooth(t),
        Easing.In => t * t,
        Easing.Out => 1 - MathF.Pow(1 - t, 3),
        Easing.Overshoot => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        Easing.Bounce => t < 0.75f ? t * t / (0.75f * 0.75f) : 1 - 4 * (t - 0.75f) * (1 - t),
        _ => t,
    };
}
