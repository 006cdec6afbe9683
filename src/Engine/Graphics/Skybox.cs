namespace Saltport.Engine.Graphics;

/// <summary>A sky: a gradient from the fog's colour at the horizon up to <see cref="Zenith"/>, under painted clouds that turn.</summary>
public sealed class Skybox
{
    public string Name = "";
    public Colour Zenith = new(0.27f, 0.53f, 0.88f);

    /// <summary>Half a turn wide, from 60° above the horizon (top row) down to it. Transparent where the gradient shows.</summary>
    public Texture? Clouds;

    /// <summary>Grey leaves the sky as it is; white doubles its brightness.</summary>
    public Colour Tint = Colour.Grey;

    /// <summary>Degrees that the clouds have turned.</summary>
    public float Rotation;
}
