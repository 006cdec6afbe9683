namespace Saltport.Content.Art;

// Shapes made of rings. They are faceted unless Smooth() is on.
public sealed partial class MeshBuilder
{
    const float NoArea = 1e-16f;

    /// <summary>An upright cylinder on the middle of its foot; with a top radius it tapers.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 8, float? topRadius = null, bool caps = true) =>
        Lathe(foot, [new(radius, 0), new(topRadius ?? radius, height)], sides, caps);

    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 8) => Cylinder(foot, radius, height, sides, 0);

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8, int bands = 5) =>
        Sphere(centre, new Vector3(radius), sides, bands);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 8, int bands = 5)
    {
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            profile[i] = new(i % bands == 0 ? 0 : MathF.Sin(MathF.PI * i / bands), -MathF.Cos(MathF.PI * i / bands));
        }

        using (At(centre, scale: radii)) return Lathe(Vector3.Zero, profile, sides, caps: false);
    }

    /// <summary>A profile of (radius, height) points turned about the upright through the foot.</summary>
    public MeshBuilder Lathe(Vector3 foot, IReadOnlyList<Vector2> profile, int sides = 8, bool caps = true) =>
        Loft([.. profile.Select(p => Ring(foot + new Vector3(0, p.Y, 0), Vector3.UnitX * p.X, Vector3.UnitZ * p.X, sides))], caps);

    /// <summary>A round bar between two points; four sides make a square beam.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null, bool caps = true) =>
        Tube([from, to], radius, sides, endRadius, caps);

    /// <summary>A pipe along a path, which may taper toward its end.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, float? endRadius = null, bool caps = true)
    {
        var rings = new Vector3[path.Count][];
        var across = MathF.Abs(Vector3.Normalize(path[1] - path[0]).Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            // Carrying the last ring's direction along keeps the pipe from twisting.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var size = float.Lerp(radius, endRadius ?? radius, i / (path.Count - 1f));
            rings[i] = Ring(path[i], across * size, Vector3.Cross(along, across) * size, sides);
        }

        return Loft(rings, caps);
    }

    /// <summary>The points of an ellipse with two half axes, for <see cref="Loft"/>.</summary>
    public static Vector3[] Ring(Vector3 centre, Vector3 axisA, Vector3 axisB, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = centre + axisA * cos + axisB * sin;
        }

        return ring;
    }

    /// <summary>A skin over closed rings with equally many points. It faces outward whichever way the rings run.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool caps = true)
    {
        if (SignedVolume(rings) < 0) rings = [.. rings.Select(ring => Enumerable.Reverse(ring).ToArray())];
        var sides = rings[0].Length;
        var shared = state.Smooth ? SmoothVertices(rings) : 0;
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            for (var s = 0; s < sides; s++)
            {
                var next = (s + 1) % sides;
                Vector3 a = rings[r][s], b = rings[r + 1][s], c = rings[r + 1][next], d = rings[r][next];
                var normal = Vector3.Cross(c - a, d - b);
                if (normal.LengthSquared() < NoArea) continue;
                int Corner(int ring, int side) => state.Smooth
                    ? shared + ring * (sides + 1) + side
                    : Vertex(rings[ring][side % sides], normal, RingUv(rings, ring, side));
                int first = Corner(r, s), third = Corner(r + 1, s + 1);
                if (a != b && b != c) Join(first, Corner(r + 1, s), third);
                if (c != d && d != a) Join(first, third, Corner(r, s + 1));
            }
        }

        if (!caps) return this;
        if (Outline.Normal(rings[0]).LengthSquared() > NoArea) Polygon(rings[0]);
        if (Outline.Normal(rings[^1]).LengthSquared() > NoArea) Polygon([.. Enumerable.Reverse(rings[^1])]);
        return this;
    }

    static Vector2 RingUv(IReadOnlyList<Vector3[]> rings, int ring, int side) =>
        new((float)side / rings[0].Length, 1 - ring / (rings.Count - 1f));

    int SmoothVertices(IReadOnlyList<Vector3[]> rings)
    {
        var first = positions.Count;
        var sides = rings[0].Length;
        for (var r = 0; r < rings.Count; r++)
        {
            Vector3[] ring = rings[r], below = rings[Math.Max(r - 1, 0)], above = rings[Math.Min(r + 1, rings.Count - 1)];
            for (var s = 0; s <= sides; s++)
            {
                var i = s % sides;
                var normal = Vector3.Cross(above[i] - below[i], ring[(i + 1) % sides] - ring[(i + sides - 1) % sides]);
                if (normal.LengthSquared() < NoArea) normal = r == 0 ? Outline.Normal(above) : -Outline.Normal(below);
                Vertex(ring[i], normal, RingUv(rings, r, s));
            }
        }

        return first;
    }

    // Six times the volume of the capped skin; negative when it would be inside out.
    static float SignedVolume(IReadOnlyList<Vector3[]> rings)
    {
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[^1][0] - origin, -Outline.Normal(rings[^1]));
        for (var r = 0; r + 1 < rings.Count; r++)
        {
            for (var s = 0; s < rings[r].Length; s++)
            {
                var next = (s + 1) % rings[r].Length;
                Vector3 a = rings[r][s], b = rings[r + 1][s], c = rings[r + 1][next], d = rings[r][next];
                volume += Vector3.Dot(a - origin, Vector3.Cross(c - a, d - b));
            }
        }

        return volume;
    }
}
