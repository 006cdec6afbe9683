/*
 * Builds moored vessels in a frame whose y = 0 is the surface of the water and whose bow points
 * along positive z. Freighter, Yacht and Trawler each open that frame at their berth, draw a Hull,
 * set their upper works at its deck height, and end with Moored for collider and map mark. Hull,
 * DeckHouse and Funnel work on a bare MeshBuilder and add neither, so they can be used without a
 * berth, as a rowing boat ashore does with Hull.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Props;

/// <summary>Moored ships and boats. Each lies about its waterline with its bow toward +z.</summary>
static class Vessels
{
    /// <summary>A hull with a boot top, a sheer stripe and a deck at a height.</summary>
    public static void Hull(this MeshBuilder m, float length, float beam, float deck, Colour boot, Colour topsides, Colour stripe,
        Colour planks)
    {
        // Gives the hull's outline at a share of the way from 0.6 under water to the deck. It is
        // narrower and shorter lower down, so the sides flare: for the freighter, share 0.5 lies
        // at y = 2 with a half beam of 5.915. The number and order of points must not depend on
        // the share, or the bands could not be lofted.
        Vector3[] Plan(float share)
        {
            float x = beam / 2 * (0.82f + 0.18f * share), z = length / 2 * (0.88f + 0.12f * share), y = float.Lerp(-0.6f, deck, share);
            return
            [
                new(0, y, z), new(x * 0.55f, y, z * 0.8f), new(x * 0.92f, y, z * 0.5f), new(x, y, 0), new(x, y, -z * 0.8f),
                    new(x * 0.7f, y, -z),
                new(-x * 0.7f, y, -z), new(-x, y, -z * 0.8f), new(-x, y, 0), new(-x * 0.92f, y, z * 0.5f), new(-x * 0.55f, y, z * 0.8f),
            ];
        }

        // The first term is the share at which y is 0, and 0.14 lifts the paint line above the
        // water: 0.73 up on the freighter, 0.22 on the yacht. The result must stay below 0.88,
        // where the stripe begins, so the deck has to be higher than about 0.21.
        var waterline = 0.6f / (deck + 0.6f) + 0.14f;
        // Neighbouring bands use the same outline where they meet, so no seam opens. The bottom is
        // left open, and the deck polygon closes the top.
        m.Paint(boot).Loft([Plan(0), Plan(waterline)], caps: false);
        m.Paint(topsides).Loft([Plan(waterline), Plan(0.88f)], caps: false);
        m.Paint(stripe).Loft([Plan(0.88f), Plan(1)], caps: false);
        m.Paint(planks).Polygon(Plan(1));
    }

    /// <summary>A white deck house with a band of windows, under a roof that juts out.</summary>
    public static void DeckHouse(this MeshBuilder m, Vector3 foot, float width, float length)
    {
        m.Paint(Palette.White).Block(foot, new(width, 2.4f, length), Faces.Sides)
            .Block(foot + Vector3.UnitY * 2.4f, new(width + 0.8f, 0.2f, length + 0.8f), Faces.All);
        foreach (var wall in Area.Sides.Select(Area.Around(foot, width, length).Edge))
        {
            // Each wall gets its own frame, 0.03 out from the surface so that the windows do not
            // flicker against it. Works outside this builder do not see the frame.
            using var _ = m.At(wall.At(0, 0.03f, foot.Y + 1.5f), wall.Yaw);
            var count = Facade.Bays(wall.Width - 0.6f, 2.2f);
            for (var i = 0; i < count; i++)
            {
                m.Paint(Fittings.HighWindow.Part(0, 0, 0.345f, 0.52f))
                    .Panel(new(Facade.BayCentre(wall.Width - 0.6f, count, i), 0, 0), 1.7f, 0.9f);
            }
        }
    }

    public static void Funnel(this MeshBuilder m, Vector3 foot, Colour colour)
    {
        // The stretch along z turns the round funnel into an oval. Its three bands share a radius
        // where they meet, 1.2 and then 1.17.
        using var _ = m.At(foot, pitch: -7, scale: new(1, 1, 1.5f));
        m.Paint(colour).Cylinder(default, 1.3f, 2.4f, 10, 1.2f, false).Paint(Palette.White)
            .Cylinder(new(0, 2.4f, 0), 1.2f, 0.6f, 10, 1.17f, false);
        m.Paint(Palette.Ink).Cylinder(new(0, 3, 0), 1.17f, 0.7f, 10, 1.12f);
    }

    public static void Freighter(this Works w, Place berth)
    {
        const float Deck = 4.6f;
        using var _ = w.At(berth);
        w.Main.Hull(70, 13, Deck, Palette.Red.Darker(0.15f), Palette.Navy, Palette.White, Palette.Rust);
        // A level is 2.6 high: walls of 2.4 and a roof of 0.2. Each is one shorter than the last,
        // and the top one is wider. Four levels end 10.4 above the deck, which is where the funnel
        // stands.
        for (var level = 0; level < 4; level++) w.Main.DeckHouse(new(0, Deck + level * 2.6f, -25), level == 3 ? 12 : 10, 9 - level);
        w.Main.Funnel(new(0, Deck + 10.4f, -26), Palette.Orange);
        w.Main.Paint(Palette.White).Cylinder(new(0, Deck, 28), 0.25f, 8, 4, 0.1f).Box(new(0, Deck + 6, 28), new(3, 0.15f, 0.15f));
        for (var i = 0; i < 20; i++)
        {
            // Twenty stacks fill 4 columns, x from -3.9 to 3.9, and 5 rows, z from -14 to 12.4.
            // The row nearest the bow is kept one high and rolls no dice.
            w.Containers(new Place(new Vector3(i % 4 * 2.6f - 3.9f, Deck, i / 4 * 6.6f - 14), 0), i / 4 == 4 ? 1 : 1 + w.Dice.Below(2));
        }

        w.Moored(66, 12.4f, Deck + 2, Palette.Navy);
    }

    public static void Yacht(this Works w, Place berth)
    {
        using var _ = w.At(berth);
        var trim = w.Dice.Pick(Palette.Navy, Palette.Red, Palette.Teal, Palette.Blue);
        w.Main.Hull(9, 3, 1, trim, Palette.White, trim, Palette.Wood.Lighter(0.3f));
        w.Main.Paint(Palette.Glass).Prism(new(0, 1, 0), new(1.9f, 3.6f), new(1.7f, 3), 0.4f, faces: Faces.Sides);
        w.Main.Paint(Palette.White).Prism(new(0, 1.4f, 0), new(1.8f, 3.1f), new(1.4f, 2.6f), 0.16f)
            .Cylinder(new(0, 1, 0.9f), 0.08f, 10, 4, caps: false);
        w.Main.Paint(trim).Rod(new(0, 2.3f, 0.9f), new(0, 2.3f, -3.2f), 0.17f, 4);
        // Both stays run to 10.8 on the mast, just below its top at 11, from points near bow and
        // stern.
        w.Fine.Paint(Palette.Silver).Rod(new(0, 1, 4.4f), new(0, 10.8f, 0.9f), 0.03f, 3, caps: false)
            .Rod(new(0, 1, -4.4f), new(0, 10.8f, 0.9f), 0.025f, 3, caps: false);
        // When this fails the yacht shows bare rigging, with only the thick boom in the trim
        // colour.
        if (w.Dice.Chance(0.55f))
        {
            w.Lace.Paint(Palette.White).Triangle(new(0, 2.5f, 0.8f), new(0, 10.6f, 0.8f), new(0, 2.5f, -3.2f)).Paint(trim.Lighter(0.3f))
                .Triangle(new(0, 1.6f, 4.1f), new(0, 9.6f, 1.3f), new(0.5f, 2, 1.2f));
        }

        w.Moored(8, 2.8f, 2, Palette.White);
    }

    public static void Trawler(this Works w, Place berth, Colour paint)
    {
        using var _ = w.At(berth);
        w.Main.Hull(14, 4.6f, 1.6f, Palette.Ink, paint, Palette.White, Palette.Wood);
        w.Main.DeckHouse(new(0, 1.6f, 1.5f), 2.8f, 3.2f);
        w.Main.Paint(Palette.Orange).Cylinder(new(0, 1.6f, -1), 0.12f, 6.5f, 4).Rod(new(0, 3, -1), new(0, 6.2f, -6), 0.09f, 4);
        w.Main.Paint(Palette.Pine).Clump(w.Dice, new(0, 1.9f, -4), new(1.3f, 0.7f, 1.5f), 6);
        w.Moored(13, 4.4f, 3, paint);
    }

    static void Moored(this Works w, float length, float beam, float height, Colour colour)
    {
        // Starts at the sea floor and ends at height above the water, because the depth cancels
        // out of the sum. The box is 6% shorter than length and moved 3% aft, so it ends at the
        // stern and leaves the tapering bow free: for 66 it runs from -33 to 29.04.
        w.Solid(new(0, Shore.SeaFloor - Shore.SeaLevel, -length * 0.03f),
            new(beam, height + Shore.SeaLevel - Shore.SeaFloor, length * 0.94f), "Hull");
        w.Mark(Area.Around(default, beam, length), colour, round: true);
    }
}
