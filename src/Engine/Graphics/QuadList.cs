using System.Runtime.InteropServices;

namespace Saltport.Engine.Graphics;

[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Colour);

/// <summary>Quads in world space, made anew for every view: sprites, lines, particles and blob shadows.</summary>
public sealed class QuadList
{
    public static readonly Vector4 WholeTexture = new(0, 0, 1, 1);

    QuadVertex[] vertices = new QuadVertex[4096];

    public int Count { get; private set; }
    public ReadOnlySpan<QuadVertex> Vertices => vertices.AsSpan(0, Count * 4);

    /// <summary>The pose of the camera that the quads are made for.</summary>
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }

    /// <summary>How many metres an orthographic view spans from top to bottom.</summary>
    public float ViewHeight { get; private set; }

    public void Begin(in View view)
    {
        ViewHeight = 2 / MathF.Abs(view.Lens.M22);
        ref readonly var m = ref view.WorldToCamera;
        (Count, Eye, Right, Up) = (0, view.Position, new(m.M11, m.M21, m.M31), new(m.M12, m.M22, m.M32));
    }

    /// <param name="region">The left, top, right and bottom of the texture's part.</param>
    public void Add(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Colour colour, Vector4 region)
    {
        uint packed = colour.Packed;
        Add(new(centre - halfRight - halfUp, new(region.X, region.W), packed),
            new(centre - halfRight + halfUp, new(region.X, region.Y), packed),
            new(centre + halfRight + halfUp, new(region.Z, region.Y), packed),
                new(centre + halfRight - halfUp, new(region.Z, region.W), packed));
    }

    /// <summary>The corners in order around the quad.</summary>
    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        int at = Count++ * 4;
        if (at == vertices.Length) Array.Resize(ref vertices, at * 2);
        (vertices[at], vertices[at + 1], vertices[at + 2], vertices[at + 3]) = (a, b, c, d);
    }
}
