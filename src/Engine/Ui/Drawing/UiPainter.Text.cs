/*
 * Draws text as tinted quads, each showing a glyph painted once in white. Draw walks a layout's
 * lines in box units, DrawGlyph turns each pen position into window pixels and looks the glyph up,
 * and Paint adds a missing one to the atlas. The cached glyphs hold places in the atlas, so they
 * must be forgotten whenever it is cleared.
 */
using SkiaSharp;

namespace Saltport.Engine.Ui;

sealed partial class UiPainter
{
    // Small type is painted at three offsets within the pixel: whole pixels alone would space its letters unevenly.
    const int Phases = 3;
    const float LargestPhasedSize = 28;
    const float LargestPaintedSize = 240;
    const float ShadowBlur = 0.06f;

    readonly Dictionary<GlyphKey, Glyph> glyphs = [];

    readonly record struct GlyphKey(Font Font, char Character, float Size, int Phase, bool Blurred);

    /// <param name="Bounds">Pixels from the pen's place on the baseline, y down.</param>
    readonly record struct Glyph(AtlasPatch Patch, Rect Bounds);

    /// <param name="align">Where the text sits in the box: (0, 0) is the bottom left, (1, 1) the top right.</param>
    public void Draw(TextLayout text, Rect box, Vector2 align, Colour colour, bool blurred = false)
    {
        // Half-pixel steps keep the number of painted sizes down: 16 units at a density of 1.3
        // make 20.8 pixels, painted at 21. The ratio passed to DrawGlyph scales the quad back, and
        // stretches type above the largest size.
        float size = Math.Min(MathF.Round(text.TypeSize * Density * 2) / 2, LargestPaintedSize);
        if (size < 1) return;
        // With y up, the text's top is its bottom plus its height: 20 units centred in a box from
        // 0 to 100 start at 60.
        float top = box.Min.Y + (box.Size.Y - text.Size.Y) * align.Y + text.Size.Y;
        foreach (var line in text.Lines)
        {
            var pen = new Vector2(box.Min.X + (box.Size.X - line.Width) * align.X, top - TextLayout.Baseline * text.TypeSize);
            for (int i = line.Start; i < line.End; i++)
            {
                char character = text.Text[i];
                if (character != ' ') DrawGlyph(new(text.Font, character, size, 0, blurred), pen, text.TypeSize / size, colour.Packed);
                pen.X += text.Advance(character);
            }
            top -= TextLayout.LineHeight * text.TypeSize;
        }
    }

    void DrawGlyph(GlyphKey key, Vector2 pen, float unitsPerPixel, uint colour)
    {
        var origin = Vector2.Transform(pen, ToPixels);
        var right = new Vector2(ToPixels.M11, ToPixels.M12) * unitsPerPixel;
        // Negated because glyph bounds run down while the box's space runs up.
        var down = new Vector2(ToPixels.M21, ToPixels.M22) * -unitsPerPixel;
        // Within 3% of its painted size, an upright glyph is shown pixel for pixel, which keeps it
        // sharp; otherwise it is stretched or turned.
        if (IsUpright && MathF.Abs(right.X - 1) < 0.03f && MathF.Abs(down.Y - 1) < 0.03f)
        {
            bool phased = key.Size <= LargestPhasedSize && !key.Blurred;
            // A pen at x = 10.5 takes phase 1, painted a third of a pixel to the right, and the
            // quad is placed from 10.
            if (phased) key = key with { Phase = (int)((origin.X - MathF.Floor(origin.X)) * Phases) };
            origin = phased ? new(MathF.Floor(origin.X), Snap(origin).Y) : Snap(origin);
            (right, down) = (Vector2.UnitX, Vector2.UnitY);
        }
        if (!glyphs.TryGetValue(key, out var glyph)) glyphs[key] = glyph = Paint(key);

        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        Span<UiVertex> quad = stackalloc UiVertex[4];
        for (int i = 0; i < 4; i++)
        {
            var offset = glyph.Bounds.At(corners[i]);
            quad[i] = new(origin + right * offset.X + down * offset.Y, glyph.Patch.Uv.At(corners[i]), colour);
        }
        List.AddFan(glyph.Patch.Texture, quad);
    }

    Glyph Paint(GlyphKey key)
    {
        var letter = Typefaces.Find(key.Font, key.Character);
        using var font = new SKFont(letter.Typeface, key.Size) { Hinting = SKFontHinting.None, Subpixel = true, Edging = SKFontEdging.Antialias };
        // A borrowed typeface is matched in its normal weight, so the heavier cuts have to be
        // thickened here.
        font.Embolden = letter.IsBorrowed && key.Font != Font.Regular;
        float blur = key.Blurred ? Math.Max(1, key.Size * ShadowBlur) : 0;
        using var softener = key.Blurred ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = softener };

        string text = key.Character.ToString();
        font.MeasureText(text, out var extent);
        // Leaves room for soft edges, the phase's shift and the blur, none of which the measured
        // extent includes. A blur of 3 adds 8 pixels at each side and 7 above and below.
        extent.Inflate(2 + 2 * blur, 1 + 2 * blur);
        var bounds = SKRectI.Ceiling(extent, outwards: true);
        // The bounds leave out the phase, so that it moves the ink within the patch and not the
        // quad.
        float x = (float)key.Phase / Phases - bounds.Left;
        var patch = atlas.Add(bounds.Width, bounds.Height, canvas => canvas.DrawText(text, x, -bounds.Top, SKTextAlign.Left, font, ink));
        return new(patch, new(bounds.Left, bounds.Top, bounds.Width, bounds.Height));
    }
}
