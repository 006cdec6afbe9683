using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Saltport.Engine.Graphics;

/// <summary>A picture that is painted the first time somebody needs its pixels, which without a window is never.</summary>
public class Texture
{
    const int LargestSpare = 4 << 20;

    /// <summary>Pixels that were let go of, one array of each common length. As garbage they would lie until the next full collection.</summary>
    static readonly ConcurrentDictionary<int, byte[]> Spares = [];

    readonly Action<byte[]>? fill;
    readonly Lock painting = new();
    byte[]? pixels;
    (int Left, int Top, int Right, int Bottom) edited;

    /// <param name="fill">Writes <see cref="Pixels"/>, which start transparent. It may run on any thread.</param>
    public Texture(string name, int width, int height, Action<byte[]>? fill = null) =>
        (Name, Width, Height, this.fill) = (name, width, height, fill);

    public static Texture White { get; } = new("White", 1, 1, bytes => Array.Fill(bytes, byte.MaxValue));

    /// <summary>White in the middle, fading to nothing at its rim: particles and halos.</summary>
    public static Texture SoftDot { get; } = Computed("Soft dot", 64, 64, (u, v) =>
    {
        float inside = MathF.Max(0, 1 - new Vector2(u * 2 - 1, v * 2 - 1).LengthSquared());
        return new(1, 1, 1, inside * inside * inside);
    }, repeats: false);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether the picture tiles, or its edge pixels stretch on.</summary>
    public bool Repeats { get; set; } = true;

    /// <summary>Whether smaller copies are kept for the distance. Only such textures obey the texture limit.</summary>
    public bool MipMapped { get; set; } = true;

    /// <summary>Red, green, blue and alpha bytes with the alpha multiplied in, top row first.</summary>
    public byte[] Pixels
    {
        get
        {
            lock (painting)
            {
                if (pixels is { } kept) return kept;
                var bytes = Spares.TryRemove(Width * Height * 4, out var spare) ? spare : new byte[Width * Height * 4];
                Array.Clear(bytes);
                fill?.Invoke(bytes);
                IsPainted = true;
                return pixels = bytes;
            }
        }
    }

    /// <summary>Whether it ever has been, even if it has let go of its pixels since.</summary>
    public bool IsPainted { get; private set; }

    /// <summary>Counts the edits, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Announces an edit of a rectangle of <see cref="Pixels"/>, in pixels from the top left.</summary>
    public void Touch(int left, int top, int width, int height)
    {
        Version++;
        edited = edited.Right <= edited.Left ? (left, top, left + width, top + height) : (Math.Min(edited.Left, left),
            Math.Min(edited.Top, top), Math.Max(edited.Right, left + width), Math.Max(edited.Bottom, top + height));
    }

    /// <summary>
    /// For the renderer, as it takes its copy: what was edited since its last one, which is all that it need send again. There is one
    /// renderer, so the first to take it has it.
    /// </summary>
    public (int Left, int Top, int Width, int Height) TakeEdited()
    {
        var (left, top, right, bottom) = edited;
        edited = default;
        return (left, top, right - left, bottom - top);
    }

    /// <summary>For the renderer, once it has its own copy: frees the pixels if they can be painted again.</summary>
    public void LetGo()
    {
        if (fill is null || Version > 0 || Interlocked.Exchange(ref pixels, null) is not { } bytes) return;
        if (bytes.Length <= LargestSpare && int.IsPow2(bytes.Length)) Spares[bytes.Length] = bytes;
    }

    /// <summary>A texture drawn on a canvas, in pixels from the top left.</summary>
    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint, bool repeats = true) =>
        new(name, width, height, bytes => Paint(bytes, width, height, paint)) { Repeats = repeats };

    /// <summary>A texture worked out for each pixel from its (u, v), both 0..1. The colours have straight alpha.</summary>
    public static Texture Computed(string name, int width, int height, Func<float, float, Colour> shade, bool repeats = true) =>
        new(name, width, height, bytes => Compute(bytes, width, height, shade)) { Repeats = repeats };

    static void Paint(byte[] bytes, int width, int height, Action<SKCanvas> paint)
    {
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject(), width * 4);
            paint(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
    }

    static void Compute(byte[] bytes, int width, int height, Func<float, float, Colour> shade)
    {
        var packed = MemoryMarshal.Cast<byte, uint>(bytes.AsSpan());
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var colour = shade((x + 0.5f) / width, (y + 0.5f) / height);
                packed[y * width + x] = (colour * Maths.Clamp01(colour.A)).Packed;
            }
        }
    }
}
