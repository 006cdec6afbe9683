namespace Saltport.Content.People;

/// <summary>
/// The part of a person's texture that wraps one part of the body. Places on it are in centimetres: x runs round the part from the
/// middle of its front (towards the outside, on a limb), and y is the height above the ground.
/// </summary>
sealed record Patch(float Left, float Top, float Width, float Height, float Girth, float Lowest, float Highest)
{
    /// <summary>The side of the whole texture, in the units of the layout below.</summary>
    public const int Sheet = 512;

    // Paint runs on into a margin, so that distant, blurred copies of the texture do not mix neighbours.
    const float Margin = 5;

    public static readonly Patch Head = new(0, 0, 256, 192, 38, 153, 182);
    public static readonly Patch Hair = new(256, 0, 128, 96, 60, 0, 20);
    public static readonly Patch Hat = new(384, 0, 128, 96, 70, 0, 20);
    public static readonly Patch Shoe = new(256, 96, 160, 96, 60, 0, 24);
    public static readonly Patch Hand = new(416, 96, 64, 96, 20, 72, 93);
    public static readonly Patch Torso = new(0, 192, 304, 224, 100, 92, 154);
    public static readonly Patch Skirt = new(0, 416, 304, 96, 100, 50, 103);
    public static readonly Patch Arm = new(304, 192, 80, 320, 32, 89, 151);
    public static readonly Patch Leg = new(384, 192, 128, 320, 48, 6, 103);

    /// <summary>White, for small parts that take their colour from their vertices.</summary>
    public static readonly Patch Plain = new(480, 96, 32, 96, 1000, -500, 500);

    public Vector2 Scale => new((Width - 2 * Margin) / Girth, -(Height - 2 * Margin) / (Highest - Lowest));

    public Vector2 Origin => new(Left + Width / 2, Top + Margin - Highest * Scale.Y);

    public Vector2 Uv(Vector2 place) => (Origin + place * Scale) / Sheet;
}
