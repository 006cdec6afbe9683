/*
 * Level calls funnel into one private sender, which gives the first service a status with the
 * separate parts and the second a single joined name, while design events reach both under the
 * same name.
 */
namespace Saltport.Game.Screens.Tracking;

/// <summary>Sends each event to both analytics services.</summary>
public static class CustomAnalytics
{
    public static void logLevelStarted(string level, string levelNo) => Send(Progression.Start, "Started", level, levelNo);

    /// <summary>
    /// The parts keep the order given here, world first, so the overload with a world yields a name
    /// one part longer.
    /// </summary>
    public static void logLevelStarted(string world, string level, string levelNo) =>
        Send(Progression.Start, "Started", world, level, levelNo);

    public static void logLevelFailed(string level, string levelNo) => Send(Progression.Fail, "Failed", level, levelNo);

    public static void logLevelFailed(string world, string level, string levelNo) =>
        Send(Progression.Fail, "Failed", world, level, levelNo);

    public static void logLevelCompleted(string level, string levelNo) => Send(Progression.Complete, "Completed", level, levelNo);

    public static void logLevelCompleted(string world, string level, string levelNo) =>
        Send(Progression.Complete, "Completed", world, level, levelNo);

    public static void logDesignEvent(string eventName)
    {
        OutsideServices.Link.Progression.Design(eventName);
        Analytics.Custom(eventName);
    }

    static void Send(Progression status, string ending, params string[] hierarchy)
    {
        OutsideServices.Link.Progression.Progress(status, hierarchy);
        // No colon comes before the ending: "Forest", "Level", "3" and "Failed" give
        // "Forest:Level:3Failed". Changing the ending or the order of parts therefore renames the
        // event.
        Analytics.Custom(string.Join(':', hierarchy) + ending);
    }
}

/// <summary>A place for a scene's analytics calls; it makes none.</summary>
public sealed class GameAnalyCall : Component;

/// <summary>Holds a scene's count of unlocked levels.</summary>
public sealed class UnlockLevels : Component
{
    public int LevelsUnlocked;

    public void Pellix1(int ad) { }
}
