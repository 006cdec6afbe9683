/*
 * Takes passengers through the ride system: refused, delivered, late, and once more as part of a
 * mission. The tests wait on the state of ProstituteSystem, chiefly its timer and its current
 * passenger, and steer the game by keys, clicks and DriveTo. ShortFare gives the lateness tests a
 * limit of three seconds, so that running over takes little time.
 */
using Saltport.Harness.Walkthroughs;

namespace Saltport.Play.Tests.Driving;

using Play = Harness.Play;

public sealed class RideTests
{
    [Fact]
    public void AFareCanBeRefusedThenTakenAcrossTownAndPays()
    {
        using Play game = Play.BesideAFare();
        ProstituteSystem rides = game.World.Fares.Rides;
        game.Tap(Key.H);
        game.Click("Refuse");
        // A refusal must undo the stop completely: time runs, the drag is gone and the controls
        // are back.
        Assert.Equal((1f, 0f, true), (Time.Scale, game.Car.rg.Drag, game.Ui.vehicleControls.Active));

        // From the moment he says yes he stays at the wheel: the fare walks up to a car with its driver in it.
        game.Seconds(1);
        game.Tap(Key.H);
        game.Click("Accept");
        game.Frames();
        Assert.False(game.CanClick("Get out"));
        game.Until(() => rides._Txt_TimerPassenger.Owner.Active, 15);
        SceneObject area = rides.PasengerDropArea!;
        Assert.False(game.CanClick("Get out"));
        game.DriveTo(area.Position, until: () => rides.DropPanel.Active);
        // The drop area is chosen once and must not change on the way.
        Assert.Same(area, rides.PasengerDropArea);
        game.Click("Drop off");
        game.Until(() => rides.currentProstituteNPC is null);
        game.Seconds(1);
        Assert.Equal((50 + Fares.Pay, false), (game.Game.Cash, game.Ui.Fade.IsOpen));
        game.GetOut();
    }

    /// <summary>A fare taken on with three seconds to reach her drop.</summary>
    static Play ShortFare(bool failsWhenLate)
    {
        Play game = Play.BesideAFare();
        ProstituteSystem rides = game.World.Fares.Rides;
        (rides.TimeToDrop, rides._b_LevelFailIfOutOfTime) = (3, failsWhenLate);
        // Limit and fail flag are set before the fare is taken, so the ride runs under them from
        // its start.
        return game.TakeFare();
    }

    [Fact]
    public void RunningOutOfTimeGivesTheHudBackAtOnceAndFailsTwoSecondsLater()
    {
        using Play game = ShortFare(failsWhenLate: true);
        ProstituteSystem rides = game.World.Fares.Rides;

        // While the failure waits, he still has the car's controls: only those for walking are put away.
        game.Until(() => rides._f_timerofpassenger == 3);
        Assert.True(game.Ui is { controls.Active: true, InGameUI.Active: false, vehicleControls.Active: true, LevelFailedPanel.Active: false });
        Assert.True(game.CanClick("Gas"));
        // After 1.5 seconds there is no panel yet, and within one more there must be: that
        // encloses the two-second delay.
        game.Seconds(1.5f);
        Assert.False(game.Ui.LevelFailedPanel.Active);
        game.Until(() => game.Ui.LevelFailedPanel.Active, 1);
        Assert.True(game.Shows("That went badly"));
        Assert.Equal(0, Time.Scale);
        // The timer may have moved on during the wait, so the expected text is worked out from it:
        // at 5, two past the limit, it ends in -02.
        Assert.Equal($"Time Left : 00:00:-{rides._f_timerofpassenger - 3:D2}", rides._Txt_TimerPassenger.Text);
    }

    [Fact]
    public void WithoutAFailTheClockCountsPastTheLimitInGameTimeAndStandsStillUnderAPause()
    {
        using Play game = ShortFare(failsWhenLate: false);
        ProstituteSystem rides = game.World.Fares.Rides;
        game.Until(() => rides._f_timerofpassenger == 1);

        game.Tap(Key.P);
        // Five seconds under the pause would carry a running clock past the limit of 3, but it
        // must still read 1.
        game.Seconds(5);
        Assert.Equal((0f, 1), (Time.Scale, rides._f_timerofpassenger));
        game.Tap(Key.P);

        game.Until(() => rides._f_timerofpassenger == 8, 9);
        // 8 is five past the limit of 3, hence -05.
        Assert.Equal("Time Left : 00:00:-05", rides._Txt_TimerPassenger.Text);
        Assert.False(game.Ui.LevelFailedPanel.Active);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheMissionsFareStartsItsClockFullAfterAFareInFreeRoamInTheSameLoad()
    {
        Walkthrough mission = Walkthrough.Named("mission-06");
        Place stand = Fares.Stands[0];
        using Play game = Play.FreeRoam(at: stand.Moved(10, -1).Turned(-90), save: () =>
        {
            // The save has to look as if every earlier main mission was played, so each is marked
            // completed and leaves its own traces before this one is unlocked.
            foreach (Walkthrough earlier in Walkthrough.All.Where(each => !each.IsSide && each.Number < mission.Number))
            {
                Keys.Set(Keys.MainStoryMissionCompleted + earlier.Number);
                earlier.Leave();
            }
            Keys.Set(Keys.MainStoryMissionUnlocked + mission.Number);
        });
        ProstituteSystem rides = game.World.Fares.Rides;
        game.Board(Cars.Park(CarModel.Taxi, stand.Moved(4, 1.4f).Turned(-90)));
        game.Seconds(1);
        game.TakeFare();
        game.DriveTo(rides.PasengerDropArea!.Position, until: () => rides.DropPanel.Active).Click("Drop off");
        game.Until(() => rides.currentProstituteNPC is null);
        // Makes sure the first ride left a clock well above zero; otherwise the last check could
        // pass without any reset.
        Assert.True(rides._f_timerofpassenger > 5);

        game.Seconds(1);
        game.GetOut();
        SceneObject marker = mission.In(game).Owner;
        // Stands him 3 in front of the marker, turned round to face it.
        game.Player.SetPose(marker.PointToWorld(new(0, 0, 3)), Rotations.Yaw(marker.Angles.Y + 180));
        mission.Start(game);
        mission.Lose!(game);
        // The clock is back at 0 and the text shows the whole 85 seconds, with nothing carried
        // over from the earlier ride.
        Assert.Equal((0, "Time Left : 00:01:25"), (rides._f_timerofpassenger, rides._Txt_TimerPassenger.Text));
    }
}
