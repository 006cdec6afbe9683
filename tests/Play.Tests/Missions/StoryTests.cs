/*
 * Plays the missions through their walkthroughs, which know how to reach, start, win and in some
 * cases lose a mission. Reach yields a game in which the mission can be started, Start begins it,
 * and Complete takes it to its end, after which Continue dismisses the result. One test carries a
 * single save through the whole list, while the others open a game of their own for one mission.
 * Many steps hold their own check, since a walkthrough that gets stuck fails the test without an
 * assertion.
 */
using Saltport.Harness.Walkthroughs;

namespace Saltport.Play.Tests.Missions;

using Play = Harness.Play;

public sealed class StoryTests
{
    /// <summary>
    /// One theory case for each walkthrough, by name, so a mission added to the list is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Missions => [.. Walkthrough.All.Select(each => each.Name)];

    [Fact]
    public void TheWholeGameIsPlayedFromAnEmptySaveWithOneRestartOnTheWay()
    {
        using Play game = Play.NewGame();
        foreach (Walkthrough walkthrough in Walkthrough.All)
        {
            walkthrough.Complete(game).Continue();
            // After mission-06 the game is restarted and the world opened again, so the later
            // missions rest on what was saved and not on what was in memory.
            if (walkthrough.Name != "mission-06") continue;
            game.Restart();
            game.Open(BuildIndex.OpenWorld);
            game.PassOpening();
        }
        Assert.All(game.Game.allMissions, mission => Assert.Equal(LevelManager.LevelStatus.Completed, mission.levelStatus));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("mission-02")]
    [InlineData("mission-03")]
    public void TheFirstErrandsCanBeRunWithoutACent(string name)
    {
        using Play game = Walkthrough.Named(name).Reach(cash: 0);
        // Completing the mission with no cash is the whole check.
        Walkthrough.Named(name).Complete(game);
    }

    [Fact]
    public void AMissionsOwnCarHasTheKerbToItself()
    {
        Walkthrough errand = Walkthrough.Named("mission-02");
        using Play game = errand.Reach();
        // The bays are collected before the mission starts, because the filter takes active ones
        // and would miss those that the mission switches off.
        Nodes[] bays = [.. Scene.FindAll<Nodes>().Where(node => node.nodeType == Nodes.NodeType.ParkedVehicle && node.Owner.ActiveInScene)];
        errand.Start(game).Seconds(0.5f);

        CarScript car = game.Plot.Set.GetBelow<CarScript>()!;
        Nodes[] beside = [.. bays.Where(bay => Vector3.Distance(bay.Position, car.Position) < 10)];
        Assert.NotEmpty(beside);
        // Neither the bay nor a car standing in it may be active. An empty bay passes, as null ==
        // true is false.
        Assert.All(beside, bay => Assert.False(bay.Owner.ActiveInScene || bay.OccupiedBy?.ActiveInScene == true));
    }

    [Fact]
    public void APennilessPlayerIsTurnedAwayEarnsHisPistolAtTheCashMachineAndFindsBullets()
    {
        Walkthrough hardware = Walkthrough.Named("mission-07");
        using Play game = hardware.Reach(cash: 0);
        hardware.Start(game);
        Assert.True(game.Shows("to start this mission: Cash: 150"));
        game.Click("OK");

        // The side job is what earns him the price he lacked, so the same start now leads on to
        // the purchase.
        Walkthrough.Named("side-1").Complete(game).Continue();
        hardware.Start(game).Buy(WeaponKind.Pistol);
        // Both counts go to 0 so that the pistol is empty when he reaches the mission's pickup.
        game.Weapon(WeaponKind.Pistol).RW_TotalAmmo = game.Weapon(WeaponKind.Pistol).RW_CurrentAmmo = 0;
        game.WalkTo(game.Plot.Set.GetBelow<PickUpItem>()!.Position.Flat(), until: () => game.IsTalking);
        hardware.Win(game);
        game.Until(() => game.Ui.LevelCompletePanel.Active);
    }

    [Fact]
    public void LastTideOpensOnItsScenesEachCaptionedOverTheViewAndThenOnBlack()
    {
        Walkthrough lastTide = Walkthrough.Named("mission-12");
        using Play game = lastTide.Reach();
        lastTide.Start(game);
        foreach (string caption in (string[])
            [
                "The lighthouse was the first thing he ever bought in Saltport.", "It is the last thing he has left.",
                "\"The ship will not wait. If anything else comes over that water, sink it.\"", "One hour to the last tide.",
            ])
        {
            // Waiting for the captions one after another also checks their order, with up to 12
            // seconds for each.
            game.Until(() => game.Shows(caption), withinSeconds: 12);
        }
        game.Click("OK", withinSeconds: 12);
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void AMissionIsFailedIfItCanBeThenRetriedAndWon(string name)
    {
        Walkthrough walkthrough = Walkthrough.Named(name);
        using Play game = walkthrough.Reach();
        // A mission without a way to lose skips this block and is just won.
        if (walkthrough.Lose is { } lose)
        {
            lose(walkthrough.Start(game));
            game.Until(() => game.Ui.LevelFailedPanel.Active, withinSeconds: 240);
            game.Continue();
            // Failure puts the mission back to New, from where Complete below can start it again
            // in the same game.
            Assert.Equal(LevelManager.LevelStatus.New, walkthrough.In(game).levelStatus);
        }
        walkthrough.Complete(game).Continue();
        Assert.Equal(LevelManager.LevelStatus.Completed, walkthrough.In(game).levelStatus);
        Assert.Empty(game.Errors);
    }
}
