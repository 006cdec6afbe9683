namespace Saltport.Game.Characters.WeaponHud;

// The two trays slide in from the right, and at most one is open.
public sealed partial class PlayerWeaponButtonManager
{
    public const float TrayWidth = 400, MeleeRangedHeight = 50, ThrowableHeight = -55;
    public const float ClosedHandleX = -70, ClosedMeleeRangedScale = 3, ClosedThrowableScale = 2;

    const float OpenHandleX = -20, OpenHandleScale = 1.5f;
    const float SlideAfterChoice = 0.2f;

    /// <summary>The sliding panels, their open-and-close buttons, the arrows on those, and the markers of what is chosen.</summary>
    public required UiRect WS_MeleeRanged, WS_Throwable;
    public required Button WS_MR_OC_Button, WS_T_OC_Button;
    public required Picture WS_MR_ArrowIcon, WS_T_ArrowIcon;
    public required UiRect WS_MR_SelectionUI, WS_T_SelectionUI;

    public required Sprite CloseTrayArrow, OpenTraySwitch_MR, OpenTraySwitch_T;

    /// <summary>Shown while the tray is open or sliding.</summary>
    public required SceneObject MeleeRanged_Tray, ThrowWeapon_Tray;

    /// <summary>The tray is open.</summary>
    public bool WS_MR_isActive, WS_T_isActive;

    // Counts of the slides begun. A newer one takes over from an older one, or the two could leave both trays open.
    int meleeRangedSlides, throwableSlides;

    public void SetSelectionUI(PlayerWeaponObject.WeaponType _WType, WS_InventoryItem.HandToHandType _HHType, UiRect _RTransform,
        bool wasButtonPressed)
    {
        if (WS_InventoryItem.IsMeleeOrRanged(_WType, _HHType))
        {
            WS_MR_SelectionUI.Offset.X = _RTransform.Offset.X;
            if (wasButtonPressed) WS_OpenClose_MeleeRanged(SlideAfterChoice);
        }
        else if (WS_InventoryItem.IsThrowable(_WType, _HHType))
        {
            WS_T_SelectionUI.Offset.X = _RTransform.Offset.X;
            if (wasButtonPressed) WS_OpenClose_Throwable(SlideAfterChoice);
        }
    }

    public void WS_OpenClose_MeleeRanged(float LerpTime) => Run(WS_OC_MR(LerpTime));

    public void WS_OpenClose_Throwable(float LerpTime) => Run(WS_OC_T(LerpTime));

    Routine WS_OC_MR(float seconds)
    {
        // The other tray may be on its way out or in, so its shown state counts, not its flag.
        while (!MeleeRanged_Tray.Active && ThrowWeapon_Tray.Active)
        {
            if (WS_T_isActive && WS_T_ArrowIcon.Sprite == CloseTrayArrow) Run(WS_OC_T(seconds));
            yield return Wait.NextFrame;
        }
        (bool opens, int slide) = (!WS_MR_isActive, ++meleeRangedSlides);
        WS_MR_OC_Button.Interactable = WS_T_OC_Button.Interactable = false;
        if (opens) ShowMeleeRanged(true);
        for (float elapsed = 0; !Slide(WS_MeleeRanged, MeleeRangedHeight, opens, elapsed, seconds); elapsed += Time.Delta)
        {
            yield return Wait.NextFrame;
            if (slide != meleeRangedSlides) yield break;
        }
        WS_MR_OC_Button.Interactable = WS_T_OC_Button.Interactable = true;
        ShowMeleeRanged(opens);
        WS_MR_isActive = opens;
    }

    Routine WS_OC_T(float seconds)
    {
        while (!ThrowWeapon_Tray.Active && MeleeRanged_Tray.Active)
        {
            if (WS_MR_isActive && WS_MR_OC_Button.Interactable) Run(WS_OC_MR(seconds));
            yield return Wait.NextFrame;
        }
        (bool opens, int slide) = (!WS_T_isActive, ++throwableSlides);
        if (opens) ThrowWeapon_Tray.Active = true;
        PlaceHandle(WS_T_OC_Button, WS_T_ArrowIcon, opens, OpenTraySwitch_T, ClosedThrowableScale);
        for (float elapsed = 0; !Slide(WS_Throwable, ThrowableHeight, opens, elapsed, seconds); elapsed += Time.Delta)
        {
            yield return Wait.NextFrame;
            if (slide != throwableSlides) yield break;
        }
        if (!opens) WS_T_ArrowIcon.Owner.LocalRotation = Quaternion.Identity;
        ThrowWeapon_Tray.Active = WS_T_isActive = opens;
    }

    void ShowMeleeRanged(bool open)
    {
        MeleeRanged_Tray.Active = open;
        PlaceHandle(WS_MR_OC_Button, WS_MR_ArrowIcon, open, OpenTraySwitch_MR, ClosedMeleeRangedScale);
    }

    void PlaceHandle(Button handle, Picture arrow, bool open, Sprite closedArrow, float closedScale)
    {
        arrow.Sprite = open ? CloseTrayArrow : closedArrow;
        handle.Owner.Need<UiRect>().Offset = new(open ? OpenHandleX : ClosedHandleX, 0);
        handle.Owner.LocalScale = new(open ? OpenHandleScale : closedScale);
    }

    /// <summary>Places a panel part of the way through its slide; true once it has arrived.</summary>
    static bool Slide(UiRect panel, float height, bool opens, float elapsed, float seconds)
    {
        float done = seconds > 0 ? Maths.Clamp01(elapsed / seconds) : 1;
        panel.Offset = new(-TrayWidth * (opens ? done : 1 - done), height);
        return done >= 1;
    }
}
