namespace Saltport.Engine.Navigation;

/// <summary>A turned rectangle on the ground, grown all round by <paramref name="Rounding"/>. Points are (x, z).</summary>
/// <param name="Axis">The unit direction of the rectangle's own x axis.</param>
public readonly record struct Footprint(Vector2 Centre, Vector2 Half, Vector2 Axis, float Rounding = 0)
{
    /// <summary>Half the size of the upright rectangle that encloses it.</summary>
    public Vector2 Reach => Vector2.Abs(Axis) * Half.X + Vector2.Abs(new Vector2(Axis.Y, Axis.X)) * Half.Y + new Vector2(Rounding);

    public Footprint Grown(float by) => this with { Rounding = Rounding + by };

    public bool Covers(Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Axis), offset.Y * Axis.X - offset.X * Axis.Y);
        return Vector2.Max(Vector2.Abs(local) - Half, Vector2.Zero).LengthSquared() <= Rounding * Rounding;
    }
}
