namespace Saltport.Content.Art;

/// <summary>Closed flat outlines: common ones, and how to fill any.</summary>
public static class Outline
{
    /// <summary>A rectangle about the origin with its corners cut off.</summary>
    public static Vector2[] Bevelled(float width, float height, float cut)
    {
        float x = width / 2, y = height / 2;
        return [new(x, y - cut), new(x - cut, y), new(cut - x, y), new(-x, y - cut), new(-x, cut - y), new(cut - x, -y), new(x - cut, -y),
            new(x, cut - y)];
    }

    /// <summary>Points to the side from which the corners run clockwise; its length is twice the area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Fills an outline that does not cross itself, by cutting off one corner after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        List<(int, int, int)> triangles = [];
        List<int> left = [];
        for (var i = 0; i < corners.Length; i++)
        {
            if (corners[i] != corners[(i + 1) % corners.Length]) left.Add(i);
        }

        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            // An outline that is not quite flat may have no clean corner left; then any will do.
            if (misses++ < left.Count && !CanCut(corners, left, a, b, c, normal))
            {
                at++;
                continue;
            }

            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }

        return triangles;
    }

    static bool CanCut(ReadOnlySpan<Vector3> corners, List<int> left, int a, int b, int c, Vector3 normal)
    {
        float Turn(Vector3 from, Vector3 via, Vector3 to) => Vector3.Dot(Vector3.Cross(via - from, to - from), normal);
        if (Turn(corners[a], corners[b], corners[c]) <= 0) return false;
        foreach (var i in left)
        {
            var p = corners[i];
            if (i == a || i == b || i == c) continue;
            if (Turn(corners[a], corners[b], p) >= 0 && Turn(corners[b], corners[c], p) >= 0 && Turn(corners[c], corners[a], p) >= 0)
            {
                return false;
            }
        }

        return true;
    }
}
