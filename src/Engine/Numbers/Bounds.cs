/*
 * Immutable box arithmetic: each operation returns a new box, and the tests count touching faces
 * as inside or overlapping.
 */
namespace Saltport.Engine.Numbers;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size * 0.5f, centre + size * 0.5f);

    /// <summary>
    /// Clamping leaves a point unchanged only when it already lies within the box.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// The margin goes on both sides, so each dimension grows by twice as much.
    /// </summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box that holds this one after it was moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Absolute values keep opposite directions from cancelling: a quarter turn about y makes
        // size (2, 1, 4) into (4, 1, 2).
        Vector3 size = Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Centre, m), size);
    }
}
