namespace Saltport.Engine.Scenes;

/// <summary>
/// A piece of machinery that lives as long as the runtime, such as the physics world. <see cref="Runtime.Get{T}"/> makes it on first
/// use; from then on it is called at these points of each frame, listed in their order.
/// </summary>
public abstract class Service
{
    /// <summary>The frame's input has been read: the time for UI events and taps.</summary>
    protected internal virtual void OnInput() { }

    /// <summary>A physics step begins, before the components' step callbacks.</summary>
    protected internal virtual void OnBeforeStep() { }

    /// <summary>After the components' step callbacks: simulate, then send the messages.</summary>
    protected internal virtual void OnSimulate() { }

    /// <summary>Every frame, after its steps (if any) and before the frame callbacks.</summary>
    protected internal virtual void OnStepsDone() { }

    /// <summary>After the frame callbacks, invokes and routines.</summary>
    protected internal virtual void OnTweens() { }

    /// <summary>Before the late-frame callbacks.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After the late-frame callbacks; everything stands where it will be drawn.</summary>
    protected internal virtual void OnVisibility() { }

    /// <summary>The last thing before the frame is drawn: draw lists, the GUI pass, sound.</summary>
    protected internal virtual void OnCompose() { }

    /// <summary>The old scene's objects are gone, and the new one's have not woken yet.</summary>
    protected internal virtual void OnSceneChange() { }
}
