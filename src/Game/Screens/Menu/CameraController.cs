namespace Saltport.Game.Screens.Menu;

/// <summary>A camera that circles a target, turned by dragging with one finger.</summary>
public class CameraController : Component
{
    const float YawRate = 10, PitchRate = -3;

    /// <summary>The pointer's axes move this far for one canvas unit, so that a drag turns alike in any window.</summary>
    const float AxisPerUnit = 0.025f;

    public readonly record struct Range(float min, float max);

    public SceneObject? target;

    /// <summary>It is not applied.</summary>
    public Range distanceRange = new(1, 30);

    /// <summary>The limits of the pitch.</summary>
    public Range targetAnglesYRange = new(10, 60);

    public float damper = 5, targetDistance = 17;

    /// <summary>Pitch and yaw, in degrees.</summary>
    public Vector2 targetAngles;

    /// <summary>False during a touch that began over the UI.</summary>
    bool effectiveTouch = true;

    public Vector2 CurrentAngles { get; protected set; }
    public float CurrentDistance { get; protected set; }

    /// <summary>Arrives at once, for a view that must be right in its first frame.</summary>
    public void SkipEasing() => (CurrentAngles, CurrentDistance) = (targetAngles, targetDistance);

    protected override void OnLateFrame()
    {
        if (!target.Exists()) return;
        if (UiSystem.Pointers is [var touch]) Follow(touch);
        float blend = Maths.Clamp01(damper * Time.Delta);
        CurrentAngles = Vector2.Lerp(CurrentAngles, targetAngles, blend);
        CurrentDistance = Maths.Lerp(CurrentDistance, targetDistance, blend);
        Rotation = Rotations.Euler(CurrentAngles.X, CurrentAngles.Y, 0);
        Position = target.Position - Owner.Forward * CurrentDistance;
    }

    void Follow(Pointer touch)
    {
        if (touch.Began) effectiveTouch = UiSystem.HitTest(touch.Position) is null;
        if (touch.Ended) effectiveTouch = true;
        else if (effectiveTouch && touch.Delta != default)
        {
            Vector2 axes = touch.Delta / UiCanvas.Scale * AxisPerUnit;
            targetAngles.Y += axes.X * YawRate;
            targetAngles.X = Maths.Clamp(targetAngles.X + axes.Y * PitchRate, targetAnglesYRange.min, targetAnglesYRange.max);
        }
    }
}
