/*
 * Requests adverts from the publisher and holds the handlers that pay for watched videos. A
 * request carries a tag, and OnStart registers one handler per tag with the middleware, which ties
 * the video to its payout. With no publisher the requests do nothing.
 */
namespace Saltport.Game.Screens.Adverts;

/// <summary>Asks the publisher for adverts, and pays for the videos that were watched. The first one lasts the whole run.</summary>
public sealed class mAD : Component
{
    /// <summary>
    /// The same tag must be used for the request and for Register. RewardedAdManager compares
    /// against the money and health tags too.
    /// </summary>
    public const string m_adType_money = "Money", m_adType_fuel = "Fuel", m_adType_hp = "Health";
    public const float VideoCash = 100;

    static mAD? _ins;

    public static mAD? Ins => _ins;

    static IPublisher? Publisher => Middleware.Link.Publisher;

    public void ShowAD_Interstitial()
    {
        Publisher?.ShowInterstitial();
        Publisher?.ShowBanner();
    }

    public void ShowAD_VideoAD_ATM() => Publisher?.ShowRewardedVideo(m_adType_money);

    public void ShowAD_VideoAD_Fuel() => Publisher?.ShowRewardedVideo(m_adType_fuel);

    public void ShowAD_VideoAD_Health() => Publisher?.ShowRewardedVideo(m_adType_hp);

    /// <summary>
    /// The tag is not read, since each one has its own handler.
    /// </summary>
    public void OnWatchAdFinish(string playType) => GameManager.Ins.AddResource(GameManager.ResourceType.Cash, VideoCash);

    public void OnWatchAdFinish_AddFuel(string playType) => GameManager.Ins.SetFuel_Full();

    public void OnWatchAdFinish_AddHP(string playType) => GameManager.Ins.SetHealth_Full();

    protected override void OnWake()
    {
        // While the first copy exists, a later one neither replaces it nor is kept across loads.
        if (_ins.Exists()) return;
        _ins = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        Middleware.Link.Register(m_adType_money, OnWatchAdFinish);
        Middleware.Link.Register(m_adType_fuel, OnWatchAdFinish_AddFuel);
        Middleware.Link.Register(m_adType_hp, OnWatchAdFinish_AddHP);
    }
}
