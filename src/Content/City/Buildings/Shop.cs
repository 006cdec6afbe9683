/*
 * Holds the data of a shop front and derives its sign boards from it. Trade decides the wording:
 * without one the fascia carries the name in the shop's own lettering, and with one it carries the
 * matching line of Offers in block letters, leaving the name to Sign. The boards are asked of
 * Signs at each reading, so a copy made with another Trade shows the text that suits it. The
 * arrays are rosters by district, and their shops have no Trade.
 */
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Buildings;

/// <summary>A business with a street front. One with a trade mark can be used by the player, and is signed to stand out.</summary>
sealed record Shop(string Name, Goods Goods, Colour Colour, Lettering Lettering = Lettering.Block, bool HasAwning = true, Trade? Trade =
    null)
{
    static readonly Colour Letters = Palette.White.Towards(Palette.Lamplight, 0.4f);

    /// <summary>
    /// Fascia looks a Trade up here without a check, so a value that has no entry throws
    /// KeyNotFoundException. The keys are written Pictures.Trade because inside this record plain
    /// Trade means the nullable property.
    /// </summary>
    static readonly Dictionary<Trade, string> Offers = new()
    {
        [Pictures.Trade.Cup] = "HOT MEALS, ALL HOURS",
        [Pictures.Trade.Shirt] = "HATS, SHIRTS & SHOES",
        [Pictures.Trade.Key] = "NO QUESTIONS ASKED",
        [Pictures.Trade.Dollar] = "CASH MACHINE",
        [Pictures.Trade.Pistol] = "ARMS & AMMUNITION",
        [Pictures.Trade.Car] = "SHOWROOM",
        [Pictures.Trade.Star] = "HARBOUR PRECINCT",
        [Pictures.Trade.Scales] = "WE SETTLE IT",
        [Pictures.Trade.Cross] = "EMERGENCY",
    };

    /// <summary>
    /// HasAwning comes after Lettering, so an entry that keeps the default block letters has to
    /// name it, as NETS &amp; TACKLE does. If a Pack deals from such an array, it needs at least
    /// two different shops: records compare by value, and the pack leaves out the last card when it
    /// refills.
    /// </summary>
    public static readonly Shop[] Docks =
    [
        new("THE RUSTY HOOK", Goods.Bottles, Palette.Pine, Lettering.Serif, false),
        new("FRESH CATCH", Goods.Fish, Palette.Blue),
        new("SHIP CHANDLER", Goods.Tackle, Palette.Navy, Lettering.Serif, false),
        new("Dockers' Canteen", Goods.Tables, Palette.Wine, Lettering.Script),
        new("NETS & TACKLE", Goods.Tackle, Palette.Teal, HasAwning: false),
        new("PAWN & LOAN", Goods.Books, Palette.Iron, HasAwning: false),
        new("OYSTER HOUSE", Goods.Fish, Palette.Teal, Lettering.Serif),
    ];

    /// <summary>
    /// Each entry here picks serif or script; one that leaves the lettering out falls back to
    /// Block.
    /// </summary>
    public static readonly Shop[] OldTown =
    [
        new("Marlo's Bakery", Goods.Bread, Palette.Orange, Lettering.Script),
        new("GREENGROCER", Goods.Produce, Palette.Green, Lettering.Serif),
        new("Tidewater Books", Goods.Books, Palette.Navy, Lettering.Serif, false),
        new("Café Sirena", Goods.Tables, Palette.Teal, Lettering.Script),
        new("WINES & SPIRITS", Goods.Bottles, Palette.Wine, Lettering.Serif),
        new("Posy & Fern", Goods.Flowers, Palette.Plum, Lettering.Script),
        new("FISHMONGER", Goods.Fish, Palette.Blue, Lettering.Serif),
        new("Trattoria Luna", Goods.Tables, Palette.Red, Lettering.Script),
        new("APOTHECARY", Goods.Bottles, Palette.Pine, Lettering.Serif, false),
        new("The Salt Cellar", Goods.Bottles, Palette.Iron, Lettering.Script, false),
        new("CHEESE & OLIVES", Goods.Bread, Palette.Green, Lettering.Serif),
        new("Old Maps", Goods.Books, Palette.Wine, Lettering.Script),
        new("Tea Rooms", Goods.Tables, Palette.Blue, Lettering.Script),
    ];

    /// <summary>
    /// No entry sets a Trade, so Fascia shows these names and never reads Offers for them.
    /// </summary>
    public static readonly Shop[] Downtown =
    [
        new("MERIDIAN TRUST", Goods.Office, Palette.Navy, Lettering.Serif, false),
        new("NOODLE BAR", Goods.Tables, Palette.Red),
        new("CITY NEWS", Goods.Books, Palette.Blue, HasAwning: false),
        new("Maison Verre", Goods.Clothes, Palette.Ink, Lettering.Script, false),
        new("24 HOUR MART", Goods.Produce, Palette.Green),
        new("ESPRESSO", Goods.Tables, Palette.Teal),
        new("ELRIC SHIPPING", Goods.Office, Palette.Iron, Lettering.Serif, false),
        new("PHARMACY", Goods.Bottles, Palette.Green, HasAwning: false),
        new("SPIN RECORDS", Goods.Books, Palette.Plum, HasAwning: false),
        new("The Blue Hour", Goods.Bottles, Palette.Navy, Lettering.Script),
    ];

    /// <summary>
    /// These all keep the default awning.
    /// </summary>
    public static readonly Shop[] Seafront =
    [
        new("Gelato", Goods.Tables, Palette.Pink.Darker(0.12f), Lettering.Script),
        new("SURF SHACK", Goods.Clothes, Palette.Teal),
        new("FISH & CHIPS", Goods.Fish, Palette.Blue),
        new("Sundowner", Goods.Bottles, Palette.Orange, Lettering.Script),
        new("POSTCARDS", Goods.Books, Palette.Red),
        new("JUICE BAR", Goods.Produce, Palette.Green),
        new("Crab & Claw", Goods.Tables, Palette.Red, Lettering.Script),
    ];

    /// <summary>The name, large, for the board above a usable shop.</summary>
    public AtlasRegion Sign => Signs.Board(Name, Colour, Letters, Lettering, large: true);

    /// <summary>The board over the windows: the name, or what is on offer if the name already hangs above.</summary>
    public AtlasRegion Fascia =>
        Signs.Board(Trade is null ? Name : Offers[Trade.Value], Colour, Letters, Trade is null ? Lettering : Lettering.Block);
}
