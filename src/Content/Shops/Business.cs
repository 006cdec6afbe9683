/*
 * Describes the city's advertisers: the wording, colour and drawing of each, with two textures
 * painted from them. The advert screens are built by walking All, and the clothes shop heads its
 * list with the name of Clothier.
 */
using SkiaSharp;

namespace Saltport.Content.Shops;

/// <summary>One of the city's businesses that advertise.</summary>
sealed record Business(string Name, Colour Colour, Action<SKCanvas> Draw, string Hook, string Slogan, string Address)
{
    const int Pixels = 512;

    public static readonly Business Diner =
        new("Dolly's Diner", Palette.Red, WareArt.Burger, "Rough day?", "Hot food, all night long", "Clock Square, Old Town");
    public static readonly Business Clothier =
        new("Fine Threads", Palette.Plum, WareArt.Shirt, "Old rags?", "Dress like you own the harbour", "Clock Square, Old Town");
    public static readonly Business Motors =
        new("Regal Motors", Palette.Blue, WareArt.Car, "Why walk?", "Leave the ferry behind", "Opposite the police station, Downtown");
    public static readonly Business Fizz =
        new("Brine Fizz", Palette.Teal, WareArt.Bottle, "Thirsty?", "The taste of the tide", "At the kiosk on Clock Square");
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the four it
    /// lists, or it would hold nulls.
    /// </summary>
    public static readonly Business[] All = [Diner, Motors, Fizz, Clothier];

    public Sprite Picture { get; } = new(Texture.Painted(Name, Pixels, Pixels, canvas =>
    {
        canvas.Scale((float)Pixels / WareArt.Side);
        Draw(canvas);
    }, repeats: false));

    /// <summary>Its name as its sign writer paints it.</summary>
    public Sprite Logo { get; } = new(Texture.Painted(Name + " logo", 1024, 192, canvas =>
    {
        // The dark copy lies 6 across and 8 down from the white one and goes first, so it reads as
        // a shadow.
        canvas.Write(Name, 516, 96, 140, Colour.Darker(0.55f), 990, Lettering.Script);
        canvas.Write(Name, 510, 88, 140, Palette.White, 990, Lettering.Script);
    }, repeats: false));
}
