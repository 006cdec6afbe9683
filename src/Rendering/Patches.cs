using System.Runtime.CompilerServices;

namespace Saltport.Rendering;

/// <summary>
/// A large mesh's triangles, sorted by where they lie and which way they face. A city block is one mesh and one draw call, yet
/// most of it is out of view or turned away at any time, and the software renderer pays for every triangle that it is sent.
/// </summary>
sealed class Patches
{
    const int LeastTriangles = 300;
    const float CellSize = 12, Level = 1e-3f;

    /// <summary>Triangles whose normals all have the same signs, each -1, 0 or 1.</summary>
    readonly record struct Patch(Vector3 Facing, Bounds Bounds, int First, int Count);

    readonly record struct Cell(Bounds Bounds, Patch[] Patches);

    /// <summary>Shared, since what is chosen is drawn before the next mesh is asked.</summary>
    static int[] chosen = [];

    /// <summary>
    /// Shared too, since meshes are sorted one at a time on the thread that draws: the shown ones while the scene loads, any other at
    /// its first upload, during play, where its sorting would otherwise leave large garbage behind.
    /// </summary>
    static int[] keyRoom = [], orderRoom = [], sortRoom = [];

    /// <summary>Each mesh's, made once whether it is sorted ahead or at its first upload.</summary>
    static readonly ConditionalWeakTable<Mesh, Patches> Sorted = [];

    static readonly List<Cell> Made = [];
    static readonly List<Patch> Gathered = [];

    readonly int[] indices;
    readonly Cell[] cells;
    readonly Ranking<int> nearestFirst = new();

    Patches(Mesh mesh)
    {
        indices = new int[mesh.Indices.Length];
        if (chosen.Length < indices.Length) chosen = new int[indices.Length];
        int triangles = mesh.TriangleCount;
        if (keyRoom.Length < triangles) (keyRoom, orderRoom, sortRoom) = (new int[triangles], new int[triangles], new int[triangles]);
        Span<int> keys = keyRoom.AsSpan(0, triangles), order = orderRoom.AsSpan(0, triangles);
        for (int i = 0; i < keys.Length; i++) (keys[i], order[i]) = (Key(mesh, i), i);
        keys.Sort(order);

        var (made, patches) = (Made, Gathered);
        for (int first = 0, end; first < keys.Length; first = end)
        {
            for (end = first; end < keys.Length && keys[end] == keys[first];) end++;
            patches.Add(Gather(mesh, order[first..end], first * 3));
            if (end < keys.Length && keys[end] / 27 == keys[first] / 27) continue;
            var bounds = patches[0].Bounds;
            foreach (var patch in patches) bounds = bounds.Including(patch.Bounds);
            made.Add(new(bounds, [.. patches]));
            patches.Clear();
        }

        cells = [.. made];
        made.Clear();
    }

    /// <summary>The mesh's patches, sorted now if they have not been yet.</summary>
    public static Patches Of(Mesh mesh) => Sorted.GetValue(mesh, static mesh => new(mesh));

    public static bool Suit(Mesh mesh) => mesh.TriangleCount >= LeastTriangles && mesh.Weights is null && mesh.Bounds.Size.Length() > CellSize;

    /// <summary>The indices of the triangles that may be seen, the nearest first. Everything is in the mesh's own space.</summary>
    /// <param name="oneSided">Whether triangles that face away from the eye may be left out.</param>
    public ReadOnlySpan<int> Choose(in Frustum frustum, Vector3 eye, float reach, bool oneSided)
    {
        nearestFirst.Clear();
        for (int i = 0; i < cells.Length; i++)
        {
            float distance = Vector3.Distance(eye, Vector3.Clamp(eye, cells[i].Bounds.Min, cells[i].Bounds.Max));
            if (distance <= reach && frustum.Touches(cells[i].Bounds)) nearestFirst.Add(distance, i);
        }

        nearestFirst.Sort();
        int count = 0;
        foreach (int cell in nearestFirst.Items)
        {
            foreach (ref readonly var patch in cells[cell].Patches.AsSpan())
            {
                if (oneSided && FacesAway(patch, eye) || !frustum.Touches(patch.Bounds)) continue;
                indices.AsSpan(patch.First, patch.Count).CopyTo(chosen.AsSpan(count));
                count += patch.Count;
            }
        }

        return chosen.AsSpan(0, count);
    }

    /// <summary>Whether anything that rises above a height may lie in the box.</summary>
    public bool Reach(in Bounds box, float above)
    {
        foreach (ref readonly var cell in cells.AsSpan())
        {
            if (!cell.Bounds.Overlaps(box)) continue;
            foreach (ref readonly var patch in cell.Patches.AsSpan())
                if (patch.Bounds.Max.Y > above && patch.Bounds.Overlaps(box)) return true;
        }

        return false;
    }

    /// <summary>True when the eye is behind the whole patch along every axis that its normals lean on.</summary>
    static bool FacesAway(in Patch patch, Vector3 eye) =>
        Vector3.LessThanOrEqualAll(Vector3.Max((eye - patch.Bounds.Min) * patch.Facing, (eye - patch.Bounds.Max) * patch.Facing),
            Vector3.Zero);

    Patch Gather(Mesh mesh, ReadOnlySpan<int> triangles, int first)
    {
        // Kept in the order they were built in, where neighbours share vertices.
        var sorted = sortRoom.AsSpan(0, triangles.Length);
        triangles.CopyTo(sorted);
        sorted.Sort();
        var corner = mesh.Positions[mesh.Indices[sorted[0] * 3]];
        var bounds = new Bounds(corner, corner);
        for (int i = 0; i < sorted.Length * 3; i++)
            bounds = bounds.Including(mesh.Positions[indices[first + i] = mesh.Indices[sorted[i / 3] * 3 + i % 3]]);
        return new(Describe(mesh, sorted[0]).Facing, bounds, first, sorted.Length * 3);
    }

    static int Key(Mesh mesh, int triangle)
    {
        var (middle, facing) = Describe(mesh, triangle);
        var cell = (middle - mesh.Bounds.Min) / CellSize;
        return ((int)cell.X * 1024 + (int)cell.Z) * 27 + (int)Vector3.Dot(facing + Vector3.One, new(9, 3, 1));
    }

    static (Vector3 Middle, Vector3 Facing) Describe(Mesh mesh, int triangle)
    {
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        var normal = Vector3.Cross(b - a, c - a);
        float level = normal.Length() * Level;
        return ((a + b + c) / 3, new(Sign(normal.X), Sign(normal.Y), Sign(normal.Z)));

        Vector3 Corner(int index) => mesh.Positions[mesh.Indices[triangle * 3 + index]];

        float Sign(float lean) => lean > level ? 1 : lean < -level ? -1 : 0;
    }
}
