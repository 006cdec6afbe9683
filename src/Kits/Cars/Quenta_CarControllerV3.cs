namespace Saltport.Kits.Cars;

/// <summary>The car that the player drives: while enabled it turns the on-screen controls into torque and steering at its wheels.</summary>
public sealed partial class Quenta_CarControllerV3 : Component
{
    const float IdleThirst = 0.012f, ThrottleThirst = 0.075f;
    const float StoppedDrag = 10, RampSeconds = 0.01f;

    public required Body Body;
    public required CarWheelDrive[] Wheels;
    public CarDents? Dents;

    public float fuelTankCapacity = 60, fuelTank = 60;

    /// <summary>Set it to have the dents taken out.</summary>
    public bool repairNow;

    bool switchedOn;

    public bool IsEngineRunning => switchedOn && fuelTank > 0;

    public void SetEngine(bool running) => switchedOn = running;

    public void StartEngine() => SetEngine(true);

    /// <summary>Fills this car's tank, and that of the car being driven.</summary>
    public void SetFuel_Full()
    {
        fuelTank = fuelTankCapacity;
        if (DrivenCar.Controller is { } driven) driven.fuelTank = driven.fuelTankCapacity;
    }

    /// <summary>Drags the car to a halt until <see cref="FinishTheDragg"/>, also under a pause.</summary>
    public void StopWithDrag() => Run(ApplyDragging());

    /// <summary>Drags the car to a halt slowly and for good.</summary>
    public void StopForMissionFailDragg() => Run(ApplyMissionfailDragg());

    public void FinishTheDragg()
    {
        Stop(nameof(ApplyDragging));
        Body.Drag = 0;
    }

    protected override void OnEnabled() => DrivenCar.Controller = this;

    protected override void OnDisabled()
    {
        if (DrivenCar.Controller == this) DrivenCar.Controller = null;
        LetGo();
    }

    protected override void OnStep()
    {
        if (repairNow) Dents?.Repair();
        repairNow = false;
        Drive(DrivingControls.Read());
        KeepOnWheels();
        float thirst = IsEngineRunning ? IdleThirst + ThrottleThirst * Throttle : 0;
        fuelTank = Maths.Clamp(fuelTank - thirst * Time.Delta, 0, fuelTankCapacity);
    }

    // A pump adds its fuel after the step's own has been burnt, so that a gauge read in the frame can show exactly full.
    internal void Refuel(float amount) => fuelTank = MathF.Min(fuelTank + amount, fuelTankCapacity);

    Routine ApplyDragging()
    {
        while (Body.Drag < StoppedDrag)
        {
            yield return Wait.RealSeconds(RampSeconds);
            Body.Drag += 0.1f;
        }
    }

    Routine ApplyMissionfailDragg()
    {
        while (Body.Drag < StoppedDrag)
        {
            yield return Wait.RealSeconds(RampSeconds);
            Body.Drag += 0.03f;
        }
    }
}

/// <summary>Names the car that is being driven.</summary>
public static class DrivenCar
{
    public static Quenta_CarControllerV3? Controller { get; internal set; }
}
