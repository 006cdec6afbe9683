namespace Saltport.Engine.Numbers;

/// <summary>Rotations in degrees. In <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y (positive turns right).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        axis.Unit() is var unit && unit != default ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.ToRadians) : Quaternion.Identity;

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 Angles(this Quaternion q)
    {
        Vector3 forward = q.Turn(Vector3.UnitZ), right = q.Turn(Vector3.UnitX), up = q.Turn(Vector3.UnitY);
        float level = forward.Flat().Length();
        bool upright = level < 1e-4f;   // yaw and roll share an axis here, so yaw takes it all
        float pitch = MathF.Atan2(-forward.Y, level);
        float yaw = upright ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        float roll = upright ? 0 : MathF.Atan2(right.Y, up.Y);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.ToDegrees, 360);
    }

    public static Vector3 Turn(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    public static Quaternion Inverse(this Quaternion q) => Quaternion.Conjugate(q);

    /// <summary>The rotation whose +z points the given way; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <inheritdoc cref="Look(Vector3)"/>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Unit();
        if (z == default) return Quaternion.Identity;
        Vector3 x = Vector3.Cross(up, z).Unit();
        if (x == default) return Between(Vector3.UnitZ, z);
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        float w = 1 + Vector3.Dot(from, to);
        if (w > 1e-6f) return Quaternion.Normalize(new(Vector3.Cross(from, to), w));
        return Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    /// <summary>The size of the turn from one rotation to another.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion gap = a.Inverse() * b;
        return 2 * MathF.Atan2(new Vector3(gap.X, gap.Y, gap.Z).Length(), MathF.Abs(gap.W)) * Maths.ToDegrees;
    }

    /// <summary>Blends at an even angular pace; the blend is clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float blend) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(blend)));

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var gap && gap > maxDegrees && gap > 0 ? Blend(from, to, maxDegrees / gap) : to;
}
