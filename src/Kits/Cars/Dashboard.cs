namespace Saltport.Kits.Cars;

/// <summary>The speed, gear and fuel gauges of the car being driven.</summary>
public sealed class Dashboard : Component
{
    const float KmhPerMetre = 3.6f, LowFuel = 0.15f;

    static readonly string[] Numbers = [.. Enumerable.Range(0, 300).Select(number => number.ToString())];

    public required Label Speed, Gear;
    public required Picture SpeedDial, FuelBar;

    /// <summary>Shown while the tank is nearly empty.</summary>
    public required SceneObject FuelWarning;

    /// <summary>The km/h at the end of the dial, and the dial's fill there.</summary>
    public float DialSpeed = 160, DialFill = 1;

    protected override void OnLateFrame()
    {
        var car = DrivenCar.Controller;
        float kmh = MathF.Abs(car?.Speed ?? 0) * KmhPerMetre;
        Speed.Text = Numbers[Math.Min((int)MathF.Round(kmh), Numbers.Length - 1)];
        SpeedDial.Fill = Maths.Clamp01(kmh / DialSpeed) * DialFill;
        if (car is null) return;
        Gear.Text = car.Gear < 0 ? "R" : Numbers[car.Gear];
        FuelBar.Fill = car.fuelTank / car.fuelTankCapacity;
        FuelWarning.Active = FuelBar.Fill < LowFuel;
    }
}
