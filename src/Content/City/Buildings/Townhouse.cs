/*
 * Puts up row buildings in the frame of their lot, where the front is at z = 0 and the ground runs
 * back to -Depth. PlasterHouse and Tenement both call Walls first, which adds the facades, the
 * solid and the map mark, and they set roof and fittings on the height it returns. Both draw from
 * the shared Dice in a fixed order, so a new draw changes what follows. A shop with a Trade keeps
 * balconies and fire escapes off its front.
 */
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Buildings;

/// <summary>Buildings of masonry in a row: a shop or a dwelling below, and storeys of windows above.</summary>
static class Townhouse
{
    /// <summary>No building is lower, so walls that face a neighbour or the courtyard begin here.</summary>
    public const float HiddenBelow = 7.6f;

    /// <summary>
    /// A wall of this width or less gets a dwelling's ground floor even if a shop was given.
    /// </summary>
    const float NarrowestShop = 5.5f;

    /// <summary>The walls, up to the height that it returns.</summary>
    public static float Walls(this Works w, Lot lot, WallStyle style, int storeys, Shop? shop, Colour roof)
    {
        var height = Facade.GroundStorey + storeys * WallStyle.StoreyHeight;
        foreach (var side in Area.Sides)
        {
            var wall = lot.Ground.Edge(side);
            using var _ = w.At(wall);
            if (!lot.Shows(side))
            {
                // A hidden side starts one storey up, so a building of one storey draws nothing
                // here. The rows end level with the open walls as long as HiddenBelow equals
                // GroundStorey plus one StoreyHeight. The back has windows, while walls against a
                // neighbour are blank.
                if (storeys > 1)
                {
                    w.Tile(side == Compass.South ? style.Windows : [style.Blank], wall.Width, HiddenBelow,
                        Facade.Bays(wall.Width, side == Compass.South ? 4.5f : 8), storeys - 1, WallStyle.StoreyHeight);
                }

                continue;
            }

            // The front is a shop side, the back is not, and the ends are only when the shop has
            // no Trade. So a usable shop on a corner has its front on the street and a dwelling
            // without a door round the side.
            var isShopSide = side == Compass.North || (side != Compass.South && shop?.Trade is null);
            if (shop is not null && isShopSide && wall.Width > NarrowestShop) w.ShopFront(shop, wall.Width);
            else w.Dwelling(style, wall.Width, hasDoor: side is Compass.North or Compass.South);
            w.Windows(style, wall.Width, Facade.GroundStorey, storeys);
            w.Band(Facade.Trim, wall.Width, Facade.GroundStorey, 0.2f, 0.3f);
        }

        // The solid stops at the top of the walls; roofs are not part of it.
        w.Solid(lot.Ground.Centre, new(lot.Width, height, lot.Depth), "Building");
        w.Mark(lot.Ground, roof);
        return height;
    }

    /// <summary>Plaster and shutters under a tiled roof.</summary>
    public static void PlasterHouse(this Works w, Lot lot, WallStyle style, int storeys, Shop? shop)
    {
        var tiles = w.Dice.Pick(Palette.Terracotta, Palette.Terracotta.Lighter(0.12f), Palette.Brick);
        var height = w.Walls(lot, style, storeys, shop, tiles);
        var bays = Facade.Bays(lot.Width);
        w.Band(Facade.Trim, lot.Width, height - 0.4f, 0.3f, 0.22f);
        w.Fine.Paint(Palette.Slate)
            .Block(new(lot.Width / 2 - 0.1f, Facade.GroundStorey, 0.08f), new(0.13f, height - Facade.GroundStorey, 0.13f), Faces.Sides);
        w.Chimney(new(w.Dice.Pick(-1, 1) * (lot.Width / 2 - 0.9f), height, -3.2f), w.Dice.Range(3.2f, 4.2f), style.Colour.Darker(0.12f));
        // An open end needs a roof that slopes on that side too. In the next test the chance is
        // drawn before the width is looked at, so wide and narrow lots use up the same number of
        // draws.
        if (lot.OpenEast || lot.OpenWest) w.HipRoof(lot.Ground, height, 3.2f, tiles);
        else if (w.Dice.Chance(0.3f) && lot.Width < 10) w.StreetGable(lot, style, height, tiles);
        else
        {
            w.GableRoof(lot.Ground, height, 3.6f, tiles, style.Colour);
            // Every other bay gets a dormer: five bays give 0, 2 and 4.
            for (var bay = 0; bay < bays; bay += 2)
            {
                w.Dormer(new(Facade.BayCentre(lot.Width, bays, bay), height + 0.5f, -0.4f), style, tiles);
            }
        }

        if (shop?.Trade is not null) return;
        for (var storey = 0; storey < storeys; storey++)
        {
            if (w.Dice.Chance(0.5f))
            {
                w.Balcony(Facade.BayCentre(lot.Width, bays, w.Dice.Below(bays)),
                    Facade.GroundStorey + storey * WallStyle.StoreyHeight + 0.55f, 2.4f, Palette.Iron);
            }
        }
    }

    /// <summary>Brick or stone under a flat roof, with a fire escape, a tank or a hoarding.</summary>
    public static void Tenement(this Works w, Lot lot, WallStyle style, int storeys, Shop? shop)
    {
        var height = w.Walls(lot, style, storeys, shop, style.Colour.Darker(0.12f));
        w.FlatRoof(lot.Ground, height, w.Dice.Pick(Facade.Trim, Palette.Stone, Palette.Slate), 0.5f);
        // The chance is drawn only for low, wide buildings. Those get a hoarding in 45% of cases
        // and a tank in half of the rest, 27.5%; other buildings get a tank in 50%.
        if (storeys < 4 && lot.Width > 10 && w.Dice.Chance(0.45f))
        {
            w.Hoarding(w.Dice.Pick<AtlasRegion>(Posters.All), new(0, height, -1), 9, 1.6f);
        }
        else if (w.Dice.Chance(0.5f)) w.WaterTank(new(w.Dice.Range(-2, 2), height + 0.7f, -3.5f));
        // The platforms are 5 wide and centred on the front, hence the least width.
        if (shop?.Trade is null && lot.Width > 8 && w.Dice.Chance(0.5f)) w.FireEscape(storeys);
    }

    static void StreetGable(this Works w, Lot lot, WallStyle style, float height, Colour tiles)
    {
        const int Steps = 4;
        // The quarter turn points the gable at the street, so depth and width change places in the
        // plan. Shortened by 0.4 and moved back by 0.2, the roof runs from -Depth to -0.4 and
        // leaves the front strip to the stepped wall.
        using (w.At(lot.Ground.Centre - Vector3.UnitZ * 0.2f, 90))
        {
            w.GableRoof(Area.Around(default, lot.Depth - 0.4f, lot.Width), height, 3.4f, tiles, style.Colour, 0);
        }

        for (var step = 0; step < Steps; step++)
        {
            // A lot 8 wide gives steps of 8, 6, 4 and 2. Without the cast the division would be
            // between integers and every step would be full width.
            var wide = lot.Width * (1 - (float)step / Steps);
            w.Main.Paint(style.Colour).Block(new(0, height + step, -0.2f), new(wide, 1, 0.4f), Faces.Sides);
            w.Fine.Paint(Facade.Trim).Block(new(0, height + step + 0.9f, -0.2f), new(wide + 0.1f, 0.14f, 0.56f), Faces.Sides | Faces.Top);
        }

        w.Main.Paint(style.Windows[0].Part(0.15f, 0.08f, 0.7f, 0.78f)).Panel(new(0, height + 1.2f, 0.1f), 1.7f, 2);
    }

    static void FireEscape(this Works w, int storeys)
    {
        for (var storey = 0; storey < storeys; storey++)
        {
            var y = Facade.GroundStorey + storey * WallStyle.StoreyHeight + 0.6f;
            w.Band(Palette.Iron, 5, y, 0.1f, 0.9f);
            w.Railing(new(2.5f, y, 0.9f), new(-2.5f, y, 0.9f), Palette.Iron);
            // The top platform has no flight above it: three storeys have three platforms and two
            // flights.
            if (storey + 1 < storeys) w.Railing(new(1.8f, y, 0.5f), new(-1.4f, y + WallStyle.StoreyHeight, 0.5f), Palette.Iron, 0.6f);
        }
    }
}
