/*
 * Builds the glass wall pictures for towers as atlas regions, three variants for each style in
 * All. The constructor registers each variant with two painters: the first draws frame and glass,
 * the second adds lamplight. Both walk the eight panes through EachPane, which starts a new Dice
 * from the same seed each time, so a pane gets the same luck in both and its light matches its
 * glass.
 */
using SkiaSharp;

namespace Saltport.Content.City.Pictures;

/// <summary>The glass skin of a tower, in pictures two bays wide and two storeys high.</summary>
sealed class CurtainWall
{
    public static readonly CurtainWall[] All =
    [
        new(Palette.Water, Palette.White, pier: 14, spandrel: 80),
        new(Palette.Blue.Towards(Palette.NeonBlue, 0.35f), Palette.Navy, pier: 10, spandrel: 46),
        new(Palette.Teal, Palette.Plaster, pier: 56, spandrel: 24),
        new(Palette.Blue.Lighter(0.2f), Palette.Terracotta.Lighter(0.12f), pier: 10, spandrel: 120),
        new(Palette.Ochre, Palette.Bark.Darker(0.2f), pier: 26, spandrel: 44),
    ];

    CurtainWall(Colour glass, Colour frame, float pier, float spandrel)
    {
        Frame = frame;
        void EachPane(int seed, Action<SKRect, float> paint)
        {
            var dice = new Dice(seed + (int)pier);
            for (var i = 0; i < 8; i++)
            {
                // Panes run four across and two down, inset by half a pier and half a spandrel.
                // With pier 14 and spandrel 80, pane 5 starts at 157, 360 and measures 136 by 240.
                paint(SKRect.Create(i % 4 * 150 + pier / 2, i / 4 * 320 + spandrel / 2, 150 - pier, 320 - spandrel), dice.Next());
            }
        }

        Pictures = [.. Enumerable.Range(0, 3).Select(variant => CityAtlas.Add(600, 640, 24, canvas =>
        {
            canvas.Fill(frame);
            EachPane(variant, (pane, luck) =>
            {
                canvas.Blend(pane.Left, pane.Top, pane.Width, pane.Height, glass.Lighter(0.08f + luck * 0.25f),
                    glass.Darker(0.22f - luck * 0.2f));
                if (luck < 0.2f) canvas.Box(pane.Left, pane.Top, pane.Width, pane.Height * 0.4f, Palette.White.WithAlpha(0.45f));
                canvas.Glint(pane.Left, pane.Top, pane.Width, pane.Height);
                canvas.Blend(pane.Left, pane.Top, pane.Width, 26, CityAtlas.Shade(0.4f), CityAtlas.Shade(0));
            });
        }, canvas => EachPane(variant, (pane, luck) =>
        {
            // The limit lies above the 0.2 for pale blinds, so a pane with a blind is also lit.
            if (luck < 0.36f)
            {
                canvas.Blend(pane.Left, pane.Top, pane.Width, pane.Height, Palette.Lamplight * 0.85f, Palette.Ochre * (0.4f + luck));
            }
        })))];
    }

    public Colour Frame { get; }
    public AtlasRegion[] Pictures { get; }
}
