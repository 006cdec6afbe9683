namespace Saltport.Game.Core.Effects;

/// <summary>Turns a glow sprite to the camera of play, for as long as it is seen.</summary>
public sealed class GlowBillboard : Component, IVisibilityListener
{
    public required GameManager gm;

    public void OnShown()
    {
        Enabled = true;
        OnStep();
    }

    public void OnHidden() => Enabled = false;

    // The first-person and cut-scene cameras are included, or they would see halos edge on.
    protected override void OnStep()
    {
        var camera = gm.player_Cam.ActiveInScene ? gm.player_Cam : gm.car_Cam.ActiveInScene ? gm.car_Cam.GetBelow<Camera>()?.Owner : Camera.Main?.Owner;
        if (camera is not null) Owner.LookAt(camera.Position);
    }
}
