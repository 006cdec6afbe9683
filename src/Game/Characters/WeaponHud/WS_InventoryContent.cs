namespace Saltport.Game.Characters.WeaponHud;

/// <summary>The buttons of one tray, in a row from left to right.</summary>
public sealed class WS_InventoryContent : Component
{
    /// <summary>From the middle of one button to the next.</summary>
    public float Spacing = 64;

    /// <summary>Those of locked weapons are hidden, but keep their place in this list.</summary>
    public readonly List<WS_InventoryItem> ItemButtons = [];

    public void AddItemButton(int _ID, Sprite _Icon, PlayerWeaponObject.WeaponType _WType, Template _ButtonPrefab,
        WS_InventoryItem.HandToHandType _HHType, PlayerWeaponObject _pwo)
    {
        WS_InventoryItem item = _ButtonPrefab.Copy(Owner).Need<WS_InventoryItem>();
        ItemButtons.Add(item);
        item.InitializeItemButton(_ID, _Icon, _WType, _HHType, _pwo);
        if (_WType != PlayerWeaponObject.WeaponType.HandToHand) _pwo.W_MRT_InventoryButton = item;
        else if (_HHType == WS_InventoryItem.HandToHandType.HH_Throwable) _pwo.W_HH_T_InventoryButton = item;
        else if (_HHType == WS_InventoryItem.HandToHandType.HH_MeleeRanged) _pwo.W_HH_MR_InventoryButton = item;
    }

    public void ShowUnlocked()
    {
        int place = 0;
        foreach (WS_InventoryItem item in ItemButtons)
        {
            item.Owner.Active = item.Item_Icon.Enabled = item.IsUnlocked;
            if (item.IsUnlocked) item.Owner.Need<UiRect>().Offset.X = Spacing * place++;
        }
    }

    public void SetInteractable(bool interactable)
    {
        foreach (WS_InventoryItem item in ItemButtons) item.Owner.Need<Button>().Interactable = interactable;
    }
}
