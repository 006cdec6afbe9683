/*
 * Builds the city scenery in a sandbox and compares the planned places, paths, lanes and shore
 * with the colliders that result. Tests sample points along the plan with Steps and probe them
 * with Obstacle and Floor. Faults are gathered as lines of text by lazy queries, which run when
 * AssertNone reads them, so one failure lists many spots at once. The scene must have been built
 * and run briefly before the first probe, which the constructor sees to.
 */
using System.Reflection;

namespace Saltport.Play.Tests.Content;

/// <summary>The street plan against the colliders that are built from it.</summary>
public sealed class CityTests : IDisposable
{
    readonly Sandbox game = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a freshly built city and disposes of
    /// it afterwards.
    /// </summary>
    public CityTests()
    {
        game.Open(() => CityScenery.Build());
        game.Seconds(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void PlacesAreOnLevelClearGround()
    {
        // These two are left out of the check for standing room; another public static Place field
        // added to Places is picked up without a change here.
        string[] notStoodOn = [nameof(Places.Pool), nameof(Places.FerryBerth)];
        var places = typeof(Places).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Place) && !notStoodOn.Contains(field.Name))
            .Select(field => (field.Name, Place: (Place)field.GetValue(null)!))
            .Concat(Places.Doors.Select(door => (Name: "arrival", Place: door.Moved(0, 2.2f))))
            .Concat(KerbPlan.Knockables.Select(spot => (Name: "knockable", Place: spot)))
            .Concat(TrafficPlan.ParkingSpots.Select(spot => (Name: "parking", Place: spot)));
        // Each place is tested over its whole width and depth, at points no more than 0.7 apart. A
        // place at height 0 fails if the floor is more than 1 cm below it; at another height it
        // fails if the floor is above it. The floor is probed only where no obstacle was found.
        AssertNone(from each in places
                   let place = each.Place
                   from right in Steps(-place.Width / 2, place.Width / 2, 0.7f)
                   from ahead in Steps(-place.Depth / 2, place.Depth / 2, 0.7f)
                   let point = place.At(right, ahead)
                   let fault = Obstacle(point, 0.35f) ?? (Floor(point).Point.Y is var y && (point.Y == 0 ? y < -0.01f : y > point.Y)
                       ? "the floor" : null)
                   where fault is not null
                   select $"{each.Name} at {place.Position}: {fault}");
    }

    [Fact]
    public void WalksAndLanesAreClear()
    {
        // Pairs each point with the next and the last with the first, because a traffic loop is
        // closed.
        static IEnumerable<(Vector3, Vector3)> Round(Vector3[] points) => points.Zip([.. points[1..], points[0]]);
        // Samples lie no further apart than the radius, so neighbouring spheres overlap. A leg of
        // 10 metres at radius 0.9 is cut into 12 parts and gives 13 samples.
        static IEnumerable<string> Blocked(string kind, IEnumerable<(Vector3 From, Vector3 To)> legs, float radius) =>
            from leg in legs
            from share in Steps(0, 1, radius / Vector3.Distance(leg.From, leg.To))
            let obstacle = Obstacle(Vector3.Lerp(leg.From, leg.To, share), radius)
            where obstacle is not null
            select $"{kind}: {obstacle}";
        AssertNone(
        [
            .. Blocked("pavement", PavementGraph.Nodes.SelectMany(node => node.Neighbours.Select(next => (node.Position, next.Position))),
                0.9f),
            .. Blocked("lane", TrafficPlan.Loops.SelectMany(loop => Round([.. loop.Select(point => point.Place.Position)])), 1.8f),
        ]);
    }

    [Fact]
    public void PeopleCanWalkEverywhereAndCarsKeepToTheRoad()
    {
        HashSet<PavementGraph.Node> reached = [];
        // A search from the first node along the neighbour links. Add returns false for a node
        // already reached, which ends the walk round a circle.
        for (Stack<PavementGraph.Node> open = new([PavementGraph.Nodes[0]]); open.TryPop(out var node);)
        {
            if (reached.Add(node)) node.Neighbours.ForEach(open.Push);
        }

        Assert.Equal(PavementGraph.Nodes.Count, reached.Count);
        static bool OnRoad(Vector3 point) =>
            StreetPlan.Roads.Any(road => road.Surface.Contains(point))
                || StreetPlan.Junctions.Any(junction => junction.Surface.Contains(point));
        // Two neighbours at least means that nobody walks into a dead end.
        Assert.DoesNotContain(PavementGraph.Nodes, node => node.Neighbours.Count < 2 || OnRoad(node.Position));
        Assert.DoesNotContain(TrafficPlan.Loops.SelectMany(loop => loop), point => !OnRoad(point.Place.Position));
    }

    [Fact]
    public void TheFloorMatchesTheShoreAndEverySwimmerHasAWayOut()
    {
        var limits = Shore.Limits.Inset(1.3f);
        var points = from x in Steps(limits.West, limits.East, 2.3f)
                     from z in Steps(limits.South, limits.North,
            2.3f)
                     select new Vector3(x, 0, z);
        // Points inside the outer kerb are skipped, and so are floors with other names, such as a
        // pier. The remaining floor must lie within 15 cm of the planned height, and where that is
        // more than 10 cm above the sea floor it must not be tagged as water.
        AssertNone(from point in points
                   where !StreetPlan.OuterKerb.Contains(point)
                   let floor = Floor(point)
                   let height = Shore.HeightAt(point.X, point.Z)
                   where floor.Object.Name is "Ground" or "Slope" or "Sea floor"
                   where MathF.Abs(floor.Point.Y - height) > 0.15f || (height > Shore.SeaFloor + 0.1f && floor.Object.HasTag(Tags.Water))
                   select $"{floor.Object.Name} at {floor.Point}, not {height}");

        bool NearWayOut(Vector3 point) => Shore.Slipways.Any(ramp => Vector3.Distance(ramp.Position, point) < 50)
            || Shore.Sandbanks.Any(bank => bank.Core.DistanceTo(point) < bank.Radius + 55);
        // Walks along the quay edges in steps of at most 5 metres and looks 1 metre out. Points
        // that are land or beyond the limits need no way out.
        AssertNone(from edge in Shore.Quays.SelectMany(quay => Area.Sides.Select(quay.Edge))
                   from along in Steps(-edge.Width / 2, edge.Width / 2, 5)
                   let water = edge.At(along, 1)
                   where Shore.Limits.Contains(water) && !Shore.IsLand(water.X, water.Z) && !NearWayOut(water)
                   select $"no way out near {water}");
    }

    static IEnumerable<float> Steps(float from, float to, float longest)
    {
        // Both ends are included and the gaps are equal: 0 to 2 with a longest step of 0.7 gives
        // 0, 0.67, 1.33 and 2. An empty span still counts as one step and yields the same point
        // twice.
        var steps = Math.Max(1, (int)MathF.Ceiling((to - from) / longest));
        return Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps));
    }

    static string? Obstacle(Vector3 foot, float radius)
    {
        // The sphere sits half a metre above the foot. At radius 0.35 it clears the floor by 15
        // cm, but at the lanes' 1.8 it dips below, which is why the ground itself is ignored.
        List<Collider> found = [];
        Casts.Overlap(foot + Vector3.UnitY * 0.5f, radius, found);
        return found.Where(solid => solid.Owner.Name != "Ground").Select(solid => $"{solid.Owner.Name} at {solid.Owner.Position}")
            .FirstOrDefault();
    }

    static CastHit Floor(Vector3 point)
    {
        // The ray starts at height 0.3 whatever the point's own height is, and finding nothing
        // fails the test at once.
        Assert.True(Casts.Ray(point with { Y = 0.3f }, -Vector3.UnitY, out var hit), $"Nothing is under {point}.");
        return hit;
    }

    static void AssertNone(IEnumerable<string> faults)
    {
        // Neighbouring samples often hit the same thing, so repeats are dropped and the message
        // stops at 30 lines.
        string[] found = [.. faults.Distinct()];
        Assert.True(found.Length == 0, string.Join('\n', found.Take(30)));
    }
}
