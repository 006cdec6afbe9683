namespace Saltport.Engine.Physics.Geometry;

/// <summary>A solid in world space: a box, or a rounded segment (a capsule, or a sphere when the segment is a point).</summary>
internal struct Shape
{
    public bool IsBox;
    public Vector3 Centre;
    public Vector3 AxisX, AxisY, AxisZ, Half;

    /// <summary>From the centre of a rounded shape to one end of its segment.</summary>
    public Vector3 Reach;
    public float Radius;

    public static Shape Box(Vector3 centre, Quaternion rotation, Vector3 half) => new()
    {
        IsBox = true,
        Centre = centre,
        Half = half,
        AxisX = Vector3.Transform(Vector3.UnitX, rotation),
        AxisY = Vector3.Transform(Vector3.UnitY, rotation),
        AxisZ = Vector3.Transform(Vector3.UnitZ, rotation),
    };

    public static Shape Round(Vector3 centre, float radius, Vector3 reach = default) =>
        new() { Centre = centre, Radius = radius, Reach = reach };

    public readonly Bounds Bounds
    {
        get
        {
            var half = IsBox
                ? Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z
                : Vector3.Abs(Reach) + new Vector3(Radius);
            return new Bounds(Centre - half, Centre + half);
        }
    }

    public readonly Vector3 Axis(int index) => index == 0 ? AxisX : index == 1 ? AxisY : AxisZ;

    public readonly Vector3 ToLocal(Vector3 vector) =>
        new(Vector3.Dot(vector, AxisX), Vector3.Dot(vector, AxisY), Vector3.Dot(vector, AxisZ));

    public readonly Vector3 ToWorld(Vector3 vector) => AxisX * vector.X + AxisY * vector.Y + AxisZ * vector.Z;

    /// <summary>How far the shape reaches from its centre along a unit direction.</summary>
    public readonly float Span(Vector3 direction) =>
        IsBox ? Vector3.Dot(Vector3.Abs(ToLocal(direction)), Half) : MathF.Abs(Vector3.Dot(Reach, direction)) + Radius;

    public readonly Shape Moved(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>The nearest point of the solid; a point inside is its own answer.</summary>
    public readonly Vector3 ClosestPoint(Vector3 point)
    {
        if (IsBox) return Centre + ToWorld(Vector3.Clamp(ToLocal(point - Centre), -Half, Half));
        var core = ClosestOnCore(point);
        float distance = Vector3.Distance(point, core);
        return distance <= Radius ? point : core + (point - core) * (Radius / distance);
    }

    public readonly Vector3 ClosestOnCore(Vector3 point)
    {
        float length = Reach.LengthSquared();
        return length < 1e-10f ? Centre : Centre + Reach * Math.Clamp(Vector3.Dot(point - Centre, Reach) / length, -1, 1);
    }
}
