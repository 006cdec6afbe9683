namespace Saltport.Game.Characters.Vehicles;

/// <summary>A car's door: a trigger right below the car's root. It offers the enter button and runs the boarding and the leaving.</summary>
public sealed partial class EnterCar : Component, IBoardable
{
    /// <summary>The trigger of the stand-in's animator.</summary>
    public const string BoardingTrigger = "EnteringCar";

    const float HolsterSeconds = 1, FadeSeconds = 0.5f, ClimbInSeconds = 4;

    /// <summary>Where the car goes back to when the player leaves it; with none, it stays at the scene's root.</summary>
    public SceneObject? PlayerVehicles_Holder;

    public CarScript PlayerVehicleRoot = null!;

    /// <summary>The world manager gives it to the cars it places; any other takes the scene's own.</summary>
    public GameManager gm { get => field ??= GameManager.Ins; set; }

    public bool isLocked, isAvailable = true;

    /// <summary>He is seen to climb in, and leaves without a fade.</summary>
    public bool DoNotUseFade;

    /// <summary>On while the car is driven.</summary>
    public SceneObject[] carControllers = [];

    public SceneObject[] enabledObjects_Enter = [], disabledObjects_Enter = [], enabledObjects_Exit = [], disabledObjects_Exit = [];
    public SceneObject[] enabledObjects_WhileSitting = [], disabledObjects_WhileSitting = [];

    /// <summary>The stand-in who climbs in, and where he starts.</summary>
    public SceneObject? _PlayerWhoSitIn, _playerPosBeforeGettingInCar;
    public Animator? _AnimatorOfPlayerWhoSitIn;

    public readonly EventList EnterCar_Events = new(), DoorTriggerEnter = new(), DoorTriggerExit = new();

    bool hasOffered;

    UIController Ui => gm.uicontroller;

    public void Board(bool enter) => EnterExitCar(enter);

    // The manager runs it: a wreck's door is deactivated, and the player must still get out.
    public void EnterExitCar(bool enter) => gm.Run(enter ? Entering() : Leaving());

    public void SetVehicleAvailability(bool val) => isAvailable = val;

    public void Editor_SetValue() => PlayerVehicleRoot = Owner.GetAbove<CarScript>()!;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Get<PlayerScript>() is null) return;
        Offer();
        if (!isLocked) DoorTriggerEnter.Fire();
    }

    // Between two cars, or when the one on offer is culled, the button passes to a door that is still in reach.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Get<PlayerScript>() is not null && !Ui.b_isInCar && OfferedDoor is not { ActiveInScene: true }) Offer();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<PlayerScript>() is null) return;
        Withdraw();
        DoorTriggerExit.Fire();
    }

    protected override void OnDisabled() => Withdraw();

    SceneObject? OfferedDoor
    {
        get => Ui.EnterCarDoor_UI.Get<CarDoorButton>()?.currentCar;
        set => Ui.EnterCarDoor_UI.Need<CarDoorButton>().currentCar = value;
    }

    void Offer()
    {
        Ui.EnterCarDoor_UI.Need<Button>().Interactable = !isLocked && isAvailable;
        (Ui.EnterCarDoor_UI.Active, OfferedDoor, hasOffered) = (true, Owner, true);
    }

    void Withdraw()
    {
        if (hasOffered && OfferedDoor == Owner) (Ui.EnterCarDoor_UI.Active, OfferedDoor) = (false, null);
    }

    Routine Entering()
    {
        PlayerVehicleRoot.Owner.SetParent(null);
        Withdraw();
        Ui.vehicleControls.Active = false;   // the pedals wait until he is at the wheel
        if (gm.player.CurrentEquippedWeapon > 0)
        {
            gm.player.ResetPlayerWeaponSystem();
            yield return Wait.RealSeconds(HolsterSeconds);
        }
        gm.minimapCam.Active = Ui.InGameUI.Active = false;
        if (DoNotUseFade)
        {
            StartClimbingIn();
            yield return Wait.Seconds(ClimbInSeconds);
        }
        Ui.ToggleFade();
        yield return Wait.RealSeconds(FadeSeconds);
        if (DoNotUseFade)
        {
            _PlayerWhoSitIn?.Active = false;
            Switches.On(enabledObjects_WhileSitting);
            Switches.Off(disabledObjects_WhileSitting);
        }
        Ui.vehicleControls.Active = gm.minimapCam.Active = true;
        Switches.TweenOrSet(true, enabledObjects_Enter);
        Switches.TweenOrSet(false, disabledObjects_Enter);
        Ui.ExitCarDoor_UI.Active = true;
        EnterCar_Events.Fire();
        Ui.ToggleFade();
        DriveMode(PlayerVehicleRoot, true);
        if (!DoNotUseFade) yield return Wait.RealSeconds(FadeSeconds);
        if (PlayerVehicleRoot.isDriving) gm.wm.PlayRadioSong();
    }

    Routine Leaving()
    {
        PlayerVehicleRoot.Owner.SetParent(PlayerVehicles_Holder);
        Ui.ExitCarDoor_UI.Active = false;
        (Ui.vehicleControls.Active, Ui.InGameUI.Active, gm.minimapCam.Active) = (false, true, false);
        if (!DoNotUseFade)
        {
            Ui.ToggleFade();
            yield return Wait.RealSeconds(FadeSeconds);
        }
        gm.minimapCam.Active = true;
        Switches.TweenOrSet(true, enabledObjects_Exit);
        Switches.TweenOrSet(false, disabledObjects_Exit);
        if (!DoNotUseFade) Ui.ToggleFade();
        DriveMode(PlayerVehicleRoot, false);
        if (!DoNotUseFade) yield return Wait.RealSeconds(FadeSeconds);
        if (gm.inCar) yield break;
        gm.wm.RadioSource.Stop();
        gm.wm.BG_Music.Play();
    }

    void StartClimbingIn()
    {
        gm.playerObject.Active = false;
        if (_PlayerWhoSitIn is null || _playerPosBeforeGettingInCar is null) return;
        _PlayerWhoSitIn.Active = true;
        (_PlayerWhoSitIn.LocalPosition, _PlayerWhoSitIn.Rotation) =
            (_playerPosBeforeGettingInCar.LocalPosition, _playerPosBeforeGettingInCar.Rotation);
        _AnimatorOfPlayerWhoSitIn?.SetTrigger(BoardingTrigger);
    }
}
