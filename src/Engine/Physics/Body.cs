using Saltport.Engine.Physics.Solving;

namespace Saltport.Engine.Physics;

/// <summary>The world axes along and about which the simulation may not move a body.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>A force acts over the next step; an impulse at once; a velocity change at once and whatever the mass.</summary>
public enum Push { Force, Impulse, VelocityChange }

/// <summary>Makes an object and the colliders below it one rigid thing. Writing the object's transform teleports it.</summary>
public sealed partial class Body : Component
{
    public bool UsesGravity = true;

    /// <summary>The share of its velocity that it loses in a second, while that is small; stable at any value.</summary>
    public float Drag { get; set => field = Accepts(new Vector3(value), nameof(Drag)) ? MathF.Max(0, value) : field; }

    public float AngularDrag { get; set => field = Accepts(new Vector3(value), nameof(AngularDrag)) ? MathF.Max(0, value) : field; } = 0.05f;

    internal readonly Motion Motion = new();
    Vector3 force, torque;

    /// <summary>A kinematic body is moved only through its transform. It stops others, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Halt();
            Wake();
        }
    }

    public Freeze Frozen
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Wake();
        }
    }

    public float Mass
    {
        get;
        set
        {
            if (Accepts(new Vector3(value), nameof(Mass))) field = MathF.Max(value, 0.001f);
        }
    } = 1;

    /// <summary>In the object's own space. Until it is set, it is the middle of the solid colliders.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentre ?? naturalCentre;
        set
        {
            if (Accepts(value, nameof(CentreOfMass))) chosenCentre = value;
        }
    }

    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set
        {
            if (value != Motion.Velocity && CanPush(value, nameof(Velocity))) Motion.Velocity = value;
        }
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set
        {
            if (value != Motion.Spin && CanPush(value, nameof(AngularVelocity))) Motion.Spin = value;
        }
    }

    /// <summary>It has come to rest and costs nothing until something disturbs it.</summary>
    public bool IsAsleep { get; private set; }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentre);

    public void AddForce(Vector3 amount, Push push = Push.Force)
    {
        if (amount == Vector3.Zero || !CanPush(amount, "force")) return;
        if (push == Push.Force) force += amount;
        else Motion.Velocity += push == Push.Impulse ? amount / Mass : amount;
    }

    public void AddLocalForce(Vector3 amount, Push push = Push.Force) => AddForce(Vector3.Transform(amount, Rotation), push);

    public void AddTorque(Vector3 amount, Push push = Push.Force)
    {
        if (amount == Vector3.Zero || !CanPush(amount, "torque")) return;
        // The inertia is only known once the colliders have been gathered, so an impulse waits for the step as a torque.
        if (push == Push.VelocityChange) Motion.Spin += amount;
        else torque += push == Push.Impulse ? amount / Time.Step : amount;
    }

    public void AddLocalTorque(Vector3 amount, Push push = Push.Force) => AddTorque(Vector3.Transform(amount, Rotation), push);

    /// <summary>Pushes at a point of the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 amount, Vector3 point, Push push = Push.Force)
    {
        if (!Accepts(amount + point, "force")) return;
        if (push == Push.VelocityChange) (amount, push) = (amount * Mass, Push.Impulse);
        AddForce(amount, push);
        AddTorque(Vector3.Cross(point - WorldCentre, amount), push);
    }

    public void Wake() => (IsAsleep, StillFor) = (false, 0);

    Vector3 WorldCentre => Position + Vector3.Transform(CentreOfMass, Rotation);

    void Halt() => Motion.Velocity = Motion.Spin = force = torque = Travel = default;

    bool CanPush(Vector3 value, string what)
    {
        if (!Accepts(value, what) || IsKinematic) return false;
        Wake();
        return true;
    }

    bool Accepts(Vector3 value, string what)
    {
        if (float.IsFinite(value.LengthSquared())) return true;
        Log.Error($"Refused a {what} that is not a finite number for the body of {Owner?.Path}.");
        return false;
    }
}
