namespace Saltport.Rendering;

static class Textures
{
    /// <summary>Starts painting a new scene's textures on other threads, so that few are still owed when first drawn.</summary>
    public static void PaintAhead(Scene scene)
    {
        foreach (var texture in Of(scene).Where(texture => !texture.IsPainted)) Task.Run(() => texture.IsPainted ? null : texture.Pixels);
    }

    /// <param name="shownOnly">Leaves out what only hidden things wear, such as the clothes that the player does not have on.</param>
    public static IEnumerable<Texture> Of(Scene scene, bool shownOnly = false)
    {
        var lighting = scene.Settings<Lighting>();
        IEnumerable<Texture?> all =
        [
            lighting.Sky.Clouds, lighting.Skyline, .. lighting.Lightmaps.Select(lightmap => lightmap.Colour),
            .. scene.Settings<TexturesAhead>().All,
            .. from root in scene.Roots
               from renderer in root.AllBelow<Renderer>()
               where !shownOnly || renderer.Owner.ActiveInScene
               from texture in new[] { (renderer as QuadRenderer)?.Texture, renderer.Material?.Texture, renderer.Material?.EmissionMap,
                   renderer.Material?.Water?.Shore }
               select texture,
        ];
        return all.OfType<Texture>().Distinct().Where(texture => texture is not RenderTexture);
    }
}
