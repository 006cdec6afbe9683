namespace Saltport.Game.Screens.Shops;

/// <summary>A point where the player buys or uses something. The purchase itself is <see cref="GameManager.UseItem"/>.</summary>
public sealed partial class vHealthItem : Component
{
    /// <summary>The object names that make a health point the diner's counter or the hospital.</summary>
    public const string DinerName = "Juice", HospitalName = "health";

    const float HoverDelaySeconds = 0.5f;

    public enum ItemType { Drink_Item, LockPick, MeleeWeapon, ThrowWeapon, RangedWeapon, ATM_Machine, MealHealth }

    /// <summary>No weapon on display is picked, so one may be.</summary>
    public static bool isAllowedToClick = true;

    /// <summary>The health restored, or the number of lock picks.</summary>
    public float value;

    public ItemType Item_Type;
    public float item_cost;

    /// <summary>The weapon's index in the player's list.</summary>
    public int buyid;

    public bool incrementObjective;
    public string objectiveName = "";

    /// <summary>The count of health items used at which <see cref="NoOfBought"/> fires.</summary>
    public int noOfBought;

    public readonly EventList ThisBought = new(), NoOfBought = new();

    /// <summary>Fired last of all by every use, whatever the kind.</summary>
    public readonly EventList Used = new();

    /// <summary>Fired when a weapon on display is tapped.</summary>
    public readonly EventList Picked = new();

    public required GameManager gm;
    public required SceneObject hud;

    public SceneObject? shopCamera, backToWeaponsBtn, wholeShopClose;

    float entryIgnoredUntil;

    public bool IsDinerCounter => Item_Type == ItemType.MealHealth && Owner.Name == DinerName;
    public float RefillCost => item_cost / 2;

    public void UnlockedHospital() => Keys.Set(Keys.HospitalUnlocked);

    public void UnlockedMeal() => Keys.Set(Keys.MealHealthUnlocked);

    public void UnlockedATMs() => Keys.Set(Keys.ATMUnlocked);

    /// <summary>Offers the item again after a purchase.</summary>
    public void ActivateItemUse()
    {
        Owner.Need<Collider>().Enabled = true;
        if (gm.currentItem == this) OpenBuyInfoPanel();
        else entryIgnoredUntil = Time.Now + 3 * Time.Step;   // he has closed the panel, and may still be standing here
    }

    public void moveForward() => Owner.Need<PositionTween>().PlayForward();

    public void moveReverse()
    {
        Stop(nameof(waitForGunToHover));
        Owner.Need<PositionTween>().PlayReverse();
        wholeShopClose?.Active = true;
    }

    /// <summary>Closes the point's panels and gives the controls back, as when the player leaves it.</summary>
    public void Close()
    {
        gm.OpenControlsAfterUseItem();
        HideOffer();
        itemImage?.Owner.Active = false;
        itemImage?.Sprite = null;
        dinerFoodItem_Image?.Sprite = null;
        Switches.Off(RewardedPanel_Health, RewardedPanel_ATM, DinerFood_Panel, offerPanel);
        gm.currentItem = null;
        gm.rewardManager.rewardNo = (int)RewardedAdManager.RewardType.none;
    }

    internal void PlaySound() => Owner.Get<SoundSource>()?.Play();

    protected override void OnWake()
    {
        string? key = Item_Type switch
        {
            ItemType.Drink_Item => Keys.HospitalUnlocked,
            ItemType.MealHealth => Keys.MealHealthUnlocked,
            ItemType.ATM_Machine => Keys.ATMUnlocked,
            _ => null,
        };
        if (key is null || !Keys.IsSet(key)) return;
        Owner.Need<Collider>().Enabled = true;
        if (Item_Type == ItemType.ATM_Machine) Owner.Children[2].Active = true;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.HasTag(Tags.Player) || Time.Now < entryIgnoredUntil) return;
        gm.LockUnlockPlayerMovement(true);
        OpenBuyInfoPanel();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player)) Close();
    }

    protected override void OnTap()
    {
        if (!isAllowedToClick || Item_Type is not (ItemType.ThrowWeapon or ItemType.RangedWeapon)
            || shopCamera is not { ActiveInScene: true }) return;
        CameraMoveShop camera = shopCamera.Need<CameraMoveShop>();
        camera.Target = Owner;
        camera.LookAtTarget();
        backToWeaponsBtn?.Active = true;
        OpenBuyInfoPanel();
        wholeShopClose?.Active = false;
        Run(waitForGunToHover());
        isAllowedToClick = false;
        Picked.Fire();
    }

    Routine waitForGunToHover()
    {
        yield return Wait.Seconds(HoverDelaySeconds);
        moveForward();
    }
}
