/*
 * Paints leaves, bark, grass and flower beds into the atlas by scattering many small shapes with
 * seeded dice, so a picture comes out the same each time. The fixed pictures are static fields,
 * while flower beds are painted on first request and kept by colour. Several are shades of white
 * and carry no hue of their own; the grass, bark and beds have theirs painted in.
 */
namespace Saltport.Content.City.Pictures;

/// <summary>Pictures of leaves, grass and flowers.</summary>
static class Greenery
{
    static readonly Dictionary<Colour, AtlasRegion> Beds = [];

    public static readonly AtlasRegion Leaves = CityAtlas.Add(300, 160, 40, canvas =>
    {
        var dice = new Dice(3);
        canvas.Fill(Colour.White * 0.68f);
        for (var i = 0; i < 420; i++) canvas.Oval(dice.Range(0, 300), dice.Range(0, 160), 10, 7, Colour.White * dice.Range(0.66f, 1));
    });

    /// <summary>Wraps once round the crown of a tree.</summary>
    public static readonly AtlasRegion Foliage = CityAtlas.Add(900, 400, 40, canvas =>
    {
        var dice = new Dice(4);
        canvas.Fill(Colour.White * 0.8f);
        for (var i = 0; i < 1500; i++)
        {
            float x = dice.Range(0, 900), y = dice.Range(0, 400);
            // The shade sits 4 lower and is painted just before its own leaf, so it darkens the
            // leaves already there and gives depth.
            canvas.Oval(x, y + 4, 14, 10, CityAtlas.Shade(0.1f));
            canvas.Oval(x, y, 14, 10, Colour.White * dice.Range(0.82f, 1));
        }
    });

    /// <summary>A palm leaf, from its stalk on the left to its tip.</summary>
    public static readonly AtlasRegion Frond = CityAtlas.Add(300, 120, 54, canvas =>
    {
        canvas.Shape(Colour.White * 0.85f, 0, 56, 130, 34, 300, 60, 130, 86, 0, 64);
        for (var x = 10; x < 270; x += 22)
        {
            // Leaflets are short at both ends and longest in the middle: about 29 at x = 10 and 60
            // at x = 142. As x stays below 270 the sine stays positive, which the square root
            // needs.
            var reach = 60 * MathF.Sqrt(MathF.Sin(MathF.PI * (x + 12) / 290));
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                canvas.Shape(Colour.White * (x % 44 < 22 ? 1 : 0.9f), x - 14, 60, x + 42, 60 + side * reach, x + 30, 60);
            }
        }
    });

    public static readonly AtlasRegion PalmBark = CityAtlas.Add(30, 600, 26, canvas =>
    {
        for (var y = 0; y < 600; y += 30)
        {
            canvas.Blend(0, y, 30, 30, Palette.Wood.Towards(Palette.Stone, 0.4f), Palette.Bark.Lighter(0.12f));
        }
    });

    /// <summary>Plain grass, grass with daisies and grass with buttercups.</summary>
    public static readonly AtlasRegion[] Tufts =
        [.. new Colour?[] { null, Palette.White, Palette.Yellow }.Select(flower => CityAtlas.Add(100, 60, 104, canvas =>
    {
        // The same seed serves the three pictures, and the flowers roll no dice, so the blades are
        // identical in each.
        var dice = new Dice(2);
        for (var blade = -5; blade <= 5; blade++)
        {
            float root = 50 + blade * 5, tip = 50 + blade * 9, top = 6 + Math.Abs(blade) * 4 + dice.Range(0, 16);
            canvas.Shape(Palette.Grass.Towards(Palette.Leaf, dice.Next()) * dice.Range(0.9f, 1.1f), root - 4, 60, tip, top, root + 4, 60);
            // Only blades -3, 0 and 3 carry a flower; null gives plain grass.
            if (flower is { } petals && blade % 3 == 0) canvas.Disc(tip, top + 4, 6.5f, petals);
        }
    }))];

    public static AtlasRegion Blooms(Colour colour) => Beds.TryGetValue(colour, out var region) ? region
        : Beds[colour] = CityAtlas.Add(240, 160, 56, canvas =>
        {
            var dice = new Dice(5);
            canvas.Fill(Palette.Leaf.Darker(0.15f));
            for (var i = 0; i < 400; i++) canvas.Disc(dice.Range(0, 240), dice.Range(0, 160), 7, Palette.Leaf.Lighter(dice.Range(0, 0.2f)));
            // Flowers go on after the 400 leaf discs, otherwise the leaves would bury them.
            for (var i = 0; i < 190; i++) canvas.Disc(dice.Range(0, 240), dice.Range(0, 160), 4.5f, colour.Lighter(dice.Range(0, 0.25f)));
        });
}
