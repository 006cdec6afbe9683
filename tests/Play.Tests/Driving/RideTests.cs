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
        Assert.Equal((1f, 0f, true), (Time.Scale, game.Car.rg.Drag, game.Ui.vehicleControls.Active));

        game.Seconds(1);
        game.TakeFare();
        SceneObject area = rides.PasengerDropArea!;
        Assert.False(game.CanClick("Get out"));
        game.DriveTo(area.Position, until: () => rides.DropPanel.Active);
        Assert.Same(area, rides.PasengerDropArea);
        game.Click("Drop off");
        game.Until(() => rides.currentProstituteNPC is null);
        game.Seconds(1);
        Assert.Equal((50 + Fares.Pay, false), (game.Game.Cash, game.Ui.Fade.IsOpen));
        game.GetOut();
    }

    [Fact]
    public void RunningOutOfTimeFailsOnceAndTheClockStopsAtZero()
    {
        using Play game = Play.BesideAFare();
        ProstituteSystem rides = game.World.Fares.Rides;
        (rides.TimeToDrop, rides._b_LevelFailIfOutOfTime) = (3, true);
        game.TakeFare();

        // While the failure waits, the whole HUD is away: he can neither drive on nor leave the car.
        game.Until(() => rides._f_timerofpassenger == 3);
        Assert.True(game.Ui is { controls.Active: false, vehicleControls.Active: true, LevelFailedPanel.Active: false });
        Vector3 stood = game.Car.Owner.Position;
        game.Hold(Key.W, 1.5f);
        Assert.False(game.CanClick("Gas") || game.CanClick("Get out"));
        Assert.InRange(Vector3.Distance(stood, game.Car.Owner.Position), 0, 0.5f);
        game.Until(() => game.Ui.LevelFailedPanel.Active);
        Assert.Equal(("Time Left : 00:00:00", 3), (rides._Txt_TimerPassenger.Text, rides._f_timerofpassenger));
    }

    [Fact]
    public void TheMissionsFareStartsItsClockFullAfterAFareInFreeRoamInTheSameLoad()
    {
        Walkthrough mission = Walkthrough.Named("mission-06");
        Place stand = Fares.Stands[0];
        using Play game = Play.FreeRoam(at: stand.Moved(10, -1).Turned(-90), save: () =>
        {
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
        Assert.True(rides._f_timerofpassenger > 5);

        game.Seconds(1);
        game.GetOut();
        SceneObject marker = mission.In(game).Owner;
        game.Player.SetPose(marker.PointToWorld(new(0, 0, 3)), Rotations.Yaw(marker.Angles.Y + 180));
        mission.Start(game);
        mission.Lose!(game);
        Assert.Equal((0, "Time Left : 00:01:25"), (rides._f_timerofpassenger, rides._Txt_TimerPassenger.Text));
    }
}
