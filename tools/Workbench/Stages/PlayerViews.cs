/*
 * Holds W for a second in free roam, then keeps it down through 24 sideways mouse moves, 336 units
 * in all.
 */
namespace Saltport.Workbench;

/// <summary>The player as the player sees him.</summary>
static class PlayerViews
{
    [Tour("player-running")]
    static Sandbox Running()
    {
        var game = Play.FreeRoam();
        game.HoldWeather();
        game.CaptureMouse();
        Input.Feed.Press(Key.W);
        game.Seconds(1);
        for (var frame = 0; frame < 24; frame++) game.MoveMouse(14, 0);
        return game;
    }
}
