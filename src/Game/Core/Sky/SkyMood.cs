namespace Saltport.Game.Core.Sky;

/// <summary>How the town is lit at one hour. Between two of them everything blends.</summary>
/// <param name="Hour">From 6, dawn, up to 30, the next dawn.</param>
/// <param name="Daylight">The strength of the main light, and <paramref name="Lamps"/> that of the lamps; both 0..1.</param>
public readonly record struct Mood(float Hour, Colour SkyLight, Colour GroundLight, float Daylight, float Lamps, Colour? SkyShade = null);

/// <summary>Turns the hour and the weather into light and air, and smooths over the moments at which either switches.</summary>
public sealed class SkyMood : Component
{
    const float DawnHour = 6, SkyFadeSeconds = 30, CloudRate = 0.45f;

    /// <summary>A stored hour takes this many frames to reach, a phase in each; the skies on the way are not faded.</summary>
    const int CatchUpFrames = 6;

    /// <summary>The main light follows the sun, but keeps this high and swings only this far, so that no street is all in shade.</summary>
    const float LowestSun = 0.5f, Swing = 0.5f;

    public required InGameTimeManager Cycle;
    public required WeatherManager Weather;

    /// <summary>In order, the first at hour 6 and the last at hour 30.</summary>
    public required Mood[] Moods;

    /// <summary>The stand-in sky whose tint the lightning flashes; whichever sky is up takes the tint from it.</summary>
    public required Skybox Flashed;

    Fog clearFog;
    Skybox? lastSky;
    float murk;
    int frames;

    protected override void OnStart() => clearFog = Lighting.Current.Fog;

    protected override void OnLateFrame()
    {
        var lighting = Lighting.Current;
        ShowHour(lighting, DawnHour + 24 * Cycle.CurrentCycleTime / Cycle.DayCycleLength);
        ShowWeather(lighting);
        if (++frames > CatchUpFrames && lighting.Sky != lastSky) (lighting.EarlierSky, lighting.EarlierSkyShare) = (lastSky, 1);
        lighting.EarlierSkyShare = Maths.Towards(lighting.EarlierSkyShare, 0, Time.Delta / SkyFadeSeconds);
        if (lighting.EarlierSkyShare > 0) lighting.EarlierSky!.Rotation += Time.Delta;
        lastSky = lighting.Sky;
        lighting.Sky.Tint = Flashed.Tint;
    }

    void ShowHour(Lighting lighting, float hour)
    {
        int next = 1;
        while (next < Moods.Length - 1 && Moods[next].Hour < hour) next++;
        var (from, to) = (Moods[next - 1], Moods[next]);
        float blend = Maths.Fraction(from.Hour, to.Hour, hour);
        lighting.SkyLight = Colour.Lerp(from.SkyLight, to.SkyLight, blend);
        lighting.GroundLight = Colour.Lerp(from.GroundLight, to.GroundLight, blend);
        lighting.Daylight = Maths.Lerp(from.Daylight, to.Daylight, blend);
        lighting.SkyShade = Colour.Lerp(from.SkyShade ?? Colour.White, to.SkyShade ?? Colour.White, blend);
        lighting.LightmapStrength = Maths.Lerp(from.Lamps, to.Lamps, blend);
        lighting.SkylineLights = Colour.White * lighting.LightmapStrength;

        var sunlight = Cycle.SunLight.Owner.Forward;
        Cycle.GM.MainDirectionalLight.Rotation = Rotations.Look(new(sunlight.X * Swing, MathF.Min(sunlight.Y, -LowestSun), sunlight.Z));
    }

    /// <summary>The sky goes by the weather to come, so it closes before the first drop and stays closed from one rain to the next.</summary>
    void ShowWeather(Lighting lighting)
    {
        float ease = Maths.Ease(CloudRate, Time.Delta);
        foreach (var weather in Weather.WType)
        {
            if (weather.W_Type != Weather.NextWeatherType) continue;
            (lighting.Overcast, murk) = (Maths.Lerp(lighting.Overcast, weather.Cloud, ease), Maths.Lerp(murk, weather.Murk, ease));
            break;
        }

        (lighting.Fog.Start, lighting.Fog.End) = (clearFog.Start * (1 - murk), clearFog.End * (1 - murk));
    }
}

/// <summary>
/// Keeps its object before the camera, but within an area: weather falls where it is seen, and never in the rooms off the map.
/// </summary>
public sealed class FollowsCamera : Component
{
    public float Ahead;
    public Bounds Within;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Position = Vector3.Clamp(camera.Position + camera.Owner.Forward.Flat() * Ahead, Within.Min, Within.Max);
    }
}
