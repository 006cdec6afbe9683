/*
 * Starts a second action before the first has finished and checks that the later state wins: one
 * view, one panel, and time stopped or running as it should be. Each test sets up the overlap with
 * key taps and timed waits, so the length of a wait is part of the case.
 */
namespace Saltport.Play.Tests.Sturdy;

using Play = Harness.Play;

/// <summary>One thing begun while another is still under way.</summary>
public sealed class OverlapTests
{
    [Fact]
    public void BoardingInTheMiddleOfAViewSwitchLeavesOneView()
    {
        using Play game = Play.BesideAFare().GetOut();
        game.Tap(Key.V);
        game.Click("Switch");
        game.Board(game.Car).Seconds(2);
        game.AssertFreePlay();
        game.GetOut().AssertFreePlay();
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.M)]
    public void AWinTakesThePlaceOfAPauseOrTheMap(Key opener)
    {
        using Play game = Play.FreeRoam();
        game.Game.LevelComplete_Direct(1);
        // The win takes a while to show its panel, so the pause or the map is opened and closed
        // within that gap.
        game.Tap(opener);
        game.Seconds(1.1f);
        game.Tap(opener);
        game.Until(() => game.Ui.LevelCompletePanel.Active);
        Assert.Equal((0, false, false), (Time.Scale, game.Ui.PausePanel.Active, game.Ui.WorldMap.Active));
    }

    [Fact]
    public void AVideoThatOutlastsAWinLeavesTimeStopped()
    {
        using Play game = Play.FreeRoam();
        game.Game.LevelComplete_Direct(1);
        // Brings up the low-health offer before the win's panel appears; the video then runs past
        // that moment, and its end must not start time again.
        game.Game.Controller.CustomDamage(95);
        game.Click("Watch");
        game.Seconds(LocalPublisher.VideoSeconds + 1);
        Assert.Equal((0, true), (Time.Scale, game.CanClick("Continue")));
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.M)]
    public void ADropShotThatEndsUnderAPauseOrTheMapLeavesTimeStopped(Key opener)
    {
        using Play game = Play.BesideAFare();
        game.TakeFare();
        ProstituteSystem rides = game.World.Fares.Rides;
        game.DriveTo(rides.PasengerDropArea!.Position, until: () => rides.DropPanel.Active);
        game.Click("Drop off");
        game.Tap(opener);
        game.Game.PauseGame(1);   // what the drop shot does when its first second is up
        game.Frames(1);
        Assert.Equal(0, Time.Scale);
        // Closing the panel is what may start time again, so the scale must now be 1.
        game.Tap(opener);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void GettingOutWhileRollingIntoAStationLeavesHimOnFoot()
    {
        using Play game = Play.AtDriveIn(fuel: true, cash: 100);
        // Turns down the offer he starts with, then backs away to get a run-up for rolling in.
        game.Click("No");
        game.Hold(Key.S, 3);
        game.Hold(Key.W, 1);
        Input.Feed.Press(Key.W);
        Collider pump = Scene.Find<FuelStation>()!.Owner.Need<Collider>();
        game.Until(() => Vector3.Distance(pump.ClosestPoint(game.Car.Position), game.Car.Position) < 3.5f);
        Input.Feed.Release(Key.W);
        game.GetOut();
        // The offer may or may not have come up by the time he is out; either way he must end up
        // free.
        if (game.CanClick("No")) game.Click("No");
        game.AssertFreePlay();
    }
}
