/*
 * Carries out what the player does at a shop counter, pick-up or machine, and holds a few HUD
 * helpers for health, fuel and rewards. UseItem takes currentItem and branches on its type to
 * Heal, BuyWeapon or CompleteOnFirstUse, which can finish a level. Cash is spent through
 * UseResource, which stops at zero and saves at once, so goods should be stored before the
 * payment.
 */
using ItemType = Saltport.Game.Screens.Shops.vHealthItem.ItemType;

namespace Saltport.Game.Core.Manager;

public sealed partial class GameManager
{
    const float ReopenItemSeconds = 1;

    /// <summary>Health items used in this load.</summary>
    public int HealthConsumed { get; private set; }

    /// <summary>Buys or uses the item that the player stands at.</summary>
    public void UseItem()
    {
        if (currentItem is { } item)
        {
            if (item.incrementObjective) IncrementObjective(item.objectiveName, 1);
            switch (item.Item_Type)
            {
                case ItemType.Drink_Item or ItemType.MealHealth:
                    Heal(item);
                    break;
                case ItemType.ATM_Machine:
                    CompleteOnFirstUse(Keys.ATMUnlocked, item.UnlockedATMs);
                    break;
                case ItemType.LockPick:
                    // Only whole picks are added: a value of 2.7 on top of 3 gives 5.
                    if (Resource(ResourceType.LockPicks) is { } picks) picks.Keep(picks.resourceValue + MathF.Truncate(item.value));
                    UseResource(ResourceType.Cash, item.item_cost);
                    ItemUsed(item);
                    break;
                // Ranged weapons that the player can pay for fail this guard and reach the default
                // case. A refusal returns at once, so the item's Used event does not fire.
                case ItemType.RangedWeapon when Cash < item.item_cost:
                    uicontroller.ShortOfMoneyPanel.Active = true;
                    return;
                default:
                    BuyWeapon(item);
                    break;
            }
            item.Used.Fire();
        }
        Preferences.Save();
    }

    public void OpenControlsAfterUseItem()
    {
        uicontroller.InGameUI.Active = true;
        LockUnlockPlayerMovement(false);
    }

    public void SetHealth_Full()
    {
        c_Character.currentHealth = c_Character.maxHealth;
        Health_Filler.Fill = 1;
    }

    public void SetFuel_Full() => c_CarCtrl.OrNone()?.SetFuel_Full();

    public void ShowRewardedPanel(int val)
    {
        // Time stays stopped after this method; whoever closes the panel has to call PauseGame
        // with 1 and show the in-game UI again.
        PauseGame(0);
        rewardManager.rewardNo = val;
        uicontroller.rewardedPanel.Active = true;
        uicontroller.InGameUI.Active = false;
        Analytics.AdOffer("LowHealthOffer");
    }

    public void LoadGunShop() => SceneLoader.LoadBeside(BuildIndex.OpenWorld);

    void Heal(vHealthItem item)
    {
        // At full health nothing is counted, charged or hidden. Otherwise the gain is capped: 80
        // of 100 plus an item worth 30 gives 100.
        if (c_Character.currentHealth >= c_Character.maxHealth) return;
        HealthConsumed++;
        c_Character.currentHealth = MathF.Min(c_Character.maxHealth, c_Character.currentHealth + item.value);
        item.hud.Need<vHUDController>().GetHealth(c_Character.currentHealth);
        if (item.IsDinerCounter)
        {
            UseResource(ResourceType.Cash, item.item_cost);
            item.HideOffer();
            OpenControlsAfterUseItem();
            CompleteOnFirstUse(Keys.MealHealthUnlocked, item.UnlockedMeal);
            item.DinerFood_Panel?.Active = false;
        }
        else
        {
            item.RewardedPanel_Health?.Active = false;
            item.rewardedText_Health?.Text = "";
        }
        item.PlaySound();
        // The count covers all health items used in this load, and equality makes the event fire
        // only on the use that reaches the number.
        if (HealthConsumed == item.noOfBought) item.NoOfBought.Fire();
        item.ThisBought.Fire();
        // The hospital is recognised by its scene object's name, so renaming that object would
        // stop its first use from completing the level.
        if (item.Owner.Name == vHealthItem.HospitalName) CompleteOnFirstUse(Keys.HospitalUnlocked, item.UnlockedHospital);
    }

    void BuyWeapon(vHealthItem item)
    {
        PlayerWeaponObject weapon = player.PlayerWeapons[item.buyid];
        // Settled before availability changes below, so a first purchase costs item_cost and a
        // later one RefillCost. A melee weapon is never a refill.
        bool isMelee = item.Item_Type == ItemType.MeleeWeapon, isRefill = weapon.W_IsAvailable && !isMelee;
        ItemUsed(item);
        if (!isMelee) item.ThisBought.Fire();
        if (item.Item_Type == ItemType.ThrowWeapon) weapon.TW_CurrentAmmo = weapon.TW_TotalAmmo_MAX;
        if (item.Item_Type == ItemType.RangedWeapon)
        {
            // A refill raises the total and leaves the loaded rounds alone. A first purchase loads
            // the weapon from its total: with 30 rounds and a limit of 12 it holds 12, with 5
            // rounds it holds 5.
            if (isRefill) weapon.RW_TotalAmmo = weapon.RW_TotalAmmo_MAX;
            else weapon.RW_CurrentAmmo = Math.Min(weapon.RW_TotalAmmo, weapon.RW_AmmoSlotsLimit);
            weapon.StoreAmmo();
        }
        if (!weapon.W_IsAvailable) weapon.SetWeaponAvailability(true);
        UseResource(ResourceType.Cash, isRefill ? item.RefillCost : item.item_cost);   // last, so that its save holds the goods too
    }

    /// <summary>
    /// This method only reads the key, so the unlock action must see to it that the key becomes
    /// nonzero; otherwise every use would complete a level again.
    /// </summary>
    void CompleteOnFirstUse(string key, Action unlock)
    {
        if (Preferences.GetInt(key) != 0) return;
        unlock();
        LevelComplete_Direct(1);
    }

    static void ItemUsed(vHealthItem item)
    {
        item.PlaySound();
        item.Owner.Need<Collider>().Enabled = false;
        Log.Info("yaha se false kardia");
        item.HideOffer();
        item.After(ReopenItemSeconds, item.ActivateItemUse);
    }
}
