namespace Saltport.Engine.Graphics;

/// <summary>The light and air of a scene. Every scene starts with a clear day's.</summary>
public sealed class Lighting
{
    /// <summary>Of the scene that is being built, or else of the running one.</summary>
    public static Lighting Current => Scene.Current.Settings<Lighting>();

    /// <summary>The colour of the hour. It tinges <see cref="SkyLight"/> and <see cref="GroundLight"/>; white leaves them be.</summary>
    public Colour Ambient = Colour.White;

    /// <summary>The ambient light on faces that look up, and on those that look down.</summary>
    public Colour SkyLight = new(0.66f, 0.72f, 0.84f), GroundLight = new(0.62f, 0.56f, 0.54f);

    public Fog Fog = new();
    public Skybox Sky = new();

    /// <summary>Multiplied into the colours of the sky and the fog.</summary>
    public Colour SkyShade = Colour.White;

    /// <summary>Scales the light that casts shadows, so that it can rise and fade without touching its own intensity.</summary>
    public float Daylight = 1;

    /// <summary>How far grey cloud has closed the sky and hidden the sun, 0..1.</summary>
    public float Overcast;

    /// <summary>How much the sky still looks like <see cref="EarlierSky"/>, 0..1, so that a change of sky can be faded.</summary>
    public float EarlierSkyShare;
    public Skybox? EarlierSky;

    /// <summary>Far-off land, a whole turn wide and 10° high. Alpha is its shape; its colours are its lit windows.</summary>
    public Texture? Skyline;
    public Colour SkylineLights = Colour.Black;

    /// <summary>The lights whose discs are drawn in the sky. They stop shining as they set.</summary>
    public Light? Sun, Moon;

    /// <summary>The baked lamp light in use. The first entry is spread over <see cref="LightmapArea"/>.</summary>
    public IReadOnlyList<Lightmap> Lightmaps = [];
    public Bounds LightmapArea;

    /// <summary>How brightly the lightmaps shine; 0 costs nothing.</summary>
    public float LightmapStrength = 1;

    /// <summary>What shiny materials mirror.</summary>
    public CubeTexture? Reflections;

    public Indoors? Indoors;
}
