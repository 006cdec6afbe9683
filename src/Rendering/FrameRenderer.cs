using SkiaSharp;

namespace Saltport.Rendering;

/// <summary>Draws what the engine describes with OpenGL 3.3: the cameras' views, their effects, and the UI on top.</summary>
public sealed class FrameRenderer
{
    readonly GL gl;
    readonly Card card;
    readonly ViewDrawer views;
    readonly Presenter presenter;
    readonly UiDrawer ui;
    readonly Rehearsal rehearsal;
    Target? picture, multisampled;
    Scene? preparedScene;

    /// <param name="findFunction">Finds an OpenGL function of the current context by name.</param>
    public FrameRenderer(Func<string, nint> findFunction)
    {
        card = new(gl = GL.GetApi(findFunction));
        (views, presenter, ui) = (new(card), new(card), new(card));
        rehearsal = new(card, presenter);
    }

    public string CardName => gl.GetStringS(StringName.Renderer);
    public string Version => gl.GetStringS(StringName.Version);
    public bool IsSoftware => card.IsSoftware;
    public bool HasRehearsed => rehearsal.IsOver;

    /// <summary>What the last frame drew, in all its views and the UI.</summary>
    public int Triangles => card.Triangles;
    public int Draws => card.Draws;

    /// <summary>Draws this frame into the window.</summary>
    public void Draw() => Draw(0, App.WindowSize, Screen.Size * App.PixelDensity, smooth: !card.IsSoftware);

    /// <summary>Draws this frame into a PNG file instead, with the 3D picture at a size of its own.</summary>
    public void Save(string path, Vector2 size, Vector2 pictureSize)
    {
        float fit = MathF.Min(1, gl.GetInteger(GetPName.MaxTextureSize) / MathF.Max(size.X, size.Y));
        using var file = new Target(gl, TargetKind.Colour, (int)(size.X * fit), (int)(size.Y * fit));
        Draw(file.Framebuffer, size * fit, pictureSize * fit, smooth: false);

        var pixels = new byte[file.Width * file.Height * 4];
        for (int row = 0; row < file.Height; row++)
        {
            var line = pixels.AsSpan(row * file.Width * 4, file.Width * 4);
            gl.ReadPixels(0, file.Height - 1 - row, (uint)file.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(file.Width, file.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var raster = image.PeekPixels();
        using var png = raster.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Between two frames: has the driver compile one more of the shaders that play will need, until it has them all.</summary>
    public void Rehearse() => rehearsal.PlayNext();

    /// <summary>
    /// Between two frames: puts the textures of a new scene on the card now, instead of when each is first seen. One after another, so
    /// that only one at a time is held twice over; after each it says how many bytes of pixels that was. A large texture that only
    /// hidden things wear waits until it is first drawn, since some, like the clothes the player does not have on, may never be.
    /// </summary>
    public IEnumerable<long> LoadTextures()
    {
        foreach (var texture in Textures.Of(preparedScene = Scene.Current, shownOnly: true))
        {
            card.Bind(Unit.Texture, texture);
            yield return (long)texture.Width * texture.Height * 4;
        }
    }

    /// <summary>
    /// Between two frames, after <see cref="LoadTextures"/>: sorts the triangles of every large mesh that the scene shows, such as the
    /// city's blocks, each of which would otherwise be sorted in the frame in which it first comes into view.
    /// </summary>
    public void SortMeshes()
    {
        foreach (var root in Scene.Current.Roots)
            foreach (var renderer in root.AllBelow<MeshRenderer>())
                if (renderer is { Owner.ActiveInScene: true, Mesh: { } mesh } && Patches.Suit(mesh)) Patches.Of(mesh);
    }

    /// <summary>Waits until the card has drawn everything, for timing.</summary>
    public void Finish() => gl.Finish();

    void Draw(uint framebuffer, Vector2 size, Vector2 pictureSize, bool smooth)
    {
        card.BeginFrame();
        if (preparedScene != Scene.Current) Textures.PaintAhead(preparedScene = Scene.Current);
        foreach (ref readonly var view in Visuals.Current.Views)
            if (!view.IsOnScreen) views.Draw(view, view.Cube is { } cube ? card.Cubes[cube] : card.Targets[view.Target!]);

        var (width, height) = (Math.Max(1, (int)pictureSize.X), Math.Max(1, (int)pictureSize.Y));
        var plain = Target.Sized(gl, ref picture, TargetKind.ColourAndDepth, width, height);
        var canvas = smooth ? Target.Sized(gl, ref multisampled, TargetKind.Multisampled, width, height) : plain;
        if (DrawScreenViews(canvas) is { } effects)
        {
            if (smooth) canvas.CopyTo(plain);
            presenter.Present(plain, effects, framebuffer, (int)size.X, (int)size.Y);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
            gl.ClearColor(0, 0, 0, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        ui.Draw(size);
    }

    /// <summary>Returns the strongest of the drawn cameras' effects, or nothing when no camera draws onto the screen.</summary>
    View? DrawScreenViews(Target canvas)
    {
        // A camera that clears the screen would paint over all those before it.
        var all = Visuals.Current.Views;
        int first = all.Length - 1;
        while (first > 0 && !(all[first].IsOnScreen && all[first].Backdrop != Backdrop.Keep)) first--;

        View? effects = null;
        foreach (var each in all[Math.Max(first, 0)..])
        {
            if (!each.IsOnScreen) continue;
            views.Draw(effects is null && each.Backdrop == Backdrop.Keep ? each with { Backdrop = Backdrop.Colour } : each, canvas);
            effects = effects is not { } before ? each : before with
            {
                Saturation = MathF.Min(before.Saturation, each.Saturation),
                BlurSize = MathF.Max(before.BlurSize, each.BlurSize),
                Antialiased = before.Antialiased || each.Antialiased,
            };
        }

        return effects;
    }
}
