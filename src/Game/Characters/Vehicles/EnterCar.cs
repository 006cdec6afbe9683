namespace Saltport.Game.Characters.Vehicles;

/// <summary>A car's door: a trigger below the car's root, through which the player gets in and out.</summary>
public sealed class EnterCar : Component
{
    public const string BoardingTrigger = "EnteringCar";

    const float FadeSeconds = 0.5f, HolsterSeconds = 1, BoardingSeconds = 4;

    public SceneObject? PlayerVehicles_Holder;
    public CarScript PlayerVehicleRoot = null!;
    public GameManager gm = null!;
    public bool isLocked, isAvailable;

    /// <summary>A model of the player is shown getting in, and leaving takes no fade.</summary>
    public bool DoNotUseFade;

    public SceneObject? _playerPosBeforeGettingInCar, _PlayerWhoSitIn;
    public Animator? _AnimatorOfPlayerWhoSitIn;

    /// <summary>Active while the car is driven.</summary>
    public SceneObject[] carControllers = [];

    public SceneObject[] enabledObjects_Enter = [], disabledObjects_Enter = [], enabledObjects_Exit = [], disabledObjects_Exit = [];
    public SceneObject[] enabledObjects_WhileSitting = [], disabledObjects_WhileSitting = [];
    public readonly EventList EnterCar_Events = new(), DoorTriggerEnter = new(), DoorTriggerExit = new();

    UIController Ui => gm.uicontroller;

    public void EnterExitCar(bool enter) => Run(EnterExit_Car_Transition(enter));

    public void SetVehicleAvailability(bool val) => isAvailable = val;

    public void Editor_SetValue() => PlayerVehicleRoot = Owner.GetAbove<CarScript>()!;

    /// <summary>Hands the cameras, the minimap and the controls from the player to the car, or back.</summary>
    public void DriveMode(CarScript car, bool enter)
    {
        gm.ForgetPopulation();
        SceneObject player = gm.playerObject;
        if (enter)
        {
            player.Active = false;
            player.SetParent(Owner);
            gm.car_Cam.Rotation = car.Rotation;
            gm.car_Cam.Need<ChaseCamera>().SetTarget(car.Owner);
            gm.CentreMinimapOn(car.Owner, car.Owner);
            car.rg.Drag = 0;
        }
        else
        {
            player.SetParent(null);
            player.SetPose(player.Position.Flat(), Rotations.Yaw(player.Forward.Heading()));
            player.Active = true;
            gm.CentreMinimapOn(player, gm.FootCamera);
        }
        (gm.FootCamera.Active, gm.car_Cam.Active) = (!enter, enter);
        Switches.Set(enter, carControllers);
        (car.rg.Frozen, car.rg.IsKinematic) = (enter ? Freeze.None : Freeze.All, !enter);

        car.Enabled = false;   // while it is still traffic, so that it leaves the count and the loop
        if (car.isAI)
        {
            (car.isAI, car.waypoint, car.currentSpeed) = (false, null, 0);
            car.wheelFL.MotorTorque = car.wheelFR.MotorTorque = 0;
        }
        car.CarEngineQuenta(enter);
        gm.inCar = enter;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Get<PlayerScript>() is null) return;
        Ui.EnterCarDoor_UI.Need<Button>().Interactable = !isLocked && isAvailable;
        Ui.EnterCarDoor_UI.Need<CarDoorButton>().currentCar = Owner;
        Ui.EnterCarDoor_UI.Active = true;
        if (!isLocked) DoorTriggerEnter.Fire();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<PlayerScript>() is null) return;
        Ui.EnterCarDoor_UI.Active = false;
        Ui.EnterCarDoor_UI.Need<CarDoorButton>().currentCar = null;
        DoorTriggerExit.Fire();
    }

    Routine EnterExit_Car_Transition(bool enter)
    {
        PlayerVehicleRoot.Owner.SetParent(enter ? null : PlayerVehicles_Holder);
        if (enter && gm.player.CurrentEquippedWeapon > 0)
        {
            gm.player.ResetPlayerWeaponSystem();
            yield return Wait.RealSeconds(HolsterSeconds);
        }
        gm.minimapCam.Active = false;
        Ui.InGameUI.Active = !enter;
        if (!enter) Ui.vehicleControls.Active = false;

        if (!DoNotUseFade) yield return FadeOut();
        else if (enter) yield return Wait.For(Run(BoardInView()));

        if (enter) Ui.vehicleControls.Active = true;
        gm.minimapCam.Active = true;
        Switches.TweenOrSet(true, enter ? enabledObjects_Enter : enabledObjects_Exit);
        Switches.TweenOrSet(false, enter ? disabledObjects_Enter : disabledObjects_Exit);
        if (enter) EnterCar_Events.Fire();
        if (!DoNotUseFade) Ui.ToggleFade();
        DriveMode(PlayerVehicleRoot, enter);
        if (!DoNotUseFade) yield return Wait.RealSeconds(FadeSeconds);

        if (enter) gm.wm.PlayRadioSong();
        else
        {
            gm.wm.RadioSource.Stop();
            gm.wm.BG_Music.Play();
        }
    }

    Routine BoardInView()
    {
        SceneObject model = _PlayerWhoSitIn!, start = _playerPosBeforeGettingInCar!;
        (model.Active, gm.playerObject.Active) = (true, false);
        (model.LocalPosition, model.Rotation) = (start.LocalPosition, start.Rotation);
        _AnimatorOfPlayerWhoSitIn!.SetTrigger(BoardingTrigger);
        yield return Wait.Seconds(BoardingSeconds);
        yield return FadeOut();
        model.Active = false;
        Switches.On(enabledObjects_WhileSitting);
        Switches.Off(disabledObjects_WhileSitting);
        Ui.ToggleFade();
    }

    Wait FadeOut()
    {
        Ui.ToggleFade();
        return Wait.RealSeconds(FadeSeconds);
    }
}
