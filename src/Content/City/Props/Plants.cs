/*
 * Grows trees, bushes, beds and rocks out of a few simple shapes, varied by draws from w.Dice. The
 * tree methods draw inside a turned and often scaled frame, close it, and then call Trunk with the
 * caller's foot to add collider, crown shadow and map mark. Sizes passed to Trunk are therefore
 * not scaled by the frame and must be multiplied by hand. Clump makes the uneven balls for crowns,
 * bushes and rocks, and Frond the leaves of a palm.
 */
using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Props;

/// <summary>Trees, bushes and beds.</summary>
static class Plants
{
    public static readonly Colour Blossom = Palette.Pink.Lighter(0.25f);

    public static void Tree(this Works w, Vector3 foot, float size = 1, Colour? leaves = null)
    {
        // The dice are used here only when no colour is given, so passing one takes a draw fewer.
        var green = leaves ?? w.Dice.Pick(Palette.Leaf, Palette.Grass, Palette.Leaf.Towards(Palette.Yellow, 0.28f),
            Palette.Leaf.Towards(Palette.Pine, 0.3f));
        using (w.At(foot, w.Dice.Range(0, 360), size))
        {
            w.Main.Paint(Palette.Bark).Cylinder(default, 0.2f, 4, 5, 0.13f, false);
            w.Fine.Paint(Palette.Bark).Cylinder(default, 0.32f, 0.5f, 5, 0.18f, false);
            w.Fine.Paint(Palette.Bark).Rod(new(0, 2.4f, 0), new(1, 3.9f, 0.2f), 0.09f, 3, caps: false)
                .Rod(new(0, 2.7f, 0), new(-0.7f, 3.9f, 0.7f), 0.08f, 3, caps: false);
            // These heights are multiplied by size by hand, while the crown's coordinates below
            // are scaled by the frame. At size 2 the shade runs from 6 to 12.4.
            w.Main.Shade(Shades.Rising(3 * size, 6.2f * size, 0.72f));
            w.Main.Paint(Greenery.Foliage, green.Lighter(0.16f)).Clump(w.Dice, new(0, 5.4f, 0), new(1.8f, 1.5f, 1.8f), 6);
            for (var i = 0; i < 3; i++)
            {
                // Three lower clumps sit 120 degrees apart around the main one, each at its own
                // height and a little brighter.
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 3);
                w.Main.Paint(Greenery.Foliage, green * w.Dice.Range(1.05f, 1.2f))
                    .Clump(w.Dice, new(cos * 1.25f, w.Dice.Range(4.1f, 4.7f), sin * 1.25f), new(1.4f, 1.1f, 1.4f), 6, rough: true);
            }
        }

        w.Trunk(foot, 0.4f * size, 2.4f * size, green);
    }

    public static void Cypress(this Works w, Vector3 foot, float height = 7)
    {
        // The outline below is drawn 7 high, so height / 7 scales it to the wanted height, and its
        // width with it: at 10.5 the widest radius of 0.9 becomes 1.35.
        using (w.Main.At(foot, w.Dice.Range(0, 360), scale: new(height / 7)))
        {
            w.Main.Shade(Shades.Rising(0, height, 0.72f)).Paint(Greenery.Foliage, Palette.Pine.Lighter(0.16f))
                .Lathe(default, [new(0.15f, 0), new(0.2f, 0.5f), new(0.8f, 1.3f), new(0.9f, 2.8f), new(0.55f, 5.2f), new(0, 7)], 6,
                    caps: false);
        }

        w.Trunk(foot, 0.8f, 1.1f, Palette.Pine);
    }

    public static void Fir(this Works w, Vector3 foot, float size = 1)
    {
        using (w.Main.At(foot, w.Dice.Range(0, 360), scale: new(size)))
        {
            w.Main.Paint(Palette.Bark).Cylinder(default, 0.22f, 2.4f, 4, caps: false);
            for (var tier = 0; tier < 3; tier++)
            {
                // Tiers start at 2.3, 4.0 and 5.7 and are 3.2 tall, so each reaches 1.5 above the
                // base of the next and the joins stay hidden. Radii shrink from 2.2 to 1.2 while
                // the green grows lighter.
                w.Main.Paint(Palette.Pine.Towards(Palette.Leaf, 0.2f + tier * 0.22f))
                    .Cone(new(0, 2.3f + tier * 1.7f, 0), 2.2f - tier * 0.5f, 3.2f, 7);
            }
        }

        // The test is exact: a fir at any other height is only drawn, with no collider, shadow or
        // mark.
        if (foot.Y == 0) w.Trunk(foot, 0.45f * size, 2 * size, Palette.Pine);
    }

    public static void Palm(this Works w, Vector3 foot)
    {
        const int Fronds = 11;
        float height = w.Dice.Range(5, 7.2f), lean = w.Dice.Range(0.3f, 1.1f);
        // The lean grows with the square of the share, so the stem leaves the ground upright:
        // halfway up it has gone only a quarter of its lean.
        Vector3 Stem(float share) => new(lean * share * share, height * share, 0);
        using (w.At(foot, w.Dice.Range(0, 360)))
        {
            w.Main.Paint(Greenery.PalmBark).Tube([Stem(0), Stem(0.35f), Stem(0.7f), Stem(1)], 0.23f, 5, 0.14f, false);
            w.Fine.Paint(Palette.Bark).Sphere(Stem(0.98f), 0.36f, 5, 3);
            for (var i = 0; i < Fronds; i++)
            {
                // Successive fronds turn by 137.5 degrees, the golden angle, so none of the eleven
                // lies straight over another. The pitch runs from 18 down to -47, which spreads
                // them in height as well.
                using var _ = w.Lace.At(Stem(1), i * 137.5f, pitch: 18 - i * 6.5f);
                w.Lace.Paint(Greenery.Frond, Palette.Leaf.Towards(Palette.Yellow, i * 0.028f).Lighter(0.05f))
                    .Frond(w.Dice.Range(2.9f, 3.5f));
            }
        }

        w.Trunk(foot, 0.4f, 2.4f, Palette.Leaf, Stains.Fronds);
    }

    public static void Bush(this Works w, Vector3 foot, float radius, Colour? flowers = null)
    {
        using var _ = w.At(foot, w.Dice.Range(0, 360));
        // With flowers, the colour is already in the picture and the tint stays white; without
        // them, the tint colours the leaves.
        var (picture, tint) =
            flowers is { } colour ? (Greenery.Blooms(colour), Colour.White) : (Greenery.Leaves, Palette.Leaf.Lighter(0.1f));
        w.Fine.Shade(Shades.Rising(foot.Y, foot.Y + 1.3f * radius, 0.7f)).Paint(picture, tint).Smooth()
            .Clump(w.Dice, new(0, radius * 0.5f, 0), new(radius, radius * 0.85f, radius), 7);
        // A bush above the ground, such as one in a planter, leaves the shadow to whatever holds
        // it. There is no collider in either case.
        if (foot.Y == 0) w.Shadow(default(Vector3), radius * 1.7f);
    }

    /// <summary>A low, solid bed of flowers in a stone edging.</summary>
    public static void FlowerBed(this Works w, Area bed, Colour flowers)
    {
        w.Fine.Paint(Palette.Stone).Block(bed.Centre, new(bed.Width, 0.4f, bed.Depth));
        w.Solid(bed.Centre, new(bed.Width, 0.7f, bed.Depth), "Flower bed");
        w.Shadow(bed, 0.7f, 0.35f);
        w.Mark(bed, Palette.Leaf);
        int columns = Facade.Bays(bed.Width, 2.4f), rows = Facade.Bays(bed.Depth, 2.4f);
        // Taking off 0.3 leaves a stone margin of 0.15 on each side.
        var size = new Vector2((bed.Width - 0.3f) / columns, (bed.Depth - 0.3f) / rows);
        for (var i = 0; i < columns * rows; i++)
        {
            // One counter walks the grid row by row: with 3 columns, i = 4 is column 1 of row 1.
            var at = bed.Centre + new Vector3(Facade.BayCentre(bed.Width - 0.3f, columns, i % columns), 0.4f,
                Facade.BayCentre(bed.Depth - 0.3f, rows, i / columns));
            // The cushions touch at the foot but are 0.35 narrower on top, which cuts grooves
            // between them.
            w.Fine.Paint(Greenery.Blooms(flowers)).Prism(at, size, size - new Vector2(0.35f), 0.32f, faces: Faces.Standing);
        }
    }

    public static void Rock(this Works w, Vector3 foot, float radius)
    {
        using var _ = w.At(foot, w.Dice.Range(0, 360));
        w.Main.Paint(Palette.Concrete.Towards(Palette.Slate, w.Dice.Range(0, 0.45f)))
            .Clump(w.Dice, new(0, radius * 0.2f, 0), new(radius, radius * 0.8f, radius * 0.8f), 5);
        w.Solid(default, new Vector3(1.2f, 0.85f, 1) * radius, "Rock");
    }

    /// <summary>An uneven, faceted ball; a rough one has a ring fewer.</summary>
    public static void Clump(this MeshBuilder m, Dice dice, Vector3 centre, Vector3 radii, int sides, bool rough = false)
    {
        // Every ring has the same number of points, so Loft can join them one to one. Twist is a
        // fraction of a side and staggers neighbouring rings. A ring of radius 0 is one point
        // repeated, and it skips the random stretch, since that would pull the point apart.
        Vector3[] Ring(float y, float radius, float twist) =>
        [
            .. Enumerable.Range(0, sides).Select(i =>
            {
                var (sin, cos) = MathF.SinCos((i + twist) * MathF.Tau / sides);
                return centre + new Vector3(cos * radius, y, sin * radius) * radii * (radius > 0 ? dice.Range(0.88f, 1.14f) : 1);
            }),
        ];
        Vector3[][] waist = rough
            ? [Ring(-0.35f, 1, 0), Ring(0.55f, 0.82f, 0.45f)] : [Ring(-0.5f, 0.82f, 0), Ring(0.15f, 1, 0.3f), Ring(0.72f, 0.64f, 0.6f)];
        // Both ends shrink to a point, so there is no opening for a cap to close.
        m.Loft([Ring(-0.8f, 0, 0), .. waist, Ring(0.95f, 0, 0)], caps: false);
    }

    // Arches out along +z, folded along its rib. It is lit as if it faced the sky, so its underside is not black.
    static void Frond(this MeshBuilder m, float length)
    {
        const int Joints = 4;
        var first = -1;
        for (var i = 0; i < Joints * 3; i++)
        {
            // Vertices come in rows of three: left edge, rib, right edge. For i = 7 the
            // whole-number division gives row 2, so along is 2/3 and side is 0, on the rib.
            float along = i / 3 / (Joints - 1f), side = i % 3 - 1;
            // The rib climbs until a little over a third of the length and then drops, ending 0.17
            // of the length below its start. Edges lie 0.25 lower than the rib, which makes the
            // fold.
            var at = new Vector3(side * 0.62f, length * along * (0.45f - 0.62f * along) - MathF.Abs(side) * 0.25f, length * along);
            var index = m.Vertex(at, new(side * 0.4f, 1, 0), new(along, (side + 1) / 2), 0.8f + 0.3f * along);
            // The builder may already hold vertices, so the faces below count from the first one
            // added here.
            if (i == 0) first = index;
        }

        // Each number is the near corner of one cell. 2 and 5 are left out because they lie on the
        // right edge, where a cell would wrap into the next row. The list fits four joints and
        // must change along with Joints.
        foreach (var cell in (ReadOnlySpan<int>)[0, 1, 3, 4, 6, 7])
        {
            m.Join(first + cell, first + cell + 3, first + cell + 4);
            m.Join(first + cell, first + cell + 4, first + cell + 1);
        }
    }

    static void Trunk(this Works w, Vector3 foot, float thickness, float spread, Colour crown, AtlasRegion? shade = null)
    {
        w.Solid(foot, new(thickness, 3, thickness), "Tree");
        // The shadow gets its own random turn and is 2.6 spreads across, wider than the mark of 2
        // spreads.
        w.Stain(shade ?? Stains.Crown, new(foot, w.Dice.Range(0, 360), 2.6f * spread, 2.6f * spread), 0.26f);
        w.Mark(Area.Around(foot, 2 * spread, 2 * spread), crown, round: true);
    }
}
