using System.Collections.Immutable;

namespace Saltport.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below one half: leaves, fences, railings.</summary>
    Cutout,

    /// <summary>See-through, drawn back to front after everything opaque.</summary>
    Alpha,

    /// <summary>Adds its light to the picture: glows, fire, beams.</summary>
    Additive,
}

/// <summary>How a surface looks. Its base colour is <see cref="Colour"/> × <see cref="Texture"/> × the vertex colour.</summary>
public sealed class Material
{
    /// <summary>Shared by see-through pictures that ignore the light: markers, icons, bars. Never change it.</summary>
    public static Material Sprite { get; } = new() { Name = "Sprite", Blend = Blend.Alpha, Lit = false, TwoSided = true };

    /// <summary>Shared by whatever adds light: fire, sparks, halos. Never change it.</summary>
    public static Material Glow { get; } = new() { Name = "Glow", Blend = Blend.Additive, Lit = false, TwoSided = true };

    /// <summary>Shared by see-through things that darken at night: smoke, dust, rain. Never change it.</summary>
    public static Material Smoke { get; } = new() { Name = "Smoke", Blend = Blend.Alpha, TwoSided = true };

    public string Name = "";
    public Colour Colour = Colour.White;
    public Texture? Texture;
    public Vector2 TextureOffset;
    public Vector2 TextureScale = Vector2.One;
    public Blend Blend;

    /// <summary>False shows the base colour as it is, whatever the time of day.</summary>
    public bool Lit = true;

    public bool Fogged = true;
    public bool TwoSided;

    /// <summary>
    /// Light of its own, added after lighting. It scales <see cref="EmissionMap"/> and the base colour of vertices with
    /// <see cref="Mesh.Glow"/>; with neither, the whole surface shines in this colour. Black costs nothing.
    /// </summary>
    public Colour Emission = Colour.Black;

    /// <summary>Read with the same coordinates as <see cref="Texture"/>.</summary>
    public Texture? EmissionMap;

    /// <summary>The switch for <see cref="Emission"/> that blinking signs flip.</summary>
    public bool EmissionOn = true;

    /// <summary>The strength of the sun's highlight, 0..1.</summary>
    public float Gloss;

    /// <summary>How much of the surroundings it mirrors, 0..1: <see cref="Lighting.Reflections"/>, or else the sky's colours.</summary>
    public float Reflectivity;

    /// <summary>A mirror camera's picture, which replaces the surroundings for <see cref="Reflectivity"/>.</summary>
    public RenderTexture? ReflectionTexture;

    /// <summary>From the renderer's unscaled local space to 0..1 in <see cref="ReflectionTexture"/>, counted from the bottom left.</summary>
    public Matrix4x4 ReflectionProjector = Matrix4x4.Identity;

    public WaterLook? Water;

    /// <summary>Wins against the surface it lies on: road markings, stains, posters.</summary>
    public bool Decal;

    /// <summary>Shows through everything in front of it.</summary>
    public bool Overlay;

    /// <summary>A material of its own with the same look.</summary>
    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Values by name, for which no shader here has a field.</summary>
    public ImmutableDictionary<string, float> Numbers { get; private set; } = [];

    public void SetNumber(string name, float value) => Numbers = Numbers.SetItem(name, value);
}
