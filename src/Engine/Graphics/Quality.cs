namespace Saltport.Engine.Graphics;

/// <summary>The value is the shadow map's side in pixels.</summary>
public enum ShadowResolution { Medium = 1024, High = 2048, VeryHigh = 4096 }

/// <summary>The graphics options. They outlive scenes.</summary>
public sealed class Quality
{
    public const int MostPixelLights = 4;

    public static Quality Current => Runtime.Get<Quality>();

    /// <summary>How many times mip-mapped textures are halved: 0 is full size.</summary>
    public int TextureLimit;

    public bool Anisotropic = true;
    public bool Shadows;
    public ShadowResolution ShadowResolution = ShadowResolution.Medium;

    /// <summary>How many point and spot lights may shine on one renderer.</summary>
    public int PixelLights = MostPixelLights;
}
