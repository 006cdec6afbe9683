/*
 * Measures how cars drive on the empty field, using held keys and ranges for time, distance and
 * angle. SpeedUpTo brings a car to a known speed before each manoeuvre, and also serves as the
 * proof that a car can still drive after being overturned or refuelled. The last test works on the
 * drag that stops a car from outside, without any driving.
 */
namespace Saltport.Play.Tests.Vehicles;

public sealed class HandlingTests : ProvingGround
{
    [Theory]
    [InlineData("Hatchback")]
    [InlineData("Van")]
    [InlineData("Sports Car")]
    [InlineData("Patrol Car")]
    public void ACarAcceleratesBrakesCornersAndSwerves(string name)
    {
        CarScript car = Drive(CarModel.All.Single(model => model.Name == name));
        float start = Time.Now;
        SpeedUpTo(60);
        Assert.InRange(Time.Now - start, 3, 6);

        Vector3 from = car.Position;
        Input.Feed.Press(Key.S);
        // S brakes first; once the speed is below zero the car has stopped, so the distance
        // covered is the braking distance.
        Game.Until(() => car.quenta.Speed < 0);
        Assert.InRange(Vector3.Distance(from, car.Position), 7, 16);
        Game.Until(() => car.quenta is { Speed: < -3, Gear: -1 }, 3);
        Input.Feed.Release(Key.S);

        // A right angle within the room that a narrow junction gives.
        SpeedUpTo(32);
        from = car.Position;
        Input.Feed.Press(Key.D);
        Game.Until(() => car.Owner.Forward.Heading() > 90, 3);
        Input.Feed.Release(Key.D);
        // The car set off along Z, so the change in X is the room the right-angle turn took up.
        Assert.InRange(car.Position.X - from.X, 3, 8);

        SpeedUpTo(80);
        foreach (Key side in (Key[])[Key.A, Key.D, Key.A, Key.D])
        {
            Game.Hold(side, 0.8f);
            // 0.98 allows a lean of about 11 degrees.
            Assert.True(car.Owner.Up.Y > 0.98f && Slip(car) < 12);
        }
    }

    [Fact]
    public void TheHandBrakeSlidesTheTailAndTheCarRecovers()
    {
        CarScript car = Drive(CarModel.Saloon);
        SpeedUpTo(60);
        Input.Feed.Press(Key.D);
        Game.Hold(Key.Space, 0.8f);
        Assert.InRange(Slip(car), 20, 60);
        Input.Feed.Release(Key.D);
        Game.Hold(Key.W, 2);
        // A speed of 8 is about 29 km/h, so the car is pulling away again and not merely standing
        // straight.
        Assert.True(Slip(car) < 3 && car.quenta.Speed > 8);
    }

    [Theory]
    [InlineData(180)]
    [InlineData(90)]
    public void NobodyStaysOnTheRoofOrTheSide(float roll)
    {
        CarScript car = Drive(CarModel.Van);
        car.Owner.SetPose(Middle.At(0, 0, 2.3f), Rotations.Euler(0, 0, roll));
        Game.Seconds(4);
        SpeedUpTo(30);
    }

    [Fact]
    public void AnEmptyTankStopsTheCarUntilItIsFilled()
    {
        CarScript car = Drive(CarModel.Taxi);
        car.quenta.fuelTank = 0.1f;
        Game.Hold(Key.W, 10);
        Assert.Equal((0, 0), (car.quenta.fuelTank, MathF.Round(car.quenta.Speed)));
        Game.Game.SetFuel_Full();
        SpeedUpTo(30);
    }

    [Fact]
    public void TheDragRampsRunUnderAPauseAndOnlyTheOrdinaryOneCanBeCalledOff()
    {
        CarScript car = Drive(CarModel.Taxi);
        Game.Game.StopCurrentCar();
        Time.Scale = 0;
        Game.Seconds(2);
        // The drag has climbed although Time.Scale is 0, so its ramp does not depend on game time.
        Assert.InRange(car.rg.Drag, 10, 10.11f);

        Game.Game.CurrentCarDreaggFinish();
        Game.Game.StopCurrentCar();
        Game.Game.StopCarForMissionFail();
        Game.Frames(5);
        Game.Game.CurrentCarDreaggFinish();
        Game.Frames(10);
        Assert.Equal(0.3f, car.rg.Drag, 0.001f);
    }

    /// <summary>
    /// The angle in degrees between where the car points and where it moves, with height ignored:
    /// near 0 when it tracks straight, larger as the tail slides.
    /// </summary>
    static float Slip(CarScript car) => Vectors.Angle(car.Owner.Forward.Flat(), car.rg.Velocity.Flat());
}
