/*
 * Wins by picking up the passenger and driving to the drop area until the drop panel shows; Lose
 * is the same pick-up with no drive after it.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class TheFare() : Walkthrough(6)
{
    public override Action<Play> Lose => Collect;

    public override void Win(Play game)
    {
        Collect(game);
        ProstituteSystem rides = game.World.Fares.Rides;
        // This leg ends once the timer passes 13, to mark the high point mid-ride; the next one
        // finishes the trip.
        game.DriveTo(rides.PasengerDropArea!.Position, until: () => rides._f_timerofpassenger > 13);
        game.HighPoint();
        game.DriveTo(rides.PasengerDropArea.Position, until: () => rides.DropPanel.Active).Click("Drop off");
    }

    static void Collect(Play game)
    {
        game.Board(game.MissionCar);
        SceneObject passenger = game.Plot.Current!.Targets[0].Parent!;
        game.DriveTo(passenger.PointToWorld(new(0, 0, 2.5f)), until: () => game.CanClick("Got it")).Seconds(1.5f);
        game.Click("Got it");
        game.TakeFare();
    }
}
