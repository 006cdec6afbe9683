/*
 * Brings up the splash, the menu, its settings and the popups, mostly by clicking buttons by their
 * labels. What the menu should find saved is written before ToMenu or passed to FreeRoam as its
 * save action, since the game has to start with it. Each method returns the game open on the
 * screen to be shown.
 */
using Saltport.Content;

namespace Saltport.Workbench.Stages;

/// <summary>The splash, the menu and the popups.</summary>
static class MenuScenes
{
    /// <summary>
    /// The number is how many seconds into the splash the game is stopped.
    /// </summary>
    [Tour("splash", 3f), Tour("splash-disclaimer", 8f), Tour("splash-logo", 12.3f)]
    static Sandbox Splash(float seconds)
    {
        Play game = new();
        game.Open(GameScenes.First);
        game.Seconds(seconds);
        return game;
    }

    [Tour("consent")]
    static Sandbox Consent() => new Play().ToMenu(consent: null);

    /// <summary>
    /// The second value lists button labels, clicked in order and split at commas: "Settings,Audio"
    /// is two clicks, and the empty text is none. A label with a comma in it cannot be given.
    /// </summary>
    [Tour("menu", ""), Tour("menu-warning", "New Game"), Tour("menu-privacy", "Privacy"), Tour("menu-customer-service", "Customer service")]
    [Tour("settings-graphics", "Settings"), Tour("settings-audio", "Settings,Audio"), Tour("settings-controls", "Settings,Controls")]
    static Sandbox Menu(string clicks)
    {
        Play game = new();
        // Set for the tours that click something; the plain menu is shown as it is without a
        // completed level.
        if (clicks != "") Keys.Set(Keys.Level1CompletedOnce);
        game.ToMenu();
        foreach (string button in clicks.Split(',', StringSplitOptions.RemoveEmptyEntries)) game.Click(button);
        // Moves the pointer away from the last button clicked, so that it is not drawn as hovered.
        game.PointAt(default);
        game.Seconds(1);
        return game;
    }

    [Tour("menu-4x3", 960f), Tour("menu-21x9", 1680f)]
    static Sandbox Shaped(float width)
    {
        Play game = new();
        App.WindowSize = new(width, 720);
        Keys.Set(Keys.Level1CompletedOnce);
        Preferences.SetFloat(GameManager.ResourceType.Cash, 1250);
        return game.ToMenu();
    }

    [Tour("loading")]
    static Sandbox Loading()
    {
        Play game = new Play().ToMenu();
        MainMenuController menu = Scene.Find<MainMenuController>()!;
        game.Click("New Game");
        // Stops partway through the load, once the bar has passed 0.4. The controller is fetched
        // before the click and the same one is polled.
        game.Until(() => menu.loadingVal > 0.4f);
        return game;
    }

    [Tour("settings-highest", "Resolution: 1080,Shadows: On,Shadow detail: Very high,Anti-aliasing: On")]
    [Tour("settings-lowest", "Textures: Quarter")]
    static Sandbox InTheWorld(string choices)
    {
        Play game = new();
        Keys.Set(Keys.Level1CompletedOnce);
        Preferences.SetFloat(Keys.CurrentTime, DayAndNight.TimeAt(15));
        game.ToMenu();
        // With the choices of settings-lowest this clicks "Settings", "Textures: Quarter" and
        // "Back". Back must come last, to reach the menu that has "Continue".
        foreach (string button in $"Settings,{choices},Back".Split(',')) game.Click(button);
        game.EnterWorld("Continue");
        game.HoldWeather();
        game.PassOpening();
        game.Seconds(3);
        return game;
    }

    [Tour("exit-popup")]
    static Sandbox Exit()
    {
        Play game = Play.FreeRoam();
        game.Tap(Key.Escape);
        game.Seconds(1);
        return game;
    }

    [Tour("rate-us")]
    static Sandbox RateUs()
    {
        Play game = Play.FreeRoam(save: () => Preferences.SetInt(Keys.LevelsUnlocked, 2));
        SC_Manager.SC_Instance!.RateUsPanelEvent();
        game.Seconds(1);
        return game;
    }

    [Tour("cross-promotion")]
    static Sandbox Promotion()
    {
        using PromotionServer server = new("game.other");
        Play game = new();
        Play.Configure(server.Settings);
        game.ToMenu();
        // The server is closed when this method returns, so the promoted game must have arrived by
        // then.
        game.Await(() => game.CanClick("Promoted game"));
        return game;
    }

    [Tour("debug-panels")]
    static Sandbox Debug() => DebugPanels.Open();
}
