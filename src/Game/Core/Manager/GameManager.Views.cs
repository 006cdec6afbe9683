namespace Saltport.Game.Core.Manager;

public sealed partial class GameManager
{
    const int PistolSlot = 2, RifleSlot = 4;
    const float HighFarClip = 120, MidFarClip = 55, LowFarClip = 30, LesserStrafingFarClip = 80;

    static readonly Vector3 RifleLeftHand = new(0.0179f, 0.153f, 0.034f), PistolLeftHand = new(0.0259f, -0.093f, 0.0362f);

    /// <summary>Third person as the world starts, third person after a switch, and first person.</summary>
    public enum ViewType { TP, TD, FPS }

    public SceneObject player_Cam = null!, FPS_Cam = null!, car_Cam = null!, minimapCam = null!;
    public Camera WorldMapCam = null!;

    /// <summary>The radar's centre, which travels with the player or his vehicle.</summary>
    public SceneObject radarTransformHelp = null!;

    public IK_Snap1 _IKSnaping = null!;

    public ViewType viewType { get; private set; }

    /// <summary>The stored anti-aliasing choice.</summary>
    public int AA { get; private set; }

    /// <summary>The camera that follows the player on foot in the present view.</summary>
    public SceneObject FootCamera => viewType == ViewType.FPS ? FPS_Cam : player_Cam;

    /// <summary>A vehicle, a shop or a conversation has not taken the player over.</summary>
    bool IsFreeOnFoot => playerObject.Active && !uicontroller.b_isInCar && !Controller.LockMovement;

    v3rdPersonCamera Orbit => player_Cam.Need<v3rdPersonCamera>();
    FirstPersonController FirstPerson => playerObject.Need<FirstPersonController>();

    public void SetGraphics()
    {
        foreach (SceneObject camera in (SceneObject[])[player_Cam, FPS_Cam, car_Cam]) camera.GetBelow<Antialiasing>(true)?.Enabled = AA != 0;
    }

    public void SwitchCamera_Player()
    {
        ForgetPopulation();
        if (viewType == ViewType.FPS) Run(SwitchFPSTransition());
        else uicontroller.fps_beta.Active = true;
    }

    public void SwitchCamera_BetaAccept() => Run(SwitchFPSTransition());

    /// <summary>At once and without a fade, for a screen that will hand back to the third-person camera.</summary>
    public void LeaveFirstPerson()
    {
        if (viewType != ViewType.FPS) return;
        playerObject.Need<Body>().IsKinematic = false;
        SetFirstPerson(false);
    }

    public void ToggleStrafing() => ToggleStrafingState(!Controller.strafing);

    public void ToggleStrafingState(bool state)
    {
        Controller.strafing = state;
        SetStrafingSettings(state);
    }

    public void SetStrafingSettings(bool state)
    {
        SetOrbit(strafing: state);
        int slot = player.CurrentEquippedWeapon;
        PlayerWeaponObject weapon = player.PlayerWeapons[slot];
        weapon.laserMesh?.Active = false;
        playerObject.Need<Animator>().SetFloat(PlayerAnim.Float.MoveStrafeId, state ? weapon.W_Locomotion_Strafe_MoveID : 0);
        uicontroller.CrossHair.Active = state;
        if (slot is not (PistolSlot or RifleSlot)) return;
        _IKSnaping.useIK = state;
        if (state) _IKSnaping.StratureLeftPoint?.LocalPosition = slot == RifleSlot ? RifleLeftHand : PistolLeftHand;
    }

    public void SetWallClipping(bool val) => Orbit.isCull = val;

    public void CallCompleteFade() => Run(CallingFade());

    /// <summary>Lets the streets fill up again as if they were empty.</summary>
    public void ForgetPopulation() => wm.currentPedestrians = wm.currentTrafficCars = 0;

    /// <summary>Switches the camera component of the player camera, and that of its first child.</summary>
    public void EnablePlayerCamera(bool state)
    {
        player_Cam.Need<Camera>().Enabled = state;
        if (player_Cam.Children is [var first, ..]) first.Get<Camera>()?.Enabled = state;
    }

    /// <summary>Switches the minimap's camera and its display together.</summary>
    public void ShowMinimap(bool state)
    {
        minimapCam.Active = state;
        minimapCam.Need<GUIManager>().Enabled = state;
    }

    /// <summary>Has the minimap follow a target and turn with a heading, and moves the radar's centre to the target.</summary>
    public void CentreMinimapOn(SceneObject target, SceneObject heading)
    {
        miniCameraScript follower = minimapCam.Need<miniCameraScript>();
        (follower.MiniMapTarget, follower.TD_Cam) = (target, heading);
        minimapCam.SetParent(null);
        radarTransformHelp.SetParent(target);
        radarTransformHelp.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Turns the views on foot grey and blurred, or back.</summary>
    public void MuteView(bool muted)
    {
        foreach (SceneObject camera in (ReadOnlySpan<SceneObject>)[player_Cam, FPS_Cam])
        {
            Grey(camera, muted);
            camera.GetBelow<Blur>(true)?.Enabled = muted;
        }
    }

    /// <summary>Fades an active camera to grey, or any camera back to colour.</summary>
    public static void Grey(SceneObject camera, bool grey)
    {
        if (!grey || camera.ActiveInScene) camera.GetBelow<explicitchanger>(true)?.GreyScaleColorOnOff(grey ? 0 : 1);
    }

    // Whatever takes the player over meanwhile sets cameras and locks for the view that it finds, so the switch then gives way.
    Routine SwitchFPSTransition()
    {
        if (viewType != ViewType.FPS)
        {
            Orbit.ChangeState(v3rdPersonCamera.FirstPersonSwitchState, true);
            yield return Wait.Seconds(1);
        }
        if (IsFreeOnFoot)
        {
            uicontroller.ToggleFade();
            yield return Wait.Seconds(0.5f);
            if (IsFreeOnFoot) SetFirstPerson(viewType != ViewType.FPS);
            uicontroller.ToggleFade();
        }
        if (viewType != ViewType.FPS && Orbit.currentStateName == v3rdPersonCamera.FirstPersonSwitchState) SetOrbit(strafing: false);
    }

    void SetFirstPerson(bool entering)
    {
        // The two views turn apart from each other, so the new one takes over the way that the old one looked.
        if (entering) playerObject.Rotation = Rotations.Yaw(Controller.m_targetInput.Y);
        else Controller.LookLevel();
        viewType = entering ? ViewType.FPS : ViewType.TD;
        EnablePlayerCamera(!entering);
        player_Cam.Active = !entering;
        FPS_Cam.Active = entering;
        minimapCam.Need<miniCameraScript>().TD_Cam = FootCamera;
        if (entering || player.currentRangedWeapon is null) Controller.strafing = entering;
        FirstPerson.Enabled = entering;
        uicontroller.CrossHair.Active = entering;
        if (!entering) SetOrbit(strafing: false);
    }

    Routine CallingFade()
    {
        uicontroller.ToggleFade();
        yield return Wait.RealSeconds(0.5f);
        uicontroller.ToggleFade();
    }

    void SetOrbit(bool strafing)
    {
        (string state, float far) = App.Device.MemoryMegabytes switch
        {
            <= ConstantCloths.RamForLowEnd => (v3rdPersonCamera.LowEndState, LowFarClip),
            <= ConstantCloths.RamForMidEnd => (v3rdPersonCamera.MidEndState, MidFarClip),
            _ => (v3rdPersonCamera.DefaultState, HighFarClip),
        };
        Orbit.ChangeState(strafing ? v3rdPersonCamera.StrafingState : state, true);
        player_Cam.Need<Camera>().Far = strafing ? MathF.Max(far, LesserStrafingFarClip) : far;
    }
}
