/*
 * Swaps the scene's fog for this camera's own just before it renders and puts the old one back
 * afterwards, so the two callbacks must come in pairs.
 */
namespace Saltport.Game.Core.Effects;

/// <summary>Gives the camera on its object a fog of its own.</summary>
public sealed class FogDensity : Component, ICameraListener
{
    public enum FogModes { Exponential, ExponentialSquared, Linear }

    public bool fog;
    public Colour fogColor;
    public float fogDensity;
    public FogModes fogMode;

    Fog sceneFog;

    public void OnBeforeRender()
    {
        // Saved even when fog is off, because OnAfterRender restores it regardless.
        sceneFog = Lighting.Current.Fog;
        if (!fog) return;
        var mode = fogMode switch
        {
            FogModes.Exponential => FogMode.Exponential,
            FogModes.ExponentialSquared => FogMode.ExponentialSquared,
            _ => FogMode.Linear,
        };
        Lighting.Current.Fog = sceneFog with { On = true, Colour = fogColor, Density = fogDensity, Mode = mode };
    }

    public void OnAfterRender() => Lighting.Current.Fog = sceneFog;
}
