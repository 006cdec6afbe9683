namespace Saltport.Engine.Navigation;

/// <summary>Lists what lies in a square of the world: the floors people stand on and the things in their way.</summary>
public delegate void Survey(Vector2 min, Vector2 max, List<Footprint> floors, List<Footprint> blocks);

/// <summary>
/// Where the centre of a person can be, on flat ground. Points are (x, z). Tiles are surveyed when first asked about, so a scene
/// pays only for the streets in which somebody looks for a way.
/// </summary>
public sealed partial class WalkableSurface(Survey survey)
{
    /// <summary>How far a walker's centre stays from anything solid.</summary>
    public const float Clearance = 0.4f;

    readonly Dictionary<int, Tile> tiles = [];
    readonly Stack<Tile> spareTiles = [];
    readonly Stack<Plot> sparePlots = [];
    readonly List<Footprint> floors = [], blocks = [];
    Tile? lastTile;
    int lastKey;

    public bool IsWalkable(Vector2 point)
    {
        int x = CellOf(point.X), z = CellOf(point.Y);
        return TileAt(x >> Tile.Shift, z >> Tile.Shift).IsOpen(x, z);
    }

    /// <summary>Whether one can walk straight from one point to the other.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        int steps = (int)(Vector2.Distance(from, to) / (Tile.CellSize / 2)) + 1;
        for (int i = 0; i <= steps; i++)
            if (!IsWalkable(Vector2.Lerp(from, to, (float)i / steps))) return false;
        return true;
    }

    /// <summary>Drops what is known about the ground under a shape, because something there came or went.</summary>
    public void Resurvey(in Footprint shape)
    {
        var reach = shape.Reach + new Vector2(Clearance);
        int left = TileOf(shape.Centre.X - reach.X), right = TileOf(shape.Centre.X + reach.X);
        int near = TileOf(shape.Centre.Y - reach.Y), far = TileOf(shape.Centre.Y + reach.Y);
        lastTile = null;
        for (int z = near - 1; z <= far + 1; z++)
        {
            for (int x = left - 1; x <= right + 1; x++)
            {
                if (x >= left && x <= right && z >= near && z <= far)
                {
                    if (tiles.Remove(Key(x, z), out var dropped)) spareTiles.Push(dropped);
                }
                else if (tiles.TryGetValue(Key(x, z), out var bordering)) bordering.ForgetNeighbours();
            }
        }
    }

    static int CellOf(float metres) => (int)MathF.Floor(metres / Tile.CellSize);
    static int TileOf(float metres) => CellOf(metres) >> Tile.Shift;
    static int Key(int tileX, int tileZ) => tileX * 65536 + tileZ;

    Tile TileAt(int x, int z)
    {
        int key = Key(x, z);
        if (lastTile != null && key == lastKey) return lastTile;
        if (!tiles.TryGetValue(key, out var tile)) tiles[key] = tile = Build(x, z);
        lastKey = key;
        return lastTile = tile;
    }

    Tile Build(int x, int z)
    {
        var tile = spareTiles.TryPop(out var spare) ? spare.Reuse(x, z) : new Tile(x, z, sparePlots);
        floors.Clear();
        blocks.Clear();
        survey(tile.Corner - new Vector2(Clearance), tile.Corner + new Vector2(Tile.Size + Clearance), floors, blocks);
        foreach (var floor in floors) tile.Paint(floor.Grown(0.01f), walkable: true);
        foreach (var block in blocks) tile.Paint(block.Grown(Clearance), walkable: false);
        return tile;
    }

    /// <summary>The plot that holds the point, else the nearest one in the tiles around it.</summary>
    Plot? PlotNear(Vector2 point)
    {
        int tileX = TileOf(point.X), tileZ = TileOf(point.Y), around = IsWalkable(point) ? 0 : 1;
        Plot? best = null;
        float bestDistance = float.MaxValue;
        for (int z = tileZ - around; z <= tileZ + around; z++)
        {
            for (int x = tileX - around; x <= tileX + around; x++)
            {
                foreach (var plot in TileAt(x, z).Plots)
                {
                    float distance = Vector2.DistanceSquared(plot.Nearest(point), point);
                    if (distance < bestDistance) (best, bestDistance) = (plot, distance);
                }
            }
        }
        return best;
    }

    List<Plot> NeighboursOf(Plot plot)
    {
        if (plot.NeighboursKnown) return plot.Neighbours;
        plot.NeighboursKnown = true;
        plot.Neighbours.Clear();
        int x = plot.Left >> Tile.Shift, z = plot.Near >> Tile.Shift;
        Meet(x, z);
        if (plot.Left % Tile.Cells == 0) Meet(x - 1, z);
        if (plot.Right % Tile.Cells == 0) Meet(x + 1, z);
        if (plot.Near % Tile.Cells == 0) Meet(x, z - 1);
        if (plot.Far % Tile.Cells == 0) Meet(x, z + 1);
        return plot.Neighbours;

        void Meet(int tileX, int tileZ)
        {
            foreach (var other in TileAt(tileX, tileZ).Plots)
                if (plot.Touches(other)) plot.Neighbours.Add(other);
        }
    }
}
