/*
 * Carries one ride from offer to drop. PickTheRider marks the passenger held in
 * currentProstituteNPC, which outside code must set first; OnSittingInsideEvents then shows the
 * drop area and starts the clock, and DropTheRider runs the closing scene. The drop area is chosen
 * earlier, when MyDropPoints passes on its node's list.
 */
namespace Saltport.Game.Core.Rides;

/// <summary>Fares: a waiting passenger answers the horn, boards, and is driven to a drop area against the clock.</summary>
public sealed class ProstituteSystem : Component
{
    static readonly Vector3 DropShotPosition = new(0, 3, -6), DropShotAngles = new(25, 0, 0);

    public readonly EventList OnPasengerSit = new(), OnPassengerDrop = new();

    /// <summary>The passenger, from the offer to the end of the drop.</summary>
    public OptimizedPedestrians? currentProstituteNPC;

    /// <summary>The offer, and the panel with the drop button.</summary>
    public SceneObject PimpTalkPanel = null!, DropPanel = null!;

    public SceneObject ExitCarButton = null!, ProstCamera = null!;
    public Label _Txt_TimerPassenger = null!;
    public GameManager gm = null!;

    public SceneObject[] DropAreas = [];
    public SceneObject? PasengerDropArea;
    public bool LevelCompleteOnDrop, RideHaveMoney, _b_LevelFailIfOutOfTime;
    public float AmountToDropThisPasanger;
    public int TimeToDrop;

    /// <summary>
    /// True from boarding until the drop is asked for. It holds the drop area fixed and lets each
    /// ride be dropped once.
    /// </summary>
    bool isSeated;

    /// <summary>The seconds that the ride has taken so far.</summary>
    public int _f_timerofpassenger { get; private set; }

    public void isRideMoney(bool val) => RideHaveMoney = val;

    public void isLevelCompleteRide(bool val) => LevelCompleteOnDrop = val;

    public void isLevelFailOnNotMeetTheTime(bool val) => _b_LevelFailIfOutOfTime = val;

    /// <summary>Picks the next ride's drop area. A ride in progress keeps its own.</summary>
    public void AssigningDropAreas(SceneObject[] areas)
    {
        // The list is replaced even during a ride; only the choice made from it waits.
        DropAreas = areas;
        if (!isSeated) PasengerDropArea = Chance.Pick(areas);
    }

    /// <summary>Shows the offer, or refuses it.</summary>
    public void PimpPanel(bool val)
    {
        PimpTalkPanel.Active = val;
        gm.uicontroller.vehicleControls.Active = !val;
        // Refusing forgets the passenger, so a later PickTheRider does nothing.
        if (!val) currentProstituteNPC = null;
    }

    public void PickTheRider()
    {
        if (currentProstituteNPC is not { } passenger) return;
        passenger.SittingInACar();
        passenger.isSomeOneWantsMeToSitIn = true;
        // Closed directly, since PimpPanel(false) would also clear the passenger who is about to
        // board.
        PimpTalkPanel.Active = false;
        Analytics.Custom("PimpRide_Started");
    }

    public void OnSittingInsideEvents()
    {
        // Set before the event fires, so a handler that assigns new areas cannot change this
        // ride's destination.
        isSeated = true;
        OnPasengerSit.Fire();
        PasengerDropArea?.Active = true;
        StartPasengerTimer();
        ExitCarButton.Active = false;
    }

    public void StartPasengerTimer()
    {
        _f_timerofpassenger = 0;
        // The routine first updates the label after a second, so without this the previous ride's
        // time would show until then.
        ShowTimeLeft();
        _Txt_TimerPassenger.Owner.Active = true;
        Run(PasengerTimeCo());
    }

    public void DropTheRider()
    {
        if (!isSeated) return;   // a second press must not pay twice
        isSeated = false;
        // Passenger and area are handed over now: with isSeated false, a new assignment may
        // replace PasengerDropArea while the routine waits.
        Run(DroppingPassenger(currentProstituteNPC!.Owner, PasengerDropArea));
    }

    protected override void OnStart() => Switches.Off(_Txt_TimerPassenger.Owner, ProstCamera);

    void ShowTimeLeft()
    {
        // With TimeToDrop 90 and 25 seconds gone, 65 are left, shown as 00:01:05.
        TimeSpan left = TimeSpan.FromSeconds(TimeToDrop - _f_timerofpassenger);   // past the limit every part reads negative
        _Txt_TimerPassenger.Text = "Time Left : " + string.Format("{0:D2}:{1:D2}:{2:D2}", left.Hours, left.Minutes, left.Seconds);
    }

    Routine PasengerTimeCo()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            _f_timerofpassenger++;
            ShowTimeLeft();
            // Reaching the limit already counts as late: with TimeToDrop 60, the sixtieth tick
            // fails the level. Without the flag the clock only counts.
            if (!_b_LevelFailIfOutOfTime || _f_timerofpassenger < TimeToDrop) continue;
            gm.LevelFailed_Direct(2);
            Analytics.Custom("PimpRide_OutOfTime_Failed");
        }
    }

    Routine DroppingPassenger(SceneObject passenger, SceneObject? area)
    {
        UIController ui = gm.uicontroller;
        ui.ToggleFade();
        yield return Wait.Seconds(1);

        Switches.Off(DropPanel, area, ui.vehicleControls, _Txt_TimerPassenger.Owner);
        ExitCarButton.Active = true;
        gm.PauseGame(1);
        gm.CurrentCarDreaggFinish();
        // Detached before being shown, so he no longer moves with the car.
        passenger.SetParent(null);
        passenger.Active = true;
        if (RideHaveMoney) gm.AddResource(GameManager.ResourceType.Cash, AmountToDropThisPasanger);
        if (LevelCompleteOnDrop) gm.LevelComplete_Direct(1);
        Stop(nameof(PasengerTimeCo));

        // The order matters: the pose is relative to the car, so the parent comes first, and
        // LookAt must aim from the final position.
        ProstCamera.SetParent(gm.currentCar);
        ProstCamera.SetLocalPose(DropShotPosition, Rotations.Euler(DropShotAngles));
        ProstCamera.LookAt(passenger.Position);
        (gm.car_Cam.Active, ProstCamera.Active) = (false, true);
        OnPassengerDrop.Fire();
        ui.ToggleFade();
        yield return Wait.Seconds(3);
        ui.ToggleFade();
        yield return Wait.Seconds(1);

        Switches.Off(ProstCamera, passenger);
        Switches.On(gm.car_Cam, ui.vehicleControls);
        // Nodes.GetPooledNPC turns down a passenger away from his node while he is held here, so
        // clearing this lets him be placed again.
        currentProstituteNPC = null;
        Analytics.Custom("PimpRide_Completed");
        ui.ToggleFade();
    }
}

/// <summary>The drop areas of the passengers who wait at this node.</summary>
public sealed class MyDropPoints : Component
{
    public SceneObject[] arrMyDropPoints = [];
    public required ProstituteSystem ps;

    /// <summary>
    /// WorldManager.ShootAlternate calls this on placing such a passenger at a static node, so the
    /// latest placement decides the next ride's areas.
    /// </summary>
    public void SenfMyDropPoints() => ps.AssigningDropAreas(arrMyDropPoints);
}
