/*
 * Wins by driving the mission car to the fuel station and filling up, and loses by wrecking it.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class BorrowedCar() : Walkthrough(5)
{
    public override Action<Play> Lose => game =>
    {
        game.BuyLockPick();
        game.WreckMissionCar();
    };

    public override void Win(Play game)
    {
        // An attempt may begin with a pick in hand.
        if (game.Game.CheckResourceValue(GameManager.ResourceType.LockPicks) == 0) game.BuyLockPick();
        game.Board(game.MissionCar);
        // Breaks off at X 60 for the high point; the next drive finishes the way.
        game.DriveTo(Places.FuelStation.Moved(0, -14), until: () => game.Car.Position.X > 60);
        game.HighPoint();
        game.DriveTo(Places.FuelStation.Moved(0, -14)).DriveThrough([Places.FuelStation.Position], until: () => game.CanClick("Pay"));
        game.Click(game.Game.Cash >= DriveIns.FuelPrice ? "Pay" : "Free");
    }

    public override void Leave() => Keys.Set(Keys.UnlockGasStation);
}
