using System.Runtime.CompilerServices;

namespace Saltport.Rendering;

/// <summary>
/// Draws one view into a target: solid things from near to far, so that hidden pixels are never shaded, then the sky
/// wherever it is left showing, then everything see-through from far to near.
/// </summary>
sealed partial class ViewDrawer(Card card)
{
    const double Tier = 1e6;
    const float FlatHeight = 0.75f, FlatWidth = 8;

    /// <summary>
    /// The order of solid things. The ground is as near as anything yet hides only the water, and people hide next to nothing.
    /// </summary>
    enum Turn { Scenery, Ground, Decals, Water, People, Overlays }

    readonly GL gl = card.Gl;
    readonly Ranking<MeshRenderer> solid = new();
    readonly Ranking<Renderer> blended = new();
    readonly ViewLights lights = new();
    readonly SkyDrawer sky = new(card);

    View view;
    ViewConstants constants;
    int viewStamp;

    /// <summary>The features that every lit surface of this view has.</summary>
    Features lighting;

    /// <summary>The view's window, the right way up for <see cref="ViewConstants.ViewProjection"/>.</summary>
    Vector4? window;

    /// <summary>Whether the picture is mirrored an odd number of times, which swaps the two sides of every triangle.</summary>
    bool flipped;

    public void Draw(in View next, Target target)
    {
        view = next;
        var scene = view.Indoors?.Lighting ?? Lighting.Current;
        var frustum = new Frustum(view.WorldToCamera * view.Projection, view.Window);
        lights.Gather(view, frustum);
        constants = new(view, scene, lights.Directional);
        lighting = Features.Lit;
        if (DrawShadowMap()) lighting |= Features.Shadowed;
        if (scene is { LightmapStrength: > 0, Lightmaps: [{ Colour: { } pools }, ..] })
        {
            card.Bind(Unit.Lightmap, pools);
            lighting |= Features.Lightmap;
        }

        // OpenGL stores rows from the bottom up. Textures are drawn upside down, to read like painted ones.
        var upright = view.IsOnScreen ? Matrix4x4.Identity : Matrix4x4.CreateScale(1, -1, 1);
        flipped = view.Mirrored == view.IsOnScreen;
        constants.ViewProjection = view.WorldToCamera * view.Projection * upright;
        window = view.Window is { } part && !view.IsOnScreen ? new(part.X, -part.W, part.Z, -part.Y) : view.Window;
        viewStamp++;

        Gather(frustum);
        target.DrawInto(view.CubeFace);
        Clear();
        DrawSolid();
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        if (view.Backdrop == Backdrop.Sky)
        {
            SetSides(twoSided: true, decal: false, overlay: false);
            sky.Draw(view, constants, upright, scene);
        }

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        DrawBlended();
    }

    void DrawSolid()
    {
        var tier = Turn.Scenery;
        foreach (var renderer in solid.Items)
        {
            // In software, other cores can then fill the pixels so far while this one goes on with the next vertices.
            if (card.IsSoftware && view.IsOnScreen && TurnOf(renderer) != tier && tier < Turn.People) gl.Flush();
            tier = TurnOf(renderer);
            DrawMesh(renderer);
        }
    }

    void Gather(in Frustum frustum)
    {
        solid.Clear();
        blended.Clear();
        foreach (var renderer in Visuals.Current.Renderers)
        {
            if (renderer.Material is not { } material || !renderer.IsSeen(frustum, view.Mask, view.Position)) continue;
            var bounds = renderer.Bounds;
            if (renderer is MeshRenderer { Mesh: not null } mesh && material.Blend <= Blend.Cutout)
            {
                solid.Add((int)TurnOf(mesh) * Tier + Vector3.Distance(view.Position, Vector3.Clamp(view.Position, bounds.Min, bounds.Max)),
                    mesh);
            }
            else if (!view.Simplified && renderer is (MeshRenderer { Mesh: not null } or QuadRenderer))
            {
                // Added light looks the same in any order, so it comes last and is grouped by texture to share draw calls.
                double rank = material.Blend == Blend.Additive
                    ? 1e4 + (RuntimeHelpers.GetHashCode(TextureOf(renderer)) & 0xFFFF)
                    : -Vector3.Transform(bounds.Centre, view.WorldToCamera).Z;
                blended.Add(renderer.Order * Tier + rank, renderer);
            }
        }

        solid.Sort();
        blended.Sort();
    }

    void Clear()
    {
        var colour = view.Backdrop == Backdrop.Colour ? view.Background * view.Background.A : Colour.Clear;
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | (view.Backdrop == Backdrop.Keep ? 0 : ClearBufferMask.ColorBufferBit));
    }

    static Turn TurnOf(MeshRenderer renderer) => renderer.Material switch
    {
        { Overlay: true } => Turn.Overlays,
        { Water: not null } => Turn.Water,
        { Decal: true } => Turn.Decals,
        _ => renderer is SkinnedRenderer ? Turn.People : IsGround(renderer.Bounds) ? Turn.Ground : Turn.Scenery,
    };

    static bool IsGround(in Bounds bounds) => bounds.Max.Y < FlatHeight && bounds.Size.X + bounds.Size.Z > FlatWidth;

    static Texture? TextureOf(Renderer renderer) => (renderer as QuadRenderer)?.Texture ?? renderer.Material!.Texture;
}
