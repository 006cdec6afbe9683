namespace Saltport.Engine.Graphics;

public enum FogMode { Exponential, ExponentialSquared, Linear }

/// <summary>Haze by distance from a perspective camera.</summary>
public record struct Fog()
{
    public bool On = true;
    public Colour Colour = new(0.76f, 0.86f, 0.93f);
    public FogMode Mode = FogMode.Linear;

    /// <summary>For the two exponential modes, per metre.</summary>
    public float Density = 0.01f;

    /// <summary>For the linear mode, in metres.</summary>
    public float Start = 18, End = 150;
}
