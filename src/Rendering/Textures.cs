namespace Saltport.Rendering;

static class Textures
{
    /// <summary>Starts painting a new scene's textures on other threads, so that few are still owed when first drawn.</summary>
    public static void PaintAhead(Scene scene)
    {
        foreach (var texture in Of(scene).Where(texture => !texture.IsPainted)) Task.Run(() => texture.IsPainted ? null : texture.Pixels);
    }

    /// <summary>Smaller than this, a hidden thing's texture costs too little to hold back, and its first sight could come in a fight.</summary>
    const int LargeHidden = 1 << 20;

    /// <param name="shownOnly">
    /// Leaves out the large textures that only hidden things wear, such as the clothes that the player does not have on.
    /// </param>
    public static IEnumerable<Texture> Of(Scene scene, bool shownOnly = false)
    {
        var lighting = scene.Settings<Lighting>();
        IEnumerable<Texture?> all =
        [
            lighting.Sky.Clouds, lighting.Skyline, .. lighting.Lightmaps.Select(lightmap => lightmap.Colour),
            .. scene.Settings<TexturesAhead>().All,
            .. from root in scene.Roots
               from renderer in root.AllBelow<Renderer>()
               from texture in new[] { (renderer as QuadRenderer)?.Texture, renderer.Material?.Texture, renderer.Material?.EmissionMap,
                   renderer.Material?.Water?.Shore }
               where !shownOnly || renderer.Owner.ActiveInScene || texture is null || texture.Width * texture.Height * 4 < LargeHidden
               select texture,
        ];
        return all.OfType<Texture>().Distinct().Where(texture => texture is not RenderTexture);
    }
}
