namespace Saltport.Content.Weapons;

/// <summary>The layers that effects are made of. Each is one burst, unless it is made to last.</summary>
public static class Particles
{
    public static readonly Colour Hot = Colour.Hex(0xFFE9A8), Ember = Colour.Hex(0xFF6A1E), Soot = Colour.Hex(0x2E2C30, 0.8f);

    /// <summary>Adds an emitter on a child of its own.</summary>
    public static ParticleEmitter Layer(this SceneObject effect, ParticleEmitter emitter) => effect.Child("Layer").Add(emitter);

    /// <summary>Gives off particles at a rate instead, for some seconds or for ever.</summary>
    public static ParticleEmitter Lasting(this ParticleEmitter emitter, float rate, float? seconds = null) =>
        emitter.With(each => (each.Burst, each.Rate, each.Duration, each.Looping) = (0, rate, seconds ?? 1, seconds is null));

    public static ParticleEmitter Flash(float size, float seconds) => new()
    {
        Material = Material.Glow, Texture = EffectPictures.Star, Burst = 1, Duration = 0.01f, Lifetime = seconds, Speed = 0,
        Size = (size * 0.85f, size * 1.15f), Spin = (-20, 20), Growth = 1.3f, StartColour = Hot, EndColour = Ember,
        FadeOut = 0.4f, Attached = true,
    };

    public static ParticleEmitter Sparks(int count, float speed, float spread = 70, float size = 0.03f) => new()
    {
        Material = Material.Glow, Burst = count, Duration = 0.01f, Lifetime = (0.15f, 0.5f), Speed = (speed / 3, speed), Spread = spread,
        Size = size, Stretch = 0.035f, Gravity = 9, StartColour = Hot, EndColour = Ember,
    };

    public static ParticleEmitter Puffs(int count, float size, Colour colour, float seconds, float speed, float spread = 50) => new()
    {
        Texture = EffectPictures.Puff, Burst = count, Duration = 0.01f, Lifetime = (seconds * 0.6f, seconds), Speed = (speed * 0.3f, speed),
        Spread = spread, Size = (size * 0.7f, size), Growth = 2.4f, Spin = (-30, 30), Drag = 2.5f, Gravity = -0.5f, StartColour = colour,
        FadeIn = 0.06f, FadeOut = 0.65f,
    };

    /// <summary>Solid tongues of fire, which unlike added light also show against a bright street.</summary>
    public static ParticleEmitter Flames(int count, float size, float seconds, float speed, float spread = 15) =>
        Puffs(count, size, Colour.Hex(0xFFF08A), seconds, speed, spread).With(flames =>
        {
            (flames.Material, flames.EndColour, flames.Order) = (Material.Sprite, Colour.Hex(0xFF4A14), 1);
            flames.Texture = EffectPictures.Flame;
            (flames.Growth, flames.Gravity, flames.Drag, flames.FadeOut) = (0.45f, -3, 1, 0.4f);
        });

    public static ParticleEmitter Chips(int count, float size, Colour colour, float speed, float spread = 65) => new()
    {
        Texture = EffectPictures.Chip, Burst = count, Duration = 0.01f, Lifetime = (0.5f, 1.1f), Speed = (speed * 0.4f, speed), Spread = spread,
        Size = (size * 0.5f, size), Spin = (-700, 700), Gravity = 11, StartColour = colour, FadeOut = 0.15f,
    };

    /// <summary>A level ring that widens: a ripple or a shock wave.</summary>
    public static ParticleEmitter Ring(float size, float growth, float seconds, Colour colour) => new()
    {
        Texture = EffectPictures.Ring, Burst = 1, Duration = 0.01f, Lifetime = seconds, Speed = 0, Size = size, Growth = growth, Flat = true,
        StartColour = colour, FadeOut = 0.8f,
    };

    /// <summary>A level blot that stays a while.</summary>
    public static ParticleEmitter Stain(float size, float seconds, Colour colour) => new()
    {
        Texture = EffectPictures.Blot, Burst = 1, Duration = 0.01f, Lifetime = seconds, Speed = 0, Size = size, Spin = (0, 0.01f), Flat = true,
        StartColour = colour, FadeOut = 0.3f, Order = -1,
    };
}
