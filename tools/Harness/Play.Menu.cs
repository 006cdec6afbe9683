using Saltport.Content;

namespace Saltport.Harness;

public sealed partial class Play
{
    const float SplashPatience = 15;

    /// <summary>Writes the optional settings file; do so before the first scene opens.</summary>
    public static void Configure(string json) => File.WriteAllText(Path.Combine(App.DataFolder, ServiceSettings.FileName), json);

    /// <summary>Starts the program and sits through the splash. The consent dialog, if it comes, gets this answer.</summary>
    public Play ToMenu(string? consent = "Yes")
    {
        Open(GameScenes.First);
        Until(() => Scene.Find<MainMenuController>() is { HasStarted: true }, SplashPatience);
        Seconds(0.5f);
        if (consent is not null && CanClick(consent)) Click(consent);
        Seconds(1);
        return this;
    }

    /// <summary>Clicks a button that leads to the open world, and waits until that runs.</summary>
    public void EnterWorld(string button)
    {
        Click(button);
        Until(() => SceneLoader.Running.BuildIndex == BuildIndex.OpenWorld);
        Frames();
    }
}
