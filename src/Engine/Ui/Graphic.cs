namespace Saltport.Engine.Ui;

/// <summary>Something drawn in its object's rectangle while it is enabled.</summary>
public abstract class Graphic : Component
{
    public Colour Colour = Colour.White;

    /// <summary>Whether the pointer stops at its rectangle.</summary>
    public bool TakesPointer;

    public UiRect Rect => field ??= Owner.Need<UiRect>();

    internal abstract void Draw(UiPainter painter, Vector2 size, Colour colour);
}

public enum FillStyle { Horizontal, Radial }

/// <summary>A sprite, or with none a plain rectangle.</summary>
public sealed class Picture : Graphic
{
    public Sprite? Sprite;

    /// <summary>Sprites that play may give it later, painted at its size while the scene loads, as what it shows already is.</summary>
    public Sprite[] ShownLater = [];

    /// <summary>Shows the sprite as large as fits without stretching it.</summary>
    public bool KeepsShape;

    /// <summary>A fill grows from the left, or clockwise from the top.</summary>
    public FillStyle FillStyle;

    /// <summary>The share that is shown, in 0..1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    internal override void Draw(UiPainter painter, Vector2 size, Colour colour) => Draw(painter, Sprite ?? Sprite.Plain, size, colour);

    internal void DrawLater(UiPainter painter, Vector2 size)
    {
        foreach (Sprite later in ShownLater) Draw(painter, later, size, Colour.White);
    }

    void Draw(UiPainter painter, Sprite sprite, Vector2 size, Colour colour)
    {
        if (Fill <= 0) return;
        Vector2 shown = KeepsShape ? sprite.Size * Math.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y) : size;
        Rect box = new((size - shown) / 2, shown);
        if (FillStyle == FillStyle.Radial) painter.DrawSweep(sprite, box, colour, Fill);
        else painter.Draw(sprite, box, colour, new(0, 0, Fill, 1));
    }
}
