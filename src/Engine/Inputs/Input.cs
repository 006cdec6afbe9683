using System.Runtime.InteropServices;
using Kind = Saltport.Engine.Inputs.InputFeed.Kind;

namespace Saltport.Engine.Inputs;

/// <summary>
/// The keys, the mouse and the fingers in this frame. Each changes at most once a frame, and what does not fit waits for the next,
/// so the quickest tap is still held for one frame. A free pointer or a finger is let go only in a frame in which it has not moved,
/// so that the last stretch of the quickest drag is still seen while it is down.
/// </summary>
public static class Input
{
    const float MouseAxisPerPixel = 0.1f, WheelAxisPerNotch = 0.1f;

    static readonly List<Touch> Fingers = [];
    static ulong held, heldBefore;
    static Vector2 pointedBefore;

    public static InputFeed Feed { get; private set; } = new();

    /// <summary>Window pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches in this frame; positive rolls away from the player.</summary>
    public static float Wheel { get; private set; }

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);
    public static bool HasFocus { get; private set; } = true;

    /// <summary>While set, the window hides the pointer and holds it in place.</summary>
    public static bool PointerCaptured { get; set; }

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (held & ~heldBefore & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (~held & heldBefore & Bit(key)) != 0;

    /// <summary>A named axis. Only the mouse has any: keys move the player through the on-screen sticks.</summary>
    public static float Axis(string name) => name switch
    {
        "Mouse X" => MouseDelta.X * MouseAxisPerPixel,
        "Mouse Y" => MouseDelta.Y * MouseAxisPerPixel,
        "Mouse ScrollWheel" => Wheel * WheelAxisPerNotch,
        _ => 0,
    };

    internal static void Reset()
    {
        (Feed, held, heldBefore, HasFocus, PointerCaptured) = (new(), 0, 0, true, false);
        (MousePosition, pointedBefore, MouseDelta, Wheel) = (default, default, default, 0);
        Fingers.Clear();
    }

    internal static void BeginFrame()
    {
        (heldBefore, pointedBefore, MouseDelta, Wheel) = (held, MousePosition, default, 0);
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(Fingers)) touch = touch with { Delta = default, Phase = TouchPhase.Still };
        while (Feed.Waiting.TryPeek(out InputFeed.Entry entry) && Apply(entry)) Feed.Waiting.Dequeue();
    }

    static ulong Bit(Key key) => key == Key.None ? 0 : 1UL << (int)key;

    /// <summary>False when the entry has to wait for the next frame.</summary>
    static bool Apply(InputFeed.Entry entry)
    {
        ulong changed = held ^ heldBefore;
        switch (entry.Kind)
        {
            case Kind.Press or Kind.Release:
                ulong next = entry.Kind == Kind.Press ? held | Bit(entry.Key) : held & ~Bit(entry.Key);
                if (((next ^ held) & changed) != 0) return false;
                // A drag's last movement is seen with the button still down, which a pan on release would miss.
                bool dragged = !PointerCaptured && MousePosition != pointedBefore;
                if (entry.Kind == Kind.Release && entry.Key == Key.MouseLeft && dragged) return false;
                held = next;
                return true;
            case Kind.Move:
                if (!PointerCaptured && (changed & Bit(Key.MouseLeft)) != 0) return false;   // a click lands where it was made
                MousePosition = entry.Point;
                MouseDelta += entry.Delta;
                return true;
            case Kind.Wheel:
                Wheel += entry.Delta.Y;
                return true;
            case Kind.Focus or Kind.Blur:
                HasFocus = entry.Kind == Kind.Focus;
                if (HasFocus) return true;
                held = 0;
                foreach (ref Touch touch in CollectionsMarshal.AsSpan(Fingers)) touch = touch with { Phase = TouchPhase.Ended };
                return true;
            default:
                return ApplyFinger(entry);
        }
    }

    static bool ApplyFinger(InputFeed.Entry entry)
    {
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(Fingers))
        {
            if (touch.Finger != entry.Finger) continue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended) return false;
            if (entry.Kind == Kind.FingerUp && touch.Phase == TouchPhase.Moved) return false;   // likewise a finger's
            TouchPhase phase = entry.Kind == Kind.FingerUp ? TouchPhase.Ended : TouchPhase.Moved;
            touch = new(entry.Finger, entry.Point, touch.Delta + entry.Point - touch.Position, phase);
            return true;
        }
        if (entry.Kind == Kind.FingerDown) Fingers.Add(new(entry.Finger, entry.Point, default, TouchPhase.Began));
        return true;
    }
}
