namespace Saltport.Kits.Cars;

/// <summary>Fills the tank of a car that stands in the trigger on its object.</summary>
public sealed class FuelPump : Component
{
    /// <summary>Tank units a second.</summary>
    public float refillSpeed = 1;

    readonly List<Quenta_CarControllerV3> served = [];

    protected override void OnStep() => served.Clear();

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.GetAbove<Quenta_CarControllerV3>() is not { } car || served.Contains(car)) return;
        served.Add(car);
        car.Refuel(refillSpeed * Time.Delta);
    }
}
