namespace Saltport.Kits.Cars;

// The driving model. It is made for keys, which are all or nothing: full lock is always just what the tyres can hold.
public sealed partial class Quenta_CarControllerV3
{
    const float MaxSteerAngle = 36, SteerInRate = 4.2f, SteerOutRate = 7;
    const float Braking = 7, EngineBraking = 0.7f, HandBraking = 3.5f;
    const float ReverseSpeed = 9, CrawlSpeed = 0.8f;
    const float FrontDriveShare = 0.4f, FrontBrakeShare = 0.62f;
    const float SlideGrip = 0.3f, GripReturnRate = 1.3f, CounterSteer = 0.55f, SpinDamping = 5, SafeSlipAngle = 28;
    const float ShiftSeconds = 0.16f, ShiftTorque = 0.45f;
    const float StuckSeconds = 1.5f;

    // In water the hull is dragged by the square of its speed, the more for each metre of depth, and the wheels are held in it, fully
    // from the depth given: then more firmly than the strongest engine and the steepest slipway together could push the car on.
    const float HullDrag = 0.7f, WaterHold = 12, HeldDepth = 0.5f;

    /// <summary>The share of the top speed at which each gear runs out.</summary>
    static readonly float[] GearTops = [0.2f, 0.38f, 0.58f, 0.8f, 1.05f];

    /// <summary>Metres a second, and metres a second squared from rest.</summary>
    public float TopSpeed = 32, Acceleration = 5;

    /// <summary>The sideways acceleration that full lock asks for.</summary>
    public float Cornering = 12;

    /// <summary>The height of the water's surface: a car whose wheels stand below it is in water.</summary>
    public float WaterLevel = float.NegativeInfinity;

    float rearGrip = 1, shifting, stuckFor;

    /// <summary>Metres a second along the car's nose; negative in reverse.</summary>
    public float Speed => Vector3.Dot(Body.Velocity, Owner.Forward);

    /// <summary>From 1 up; -1 is reverse.</summary>
    public int Gear { get; private set; } = 1;

    /// <summary>0 at idle and 1 at the limit.</summary>
    public float Revs { get; private set; }

    /// <summary>How hard the engine pulls, in either direction, 0..1.</summary>
    public float Throttle { get; private set; }

    /// <summary>Where the steering wheel stands, from -1 (left) to 1.</summary>
    public float Steering { get; private set; }

    float Wheelbase => MathF.Abs(Wheels[0].Owner.LocalPosition.Z - Wheels[^1].Owner.LocalPosition.Z);

    void Drive(DrivingInput input)
    {
        float speed = Speed;
        // Either pedal brakes while the car rolls against it, and drives once it has stopped.
        float wanted = (input.Gas ? 1 : 0) - (input.Brake ? 1 : 0);
        bool brakes = input.IsAbsent || input is { Gas: true, Brake: true } || wanted * speed < -CrawlSpeed;
        float pull = brakes || !IsEngineRunning ? 0 : wanted;
        Throttle = MathF.Abs(pull);
        ShiftGears(speed, pull);

        float limit = speed / (pull < 0 ? ReverseSpeed : TopSpeed);
        float drive = pull * Acceleration * MathF.Max(0, 1 - limit * limit) * (shifting > 0 ? ShiftTorque : 1);
        float slowing = input.IsAbsent ? 2 * Braking : brakes ? Braking : pull != 0
            ? 0 : MathF.Abs(speed) < CrawlSpeed ? Braking / 3 : EngineBraking;
        float depth = MathF.Max(0, WaterLevel - Position.Y);
        slowing += WaterHold * MathF.Min(1, depth / HeldDepth);
        rearGrip = input.HandBrake ? SlideGrip : Maths.Towards(rearGrip, 1, GripReturnRate * Time.Delta);
        float slip = speed > 3 ? Maths.AngleGap(Owner.Forward.Heading(), Body.Velocity.Heading()) : 0;
        float angle = Steer(input.Steering, speed) + slip * CounterSteer * Maths.Fraction(6, 16, MathF.Abs(slip));

        float halfMass = Body.Mass / 2;
        foreach (var wheel in Wheels)
        {
            if (wheel.IsFront)
            {
                wheel.Apply(drive * FrontDriveShare * halfMass, slowing * FrontBrakeShare * halfMass,
                    AngleOf(wheel, Maths.Clamp(angle, -40, 40)), 1);
                continue;
            }
            float rearSlowing = slowing * (1 - FrontBrakeShare) + (input.HandBrake ? HandBraking : 0);
            wheel.Apply(input.HandBrake ? 0 : drive * (1 - FrontDriveShare) * halfMass, rearSlowing * halfMass, 0, rearGrip);
        }

        // A slide may hang out, but not wind up into a spin.
        float yaw = Body.AngularVelocity.Y;
        float excess = slip * yaw < 0 ? Maths.Fraction(SafeSlipAngle, 2 * SafeSlipAngle, MathF.Abs(slip)) : 0;
        Body.AddTorque(new(0, -yaw * excess * SpinDamping * Time.Delta, 0), Push.VelocityChange);
        Wade(depth);
    }

    // Solved implicitly, so that the water stops a fast car short and never throws it back.
    void Wade(float depth)
    {
        if (depth == 0) return;
        Vector3 velocity = Body.Velocity;
        Body.AddForce(velocity * (1 / (1 + HullDrag * depth * velocity.Length() * Time.Delta) - 1), Push.VelocityChange);
    }

    float Steer(float wanted, float speed)
    {
        Steering = Maths.Towards(Steering, wanted, (wanted * Steering < 0 || wanted == 0 ? SteerOutRate : SteerInRate) * Time.Delta);
        float fullLock = MathF.Atan2(Wheelbase * Cornering, speed * speed) * Maths.ToDegrees;
        return Steering * MathF.Min(MaxSteerAngle, fullLock + (1 - rearGrip) * 10);
    }

    // The inner wheel turns further than the outer, or the two would fight and scrub off the car's speed.
    float AngleOf(CarWheelDrive wheel, float angle)
    {
        float slope = MathF.Tan(angle * Maths.ToRadians);
        return MathF.Atan2(slope * Wheelbase, Wheelbase - slope * wheel.Owner.LocalPosition.X) * Maths.ToDegrees;
    }

    void ShiftGears(float speed, float pull)
    {
        shifting -= Time.Delta;
        float share = MathF.Abs(speed) / TopSpeed;
        if (pull < 0 || speed < -CrawlSpeed) Gear = -1;
        else if (Gear < 0) Gear = 1;
        else if (Gear < GearTops.Length && share > GearTops[Gear - 1]) (Gear, shifting) = (Gear + 1, ShiftSeconds);
        else if (Gear > 1 && share < GearTops[Gear - 2] * 0.8f) Gear--;

        float geared = Gear < 0 ? -speed / ReverseSpeed : share / GearTops[Gear - 1];
        float wanted = IsEngineRunning ? Maths.Clamp01(MathF.Max(geared * (0.8f + 0.2f * Throttle), Throttle * 0.3f)) : 0;
        Revs = Maths.Lerp(Revs, wanted, Maths.Ease(9, Time.Delta));
    }

    // On its roof, on its side or hung up on something, it is set back on its wheels with a little drop.
    void KeepOnWheels()
    {
        int grounded = 0;
        foreach (var wheel in Wheels) grounded += wheel.Wheel.IsGrounded ? 1 : 0;
        bool stuck = (grounded < 2 || Owner.Up.Y < 0.6f) && Body.Velocity.Length() < 1.5f;
        stuckFor = stuck ? stuckFor + Time.Delta : 0;
        if (stuckFor < StuckSeconds) return;
        stuckFor = 0;
        var middle = Owner.PointToWorld(Body.CentreOfMass);
        bool wasUpright = Owner.Up.Y > 0.9f;
        Owner.SetPose(middle + new Vector3(0, 0.3f, 0), Rotations.Yaw(Owner.Forward.Heading()));
        (Body.Velocity, Body.AngularVelocity) = (wasUpright ? Owner.Forward * -4 : default, default);
    }

    void LetGo()
    {
        (Steering, rearGrip, Throttle, Revs, Gear) = (0, 1, 0, 0, 1);
        foreach (var wheel in Wheels) wheel.Apply(0, 0, wheel.Wheel.SteerAngle, 1);
    }
}
