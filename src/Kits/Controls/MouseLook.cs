namespace Saltport.Kits.Controls;

/// <summary>
/// Sits on the picture that is dragged to look around. A click on it captures the mouse, whose movement then reaches the object's other
/// pointer targets as drags of a fraction of a pixel, since they turn the camera at their full rate for a whole one.
/// </summary>
public sealed class MouseLook : PointerTarget
{
    public const float DegreesPerPixel = 0.15f;

    /// <summary>A flick outruns the full rate; up to this many frames of it, a whole turn, are made good afterwards.</summary>
    const float MostOwed = 36;

    readonly Pointer drag = new() { Id = Pointer.MouseId };
    Vector2 owed;

    /// <summary>How far a drag of one whole pixel turns the camera, sideways and upwards.</summary>
    public Vector2 DegreesPerDrag = new(10, 3);

    public override void OnPointerDown(Pointer pointer)
    {
        if (pointer.Id == Pointer.MouseId) PointerCapture.Shared.Request();
    }

    protected override void OnEnabled()
    {
        owed = default;
        PointerCapture.Shared.Lookers++;
        UiSystem.Shared.InputRead += Look;
    }

    protected override void OnDisabled()
    {
        PointerCapture.Shared.Lookers--;
        UiSystem.Shared.InputRead -= Look;
    }

    void Look()
    {
        if (Input.PointerCaptured) owed += Input.MouseDelta * DegreesPerPixel / DegreesPerDrag;
        if (owed == default) return;
        Vector2 step = Vector2.Clamp(owed, -Vector2.One, Vector2.One);
        owed = Vector2.Clamp(owed - step, new(-MostOwed), new(MostOwed));
        foreach (Component component in Owner.Components)
        {
            if (component is not PointerTarget { Enabled: true } target) continue;
            (drag.Position, drag.Delta) = (default, default);
            target.OnDragStart(drag);
            (drag.Position, drag.Delta) = (step, step);
            target.OnDrag(drag);
        }
    }
}
