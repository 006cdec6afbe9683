using static Saltport.Game.Core.Sky.WeatherType;

namespace Saltport.Harness;

public sealed partial class Play
{
    const float WeatherSettlingSeconds = 11;

    /// <summary>Free roam at an hour of the clock, in a weather that has settled in and stays.</summary>
    public static Play At(float hour, Place at, WeatherTypes weather = WeatherTypes.Sunny)
    {
        Play game = FreeRoam(at: at, save: () => Preferences.SetFloat(Keys.CurrentTime, DayAndNight.TimeAt(hour) - WeatherSettlingSeconds));
        game.HoldWeather(weather);
        game.Seconds(WeatherSettlingSeconds);
        return game;
    }

    /// <summary>Calls for a weather, which takes some seconds to come, and keeps it.</summary>
    public void HoldWeather(WeatherTypes weather = WeatherTypes.Sunny)
    {
        World.Sky.Weather.RandomizeWeather(false);
        World.Sky.Weather.SetWeatherEffect(weather);
    }
}
