namespace Saltport.Engine.Graphics;

/// <summary>
/// Makes a material draw as open water. The material's texture holds the ripples: slopes in red and green, froth in blue,
/// each around one half.
/// </summary>
public sealed class WaterLook
{
    public required Colour Shallow, Deep;

    /// <summary>Seen from above over <see cref="ShoreArea"/>, north up. Red is how deep; green is how far from land, as far as foam goes.</summary>
    public required Texture Shore;
    public required Bounds ShoreArea;

    /// <summary>Metres from the mean level to a crest.</summary>
    public float WaveHeight = 0.12f;
}
