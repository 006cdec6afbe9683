/*
 * Defines the named characters, the police and the gang as immutable looks, which Figure turns
 * into models on demand. A look names only what departs from the defaults in Look, Face and Top,
 * so a missing height means Rig.Height and a missing mood means 0.3. Kavrin's look has a wider
 * reach than the others: Wardrobe copies it for each garment, and Figure takes his height, skin
 * and physique from it when it builds or disguises him. A change to it therefore shows in whatever
 * he wears.
 */
using static Saltport.Content.Art.Palette;
using static Saltport.Content.People.Complexions;

namespace Saltport.Content.People;

/// <summary>The people of the story, and those with a job to do.</summary>
public static partial class Cast
{
    /// <summary>As he comes off the ferry. <see cref="Wardrobe"/> has the clothes he can buy.</summary>
    public static readonly Look Kavrin = new("Kavrin", Physique.Athletic, Tan,
        new() { Eyes = Green, Mood = -0.1f, Whiskers = Whiskers.Stubble, Scarred = true }, new(HairStyle.Tousled, Chestnut),
        new(Cut.Jacket, Terracotta.Towards(Brick, 0.4f), Plaster) { Emblem = Emblem.Gull },
        new(LegCut.Jeans, Navy.Towards(Blue, 0.35f)), new(ShoeStyle.Trainers, White))
    { Starring = true };

    /// <summary>
    /// Starring doubles the texture from 256 to 512, as it does for Kavrin and Elric. The height of
    /// 1.76 leaves out the beanie.
    /// </summary>
    public static readonly Look Dorin = new("Dorin", Physique.Stout, Golden,
        new() { Mood = 0.9f, Jaw = 1.12f, Whiskers = Whiskers.Beard }, new(HairStyle.Short, Ginger),
        new(Cut.Jacket, Green, Ochre) { Under = Plaster, Emblem = Emblem.Anchor },
        new(LegCut.Cargo, Soil), new(ShoeStyle.Boots, Bark))
    { Hat = new(HatStyle.Beanie, Ochre, Ochre.Darker(0.1f)), Height = 1.76f, Starring = true };

    /// <summary>
    /// Under and Tie show in the opening of the suit, so the black shirt and red tie carry the
    /// gang's colours beneath the white. Long makes the jacket reach down the thighs.
    /// </summary>
    public static readonly Look Elric = new("Elric", Physique.Average, Fair,
        new() { Eyes = Glass, Mood = -0.8f, Jaw = 0.94f, Whiskers = Whiskers.Goatee, Lined = true }, new(HairStyle.Slicked, Grizzled),
        new(Cut.Suit, White.Darker(0.04f), Wine) { Under = Ink, Tie = Red, Long = true },
        new(LegCut.Slacks, Iron), new(ShoeStyle.Dress, Wine))
    { Height = 1.87f, Starring = true };

    /// <summary>
    /// Officer supplies the uniform and leaves the height at its default, so the Constable's 1.73
    /// is set on a copy, which keeps the uniform and hat. Her Slender build also gives her the
    /// female voice.
    /// </summary>
    public static readonly Look[] Police =
    [
        Officer("Officer", Physique.Athletic, Tan, new() { Mood = -0.5f, Whiskers = Whiskers.Moustache }, new(HairStyle.Short, Chestnut)),
        Officer("Sergeant", Physique.Burly, Deep, new() { Mood = -0.5f, Eyewear = Eyewear.Shades, Jaw = 1.1f }, new(HairStyle.Cropped, Raven)),
        Officer("Constable", Physique.Slender, Fair, new() { Mood = -0.2f, Eyes = Blue },
            new(HairStyle.Ponytail, Flaxen)) with { Height = 1.73f },
    ];

    /// <summary>Elric's harbour gang, all in black and red with a shark's fin.</summary>
    public static readonly Look[] Gang =
    [
        new("Bruiser", Physique.Burly, Tan, new() { Mood = -1, Jaw = 1.16f, Whiskers = Whiskers.Goatee, Scarred = true },
            new(HairStyle.Cropped, Raven),
            new(Cut.Vest, Red, Ink) { Emblem = Emblem.Shark }, new(LegCut.Cargo, Iron), new(ShoeStyle.Boots, Ink)) { Height = 1.86f },
        new("Lookout", Physique.Lean, Fair, new() { Mood = -1, Mask = Red }, new(HairStyle.Short, Flaxen),
            new(Cut.Hoodie, Iron, Red) { Emblem = Emblem.Shark }, new(LegCut.Track, Ink), new(ShoeStyle.HighTops, Red))
        { Hat = new(HatStyle.Beanie, Ink, Red) },
        new("Enforcer", Physique.Athletic, Bronze, new() { Mood = -0.8f, Eyewear = Eyewear.Shades, Whiskers = Whiskers.Stubble },
            new(HairStyle.Slicked, Raven),
            new(Cut.Jacket, Iron.Darker(0.2f), Red) { Under = Red, Emblem = Emblem.Shark }, new(LegCut.Jeans, Iron),
            new(ShoeStyle.Boots, Ink)),
        new("Runner", Physique.Average, Deep, new() { Mood = -1, Mask = Ink }, new(HairStyle.Cropped, Raven),
            new(Cut.Tee, Red, Ink) { Emblem = Emblem.Shark }, new(LegCut.Jeans, Ink), new(ShoeStyle.Trainers, Iron))
        { Hat = new(HatStyle.BackwardCap, Ink, Red) },
    ];

    /// <summary>
    /// The apron is the same red as the trim, so it matches the collar and cuffs of the white tee.
    /// </summary>
    public static readonly Look Cook = new("Cook", Physique.Stout, Tan,
        new() { Mood = 0.9f, Jaw = 1.12f, Whiskers = Whiskers.Moustache }, new(HairStyle.Short, Raven),
        new(Cut.Tee, White, Red) { Apron = Red }, new(LegCut.Slacks, Slate), new(ShoeStyle.Dress, Ink))
    { Hat = new(HatStyle.Chef, White, White), Height = 1.74f };

    /// <summary>
    /// Under is not set, so white shows where the jacket is open.
    /// </summary>
    public static readonly Look Clothier = new("Clothier", Physique.Slender, Bronze, new() { Mood = 0.9f }, new(HairStyle.Bun, Raven),
        new(Cut.Jacket, Plum, Pink), new(LegCut.Skirt, Ink), new(ShoeStyle.Dress, Plum))
    { Height = 1.71f };

    /// <summary>
    /// The trim colours the checks as well as the collar and cuffs, so they are Ink on Pine.
    /// </summary>
    public static readonly Look Gunsmith = new("Gunsmith", Physique.Burly, Fair,
        new() { Mood = -0.2f, Jaw = 1.1f, Whiskers = Whiskers.Beard, Lined = true }, new(HairStyle.Short, Grizzled),
        new(Cut.Shirt, Pine, Ink) { Pattern = Pattern.Checks, Apron = Bark }, new(LegCut.Cargo, Soil), new(ShoeStyle.Boots, Bark))
    { Hat = new(HatStyle.Cap, Soil, Pine) };

    /// <summary>
    /// With no mood or eye colour given, he has the slight smile of 0.3 and Bark eyes.
    /// </summary>
    public static readonly Look Locksmith = new("Locksmith", Physique.Lean, Golden,
        new() { Eyewear = Eyewear.Glasses, Whiskers = Whiskers.Moustache, Lined = true }, new(HairStyle.Balding, Grizzled),
        new(Cut.Shirt, Plaster, Bark) { Apron = Slate }, new(LegCut.Slacks, Bark), new(ShoeStyle.Dress, Bark))
    { Height = 1.71f };

    /// <summary>
    /// Uniform brings the tucked shirt, breast pockets and badge that the police have, but the
    /// sleeves stay long and there is no tie.
    /// </summary>
    public static readonly Look Mechanic =
        new("Mechanic", Physique.Average, Bronze, new() { Whiskers = Whiskers.Stubble }, new(HairStyle.Short, Raven),
        new(Cut.Shirt, Teal, Orange) { Uniform = true, Lettering = "SERVICE" }, new(LegCut.Cargo, Teal), new(ShoeStyle.Boots, Iron))
        { Hat = new(HatStyle.Cap, Orange, Iron) };

    /// <summary>
    /// Yellow is given twice because the trim colours the pinstripes, collar and cuffs, while the
    /// tie has a colour of its own.
    /// </summary>
    public static readonly Look Lawyer =
        new("Lawyer", Physique.Lean, Golden, new() { Mood = 0.9f, Eyewear = Eyewear.Glasses }, new(HairStyle.Slicked, Raven),
        new(Cut.Suit, Navy, Yellow) { Pattern = Pattern.Pinstripes, Tie = Yellow }, new(LegCut.Slacks, Navy), new(ShoeStyle.Dress, Rust));

    /// <summary>
    /// The cross and the lettering mark her job; Uniform stays off, so the tee has no badge or
    /// breast pockets.
    /// </summary>
    public static readonly Look Medic = new("Medic", Physique.Slender, Deep, new() { Mood = 0.6f }, new(HairStyle.Bun, Raven),
        new(Cut.Tee, Water, White) { Emblem = Emblem.Cross, Lettering = "MEDIC" }, new(LegCut.Slacks, Water), new(ShoeStyle.Trainers, White))
    { Height = 1.7f };

    /// <summary>
    /// Keeps the police alike: callers choose only the name, build, skin, face and hair, so a
    /// change to the uniform here reaches each of them. Being a method, it can be called by Police
    /// above it, whatever the order of the fields.
    /// </summary>
    static Look Officer(string name, Physique build, Colour skin, Face face, Hair hair) => new(name, build, skin, face, hair,
        new(Cut.Shirt, Blue.Lighter(0.12f), Navy) { Uniform = true, ShortSleeves = true, Tie = Navy, Lettering = "POLICE" },
        new(LegCut.Slacks, Navy), new(ShoeStyle.Dress, Ink))
    { Hat = new(HatStyle.Peaked, Navy, Ink) };
}
