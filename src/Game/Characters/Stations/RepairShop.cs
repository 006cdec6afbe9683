/*
 * Sells a repair to the car that DriveInStation reports. Both cash and video end in
 * watchVideoToRepair, which restores the car at once; the bar that OnFrame then fills is only a
 * wait before the service counts as finished. SetRepairing moves the bar, the car controls, the
 * camera's occlusion and the garage door together, so start, finish and early departure all go
 * through it.
 */
namespace Saltport.Game.Characters.Stations;

/// <summary>The garage. It mends a car at once, then keeps it while a bar fills.</summary>
public sealed class RepairShop : DriveInStation
{
    const float HaltingDrag = 60, FillPerFrame = 0.001f;

    /// <summary>The price.</summary>
    public float amountOfRepair;

    public required SceneObject RepairPanel, RewardPanel, repairBarPanel, warningPopUp, carControl;
    public required Button btnWatchVideo, btnCashDetuct;
    public required Picture repairBar;
    public required ScaleTween garageDoor;
    public required ChaseCamera ChaseCamera;

    public bool isRepairing { get; private set; }

    protected override (Button, Action)[] Choices => [(btnWatchVideo, watchVideoToRepair), (btnCashDetuct, cashToRepair), (No, dontRepair)];
    protected override RewardedAdManager.RewardType Reward => RewardedAdManager.RewardType.IsCarRepair;

    public void SetUnlockRepairShop() => Keys.Set(Keys.UnlockedRepairShop);

    public void cashToRepair()
    {
        // The cash is taken only if it covers the price. The check on the popup keeps repeated
        // presses from starting a second countdown.
        if (Pay(amountOfRepair)) watchVideoToRepair();
        else if (!warningPopUp.Active) Run(waitForCloseWarning());
    }

    public void watchVideoToRepair()
    {
        Car!.RepairCar();
        CloseOffer();
        SetRepairing(true);
    }

    public void dontRepair()
    {
        CloseOffer();
        (repairBarPanel.Active, carControl.Active) = (false, true);
    }

    protected override void OnWake() => OpenIfUnlocked(Keys.UnlockedRepairShop, signIndex: 2);

    protected override void OnFrame()
    {
        // The bar advances only while repairing, because the first test cuts the second short. At
        // 0.001 a frame it takes about 1000 frames, some 17 seconds at 60 frames a second.
        if (!isRepairing || (repairBar.Fill += FillPerFrame) < 1) return;
        SetRepairing(false);
        RepairPanel.Active = false;
        FinishService();
    }

    protected override void Arrive(CarScript car)
    {
        Switches.On(RepairPanel, RewardPanel);
        carControl.Active = false;
        car.rg.Drag = HaltingDrag;
        // The bar keeps its last value between visits, so without this a second repair would start
        // where the first one stopped.
        repairBar.Fill = 0;
        gm.currentRepairShop = this;
    }

    protected override void Depart(CarScript car)
    {
        // A car that leaves early keeps its mended health, but FinishService is not reached, so
        // the mission does not complete.
        if (isRepairing) SetRepairing(false);
        else if (RewardPanel.Active) dontRepair();
        RepairPanel.Active = false;
        gm.currentRepairShop = null;
    }

    void CloseOffer()
    {
        // Stops the countdown, whose dontRepair would otherwise hide the bar and return the
        // controls during a repair.
        Stop(nameof(waitForCloseWarning));
        Switches.Off(RewardPanel, warningPopUp);
        Car!.rg.Drag = CarScript.RollingDrag;
    }

    void SetRepairing(bool on)
    {
        Enabled = isRepairing = repairBarPanel.Active = on;
        carControl.Active = ChaseCamera.useOcclusion = !on;
        garageDoor.Enabled = true;
        if (on) garageDoor.PlayForward();
        else garageDoor.PlayReverse();
    }

    Routine waitForCloseWarning()
    {
        warningPopUp.Active = true;
        yield return Wait.Seconds(WarningSeconds);
        dontRepair();
    }
}
