/*
 * Binds the buttons of a test screen to the advert helpers, the analytics and the scene loader.
 * Most handlers pass straight on to PellixRavikUtills or CustomAnalytics and keep no state.
 * Between OnStart and OnDestroyed the component also listens for completed reward videos, which it
 * only logs.
 */
namespace Saltport.Game.Screens.Adverts;

/// <summary>The buttons of a developer's screen that tries the outside services.</summary>
public sealed class exampleScript : Component
{
    public SceneObject? nativeAdPanel;

    public void showBanner()
    {
        Log.Info("Showing Banner.");
        PellixRavikUtills.showBanner();
    }

    public void hideBanner()
    {
        Log.Info("Hiding Banner.");
        PellixRavikUtills.hideBanner();
    }

    public void showExitAd() => PellixRavikUtills.showExitAd();

    public void showMainMenu() => PellixRavikUtills.showAd(1);

    public void showGamePlayAd() => PellixRavikUtills.showAd(2);

    public void showPauseAd() => PellixRavikUtills.showAd(3);

    public void showLevelSelectionAd() => PellixRavikUtills.showAd(5);

    public void showRewardedVideo() { }

    /// <summary>
    /// Sends one event of each kind with fixed values, including both forms of logLevelStarted, so
    /// what it reports does not come from play.
    /// </summary>
    public void logEvent()
    {
        CustomAnalytics.logLevelCompleted("Level", "1");
        CustomAnalytics.logLevelFailed("Level", "1");
        CustomAnalytics.logLevelStarted("Level", "1");
        CustomAnalytics.logDesignEvent("UserOpenedStore");
        CustomAnalytics.logLevelStarted("Mode1", "Level", "1");
    }

    public void sendFeedbackEmail() => PellixRavikUtills.sendFeedbackEmail();

    public void rateApp() => PellixRavikUtills.openRateApp();

    /// <summary>
    /// Called through the RewardCompleted subscription. It pays nothing; the payouts are in mAD.
    /// </summary>
    public void onRewardedVideoAdCompleted() => Log.Info("Rewarded Video Ad Shown...User shall be reawarded Here.");

    public void signinSuccess() => Log.Info("Google Game Center SIgned in Success Client.");

    public void signinFail() => Log.Info("Google Game Center SIgned in FAIL Client.");

    public void LoadNativeScene() => SceneLoader.Load(BuildIndex.Menu);

    public void backToMenu() => SceneLoader.Load(BuildIndex.Start);

    public void showNativeAd()
    {
        if (nativeAdPanel.Exists()) nativeAdPanel.Active = true;
        else Log.Info("There is no native advert panel.");
    }

    protected override void OnStart() => OutsideServices.Link.Ads.RewardCompleted += onRewardedVideoAdCompleted;

    /// <summary>
    /// Undoes the subscription made in OnStart. Without it the advert service would keep calling
    /// this component after its object is gone.
    /// </summary>
    protected override void OnDestroyed() => OutsideServices.Link.Ads.RewardCompleted -= onRewardedVideoAdCompleted;
}
