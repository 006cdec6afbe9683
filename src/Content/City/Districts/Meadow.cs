/*
 * Scatters tufts over lawns and sandbanks by random tries. Build reads the marks that other
 * builders have left in Works, so it has to run after them; a yard marked later would be
 * overgrown. Sow picks the points, asks the caller's test whether grass may grow there, and hands
 * the good ones to Tuft.
 */
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Districts;

/// <summary>Tufts of grass and wild flowers, sown last, on whatever lawn is left uncovered.</summary>
static class Meadow
{
    const float SquareMetresEach = 5;

    public static void Build(Works w)
    {
        w.Reseed(default);
        // Flat marks inside the outer kerb are split by colour: those equal to Gardens.Lawn are
        // sown, the others count as paving.
        var yards = w.Marks.Where(mark => !mark.IsRaised)
            .Select(mark => (Area: Area.Around(mark.Ground.Position, mark.Ground.Width, mark.Ground.Depth), mark.Colour))
            .Where(yard => StreetPlan.OuterKerb.Contains(yard.Area.Centre))
                .ToLookup(yard => yard.Colour == Gardens.Lawn, yard => yard.Area);
        foreach (var lawn in yards[true])
        {
            // Paving belongs to a lawn if its centre lies on it, and is widened by 0.2 to keep
            // tufts off its edge.
            var paths = yards[false].Where(path => lawn.Contains(path.Centre)).Select(path => path.Inset(-0.2f)).ToArray();
            Sow(w, lawn.Inset(0.4f), point => !paths.Any(path => path.Contains(point)));
        }

        foreach (var bank in (Sandbank[])[Shore.Dunes, Shore.Islet])
        {
            Sow(w, bank.Core.Inset(-bank.Radius), point =>
                bank.Core.DistanceTo(point) < bank.Radius - 1 && !Shore.Mainland.Contains(point));
        }
    }

    /// <summary>Two crossed cards, lit like the ground that they grow from.</summary>
    public static void Tuft(this Works w, Vector3 foot, AtlasRegion picture, float size)
    {
        var turn = w.Dice.Range(0, MathF.PI);
        var m = w.Tufts.Paint(picture);
        for (var card = 0; card < 2; card++)
        {
            var (sin, cos) = MathF.SinCos(turn + card * MathF.PI / 2);
            Vector3 across = new Vector3(cos, 0, sin) * size / 2, up = Vector3.UnitY * size * 0.6f;
            var first = m.Vertex(foot - across, Vector3.UnitY, new(0, 1), 0.82f);
            m.Join(first, m.Vertex(foot - across + up, Vector3.UnitY), m.Vertex(foot + across + up, Vector3.UnitY, new(1, 0)));
            // Vertices are numbered in the order they are added, so first + 2 is the upper far
            // corner, shared by both triangles.
            m.Join(first, first + 2, m.Vertex(foot + across, Vector3.UnitY, new(1, 1), 0.82f));
        }
    }

    static void Sow(Works w, Area area, Func<Vector3, bool> grows)
    {
        // A lawn of 10 by 10 gets 20 tries. Refused points are not retried, so paving lowers the
        // count without crowding the remaining grass.
        for (var i = 0; i < area.Width * area.Depth / SquareMetresEach; i++)
        {
            var point = new Vector3(w.Dice.Range(area.West, area.East), 0, w.Dice.Range(area.South, area.North));
            // The noise changes slowly over the ground, so neighbouring tufts tend to share a
            // picture and form patches.
            var patch = Noise.At(point.X * 0.13f + 90, point.Z * 0.13f + 90);
            if (grows(point)) w.Tuft(point, Greenery.Tufts[patch > 0.58f ? 1 : patch < 0.36f ? 2 : 0], w.Dice.Range(0.4f, 0.7f));
        }
    }
}
