/*
 * Lays out the dockside blocks by issuing drawing calls on the Works it is given; nothing is
 * returned. Build is the entry point: it deals wall styles and shops from two packs into one
 * Terrace, and hands that terrace to the methods that need a row of lofts beside their own
 * building, so those rows draw on the same packs. Coordinates are world x and z, with north
 * towards larger z, until a w.At frame opens; they are then local until it is disposed. Random
 * choices come from w.Dice, so the order of calls is part of the layout.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>The blocks behind the harbour: warehouses, the cannery, the scrap yard, the garage and brick lofts.</summary>
static class Docks
{
    static readonly Colour Yard = Palette.Concrete.Towards(Palette.Paving, 0.3f) * 0.88f;

    public static void Build(Works w)
    {
        Pack<WallStyle> styles = new(w, WallStyle.Brickwork);
        Pack<Shop> shops = new(w, Shop.Docks);
        // Arguments run left to right, so a lot takes a style, rolls 2 to 4 storeys, then has a
        // 60% chance of a shop. The shop pack is touched only when that roll succeeds; null means
        // a loft without a shop.
        var lofts = new Terrace(w, 12, 14, lot =>
            w.Tenement(lot, styles.Deal(), 2 + w.Dice.Below(3), w.Dice.Chance(0.6f) ? shops.Deal() : null));
        lofts.Around(Plot(-140, 108));
        lofts.Around(Plot(-140, 0));
        // Paved runs as an argument, ahead of the method it feeds, so the yard is down and the
        // dice are reseeded before anything is built on the block.
        Warehouse(w, Paved(w, -205, 108));
        Cannery(w, Paved(w, -205, 50), lofts);
        Garage(w, Paved(w, -140, 50), lofts);
        BackLot(w, Paved(w, -140, 160), lofts);
        ScrapYard(w, Plot(-205, 0));

        var stores = Paved(w, -205, 160);
        // The two sheds take the western 22 and the eastern 20 of one plot, leaving the ground
        // between for the skip and the lorry.
        w.IronShed(stores with { East = stores.West + 22 }, Compass.South, 7.5f, Palette.Blue.Lighter(0.2f), "COLD STORE");
        w.IronShed(stores with { West = stores.East - 20 }, Compass.East, 7, Palette.Ochre, "SALT WORKS");
        w.Skip(new(-206.5f, 150, 90));
        w.Lorry(new(-203, 168), Palette.Green);
    }

    /// <summary>
    /// The point merely selects a block; the result is that block's whole plot. Paved also seeds
    /// from the point, so there even a shift within the block changes the rolls.
    /// </summary>
    static Area Plot(float x, float z) => StreetPlan.BlockAt(new(x, 0, z)).Plot;

    static Area Paved(Works w, float x, float z)
    {
        // Seeding from the block's own coordinates keeps its rolls independent of how many were
        // spent on earlier blocks, so a prop added elsewhere does not reshuffle this one.
        w.Reseed(new(x, 0, z));
        w.Yard(Paving.Concrete, Plot(x, z), Yard);
        w.Wear(Plot(x, z), 20);
        return Plot(x, z);
    }

    static void Warehouse(Works w, Area plot)
    {
        // The front wall stands one Doorstep behind the door's place and replaces the plot's south
        // edge, so the shed follows the door if that place moves.
        var front = Places.WarehouseDoor.At(0, -Places.Doorstep).Z;
        w.IronShed(plot with { South = front, West = plot.West + 3, East = plot.East - 5 }, Compass.South, 7.6f,
            Palette.Teal.Lighter(0.15f), "HARBOUR WAREHOUSE");
        w.Containers(new(plot.West + 1.4f, 103), 2);
        w.Containers(new(plot.West + 1.4f, 96), 1);
        w.Containers(new(plot.East - 1.5f, 112), 2);
        w.Cases(new(-183, 104, 90));
        w.Forklift(new(-185, 96, 200));
        w.Sacks(new(-202, 106.8f));
        w.Sacks(new(-222, 106.8f));
        w.Barrels(new(-199, 106.8f));
        w.Barrels(new(-213, 106.8f));
        // Has to run before the LoadingBay frame opens below, because CrateYard works in world
        // coordinates.
        CrateYard(w);
        using var _ = w.At(Places.LoadingBay);
        foreach (var x in (ReadOnlySpan<float>)[-3.5f, 3.5f]) Streets.Stripe(w, x, 0, 0.2f, 12, Palette.Yellow, 0);
    }

    static void CrateYard(Works w)
    {
        w.Cases(new(-218.5f, 106.4f, 4));
        w.Cases(new(-223.9f, 102, 90));
        w.Pallets(new(-215.4f, 106.5f), 6);
        w.Pallets(new(-223.6f, 99), 3);
        w.Sacks(new(-220.6f, 103.9f, 20));
        w.Barrels(new(-223.5f, 93, 40));
        w.RopeCoil(new(-217, 0, 103.8f));
        w.Gull(new(-219.2f, 2.3f, 106.4f));
        // Three strings of lights leave two front corners. For -221.5 and -213 the start is x =
        // -221.5, so that corner fans out to two points at the back; -207.5 runs straight. The
        // middle value gets no floodlight, and the outer two are turned 30 and -30, towards each
        // other's side.
        foreach (var x in (ReadOnlySpan<float>)[-221.5f, -213, -207.5f])
        {
            if (x != -213) w.Floodlight(new(x, 92.2f, x < -213 ? 30 : -30));
            w.Festoon(new(x < -210 ? -221.5f : -207.5f, 4.8f, 92.2f), new(x, 5, 107.9f));
        }

        w.Bunting(new(-221.5f, 4.4f, 92.2f), new(-207.5f, 4.4f, 92.2f));
        using var _ = w.At(-211.8f, 101);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The two passes outline a bay 6.4 by 2.4. The short sides are 2.5 long, slightly more
            // than the gap between the long lines, so the corners close.
            Streets.Stripe(w, 0, side * 1.2f, 6.4f, 0.15f, Palette.Yellow, 0);
            Streets.Stripe(w, side * 3.2f, 0, 0.15f, 2.5f, Palette.Yellow, 0);
        }
    }

    static void Cannery(Works w, Area plot, Terrace lofts)
    {
        // The strip is 12 deep to match the depth given to the terrace in Build; change one and
        // the other must follow.
        lofts.Along(plot with { South = plot.North - 12 }, Compass.North);
        w.IronShed(new Area(plot.West, plot.South, plot.West + 32, plot.South + 20), Compass.West, 7.2f,
            Palette.Red.Towards(Palette.Brick, 0.5f).Lighter(0.1f), "SALTPORT CANNERY");
        foreach (var z in (ReadOnlySpan<float>)[38, 47])
        {
            var foot = new Vector3(plot.East - 5, 0, z);
            // Smooth is set for the curved wall and cleared straight after, so that it does not
            // carry over to later shapes. The cylinder has no caps: the cone starts at its height
            // of 13 and, with radius 4 against 3.8, covers the open top.
            w.Main.Paint(Fittings.Drum, Palette.White).Smooth().Cylinder(foot, 3.8f, 13, 12, caps: false).Smooth(false);
            w.Main.Paint(Palette.Teal).Cone(foot + Vector3.UnitY * 13, 4, 2, 12);
            w.Round(foot, 3.8f, 13, "Silo");
            w.Mark(Area.Around(foot, 7.6f, 7.6f), Palette.Teal, round: true);
        }

        var stack = new Vector3(plot.East - 14, 0, 50);
        // Each section starts at the radius where the last one ended: 1.6 narrows to 1.05 at
        // height 23, the white band goes from 1.05 to 1 at 24.5, and the crown below flares from 1
        // to 1.2. Alter one and its neighbour needs the same change.
        w.Main.Paint(Palette.Brick).Cylinder(stack, 1.6f, 23, 8, 1.05f, false).Paint(Palette.White)
            .Cylinder(stack + Vector3.UnitY * 23, 1.05f, 1.5f, 8, 1, false);
        w.Main.Paint(Palette.Brick).Cylinder(stack + Vector3.UnitY * 24.5f, 1, 2, 8, 1.2f);
        w.Round(stack, 1.6f, 20, "Chimney");
    }

    static void Garage(Works w, Area plot, Terrace lofts)
    {
        // Measured from the door's centre, the front is 2 * (3.5 + 8) = 23 wide, with a bay 7 wide
        // and 4.6 high through the middle. The roof and the lintel are computed from these same
        // values.
        const float Half = 3.5f, Opening = 4.6f, Height = 7, Depth = 11, Wing = 8;
        lofts.Along(plot with { North = plot.South + 12 }, Compass.South);
        var iron = Palette.Orange.Lighter(0.1f);
        using var _ = w.At(Places.GarageDoor);
        // Two wings and a back wall 1.9 thick leave the bay open at the front, so it can be
        // entered. One solid over the whole footprint would block it.
        foreach (var part in (Area[])[new(-Half - Wing, -Depth, -Half, 0), new(Half, -Depth, Half + Wing, 0),
            new(-Half, -Depth - 1.9f, Half, -Depth)])
        {
            w.Building(part, Height, iron);
            foreach (var wall in Area.Sides.Select(part.Edge))
            {
                // The frame is disposed after each wall, so the next one is placed from the garage
                // door again and not from the previous wall.
                using (w.At(wall)) w.IronWall(wall.Width, Height, iron);
            }
        }

        // The lintel fills the space from 4.6 up to the roof at 7. Its sides meet the wings, its
        // back the rear wall and its top the roof, which leaves the front and the underside to
        // draw.
        w.Main.Paint(Fittings.Corrugated, iron * 0.85f)
            .Block(new(0, Opening, -Depth / 2), new(2 * Half, Height - Opening, Depth), Faces.Front | Faces.Bottom);
        // Uses the same base and size as the drawn lintel, so the solid starts at Opening and the
        // bay below it stays clear.
        w.Solid(new(0, Opening, -Depth / 2), new(2 * Half, Height - Opening, Depth), "Building");
        w.IronRoof(2 * (Half + Wing), Depth + 1.9f, Height, iron);
        w.Band(Palette.Accent, 12.3f, Opening + 0.2f, 2, 0.3f);
        // The board is centred on 5.8, the middle of the band that runs from 4.8 to 6.8, and sits
        // at 0.33 so that it clears the band's depth of 0.3.
        w.Main.Paint(Signs.Board("RUSTY'S REPAIRS", Palette.Navy, Palette.White, large: true))
            .Panel(new(0, Opening + 1.2f, 0.33f), 12, 1.72f);
        w.Main.Paint(Signs.Badge(Trade.Spanner, Palette.Navy)).Panel(new(0, Height + 1.8f, 0.05f), 2.6f, 2.6f);
        w.Main.Paint(Palette.White, 1).Box(new(0, Opening - 0.06f, -Depth / 2), new(0.4f, 0.1f, 7));
        w.Main.Paint(Fittings.RollerDoor).Panel(new(-Half - Wing / 2, 2, 0.05f), 4.6f, 4);
        w.Workbench(new(0, -Depth));
        w.Workbench(new(-Half, -5.5f, 90));
        w.Workbench(new(Half, -4, -90));
        w.Tyres(new(-2.7f, 0, 0.6f - Depth), 5);
        w.Barrels(new(2.6f, 0.7f - Depth));
        w.Stain(Stains.Oil, new(0.4f, -4, 30, 4, 4), 0.4f);
        w.Main.Paint(Fittings.RollerDoor).Panel(new(Half + Wing / 2, 2, 0.05f), 4.6f, 4);
        foreach (var x in (ReadOnlySpan<float>)[-3.1f, 3.1f]) Streets.Stripe(w, x, 0, 0.2f, 20, Palette.Yellow, 0);
        // The remainders vary the row without dice: x goes -12.6, -13.6, -12.6, -13.6, z goes 1,
        // 1.9, 2.8, 3.7, and the counts are 2, 3, 4, 2.
        for (var i = 0; i < 4; i++) w.Tyres(new(-12.6f - i % 2, 0, 1 + i * 0.9f), 2 + i % 3);
        w.Barrels(new(13, 1));
        w.Wrecks(new(17, 2, 15), 1);
        w.Skip(new(-17, -4, 90));
        w.Main.Paint(Palette.Iron).Cylinder(new(20, 0, 10.5f), 0.15f, 5, 5);
        w.Blade(Signs.Badge(Trade.Spanner, Palette.Navy), new(20, 6, 10.5f), 2.4f, 2.4f, Palette.Accent);
        w.Solid(new(20, 0, 10.5f), new(0.3f, 5, 0.3f), "Sign");
    }

    static void BackLot(Works w, Area plot, Terrace lofts)
    {
        lofts.Along(plot with { South = plot.North - 12 }, Compass.North);
        var lot = Places.BackLot;
        // Leaves a margin of 0.5 around the 27 by 15 court marked below, whose long axis runs
        // along x.
        w.Yard(Paving.Grit, Area.Around(lot.Position, 28, 16), Palette.Teal.Towards(Palette.Asphalt, 0.5f).Lighter(0.1f), 1);
        // The two fences stop at -146 and -126, which leaves an opening 20 wide on the south side.
        w.Fence(new(plot.West, 0, plot.South + 0.2f), new(-146, 0, plot.South + 0.2f), Palette.Iron, 2.2f);
        w.Fence(new(-126, 0, plot.South + 0.2f), new(plot.East, 0, plot.South + 0.2f), Palette.Iron, 2.2f);
        w.Skip(new(-156, 166.5f));
        w.Barrels(new(-118, 166.5f));
        w.Cases(new(-123, 166.5f));
        Courtside(w, lot);
        // Draws the court as two halves, each in a frame turned half a circle from the other with
        // local z running along its length. A half adds one sideline, one baseline and its lane;
        // the turn supplies the opposite ones. The halfway line falls in the same place both
        // times.
        foreach (var yaw in (ReadOnlySpan<float>)[90, 270])
        {
            using var _ = w.At(lot.Position, yaw);
            foreach (var (x, z, width, length) in (ReadOnlySpan<(float, float, float, float)>)[(7.5f, 0, 0.12f, 27), (0, 13.5f, 15, 0.12f),
                (0, 0, 15, 0.1f), (0, 8, 5, 0.12f), (2.5f, 10.75f, 0.12f, 5.5f), (-2.5f, 10.75f, 0.12f, 5.5f)])
            {
                Streets.Stripe(w, x, z, width, length, Palette.White, 0);
            }

            // Taking one end of every side of the rectangle gives its corners in order. The points
            // come from lot, not from the turned frame, so the end is chosen by yaw. The lane runs
            // from 8 to 13.5, hence a centre of 10.75 and a length of 5.5. Two layers up keeps it
            // above the yard, which is on layer 1.
            w.Pave(Paving.Grit, Palette.Terracotta, [.. Area.Sides.Select(Area.Around(lot.At(yaw == 90 ? -10.75f : 10.75f, 0), 5.5f, 5).Edge)
                .Select(edge => edge.At(edge.Width / 2, 0, 2 * Works.Layer))]);
            // The post stands at 15.6, beyond the baseline at 13.5, and the tube leans back in so
            // that board and hoop hang near the line while the solid stays off the court.
            w.Main.Paint(Palette.Iron).Tube([new(0, 0, 15.6f), new(0, 2.9f, 15.6f), new(0, 3.4f, 14.2f)], 0.1f, 4).Paint(Palette.White)
                .Box(new(0, 3.5f, 14.1f), new(1.8f, 1.1f, 0.08f));
            w.Main.Paint(Palette.Orange).Cylinder(new(0, 2.7f, 13.8f), 0.15f, 0.4f, 6, 0.26f);
            w.Solid(new(0, 0, 15.6f), new(0.25f, 3, 0.25f), "Post");
        }
    }

    static void Courtside(Works w, Place lot)
    {
        w.PaveDisc(Paving.Grit, lot.Position, 2.3f, Palette.White, 2);
        // Smaller by 0.15 and one layer higher than the white disc, so a white ring shows around
        // it.
        w.PaveDisc(Paving.Grit, lot.Position, 2.15f, Palette.Terracotta, 3);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            w.Floodlight(lot.Moved(side * 15.5f, 8.6f).Turned(180 + side * 55));
            w.Floodlight(lot.Moved(side * 15.5f, -9.2f).Turned(side * -55));
            // Each pass starts at one northern corner and ends at the opposite southern one, so
            // the two strings cross above the court.
            w.Festoon(lot.At(side * 15.5f, 8.6f, 5.8f), lot.At(side * -15.5f, -9.2f, 5.8f));
            w.Bench(lot.Moved(side * 2.2f, -9.4f));
            w.Bench(lot.Moved(side * 18.5f, 4).Turned(side * -90));
            w.Tree(lot.At(side * 19.5f, -4), 0.9f);
        }

        w.Bunting(lot.At(-15.5f, 8.6f, 5.2f), lot.At(15.5f, 8.6f, 5.2f));
        w.Skip(lot.Moved(13, 10.4f));
        w.Pallets(lot.Moved(-13.5f, 10.2f), 5);
        w.Barrels(lot.Moved(-17, 9.8f));
        w.Pallets(lot.Moved(9, -12), 7);
        w.Tyres(lot.At(7, -12.4f), 4);
        w.Sacks(lot.Moved(-7, -12.2f));
    }

    // Flat enough to walk and drive over.
    static void Junk(Works w, Vector3 foot)
    {
        // The random turn and the tilt of up to 5 degrees apply to w.Fine alone, and end with the
        // method, so the next piece starts from an untilted frame. No solid is registered.
        using var _ = w.Fine.At(foot, w.Dice.Range(0, 360), w.Dice.Range(-5, 5));
        if (w.Dice.Chance(0.4f)) w.Fine.Paint(Palette.Iron).Lathe(default, [new(0.42f, 0), new(0.36f, 0.16f), new(0.2f, 0.1f)], 7);
        else w.Fine.Paint(Fittings.Corrugated.Part(0, 0, 0.5f, 0.3f), w.Dice.Pick(Palette.Rust, Palette.Steel, Palette.Teal))
            .Block(default, new(0.9f, 0.08f, 1.4f));
    }

    static void ScrapYard(Works w, Area plot)
    {
        w.Reseed(plot.Centre);
        w.Yard(Paving.Turf, plot, Palette.Soil.Towards(Palette.Wood, 0.45f).Lighter(0.12f));
        w.Wear(plot, 36);
        // Scatters along the rim: a random side of the plot, drawn in by 3.5 to 8, then a random
        // point on that edge. The index and not the dice picks the kind, so 90 passes give exactly
        // 60 tufts and 30 pieces of junk.
        for (var i = 0; i < 90; i++)
        {
            var edge = plot.Inset(w.Dice.Range(3.5f, 8)).Edge(w.Dice.Pick<Compass>(Area.Sides));
            var foot = edge.At(w.Dice.Range(-0.5f, 0.5f) * edge.Width, 0);
            if (i % 3 > 0) w.Tuft(foot, Greenery.Tufts[0], w.Dice.Range(0.6f, 1));
            else Junk(w, foot);
        }

        var gate = Places.ScrapYardGate;
        // The callback draws a stretch of fence and rolls its own rust, so the shade varies along
        // the run. The openings are 10 wide at the gate and 7 at the middle of the east side.
        Barriers.Enclose(plot.Inset(0.2f), (from, to) =>
            w.IronFence(from, to, Palette.Rust.Towards(Palette.Steel, w.Dice.Range(0.1f, 0.7f)).Lighter(0.2f)),
            (gate.Position, 10), (plot.Edge(Compass.East).Position, 7));
        using (w.At(gate.Position.X, plot.North - 0.2f))
        {
            // The posts are centred at 5.2 and 0.4 wide, so their inner faces are at 5, matching
            // the opening of 10 in the fence and the width of the sign.
            w.Main.Paint(Palette.Iron).BothSides(() => w.Main.Block(new(5.2f, 0, 0), new(0.4f, 6.4f, 0.4f)));
            w.Main.Paint(Signs.Board("SCRAP & SALVAGE", Palette.Rust, Palette.White, large: true))
                .Box(new(0, 5.6f, 0), new(10, 1.43f, 0.2f), Faces.Front | Faces.Back);
        }

        for (var i = 0; i < 9; i++) w.Wrecks(new(plot.West + 4 + i * 5.2f, plot.South + 2.4f, 90), 1 + w.Dice.Below(4));
        for (var i = 0; i < 5; i++) w.Wrecks(new(plot.West + 2.4f, plot.South + 8 + i * 5.2f), 2 + w.Dice.Below(3));
        foreach (var x in (ReadOnlySpan<float>)[-221, -215.5f]) w.Wrecks(new(x, plot.North - 2.6f, 90), 2);
        for (var i = 0; i < 5; i++) w.Tyres(new(plot.East - 2 - i % 2, 0, -14 + i * 1.1f), 2 + w.Dice.Below(4));
        w.Containers(new(-193, plot.North - 2.2f, 90), 1);
        w.Barrels(new(-198, plot.North - 2));
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(-218, -12, 3.8f), (-199.5f, -13, 2.8f), (-191, -11.5f, 3.4f),
            (-220.5f, 2, 2.4f), (-219.5f, 11, 2.8f)])
        {
            w.ScrapHeap(new(x, 0, z), radius);
        }

        w.Bales(new(-210.5f, -12.5f, 8));
        w.Bales(new(-188.5f, -5.5f, 75));
        w.Wrecks(new(-189.6f, 3.8f, 30), 2);
        w.Tyres(new(-210, 0, 7.5f), 3);
        w.Tyres(new(-210.8f, 0, 7), 2);
        w.Barrels(new(-199.5f, 7.6f, 25));
        w.Floodlight(new(-205.5f, -13.5f));
        w.Floodlight(new(-213, 13.5f, 150));
        // The crane's frame lasts to the end of the method, so props in world coordinates belong
        // above this line.
        using var _ = w.At(-184.5f, 10.5f, 235);
        w.Main.Paint(Palette.Iron).BothSides(() => w.Main.BevelledBox(new(1.2f, 0.45f, 0), new(0.8f, 0.9f, 4.2f), 0.3f));
        w.Main.Paint(Palette.Orange).BevelledBox(new(0, 1.9f, -0.3f), new(2.8f, 2, 3.6f), 0.2f)
            .Tube([new(0, 2, 1), new(0, 9, 5), new(0, 9.5f, 9)], 0.4f, 4, 0.2f);
        // At 2.84 wide against the cab's 2.8, the glass stands 0.02 proud on each side and does
        // not coincide with the cab wall.
        w.Main.Paint(Fittings.HighWindow.Part(0, 0, 0.34f, 1)).Block(new(0, 1.9f, 0.7f), new(2.84f, 0.8f, 1.2f), Faces.Left | Faces.Right);
        w.Main.Paint(Palette.Ink).Rod(new(0, 9.4f, 9), new(0, 6, 9), 0.05f, 3).Cylinder(new(0, 5.6f, 9), 1, 0.45f, 8, 0.7f);
        // Covers the tracks and cab, 3.2 by 4.2, to a height of 3; the jib and the hanging grab
        // reach beyond it.
        w.Stands(3.2f, 3, 4.2f, "Grab crane");
    }
}
