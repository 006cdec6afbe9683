/*
 * Sets up the sky of the open world: the sun and moon on a shared pivot, the day cycle, the
 * weather and the moods that colour them. The constructor does nearly all the work, and its order
 * matters: lightmaps are registered before they are loaded, and the cycle and weather exist before
 * SkyMood receives them. Afterwards other code hangs objects below ByDay and ByNight, converts
 * clock hours with TimeAt, and registers glowing materials through LightUpAtNight.
 */
namespace Saltport.Content.Outdoors;

/// <summary>The open world's sky, hours and weather.</summary>
public sealed class DayAndNight
{
    /// <summary>
    /// In seconds: 24 * 60 = 1440, so an hour on the clock lasts one minute.
    /// </summary>
    public const float CycleSeconds = 24 * 60;

    /// <summary>
    /// Cycle time zero is 06:00, not midnight. TimeAt(21) gives 15 / 24 * 1440 = 900, and TimeAt(5)
    /// wraps -1 to 23 and gives 1380.
    /// </summary>
    const float OrbitRadius = 400, DawnHour = 6;

    /// <summary>Where the sun rises. It keeps this far to the south all day, and the moon with it.</summary>
    static readonly Vector3 Sunrise = new(0.85f, 0, -0.53f);

    /// <summary>
    /// Hours count on past midnight so that the list stays in ascending order: 26 is 02:00 and 30
    /// is 06:00 again. The last entry repeats the two colours and the Lamps value of the first, so
    /// these meet where the day starts over. Keep both properties when adding a mood.
    /// </summary>
    static readonly Mood[] Moods =
    [
        new(6, new(0.64f, 0.67f, 0.92f), new(0.86f, 0.78f, 0.90f), Daylight: 0.2f, Lamps: 0.25f),
        new(6.4f, new(0.68f, 0.74f, 0.98f), new(1.08f, 1, 1.08f), Daylight: 1.05f, Lamps: 0),
        new(9, new(0.65f, 0.68f, 0.75f), new(0.88f, 0.83f, 0.82f), Daylight: 0.92f, Lamps: 0),
        new(12, new(0.63f, 0.65f, 0.70f), new(0.86f, 0.81f, 0.80f), Daylight: 0.88f, Lamps: 0),
        new(15, new(0.64f, 0.74f, 0.79f), new(0.86f, 0.86f, 0.84f), Daylight: 1, Lamps: 0),
        new(18, new(0.58f, 0.72f, 0.80f), new(0.84f, 0.84f, 0.88f), Daylight: 1.1f, Lamps: 0),
        new(19.5f, new(0.43f, 0.50f, 0.68f), new(0.58f, 0.55f, 0.70f), Daylight: 0.5f, Lamps: 0.6f, SkyShade: new(0.95f, 0.85f, 0.95f)),
        new(21, new(0.35f, 0.42f, 0.58f), new(0.48f, 0.48f, 0.60f), Daylight: 0, Lamps: 1, SkyShade: new(0.7f, 0.7f, 0.8f)),
        new(21.5f, new(0.35f, 0.42f, 0.58f), new(0.48f, 0.48f, 0.60f), Daylight: 0, Lamps: 1),
        new(24, new(0.33f, 0.41f, 0.57f), new(0.47f, 0.47f, 0.59f), Daylight: 0, Lamps: 1),
        new(26, new(0.32f, 0.41f, 0.62f), new(0.45f, 0.47f, 0.63f), Daylight: 0, Lamps: 1, SkyShade: new(0.36f, 0.5f, 0.82f)),
        new(28.5f, new(0.35f, 0.44f, 0.70f), new(0.47f, 0.49f, 0.69f), Daylight: 0, Lamps: 1, SkyShade: new(0.38f, 0.44f, 0.85f)),
        new(30, new(0.64f, 0.67f, 0.92f), new(0.86f, 0.78f, 0.90f), Daylight: 0, Lamps: 0.25f),
    ];

    public DayAndNight(GameManager game)
    {
        game.Sky_Pivot = new("Sky");
        game.MainDirectionalLight = game.Sky_Pivot.Child("Main light")
            .Add(new Light { Kind = LightKind.Directional, Intensity = 0.4f, Vividness = 0.7f, CastsShadows = true });
        game.Sky_SunLight = Orbiting(game.Sky_Pivot, "Sun", Sunrise, 0.06f);
        // Mirrored in x only, so the moon starts on the side opposite the sun but equally far
        // south.
        game.Sky_MoonLight = Orbiting(game.Sky_Pivot, "Moon", Sunrise with { X = -Sunrise.X }, 0.17f);

        // ByDay and ByNight can be listed here because property initialisers run before the
        // constructor's body.
        Cycle = game.Owner.Add(new InGameTimeManager
        {
            GM = game, DayCycleLength = CycleSeconds,
            DawnSkybox = SkyArt.Dawn(), DaySkybox = SkyArt.Day(), DuskSkybox = SkyArt.Dusk(), NightSkybox = SkyArt.Night(),
            fogColor_Dawn = Colour.Hex(0xFFCFA0), fogColor_Day = Colour.Hex(0xCBE2F0), fogColor_MidDay = Colour.Hex(0xBFE0F6),
            fogColor_Dusk = Colour.Hex(0xFAB088), fogColor_Night = Colour.Hex(0x34406E), fogColor_MidNight = Colour.Hex(0x26335C),
            useEmission = true, dayEmissionMapTint = Colour.Black, nightEmissionMapTint = Colour.White,
            dayObjects = { ByDay }, nightObjects = { ByNight },
        });
        // Puts the baked maps under the folder names that LoadFromResources is given below, so
        // this has to happen before either load.
        Cycle.ResourceFolders[Cycle.dayMapsFolderName] = [LampPools.Evening];
        Cycle.ResourceFolders[Cycle.nightMapsFolderName] = [LampPools.Midnight];
        Cycle.LoadFromResources(Cycle.nightMapsFolderName, out Cycle.nightLightmap);

        // The whole day's skies and the night's lamplight come with the scene, or each would be painted in the frame its phase begins.
        var ahead = Scene.Current.Settings<TexturesAhead>();
        // Reads nightLightmap, which the load above has just filled. Entries may be null, and
        // OfType drops those before they are added.
        Texture?[] later = [Cycle.DawnSkybox.Clouds, Cycle.DaySkybox.Clouds, Cycle.DuskSkybox.Clouds, Cycle.NightSkybox.Clouds,
            .. Cycle.nightLightmap.Select(lightmap => lightmap.Colour)];
        foreach (var texture in later.OfType<Texture>()) ahead.Add(texture);

        var lighting = Lighting.Current;
        // The day's maps go straight into the current lighting, to go with the dawn sky set next.
        Cycle.LoadFromResources(Cycle.dayMapsFolderName, out lighting.Lightmaps);
        (lighting.Sky, lighting.Skyline, lighting.LightmapArea) = (Cycle.DawnSkybox, SkylineArt.Texture, LampPools.Area);
        (lighting.Sun, lighting.Moon) = (game.Sky_SunLight, game.Sky_MoonLight);
        (lighting.Fog.Start, lighting.Fog.End) = (28, 200);

        // One Skybox instance goes to both the lightning and SkyMood, so the two work on the same
        // flash.
        var flashed = new Skybox { Name = "Flash" };
        (game.WeatherObjects, game.Lightning) = (Weathers.Build(), Weathers.Lightning(flashed));
        Weather = game.Owner.Add(new WeatherManager { GM = game });
        game.Owner.Add(new SkyMood { Cycle = Cycle, Weather = Weather, Moods = Moods, Flashed = flashed });
        // Both initialisers are handed to the scene's start-up list instead of being called here,
        // the cycle ahead of the weather.
        Scene.Current.StartUp.Add(Cycle.Initialize);
        Scene.Current.StartUp.Add(Weather.InitializeWeatherSystem);
    }

    public InGameTimeManager Cycle { get; }
    public WeatherManager Weather { get; }

    /// <summary>Whatever is below these is shown from 06:00 to 21:00, and from 21:00 to 06:00.</summary>
    public SceneObject ByDay { get; } = new("By day");
    /// <summary>
    /// Starts hidden, in step with the dawn sky and day lightmaps that the constructor puts in
    /// place.
    /// </summary>
    public SceneObject ByNight { get; } = new("By night", active: false);

    /// <summary>The cycle time at which the clock shows this hour.</summary>
    public static float TimeAt(float hour) => Maths.Wrap(hour - DawnHour, 24) / 24 * CycleSeconds;

    /// <summary>Brings the material's emission up at dusk and down at dawn.</summary>
    public void LightUpAtNight(Material material)
    {
        // Materials outlive the scene, and the cycle only touches them at dawn and dusk.
        material.Emission = Cycle.dayEmissionMapTint;
        Cycle.environmentAtlases.Add(material);
    }

    /// <summary>
    /// Places the light OrbitRadius from the pivot and aims it at the centre. Being a child, it is
    /// carried round and keeps pointing inwards when the pivot turns.
    /// </summary>
    static Light Orbiting(SceneObject pivot, string name, Vector3 atDawn, float intensity)
    {
        var body = pivot.Child(name, atDawn * OrbitRadius);
        body.LookAt(pivot.Position);
        return body.Add(new Light { Kind = LightKind.Directional, Intensity = intensity, Vividness = 0.7f });
    }
}
