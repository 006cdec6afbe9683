/*
 * Paints one shop window for each kind of goods, and one glass door, as lit atlas regions. A
 * window is built from back to front: Room fills the background, Display puts in the goods, a
 * glint goes over them as glass, then Frame and the iron base cover the edges. Inside Display, the
 * local functions Shelves and Heap place repeated items, and the dice are seeded by the goods, so
 * each window keeps its own fixed arrangement. Callers fetch a window through Of.
 */
using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>
/// The numeric values are used as indexes into the displays and as dice seeds, so they must run
/// from zero without gaps. A new member without its own case in Display gets the office scene.
/// </summary>
enum Goods
{
    Bottles,
    Produce,
    Bread,
    Books,
    Clothes,
    Tables,
    Guns,
    Cars,
    Keys,
    Flowers,
    Office,
    Fish,
    Tackle,
}

/// <summary>Shop windows with their displays, 280 by 340, and the glass door that goes between them.</summary>
static class ShopWindows
{
    const float Sharpness = 50;

    /// <summary>
    /// Must be declared before the displays, whose painters read it for books and clothes: static
    /// fields initialise in textual order.
    /// </summary>
    static readonly Colour[] Wares =
        [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Blue, Palette.White, Palette.Orange, Palette.Green, Palette.Pink];

    static readonly AtlasRegion[] Displays = [.. Enum.GetValues<Goods>().Select(goods => CityAtlas.AddLit(280, 340, Sharpness, canvas =>
    {
        // Offices, cars and fish get a cool light, the other goods a warm one.
        Room(canvas, goods is Goods.Office or Goods.Cars or Goods.Fish ? Palette.Powder : Palette.Ochre);
        Display(canvas, goods, new Dice((int)goods));
        canvas.Glint(10, 60, 260, 220);
        Frame(canvas);
        // Comes last to hide the feet of the display, such as chairs that reach down to 286.
        canvas.Box(0, 280, 280, 60, Palette.Iron);
        canvas.Frame(22, 296, 236, 30, Palette.Slate, 4);
    }))];

    public static readonly AtlasRegion Door = CityAtlas.AddLit(280, 340, Sharpness, canvas =>
    {
        Room(canvas, Palette.Ochre);
        canvas.Box(10, 62, 260, 278, Palette.Glass.WithAlpha(0.35f));
        canvas.Glint(10, 60, 260, 270);
        Frame(canvas);
        canvas.Bars(52, 84, 176, 254, 2, 1, Palette.Iron, 14);
        canvas.Box(0, 300, 280, 40, Palette.Iron);
        // The two handles stand either side of the middle bar at 140, centred on 125 and 155.
        canvas.Box(122, 190, 6, 56, Palette.Silver);
        canvas.Box(152, 190, 6, 56, Palette.Silver);
        canvas.Box(156, 128, 56, 26, Palette.White, 4);
        canvas.Write("OPEN", 184, 141, 18, Palette.Red, 50);
    });

    /// <summary>
    /// A value outside the enum throws, because the cast is used directly as an index.
    /// </summary>
    public static AtlasRegion Of(Goods goods) => Displays[(int)goods];

    static void Room(SKCanvas canvas, Colour light)
    {
        // Covers the whole picture, so it has to come before anything else.
        canvas.Blend(0, 0, 280, 340, light.Darker(0.62f), light.Darker(0.3f));
        canvas.Oval(140, 120, 100, 56, light.Lighter(0.5f).WithAlpha(0.5f), 22);
    }

    static void Frame(SKCanvas canvas)
    {
        canvas.Pane(0, 0, 280, 58);
        canvas.Bars(4, 4, 272, 56, 4, 1, Palette.Iron, 8);
        // Runs 10 past the bottom edge; the iron base that both callers paint afterwards covers
        // what is left of the lower side.
        canvas.Frame(3, 0, 274, 350, Palette.Iron, 14);
        // Laid over the bars as well, so the whole top of the window looks shaded.
        canvas.Blend(0, 0, 280, 50, CityAtlas.Shade(0.6f), CityAtlas.Shade(0));
    }

    static void Display(SKCanvas canvas, Goods goods, Dice dice)
    {
        // Calls item along three shelves, at y = 132, 202 and 272, starting half a step in. Here y
        // is the top of the shelf, so items draw upwards from it. A step of 22 gives eleven items
        // from 31 to 251, a step of 60 gives four, and 240 gives just one, in the middle.
        void Shelves(float step, Action<float, float> item)
        {
            for (var y = 132; y < 290; y += 70)
            {
                for (var x = 20 + step / 2; x < 264 - step / 3; x += step) item(x, y);
                // The board goes on after its items and so overlaps anything that hangs below y.
                canvas.Ledge(10, y, 260, 7, Palette.Wood);
            }
        }

        void Heap(float x, float y, Colour colour, float radius)
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve discs spread 20 to either side and 20 to 42 above y, which leaves room
                // for a container in front of the lower ones.
                canvas.Disc(x + dice.Range(-20, 20), y - dice.Range(20, 42), radius, colour * dice.Range(0.8f, 1.1f));
            }
        }

        switch (goods)
        {
            case Goods.Bottles:
                Shelves(22, (x, y) =>
                {
                    var glass = dice.Pick(Palette.Green, Palette.Wine, Palette.Ochre, Palette.Mint);
                    canvas.Box(x - 8, y - 36, 16, 36, glass, 4);
                    canvas.Box(x - 3, y - 52, 6, 20, glass);
                    canvas.Box(x - 8, y - 24, 16, 12, Palette.White);
                });
                break;
            case Goods.Produce or Goods.Flowers:
                Shelves(60, (x, y) =>
                {
                    Heap(x, y, Palette.Leaf, 9);
                    // The colour is picked once, before the call, so a heap holds one sort in
                    // varying brightness.
                    Heap(x, y, goods == Goods.Flowers ? dice.Pick(Palette.Pink, Palette.White, Palette.Plum) : dice.Pick(Palette.Red,
                        Palette.Orange, Palette.Yellow), 7);
                    // Painted last so that the crate or bucket stands in front of the heap.
                    canvas.Box(x - 25, y - 22, 50, 22, goods == Goods.Flowers ? Palette.Steel : Palette.Wood.Lighter(0.2f));
                });
                break;
            case Goods.Bread or Goods.Fish:
                Shelves(60, (x, y) =>
                {
                    var skin = goods == Goods.Fish ? dice.Pick(Palette.Silver, Palette.Rose) : Palette.Ochre * dice.Range(0.85f, 1.05f);
                    canvas.Oval(x, y - 15, 24, 14, skin);
                    if (goods == Goods.Fish) canvas.Shape(skin, x + 16, y - 15, x + 33, y - 29, x + 33, y - 1);
                    // Bread gets three cuts, at -12, 0 and 12. For fish the loop stops before 0,
                    // leaving a single line for the gill.
                    for (var cut = -12; cut < (goods == Goods.Fish ? 0 : 14); cut += 12)
                    {
                        canvas.Line(x + cut, y - 25, x + cut + 4, y - 12, Palette.Bark, 3);
                    }
                });
                break;
            case Goods.Books:
                // The height is negative, so the book extends upwards from the shelf by 34 to 52.
                Shelves(14, (x, y) => canvas.Box(x - 6, y, 12, -dice.Range(34, 52), dice.Pick<Colour>(Wares).Darker(0.12f)));
                break;
            case Goods.Tackle:
                Shelves(58, (x, y) =>
                {
                    if (dice.Chance(0.5f))
                    {
                        // A radius of 18 on a square of 36 turns the frame into a ring.
                        canvas.Frame(x - 18, y - 42, 36, 36, Palette.White, 11, 18);
                        foreach (var side in (ReadOnlySpan<float>)[-18, 18]) canvas.Box(x + side - 6, y - 30, 12, 12, Palette.Red);
                        // Leaves only this item; Shelves carries on with the next, and the float
                        // below is skipped.
                        return;
                    }

                    canvas.Line(x, y - 52, x, y - 20, Palette.Iron, 4);
                    canvas.Disc(x, y - 18, 17, dice.Pick(Palette.Orange, Palette.Yellow, Palette.Teal));
                    canvas.Box(x - 17, y - 21, 34, 6, Palette.White);
                });
                break;
            case Goods.Keys:
                Shelves(40, (x, y) =>
                {
                    var metal = dice.Pick(Palette.Yellow, Palette.Silver);
                    canvas.Frame(x - 8, y - 54, 16, 16, metal, 6, 8);
                    canvas.Shape(metal, x - 3, y - 38, x + 3, y - 38, x + 3, y - 22, x + 12, y - 22, x + 12, y - 8, x - 3, y - 8);
                });
                break;
            case Goods.Guns:
                canvas.Box(22, 76, 236, 196, Palette.Plaster.Darker(0.15f));
                // The step of 240 puts one gun on each shelf, centred at 140 and reaching from 40
                // to 240, within the board behind.
                Shelves(240, (x, y) => canvas.Shape(Palette.Ink, x - 100, y - 44, x + 100, y - 46, x + 100, y - 39, x + 24, y - 34, x + 18,
                    y - 12, x + 2, y - 12,
                    x + 2, y - 30, x - 26, y - 30, x - 34, y - 12, x - 46, y - 12, x - 44, y - 30, x - 100, y - 18));
                break;
            case Goods.Clothes:
                for (var x = 56; x < 250; x += 84)
                {
                    canvas.Disc(x, 100, 13, Palette.Plaster);
                    canvas.Shape(dice.Pick(Palette.Navy, Palette.White), x - 20, 180, x + 20, 180, x + 19, 276, x + 4, 276, x, 205, x - 4,
                        276, x - 19, 276);
                    // x takes the values 56, 140 and 224, and integer division by 84 turns them
                    // into 0, 1 and 2, so each figure wears a different colour. The top is painted
                    // after the trousers and hangs over their waist.
                    canvas.Shape(Wares[x / 84], x - 24, 118, x + 24, 118, x + 36, 176, x + 25, 178, x + 21, 150, x + 22, 192, x - 22, 192,
                        x - 21, 150, x - 25, 178, x - 36, 176);
                }

                break;
            case Goods.Tables:
                for (var x = 76; x < 250; x += 128)
                {
                    canvas.Line(x, 60, x, 108, Palette.Ink, 3);
                    canvas.Disc(x, 126, 9, Palette.White);
                    canvas.Shape(Palette.Red, x - 8, 104, x + 8, 104, x + 24, 126, x - 24, 126);
                    canvas.Box(x - 58, 196, 20, 90, Palette.Red, 8);
                    canvas.Box(x + 38, 196, 20, 90, Palette.Red, 8);
                    canvas.Box(x - 4, 234, 8, 50, Palette.Ink);
                    canvas.Box(x - 32, 228, 64, 9, Palette.White);
                    canvas.Box(x - 14, 213, 12, 15, Palette.White, 3);
                }

                break;
            case Goods.Cars:
                canvas.Shape(Palette.Red, 22, 258, 22, 226, 62, 218, 92, 186, 168, 186, 206, 218, 258, 230, 260, 258);
                canvas.Shape(Palette.Powder, 78, 218, 98, 194, 164, 194, 192, 218);
                // The wheels come after the body so that they cover its lower edge.
                foreach (var x in (ReadOnlySpan<float>)[72, 208])
                {
                    canvas.Disc(x, 258, 22, Palette.Ink);
                    canvas.Disc(x, 258, 11, Palette.Silver);
                }

                break;
            // Reached by Office: blinds, a desk with a screen, and a plant whose pot is painted
            // over its lowest leaves.
            default:
                for (var y = 66; y < 160; y += 12) canvas.Box(10, y, 260, 8, Palette.White.Darker(0.12f));
                canvas.Box(110, 232, 140, 50, Palette.Bark);
                canvas.Box(156, 196, 46, 32, Palette.Ink, 3);
                Heap(56, 250, Palette.Leaf, 14);
                canvas.Box(40, 240, 32, 42, Palette.White);
                break;
        }
    }
}
