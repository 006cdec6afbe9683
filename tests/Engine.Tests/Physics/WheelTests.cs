namespace Saltport.Engine.Tests.Physics;

public sealed class WheelTests : Yard
{
    readonly BoxCollider road;
    readonly Body car;
    readonly WheelCollider[] wheels;

    public WheelTests()
    {
        road = Ground();
        car = Thing(default, new BoxCollider { Size = new(1.8f, 1.1f, 4.2f), Centre = new(0, 0.85f, 0) });
        (car.Mass, car.CentreOfMass) = (1200, new(0, 0.5f, 0));
        wheels = [.. Enumerable.Range(0, 4).Select(i =>
            car.Owner.Child("Wheel", new(i % 2 * 1.6f - 0.8f, 0.34f, i < 2 ? 1.3f : -1.3f)).Add(new WheelCollider()))];
    }

    [Fact]
    public void ADroppedCarSettlesAndItsBrakesHoldItOnASlope()
    {
        (road.Centre, road.Position, road.Owner.Angles) = (new(0, -1, 0), default, new(10, 0, 6));
        car.Position = new(0, 0.8f, 0);
        foreach (var wheel in wheels) wheel.BrakeTorque = 2000;
        Box.Until(() => car.IsAsleep, 4);
        Assert.Equal(0, road.Owner.PointToLocal(car.Position).Y, 0.03f);
    }

    [Fact]
    public void TorqueGivesTheSpeedAndTheBrakingDistanceThatItShould()
    {
        foreach (var wheel in wheels) wheel.MotorTorque = 408;
        Box.Seconds(5);
        Assert.Equal(20, car.Velocity.Z, 0.3f);
        Assert.Equal(car.Velocity.Z, wheels[0].Rpm / 60 * MathF.Tau * wheels[0].Radius, 0.1f);

        foreach (var wheel in wheels) (wheel.MotorTorque, wheel.BrakeTorque) = (0, 510);
        float from = car.Position.Z;
        Box.Until(() => car.IsAsleep, 8);
        Assert.Equal(20 * 20 / (2 * 5), car.Position.Z - from, 1.5f);
    }

    [Theory]
    [InlineData(8, 20)]
    [InlineData(30, 35)]
    public void ACarLeansInABendAndStaysOnItsWheels(float speed, float steering)
    {
        car.Velocity = new(0, 0, speed);
        wheels[0].SteerAngle = wheels[1].SteerAngle = steering;
        Box.Seconds(1);
        Assert.InRange(car.Owner.Right.Y, 0.01f, 0.15f);
        Assert.InRange(car.Owner.Angles.Y, 15, 75);
        for (int step = 0; step < 200; step++)
        {
            Box.Frames();
            Assert.True(car.Owner.Up.Y > 0.98f);
        }
    }
}
