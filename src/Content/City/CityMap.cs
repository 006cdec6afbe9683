/*
 * Paints the city's plan into one texture, working from the same shore, street and scenery data
 * that the world is built from. Paint sets the canvas to world metres and then lays colours from
 * the bottom up: sea, shallows, sand, quays, streets, and last the marks of the buildings. Later
 * layers cover earlier ones, so their order matters. Reading CityScenery.Marks makes the city's
 * model if nothing has done so yet.
 */
using Saltport.Content.City.Pictures;
using SkiaSharp;

namespace Saltport.Content.City;

/// <summary>The city from above, for the minimap and the big map.</summary>
public static class CityMap
{
    const float PixelsPerMetre = 2.25f;

    /// <summary>The ground that the picture covers; its top is north.</summary>
    public static readonly Area Area = new(-460, -262, 436, 250);

    /// <summary>The colour at the picture's edge, with which a map camera clears.</summary>
    public static readonly Colour Sea = Palette.DeepWater.Towards(Palette.Water, 0.25f);

    /// <summary>Where each district's name belongs: where it hides no marker.</summary>
    public static readonly (string Name, Vector3 Position)[] Labels =
    [
        ("DOCKS", new(-172, 0, 224)), ("OLD TOWN", new(-45, 0, 224)), ("DOWNTOWN", new(85, 0, 224)),
        ("GARDENS", new(245, 0, -3)), ("SEAFRONT", new(10, 0, -98)), ("GULL ISLET", new(150, 0, -212)),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Area. At 896 by
    /// 512 metres the picture is 2016 by 1152 pixels.
    /// </summary>
    public static readonly Texture Texture =
        Texture.Painted("City map", (int)(Area.Width * PixelsPerMetre), (int)(Area.Depth * PixelsPerMetre), Paint, repeats: false);

    static void Paint(SKCanvas canvas)
    {
        canvas.Fill(Sea);
        // A canvas counts y downwards, so z is flipped; with the shift that follows, the
        // north-west corner lands on pixel 0, 0.
        canvas.Scale(PixelsPerMetre, -PixelsPerMetre);
        canvas.Translate(-Area.West, -Area.North);
        void Cover(Area area, Colour colour, float radius = 0) => canvas.Box(area.West, area.South, area.Width, area.Depth, colour, radius);

        // The widest ring goes first so that the narrower ones stay visible on top. The share of
        // the lighter water rises towards the shore: 0.2 at 24, about 0.47 at 16 and 0.73 at 8.
        for (var reach = 24; reach > 0; reach -= 8)
        {
            var shallows = Sea.Towards(Palette.Water, 1 - reach / 30f);
            foreach (var quay in Shore.Quays) Cover(quay.Inset(-reach / 2f), shallows, reach / 2f);
            foreach (var bank in Shore.Sandbanks) Cover(bank.Core.Inset(-bank.Radius - 8 - reach), shallows, bank.Radius + 8 + reach);
        }

        foreach (var bank in Shore.Sandbanks)
        {
            // The sand falls evenly from 0 to SeaFloor over the run, so a sea level halfway down
            // puts the waterline at half the run.
            var waterline = bank.Radius + bank.Run * Shore.SeaLevel / Shore.SeaFloor;
            Cover(bank.Core.Inset(-waterline), Palette.Sand, waterline);
            if (bank != Shore.Beach) Cover(bank.Core.Inset(4 - bank.Radius), Palette.Grass, bank.Radius - 4);
        }

        foreach (var quay in Shore.Quays) Cover(quay, Palette.Concrete);
        Cover(StreetPlan.OuterKerb.Inset(-4), Palette.Paving);
        // Asphalt fills the whole street area, and what the blocks leave uncovered reads as roads.
        Cover(StreetPlan.OuterKerb, Palette.Asphalt.Darker(0.15f));
        foreach (var block in StreetPlan.Blocks) Cover(block.Kerb, Palette.Paving, 3);
        foreach (var stretch in StreetPlan.Stretches)
        {
            // Dashes are 3 long with gaps of 4 and keep 8 clear of each end. A stretch of 40 has
            // them at -12, -5, 2 and 9.
            for (var along = 8 - stretch.Middle.Depth / 2; along < stretch.Middle.Depth / 2 - 8; along += 7)
            {
                Vector3 from = stretch.Middle.At(0, along), to = stretch.Middle.At(0, along + 3);
                canvas.Line(from.X, from.Z, to.X, to.Z, Palette.White.WithAlpha(0.45f), 0.5f);
            }
        }

        // False sorts before true, so raised marks cover flat ones. The sort is stable, and marks
        // of one kind keep the order in which they were built.
        foreach (var mark in CityScenery.Marks.OrderBy(mark => mark.IsRaised)) PaintMark(canvas, mark);
    }

    static void PaintMark(SKCanvas canvas, MapMark mark)
    {
        var (centre, yaw, width, depth) = mark.Ground;
        var radius = mark.IsRound ? width / 2 : 0;
        canvas.Save();
        canvas.Translate(centre.X, centre.Z);
        canvas.RotateDegrees(-yaw);
        canvas.Box(-width / 2, -depth / 2, width, depth, mark.Colour.Towards(Palette.Paving, 0.2f), radius);
        if (mark.IsRaised) canvas.Frame(-width / 2, -depth / 2, width, depth, mark.Colour.Darker(0.3f), 0.5f, radius);
        canvas.Restore();
    }
}
