namespace Saltport.Game.Characters.Vehicles;

/// <summary>The raft's boarding point: a trigger right below its root. It offers the HUD's enter button, as a car's door does.</summary>
public sealed class EnterRaft : Component, IBoardable
{
    /// <summary>The child of the raft that the camera and the minimap follow.</summary>
    public const string FollowName = "CameraFollowTransform";

    /// <summary>The fade of a boarding or a leaving, and the duration that the fade panel is left with afterwards.</summary>
    const float FadeSeconds = 0.7f, FadeSecondsAfterwards = 3;

    public required UIController uicontroller;
    public required GameManager gm;

    /// <summary>On while he is aboard.</summary>
    public SceneObject[] raftControllers = [];

    public SceneObject[] enabledObjects_Enter = [], disabledObjects_Enter = [], enabledObjects_Exit = [], disabledObjects_Exit = [];

    public float CameraDistance = 6, CameraHeight = 3;
    public EventList Boarded = new(), Left = new();

    CarDoorButton EnterButton => uicontroller.EnterCarDoor_UI.Need<CarDoorButton>();

    public void Board(bool enter) => EnterExitRaft(enter);

    public void EnterExitRaft(bool enter)
    {
        Stop(nameof(EnterExit_Car_Transition));
        Run(EnterExit_Car_Transition(enter));
    }

    /// <summary>The swap itself: of the player's body, the camera rigs and the minimap.</summary>
    public void DriveMode(SceneObject car, bool enter)
    {
        SmoothFollow rig = gm.car_Cam.Need<SmoothFollow>();
        if (enter)
        {
            Riders.Stow(gm, Owner);
            SceneObject followed = car.Find(FollowName)!;
            (rig.target, rig.distance, rig.height) = (followed, CameraDistance, CameraHeight);
            gm.CentreMinimapOn(followed, followed);
            gm.minimapCam.SetParent(car);
            gm.minimapCam.SetLocalPose(default, Rotations.Euler(90, 0, 0));
        }
        else
        {
            Riders.SetDown(gm, car);
            gm.player_Cam.Active = gm.FootCamera == gm.player_Cam;   // the lists know nothing of the first-person view
            // Free of any camera: under the third-person one, it would be switched off with it in the first-person view and stay behind.
            gm.CentreMinimapOn(gm.playerObject, gm.FootCamera);
        }
        Switches.Set(enter, raftControllers);
        (rig.Enabled, gm.player_Cam.Need<v3rdPersonCamera>().Enabled) = (enter, !enter);
        (enter ? Boarded : Left).Fire();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.HasTag(Tags.Player) && !other.HasTag(Tags.PlayerCar)) return;
        uicontroller.EnterCarDoor_UI.Active = uicontroller.EnterCarDoor_UI.Need<Button>().Interactable = true;
        EnterButton.currentCar = uicontroller.ExitCarDoor_UI.Need<CarDoorButton>().currentCar = Owner;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player)) Withdraw();
    }

    protected override void OnDisabled() => Withdraw();

    void Withdraw()
    {
        if (uicontroller.EnterCarDoor_UI.Get<CarDoorButton>()?.currentCar == Owner) (uicontroller.EnterCarDoor_UI.Active, EnterButton.currentCar) = (false, null);
    }

    Routine EnterExit_Car_Transition(bool enter)
    {
        Withdraw();
        Switches.Off(gm.minimapCam, uicontroller.ExitCarDoor_UI, uicontroller.vehicleControls);
        uicontroller.Fade.Duration = FadeSeconds;
        uicontroller.ToggleFade();
        yield return Wait.Seconds(FadeSeconds);

        (gm.minimapCam.Active, uicontroller.ExitCarDoor_UI.Active) = (true, enter);
        Switches.TweenOrSet(true, enter ? enabledObjects_Enter : enabledObjects_Exit);
        Switches.TweenOrSet(false, enter ? disabledObjects_Enter : disabledObjects_Exit);
        uicontroller.ToggleFade();
        DriveMode(Owner.Parent!, enter);
        yield return Wait.Seconds(FadeSeconds);
        uicontroller.Fade.Duration = FadeSecondsAfterwards;
    }
}
