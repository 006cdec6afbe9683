/*
 * Paints the rooms' pictures into one shared texture, so that a single material serves them all.
 * Each static field reserves a region of the sheet and gives the callback that paints it, and a
 * second callback, where there is one, paints the same region of the glow map. Pattern, Neon,
 * Menu, Poster, Plaque and PriceTag wrap that call for pictures that share a layout. The fields
 * are initialised in the order they are written, so Sheet must stay above whatever uses it. Every
 * new region takes space from the sheet's fixed size.
 */
using SkiaSharp;
using static Saltport.Content.Art.Palette;

namespace Saltport.Content.Interiors;

/// <summary>Everything that is painted in the rooms: wall patterns, signs and posters.</summary>
static class Decor
{
    /// <summary>
    /// The side of a pattern in pixels, which stands for one metre on a wall.
    /// </summary>
    const int Cell = 128;

    static readonly Atlas Sheet = new("Interiors", 2048, 1280);

    /// <summary>
    /// Emission is white, so the glow map's own colours decide how brightly a sign or blind shines.
    /// </summary>
    public static readonly Material Material =
        new() { Name = "Interior", Texture = Sheet.Texture, EmissionMap = Sheet.GlowMap, Emission = Colour.White };

    // Patterns are a metre wide and nearly white, to be tinted.
    public static readonly AtlasRegion Bricks = Pattern((c, dice) =>
    {
        c.Fill(Concrete.Lighter(0.1f));
        for (int row = 0; row < 8; row++)
        {
            // The minus applies before %, so odd rows give -1 * 21 and start at -21, while even
            // rows start at 0. That staggers the joints by about half of the 43-pixel step. Each
            // brick is 41 by 14 within 43 by 16, which leaves 2 pixels of mortar.
            for (int x = -row % 2 * 21; x < Cell; x += 43) c.Box(x + 1, row * 16 + 1, 41, 14, Colour.White.Darker(dice.Range(0, 0.16f)), 1);
        }
    });

    public static readonly AtlasRegion Panelling = Pattern((c, _) =>
    {
        // Two panels of 48 with 8 pixels outside each: the gap of 16 between them is the same
        // across the seam where the pattern repeats.
        foreach (int x in (int[])[8, 72]) c.Frame(x, 14, 48, 100, Colour.Black.WithAlpha(0.22f), 3);
    });

    public static readonly AtlasRegion Tiles = Pattern((c, _) =>
    {
        // Counts through 4 columns and 8 rows: i = 5 is column 1, row 1, at (32, 16).
        for (int i = 0; i < 32; i++) c.Frame(i % 4 * 32, i / 4 * 16, 32, 16, Colour.Black.WithAlpha(0.1f), 1.5f);
    });

    public static readonly AtlasRegion Stripes = Pattern((c, _) =>
    {
        // Stripes and gaps are both 16 wide. Starting at 8 splits one gap between the two edges,
        // so the repeat does not show.
        for (int x = 8; x < Cell; x += 32) c.Box(x, 0, 16, Cell, Colour.Black.WithAlpha(0.06f));
    });

    public static readonly AtlasRegion Pegboard = Pattern((c, _) =>
    {
        for (int i = 0; i < 64; i++) c.Disc(8 + i % 8 * 16, 8 + i / 8 * 16, 1.6f, Colour.Black.WithAlpha(0.4f));
    });

    /// <summary>
    /// At 128 pixels to the metre, 32 pixels make a band a quarter of a metre high, with two rows
    /// of squares.
    /// </summary>
    public static readonly AtlasRegion Chequers = Sheet.Add(Cell, 32, c =>
    {
        c.Fill(White);
        for (int i = 0; i < 8; i++) c.Box(i * 16, i % 2 * 16, 16, 16, Ink);
    });

    /// <summary>
    /// The slats are painted twice, the second time in a much darker lamplight for the glow map, so
    /// that the blinds shine only faintly.
    /// </summary>
    public static readonly AtlasRegion Blinds = Sheet.Add(64, Cell, c => Slats(c, White), c => Slats(c, Lamplight.Darker(0.72f)));

    public static readonly AtlasRegion Glazing = Sheet.Add(64, Cell, c =>
    {
        c.Blend(0, 0, 64, Cell, Powder.Lighter(0.6f), Glass.Lighter(0.3f));
        // The numbers are x, y pairs: a slanting streak of light, 24 pixels high at either side.
        c.Shape(White.WithAlpha(0.3f), 0, 70, 64, 20, 64, 44, 0, 94);
    });

    public static readonly AtlasRegion ExitSign = Neon("EXIT", 128, 48, Mint, Pine.Darker(0.3f), Lettering.Block);
    public static readonly AtlasRegion DinerSign = Neon("Dolly's Diner", 512, 112, NeonPink, Ink, Lettering.Script);
    public static readonly AtlasRegion ClothesSign = Neon("Fine Threads", 512, 112, Lamplight, Plum.Darker(0.45f), Lettering.Script);
    public static readonly AtlasRegion GunSign = Neon("IRON SIGHTS", 512, 80, Orange.Lighter(0.2f), Ink, Lettering.Block);
    public static readonly AtlasRegion MotorSign = Neon("Regal Motors", 512, 112, NeonBlue, Navy.Darker(0.3f), Lettering.Script);

    public static readonly AtlasRegion Food = Menu("GRILL", "Harbour Special", "Fish & Chips", "Dockers' Hash", "Apple Pie");
    public static readonly AtlasRegion Drinks = Menu("DRINKS", "Black Coffee", "Strong Tea", "Brine Fizz", "Cherry Shake");

    public static readonly AtlasRegion BurgerPoster = Poster(Business.Diner), FizzPoster = Poster(Business.Fizz);
    public static readonly AtlasRegion ShirtPoster = Poster(Business.Clothier), CarPoster = Poster(Business.Motors);

    public static readonly AtlasRegion Target = Sheet.Add(128, 176, c =>
    {
        c.Fill(Plaster);
        c.Disc(64, 38, 22, Ink);
        // The body runs to y = 192, past the region's height of 176, so only its upper corners
        // look rounded.
        c.Box(16, 62, 96, 130, Ink, 30);
        // Each ring grows by as much as it moves, so all stay centred on (64, 116): ring 1 starts
        // at (52, 102) and is 24 by 28.
        for (int ring = 1; ring < 4; ring++) c.Frame(64 - ring * 12, 116 - ring * 14, ring * 24, ring * 28, Plaster, 1.5f, 50);
        c.Disc(64, 116, 6, Red);
        Dice dice = new(3);
        for (int hole = 0; hole < 7; hole++) c.Disc(dice.Range(44, 86), dice.Range(90, 140), 2.2f, White);
    });

    /// <summary>
    /// ToDictionary throws if two arms share a Kind, and then nothing in this class can be used.
    /// Each arm also adds a tag of 224 by 96 to the sheet.
    /// </summary>
    public static readonly Dictionary<WeaponKind, AtlasRegion> PriceTags = GunStock.All.ToDictionary(arm => arm.Kind, PriceTag);

    /// <summary>
    /// In the order of GunStock.Racks, so a rack's index finds its title.
    /// </summary>
    public static readonly AtlasRegion[] RackTitles = [.. GunStock.Racks.Select(rack => Plaque(rack.Title, 384, 56, White, Wine))];
    public static readonly AtlasRegion NextRack = Plaque("NEXT RACK  >", 288, 56, Ink, Accent);

    static AtlasRegion Pattern(Action<SKCanvas, Dice> paint) => Sheet.Add(Cell, Cell, c =>
    {
        c.Fill(Colour.White);
        // Each pattern gets fresh dice with the same seed, so adding or changing one leaves the
        // others as they were.
        paint(c, new(7));
    });

    static AtlasRegion PriceTag(Arm arm) => Sheet.Add(224, 96, c =>
    {
        c.Fill(Plaster.Lighter(0.5f));
        c.Write(arm.Name.ToUpperInvariant(), 112, 25, 25, Ink, 204);
        c.Write($"${arm.Price}", 112, 66, 46, Wine);
    });

    static void Slats(SKCanvas c, Colour colour)
    {
        // Every slat fades from the colour to a darker one, and the jump back at the next slat
        // draws the edge between them.
        for (int y = 0; y < Cell; y += 8) c.Blend(0, y, 64, 8, colour, colour.Darker(0.2f));
    }

    static AtlasRegion Plaque(string text, int width, int height, Colour ink, Colour ground) => Sheet.Add(width, height, c =>
    {
        c.Fill(ground);
        // The lettering is 0.6 of the height, and the width limit leaves 12 pixels at each side:
        // 360 of 384 on a rack title.
        c.Write(text, width / 2f, height / 2f, height * 0.6f, ink, width - 24);
    });

    static AtlasRegion Neon(string text, int width, int height, Colour tube, Colour ground, Lettering lettering)
    {
        // Paints the halo, frame and lettering for both maps, so the glow falls exactly on the
        // tubes. The halo uses the sign's own colour in both passes; only the frame and letters
        // follow the argument.
        void Tubes(SKCanvas c, Colour colour)
        {
            c.Oval(width / 2f, height / 2f, width * 0.42f, height * 0.26f, tube.WithAlpha(0.16f), height * 0.14f);
            c.Frame(6, 6, width - 12, height - 12, colour, 2.5f, height * 0.16f);
            c.Write(text, width / 2f, height / 2f, height * 0.58f, colour, width * 0.86f, lettering);
        }
        // Only the first pass fills the ground. The glow pass leaves it alone, so that the board
        // itself does not shine.
        return Sheet.Add(width, height, c =>
        {
            c.Fill(ground);
            Tubes(c, tube.Lighter(0.3f));
        }, c => Tubes(c, tube.Darker(0.5f)));
    }

    static AtlasRegion Menu(string title, params string[] dishes) => Sheet.Add(256, 176, c =>
    {
        c.Fill(Ink.Towards(Pine, 0.25f));
        c.Write(title, 128, 26, 28, Yellow);
        c.Line(40, 47, 216, 47, White.WithAlpha(0.5f), 2);
        // Lines stand 28 apart from y = 68, so four end at 152; a fifth would be at 180, past the
        // height of 176.
        for (int i = 0; i < dishes.Length; i++) c.Write(dishes[i], 128, 68 + i * 28, 21, White, 230, Lettering.Script);
    });

    static AtlasRegion Poster(Business business) => Sheet.Add(200, 280, c =>
    {
        c.Blend(0, 0, 200, 280, business.Colour.Lighter(0.2f), business.Colour.Darker(0.2f));
        c.Disc(100, 118, 84, White.WithAlpha(0.22f));
        c.Write(business.Name, 100, 236, 30, White, 180, Lettering.Script);
        c.Write(business.Slogan, 100, 264, 13, Lamplight, 180);
        // Moves only the drawing, as it comes after the background and text. Set earlier, it would
        // shift those 18 pixels down as well.
        c.Translate(0, 18);
        business.Draw(c);
    });
}
