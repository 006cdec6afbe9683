namespace Saltport.Game.Characters.Vehicles.Tovren;

/// <summary>A plainer way to drive a body on wheel colliders: no gears and no fuel. The update loop ticks it.</summary>
public sealed class VehicleController : Component, IUpdateable
{
    const float SteerDegreesPerSecond = 160, ResetLift = 0.5f;

    public required WheelCollider[] FrontWheels, RearWheels;

    /// <summary>Metres a second.</summary>
    public float TopSpeed = 28, TopReverseSpeed = 8;

    /// <summary>Metres a second squared: from rest, under the brake, and the most that the steering asks of the tyres.</summary>
    public float Acceleration = 5, Braking = 9, Cornering = 9;

    public float WidestSteerAngle = 34;

    /// <summary>Steering and throttle go from -1 to 1, the brakes from 0 to 1.</summary>
    public float steerInput, throttleInput, brakeInput, handbrakeInput;

    GameLogic loop = null!;
    Body body = null!;
    float steerAngle;

    /// <summary>Metres a second; below 0 it rolls backwards.</summary>
    public float speed => Vector3.Dot(body.Velocity, Owner.Forward);

    public void OnUpdate(float dt)
    {
        float wheelbase = Vector3.Distance(FrontWheels[0].Position, RearWheels[0].Position);
        float steerLimit = MathF.Min(WidestSteerAngle, MathF.Atan2(wheelbase * Cornering, speed * speed) * Maths.ToDegrees);
        steerAngle = Maths.Towards(steerAngle, steerInput * steerLimit, SteerDegreesPerSecond * dt);
        float pull = throttleInput * Acceleration * (1 - Maths.Clamp01(speed / (throttleInput < 0 ? -TopReverseSpeed : TopSpeed)));

        foreach (WheelCollider wheel in FrontWheels)
        {
            wheel.SteerAngle = steerAngle;
            Drive(wheel, pull, brakeInput * Braking);
        }
        foreach (WheelCollider wheel in RearWheels) Drive(wheel, pull, (brakeInput + 2 * handbrakeInput) * Braking);
    }

    /// <summary>Stands it on its wheels, at rest.</summary>
    public void ResetVehicle()
    {
        Owner.SetPose(Position + Vector3.UnitY * ResetLift, Rotations.Yaw(Owner.Forward.Heading()));
        body.Velocity = body.AngularVelocity = default;
    }

    protected override void OnWake() => (loop, body) = (Scene.Find(GameManager.ObjectName)!.Need<GameLogic>(), Owner.Need<Body>());

    protected override void OnEnabled()
    {
        loop.RegisterUpdateObject(this);
        steerAngle = 0;
    }

    protected override void OnDisabled() => loop.DeRegisterUpdateObject(this);

    void Drive(WheelCollider wheel, float acceleration, float braking)
    {
        float torque = body.Mass / (FrontWheels.Length + RearWheels.Length) * wheel.Radius;
        (wheel.MotorTorque, wheel.BrakeTorque) = (torque * acceleration, torque * braking);
    }
}
