/*
 * Parks cars on the proving ground and checks what changes when the player gets in or out: locks,
 * cameras, music, interface and the car's own body. The tests drive the game through key taps and
 * the Board and GetOut helpers, then compare both sides of the swap. Two of them cover awkward
 * exits, from a tipped car and beside a wall.
 */
namespace Saltport.Play.Tests.Vehicles;

public sealed class BoardingTests : ProvingGround
{
    [Fact]
    public void ALockedCarTakesOneLockPick()
    {
        CarScript car = Cars.Park(CarModel.Saloon, Middle, locked: true);
        Game.Seconds(0.3f);
        // Without a pick, neither the door key nor L may open the car, so he must still be on foot
        // a second later.
        foreach (Key key in (Key[])[Key.E, Key.L, Key.E]) Game.Tap(key);
        Game.Seconds(1);
        Assert.False(Game.Game.inCar);

        Game.Game.AddResource(GameManager.ResourceType.LockPicks, 2);
        Game.Board(car);
        Assert.Equal(1, Game.Game.CheckResourceValue(GameManager.ResourceType.LockPicks));
    }

    [Theory]
    [InlineData("Saloon", 0.5f)]
    [InlineData("Sports Car", 4.5f)]
    public void GettingInAndOutSwapsEverythingAndMashingTheKeyBreaksNothing(string name, float seconds)
    {
        CarScript car = Cars.Park(CarModel.All.Single(model => model.Name == name), Middle);
        Game.Seconds(0.3f);
        // The deadline uses Time.RealNow, so a car that never lets him in ends the loop and fails
        // the timing check instead of hanging.
        float start = Time.Now, giveUp = Time.RealNow + 6;
        while (!car.isDriving && Time.RealNow < giveUp) Game.Tap(Key.E);
        Assert.Equal(seconds, Time.Now - start, 0.1f);
        Game.Seconds(1);
        WorldManager world = Game.Game.wm;
        Assert.True(Camera.Main!.Owner == Game.Game.car_Cam && world.RadioSource.IsPlaying && !world.BG_Music.IsPlaying);
        Game.Tap(Key.H);
        Game.Tap(Key.N);
        Assert.True(car.Horn.IsPlaying && !world.RadioSource.IsPlaying);

        Game.Hold(Key.W, 2);
        Game.GetOut();
        Assert.True(Camera.Main.Owner == Game.Game.player_Cam && world.BG_Music.IsPlaying
            && Game.Ui.InGameUI.Active && !Game.Ui.FadePanel.Active);
        Assert.True(car.rg.IsKinematic && Vector3.Distance(car.Position, Game.Player.Position) < 2.5f
            && car.Owner.GetBelow<Animator>() is null);
        Assert.All(car.HeadLights, lamp => Assert.True(lamp.Active, "the head lamps stay on"));
        // Boarding again shows that the first exit left the car usable.
        Game.Board(car);
    }

    [Fact]
    public void AStopShowsItsButtonWhileACarStandsInIt()
    {
        SceneObject button = new("Button", active: false), stop = World.Spot("Stop", Middle.Moved(0, 12));
        stop.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        stop.Add(new CarStop { carDoorButton = button });
        Drive(CarModel.Saloon);
        Assert.False(button.Active);
        // Stopping within 1 of the centre puts the car well inside the trigger's radius of 2.
        Game.DriveThrough([stop.Position], within: 1);
        Assert.True(button.Active);
        Game.DriveThrough([Middle.At(0, 30)]);
        Assert.False(button.Active);
    }

    [Fact]
    public void ACarLeftOnItsSideIsSetDownUprightOnTheGround()
    {
        CarScript car = Drive(CarModel.Hatchback);
        car.Owner.SetPose(car.Position + new Vector3(0, 0.6f, 0), Rotations.Euler(0, 30, 80));
        Game.GetOut();
        Game.Seconds(1);
        // An up vector with Y above 0.99 allows a tilt of about 8 degrees.
        Assert.True(car.Owner.Up.Y > 0.99f, $"the car stays tipped: up is {car.Owner.Up}");
        Assert.InRange(car.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void HeStepsOutOnTheFreeSideOfACarThatStandsAgainstAWall()
    {
        Drive(CarModel.Saloon);
        Wall(Middle.Moved(-6, 0), new(10, 8, 20));
        Game.GetOut();
        // The wall is 10 wide and centred at X -6, so its near face is at X -1 and only the
        // positive side is free.
        Assert.InRange(Game.Player.Position.X, 1, 3);
    }
}
