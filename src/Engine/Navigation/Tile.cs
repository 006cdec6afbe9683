namespace Saltport.Engine.Navigation;

/// <summary>A rectangle of open ground: any two points in it see each other. The lower fields are the search's scratch space.</summary>
sealed class Plot
{
    /// <summary>Its edges in cells of the whole world; right and far are exclusive.</summary>
    public int Left { get; private set; }
    public int Near { get; private set; }
    public int Right { get; private set; }
    public int Far { get; private set; }

    public readonly List<Plot> Neighbours = [];
    public bool NeighboursKnown;

    public int Search;
    public bool Closed;
    public float Cost;
    public Vector2 Entry;
    public Plot? CameFrom;

    /// <summary>
    /// Makes it a new plot. Once its tile is surveyed again, as a car that passes makes it be many times, it may cover ground in any
    /// tile surveyed after that.
    /// </summary>
    public Plot Cover(int left, int near, int right, int far)
    {
        (Left, Near, Right, Far) = (left, near, right, far);
        Neighbours.Clear();
        (NeighboursKnown, Search, Closed, Cost, Entry, CameFrom) = (false, 0, false, 0, default, null);
        return this;
    }

    public Vector2 Min => new Vector2(Left, Near) * Tile.CellSize;
    public Vector2 Max => new Vector2(Right, Far) * Tile.CellSize;

    public Vector2 Nearest(Vector2 point) => Vector2.Clamp(point, Min + new Vector2(0.02f), Max - new Vector2(0.02f));

    public bool Touches(Plot other)
    {
        int width = Math.Min(Right, other.Right) - Math.Max(Left, other.Left);
        int depth = Math.Min(Far, other.Far) - Math.Max(Near, other.Near);
        return (width == 0 && depth > 0) || (depth == 0 && width > 0);
    }
}

/// <summary>
/// A 16 m square of the walkable surface: one bit a cell, one word a row, and the plots that cover the open cells. A tile that is
/// surveyed again, and its plots, are used again for the next one, since traffic passing through the streets has that done all the time.
/// </summary>
sealed class Tile(int tileX, int tileZ, Stack<Plot> sparePlots)
{
    public const int Cells = 64, Shift = 6;
    public const float CellSize = 0.25f, Size = Cells * CellSize;

    readonly ulong[] open = new ulong[Cells];
    readonly List<Plot> plots = [];
    bool isCut;

    public Vector2 Corner => new Vector2(tileX, tileZ) * Size;

    public List<Plot> Plots
    {
        get
        {
            if (!isCut) CutIntoPlots();
            return plots;
        }
    }

    /// <summary>Makes it another, unsurveyed tile, and gives back its plots.</summary>
    public Tile Reuse(int x, int z)
    {
        (tileX, tileZ, isCut) = (x, z, false);
        Array.Clear(open);
        foreach (var plot in plots) sparePlots.Push(plot);
        plots.Clear();
        return this;
    }

    public bool IsOpen(int cellX, int cellZ) => (open[cellZ & (Cells - 1)] >> cellX & 1) != 0;

    /// <summary>Opens or closes every cell whose centre the shape covers.</summary>
    public void Paint(in Footprint shape, bool walkable)
    {
        var corner = Corner;
        var low = (shape.Centre - shape.Reach - corner) / CellSize;
        var high = (shape.Centre + shape.Reach - corner) / CellSize;
        int lastRow = Math.Min((int)MathF.Floor(high.Y), Cells - 1);
        for (int row = Math.Max((int)MathF.Floor(low.Y), 0); row <= lastRow; row++)
        {
            // The shape is convex, so a row's covered cells are one run: only its two ends need finding.
            int first = Math.Max((int)MathF.Floor(low.X), 0), last = Math.Min((int)MathF.Floor(high.X), Cells - 1);
            while (first <= last && !shape.Covers(corner + new Vector2(first + 0.5f, row + 0.5f) * CellSize)) first++;
            while (last > first && !shape.Covers(corner + new Vector2(last + 0.5f, row + 0.5f) * CellSize)) last--;
            if (first > last) continue;
            ulong run = Run(first, last - first + 1);
            open[row] = walkable ? open[row] | run : open[row] & ~run;
        }
    }

    public void ForgetNeighbours()
    {
        foreach (var plot in plots) plot.NeighboursKnown = false;
    }

    static ulong Run(int first, int length) => ulong.MaxValue >> (Cells - length) << first;

    void CutIntoPlots()
    {
        isCut = true;
        Span<ulong> left = stackalloc ulong[Cells];
        open.CopyTo(left);
        int x = tileX * Cells, z = tileZ * Cells;
        for (int row = 0; row < Cells; row++)
        {
            while (left[row] != 0)
            {
                int first = BitOperations.TrailingZeroCount(left[row]);
                int length = BitOperations.TrailingZeroCount(~(left[row] >> first));
                ulong run = Run(first, length);
                int end = row;
                while (end < Cells && (left[end] & run) == run) left[end++] &= ~run;
                var plot = sparePlots.TryPop(out var spare) ? spare : new Plot();
                plots.Add(plot.Cover(x + first, z + row, x + first + length, z + end));
            }
        }
    }
}
