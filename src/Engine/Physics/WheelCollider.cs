using Saltport.Engine.Physics.Solving;

namespace Saltport.Engine.Physics;

/// <summary>
/// A sprung wheel of the body above it. Its object marks the hub of the car at rest: the spring is preloaded
/// with the wheel's share of the weight, so a car stands as it was modelled whatever its mass. It rolls on static solids.
/// </summary>
public sealed class WheelCollider : Component
{
    const float FreeSpinLoss = 0.6f;
    const float MostLoad = 6;
    const float LeastUprightness = 0.4f;

    public float Radius = 0.34f;

    /// <summary>How far the hub can rise from its place at rest, and how far it can hang.</summary>
    public float Travel = 0.16f;

    /// <summary>Bounces a second of the car on its springs.</summary>
    public float SpringFrequency = 1.7f;

    /// <summary>1 ends a bounce without overshoot.</summary>
    public float SpringDamping = 0.5f;

    /// <summary>The tyre's friction along and across its rolling direction.</summary>
    public float ForwardGrip = 1.3f, SideGrip = 1.3f;

    /// <summary>Sideways force, in loads, for each radian of slip: high is sharp, low is soft.</summary>
    public float CorneringStiffness = 16;

    /// <summary>Tyre forces act this share of the way from the road up to the centre of mass, which limits how far the car leans.</summary>
    public float ForceHeight = 0.45f;

    /// <summary>Newton metres.</summary>
    public float MotorTorque, BrakeTorque;

    /// <summary>Degrees; positive turns right.</summary>
    public float SteerAngle;

    Body? body;
    Row rolling, sideways;
    float load, softness, push, braking, spin, roll, lift;

    public bool IsGrounded { get; private set; }

    public float Rpm => spin * 60 / MathF.Tau;

    /// <summary>How fast the tyre slides over the road, in metres a second.</summary>
    public float Skid { get; private set; }

    /// <summary>Where the wheel is in the world, steered and rolled.</summary>
    public void GetPose(out Vector3 position, out Quaternion rotation)
    {
        position = Owner.Position + Owner.Up * lift;
        rotation = Steered * Quaternion.CreateFromAxisAngle(Vector3.UnitX, roll);
    }

    Quaternion Steered => Owner.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(SteerAngle));

    protected override void OnEnabled() => Runtime.Get<PhysicsWorld>().Wheels.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Get<PhysicsWorld>().Wheels.Remove(this);
        (body, spin, Skid, IsGrounded) = (null, 0, 0, false);
    }

    internal void FindBody()
    {
        body ??= Owner.GetAbove<Body>();
        if (body is null) return;
        body.WheelCount++;
        if (!float.IsFinite(MotorTorque + BrakeTorque + SteerAngle))
        {
            Log.Error($"Refused a torque or steering angle that is not a finite number for the wheel {Owner.Path}.");
            MotorTorque = BrakeTorque = SteerAngle = 0;
        }
        if (MathF.Abs(MotorTorque) > BrakeTorque) body.Wake();
    }

    /// <summary>Feels for the road and sets up the spring and the tyre for this step.</summary>
    internal void Prepare(PhysicsWorld world, float step)
    {
        load = 0;
        if (body?.ActiveMotion is not { } motion) return;
        var up = Owner.Up;
        IsGrounded = world.CastAtStatics(Owner.Position + up * Radius, -up, 2 * Radius + Travel, out var road)
            && Vector3.Dot(road.Normal, up) > LeastUprightness;
        lift = IsGrounded ? MathF.Min(2 * Radius - road.Distance, Travel) : MathF.Max(lift - step, -Travel);
        if (!IsGrounded) return;

        float share = body.Mass / body.WheelCount;
        float weight = share * PhysicsWorld.Gravity.Length();
        float pulse = SpringFrequency * MathF.Tau;
        float squeeze = 2 * Radius - road.Distance;
        float bumpStop = 4 * MathF.Max(0, squeeze - Travel);
        var velocity = motion.VelocityAt(road.Point);
        float spring = share * pulse * (pulse * (squeeze + bumpStop) - 2 * SpringDamping * Vector3.Dot(velocity, road.Normal));
        load = Math.Clamp(weight + spring, 0, weight * MostLoad);
        if (load == 0) return;
        body.AddSupport(road.Normal * load, road.Point);

        var forward = Vector3.Normalize(Vector3.Cross(Vector3.Transform(Vector3.UnitX, Steered), road.Normal));
        var point = road.Point + road.Normal * (Vector3.Dot(motion.Centre - road.Point, road.Normal) * ForceHeight);
        rolling = new Row(motion, null, point, forward);
        sideways = new Row(motion, null, point, Vector3.Cross(road.Normal, forward));
        // The tyre is a damper that stiffens as the car slows, solved implicitly: it gives at speed and holds dead still at rest.
        softness = MathF.Abs(Vector3.Dot(velocity, forward)) / (CorneringStiffness * load * step);
        push = MotorTorque / Radius * step;
        braking = MathF.Abs(BrakeTorque) / Radius * step;
    }

    internal void Relax(float step)
    {
        if (load == 0) return;
        var motion = body!.Motion;
        float toStop = rolling.Impulse - rolling.Speed(motion, null) * rolling.Mass;
        float along = Math.Clamp(toStop, push - braking, push + braking);
        float across = sideways.Impulse
            - (sideways.Speed(motion, null) + softness * sideways.Impulse) * sideways.Mass / (1 + softness * sideways.Mass);
        float strain = new Vector2(along / ForwardGrip, across / SideGrip).Length() / (load * step);
        if (strain > 1) (along, across) = (along / strain, across / strain);
        rolling.SetImpulse(motion, null, along);
        sideways.SetImpulse(motion, null, across);
    }

    internal void Finish(float step)
    {
        if (body is not null) body.WheelCount = 0;
        if (load == 0)
        {
            spin = BrakeTorque != 0 || body?.ActiveMotion is null ? 0 : spin / (1 + FreeSpinLoss * step);
            Skid = 0;
        }
        else
        {
            float speed = rolling.Speed(body!.Motion, null);
            bool locked = braking - MathF.Abs(push) > ForwardGrip * load * step;
            spin = locked ? 0 : speed / Radius;
            Skid = new Vector2(locked ? speed : 0, sideways.Speed(body.Motion, null)).Length();
        }
        roll = (roll + spin * step) % MathF.Tau;
    }
}
