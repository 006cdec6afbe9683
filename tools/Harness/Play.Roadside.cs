namespace Saltport.Harness;

public sealed partial class Play
{
    /// <summary>At the wheel of a taxi that stands in the road before a waiting fare.</summary>
    public static Play BesideAFare()
    {
        Place stand = Fares.Stands[0];
        Play game = FreeRoam(at: stand.Moved(10, -1).Turned(-90));
        game.HoldWeather();
        game.Board(Cars.Park(CarModel.Taxi, stand.Moved(4, 1.4f).Turned(-90)));
        game.Seconds(1);
        return game;
    }

    /// <summary>In a dented car with little fuel, stopped by the open fuel station or garage.</summary>
    public static Play AtDriveIn(bool fuel, float cash)
    {
        Place approach = fuel ? Places.FuelStation.Moved(0, -12) : Places.GarageDoor.Moved(0, 8).Turned(180);
        Play game = FreeRoam(cash, approach.Moved(-3, 0), () => Keys.Set(fuel ? Keys.UnlockGasStation : Keys.UnlockedRepairShop));
        game.HoldWeather();
        CarScript car = Cars.Park(CarModel.Saloon, approach);
        (car.quenta.fuelTank, car.hm.health) = (15, 70);
        return game.Board(car).DriveThrough([approach.At(0, 14)], until: () => game.CanClick("Pay"));
    }

    /// <summary>Sounds the horn, accepts the offer and waits until the passenger is in.</summary>
    public Play TakeFare()
    {
        Tap(Key.H);
        Click("Accept");
        Until(() => World.Fares.Rides._Txt_TimerPassenger.Owner.Active, withinSeconds: 15);
        Seconds(0.6f);
        return this;
    }
}
