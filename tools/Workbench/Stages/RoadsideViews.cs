/*
 * Starts from a ready-made Play state beside a fare or at a drive-in, then plays the few keys,
 * clicks and seconds that lead to each screen.
 */
namespace Saltport.Workbench;

/// <summary>Fares, fuel and repairs.</summary>
static class RoadsideViews
{
    [Tour("ride-offer")]
    static Sandbox Offer()
    {
        Play game = Play.BesideAFare();
        Studio.Snap(game, "ride-waiting");
        game.Tap(Key.H);
        game.Seconds(1);
        return game;
    }

    [Tour("ride-drop")]
    static Sandbox Drop()
    {
        Play game = Play.BesideAFare().TakeFare();
        ProstituteSystem rides = game.World.Fares.Rides;
        game.DriveTo(rides.PasengerDropArea!.Position, until: () => Vector3.Distance(game.Car.Position, rides.PasengerDropArea.Position) < 18);
        Studio.Snap(game, "ride-arriving");
        // The first drive stops 18 short for a picture; this one goes on until the drop panel is
        // up, because the click below needs its button.
        game.DriveTo(rides.PasengerDropArea.Position, until: () => rides.DropPanel.Active).Seconds(1);
        game.Click("Drop off");
        game.Seconds(2.5f);
        return game;
    }

    [Tour("fuel-station")]
    static Sandbox Fuel()
    {
        Play game = Play.AtDriveIn(fuel: true, cash: 120);
        game.Seconds(1.5f);
        return game;
    }

    [Tour("garage")]
    static Sandbox Garage()
    {
        Play game = Play.AtDriveIn(fuel: false, cash: 120);
        game.Click("Pay");
        game.Seconds(6);
        return game;
    }
}
