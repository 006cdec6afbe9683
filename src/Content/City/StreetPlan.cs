namespace Saltport.Content.City;

public enum District
{
    Docks,
    OldTown,
    Downtown,
    Gardens,
    Seafront,
}

/// <summary>A straight road with one lane each way. Wide ones have a parking strip along both kerbs.</summary>
public sealed record Road(string Name, Vector3 From, Vector3 To, float Width)
{
    public bool RunsNorth => From.X == To.X;
    public Vector3 Direction => RunsNorth ? Vector3.UnitZ : Vector3.UnitX;
    public bool HasParking => Width >= StreetPlan.Wide;

    /// <summary>The asphalt, without the far halves of the junctions at its ends.</summary>
    public Area Surface => RunsNorth
        ? new(From.X - Width / 2, From.Z, From.X + Width / 2, To.Z)
        : new(From.X, From.Z - Width / 2, To.X, From.Z + Width / 2);
}

/// <summary>Where a north-south road meets an east-west one.</summary>
public sealed record Junction(Road NorthSouth, Road EastWest)
{
    public Vector3 Position => new(NorthSouth.From.X, 0, EastWest.From.Z);
    public Area Surface => Area.Around(Position, NorthSouth.Width, EastWest.Width);

    /// <summary>The mouth of each road that leaves it, facing away, as wide as that road.</summary>
    public IEnumerable<Place> Arms => Area.Sides.Select(Surface.Edge)
        .Where(arm => NorthSouth.Surface.Contains(arm.At(0, 1)) || EastWest.Surface.Contains(arm.At(0, 1)));
}

/// <summary>
/// A length of road between two junctions: its middle, facing along it, with the road's width and its own length as depth.
/// </summary>
public sealed record Stretch(Road Road, Place Middle);

/// <summary>The ground between four roads: pavement from the kerb inward, and the plot inside that.</summary>
public sealed record Block(District District, Area Kerb, float Pavement)
{
    public Area Plot => Kerb.Inset(Pavement);
}

/// <summary>The roads and what lies between them. Meshes, colliders, graphs and the map are all worked out from this.</summary>
public static class StreetPlan
{
    public const float Wide = 12, Narrow = 8;

    /// <summary>From a road's centre line to the middle of a lane. Traffic keeps to the right.</summary>
    public const float LaneOffset = 1.9f;

    /// <summary>From the kerb to the line on which people walk, and to the one on which street furniture stands.</summary>
    public const float WalkLine = 2.1f, FurnitureLine = 0.6f;

    /// <summary>The centre line of the ring road.</summary>
    public static readonly Area Ring = new(-240, -30, 300, 190);

    public static readonly Road[] Roads =
    [
        EastWest("Marine Parade", -30, -240, 300, Wide),
        EastWest("Rope Walk", 25, -240, 300, Narrow),
        EastWest("Harbour Avenue", 80, -240, 300, Wide),
        EastWest("Cedar Close", 120, 225, 300, Narrow),
        EastWest("Chandler Street", 135, -240, 155, Narrow),
        EastWest("Viaduct Road", 190, -240, 300, Wide),
        NorthSouth("Quay Road", -240, -30, 190, Wide),
        NorthSouth("Cannery Row", -170, -30, 190, Wide),
        NorthSouth("Tar Lane", -105, -30, 190, Narrow),
        NorthSouth("Bell Lane", -70, 80, 135, Narrow),
        NorthSouth("Clock Street", -45, 25, 80, Narrow),
        NorthSouth("Salters' Hill", -45, 135, 190, Narrow),
        NorthSouth("Shell Street", -25, -30, 25, Narrow),
        NorthSouth("Key Lane", -20, 80, 135, Narrow),
        NorthSouth("Exchange Street", 15, 25, 190, Wide),
        NorthSouth("Coral Street", 50, -30, 25, Narrow),
        NorthSouth("Meridian Street", 85, 25, 190, Wide),
        NorthSouth("Lido Street", 120, -30, 25, Narrow),
        NorthSouth("Park Street", 155, 25, 190, Wide),
        NorthSouth("Marina Way", 190, -30, 25, Narrow),
        NorthSouth("Linden Road", 225, 25, 190, Narrow),
        NorthSouth("Dune Road", 300, -30, 190, Narrow),
    ];

    /// <summary>The outer kerb of the ring road.</summary>
    public static readonly Area OuterKerb = Kerbs(Ring, -1);

    public static readonly Junction[] Junctions =
    [
        .. from north in Roads
           from east in Roads
           where north.RunsNorth && !east.RunsNorth
           let junction = new Junction(north, east)
           where north.Surface.Contains(junction.Position) && east.Surface.Contains(junction.Position)
           select junction,
    ];

    public static readonly Stretch[] Stretches = [.. Roads.SelectMany(StretchesOf)];

    /// <summary>The middle of every zebra crossing, facing along its road and as wide as it.</summary>
    public static readonly Place[] Crossings =
        [.. Junctions.SelectMany(junction => junction.Arms).Select(arm => arm with { Position = arm.At(0, WalkLine) })];

    public static readonly Block[] Blocks =
    [
        .. Column(District.Docks, -240, -170, -30, 25, 80, 135, 190),
        .. Column(District.Docks, -170, -105, -30, 25, 80, 135, 190),
        .. Row(District.OldTown, 25, 80, -105, -45, 15),
        .. Row(District.OldTown, 80, 135, -105, -70, -20, 15),
        .. Row(District.OldTown, 135, 190, -105, -45, 15),
        .. Column(District.Downtown, 15, 85, 25, 80, 135, 190),
        .. Column(District.Downtown, 85, 155, 25, 80, 135, 190),
        .. Column(District.Gardens, 155, 225, 25, 80, 190),
        .. Column(District.Gardens, 225, 300, 25, 80, 120, 190),
        .. Row(District.Gardens, -30, 25, 190, 300),
        .. Row(District.Seafront, -30, 25, -105, -25, 50, 120, 190),
    ];

    /// <summary>The block that a point lies in, or is nearest to.</summary>
    public static Block BlockAt(Vector3 point) => Blocks.MinBy(block => block.Kerb.DistanceTo(point))!;

    public static District DistrictAt(Vector3 point) =>
        point.Z < Ring.South && point.X > -125 ? District.Seafront : BlockAt(point).District;

    static Road EastWest(string name, float z, float from, float to, float width) => new(name, new(from, 0, z), new(to, 0, z), width);

    static Road NorthSouth(string name, float x, float from, float to, float width) => new(name, new(x, 0, from), new(x, 0, to), width);

    static IEnumerable<Block> Row(District district, float south, float north, params float[] xs) =>
        xs.Zip(xs.Skip(1), (west, east) => Between(district, new(west, south, east, north)));

    static IEnumerable<Block> Column(District district, float west, float east, params float[] zs) =>
        zs.Zip(zs.Skip(1), (south, north) => Between(district, new(west, south, east, north)));

    static Block Between(District district, Area centreLines) =>
        new(district, Kerbs(centreLines, 1), district switch { District.OldTown => 3.5f, District.Downtown => 5.5f, _ => 4 });

    static Area Kerbs(Area lines, int inward)
    {
        float Half(Compass side) => inward / 2f * Roads.First(road =>
            road.RunsNorth == (side is Compass.East or Compass.West) && road.Surface.Contains(lines.Edge(side).Position)).Width;
        return new(lines.West + Half(Compass.West), lines.South + Half(Compass.South),
            lines.East - Half(Compass.East), lines.North - Half(Compass.North));
    }

    static IEnumerable<Stretch> StretchesOf(Road road)
    {
        var stops = Junctions.Where(j => j.NorthSouth == road || j.EastWest == road).Select(j => j.Surface)
            .OrderBy(stop => Vector3.Dot(stop.Centre, road.Direction)).ToArray();
        return stops.Zip(stops.Skip(1), (first, second) =>
        {
            var from = first.Edge(road.RunsNorth ? Compass.North : Compass.East);
            var length = Vector3.Distance(from.Position, second.Edge(road.RunsNorth ? Compass.South : Compass.West).Position);
            return new Stretch(road, new Place(from.At(0, length / 2), from.Yaw, road.Width, length));
        });
    }
}
