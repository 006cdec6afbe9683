/*
 * Builds ten weather objects under one parent that follows the camera, and separately the
 * lightning. Rain, Snow, Leaves and Motes each return a new emitter; Add gives it the common
 * settings and puts it on a child object with a looping sound, a volume fade and a WeatherType
 * holding the cloud and murk. Everything is built at rest: emitters are off, volumes are 0 and the
 * fades are disabled until other code starts them.
 */
using static Saltport.Game.Core.Sky.WeatherType.WeatherTypes;

namespace Saltport.Content.Outdoors;

/// <summary>The ten weathers, which fall around the camera, and the lightning.</summary>
public static class Weathers
{
    const float FadeSeconds = 4, ClearOfLens = 5.5f;

    /// <summary>
    /// Alpha is 1 in the middle and falls to 0 at all four edges, so a drop shows no hard outline.
    /// </summary>
    static readonly Texture Drop = Texture.Computed("Raindrop", 8, 16, (u, v) =>
        new(1, 1, 1, float.SinPi(u) * float.SinPi(v)), repeats: false);
    /// <summary>
    /// Solid out to a radius of 0.25, then fading to nothing at 0.5, the edge of the texture.
    /// </summary>
    static readonly Texture Flake = Texture.Computed("Snowflake", 16, 16,
        (u, v) => new(1, 1, 1, Maths.Fraction(0.5f, 0.25f, new Vector2(u - 0.5f, v - 0.5f).Length())), repeats: false);
    /// <summary>
    /// The corner of 13 is half the side of 26, which turns the square frame into a circle.
    /// </summary>
    static readonly Texture Ring = Texture.Painted("Splash ring", 32, 32, canvas =>
        canvas.Frame(3, 3, 26, 26, Colour.White, 3, 13), repeats: false);
    static readonly Texture Leaf = Texture.Painted("Leaf", 32, 32, canvas =>
    {
        canvas.Shape(Colour.White, 2, 16, 10, 9, 21, 9, 30, 16, 21, 23, 10, 23);
        canvas.Line(0, 16, 26, 16, Colour.Grey.Lighter(0.4f));
    }, repeats: false);

    public static SceneObject[] Build()
    {
        // A negative inset widens the area, here by 10 m on each side, so the weather can follow
        // the camera a little beyond the limits.
        var outside = Shore.Limits.Inset(-10);
        var sky = new SceneObject("Weather");
        sky.Add(new FollowsCamera { Ahead = 7, Within = new(new(outside.West, 0, outside.South), new(outside.East, 60, outside.North)) });
        return
        [
            Add(sky, Sunny, cloud: 0, murk: 0, Motes(), null, 0),
            Add(sky, OverCast, cloud: 0.6f, murk: 0.12f, Leaves(3, 2), Sounds.WindLoop, 0.2f),
            Add(sky, ThunderStorm, cloud: 1, murk: 0.4f, Rain(2400, 8), Sounds.HeavyRainLoop, 1),
            Add(sky, RainLight, cloud: 0.5f, murk: 0.12f, Rain(600, 1), Sounds.LightRainLoop, 0.7f),
            Add(sky, RainMedium, cloud: 0.75f, murk: 0.25f, Rain(1500, 2), Sounds.LightRainLoop, 1),
            Add(sky, RainHeavy, cloud: 0.95f, murk: 0.4f, Rain(2800, 3.5f), Sounds.HeavyRainLoop, 0.9f),
            Add(sky, WindLight, cloud: 0, murk: 0, Leaves(12, 4), Sounds.WindLoop, 0.4f),
            Add(sky, WindHeavy, cloud: 0.2f, murk: 0.05f, Leaves(45, 11), Sounds.WindLoop, 1),
            Add(sky, SnowLight, cloud: 0.6f, murk: 0.3f, Snow(170, 0.5f), Sounds.WindLoop, 0.2f),
            Add(sky, SnowHeavy, cloud: 0.85f, murk: 0.55f, Snow(620, 2), Sounds.WindLoop, 0.6f),
        ];
    }

    public static LightningEffect Lightning(Skybox flashed)
    {
        var storm = new SceneObject("Lightning") { Angles = new(55, 140, 0) };
        // Thunder must hold at least one clip, because [^1] fails on an empty list. The light
        // takes its direction from the angles of the storm object.
        return storm.Add(new LightningEffect
        {
            DLightning = storm.Add(new Light { Kind = LightKind.Directional, Intensity = 0.6f, Enabled = false }),
            audioSource = storm.Add(new SoundSource { Volume = 0.45f }),
            // The last clip of the list is never picked.
            ThunderSounds = [.. Sounds.Thunder, Sounds.Thunder[^1], Sounds.Thunder[^1]],
            SkyBoxMaterial = flashed,
        });
    }

    static SceneObject Add(SceneObject sky, WeatherType.WeatherTypes kind, float cloud, float murk, ParticleEmitter particles,
        SoundClip? sound, float volume)
    {
        // What falls starts overhead; what blows fills the air about the camera.
        var weather = sky.Child(kind.ToString(), Vector3.UnitY * (particles.Direction.Y < 0 ? 4 : 1));
        (particles.Looping, particles.Emitting, particles.MaxParticles) = (true, false, 3000);
        // Add sets this, the ground test, looping, emitting and the particle limit after the
        // emitter is made, so values given for them in Rain, Snow, Leaves or Motes are
        // overwritten.
        particles.FadesWithin = ClearOfLens;
        // Takes the higher of land and sea, so over water the ground is the surface and not the
        // sea bed.
        particles.GroundAt = static point => MathF.Max(Shore.HeightAt(point.X, point.Z), Shore.SeaLevel);
        // Splashes are an emitter of their own and get a child object. Only Rain has them; the
        // settings above are not passed on, so they keep their limit of 900.
        if (particles.Splashes is { } splashes) weather.Child("Splashes").Add(splashes);
        weather.Add(particles);
        // Sunny passes no clip and a volume of 0, but still gets the sound and the fade, so the
        // ten objects are made up alike.
        weather.Add(new SoundSource { Clip = sound, Loop = true, PlayWhenEnabled = true, Volume = 0 });
        weather.Add(new VolumeTween { To = volume, Duration = FadeSeconds, Enabled = false });
        weather.Add(new WeatherType { W_Type = kind, Cloud = cloud, Murk = murk });
        return weather;
    }

    /// <summary>
    /// At most 2800 drops a second living 0.8 s makes 2240 in the air, within the limit of 3000. In
    /// that time a drop falls 12 to 15 m.
    /// </summary>
    static ParticleEmitter Rain(float rate, float wind) => new()
    {
        Material = Material.Sprite, Texture = Drop, Rate = rate, Box = new(19, 6, 19), Direction = -Vector3.UnitY, Spread = 1.5f,
        Speed = (15, 19),
        Wind = new(wind, 0, wind * 0.3f), Lifetime = 0.8f, Size = (0.018f, 0.028f), Stretch = 0.045f, FadeIn = 0.1f, FadeOut = 0,
        StartColour = Colour.Hex(0xC4D6EC, 0.5f),
        Splashes = new()
        {
            Texture = Ring, Flat = true, Speed = 0, Lifetime = 0.28f, Size = 0.06f, Growth = 5, FadeOut = 0.9f,
            StartColour = Colour.White.WithAlpha(0.5f), MaxParticles = 900
        },
    };

    /// <summary>
    /// Flakes fall slowly, so they live long: 6 s at 1.4 to 2.4 m/s carries them 8.4 to 14.4 m
    /// down.
    /// </summary>
    static ParticleEmitter Snow(float rate, float wind) => new()
    {
        Texture = Flake, Rate = rate, Box = new(30, 10, 30), Direction = -Vector3.UnitY, Spread = 12, Speed = (1.4f, 2.4f), Flutter = 0.5f,
        Wind = new(wind, 0, wind * 0.3f), Lifetime = 6, Size = (0.05f, 0.1f), FadeIn = 0.1f, FadeOut = 0.1f,
    };

    /// <summary>
    /// A spread of 180 starts leaves off in any direction at low speed, so the wind gives them
    /// their common drift. The strongest setting keeps at most 45 × 4 = 180 alive.
    /// </summary>
    static ParticleEmitter Leaves(float rate, float wind) => new()
    {
        Texture = Leaf, Rate = rate, Box = new(36, 7, 36), Spread = 180, Speed = (0.2f, 1), Gravity = 0.5f, Drag = 0.6f, Flutter = 1.2f,
        Wind = new(wind, 0, wind * 0.3f), Lifetime = (2.5f, 4), Size = (0.14f, 0.22f), Spin = (-400, 400), FadeIn = 0.15f, FadeOut = 0.15f,
        StartColour = Palette.Ochre, EndColour = Palette.Leaf,
    };

    static ParticleEmitter Motes() => new()
    {
        Rate = 5, Box = new(20, 5, 20), Spread = 180, Speed = 0.15f, Flutter = 0.15f, Lifetime = 5, Size = (0.04f, 0.07f), FadeIn = 0.4f,
        StartColour = Palette.Lamplight.WithAlpha(0.7f),
    };
}
