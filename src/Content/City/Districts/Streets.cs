/*
 * Lays the roads and pavements of the city into a Works, from the junctions, stretches, crossings,
 * parking spots and blocks of the plans. Build drives it all; the helpers keep no state of their
 * own and share only the Works, with its frame and its dice. Heights settle what covers what:
 * asphalt lies at RoadHeight, patches, manholes and gutters one Works.Layer higher, paint three
 * layers higher, and pavements rise to zero.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Districts;

/// <summary>Asphalt, markings, kerbs and pavements.</summary>
static class Streets
{
    /// <summary>Roads are drawn a little below the ground that is walked on, which gives the kerbs a face.</summary>
    const float RoadHeight = -0.05f;

    const float CornerRadius = 2.6f, LongestPiece = 16, OuterPavement = 4;

    static readonly Colour Asphalt = Palette.Asphalt * 1.16f;

    public static void Build(Works w)
    {
        foreach (var junction in StreetPlan.Junctions) w.Pave(Paving.Grit, junction.Surface, Asphalt, RoadHeight);
        foreach (var stretch in StreetPlan.Stretches) Roadway(w, stretch);
        foreach (var crossing in StreetPlan.Crossings) Zebra(w, crossing);
        foreach (var bay in TrafficPlan.ParkingSpots)
        {
            using var _ = w.At(bay);
            Stripe(w, -1.1f, 0, 0.1f, bay.Depth, Palette.Silver);
            // Each end line is 1.7 wide about x = -0.25, so it runs from the side line at -1.1 out
            // to 0.6.
            foreach (var end in (ReadOnlySpan<float>)[-0.5f, 0.5f]) Stripe(w, -0.25f, end * bay.Depth, 1.7f, 0.1f, Palette.Silver);
        }

        foreach (var block in StreetPlan.Blocks) Pavement(w, block.Kerb, CornerRadius, block.Pavement, PavementColour(block.District));
        Pavement(w, StreetPlan.OuterKerb, 0, -OuterPavement, Palette.Paving);
    }

    static Colour PavementColour(District district) => district switch
    {
        District.Docks => Palette.Concrete.Towards(Palette.Paving, 0.5f) * 0.95f,
        District.OldTown => Palette.Paving.Towards(Palette.Ochre, 0.22f),
        District.Downtown => Palette.Paving.Towards(Palette.Concrete, 0.15f),
        District.Seafront => Palette.Paving.Towards(Palette.Peach, 0.3f),
        _ => Palette.Paving,
    };

    /// <summary>Paint on the road, in the current frame.</summary>
    public static void Stripe(Works w, float x, float z, float width, float length, Colour colour, float ground = RoadHeight) =>
        w.Fine.Paint(Fittings.RoadPaint, colour * 0.9f).Floor(new(x, ground + 3 * Works.Layer, z), width, length);

    static void Roadway(Works w, Stretch stretch)
    {
        var (road, middle) = stretch;
        // Old-town streets without parking get cobbles alone: the early return skips lane wear,
        // markings, manhole and stains. The district is sampled 5 to the side of the middle.
        if (!road.HasParking && StreetPlan.DistrictAt(middle.At(5, 0)) == District.OldTown)
        {
            // Area.Around knows no yaw, so a road that does not run north must have its width and
            // depth swapped.
            var area = road.RunsNorth
                ? Area.Around(middle.Position, middle.Width, middle.Depth) : Area.Around(middle.Position, middle.Depth, middle.Width);
            w.Pave(Paving.Cobbles, area, Palette.Paving.Towards(Palette.Soil, 0.3f).Towards(Palette.Rose, 0.12f), RoadHeight);
            return;
        }

        Lanes(w, middle);
        // The dice restart from the stretch's own position, and each draw below depends on those
        // before it. Adding or moving a draw changes everything later in this stretch.
        w.Reseed(middle.Position);
        using var _ = w.At(middle);
        // Leaves 5 at either end free of markings and wear.
        var painted = middle.Depth - 10;
        var dashes = Facade.Bays(painted, 5.5f);
        for (var i = 0; i < dashes; i++)
        {
            var z = Facade.BayCentre(painted, dashes, i);
            // With parking, each piece is painted / dashes long, so the pieces touch and make an
            // unbroken double line. Without it, dashes of 2.6 leave gaps.
            if (!road.HasParking) w.Main.Paint(Palette.White * 0.9f).Floor(new(0, RoadHeight + 3 * Works.Layer, z), 0.16f, 2.6f);
            else w.Main.Paint(Palette.Yellow * 0.92f)
                .BothSides(() => w.Main.Floor(new(0.14f, RoadHeight + 3 * Works.Layer, z), 0.12f, painted / dashes));
        }

        var manhole = new Vector3(w.Dice.Pick(-1.9f, 1.9f), RoadHeight + Works.Layer, w.Dice.Range(-0.4f, 0.4f) * painted);
        w.Fine.Paint(Fittings.Manhole).Floor(manhole, 0.9f, 0.9f);
        // The patch takes the manhole's x negated, which puts it on the other side of the centre
        // line. It goes through middle.At, while the manhole is given in the current frame.
        var patch = Area.Around(middle.At(-manhole.X, w.Dice.Range(-0.4f, 0.4f) * painted), w.Dice.Range(1.5f, 3), w.Dice.Range(1.5f, 3));
        w.Pave(Paving.Grit, patch, Asphalt * 0.88f, RoadHeight + Works.Layer);
        // The second pass turns the frame half round, so positive x means the right-hand lane for
        // either direction and the same offsets serve both.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            using var lane = w.At(default(Vector3), yaw);
            // Draws a fresh z on every call, so even a stain with fixed x and size uses up a throw
            // of the dice.
            Place Spot(float x, float width, float depth) =>
                new(new Vector3(x, RoadHeight, w.Dice.Range(-0.5f, 0.5f) * painted), 0, width, depth);
            w.Stain(Stains.Crack, Spot(w.Dice.Range(0, 1.5f), 4, 4) with { Yaw = w.Dice.Range(0, 360) }, 0.4f);
            w.Stain(Stains.Oil, Spot(middle.Width / 2 - 1.4f, 1.8f, 2.4f), 0.33f);
            w.Stain(Stains.Drain, Spot(middle.Width / 2 - 0.28f, 0.5f, 0.9f), 0.8f);
            if (w.Dice.Chance(0.5f)) w.Stain(Stains.Skid, Spot(StreetPlan.LaneOffset, 4, 11), 0.24f);
            if (painted > 20) Arrow(w, new(StreetPlan.LaneOffset, RoadHeight + 3 * Works.Layer, painted / 2 - 5));
        }
    }

    // The asphalt of one stretch. Traffic has darkened the middle of each lane, but not at the junctions, so the two meet without a seam.
    static void Lanes(Works w, Place middle)
    {
        ReadOnlySpan<float> across = [-middle.Width / 2, -3.4f, -StreetPlan.LaneOffset, 0, StreetPlan.LaneOffset, 3.4f, middle.Width / 2];
        // At least two rows, because only inner rows are worn; a single row would have nothing but
        // its two unworn ends.
        var rows = Math.Max(2, Facade.Bays(middle.Depth, 13));
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column < across.Length; column++)
            {
                // Exact comparison of floats works here because the columns hold
                // StreetPlan.LaneOffset itself, plain or negated.
                var worn = row % rows != 0 && MathF.Abs(across[column]) == StreetPlan.LaneOffset;
                var point = middle.At(across[column], middle.Depth * ((float)row / rows - 0.5f), RoadHeight);
                var vertex = w.GroundVertex(Paving.Grit, point, Vector3.UnitY, Asphalt * (worn ? 0.85f : 1));
                if (row == 0 || column == 0) continue;
                // Joins the square behind and to the left of this vertex, relying on vertices
                // being numbered in the order they are added. With seven columns, vertex 15 joins
                // 7, 14 and 15, then 7, 15 and 8. The first row and column have no such square.
                w.Ground[Paving.Grit].Join(vertex - across.Length - 1, vertex - 1, vertex);
                w.Ground[Paving.Grit].Join(vertex - across.Length - 1, vertex, vertex - across.Length);
            }
        }
    }

    /// <summary>
    /// The shaft, 2 long about its centre, ends at z = 1, just where the head begins.
    /// </summary>
    static void Arrow(Works w, Vector3 at) => w.Fine.Paint(Palette.White * 0.86f).Floor(at, 0.22f, 2)
        .Triangle(at + new Vector3(-0.45f, 0, 1), at + new Vector3(0, 0, 2.4f), at + new Vector3(0.45f, 0, 1));

    static void Zebra(Works w, Place crossing)
    {
        using var _ = w.At(crossing);
        // A width of 8 gives 7 - 1 = 6 bars, centred from -2.75 to 2.75, which keeps the outermost
        // clear of the road's edges.
        var bars = (int)(crossing.Width / 1.1f) - 1;
        for (var i = 0; i < bars; i++) Stripe(w, (i - (bars - 1) / 2f) * 1.1f, 0.3f, 0.55f, 2.8f, Palette.White);
        Stripe(w, -2, 2.7f, 3.5f, 0.35f, Palette.White);
    }

    // A negative width lays the pavement outward from the kerb.
    static void Pavement(Works w, Area kerb, float radius, float width, Colour colour)
    {
        // The sign turns all the bands round together, so the gutter stays on the road side
        // whichever way the pavement is laid.
        var inward = MathF.Sign(width);
        void Band(Paving paving, Colour paint, float from, float fromHeight, float to, float toHeight)
        {
            // Points are paired by index, which holds only because both contours have equally
            // many. The remainder joins the last point to the first.
            Vector3[] outer = Contour(kerb, radius, from * inward, fromHeight), inner = Contour(kerb, radius, to * inward, toHeight);
            for (var i = 0; i < outer.Length; i++)
            {
                w.Pave(paving, paint, outer[i], outer[(i + 1) % outer.Length], inner[(i + 1) % outer.Length], inner[i]);
            }
        }

        Band(Paving.Grit, Palette.Asphalt * 0.95f, -0.4f, RoadHeight + Works.Layer, 0, RoadHeight + Works.Layer);
        Band(Paving.Grit, Palette.Stone.Lighter(0.45f), 0, RoadHeight, 0.3f, 0);
        Band(Paving.Slabs, colour, 0.3f, 0, MathF.Abs(width), 0);
        // Rounding the kerb uncovers a piece of road at each corner. This triangle fills it and
        // reaches in under the kerb, since the arc bulges past its long side.
        foreach (var edge in radius > 0 ? Area.Sides.Select(kerb.Edge) : [])
        {
            var corner = edge.Moved(edge.Width / 2, 0);
            w.Pave(Paving.Grit, Asphalt, corner.At(0, 0, RoadHeight), corner.At(-radius, 0, RoadHeight), corner.At(0, -radius, RoadHeight));
        }
    }

    // The kerb's rounded outline, moved inward. It has the same number of points however far it is moved.
    static Vector3[] Contour(Area kerb, float radius, float inset, float height)
    {
        List<Vector3> points = [];
        // Shrinking the radius by the inset keeps the arcs concentric: 2.6 becomes 2.3 at the
        // kerb's inner edge. Beyond the radius it is 0, and the arc's points all fall on the
        // corner.
        var bend = radius > 0 ? MathF.Max(0, radius - inset) : 0;
        foreach (var side in Area.Sides)
        {
            var edge = kerb.Inset(inset).Edge(side);
            // Counted on the kerb before the inset, otherwise a moved outline could get a
            // different number of points. A side of 40 gives 3 pieces, so 4 points.
            var pieces = MathF.Ceiling(kerb.Edge(side).Width / LongestPiece);
            var half = edge.Width / 2 - bend;
            for (var i = 0; i <= pieces; i++) points.Add(edge.At(float.Lerp(-half, half, i / pieces), 0, height));
            // Only 30 and 60 degrees are added; the ends of the arc are this side's last point and
            // the next side's first.
            for (var turn = 30; turn < 90 && radius > 0; turn += 30) points.Add(edge.Moved(half, -bend).Turned(turn).At(0, bend, height));
        }

        return [.. points];
    }
}
