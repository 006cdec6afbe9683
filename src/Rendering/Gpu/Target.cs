/*
 * Wraps a framebuffer with the texture or renderbuffers that it draws into, chosen by kind in the
 * constructor. A caller draws after DrawInto and reads the result through Bind; a multisampled
 * target has no texture, so it goes through CopyTo into another target first. Framebuffer bindings
 * are shared OpenGL state: the constructor puts the earlier one back, while DrawInto and CopyTo
 * leave theirs bound.
 */
namespace Saltport.Rendering.Gpu;

/// <summary>
/// Colour has no depth, ShadowMap has a depth texture and no colour, and Multisampled keeps both in
/// renderbuffers. The other two pair a colour texture with a depth renderbuffer.
/// </summary>
enum TargetKind { Colour, ColourAndDepth, Multisampled, Cube, ShadowMap }

/// <summary>A picture on the card that can be drawn into.</summary>
sealed unsafe class Target : IDisposable
{
    const uint Samples = 4;
    const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    readonly GL gl;
    readonly TargetKind kind;
    readonly List<uint> buffers = [];

    public readonly uint Framebuffer, Texture;
    public readonly int Width, Height;

    public Target(GL gl, TargetKind kind, int width, int height)
    {
        (this.gl, this.kind, Width, Height) = (gl, kind, width, height);
        // A texture may be first asked for in the middle of a view, which must carry on where it was drawing.
        uint earlier = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(Both, Framebuffer = gl.GenFramebuffer());
        if (kind is not (TargetKind.Colour or TargetKind.ShadowMap))
            AddBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        if (kind == TargetKind.Multisampled) AddBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else AddTexture(Texture = gl.GenTexture());
        gl.BindFramebuffer(Both, earlier);
    }

    /// <summary>The target in <paramref name="slot"/>, made anew if it is missing or of another size.</summary>
    public static Target Sized(GL gl, ref Target? slot, TargetKind kind, int width, int height)
    {
        // The kind is not compared, so a slot must keep to one kind. A target of another size is
        // deleted, and references to it held elsewhere must not be used again.
        if (slot is not null && (slot.Width, slot.Height) == (width, height)) return slot;
        slot?.Dispose();
        return slot = new(gl, kind, width, height);
    }

    public void DrawInto(int cubeFace = 0)
    {
        gl.BindFramebuffer(Both, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        // Faces 0 to 5 are +X, -X, +Y, -Y, +Z and -Z. They share one depth buffer, which keeps the
        // last face's depths until it is cleared.
        if (kind == TargetKind.Cube)
            gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.TextureCubeMapPositiveX + cubeFace, Texture,
                0);
    }

    public void Bind(Unit unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        gl.BindTexture(kind == TargetKind.Cube ? TextureTarget.TextureCubeMap : TextureTarget.Texture2D, Texture);
    }

    public void CopyTo(Target other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        // Copies colour only, merging the samples of a multisampled source, for which OpenGL
        // demands that both sizes are equal.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void AddBuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        // Zero samples gives ordinary storage. Colour and depth must have the same count, or the
        // framebuffer is incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, kind == TargetKind.Multisampled ? Samples : 0, format,
            (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }

    void AddTexture(uint texture)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var shape = kind == TargetKind.Cube ? TextureTarget.TextureCubeMap : Flat;
        gl.BindTexture(shape, texture);
        // The default filter expects smaller copies, without which the texture would be incomplete
        // and could not be read.
        Image.SetSampling(gl, shape, GLEnum.Linear, repeats: false);
        if (kind == TargetKind.ShadowMap)
        {
            gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent24, (uint)Width, (uint)Height, 0, PixelFormat.DepthComponent,
                PixelType.UnsignedInt, null);
            // A read then returns the outcome of comparing a depth with the stored one, not the
            // stored depth.
            gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.FramebufferTexture2D(Both, FramebufferAttachment.DepthAttachment, Flat, texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            return;
        }

        // Starts transparent: a cube's faces that are never drawn must show nothing.
        var blank = new byte[Width * Height * 4];
        // A cube texture is complete only when its six faces match in size and format, so each
        // gets its storage here. Face 0 is attached first; DrawInto attaches the others.
        for (int face = 0; face < (kind == TargetKind.Cube ? 6 : 1); face++)
        {
            var side = kind == TargetKind.Cube ? TextureTarget.TextureCubeMapPositiveX + face : Flat;
            gl.TexImage2D<byte>(side, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, blank);
            if (face == 0) gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, side, texture, 0);
        }
    }
}
