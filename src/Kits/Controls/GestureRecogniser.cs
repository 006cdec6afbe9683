namespace Saltport.Kits.Controls;

public enum StrokeDirection { None, Right, UpRight, Up, UpLeft, Left, DownLeft, Down, DownRight }

/// <summary>A finger on the move, in window pixels from the bottom left.</summary>
/// <param name="Fingers">How many fingers are down.</param>
/// <param name="Delta">Its movement in this frame.</param>
/// <param name="Direction">Of that movement; at the end, of the whole stroke.</param>
/// <param name="StartedOn">For a drag: the object with the <see cref="QuickAction"/> on which it began.</param>
/// <param name="Over">The uppermost UI object under the finger.</param>
public readonly record struct Gesture(
    long Finger, int Fingers, Vector2 Position, Vector2 Delta, StrokeDirection Direction, SceneObject? StartedOn, SceneObject? Over);

/// <summary>Reports strokes: a drag if it began on an object with a <see cref="QuickAction"/>, otherwise a swipe.</summary>
public sealed class GestureRecogniser : Component
{
    const float LeastStroke = 12;

    readonly Dictionary<long, SceneObject?> strokes = [];

    public event Action<Gesture>? Drag, Swipe, DragEnd, SwipeEnd;

    /// <summary>While this area is shown, a notch of the mouse wheel is a swipe up or down across it.</summary>
    public UiRect? WheelArea;

    protected override void OnFrame()
    {
        ReadOnlySpan<Pointer> pointers = UiSystem.Pointers;
        foreach (Pointer pointer in pointers) Follow(pointer, pointers.Length);
        if (Input.Wheel == 0 || WheelArea is not { IsLive: true } || UiSystem.IsCovered(WheelArea)) return;
        Vector2 stroke = new(0, MathF.Sign(Input.Wheel) * LeastStroke);
        SwipeEnd?.Invoke(new(Pointer.MouseId, 1, WheelArea.ScreenCentre, stroke, DirectionOf(stroke), null, WheelArea.Owner));
    }

    void Follow(Pointer pointer, int fingers)
    {
        if (pointer.Began) strokes.Remove(pointer.Id);
        Vector2 whole = pointer.Position - pointer.StartPosition;
        if (!strokes.TryGetValue(pointer.Id, out SceneObject? start))
        {
            if (whole.Length() < LeastStroke * UiCanvas.Scale) return;
            strokes[pointer.Id] = start = UiSystem.HitTest(pointer.StartPosition)?.GetAbove<QuickAction>()?.Owner;
        }
        Gesture gesture =
            new(pointer.Id, fingers, pointer.Position, pointer.Delta, DirectionOf(pointer.Delta), start, UiSystem.HitTest(pointer.Position));
        if (pointer.Ended)
        {
            strokes.Remove(pointer.Id);
            (start is null ? SwipeEnd : DragEnd)?.Invoke(gesture with { Direction = DirectionOf(whole) });
        }
        else if (pointer.Delta != default) (start is null ? Swipe : Drag)?.Invoke(gesture);
    }

    static StrokeDirection DirectionOf(Vector2 stroke) =>
        stroke == default ? StrokeDirection.None
        : StrokeDirection.Right + ((int)MathF.Round(MathF.Atan2(stroke.Y, stroke.X) / (MathF.PI / 4)) & 7);
}
