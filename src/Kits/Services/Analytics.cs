namespace Saltport.Kits.Services;

/// <summary>Where the standard analytics events go.</summary>
public interface IAnalyticsService
{
    void Record(string kind, string name);
}

/// <summary>The standard analytics events. With no service connected they are dropped.</summary>
public static class Analytics
{
    public static IAnalyticsService? Service { get; set; }

    public static void ScreenVisit(string screen) => Service?.Record("screen_visit", screen);

    public static void LevelStart(string level) => Service?.Record("level_start", level);

    public static void LevelComplete(string level) => Service?.Record("level_complete", level);

    public static void LevelFail(string level) => Service?.Record("level_fail", level);

    public static void TutorialComplete(string tutorial) => Service?.Record("tutorial_complete", tutorial);

    /// <summary>A rewarded video was offered.</summary>
    public static void AdOffer(string placement) => Service?.Record("ad_offer", placement);

    public static void Custom(string name) => Service?.Record("custom", name);
}
