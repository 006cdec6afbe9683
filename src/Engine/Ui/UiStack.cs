namespace Saltport.Engine.Ui;

/// <summary>Lines up its active children in a column, top down, or in a row. A label takes the room that its text needs.</summary>
public sealed class UiStack : Component
{
    public bool IsRow;
    public float Gap;
    public Vector2 Padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align = Anchor.Centre;

    /// <summary>Children are as wide as the column, or as high as the row. Labels always are.</summary>
    public bool Stretches;

    /// <summary>Its own length follows its children's.</summary>
    public bool Fits;

    int Along => IsRow ? 0 : 1;

    /// <summary>Lays out every active stack at and below an object.</summary>
    internal static void ArrangeBelow(SceneObject top)
    {
        if (top.Get<UiStack>() is { Enabled: true } stack) stack.Arrange();
        else
        {
            foreach (SceneObject child in top.Children)
            {
                if (child.Active) ArrangeBelow(child);
            }
        }
    }

    static UiRect? Member(SceneObject child) => child.Active && child.Get<UiRect>() is { Floats: false } rect ? rect : null;

    void Arrange()
    {
        UiRect own = Owner.Need<UiRect>();
        Vector2 inner = own.Size - 2 * Padding;
        float length = Measure(inner, out int growing);
        if (Fits)
        {
            own.Extent[Along] += length - inner[Along];
            inner[Along] = length;
        }
        float spare = inner[Along] - length;
        float cursor = growing > 0 ? 0 : spare * (IsRow ? Align.X : 1 - Align.Y);
        foreach (SceneObject child in Owner.Children)
        {
            if (Member(child) is { } rect)
            {
                if (rect.Grows) rect.Extent[Along] = Math.Max(0, spare / growing);
                Vector2 corner = (inner - rect.Extent) * Align;
                corner[Along] = IsRow ? cursor : inner.Y - cursor - rect.Extent.Y;
                rect.Offset = Padding + corner + rect.Extent * rect.Pivot;
                cursor += rect.Extent[Along] + Gap;
                if (!rect.Grows) continue;
            }
            if (child.Active) ArrangeBelow(child);
        }
    }

    /// <summary>Sizes the children that do not grow, and returns the length of all with their gaps.</summary>
    float Measure(Vector2 inner, out int growing)
    {
        float length = -Gap;
        growing = 0;
        foreach (SceneObject child in Owner.Children)
        {
            if (Member(child) is not { } rect) continue;
            Label? label = child.Get<Label>();
            rect.AnchorMin = rect.AnchorMax = Anchor.BottomLeft;
            if (Stretches || label is not null) rect.Extent[1 - Along] = inner[1 - Along];
            length += Gap;
            if (rect.Grows)
            {
                growing++;
                continue;
            }
            if (label is not null) rect.Extent[Along] = label.Measure(IsRow ? float.PositiveInfinity : inner.X)[Along];
            ArrangeBelow(child);
            length += rect.Extent[Along];
        }
        return Math.Max(0, length);
    }
}
