namespace Saltport.Engine.Physics.Geometry;

/// <summary>How two shapes stand apart: the distance (negative when they overlap) along a normal from the second to the first.</summary>
internal struct Gap
{
    const float Tiny = 1e-10f;

    // An axis only replaces an earlier one when it is clearly better, so that resting boxes do not flicker between faces.
    const float AxisPreference = 0.002f;

    public float Distance;
    public Vector3 Normal;

    /// <summary>The nearest point on the second shape. Between two boxes it is not worked out.</summary>
    public Vector3 Point;

    /// <summary>Between two boxes: 0-2 a face of the second, 3-5 a face of the first, 6-14 a pair of edges.</summary>
    public int Feature;

    /// <summary>Exact, except that two boxes apart may be farther than this says.</summary>
    public static Gap Between(in Shape a, in Shape b)
    {
        if (b.IsBox) return a.IsBox ? BoxToBox(a, b) : RoundToBox(a, b);
        if (!a.IsBox) return RoundToRound(a, b);
        var gap = RoundToBox(b, a);
        gap.Point += gap.Normal * gap.Distance;
        gap.Normal = -gap.Normal;
        return gap;
    }

    /// <summary>The point of the first segment that is nearest to the second. Both run from centre - reach to centre + reach.</summary>
    public static Vector3 NearestOnSegment(Vector3 centre, Vector3 reach, Vector3 otherCentre, Vector3 otherReach)
    {
        float length = reach.LengthSquared();
        if (length < Tiny) return centre;
        var offset = otherCentre - centre;
        float otherLength = otherReach.LengthSquared();
        float along = Vector3.Dot(offset, reach);
        if (otherLength >= Tiny)
        {
            float shared = Vector3.Dot(reach, otherReach);
            float otherAlong = Vector3.Dot(offset, otherReach);
            float skew = length * otherLength - shared * shared;
            float free = skew > 1e-6f * length * otherLength ? (along * otherLength - otherAlong * shared) / skew : along / length;
            along += shared * Math.Clamp((shared * Math.Clamp(free, -1, 1) - otherAlong) / otherLength, -1, 1);
        }
        return centre + reach * Math.Clamp(along / length, -1, 1);
    }

    static Gap RoundToRound(in Shape a, in Shape b)
    {
        var onA = NearestOnSegment(a.Centre, a.Reach, b.Centre, b.Reach);
        var onB = b.ClosestOnCore(onA);
        float distance = Vector3.Distance(onA, onB);
        // Two people on the very same spot must part sideways, not one through the ground.
        var normal = distance > 1e-4f ? (onA - onB) / distance : Vector3.UnitX;
        return new Gap { Distance = distance - a.Radius - b.Radius, Normal = normal, Point = onB + normal * b.Radius };
    }

    static Gap RoundToBox(in Shape round, in Shape box)
    {
        var centre = box.ToLocal(round.Centre - box.Centre);
        var reach = box.ToLocal(round.Reach);
        var core = centre + reach * NearestToBox(centre, reach, box.Half);
        var onBox = Vector3.Clamp(core, -box.Half, box.Half);
        float distance = Vector3.Distance(core, onBox);
        Vector3 normal = default;
        if (distance > 1e-4f)
        {
            normal = (core - onBox) / distance;
        }
        else
        {
            var depths = Vector3.Abs(centre) - Vector3.Abs(reach) - box.Half;
            int axis = depths.Y >= depths.X && depths.Y >= depths.Z ? 1 : depths.X >= depths.Z ? 0 : 2;
            normal[axis] = centre[axis] < 0 ? -1 : 1;
            onBox[axis] = normal[axis] * box.Half[axis];
            distance = depths[axis];
        }
        return new Gap { Distance = distance - round.Radius, Normal = box.ToWorld(normal), Point = box.Centre + box.ToWorld(onBox) };
    }

    // The slope of the squared distance along the segment never falls, and bends only where the segment crosses a face's plane:
    // narrow down to the straight piece that holds its zero.
    static float NearestToBox(Vector3 centre, Vector3 reach, Vector3 half)
    {
        float low = -1, high = 1;
        float lowSlope = Slope(low);
        if (lowSlope >= 0) return low;
        float highSlope = Slope(high);
        if (highSlope <= 0) return high;
        for (int plane = 0; plane < 6; plane++)
        {
            int axis = plane >> 1;
            float crossing = (((plane & 1) == 0 ? half[axis] : -half[axis]) - centre[axis]) / reach[axis];
            if (!(crossing > low && crossing < high)) continue;
            float slope = Slope(crossing);
            if (slope < 0) (low, lowSlope) = (crossing, slope);
            else (high, highSlope) = (crossing, slope);
        }
        return low + (high - low) * lowSlope / (lowSlope - highSlope);

        float Slope(float along)
        {
            var point = centre + reach * along;
            return Vector3.Dot(point - Vector3.Clamp(point, -half, half), reach);
        }
    }

    static Gap BoxToBox(in Shape a, in Shape b)
    {
        var offset = a.Centre - b.Centre;
        var best = new Gap { Distance = float.NegativeInfinity };
        for (int feature = 0; feature < 15; feature++)
        {
            Vector3 axis;
            if (feature < 6)
            {
                axis = feature < 3 ? b.Axis(feature) : a.Axis(feature - 3);
            }
            else
            {
                axis = Vector3.Cross(a.Axis((feature - 6) / 3), b.Axis(feature % 3));
                float length = axis.LengthSquared();
                if (length < 1e-4f) continue;
                axis /= MathF.Sqrt(length);
            }
            float along = Vector3.Dot(offset, axis);
            float distance = MathF.Abs(along) - a.Span(axis) - b.Span(axis);
            if (distance <= best.Distance + (feature < 3 ? 0 : AxisPreference)) continue;
            best = new Gap { Distance = distance, Normal = along < 0 ? -axis : axis, Feature = feature };
        }
        return best;
    }
}
