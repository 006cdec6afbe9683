/*
 * Wins by driving the mission car into the garage and waiting out the repair, and loses by
 * wrecking it.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class BodyWork() : Walkthrough(3, isSide: true)
{
    public override int Follows => 5;
    public override Action<Play> Lose => game => game.WreckMissionCar();

    public override void Win(Play game)
    {
        game.Board(game.MissionCar).DriveTo(Places.GarageDoor.Moved(0, 9));
        game.DriveThrough([Places.GarageDoor.At(0, 3), Places.GarageBay.Position], until: () => game.CanClick("Pay"));
        // A purse below the price takes "Free", so winning does not hang on cash.
        game.Click(game.Game.Cash >= DriveIns.RepairPrice ? "Pay" : "Free");
        game.Seconds(5);
        game.HighPoint();
        game.Until(() => !game.World.DriveIns.Garage.isRepairing, withinSeconds: 40);
    }
}
