/*
 * Draws a finished picture into the given framebuffer with a single triangle that has no vertex
 * data. When the blur is strong enough, Present first sends the picture through Blurred, across
 * and then down; each pass ends in Cover. Depth testing, culling and blending are left off
 * afterwards.
 */
namespace Saltport.Rendering;

/// <summary>Stretches the 3D picture over the window, through the cameras' image effects.</summary>
sealed class Presenter(Card card)
{
    const int BlurHeight = 216;
    const float LeastBlur = 0.05f, TexelsPerBlurSize = 0.22f;

    readonly GL gl = card.Gl;
    /// <summary>
    /// OpenGL's core profile refuses to draw without a vertex array, even when no attribute is
    /// read.
    /// </summary>
    readonly uint noVertices = card.Gl.GenVertexArray();
    Target? across, down;

    public void Present(Target picture, in View effects, uint framebuffer, int width, int height)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        bool blurred = effects.BlurSize > LeastBlur;
        // From here on the texel size is that of the small blurred copy, and antialiasing is
        // skipped.
        if (blurred) picture = Blurred(picture, effects.BlurSize);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        card.Shaders.Use(ShaderKind.Present, effects.Antialiased && !blurred ? Features.Antialiased : Features.None);
        Cover(picture, new(1f / picture.Width, 1f / picture.Height, effects.Saturation, 0));
    }

    Target Blurred(Target picture, float size)
    {
        // Keeps the picture's shape: 1920 by 1080 gives 384 by 216.
        int width = Math.Max(1, BlurHeight * picture.Width / picture.Height);
        var first = Target.Sized(gl, ref across, TargetKind.Colour, width, BlurHeight);
        var second = Target.Sized(gl, ref down, TargetKind.Colour, width, BlurHeight);
        card.Shaders.Use(ShaderKind.Blur);
        first.DrawInto();
        Cover(picture, new(size * TexelsPerBlurSize / width, 0, 0, 0));
        second.DrawInto();
        Cover(first, new(0, size * TexelsPerBlurSize / BlurHeight, 0, 0));
        return second;
    }

    /// <summary>
    /// The constants go to the variant in use, so Shaders.Use must come first.
    /// </summary>
    void Cover(Target source, Vector4 constants)
    {
        source.Bind(Unit.Texture);
        card.Shaders.Set(Uniform.Draw, constants);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        card.Draws++;
    }
}
