using SkiaSharp;

namespace Saltport.Engine.Ui;

/// <summary>A picture for the UI: a drawing, which is painted at the size it is shown and so is sharp in any window, or a texture.</summary>
public sealed class Sprite
{
    /// <param name="paint">Draws in units of the given size, from the top left.</param>
    public Sprite(string name, float width, float height, Action<SKCanvas> paint) => (Name, Size, Paint) = (name, new(width, height), paint);

    public Sprite(Texture texture) => (Name, Size, Texture) = (texture.Name, new(texture.Width, texture.Height), texture);

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>When above 0 the sprite is sliced: this much of each edge keeps its size, and only the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>For soft gradients: painted once at its own size and stretched, however large it is shown.</summary>
    public bool IsSoft { get; init; }

    internal Action<SKCanvas>? Paint { get; }
    internal Texture? Texture { get; }

    internal static Sprite Plain { get; } = new("Plain", 2, 2, canvas => canvas.Clear(SKColors.White)) { IsSoft = true };

    /// <summary>Paints a drawing into a square of another picture, tinted.</summary>
    public void PaintOn(SKCanvas canvas, float centreX, float centreY, float side, Colour tint)
    {
        using SKColorFilter filter = SKColorFilter.CreateBlendMode((SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A), SKBlendMode.Modulate);
        using SKPaint layer = new() { ColorFilter = filter };
        canvas.SaveLayer(layer);
        canvas.Translate(centreX - side / 2, centreY - side / 2);
        canvas.Scale(side / Size.X, side / Size.Y);
        Paint?.Invoke(canvas);
        canvas.Restore();
    }

    public override string ToString() => Name;
}
