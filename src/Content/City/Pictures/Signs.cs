using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>Lettered boards. Each is painted once, however often it hangs.</summary>
static class Signs
{
    /// <summary>How many times wider than high a name board is.</summary>
    public const float Aspect = 7;

    static readonly Dictionary<string, AtlasRegion> Painted = [];

    /// <summary>A name board whose letters shine at night. Those that hang large are painted sharper.</summary>
    public static AtlasRegion Board(string text, Colour board, Colour letters, Lettering lettering = Lettering.Block, bool large = false)
    {
        void Letters(SKCanvas canvas) => canvas.Write(text, 280, 40, 54, letters, 520, lettering);
        return Once(text + large, () => CityAtlas.Add(560, 80, large ? 70 : 50, canvas =>
        {
            canvas.Fill(board);
            canvas.Frame(6, 6, 548, 68, letters.WithAlpha(0.45f), 2.5f, 6);
            canvas.Write(text, 282, 43, 54, CityAtlas.Shade(0.3f), 520, lettering);
            Letters(canvas);
        }, canvas =>
        {
            canvas.Fill(board * 0.45f);
            Letters(canvas);
        }));
    }

    /// <summary>Neon letters one above another, six times as high as wide.</summary>
    public static AtlasRegion Upright(string text, Colour board, Colour neon) =>
        Once("|" + text, () => CityAtlas.AddLit(110, 660, 36, canvas =>
    {
        canvas.Fill(board);
        canvas.Frame(8, 8, 94, 644, neon, 5, 20);
        var step = 610f / text.Length;
        for (var i = 0; i < text.Length; i++)
        {
            canvas.Write(text[i..(i + 1)], 55, 25 + step * (i + 0.5f), MathF.Min(96, step), neon.Lighter(0.55f), 76);
        }
    }, 1));

    /// <summary>A hoarding twice as wide as high: a trade mark, a name and a slogan.</summary>
    public static AtlasRegion Poster(string name, string slogan, Trade trade, Colour colour) =>
        Once("#" + name, () => CityAtlas.AddLit(800, 400, 42, canvas =>
    {
        canvas.Blend(0, 0, 800, 400, colour.Lighter(0.15f), colour.Darker(0.2f));
        for (var ray = 0f; ray < MathF.Tau; ray += MathF.Tau / 12)
        {
            canvas.Shape(CityAtlas.Shine(0.1f), 170, 200, 170 + 900 * MathF.Cos(ray), 200 + 900 * MathF.Sin(ray),
                170 + 900 * MathF.Cos(ray + 0.26f), 200 + 900 * MathF.Sin(ray + 0.26f));
        }

        canvas.Disc(170, 200, 132, Palette.White);
        Trades.Draw(canvas, trade, 170, 200, 200, colour.Darker(0.15f));
        canvas.Write(name, 549, 160, 104, CityAtlas.Shade(0.35f), 440, Lettering.Script);
        canvas.Write(name, 544, 154, 104, Palette.White, 440, Lettering.Script);
        canvas.Box(324, 240, 440, 72, Palette.Ink.WithAlpha(0.6f), 14);
        canvas.Write(slogan, 544, 276, 42, Palette.Yellow, 410);
        canvas.Frame(0, 0, 800, 400, Palette.White, 20);
    }));

    /// <summary>A square badge with a trade mark, ringed in the accent colour because the player can use what it marks.</summary>
    public static AtlasRegion Badge(Trade trade, Colour colour) => Once("*" + trade, () => CityAtlas.AddLit(140, 140, 68, canvas =>
    {
        canvas.Fill(Palette.Accent);
        canvas.Box(9, 9, 122, 122, colour, 18);
        Trades.Draw(canvas, trade, 70, 70, 100, Palette.White);
    }, 0.9f));

    static AtlasRegion Once(string key, Func<AtlasRegion> paint) => Painted.TryGetValue(key, out var region) ? region : Painted[key] =
        paint();
}
