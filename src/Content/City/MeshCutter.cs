/*
 * Sorts a mesh's triangles into square cells on the ground plane and yields one smaller mesh per
 * occupied cell. Cut groups the indices, then Extract renumbers each group and Pick copies the
 * vertex data it needs. The work is lazy: nothing happens until the result is enumerated, and
 * enumerating again makes new meshes.
 */
namespace Saltport.Content.City;

/// <summary>Cuts a city-wide mesh into square cells, so that each is drawn only when it is in view.</summary>
static class MeshCutter
{
    public static IEnumerable<Mesh> Cut(Mesh whole, float cellSize)
    {
        Dictionary<(int X, int Z), List<int>> cells = [];
        for (var i = 0; i < whole.Indices.Length; i += 3)
        {
            var corners = whole.Indices.AsSpan(i, 3);
            // The centroid in units of cells. A triangle goes whole to one cell, so it may stick
            // out over the border.
            var centre = (whole.Positions[corners[0]] + whole.Positions[corners[1]] + whole.Positions[corners[2]]) / (3 * cellSize);
            // Floor, not a plain cast: with cells of 50, x = -10 gives -0.2 and cell -1, where a
            // cast would merge it into cell 0.
            var key = ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
            if (!cells.TryGetValue(key, out var cell)) cells[key] = cell = [];
            cell.AddRange(corners);
        }

        var renumbered = new int[whole.Positions.Length];
        foreach (var (key, indices) in cells) yield return Extract(whole, indices, renumbered, $"{whole.Name} {key.X},{key.Z}");
    }

    // The scratch array holds each used vertex's new index plus one, and is left clean for the next cell.
    static Mesh Extract(Mesh whole, List<int> indices, int[] renumbered, string name)
    {
        List<int> used = [];
        var own = new int[indices.Count];
        for (var i = 0; i < own.Length; i++)
        {
            // Zero means not yet seen in this cell. Indices 7, 9, 7 become 0, 1, 0, with used
            // holding 7 and 9.
            if (renumbered[indices[i]] == 0)
            {
                used.Add(indices[i]);
                renumbered[indices[i]] = used.Count;
            }

            own[i] = renumbered[indices[i]] - 1;
        }

        foreach (var vertex in used) renumbered[vertex] = 0;
        return new Mesh
        {
            Name = name,
            Indices = own,
            Positions = Pick(whole.Positions, used)!,
            Normals = Pick(whole.Normals, used),
            Uvs = Pick(whole.Uvs, used),
            Colours = Pick(whole.Colours, used),
            Glow = Pick(whole.Glow, used),
        };
    }

    static T[]? Pick<T>(T[]? all, List<int> used)
    {
        if (all is null) return null;
        var picked = new T[used.Count];
        for (var i = 0; i < picked.Length; i++) picked[i] = all[used[i]];
        return picked;
    }
}
