/*
 * Draws small one-colour signs on a canvas, one for each value of an enum. A single method sets up
 * a local frame in which the sign is about 100 across with its centre at the origin, picks the
 * outline in a switch, and puts the canvas back as it was. The coordinates in the cases are
 * therefore independent of the size and position asked for. As in Skia generally, y grows
 * downwards, so negative y is the upper half.
 */
using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>
/// A new value also needs a case in Draw: the switch has no default, so a value without one draws
/// nothing and raises no error.
/// </summary>
enum Trade
{
    Cup,
    Shirt,
    Key,
    Bottle,
    Dollar,
    Pistol,
    Car,
    Star,
    Scales,
    Cross,
    Drop,
    Spanner,
    Boat,
}

/// <summary>The pictures by which a trade is known from across the street.</summary>
static class Trades
{
    /// <summary>Draws one, centred on a point and about a size across.</summary>
    public static void Draw(SKCanvas canvas, Trade trade, float x, float y, float size, Colour ink)
    {
        // Pairs with the Restore at the end. A case must leave by break, not return, or its shift,
        // scale and turn would carry over into whatever is drawn next.
        canvas.Save();
        canvas.Translate(x, y);
        // With a size of 50 the scale is 0.5, so a point at 46 lands 23 from the centre.
        canvas.Scale(size / 100);
        switch (trade)
        {
            case Trade.Cup:
                canvas.Shape(ink, -34, -10, 22, -10, 16, 28, -28, 28);
                canvas.Frame(16, -3, 22, 20, ink, 6, 10);
                canvas.Box(-42, 32, 74, 7, ink, 3);
                // Steam runs through -22, -7 and 8, which gives three slanted strokes above the
                // cup.
                for (var steam = -22; steam < 16; steam += 15) canvas.Line(steam, -18, steam + 5, -40, ink, 5);
                break;
            case Trade.Shirt:
                canvas.Shape(ink, -12, -36, 0, -26, 12, -36, 28, -32, 46, -10, 32, 2, 24, -6, 24, 38, -24, 38, -24, -6, -32, 2, -46, -10,
                    -28, -32);
                break;
            case Trade.Key:
                canvas.Frame(-42, -15, 30, 30, ink, 10, 15);
                canvas.Shape(ink, -10, -5, 46, -5, 46, 22, 37, 22, 37, 6, 29, 6, 29, 18, 20, 18, 20, 6, -10, 6);
                break;
            case Trade.Bottle:
                canvas.Shape(ink, -7, -46, 7, -46, 7, -26, 18, -8, 14, 14, 18, 44, -18, 44, -14, 14, -18, -8, -7, -26);
                break;
            case Trade.Dollar:
                canvas.Write("$", 0, 0, 96, ink);
                break;
            case Trade.Pistol:
                canvas.Shape(ink, -38, -26, 44, -26, 44, -8, 8, -8, 4, 8, -12, 8, -17, 34, -42, 34, -32, -6, -42, -12);
                break;
            case Trade.Car:
                canvas.Shape(ink, -48, 14, -48, -4, -32, -8, -20, -26, 14, -26, 28, -8, 48, -2, 48, 14);
                canvas.Disc(-26, 17, 12, ink);
                canvas.Disc(27, 17, 12, ink);
                break;
            case Trade.Star:
                canvas.Shape(ink, 0, -46, 12, -14, 46, -13, 19, 8, 28, 41, 0, 22, -28, 41, -19, 8, -46, -13, -12, -14);
                break;
            case Trade.Scales:
                canvas.Box(-3, -40, 6, 76, ink);
                canvas.Box(-34, -30, 68, 6, ink);
                canvas.Box(-20, 34, 40, 7, ink);
                // Side takes just the values -30 and 30, one pan under each end of the beam.
                for (var side = -30; side <= 30; side += 60)
                {
                    canvas.Shape(ink, side, -26, side + 17, 8, side + 9, 16, side - 9, 16, side - 17, 8);
                }

                break;
            case Trade.Cross:
                canvas.Box(-14, -42, 28, 84, ink, 3);
                canvas.Box(-42, -14, 84, 28, ink, 3);
                break;
            case Trade.Drop:
                canvas.Disc(0, 15, 28, ink);
                // The base of the point lies at y = 2, where the disc is about 24.8 wide to either
                // side, so corners at 25 meet its edge without a visible step.
                canvas.Shape(ink, 0, -46, 25, 2, -25, 2);
                break;
            case Trade.Spanner:
                // Turns the frame, so the spanner can be given upright and still appear aslant.
                canvas.RotateDegrees(45);
                canvas.Shape(ink, -8, 50, -8, -8, -22, -22, -22, -42, -9, -52, -9, -30, 9, -30, 9, -52, 22, -42, 22, -22, 8, -8, 8, 50);
                break;
            case Trade.Boat:
                canvas.Shape(ink, -44, 20, 44, 20, 28, 38, -32, 38);
                canvas.Shape(ink, 2, -46, 36, 14, 2, 14);
                canvas.Shape(ink, -4, -32, -4, 14, -34, 14);
                break;
        }

        canvas.Restore();
    }
}
