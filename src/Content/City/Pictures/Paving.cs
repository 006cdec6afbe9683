using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>A kind of ground: a pale tiling texture, so many metres across, which the vertex colours tint.</summary>
sealed class Paving(string name, float metres, float mottle, Action<SKCanvas> paint)
{
    const int Size = 256;

    public static readonly Paving Grit = new("Grit", 6, 0.22f, canvas =>
    {
        canvas.Fill(Colour.White * 0.95f);
        Blotch(canvas, CityAtlas.Shade(0.03f), 30, 26, 1);
        Blotch(canvas, CityAtlas.Shine(0.22f), 22, 22, 2);
        canvas.Speckle(Size, Size, CityAtlas.Shade(0.1f), 3000, 1.1f, 3);
        canvas.Speckle(Size, Size, CityAtlas.Shine(0.8f), 1500, 1.1f, 4);
    });

    public static readonly Paving Slabs = new("Slabs", 4, 0.14f, canvas =>
    {
        canvas.Fill(Colour.White * 0.78f);
        canvas.Courses(Size, Size, 4, 6, Colour.White, 1.8f, 0.09f, 2);
        canvas.Speckle(Size, Size, CityAtlas.Shade(0.06f), 1600, 1.3f, 5);
    });

    public static readonly Paving Cobbles = new("Cobbles", 4, 0.22f, canvas =>
    {
        canvas.Fill(Colour.White * 0.7f);
        canvas.Courses(Size, Size, 10, 14, Colour.White, 2.2f, 0.2f, 5);
        canvas.Speckle(Size, Size, CityAtlas.Shade(0.06f), 1200, 1.3f, 6);
    });

    public static readonly Paving Turf = new("Turf", 7, 0.2f, canvas =>
    {
        canvas.Fill(Colour.White * 0.96f);
        Blotch(canvas, CityAtlas.Shade(0.04f), 50, 16, 7);
        Blotch(canvas, CityAtlas.Shine(0.4f), 40, 14, 8);
        canvas.Speckle(Size, Size, CityAtlas.Shade(0.09f), 2200, 1.4f, 9);
        canvas.Speckle(Size, Size, CityAtlas.Shine(0.9f), 1200, 1.4f, 10);
    });

    public static readonly Paving Planks = new("Planks", 4, 0.1f, canvas =>
    {
        canvas.Fill(Colour.White * 0.55f);
        canvas.Courses(Size, Size, 2, 14, Colour.White, 1.6f, 0.18f);
    });

    public static readonly Paving Waves = new("Waves", 5, 0.08f, canvas =>
    {
        canvas.Fill(Colour.White);
        for (var x = 0; x < Size; x++)
        {
            var swing = 24 * MathF.Sin(MathF.Tau * x / Size);
            for (var band = 0; band < 2; band++) canvas.Box(x, 36 + band * 128 + swing, 1, 50, Palette.Peach.Lighter(0.15f));
        }

        canvas.Bars(0, 0, Size, Size, 20, 20, CityAtlas.Shade(0.07f), 1);
    });

    public static readonly Paving[] All = [Grit, Slabs, Cobbles, Turf, Planks, Waves];

    public float Metres => metres;

    /// <summary>How much its brightness wanders over tens of metres, which hides the tiling.</summary>
    public float Mottle => mottle;

    public Material Material { get; } = new() { Name = name, Texture = Texture.Painted(name, Size, Size, paint) };

    static void Blotch(SKCanvas canvas, Colour colour, int count, float radius, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            float x = dice.Range(0, Size), y = dice.Range(0, Size), wide = radius * dice.Range(0.5f, 1.3f), high = radius * dice.Range(0.5f, 1.3f);
            for (var copy = 0; copy < 9; copy++) canvas.Oval(x + (copy % 3 - 1) * Size, y + (copy / 3 - 1) * Size, wide, high, colour, 4);
        }
    }
}
