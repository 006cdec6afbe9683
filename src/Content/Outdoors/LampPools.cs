/*
 * Paints the town's lamp light, seen from above, into two textures that DayAndNight uses as
 * lightmaps. Bake sets the canvas up in world coordinates, then calls Pool once for each lamp,
 * shop door, yard and floodlit lot. The two textures differ only in how strongly the doors glow.
 */
using SkiaSharp;

namespace Saltport.Content.Outdoors;

/// <summary>The baked lamp light on the town's ground: all evening the shops spill theirs too; after midnight the lamps burn alone.</summary>
public static class LampPools
{
    const int Width = 1024, Height = 512;

    /// <summary>
    /// Has to stay above Area and the textures: static fields are initialised in the order they are
    /// written.
    /// </summary>
    static readonly Area Lit = new(-370, -200, 330, 220);

    public static readonly Bounds Area = new(new(Lit.West, 0, Lit.South), new(Lit.East, 0, Lit.North));
    public static readonly Texture Evening = Bake("Evening_light0", shopGlow: 0.55f), Midnight = Bake("Midnight_light0", shopGlow: 0.3f);

    static Texture Bake(string name, float shopGlow)
    {
        var texture = Texture.Painted(name, Width, Height, canvas =>
        {
            canvas.Clear(SKColors.Black);
            // Canvas transforms apply last to first: a point is shifted, then scaled, so (West,
            // North) lands on pixel (0, 0) and (East, South) on (Width, Height). The minus sign is
            // there because image y runs downwards while z runs north.
            canvas.Scale(Width / Lit.Width, -Height / Lit.Depth);
            canvas.Translate(-Lit.West, -Lit.North);
            // Warming twice raises each channel to its fourth power: 0.9 becomes about 0.66, but
            // 0.5 only about 0.06.
            foreach (var lamp in KerbPlan.Lamps)
                Pool(canvas, lamp.Light, lamp.IsLantern ? 13 : 17, Warm(Warm(lamp.Colour)).Lighter(0.12f) * 0.92f);
            foreach (var door in Places.Doors) Pool(canvas, door.At(0, 1), 8, Warm(Palette.Lamplight) * shopGlow);
            foreach (var yard in (Place[])[Places.FuelStation, Places.GarageBay, Places.Quayside, Places.Grove, Places.ParkLawn])
                Pool(canvas, yard.Position, 20, Palette.White * 0.4f);
            foreach (var floodlit in (Place[])[Places.CrateYard, Places.ScrapYard, Places.BackLot])
                Pool(canvas, floodlit.Position, 30, Warm(Palette.Lamplight).Lighter(0.5f) * 0.62f);
        }, repeats: false);
        texture.MipMapped = false;
        return texture;
    }

    /// <summary>Lamp light is added to a blue night, so it takes a deeper colour to look warm.</summary>
    static Colour Warm(Colour colour) => colour * colour;

    static void Pool(SKCanvas canvas, Vector3 at, float radius, Colour colour)
    {
        // The six shares are spaced evenly from centre to rim, so light is down to half at 40% of
        // the radius and gone at the edge. Screen blending lets overlapping pools brighten one
        // another without passing white.
        using var falloff = SKShader.CreateRadialGradient(new(at.X, at.Z), radius,
            [.. new[] { 1, 0.85f, 0.5f, 0.22f, 0.07f, 0 }.Select(share => (colour * share).ToSkia())], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = falloff, BlendMode = SKBlendMode.Screen };
        canvas.DrawCircle(at.X, at.Z, radius, paint);
    }
}
