/*
 * Builds the villa's grounds and house into a Works. Build lays the yards, walls the plot, then
 * plants and furnishes both sides of the gate's axis in mirrored pairs, and ends with the house.
 * Positions across the plot follow the gate's x, but the terrace and the distances along z are
 * fixed city coordinates, so moving the villa means changing both. House alone works in a local
 * frame, with its front wall at z = 0 and the rooms behind it.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>The walled villa. Its hedges stand higher than a crouching man, with clear walks between them.</summary>
static class Villa
{
    const float WallHeight = 2.8f, HedgeHeight = 1.7f;

    public static void Build(Works w)
    {
        var plot = StreetPlan.BlockAt(Places.VillaCourt.Position).Plot;
        var x = Places.VillaGate.Position.X;
        w.Reseed(plot.Centre);
        w.Yard(Paving.Turf, plot, Gardens.Lawn);
        // The last argument raises each yard over the one before: the drive covers the lawn, and
        // the terrace covers the drive where they overlap, from 149.5 to 150.
        w.Yard(Paving.Cobbles, plot with { West = x - 5, East = x + 5, North = 150 }, Gardens.Gravel, 1);
        w.Yard(Paving.Slabs, new Area(242, 149.5f, 282, 179), Palette.Stone, 2);
        Barriers.Enclose(plot.Inset(0.3f), (from, to) => w.StoneWall(from, to, WallHeight, Palette.Plaster, Palette.Terracotta),
            (Places.VillaGate.Position, 6), (Places.VillaSideGate.Position, 2.6f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The pillars are 1 wide, so at 3.5 their inner faces stand at 3, half of the 6 left
            // open in the wall. At the side gate, 1.8 likewise gives 1.3, half of 2.6.
            Pillar(w, Places.VillaGate.At(side * 3.5f, 0));
            Pillar(w, Places.VillaSideGate.At(side * 1.8f, 0));
            Parterre(w, Area.Around(new(x + side * 14.3f, 0, 142), 14, 12));
            // Four trees a side; the shift by side staggers the rows, starting at 158.5 on one and
            // 153.5 on the other.
            for (var z = 156; z < 178; z += 7) w.Cypress(new(x + side * 26.5f, 0, z + 2.5f * side), 8.5f);
            w.Planter(new(x + side * 6, 160.6f), Palette.Terracotta);
            w.Hedge(new(x + side * 21.5f, 0, 155), new(x + side * 21.5f, 0, 164), HedgeHeight);
        }

        House(w, Places.VillaDoor.Moved(0, -Places.Doorstep));
    }

    static void Pillar(Works w, Vector3 foot)
    {
        // Only the sides are drawn, as the wider cap hides the top.
        w.Main.Paint(Fittings.Stonework.Part(0, 0, 0.4f, 1), Palette.Stone).Block(foot, new(1, 3.4f, 1), Faces.Sides);
        w.Main.Paint(Palette.Terracotta).Prism(foot + Vector3.UnitY * 3.4f, new(1.3f, 1.3f), new(0.3f, 0.3f), 0.4f);
        w.Main.Paint(Palette.Lamplight, 1).Sphere(foot + Vector3.UnitY * 4.05f, 0.3f, 6, 4);
        w.Solid(foot, new(1, 3.4f, 1));
    }

    static void Parterre(Works w, Area bed)
    {
        Barriers.Enclose(bed, (from, to) =>
            w.Hedge(from, to, HedgeHeight), [.. Area.Sides.Select(side => (bed.Edge(side).Position, 3.2f))]);
        w.Yard(Paving.Turf, bed, Gardens.Gravel, 1);
        w.Fountain(bed.Centre, 2);
        // Half the width along an edge is its corner, so the four sides give one bush in each
        // corner.
        foreach (var edge in Area.Sides.Select(bed.Inset(1.6f).Edge)) w.Bush(edge.At(edge.Width / 2, 0), 0.9f, Palette.Red);
    }

    static void House(Works w, Place front)
    {
        using var _ = w.At(front);
        var style = WallStyle.OldTown[3];
        var hall = new Area(-7.5f, -12, 7.5f, 0);
        w.HipRoof(hall, w.FreeWalls(hall, style, 3, Palette.Terracotta), 3, Palette.Terracotta, 0.9f);
        // The wings stand 1.5 behind the hall's front and stop 1 short of its back, so their walls
        // never share a plane with the hall's.
        foreach (var wing in (Area[])[new(-15, -11, -7.5f, -1.5f), new(7.5f, -11, 15, -1.5f)])
        {
            w.HipRoof(wing, w.FreeWalls(wing, style, 2, Palette.Terracotta), 2.4f, Palette.Terracotta, 0.8f);
            w.Chimney(wing.Centre + Vector3.UnitY * 7, 3, Palette.Plaster);
        }

        w.Main.Paint(style.Blank).Panel(new(0, 1.6f, 0.02f), 3, 3.2f, 0.74f);
        w.FrontDoor(0);
        // The porch stacks up exactly: columns end at 6.2, this band fills 6.2 to 6.75, and the
        // gable starts there. Change one height and the others must follow.
        w.Band(Palette.White, 9.6f, 6.2f, 0.55f, 2.7f);
        w.Main.Paint(Palette.White).Prism(new(0, 6.75f, 1.35f), new(9.8f, 2.7f), new(0, 2.7f), 1.9f);
        w.Balcony(0, 3.4f, 3.4f, Palette.Iron);
        foreach (var x in (ReadOnlySpan<float>)[-4.2f, -2, 2, 4.2f])
        {
            w.Main.Paint(Palette.White)
                .Lathe(new(x, 0, 2.2f), [new(0.42f, 0), new(0.3f, 0.4f), new(0.25f, 5.8f), new(0.42f, 6.2f)], 8, false);
            w.Solid(new(x, 0, 2.2f), new(0.55f, 6, 0.55f), "Column");
        }
    }
}
