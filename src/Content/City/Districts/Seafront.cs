/*
 * Builds the coast from the hotels down to the piers and out to the dunes. Build calls the
 * sections in a fixed order, and the order counts: Promenade and Clearing reseed the dice, while
 * Beach goes on from the promenade's draws, and the pier, marina and dunes from the clearing's.
 * Sections place things in world coordinates until they open a local frame with At, which lasts to
 * the end of its block, so world-placed props must come before it.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>Hotels, the promenade, the beach, the pleasure pier, the marina and the dunes.</summary>
static class Seafront
{
    /// <summary>
    /// Needs at least four entries: the surfboards index the first four directly and the wheel's
    /// cars take i % 4.
    /// </summary>
    static readonly Colour[] Canvas = [Palette.Red, Palette.Water, Palette.Orange, Palette.Blue, Palette.Pink];

    public static void Build(Works w)
    {
        Pack<WallStyle> styles = new(w, WallStyle.Seaside);
        Pack<Shop> shops = new(w, Shop.Seafront);
        Pack<AtlasRegion> names = new(w, Hotel.Names);
        // Below(3) gives 0 to 2, so the number passed to the hotel is from 2 to 4.
        var hotels = new Terrace(w, 12, 15, lot => w.SeasideHotel(lot, styles.Deal(), 2 + w.Dice.Below(3), shops.Deal(), names.Deal()));
        foreach (var block in StreetPlan.Blocks.Where(block => block.District == District.Seafront)) hotels.Around(block.Plot);
        Promenade(w);
        Beach(w);
        Clearing(w);
        PleasurePier(w);
        Marina(w);
        Dunes(w);
    }

    static void Promenade(Works w)
    {
        var walk = new Area(Harbour.PromenadeFrom, Shore.Mainland.South, Shore.Mainland.East, StreetPlan.OuterKerb.South - 4);
        w.Reseed(walk.Centre);
        w.Yard(Paving.Waves, walk, Palette.Plaster.Lighter(0.15f) * 0.95f);
        for (var x = -88f; x < 300; x += 15)
        {
            // Leaves the row open in front of the marina and for 22 either side of the grove.
            if (x is > 128 and < 200 || MathF.Abs(x - Places.Grove.Position.X) < 22) continue;
            w.Palm(new(x, 0, walk.South + 1.2f));
            if (w.Dice.Chance(0.6f)) w.Bench(new(x + 4, walk.South + 1.1f, 180));
            else w.FlowerBed(Area.Around(new(x + 4.5f, 0, walk.South + 1.2f), 4.6f, 1.4f), Palette.Pink);
        }

        // The breaks between the pairs are the ways through, such as 3.5 from 136 to 139.5. The
        // wide one from -118 to -94 opens on to the pleasure pier.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-126, -118), (-94, -74), (94, 136), (139.5f, 148), (154, 162),
            (165.5f, 176), (200, 222)])
        {
            w.Fence(new(from, 0, walk.South + 0.2f), new(to, 0, walk.South + 0.2f), Palette.White);
        }
    }

    /// <summary>A woodsman's corner. The firs that he has marked belong to a mission.</summary>
    static void Clearing(Works w)
    {
        var grove = Places.Grove;
        w.Reseed(grove.Position);
        w.Logs(grove.Moved(11.5f, -6.5f).Turned(70));
        w.Logs(grove.Moved(-11.5f, -5).Turned(20));
        w.Stump(grove.At(8, -6));
        // Offsets are to the right of and ahead of the grove, so the stumps move and turn with it.
        foreach (var (right, ahead) in (ReadOnlySpan<(float, float)>)[(5, -3), (-2, 4), (-4, -4), (-10, 5), (12, 0), (4, 6), (-12, -1)])
        {
            w.Stump(grove.At(right, ahead));
        }

        w.Bush(grove.At(14, -4), 1.1f, Palette.Yellow);
        w.Bush(grove.At(-14, 2), 1.2f, Palette.Yellow);
    }

    static void Beach(Works w)
    {
        for (var x = -58f; x < 84; x += 5)
        {
            var foot = new Vector3(x + w.Dice.Range(-1.5f, 1.5f), 0, w.Dice.Range(-67, -57));
            // The test uses the row's x and not the jittered one, so a parasol can stand as near
            // as 13.5 to the beach's centre line.
            if (MathF.Abs(x - Places.Beach.Position.X) < 15) continue;
            var colour = w.Dice.Pick<Colour>(Canvas);
            w.Parasol(foot, colour);
            // Opened inside the loop, so the frame closes before the next parasol is placed. Towel
            // and chair turn together in it, the towel to the left and the chair to the right.
            using var _ = w.At(foot, w.Dice.Range(-25, 25));
            w.Fine.Paint(Fittings.Awning(w.Dice.Pick<Colour>(Canvas)).Part(0, 0, 0.83f, 0.6f)).Floor(new(-1, 0.02f, -0.6f), 0.9f, 1.9f);
            w.Fine.Paint(colour.Lighter(0.2f))
                .ExtrudeX([new(-1.3f, 0), new(-1.3f, 0.3f), new(0, 0.3f), new(0.6f, 0.8f), new(0.65f, 0.72f), new(0.1f, 0.2f),
                new(0.3f, 0)], 0.6f, 1.3f);
            // Matches the chair's extrusion, from 0.6 to 1.3 across and about -1.3 to 0.65 along,
            // and must change with it.
            w.Solid(new(0.95f, 0, -0.33f), new(0.7f, 0.8f, 1.95f), "Deckchair");
        }

        for (var i = 0; i < 6; i++)
        {
            using var _ = w.At(44 + i * 3.4f, -53.5f, 180);
            // There are six huts and five colours, so the last hut repeats the first one's.
            var paint = Canvas[i % Canvas.Length];
            w.Main.Paint(Fittings.Awning(paint).Part(0, 0, 0.83f, 0.6f)).Block(default, new(2.4f, 2.4f, 2.4f), Faces.Sides);
            w.Main.Paint(Palette.White).Prism(new(0, 2.4f, 0), new(2.9f, 2.9f), new(0, 2.9f), 1).Paint(paint.Darker(0.2f))
                .Panel(new(0, 1, 1.22f), 0.95f, 2);
            w.Stands(2.4f, 3, 2.4f, "Beach hut");
        }

        for (var x = -60f; x < 84; x += 1.5f)
        {
            var foot = new Vector3(x, 0, w.Dice.Range(-69, -52));
            var shell = w.Dice.Pick(Palette.White, Palette.Peach, Palette.Rose);
            // Steps of 1.5 are exact in a float, so the remainder reaches a true 0 at -60, -48 and
            // so on to 72. Those twelve places get a beach ball instead of a shell. A step such as
            // 0.1 would miss them.
            if (x % 12 != 0) w.Fine.Paint(shell).Cylinder(foot, 0.11f, 0.06f, 5, 0, false);
            else w.Fine.Paint(Fittings.Awning(Palette.Red).Part(0, 0, 1, 0.6f)).Sphere(foot + Vector3.UnitY * 0.2f, 0.22f, 6, 4);
            w.Tuft(new(x + w.Dice.Next(), 0, w.Dice.Range(-51.4f, -50.2f)), Greenery.Tufts[0], w.Dice.Range(0.5f, 1));
        }

        w.RowingBoat(new(-64, -64, 220), Palette.Blue);
        w.RowingBoat(new(84, -62, 150), Palette.Red);
        for (var i = 0; i < 4; i++)
        {
            // The scale flattens a unit sphere into a board 0.6 wide, 2.5 tall and 0.1 thick. Its
            // centre is 0.9 up, so the lower end is buried in the sand.
            using var _ = w.Fine.At(new(-34 + i * 0.9f, 0.9f, -53), i * 25, -8, scale: new(0.3f, 1.25f, 0.05f));
            w.Fine.Paint(Canvas[i]).Sphere(default, 1, 6, 4);
        }

        // One block for the four boards, centred between the first at -34 and the last at -31.3.
        w.Solid(new(-32.65f, 0, -53), new(3.4f, 2, 0.3f), "Surfboards");
        using var tower = w.At(-22, -68.5f, 180);
        // The rods are given for positive x, and BothSides supplies the matching legs and brace
        // across the middle.
        w.Main.Paint(Palette.White)
            .BothSides(() => w.Main.Rod(new(1.3f, 0, 1.3f), new(1, 2.4f, 1), 0.1f, 4).Rod(new(1.3f, 0, -1.3f), new(1, 2.4f, -1), 0.1f, 4)
            .Rod(new(1.3f, 0, 1.3f), new(1, 2.4f, -1), 0.06f, 4));
        w.Main.Paint(Palette.Red).Block(new(0, 2.4f, 0), new(3, 0.9f, 3), Faces.All).Paint(Fittings.HighWindow)
            .Block(new(0, 3.3f, 0), new(2.4f, 1.1f, 2.4f), Faces.Sides);
        w.HipRoof(Area.Around(default, 2.4f, 2.4f), 4.6f, 0.8f, Palette.Red.Lighter(0.1f));
        w.Stands(2.6f, 4, 2.6f, "Lifeguard tower");
    }

    static void PleasurePier(Works w)
    {
        const float Radius = 12, Hub = 15;
        const int Cars = 12;
        var pier = Shore.PleasurePier;
        w.Yard(Paving.Planks, pier, Palette.Wood.Lighter(0.3f));
        Barriers.Enclose(pier.Inset(0.25f), (from, to) =>
        {
            // A stretch is left out if both its ends lie on the north edge, which keeps the pier
            // open to the promenade. The inset of 0.25 is well within the margin of 1.
            if (from.Z < pier.North - 1 || to.Z < pier.North - 1) w.Fence(from, to, Palette.White);
        });
        w.Stall(new(-115, -56, 90), Palette.Pink, Goods.Bread);
        w.Stall(new(-97, -56, 270), Palette.Water, Goods.Bottles);
        w.Bunting(new(-117, 4.3f, -60), new(-95, 4.3f, -60));
        using var _ = w.At(pier.Centre.X, -77);
        var m = w.Main;
        // The rim lies at x = 1 and is mirrored to -1 below. Twelve points are 30 degrees apart,
        // and the lowest is 3 above the deck.
        var rim = MeshBuilder.Ring(new(1, Hub, 0), Vector3.UnitZ * Radius, Vector3.UnitY * Radius, Cars);
        m.BothSides(() =>
        {
            m.Paint(Palette.White).Rod(new(3, 0, 6), new(1.4f, Hub, 0), 0.35f, 4).Rod(new(3, 0, -6), new(1.4f, Hub, 0), 0.35f, 4);
            for (var i = 0; i < Cars; i++)
            {
                // The remainder links the last car's point back to the first, closing the rim and
                // the lit inner ring.
                Vector3 hub = new(1, Hub, 0), next = rim[(i + 1) % Cars];
                m.Paint(Palette.White, 0.7f).Rod(hub, rim[i], 0.11f, 3, caps: false);
                m.Paint(Palette.Water.Lighter(0.2f), 1)
                    .Rod(Vector3.Lerp(hub, rim[i], 0.6f), Vector3.Lerp(hub, next, 0.6f), 0.13f, 3, caps: false);
                m.Paint(Palette.Red.Lighter(0.15f), 1).Rod(rim[i], next, 0.2f, 4, caps: false);
            }
        });
        m.Paint(Palette.Yellow, 1).Rod(new(-1.8f, Hub, 0), new(1.8f, Hub, 0), 1.1f, 8);
        for (var i = 0; i < Cars; i++)
        {
            // Cars are drawn once, outside BothSides, with x set to 0 so that they hang midway
            // between the two rims.
            var hook = rim[i] with { X = 0 };
            m.Paint(Canvas[i % 4]).Cylinder(hook - Vector3.UnitY * 2.3f, 0.7f, 0.9f, 6, 1)
                .Cone(hook - Vector3.UnitY * 0.6f, 1.05f, 0.6f, 6);
            m.Paint(Palette.White).Rod(hook, hook - Vector3.UnitY * 1.5f, 0.08f, 3, caps: false);
        }

        m.Paint(Fittings.Awning(Palette.Red).Part(0, 0, 1, 0.6f)).Block(default, new(7, 0.9f, 13.5f));
        w.Building(Area.Around(default, 7, 13.5f), 3, Palette.Red);
    }

    static void Marina(Works w)
    {
        foreach (var jetty in Shore.Jetties)
        {
            w.Yard(Paving.Planks, jetty, Palette.Wood.Lighter(0.25f));
            // Berths run south every 5.6 until the jetty ends, and each side of a berth is filled
            // in 7 of 10 cases.
            for (var z = -66f; z > jetty.South; z -= 5.6f)
            {
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    if (w.Dice.Chance(0.7f)) w.Yacht(new(new Vector3(jetty.Centre.X + side * 6.8f, Shore.SeaLevel, z), side * 90));
                }
            }
        }

        for (var x = 98; x < 176; x += 22) w.LifeRing(new(x + 4, Shore.Mainland.South + 0.35f));
        // The sign stands at the second jetty, so Shore.Jetties must have at least two entries.
        using var _ = w.At(Shore.Jetties[1].Centre.X, Shore.Mainland.South + 0.4f);
        w.Main.Paint(Palette.White).BothSides(() => w.Main.Block(new(2.1f, 0, 0), new(0.25f, 4.2f, 0.25f)));
        w.Main.Paint(Signs.Board("SALTPORT MARINA", Palette.Navy, Palette.White)).Box(new(0, 4, 0), new(5.6f, 0.8f, 0.3f));
        // Two separate solids leave about 3.95 to walk through under the board. They are placed by
        // hand, so they must follow any change to the mirrored posts.
        foreach (var x in (ReadOnlySpan<float>)[-2.1f, 2.1f]) w.Solid(new(x, 0, 0), new(0.25f, 4.2f, 0.25f), "Sign post");
    }

    static void Dunes(Works w)
    {
        // Rows run from z -40 to 181. The jitter of 4 either way is small beside the step of 17,
        // so rows can't overlap or swap.
        for (var z = -40f; z < 196; z += 17)
        {
            var foot = new Vector3(w.Dice.Range(312, 318), 0, z + w.Dice.Range(-4, 4));
            if (w.Dice.Chance(0.6f)) w.Palm(foot);
            else w.Fir(foot, 1.1f);
            w.Bush(foot + new Vector3(1, 0, 5), w.Dice.Range(0.8f, 1.3f));
            // Rocks sit further out than the trees, on the sloping shore, so they take their
            // height from the ground instead of 0.
            if (w.Dice.Chance(0.4f)) w.Rock(new(328, Shore.HeightAt(328, z), z), w.Dice.Range(1.2f, 2.2f));
        }

        foreach (var foot in (ReadOnlySpan<Vector3>)[new(232, 0, -56), new(238, 0, -66), new(242, 0, -54), new(283, 0, -55),
            new(287, 0, -66), new(296, 0, -58), new(306, 0, -67), new(313, 0, -54)])
        {
            w.Tree(foot, w.Dice.Range(1.1f, 1.5f));
            w.Bush(foot + new Vector3(2, 0, -3), 1);
        }
    }
}
