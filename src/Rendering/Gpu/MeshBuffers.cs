/*
 * Holds geometry on the card as a vertex array, a vertex buffer and a 32-bit index buffer, made
 * and deleted together. The general constructor describes position, uv and colour and leaves the
 * buffers for SetVertices and SetIndices to fill. The mesh constructor builds on it, adds normals
 * and extras, and uploads the vertices itself. Draw reads whatever was last uploaded, so a mesh
 * with Patches needs its indices set before it is drawn.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Saltport.Rendering.Gpu;

/// <summary>A vertex array with its two buffers. The attribute numbers are those of the shaders.</summary>
sealed unsafe class MeshBuffers : IDisposable
{
    /// <summary>
    /// Forty bytes without padding: position at 0, uv at 12, colour at 20, normal at 24 and the
    /// four single bytes from 36. The offsets passed to Describe must follow any change of order.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Colour, Vector3 Normal, byte Glow, byte Share, byte First, byte Second);

    public const uint NormalAttribute = 3, ExtraAttribute = 4;

    readonly GL gl;
    readonly uint array, vertices, indices;

    /// <summary>Empty buffers for vertices that begin with a position of so many floats, a uv and a packed colour.</summary>
    public MeshBuffers(GL gl, int positionFloats, int stride)
    {
        (this.gl, array, vertices, indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, positionFloats, VertexAttribPointerType.Float, false, stride, 0);
        Describe(1, 2, VertexAttribPointerType.Float, false, stride, positionFloats * 4);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, positionFloats * 4 + 8);
    }

    public MeshBuffers(GL gl, Mesh mesh) : this(gl, 3, sizeof(Vertex))
    {
        // The chained constructor has left this vertex array and vertex buffer bound, which
        // Describe relies on.
        Describe(NormalAttribute, 3, VertexAttribPointerType.Float, false, sizeof(Vertex), 24);
        // Not normalised, so the shader reads 0 to 255, and First and Second arrive as whole
        // numbers.
        Describe(ExtraAttribute, 4, VertexAttribPointerType.UnsignedByte, false, sizeof(Vertex), 36);
        // Borrowed, since large garbage would lie until the next full collection.
        var borrowed = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        // A rented array may be longer than asked for.
        var packed = borrowed.AsSpan(0, mesh.Positions.Length);
        for (int i = 0; i < packed.Length; i++)
        {
            var weight = mesh.Weights?[i] ?? default;
            packed[i] = new(mesh.Positions[i], mesh.Uvs?[i] ?? default, (mesh.Colours?[i] ?? Colour.White).Packed,
                mesh.Normals?[i] ?? Vector3.UnitY, ToByte(mesh.Glow?[i] ?? 0), ToByte(weight.SecondShare), (byte)weight.First,
                    (byte)weight.Second);
        }

        SetVertices<Vertex>(packed, BufferUsageARB.StaticDraw);
        // BufferData has copied the vertices by now, so the array can go back.
        ArrayPool<Vertex>.Shared.Return(borrowed);
        if (Patches.Suit(mesh)) Patches = Rendering.Patches.Of(mesh);
        else SetIndices<int>(mesh.Indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>For a large mesh. Its index buffer then holds whichever triangles were last chosen.</summary>
    public Patches? Patches { get; }

    public void SetVertices<T>(ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, usage);
    }

    /// <param name="data">32-bit indices.</param>
    public void SetIndices<T>(ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        // The index buffer's binding belongs to the vertex array, so binding the array is enough
        // to reach it.
        gl.BindVertexArray(array);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, data, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(array);
        // The offset is in bytes: a firstIndex of 6 starts at byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    void Describe(uint attribute, int size, VertexAttribPointerType type, bool normalised, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, normalised, (uint)stride, (void*)offset);
    }

    /// <summary>
    /// The added half rounds to the nearest: 0.5 gives 128, while 1 gives 255.5, cut to 255.
    /// </summary>
    static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
