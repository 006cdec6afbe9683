using System.Runtime.CompilerServices;

namespace Saltport.Engine.Graphics;

/// <summary>The six planes around what a camera sees.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    public Frustum(in Matrix4x4 viewProjection) : this(viewProjection, null) { }

    /// <param name="window">Only this part of the picture, as (left, bottom, right, top) from −1 to 1; with none, all of it.</param>
    public Frustum(in Matrix4x4 viewProjection, Vector4? window)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        var (left, bottom, right, top) = window is { } part ? (part.X, part.Y, part.Z, part.W) : (-1, -1, 1, 1);
        // The far plane comes first: in a city it rejects the most.
        (sides[0], sides[1], sides[2]) = (m.W - m.Z, m.X - left * m.W, right * m.W - m.X);
        (sides[3], sides[4], sides[5]) = (m.W + m.Z, m.Y - bottom * m.W, top * m.W - m.Y);
    }

    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var extents = new Vector4(box.Size * 0.5f, 0);
        foreach (ref readonly var side in sides)
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), extents) < 0) return false;
        return true;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
