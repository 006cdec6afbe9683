/*
 * Carries a body through one physics step. Prepare takes up the owner's pose and loads centre,
 * mass and inertia into Motion, Accelerate turns the gathered forces into velocity, Advance turns
 * velocity into a new pose, and SleepIfStill retires a body that has barely moved for a while.
 * They rely on that order, and AddSupport belongs between Prepare and Accelerate, since it needs
 * the fresh centre and the forces are cleared after use.
 */
using Saltport.Engine.Physics.Solving;

namespace Saltport.Engine.Physics;

public sealed partial class Body
{
    const float MaxSpin = 25;
    const float RestSpeed = 0.04f;
    const float SecondsToSleep = 0.6f;

    internal readonly List<Collider> Colliders = [];
    internal PhysicsWorld? World;
    internal bool NeedsWeighing;
    internal float StillFor;
    internal int WheelCount;

    /// <summary>How far the simulation carried it in the last step.</summary>
    internal Vector3 Travel;

    Vector3? chosenCentre;
    /// <summary>
    /// Kept per kilo, so a change of Mass takes effect in the next Prepare without weighing again.
    /// </summary>
    Vector3 naturalCentre, inertiaPerKilo;
    float reach;
    /// <summary>
    /// The pose as the owner last reported it. Prepare takes any difference from it as a move made
    /// by the game.
    /// </summary>
    Vector3 position;
    Quaternion rotation = Quaternion.Identity;

    /// <summary>Its state in the solver, while it is simulated.</summary>
    internal Motion? ActiveMotion => IsKinematic || IsAsleep ? null : Motion;

    /// <summary>The most that its spin moves any point of it in a second.</summary>
    internal float RimSpeed => Motion.Spin.Length() * reach;

    protected override void OnEnabled()
    {
        Runtime.Get<PhysicsWorld>().Add(this);
        NeedsWeighing = true;
        // Restarts the smoothing here, so that nothing is blended from a pose held before it was
        // switched off.
        ForgetPoses();
        Wake();
    }

    protected override void OnDisabled()
    {
        World?.Remove(this);
        Halt();
    }

    /// <summary>Takes up the pose that the game left it in.</summary>
    internal void Prepare()
    {
        if (IsKinematic) return;
        var (newPosition, newRotation) = (Owner.Position, Owner.Rotation);
        if (newPosition != position || newRotation != rotation)
        {
            (position, rotation) = (newPosition, newRotation);
            Wake();
        }
        // Weighing reads the pose taken up above, and the centre of mass below needs its result.
        if (NeedsWeighing) Weigh();
        Motion.NeedsCare = false;
        if (IsAsleep) return;
        Motion.Centre = position + Vector3.Transform(CentreOfMass, rotation);
        // A frozen axis gets an inverse mass of 0, as if it were infinitely heavy: a Mass of 2
        // with PositionY frozen gives (0.5, 0, 0.5).
        Motion.InverseMass = FreeAxes(Frozen) / Mass;
        Motion.SetInertia(rotation, Vector3.One / (inertiaPerKilo * Mass), FreeSpinAxes);
    }

    /// <summary>A force that holds it up, and so does not keep it awake.</summary>
    internal void AddSupport(Vector3 amount, Vector3 point)
    {
        // AddForce would call Wake and so restart StillFor, and a body at rest on its support
        // could not fall asleep.
        force += amount;
        torque += Vector3.Cross(point - Motion.Centre, amount);
    }

    internal void Accelerate(Vector3 gravity, float step)
    {
        var acceleration = force / Mass + (UsesGravity ? gravity : default);
        // Dividing by the drag term slows the body but cannot reverse it, however large Drag is.
        // The axis factor also wipes out velocity that the game wrote along a frozen axis.
        Motion.Velocity = (Motion.Velocity + acceleration * step) * FreeAxes(Frozen) / (1 + Drag * step);
        Motion.Spin = (Motion.Spin + Motion.Turn(torque * step)) * FreeSpinAxes / (1 + AngularDrag * step);
        force = torque = default;
    }

    internal void Advance(float step)
    {
        if (Motion.Spin.LengthSquared() > MaxSpin * MaxSpin) Motion.Spin *= MaxSpin / Motion.Spin.Length();
        // The nudge moves the body for this step only and leaves no speed behind in Velocity.
        Travel = (Motion.Velocity + Motion.Nudge) * step;
        var turn = (Motion.Spin + Motion.NudgeSpin) * step;
        Motion.Nudge = Motion.NudgeSpin = default;
        // One bad component spoils the sum, so a single test covers both. The owner then keeps its
        // old pose.
        if (!Accepts(Travel + turn, "motion"))
        {
            Halt();
            return;
        }

        float angle = turn.Length();
        var offset = Vector3.Transform(CentreOfMass, rotation);
        if (angle > 1e-7f) Owner.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(turn / angle, angle) * rotation);
        rotation = Owner.Rotation;
        // The turn is about the centre of mass, not the object's origin, so the origin swings
        // around it. With the centre at (0, 1, 0), a quarter turn about z shifts the origin by (1,
        // 1, 0).
        Owner.Position = position + Travel + (offset - Vector3.Transform(CentreOfMass, rotation));
        position = Owner.Position;
        // Turning counts as the distance it moves a point at reach, and one step at or above
        // RestSpeed starts the count again.
        StillFor = Travel.Length() + angle * reach < RestSpeed * step ? StillFor + step : 0;
    }

    internal void SleepIfStill()
    {
        if (StillFor < SecondsToSleep) return;
        IsAsleep = true;
        Halt();
    }

    Vector3 FreeSpinAxes => FreeAxes((Freeze)((int)Frozen >> 3));

    /// <summary>
    /// A clear bit gives 1 and a set bit 0, and only the lowest three are read; the spin axes are
    /// shifted down to them first.
    /// </summary>
    static Vector3 FreeAxes(Freeze frozen) => new(~(int)frozen & 1, ~(int)frozen >> 1 & 1, ~(int)frozen >> 2 & 1);

    // The inertia is that of the box around the solid colliders: near enough for cars, crates and trunks, and never degenerate.
    void Weigh()
    {
        NeedsWeighing = false;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var frame = Geometry.Shape.Box(position, rotation, default);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger) continue;
            var centre = frame.ToLocal(collider.Shape.Centre - position);
            var half = new Vector3(collider.Shape.Span(frame.AxisX), collider.Shape.Span(frame.AxisY), collider.Shape.Span(frame.AxisZ));
            (min, max) = (Vector3.Min(min, centre - half), Vector3.Max(max, centre + half));
        }
        // Without a solid collider the bounds are still inside out, and a cube of side 1 around
        // the origin stands in.
        if (min.X > max.X) (min, max) = (new Vector3(-0.5f), new Vector3(0.5f));
        var size = Vector3.Max(max - min, new Vector3(0.1f));
        naturalCentre = (min + max) / 2;
        // For a solid box, each axis takes the squares of the other two sides: a size of (2, 1, 1)
        // gives (2, 5, 5) / 12.
        inertiaPerKilo = (new Vector3(size.LengthSquared()) - size * size) / 12;
        reach = size.Length() / 2;
    }
}
