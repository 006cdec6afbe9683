/*
 * Furnishes a diner 12 metres wide and 10 deep, and seats its people. Furnish lights the room and
 * then places each piece in a local frame, where the helper draws from its own origin: booths and
 * jukebox on the side walls, the kitchen on the back wall and the bar across the room between.
 * Paint stays in force from one shape to the next, so the order of the drawing calls matters.
 * Heights are often sums of what lies beneath, so changing one thickness means moving what stands
 * on it.
 */
using static Saltport.Content.Art.Palette;

namespace Saltport.Content.Interiors;

/// <summary>Dolly's Diner: chequered floor, red booths down both sides, and a long counter before the grill.</summary>
static class DinerRoom
{
    /// <summary>Where one orders, in metres from the door.</summary>
    public const float OrderDepth = 6.3f;

    /// <summary>
    /// Shared by the bar, the lamps over it and the cook, who stands a metre further in.
    /// </summary>
    const float CounterDepth = 7.5f;

    /// <summary>
    /// Depths of the booths. Furniture, lamps and the seated guests all read these, so they move
    /// together.
    /// </summary>
    static readonly float[] Booths = [1.7f, 4.4f];

    public static readonly RoomPlan Plan = new()
    {
        Name = Business.Diner.Name, Width = 12, Depth = 10, Furnish = Furnish,
        Populate = room =>
        {
            room.Keeper(Cast.Cook, 0.3f, CounterDepth + 1);
            // Both guests sit in the second booth, at 4.4 + 0.85 = 5.25. PassersBy must have at
            // least eight entries, as the next line takes index 7.
            room.Person(Cast.PassersBy[2], -4.7f, Booths[1] + 0.85f, 180, Roles.Sit);
            room.Person(Cast.PassersBy[7], 4.7f, Booths[1] + 0.85f, 180, Roles.Sit);
        },
    };

    static void Furnish(RoomBuilder r)
    {
        foreach (float x in (float[])[-4.2f, -2.6f, 2.6f, 4.2f]) r.Pendant(x, CounterDepth, Red);
        foreach (float z in Booths) r.M.BothSides(() => r.Pendant(4.9f, z, Teal, 2.7f));
        r.StripLight(0, 3.6f);
        // The chequered band is 0.25 high, from 1.1 to 1.35, which fits the strip's 32 pixels at
        // 128 to the metre.
        r.Walls(White, new(0.12f, Ink), new(1.1f, Teal.Lighter(0.25f), Decor.Tiles), new(1.35f, White, Decor.Chequers),
            new(3.8f, Plaster.Lighter(0.3f)),
            new(3.95f, Red), new(4.2f, White));
        r.ShopFront(Red);
        foreach (float z in Booths)
        {
            // Only the booth at 1.7 is under 3, so the one nearer the door gets the poster, and
            // the one at 4.4 gets null and so a window.
            using (r.OnLeft(z)) Booth(r, z < 3 ? Decor.FizzPoster : null);
            using (r.OnRight(z)) Booth(r, z < 3 ? Decor.BurgerPoster : null);
        }
        using (r.At(0, CounterDepth)) Bar(r);
        using (r.OnBack(0)) Kitchen(r);
        using (r.OnLeft(6.35f)) Jukebox(r);
        r.Plant(5.5f, 6.4f, White);
        // Adjoining tiles differ by one in i or j, so the sum changes between even and odd and the
        // colours alternate. The test against 0 also holds for negative indices, where % gives -1.
        r.Floor(new(0.5f), (i, j) => (i + j) % 2 == 0 ? White : Iron.Lighter(0.08f));
    }

    static void Booth(RoomBuilder r, AtlasRegion? poster)
    {
        if (poster is { } picture) r.Framed(picture, 2.35f, 1, 1.4f, Silver);
        else r.Window(2, Red);
        r.M.BothSides(() =>
        {
            // BothSides mirrors the sofa, so the two face each other across the table, 0.92 from
            // its middle.
            using (r.At(0.92f, 0.95f, 270)) r.Sofa(1.8f, Red, Silver);
        });
        r.M.Paint(Silver).Cylinder(new(0, 0, 1.2f), 0.05f, 0.72f).Box(new(0, 0.73f, 0.85f), new(0.92f, 0.05f, 1.7f));
        // The white top lies at 0.76, just over the silver slab's upper face at 0.755, and is 3 cm
        // smaller at each edge, which leaves a silver rim.
        r.M.Paint(White).Floor(new(0, 0.76f, 0.85f), 0.86f, 1.64f);
        Sauces(r, new(0, 0.76f, 0.35f));
        Plate(r, new(0.12f, 0.76f, 1.25f));
        r.Solid(1, 1.7f, 0.85f);
    }

    static void Bar(RoomBuilder r)
    {
        // As wide as the room, so the counter closes off the kitchen from wall to wall.
        r.Counter(12, Red, White, Decor.Stripes);
        r.M.Paint(Silver).Box(new(0, 0.8f, 0.38f), new(12, 0.05f, 0.03f)).Box(new(0, 0.3f, 0.38f), new(12, 0.05f, 0.03f));
        r.Till(1);
        Plate(r, new(-2.6f, 1.03f, 0.2f));
        Plate(r, new(3.6f, 1.03f, 0.2f));
        Sauces(r, new(-3.3f, 1.03f, 0));
        Sauces(r, new(2.4f, 1.03f, 0));
        // The stand's plate is at 1.03 + 0.16 = 1.19, where the cake starts. The cake is 0.14
        // high, so the icing begins at 1.33 and ends at 1.36, and the cherry is sunk slightly into
        // it.
        r.M.Paint(Silver).Lathe(new(-1.4f, 1.03f, 0), [new(0.12f, 0), new(0.03f, 0.04f), new(0.03f, 0.14f), new(0.26f, 0.16f)], 12);
        r.M.Paint(Pink).Cylinder(new(-1.4f, 1.19f, 0), 0.2f, 0.14f, 12).Paint(White).Cylinder(new(-1.4f, 1.33f, 0), 0.21f, 0.03f, 12);
        r.M.Paint(Red).Sphere(new(-1.4f, 1.39f, 0), 0.035f);
        r.M.BothSides(() =>
        {
            // Four stools a side, at 1.7, 2.6, 3.5 and 4.4, which keeps the middle of the bar open
            // for ordering.
            for (float x = 1.7f; x < 4.5f; x += 0.9f)
            {
                r.M.Smooth().Paint(Silver).Lathe(new(x, 0, 0.85f), [new(0.19f, 0), new(0.04f, 0.07f), new(0.04f, 0.6f), new(0.21f, 0.64f)], 10);
                r.M.Paint(Red).Lathe(new(x, 0.64f, 0.85f), [new(0.22f, 0), new(0.23f, 0.07f), new(0.15f, 0.11f)], 10).Smooth(false);
                // The x is passed here because the frame has not been moved to the stool.
                r.Solid(0.3f, 0.3f, 0.85f, x);
            }
        });
    }

    static void Kitchen(RoomBuilder r)
    {
        r.Framed(Decor.DinerSign, 3.15f, 3.9f, 0.85f, Silver);
        using (r.M.At(3.4f, 0, 0)) r.Framed(Decor.Food, 2.75f, 1.9f, 1.3f, Wood);
        using (r.M.At(-3.4f, 0, 0)) r.Framed(Decor.Drinks, 2.75f, 1.9f, 1.3f, Wood);
        using (r.M.At(0, 0, 0.4f)) r.Counter(12, Silver, Steel, Decor.Panelling);

        // The grill under its hood, the coffee machine, and crockery.
        r.M.Paint(Decor.Tiles, White).Panel(new(-0.6f, 1.55f, 0.02f), 1.2f, 1.1f).Panel(new(0.6f, 1.55f, 0.02f), 1.2f, 1.1f);
        // The top is shallower than the foot, 0.3 against 0.7, so it is shifted back by 0.2. That
        // keeps the back of the hood flat against the wall at z = 0.
        r.M.Paint(Silver).Prism(new(0, 2.1f, 0.35f), new(2.6f, 0.7f), new(2.2f, 0.3f), 0.45f, new(0, -0.2f));
        r.M.Paint(Ink).Block(new(0, 1.03f, 0.42f), new(2.2f, 0.08f, 0.62f));
        // The patties lie on the grill's top, 1.03 + 0.08 = 1.11, in two staggered rows.
        for (int i = 0; i < 5; i++) r.M.Paint(Bark).Cylinder(new(i * 0.36f - 0.7f, 1.11f, 0.35f + i % 2 * 0.2f), 0.09f, 0.03f);
        r.M.Paint(Red).BevelledBox(new(-3.2f, 1.5f, 0.35f), new(1.1f, 0.36f, 0.5f), 0.05f).Paint(Iron)
            .Block(new(-3.2f, 1.03f, 0.22f), new(1, 0.32f, 0.24f));
        for (int i = 0; i < 6; i++)
        {
            r.M.Paint(White).Cylinder(new(-3.6f + i * 0.16f, 1.68f, 0.35f), 0.05f, 0.09f, 8, 0.06f);
            // Has no Paint of its own and takes the white of the cup before it. Whole division
            // puts the six bowls in three stacks of two: i = 3 is the upper bowl of the second
            // stack.
            r.M.Cylinder(new(2.4f + i / 2 * 0.42f, 1.03f + i % 2 * 0.1f, 0.4f), 0.13f, 0.09f, 10, 0.17f);
            r.M.Paint(i % 2 == 0 ? Green : Orange)
                .Lathe(new(4.2f + i * 0.2f, 1.03f, 0.4f), [new(0.06f, 0), new(0.06f, 0.2f), new(0.02f, 0.28f), new(0.02f, 0.38f)]);
        }
    }

    static void Jukebox(RoomBuilder r)
    {
        // Outlines an arch from the right foot, over a half circle of nine points centred at
        // height 1.15, to the left foot. With a radius of 0.48, i = 0 gives (0.48, 1.15), i = 4
        // the top at (0, 1.63) and i = 8 gives (-0.48, 1.15).
        Vector2[] Arch(float radius, float foot) =>
            [new(radius, foot), .. Enumerable.Range(0, 9)
                .Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)) * radius + new Vector2(0, 1.15f)), new(-radius, foot)];
        // Each smaller arch starts at the depth where the last one ended, 0.55, 0.59 and 0.6, so a
        // rim of every colour stays in view.
        r.M.Paint(Bark).ExtrudeZ(Arch(0.48f, 0), 0, 0.55f).Paint(Orange, 0.7f).ExtrudeZ(Arch(0.43f, 0.1f), 0.55f, 0.59f);
        r.M.Paint(NeonPink, 0.5f).ExtrudeZ(Arch(0.35f, 0.1f), 0.59f, 0.6f).Paint(Ink).ExtrudeZ(Arch(0.3f, 0.1f), 0.6f, 0.61f);
        // Both panels are at 0.62, a centimetre before the black front at 0.61, so they are not
        // hidden in it.
        r.M.Paint(NeonBlue, 0.5f).Panel(new(0, 1.1f, 0.62f), 0.46f, 0.22f).Paint(Decor.Pegboard, Silver).Panel(new(0, 0.5f, 0.62f), 0.5f, 0.6f);
        r.Solid(0.96f, 0.6f, 0.3f);
    }

    /// <summary>
    /// The point given is on the surface that the bottles stand on, so callers pass the height of
    /// the table or counter top.
    /// </summary>
    static void Sauces(RoomBuilder r, Vector3 at)
    {
        Vector2[] bottle = [new(0.035f, 0), new(0.035f, 0.15f), new(0.008f, 0.22f)];
        r.M.Paint(Red).Lathe(at + new Vector3(-0.14f, 0, 0), bottle, 6).Paint(Yellow).Lathe(at + new Vector3(-0.05f, 0, 0), bottle, 6);
        r.M.Paint(Silver).Block(at + new Vector3(0.1f, 0, 0), new(0.13f, 0.14f, 0.09f));
    }

    static void Plate(RoomBuilder r, Vector3 at)
    {
        using var _ = r.M.At(at);
        // Each layer starts at the sum of those below: plate 0.02, bun to 0.05, patty to 0.075,
        // green leaf to 0.085, where the upper bun begins.
        r.M.Paint(Powder).Cylinder(default, 0.13f, 0.02f, 10, 0.19f).Paint(Ochre).Cylinder(new(0, 0.02f, 0), 0.09f, 0.03f);
        r.M.Paint(Bark).Cylinder(new(0, 0.05f, 0), 0.095f, 0.025f).Paint(Grass).Cylinder(new(0, 0.075f, 0), 0.105f, 0.01f);
        r.M.Paint(Ochre).Lathe(new(0, 0.085f, 0), [new(0.09f, 0), new(0.075f, 0.04f), new(0.03f, 0.06f)]);
    }
}
