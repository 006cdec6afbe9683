namespace Saltport.Game.Characters.WeaponHud;

/// <summary>What the trays need on a desktop, beyond their own rules.</summary>
public sealed class TrayTender : Component
{
    const float GlimpseSeconds = 0.9f, SlideSeconds = 0.2f;
    const float OpenHandleZoom = 0.7f;

    public required PlayerWeaponButtonManager Hud;

    /// <summary>On the throwable tray.</summary>
    public required FreesPointer Pointer;

    /// <summary>A step of the wheel also slides the throwable tray out. That is only a glimpse, and must not take the mouse away.</summary>
    public void WheelTurning()
    {
        if (Hud.ThrowWeapon_Tray.Active && Pointer.Enabled) return;
        Pointer.Enabled = false;
        Stop(nameof(Glimpse));
        Run(Glimpse());
    }

    /// <summary>Opens or closes the throwable tray for a choice by hand.</summary>
    public void ToggleThrowables()
    {
        Stop(nameof(Glimpse));
        bool glimpsed = !Pointer.Enabled && Hud.ThrowWeapon_Tray.Active;
        Pointer.Enabled = true;
        if (!glimpsed) Hud.WS_OpenClose_Throwable(SlideSeconds);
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

    Routine Glimpse()
    {
        yield return Wait.Seconds(GlimpseSeconds);
        if (Hud.WS_T_isActive) Hud.WS_OpenClose_Throwable(SlideSeconds);
    }
}
