namespace Saltport.Game.Characters.Vehicles;

/// <summary>Boards and leaves a jet ski or a boat. Ridden, the craft is light and lively; left, it is heavy and stays where it is.</summary>
public sealed class JetSkiManager : Component
{
    public required GameManager _gm;

    /// <summary>The craft, the camera with the follow rig, and what the minimap follows.</summary>
    public required SceneObject _Jetski, _JetskiCamera, _jski_HelpTransformRadar;

    public required JetskiController _JetskiController;
    public required SceneObject _RiderJetski;
    public SceneObject[] EnableObjectsOnEnterJetski = [], DisableObjectsOnExitJetski = [];
    public EventList Boarded = new(), Left = new();

    public void EnterJetSki()
    {
        if (_RiderJetski.Active) return;
        Log.Info("chala hai ni chala");
        _gm.FootCamera.Active = false;
        Riders.Stow(_gm, _Jetski);
        SetRidden(true);
        _gm.CentreMinimapOn(_jski_HelpTransformRadar, _jski_HelpTransformRadar);
        Switches.On(EnableObjectsOnEnterJetski);
        Boarded.Fire();
    }

    public void ExitJetski()
    {
        if (!_RiderJetski.Active) return;
        SetRidden(false);
        Riders.SetDown(_gm, _Jetski);
        (_gm.FootCamera.Active, _gm.car_Cam.Active) = (true, false);
        _gm.CentreMinimapOn(_gm.playerObject, _gm.FootCamera);
        Switches.Off(DisableObjectsOnExitJetski);
        Left.Fire();
    }

    protected override void OnWake() => Weigh(ridden: false);

    void SetRidden(bool ridden)
    {
        _JetskiController.ToggleCanDrive(ridden);
        Switches.Set(ridden, _RiderJetski, _gm.uicontroller.jetskiControls, _JetskiCamera);
        _gm.uicontroller.InGameUI.Active = !ridden;
        _JetskiCamera.Need<SmoothFollow>().Enabled = ridden;
        Weigh(ridden);
    }

    void Weigh(bool ridden)
    {
        Body body = _JetskiController._rb;
        (body.Mass, body.Drag, body.AngularDrag) = ridden ? (10, 1, 0.5f) : (100, 5, 1);
    }
}
