/*
 * Fills the old town's blocks with terraces, furnishes the square and strings bunting over the
 * lanes. Build hands each block except the square's to one Terrace, which calls back for every
 * ordinary lot and also takes three named premises at fixed doors. Square then lays its paving and
 * calls ClockTower and Kiosk, each working in a local frame. The bunting repeats the terraces'
 * choice of blocks, so the two conditions must change together.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>Plastered houses on cobbled lanes, about the square with the clock tower.</summary>
static class OldTown
{
    public static void Build(Works w)
    {
        Pack<WallStyle> styles = new(w, WallStyle.OldTown);
        Pack<Shop> shops = new(w, Shop.OldTown);
        Premises Business(Place door, float width, int style, Shop shop) =>
            new(door, width, lot => w.PlasterHouse(lot, WallStyle.OldTown[style], 2, shop));
        var houses = new Terrace(w, 10, 8, lot =>
            w.PlasterHouse(lot, styles.Deal(), w.Dice.Pick(1, 2, 2, 2, 3), w.Dice.Chance(0.68f) ? shops.Deal() : null),
            Business(Places.Diner, 19, 0, new("Dolly's Diner", Goods.Tables, Palette.Red, Lettering.Script, Trade: Trade.Cup)),
            Business(Places.ClothesShop, 14, 4, new("Fine Threads", Goods.Clothes, Palette.Plum, Lettering.Script, Trade: Trade.Shirt)),
            Business(Places.LockPickCounter, 9, 1, new("LOCKS & KEYS", Goods.Keys, Palette.Pine, Lettering.Serif, Trade: Trade.Key)));
        // The square is whichever block contains Places.ClockSquare. It is kept out of the
        // terraces here and out of HasHouse below.
        var square = StreetPlan.BlockAt(Places.ClockSquare.Position);
        foreach (var block in StreetPlan.Blocks.Where(block => block.District == District.OldTown && block != square))
        {
            houses.Around(block.Plot);
        }

        Square(w, square.Plot);

        // Pennants hang wherever a lane has houses on both sides.
        foreach (var (_, middle) in StreetPlan.Stretches.Where(stretch => !stretch.Road.HasParking))
        {
            // On a stretch 60 long the lines start at -21, -8, 5 and 18, clear of both junctions.
            // The right end lies 3 further along, so each line crosses at a slant.
            for (var along = 9 - middle.Depth / 2; along < middle.Depth / 2 - 8; along += 13)
            {
                Vector3 left = middle.At(-7.6f, along, 7.2f), right = middle.At(7.6f, along + 3, 7.2f);
                if (HasHouse(left) && HasHouse(right)) w.Bunting(left, right);
            }
        }

        // A point over a street or pavement fails, because it must lie within the plot and not
        // merely in the block. The pattern also turns away a missing block.
        bool HasHouse(Vector3 point) => StreetPlan.BlockAt(point) is { District: District.OldTown } block && block != square
            && block.Plot.Contains(point);
    }

    static void Square(Works w, Area plot)
    {
        w.Reseed(plot.Centre);
        var centre = Places.ClockSquare.Position;
        w.Yard(Paving.Cobbles, plot, Palette.Paving.Towards(Palette.Peach, 0.35f));
        // The last argument rises from one paving to the next, so the disc lies over the cobbles
        // and the rose over the disc.
        w.PaveDisc(Paving.Slabs, centre, 7.5f, Palette.Terracotta.Lighter(0.3f), 1);
        w.CompassRose(centre, 6.6f, 2);
        ClockTower(w, new(centre.X, 122, 180));
        w.Fountain(new(centre.X, 0, 111.5f), 2.8f);
        Kiosk(w);
        w.Stall(new(-31, 96, 270), Palette.Green, Goods.Produce);
        w.Stall(new(-31, 101, 270), Palette.Plum, Goods.Flowers);
        w.Stall(new(-31, 106, 270), Palette.Orange, Goods.Bread);
        foreach (var z in (ReadOnlySpan<float>)[104, 108.5f]) w.CafeTable(new(-59, 0, z), Palette.Red);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            w.Tree(new(centre.X + side * 13, 0, 116), 1.2f);
            w.Tree(new(centre.X + side * 10, 0, 124), 1.1f);
            w.Bench(new(centre.X + side * 6.5f, 114, 180));
            w.FlowerBed(Area.Around(new(centre.X + side * 14, 0, 91), 5, 1.6f), Palette.Red);
            // The line starts at z 119, the front face of a tower 6 wide centred on 122. The next
            // line begins where this one ends, at height 4.3.
            w.Bunting(new(centre.X + side * 3, 9, 119), new(centre.X + side * 10, 4.3f, 112));
            w.Bunting(new(centre.X + side * 10, 4.3f, 112), new(centre.X + side * 10, 4.3f, 90));
        }
    }

    static void Kiosk(Works w)
    {
        using var _ = w.At(Places.DrinkKiosk.Moved(0, -Places.Doorstep));
        // The body runs back from z = 0, so the front wall is the local origin and window, awning
        // and band are measured from it.
        var body = new Area(-1.9f, -2.6f, 1.9f, 0);
        w.Main.Paint(Fittings.Corrugated, Palette.Red.Lighter(0.1f)).Block(body.Centre, new(body.Width, 3.1f, body.Depth), Faces.Sides);
        w.Main.Paint(ShopWindows.Of(Goods.Bottles).Part(0, 0.17f, 1, 0.66f)).Panel(new(0, 1.95f, 0.03f), 3.2f, 1.8f);
        w.Band(Palette.White, 3.6f, 0.98f, 0.08f, 0.25f);
        w.Awning(Palette.Red, 3.8f, 3.15f, 1);
        w.Main.Paint(Signs.Board("Brine Fizz", Palette.Red, Palette.White, Lettering.Script))
            .Block(body.Centre + Vector3.UnitY * 3.1f, new(4.1f, 0.6f, 2.9f), Faces.Sides);
        w.HipRoof(body, 3.9f, 0.8f, Palette.White, 0.3f);
        w.Main.Paint(Signs.Badge(Trade.Bottle, Palette.Red)).Block(body.Centre + Vector3.UnitY * 4.4f, new(1.3f), Faces.Sides);
        // The height is that of the walls, 3.1, plus the 0.6 of the sign above them.
        w.Building(body, 3.7f, Palette.Red);
    }

    static void ClockTower(Works w, Place place)
    {
        const float Width = 6, Shaft = 9.4f;
        using var _ = w.At(place);
        var plan = Area.Around(default, Width, Width);
        var style = WallStyle.Stonework[0];
        // The footprint is widened by 0.2 to take in the corner stones, which stand out from the
        // wall by that much.
        w.Building(plan.Inset(-0.2f), 22, Palette.Mint.Darker(0.2f));
        // Each pass works in the frame of one wall and adds one corner and one belfry post, so
        // four passes complete all four.
        foreach (var wall in Area.Sides.Select(plan.Edge))
        {
            using var side = w.At(wall);
            w.Tile([style.Blank], Width, 0, 2, 5, (Shaft + 4.8f) / 5, Palette.Plaster.Lighter(0.4f));
            w.Main.Paint(Fittings.Stonework.Part(0, 0, 0.3f, 1), Palette.Terracotta.Lighter(0.25f));
            // Six blocks of about 2.37 fill the wall's 14.2. The limit lies 0.8 below the top, so
            // rounding can't let in a seventh.
            for (var y = 0f; y < Shaft + 4; y += (Shaft + 4.8f) / 6)
            {
                w.Main.Block(new(Width / 2 - 0.3f, y, -0.3f), new(1, (Shaft + 4.8f) / 6, 1), Faces.Sides);
            }

            w.FrontDoor(0);
            w.Main.Paint(WallStyle.OldTown[3].Windows[1].Part(0.27f, 0.2f, 0.46f, 0.6f)).Panel(new(0, 6.7f, 0.04f), 1.4f, 2.6f);
            w.Band(Facade.Trim, Width + 0.7f, 4.2f, 0.35f, 0.35f);
            w.Band(Facade.Trim, Width + 0.7f, Shaft - 0.4f, 0.4f, 0.35f);
            w.Main.Paint(Fittings.ClockFace).Panel(new(0, Shaft + 2.3f, 0.05f), 4, 4);
            // The posts end at Shaft + 8.5, just inside the slab that starts at Shaft + 8.4, so no
            // gap shows between them.
            w.Main.Paint(Palette.Plaster).Block(new(2, Shaft + 5.5f, -1), new(0.8f, 3, 0.8f), Faces.Sides);
        }

        w.FlatRoof(plan, Shaft + 4.8f, Facade.Trim, 0.6f);
        w.Main.Paint(Palette.Ochre.Darker(0.2f))
            .Lathe(new(0, Shaft + 6.3f, 0), [new(1, 0), new(0.65f, 0.5f), new(0.5f, 1.4f), new(0, 2)], 8);
        w.Main.Paint(Facade.Trim).Block(new(0, Shaft + 8.4f, 0), new(5.4f, 0.5f, 5.4f), Faces.All);
        // Four segments make the spire square in plan. Its tip reaches Shaft + 14.9, inside the
        // ball at Shaft + 15.
        w.Main.Paint(Palette.Mint.Darker(0.15f)).Lathe(new(0, Shaft + 8.9f, 0), [new(3.8f, 0), new(1.7f, 1.5f), new(0, 6)], 4);
        w.Main.Paint(Palette.Yellow).Sphere(new(0, Shaft + 15, 0), 0.35f, 6, 4);
    }
}
