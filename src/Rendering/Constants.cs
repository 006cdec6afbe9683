/*
 * Packs what the shaders know of a view and of a draw into two structs whose fields lie in memory
 * just as the shaders read them, so a field can only be moved or added together with its twin in
 * common.glsl. ViewConstants boils the camera, fog, sky and lights down to scales, offsets and
 * colours, with overcast weather greying the light and hiding the sun and moon. DrawConstants does
 * the same for a material and its place in the world.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Saltport.Rendering;

[InlineArray(ViewConstants.DirectionalLights)]
struct PerLight
{
    /// <summary>
    /// Repeated by the runtime once per light, which makes 48 bytes without gaps, like a shader's
    /// array of three vec4.
    /// </summary>
    Vector4 first;
}

/// <summary>What the shaders know of a view, in the order of uView in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewConstants
{
    public const int DirectionalLights = 3;

    const float Log2OfE = 1.442695f;
    const float AmbientTinge = 0.2f;

    /// <summary>The share of the way to the far plane at which things start to dissolve into the sky.</summary>
    public const float DissolveFrom = 0.84f;

    public Matrix4x4 ViewProjection, ShadowMatrix;
    /// <summary>
    /// Each Vector3 is followed by a float to fill 16 bytes, or the fields after it would be out of
    /// step with the shaders.
    /// </summary>
    public Vector3 Eye;
    public float Seconds;
    public Vector4 FogColour, FogCurve;
    public Vector2 Dissolve;
    public float ShadowTexel, LightmapStrength;
    public Vector4 SkyLight, GroundLight;
    public PerLight ToLight, LightColour;
    public Vector4 Zenith, LightmapArea, Subject, ToSun, SunDisc, ToMoon, MoonDisc;

    public ViewConstants(in View view, Lighting lighting, ReadOnlySpan<Light> directional)
    {
        // Water would lose precision after hours of play; its waves jump once an hour instead.
        (Eye, Seconds) = (view.Position, Time.Now % 3600);
        Subject = new(view.SubjectCentre, view.SubjectRadius);
        (LightmapArea, LightmapStrength) = (FromAbove(lighting.LightmapArea), lighting.LightmapStrength);
        // A far plane at 1000 gives (-0.00625, 6.25): distance times the first plus the second is
        // 1 at 840 and 0 at 1000. The other pair gives 1 at any distance.
        Dissolve = Dissolves(view) ? new Vector2(-1 / view.Far, 1) / (1 - DissolveFrom) : new(0, 1);

        float overcast = lighting.Overcast, clear = 1 - overcast;
        FogColour = Clouded(view.Fog.Colour * lighting.SkyShade, overcast, 0.74f);
        if (view.Fog.On && !view.Orthographic) FogCurve = Curve(view.Fog);
        var zenith = Colour.Lerp(lighting.Sky.Zenith, (lighting.EarlierSky ?? lighting.Sky).Zenith, lighting.EarlierSkyShare);
        Zenith = Vector4.Lerp((zenith * lighting.SkyShade).Rgba, FogColour * 0.72f, overcast);
        var tinge = Colour.Lerp(Colour.White, lighting.Ambient, AmbientTinge);
        SkyLight = Clouded(lighting.SkyLight * tinge, overcast * 0.5f, 1.1f);
        GroundLight = Clouded(lighting.GroundLight * tinge, overcast * 0.5f, 1);

        // More lights than DirectionalLights would index past the end and throw; slots left over
        // stay zero, which is black.
        for (int i = 0; i < directional.Length; i++)
        {
            ToLight[i] = new(-directional[i].Owner.Forward, 0);
            LightColour[i] = Hue(directional[i]) * ViewLights.Strength(directional[i]);
        }

        (ToSun, SunDisc) = Disc(lighting.Sun, clear * clear);
        (ToMoon, MoonDisc) = Disc(lighting.Moon, clear * clear);
    }

    public static bool Dissolves(in View view) => view is { Backdrop: Backdrop.Sky, Orthographic: false, Mirrored: false };

    /// <summary>The colour that a light puts on a surface.</summary>
    public static Vector4 Hue(Light light) => Colour.Lerp(Colour.White, light.Colour, light.Vividness).Rgba;

    /// <summary>Scale and offset from world x and z to a map of the area with north up.</summary>
    public static Vector4 FromAbove(Bounds area)
    {
        var size = Vector3.Max(area.Size, Vector3.One);
        // An area with x from -100 to 300 gives scale 0.0025 and offset 0.25, so x = 100 maps to
        // 0.5. The greatest z maps to 0.
        return new(1 / size.X, -1 / size.Z, -area.Min.X / size.X, area.Max.Z / size.Z);
    }

    /// <summary>
    /// Linear fog from 50 to 250 gives (0.005, -0.25), which makes 0 at 50 and 1 at 250. Log2OfE
    /// lets the other modes use powers of two instead of e.
    /// </summary>
    static Vector4 Curve(Fog fog) => fog.Mode switch
    {
        FogMode.Linear => new Vector4(1, -fog.Start, 0, 0) / MathF.Max(fog.End - fog.Start, 0.01f),
        FogMode.Exponential => new(0, 0, fog.Density * Log2OfE, 0),
        _ => new(0, 0, 0, fog.Density * fog.Density * Log2OfE),
    };

    static Vector4 Clouded(Colour colour, float overcast, float brightness)
    {
        float grey = Vector3.Dot(colour.Rgb, new(0.3f, 0.5f, 0.2f)) * brightness;
        // Even full overcast keeps a tenth of the colour's own hue.
        return Vector4.Lerp(colour.Rgba, new(grey * 0.94f, grey, grey * 1.1f, 1), overcast * 0.9f);
    }

    static (Vector4 Direction, Vector4 Colour) Disc(Light? light, float strength)
    {
        if (light is not { IsLive: true }) return (Vector4.UnitY, default);
        var direction = -light.Owner.Forward;
        var colour = Colour.Lerp(Colour.White, light.Colour, 0.6f);
        // Fades as the light sinks below the horizon, and is black once Y reaches -0.35.
        return (new(direction, 0), colour.Rgba * (strength * Maths.Fraction(-0.35f, 0, direction.Y)));
    }
}

/// <summary>What the shaders know of one draw, in the order of uDraw in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct DrawConstants
{
    public Matrix4x4 World;
    public Vector4 Colour, UvTransform;
    public Vector3 Emission;
    public float Gloss;
    public Vector3 EvenEmission;
    public float Reflectivity, Fogged, Covers, LightCount;
    /// <summary>
    /// Rounds the struct up to 144 bytes, a multiple of 16.
    /// </summary>
    readonly float padding;

    public DrawConstants(Material material, in Matrix4x4 world, bool hasGlow)
    {
        (World, Colour, Gloss, Reflectivity) = (world, material.Colour.Rgba, material.Gloss, material.Reflectivity);
        UvTransform = new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);
        Emission = material.EmissionOn ? material.Emission.Rgb : default;
        EvenEmission = hasGlow || material.EmissionMap is not null ? default : Emission;
        (Fogged, Covers) = (material.Fogged ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1);
    }
}
