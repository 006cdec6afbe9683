/*
 * Lists what Kavrin can wear as full copies of his look, each with one slot changed.
 * Figure.BuildKavrin makes an object for each garment but models only the slot it is offered for,
 * so the rest of the look does not show. Position matters: the index is the item number in Outfit,
 * and the item at index 0 starts active.
 */
using static Saltport.Content.Art.Palette;

namespace Saltport.Content.People;

/// <summary>One thing that Kavrin can wear, and how he looks in it.</summary>
public sealed record Garment(string Name, Look Look);

/// <summary>Kavrin's clothes: five for each slot, of which he arrives in the first.</summary>
public static class Wardrobe
{
    /// <summary>
    /// The face is copied from Kavrin's own so that his eyes, mood and scar survive; a new Face
    /// would reset them to the defaults.
    /// </summary>
    public static readonly Garment[] Heads =
    [
        new("Bare Head", Cast.Kavrin),
        new("Docker's Beanie", Cast.Kavrin with { Hat = new(HatStyle.Beanie, Teal, Teal.Darker(0.15f)) }),
        new("Ball Cap", Cast.Kavrin with { Hat = new(HatStyle.BackwardCap, White, Blue) }),
        new("Trilby and Shades",
            Cast.Kavrin with { Hat = new(HatStyle.Trilby, Iron, Wine), Face = Cast.Kavrin.Face with { Eyewear = Eyewear.Shades } }),
        new("Captain's Cap",
            Cast.Kavrin with { Hat = new(HatStyle.Peaked, White, Navy), Face = Cast.Kavrin.Face with { Whiskers = Whiskers.Beard } }),
    ];

    /// <summary>
    /// The suit's top and trousers are separate items, so either can be worn without the other.
    /// </summary>
    public static readonly Garment[] Shirts =
    [
        new("Ferry Jacket", Cast.Kavrin),
        Wearing("Sailor's Tee", new Top(Cut.Tee, White, Navy) { Pattern = Pattern.Stripes }),
        Wearing("Harbour Hoodie", new Top(Cut.Hoodie, Teal, White) { Emblem = Emblem.Anchor }),
        Wearing("Island Shirt", new Top(Cut.Shirt, Yellow, White) { Pattern = Pattern.Flowers, ShortSleeves = true }),
        Wearing("Sharp Suit", new Top(Cut.Suit, Iron, White) { Pattern = Pattern.Pinstripes, Tie = Red }),
    ];

    public static readonly Garment[] Trousers =
    [
        new("Old Jeans", Cast.Kavrin),
        Wearing("Cargo Trousers", new Legwear(LegCut.Cargo, Pine.Towards(Sand, 0.3f))),
        Wearing("Beach Shorts", new Legwear(LegCut.Shorts, Sand)),
        Wearing("Track Trousers", new Legwear(LegCut.Track, Wine)),
        Wearing("Suit Trousers", new Legwear(LegCut.Slacks, Iron)),
    ];

    public static readonly Garment[] Shoes =
    [
        new("Worn Trainers", Cast.Kavrin),
        Wearing("Work Boots", new Shoes(ShoeStyle.Boots, Wood)),
        Wearing("Sandals", new Shoes(ShoeStyle.Sandals, Bark)),
        Wearing("Red High-Tops", new Shoes(ShoeStyle.HighTops, Red)),
        Wearing("Polished Shoes", new Shoes(ShoeStyle.Dress, Ink.Lighter(0.06f))),
    ];

    /// <summary>
    /// The type of the argument picks the slot to replace, so callers must write new Top or new
    /// Shoes in full; a bare new would be ambiguous between the overloads.
    /// </summary>
    static Garment Wearing(string name, Top top) => new(name, Cast.Kavrin with { Top = top });

    static Garment Wearing(string name, Legwear legwear) => new(name, Cast.Kavrin with { Legwear = legwear });

    static Garment Wearing(string name, Shoes shoes) => new(name, Cast.Kavrin with { Shoes = shoes });
}
