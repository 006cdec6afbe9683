namespace Saltport.Engine.Ui;

/// <summary>Points of a rectangle, as fractions of it: for anchors, pivots and the place of a text.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>A text. One that does not fit its rectangle is set smaller instead of being cut off.</summary>
public sealed class Label : Graphic
{
    const float ShrinkStep = 0.94f, SmallestShare = 0.5f;
    const float ShadowDrop = 0.05f;

    readonly TextLayout natural = new(), fitted = new();
    (string, Font, float, Vector2) fittedFor;

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font;
    public float TypeSize = 20;

    /// <summary>Extra room after each letter, in units of the type size.</summary>
    public float Tracking;

    public Vector2 Align = Anchor.Centre;
    public bool Wraps;

    /// <summary>The opacity of a soft dark shadow, which keeps it readable over the world.</summary>
    public float Shadow;

    /// <summary>The size that the text takes at its full type size, given this width to wrap in.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        natural.Set(Text, Font, TypeSize, Tracking, Wraps ? width : float.PositiveInfinity);
        return natural.Size;
    }

    internal override void Draw(UiPainter painter, Vector2 size, Colour colour)
    {
        if (Text.Length == 0) return;
        Fit(size);
        if (Shadow > 0) painter.Draw(fitted, new(new(0, -ShadowDrop * TypeSize), size), Align, new(0, 0, 0, Shadow * colour.A), blurred: true);
        painter.Draw(fitted, new(default, size), Align, colour);
    }

    void Fit(Vector2 size)
    {
        if (fittedFor == (Text, Font, TypeSize, size)) return;
        fittedFor = (Text, Font, TypeSize, size);
        for (float share = 1; share > SmallestShare; share *= ShrinkStep)
        {
            fitted.Set(Text, Font, TypeSize * share, Tracking, Wraps ? size.X : float.PositiveInfinity);
            if (fitted.Size.X <= size.X + 1 && (fitted.Lines.Count <= 1 || fitted.Size.Y <= size.Y + 1)) return;
        }
    }
}
