namespace Saltport.Workbench;

/// <summary>The screens of the open world, reached as a player reaches them.</summary>
static class HudScenes
{
    const float Afternoon = 15;

    [Tour("big-map", Key.M)]
    [Tour("pause", Key.P)]
    static Sandbox Screen(Key key)
    {
        Play game = Play.At(Afternoon, Places.ClockSquare);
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
