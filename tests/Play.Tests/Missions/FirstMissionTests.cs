using Saltport.Harness.Walkthroughs;

namespace Saltport.Play.Tests.Missions;

using Play = Harness.Play;

public sealed class FirstMissionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewGameIsPlayedToFreeRoamAndFoundAgainAfterARestart(bool watchesIntro)
    {
        using Play game = Play.NewGame();
        if (watchesIntro)
        {
            game.Seconds(72.5f);
            Assert.False(game.CanClick("Skip"));
            game.Click("OK", withinSeconds: 6);
        }
        else game.SkipIntro();
        Assert.False(game.Ui.Fade.IsOpen);
        Assert.True(game.World.FerryBoat.Active && game.Game.minimapCam.Active);

        Walkthrough.All[0].Win(game);
        game.Continue();
        Assert.Equal((0, 100f, 1f), (GameManager.currentActiveLevel, game.Game.Cash, Time.Scale));
        game.WalkTo(Places.Quayside.Moved(0, -5));

        game.Restart();
        game.Open(BuildIndex.OpenWorld);
        Assert.Equal((0, 100f), (GameManager.currentActiveLevel, game.Game.Cash));
        Assert.Equal(LevelManager.LevelStatus.Completed, game.Game.allMissions[0].levelStatus);
    }
}
