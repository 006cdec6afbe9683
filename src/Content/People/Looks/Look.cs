namespace Saltport.Content.People;

/// <summary>Everything about how one person looks. <see cref="Figure"/> turns it into a model.</summary>
public sealed record Look(string Name, Physique Physique, Colour Skin, Face Face, Hair Hair, Top Top, Legwear Legwear, Shoes Shoes)
{
    public Hat? Hat { get; init; }

    /// <summary>In metres, without the hat.</summary>
    public float Height { get; init; } = Rig.Height;

    /// <summary>Seen from close by: rounder limbs and a sharper texture.</summary>
    public bool Starring { get; init; }

    public bool IsWoman => Physique.Bust > 0;

    public Voice Voice => IsWoman ? Voice.Female : Voice.Male;
}

/// <summary>A build, as multiples of the average man's girths. Belly and bust are extra metres at the front.</summary>
public sealed record Physique(float Shoulders, float Waist, float Hips, float Limbs, float Belly = 0, float Bust = 0)
{
    public static readonly Physique Average = new(1, 1, 1, 1);
    public static readonly Physique Athletic = new(1.05f, 0.97f, 0.99f, 1.08f);
    public static readonly Physique Lean = new(0.93f, 0.88f, 0.94f, 0.88f);
    public static readonly Physique Burly = new(1.12f, 1.14f, 1.07f, 1.24f, Belly: 0.01f);
    public static readonly Physique Stout = new(1.05f, 1.25f, 1.13f, 1.14f, Belly: 0.05f);
    public static readonly Physique Slender = new(0.82f, 0.76f, 0.99f, 0.8f, Bust: 0.034f);
    public static readonly Physique Curvy = new(0.9f, 0.98f, 1.13f, 0.98f, Belly: 0.008f, Bust: 0.046f);
}

public enum Whiskers { None, Stubble, Moustache, Goatee, Beard }

public enum Eyewear { None, Glasses, Shades }

public sealed record Face
{
    public Colour Eyes { get; init; } = Palette.Bark;

    /// <summary>From -1, a scowl, to 1, a broad smile.</summary>
    public float Mood { get; init; } = 0.3f;

    /// <summary>The width of the jaw, as a multiple of the average man's.</summary>
    public float Jaw { get; init; } = 1;

    public Whiskers Whiskers { get; init; }
    public Eyewear Eyewear { get; init; }
    public bool Lined { get; init; }
    public bool Scarred { get; init; }

    /// <summary>The colour of a scarf tied over the mouth.</summary>
    public Colour? Mask { get; init; }
}

public enum HairStyle { Balding, Cropped, Short, Tousled, Slicked, Curls, Bob, Long, Ponytail, Bun }

public sealed record Hair(HairStyle Style, Colour Colour);

public enum HatStyle { Beanie, Cap, BackwardCap, Trilby, SunHat, Peaked, HardHat, Chef }

public sealed record Hat(HatStyle Style, Colour Colour, Colour Trim);

public enum Cut { Vest, Tee, Shirt, Jumper, Hoodie, Jacket, Suit }

public enum Pattern { Plain, Stripes, Checks, Flowers, Pinstripes, Reflective }

/// <summary>What is worn above the waist. The trim colours the collar, the cuffs and the pattern.</summary>
public sealed record Top(Cut Cut, Colour Colour, Colour Trim)
{
    public Pattern Pattern { get; init; }
    public bool ShortSleeves { get; init; }

    /// <summary>What shows where a jacket or a suit is open.</summary>
    public Colour Under { get; init; } = Palette.White;

    public Colour? Tie { get; init; }
    public Colour? Apron { get; init; }
    public Colour? Rucksack { get; init; }

    /// <summary>A coat that reaches down the thighs.</summary>
    public bool Long { get; init; }

    /// <summary>Tucked in, with breast pockets and a badge.</summary>
    public bool Uniform { get; init; }

    public Emblem Emblem { get; init; }
    public string Lettering { get; init; } = "";
}

public enum Emblem { None, Anchor, Gull, Shark, Cross }

public enum LegCut { Jeans, Slacks, Cargo, Track, Shorts, Skirt }

public sealed record Legwear(LegCut Cut, Colour Colour);

public enum ShoeStyle { Trainers, HighTops, Boots, Dress, Sandals }

public sealed record Shoes(ShoeStyle Style, Colour Colour);
