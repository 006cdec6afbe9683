/*
 * Paints a flat plan of the city into one texture from the street and shore data. Paint first sets
 * a transform from metres to pixels, so the helpers take world coordinates. It works from the
 * bottom up, from sea and coast to blocks, streets, pool and railway, so a step moved earlier
 * could be covered by later ones.
 */
using SkiaSharp;

namespace Saltport.Content.Hud;

/// <summary>The city as the maps show it, drawn from the street plan in colours dark enough for the markers to stand out.</summary>
static class MapPicture
{
    const int PixelsWide = 2560, PixelsHigh = 1440;

    /// <summary>
    /// West, south, east and north in metres. The 832 by 468 has the same shape as the 2560 by 1440
    /// pixels, about 3.08 pixels to the metre on both axes; change one alone and the plan is
    /// stretched.
    /// </summary>
    public static readonly Area Area = new(-430, -225, 402, 243);
    public static readonly Colour Sea = Colour.Hex(0x123B52);
    public static readonly Texture Texture = Texture.Painted("Map", PixelsWide, PixelsHigh, Paint, repeats: false);

    static readonly Colour Shallows = Colour.Hex(0x1F6A80), Sand = Colour.Hex(0xB9A477), Land = Colour.Hex(0x2C3645);
    static readonly Colour Street = Colour.Hex(0x7C8BA1), Lawn = Colour.Hex(0x3D6B4A);

    static void Paint(SKCanvas canvas)
    {
        canvas.Fill(Sea);
        // Points are moved first and scaled second, though the calls read the other way round. The
        // minus puts north at the top: z 243 lands on row 0 and z -225 on row 1440.
        canvas.Scale(PixelsWide / Area.Width, -PixelsHigh / Area.Depth);
        canvas.Translate(-Area.West, -Area.North);
        PaintCoast(canvas);
        foreach (Block block in StreetPlan.Blocks) Fill(canvas, block.Plot, Tint(block.District), radius: 2);
        foreach (Road road in StreetPlan.Roads) Fill(canvas, road.Surface, Street, radius: 0);
        foreach (Junction junction in StreetPlan.Junctions) Fill(canvas, junction.Surface, Street, radius: 4);
        Fill(canvas, Area.Around(Places.Pool.Position, Places.Pool.Width, Places.Pool.Depth), Shallows, radius: 3);
        PaintRailway(canvas);
    }

    static void PaintCoast(SKCanvas canvas)
    {
        // The widest band comes first, so that each narrower, lighter one covers its middle.
        foreach ((float reach, float share) in new[] { (26f, 0.2f), (15f, 0.5f), (7f, 1f) })
        {
            Colour water = Colour.Lerp(Sea, Shallows, share);
            foreach (Area quay in Shore.Quays) Fill(canvas, quay.Inset(-reach), water, reach);
            foreach (Sandbank bank in Shore.Sandbanks) Fill(canvas, bank, Waterline(bank) + reach, water);
        }
        foreach (Sandbank bank in Shore.Sandbanks) Fill(canvas, bank, Waterline(bank), Sand);
        Fill(canvas, Shore.Islet, Shore.Islet.Radius * 0.8f, Lawn);
        foreach (Area quay in Shore.Quays) Fill(canvas, quay, quay == Shore.Mainland ? Land : Land.Lighter(0.2f), radius: 1);
    }

    static void PaintRailway(SKCanvas canvas)
    {
        float z = Places.RailWest.Z;
        canvas.Line(Area.West, z, Area.East, z, Street.WithAlpha(0.6f), 0.8f);
        for (float x = Area.West; x < Area.East; x += 6) canvas.Line(x, z - 2, x, z + 2, Street.WithAlpha(0.6f), 0.8f);
    }

    /// <summary>
    /// Adds to the radius the share of the run that is above water: a sea level a quarter of the
    /// way down to the floor adds a quarter of the run.
    /// </summary>
    static float Waterline(Sandbank bank) => bank.Radius + bank.Run * Shore.SeaLevel / Shore.SeaFloor;

    static Colour Tint(District district) => district switch
    {
        District.Docks => Colour.Hex(0x4A4C52),
        District.OldTown => Colour.Hex(0x6B4B42),
        District.Downtown => Colour.Hex(0x3E4F70),
        District.Gardens => Lawn,
        _ => Colour.Hex(0x3C6468),
    };

    /// <summary>
    /// Growing the core by the same distance as the corner radius keeps the outline equally far
    /// from the core all round.
    /// </summary>
    static void Fill(SKCanvas canvas, Sandbank bank, float reach, Colour colour) => Fill(canvas, bank.Core.Inset(-reach), colour, reach);

    static void Fill(SKCanvas canvas, Area area, Colour colour, float radius) =>
        canvas.Box(area.West, area.South, area.Width, area.Depth, colour, radius);
}
