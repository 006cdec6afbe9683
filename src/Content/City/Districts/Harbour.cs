/*
 * Paves the quay and furnishes it from the waterline inward. Build lays the ground first, then
 * calls the methods for the pier, gate, terminal and container stacks, adds ships and cranes, and
 * finally walks the west and south edges placing moorings, markings and stalls. Shore supplies the
 * outlines and heights, so bollards are set only where there is water beside the quay. The dice
 * are seeded once, from the pier's centre, and every later roll follows from that, so inserting
 * one shifts those after it.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Districts;

/// <summary>The quay west of the ring road: the ferry pier, the port gate, cranes, containers and ships.</summary>
static class Harbour
{
    /// <summary>Where the working quay on the south side gives way to the promenade.</summary>
    public const float PromenadeFrom = -126;

    static readonly Colour Apron = Palette.Paving.Towards(Palette.Ochre, 0.08f);

    public static void Build(Works w)
    {
        w.Reseed(Shore.FerryPier.Centre);
        // A negative inset grows the area, so the paving stops 4 outside the outer kerb.
        var town = StreetPlan.OuterKerb.Inset(-4);
        w.Pave(Paving.Concrete, Shore.Mainland with { East = town.West, North = town.North }, Apron);
        // The first area covers everything west of the town; this one continues along the south
        // shore as far as the promenade.
        w.Pave(Paving.Concrete, new Area(town.West, Shore.Mainland.South, PromenadeFrom, town.South), Apron);
        // The two worn areas leave out z from 72 to 88, the band that contains the slab walk laid
        // by Pier.
        w.Wear(Shore.Mainland with { East = town.West, North = 72 }, 50);
        w.Wear(Shore.Mainland with { East = town.West, South = 88, North = town.North }, 40);
        Pier(w);
        Clutter(w);
        Gate(w);
        Terminal(w);
        Stacks(w);
        w.Freighter(Afloat(-297.6f, 12, 0));
        w.Trawler(Afloat(-293.5f, 150, 0), Palette.Red);
        w.Trawler(Afloat(-170, -53.5f, 90), Palette.Blue);
        w.Trawler(Afloat(-235, -53.5f, 270), Palette.Green);
        w.Crane(new(-283, 30, 270), Palette.Red);
        w.Crane(new(-283, -4, 270), Palette.Red);
        w.Crane(new(-283, 109, 270), Palette.Teal);
        // The step of 12 equals the length of the slate stripes, so they join into two unbroken
        // lines at -288 and -278, with the cranes at -283 midway between. Both z tests skip the
        // stretch by the pier and gate: the slate lines miss 64, 76 and 88, the yellow ones 100 as
        // well. The yellow stripes are 7 long, which leaves gaps of 5.
        for (var z = -44; z < 196; z += 12)
        {
            // Samples the ground just off the quay's edge, here and 2 further on; both must lie
            // below -1, so no bollard stands where land adjoins.
            if (Shore.HeightAt(-291, z) < -1 && Shore.HeightAt(-291, z + 2) < -1) w.Mooring(new(-289.3f, 0, z));
            using var _ = w.At(0, z);
            foreach (var x in z is < 60 or > 95 ? (ReadOnlySpan<float>)[-288, -278] : [])
            {
                Streets.Stripe(w, x, 0, 0.16f, 12, Palette.Slate, 0);
            }

            if (z is < 60 or > 110) Streets.Stripe(w, -275.5f, 0, 0.2f, 7, Palette.Yellow, 0);
        }

        for (var x = -250; x < PromenadeFrom - 14; x += 14)
        {
            if (Shore.HeightAt(x, -51) < -1) w.Mooring(new(x, 0, -49.3f));
            // The walk visits -250, -236 and so on to -152. Since 14 is not a multiple of 3, every
            // third stop passes the test: -222 and -180 get barrels, the other six a stall.
            // Passing x as the yaw also turns the barrels differently.
            if (x % 3 == 0) w.Barrels(new(x + 4, -46, x));
            else w.Stall(new(x + 6, -45.5f), w.Dice.Pick(Palette.Blue, Palette.Teal), Goods.Fish);
        }
    }

    static Place Afloat(float x, float z, float yaw) => new(new Vector3(x, Shore.SeaLevel, z), yaw);

    static void Mooring(this Works w, Vector3 foot)
    {
        w.Bollard(foot);
        // A gull perches on top of the bollard, otherwise a rope lies beside it. The coil goes to
        // whichever side has land: the pier's bollards at z = 89.3 test 91.3, and if that is water
        // the coil moves to -0.8.
        if (w.Dice.Chance(0.45f)) w.Gull(foot + Vector3.UnitY * 0.66f);
        else w.RopeCoil(foot + new Vector3(0.8f, 0, Shore.IsLand(foot.X, foot.Z + 2) ? 0.8f : -0.8f));
    }

    static void Clutter(Works w)
    {
        w.Lorry(new(-283, 24, 0), Palette.Blue);
        w.Lorry(new(-274, 184, 200), Palette.Red);
        foreach (var place in (ReadOnlySpan<Place>)[new(-274.5f, 52, 320), new(-276, -24, 70), new(-273, 126, 140)]) w.Forklift(place);
        foreach (var place in (ReadOnlySpan<Place>)[new(-285.5f, 54, 10), new(-283.6f, 52.6f, 40), new(-272, 56.5f, 5), new(-272.5f, 38),
            new(-285, -20, 20), new(-284, 130), new(-265, 91.8f)])
        {
            w.Sacks(place);
        }
    }

    static void Pier(Works w)
    {
        var pier = Shore.FerryPier;
        w.Pave(Paving.Cobbles, pier, Palette.Stone.Towards(Palette.Steel, 0.25f));
        w.Yard(Paving.Slabs, new Area(pier.West, 76, -250, 84), Palette.Plaster, 1);
        foreach (var z in (ReadOnlySpan<float>)[75.4f, 84])
        {
            // These borders, 0.6 wide, end at 76 and start at 84, flush with the slab walk between
            // them.
            w.Pave(Paving.Cobbles, new Area(pier.West, z, -250, z + 0.6f), Palette.Terracotta, Works.Layer);
        }

        // The disc is on layer 2 and the rose on layer 3, above the walk on layer 1, so they must
        // keep that order to stay visible.
        w.PaveDisc(Paving.Cobbles, Places.Quayside.Position, 8, Palette.Terracotta, 2);
        w.CompassRose(Places.Quayside.Position, 7.4f, 3);
        w.Fence(new(pier.West, 0, 70.3f), new(pier.East - 1, 0, 70.3f), Palette.Navy);
        foreach (var x in (ReadOnlySpan<float>)[-341, -328, -310, -296]) w.Mooring(new(x, 0, 89.3f));
        foreach (var x in (ReadOnlySpan<float>)[-327, -309, -295]) w.Bench(new(x, 71.4f));
        foreach (var x in (ReadOnlySpan<float>)[-306.5f, -311.5f, -292.5f]) w.Planter(new(x, 71.4f), Palette.Navy);
        foreach (var x in (ReadOnlySpan<float>)[-330, -315, -303]) w.LifeRing(new(x, 70.45f));
        foreach (var x in (ReadOnlySpan<float>)[-297, -286, -275])
        {
            // Poles on the pier stand 7 from its centre line; those past its landward end spread
            // to 11.2.
            var aside = x < pier.East ? 7 : 11.2f;
            w.Flagpole(new(x, 0, pier.Centre.Z - aside), Palette.Red);
            w.Flagpole(new(x, 0, pier.Centre.Z + aside), Palette.Blue);
        }

        w.Luggage(new(-315, 87.4f, 15));
        w.Luggage(new(-297.5f, 71.6f));
        w.Barrels(new(-301, 88));
        w.Cases(new(-332, 87.6f));
        // Shorter than the ferry by 4 and shifted by -1, so the solid stops 3 short of one end and
        // 1 short of the other.
        using (w.At(Places.FerryBerth)) w.Solid(new(0, -2, -1), new(Ferry.Beam, 6, Ferry.Length - 4), "Hull");
        using (w.At(Places.FerryBerth)) w.Mark(Area.Around(default, Ferry.Beam, Ferry.Length), Palette.White, round: true);
        using var _ = w.At(Places.FerryGangway.Turned(180).Moved(0, 1.2f));
        // Taken from the sea level and the ferry's deck, so the ramp, its underside and the
        // railings still meet the deck if either value changes.
        var top = Shore.SeaLevel + Ferry.DeckHeight;
        w.Main.Paint(Palette.Silver).ExtrudeX([new(0, 0), new(3, top), new(3, top - 0.15f), new(0.3f, 0)], -0.9f, 0.9f);
        foreach (var x in (ReadOnlySpan<float>)[-0.9f, 0.9f]) w.Railing(new(x, 0, 0), new(x, top, 3), Palette.White);
        w.Solid(new(0, 0, 1.6f), new(1.9f, 2, 2.6f), "Gangway");
    }

    static void Gate(Works w)
    {
        // Turned by 270 so that local x runs along the quay and the gateway spans the road in from
        // the pier.
        using var _ = w.At(-258, 80, 270);
        foreach (var x in (ReadOnlySpan<float>)[-8.5f, 8.5f])
        {
            using var pillar = w.At(x, 0);
            // Three courses of 2.4 reach 7.2, where the capstone starts; it ends at 7.6, where the
            // tapered top begins.
            for (var level = 0; level < 3; level++)
            {
                w.Main.Paint(Fittings.Stonework, Palette.Brick.Lighter(0.15f)).Block(new(0, level * 2.4f, 0), new(2, 2.4f, 2), Faces.Sides);
            }

            w.Main.Paint(Palette.Stone).Block(default, new(2.3f, 1, 2.3f)).Block(new(0, 7.2f, 0), new(2.5f, 0.4f, 2.5f), Faces.All)
                .Prism(new(0, 7.6f, 0), new(2, 2), new(0.4f, 0.4f), 0.7f);
            w.Main.Paint(Palette.Lamplight, 1).Sphere(new(0, 8.7f, 0), 0.45f, 6, 4);
            w.Building(Area.Around(default, 2.3f, 2.3f), 7, Palette.Stone);
        }

        // The beam is 15 long because the pillars, centred at 8.5 and 2 wide, have their inner
        // faces at 7.5.
        w.Main.Paint(Palette.Navy).Box(new(0, 6.5f, 0), new(15, 0.25f, 0.4f)).Box(new(0, 7.3f, 0), new(11.6f, 1.9f, 0.3f));
        w.Main.Paint(Signs.Board("Welcome to Saltport", Palette.Navy, Palette.White, Lettering.Script, large: true))
            .Box(new(0, 7.3f, 0), new(11.2f, 1.6f, 0.36f), Faces.Front | Faces.Back);
        w.Bunting(new(-7.5f, 6.3f, 0.3f), new(7.5f, 6.3f, 0.3f));
    }

    static void Terminal(Works w)
    {
        var hall = new Area(-269, 95, -254, 113);
        // The walls report their height, and both roofs and the turret are placed from it.
        var height = w.FreeWalls(hall, WallStyle.Brickwork[1], 2, Palette.Teal);
        w.HipRoof(hall, height, 3.6f, Palette.Mint.Darker(0.15f));
        var shop = new Shop("FERRY TERMINAL", Goods.Office, Palette.Teal, Lettering.Serif);
        using (w.At(hall.Edge(Compass.West).Moved(0, 0.05f))) w.ShopFront(shop, 9.2f);
        using (w.At(hall.Edge(Compass.South).Moved(0, 0.05f))) w.ShopFront(shop, 9.2f);
        // Starting 2.4 above the walls, below the 3.6 rise of the main roof, the turret emerges
        // from the slopes without a visible base.
        var turret = hall.Centre + Vector3.UnitY * (height + 2.4f);
        w.Main.Paint(Palette.White).Block(turret, new(2.8f, 3.6f, 2.8f), Faces.Sides).Paint(Fittings.ClockFace)
            .Block(turret + Vector3.UnitY * 1.3f, new(2.1f, 2.1f, 2.86f), Faces.Front | Faces.Back);
        // Has no Paint call of its own: it relies on the clock face still being set from the
        // statement above, so nothing may be painted in between. Both clock blocks stand 0.03
        // proud of the turret.
        w.Main.Block(turret + Vector3.UnitY * 1.3f, new(2.86f, 2.1f, 2.1f), Faces.Left | Faces.Right);
        w.HipRoof(Area.Around(hall.Centre, 2.8f, 2.8f), turret.Y + 3.7f, 2, Palette.Mint.Darker(0.15f), 0.4f);
    }

    static void Stacks(Works w)
    {
        // No rows between 48 and 122, because the gate and the terminal hall occupy that stretch.
        foreach (var z in (ReadOnlySpan<float>)[-32, -25.5f, -12, -5.5f, 1, 15, 21.5f, 35, 41.5f, 48, 122, 128.5f, 172, 178.5f, 192])
        {
            for (var row = 0; row < 5; row++)
            {
                // The first row is certain and costs no roll; each of the others has an 85%
                // chance.
                if (row == 0 || w.Dice.Chance(0.85f))
                {
                    // Integer division opens an aisle: row / 3 is 0 for rows 0 to 2, at -254,
                    // -256.7 and -259.4, and 1 after that, which adds 4 and puts rows 3 and 4 at
                    // -266.1 and -268.8. The last row is limited to 2 containers, the others to 3.
                    w.Containers(new(-254 - row * 2.7f - row / 3 * 4, z), 1 + w.Dice.Below(row == 4 ? 2 : 3));
                }
            }
        }

        foreach (var z in (ReadOnlySpan<float>)[138, 144.5f, 158, 164.5f]) w.Containers(new(-255, z), 1 + w.Dice.Below(3));
        w.Containers(new(-258, 63, 90), 2);
        w.Containers(new(-258, 60.3f, 90), 3);
        foreach (var place in (ReadOnlySpan<Place>)[new(-270, 64, 20), new(-273, 8, 90), new(-285, 48, 80), new(-284, 168, 10),
            new(-272, 116)])
        {
            w.Cases(place);
        }

        foreach (var place in (ReadOnlySpan<Place>)[new(-273, 65.5f), new(-272, 28), new(-286, 16), new(-272, -18), new(-259, 151),
            new(-284, 139)])
        {
            w.Barrels(place);
        }
    }
}
