/*
 * Puts the player at a place, hour and, where given, weather through Play.At, and shows the view
 * from there. The tour attributes carry the arguments, so a further hour or sight is one more
 * attribute on the same method. Lightning alone plays on, until a flash.
 */
using static Saltport.Game.Core.Sky.WeatherType;

namespace Saltport.Workbench.Stages;

/// <summary>The hours, the weathers and the water.</summary>
static class SkyScenes
{
    static readonly Place Seafront = new(-30, -72, 258), OldTownStreet = new(-78, 80, 90);

    [Tour("sky-dawn", 6.5f)]
    [Tour("sky-midday", 12f)]
    [Tour("sky-dusk", 18.1f)]
    [Tour("sky-midnight", 24.1f)]
    static Sandbox Hour(float hour) => Play.At(hour, Seafront);

    [Tour("night-street", 22f, WeatherTypes.Sunny)]
    [Tour("rain", 14f, WeatherTypes.RainHeavy)]
    [Tour("snow", 10f, WeatherTypes.SnowHeavy)]
    [Tour("wind", 16f, WeatherTypes.WindHeavy)]
    static Sandbox Street(float hour, WeatherTypes weather) => Play.At(hour, OldTownStreet, weather);

    [Tour("lightning")]
    static Sandbox Lightning()
    {
        var game = Play.At(23, OldTownStreet, WeatherTypes.RainHeavy);
        // The wait below can only stop on a frame, so frames of 0.002 seconds keep a short flash
        // from falling between two. It ends when the light is on with full red.
        game.FrameSeconds = 0.002f;
        game.Until(() => game.Game.Lightning.DLightning is { Enabled: true, Colour.R: 1 });
        return game;
    }

    [Tour("reflections")]
    static Sandbox Pool() => Play.At(10, new(Places.Pool.At(0, -14.5f).Flat(), 0));

    [Tour("night-pier", 22f, -106f, -34f, 180f)]
    [Tour("night-plaza", 22f, 46f, 76f, 0f)]
    [Tour("villa-gate", 17f, 262f, 118f, 0f)]
    static Sandbox Sight(float hour, float x, float z, float yaw) => Play.At(hour, new(x, z, yaw));

    [Tour("sea")]
    static Sandbox Sea() => Play.At(9.5f, new(84, -73, 130));
}
