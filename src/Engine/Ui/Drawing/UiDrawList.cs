using System.Runtime.InteropServices;

namespace Saltport.Engine.Ui;

/// <summary>A corner of a UI triangle: window pixels from the top left, and red, green, blue and straight alpha bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>A run of indices that share a texture.</summary>
public readonly record struct UiBatch(Texture Texture, int FirstIndex, int IndexCount);

/// <summary>One frame's UI as triangles, back to front. Their winding means nothing.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = new(4096);
    readonly List<int> indices = new(6144);
    readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a fan of triangles around the first corner.</summary>
    internal void AddFan(Texture texture, ReadOnlySpan<UiVertex> corners)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture) batches.Add(new(texture, indices.Count, 0));
        int first = vertices.Count;
        vertices.AddRange(corners);
        for (int i = 2; i < corners.Length; i++)
        {
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }
        batches[^1] = batches[^1] with { IndexCount = indices.Count - batches[^1].FirstIndex };
    }
}
