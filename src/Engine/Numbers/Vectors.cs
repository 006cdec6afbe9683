namespace Saltport.Engine.Numbers;

/// <summary>What the game needs of vectors beyond the base library. +x is right, +y up and +z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-6f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 v) => v.Length() is var length and > Tiny ? v / length : default;

    /// <inheritdoc cref="Unit(Vector3)"/>
    public static Vector2 Unit(this Vector2 v) => v.Length() is var length and > Tiny ? v / length : default;

    /// <summary>The vector laid on the ground.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    public static Vector3 Limited(this Vector3 v, float length) => v.LengthSquared() > length * length ? v.Unit() * length : v;

    public static Vector2 Limited(this Vector2 v, float length) => v.LengthSquared() > length * length ? v.Unit() * length : v;

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>The compass heading of a direction in degrees: 0 along +z, 90 along +x.</summary>
    public static float Heading(this Vector3 v) => MathF.Atan2(v.X, v.Z) * Maths.ToDegrees;

    /// <summary>The level direction with the given <see cref="Heading"/>.</summary>
    public static Vector3 FromHeading(float degrees) => new(MathF.Sin(degrees * Maths.ToRadians), 0, MathF.Cos(degrees * Maths.ToRadians));

    /// <summary>The angle between two directions, in 0..180 degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

    /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 v, Vector3 normal) => v - normal * Vector3.Dot(v, normal);
}
