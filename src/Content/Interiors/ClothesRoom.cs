/*
 * Furnishes a clothes shop 12 metres wide and 11 deep. The plan holds Furnish as a delegate, which
 * places each piece by opening a local frame with At, OnLeft, OnRight or OnBack and calling a
 * helper that draws around its own origin; leaving the using block restores the frame. Helpers
 * that add Solid areas do so in the same frame, so shape and obstacle move together. One Dice with
 * a fixed seed is passed through the helpers, so the room comes out the same each time, but
 * adding, removing or reordering a draw changes what follows it.
 */
using static Saltport.Content.Art.Palette;

namespace Saltport.Content.Interiors;

/// <summary>Fine Threads: rails and shelves along the walls, and a round stage before a curtain for trying things on.</summary>
static class ClothesRoom
{
    /// <summary>
    /// The light and the stage both use this depth. The stage's radius of 1.3 puts its far edge at
    /// 9.9, which leaves 1.1 metres before the back wall.
    /// </summary>
    public const float StageDepth = 8.6f;

    static readonly Colour Brass = Ochre.Darker(0.1f), Oak = Wood.Lighter(0.3f);
    static readonly Colour[] Cloths = [Teal, Red, Yellow, Navy, White, Pink, Green, Powder, Orange, Iron];

    public static readonly RoomPlan Plan = new()
    {
        Name = Business.Clothier.Name, Width = 12, Depth = 11, Furnish = Furnish, Populate = room => room.Keeper(Cast.Clothier, 2.4f, 7.4f, 205),
    };

    static void Furnish(RoomBuilder r)
    {
        Dice dice = new(11);
        r.Shine(new(0, 2.6f, StageDepth), 4);
        // Two depths on both sides make four pendants, at x = 3.2 and -3.2.
        foreach (float z in (float[])[2.6f, 6.6f]) r.M.BothSides(() => r.Pendant(3.2f, z, Brass));
        r.M.BothSides(() => r.Shine(new(4, 3, 9.6f), 3.4f));
        // The heights must climb, as each band starts where the one before ends: the brass line
        // fills the 7 cm between 1 and 1.07.
        r.Walls(White, new(0.14f, White), new(1, Plum.Darker(0.1f), Decor.Panelling), new(1.07f, Brass),
            new(3.95f, Plaster.Towards(Rose, 0.3f), Decor.Stripes),
            new(4.2f, White));
        r.ShopFront(Plum.Darker(0.2f));
        using (r.OnBack(0)) Curtain(r);
        // The white disc is 8 mm taller than the brass one, so it covers the middle and leaves a
        // brass ring 8 cm wide. Equal heights would put two surfaces in the same plane.
        using (r.At(0, StageDepth)) r.M.Paint(Brass).Cylinder(default, 1.3f, 0.012f, 32).Paint(White).Cylinder(default, 1.22f, 0.02f, 32);
        using (r.OnBack(-4.3f)) r.Shelves(2.6f, 5, White, shelf => Stock(r, dice, shelf));
        using (r.OnBack(4.3f)) r.Shelves(2.6f, 5, White, shelf => Stock(r, dice, shelf));
        foreach (float z in (float[])[2.6f, 6.4f])
        {
            using (r.OnLeft(z)) Rail(r, dice);
        }
        using (r.OnRight(2.6f)) Rail(r, dice);
        using (r.OnRight(7.2f)) r.Framed(Decor.ShirtPoster, 2.4f, 1.2f, 1.68f, Brass);
        using (r.OnLeft(9)) r.Framed(Decor.Glazing, 1.5f, 1, 2.3f, Brass);
        using (r.At(4, 7, 270))
        {
            r.Counter(3, Plum, White, Decor.Panelling);
            r.Till(-0.8f);
            Folded(r, dice, new(0.7f, 1.03f, 0));
        }
        using (r.At(-2.9f, 4.6f)) Table(r, dice);
        using (r.At(3.7f, 4.3f, 235)) Dummy(r, Teal, Sand);
        using (r.At(-2.3f, 9.4f, 160)) Dummy(r, Yellow, Navy);
        r.Plant(2.4f, 10.2f, Brass);
        r.Plant(-5.4f, 0.6f, White);
        using (r.At(0, 4.2f)) r.Rug(2, 5.6f, Plum, Brass);
        r.Boards(Oak);
    }

    static void Curtain(RoomBuilder r)
    {
        const int Folds = 36;
        const float Width = 5.2f, Height = 3.1f;
        // Gives the foot of a fold's edge, from right to left, with the depth alternating between
        // 0.12 and 0.24. Edge 0 is at x = 2.6, edge 1 at about 2.46 and edge 36 at -2.6. Without
        // the cast to float, fold / Folds would be 0 for all but the last edge.
        Vector3 Hem(int fold) => new(Width * (0.5f - (float)fold / Folds), 0, 0.12f + fold % 2 * 0.12f);
        // Neighbouring strips share an edge, since one's Hem(i + 1) is the next one's Hem(i), so
        // the cloth has no gaps.
        for (int i = 0; i < Folds; i++)
        {
            r.M.Paint(Plum.Darker(i % 2 * 0.14f))
                .Quad(Hem(i), Hem(i) with { Y = Height }, Hem(i + 1) with { Y = Height }, Hem(i + 1), lower: 0.85f);
        }
        r.M.Paint(Brass).Box(new(0, Height, 0.16f), new(Width + 0.3f, 0.16f, 0.32f));
        // Thirteen bulbs run from x = -2.52 to 2.52. Their centres are 2 cm before the pelmet's
        // face at 0.32, so part of each is sunk in it.
        for (int i = 0; i < 13; i++) r.M.Paint(Lamplight, 1).Sphere(new((i - 6) * 0.42f, Height, 0.34f), 0.05f, 6, 4);
        r.Framed(Decor.ClothesSign, 3.62f, 3, 0.66f, Brass);
        r.Solid(Width, 0.3f, 0.15f);
    }

    /// <summary>Shirts on hangers, with hats on a shelf over them.</summary>
    static void Rail(RoomBuilder r, Dice dice)
    {
        r.M.Paint(Brass).Tube([new(-1.5f, 0, 0.5f), new(-1.5f, 1.8f, 0.5f), new(-1.42f, 1.88f, 0.5f), new(1.42f, 1.88f, 0.5f),
            new(1.5f, 1.8f, 0.5f), new(1.5f, 0, 0.5f)], 0.025f);
        // Eleven shirts, from -1.25 to 1.25; the bound of 1.3 lets the last one in.
        for (float x = -1.25f; x < 1.3f; x += 0.25f)
        {
            // The frame ends with each turn of the loop, so the angles do not add up from shirt to
            // shirt.
            using var hung = r.M.At(x, 1.8f, 0.5f, dice.Range(45, 65));
            float hem = -dice.Range(0.7f, 1.05f);
            // The right half of the outline, from collar to hem. The left half is the same points
            // with X negated and in reverse, so the line runs on from hem to hem and back up to
            // the collar; unreversed, it would cross itself.
            Vector2[] half =
                [new(0.06f, -0.03f), new(0.22f, -0.08f), new(0.36f, -0.32f), new(0.27f, -0.38f), new(0.21f, -0.28f), new(0.23f, hem)];
            r.M.Paint(dice.Pick<Colour>(Cloths))
                .ExtrudeZ([.. half, .. half.Select(point => point with { X = -point.X }).Reverse()], -0.025f, 0.025f);
            r.M.Paint(Brass).Rod(new(0, -0.03f, 0), new(0, 0.1f, 0), 0.008f, 4);
        }
        r.M.Paint(White).Box(new(0, 2.35f, 0.2f), new(3, 0.05f, 0.4f));
        // The shelf's top is at 2.35 + 0.025 = 2.375, so hats at 2.38 rest just clear of it.
        for (int i = 0; i < 5; i++) Hat(r, new((i - 2) * 0.56f, 2.38f, 0.22f), dice.Pick<Colour>(Cloths));
        r.Solid(3, 0.8f, 0.4f);
    }

    static void Stock(RoomBuilder r, Dice dice, int shelf)
    {
        for (int i = 0; i < 5; i++)
        {
            Vector3 at = new((i - 2) * 0.48f, 0, 0);
            // Of the five shelves, numbered from 0, the first and last hold shoes and hats and the
            // three between hold folded clothes. A different shelf count in Furnish would need the
            // 4 changed.
            if (shelf == 0) Shoes(r, at, dice.Pick(Red, Bark, Ink, White, Wood));
            else if (shelf == 4) Hat(r, at, dice.Pick<Colour>(Cloths));
            else Folded(r, dice, at);
        }
    }

    static void Table(RoomBuilder r, Dice dice)
    {
        r.M.Paint(White).Lathe(default, [new(0.4f, 0), new(0.08f, 0.08f), new(0.08f, 0.7f), new(0.8f, 0.74f), new(0.8f, 0.8f)], 16);
        for (int i = 0; i < 5; i++)
        {
            // Five piles at steps of 72 degrees make a full circle, half a metre from the middle.
            using (r.M.At(0, 0.8f, 0, i * 72)) Folded(r, dice, new(0, 0, 0.5f));
        }
        r.Solid(1.3f, 1.3f);
    }

    static void Dummy(RoomBuilder r, Colour shirt, Colour hat)
    {
        // Smooth comes after the stand, so it affects the torso, arms and head until Smooth(false)
        // ends it before the hat.
        r.M.Paint(Brass).Lathe(default, [new(0.26f, 0), new(0.03f, 0.06f), new(0.03f, 0.9f)], 10).Smooth();
        using (r.M.At(default, scale: new(1, 1, 0.65f)))
        {
            r.M.Paint(shirt).Lathe(default, [new(0.22f, 0.85f), new(0.18f, 1.1f), new(0.23f, 1.35f), new(0.24f, 1.46f), new(0.07f, 1.54f)], 10);
        }
        // Drawn outside the frame that flattens the torso to 0.65 of its depth, so the arms stay
        // round.
        r.M.BothSides(() => r.M.Rod(new(0.21f, 1.44f, 0), new(0.31f, 1.18f, 0), 0.07f, 8));
        r.M.Paint(White).Sphere(new(0, 1.66f, 0), new Vector3(0.1f, 0.14f, 0.11f)).Smooth(false);
        Hat(r, new(0, 1.73f, 0), hat);
        r.Solid(0.45f, 0.45f);
    }

    static void Folded(RoomBuilder r, Dice dice, Vector3 at)
    {
        Colour cloth = dice.Pick<Colour>(Cloths);
        // Below(3) gives 0 to 2, so a pile has two to four pieces. They lie 0.065 apart and are
        // 0.058 thick, which leaves a thin gap between them.
        for (int i = dice.Below(3) + 1; i >= 0; i--)
        {
            r.M.Paint(cloth.Lighter(i % 2 * 0.2f)).Block(at + new Vector3(dice.Range(-0.015f, 0.015f), i * 0.065f, 0), new(0.36f, 0.058f, 0.3f));
        }
    }

    /// <summary>
    /// The band's radius of 0.113 is just over the crown's 0.11, so it shows around the foot of the
    /// crown. It needs no caps, as the crown fills it.
    /// </summary>
    static void Hat(RoomBuilder r, Vector3 at, Colour felt) =>
        r.M.Paint(felt).Lathe(at, [new(0.2f, 0), new(0.11f, 0.025f), new(0.09f, 0.15f)], 10).Paint(Wine)
            .Cylinder(at + new Vector3(0, 0.025f, 0), 0.113f, 0.035f, 10, caps: false);

    static void Shoes(RoomBuilder r, Vector3 at, Colour leather)
    {
        // The frame lasts to the end of the method, so one turn of 35 degrees covers both shoes,
        // which BothSides mirrors with a 2 cm gap.
        using var _ = r.M.At(at, 35);
        r.M.Paint(leather).BothSides(() => r.M.ExtrudeX([new(-0.14f, 0), new(-0.14f, 0.15f), new(-0.03f, 0.15f), new(0.02f, 0.08f),
            new(0.15f, 0.05f), new(0.16f, 0)], 0.01f, 0.1f));
    }
}
