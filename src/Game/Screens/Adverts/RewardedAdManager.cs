namespace Saltport.Game.Screens.Adverts;

/// <summary>What the watch buttons of the reward panels are bound to.</summary>
public sealed class RewardedAdManager : Component
{
    public enum RewardType { none, isMoney, isEnergy, IsLevelUnlocked, IsCarGas, IsCarRepair }

    /// <summary>The low-health offer has been made in this run.</summary>
    public static bool isLHShownOnce;

    /// <summary>The <see cref="RewardType"/> of the open reward panel. The payout goes by the video's tag, not by this.</summary>
    public int rewardNo;

    public void ShowRewardedAd() => mAD.Ins?.ShowAD_VideoAD_ATM();

    public void ShowRewardAd_Fuel() => mAD.Ins?.ShowAD_VideoAD_Fuel();

    public void ShowRewardAd_Health() => mAD.Ins?.ShowAD_VideoAD_Health();

    protected override void OnStart() => Log.Info("AD相关------------------------------>");

    protected override void OnEnabled()
    {
        Middleware.Link.Watched += UseHealthPoint;
        Middleware.Link.Paid += UseCashMachine;
    }

    protected override void OnDisabled()
    {
        Middleware.Link.Watched -= UseHealthPoint;
        Middleware.Link.Paid -= UseCashMachine;
    }

    // A video counts as a use of the point that offered it. The low-health offer can come at any counter, and buys nothing there.

    /// <summary>Before the healing, which would leave nothing to heal.</summary>
    static void UseHealthPoint(string tag) => UseOffering(tag, mAD.m_adType_hp, vHealthItem.ItemType.Drink_Item);

    /// <summary>After the cash was added.</summary>
    static void UseCashMachine(string tag) => UseOffering(tag, mAD.m_adType_money, vHealthItem.ItemType.ATM_Machine);

    static void UseOffering(string tag, string paidTag, vHealthItem.ItemType point)
    {
        GameManager gm = GameManager.Ins;
        if (tag == paidTag && gm.currentItem?.Item_Type == point) gm.UseItem();
    }
}
