using static Saltport.Game.Characters.Weapons.PlayerWeaponObject;

namespace Saltport.Game.Characters.WeaponHud;

/// <summary>One weapon's button in a tray.</summary>
public sealed class WS_InventoryItem : Component
{
    /// <summary>Which tray a button for bare hands sits in.</summary>
    public enum HandToHandType { None, HH_MeleeRanged, HH_Throwable }

    public HandToHandType HH_Type;
    public WeaponType W_Type;
    public int Item_ID;
    public required Picture Item_Icon;
    public PlayerWeaponObject? PWO;

    public bool IsUnlocked => PWO is { W_IsAvailable: true };

    static PlayerWeaponButtonManager PWBM => PlayerWeaponButtonManager.PWBM_Instance;

    public static bool IsMeleeOrRanged(WeaponType type, HandToHandType hands) =>
        type is WeaponType.MeleeWeapon or WeaponType.RangedWeapon || type == WeaponType.HandToHand && hands == HandToHandType.HH_MeleeRanged;

    public static bool IsThrowable(WeaponType type, HandToHandType hands) =>
        type == WeaponType.ThrowableWeapon || type == WeaponType.HandToHand && hands == HandToHandType.HH_Throwable;

    public void InitializeItemButton(int id, Sprite icon, WeaponType type, HandToHandType hands, PlayerWeaponObject weapon) =>
        (Item_ID, Item_Icon.Sprite, W_Type, HH_Type, PWO) = (id, icon, type, hands, weapon);

    /// <summary>Equips its weapon and slides its tray.</summary>
    public void OnItemButtonPressed() => Press(slides: true);

    /// <summary>Equips its weapon and leaves the tray as it is.</summary>
    public void OnItemButtonPressedButNotPressed() => Press(slides: false);

    /// <summary>Moves its tray's marker onto it.</summary>
    public void Mark(bool slides) => PWBM.SetSelectionUI(W_Type, HH_Type, Owner.Need<UiRect>(), slides);

    protected override void OnStart() => Item_Icon.Enabled |= IsUnlocked;

    void Press(bool slides)
    {
        PWBM.OnInventoryItemPressed(Item_ID, W_Type, HH_Type);
        Mark(slides);
    }
}
