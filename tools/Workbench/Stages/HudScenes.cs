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
