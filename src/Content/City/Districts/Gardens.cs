/*
 * Builds the blocks of houses and the corner block that holds the fuel station. Build lays turf,
 * runs a Row of gardens along the north and south edges of each house block, and closes the other
 * two sides with hedges. The corner block is cut at z = 48, with one row of houses to the south
 * and FuelStation to the north. A single pack of cottage styles serves every row. Places on a
 * plot's edge face the street, so negative local z leads into the garden.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>The streets of houses behind picket fences, and the fuel station.</summary>
static class Gardens
{
    const float GardenWidth = 15;

    public static readonly Colour Lawn = Palette.Grass, Gravel = Palette.Sand.Towards(Palette.Paving, 0.4f) * 0.93f;

    public static void Build(Works w)
    {
        Pack<WallStyle> styles = new(w, WallStyle.Cottages);
        foreach (var inside in (ReadOnlySpan<Vector3>)[new(260, 0, 100), new(260, 0, 50), new(245, 0, 0)])
        {
            var plot = StreetPlan.BlockAt(inside).Plot;
            w.Reseed(inside);
            w.Yard(Paving.Turf, plot, Lawn);
            // Shallow plots get shorter front gardens, as two rows share the depth. The same limit
            // of 30 decides below whether trees fit along the middle.
            var setBack = plot.Depth > 30 ? 6 : 4;
            Row(w, plot.Edge(Compass.North), setBack, styles);
            Row(w, plot.Edge(Compass.South), setBack, styles);
            foreach (var side in (Place[])[plot.Inset(0.6f).Edge(Compass.East), plot.Inset(0.6f).Edge(Compass.West)])
            {
                w.Hedge(side.At(-side.Width / 2, 0), side.At(side.Width / 2, 0));
            }

            // The depth test does not change during the loop, so on a shallow plot it ends before
            // the first tree.
            for (var x = plot.West + 6; x < plot.East - 3 && plot.Depth > 30; x += 13)
            {
                w.Tree(plot.Centre with { X = x }, w.Dice.Range(1.2f, 1.6f));
            }
        }

        var corner = StreetPlan.BlockAt(Places.FuelStation.Position).Plot;
        w.Reseed(corner.Centre);
        // The lawn, the hedge just inside it at 47.4 and the station's southern edge all depend on
        // the split at 48, so move them together.
        w.Yard(Paving.Turf, corner with { North = 48 }, Lawn);
        Row(w, corner.Edge(Compass.South), 5, styles);
        w.Hedge(new(corner.West, 0, 47.4f), new(corner.East, 0, 47.4f), 1.8f);
        FuelStation(w, corner with { South = 48 });
    }

    static void Row(Works w, Place street, float setBack, Pack<WallStyle> styles)
    {
        var count = Facade.Bays(street.Width, GardenWidth);
        // Half of the actual bay, not of GardenWidth: the street is divided evenly among the bays.
        // With 4 bays on a 62 wide street, each is 15.5 and half is 7.75.
        var half = street.Width / count / 2;
        for (var i = 0; i < count; i++)
        {
            var gate = street.Moved(Facade.BayCentre(street.Width, count, i), 0);
            // Centred at half the set-back and as long as the set-back, so the path runs from the
            // gate to the house front: for 6, from 0 to -6.
            w.Yard(Paving.Slabs, Area.Around(gate.At(0, -setBack / 2), 1.8f, setBack), Palette.Stone, 1);
            // The house's frame closes with this statement, so the gate's frame below starts from
            // the world and not from the house.
            using (w.At(gate.Moved(0, -setBack))) w.GardenHouse(styles.Deal());
            using var _ = w.At(gate);
            // Rolled once per garden so that both sides of the gate match.
            var hedged = w.Dice.Chance(0.35f);
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Starting at 1.1 leaves a gap of 2.2 for the path, which is 1.8 wide; ending at
                // half meets the neighbouring garden's boundary.
                if (hedged) w.Hedge(new(side * 1.1f, 0, -0.6f), new(side * half, 0, -0.6f), 1.1f, 0.9f);
                else w.Fence(new(side * 1.1f, 0, -0.2f), new(side * half, 0, -0.2f), Palette.White, picture: Fittings.Pickets);
            }

            if (w.Dice.Chance(0.5f)) w.Cypress(new(half - 2, 0, -2.6f), w.Dice.Range(5, 7));
            else w.Bush(new(half - 2.2f, 0, -2.2f), 1.1f, Palette.White);
        }
    }

    static void FuelStation(Works w, Area plot)
    {
        const float Clearance = 5.2f;
        w.Yard(Paving.Concrete, plot, Palette.Concrete.Towards(Palette.Paving, 0.3f));
        w.Wear(plot, 10);
        w.FlowerBed(new Area(plot.West + 0.3f, plot.North - 2, plot.West + 6, plot.North - 0.3f), Palette.Yellow);
        w.Tyres(new(plot.East - 12, 0, 49.5f), 4);
        w.Skip(new(plot.East - 3, 49.2f));
        var name = Signs.Board("GULL FUEL", Palette.Green, Palette.White, large: true);
        using (w.At(plot.East - 9, 57, 270))
        {
            var kiosk = new Lot(12, 8, OpenWest: true, OpenEast: true, OpenBehind: true);
            // Walls runs first, being an argument, and its result tells FlatRoof how high to sit.
            w.FlatRoof(kiosk.Ground, w.Walls(kiosk, WallStyle.Seaside[0], 0,
                new("FUEL & SNACKS", Goods.Bottles, Palette.Green, HasAwning: false), Palette.White), Palette.White);
            w.WallShadow(kiosk.Ground);
        }

        using (w.At(plot.West + 1, plot.North - 0.8f))
        {
            w.Main.Paint(Palette.White).Block(default, new(0.4f, 3.6f, 0.4f));
            w.Main.Paint(Signs.Badge(Trade.Drop, Palette.Green)).Block(new(0, 3.6f, 0), new(2), Faces.All);
            w.Stands(0.4f, 6, 0.4f, "Sign");
        }

        using var _ = w.At(Places.FuelStation);
        // Stacked from Clearance: a white slab from 5.2 to 5.45, then the green fascia to 6.55,
        // which overhangs it by 0.1 on every side.
        w.Main.Paint(Palette.White).Block(new(0, Clearance, 0), new(13, 0.25f, 17), Faces.All).Paint(Palette.Green)
            .Block(new(0, Clearance + 0.25f, 0), new(13.2f, 1.1f, 17.2f), Faces.All);
        // Two crossed blocks put the name on four sides. Each shows just the pair of faces that
        // stands 0.05 proud of the fascia, and 7.3 is the length of the lettering.
        w.Main.Paint(name).Block(new(0, Clearance + 0.28f, 0), new(7.3f, 1.04f, 17.3f), Faces.Front | Faces.Back)
            .Block(new(0, Clearance + 0.28f, 0), new(13.3f, 1.04f, 7.3f), Faces.Left | Faces.Right);
        w.Shadow(default(Vector3), 12, 0.3f);
        w.Mark(Area.Around(default, 13, 17), Palette.Green);
        foreach (var x in (ReadOnlySpan<float>)[-4.4f, 4.4f])
        {
            w.Main.Paint(Palette.Stone).BevelledBox(new(x, 0.08f, 0), new(1.2f, 0.2f, 9), 0.06f).Paint(Palette.White)
                .Block(new(x, 0, 0), new(0.5f, Clearance, 0.5f), Faces.Sides);
            w.Main.Paint(Palette.White, 1).Box(new(x / 2, Clearance - 0.04f, 0), new(0.5f, 0.06f, 12));
            // One solid serves the whole island. Its half length of 4 takes in both pumps and
            // their hoses, which reach 2.8 + 0.85 = 3.65.
            w.Solid(new(x, 0, 0), new(1, 2, 8), "Pumps");
            foreach (var z in (ReadOnlySpan<float>)[-2.8f, 2.8f])
            {
                w.Main.Paint(Palette.Green).BevelledBox(new(x, 1.05f, z), new(0.6f, 1.8f, 1.1f), 0.08f);
                // At 0.63 wide against the pump's 0.6, the badge and the lit display stand
                // slightly proud, so only the left and right faces are drawn.
                w.Fine.Paint(Signs.Badge(Trade.Drop, Palette.Green))
                    .Box(new(x, 0.75f, z), new(0.63f, 0.6f, 0.6f), Faces.Left | Faces.Right);
                w.Fine.Paint(Palette.White, 1).Box(new(x, 1.52f, z), new(0.63f, 0.45f, 0.8f), Faces.Left | Faces.Right);
                // The hose leaves the pump's end face at z + 0.55, hangs in a loop and comes back
                // up to finish just in front of that face.
                w.Fine.Paint(Palette.Ink)
                    .Tube([new(x, 1.7f, z + 0.55f), new(x, 1.1f, z + 0.85f), new(x, 0.5f, z + 0.75f), new(x, 1.1f, z + 0.58f)], 0.035f, 3);
            }
        }
    }
}
