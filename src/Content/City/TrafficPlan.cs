namespace Saltport.Content.City;

/// <summary>A point of a traffic loop, facing the next. Cars are best placed at those that lie on a straight, clear of junctions.</summary>
public readonly record struct Waypoint(Place Place, bool OnStraight);

/// <summary>Where cars drive and park.</summary>
public static class TrafficPlan
{
    const float RightTurnRadius = 4, LeftTurnRadius = 5, LongestStep = 18, JunctionClearance = 4;

    // Cars make for the next point as soon as their nose touches one, so the point at a corner lies outside the arc that they drive.
    const float CornerCut = 0.72f;

    const float ParkingLength = 6.5f, ParkingFromKerb = 1.15f, ParkingFromJunction = 9;

    /// <summary>
    /// Closed loops in driving order. All but the last turn right round a group of blocks and the last takes the ring road's outer
    /// lane, so no two cross or share a lane.
    /// </summary>
    public static readonly Waypoint[][] Loops =
    [
        .. new Area[]
        {
            new(-240, 80, -170, 190), new(-170, 80, -105, 190), new(-240, -30, -170, 80), new(-170, -30, -105, 80),
            new(-105, 80, 15, 135), new(-105, 135, 15, 190), new(-105, 25, 15, 80),
            new(15, 25, 85, 80), new(85, 25, 155, 80), new(15, 80, 85, 190), new(85, 80, 155, 190),
            new(155, 80, 225, 190), new(225, 80, 300, 190), new(155, 25, 300, 80),
            new(-105, -30, 120, 25), new(120, -30, 300, 25),
        }.Select(group => Loop(group.Inset(StreetPlan.LaneOffset), clockwise: true)),
        Loop(StreetPlan.Ring.Inset(-StreetPlan.LaneOffset), clockwise: false),
    ];

    /// <summary>Every marked kerbside bay, facing with the traffic. There are several hundred: fill only some.</summary>
    public static readonly Place[] ParkingSpots = [.. StreetPlan.Stretches.Where(stretch => stretch.Road.HasParking).SelectMany(Bays)];

    static IEnumerable<Place> Bays(Stretch stretch)
    {
        var count = (int)((stretch.Middle.Depth - 2 * ParkingFromJunction) / ParkingLength);
        return from side in new[] { stretch.Middle, stretch.Middle.Turned(180) }
               from i in Enumerable.Range(0, Math.Max(0, count))
               let spot = side.At(stretch.Road.Width / 2 - ParkingFromKerb, (i - (count - 1) / 2f) * ParkingLength)
               where !Places.KeepClear(spot)
               select new Place(spot, side.Yaw, 2, ParkingLength);
    }

    static Waypoint[] Loop(Area lane, bool clockwise)
    {
        var radius = clockwise ? RightTurnRadius : LeftTurnRadius;
        var cut = clockwise ? CornerCut : CornerCut / 2;
        List<Vector3> points = [];
        foreach (var edge in Area.Sides.Select(lane.Edge))
        {
            var half = edge.Width / 2 - radius;
            var steps = MathF.Ceiling(2 * half / LongestStep);
            for (var i = 0; i <= steps; i++) points.Add(edge.At(float.Lerp(-half, half, i / steps), 0));
            points.Add(edge.At(half + radius - cut, -cut));
        }

        if (!clockwise) points.Reverse();
        return [.. points.Select((point, i) =>
        {
            var ahead = points[(i + 1) % points.Count] - point;
            var yaw = (float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)) + 360) % 360;
            return new Waypoint(new Place(point, yaw), StreetPlan.Junctions.All(j => j.Surface.DistanceTo(point) > JunctionClearance));
        })];
    }
}
