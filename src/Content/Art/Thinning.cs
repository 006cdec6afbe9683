using System.Collections.Concurrent;

namespace Saltport.Content.Art;

/// <summary>Makes a mesh with a fraction of the triangles, for things seen from afar, by merging the corners that shape it least.</summary>
public static class Thinning
{
    /// <summary>Makes long edges dear even where they lie flat, or the texture would be dragged along them.</summary>
    const float LengthCost = 0.03f;

    /// <summary>A round tries one edge for every so many faces, cheapest first.</summary>
    const int FacesPerTry = 3;

    static readonly ConcurrentDictionary<(Mesh, int), Mesh> Made = [];

    public static Mesh Thinned(this Mesh mesh, int triangles) => Made.GetOrAdd((mesh, triangles), _ => Thin(mesh, triangles));

    static Mesh Thin(Mesh mesh, int wanted)
    {
        // Each vertex keeps its own colour and place on the texture, but stands where its leader does; so no seam opens.
        var points = mesh.Positions;
        Dictionary<Vector3, int> spots = [];
        int[] leader = [.. points.Select((point, i) => Vector3.Round(point * 2000) is var spot && spots.TryAdd(spot, i) ? i : spots[spot])];
        List<int[]> faces = [.. mesh.Indices.Chunk(3)];
        var planes = Array.ConvertAll(points, _ => new List<Plane>());
        faces.RemoveAll(IsFlattened);
        HashSet<(int From, int To)> sides = [];
        foreach (var face in faces)
            for (int corner = 0; corner < 3; corner++) sides.Add(Side(face, corner));
        foreach (var face in faces)
        {
            var plane = Plane.CreateFromVertices(points[face[0]], points[face[1]], points[face[2]]);
            for (int corner = 0; corner < 3; corner++)
            {
                var (from, to) = Side(face, corner);
                planes[from].Add(plane);
                if (sides.Contains((to, from))) continue;

                // An open end, such as a sleeve's or a shin's, must stay where it is.
                var fence = Plane.CreateFromVertices(points[from], points[to], points[to] + plane.Normal);
                planes[from].Add(fence);
                planes[to].Add(fence);
            }
        }

        // The buffers of one round serve the next: a person is thinned while the game is being played.
        var (edges, order) = (new (int From, int To)[faces.Count * 3], new (float Cost, int Place)[faces.Count * 3]);
        HashSet<int> touched = [];
        while (faces.Count > wanted)
        {
            // The cheapest first; of equal cost, the first met.
            int count = 0;
            foreach (var face in faces)
            {
                for (int corner = 0; corner < 3; corner++, count++)
                {
                    edges[count] = Side(face, corner);
                    order[count] = (Cost(edges[count].From, edges[count].To), count);
                }
            }
            Array.Sort(order, 0, count);
            touched.Clear();
            for (int i = 0, tried = faces.Count / FacesPerTry + 1; i < tried; i++)
            {
                var (from, to) = edges[order[i].Place];
                if (touched.Contains(from) || touched.Contains(to)) continue;
                touched.Add(from);
                touched.Add(to);
                planes[to].AddRange(planes[from]);
                leader.AsSpan().Replace(from, to);
            }
            faces.RemoveAll(IsFlattened);
        }

        int[] kept = [.. faces.SelectMany(face => face).Distinct()];
        return new()
        {
            Name = $"{mesh.Name} (thinned)",
            Indices = [.. faces.SelectMany(face => face).Select(corner => Array.IndexOf(kept, corner))],
            Positions = Array.ConvertAll(kept, i => points[leader[i]]),
            Weights = mesh.Weights is { } weights ? Array.ConvertAll(kept, i => weights[leader[i]]) : null,
            Normals = Own(mesh.Normals),
            Uvs = Own(mesh.Uvs),
            Colours = Own(mesh.Colours),
            Glow = Own(mesh.Glow),
            BindPoses = mesh.BindPoses,
        };

        (int From, int To) Side(int[] face, int corner) => (leader[face[corner]], leader[face[(corner + 1) % 3]]);

        bool IsFlattened(int[] face) =>
            leader[face[0]] == leader[face[1]] || leader[face[1]] == leader[face[2]] || leader[face[2]] == leader[face[0]];

        float Cost(int from, int to)
        {
            float cost = Vector3.DistanceSquared(points[from], points[to]) * LengthCost;
            foreach (var plane in planes[from]) cost += MathF.Pow(Plane.DotCoordinate(plane, points[to]), 2);
            return cost;
        }

        T[]? Own<T>(T[]? values) => values is null ? null : Array.ConvertAll(kept, i => values[i]);
    }
}
