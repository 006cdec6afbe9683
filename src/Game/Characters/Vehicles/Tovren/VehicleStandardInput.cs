/*
 * Turns the on-screen axes into the inputs that the target reads in its own update. OnFrame
 * latches the reset key; OnStep lets Pedals split one signed pedal into throttle and brake by the
 * car's speed, writes the results and clears the latch.
 */
namespace Saltport.Game.Characters.Vehicles.Tovren;

/// <summary>Drives a <see cref="VehicleController"/> from the on-screen axes and the steering wheel. It sits beside a <see cref="CarScript"/>.</summary>
public sealed class VehicleStandardInput : Component
{
    const float LeastSpeed = 0.1f, LeastPush = 0.1f;

    public VehicleController? target;

    /// <summary>The object with the <see cref="SteeringWheel"/>.</summary>
    public SceneObject? steering;

    /// <summary>The brake reverses once the car stands; otherwise reversing needs the control key.</summary>
    public bool continuousForwardAndReverse = true;

    public string steerAxis = "Horizontal", throttleAndBrakeAxis = "Vertical", handbrakeAxis = "Jump";
    public Key resetVehicleKey = Key.Enter;

    bool resetIsDue;

    /// <summary>
    /// Kept until a step uses it, since a frame may pass without one.
    /// </summary>
    protected override void OnFrame() => resetIsDue |= Input.WasPressed(resetVehicleKey);

    protected override void OnStep()
    {
        if (target is null) return;
        bool isDriven = !Owner.Need<CarScript>().isAI;
        float pedal = isDriven ? ScreenControls.Axis(throttleAndBrakeAxis) : 0;
        (float throttle, float brake) = Pedals(Maths.Clamp01(pedal), Maths.Clamp01(-pedal), target.speed);

        target.steerInput = UIController.isSteering && steering is not null
            ? steering.Need<SteeringWheel>().GetClampedValue()
            : isDriven ? ScreenControls.Axis(steerAxis) : 0;
        (target.throttleInput, target.handbrakeInput) = (throttle, Maths.Clamp01(ScreenControls.Axis(handbrakeAxis)));
        // With isAI set, the brake keeps its last value, though the throttle is still written as
        // 0.
        if (isDriven) target.brakeInput = brake;
        if (resetIsDue) target.ResetVehicle();
        resetIsDue = false;
    }

    (float Throttle, float Brake) Pedals(float forward, float reverse, float speed)
    {
        if (!continuousForwardAndReverse) return Input.IsHeld(Key.Control) ? (-reverse, 0) : (forward, reverse);
        if (speed > LeastSpeed) return (forward, reverse);
        // A pedal of -0.6 brakes by 0.6 at 5 m/s, but gives throttle -0.6 once speed is 0.1 or
        // less.
        if (reverse > LeastPush) return (-reverse, 0);
        if (forward <= LeastPush) return (0, 0);
        // Rolling backwards, a forward push brakes until the car has nearly stopped, then drives.
        return speed < -LeastSpeed ? (0, forward) : (forward, 0);
    }
}
