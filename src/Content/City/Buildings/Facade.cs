/*
 * Builds one wall at a time from flat pictures and shallow boxes, painted through the builders
 * that a Works carries. The caller first moves the frame onto the wall with w.At, as positions
 * here are measured from the wall's middle and its foot. Bays and BayCentre divide a width evenly,
 * and windows, shop fronts, awnings, roofs and sheds share them. ShopFront takes the longest path:
 * glazing, pilasters, fascia and awning, then either Advertise or the doorstep's Wares.
 */
using Saltport.Content.City.Pictures;
using Saltport.Content.City.Props;

namespace Saltport.Content.City.Buildings;

/// <summary>The parts of one wall. Each is built about x = 0 in the plane z = 0, and faces +z.</summary>
static class Facade
{
    public const float GroundStorey = 4.4f;
    /// <summary>
    /// An underside that reaches further than SmallestFromAfar goes into Main instead of Fine: the
    /// door's moulding at 0.35 does, the shop's fascia at 0.2 does not.
    /// </summary>
    const float ShopWindowHeight = 3.4f, ShopBay = 2.8f, Pilaster = 0.45f, SmallestFromAfar = 0.32f;

    public static readonly Colour Trim = Palette.White.Towards(Palette.Stone, 0.35f);

    /// <summary>
    /// Rounds to the nearest whole number of bays, so they stretch or shrink to fill the width. A
    /// half goes to the even number (5 m in bays of 2 gives 2), and a narrow wall still gets one,
    /// which keeps divisions by the count valid.
    /// </summary>
    public static int Bays(float width, float bay = WallStyle.BayWidth) => Math.Max(1, (int)MathF.Round(width / bay));

    /// <summary>
    /// Counts bays from the -x end, starting at 0: a width of 12 in 4 bays gives -4.5, -1.5, 1.5
    /// and 4.5.
    /// </summary>
    public static float BayCentre(float width, int bays, int bay) => width * ((bay + 0.5f) / bays - 0.5f);

    /// <summary>Fills a wall with a grid of pictures picked by chance; it is darker at its foot and under its top.</summary>
    public static void Tile(this Works w, AtlasRegion[] pictures, float width, float foot, int columns, int rows, float rowHeight,
        Colour? tint = null)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // The two shades exclude each other. A grid that starts at 0 darkens only the foot
                // of its lowest row, and one that starts higher darkens only the top of its
                // highest row, so a wall tiled in two layers is shaded once at each end.
                w.Main.Paint(w.Dice.Pick<AtlasRegion>(pictures), tint)
                    .Panel(new(BayCentre(width, columns, column), foot + (row + 0.5f) * rowHeight, 0),
                    width / columns, rowHeight, row == 0 && foot == 0 ? 0.74f : 1, row == rows - 1 && foot > 0 ? 0.82f : 1);
            }
        }
    }

    public static void Windows(this Works w, WallStyle style, float width, float foot, int storeys) =>
        w.Tile(style.Windows, width, foot, Bays(width), storeys, WallStyle.StoreyHeight);

    /// <summary>A moulding that stands out from the wall, dark on its underside.</summary>
    public static void Band(this Works w, Colour colour, float width, float y, float height, float reach)
    {
        // Half the reach as z puts the back of the box on the wall, so no back face is built; y is
        // the underside, not the middle.
        Vector3 centre = new(0, y + height / 2, reach / 2), size = new(width, height, reach);
        w.Main.Paint(colour).Box(centre, size, Faces.Front);
        (reach > SmallestFromAfar ? w.Main : w.Fine).Paint(colour.Darker(0.25f)).Box(centre, size, Faces.Bottom);
        w.Fine.Paint(colour).Box(centre, size, Faces.Top | Faces.Left | Faces.Right);
    }

    /// <summary>A ground storey that people live behind: a plinth, windows and perhaps a door.</summary>
    public static void Dwelling(this Works w, WallStyle style, float width, bool hasDoor)
    {
        // What the ground storey has over an upper one, less 0.4, so the pictures above the plinth
        // are 0.4 taller than a usual storey.
        const float Plinth = GroundStorey - WallStyle.StoreyHeight - 0.4f;
        var bays = Bays(width);
        // No bay is numbered -1, so without a door every bay gets a window.
        var door = hasDoor ? w.Dice.Below(bays) : -1;
        for (var bay = 0; bay < bays; bay++)
        {
            var x = BayCentre(width, bays, bay);
            w.Main.Paint(Fittings.Stonework.Part(0, 0, 0.75f, 0.34f), Palette.Stone)
                .Panel(new(x, Plinth / 2, 0), width / bays, Plinth, 0.68f, 0.85f);
            // The door's bay takes the blank picture, or a window would show around the narrower
            // door that FrontDoor lays over it.
            w.Main.Paint(bay == door ? style.Blank : w.Dice.Pick<AtlasRegion>(style.Windows))
                .Panel(new(x, (GroundStorey + Plinth) / 2, 0), width / bays, GroundStorey - Plinth, 0.88f);
            if (bay == door) w.FrontDoor(x);
        }
    }

    public static void FrontDoor(this Works w, float x)
    {
        w.Main.Paint(w.Dice.Pick<AtlasRegion>(Fittings.HouseDoors)).Panel(new(x, 1.45f, 0.04f), 1.6f, 2.9f);
        // Band is centred on x = 0, so the frame must move to the door first.
        using (w.At(x, 0)) w.Band(Trim, 2, 2.9f, 0.16f, 0.35f);
    }

    public static void ShopFront(this Works w, Shop shop, float width)
    {
        // The width must exceed two pilasters (0.9), or nothing is left to glaze.
        var glazed = width - 2 * Pilaster;
        var bays = Bays(glazed, ShopBay);
        for (var bay = 0; bay < bays; bay++)
        {
            // A negative width reads the picture backwards from its far edge, so neighbouring
            // displays mirror each other.
            var display = bay % 2 == 0 ? ShopWindows.Of(shop.Goods) : ShopWindows.Of(shop.Goods).Part(1, 0, -1, 1);
            w.Main.Paint(bay == bays / 2 ? ShopWindows.Door : display)
                .Panel(new(BayCentre(glazed, bays, bay), ShopWindowHeight / 2, 0), glazed / bays, ShopWindowHeight);
        }

        w.Main.Paint(shop.Colour.Darker(0.12f))
            .BothSides(() => w.Main.Panel(new((width - Pilaster) / 2, ShopWindowHeight / 2, 0), Pilaster, ShopWindowHeight, 0.7f));
        w.Band(shop.Colour, width, ShopWindowHeight, GroundStorey - ShopWindowHeight, 0.2f);
        // The sign is 0.9 high where the wall allows; on a narrow one the width is the limit and
        // the height follows, to keep the lettering's proportions.
        var signWidth = MathF.Min(width - 0.5f, 0.9f * Signs.Aspect);
        w.Main.Paint(shop.Fascia).Panel(new(0, (ShopWindowHeight + GroundStorey) / 2, 0.23f), signWidth, signWidth / Signs.Aspect);
        if (shop.HasAwning) w.Awning(shop.Colour, glazed, ShopWindowHeight);
        if (shop.Trade is { } trade) w.Advertise(shop, trade, width);
        else w.Wares(shop, width);
    }

    public static void Awning(this Works w, Colour colour, float width, float top, float reach = 1.35f)
    {
        var cloth = Fittings.Awning(colour);
        var pieces = Bays(width, 2);
        // The cloth falls 0.4 for each metre it reaches: from 3.4 with the usual reach the hem is
        // at 2.86, and the valance hangs from there to 2.6.
        var hem = top - reach * 0.4f;
        for (var i = 0; i < pieces; i++)
        {
            float middle = BayCentre(width, pieces, i), half = width / pieces / 2;
            w.Lace.Paint(cloth.Part(0, 0, 1, 0.7f))
                .Quad(new(middle + half, hem, reach), new(middle + half, top, 0.1f), new(middle - half, top, 0.1f),
                    new(middle - half, hem, reach), 1, 0.8f);
            w.Lace.Paint(cloth.Part(0, 0.7f, 1, 0.3f)).Panel(new(middle, hem - 0.13f, reach), 2 * half, 0.26f);
        }
    }

    /// <summary>A board that stands out from the wall and reads from both ways along the street.</summary>
    public static void Blade(this Works w, AtlasRegion picture, Vector3 centre, float reach, float height, Colour edge)
    {
        // The reach runs along z about the centre, so the centre must lie at least half the reach
        // out, or the board cuts into the wall.
        w.Main.Paint(picture).Box(centre, new(0.2f, height, reach), Faces.Left | Faces.Right);
        w.Main.Paint(edge).Box(centre, new(0.2f, height, reach), Faces.Front | Faces.Back | Faces.Top | Faces.Bottom);
    }

    public static void Balcony(this Works w, float x, float y, float width, Colour iron)
    {
        const float Reach = 0.8f;
        using var _ = w.At(x, 0);
        w.Band(Trim, width, y, 0.16f, Reach);
        // The rails stand on top of the slab, 0.16 above y, and go round three sides; the fourth
        // is the wall.
        w.Railing(new(width / 2, y + 0.16f, 0), new(width / 2, y + 0.16f, Reach), iron);
        w.Railing(new(width / 2, y + 0.16f, Reach), new(-width / 2, y + 0.16f, Reach), iron);
        w.Railing(new(-width / 2, y + 0.16f, Reach), new(-width / 2, y + 0.16f, 0), iron);
    }

    static void Advertise(this Works w, Shop shop, Trade trade, float width)
    {
        // The 2.4 held back leaves room for the blades near both ends. The band is 0.24 larger
        // each way, which frames the sign with a border of 0.12.
        var wide = MathF.Min(width - 2.4f, 12);
        var high = wide / Signs.Aspect;
        w.Band(Palette.Accent, wide + 0.24f, GroundStorey + 0.3f, high + 0.24f, 0.4f);
        w.Main.Paint(shop.Sign).Panel(new(0, GroundStorey + 0.42f + high / 2, 0.43f), wide, high);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            w.Blade(Signs.Badge(trade, shop.Colour), new(side * (width / 2 - 0.5f), GroundStorey + 1, 1), 1.6f, 1.6f, Palette.Accent);
        }

        w.Fine.Paint(Greenery.Leaves, shop.Colour).Floor(new(0, 0.02f, 0.7f), 2.2f, 1.3f);
    }
}
