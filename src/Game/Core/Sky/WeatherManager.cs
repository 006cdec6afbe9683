namespace Saltport.Game.Core.Sky;

/// <summary>One kind of weather: the particles and the sound on its object, both off until the manager asks for them.</summary>
public sealed class WeatherType : Component
{
    public enum WeatherTypes { Sunny, OverCast, ThunderStorm, RainLight, RainMedium, RainHeavy, WindLight, WindHeavy, SnowLight, SnowHeavy }

    public WeatherTypes W_Type;

    /// <summary>How far it closes the sky, and how much nearer it brings the fog; both 0..1.</summary>
    public float Cloud, Murk;

    public ParticleEmitter? PS { get; private set; }
    public VolumeTween? TV { get; private set; }

    public void StartWeatherEffect()
    {
        PS!.Emitting = true;
        TV!.PlayForward();
    }

    public void StopWeatheEffect()
    {
        if (PS is null || TV is null) return;
        PS.Emitting = false;
        TV.PlayReverse();
    }

    protected override void OnStart() => (PS, TV) = (Owner.Get<ParticleEmitter>(), Owner.Get<VolumeTween>());
}

/// <summary>Changes the weather every few minutes: one fades out, and after a lull the next fades in.</summary>
public sealed class WeatherManager : Component
{
    const float LullSeconds = 5;

    public required GameManager GM;
    public float minWeatherChangeTime = 300, maxWeatherChangeTime = 400;
    public readonly List<SceneObject> WObjects = [];
    public readonly List<WeatherType> WType = [];
    public WeatherType.WeatherTypes CurrentWeatherType, NextWeatherType;

    public LightningEffect Lightning { get; private set; } = null!;

    public void InitializeWeatherSystem()
    {
        WObjects.Clear();
        WType.Clear();
        WObjects.AddRange(GM.WeatherObjects);
        WType.AddRange(WObjects.Select(each => each.Need<WeatherType>()));
        Lightning = GM.Lightning;
        RandomizeWeather(true);
    }

    public void RandomizeWeather(bool isRandom)
    {
        if (isRandom) Run(RandomizeWeatherConditions_Timer());
        else Stop(nameof(RandomizeWeatherConditions_Timer));
    }

    public void SetWeatherEffect(WeatherType.WeatherTypes WT)
    {
        Lightning.StopLightningEffect();
        foreach (var weather in WType)
        {
            if (weather.W_Type != WT) continue;
            NextWeatherType = WT;
            Run(ChangeTo(weather));
        }
    }

    /// <summary>Snow never comes by chance.</summary>
    Routine RandomizeWeatherConditions_Timer()
    {
        while (true)
        {
            SetWeatherEffect((WeatherType.WeatherTypes)Chance.Range(0, (int)WeatherType.WeatherTypes.SnowLight));
            yield return Wait.Seconds(Chance.Range(minWeatherChangeTime, maxWeatherChangeTime));
        }
    }

    Routine ChangeTo(WeatherType weather)
    {
        foreach (var each in WType)
            if (each.W_Type == CurrentWeatherType) each.StopWeatheEffect();
        yield return Wait.Seconds(LullSeconds);
        // A later request has overtaken this one. Started all the same, this weather would never be stopped.
        if (weather.W_Type != NextWeatherType) yield break;
        weather.StartWeatherEffect();
        CurrentWeatherType = NextWeatherType;
        if (CurrentWeatherType is >= WeatherType.WeatherTypes.RainLight and <= WeatherType.WeatherTypes.RainHeavy)
            Lightning.StartLightningEffect();
    }
}
