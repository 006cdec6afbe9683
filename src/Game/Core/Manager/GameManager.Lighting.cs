namespace Saltport.Game.Core.Manager;

public sealed partial class GameManager
{
    const float DimStep = 0.05f, DimStepSeconds = 0.05f;
    const float ThunderIntervalSeconds = 5, FlashSeconds = 0.1f;

    public Light MainDirectionalLight = null!, Sky_SunLight = null!, Sky_MoonLight = null!;

    /// <summary>What the sun and the moon turn about.</summary>
    public SceneObject Sky_Pivot = null!;

    public SceneObject[] WeatherObjects = [];
    public LightningEffect Lightning = null!;

    /// <summary>The world starts without its baked lightmaps.</summary>
    public bool isDayTime;

    IReadOnlyList<Lightmap> lightmapDataOriginal = [];

    /// <summary>The main light's intensity when the world woke.</summary>
    public float MDL_OriginalIntensity { get; private set; }

    public void ToggleLightmaps(bool state) => Lighting.Current.Lightmaps = state ? lightmapDataOriginal : [];

    /// <summary>Dims a main light at full strength to nothing, or brings a dimmed one back.</summary>
    public Routine DimDL()
    {
        Light light = MainDirectionalLight;
        if (light.Intensity > MDL_OriginalIntensity) yield break;
        float goal = light.Intensity == MDL_OriginalIntensity ? 0 : MDL_OriginalIntensity;
        while (light.Intensity != goal)
        {
            light.Intensity = Maths.Towards(light.Intensity, goal, DimStep);
            yield return Wait.Seconds(DimStepSeconds);
        }
    }

    /// <summary>Flashes the ambient light twice every few seconds, for as long as the scene lasts.</summary>
    public Routine Thunder()
    {
        while (true)
        {
            for (int change = 0; change < 4; change++)
            {
                yield return Wait.RealSeconds(change == 0 ? ThunderIntervalSeconds : FlashSeconds);
                Lighting.Current.Ambient = change % 2 == 0 ? Colour.White : Colour.Grey;
            }
        }
    }
}
