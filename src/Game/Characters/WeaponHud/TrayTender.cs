namespace Saltport.Game.Characters.WeaponHud;

/// <summary>
/// Input: carries the desktop pointer to the trays. A tray opened by hand frees the mouse for a choice; one that a step of the
/// wheel slides out keeps it, so the player goes on looking about.
/// </summary>
public sealed class TrayTender : Component
{
    const float SlideSeconds = 0.2f;
    const float OpenHandleZoom = 0.7f;

    public required PlayerWeaponButtonManager Hud;

    /// <summary>On the throwable tray.</summary>
    public required FreesPointer Pointer;

    /// <summary>A step of the wheel is about to slide the throwable tray: if that opens it, the mouse stays with the view.</summary>
    public void WheelTurning()
    {
        if (!Hud.WS_T_isActive) Pointer.Enabled = false;
    }

    /// <summary>Opens or closes the throwable tray by hand; opened so, it frees the mouse.</summary>
    public void ToggleThrowables()
    {
        if (!Hud.WS_T_isActive) Pointer.Enabled = true;
        Hud.WS_OpenClose_Throwable(SlideSeconds);
    }

    public void ToggleMeleeRanged() => Hud.WS_OpenClose_MeleeRanged(SlideSeconds);

    protected override void OnLateFrame()
    {
        // The slides scale the two handles differently; this keeps them alike.
        Fit(Hud.WS_MR_OC_Button.Owner, Hud.WS_MR_ArrowIcon);
        Fit(Hud.WS_T_OC_Button.Owner, Hud.WS_T_ArrowIcon);
    }

    void Fit(SceneObject handle, Picture arrow) =>
        handle.Need<UiRect>().Zoom = (arrow.Sprite == Hud.CloseTrayArrow ? OpenHandleZoom : 1) / handle.LocalScale.X;
}
