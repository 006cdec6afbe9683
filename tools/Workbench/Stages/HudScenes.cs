/*
 * Opens the map, the pause screen, the full HUD and the screen after a death, all at the clock
 * square. Each method starts a game, sets the window where its size matters, presses keys or deals
 * damage, and lets some seconds pass for the screen to settle before it returns the open game.
 */
namespace Saltport.Workbench;

/// <summary>The screens of the open world, reached as a player reaches them.</summary>
static class HudScenes
{
    const float Afternoon = 15;

    /// <summary>
    /// A width of 0 keeps the window as it is. Otherwise the height is 720, so 960 gives 4:3 and
    /// 1680 gives 21:9.
    /// </summary>
    [Tour("big-map", Key.M, 0)]
    [Tour("big-map-4x3", Key.M, 960), Tour("big-map-21x9", Key.M, 1680)]
    [Tour("pause", Key.P, 0)]
    static Sandbox Screen(Key key, int width)
    {
        Play game = Play.At(Afternoon, Places.ClockSquare);
        if (width > 0) App.WindowSize = new(width, 720);
        game.Seconds(1);
        game.Tap(key);
        game.Seconds(1);
        return game;
    }

    /// <summary>The fullest HUD, in the narrowest, the usual and the widest window.</summary>
    [Tour("hud-800", 800, 600), Tour("hud-1920", 1920, 1080), Tour("hud-2560", 2560, 1080)]
    static Sandbox InWindow(int width, int height)
    {
        Play game = Play.FreeRoam(at: Places.ClockSquare, save: () => Play.Own(Enum.GetValues<WeaponKind>()));
        App.WindowSize = new(width, height);
        game.HoldWeather();
        game.Equip(WeaponKind.Grenade);
        game.Equip(WeaponKind.Rifle);
        game.Tap(Key.Digit2);
        game.Seconds(1);
        return game;
    }

    [Tour("wasted")]
    static Sandbox Wasted()
    {
        Play game = Play.At(Afternoon, Places.ClockSquare);
        game.Seconds(1);
        game.Game.Controller.CustomDamage(100);
        game.Seconds(3);
        return game;
    }
}
