namespace Saltport.Engine.Graphics;

/// <summary>A texture that a camera draws into. Its picture lives on the graphics card only, the same way up as any other.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(string name, int width, int height) : base(name, width, height) => (Repeats, MipMapped) = (false, false);
}

/// <summary>Six square pictures around a point, in the order +X, -X, +Y, -Y, +Z, -Z, that a camera draws into.</summary>
public sealed class CubeTexture(int size)
{
    public int Size { get; } = size;
}
