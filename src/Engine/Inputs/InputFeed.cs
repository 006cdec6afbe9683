namespace Saltport.Engine.Inputs;

/// <summary>Where the window, or a test, puts what the player does. Points are window pixels from the bottom left.</summary>
public sealed class InputFeed
{
    internal enum Kind { Press, Release, Move, Wheel, FingerDown, FingerMove, FingerUp, Focus, Blur }

    internal readonly record struct Entry(Kind Kind, Key Key = default, Vector2 Point = default, Vector2 Delta = default, long Finger = 0);

    internal Queue<Entry> Waiting { get; } = [];

    public void Press(Key key) => Waiting.Enqueue(new(Kind.Press, key));

    public void Release(Key key) => Waiting.Enqueue(new(Kind.Release, key));

    /// <summary>A captured mouse stays at its point and reports only its movement.</summary>
    public void MoveMouse(Vector2 point, Vector2 movement) => Waiting.Enqueue(new(Kind.Move, Point: point, Delta: movement));

    /// <summary>Positive notches roll away from the player.</summary>
    public void Wheel(float notches) => Waiting.Enqueue(new(Kind.Wheel, Delta: new(0, notches)));

    public void FingerDown(long finger, Vector2 point) => Waiting.Enqueue(new(Kind.FingerDown, Point: point, Finger: finger));

    public void FingerMove(long finger, Vector2 point) => Waiting.Enqueue(new(Kind.FingerMove, Point: point, Finger: finger));

    public void FingerUp(long finger, Vector2 point) => Waiting.Enqueue(new(Kind.FingerUp, Point: point, Finger: finger));

    /// <summary>Losing the focus lets go of every key and finger.</summary>
    public void Focus(bool focused) => Waiting.Enqueue(new(focused ? Kind.Focus : Kind.Blur));
}
