namespace Saltport.Engine.Graphics;

/// <summary>While enabled, drains the colour from the picture of the camera on its object.</summary>
public sealed class ColourFilter : Component
{
    /// <summary>1 is full colour and 0 is grey.</summary>
    public float Saturation = 1;
}

/// <summary>While enabled, blurs the picture of the camera on its object.</summary>
public sealed class Blur : Component
{
    /// <summary>0 is sharp and costs nothing; 3 leaves only shapes.</summary>
    public float Size;
}

/// <summary>While enabled, smooths the edges in the picture of the camera on its object.</summary>
public sealed class Antialiasing : Component;
