using Saltport.Content.City.Buildings;
using Saltport.Content.City.Pictures;

namespace Saltport.Content.City;

/// <summary>The few materials that the whole city is drawn with.</summary>
public static class CityMaterials
{
    /// <summary>Its windows, signs and lamps shine when its emission is raised.</summary>
    public static readonly Material Walls = new() { Name = "City", Texture = CityAtlas.Texture, EmissionMap = CityAtlas.GlowMap };

    public static readonly Material Lace = new() { Name = "City lace", Texture = CityAtlas.Texture, Blend = Blend.Cutout, TwoSided = true };

    public static readonly Material Shadows = new() { Name = "City shadows", Texture = Stains.Texture, Blend = Blend.Alpha, Lit = false };
}
