/*
 * Fills the downtown blocks with terraces, then sets out the plaza and its bank. Build prepares
 * packs of styles and shops, a local builder for ordinary lots, and a list of Premises that tie a
 * door's place and width to a builder of its own. The same list goes to every Terrace, which
 * fronts its block with a mix of the two. The plaza block is kept out of the general loop and
 * split along the bank's front wall: the terrace stands north of it, the open square south.
 * Details on the doors come last, in frames set back to the wall.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>Towers and stone offices, the plaza with its bank, and the public buildings.</summary>
static class Downtown
{
    public static void Build(Works w)
    {
        Pack<CurtainWall> skins = new(w, CurtainWall.All);
        Pack<WallStyle> stones = new(w, WallStyle.Stonework);
        Pack<Shop> shops = new(w, Shop.Downtown);
        void Any(Lot lot)
        {
            // The shop is dealt first because both kinds of building and the forecourt need it. A
            // lot of 10.5 or less never rolls for a tower, as && stops early, and the skins and
            // stones packs advance only in the branch that uses them.
            var shop = shops.Deal();
            if (lot.Width > 10.5f && w.Dice.Chance(0.68f)) w.OfficeTower(lot, skins.Deal(), 1 + w.Dice.Below(5), shop);
            else w.Tenement(lot, stones.Deal(), 2 + w.Dice.Below(4), shop);
            w.Forecourt(shop, lot.Width);
        }

        Premises Offices(Place door, float width, WallStyle style, int storeys, Shop shop) =>
            new(door, width, lot => w.Tenement(lot, style, storeys, shop));
        // These are builders, not buildings: the lambdas run when a terrace calls them with a lot,
        // so nothing here is drawn yet.
        Premises[] premises =
        [
            Offices(Places.GunShop, 14, WallStyle.Brickwork[1], 4,
                new("IRON SIGHTS GUNS", Goods.Guns, Palette.Wine, HasAwning: false, Trade: Trade.Pistol)),
            Offices(Places.Lawyer, 12, WallStyle.Stonework[0], 4,
                new("VANE & VANE, LAWYERS", Goods.Books, Palette.Plum.Darker(0.3f), Lettering.Serif, Trade: Trade.Scales)),
            Offices(Places.PoliceStation, 21, WallStyle.Stonework[2], 4,
                new("POLICE", Goods.Office, Palette.Navy, HasAwning: false, Trade: Trade.Star)),
            Offices(Places.Hospital, 25, WallStyle.Seaside[0], 5,
                new("ST. BRINE HOSPITAL", Goods.Office, Palette.Red, HasAwning: false, Trade: Trade.Cross)),
            new(Places.Showroom, 21, lot =>
                w.OfficeTower(lot, CurtainWall.All[1], 2,
                new("Regal Motors", Goods.Cars, Palette.Blue, Lettering.Script, false, Trade.Car))),
            new(Places.CashMachine, 15, lot =>
                w.OfficeTower(lot, CurtainWall.All[0], 6,
                new("HARBOUR BANK", Goods.Office, Palette.Pine, Lettering.Serif, false, Trade.Dollar))),
        ];
        var plaza = StreetPlan.BlockAt(Places.Plaza.Position);
        foreach (var block in StreetPlan.Blocks.Where(block => block.District == District.Downtown && block != plaza))
        {
            // Half the plot's depth lets rows on opposite sides meet back to back. Rounding comes
            // before halving, so a depth of 41.3 gives 41 / 2 = 20.5. The lawyer's block has a
            // fixed 11 instead.
            var depth = block == StreetPlan.BlockAt(Places.Lawyer.Position) ? 11 : MathF.Round(block.Plot.Depth) / 2;
            new Terrace(w, depth, 15, Any, premises).Around(block.Plot);
        }

        // One line divides the block: the terrace's depth, its south edge and the plaza's north
        // edge all use bankFront, so bank and paving meet without a gap or an overlap.
        var bankFront = Places.CashMachine.At(0, -Places.Doorstep).Z;
        new Terrace(w, plaza.Plot.North - bankFront, 16, Any, premises).Along(plaza.Plot with { South = bankFront }, Compass.South);
        Plaza(w, plaza.Plot with { North = bankFront });
        using (w.At(Places.CashMachine.Moved(0, -Places.Doorstep)))
        {
            // The surround is 0.2 deep from the wall, and the machine's picture sits at 0.22, just
            // in front of it.
            w.Main.Paint(Palette.Pine).Block(new(0, 0, 0.1f), new(2.9f, 3.4f, 0.2f)).Paint(Fittings.CashMachine)
                .Panel(new(0, 1.55f, 0.22f), 1.3f, 2.15f);
        }

        Entrance(w, Places.PoliceStation, Palette.Navy, Palette.NeonBlue);
        Entrance(w, Places.Hospital, Palette.White, Palette.Red);
    }

    // A canopy on brackets, with a coloured lamp on either side.
    static void Entrance(Works w, Place door, Colour canopy, Colour lamps)
    {
        // Door places lie one Doorstep out from the building, so stepping back puts z = 0 on the
        // wall and the canopy projects from there.
        using var _ = w.At(door.Moved(0, -Places.Doorstep));
        w.Band(canopy, 7, 3.15f, 0.25f, 2.4f);
        w.Main.Paint(lamps, 1).BothSides(() => w.Main.Sphere(new(3.3f, 2.85f, 2), 0.3f, 6, 4));
    }

    static void Plaza(Works w, Area plot)
    {
        w.Yard(Paving.Slabs, plot, Palette.Stone.Towards(Palette.Ochre, 0.2f));
        for (var x = plot.West + 3.5f; x < plot.East; x += 5)
        {
            // Strips 0.8 wide every 5, raised by one layer so that they show above the slabs.
            w.Pave(Paving.Slabs, plot with { West = x - 0.4f, East = x + 0.4f }, Palette.Terracotta.Lighter(0.2f), Works.Layer);
        }

        w.Fountain(new(66, 0, 100), 3);
        foreach (var x in (ReadOnlySpan<float>)[29.5f, 70.5f])
        {
            w.FlowerBed(Area.Around(new(x, 0, 107), 3, 3), Palette.Orange);
            w.Tree(new(x, 0, 107));
            w.FlowerBed(Area.Around(new(x, 0, 93), 5, 1.6f), Palette.White);
        }

        w.Bench(new(39.5f, 96, 90));
        w.Bench(new(60.5f, 96, 270));

        // The sculpture: three steel sails on a plinth.
        using var _ = w.At(34, 100, 30);
        w.Main.Paint(Palette.Slate).BevelledBox(new(0, 0.35f, 0), new(4.4f, 0.7f, 4.4f), 0.1f);
        for (var i = 0; i < 3; i++)
        {
            // This frame nests in the sculpture's own and closes after each pass, so turns and
            // scales do not accumulate: the sails stand at 0, 120 and 240 degrees, at scales 1,
            // 0.82 and 0.64. They start at 0.7, the top of the plinth.
            using var sail = w.Main.At(new(0, 0.7f, 0), i * 120, scale: new(1 - i * 0.18f));
            w.Main.Paint(i == 1 ? Palette.White : Palette.Red)
                .ExtrudeX([new(0.3f, 0), new(0.7f, 3), new(0.2f, 7.5f), new(1.7f, 4.6f), new(2.3f, 2), new(2, 0)], -0.12f, 0.12f);
        }

        w.Stands(4.4f, 2, 4.4f, "Sculpture");
    }
}
