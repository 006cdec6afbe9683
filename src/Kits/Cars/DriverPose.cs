namespace Saltport.Kits.Cars;

/// <summary>Turns the hands of a driver who can be seen with the steering of the car being driven.</summary>
public sealed class DriverPose : Component
{
    public required Animator Animator;

    /// <summary>The animator's float that runs from -1 (left) to 1.</summary>
    public required string Parameter;

    protected override void OnFrame() => Animator.SetFloat(Parameter, DrivenCar.Controller?.Steering ?? 0, 0.06f, Time.Delta);
}
