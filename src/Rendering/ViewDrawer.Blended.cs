/*
 * Draws the sorted see-through things in two passes. ListRuns gathers the quads of all quad
 * renderers into one vertex list and notes each run as a range of it; after a single upload,
 * DrawBlended replays the runs in the same order. Only neighbours in the list are joined, so
 * joining never changes what is drawn over what.
 */
using System.Runtime.CompilerServices;

namespace Saltport.Rendering;

sealed partial class ViewDrawer
{
    readonly QuadList quads = new();
    readonly MeshBuffers quadBuffers = new(card.Gl, 3, Unsafe.SizeOf<QuadVertex>());
    readonly List<(Renderer First, int FirstQuad, int Count, Bounds Bounds)> runs = [];
    int indexedQuads;

    void DrawBlended()
    {
        ListRuns();
        if (quads.Count > 0) UploadQuads();
        foreach (var (first, firstQuad, count, bounds) in runs)
        {
            if (first is MeshRenderer mesh) DrawMesh(mesh);
            if (count == 0) continue;
            var material = first.Material!;
            var draw = new DrawConstants(material, Matrix4x4.Identity, hasGlow: false);
            UseSurface(material, TextureOf(first), Features.Blended, bounds, ref draw);
            SetSides(twoSided: true, material.Decal, material.Overlay);
            // Quads carry no normal and no glow: they are lit as if they faced the sky.
            gl.VertexAttrib3(MeshBuffers.NormalAttribute, 0f, 1f, 0f);
            gl.VertexAttrib4(MeshBuffers.ExtraAttribute, 0f, 0f, 0f, 0f);
            card.Draw(quadBuffers, firstQuad * 6, count * 6);
        }
    }

    /// <summary>Joins neighbouring quad renderers that look alike into one draw.</summary>
    void ListRuns()
    {
        runs.Clear();
        quads.Begin(view);
        foreach (var renderer in blended.Items)
        {
            int before = quads.Count;
            (renderer as QuadRenderer)?.AddQuads(quads);
            int added = quads.Count - before;
            // A mesh gets a run with a count of 0, which also stops the quads after it from
            // joining those before it, or they would be drawn ahead of the mesh.
            if (renderer is MeshRenderer) runs.Add((renderer, 0, 0, default));
            else if (added == 0) continue;
            else if (runs is [.., { Count: > 0 } last] && last.First.Material == renderer.Material
                && TextureOf(last.First) == TextureOf(renderer))
                runs[^1] = last with { Count = last.Count + added, Bounds = last.Bounds.Including(renderer.Bounds) };
            else runs.Add((renderer, before, added, renderer.Bounds));
        }
    }

    void UploadQuads()
    {
        quadBuffers.SetVertices(quads.Vertices);
        // The indices depend on nothing but the number of quads, so they are rebuilt only when
        // that outgrows them, with room for twice as many.
        if (quads.Count <= indexedQuads) return;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        indexedQuads = Math.Max(4096, quads.Count * 2);
        var indices = new int[indexedQuads * 6];
        // Quad 1 has indices 6 to 11, which become 4, 5, 6, 4, 6, 7.
        for (int i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + corners[i % 6];
        quadBuffers.SetIndices<int>(indices, BufferUsageARB.StaticDraw);
    }
}
