using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Districts;

/// <summary>The ground underfoot, the beaches, quay walls and slipways, the sea floor and the limits of the sea.</summary>
static class Coast
{
    const float Thickness = 4, SandCell = 4, WallPiece = 4, LimitHeight = 30;

    // Boxes cannot bend, so a beach turns a corner in this many facets.
    const int Facets = 6;

    public static void Build(Works w)
    {
        foreach (var quay in Shore.Quays)
        {
            Slab(w, quay.Centre, quay.Width, quay.Depth, 0);
            QuayWalls(w, quay);
        }

        foreach (var bank in Shore.Sandbanks)
        {
            SandSolids(w, bank);
            SandSurface(w, bank);
        }

        for (var i = 0; i < Shore.Slipways.Length; i++)
        {
            Slipway(w, Shore.Slipways[i]);
            Flank(w, Shore.Slipways[i], -1, Shore.Flanks[i].Left);
            Flank(w, Shore.Slipways[i], 1, Shore.Flanks[i].Right);
        }

        foreach (var corner in Shore.Corners) Flank(w, corner, 1, Shore.CornerRun);
        var sea = Shore.Limits.Inset(-Thickness);
        w.Solids.Add(new Solid("Sea floor", sea.Centre with { Y = Shore.SeaFloor - Thickness / 2 }, new(sea.Width, Thickness, sea.Depth),
            Quaternion.Identity, Tags.Water));
        foreach (var side in Area.Sides)
        {
            var edge = Shore.Limits.Edge(side);
            w.Solids.Add(new Solid(side == Compass.North ? "Railway" : "Open sea",
                edge.At(0, Thickness / 2, LimitHeight / 2 + Shore.SeaFloor),
                new(edge.Width + 2 * Thickness, LimitHeight, Thickness), edge.Rotation, Tags.BlockedArea));
            for (var along = 10 - edge.Width / 2; along < edge.Width / 2 && side != Compass.North; along += 30)
            {
                Buoy(w, edge.At(along, 1, Shore.SeaLevel));
            }
        }
    }

    static void Slab(Works w, Vector3 centre, float width, float depth, float yaw) =>
        w.Solids.Add(new Solid("Ground", centre with { Y = -Thickness / 2 }, new(width, Thickness, depth), Rotations.Yaw(yaw)));

    static void Slope(Works w, Place top, float width, float run)
    {
        var rotation = Rotations.Euler(float.RadiansToDegrees(MathF.Atan2(-Shore.SeaFloor, run)), top.Yaw, 0);
        var length = new Vector2(run, Shore.SeaFloor).Length() + 1;
        w.Solids.Add(new Solid("Slope", top.Position + rotation.Turn(new(0, -Thickness / 2, length / 2)), new(width, Thickness, length),
            rotation));
    }

    static void SandSolids(Works w, Sandbank bank)
    {
        const float Step = 90f / Facets;
        var spread = 2 * MathF.Tan(float.DegreesToRadians(Step / 2));
        var (core, radius, run) = bank;
        var offshore = core with { North = MathF.Min(core.North, Shore.Mainland.South) };
        foreach (var edge in Area.Sides.Select(side => (side == Compass.West ? offshore : core).Edge(side)))
        {
            // The level top is a fan of strips, each reaching from the core to the head of one slope.
            Facet(edge, edge.Width);
            for (var i = 1; i < Facets; i++) Facet(edge.Moved(edge.Width / 2, 0).Turned(i * Step), 0);
        }

        if (core.Width > 0) Slab(w, offshore.Centre, offshore.Width, offshore.Depth, 0);

        void Facet(Place from, float straight)
        {
            // What would lie under the mainland is left out, so that no edge lurks just below a street.
            if (Shore.Mainland.Contains(from.At(0, radius))) return;
            Slab(w, from.At(0, radius / 2), straight + radius * spread, radius, from.Yaw);
            Slope(w, from.Moved(0, radius), straight + (radius + run) * spread, run);
        }
    }

    static void SandSurface(Works w, Sandbank bank)
    {
        var reach = bank.Core.Inset(-bank.Radius - bank.Run);
        var origin = new Vector3(Shore.Mainland.East, 0, Shore.Mainland.South);
        float Snap(float value, float to) => to + SandCell * MathF.Floor((value - to) / SandCell);
        int Corner(float x, float z)
        {
            var point = new Vector3(x, 0, z);
            var height = bank.HeightAt(point);
            var wobble = Noise.At(x * 0.09f + 70, z * 0.09f + 70) - 0.5f;
            var colour = Palette.Sand.Lighter(0.06f).Towards(Palette.Wood, (-0.7f - height) * 0.9f + wobble * 0.2f);
            if (bank != Shore.Beach)
            {
                colour = colour.Towards(Palette.Grass, (bank.Radius - 3 - bank.Core.DistanceTo(point)) / 3 + wobble * 2.5f);
            }

            // Only near the water does the sand stray from its collider, which makes the waterline wander.
            return w.GroundVertex(Paving.Turf, point with { Y = height + (height < -0.7f ? wobble * 0.3f : 0) }, Vector3.UnitY, colour);
        }

        for (var z = Snap(reach.South, origin.Z); z < MathF.Min(reach.North, Shore.Mainland.North); z += SandCell)
        {
            for (var x = Snap(reach.West, origin.X); x < reach.East; x += SandCell)
            {
                var middle = new Vector3(x + SandCell / 2, 0, z + SandCell / 2);
                if (Shore.Mainland.Contains(middle) || bank.HeightAt(middle) <= Shore.SeaFloor) continue;
                int first = Corner(x, z), across = Corner(x + SandCell, z + SandCell);
                w.Ground[Paving.Turf].Join(first, Corner(x, z + SandCell), across);
                w.Ground[Paving.Turf].Join(first, across, Corner(x + SandCell, z));
            }
        }
    }

    static void QuayWalls(Works w, Area quay)
    {
        var isTimber = quay != Shore.Mainland && quay != Shore.FerryPier;
        foreach (var edge in Area.Sides.Select(quay.Edge).Where(edge => edge.Position.Z < Shore.Limits.North))
        {
            var pieces = Facade.Bays(edge.Width, WallPiece);
            var width = edge.Width / pieces;
            for (var i = 0; i < pieces; i++)
            {
                var piece = edge.Moved(Facade.BayCentre(edge.Width, pieces, i), 0);
                var outside = piece.At(0, 1);
                if (Shore.Quays.Any(other => other.Contains(outside)) || Shore.SandHeightAt(outside) > -0.02f) continue;
                using var _ = w.At(piece);
                if (isTimber) w.Main.Paint(Fittings.Corrugated, Palette.Bark.Lighter(0.15f));
                else w.Main.Paint(Fittings.Stonework, Palette.Stone);
                w.Main.Panel(new(0, Shore.SeaFloor / 2, 0), width, -Shore.SeaFloor, 0.25f);
                w.Main.Paint(isTimber ? Palette.Wood : Palette.Stone.Lighter(0.35f))
                    .Box(new(0, -0.14f, -0.2f), new(width, 0.3f, 0.6f), Faces.Top | Faces.Front);
                if (isTimber) w.Main.Paint(Palette.Bark).Cylinder(new(width / 2, Shore.SeaFloor, 0.2f), 0.2f, 3.1f, 5);
            }
        }
    }

    static void Slipway(Works w, Place top)
    {
        Slope(w, top, top.Width, Shore.SlipwayRun);
        float half = top.Width / 2, run = Shore.SlipwayRun;
        w.Pave(Paving.Planks, Palette.Concrete, top.At(-half, 0), top.At(half, 0), top.At(half, run, Shore.SeaFloor),
            top.At(-half, run, Shore.SeaFloor));
        using var _ = w.At(top);
        w.Main.Paint(Palette.Stone.Darker(0.25f))
            .BothSides(() => w.Main.Triangle(new(half, Shore.SeaFloor, 0), new(half, 0, 0), new(half, Shore.SeaFloor, run)));
        w.Mark(new Area(-half, 0, half, run / 2), Palette.Concrete, raised: false);
        Kerb(w, top, -1);
        Kerb(w, top, 1);
    }

    /// <summary>
    /// A low wall along one side of a ramp, which turns a swimmer who comes up it aslant back up it instead of off its side. It stops
    /// short of the top, so that the quay's edge stays open.
    /// </summary>
    static void Kerb(Works w, Place top, int side)
    {
        const float Height = 0.7f, Width = 0.3f, ShortOfTop = 1, Buried = 1;
        var rotation = Rotations.Euler(float.RadiansToDegrees(MathF.Atan2(-Shore.SeaFloor, Shore.SlipwayRun)), top.Yaw, 0);
        var length = new Vector2(Shore.SlipwayRun, Shore.SeaFloor).Length() + 0.5f - ShortOfTop;
        var x = side * (top.Width / 2 - Width / 2);
        w.Solids.Add(new Solid("Kerb", top.Position + rotation.Turn(new(x, (Height - Buried) / 2, ShortOfTop + length / 2)),
            new(Width, Height + Buried, length), rotation));

        using var _ = w.At(top);
        float fall = Shore.SeaFloor / Shore.SlipwayRun, run = Shore.SlipwayRun, inner = x - side * Width / 2, outer = x + side * Width / 2;
        Vector3 At(float across, float along, float up) => new(across, along * fall + up, along);
        w.Main.Paint(Palette.Stone.Lighter(0.2f))
            .Sheet(At(inner, run, Height), At(inner, ShortOfTop, Height), At(outer, ShortOfTop, Height), At(outer, run, Height))
            .Sheet(At(inner, run, 0), At(inner, ShortOfTop, 0), At(inner, ShortOfTop, Height), At(inner, run, Height))
            .Sheet(At(outer, run, -Buried), At(outer, ShortOfTop, -Buried), At(outer, ShortOfTop, Height), At(outer, run, Height))
            .Sheet(At(inner, ShortOfTop, 0), At(inner, ShortOfTop, Height), At(outer, ShortOfTop, Height), At(outer, ShortOfTop, 0));
    }

    /// <summary>
    /// A slipway's side, sloping down from the top corner of its ramp in a fan of facets, between the ramp and the quay wall; or, from
    /// a place without width, the slope that fills an inside corner of the walls.
    /// </summary>
    static void Flank(Works w, Place top, int side, float reach)
    {
        const float Step = 90f / Facets;
        if (reach <= 0) return;
        var corner = top.Moved(side * top.Width / 2, 0);
        var spread = 2 * MathF.Tan(float.DegreesToRadians(Step / 2));
        for (var i = 0; i < Facets; i++)
        {
            // Each facet is centred in its share of the turn, so that where two overlap the higher one is on top and no edge stands out.
            // It is laid in lengths that widen as they go, since one wide enough for the rim would stand proud round the corner.
            var line = corner.Turned(side * (i + 0.5f) * Step);
            foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(0, 0.25f), (0.25f, 0.5f), (0.5f, 1.1f)])
            {
                Slope(w, new(line.At(0, from * reach, from * Shore.SeaFloor), line.Yaw), to * reach * spread + 0.2f, reach);
            }

            var rim = Shore.SeaFloor * MathF.Cos(float.DegreesToRadians(Step / 2));
            var (near, far) = (corner.Turned(side * i * Step).At(0, reach, rim), corner.Turned(side * (i + 1) * Step).At(0, reach, rim));
            w.Pave(Paving.Planks, Palette.Concrete, corner.Position, near, far);
        }
    }

    static void Buoy(Works w, Vector3 waterline)
    {
        w.Main.Paint(Palette.Red).Lathe(waterline, [new(0.9f, -0.5f), new(0.9f, 0.4f), new(0.4f, 0.6f), new(0.25f, 1.5f)], 6, false);
        w.Main.Paint(Palette.White, 1).Cone(waterline + Vector3.UnitY * 1.5f, 0.4f, 0.8f, 6);
    }
}
