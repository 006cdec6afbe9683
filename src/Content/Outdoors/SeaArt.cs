namespace Saltport.Content.Outdoors;

/// <summary>The look of the sea around the town.</summary>
public static class SeaArt
{
    /// <summary>Metres from land at which the water has its full depth of colour, and at which the last foam ends.</summary>
    const float DeepAt = 26, FoamReach = 9;

    /// <summary>Against a wall the water is deep at once, and it makes no breakers.</summary>
    const float QuayDepth = 0.55f, QuayFoamReach = 3;

    static readonly Area Charted = Shore.Limits.Inset(-20);

    /// <summary>Whole numbers of crests across the texture, so that it tiles.</summary>
    static readonly (Vector2 Crests, float Phase)[] Wavelets = MakeWavelets();

    public static readonly Texture Ripples = Texture.Computed("Ripples", 256, 256, Ripple);

    public static readonly Material Material = new()
    {
        Name = "Sea",
        Texture = Ripples,
        Water = new()
        {
            Shallow = Palette.Water.Lighter(0.22f),
            Deep = Palette.DeepWater,
            Shore = Texture.Computed("Shore", (int)Charted.Width, (int)Charted.Depth, ShoreAt, repeats: false),
            ShoreArea = new(new(Charted.West, 0, Charted.South), new(Charted.East, 0, Charted.North)),
        },
    };

    static Colour ShoreAt(float u, float v)
    {
        var point = new Vector3(Charted.West + u * Charted.Width, 0, Charted.North - v * Charted.Depth);
        float toSand = float.MaxValue, toQuay = float.MaxValue;
        foreach (var bank in Shore.Sandbanks)
            toSand = MathF.Min(toSand, bank.Core.DistanceTo(point) - bank.Radius - bank.Run * Shore.SeaLevel / Shore.SeaFloor);
        foreach (var quay in Shore.Quays) toQuay = MathF.Min(toQuay, quay.DistanceTo(point));
        float depth = MathF.Min(MathF.Sqrt(Maths.Clamp01(toSand / DeepAt)), QuayDepth + toQuay / DeepAt);
        return new(depth, MathF.Min(toSand / FoamReach, toQuay / QuayFoamReach), 0);
    }

    static Colour Ripple(float u, float v)
    {
        var (slope, froth) = (Vector2.Zero, 0f);
        foreach (var (crests, phase) in Wavelets)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * Vector2.Dot(crests, new(u, v)) + phase);
            slope += crests.Unit() * cos;
            froth += sin;
        }

        return new(0.5f + slope.X * 0.07f, 0.5f + slope.Y * 0.07f, 0.5f + froth * 0.055f);
    }

    static (Vector2, float)[] MakeWavelets()
    {
        var dice = new Dice(17);
        return [.. Enumerable.Range(0, 22).Select(i =>
        {
            var heading = Vectors.FromHeading(dice.Range(0, 360)) * (3 + i * 0.6f);
            return (Vector2.Round(new(heading.X, heading.Z)), dice.Range(0, MathF.Tau));
        })];
    }
}
