using static Saltport.Game.Characters.WeaponHud.WS_InventoryItem;
using static Saltport.Game.Characters.Weapons.PlayerWeaponObject;

namespace Saltport.Game.Characters.Player;

/// <summary>The player's action layer: his weapons and attacks, take-downs, swimming and carrying.</summary>
public sealed partial class PlayerScript : Component
{
    const float TrayDelay = 0.5f, MarkerDelay = 0.2f;

    public GameManager gm = null!;
    public UIController uicontroller = null!;
    public PlayerWeaponButtonManager PWBM = null!;

    /// <summary>The trigger zone in front of him.</summary>
    public SpecialAttackZoneScript saz = null!;

    /// <summary>Every weapon; a weapon's index is its <see cref="PlayerWeaponObject.W_ID"/>.</summary>
    public readonly List<PlayerWeaponObject> PlayerWeapons = [];

    /// <summary>What is chosen in the melee-and-ranged tray and in the throwable tray. Bare hands stand in both.</summary>
    public int CurrentEquippedWeapon, CurrentEquippedThrowableWeapon;

    public PlayerWeaponObject? currentMeleeWeapon, currentRangedWeapon, currentThrowWeapon;

    /// <summary>The character controller beside it.</summary>
    public vTopDownController vtdc => field ??= Owner.Need<vTopDownController>();

    public Animator animator => field ??= Owner.Need<Animator>();

    public PlayerWeaponObject Equipped => PlayerWeapons[CurrentEquippedWeapon];
    public PlayerWeaponObject EquippedThrowable => PlayerWeapons[CurrentEquippedThrowableWeapon];
    public bool InFirstPerson => gm.viewType == GameManager.ViewType.FPS;

    public void InitializeWeaponsInventory()
    {
        foreach (PlayerWeaponObject weapon in PlayerWeapons)
        {
            weapon.Prepare();
            bool bare = weapon.W_Type == WeaponType.HandToHand;
            if (weapon.W_Type != WeaponType.ThrowableWeapon) AddButton(PWBM.WS_MR_IC, bare ? HandToHandType.HH_MeleeRanged : default);
            if (weapon.W_Type == WeaponType.ThrowableWeapon || bare) AddButton(PWBM.WS_T_IC, bare ? HandToHandType.HH_Throwable : default);

            void AddButton(WS_InventoryContent tray, HandToHandType hands) =>
                tray.AddItemButton(weapon.W_ID, weapon.W_Icon, weapon.W_Type, PWBM.WS_ItemButtonPrefab, hands, weapon);
        }
        After(TrayDelay, ReInitializeWeaponsInventory);
    }

    // The trays' sequences run on the HUD: getting into a car hides the player, which would end them with the buttons still locked.
    public void ReInitializeWeaponsInventory() => PWBM.Run(ReInitializeWS());

    /// <summary>Shows the buttons of the unlocked weapons, and marks the two that are equipped.</summary>
    public Routine ReInitializeWS()
    {
        PWBM.WS_MR_IC.ShowUnlocked();
        PWBM.WS_T_IC.ShowUnlocked();
        yield return Wait.Seconds(MarkerDelay);
        (Equipped.W_HH_MR_InventoryButton ?? Equipped.W_MRT_InventoryButton)?.Mark(slides: false);
        (EquippedThrowable.W_HH_T_InventoryButton ?? EquippedThrowable.W_MRT_InventoryButton)?.Mark(slides: false);
    }

    public void LoadSaveWeapons()
    {
        for (int i = 0; i < PlayerWeapons.Count; i++)
        {
            if (Preferences.GetInt(Keys.WeaponID + i) == 1) PlayerWeapons[i].SetWeaponAvailability(true);
        }
    }

    public void WS_SwitchInventoryWeapon(int _ID, WeaponType _WType, HandToHandType _HHType)
    {
        if (WS_InventoryItem.IsMeleeOrRanged(_WType, _HHType)) PWBM.Run(WS_Switch_MeleeRanged(_ID));
        else if (WS_InventoryItem.IsThrowable(_WType, _HHType)) PWBM.Run(WS_Switch_Throwable(_ID));
    }

    public Routine WS_Switch_MeleeRanged(int _ID)
    {
        PlayerWeaponObject old = Equipped, next = PlayerWeapons[_ID];
        if (CurrentEquippedWeapon > 0)
        {
            vtdc.W_SetDeEquipWeapon(old.W_Animation_ID);
            old.FPSWeaponDequip();
        }
        if (!InFirstPerson) gm.ToggleStrafingState(false);
        PWBM.SetButtonsInteractable(false);
        yield return Wait.Seconds(old.W_HostlerDuration);

        old.Owner.Active = Equipped.Owner.Active = false;
        if (Equipped != old) Equipped.FPSWeaponDequip();
        CurrentEquippedWeapon = _ID;
        vtdc.W_SetEquipWeapon(next.W_Animation_ID);
        next.FPSWeaponEquip();
        yield return Wait.Seconds(next.W_DrawDuration);

        // The wheel can start a second switch during this one; he must not end up holding both weapons.
        if (Equipped != next) yield break;
        next.Owner.Active = true;
        next.Switch(HandToHandType.None);
        PWBM.SetButtonsInteractable(true);
    }

    public Routine WS_Switch_Throwable(int _ID)
    {
        if (EquippedThrowable.W_Type != WeaponType.HandToHand)
        {
            EquippedThrowable.Owner.Active = false;
            EquippedThrowable.Switch(HandToHandType.None);
        }
        CurrentEquippedThrowableWeapon = _ID;
        bool bare = EquippedThrowable.W_Type == WeaponType.HandToHand;
        if (!bare) EquippedThrowable.Owner.Active = true;
        EquippedThrowable.Switch(bare ? HandToHandType.HH_Throwable : HandToHandType.None);
        yield return Wait.NextFrame;
    }

    /// <summary>Back to bare hands in both trays.</summary>
    public void ResetPlayerWeaponSystem()
    {
        PWBM.WS_MR_IC.ItemButtons[0].OnItemButtonPressedButNotPressed();
        PWBM.WS_T_IC.ItemButtons[0].OnItemButtonPressedButNotPressed();
        uicontroller.WeaponSelector.currentWeapon = 0;
        uicontroller.weaponWheel.Owner.LocalRotation = Quaternion.Identity;
    }
}
