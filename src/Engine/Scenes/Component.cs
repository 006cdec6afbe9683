using System.Runtime.CompilerServices;

namespace Saltport.Engine.Scenes;

/// <summary>One behaviour of a scene object. Other parts of the engine add their own messages to this class.</summary>
public abstract partial class Component
{
    bool enabled = true, startQueued;

    /// <summary>The object it is attached to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component gets no frame or step callbacks, but still gets messages and can run routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Owner is not null) Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsAwake { get; private set; }
    public bool HasStarted { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Components that come to life together wake in hierarchy order, after those with a negative value here, lowest first.</summary>
    public virtual int WakeOrder => 0;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    /// <summary>The tick lists that hold it.</summary>
    internal Ticks Listed { get; set; }

    public bool HasTag(string tag) => Owner.HasTag(tag);

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Remove() => Runtime.Scheduler.Doom(this, 0);

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when its object is first active, even if it is disabled.</summary>
    protected virtual void OnWake() { }

    /// <summary>Whenever it becomes both enabled and active.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, while enabled, before its first tick.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after routines and animators.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Each frame, last of all: the time to use the immediate-mode <see cref="Ui.Gui"/>.</summary>
    protected internal virtual void OnGui() { }

    /// <summary>Whenever it is disabled, deactivated or destroyed while live.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Only if it has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Its object, or one above it, was given another parent.</summary>
    protected internal virtual void OnReparented() { }

    /// <summary>The program is about to end.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Makes a call on this component; an exception is logged with the object's path and goes no further.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Guarded(Action<Component> call) => Guarded(static (self, inner) => inner(self), call);

    /// <inheritdoc cref="Guarded(Action{Component})"/>
    public void Guarded<T>(Action<Component, T> call, T argument)
    {
        try
        {
            call(this, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, ToString());
        }
    }

    internal void AttachTo(SceneObject owner) =>
        Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} is attached already.");

    internal void Refresh()
    {
        if (!IsAwake && Owner.ActiveInScene && !IsDestroyed)
        {
            IsAwake = true;
            Guarded(static self => self.OnWake());
        }
        if (IsLive == (enabled && Owner.ActiveInScene && !IsDestroyed)) return;
        IsLive = !IsLive;
        if (!IsLive)
        {
            Guarded(static self => self.OnDisabled());
            return;
        }
        if (HasStarted) Runtime.Ticker.Enlist(this);
        else if (!startQueued)
        {
            startQueued = true;
            Runtime.Ticker.QueueStart(this);
        }
        Guarded(static self => self.OnEnabled());
    }

    internal void Start()
    {
        startQueued = false;
        if (!IsLive) return;
        HasStarted = true;
        Runtime.Ticker.Enlist(this);
        Guarded(static self => self.OnStart());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        StopAllRoutines();
        if (IsAwake) Guarded(static self => self.OnDestroyed());
        Owner.Components.Remove(this);
    }
}
