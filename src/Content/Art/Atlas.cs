using SkiaSharp;

namespace Saltport.Content.Art;

/// <summary>A rectangle of a texture, in uv from its top left. The default is the plain white corner of every atlas.</summary>
public readonly record struct AtlasRegion(Vector2 Origin, Vector2 Size)
{
    /// <summary>All of a texture.</summary>
    public static readonly AtlasRegion Whole = new(Vector2.Zero, Vector2.One);

    // Far enough inside the white corner that a repeating texture's opposite edges do not bleed in.
    static readonly Vector2 Plain = new(1 / 256f);

    public Vector2 At(Vector2 uv) => Size == default ? Plain : Origin + uv * Size;

    /// <summary>A part of the region, in shares of it.</summary>
    public AtlasRegion Part(float left, float top, float width, float height) => new(At(new(left, top)), Size * new Vector2(width, height));
}

/// <summary>
/// Many small pictures in one texture. Each gets its region at once; nothing is painted until the texture is first drawn.
/// </summary>
public sealed class Atlas
{
    // Each picture's edge is repeated this far outward, so that its neighbours stay out of the smaller mip levels.
    const int Margin = 4;

    readonly record struct Entry(SKRectI Area, Action<SKCanvas> Paint, Action<SKCanvas>? Glow);

    readonly List<Entry> entries = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly int width, height;

    public Atlas(string name, int width, int height)
    {
        (this.width, this.height) = (width, height);
        Texture = Texture.Painted(name, width, height, canvas => PaintAll(canvas, glow: false));
        GlowMap = Texture.Painted(name + " glow", width / 2, height / 2, canvas => PaintAll(canvas, glow: true));
        Add(Math.Max(8, width / 128), Math.Max(8, height / 128), canvas => canvas.Clear(SKColors.White));
    }

    public Texture Texture { get; }

    /// <summary>What shines, for a material's emission map: black wherever no glow was painted.</summary>
    public Texture GlowMap { get; }

    /// <summary>
    /// Reserves room for a picture. Both painters count in pixels from the picture's own top left, and may run on any thread.
    /// </summary>
    public AtlasRegion Add(int pixelsWide, int pixelsHigh, Action<SKCanvas> paint, Action<SKCanvas>? glow = null)
    {
        int wide = pixelsWide + 2 * Margin, high = pixelsHigh + 2 * Margin;
        var shelf = shelves.FindIndex(s => s.Height >= high && s.Height <= high * 1.35f && s.Used + wide <= width);
        if (shelf < 0)
        {
            var top = shelves.Sum(s => s.Height);
            if (top + high > height || wide > width) throw new InvalidOperationException($"The atlas {Texture.Name} is full.");
            shelf = shelves.Count;
            shelves.Add((top, high, 0));
        }

        var area = SKRectI.Create(shelves[shelf].Used + Margin, shelves[shelf].Top + Margin, pixelsWide, pixelsHigh);
        shelves[shelf] = shelves[shelf] with { Used = shelves[shelf].Used + wide };
        entries.Add(new Entry(area, paint, glow));
        var size = new Vector2(width, height);
        return new AtlasRegion(new Vector2(area.Left, area.Top) / size, new Vector2(pixelsWide, pixelsHigh) / size);
    }

    void PaintAll(SKCanvas canvas, bool glow)
    {
        var pictures = new SKImage?[entries.Count];
        Parallel.For(0, entries.Count, i =>
        {
            if ((glow ? entries[i].Glow : entries[i].Paint) is not { } paint) return;
            using var surface = SKSurface.Create(new SKImageInfo(entries[i].Area.Width, entries[i].Area.Height, SKColorType.Rgba8888));
            surface.Canvas.Clear(glow ? SKColors.Black : SKColors.Transparent);
            paint(surface.Canvas);
            pictures[i] = surface.Snapshot();
        });

        canvas.Clear(glow ? SKColors.Black : SKColors.Transparent);
        canvas.Scale(glow ? 0.5f : 1);
        var sampling = new SKSamplingOptions(glow ? SKFilterMode.Linear : SKFilterMode.Nearest);
        for (var i = 0; i < entries.Count; i++)
        {
            using var picture = pictures[i];
            if (picture is null) continue;
            var area = entries[i].Area;
            using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling,
                SKMatrix.CreateTranslation(area.Left, area.Top));
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRectI.Inflate(area, Margin, Margin), paint);
        }
    }
}
