namespace Saltport.Engine.Graphics;

/// <summary>The two bones that move a vertex, and how much of it belongs to the second (0..1).</summary>
public readonly record struct BoneWeight(int First, int Second = 0, float SecondShare = 0);

/// <summary>
/// Triangles that never change once made, shared by any number of renderers; the one exception is a dented car's bodywork, which its
/// dents work on in place. A triangle (a, b, c) faces the way Cross(b - a, c - a) points. Every per-vertex array that is given is as
/// long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh
{
    Bounds? bounds;

    public string Name { get; init; } = "";
    public required Vector3[] Positions { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>Straight up when absent.</summary>
    public Vector3[]? Normals { get; init; }

    /// <summary>(0, 0) is the top left of the texture.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>Multiplied with the material's colour and texture; white when absent.</summary>
    public Colour[]? Colours { get; init; }

    /// <summary>How much of each vertex's own colour shines (0..1), scaled by <see cref="Material.Emission"/>.</summary>
    public float[]? Glow { get; init; }

    public BoneWeight[]? Weights { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[]? BindPoses { get; init; }

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => bounds ??= Enclose(Positions);

    internal static Bounds Enclose(ReadOnlySpan<Vector3> points)
    {
        var box = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points) box = box.Including(point);
        return box;
    }
}
