/*
 * Furnishes the quay with vehicles, cargo and small details. Most pieces open a frame at their
 * place, draw mainly into the Fine builder and end with Stands, the shared helper for a collider
 * and shadow at the frame's origin. The exceptions matter for walking about: RopeCoil has only a
 * shadow, Gull has neither, and LifeRing has a collider alone. Lorry and RowingBoat reuse
 * Containers and Hull for their bulk.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Props;

/// <summary>The small things of a working waterfront.</summary>
static class Waterfront
{
    public static void Forklift(this Works w, Place place)
    {
        using var _ = w.At(place);
        var m = w.Fine;
        m.Paint(Palette.Orange).BevelledBox(new(0, 0.65f, -0.1f), new(1.15f, 0.7f, 2), 0.1f)
            .BevelledBox(new(0, 1.05f, -0.8f), new(1.1f, 0.5f, 0.7f), 0.12f);
        m.Block(new(0, 2.1f, 0.05f), new(1.1f, 0.08f, 1.3f), Faces.All);
        m.Paint(Palette.Ink).Block(new(0, 1, -0.3f), new(0.5f, 0.6f, 0.15f));
        m.BothSides(() =>
        {
            // The paint is set again inside the callback because the pass ends in iron; otherwise
            // the wheels of the second side would come out in that colour.
            m.Paint(Palette.Ink).Rod(new(0.4f, 0.33f, 0.55f), new(0.68f, 0.33f, 0.55f), 0.35f, 8)
                .Rod(new(0.4f, 0.27f, -0.7f), new(0.66f, 0.27f, -0.7f), 0.29f, 8);
            m.Paint(Palette.Iron).Block(new(0.5f, 1, 0.62f), new(0.06f, 1.1f, 0.06f), Faces.Sides)
                .Block(new(0.5f, 1, -0.52f), new(0.06f, 1.1f, 0.06f), Faces.Sides);
            m.Block(new(0.32f, 0.1f, 1.02f), new(0.1f, 2.5f, 0.12f)).Block(new(0.32f, 0.4f, 1.6f), new(0.12f, 0.05f, 1.1f));
        });
        // The crate rests on the forks, whose top is at 0.4 + 0.05 = 0.45.
        m.Paint(Fittings.Planking, Palette.Wood.Lighter(0.25f)).Block(new(0, 0.45f, 1.65f), new(1.2f, 0.9f, 1.1f));
        // Body and crate together reach from -1.1 to 2.2, so the collider is 3.3 long and moved
        // 0.55 forward to their middle.
        using (w.At(0, 0.55f)) w.Stands(1.3f, 2, 3.3f, "Forklift");
    }

    /// <summary>A pallet with sacks of salt.</summary>
    public static void Sacks(this Works w, Place place)
    {
        using var _ = w.At(place);
        w.Fine.Paint(Fittings.Planking, Palette.Wood).Block(default, new(1.4f, 0.16f, 1.3f));
        for (var i = 0; i < 5; i++)
        {
            // i / 2 is the layer, so the five sacks lie 2, 2 and 1, each layer turned a quarter
            // from the one below. The first centre, 0.31, is the pallet's 0.16 plus half a sack.
            // Layers rise by 0.27 against a sack of 0.3, so the sacks sink into each other.
            using var layer = w.Fine.At(0, 0.31f + i / 2 * 0.27f, 0, i / 2 * 90 + w.Dice.Range(-6, 6));
            // i % 2 puts a sack 0.3 to one side or the other; at 0.6 wide, the two of a layer just
            // touch.
            w.Fine.Paint(Palette.Plaster * w.Dice.Range(0.85f, 1.05f))
                .ExtrudeZ([.. Outline.Bevelled(0.6f, 0.3f, 0.1f).Select(p => p + new Vector2(i % 2 * 0.6f - 0.3f, 0))], -0.58f, 0.58f);
        }

        w.Stands(1.4f, 1, 1.3f, "Sacks");
    }

    public static void RopeCoil(this Works w, Vector3 foot)
    {
        // The profile climbs the outside, crosses the top and drops to 0.03 inside, which leaves
        // the hollow of the coil.
        w.Fine.Paint(Fittings.Drum, Palette.Wood.Lighter(0.35f))
            .Lathe(foot, [new(0.52f, 0), new(0.46f, 0.2f), new(0.26f, 0.2f), new(0.2f, 0.03f)], 8);
        w.Shadow(foot, 0.95f);
    }

    public static void Gull(this Works w, Vector3 foot)
    {
        // Only the Fine frame is moved, which is enough because the bird is drawn there alone.
        using var _ = w.Fine.At(foot, w.Dice.Range(0, 360));
        w.Fine.Paint(Palette.White).Sphere(new(0, 0.2f, 0), new Vector3(0.1f, 0.11f, 0.2f), 5, 3).Sphere(new(0, 0.35f, 0.14f), 0.07f, 4, 3);
        w.Fine.Paint(Palette.Steel).Rod(new(0, 0.24f, 0.03f), new(0, 0.24f, -0.36f), 0.11f, 3, 0, false);
        w.Fine.Paint(Palette.Orange).Rod(new(0, 0.35f, 0.19f), new(0, 0.33f, 0.3f), 0.025f, 3, 0, false)
            .Cylinder(default, 0.02f, 0.12f, 3, caps: false);
    }

    /// <summary>A red and white ring, upright, facing the way of its place.</summary>
    public static void LifeRing(this Works w, Place place)
    {
        using var _ = w.At(place);
        // The ring lies in the x-y plane, so it stands upright and faces along z.
        var ring = MeshBuilder.Ring(new(0, 0.72f, 0), Vector3.UnitX * 0.3f, Vector3.UnitY * 0.3f, 8);
        for (var i = 0; i < ring.Length; i++)
        {
            // The last piece runs back to ring[0]. With eight pieces, red and white still
            // alternate across that join.
            w.Fine.Paint(i % 2 == 0 ? Palette.Red : Palette.White).Rod(ring[i], ring[(i + 1) % ring.Length], 0.09f, 4, caps: false);
        }

        // Fits the ring exactly: 0.3 plus the rope's 0.09 gives 0.39 each way, so it is 0.78
        // across and its lower edge is at 0.72 - 0.39 = 0.33, clear of the ground.
        w.Solid(new(0, 0.33f, 0), new(0.78f, 0.78f, 0.2f), "Life ring");
    }

    public static void Flagpole(this Works w, Vector3 foot, Colour colour)
    {
        const float Height = 5.6f;
        // The turn is fixed rather than rolled, so all flags stream the same way, as in one wind.
        using var _ = w.At(foot, 75);
        w.Main.Paint(Palette.White).Cylinder(default, 0.07f, Height, 4, 0.04f, false);
        // Gives the upper edge (side 1) or lower edge (side -1) of the cloth at a fold. Going out,
        // the cloth sinks and narrows, from 5.0 ± 0.5 at the pole to 4.76 ± 0.29 at fold 3, and
        // odd folds swing 0.18 aside to make it ripple.
        static Vector3 Fly(int fold, float side) =>
            new(fold * 0.55f, Height - 0.6f - fold * 0.08f + side * (0.5f - fold * 0.07f), fold % 2 * 0.18f);
        for (var fold = 0; fold < 3; fold++)
        {
            // Each strip ends on the edge where the next begins, so the cloth has no gaps.
            w.Lace.Paint(fold == 1 ? Palette.White : colour).Quad(Fly(fold, -1), Fly(fold, 1), Fly(fold + 1, 1), Fly(fold + 1, -1));
        }

        w.Stands(0.16f, Height, 0.16f, "Flagpole");
    }

    public static void Luggage(this Works w, Place place)
    {
        using var _ = w.At(place);
        w.Fine.Paint(Palette.Wine).BevelledBox(new(0, 0.25f, 0), new(1, 0.5f, 0.6f), 0.04f).Paint(Palette.Wood)
            .BevelledBox(new(0.05f, 0.62f, 0), new(0.7f, 0.24f, 0.48f), 0.04f);
        w.Fine.Paint(Palette.Teal).BevelledBox(new(0.72f, 0.33f, 0.05f), new(0.26f, 0.66f, 0.5f), 0.05f);
        w.Stands(1.4f, 0.7f, 0.6f, "Luggage");
    }

    /// <summary>A lorry with a container on its back.</summary>
    public static void Lorry(this Works w, Place place, Colour paint)
    {
        using var _ = w.At(place);
        var m = w.Main;
        m.Paint(Palette.Iron).Box(new(0, 0.9f, 0), new(2.2f, 0.4f, 8.6f));
        // The cab's side view in (z, y) pairs, swept across the width. The windscreen below
        // follows its slope about 0.02 in front, so a change to these points needs one there too.
        m.Paint(paint).ExtrudeX([new(2.3f, 0.6f), new(2.3f, 3.1f), new(4, 3.1f), new(4.35f, 1.9f), new(4.35f, 0.6f)], -1.2f, 1.2f);
        m.Paint(Palette.Glass).Quad(new(1.05f, 2, 4.34f), new(1.05f, 2.9f, 4.08f), new(-1.05f, 2.9f, 4.08f), new(-1.05f, 2, 4.34f))
            .Box(new(0, 2.45f, 3.4f), new(2.44f, 0.8f, 1), Faces.Left | Faces.Right);
        w.Fine.Paint(Fittings.Corrugated.Part(0, 0.1f, 1, 0.2f), Palette.Silver).Panel(new(0, 1.3f, 4.37f), 1.3f, 0.8f)
            .Paint(Palette.Silver).Box(new(0, 0.65f, 4.35f), new(2.5f, 0.3f, 0.25f));
        w.Fine.Paint(Palette.White).BothSides(() => w.Fine.Panel(new(0.92f, 1.1f, 4.37f), 0.35f, 0.25f));
        foreach (var z in (ReadOnlySpan<float>)[-3.2f, -2, 3.2f])
        {
            // One rod across the full width serves as both wheels of an axle. It is centred at 0.5
            // with a radius of 0.54, so the flat-sided wheels dip slightly into the ground.
            m.Paint(Palette.Ink).Rod(new(-1.25f, 0.5f, z), new(1.25f, 0.5f, z), 0.54f, 8);
        }

        // 1.1 is the top of the chassis, 0.9 plus half of its 0.4.
        w.Containers(new Place(new Vector3(0, 1.1f, -1.1f), 0), 1);
        w.Stands(2.5f, 3.7f, 8.7f, "Lorry");
    }

    public static void RowingBoat(this Works w, Place place, Colour paint)
    {
        using var _ = w.At(place);
        // The hull reaches 0.6 below its own origin, so lifting it by 0.35 still leaves its open
        // underside in the ground. The tilt applies to Main alone and ends before Stands, which
        // keeps the collider upright.
        using (w.Main.At(new(0, 0.35f, 0), roll: 9))
        {
            w.Main.Hull(4.2f, 1.6f, 0.3f, paint, paint, Palette.White, Palette.Bark);
            for (var thwart = -1; thwart <= 1; thwart++)
            {
                // The seats lie 0.01 above the hull's deck at 0.3, so the surfaces do not
                // coincide.
                w.Main.Paint(Palette.Wood.Lighter(0.3f)).Floor(new(0, 0.31f, thwart - 0.3f), 1.45f, 0.3f);
            }
        }

        w.Stands(1.5f, 0.8f, 3.8f, "Rowing boat");
    }
}
