/*
 * Builds street and square furnishings as extension methods on Works. Pieces such as Bench or
 * Stall open a frame with w.At, give their shapes around their own origin, and close the frame
 * when the method ends. Shapes go into the Main, Fine and Lace builders, where a Paint stays in
 * force for the shapes after it. Such pieces finish with Stands, which puts collider and shadow at
 * the frame's origin and so must run while that frame is open. Parasol, Bunting and Fountain take
 * points in the caller's frame instead, and Fountain gets its collider from Round.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Props;

/// <summary>What stands about on pavements and squares. Each piece faces the way its place does.</summary>
static class Furniture
{
    public static void Lamp(this Works w, StreetLamp lamp)
    {
        using var _ = w.At(lamp.Foot);
        // Collider and shadow come before the branch, so the tall mast and the lantern share them;
        // a new kind of lamp gets them too, as long as it stays below these lines.
        w.Solid(default, new(0.36f, 4, 0.36f), "Lamp post");
        w.Shadow(default, 0.6f);
        if (!lamp.IsLantern)
        {
            w.Main.Paint(Palette.Slate).Tube([default, new(0, 6.3f, 0), new(0, 6.95f, 0.5f), new(0, 7.1f, 1.6f)], 0.11f, 4, 0.06f, false);
            w.Main.Prism(new(0, 7, 1.9f), new(0.42f, 0.95f), new(0.24f, 0.7f), 0.18f, faces: Faces.Standing);
            // The lit part spans 6.88 to 7.00 and widens to 0.42 by 0.95, the footprint of the
            // housing above it, so the two meet at 7 without a step.
            w.Main.Paint(lamp.Colour, 1)
                .Prism(new(0, 6.88f, 1.9f), new(0.24f, 0.7f), new(0.42f, 0.95f), 0.12f, faces: Faces.Sides | Faces.Bottom);
            w.Fine.Paint(Palette.Slate).Cylinder(default, 0.18f, 1, 6, 0.14f, false);
            if (lamp.District == District.Downtown)
            {
                // The banner hangs behind the post, at negative z, while the arm reaches out over
                // positive z.
                w.Lace.Paint(Fittings.Banner).Quad(new(0, 3.9f, -0.1f), new(0, 5.7f, -0.1f), new(0, 5.7f, -0.85f), new(0, 3.9f, -0.85f));
            }

            return;
        }

        var iron = lamp.District == District.Seafront ? Palette.Teal : Palette.Pine.Darker(0.45f);
        w.Main.Paint(iron).Cylinder(default, 0.08f, 3.85f, 4, 0.06f, false);
        w.Main.Prism(new(0, 4.36f, 0), new(0.62f, 0.62f), default, 0.34f);
        // The glass ends at 3.85 + 0.52 = 4.37, just inside the cap that begins at 4.36, so no gap
        // shows under the cap.
        w.Main.Paint(lamp.Colour, 1).Prism(new(0, 3.85f, 0), new(0.26f, 0.26f), new(0.46f, 0.46f), 0.52f, faces: Faces.Sides);
        w.Fine.Paint(iron).Lathe(default, [new(0.2f, 0), new(0.14f, 0.25f), new(0.13f, 0.9f), new(0.06f, 1.1f)], 6, false);
        w.Fine.Box(new(0, 3.45f, 0), new(0.7f, 0.05f, 0.05f)).Box(new(0, 3.83f, 0), new(0.3f, 0.06f, 0.3f));
        // Flower balls hang near the two ends of the crossbar in the old town; elsewhere the span
        // is empty and the loop does nothing.
        foreach (var x in lamp.District == District.OldTown ? (ReadOnlySpan<float>)[-0.36f, 0.36f] : [])
        {
            w.Fine.Paint(Greenery.Blooms(Palette.Red)).Sphere(new(x, 3.15f, 0), 0.27f, 5, 3);
        }
    }

    public static void Bench(this Works w, Place place)
    {
        using var _ = w.At(place);
        w.Fine.Paint(Palette.Wood).Block(new(0, 0.42f, 0.02f), new(1.8f, 0.06f, 0.46f));
        // These slats stand behind the seat at negative z, so a sitter faces the way of the place.
        // Each is 0.13 tall, which leaves a gap of 0.05 between them.
        foreach (var y in (ReadOnlySpan<float>)[0.56f, 0.74f]) w.Fine.Block(new(0, y, -0.22f), new(1.8f, 0.13f, 0.05f));
        w.Fine.Paint(Palette.Iron).BothSides(() => w.Fine.Block(new(0.75f, 0, -0.26f), new(0.07f, 0.86f, 0.06f), Faces.Sides)
            .Prism(new(0.75f, 0, 0.05f), new(0.07f, 0.2f), new(0.07f, 0.42f), 0.42f, faces: Faces.Sides));
        w.Stands(1.8f, 0.85f, 0.5f, "Bench");
    }

    public static void Hydrant(this Works w, Place place)
    {
        using var _ = w.At(place);
        w.Fine.Paint(Palette.Red)
            .Lathe(default, [new(0.18f, 0), new(0.12f, 0.1f), new(0.12f, 0.58f), new(0.17f, 0.62f), new(0, 0.82f)], 6, false);
        w.Fine.Paint(Palette.White).Box(new(0, 0.46f, 0), new(0.42f, 0.11f, 0.11f));
        w.Stands(0.3f, 0.8f, 0.3f, "Hydrant");
    }

    public static void PostBox(this Works w, Place place)
    {
        using var _ = w.At(place);
        // The profile points are (z, y) pairs, swept along x. The body starts at 0.2, and the dark
        // base below fills the space down to the ground.
        w.Fine.Paint(Palette.Blue)
            .ExtrudeX([new(-0.25f, 0.2f), new(-0.25f, 1.05f), new(-0.14f, 1.22f), new(0.14f, 1.22f), new(0.25f, 1.05f), new(0.25f, 0.2f)],
            -0.28f, 0.28f);
        // The slot box is 0.52 deep against a body of 0.5, so its front and back stand 0.01 proud
        // and do not flicker against the blue. The white label uses the same depth.
        w.Fine.Paint(Palette.Ink).Block(default, new(0.44f, 0.2f, 0.4f), Faces.Sides)
            .Box(new(0, 0.95f, 0), new(0.38f, 0.06f, 0.52f), Faces.Front | Faces.Back);
        w.Fine.Paint(Palette.White).Box(new(0, 0.68f, 0), new(0.3f, 0.2f, 0.52f), Faces.Front | Faces.Back);
        w.Stands(0.56f, 1.2f, 0.5f, "Post box");
    }

    public static void Planter(this Works w, Place place, Colour pot)
    {
        using var _ = w.At(place);
        w.Fine.Paint(pot).Prism(default, new(0.45f, 0.42f), new(0.62f, 0.58f), 0.55f, faces: Faces.Standing);
        // The bush is rooted at 0.5, just below the pot's rim at 0.55. Because that is not ground
        // level, Bush lays no shadow of its own, and the one from Stands is not doubled.
        w.Bush(new(0, 0.5f, 0), 0.42f, w.Dice.Pick(Palette.Red, Palette.Pink, Palette.White));
        w.Stands(0.55f, 1, 0.55f, "Planter");
    }

    public static void PosterStand(this Works w, Place place)
    {
        using var _ = w.At(place);
        w.Fine.Paint(Palette.Iron).Block(new(0, 0.8f, 0), new(2.3f, 1.25f, 0.14f), Faces.All)
            .BothSides(() => w.Fine.Block(new(0.9f, 0, 0), new(0.1f, 0.8f, 0.1f), Faces.Sides));
        // One picture is drawn for both sides. The poster is 0.03 deeper than its board, so it
        // lies 0.015 in front of each face.
        w.Fine.Paint(w.Dice.Pick<AtlasRegion>(Posters.All)).Block(new(0, 0.88f, 0), new(2.16f, 1.08f, 0.17f), Faces.Front | Faces.Back);
        w.Stands(2.3f, 2, 0.2f, "Poster");
    }

    public static void Parasol(this Works w, Vector3 foot, Colour colour)
    {
        // Keep this even: the gores alternate in colour around a closed ring, and an odd count
        // would put two of the same colour side by side.
        const int Gores = 8;
        var rim = MeshBuilder.Ring(foot + Vector3.UnitY * 2.25f, Vector3.UnitX * 1.45f, Vector3.UnitZ * 1.45f, Gores);
        var drop = Vector3.UnitY * 0.14f;
        for (var i = 0; i < Gores; i++)
        {
            // The remainder closes the ring, so gore 7 ends at rim[0].
            var next = rim[(i + 1) % Gores];
            w.Lace.Paint(i % 2 == 0 ? colour : Palette.White).Triangle(rim[i], foot + Vector3.UnitY * 2.8f, next)
                .Quad(rim[i] - drop, rim[i], next, next - drop);
        }

        w.Main.Paint(Palette.White).Cylinder(foot, 0.04f, 2.8f, 3, caps: false);
        w.Solid(foot, new(0.1f, 2.8f, 0.1f), "Parasol");
        w.Shadow(foot, 2.1f, 0.33f);
    }

    public static void CafeTable(this Works w, Vector3 foot, Colour colour)
    {
        w.Parasol(foot, colour);
        // Half a turn covers all the distinct positions, because the table looks the same after
        // 180 degrees, with a chair on either side.
        w.Table(new Place(foot, w.Dice.Range(0, 180)), colour);
    }

    public static void Table(this Works w, Place place, Colour colour)
    {
        using var _ = w.At(place);
        w.Fine.Paint(Palette.Iron).Cylinder(default, 0.2f, 0.72f, 4, 0.03f, false);
        w.Fine.Paint(Palette.White).Cylinder(new(0, 0.72f, 0), 0.5f, 0.05f);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            // Only the Fine frame is turned, so whatever is added to a chair has to be drawn
            // through w.Fine to turn with it.
            using var chair = w.Fine.At(default, yaw);
            w.Fine.Paint(colour).Block(new(0, 0.42f, 0.8f), new(0.42f, 0.05f, 0.42f)).Block(new(0, 0.47f, 1), new(0.42f, 0.42f, 0.04f));
            w.Fine.Paint(Palette.Iron).Prism(new(0, 0, 0.8f), new(0.3f, 0.3f), new(0.05f, 0.05f), 0.42f, faces: Faces.Sides);
        }

        w.Stands(1, 0.8f, 2, "Table");
    }

    /// <summary>A market stall under a striped roof.</summary>
    public static void Stall(this Works w, Place place, Colour colour, Goods goods)
    {
        using var _ = w.At(place);
        w.Main.Paint(Fittings.Planking, Palette.Wood).Block(default, new(3, 0.85f, 1.4f), Faces.Sides);
        // The picture of goods slopes from the counter's front edge at 0.85 up to 1.5 at the back,
        // so it can be seen from the front.
        w.Main.Paint(ShopWindows.Of(goods).Part(0.06f, 0.24f, 0.88f, 0.58f))
            .Sheet(new(1.5f, 0.85f, 0.7f), new(1.5f, 1.5f, -0.7f), new(-1.5f, 1.5f, -0.7f), new(-1.5f, 0.85f, 0.7f));
        w.Main.Paint(Palette.Bark).BothSides(() => w.Main.Block(new(1.5f, 0, 0), new(0.1f, 3.05f, 0.1f), Faces.Sides));
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
        {
            // The turn is opened before the shift, so each half of the roof is shifted within its
            // own turned frame. Swapping the two would move the halves differently.
            using (w.At(default(Vector3), yaw)) using (w.At(0, -0.1f)) w.Awning(colour, 3.5f, 3.1f);
        }

        w.Stands(3, 1.5f, 1.4f, "Stall");
    }

    /// <summary>A line of pennants that sags between two points.</summary>
    public static void Bunting(this Works w, Vector3 from, Vector3 to)
    {
        // Rounds down: 10 units give 16 flags, which then stretch a little to fill the distance.
        // Ends closer than 0.62 give no flags, so Along, which divides by this count, is not
        // called.
        var flags = (int)(Vector3.Distance(from, to) / 0.62f);
        // With t as flag / flags, the drop is 4t(1 - t): zero at both ends and 1 in the middle,
        // whatever the distance. Fractional flags are allowed, which is how a pennant's tip finds
        // its place halfway.
        Vector3 Along(float flag) => Vector3.Lerp(from, to, flag / flags) - Vector3.UnitY * 4 * (flag / flags) * (1 - flag / flags);
        ReadOnlySpan<Colour> colours = [Palette.Red, Palette.White, Palette.Water, Palette.Yellow, Palette.Blue];
        for (var i = 0; i < flags; i++)
        {
            w.Lace.Paint(colours[i % colours.Length].Lighter(0.1f))
                .Triangle(Along(i), Along(i + 0.5f) - Vector3.UnitY * 0.55f, Along(i + 1));
        }
    }

    public static void Fountain(this Works w, Vector3 foot, float radius)
    {
        w.Main.Paint(Palette.Stone)
            .Lathe(foot, [new(radius, 0), new(radius + 0.08f, 0.6f), new(radius - 0.3f, 0.6f), new(radius - 0.3f, 0.4f)], 12, false);
        w.Main.Lathe(foot, [new(0.6f, 0.4f), new(0.25f, 0.9f), new(0.25f, 1.5f), new(1.25f, 1.85f), new(0.15f, 1.9f), new(0.15f, 2.5f),
            new(0.6f, 2.75f), new(0, 2.8f)], 8, false);
        // The water reaches 0.05 past the basin's inner wall and tops out at 0.45, above that
        // wall's lower edge at 0.4, so no gap shows around it.
        w.Main.Paint(Palette.Water.Darker(0.12f), 0.3f).Cylinder(foot, radius - 0.25f, 0.45f, 12);
        w.Main.Paint(Palette.Water.Lighter(0.7f), 0.5f).Lathe(foot, [new(0.04f, 2.8f), new(0.16f, 3.4f), new(0, 3.55f)], 5, false);
        for (var i = 0; i < 12; i++)
        {
            // Twelve jets at 30 degrees make a full circle. They spill from the bowl and land 1.62
            // from the centre whatever the radius; with ripples up to 0.28 wide, the basin must
            // have a radius of about 2.2 or more to hold them.
            using var _ = w.At(foot, i * 30);
            w.Fine.Paint(Palette.Powder, 0.4f)
                .Tube([new(0, 1.85f, 1.2f), new(0, 1.72f, 1.38f), new(0, 1.25f, 1.53f), new(0, 0.45f, 1.62f)], 0.035f, 3, 0.012f, false);
            w.Fine.Paint(Palette.Powder.Lighter(0.4f), 0.4f).Cone(new(0, 0.45f, 1.62f), 0.2f + i % 3 * 0.04f, 0.05f, 6);
        }

        w.Round(foot, radius, 0.9f, "Fountain");
        w.Mark(Area.Around(foot, 2 * radius, 2 * radius), Palette.Water, round: true);
    }

    /// <summary>The collider and shadow of something round.</summary>
    public static void Round(this Works w, Vector3 foot, float radius, float height, string name)
    {
        // Four crossed boxes stand in for a circle. Each is its own image after half a turn, so 0,
        // 45, 90 and 135 degrees suffice. A regular octagon 1.92 radii across has sides of about
        // 0.8 radii, so the box ends nearly meet and leave no notches.
        for (var yaw = 0; yaw < 180; yaw += 45)
        {
            using (w.At(foot, yaw)) w.Solid(default, new(radius * 0.8f, height, radius * 1.92f), name);
        }

        w.Shadow(foot, radius * 2.1f, 0.7f);
    }

    /// <summary>The collider and shadow of something small at the frame's origin.</summary>
    public static void Stands(this Works w, float width, float height, float depth, string name)
    {
        w.Solid(default, new(width, height, depth), name);
        // The added 0.6 keeps the shadow visible around thin things: a hydrant 0.3 wide gets 1.08,
        // a bench 1.8 wide gets 3.48.
        w.Stain(Stains.Soft, new(0, 0, 0, width * 1.6f + 0.6f, depth * 1.6f + 0.6f), 0.55f);
    }
}
