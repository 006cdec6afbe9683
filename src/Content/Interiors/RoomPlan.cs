namespace Saltport.Content.Interiors;

/// <summary>A stripe of a wall, from the one below it up to a height.</summary>
public readonly record struct Band(float Top, Colour Colour, AtlasRegion Pattern = default);

/// <summary>
/// An interior, in metres from its door: that is in the middle of the front wall, and the room lies towards +z.
/// It is furnished when it is first entered, and once in a run.
/// </summary>
public sealed class RoomPlan
{
    public required string Name { get; init; }
    public required float Width { get; init; }
    public required float Depth { get; init; }
    public float Height { get; init; } = 4.2f;
    public required Action<RoomBuilder> Furnish { get; init; }

    /// <summary>Adds whatever moves: people and turntables.</summary>
    public required Action<Room> Populate { get; init; }

    internal Furnishing Furnishing => field ??= RoomBuilder.Build(this);
}

sealed record Furnishing(Mesh Mesh, Bounds[] Solids);
