using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City;

/// <summary>The few materials that the whole city is drawn with.</summary>
public static class CityMaterials
{
    /// <summary>Its windows, signs and lamps shine when its emission is raised.</summary>
    public static readonly Material Walls = new() { Name = "City", Texture = CityAtlas.Texture, EmissionMap = CityAtlas.GlowMap };

    public static readonly Material Lace = new() { Name = "City lace", Texture = CityAtlas.Texture, Blend = Blend.Cutout, TwoSided = true };

    public static readonly Material Shadows = new()
    {
        Name = "City shadows",
        Blend = Blend.Alpha,
        Lit = false,
        Texture = Texture.Computed("Soft shadow", 64, 64, (u, v) =>
        {
            var inward = Math.Clamp(1 - 2.05f * new Vector2(u - 0.5f, v - 0.5f).Length(), 0, 1);
            return new Colour(0.03f, 0.04f, 0.1f, inward * inward * (3 - 2 * inward));
        }, repeats: false),
    };
}
