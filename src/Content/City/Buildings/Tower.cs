/*
 * Builds an office tower upwards from the lot, each part starting at the height where the one
 * below ended. OfficeTower lines the open sides with shop fronts up to HiddenBelow, then calls
 * Shaft twice, first for the main shaft and then for a narrower head one tier high. Shaft returns
 * its top, which becomes the foot of the next part and finally of the mast. Choices come from the
 * Dice of the shared Works, so adding a draw shifts those after it.
 */
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Buildings;

/// <summary>Office towers: a podium of shops, a glass shaft that steps back, and a crown.</summary>
static class Tower
{
    /// <summary>
    /// One picture of the curtain wall spans two storeys.
    /// </summary>
    const float Tier = 2 * WallStyle.StoreyHeight;

    public static void OfficeTower(this Works w, Lot lot, CurtainWall skin, int tiers, Shop shop)
    {
        var podium = Townhouse.HiddenBelow;
        // Sides against a neighbour are skipped, since no building there is lower than the podium.
        foreach (var side in Area.Sides.Where(lot.Shows))
        {
            var wall = lot.Ground.Edge(side);
            using var _ = w.At(wall);
            // The trade stays on the street front; on other sides the copy without it puts the
            // shop's name on the fascia.
            w.ShopFront(side == Compass.North ? shop : shop with { Trade = null }, wall.Width);
            // The podium has a single storey above the shops, so half of each two-storey picture
            // is used to keep its scale.
            w.Tile([.. skin.Pictures.Select(picture => picture.Part(0, 0, 1, 0.5f))], wall.Width, Facade.GroundStorey,
                Facade.Bays(wall.Width, 6), 1, WallStyle.StoreyHeight);
        }

        w.FlatRoof(lot.Ground, podium, skin.Frame);
        var shaft = lot.Ground.Inset(0.7f);
        var shoulder = w.Shaft(shaft, skin, podium, tiers);
        // The insets add up to 2.7 a side, so a lot 20 wide gives a shaft of 18.6 and a head of
        // 14.6.
        var head = shaft.Inset(2);
        var top = w.Shaft(head, skin, shoulder, 1);
        w.Solid(lot.Ground.Centre, new(lot.Width, shoulder, lot.Depth), "Building");
        w.Mark(lot.Ground, Palette.Steel);
        w.Mark(head, Palette.Powder);
        if (w.Dice.Chance(0.4f))
        {
            w.Main.Paint(Palette.Mint.Darker(0.2f))
                .Prism(head.Centre + Vector3.UnitY * top, new(head.Width, head.Depth), default, 7, faces: Faces.Sides);
        }

        w.Main.Paint(Palette.Silver).Cylinder(head.Centre + Vector3.UnitY * top, 0.25f, 11, 4, 0.06f, caps: false);
        w.Main.Paint(Palette.Red, 1).Box(head.Centre + Vector3.UnitY * (top + 11), new(0.4f));
        if (shop.Trade is not null) return;
        if (w.Dice.Chance(0.4f))
        {
            w.Hoarding(w.Dice.Pick<AtlasRegion>(Posters.All), new(0, podium, -0.2f), MathF.Min(11, lot.Width - 2), 1.1f);
        }
        else w.Blade(w.Dice.Pick<AtlasRegion>(Neon), new(lot.Width / 2 - 1, 8.6f, 0.7f), 1.25f, 7.5f, Palette.Iron);
    }

    static readonly AtlasRegion[] Neon =
    [
        Signs.Upright("CINEMA", Palette.Wine, Palette.Lamplight), Signs.Upright("JAZZ", Palette.Navy, Palette.NeonBlue),
        Signs.Upright("HOTEL", Palette.Plum.Darker(0.3f), Palette.NeonPink), Signs.Upright("RADIO", Palette.Pine, Palette.Yellow),
    ];

    static float Shaft(this Works w, Area plan, CurtainWall skin, float foot, int tiers)
    {
        var top = foot + tiers * Tier;
        // All four sides are glazed whatever the lot shows, because the shaft stands clear of its
        // neighbours. Each wall adds the post at one of its ends, which gives every corner one
        // post.
        foreach (var wall in Area.Sides.Select(plan.Edge))
        {
            using var _ = w.At(wall);
            w.Tile(skin.Pictures, wall.Width, foot, Facade.Bays(wall.Width, 6), tiers, Tier);
            w.Main.Paint(skin.Frame).Block(new(wall.Width / 2 - 0.15f, foot, -0.15f), new(0.7f, tiers * Tier, 0.7f), Faces.Sides);
        }

        w.FlatRoof(plan, top, skin.Frame);
        return top;
    }
}
