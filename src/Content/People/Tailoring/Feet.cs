/*
 * Builds one shoe from a stack of outlines, has the tailor make it as a pair, and paints the patch
 * that wraps it. Make edits one list of slices in steps: a common shape, one slice fewer for a
 * look that isn't starring, a wider shaft for boots, then a top to suit the style. Slices are in
 * metres but Paint works in centimetres, with the front at x = 0 and the heel at both edges of the
 * patch.
 */
using static Saltport.Content.People.Cloth;

namespace Saltport.Content.People;

/// <summary>Models a pair of shoes in level slices, from the sole up to the ankle or the top of the boot.</summary>
static class Feet
{
    public static void Make(Tailor tailor, Look look)
    {
        var style = look.Shoes.Style;
        float width = (look.IsWoman ? 0.84f : 1) * (style is ShoeStyle.Dress or ShoeStyle.Sandals ? 0.052f : 0.058f);
        float toe = look.IsWoman ? 0.125f : 0.15f;
        Section Slice(float y, float side, float front, float back, float z) => new(y, side, front, back, 0.1f, z);
        List<Section> slices =
        [
            Slice(0, 0, 0, 0, 0.05f), Slice(0, width, toe, 0.125f, 0.055f), Slice(0.028f, width + 0.002f, toe + 0.003f, 0.128f, 0.055f),
            Slice(0.062f, width * 0.88f, toe - 0.012f, 0.113f, 0.045f), Slice(0.098f, width * 0.78f, 0.075f, 0.066f, 0.008f),
        ];
        // Drops the slice at 0.028, where the shoe bulges 2 mm beyond its sole. It goes by
        // position, so a slice added ahead of it would make this remove the wrong one.
        if (!look.Starring) slices.RemoveAt(2);
        // A boot's shaft is wide enough to take any trouser leg.
        if (style == ShoeStyle.Boots) slices[^1] = Slice(0.098f, 0.066f, 0.085f, 0.074f, 0);
        // Low shoes and high tops end narrow and above 0.1, the height where long trousers stop,
        // so the two overlap at the ankle. Boots turn inward just below their rim instead.
        slices.AddRange(style switch
        {
            ShoeStyle.Boots => [Slice(0.23f, 0.07f, 0.072f, 0.078f, 0), Slice(0.225f, 0.03f, 0.03f, 0.03f, 0)],
            ShoeStyle.HighTops => [Slice(0.17f, 0.045f, 0.048f, 0.05f, 0)],
            _ => [Slice(0.12f, 0.028f, 0.03f, 0.032f, 0)],
        });
        float[] angles = look.Starring ? [-180, -140, -90, -48, -20, 0, 20, 48, 90, 140, 180] : [-180, -135, -60, -22, 22, 60, 135, 180];
        tailor.Tube(Patch.Shoe, slices, angles, Anatomy.LegWeight, squareness: 2.7f, pair: true);
        tailor.Paint(Patch.Shoe, cloth => Paint(cloth, look));
    }

    static void Paint(Cloth c, Look look)
    {
        var (style, colour) = look.Shoes;
        c.Flood(style == ShoeStyle.Sandals ? look.Skin : colour);
        switch (style)
        {
            case ShoeStyle.Sandals:
                c.Twice(() => c.Stroke("M0 7.2 L9 6.4 L12 2 M18 2 L20 9 H31", colour, 1.7f));
                c.Stroke("M-4 2 V6 M-1.4 2 V6 M1.2 2 V6 M3.6 2 V6", Shadow(0.3f), 0.3f);
                c.Band(-2, 1.8f, colour.Darker(0.3f));
                break;
            case ShoeStyle.Dress:
                c.Oval(0, 5.6f, 4, 0.9f, Shine(0.3f), blur: 0.6f);
                c.Twice(() => c.Stroke("M0 7 L8 6.4 L10 2", Shadow(0.4f), 0.3f));
                c.Band(-2, 1.5f, Palette.Ink);
                break;
            case ShoeStyle.Boots:
                Laces(c, 21, Palette.Sand);
                c.Band(20.5f, 26, colour.Darker(0.4f));
                c.Behind(() => c.Box(0, 12, 4, 20, Shadow(0.22f)));
                c.Band(-2, 2.8f, Palette.Iron);
                break;
            default:
                // Colours whose parts add up to more than 2.2 are too pale for white trim to show:
                // 0.8 in each part makes 2.4 and gets teal.
                var flash = colour.R + colour.G + colour.B > 2.2f ? Palette.Teal : Palette.White;
                c.Box(0, 3, 15, 6.6f, Palette.White.Darker(0.06f), 2.5f);
                c.Behind(() => c.Box(0, 8, 7, 6, flash, 1.5f));
                c.Twice(() => c.Box(16, 5.6f, 8, 1.3f, flash, 0.6f));
                Laces(c, style == ShoeStyle.HighTops ? 16 : 11, Palette.Silver);
                // The sole goes on after the toe cap, whose lower edge at y = -0.3 it covers.
                c.Band(-2, 2.7f, Palette.White);
                c.Band(2.5f, 2.9f, Shadow(0.3f));
                c.Band(-2, 0.5f, Palette.Wood.Darker(0.25f));
                break;
        }
    }

    static void Laces(Cloth c, float top, Colour colour)
    {
        c.Box(0, (top + 7) / 2, 5, top - 7, Shadow(0.25f));
        // For a top of 11 the lines fall at 7.2, 8, 8.8, 9.6 and 10.4; the next, at 12.4, ends the
        // loop. Spacing and thickness grow from 10 up.
        for (float y = 7.2f; y < top; y += y < 10 ? 0.8f : 2) c.Line(-3, y, 3, y, colour, y < 10 ? 0.35f : 0.7f);
    }
}
