/*
 * Lists the looks of ordinary townspeople as plain data in one array. No model is built here:
 * Figure makes the mesh and material of a look when they are first asked for, then shares them
 * with later wearers. It finds them by the value of the whole record, name included, so a copy
 * with any field changed gets a model of its own. The array reads colours from Palette and
 * Complexions but no other field of Cast, and should stay so, because C# does not define the order
 * in which static fields are set across the files of a partial class.
 */
using static Saltport.Content.Art.Palette;
using static Saltport.Content.People.Complexions;

namespace Saltport.Content.People;

// The crowd. None of them wears the gang's black and red or the police's blue.
public static partial class Cast
{
    /// <summary>
    /// The physique also decides the voice, since a bust above zero makes IsWoman true. Slender
    /// (0.034) and Curvy (0.046) have one, so giving the Florist the Lean build would also give her
    /// the male voice. An entry without a height, such as the Docker, gets Rig.Height and is drawn
    /// at scale 1, while the Grandmother is scaled by 1.6 / Rig.Height. Nobody here is Starring, so
    /// their textures are made at 256 rather than 512. A face without a mood gets 0.3, a slight
    /// smile, which is why the Banker needs an explicit 0 to look neutral.
    /// </summary>
    public static readonly Look[] PassersBy =
    [
        new("Docker", Physique.Burly, Bronze, new() { Jaw = 1.12f, Whiskers = Whiskers.Stubble }, new(HairStyle.Short, Raven),
            new(Cut.Tee, Orange, Silver) { Pattern = Pattern.Reflective }, new(LegCut.Jeans, Slate), new(ShoeStyle.Boots, Wood))
        { Hat = new(HatStyle.HardHat, Yellow, Yellow) },
        new("Florist", Physique.Slender, Fair, new() { Eyes = Green, Mood = 0.6f }, new(HairStyle.Long, Ginger),
            new(Cut.Tee, Mint, White) { Pattern = Pattern.Flowers }, new(LegCut.Skirt, Pine), new(ShoeStyle.Dress, Bark)) { Height = 1.68f },
        new("Banker", Physique.Average, Deep, new() { Mood = 0, Whiskers = Whiskers.Goatee }, new(HairStyle.Cropped, Raven),
            new(Cut.Suit, Steel, White) { Tie = Plum }, new(LegCut.Slacks, Steel), new(ShoeStyle.Dress, Bark)) { Height = 1.84f },
        new("Jogger", Physique.Slender, Tan, new() { Mood = 0.5f }, new(HairStyle.Ponytail, Chestnut),
            new(Cut.Vest, Pink, White), new(LegCut.Track, Plum), new(ShoeStyle.Trainers, White)) { Height = 1.7f },
        new("Tourist", Physique.Stout, Fair, new() { Mood = 0.9f, Jaw = 1.12f, Eyewear = Eyewear.Shades }, new(HairStyle.Short, Flaxen),
            new(Cut.Shirt, Water, White) { Pattern = Pattern.Flowers, ShortSleeves = true }, new(LegCut.Shorts, Stone),
            new(ShoeStyle.Sandals, Bark))
        { Hat = new(HatStyle.Trilby, Sand, Bark), Height = 1.75f },
        new("Singer", Physique.Curvy, Deep, new() { Mood = 0.9f }, new(HairStyle.Curls, Raven),
            new(Cut.Jumper, Yellow, Ochre), new(LegCut.Jeans, Blue), new(ShoeStyle.Dress, White)) { Height = 1.69f },
        new("Student", Physique.Lean, Golden, new() { Jaw = 0.92f, Eyewear = Eyewear.Glasses }, new(HairStyle.Short, Raven),
            new(Cut.Jumper, Grass, White) { Rucksack = Ochre }, new(LegCut.Jeans, Navy), new(ShoeStyle.HighTops, Blue)) { Height = 1.75f },
        new("Grandmother", Physique.Curvy, Fair, new() { Eyewear = Eyewear.Glasses, Lined = true, Mood = 0.6f }, new(HairStyle.Bun, Grizzled),
            new(Cut.Jacket, Rose, White), new(LegCut.Skirt, Slate), new(ShoeStyle.Dress, Iron)) { Height = 1.6f },
        new("Old sailor", Physique.Average, Tan, new() { Eyes = Blue, Whiskers = Whiskers.Beard, Lined = true }, new(HairStyle.Short, White),
            new(Cut.Jumper, White, Navy) { Pattern = Pattern.Stripes }, new(LegCut.Slacks, Soil), new(ShoeStyle.Boots, Pine))
        { Hat = new(HatStyle.Beanie, Teal, Teal), Height = 1.73f },
        new("Editor", Physique.Slender, Golden, new() { Mood = 0.1f }, new(HairStyle.Bob, Raven),
            new(Cut.Jacket, Wood.Lighter(0.25f), Wood) { Long = true, Under = Iron }, new(LegCut.Slacks, Iron), new(ShoeStyle.Dress, Wine))
        { Height = 1.67f },
        new("Skater", Physique.Lean, Bronze, new() { Mood = 0.6f, Jaw = 0.94f }, new(HairStyle.Short, Chestnut),
            new(Cut.Hoodie, Plum, Yellow) { Emblem = Emblem.Anchor }, new(LegCut.Shorts, Slate), new(ShoeStyle.HighTops, Teal))
        { Hat = new(HatStyle.Cap, White, Teal), Height = 1.74f },
        new("Sunbather", Physique.Slender, Tan, new() { Eyewear = Eyewear.Shades, Mood = 0.6f }, new(HairStyle.Long, Flaxen),
            new(Cut.Vest, White, Peach), new(LegCut.Skirt, Orange), new(ShoeStyle.Sandals, Wood))
        { Hat = new(HatStyle.SunHat, Sand, Rose), Height = 1.72f },
        new("Pensioner", Physique.Stout, Golden, new() { Mood = -0.3f, Whiskers = Whiskers.Moustache, Lined = true },
            new(HairStyle.Balding, Grizzled),
            new(Cut.Suit, Soil, Plaster) { Under = Powder }, new(LegCut.Slacks, Stone), new(ShoeStyle.Dress, Bark)) { Height = 1.69f },
        new("Gardener", Physique.Curvy, Bronze, new() { Mood = 0.5f }, new(HairStyle.Ponytail, Raven),
            new(Cut.Shirt, Peach, Brick) { Pattern = Pattern.Checks }, new(LegCut.Cargo, Pine), new(ShoeStyle.Boots, Ochre)) { Height =
                1.66f },
    ];
}
