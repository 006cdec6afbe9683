/*
 * Names the shared colours, given as red, green and blue in hex, and derives shades from them.
 * Darker and Lighter go through Towards to Colour.Lerp, each with a fixed target that borrows the
 * input's own alpha, so a translucent colour stays as translucent as it was. Halfway to the
 * shadow, a red of 1 becomes (1 + 0.04) / 2 = 0.52. The colours are computed when the class is
 * initialised and are not constants, so they cannot serve as default parameter values.
 */
namespace Saltport.Content.Art;

/// <summary>The game's colours. Everything that is modelled or painted takes its colour from here.</summary>
public static class Palette
{
    /// <summary>The one saturated colour, kept for whatever the player can use.</summary>
    public static readonly Colour Accent = Colour.Hex(0xFFB81F);

    // Neutrals
    public static readonly Colour White = Colour.Hex(0xF7F3EA);
    /// <summary>
    /// From here down to Ink each neutral is darker than the last and has more blue than red, 0xCE
    /// against 0xC3 here, which suits the cool shadow in Darker. White alone leans warm.
    /// </summary>
    public static readonly Colour Silver = Colour.Hex(0xC3C9CE);
    public static readonly Colour Steel = Colour.Hex(0x87929C);
    public static readonly Colour Slate = Colour.Hex(0x566273);
    public static readonly Colour Iron = Colour.Hex(0x343C47);
    public static readonly Colour Ink = Colour.Hex(0x1C2029);

    // Walls and roofs
    public static readonly Colour Plaster = Colour.Hex(0xF0DDBB);
    public static readonly Colour Ochre = Colour.Hex(0xE8B765);
    public static readonly Colour Peach = Colour.Hex(0xF0AE88);
    public static readonly Colour Rose = Colour.Hex(0xDE9088);
    public static readonly Colour Mint = Colour.Hex(0xA6D3BE);
    public static readonly Colour Powder = Colour.Hex(0xA5C4DA);
    public static readonly Colour Brick = Colour.Hex(0xAE5B43);
    public static readonly Colour Terracotta = Colour.Hex(0xCD6A43);
    public static readonly Colour Stone = Colour.Hex(0xCFC2A9);
    public static readonly Colour Concrete = Colour.Hex(0xB0AEA6);
    public static readonly Colour Glass = Colour.Hex(0x4F7F9B);

    // Ground and nature
    public static readonly Colour Asphalt = Colour.Hex(0x61666F);
    public static readonly Colour Paving = Colour.Hex(0xC8B9A0);
    public static readonly Colour Sand = Colour.Hex(0xF5D49A);
    public static readonly Colour Soil = Colour.Hex(0x7D6247);
    public static readonly Colour Grass = Colour.Hex(0x80A650);
    public static readonly Colour Leaf = Colour.Hex(0x5A9A4B);
    /// <summary>
    /// Red and green drop well below Leaf's while blue stays almost level, 0x4A against 0x4B, so
    /// this green is cooler as well as darker.
    /// </summary>
    public static readonly Colour Pine = Colour.Hex(0x33694A);
    public static readonly Colour Wood = Colour.Hex(0xB8874F);
    public static readonly Colour Bark = Colour.Hex(0x6E4E37);
    public static readonly Colour Rust = Colour.Hex(0x96512F);
    public static readonly Colour Water = Colour.Hex(0x2FAAB0);
    /// <summary>
    /// Red falls to 22 from Water's 47, but blue only to 127 from 176, so the hue shifts toward
    /// blue as it darkens.
    /// </summary>
    public static readonly Colour DeepWater = Colour.Hex(0x16667F);

    // Paint and cloth
    public static readonly Colour Red = Colour.Hex(0xCB4238);
    public static readonly Colour Wine = Colour.Hex(0x80303C);
    public static readonly Colour Orange = Colour.Hex(0xE47F35);
    public static readonly Colour Yellow = Colour.Hex(0xEDCB55);
    public static readonly Colour Green = Colour.Hex(0x3B8A5E);
    public static readonly Colour Teal = Colour.Hex(0x278B8E);
    public static readonly Colour Blue = Colour.Hex(0x3B72B5);
    public static readonly Colour Navy = Colour.Hex(0x263A60);
    public static readonly Colour Plum = Colour.Hex(0x7A5293);
    public static readonly Colour Pink = Colour.Hex(0xEE8FB0);

    // Lights
    public static readonly Colour Lamplight = Colour.Hex(0xFFD896);
    /// <summary>
    /// Both neons span 0x5F to 0xFF, on different channels: here red is full and green lowest, in
    /// NeonBlue blue is full and red lowest. Keep the two ranges equal if they are to look equally
    /// strong.
    /// </summary>
    public static readonly Colour NeonPink = Colour.Hex(0xFF5FA2);
    public static readonly Colour NeonBlue = Colour.Hex(0x5FE0FF);

    /// <summary>The colour a share of the way to a cool shadow.</summary>
    public static Colour Darker(this Colour colour, float share) => colour.Towards(new Colour(0.04f, 0.04f, 0.09f, colour.A), share);

    /// <summary>The colour a share of the way to a warm white.</summary>
    public static Colour Lighter(this Colour colour, float share) => colour.Towards(new Colour(1f, 0.99f, 0.95f, colour.A), share);

    /// <summary>The colour a share of the way to another.</summary>
    public static Colour Towards(this Colour colour, Colour other, float share) => Colour.Lerp(colour, other, share);
}
