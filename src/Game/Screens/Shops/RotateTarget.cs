namespace Saltport.Game.Screens.Shops;

/// <summary>Turns a model with a sideways drag, and lets it coast.</summary>
public sealed class RotateTarget : Component
{
    const float Response = 0.5f, AxisPerPixel = 0.1f;

    /// <summary>A free mouse counts as a finger, so touch control serves both.</summary>
    public enum ControlType { mouseControl, touchControl }

    public ControlType controlType;
    public required SceneObject rotTarget;
    public float rotSpeedScalar, currentSpeed;

    float Drag => controlType == ControlType.mouseControl
        ? Input.IsHeld(Key.MouseLeft) ? Input.Axis("Mouse X") : 0
        : UiSystem.Pointers is [var first, ..] ? first.Delta.X * AxisPerPixel : 0;

    protected override void OnEnabled() => currentSpeed = 0;

    protected override void OnFrame()
    {
        if (Time.Delta == 0) return;
        currentSpeed = Maths.Lerp(currentSpeed, Drag / Time.Delta, Time.Delta * Response);
        rotTarget.Turn(0, -Time.Delta * currentSpeed * rotSpeedScalar, 0);
    }
}
