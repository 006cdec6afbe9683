namespace Saltport.Harness;

/// <summary>Finds a way for a car along the right-hand lanes of the street plan.</summary>
public static class RoadRoute
{
    /// <summary>Turning round counts as this many metres.</summary>
    const float TurningRound = 120;

    static readonly Vector3[] Junctions = [.. StreetPlan.Junctions.Select(junction => junction.Position)];

    /// <summary>The corners from a pose to a point. Off the road, both ends go straight to the nearest one.</summary>
    public static List<Vector3> Between(Vector3 from, Vector3 facing, Vector3 to)
    {
        Vector3[] stops = [OnRoad(from), OnRoad(to), .. Junctions];
        float[] costs = [0, .. stops.Skip(1).Select(_ => float.MaxValue)];
        int[] before = new int[stops.Length];
        HashSet<int> open = [.. Enumerable.Range(0, stops.Length)];
        for (int here = 0; here != 1; here = open.MinBy(stop => costs[stop]))
        {
            open.Remove(here);
            Vector3 heading = here == 0 ? facing : (stops[here] - stops[before[here]]).Unit();
            foreach (int next in open.Where(next => ShareARoad(stops[here], stops[next])))
            {
                Vector3 leg = stops[next] - stops[here];
                float cost = costs[here] + leg.Length() + 10 + (Vector3.Dot(leg.Unit(), heading) < -0.3f ? TurningRound : 0);
                if (cost < costs[next]) (costs[next], before[next]) = (cost, here);
            }
        }

        List<Vector3> middle = [stops[1]];
        for (int stop = 1; stop != 0;) middle.Insert(0, stops[stop = before[stop]]);
        return [from.Flat(), .. middle.Select((_, i) => InLane(middle, i)), to.Flat()];
    }

    static Vector3 InLane(List<Vector3> middle, int index)
    {
        Vector3 RightOf(int leg) =>
            leg < 0 || leg + 1 >= middle.Count ? default : Vector3.Cross(Vector3.UnitY, (middle[leg + 1] - middle[leg]).Unit());
        return middle[index] + Vector3.Clamp(RightOf(index - 1) + RightOf(index), -Vector3.One, Vector3.One) * StreetPlan.LaneOffset;
    }

    static Vector3 OnRoad(Vector3 point) =>
        StreetPlan.Roads.Select(road => Vector3.Clamp(point, road.From, road.To)).MinBy(near => Vector3.Distance(near, point));

    // A loop, not a query: a route asks this for every pair of corners, and the memory bench would count the garbage as the game's.
    static bool ShareARoad(Vector3 a, Vector3 b)
    {
        foreach (var road in StreetPlan.Roads)
            if (Vector3.Clamp(a, road.From, road.To) == a && Vector3.Clamp(b, road.From, road.To) == b) return true;
        return false;
    }
}
