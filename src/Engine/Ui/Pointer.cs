namespace Saltport.Engine.Ui;

/// <summary>A finger, or the free mouse while its left button is down. Points are window pixels from the bottom left.</summary>
public sealed class Pointer
{
    public const long MouseId = -1;

    public long Id { get; set; }
    public Vector2 Position { get; set; }
    public Vector2 Delta { get; set; }
    public Vector2 StartPosition { get; internal set; }

    /// <summary>It came down in this frame.</summary>
    public bool Began { get; internal set; }

    /// <summary>It lifted in this frame.</summary>
    public bool Ended { get; internal set; }

    /// <summary>It has moved far enough from its start to be no click.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The object whose <see cref="PointerTarget"/>s it came down on, and which hear of it until it lifts.</summary>
    public SceneObject? Target { get; internal set; }
}

/// <summary>Hears of the pointers that come down on its object's graphic, or on one below that has no target of its own.</summary>
public abstract class PointerTarget : Component
{
    public virtual void OnPointerDown(Pointer pointer) { }

    public virtual void OnDragStart(Pointer pointer) { }

    public virtual void OnDrag(Pointer pointer) { }

    public virtual void OnDragEnd(Pointer pointer) { }

    /// <summary>Also when the pointer is taken away or the object is hidden under it, so nothing stays held.</summary>
    public virtual void OnPointerUp(Pointer pointer) { }

    /// <summary>The pointer lifted over the object it came down on.</summary>
    public virtual void OnClick(Pointer pointer) { }
}

/// <summary>Pointer events for listeners that are bound at run time.</summary>
public sealed class PointerEvents : PointerTarget
{
    public event Action<Pointer>? Down, Dragged, Up;

    public override void OnPointerDown(Pointer pointer) => Down?.Invoke(pointer);

    public override void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    public override void OnPointerUp(Pointer pointer) => Up?.Invoke(pointer);
}
