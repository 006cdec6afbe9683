namespace Saltport.Content.City;

/// <summary>A compass side; north is +z and east is +x. Its number times 90 is the yaw that faces it.</summary>
public enum Compass
{
    North,
    East,
    South,
    West,
}

/// <summary>A rectangle of ground between two x and two z values.</summary>
public readonly record struct Area(float West, float South, float East, float North)
{
    public static readonly Compass[] Sides = [Compass.North, Compass.East, Compass.South, Compass.West];

    public float Width => East - West;
    public float Depth => North - South;
    public Vector3 Centre => new((West + East) / 2, 0, (South + North) / 2);

    public static Area Around(Vector3 centre, float width, float depth) =>
        new(centre.X - width / 2, centre.Z - depth / 2, centre.X + width / 2, centre.Z + depth / 2);

    /// <summary>Smaller by the margin on every side; larger if it is negative.</summary>
    public Area Inset(float margin) => new(West + margin, South + margin, East - margin, North - margin);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>How far outside a point lies, ignoring height; 0 inside.</summary>
    public float DistanceTo(Vector3 point) =>
        new Vector2(point.X - Math.Clamp(point.X, West, East), point.Z - Math.Clamp(point.Z, South, North)).Length();

    /// <summary>The middle of one side, facing outward, with the side's length as its width.</summary>
    public Place Edge(Compass side) => side switch
    {
        Compass.North => new(Centre.X, North, 0, Width),
        Compass.East => new(East, Centre.Z, 90, Depth),
        Compass.South => new(Centre.X, South, 180, Width),
        _ => new(West, Centre.Z, 270, Depth),
    };
}
