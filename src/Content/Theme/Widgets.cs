namespace Saltport.Content.Theme;

/// <summary>The themed parts of a screen. Each is added to its parent, and fills it until it is placed with <see cref="Layout"/>.</summary>
public static partial class Widgets
{
    public static Picture Image(this Component parent, Sprite? sprite, Colour? colour = null, string? name = null) =>
        parent.Group(name ?? sprite?.Name ?? "Image").Owner.Add(new Picture { Sprite = sprite, Colour = colour ?? Colour.White });

    public static Picture Icon(this Component parent, Sprite? icon, float size, Colour? colour = null) =>
        parent.Image(icon, colour ?? Tints.Text, "Icon").Sized(size, size).With(picture => picture.KeepsShape = true);

    /// <summary>Centred unless <paramref name="align"/> names another <see cref="Anchor"/> point.</summary>
    public static Label Text(this Component parent, string text, TextStyle? style = null, Vector2? align = null, Colour? colour = null)
    {
        style ??= TextStyle.Body;
        return parent.Group("Text").Owner.Add(new Label
        {
            Text = text, Font = style.Font, TypeSize = style.Size, Colour = colour ?? style.Colour, Tracking = style.Tracking,
            Shadow = style.Shadow, Wraps = style.Wraps, Align = align ?? Anchor.Centre,
        });
    }

    /// <summary>A solid rounded panel with a soft shadow. It stops clicks.</summary>
    public static UiRect Panel(this Component parent, string name = "Panel")
    {
        UiRect panel = parent.Group(name);
        const float Reach = Shapes.ShadowReach, Drop = 8;
        panel.Image(Shapes.Shadow, Colour.Black.WithAlpha(0.45f)).Stretch(-Reach, -Reach - Drop, -Reach, -Reach + Drop).Floating();
        panel.Image(Shapes.Panel, Tints.Panel).Floating().TakesPointer = true;
        panel.Image(Shapes.PanelEdge, Tints.Line).Floating();
        return panel;
    }

    /// <summary>A panel that is a column of full-width children, as high as they need.</summary>
    public static UiStack Card(this Component parent, float width, string name = "Card", float padding = 28, float gap = 14) =>
        parent.Panel(name).Sized(width, 0).Owner.Add(new UiStack { Gap = gap, Padding = new(padding), Stretches = true, Fits = true });

    /// <summary>Puts the light backing of the HUD behind a stack's children. Clicks go through it.</summary>
    public static UiStack OnGlass(this UiStack stack, float paddingX = 14, float paddingY = 0, Sprite? shape = null)
    {
        stack.Owner.Add(new Picture { Sprite = shape ?? Shapes.Card, Colour = Tints.Glass });
        return stack.With(each => each.Padding = new(paddingX, paddingY));
    }

    /// <summary>Covers its parent, stops clicks and keys from reaching what lies beneath, and frees the pointer.</summary>
    public static Picture Backdrop(this Component parent, string name, Colour? colour = null)
    {
        Picture backdrop = parent.Image(null, colour ?? Tints.Dim, name);
        backdrop.TakesPointer = true;
        backdrop.Owner.Add(new FreesPointer());
        return backdrop;
    }

    /// <summary>A hairline across a column.</summary>
    public static Picture Divider(this Component parent) => parent.Image(null, Tints.Line, "Divider").Sized(0, 1);

    /// <summary>A track with a filling, which is returned. Place the track in <paramref name="place"/>.</summary>
    public static Picture Bar(this Component parent, Colour colour, Action<Picture> place, float fill = 1)
    {
        Picture track = parent.Image(Shapes.Chip, Tints.Line, "Bar").With(place);
        return track.Image(Shapes.Chip, colour, "Filling").With(filling => filling.Fill = fill);
    }

    public static Slider Slider(this Component parent, string name, float min, float max, float value)
    {
        Picture area = parent.Image(null, Colour.Clear, name).Sized(240, 32);
        area.TakesPointer = true;
        Picture filling = area.Bar(Tints.Accent, track => track.Spanning(Anchor.Left, Anchor.Right).Rect().Extent.Y = 6);
        Picture knob = area.Image(Shapes.Disc, Tints.Text, "Knob").Sized(20, 20);
        return area.Owner.Add(new Slider { Min = min, Max = max, Value = value, Filling = filling, Knob = knob.Rect });
    }

    /// <summary>A black sheet that each toggle of its tween fades in or out, in real time. It takes no clicks.</summary>
    public static PanelTween FadePanel(this Component parent, bool shown = false, float seconds = 0.45f)
    {
        PanelTween fade = parent.Image(null, Colour.Black, "FadePanel").Owner.Add(new PanelTween { Duration = seconds });
        if (shown) fade.SetOpen();
        else fade.SetClosed();
        return fade;
    }

    /// <summary>Makes it a closed panel that pops open and shut with each toggle of the returned tween.</summary>
    public static PanelTween Popping(this Component part, float zoom = 0.9f, float seconds = 0.25f) =>
        part.Owner.Add(new PanelTween { ClosedZoom = zoom, Duration = seconds, Easing = Easing.Out }).With(tween => tween.SetClosed());
}
