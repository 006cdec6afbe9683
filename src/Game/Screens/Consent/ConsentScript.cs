namespace Saltport.Game.Screens.Consent;

/// <summary>The consent dialog. The game stands still behind it until it is answered.</summary>
public sealed class ConsentScript : Component
{
    /// <summary>With none, the publisher's own privacy page is shown.</summary>
    public string PrivacyLink = "";

    public required SceneObject dialog;

    /// <summary>The player's Yes or No; null until there is one.</summary>
    public static bool? Answer => showConsent() || !Preferences.Has(Keys.ConsentGiven) ? null : getuserconsent();

    public static bool showConsent() => Preferences.GetInt(Keys.ConsentAnswered) == 0;

    public static bool getuserconsent() => Preferences.GetInt(Keys.ConsentGiven) != 0;

    public void ShowConsentDialog() => dialog.Active = true;

    public void Yes()
    {
        Keys.Set(Keys.ConsentAnswered);
        Close("Yes", given: 1);
        AdsManager.instance?.AllAdsInit(true);
        OutsideServices.Link.Ads.Initialise(consent: true);
    }

    public void No()
    {
        Keys.Set(Keys.ConsentAnswered);
        Close("No", given: 0);
        Log.Info("Enabling data collection.");
    }

    /// <summary>Refuses for now; the dialog returns at the next start.</summary>
    public void Decline() => Close("Decline", given: 0);

    public void openPrivacyPolicy()
    {
        Keys.Set(Keys.ConsentAnswered);
        if (PrivacyLink.Length > 0) App.OpenLink(PrivacyLink);
        else Middleware.Link.Open(PublisherPage.Privacy);
    }

    protected override void OnStart()
    {
        if (Keys.IsSet(Keys.ComingFromOtherScene)) Preferences.SetInt(Keys.ComingFromOtherScene, 0);
        dialog.Active = showConsent();
        Time.Scale = dialog.Active ? 0 : 1;
        Log.Info("Initailizing start called...");
    }

    void Close(string button, int given)
    {
        dialog.Active = false;
        Preferences.SetInt(Keys.ConsentGiven, given);
        Time.Scale = 1;
        Log.Info($"Consent: {button} pressed Consent Given {given}");
    }
}
