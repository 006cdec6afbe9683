namespace Saltport.Engine.Navigation;

public sealed partial class WalkableSurface
{
    // Without a limit, every search for an unreachable place would survey the whole city.
    const float LongestDetourFactor = 2, LongestDetourMetres = 160;

    // Leaning towards the goal spares most of the search in a grid of streets, where many ways are about equally long.
    const float Greed = 1.15f;

    // Corners are kept this far inside a doorway between plots, so that rounding never puts one on a closed cell.
    const float DoorPost = 0.1f;

    readonly PriorityQueue<Plot, float> frontier = new();
    readonly List<(Vector2 Left, Vector2 Right)> doorways = [];
    int search;

    /// <summary>
    /// Fills <paramref name="corners"/> with the way to <paramref name="to"/>, from the walkable point nearest to
    /// <paramref name="from"/>. With no way there it ends at the nearest reachable point; far from any ground it is empty.
    /// </summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (PlotNear(from) is not { } first) return;
        var start = first.Nearest(from);
        var wanted = PlotNear(to);
        var goal = wanted?.Nearest(to) ?? to;
        corners.Add(start);
        if (IsClear(start, goal))
        {
            corners.Add(goal);
            return;
        }
        var last = Explore(first, start, wanted, goal);
        PullTaut(last, last.Nearest(to), corners);
        DropNeedlessCorners(corners);
    }

    /// <summary>A* over plots. Gives the wanted plot, else the reached one that comes nearest to the goal.</summary>
    Plot Explore(Plot first, Vector2 start, Plot? wanted, Vector2 goal)
    {
        search++;
        frontier.Clear();
        (first.Search, first.Closed, first.Cost, first.Entry, first.CameFrom) = (search, false, 0, start, null);
        frontier.Enqueue(first, 0);
        float longest = Vector2.Distance(start, goal) * LongestDetourFactor + LongestDetourMetres, nearestGap = float.MaxValue;
        var nearest = first;
        while (frontier.TryDequeue(out var plot, out _))
        {
            if (plot == wanted) return plot;
            if (plot.Closed) continue;
            plot.Closed = true;
            float gap = Vector2.DistanceSquared(plot.Nearest(goal), goal);
            if (gap < nearestGap) (nearest, nearestGap) = (plot, gap);
            foreach (var next in NeighboursOf(plot))
            {
                bool seen = next.Search == search;
                if (seen && next.Closed) continue;
                var entry = BestCrossing(plot, next, goal);
                float cost = plot.Cost + Vector2.Distance(plot.Entry, entry), rest = Vector2.Distance(entry, goal);
                if (cost + rest > longest || (seen && cost + rest >= next.Cost + Vector2.Distance(next.Entry, goal))) continue;
                (next.Search, next.Closed, next.Cost, next.Entry, next.CameFrom) = (search, false, cost, entry, plot);
                frontier.Enqueue(next, cost + rest * Greed);
            }
        }
        return nearest;
    }

    /// <summary>The point of the shared edge that makes the way from the plot's entry over that edge to the goal shortest.</summary>
    static Vector2 BestCrossing(Plot plot, Plot next, Vector2 goal)
    {
        Vector2 low = Vector2.Max(plot.Min, next.Min), high = Vector2.Min(plot.Max, next.Max);
        int across = low.X == high.X ? 0 : 1;
        float before = MathF.Abs(plot.Entry[across] - low[across]), beyond = MathF.Abs(goal[across] - low[across]);
        return Vector2.Clamp(Vector2.Lerp(plot.Entry, goal, before / (before + beyond + 1e-5f)), low, high);
    }

    /// <summary>The shared edge's two ends as somebody walking from one plot into the next sees them.</summary>
    static (Vector2 Left, Vector2 Right) Doorway(Plot from, Plot into)
    {
        Vector2 low = Vector2.Max(from.Min, into.Min), high = Vector2.Min(from.Max, into.Max);
        var inset = Vector2.Normalize(high - low) * DoorPost;
        bool lowIsLeft = into.Near == from.Far || into.Right == from.Left;
        return lowIsLeft ? (low + inset, high - inset) : (high - inset, low + inset);
    }

    /// <summary>The funnel algorithm: the shortest line through the doorways that lead to <paramref name="last"/>.</summary>
    void PullTaut(Plot last, Vector2 end, List<Vector2> corners)
    {
        doorways.Clear();
        doorways.Add((end, end));
        for (var plot = last; plot.CameFrom is { } before; plot = before) doorways.Add(Doorway(before, plot));
        doorways.Reverse();

        Vector2 apex = corners[0], left = apex, right = apex;
        int leftAt = -1, rightAt = -1;
        for (int i = 0; i < doorways.Count; i++)
        {
            var door = doorways[i];
            bool roundsLeft = Side(apex, left, door.Right) > 0;
            if (roundsLeft || Side(apex, right, door.Left) < 0)
            {
                (apex, i) = roundsLeft ? (left, leftAt) : (right, rightAt);
                corners.Add(apex);
                (left, right, leftAt, rightAt) = (apex, apex, i, i);
                continue;
            }
            if (Side(apex, right, door.Right) >= 0) (right, rightAt) = (door.Right, i);
            if (Side(apex, left, door.Left) <= 0) (left, leftAt) = (door.Left, i);
        }
        corners.Add(end);
    }

    /// <summary>Positive when the point lies to the left of the line from the apex through the edge.</summary>
    static float Side(Vector2 apex, Vector2 edge, Vector2 point) =>
        (edge.X - apex.X) * (point.Y - apex.Y) - (edge.Y - apex.Y) * (point.X - apex.X);

    /// <summary>The chosen plots may bend the line where nothing stands, at the corner of a tile for one.</summary>
    void DropNeedlessCorners(List<Vector2> corners)
    {
        for (int i = 1; i < corners.Count - 1;)
        {
            if (IsClear(corners[i - 1], corners[i + 1])) corners.RemoveAt(i);
            else i++;
        }
    }
}
