using SkiaSharp;

namespace Saltport.Engine.Ui;

/// <summary>Where a painted picture lies: its texture, and its place there in texture coordinates from the top left.</summary>
readonly record struct AtlasPatch(Texture Texture, Rect Uv);

/// <summary>Packs glyphs and sprites into a few shared textures, so that a whole screen takes a draw or two.</summary>
sealed class UiAtlas
{
    const int PageSize = 1024;
    const int Gutter = 1;
    const int PageBudget = 4;
    const int ShelfStep = 8;

    public const int LargestSide = PageSize - 2 * Gutter;

    readonly List<Texture> pages = [];
    readonly List<Shelf> shelves = [];
    int page;
    int nextShelfTop;

    sealed class Shelf(int page, int top, int height)
    {
        public readonly int Page = page, Top = top, Height = height;
        public int Used;
    }

    /// <summary>Sizes that nobody shows any more pile up while a window is resized; past its budget the atlas should start afresh.</summary>
    public bool IsOvergrown => page >= PageBudget;

    /// <summary>Forgets every patch. The textures are kept and painted over.</summary>
    public void Clear()
    {
        shelves.Clear();
        (page, nextShelfTop) = (0, 0);
    }

    public AtlasPatch Add(int width, int height, Action<SKCanvas> paint)
    {
        var shelf = ShelfFor(width + 2 * Gutter, height + 2 * Gutter);
        int left = shelf.Used + Gutter, top = shelf.Top + Gutter;
        shelf.Used += width + 2 * Gutter;

        var source = Texture.Painted("Patch", width, height, paint).Pixels;
        var texture = pages[shelf.Page];
        CopyWithGutter(source, width, height, texture.Pixels, left, top);
        texture.Touch(left - Gutter, top - Gutter, width + 2 * Gutter, height + 2 * Gutter);
        return new(texture, new(new Vector2(left, top) / PageSize, new Vector2(width, height) / PageSize));
    }

    // The gutter repeats the edge pixels, so that a stretched patch neither fades at its edge nor picks up its neighbour.
    static void CopyWithGutter(byte[] source, int width, int height, byte[] target, int left, int top)
    {
        for (int y = -Gutter; y < height + Gutter; y++)
        {
            var from = source.AsSpan(Math.Clamp(y, 0, height - 1) * width * 4, width * 4);
            var to = target.AsSpan(((top + y) * PageSize + left - Gutter) * 4);
            from[..4].CopyTo(to);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[(4 + from.Length)..]);
        }
    }

    Shelf ShelfFor(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (var shelf in shelves)
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSize)
                return shelf;

        if (nextShelfTop + height > PageSize) (page, nextShelfTop) = (page + 1, 0);
        if (page == pages.Count) pages.Add(new($"UI atlas {page}", PageSize, PageSize) { Repeats = false, MipMapped = false });
        shelves.Add(new(page, nextShelfTop, height));
        nextShelfTop += height;
        return shelves[^1];
    }
}
