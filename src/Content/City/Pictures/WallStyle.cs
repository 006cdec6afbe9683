/*
 * Defines the wall looks of the city, grouped by district, and registers their pictures in the
 * atlas. Creating a style makes a WallPainter and adds one blank bay and three window bays,
 * keeping the regions that come back. The constructor is private, so the static arrays hold the
 * full set, and initialising them is what fills the atlas: 21 styles with four pictures each.
 */
namespace Saltport.Content.City.Pictures;

/// <summary>
/// WallPainter.Wall turns this into a surface. Plaster is the value that adds no courses or boards.
/// </summary>
enum Masonry
{
    Plaster,
    Brick,
    Ashlar,
    Boards,
}

/// <summary>
/// Decides the openings, their bars and what surrounds them. Ribbon gets its opening from the
/// default arm of WallPainter.Panes, and so would a new value that has no arm of its own.
/// </summary>
enum Glazing
{
    Shuttered,
    Arched,
    Factory,
    Paired,
    Ribbon,
}

/// <summary>The pictures of one kind of wall, each one bay wide and one storey high.</summary>
sealed class WallStyle
{
    /// <summary>
    /// One unit here is 100 in the pictures, which are 300 by 320. Change these and the picture
    /// size together, or the windows will be stretched.
    /// </summary>
    public const float BayWidth = 3, StoreyHeight = 3.2f;
    const float Sharpness = 37;

    public static readonly WallStyle[] OldTown =
    [
        new(Masonry.Plaster, Palette.Plaster, Glazing.Shuttered, Palette.Green),
        new(Masonry.Plaster, Palette.Ochre, Glazing.Shuttered, Palette.Teal),
        new(Masonry.Plaster, Palette.Peach, Glazing.Shuttered, Palette.Blue),
        new(Masonry.Plaster, Palette.Rose, Glazing.Arched, Palette.White),
        new(Masonry.Plaster, Palette.Mint, Glazing.Shuttered, Palette.Wine),
        new(Masonry.Plaster, Palette.Powder, Glazing.Arched, Palette.White),
        new(Masonry.Plaster, Palette.Terracotta.Lighter(0.15f), Glazing.Shuttered, Palette.Pine),
    ];

    public static readonly WallStyle[] Brickwork =
    [
        new(Masonry.Brick, Palette.Brick, Glazing.Factory, Palette.Iron),
        new(Masonry.Brick, Palette.Brick.Towards(Palette.Wine, 0.35f), Glazing.Arched, Palette.Stone),
        new(Masonry.Brick, Palette.Ochre.Towards(Palette.Soil, 0.4f), Glazing.Factory, Palette.Pine),
    ];

    public static readonly WallStyle[] Stonework =
    [
        new(Masonry.Ashlar, Palette.Stone.Lighter(0.2f), Glazing.Paired, Palette.Iron),
        new(Masonry.Brick, Palette.Terracotta.Towards(Palette.Stone, 0.25f), Glazing.Paired, Palette.White),
        new(Masonry.Ashlar, Palette.Steel.Lighter(0.3f), Glazing.Paired, Palette.Navy),
    ];

    public static readonly WallStyle[] Seaside =
    [
        new(Masonry.Plaster, Palette.White, Glazing.Ribbon, Palette.Water),
        new(Masonry.Plaster, Palette.Pink.Lighter(0.42f), Glazing.Ribbon, Palette.Teal),
        new(Masonry.Plaster, Palette.Mint.Lighter(0.15f), Glazing.Ribbon, Palette.Rose),
        new(Masonry.Plaster, Palette.Yellow.Lighter(0.45f), Glazing.Ribbon, Palette.Orange),
        new(Masonry.Plaster, Palette.Powder.Lighter(0.15f), Glazing.Ribbon, Palette.Blue),
    ];

    /// <summary>
    /// Borrows a style from OldTown, so it must stay below that array: static fields are
    /// initialised in the order they are written, and OldTown would still be null above it.
    /// </summary>
    public static readonly WallStyle[] Cottages =
    [
        new(Masonry.Boards, Palette.White, Glazing.Shuttered, Palette.Navy),
        new(Masonry.Boards, Palette.Powder, Glazing.Shuttered, Palette.White),
        new(Masonry.Boards, Palette.Yellow.Lighter(0.4f), Glazing.Shuttered, Palette.Green),
        OldTown[2],
    ];

    WallStyle(Masonry masonry, Colour colour, Glazing glazing, Colour joinery)
    {
        (Colour, Joinery) = (colour, joinery);
        var painter = new WallPainter(masonry, colour, glazing, joinery);
        Blank = CityAtlas.Add(300, 320, Sharpness, painter.Wall);
        // The spread runs the query at once, so the regions are added in the order 0, 1, 2 and the
        // index is the variant. Only Lit brings a second picture for its glow.
        Windows = [.. Enumerable.Range(0, 3).Select(variant =>
            CityAtlas.Add(300, 320, Sharpness, canvas =>
                painter.Window(canvas, variant), variant == WallPainter.Lit ? painter.Glow : null))];
    }

    public Colour Colour { get; }

    /// <summary>The colour of its shutters, frames or stripes.</summary>
    public Colour Joinery { get; }

    /// <summary>
    /// A bay without an opening.
    /// </summary>
    public AtlasRegion Blank { get; }
    /// <summary>
    /// Indexed by variant, so the bay with a light is at WallPainter.Lit.
    /// </summary>
    public AtlasRegion[] Windows { get; }
}
