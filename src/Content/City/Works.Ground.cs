using Saltport.Content.City.Pictures;

namespace Saltport.Content.City;

// The ground is always given in world space, because its textures are laid by world position.
sealed partial class Works
{
    /// <summary>How much higher each layer of ground lies than the one it covers.</summary>
    public const float Layer = 0.004f;

    const float GroundCell = 14;

    public readonly Dictionary<Paving, MeshBuilder> Ground = Paving.All.ToDictionary(paving => paving, _ => new MeshBuilder());

    /// <summary>Covers an area, in cells small enough to be mottled.</summary>
    public void Pave(Paving paving, Area area, Colour colour, float height = 0)
    {
        float columns = MathF.Ceiling(area.Width / GroundCell), rows = MathF.Ceiling(area.Depth / GroundCell);
        Vector3 Corner(int column, int row) => new(area.West + area.Width * column / columns, height, area.South + area.Depth * row / rows);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Pave(paving, colour, Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1), Corner(column + 1, row));
            }
        }
    }

    /// <summary>Covers an area that the map shows too.</summary>
    public void Yard(Paving paving, Area area, Colour colour, int layer = 0)
    {
        Pave(paving, area, colour, layer * Layer);
        Mark(area, colour, raised: false);
    }

    public void PaveDisc(Paving paving, Vector3 centre, float radius, Colour colour, int layer) =>
        Pave(paving, colour, MeshBuilder.Ring(centre with { Y = layer * Layer }, Vector3.UnitX * radius, Vector3.UnitZ * radius, 24));

    /// <summary>An eight-pointed star laid in a round of pale stone.</summary>
    public void CompassRose(Vector3 centre, float radius, int layer)
    {
        PaveDisc(Paving.Cobbles, centre, radius, Palette.Plaster, layer);
        for (var point = 0; point < 16; point++)
        {
            var isMain = point / 2 % 2 == 0;
            var ray = new Place(centre with { Y = (layer + (isMain ? 1 : 0.5f)) * Layer }, point / 2 * 45);
            var (length, colour) =
                isMain ? (radius * 0.95f, Palette.Teal.Lighter(0.15f)) : (radius * 0.66f, Palette.Terracotta.Lighter(0.1f));
            Pave(Paving.Cobbles, colour * (point % 2 == 0 ? 1.1f : 0.8f), ray.Position, ray.At(0, length),
                ray.At((point % 2 * 2 - 1) * radius * 0.16f, radius * 0.16f));
        }
    }

    /// <summary>A convex piece of ground, whichever way its corners run.</summary>
    public void Pave(Paving paving, Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Outline.Normal(corners);
        var flipped = normal.Y < 0;
        var first = GroundVertex(paving, corners[0], flipped ? -normal : normal, colour);
        for (var i = 1; i < corners.Length; i++)
        {
            GroundVertex(paving, corners[flipped ? corners.Length - i : i], flipped ? -normal : normal, colour);
        }

        for (var i = 2; i < corners.Length; i++) Ground[paving].Join(first, first + i - 1, first + i);
    }

    public int GroundVertex(Paving paving, Vector3 point, Vector3 normal, Colour colour)
    {
        var mottle = 1 + paving.Mottle * (Noise.At(point.X * 0.047f + 50, point.Z * 0.047f + 50) - 0.5f);
        return Ground[paving].Paint(AtlasRegion.Whole, colour).Vertex(point, normal, new Vector2(point.X, point.Z) / paving.Metres, mottle);
    }
}
