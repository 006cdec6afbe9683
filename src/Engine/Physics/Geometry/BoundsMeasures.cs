namespace Saltport.Engine.Physics.Geometry;

/// <summary>What the broad phase asks of a box.</summary>
internal static class BoundsMeasures
{
    /// <summary>Half the surface area: how likely a query is to meet the box.</summary>
    public static float Cost(this in Bounds box)
    {
        var size = box.Size;
        return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }

    public static Bounds Swept(this in Bounds box, Vector3 motion) =>
        new(box.Min + Vector3.MinNative(motion, Vector3.Zero), box.Max + Vector3.MaxNative(motion, Vector3.Zero));

    /// <summary>Whether a ray, given by the reciprocal of its direction, meets the box within a distance.</summary>
    public static bool IsCrossed(this in Bounds box, Vector3 origin, Vector3 reciprocal, float distance)
    {
        var first = (box.Min - origin) * reciprocal;
        var second = (box.Max - origin) * reciprocal;
        var near = Vector3.MinNative(first, second);
        var far = Vector3.MaxNative(first, second);
        float entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return entry <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, distance));
    }
}
