/*
 * Keeps the list of collider pairs that the later stages of a step work on. Add and MarkChanged
 * only put a collider on the changed list; Refresh then measures it, settles which body carries it
 * and gives it a new room if needed. Colliders with a new room wait in rehoused until FindPairs
 * searches the trees for neighbours, so Refresh has to run before FindPairs. A pair sits both in
 * the pairs list, at its own Index, and in the chains of its two colliders, and Watch and Drop
 * keep these in step.
 */
using Saltport.Engine.Physics.Geometry;
using Saltport.Engine.Physics.Solving;

namespace Saltport.Engine.Physics;

// The broad phase. Every collider has a room a little larger than itself; two colliders are a pair while their rooms
// overlap. Only one that leaves its room costs any search, so the standing city costs nothing.
public sealed partial class PhysicsWorld
{
    const float Elbowroom = 0.3f;
    const float StepsOfRoomAhead = 4;

    readonly BoundsTree<Collider> statics = new(), movers = new();
    readonly List<Collider> changed = new(1024), rehoused = new(1024), nearby = new(256);
    readonly List<Pair> pairs = new(1024);
    readonly Stack<Pair> sparePairs = new(Enumerable.Range(0, 1024).Select(_ => new Pair()));

    /// <summary>Counts changes of colliders, so that a pair can tell whether it must look again.</summary>
    long clock;

    internal void Add(Collider collider)
    {
        collider.World = this;
        MarkChanged(collider, mayHaveNewCarrier: true);
    }

    internal void Remove(Collider collider)
    {
        Evict(collider);
        while (collider.FirstPair is { } pair) Drop(pair);
        SetCarrier(collider, null);
        collider.World = null;
    }

    /// <summary>
    /// The flag keeps a collider from being listed twice, however often it changes between two
    /// refreshes. A request for a new carrier is remembered even when the collider is already
    /// listed.
    /// </summary>
    internal void MarkChanged(Collider collider, bool mayHaveNewCarrier)
    {
        collider.NeedsCarrier |= mayHaveNewCarrier;
        if (collider.NeedsRefresh) return;
        collider.NeedsRefresh = true;
        changed.Add(collider);
    }

    void Refresh()
    {
        foreach (var collider in changed)
        {
            collider.NeedsRefresh = false;
            // A collider removed after it was marked is still in the list, and is passed over
            // here.
            if (collider.World != this) continue;
            if (collider.NeedsCarrier) SetCarrier(collider, collider.Body);
            collider.NeedsCarrier = false;
            var shape = collider.Measure();
            var bounds = shape.Bounds;
            // One sum tests both corners, since a NaN or an infinity in either survives the
            // addition. A refused collider keeps its last shape and room.
            if (!(bounds.Min + bounds.Max).IsFinite())
            {
                Log.Error($"Refused a place or size that is not a finite number for the collider of {collider.Owner.Path}.");
                continue;
            }
            collider.Shape = shape;
            collider.ChangedAt = ++clock;
            // The room also covers the way the body has just come, so that TestOverlap gets to see
            // a trigger it passed right through.
            MakeRoom(collider, bounds.Swept(-collider.Carrier?.Travel ?? default));
        }
        changed.Clear();
    }

    void SetCarrier(Collider collider, Body? carrier)
    {
        // The old carrier is weighed again even if it stays the carrier, as the collider may have
        // changed size.
        collider.Carrier?.NeedsWeighing = true;
        if (collider.Carrier == carrier) return;
        // This must come before the carrier changes, because TreeOf picks the tree by the carrier.
        Evict(collider);
        collider.Carrier?.Colliders.Remove(collider);
        collider.Carrier = carrier;
        carrier?.Colliders.Add(collider);
        carrier?.NeedsWeighing = true;
        carrier?.Wake();
        // Its pairs stay, so that a trigger it is in sees no fresh entry; but a pair's first side must have a body.
        for (var next = collider.FirstPair; next is { } pair;)
        {
            // The next link is read first, since Drop clears the links of the pair.
            next = pair.NextOf(collider);
            if (pair.A.Carrier == pair.B.Carrier)
            {
                Drop(pair);
                continue;
            }
            if (pair.A.Carrier is null) pair.SwapSides();
            pair.SetKind(Meeting.None);
        }
    }

    void MakeRoom(Collider collider, Bounds needed)
    {
        needed = needed.Grown(Pair.Margin);
        // A room is also given up when it has become far too large, as after a blast sphere has shrunk.
        bool fits = collider.Room.Contains(needed.Min) && collider.Room.Contains(needed.Max)
            && collider.Room.Cost() < 4 * needed.Cost() + 50;
        // With a needed cost of 10, a room that still contains the bounds is kept while its own
        // cost is below 90.
        if (collider.Leaf != BoundsTree<Collider>.None && fits) return;
        Evict(collider);
        collider.Room = collider.Carrier is { } carrier ? needed.Grown(Elbowroom).Swept(carrier.Travel * StepsOfRoomAhead) : needed;
        collider.Leaf = TreeOf(collider).Add(collider, collider.Room);
        if (collider.NeedsPairs) return;
        collider.NeedsPairs = true;
        rehoused.Add(collider);
    }

    void Evict(Collider collider)
    {
        if (collider.Leaf != BoundsTree<Collider>.None) TreeOf(collider).Remove(collider.Leaf);
        collider.Leaf = BoundsTree<Collider>.None;
    }

    BoundsTree<Collider> TreeOf(Collider collider) => collider.Carrier is null ? statics : movers;

    void FindPairs()
    {
        foreach (var collider in rehoused)
        {
            collider.NeedsPairs = false;
            if (collider.Leaf == BoundsTree<Collider>.None) continue;
            nearby.Clear();
            // A static collider looks only among the movers, because two statics never make a
            // pair.
            movers.Collect(collider.Room, nearby);
            if (collider.Carrier is not null) statics.Collect(collider.Room, nearby);
            foreach (var other in nearby)
            {
                // This also passes over the collider itself, which its own search finds.
                if (other.Carrier == collider.Carrier) continue;
                if (collider.Carrier is null) Watch(other, collider);
                else Watch(collider, other);
            }
        }
        rehoused.Clear();
    }

    /// <summary>
    /// Two colliders that were both rehoused find each other twice, so the chain of the first is
    /// searched before a pair is made.
    /// </summary>
    void Watch(Collider a, Collider b)
    {
        for (var known = a.FirstPair; known is not null; known = known.NextOf(a))
        {
            if (known.A == b || known.B == b) return;
        }
        var pair = sparePairs.Count > 0 ? sparePairs.Pop() : new Pair();
        pair.Begin(a, b);
        pair.Index = pairs.Count;
        pairs.Add(pair);
    }

    /// <summary>
    /// Contacts are checked before End clears the two sides. The last pair then fills the gap and
    /// takes over its Index, so removal needs no search or shifting.
    /// </summary>
    void Drop(Pair pair)
    {
        if (pair.HasContacts) WakeBoth(pair);
        pair.End();
        pairs[^1].Index = pair.Index;
        pairs[pair.Index] = pairs[^1];
        pairs.RemoveAt(pairs.Count - 1);
        sparePairs.Push(pair);
    }

    static void WakeBoth(Pair pair)
    {
        if (pair.A.Carrier is { IsAsleep: true } first) first.Wake();
        if (pair.B.Carrier is { IsAsleep: true } second) second.Wake();
    }
}
