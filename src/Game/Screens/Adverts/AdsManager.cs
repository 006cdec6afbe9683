namespace Saltport.Game.Screens.Adverts;

/// <summary>Where the consent dialog reports. The publisher shows all adverts, so there is no network to set up. One lasts the whole run.</summary>
public sealed class AdsManager : Component
{
    public static AdsManager? instance;

    public void AllAdsInit(bool userconsent_new) { }

    protected override void OnWake()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.KeepAcrossLoads();
    }
}

/// <summary>Advert calls that a scene may bind; in this edition they do nothing.</summary>
public sealed class CallAds : Component
{
    public void CallPellix1() { }

    public void CallPellix2() { }

    public void CallPellix3() { }
}
