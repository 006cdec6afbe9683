namespace Saltport.Rendering.Gpu;

/// <summary>A painted texture on the card, kept up with its edits and with the quality settings.</summary>
sealed class Image(GL gl, bool software) : IDisposable
{
    const float Anisotropy = 8;
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly uint handle = gl.GenTexture();
    int version = -1;
    (int Limit, bool Anisotropic) settings = (-1, false);

    public void Bind(Texture texture)
    {
        gl.BindTexture(Flat, handle);
        if (version != texture.Version) Upload(texture);
        if (!texture.MipMapped || settings == (Quality.Current.TextureLimit, Quality.Current.Anisotropic)) return;

        settings = (Quality.Current.TextureLimit, Quality.Current.Anisotropic);
        int smallest = BitOperations.Log2((uint)Math.Max(texture.Width, texture.Height));
        gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, Math.Clamp(settings.Limit, 0, smallest));

        // In software, anisotropic filtering costs more than the rest of the frame. A bias sharpens slanted ground for nothing.
        if (software) gl.TexParameter(Flat, TextureParameterName.TextureLodBias, settings.Anisotropic ? -0.7f : 0);
        else gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, settings.Anisotropic ? Anisotropy : 1);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GL gl, TextureTarget target, GLEnum minify, bool repeats)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)minify);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
    }

    void Upload(Texture texture)
    {
        // A picture that is added to, like the UI's atlas, sends only the part that changed: the whole would cost several milliseconds.
        // Smaller copies would have to be made again from the level that the texture limit draws, so those send the whole.
        var (left, top, width, height) = texture.TakeEdited();
        if (version >= 0 && width > 0 && !texture.MipMapped)
        {
            version = texture.Version;
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
            gl.TexSubImage2D<byte>(Flat, 0, left, top, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte,
                texture.Pixels.AsSpan((top * texture.Width + left) * 4));
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
            return;
        }

        (version, settings) = (texture.Version, (-1, false));
        gl.TexParameter(Flat, TextureParameterName.TextureBaseLevel, 0);
        gl.TexImage2D<byte>(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, texture.Pixels);
        texture.LetGo();
        var mipFilter = software ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        SetSampling(gl, Flat, texture.MipMapped ? mipFilter : GLEnum.Linear, texture.Repeats);
        if (texture.MipMapped) gl.GenerateMipmap(Flat);
    }
}
