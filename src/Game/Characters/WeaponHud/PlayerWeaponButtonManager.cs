namespace Saltport.Game.Characters.WeaponHud;

/// <summary>The weapon HUD. It belongs on an object that is never hidden, since the weapon switches run on it.</summary>
public sealed partial class PlayerWeaponButtonManager : Component
{
    /// <summary>The child of a use button that shows the weapon.</summary>
    public const string IconChild = "Icon";

    public required Template AmmoSlotObject_Prefab, WS_ItemButtonPrefab;
    public Button? WeaponSwitcherButton;

    /// <summary>The buttons for a punch and for a take-down.</summary>
    public required SceneObject HH_Button, HH_SpecialAttack;

    /// <summary>The controls of a melee, a ranged and a throwable weapon.</summary>
    public required SceneObject MW_ButtonHolder, RW_ButtonHolder, TW_ButtonHolder;

    public required Button MW_UseButton, RW_UseButton, RW_ReloadButton, TW_UseButton;
    public required Label RW_AmmoCount;
    public required AmmoSlotHolder RW_AmmoSlotHolder, TW_AmmoSlotHolder;

    /// <summary>The button lists of the melee-and-ranged tray and of the throwable tray.</summary>
    public required WS_InventoryContent WS_MR_IC, WS_T_IC;

    public static PlayerWeaponButtonManager PWBM_Instance { get; private set; } = null!;

    static PlayerScript PS => GameManager.Ins.player;

    public static Picture IconOf(Button use) => (use.Owner.Find(IconChild) ?? use.Owner).Need<Picture>();

    public void SetButtonsInteractable(bool isInteractable)
    {
        WeaponSwitcherButton?.Interactable = isInteractable;
        HH_Button.Need<Button>().Interactable = isInteractable;
        HH_SpecialAttack.Need<Button>().Interactable = isInteractable && PS.saz.currentTarget is not null;
        RW_ReloadButton.Interactable = isInteractable;
        foreach (Button use in (ReadOnlySpan<Button>)[MW_UseButton, RW_UseButton, TW_UseButton])
        {
            use.Interactable = isInteractable;
            use.Face?.TakesPointer = isInteractable;
        }
        WS_MR_IC.SetInteractable(isInteractable);
        WS_T_IC.SetInteractable(isInteractable);
    }

    /// <summary>Hides the controls of whatever is in his right hand; a throwable's stay.</summary>
    public void DisableAllButtons() => HH_Button.Active = HH_SpecialAttack.Active = MW_ButtonHolder.Active = RW_ButtonHolder.Active = false;

    public void OnInventoryItemPressed(int _ID, PlayerWeaponObject.WeaponType _WType, WS_InventoryItem.HandToHandType _HHType) =>
        PS.WS_SwitchInventoryWeapon(_ID, _WType, _HHType);

    public void Instantiate_RWAmmoSlots(int MaxAmmoSlots, int CurrentAmmo) =>
        RW_AmmoSlotHolder.AddAmmoSlots(AmmoSlotObject_Prefab, MaxAmmoSlots, CurrentAmmo);

    public void Deplete_RWAmmoSlot(int MaxAmmoSlots, int CurrentAmmo) => RW_AmmoSlotHolder.DepleteAmmoSlot(MaxAmmoSlots, CurrentAmmo);

    public void Instantiate_TWAmmoSlots(int MaxAmmoSlots, int CurrentAmmo) =>
        TW_AmmoSlotHolder.AddAmmoSlots(AmmoSlotObject_Prefab, MaxAmmoSlots, CurrentAmmo);

    public void Deplete_TWAmmoSlot(int MaxAmmoSlots, int CurrentAmmo) => TW_AmmoSlotHolder.DepleteAmmoSlot(MaxAmmoSlots, CurrentAmmo);

    protected override void OnWake()
    {
        PWBM_Instance = this;
        PS.InitializeWeaponsInventory();
        PS.LoadSaveWeapons();
    }
}
