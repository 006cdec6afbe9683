/*
 * Draws two fixed dome meshes, the one from 10 degrees up to the zenith first, then the one from
 * straight down to that same ring. Draw packs the sky's turns, tints and depth into four vectors,
 * binds the clouds and skyline with a blank texture in place of each missing one, and then picks a
 * shader variant for each dome. It sets only the blend function itself, so the caller must already
 * have turned blending on and set culling and depth testing.
 */
namespace Saltport.Rendering;

/// <summary>Lays the sky in underneath a picture, wherever its alpha is not yet full.</summary>
sealed class SkyDrawer(Card card)
{
    const int Sides = 48;
    const float SkylineDegrees = 10, SeaShare = 0.2f;

    static readonly Texture NoClouds = new("No clouds", 1, 1);
    static readonly Mesh Low = Dome(-90, -10, 0, SkylineDegrees), High = Dome(SkylineDegrees, 20, 30, 45, 60, 90);
    static readonly Vector4 SeaTint = new(0.25f, 0.55f, 0.68f, 1);

    public void Draw(in View view, in ViewConstants constants, in Matrix4x4 upright, Lighting scene)
    {
        // The dome is drawn at the depth where things start to dissolve, so everything nearer rejects it before it is shaded.
        var start = Vector4.Transform(new Vector3(0, 0, view.Far * ViewConstants.DissolveFrom), view.Lens);
        float depth = ViewConstants.Dissolves(view) ? start.Z / start.W : 0.999999f;
        var earlier = scene.EarlierSkyShare > 0 ? scene.EarlierSky : null;
        ReadOnlySpan<Vector4> sky =
        [
            new(scene.Sky.Rotation / 360, (earlier?.Rotation ?? 0) / 360, scene.EarlierSkyShare, depth),
            new(scene.Sky.Tint.Rgb * 2, scene.Overcast),
            new(scene.SkylineLights.Rgb, scene.SkyShade.G),
            Vector4.Lerp(constants.FogColour, constants.SkyLight * SeaTint, SeaShare),
        ];

        // What is drawn already stays whole, and the sky is scaled by one minus its alpha: over an
        // alpha of 0.25 it adds three quarters.
        card.Gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
        card.Bind(Unit.Texture, scene.Sky.Clouds ?? NoClouds);
        card.Bind(Unit.EarlierClouds, earlier?.Clouds ?? NoClouds);
        card.Bind(Unit.Skyline, scene.Skyline ?? NoClouds);
        var draw = new DrawConstants { World = view.WorldToCamera * view.Lens * upright };
        foreach (var part in (ReadOnlySpan<Mesh>)[High, Low])
        {
            card.Shaders.Use(ShaderKind.Sky, (part == Low ? Features.Skyline : 0) | (earlier is null ? 0 : Features.Fading));
            card.Shaders.Set(Uniform.View, constants);
            card.Shaders.Set(Uniform.Draw, draw);
            card.Shaders.Set(Uniform.Sky, sky);
            card.Draw(part);
        }
    }

    /// <summary>Rings at the given degrees above the horizon. Each uv holds the turns from north and those degrees.</summary>
    static Mesh Dome(params float[] rings)
    {
        // A ring has Sides + 1 points because the first and the last share a place but need turns
        // of 0 and 1. Without the extra point the last strip would run back through the whole
        // texture.
        Vector2[] bearings = [.. from ring in rings from side in Enumerable.Range(0, Sides + 1) select new Vector2((float)side / Sides, ring)];
        // A step of 49 indices leads to the next ring, so side 0 of ring 0 gives the triangles 0,
        // 1, 50 and 0, 50, 49.
        return new()
        {
            Name = "Sky",
            Uvs = bearings,
            Positions = Array.ConvertAll(bearings, bearing => Rotations.Euler(-bearing.Y, bearing.X * 360, 0).Turn(Vector3.UnitZ)),
            Indices =
            [
                .. from ring in Enumerable.Range(0, rings.Length - 1)
                   from side in Enumerable.Range(0, Sides)
                   from corner in new[] { 0, 1, Sides + 2, 0, Sides + 2, Sides + 1 }
                   select ring * (Sides + 1) + side + corner,
            ],
        };
    }
}
