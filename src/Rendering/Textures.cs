namespace Saltport.Rendering;

static class Textures
{
    /// <summary>Starts painting a scene's textures on other threads, so that few are still owed when first drawn, and lists them.</summary>
    public static List<Texture> PaintAhead(Scene scene)
    {
        var lighting = scene.Settings<Lighting>();
        IEnumerable<Texture?> all =
        [
            lighting.Sky.Clouds, lighting.Skyline, .. lighting.Lightmaps.Select(lightmap => lightmap.Colour),
            .. from root in scene.Roots
               from renderer in root.AllBelow<Renderer>()
               from texture in new[] { (renderer as QuadRenderer)?.Texture, renderer.Material?.Texture, renderer.Material?.EmissionMap,
                   renderer.Material?.Water?.Shore }
               select texture,
        ];
        List<Texture> used = [.. all.OfType<Texture>().Distinct().Where(texture => texture is not RenderTexture)];
        foreach (var texture in used.Where(texture => !texture.IsPainted)) Task.Run(() => texture.IsPainted ? null : texture.Pixels);
        return used;
    }
}
