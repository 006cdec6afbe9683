/*
 * Fills and hides the panels through which a sale point makes its offer. OpenBuyInfoPanel calls
 * FillPanel, which branches on the item type; lock picks, weapons and health end in Offer, which
 * sets the button and, if the sale is possible, makes this item gm.currentItem. Cash machines, and
 * health points other than the diner's counter, open a reward panel and note which reward it is
 * for. Nothing is paid here, and Close later hides the panels and clears the current item and the
 * reward.
 */
namespace Saltport.Game.Screens.Shops;

public sealed partial class vHealthItem
{
    public SceneObject? buyButton, RewardedPanel_ATM, RewardedPanel_Health, DinerFood_Panel;

    /// <summary>What holds the line and the buy button of a lock pick or a weapon.</summary>
    public SceneObject? offerPanel;

    public Label? buyText, rewardedText_Health;
    public Picture? itemImage, dinerFoodItem_Image, nameOfWeapon;
    public Sprite? itemSprite, nameSprite;
    public Attributes[] attributes = [];

    bool CanAfford => gm.Cash >= item_cost;
    string NeedText => "Need " + item_cost.Text() + "$ to buy";
    string BuyText => "Buy for " + item_cost.Text() + "$";

    public void ShowInfo() => OpenBuyInfoPanel();

    /// <summary>Says what is on sale and for how much, or why it cannot be bought.</summary>
    public void OpenBuyInfoPanel()
    {
        FillPanel();
        // Tested after FillPanel, so the weapon's pictures and price are already up when the popup
        // appears. Other types make do with the text and the disabled button.
        if (CanAfford || Item_Type is not (ItemType.ThrowWeapon or ItemType.RangedWeapon)) return;
        Log.Info(Item_Type == ItemType.ThrowWeapon ? "pase nh hain throwable weapon k liye" : "pase nh hain ranged weapon k liye");
        gm.uicontroller.ShortOfMoneyPanel.Active = true;
    }

    public void AssignAttributesWeapon()
    {
        Show(itemImage, itemSprite);
        foreach (Attributes row in attributes) row.SetValues();
        Show(nameOfWeapon, nameSprite);

        static void Show(Picture? picture, Sprite? sprite)
        {
            if (picture is not null) (picture.Sprite, picture.Owner.Active) = (sprite, true);
        }
    }

    internal void HideOffer()
    {
        buyButton?.Active = false;
        buyText?.Text = "";
    }

    void FillPanel()
    {
        Switches.On(offerPanel, buyButton);
        switch (Item_Type)
        {
            case ItemType.ATM_Machine:
                OpenRewardPanel(RewardedPanel_ATM, RewardedAdManager.RewardType.isMoney);
                // Set directly, because this case has no price to check and doesn't go through
                // Offer.
                gm.currentItem = this;
                break;
            case ItemType.Drink_Item or ItemType.MealHealth:
                OfferHealth();
                break;
            case ItemType.LockPick:
                Offer(CanAfford, CanAfford ? "Buy LockPick for " + item_cost.Text() + "$" : NeedText);
                break;
            default:
                // The remaining types are weapons, and their buyid must be a valid index into
                // PlayerWeapons.
                OfferWeapon(gm.player.PlayerWeapons[buyid]);
                break;
        }
    }

    void Offer(bool possible, string? text)
    {
        // Null leaves the line as it was, for a point that speaks through another label.
        if (text is not null) buyText?.Text = text;
        buyButton?.Need<Button>().Interactable = possible;
        // A refused offer leaves gm.currentItem unchanged; it doesn't clear it.
        if (possible) gm.currentItem = this;
    }

    void OfferWeapon(PlayerWeaponObject weapon)
    {
        if (Item_Type == ItemType.MeleeWeapon)
        {
            // Ownership is checked before money. At a cost of 500 with 300 in cash, an owned
            // weapon says "Weapon already have" and one not owned says "Need 500$ to buy".
            Offer(!weapon.W_IsAvailable && CanAfford, weapon.W_IsAvailable ? "Weapon already have" : CanAfford ? BuyText : NeedText);
            return;
        }
        AssignAttributesWeapon();
        bool isThrown = Item_Type == ItemType.ThrowWeapon;
        // Each kind has its own counter and maximum, and reaching the maximum already counts as
        // full.
        bool isFull = isThrown ? weapon.TW_CurrentAmmo >= weapon.TW_TotalAmmo_MAX : weapon.RW_TotalAmmo >= weapon.RW_TotalAmmo_MAX;
        if (!CanAfford)
        {
            Offer(false, NeedText);
            return;
        }
        // Set before the ammunition is considered, so a full weapon becomes current too, although
        // Offer then disables its button.
        gm.currentItem = this;
        // An owned weapon is refilled at half its price: an item_cost of 500 gives "Refill for
        // 250$".
        if (!weapon.W_IsAvailable) Offer(true, BuyText);
        else Offer(!isFull, isFull ? "Rounds Full" : "Refill for " + RefillCost.Text() + "$");
    }

    void OfferHealth()
    {
        if (IsDinerCounter)
        {
            Log.Info("this makes dinner food panel on");
            DinerFood_Panel?.Active = true;
            gm.uicontroller.InGameUI.Active = false;
            dinerFoodItem_Image?.Sprite = itemSprite;
        }
        else OpenRewardPanel(RewardedPanel_Health, RewardedAdManager.RewardType.isEnergy);

        // Full health is tested before the price and disables buying, but the panel opened above
        // stays open.
        if (gm.c_Character.currentHealth >= gm.c_Character.maxHealth) Offer(false, "Health is full !");
        else if (IsDinerCounter) Offer(CanAfford, CanAfford ? BuyText : NeedText);
        else
        {
            rewardedText_Health?.Text = "Low Energy ! Watch Rewarded Video to refill Health !";
            Offer(CanAfford, null);
        }
    }

    void OpenRewardPanel(SceneObject? panel, RewardedAdManager.RewardType reward)
    {
        panel?.Active = true;
        gm.uicontroller.InGameUI.Active = false;
        // Stored as the number of the enum value, and set back to none by Close.
        gm.rewardManager.rewardNo = (int)reward;
    }
}
