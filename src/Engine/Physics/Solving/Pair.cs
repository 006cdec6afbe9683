using Saltport.Engine.Physics.Geometry;

namespace Saltport.Engine.Physics.Solving;

internal enum Meeting { None, Trigger, Solid }

/// <summary>Two colliders near enough to be watched. The first always has a body.</summary>
internal sealed class Pair
{
    /// <summary>Shapes this close get contact points, and a collision lasts until they are farther apart.</summary>
    public const float Margin = 0.03f;
    const float TouchDistance = 0.005f;
    const float SamePoint = 0.1f;
    const float SeamDepth = 0.02f;

    public Collider A = null!, B = null!;
    public int Index;

    /// <summary>How the two can meet at present, and how the game was last told that they do.</summary>
    public Meeting Kind, Reported;

    public Patch Patch;

    /// <summary>The last impulse on the first collider at each point of the patch.</summary>
    public Four<Vector3> Impulses;
    public Vector3 RelativeVelocity;

    /// <summary>The patch lies in the seam between two flush static boxes, where nothing can really be hit.</summary>
    public bool IsInSeam;
    Pair? nextOfA, nextOfB;
    long checkedAt;
    bool overlaps;

    public bool HasContacts => Kind == Meeting.Solid && Patch.Count > 0 && !IsInSeam;

    public bool IsStale => A.ChangedAt > checkedAt || B.ChangedAt > checkedAt;

    public bool WasMovedFromOutside =>
        A.ChangedAt > checkedAt && A.Carrier!.IsKinematic || B.ChangedAt > checkedAt && B.Carrier is not { IsKinematic: false };

    public Meeting Current => Kind switch
    {
        Meeting.Trigger when overlaps => Meeting.Trigger,
        Meeting.Solid when HasContacts && (Reported == Meeting.Solid || IsPressed()) => Meeting.Solid,
        _ => Meeting.None,
    };

    // Each collider's pairs are chained through the pairs themselves, so that a first meeting allocates nothing.
    public Pair? NextOf(Collider side) => Link(side);

    public void Begin(Collider a, Collider b)
    {
        (A, B, Reported, nextOfA, nextOfB) = (a, b, Meeting.None, a.FirstPair, b.FirstPair);
        a.FirstPair = b.FirstPair = this;
        SetKind(Meeting.None);
    }

    public void End()
    {
        Unlink(A);
        Unlink(B);
        (A, B, nextOfA, nextOfB) = (null!, null!, null, null);
    }

    public void SwapSides() => (A, B, nextOfA, nextOfB) = (B, A, nextOfB, nextOfA);

    public void SetKind(Meeting kind) => (Kind, Patch.Count, IsInSeam, overlaps, checkedAt) = (kind, 0, false, false, -1);

    /// <summary>After a step: do they overlap, or did one pass through the other on the way?</summary>
    public void TestOverlap(long clock)
    {
        checkedAt = clock;
        overlaps = A.Shape.Bounds.Overlaps(B.Shape.Bounds) && Gap.Between(A.Shape, B.Shape).Distance <= 0;
        if (overlaps || Reported == Meeting.Trigger) return;
        var travel = A.Carrier!.Travel - (B.Carrier?.Travel ?? default);
        if (travel.LengthSquared() < SamePoint * SamePoint) return;
        overlaps = Sweep.Shapes(A.Shape, -travel, 1, B.Shape, out _, out _);
        if (overlaps) checkedAt = -1;
    }

    /// <summary>Before a step: where do they touch, or where will they before it is over?</summary>
    public void FindContacts(long clock, float step)
    {
        checkedAt = clock;
        var before = Patch;
        var impulses = Impulses;
        RelativeVelocity = (A.Carrier!.ActiveMotion?.Velocity ?? default) - (B.Carrier?.ActiveMotion?.Velocity ?? default);
        Patch = Predict(RelativeVelocity * step, Margin + (A.Carrier.RimSpeed + (B.Carrier?.RimSpeed ?? 0)) * step);
        IsInSeam = false;

        var shift = A.Carrier.Travel;
        for (int i = 0; i < Patch.Count; i++)
        {
            Impulses[i] = default;
            float nearest = SamePoint * SamePoint;
            int match = -1;
            for (int j = 0; j < before.Count; j++)
            {
                float distance = Vector3.DistanceSquared(Patch.Points[i].Position, before.Points[j].Position + shift);
                if (distance < nearest) (nearest, match) = (distance, j);
            }
            if (match < 0) continue;
            // Only a resting contact is a good guess for the next step; a blow is not.
            if (Patch.Points[i].Distance < Margin) Impulses[i] = impulses[match];
            impulses[match] = default;
        }
    }

    /// <summary>Whether this patch is only the edge or side of a box that lies flush with the face another pair rests on.</summary>
    public bool IsHiddenBy(Pair other)
    {
        if (!other.Patch.OnFace) return false;
        var normal = other.Patch.Normal;
        if (Patch.OnFace && Vector3.Dot(Patch.Normal, normal) is > 0.5f or < -0.5f) return false;
        for (int i = 0; i < Patch.Count; i++)
        {
            if (Vector3.Dot(Patch.Points[i].Position - other.Patch.Points[0].Position, normal) > SeamDepth) return false;
        }
        return true;
    }

    // Shapes apart get contacts only if they would really meet, and then those of that moment: a car that
    // shaves past a corner must not be stopped by the plane of a wall it never reaches.
    Patch Predict(Vector3 travel, float margin)
    {
        if (!A.Shape.Bounds.Swept(travel).Grown(margin).Overlaps(B.Shape.Bounds)) return default;
        var gap = Gap.Between(A.Shape, B.Shape);
        if (gap.Distance < Margin) return Patch.Between(A.Shape, B.Shape, gap, margin + travel.Length());
        if (!Sweep.Shapes(A.Shape, travel, 1, B.Shape, out float share, out var meeting))
        {
            return gap.Distance < margin ? Patch.Between(A.Shape, B.Shape, gap, margin) : default;
        }

        var moved = travel * share;
        var patch = Patch.Between(A.Shape.Moved(moved), B.Shape, meeting, margin + travel.Length());
        for (int i = 0; i < patch.Count; i++)
        {
            patch.Points[i].Distance -= Vector3.Dot(moved, patch.Normal);
            // Along the surface the point goes back to where the shape is now, or the lever would spin it.
            patch.Points[i].Position -= moved - patch.Normal * Vector3.Dot(moved, patch.Normal);
        }
        return patch;
    }

    ref Pair? Link(Collider side) => ref side == A ? ref nextOfA : ref nextOfB;

    void Unlink(Collider side)
    {
        ref Pair? link = ref side.FirstPair;
        while (link != this) link = ref link!.Link(side);
        link = Link(side);
    }

    bool IsPressed()
    {
        for (int i = 0; i < Patch.Count; i++)
        {
            if (Patch.Points[i].Distance < TouchDistance || Impulses[i] != Vector3.Zero) return true;
        }
        return false;
    }
}
