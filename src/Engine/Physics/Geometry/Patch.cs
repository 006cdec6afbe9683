/*
 * Widens the single gap between two shapes into a patch of up to four points, each placed on the
 * second shape. Between expects the gap that was measured for the same shapes in the same order,
 * because the normal's direction and the feature number depend on it. Two boxes go through
 * AddBoxes, which clips one face against another or pairs two edges; a round shape on a box's face
 * gives the ends of its segment. Where a pair with a round shape yields nothing that way, the
 * gap's own point is used.
 */
using System.Runtime.CompilerServices;

namespace Saltport.Engine.Physics.Geometry;

/// <summary>A point on the second shape's surface, and how far the first shape is from it along the normal.</summary>
internal record struct PatchPoint(Vector3 Position, float Distance);

/// <summary>
/// The runtime repeats the one field MaxPoints times, so the points lie inside the patch and need
/// no array on the heap. The struct may not have a second field.
/// </summary>
[InlineArray(Patch.MaxPoints)]
internal struct Four<T>
{
    T first;
}

/// <summary>Where two shapes touch or nearly touch: up to four points that share a normal, from the second shape to the first.</summary>
internal struct Patch
{
    public const int MaxPoints = 4;
    /// <summary>
    /// The cosine of about 0.8 degrees, the most a normal may lean and still count as a face's.
    /// </summary>
    const float FlatOn = 0.9999f;

    public Vector3 Normal;
    public Four<PatchPoint> Points;
    public int Count;

    /// <summary>The normal is that of a face of the second shape.</summary>
    public bool OnFace;

    public readonly Vector3 Middle
    {
        get
        {
            Vector3 sum = default;
            for (int i = 0; i < Count; i++) sum += Points[i].Position;
            // An empty patch gives zero instead of dividing by zero.
            return sum / Math.Max(Count, 1);
        }
    }

    /// <summary>Collects the points that are less than the margin apart.</summary>
    public static Patch Between(in Shape a, in Shape b, in Gap gap, float margin)
    {
        var patch = new Patch { Normal = gap.Normal };
        if (b.IsBox) patch.OnFace = FaceOf(b, gap.Normal) >= 0;

        if (a.IsBox && b.IsBox)
        {
            patch.AddBoxes(a, b, gap, margin);
            return patch;
        }
        if (b.IsBox) patch.AddRoundOnFace(a, b, gap.Normal, margin, boxIsSecond: true);
        else if (a.IsBox) patch.AddRoundOnFace(b, a, -gap.Normal, margin, boxIsSecond: false);
        // The margin is not checked here, so a pair with a round shape has at least one point.
        if (patch.Count == 0) patch.Points[patch.Count++] = new PatchPoint(gap.Point, gap.Distance);
        return patch;
    }

    static int FaceOf(in Shape box, Vector3 normal)
    {
        var local = Vector3.Abs(box.ToLocal(normal));
        // A unit normal can pass this on one axis at most, so the order of the tests does not
        // matter. Opposite faces share a number, and callers take the side from the normal.
        return local.Y > FlatOn ? 1 : local.X > FlatOn ? 0 : local.Z > FlatOn ? 2 : -1;
    }

    // Both ends of the part of the segment that is over the face, so that a lying capsule rests instead of rocking.
    void AddRoundOnFace(in Shape round, in Shape box, Vector3 outward, float margin, bool boxIsSecond)
    {
        int face = FaceOf(box, outward);
        if (face < 0 || round.Reach == Vector3.Zero) return;
        // Snaps the slightly leaning normal to the face's exact axis, on the same side, so that
        // heights are measured square to the face.
        outward = Vector3.Dot(box.Axis(face), outward) < 0 ? -box.Axis(face) : box.Axis(face);
        var centre = box.ToLocal(round.Centre - box.Centre);
        var reach = box.ToLocal(round.Reach);
        float low = -1, high = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            if (axis == face || MathF.Abs(reach[axis]) < 1e-4f) continue;
            // Giving the side the sign of the reach makes the first quotient the way in and the
            // second the way out. With half 1, centre 0.5 and reach 2, the part over the face runs
            // from -0.75 to 0.25.
            float side = MathF.CopySign(box.Half[axis], reach[axis]);
            low = MathF.Max(low, (-side - centre[axis]) / reach[axis]);
            high = MathF.Min(high, (side - centre[axis]) / reach[axis]);
        }
        if (low > high) return;
        for (int end = 0; end < 2; end++)
        {
            var core = round.Centre + round.Reach * (end == 0 ? low : high);
            float height = Vector3.Dot(core - box.Centre, outward) - box.Half[face];
            if (height - round.Radius > margin) continue;
            // The point must lie on the second shape: straight below on the face when that is the
            // box, otherwise on the underside of the round shape.
            Points[Count++] = new PatchPoint(core - outward * (boxIsSecond ? height : round.Radius), height - round.Radius);
        }
    }

    void AddBoxes(in Shape a, in Shape b, in Gap gap, float margin)
    {
        if (gap.Feature < 3)
        {
            AddClippedFace(b, gap.Feature, gap.Normal, a, margin, referenceIsSecond: true);
        }
        else if (gap.Feature < 6)
        {
            AddClippedFace(a, gap.Feature - 3, -gap.Normal, b, margin, referenceIsSecond: false);
        }
        else
        {
            // Undoes the numbering of the edge pairs in Gap: feature 11 is axis 1 of the first box
            // with axis 2 of the second. The normal points to the first box, so that box's edge is
            // sought against it.
            var (centreA, reachA) = Edge(a, (gap.Feature - 6) / 3, -gap.Normal);
            var (centreB, reachB) = Edge(b, gap.Feature % 3, gap.Normal);
            Points[Count++] = new PatchPoint(Gap.NearestOnSegment(centreB, reachB, centreA, reachA), gap.Distance);
        }
        if (Count > 0 || gap.Distance > margin) return;

        // They only graze at the rim of the face.
        var point = a.Centre;
        // Going back and forth between the boxes closes in on their nearest points. The true
        // distance is then tested, because the gap's distance may be too small for boxes that are
        // apart.
        for (int i = 0; i < 16; i++) point = b.ClosestPoint(a.ClosestPoint(point));
        if (Vector3.Distance(point, a.ClosestPoint(point)) < margin) Points[Count++] = new PatchPoint(point, gap.Distance);
    }

    static (Vector3 Centre, Vector3 Reach) Edge(in Shape box, int axis, Vector3 toward)
    {
        // The signs pick the corner farthest in the given direction; clearing one coordinate
        // slides it to the middle of the edge along that axis.
        var corner = Vector3.CopySign(box.Half, box.ToLocal(toward));
        corner[axis] = 0;
        return (box.Centre + box.ToWorld(corner), box.Axis(axis) * box.Half[axis]);
    }

    // Cuts the face of the other box that looks at the reference face down to the part that lies over it.
    void AddClippedFace(in Shape reference, int face, Vector3 outward, in Shape other, float margin, bool referenceIsSecond)
    {
        var facing = other.ToLocal(outward);
        var strength = Vector3.Abs(facing);
        int axis = strength.Y >= strength.X && strength.Y >= strength.Z ? 1 : strength.X >= strength.Z ? 0 : 2;
        // Outline points are relative to the reference box's centre, so its half sizes serve
        // directly as clipping limits. The centre is added back when a point is stored.
        var middle = other.Centre - reference.Centre - other.Axis(axis) * MathF.CopySign(other.Half[axis], facing[axis]);
        var u = other.Axis((axis + 1) % 3) * other.Half[(axis + 1) % 3];
        var v = other.Axis((axis + 2) % 3) * other.Half[(axis + 2) % 3];
        // Each of the four cuts adds at most one corner to a convex outline, so the four corners
        // become eight at most.
        Span<Vector3> outline = stackalloc Vector3[10];
        Span<Vector3> spare = stackalloc Vector3[10];
        (outline[0], outline[1], outline[2], outline[3]) = (middle + u + v, middle - u + v, middle - u - v, middle + u - v);
        int corners = 4;
        for (int side = 0; side < 3; side++)
        {
            if (side == face) continue;
            corners = Clip(outline[..corners], spare, reference.Axis(side), reference.Half[side]);
            // The second cut writes back into the outline, where the next side and the loop below
            // expect it.
            corners = Clip(spare[..corners], outline, -reference.Axis(side), reference.Half[side]);
        }

        Span<PatchPoint> near = stackalloc PatchPoint[10];
        int count = 0;
        foreach (var corner in outline[..corners])
        {
            float height = Vector3.Dot(corner, outward) - reference.Half[face];
            if (height <= margin)
            {
                // A corner belongs to the other box. When the reference box is the second shape,
                // the corner is dropped onto its face; otherwise it already lies on the second
                // shape.
                near[count++] = new PatchPoint(reference.Centre + (referenceIsSecond ? corner - outward * height : corner), height);
            }
        }
        KeepWidest(near[..count]);
    }

    static int Clip(ReadOnlySpan<Vector3> outline, Span<Vector3> result, Vector3 normal, float limit)
    {
        int count = 0;
        for (int i = 0; i < outline.Length && count < result.Length - 1; i++)
        {
            var from = outline[i];
            var to = outline[(i + 1) % outline.Length];
            float fromOver = Vector3.Dot(from, normal) - limit;
            float toOver = Vector3.Dot(to, normal) - limit;
            if (fromOver <= 0) result[count++] = from;
            // The ends lie on different sides of the limit, so the divisor is not zero. With limit
            // 1, an edge from 0.5 to 2 is over by -0.5 and 1, and is cut a third of the way along,
            // at 1.
            if (fromOver <= 0 != toOver <= 0) result[count++] = Vector3.Lerp(from, to, fromOver / (fromOver - toOver));
        }
        return count;
    }

    // Drops the corners that add the least area, never the deepest, until four are left.
    void KeepWidest(Span<PatchPoint> outline)
    {
        while (outline.Length > MaxPoints)
        {
            float deepest = float.MaxValue;
            foreach (var point in outline) deepest = MathF.Min(deepest, point.Distance);
            int least = 0;
            float leastWorth = float.MaxValue;
            for (int i = 0; i < outline.Length; i++)
            {
                var here = outline[i].Position;
                var before = outline[(i + outline.Length - 1) % outline.Length].Position;
                float area = Vector3.Cross(before - here, outline[(i + 1) % outline.Length].Position - here).Length();
                // Depth weighs against area: the deepest point divides by 0.01, one that is 0.09
                // higher by 0.1, so the same area counts ten times as much for the deepest.
                float worth = area / (0.01f + outline[i].Distance - deepest);
                if (worth < leastWorth) (least, leastWorth) = (i, worth);
            }
            // Closing the hole keeps the corners in order around the outline, which the next round
            // needs to find each one's neighbours.
            outline[(least + 1)..].CopyTo(outline[least..]);
            outline = outline[..^1];
        }
        foreach (var point in outline) Points[Count++] = point;
    }
}
