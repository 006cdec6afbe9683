/*
 * Gives each driving test its own running game, since xUnit builds a new instance per test and
 * disposes it afterwards. The constructor lays the field and puts the player beside the middle,
 * ready for Drive to park and board a car there.
 */
namespace Saltport.Play.Tests.Vehicles;

/// <summary>The shipped world with a bare, level field far outside the city, where nothing is in a car's way.</summary>
public abstract class ProvingGround : IDisposable
{
    protected static readonly Place Middle = new(0, -1500);

    protected readonly Harness.Play Game = Harness.Play.FreeRoam();

    protected ProvingGround()
    {
        // The box is 2 high and centred 1 down, so its top lies level with Middle.
        World.Spot("Field", Middle).Add(new BoxCollider { Size = new(1600, 2, 1600), Centre = -Vector3.UnitY });
        Game.Player.SetPose(Middle.At(-1.8f, 0), Middle.Rotation);
    }

    public void Dispose() => Game.Dispose();

    protected CarScript Drive(CarModel model)
    {
        CarScript car = Cars.Park(model, Middle);
        Game.Frames(3);
        Game.Board(car);
        return car;
    }

    protected static void Wall(Place place, Vector3 size) => World.Spot("Wall", place).Add(new BoxCollider { Size = size });

    protected void SpeedUpTo(float kmh)
    {
        Input.Feed.Press(Key.W);
        // Speed is in metres per second; 3.6 converts it to km/h.
        Game.Until(() => Game.Car.quenta.Speed * 3.6f >= kmh);
        Input.Feed.Release(Key.W);
    }
}
