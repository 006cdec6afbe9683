namespace Saltport.Game.Screens.Adverts;

/// <summary>Asks for an interstitial each time its object is shown.</summary>
public sealed class ShowAdOnEnable : Component
{
    protected override void OnEnabled() => mAD.Ins?.ShowAD_Interstitial();
}

/// <summary>Asks for an interstitial the first time its object is shown.</summary>
public sealed class ShowAdOnce : Component
{
    protected override void OnStart() => mAD.Ins?.ShowAD_Interstitial();
}
