/*
 * Adds a seaside hotel's ornament to walls that w.Walls has already put up. That call comes first
 * because the height it returns places the roof, the trim, the tower and the sign. Trim goes on
 * each side the lot shows, while the tower and the name stand only at the front, in the lot's own
 * frame.
 */
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City.Buildings;

/// <summary>The seafront's pastel hotels: eyebrows over the windows, a stepped tower in the middle and a neon name.</summary>
static class Hotel
{
    public static readonly AtlasRegion[] Names =
    [
        Signs.Upright("CORAL", Palette.Teal, Palette.NeonPink), Signs.Upright("LIDO", Palette.Pink.Darker(0.25f), Palette.NeonBlue),
        Signs.Upright("MARLIN", Palette.Navy, Palette.NeonBlue), Signs.Upright("PALMS", Palette.Green, Palette.Yellow),
        Signs.Upright("BREEZE", Palette.Blue, Palette.NeonPink), Signs.Upright("SOLANA", Palette.Orange.Darker(0.1f), Palette.Lamplight),
    ];

    public static void SeasideHotel(this Works w, Lot lot, WallStyle style, int storeys, Shop? shop, AtlasRegion name)
    {
        var height = w.Walls(lot, style, storeys, shop, style.Colour);
        w.FlatRoof(lot.Ground, height, Palette.White, 0.15f);
        foreach (var wall in Area.Sides.Where(lot.Shows).Select(lot.Ground.Edge))
        {
            using var _ = w.At(wall);
            for (var storey = 1; storey <= storeys; storey++)
            {
                w.Band(Palette.White, wall.Width - 0.8f, Facade.GroundStorey + storey * WallStyle.StoreyHeight - 0.72f, 0.14f, 0.7f);
            }

            // Lies 0.02 before the upright part of the cornice, which FlatRoof was told to bring
            // out by 0.15.
            w.Main.Paint(style.Joinery.Lighter(0.2f), 1).Panel(new(0, height + 0.55f, 0.17f), wall.Width, 0.16f);
        }

        var foot = Facade.GroundStorey + 0.2f;
        w.Main.Paint(style.Joinery.Lighter(0.35f)).Block(new(0, foot, -0.3f), new(3.6f, height + 1.8f - foot, 2.2f), Faces.All);
        w.Main.Paint(Palette.White).Block(new(0, foot, -0.2f), new(1.8f, height + 3.2f - foot, 2.3f), Faces.All);
        // The sign is 7.2 tall, so a centre no lower than 8.6 keeps its foot at 5 or above, clear
        // of the ground storey even on a low hotel.
        w.Blade(name, new(0, MathF.Max(height - 1.2f, 8.6f), 1.55f), 1.2f, 7.2f, Palette.White);
    }
}
