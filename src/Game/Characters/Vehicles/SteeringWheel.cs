namespace Saltport.Game.Characters.Vehicles;

/// <summary>An on-screen wheel that is turned by dragging round it, and springs back when it is let go.</summary>
public sealed class SteeringWheel : Component
{
    /// <summary>Pixels from the centre within which a drag has no clear direction.</summary>
    const float HubRadius = 20;

    const float ReturnScale = 10;

    public required Graphic UI_Element;
    public float maximumSteeringAngle = 200, wheelReleasedSpeed = 200;

    UiRect rectT = null!;
    Vector2 centerPoint;
    float wheelAngle, wheelPrevAngle;
    bool wheelBeingHeld;

    /// <summary>From -1, fully left, to 1.</summary>
    public float GetClampedValue() => wheelAngle / maximumSteeringAngle;

    /// <summary>Degrees clockwise.</summary>
    public float GetAngle() => wheelAngle;

    public void PressEvent(Pointer pointer)
    {
        centerPoint = rectT.ScreenCentre;   // at every press, since the window may have been resized
        (wheelBeingHeld, wheelPrevAngle) = (true, AngleFromUp(pointer));
    }

    public void DragEvent(Pointer pointer)
    {
        float angle = AngleFromUp(pointer);
        if (Vector2.Distance(pointer.Position, centerPoint) > HubRadius)
        {
            wheelAngle += (angle - wheelPrevAngle) * (pointer.Position.X > centerPoint.X ? 1 : -1);
        }
        (wheelAngle, wheelPrevAngle) = (Maths.Clamp(wheelAngle, -maximumSteeringAngle, maximumSteeringAngle), angle);
    }

    public void ReleaseEvent(Pointer pointer)
    {
        DragEvent(pointer);
        wheelBeingHeld = false;
    }

    protected override void OnStart()
    {
        rectT = UI_Element.Owner.Need<UiRect>();
        PointerEvents events = UI_Element.Owner.Get<PointerEvents>() ?? UI_Element.Owner.Add(new PointerEvents());
        events.Down += PressEvent;
        events.Dragged += DragEvent;
        events.Up += ReleaseEvent;
    }

    protected override void OnFrame()
    {
        if (!wheelBeingHeld) wheelAngle = Maths.Towards(wheelAngle, 0, wheelReleasedSpeed * Time.Delta * ReturnScale);
        rectT.Owner.LocalAngles = new(0, 0, -wheelAngle);
    }

    float AngleFromUp(Pointer pointer) => Vectors.Angle(Vector3.UnitY, new(pointer.Position - centerPoint, 0));
}
