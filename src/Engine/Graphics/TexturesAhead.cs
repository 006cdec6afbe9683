namespace Saltport.Engine.Graphics;

/// <summary>
/// Of a scene: textures that it shows only now and then, such as the faces of its conversations. The window paints them and puts
/// them on the card while the scene loads, so that the frame in which one is first seen has no more to do than any other.
/// </summary>
public sealed class TexturesAhead
{
    readonly List<Texture> all = [];

    public IReadOnlyList<Texture> All => all;

    public void Add(Texture texture) => all.Add(texture);

    /// <summary>A sprite that is a drawing needs nothing: the screens' drawings are painted while the scene loads anyway.</summary>
    public void Add(Sprite sprite)
    {
        if (sprite.Texture is { } texture) all.Add(texture);
    }
}
