namespace Saltport.Content.Art;

// Shapes with flat faces. Corners are always given clockwise as seen from the front.
public sealed partial class MeshBuilder
{
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        Join(Vertex(a, normal, new(0, 1)), Vertex(b, normal, new(0.5f, 0)), Vertex(c, normal, new(1, 1)));
        return this;
    }

    /// <summary>A face from its bottom left, top left, top right and bottom right; its lower and upper edge may be darkened.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float lower = 1, float upper = 1)
    {
        var normal = Vector3.Cross(c - a, d - b);
        var first = Vertex(a, normal, new(0, 1), lower);
        Vertex(b, normal, new(0, 0), upper);
        Vertex(c, normal, new(1, 0), upper);
        Vertex(d, normal, new(1, 1), lower);
        Join(first, first + 1, first + 2);
        Join(first, first + 2, first + 3);
        return this;
    }

    /// <summary>A face that is seen from both sides.</summary>
    public MeshBuilder Sheet(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d).Quad(d, c, b, a);

    /// <summary>An upright rectangle that faces +z.</summary>
    public MeshBuilder Panel(Vector3 centre, float width, float height, float lower = 1, float upper = 1)
    {
        Vector3 right = new(-width / 2, 0, 0), up = new(0, height / 2, 0);
        return Quad(centre - right - up, centre - right + up, centre + right + up, centre + right - up, lower, upper);
    }

    /// <summary>A level rectangle that faces up; the top of its picture lies toward +z.</summary>
    public MeshBuilder Floor(Vector3 centre, float width, float depth)
    {
        Vector3 right = new(width / 2, 0, 0), ahead = new(0, 0, depth / 2);
        return Quad(centre - right - ahead, centre - right + ahead, centre + right + ahead, centre + right - ahead);
    }

    /// <summary>A flat face with any number of corners, convex or not.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Outline.Normal(corners);
        var first = positions.Count;
        foreach (var corner in corners) Vertex(corner, normal, new(0.5f, 0.5f));
        foreach (var (a, b, c) in Outline.Triangulate(corners, normal)) Join(first + a, first + b, first + c);
        return this;
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, Faces faces = Faces.All) =>
        Prism(centre - new Vector3(0, size.Y / 2, 0), new(size.X, size.Z), new(size.X, size.Z), size.Y, faces: faces);

    /// <summary>A box that stands on the middle of its foot, and so has no bottom face.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Faces faces = Faces.Standing) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, faces);

    /// <summary>A box whose top (x by z) differs from its bottom and may be shifted: a taper, a wedge, a gable or a pyramid.</summary>
    public MeshBuilder Prism(Vector3 foot, Vector2 bottom, Vector2 top, float height, Vector2 shift = default, Faces faces = Faces.All)
    {
        var head = foot + new Vector3(shift.X, height, shift.Y);
        Vector3 Low(int x, int z) => foot + new Vector3(x * bottom.X / 2, 0, z * bottom.Y / 2);
        Vector3 High(int x, int z) => head + new Vector3(x * top.X / 2, 0, z * top.Y / 2);
        void Side(Faces face, int x0, int z0, int x1, int z1)
        {
            if ((faces & face) == 0) return;
            if (High(x0, z0) == High(x1, z1)) Triangle(Low(x0, z0), High(x0, z0), Low(x1, z1));
            else Quad(Low(x0, z0), High(x0, z0), High(x1, z1), Low(x1, z1));
        }

        Side(Faces.Back, -1, -1, 1, -1);
        Side(Faces.Right, 1, -1, 1, 1);
        Side(Faces.Front, 1, 1, -1, 1);
        Side(Faces.Left, -1, 1, -1, -1);
        if ((faces & Faces.Top) != 0 && top.X * top.Y > 0) Quad(High(-1, -1), High(-1, 1), High(1, 1), High(1, -1));
        if ((faces & Faces.Bottom) != 0 && bottom.X * bottom.Y > 0) Quad(Low(-1, 1), Low(-1, -1), Low(1, -1), Low(1, 1));
        return this;
    }

    /// <summary>A box with every edge cut back by the bevel, so that edges catch the light.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel)
    {
        Vector3[] Ring(float y, float inset, float cut) =>
            [.. Outline.Bevelled(size.X - 2 * inset, size.Z - 2 * inset, cut).Select(p => centre + new Vector3(p.X, y, p.Y))];
        var half = size.Y / 2;
        return Loft([Ring(-half, bevel, 0), Ring(bevel - half, 0, bevel), Ring(half - bevel, 0, bevel), Ring(half, bevel, 0)]);
    }

    /// <summary>A side view, given as (z, y) points, made solid across x: a gun, a car's flank, a bench end.</summary>
    public MeshBuilder ExtrudeX(IReadOnlyList<Vector2> outline, float from, float to) =>
        Loft([[.. outline.Select(p => new Vector3(from, p.Y, p.X))], [.. outline.Select(p => new Vector3(to, p.Y, p.X))]]);

    /// <summary>A plan, given as (x, z) points, made solid between two heights.</summary>
    public MeshBuilder ExtrudeY(IReadOnlyList<Vector2> outline, float from, float to) =>
        Loft([[.. outline.Select(p => new Vector3(p.X, from, p.Y))], [.. outline.Select(p => new Vector3(p.X, to, p.Y))]]);

    /// <summary>A front view, given as (x, y) points, made solid along z.</summary>
    public MeshBuilder ExtrudeZ(IReadOnlyList<Vector2> outline, float from, float to) =>
        Loft([[.. outline.Select(p => new Vector3(p, from))], [.. outline.Select(p => new Vector3(p, to))]]);
}

/// <summary>The faces of a box; front is +z and right is +x.</summary>
[Flags]
public enum Faces
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Sides = Left | Right | Back | Front,
    Standing = Sides | Top,
    All = Standing | Bottom,
}
