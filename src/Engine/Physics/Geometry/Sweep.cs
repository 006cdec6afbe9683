namespace Saltport.Engine.Physics.Geometry;

/// <summary>Finds where a moving shape or a ray first meets another shape.</summary>
internal static class Sweep
{
    const float Touch = 0.0005f;
    const int MaxAdvances = 32;

    /// <summary>
    /// Moves a shape along a direction, by at most limit times that direction. Each advance goes as far as the plane
    /// that separates the two, so it can never overshoot. Shapes that overlap from the start meet at 0.
    /// </summary>
    public static bool Shapes(in Shape moving, Vector3 direction, float limit, in Shape other, out float travel, out Gap gap)
    {
        travel = 0;
        gap = Gap.Between(moving, other);
        for (int advance = 0; advance < MaxAdvances && gap.Distance > Touch; advance++)
        {
            float approach = -Vector3.Dot(direction, gap.Normal);
            if (approach < 1e-6f) return false;
            travel += gap.Distance / approach;
            if (travel > limit) return false;
            gap = Gap.Between(moving.Moved(direction * travel), other);
        }
        return true;
    }

    /// <summary>Casts a sphere (a ray when the radius is 0) along a unit direction. A shape it starts in is not hit.</summary>
    public static bool Cast(Vector3 origin, float radius, Vector3 direction, float limit, in Shape shape, out float travel, out Gap gap)
    {
        if (radius > 0 || !shape.IsBox) return Shapes(Shape.Round(origin, radius), direction, limit, shape, out travel, out gap) && travel > 0;

        gap = default;
        var start = shape.ToLocal(origin - shape.Centre);
        var heading = shape.ToLocal(direction);
        int face = -1;
        travel = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < 1e-9f)
            {
                if (MathF.Abs(start[axis]) > shape.Half[axis]) return false;
                continue;
            }
            float side = MathF.CopySign(shape.Half[axis], heading[axis]);
            float entry = (-side - start[axis]) / heading[axis];
            limit = MathF.Min(limit, (side - start[axis]) / heading[axis]);
            if (entry >= travel) (travel, face) = (entry, axis);
        }
        if (face < 0 || travel > limit) return false;
        gap.Normal = heading[face] > 0 ? -shape.Axis(face) : shape.Axis(face);
        gap.Point = origin + direction * travel;
        return true;
    }
}
