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

    protected override void OnEnabled() => Middleware.Link.Watched += UseServicePoint;

    protected override void OnDisabled() => Middleware.Link.Watched -= UseServicePoint;

    /// <summary>
    /// A video counts as a use of the point that offered it, and must do so before the healing, which would leave nothing to heal.
    /// The low-health offer can come at any counter, and buys nothing there.
    /// </summary>
    static void UseServicePoint(string tag)
    {
        GameManager gm = GameManager.Ins;
        if ((tag, gm.currentItem?.Item_Type) is (mAD.m_adType_money, vHealthItem.ItemType.ATM_Machine) or (mAD.m_adType_hp,
            vHealthItem.ItemType.Drink_Item))
        {
            gm.UseItem();
        }
    }
}
