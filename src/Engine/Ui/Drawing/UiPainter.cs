/*
 * Collects a frame's sprites, textures and text as triangles in one draw list. Begin comes first
 * and empties the list; each draw then reads ToPixels and Density as they stand and appends its
 * triangles, so later calls lie on top. PatchOf finds a sprite's picture, painting it into the
 * atlas the first time a pixel size is needed, and Quad or a fan of corners places it in the
 * window.
 */
using SkiaSharp;

namespace Saltport.Engine.Ui;

/// <summary>Turns sprites and text into triangles. Boxes are in the space of <see cref="ToPixels"/>, with y up.</summary>
sealed partial class UiPainter
{
    const int SweepSteps = 8;
    const int DiscSteps = 64;

    readonly UiAtlas atlas = new();
    /// <summary>
    /// Keyed by painted size in pixels, so one sprite shown at two sizes can hold two patches.
    /// </summary>
    readonly Dictionary<(Sprite, int, int), AtlasPatch> sprites = [];

    public UiDrawList List { get; } = new();

    /// <summary>From the space drawn in to window pixels, counted from the top left.</summary>
    public Matrix3x2 ToPixels;

    /// <summary>Pixels painted for each unit. It holds still while things zoom, so that nothing is painted anew every frame.</summary>
    public float Density = 1;

    /// <summary>Whether the next <see cref="Begin"/> starts the atlas afresh.</summary>
    public bool IsOvergrown => atlas.IsOvergrown;

    bool IsUpright => MathF.Abs(ToPixels.M12) + MathF.Abs(ToPixels.M21) < 1e-4f;

    public void Begin()
    {
        List.Clear();
        // Only done between frames, because triangles already listed would show whatever is
        // painted over their patches. Both caches go with the atlas, since their entries point
        // into it.
        if (!atlas.IsOvergrown) return;
        atlas.Clear();
        sprites.Clear();
        glyphs.Clear();
    }

    /// <summary>Draws the part of a sprite that <paramref name="shown"/> gives in fractions of the box.</summary>
    public void Draw(Sprite sprite, Rect box, Colour colour, Rect shown)
    {
        var patch = PatchOf(sprite, box.Size);
        // A bordered sprite is fitted whole into the shown part, so a bar at 30% keeps both its
        // ends; a plain one is cropped.
        if (sprite.Border > 0) DrawSliced(sprite, patch, Rect.Between(box.At(shown.Min), box.At(shown.Max)), colour.Packed);
        else Quad(patch, Rect.Between(box.At(shown.Min), box.At(shown.Max)), shown, colour.Packed);
    }

    public void Draw(Texture texture, Rect box, Colour colour) => Quad(new(texture, Rect.Unit), box, Rect.Unit, colour.Packed);

    /// <summary>Draws the share of a sprite that a clock's hand sweeps, starting at twelve.</summary>
    public void DrawSweep(Sprite sprite, Rect box, Colour colour, float share)
    {
        var patch = PatchOf(sprite, box.Size);
        uint packed = colour.Packed;
        // The centre and up to nine points on the edge; the share must not exceed 1.
        Span<UiVertex> fan = stackalloc UiVertex[SweepSteps + 2];
        int count = 0;
        fan[count++] = Corner(patch, box, new(0.5f), packed);
        // The last step is cut to the share: 0.3 gives points at 0, 1/8, 2/8 and 0.3. A share of 0
        // leaves two corners, which make no triangle.
        for (int step = 0; step <= MathF.Ceiling(share * SweepSteps); step++)
        {
            // The sine is taken as x and the cosine as y, so the sweep starts at the top and runs
            // clockwise.
            var (x, y) = MathF.SinCos(Math.Min((float)step / SweepSteps, share) * MathF.Tau);
            // Pushes the point from the circle out to the box's edge. One eighth, (0.71, 0.71),
            // becomes the corner (1, 1); with eight steps every corner is met, and a full sweep
            // fills the box.
            var toEdge = new Vector2(x, y) / Math.Max(MathF.Abs(x), MathF.Abs(y));
            fan[count++] = Corner(patch, box, (toEdge + Vector2.One) / 2, packed);
        }
        List.AddFan(patch.Texture, fan[..count]);
    }

    public void DrawDisc(Texture texture, Rect box, Colour colour)
    {
        Span<UiVertex> fan = stackalloc UiVertex[DiscSteps + 2];
        fan[0] = Corner(new(texture, Rect.Unit), box, new(0.5f), colour.Packed);
        // The last step repeats the first point to close the ring.
        for (int step = 0; step <= DiscSteps; step++)
        {
            var (x, y) = MathF.SinCos(step * MathF.Tau / DiscSteps);
            fan[step + 1] = Corner(new(texture, Rect.Unit), box, new Vector2(x + 1, y + 1) / 2, colour.Packed);
        }
        List.AddFan(texture, fan);
    }

    void DrawSliced(Sprite sprite, AtlasPatch patch, Rect box, uint colour)
    {
        // At most half the shorter side, so that opposite borders never overlap: a border of 8 in
        // a box 10 high becomes 5.
        var edge = new Vector2(Math.Min(sprite.Border, Math.Min(box.Size.X, box.Size.Y) / 2));
        // Measured on the sprite's own size, so a narrowed border shrinks its picture instead of
        // cutting it.
        var share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + edge, box.Max - edge, box.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                var cell = Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                Quad(patch, cell, Rect.Between(new(shares[x].X, shares[y].Y), new(shares[x + 1].X, shares[y + 1].Y)), colour);
            }
    }

    void Quad(AtlasPatch patch, Rect box, Rect part, uint colour)
    {
        // Also drops the empty middle cells of a sliced box that is no larger than its borders.
        if (box.Size.X <= 0 || box.Size.Y <= 0) return;
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        Span<UiVertex> quad = stackalloc UiVertex[4];
        for (int i = 0; i < 4; i++)
        {
            var point = Vector2.Transform(box.At(corners[i]), ToPixels);
            quad[i] = new(IsUpright ? Snap(point) : point, UvAt(patch, part.At(corners[i])), colour);
        }
        List.AddFan(patch.Texture, quad);
    }

    UiVertex Corner(AtlasPatch patch, Rect box, Vector2 fractions, uint colour) =>
        new(Vector2.Transform(box.At(fractions), ToPixels), UvAt(patch, fractions), colour);

    /// <summary>
    /// Box fractions run up and texture coordinates run down, so the top of the box, 1, reads the
    /// patch at 0.
    /// </summary>
    static Vector2 UvAt(AtlasPatch patch, Vector2 fractions) => patch.Uv.At(new(fractions.X, 1 - fractions.Y));

    /// <summary>
    /// MathF.Round would send halves to the even number, making a box from 0.5 to 1.5 two pixels
    /// wide; this keeps it at one.
    /// </summary>
    static Vector2 Snap(Vector2 point) => new(MathF.Floor(point.X + 0.5f), MathF.Floor(point.Y + 0.5f));

    AtlasPatch PatchOf(Sprite sprite, Vector2 shownSize)
    {
        if (sprite.Texture != null) return new(sprite.Texture, Rect.Unit);
        // Soft sprites ignore the density and are stretched. Bordered ones are painted at their
        // own size, whatever the box, and plain ones at the size shown: 100 by 40 units at a
        // density of 1.5 give 150 by 60 pixels.
        var pixels = sprite.IsSoft ? sprite.Size : Snap((sprite.Border > 0 ? sprite.Size : shownSize) * Density);
        // An empty box still gets one pixel, and a picture too large for an atlas page is painted
        // smaller and stretched by its quad.
        int width = Math.Clamp((int)pixels.X, 1, UiAtlas.LargestSide), height = Math.Clamp((int)pixels.Y, 1, UiAtlas.LargestSide);
        if (!sprites.TryGetValue((sprite, width, height), out var patch)) sprites[(sprite, width, height)] = patch = Paint(sprite, width, height);
        return patch;
    }

    AtlasPatch Paint(Sprite sprite, int width, int height) => atlas.Add(width, height, (SKCanvas canvas) =>
    {
        // The sprite paints in its own units; the scale fits them to the patch's pixels.
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint!(canvas);
    });
}
