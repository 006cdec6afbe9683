/*
 * Runs the physics step and holds the bodies, the wheels and the table of layers that ignore each
 * other. OnSimulate takes in changed colliders, speeds bodies up, finds pairs and contacts, solves
 * the impulses, moves the bodies and finally reports who touches whom. Each stage reads what the
 * one before it left in the bodies and pairs, so their order matters. Adding or removing a body
 * only marks colliders; the next Refresh decides which body carries them.
 */
using Saltport.Engine.Physics.Geometry;
using Saltport.Engine.Physics.Solving;

namespace Saltport.Engine.Physics;

/// <summary>The simulation of all bodies and colliders: <c>Runtime.Get&lt;PhysicsWorld&gt;()</c>.</summary>
public sealed partial class PhysicsWorld : Service
{
    const int Relaxations = 6;

    // Weight passes down a stack one body a round; with fewer, a tower of crates sways for ever.
    const int ExtraRelaxations = 18;

    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    internal readonly List<WheelCollider> Wheels = [];
    readonly List<Body> bodies = [];
    readonly ContactSolver solver = new();
    /// <summary>
    /// One word for each layer from 0 to 31, where a set bit means that the two layers ignore each
    /// other. All zero therefore lets everything meet.
    /// </summary>
    readonly uint[] apart = new uint[32];

    /// <summary>Whether colliders on two layers collide and raise trigger messages; all do at first. It outlives a scene load.</summary>
    public void SetLayersMeet(int first, int second, bool meet)
    {
        // Both directions are written, so LayersMeet needs to read only one. Parting 2 and 5 sets
        // bit 5 of apart[2] and bit 2 of apart[5].
        apart[first] = meet ? apart[first] & ~(1u << second) : apart[first] | 1u << second;
        apart[second] = meet ? apart[second] & ~(1u << first) : apart[second] | 1u << first;
    }

    public bool LayersMeet(int first, int second) => (apart[first] >> second & 1) == 0;

    internal void Add(Body body)
    {
        body.World = this;
        bodies.Add(body);
        ReviewCarriers(body.Owner);
    }

    internal void Remove(Body body)
    {
        body.World = null;
        bodies.Remove(body);
        // Marking only queues the colliders, so the body's own list does not change during this
        // loop.
        foreach (var collider in body.Colliders) MarkChanged(collider, mayHaveNewCarrier: true);
    }

    protected internal override void OnBeforeStep()
    {
        foreach (var body in bodies) body.ReturnToTruePose();
    }

    protected internal override void OnSimulate()
    {
        Refresh();
        foreach (var wheel in Wheels) wheel.FindBody();
        foreach (var body in bodies) body.Prepare();
        foreach (var wheel in Wheels) wheel.Prepare(this, Time.Step);
        foreach (var body in bodies) Accelerate(body);
        FindPairs();
        FindContacts();
        Solve();
        Advance();
        // The bodies have moved, so shapes and pairs are brought up to date before triggers are
        // tested and messages queued.
        Refresh();
        FindPairs();
        QueueMessages();
        SendMessages();
    }

    protected internal override void OnStepsDone()
    {
        foreach (var body in bodies) body.ShowBetweenSteps(Time.StepBlend);
    }

    /// <summary>
    /// Any collider at or below the new body may now belong to it. Refresh asks each for its body,
    /// so marking one that keeps its old carrier changes nothing there.
    /// </summary>
    void ReviewCarriers(SceneObject top)
    {
        foreach (var component in top.Components)
        {
            if (component is Collider { World: not null } collider) MarkChanged(collider, mayHaveNewCarrier: true);
        }
        foreach (var child in top.Children) ReviewCarriers(child);
    }

    void Accelerate(Body body)
    {
        if (body.ActiveMotion is not { } motion) return;
        body.Accelerate(Gravity, Time.Step);
        foreach (var collider in body.Colliders)
        {
            // Makes room for the path of the coming step, so that FindPairs sees what lies in the
            // way. Triggers need none, as they are tested after the move.
            if (!collider.IsTrigger) MakeRoom(collider, collider.Shape.Bounds.Swept(motion.Velocity * Time.Step));
        }
    }

    void FindContacts()
    {
        foreach (var pair in pairs)
        {
            var kind = KindOf(pair.A, pair.B);
            bool hadContacts = pair.HasContacts;
            if (kind != pair.Kind)
            {
                // Bodies that lose their contacts must wake, or a sleeper would hang where its
                // support was. SetKind empties the patch, so this comes first.
                if (hadContacts) WakeBoth(pair);
                pair.SetKind(kind);
            }
            if (kind != Meeting.Solid) continue;
            bool isActive = pair.A.Carrier!.ActiveMotion is not null || pair.B.Carrier?.ActiveMotion is not null;
            // When neither side is active and neither collider has changed, the contacts found
            // earlier still hold.
            if (!isActive && !pair.IsStale) continue;
            // A sleeper's own last small move is no reason to wake it; a move of what it lies on is.
            bool disturbs = isActive || pair.WasMovedFromOutside;
            // This call marks the pair as checked, so disturbs has to be worked out before it.
            pair.FindContacts(clock, Time.Step);
            if (disturbs && (hadContacts || pair.HasContacts)) WakeBoth(pair);
        }
        // Seams are judged only once all pairs have their contacts, since a patch is compared with
        // those of its neighbours.
        foreach (var body in bodies)
        {
            if (body.IsKinematic) continue;
            foreach (var collider in body.Colliders) HideSeams(collider);
        }
    }

    /// <summary>
    /// The first side has a body, so only the second may be static. A solid meeting needs at least
    /// one body that is not kinematic; a trigger does not.
    /// </summary>
    Meeting KindOf(Collider a, Collider b)
    {
        if (!LayersMeet(a.Owner.Layer, b.Owner.Layer)) return Meeting.None;
        if (a.IsTrigger || b.IsTrigger) return Meeting.Trigger;
        return a.Carrier!.IsKinematic && b.Carrier is not { IsKinematic: false } ? Meeting.None : Meeting.Solid;
    }

    /// <summary>
    /// Compares each static contact of the collider with its other static contacts. A pair marked
    /// as a seam no longer counts as having contacts, so two patches cannot hide each other.
    /// </summary>
    static void HideSeams(Collider collider)
    {
        if (collider.IsTrigger) return;
        for (var pair = collider.FirstPair; pair is not null; pair = pair.NextOf(collider))
        {
            if (pair.B.Carrier is not null || !pair.HasContacts) continue;
            for (var other = collider.FirstPair; other is not null; other = other.NextOf(collider))
            {
                if (other != pair && other.B.Carrier is null && other.HasContacts && pair.IsHiddenBy(other)) pair.IsInSeam = true;
            }
        }
    }

    void Solve()
    {
        solver.Clear();
        foreach (var pair in pairs)
        {
            if (pair.HasContacts) solver.Add(pair, Time.Step);
        }
        // All contacts must be added first, because Add measures the speed of approach before any
        // impulse has changed it.
        solver.ApplyLastImpulses();
        for (int round = 0; round < Relaxations; round++)
        {
            foreach (var wheel in Wheels) wheel.Relax(Time.Step);
            solver.Relax(onlyDifficult: false);
        }
        // Contacts that need care get 24 rounds in all, the others 6.
        for (int round = 0; round < ExtraRelaxations; round++) solver.Relax(onlyDifficult: true);
        solver.Finish();
        foreach (var wheel in Wheels) wheel.Finish(Time.Step);
    }

    void Advance()
    {
        foreach (var body in bodies)
        {
            if (body.ActiveMotion is not null) body.Advance(Time.Step);
        }
        // Bodies that touch share the shortest rest among them, so a stack falls asleep all at once.
        foreach (var pair in pairs)
        {
            // Kinematic bodies are left out, so a moving platform does not pass its own rest time
            // to what stands on it.
            if (pair is { HasContacts: true, A.Carrier: { IsKinematic: false } a, B.Carrier: { IsKinematic: false } b })
            {
                a.StillFor = b.StillFor = MathF.Min(a.StillFor, b.StillFor);
            }
        }
        foreach (var body in bodies)
        {
            if (body.ActiveMotion is not null) body.SleepIfStill();
            body.RecordPose();
        }
    }
}
