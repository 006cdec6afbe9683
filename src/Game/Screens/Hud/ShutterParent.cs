namespace Saltport.Game.Screens.Hud;

/// <summary>The shutter that closes over the screen between scenes.</summary>
public sealed class ShutterParent : Component
{
    public PanelTween[] Blades = [];

    /// <summary>Opens a closed shutter and closes an open one.</summary>
    public void OpenCloseShutter()
    {
        Owner.Active = true;
        foreach (PanelTween blade in Blades) blade.Toggle();
    }

    /// <summary>Sets whether the blades move in real time.</summary>
    public void OpenCloseShutter(bool b_val)
    {
        foreach (PanelTween blade in Blades) blade.RealTime = b_val;
    }
}
