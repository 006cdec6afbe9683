namespace Saltport.Engine.Graphics;

/// <summary>One entry of a set of baked lamp light, seen from above. See <see cref="Lighting.Lightmaps"/>.</summary>
/// <param name="Colour">The light that falls on the ground; north (+z) is up.</param>
/// <param name="Direction">Kept with its colour texture when a set is loaded. Lamps shine straight down, so drawing ignores it.</param>
public sealed record Lightmap(Texture? Colour, Texture? Direction = null);
