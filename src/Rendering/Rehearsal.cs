using System.Runtime.CompilerServices;
using static Saltport.Rendering.Gpu.Features;

namespace Saltport.Rendering;

/// <summary>
/// Draws a triangle that nobody sees with each variant that play will need, so that the first explosion or nightfall compiles nothing.
/// Linking would not be enough: drivers finish compiling at the first draw, for just that blending and way of reading textures.
/// </summary>
sealed class Rehearsal(Card card, Presenter presenter)
{
    readonly record struct Act(Features Features, Texture? Texture = null, bool IsQuad = false, ShaderKind Kind = ShaderKind.Surface);

    // One of each kind that a driver tells apart: by wrapping, by smaller copies, and by which sides are powers of two.
    static readonly Texture Tiled = new("Tiled", 4, 4), Atlas = new("Atlas", 4, 6);
    static readonly Texture Edged = new("Edged", 4, 4) { Repeats = false }, Odd = new("Odd", 6, 6) { Repeats = false };
    static readonly Texture Pools = new("Pools", 4, 4) { Repeats = false, MipMapped = false };
    static readonly Texture Clouds = new("Clouds", 4, 4) { MipMapped = false };

    static readonly Act[] Scenery =
        [new(Textured | EmissionMap, Atlas), new(Textured | Cutout, Atlas), new(Textured, Tiled), new(None), new(Shiny)];

    static readonly Act[] Lighted =
    [
        .. Scenery, .. Scenery.Select(act => act with { Features = act.Features | Cutaway }),
        new(Textured | Skinned, Edged), new(Shiny | Skinned), new(Shiny | Skinned | Cube),
        new(Textured | Blended, Edged, IsQuad: true), new(Textured | Blended, Odd, IsQuad: true),
    ];

    readonly Queue<Act> acts = new(
    [
        new(Textured | Blended, Edged, IsQuad: true), new(Textured | Blended, Tiled, IsQuad: true), new(Blended, IsQuad: true),
        new(Textured | Blended, Odd, IsQuad: true), new(Textured | Blended, Tiled), new(Blended), new(Textured, Tiled), new(None),
        new(Lit | Blended | Shiny), new(Lit | Blended | Shiny | Cutaway), new(Lit | Textured | EmissionMap, Tiled),
        // The sky fades from one painting to the next when the day changes phase, first some minutes into play.
        .. from sky in (Features[])[None, Skyline, Fading, Skyline | Fading] select new Act(sky, Clouds, Kind: ShaderKind.Sky),
        .. from light in (Features[])[None, PointLights, Features.Lightmap, Features.Lightmap | PointLights]
           from act in Lighted
           select act with { Features = act.Features | Lit | light },
    ]);

    readonly CubeTexture cube = new(4);
    readonly RenderTexture stage = new("Stage", 4, 4);
    readonly Mesh triangle = new() { Positions = new Vector3[3], Indices = [0, 1, 2] };
    readonly MeshBuffers quad = new(card.Gl, 3, Unsafe.SizeOf<QuadVertex>());

    public bool IsOver => acts.Count == 0;

    public void PlayNext()
    {
        if (!acts.TryDequeue(out var act)) return;
        var (gl, blended) = (card.Gl, act.Features.HasFlag(Blended));
        card.Targets[stage].DrawInto();
        card.Bind(Unit.Texture, act.Texture ?? Tiled);
        card.Bind(Unit.EmissionMap, act.Texture ?? Tiled);
        card.Bind(Unit.Lightmap, Pools);
        card.Cubes[cube].Bind(Unit.Cube);
        card.Switch(EnableCap.DepthTest, true);
        if (act.Kind == ShaderKind.Sky)
        {
            card.Bind(Unit.EarlierClouds, Clouds);
            card.Bind(Unit.Skyline, Clouds);
            card.Switch(EnableCap.Blend, true);
            gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.One);
            gl.DepthMask(false);
            card.Shaders.Use(ShaderKind.Sky, act.Features);
        }
        else
        {
            card.Switch(EnableCap.Blend, blended);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.DepthMask(!blended);
            card.Shaders.Use(ShaderKind.Surface, act.Features | (Quality.Current.Shadows && act.Features.HasFlag(Lit) ? Shadowed : None));
        }

        if (act.IsQuad) DrawQuad();
        else card.Draw(triangle);
        if (IsOver) presenter.Present(card.Targets[stage], default(View) with { BlurSize = 1 }, 0, 1, 1);
    }

    void DrawQuad()
    {
        quad.SetVertices<QuadVertex>([default, default, default]);
        quad.SetIndices<int>(triangle.Indices);
        card.Gl.VertexAttrib3(MeshBuffers.NormalAttribute, 0f, 1f, 0f);
        card.Gl.VertexAttrib4(MeshBuffers.ExtraAttribute, 0f, 0f, 0f, 0f);
        quad.Draw(0, 3);
    }
}
