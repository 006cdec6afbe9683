using Saltport.Harness.Walkthroughs;

namespace Saltport.Play.Tests.Missions;

using Play = Harness.Play;

public sealed class StoryTests
{
    public static TheoryData<string> Missions => [.. Walkthrough.All.Select(each => each.Name)];

    [Fact]
    public void TheWholeGameIsPlayedFromAnEmptySaveWithOneRestartOnTheWay()
    {
        using Play game = Play.NewGame();
        foreach (Walkthrough walkthrough in Walkthrough.All)
        {
            walkthrough.Complete(game).Continue();
            if (walkthrough.Name != "mission-06") continue;
            game.Restart();
            game.Open(BuildIndex.OpenWorld);
            game.PassOpening();
        }
        Assert.Equal(Enumerable.Repeat(LevelManager.LevelStatus.Completed, 16), game.Game.allMissions.Select(mission => mission.levelStatus));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void AMissionIsFailedIfItCanBeThenRetriedAndWon(string name)
    {
        Walkthrough walkthrough = Walkthrough.Named(name);
        using Play game = walkthrough.Reach();
        if (walkthrough.Lose is { } lose)
        {
            lose(walkthrough.Start(game));
            game.Until(() => game.Ui.LevelFailedPanel.Active, withinSeconds: 240);
            game.Continue();
            Assert.Equal(LevelManager.LevelStatus.New, walkthrough.In(game).levelStatus);
        }
        walkthrough.Complete(game).Continue();
        Assert.Equal(LevelManager.LevelStatus.Completed, walkthrough.In(game).levelStatus);
        Assert.Empty(game.Errors);
    }
}
