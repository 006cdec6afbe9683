/*
 * Fills yards with lights, stacks and scrap. Most pieces open a frame at their place, draw into
 * Main or Fine and finish with Stands, or with Round for the scrap heap, to get a collider and
 * shadow. Festoon, Stump and Workbench add no collider. Stacks are laid out by level from small
 * tables or counters, and dice turn or shift the single pieces so that they do not look
 * machine-made.
 */
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Props;

/// <summary>What makes a yard look worked in, by day and by night.</summary>
static class Yardware
{
    /// <summary>
    /// Shared by ScrapHeap and Bales, which pick from it at random and then alter the shade.
    /// </summary>
    static readonly Colour[] Metals = [Palette.Rust, Palette.Steel, Palette.Teal, Palette.Red, Palette.Ochre, Palette.Slate, Palette.Silver];

    /// <summary>A mast with three lamps that look the way of its place.</summary>
    public static void Floodlight(this Works w, Place place)
    {
        const float Height = 6.2f;
        using var _ = w.At(place);
        w.Main.Paint(Palette.Slate).Cylinder(default, 0.12f, Height, 5, 0.07f, false).Box(new(0, Height, 0), new(1.9f, 0.1f, 0.1f));
        foreach (var x in (ReadOnlySpan<float>)[-0.7f, 0, 0.7f])
        {
            // Housing and light share this tilted frame, so they dip together. The light panel
            // lies at 0.13, just in front of the housing's face at 0.12.
            using var lamp = w.Main.At(new(x, Height, 0.18f), pitch: 28);
            w.Main.Paint(Palette.Iron).Box(default, new(0.55f, 0.42f, 0.24f)).Paint(Palette.White, 1).Panel(new(0, 0, 0.13f), 0.46f, 0.33f);
        }

        w.Stands(0.3f, 4, 0.3f, "Floodlight");
    }

    /// <summary>A string of bulbs that sags between two points.</summary>
    public static void Festoon(this Works w, Vector3 from, Vector3 to)
    {
        const float Spacing = 1.3f, SagPerMetre = 0.045f;
        var length = Vector3.Distance(from, to);
        // Rounds down. Ends 10 apart give 7 spans, hence 8 wire points and 6 bulbs. The ends must
        // be at least 1.3 apart, because the wire divides by this count and needs two points.
        var spans = (int)(length / Spacing);
        // 4 * along * (1 - along) is 0 at the ends and 1 in the middle, so the wire hangs lowest
        // there, by 0.045 of its length: 0.45 for 10. Unlike Bunting, a longer string sags deeper.
        Vector3[] wire = [.. Enumerable.Range(0, spans + 1).Select(i => (float)i / spans)
            .Select(along => Vector3.Lerp(from, to, along) - Vector3.UnitY * (4 * along * (1 - along) * length * SagPerMetre))];
        w.Fine.Paint(Palette.Iron).Tube(wire, 0.018f, 3, caps: false);
        // The slice drops the first and last points, where the wire is fastened, so bulbs hang
        // only between them.
        foreach (var hook in wire[1..^1]) w.Fine.Paint(Palette.Lamplight, 1).Sphere(hook - Vector3.UnitY * 0.1f, 0.09f, 4, 2);
    }

    public static void Pallets(this Works w, Place place, int high)
    {
        using var _ = w.At(place);
        for (var i = 0; i < high; i++)
        {
            // 0.17 is one pallet: bearers of 0.11 and boards of 0.06. The collider's height below
            // uses the same figure.
            using var pallet = w.Fine.At(0, i * 0.17f, 0, w.Dice.Range(-9, 9));
            w.Fine.Paint(Palette.Bark).Block(default, new(1.1f, 0.11f, 1.1f), Faces.Sides);
            w.Fine.Paint(Fittings.Planking, Palette.Wood.Lighter(w.Dice.Range(0.1f, 0.4f))).Block(new(0, 0.11f, 0), new(1.3f, 0.06f, 1.2f));
        }

        w.Stands(1.3f, high * 0.17f, 1.2f, "Pallets");
    }

    /// <summary>A mound of rust, with sheets, drums and pipes sticking out of it.</summary>
    public static void ScrapHeap(this Works w, Vector3 foot, float radius)
    {
        var height = radius * 0.85f;
        using var _ = w.At(foot);
        w.Main.Paint(Palette.Rust.Darker(0.4f)).Lathe(default, [new(radius, 0), new(radius * 0.55f, height * 0.55f), new(0, height)], 7, false);
        // The count grows with the radius: 2 gives 26 pieces, 2.5 gives 33.
        for (var i = 0; i < radius * 13; i++)
        {
            // The square root spreads the pieces evenly over the area; a plain random distance
            // would crowd them in the middle.
            var (outward, bearing) = (MathF.Sqrt(w.Dice.Next()), w.Dice.Range(0, 360));
            // The height falls in a straight line from the peak to the rim. With radius 2 and
            // outward 0.5, a piece lies 0.95 out and 0.97 up, close under the mound's bulging
            // surface, so it sticks out partly buried.
            var spot = Vectors.FromHeading(bearing) * (outward * radius * 0.95f) + Vector3.UnitY * (height * (1 - outward) + 0.12f);
            using var piece = w.Main.At(spot, bearing + w.Dice.Range(-35, 35), w.Dice.Range(10, 65), w.Dice.Range(-25, 25));
            var paint = w.Dice.Pick<Colour>(Metals).Towards(Palette.Rust, w.Dice.Range(0, 0.45f));
            // Of every five pieces one is a drum, one a pipe and three are sheets.
            if (i % 5 == 0) w.Main.Paint(Fittings.Drum, paint).Cylinder(new(0, -0.2f, 0), 0.3f, 0.85f, 6);
            else if (i % 5 == 1) w.Main.Paint(paint).Rod(new(0, -0.3f, 0), new(0, w.Dice.Range(0.9f, 1.6f), 0), 0.07f, 3, caps: false);
            else w.Main.Paint(Fittings.Corrugated.Part(0, 0, 0.5f, 0.3f), paint).Box(default, new(w.Dice.Range(0.6f, 1.2f), 0.14f, 1.2f));
        }

        // The frame at foot is still open, so the centre is its origin; passing foot here would
        // count it twice.
        w.Round(default, radius * 0.85f, height, "Scrap heap");
    }

    /// <summary>Cars pressed into cubes, stacked in a pyramid along x.</summary>
    public static void Bales(this Works w, Place place)
    {
        const float Side = 1.15f;
        using var _ = w.At(place);
        foreach (var (x, level) in (ReadOnlySpan<(float, int)>)[(-1.25f, 0), (0, 0), (1.25f, 0), (-0.6f, 1), (0.65f, 1), (0, 2)])
        {
            // A level is 0.8 of Side, the same as a bale's height below, so each row rests on the
            // one beneath.
            using var bale = w.Main.At(x, level * Side * 0.8f, 0, w.Dice.Range(-8, 8));
            w.Main.Paint(Fittings.Stonework.Part(0, 0, 0.5f, 0.6f), w.Dice.Pick<Colour>(Metals).Lighter(0.1f))
                .Block(default, new(Side, Side * 0.8f, Side));
        }

        w.Stands(3.7f, 2, Side, "Bales");
    }

    /// <summary>Trunks stacked along z.</summary>
    public static void Logs(this Works w, Place place)
    {
        const float Radius = 0.22f, Half = 1.4f;
        using var _ = w.At(place);
        foreach (var (x, level) in (ReadOnlySpan<(float, int)>)[(-2, 0), (0, 0), (2, 0), (-1, 1), (1, 1), (0, 2)])
        {
            // x counts in radii, so logs two apart just touch. Levels rise 1.7 radii, a little
            // less than the exact 1.73 for round logs in a pyramid, so they press together and
            // leave no slit.
            var middle = new Vector3(x * Radius, Radius * (1 + level * 1.7f), w.Dice.Range(-0.2f, 0.2f));
            w.Fine.Paint(Palette.Bark * w.Dice.Range(0.85f, 1.15f)).Rod(middle - Vector3.UnitZ * Half, middle + Vector3.UnitZ * Half, Radius);
            // A thinner pale rod, 0.01 longer at each end, shows only as the cut faces of the log.
            w.Fine.Paint(Palette.Sand).Rod(middle - Vector3.UnitZ * (Half + 0.01f), middle + Vector3.UnitZ * (Half + 0.01f), Radius * 0.8f);
        }

        w.Stands(1.3f, 1.1f, 2 * Half, "Logs");
    }

    /// <summary>Low enough to walk over.</summary>
    public static void Stump(this Works w, Vector3 foot)
    {
        // The pale cylinder is narrower and 0.01 taller, so just its top shows, as the cut.
        // Without a collider, the stump does not block the way.
        w.Fine.Paint(Palette.Bark).Cylinder(foot, 0.38f, 0.2f, 7, 0.27f).Paint(Palette.Sand).Cylinder(foot, 0.22f, 0.21f, 7);
        w.Shadow(foot, 0.7f);
    }

    /// <summary>A bench with a chest of drawers under a board of tools. It is only drawn, and its back is at the place.</summary>
    public static void Workbench(this Works w, Place place)
    {
        using var _ = w.At(place);
        var m = w.Fine;
        m.Paint(Palette.Red).Block(new(0, 0, 0.2f), new(2.6f, 0.9f, 0.4f)).Paint(Palette.Wood).Box(new(0, 0.94f, 0.23f), new(2.8f, 0.08f, 0.46f));
        m.Paint(Palette.Navy).Panel(new(0, 1.9f, 0.06f), 2.6f, 1.3f).Paint(Palette.White, 1).Box(new(0, 2.62f, 0.12f), new(2, 0.07f, 0.12f));
        // Stays in force for the whole loop, which draws both the drawer handles and the tools.
        m.Paint(Palette.Silver);
        for (var i = 0; i < 9; i++)
        {
            // Nine handles in a grid of three by three, 0.01 in front of the chest's face at 0.4.
            m.Panel(new((i % 3 - 1) * 0.84f, 0.22f + i / 3 * 0.26f, 0.41f), 0.55f, 0.04f);
            var (x, length) = ((i - 4) * 0.26f, 0.35f + i * 0.06f);
            // The centre is lowered by half the length, so tools of 0.35 to 0.83 all hang from the
            // same line at 2.35.
            m.Panel(new(x, 2.35f - length / 2, 0.08f), 0.05f, length).Panel(new(x, 2.35f, 0.08f), 0.14f, 0.12f);
        }
    }
}
