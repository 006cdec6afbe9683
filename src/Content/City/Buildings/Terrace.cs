using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Buildings;

/// <summary>
/// The ground of one building in a row. Its front is at z = 0 and faces +z; an end of the row also faces the side street.
/// </summary>
readonly record struct Lot(float Width, float Depth, bool OpenWest, bool OpenEast, bool OpenBehind)
{
    public Area Ground => new(-Width / 2, -Depth, Width / 2, 0);

    public bool Shows(Compass side) =>
        side switch { Compass.West => OpenWest, Compass.East => OpenEast, Compass.South => OpenBehind, _ => true };
}

/// <summary>A building that must stand behind a given door.</summary>
sealed record Premises(Place Door, float Width, Action<Lot> Build);

/// <summary>Lines the sides of a plot with buildings that stand wall to wall.</summary>
sealed class Terrace(Works w, float depth, float usualWidth, Action<Lot> build, params Premises[] premises)
{
    /// <summary>Builds all round a plot and roofs its courtyard over.</summary>
    public void Around(Area plot)
    {
        w.Reseed(plot.Centre);
        foreach (var side in Area.Sides)
        {
            var edge = plot.Edge(side);
            var hasCorners = side is Compass.North or Compass.South;
            Row(hasCorners ? edge : edge with { Width = edge.Width - 2 * depth }, hasCorners, openBehind: false);
        }

        var courtyard = plot.Inset(depth);
        if (courtyard is { Width: > 0, Depth: > 0 })
        {
            w.Main.Paint(Palette.Steel).Floor(plot.Centre + Vector3.UnitY * Townhouse.HiddenBelow, courtyard.Width, courtyard.Depth);
        }

        w.Solid(plot.Centre, new(plot.Width, Townhouse.HiddenBelow, plot.Depth), "Building");
        w.WallShadow(plot);
        w.Mark(plot, Palette.Concrete.Darker(0.15f), raised: false);
    }

    /// <summary>Builds one free-standing row along a side of an area that is as deep as the buildings.</summary>
    public void Along(Area strip, Compass side)
    {
        w.Reseed(strip.Centre);
        Row(strip.Edge(side), hasCorners: true, openBehind: true);
        w.WallShadow(strip);
    }

    void Row(Place edge, bool hasCorners, bool openBehind)
    {
        var end = edge.Width / 2;
        void Put(float from, float to, Action<Lot> building)
        {
            using var _ = w.At(edge.Moved((from + to) / 2, 0));
            building(new Lot(to - from, depth, hasCorners && from < 0.1f - end, hasCorners && to > end - 0.1f, openBehind));
        }

        void Fill(float from, float to)
        {
            for (var left = Facade.Bays(to - from, usualWidth); to - from > 0.5f; left--)
            {
                var next = left == 1 ? to : from + (to - from) / left * w.Dice.Range(0.8f, 1.2f);
                Put(from, next, build);
                from = next;
            }
        }

        var filled = -end;
        foreach (var own in premises.Where(p => p.Door.Yaw == edge.Yaw && Vector3.Distance(p.Door.Position, edge.Position) < end))
        {
            var middle = Vector3.Dot(own.Door.Position - edge.Position, edge.Right);
            Fill(filled, middle - own.Width / 2);
            Put(middle - own.Width / 2, filled = middle + own.Width / 2, own.Build);
        }

        Fill(filled, end);
    }
}

/// <summary>Deals from a shuffled pack, so that neighbours differ.</summary>
sealed class Pack<T>(Works w, T[] cards)
{
    readonly List<T> left = [];
    T? last;

    public T Deal()
    {
        if (left.Count == 0) left.AddRange(cards.Where(card => !Equals(card, last)));
        last = left[w.Dice.Below(left.Count)];
        left.Remove(last);
        return last;
    }
}
