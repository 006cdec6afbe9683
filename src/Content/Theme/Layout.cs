namespace Saltport.Content.Theme;

/// <summary>
/// Places the parts of a screen. Any component of a UI object stands for that object, so the calls chain:
/// <c>hud.Text("$50", TextStyle.Overlay).At(Anchor.TopLeft, 20, -20).Sized(120, 30)</c>.
/// </summary>
public static class Layout
{
    /// <summary>The room kept free at the window's edges.</summary>
    public const float Margin = 20;

    public static UiCanvas Canvas(string name, int order = 0, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new UiCanvas { Order = order });

    public static UiRect Rect(this Component part) => part.Owner.Need<UiRect>();

    /// <summary>An empty child that fills its parent.</summary>
    public static UiRect Group(this Component parent, string name) => parent.Owner.Child(name).Add(new UiRect()).Stretch();

    /// <summary>Children one below the other. It is as high as they need unless <see cref="Fixed"/>.</summary>
    public static UiStack Column(this Component parent, float gap = 12, string name = "Column") =>
        parent.Group(name).Owner.Add(new UiStack { Gap = gap, Fits = true });

    /// <summary>Children side by side. In a column it spans the width; elsewhere it is as wide as they need unless <see cref="Fixed"/>.</summary>
    public static UiStack Row(this Component parent, float height, float gap = 12, string name = "Row")
    {
        bool spans = parent.Owner.Get<UiStack>() is { IsRow: false, Stretches: true };
        return parent.Group(name).Sized(0, height).Owner.Add(new UiStack { IsRow = true, Gap = gap, Fits = !spans });
    }

    /// <summary>Empty room in a stack; with no length, all that is left over.</summary>
    public static UiRect Space(this Component parent, float length = 0) =>
        parent.Group("Space").Sized(length, length).With(space => space.Grows = length == 0);

    /// <summary>The stack keeps its size, and gathers its children at a point of it.</summary>
    public static UiStack Fixed(this UiStack stack, Vector2 align) => stack.With(each => (each.Fits, each.Align) = (false, align));

    /// <summary>Puts one of its <see cref="Anchor"/> points on the same point of its parent, moved right by x and up by y.</summary>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : Component
    {
        UiRect rect = part.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Offset) = (anchor, anchor, anchor, new(x, y));
        return part;
    }

    /// <summary>Gives it a fixed size. Without <see cref="At"/> it sits in the middle.</summary>
    public static T Sized<T>(this T part, float width, float height) where T : Component
    {
        UiRect rect = part.Rect();
        if (rect.AnchorMin != rect.AnchorMax) part.At(Anchor.Centre);
        rect.Extent = new(width, height);
        return part;
    }

    /// <summary>Fills its parent but for a margin.</summary>
    public static T Stretch<T>(this T part, float margin = 0) where T : Component => part.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T part, float left, float bottom, float right, float top) where T : Component =>
        part.Spanning(Anchor.BottomLeft, Anchor.TopRight).With(each => each.Rect().SetOffsets(new(left, bottom), new(-right, -top)));

    /// <summary>Fills the part of its parent between two points given as fractions.</summary>
    public static T Spanning<T>(this T part, Vector2 min, Vector2 max) where T : Component
    {
        UiRect rect = part.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Offset, rect.Extent) = (min, max, Anchor.Centre, default, default);
        return part;
    }

    /// <summary>In a stack, it takes the room that the others leave.</summary>
    public static T Growing<T>(this T part) where T : Component => part.With(each => each.Rect().Grows = true);

    /// <summary>In a stack, it is left where it was placed.</summary>
    public static T Floating<T>(this T part) where T : Component => part.With(each => each.Rect().Floats = true);

    public static T Hidden<T>(this T part) where T : Component => part.With(each => each.Owner.Active = false);

    public static T Named<T>(this T part, string name) where T : Component => part.With(each => each.Owner.Name = name);

    /// <summary>It fades in whenever it is shown, from this zoom and this shift in fractions of its size.</summary>
    public static T Entering<T>(this T part, float zoom = 1, float x = 0, float y = 0, float seconds = 0.2f) where T : Component =>
        part.With(each => each.Owner.Add(new Entrance { ClosedZoom = zoom, ClosedShift = new(x, y), Duration = seconds, Easing = Easing.Out }));

    public static T With<T>(this T part, Action<T> change) where T : Component
    {
        change(part);
        return part;
    }
}
