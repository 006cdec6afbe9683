/*
 * Paints the marks of a hit and sets up the particle emitters that show them. Stain is a template
 * for drops on the ground, which destroys itself when done. Spray instead equips an object with
 * two lasting emitters, droplets and a star, which do nothing until they are played.
 */
namespace Saltport.Content.Npcs;

/// <summary>The comic-strip marks of a hit.</summary>
static class NpcEffects
{
    static readonly Colour Blood = Palette.Red.Darker(0.12f);

    static readonly Texture Drop = Texture.Painted("Drop", 32, 32, canvas => canvas.Disc(16, 16, 14, Colour.White));

    /// <summary>
    /// The white star is painted second, so that the larger coloured one remains as its rim.
    /// </summary>
    static readonly Texture Burst = Texture.Painted("Impact", 128, 128, canvas =>
    {
        canvas.Shape(Palette.Accent, Star(62, 26));
        canvas.Shape(Colour.White, Star(42, 17));
    });

    /// <summary>A few drops on the ground, which fade.</summary>
    public static readonly Template Stain = new("Stain", root => root.Add(new ParticleEmitter
    {
        Texture = Drop,
        Flat = true,
        Burst = 7,
        Box = new(0.8f, 0, 0.8f),
        Direction = -Vector3.UnitY,
        Spread = 0,
        Speed = 0.55f,
        Drag = 8,
        Size = (0.07f, 0.26f),
        Lifetime = (5, 7),
        StartColour = Blood.Darker(0.2f).WithAlpha(0.85f),
        FadeOut = 0.3f,
        DestroysWhenDone = true,
    }));

    public static void Spray(SceneObject at)
    {
        at.Add(new ParticleEmitter
        {
            Texture = Drop,
            PlaysOnEnable = false,
            Burst = 10,
            MaxParticles = 30,
            Spread = 100,
            Speed = (1.2f, 3.2f),
            Size = (0.035f, 0.08f),
            Lifetime = (0.35f, 0.6f),
            Gravity = 9,
            Floor = 0,
            StartColour = Blood,
            FadeOut = 0.25f,
        });
        at.Child("Impact", new(0, 0.1f, 0.2f)).Add(new ParticleEmitter
        {
            Material = new() { Name = "Impact", Blend = Blend.Alpha, Lit = false, TwoSided = true, Overlay = true },
            Texture = Burst,
            PlaysOnEnable = false,
            Burst = 1,
            MaxParticles = 3,
            Speed = 0,
            Spin = (-90, 90),
            Size = 0.28f,
            Growth = 2.2f,
            Lifetime = 0.14f,
        });
    }

    /// <summary>
    /// Returns x and y in turn for 16 corners, 22.5 degrees apart about (64, 64). Odd corners are
    /// notches, every fourth is a long point and the rest are short ones: Star(62, 26) starts at
    /// (126, 64), then has a notch at radius 26, then a point at radius 44.64.
    /// </summary>
    static float[] Star(float outer, float inner) => [.. Enumerable.Range(0, 16).SelectMany(corner =>
    {
        float radius = corner % 2 == 1 ? inner : corner % 4 == 0 ? outer : outer * 0.72f;
        return new[] { 64 + radius * float.CosPi(corner / 8f), 64 + radius * float.SinPi(corner / 8f) };
    })];
}
