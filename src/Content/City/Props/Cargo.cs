/*
 * Builds the containers, barrels, scrap and crane of a harbour from simple solids. Each method
 * opens a frame at the spot it is given, draws around the origin, and then states the room the
 * object takes up with Solid or Stands while that frame is still open. Colours and small shifts
 * come from the shared Dice of the Works, so adding or reordering a draw changes what later calls
 * get. Paint stays in force on its mesh until the next Paint, which makes the order of the drawing
 * calls matter.
 */
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Props;

/// <summary>What lies about the docks.</summary>
static class Cargo
{
    /// <summary>
    /// Shared by the stacks and by the load on the crane's hook, so both stay the same size.
    /// </summary>
    public const float ContainerHeight = 2.6f;

    static readonly Colour[] Paints = [Palette.Red, Palette.Teal, Palette.Blue, Palette.Orange, Palette.Green, Palette.Rust, Palette.White];

    /// <summary>Containers on top of one another, lying along z.</summary>
    public static void Containers(this Works w, Place place, int high)
    {
        using var _ = w.At(place);
        var size = new Vector3(2.45f, ContainerHeight, 6.1f);
        for (var level = 0; level < high; level++)
        {
            // Each level sits exactly on the one below, with a small shift along z so that the
            // ends do not line up.
            var foot = new Vector3(0, level * ContainerHeight, w.Dice.Range(-0.12f, 0.12f));
            var paint = w.Dice.Pick<Colour>(Paints).Lighter(0.12f) * 1.12f;
            w.Main.Paint(w.Dice.Pick<AtlasRegion>(Fittings.ContainerSides), paint).Block(foot, size, Faces.Left | Faces.Right);
            w.Main.Paint(Fittings.ContainerEnd, paint).Block(foot, size, Faces.Front | Faces.Back | Faces.Top);
            // Seen from above just the top container counts, so the mark takes its paint. The
            // paint is local to the loop, hence the test in here.
            if (level == high - 1) w.Mark(Area.Around(default, size.X, size.Z), paint * 0.8f);
        }

        // A stack that starts above or below ground level zero is only drawn, with no solid and no
        // shadow.
        if (place.Position.Y != 0) return;
        // One solid for the whole stack, 7.8 high for three containers.
        w.Solid(default, size with { Y = high * ContainerHeight, X = 2.6f }, "Container");
        w.Shadow(Area.Around(default, size.X, size.Z), 1.3f, 0.35f);
    }

    public static void Barrels(this Works w, Place place)
    {
        using var _ = w.At(place);
        var paint = w.Dice.Pick(Palette.Blue, Palette.Rust, Palette.Green, Palette.Teal);
        // The centres are at least 0.67 apart and the radius is 0.32, so the drums stand close
        // without cutting into each other.
        foreach (var foot in (ReadOnlySpan<Vector3>)[new(-0.34f, 0, -0.25f), new(0.34f, 0, -0.25f), new(0, 0, 0.33f)])
        {
            w.Fine.Paint(Fittings.Drum, paint.Lighter(w.Dice.Range(0.05f, 0.25f))).Cylinder(foot, 0.32f, 0.92f, 7);
        }

        w.Stands(1.3f, 0.92f, 1.2f, "Barrels");
    }

    /// <summary>Big packing cases, too heavy to be taken for the crates that can be carried.</summary>
    public static void Cases(this Works w, Place place)
    {
        using var _ = w.At(place);
        w.Main.Paint(Fittings.Planking, Palette.Wood.Lighter(0.2f)).Block(new(-0.75f, 0, 0), new(1.5f, 1.4f, 1.5f));
        w.Main.Paint(Fittings.Planking, Palette.Wood).Block(new(0.8f, 0, 0.05f), new(1.4f, 1.1f, 1.4f));
        // Turns the mesh alone, on top of the left case at 1.4, and closes before Stands, which
        // therefore keeps to the unturned frame.
        using (w.Main.At(new(-0.65f, 1.4f, 0), 20))
        {
            w.Main.Paint(Fittings.Planking, Palette.Wood.Lighter(0.35f)).Block(default, new(1.1f, 0.9f, 1.1f));
        }

        w.Stands(3, 1.4f, 1.5f, "Cases");
    }

    public static void Skip(this Works w, Place place)
    {
        using var _ = w.At(place);
        // Sides only, because the iron lid that starts at 1.15 covers the opening.
        w.Main.Paint(Fittings.ContainerEnd, Palette.Green.Lighter(0.15f))
            .Prism(default, new(2, 1), new(2.2f, 1.2f), 1.15f, faces: Faces.Sides);
        w.Main.Paint(Palette.Iron).Prism(new(0, 1.15f, 0), new(2.3f, 1.3f), new(2.2f, 0.3f), 0.25f, new(0, -0.4f));
        w.Stands(2.2f, 1.3f, 1.2f, "Skip");
    }

    public static void Bollard(this Works w, Vector3 foot)
    {
        using var _ = w.At(foot);
        // The profile lists radius and height from the bottom up: a waist of 0.17 under a head of
        // 0.3.
        w.Fine.Paint(Palette.Iron).Lathe(default, [new(0.24f, 0), new(0.17f, 0.42f), new(0.3f, 0.52f), new(0.2f, 0.66f)], 6);
        w.Stands(0.52f, 0.66f, 0.52f, "Bollard");
    }

    public static void Tyres(this Works w, Vector3 foot, int high)
    {
        using var _ = w.At(foot);
        for (var i = 0; i < high; i++)
        {
            // Each tyre is 0.26 high, which is also the step of the stack. The last profile point
            // drops back to 0.2 to hollow the upper side.
            w.Fine.Paint(Palette.Iron * w.Dice.Range(0.7f, 1))
                .Lathe(new(w.Dice.Range(-0.06f, 0.06f), i * 0.26f, 0),
                    [new(0.36f, 0), new(0.44f, 0.13f), new(0.36f, 0.26f), new(0.2f, 0.2f)], 7);
        }

        w.Stands(0.8f, high * 0.26f, 0.8f, "Tyres");
    }

    /// <summary>The shells of dead cars, one on another.</summary>
    public static void Wrecks(this Works w, Place place, int high)
    {
        using var _ = w.At(place);
        for (var i = 0; i < high; i++)
        {
            // Closed at the end of each pass, so the shells do not inherit one another's tilt. Odd
            // ones face the other way. The step of 0.98 leaves about 0.06 between a roof at 1.02
            // and the next underside at 1.08, before any roll.
            using var shell = w.Main.At(new(0, i * 0.98f, w.Dice.Range(-0.3f, 0.3f)), w.Dice.Range(-12, 12) + i % 2 * 180,
                roll: w.Dice.Range(-5, 5));
            var paint = w.Dice.Pick<Colour>(Paints).Towards(Palette.Rust, w.Dice.Range(0.25f, 0.6f));
            // The outline is in z and y, and is drawn out along x. The points that rise to 0.42 at
            // z = 1.25 and -1.25 are the wheel arches.
            w.Main.Paint(paint).ExtrudeX(
                [new(-2, 0.1f), new(-1.95f, 0.62f), new(1, 0.62f), new(2, 0.45f), new(2, 0.1f), new(1.6f, 0.1f), new(1.25f, 0.42f),
                    new(0.9f, 0.1f), new(-0.9f, 0.1f), new(-1.25f, 0.42f), new(-1.6f, 0.1f)],
                -0.85f, 0.85f);
            // Comes before the iron paint so that the roof keeps the body's colour; the same prism
            // then supplies the sides.
            w.Main.Prism(new(0, 0.62f, -0.3f), new(1.6f, 2.4f), new(1.35f, 1.5f), 0.4f, faces: Faces.Top);
            w.Main.Paint(Palette.Iron).Prism(new(0, 0.62f, -0.3f), new(1.6f, 2.4f), new(1.35f, 1.5f), 0.4f, faces: Faces.Sides);
        }

        w.Stands(2, high, 4.2f, "Wrecks");
    }

    /// <summary>A portal crane whose boom reaches out along +z.</summary>
    public static void Crane(this Works w, Place place, Colour paint)
    {
        // Half is the distance of the legs from the middle, Deck the height of the main beams, and
        // Reach the z at which the boom ends.
        const float Half = 5, Deck = 13, Reach = 24;
        using var _ = w.At(place);
        var m = w.Main;
        void Strut(Vector3 from, Vector3 to, float radius = 0.18f) => m.Rod(from, to, radius, 4, caps: false);
        // Everything in here is given for positive x and repeated on the other side, so parts on
        // the centre line belong after it.
        m.BothSides(() =>
        {
            foreach (var z in (ReadOnlySpan<float>)[-Half, Half])
            {
                m.Paint(paint).Block(new(Half, 1, z), new(0.8f, Deck - 1, 0.8f), Faces.Sides);
                m.Paint(Fittings.RollerDoor.Part(0.1f, 0.92f, 0.5f, 0.07f)).Block(new(Half, 0, z), new(2.6f, 1, 1.1f));
            }

            m.Paint(paint).Box(new(Half, 6.5f, 0), new(0.6f, 0.8f, 2 * Half)).Box(new(Half, Deck, 0), new(0.9f, 0.9f, 2 * Half));
            Strut(new(Half, 6.5f, -Half), new(Half, Deck, 0), 0.25f);
            Strut(new(Half, 6.5f, Half), new(Half, Deck, 0), 0.25f);
            Strut(new(Half, Deck, Half), new(0.6f, Deck + 9, 3), 0.3f);
            Strut(new(Half, Deck, -Half), new(0.6f, Deck + 9, 3));
            // Centred on z = 7 with a length of 34, so the boom runs from -10 to 24, the same span
            // as the mark at the end.
            m.Paint(Palette.White).Box(new(1.1f, Deck + 1, 7), new(0.5f, 1.1f, 2 * Reach - 14));
            Strut(new(0.6f, Deck + 9, 3), new(1.1f, Deck + 1.5f, Reach - 2), 0.1f);
            Strut(new(0.6f, Deck + 9, 3), new(1.1f, Deck + 1.5f, -9), 0.1f);
            m.Paint(Palette.Ink);
            Strut(new(0.9f, Deck, 15), new(2.4f, 9.1f, 15), 0.05f);
        });
        foreach (var z in (ReadOnlySpan<float>)[-Half, Half]) m.Paint(paint).Box(new(0, Deck, z), new(2 * Half + 1, 1.2f, 1));
        m.Paint(Fittings.Corrugated, Palette.White).Block(new(0, Deck + 1.5f, -6), new(4.4f, 2.8f, 6), Faces.All);
        m.Paint(Fittings.HighWindow).Block(new(0, Deck - 1.5f, 10), new(2.2f, 1.2f, 2.4f), Faces.Sides);
        // Box is placed by its centre but Block by its foot: these two end at 11.5 and begin at
        // 12.7, just where the glazed block between them starts and stops.
        m.Paint(paint).Box(new(0, Deck - 1.8f, 10), new(2.3f, 0.6f, 2.5f)).Box(new(0, Deck + 0.1f, 10), new(2.3f, 0.8f, 2.5f));
        m.Paint(Palette.Red, 1).Box(new(0, Deck + 9.3f, 3), new(1.6f, 0.6f, 0.6f));
        m.Paint(Palette.Yellow).Box(new(0, 9, 15), new(6.1f, 0.3f, 2.5f));
        // Its top is at 6.25 + 2.6 = 8.85, the underside of the yellow frame at 9, so the two
        // heights must move together.
        m.Paint(Fittings.ContainerSides[0], Palette.Water).Block(new(0, 6.25f, 15), new(6.1f, ContainerHeight, 2.45f), Faces.All);
        // Leg counts through the corners, the remainder choosing x and the integer division z: leg
        // 1 is at (5, -5) and leg 2 at (-5, 5). Solids stand at the legs alone, which keeps the
        // ground between them open.
        for (var leg = 0; leg < 4; leg++)
        {
            using (w.At(leg % 2 * 2 * Half - Half, leg / 2 * 2 * Half - Half)) w.Stands(2.6f, 6, 1.1f, "Crane");
        }

        w.Mark(new Area(-1.3f, -10, 1.3f, Reach), paint);
    }
}
