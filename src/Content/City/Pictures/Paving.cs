/*
 * Defines the kinds of ground, each with a material whose texture is painted from code. A static
 * instance passes its painter to the constructor, and the Material initialiser runs it on a canvas
 * scaled so that painters work in units of Size. Painting must tile: Blotch repeats its ovals
 * across the edges, and the slab and wave patterns fit a whole number of times into Size.
 */
using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>A kind of ground: a pale tiling texture, so many metres across, which the vertex colours tint.</summary>
sealed class Paving(string name, float metres, float mottle, Action<SKCanvas> paint)
{
    // Painters count to Size, on a texture with Sharpness times as many pixels.
    const int Size = 256, Sharpness = 2;

    public static readonly Paving Grit = new("Grit", 4, 0.3f, canvas =>
    {
        canvas.Fill(Colour.White * 0.88f);
        Blotch(canvas, CityAtlas.Shade(0.025f), 30, 26, 1);
        Blotch(canvas, CityAtlas.Shine(0.1f), 22, 22, 2);
        canvas.Speckle(Size, Size, CityAtlas.Shade(0.12f), 5000, 1.4f, 3);
        canvas.Speckle(Size, Size, CityAtlas.Shine(0.8f), 3500, 1.3f, 4);
    });

    public static readonly Paving Concrete = new("Concrete", 8, 0.2f, canvas =>
    {
        var dice = new Dice(4);
        // Four slabs of 128, each with its own brightness; slab 3 lies at 128, 128.
        for (var slab = 0; slab < 4; slab++) canvas.Box(slab % 2 * 128, slab / 2 * 128, 128, 128, Colour.White * dice.Range(0.88f, 1));
        Blotch(canvas, CityAtlas.Shade(0.025f), 30, 18, 11);
        canvas.Speckle(Size, Size, CityAtlas.Shade(0.08f), 4000, 0.7f, 12);
        // The two grids follow the slab edges: a wide faint one for grime, then a narrow dark one
        // for the joint.
        canvas.Bars(0, 0, Size, Size, 2, 2, CityAtlas.Shade(0.05f), 7);
        canvas.Bars(0, 0, Size, Size, 2, 2, CityAtlas.Shade(0.32f), 1.2f);
    });

    public static readonly Paving Slabs = new("Slabs", 4, 0.14f, canvas =>
    {
        canvas.Fill(Colour.White * 0.78f);
        canvas.Courses(Size, Size, 4, 6, Colour.White, 1.8f, 0.13f, 2);
        canvas.Speckle(Size, Size, CityAtlas.Shade(0.06f), 1600, 1.3f, 5);
    });

    public static readonly Paving Cobbles = new("Cobbles", 4, 0.22f, canvas =>
    {
        canvas.Fill(Colour.White * 0.7f);
        canvas.Courses(Size, Size, 10, 14, Colour.White, 2.2f, 0.2f, 5);
        canvas.Speckle(Size, Size, CityAtlas.Shade(0.06f), 1200, 1.3f, 6);
    });

    public static readonly Paving Turf = new("Turf", 6, 0.26f, canvas =>
    {
        canvas.Fill(Colour.White * 0.93f);
        Blotch(canvas, CityAtlas.Shade(0.04f), 50, 16, 7);
        Blotch(canvas, CityAtlas.Shine(0.22f), 40, 14, 8);
        canvas.Speckle(Size, Size, CityAtlas.Shade(0.11f), 5000, 1.2f, 9);
        canvas.Speckle(Size, Size, CityAtlas.Shine(0.9f), 3000, 1.2f, 10);
    });

    public static readonly Paving Planks = new("Planks", 4, 0.1f, canvas =>
    {
        canvas.Fill(Colour.White * 0.55f);
        canvas.Courses(Size, Size, 2, 14, Colour.White, 1.6f, 0.18f);
    });

    public static readonly Paving Waves = new("Waves", 5, 0.08f, canvas =>
    {
        canvas.Fill(Colour.White);
        for (var x = 0f; x < Size; x += 0.5f)
        {
            // One full sine wave spans Size, so the left and right edges meet. With a swing of 24
            // the bands stay within 12 to 110 and 140 to 238, clear of the top and bottom edges.
            var swing = 24 * MathF.Sin(MathF.Tau * x / Size);
            for (var band = 0; band < 2; band++) canvas.Box(x, 36 + band * 128 + swing, 0.5f, 50, Palette.Peach.Lighter(0.1f));
        }

        canvas.Bars(0, 0, Size, Size, 20, 20, CityAtlas.Shade(0.1f), 0.8f);
    });

    /// <summary>
    /// Must stay below the fields it lists: static fields initialise in textual order, and any
    /// declared later would still be null here.
    /// </summary>
    public static readonly Paving[] All = [Grit, Concrete, Slabs, Cobbles, Turf, Planks, Waves];

    public float Metres => metres;

    /// <summary>How much its brightness wanders over tens of metres, which hides the tiling.</summary>
    public float Mottle => mottle;

    public Material Material { get; } = new()
    {
        Name = name, Texture = Texture.Painted(name, Size * Sharpness, Size * Sharpness, canvas =>
    {
        // Stretches the 256 units over the 512 pixels; without it the painting would fill only a
        // quarter of the texture.
        canvas.Scale(Sharpness);
        paint(canvas);
    })
    };

    static void Blotch(SKCanvas canvas, Colour colour, int count, float radius, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            float x = dice.Range(0, Size), y = dice.Range(0, Size), wide = radius * dice.Range(0.5f, 1.3f), high =
                radius * dice.Range(0.5f, 1.3f);
            // Draws the oval in nine places, one Size apart, with copy 4 unshifted. An oval at x =
            // 5 is drawn again at 261, so the part cut off at the left edge reappears at the right
            // and the texture tiles.
            for (var copy = 0; copy < 9; copy++) canvas.Oval(x + (copy % 3 - 1) * Size, y + (copy / 3 - 1) * Size, wide, high, colour, 3);
        }
    }
}
