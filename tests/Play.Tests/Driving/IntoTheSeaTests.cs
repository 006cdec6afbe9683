/*
 * Drives cars down the beach or slipway with the throttle held and compares three positions: on
 * going under sea level, three seconds later and three seconds after that. The car may roll on at
 * first but must then stand still.
 */
namespace Saltport.Play.Tests.Driving;

using Play = Harness.Play;

public sealed class IntoTheSeaTests
{
    [Theory]
    [InlineData("Hatchback", "beach")]
    [InlineData("Sports Car", "beach")]
    [InlineData("Van", "slipway")]
    public void A_car_driven_flat_out_into_the_sea_stands_a_few_metres_in_and_the_engine_cannot_push_it_on(string name, string shore)
    {
        // From dry land, facing straight down the beach or the marina's slipway.
        Place start = shore == "beach" ? Places.Beach.Moved(0, -7) : Places.Marina;
        using Play game = Play.FreeRoam(at: start.Moved(-3, 0));
        CarScript car = Cars.Park(CarModel.All.Single(model => model.Name == name), start);
        game.Frames(3);
        game.Board(car);

        Input.Feed.Press(Key.W);
        game.Until(() => car.Position.Y < Shore.SeaLevel, withinSeconds: 10);
        Vector3 under = car.Position;
        game.Seconds(3);
        Vector3 stood = car.Position;
        game.Seconds(3);
        Input.Feed.Release(Key.W);

        Assert.InRange(Vector3.Distance(under.Flat(), stood.Flat()), 0, 8);
        // W is still held during these last three seconds, so 5 cm of movement at most means the
        // engine cannot push the car further.
        Assert.InRange(Vector3.Distance(stood, car.Position), 0, 0.05f);
        Assert.Equal((true, car.hm.maxHealth), (car.isDriving, car.hm.health));
    }
}
