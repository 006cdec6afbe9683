/*
 * Uploads the frame's whole vertex and index lists once, then draws each batch as a range of those
 * indices with its own texture.
 */
using System.Runtime.CompilerServices;

namespace Saltport.Rendering;

/// <summary>Draws the UI over whatever is in the bound target.</summary>
sealed class UiDrawer(Card card)
{
    readonly MeshBuffers buffers = new(card.Gl, 2, Unsafe.SizeOf<UiVertex>());

    public void Draw(Vector2 size)
    {
        var list = UiSystem.Draw((int)size.X, (int)size.Y);
        if (list.Batches.IsEmpty) return;
        buffers.SetVertices(list.Vertices);
        buffers.SetIndices(list.Indices);
        card.Gl.Disable(EnableCap.DepthTest);
        card.Gl.Disable(EnableCap.CullFace);
        card.Gl.Enable(EnableCap.Blend);
        // A source factor of one needs colours that are already multiplied by their alpha.
        card.Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        card.Shaders.Use(ShaderKind.Ui);
        // Scale, then offset: at a width of 800, x = 800 gives 800 * 2 / 800 - 1 = 1.
        card.Shaders.Set(Uniform.Draw, new Vector4(2 / size.X, -2 / size.Y, -1, 1));
        foreach (var batch in list.Batches)
        {
            card.Bind(Unit.Texture, batch.Texture);
            card.Draw(buffers, batch.FirstIndex, batch.IndexCount);
        }
    }
}
