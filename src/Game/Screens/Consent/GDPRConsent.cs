/*
 * Sets up the native consent library once a run and starts the services when its answer arrives.
 * OnStart runs Configure, which hands over the publisher's details and then asks for the check.
 * The answer comes in through callbackFromConsent, and once the adverts are initialised the first
 * rewarded video is loaded.
 */
namespace Saltport.Game.Screens.Consent;

/// <summary>Once a run, asks the native consent library for the player's answer, and starts the outside services by it.</summary>
public sealed class GDPRConsent : Component
{
    const string ErrorPrefix = "Error: ";

    public static bool firstRunOnly = true;

    public string fullClassName = "nativ.com.nativeconsentlibrary.NativeConsent";
    public bool testMode;
    public string deviceHash = "";

    /// <summary>A matching row of the publisher table replaces them.</summary>
    public string? publisherID, privalyLink;

    public string appPackage { get; private set; } = "";

    static OutsideServices Services => OutsideServices.Link;

    public void callbackFromConsent(string consentStatus)
    {
        log("Consent Callback is Here with Value " + consentStatus);
        // Only the exact text "true" counts as consent; "True" or an empty string is a refusal.
        // Adverts are initialised either way, progression only with consent.
        bool given = consentStatus == "true";
        Services.Ads.Initialise(given);
        if (given) Services.Progression.Initialise();
        log(given ? "Status is True" : "Status is False");
    }

    public void log(string msg) => Log.Info("NativeConsentMSG: " + msg);

    protected override void OnStart()
    {
        if (!firstRunOnly) return;
        Configure();
        // Reached even when Configure failed, as that catches its own exceptions, so a failure is
        // not retried in this run.
        firstRunOnly = false;
        Services.Ads.Initialised ??= onPellixAdsInitialization;
        Owner.KeepAcrossLoads();
    }

    /// <summary>
    /// A copy that left OnStart early never subscribed, and removing its handler then changes
    /// nothing.
    /// </summary>
    protected override void OnDestroyed() => Services.Ads.Initialised -= onPellixAdsInitialization;

    void Configure()
    {
        try
        {
            appPackage = App.PackageId;
            if (ServiceSettings.Current.PublisherOf(appPackage) is { } row) (publisherID, privalyLink) = (row.PublisherId, row.PrivacyPage);
            // Throwing jumps to the catch below, which logs the message and skips both native
            // calls.
            if (string.IsNullOrEmpty(publisherID) || string.IsNullOrEmpty(privalyLink))
                throw new InvalidOperationException("Privacy Policy or Publisher ID is NULL. No Ads will be Served. Please Fix.");
            log("Privacy Policy Link: " + privalyLink);
            Services.CallNative(fullClassName, LocalConsentLibrary.Configure, publisherID, privalyLink, testMode, deviceHash);
            Services.CallNative(fullClassName, LocalConsentLibrary.Check);
        }
        catch (Exception failure)
        {
            log(ErrorPrefix + failure.Message);
        }
    }

    void onPellixAdsInitialization()
    {
        Services.Ads.LoadRewardedVideo(PellixRavikUtills.VideoPlacement);
        log("RewardedVideo:: Call sent to load in Utills");
    }
}
