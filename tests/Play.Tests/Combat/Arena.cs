namespace Saltport.Play.Tests.Combat;

using Play = Harness.Play;

/// <summary>An open stretch of the docks, with nobody in it but whom a test puts there.</summary>
static class Arena
{
    public static readonly Place Middle = Places.Start.Moved(0, -26);

    public static Play Open(params WeaponKind[] owned)
    {
        Play game = Play.FreeRoam(at: Middle, save: () => Play.Own(owned));
        game.Game.wm.Enabled = false;
        return game;
    }

    /// <summary>An enemy so far ahead of the player and to his right, who faces back unless turned, and notices nothing but hits.</summary>
    public static EnemyAI_Alternate Enemy(float ahead, float turned = 180, int health = 100, float right = 0) =>
        Npc.Enemy(new("Enemies"), Middle.Moved(right, ahead).Turned(turned), new(Cast.Gang[0]) { Sight = Sight.Blind, Health = health });

    public static void AssertFreeToMove(this Play game)
    {
        game.Until(() => game.Game.Controller is { receiveLeftStickInput: true, isJumping: false }, 3);
        Vector3 before = game.Player.Position;
        game.Hold(Key.S, 0.8f);
        Assert.True(Vector3.Distance(before, game.Player.Position) > 1, "He cannot walk away.");
    }
}
