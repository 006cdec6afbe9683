/*
 * Checks what the world makes of the state it is loaded with, and what a failure in free roam
 * costs. The first test fills the preferences and the static spawn fields before it opens the
 * world, then compares place, cash and lock picks with them. The second fails the player while the
 * game is paused and follows him through to the fee.
 */
using static Saltport.Game.Core.Manager.GameManager;

namespace Saltport.Play.Tests.Missions;

using Play = Harness.Play;

/// <summary>What one load of the world hands to the next.</summary>
public sealed class WorldStartTests
{
    /// <summary>
    /// The hospital takes 50, so 120 becomes 70, and the police station 100, so 120 becomes 20.
    /// With 30 the fee takes what there is and stops at 0.
    /// </summary>
    [Theory]
    [InlineData(SpawnState.Custom, 120, 120)]
    [InlineData(SpawnState.LastPosition, 120, 120)]
    [InlineData(SpawnState.Hospital, 120, 70)]
    [InlineData(SpawnState.PoliceStation, 120, 20)]
    [InlineData(SpawnState.PoliceStation, 30, 0)]
    public void FreeRoamBeginsWhereTheSpawnStateSaysAndForItsFee(SpawnState state, float cash, float left)
    {
        using Play game = new();
        Keys.Set(Keys.Level1CompletedOnce);
        Preferences.SetFloat(ResourceType.Cash, cash);
        Preferences.SetFloat(ResourceType.LockPicks, 2);
        (spawnState, lastPlayerPosition) = (state, Places.Quayside.Position);
        game.Open(BuildIndex.OpenWorld);
        game.Frames();

        // Custom has no arm of its own and falls to the default spawn point, although a last
        // position is set as well.
        Vector3 expected = state switch
        {
            SpawnState.LastPosition => Places.Quayside.Position,
            SpawnState.Hospital => game.Game.hospitalSpawnPoints[0].Position,
            SpawnState.PoliceStation => game.Game.policeStationSpawnPoints[0].Position,
            _ => game.Game.defaultSpawnPoints[0].Position,
        };
        Assert.True(Vector3.Distance(expected, game.Player.Position) < 0.5f);
        Assert.Equal((left, $"${left}"), (Preferences.GetFloat(ResourceType.Cash), game.World.Hud.Cash.Text));
        Assert.Equal(2, game.Game.CheckResourceValue(ResourceType.LockPicks));
    }

    [Fact]
    public void AFailureInFreeRoamWaitsOutAPauseAndEndsAtTheHospital()
    {
        using Play game = Play.FreeRoam(cash: 80);
        game.Tap(Key.P);
        game.Game.LevelFailed_Direct(1);
        game.Seconds(2);
        // The failure was due after 1 second, but 2 seconds of pause have gone by without its
        // panel.
        Assert.False(game.Ui.LevelFailedPanel.Active);
        game.Tap(Key.P);
        game.Continue();
        // 80 less the hospital's 50.
        Assert.Equal(30, game.Game.Cash);
    }
}
