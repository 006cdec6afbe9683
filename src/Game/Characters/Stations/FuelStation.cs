/*
 * Offers fuel to the car that DriveInStation reports, and follows the tank until it is full.
 * Arrive shows the offer and raises the car's drag; the buttons then lead to VideoFillTank,
 * directly or once cash is paid, or to DontRefill. Filling is left to an added FuelPump, while
 * OnFrame only reads the tank and finishes the service. Depart undoes whatever stage the visit had
 * reached.
 */
namespace Saltport.Game.Characters.Stations;

/// <summary>Fills the tank of a car that stands at the pump.</summary>
public sealed class FuelStation : DriveInStation
{
    const float HaltingDrag = 5;

    public required SceneObject GasParentPanel, GasStationPopUp, fillGasPanel, warningPanel, CarControls;
    public required Picture gasBar;
    public required Button Yes, videoDetuct;

    /// <summary>Tank units a second.</summary>
    public float refillSpeed = 1;

    public float RefillCost;

    public bool isRefilling { get; private set; }

    protected override (Button, Action)[] Choices => [(Yes, cashFillTank), (videoDetuct, VideoFillTank), (No, DontRefill)];
    protected override RewardedAdManager.RewardType Reward => RewardedAdManager.RewardType.IsCarGas;

    public void UnlockGasStationCall() => Keys.Set(Keys.UnlockGasStation);

    public void cashFillTank()
    {
        // Paying joins the video's path once the cash is taken. Too little cash shows the warning
        // instead, and when that runs out the offer is declined.
        if (Pay(RefillCost)) VideoFillTank();
        else if (!warningPanel.Active) Run(closeWarning());
    }

    public void VideoFillTank()
    {
        Enabled = isRefilling = true;
        Owner.Add(new FuelPump { refillSpeed = refillSpeed });
        CloseOffer();
        fillGasPanel.Active = true;
    }

    public void DontRefill()
    {
        CloseOffer();
        Car!.rg.Frozen = Freeze.None;
        CarControls.Active = true;
    }

    protected override void OnWake() => OpenIfUnlocked(Keys.UnlockGasStation, signIndex: 0);

    protected override void OnFrame()
    {
        if (!isRefilling) return;
        // A tank of 30 out of 60 gives 0.5; the service ends at 1.
        gasBar.Fill = Car!.quenta.fuelTank / Car.quenta.fuelTankCapacity;
        if (gasBar.Fill < 1) return;
        (isRefilling, GasParentPanel.Active, CarControls.Active) = (false, false, true);
        FinishService();
    }

    protected override void Arrive(CarScript car)
    {
        Switches.On(GasParentPanel, GasStationPopUp);
        CarControls.Active = false;
        car.rg.Drag = HaltingDrag;
        gm.currentFuelStation = this;
    }

    protected override void Depart(CarScript car)
    {
        Owner.Get<FuelPump>()?.Remove();
        // DontRefill reads Car, which EndVisit clears only after Depart returns. It leaves
        // isRefilling alone, so the flag is reset below, after this test has used it.
        if (isRefilling || GasStationPopUp.Active) DontRefill();
        else if (car.isDriving) car.quenta.StartEngine();
        isRefilling = false;
        Switches.Off(GasParentPanel, fillGasPanel, warningPanel);
        gm.currentFuelStation = null;
    }

    void CloseOffer()
    {
        // A warning still waiting would otherwise call DontRefill in the middle of a refill.
        Stop(nameof(closeWarning));
        Switches.Off(GasStationPopUp, warningPanel);
        Car!.quenta.StartEngine();
        Car.rg.Drag = CarScript.RollingDrag;
        Time.Scale = 1;
    }

    Routine closeWarning()
    {
        warningPanel.Active = true;
        yield return Wait.Seconds(WarningSeconds);
        DontRefill();
    }
}
