/*
 * Names the skin and hair colours that the looks in Cast share, so changing one recolours
 * everybody who uses it.
 */
namespace Saltport.Content.People;

/// <summary>The colours of skin and hair.</summary>
public static class Complexions
{
    /// <summary>
    /// The skins run from the lightest to the darkest.
    /// </summary>
    public static readonly Colour Fair = Colour.Hex(0xF6CFB0);
    public static readonly Colour Golden = Colour.Hex(0xEDC096);
    public static readonly Colour Tan = Colour.Hex(0xDFA77C);
    public static readonly Colour Bronze = Colour.Hex(0xBC8158);
    public static readonly Colour Deep = Colour.Hex(0x8A5A3D);

    /// <summary>
    /// Hair can take a palette colour too, as the Old sailor's White does.
    /// </summary>
    public static readonly Colour Raven = Colour.Hex(0x29242B);
    public static readonly Colour Chestnut = Colour.Hex(0x4E3226);
    public static readonly Colour Ginger = Colour.Hex(0xAD5429);
    public static readonly Colour Flaxen = Colour.Hex(0xDDB565);
    public static readonly Colour Grizzled = Colour.Hex(0xB9BBC0);
}
