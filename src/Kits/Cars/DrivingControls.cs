namespace Saltport.Kits.Cars;

/// <summary>What the driver asks for. With no controls on the screen nobody is driving, and a car brakes.</summary>
public readonly record struct DrivingInput(bool Gas, bool Brake, bool HandBrake, float Steering, bool IsAbsent = false);

/// <summary>The on-screen pedals and steering buttons. They drive the car while they are shown.</summary>
public sealed class DrivingControls : Component
{
    static DrivingControls? shown;

    public required Button Gas, Brake, HandBrake, Left, Right;

    public static DrivingInput Read() => shown is null
        ? new DrivingInput { IsAbsent = true }
        : new DrivingInput(shown.Gas.IsHeld, shown.Brake.IsHeld, shown.HandBrake.IsHeld,
            (shown.Right.IsHeld ? 1 : 0) - (shown.Left.IsHeld ? 1 : 0));

    protected override void OnEnabled() => shown = this;

    protected override void OnDisabled()
    {
        if (shown == this) shown = null;
    }
}
