namespace Saltport.Content.Theme;

public static partial class Widgets
{
    public const float ButtonHeight = 48;
    const float KeyCapHeight = 20;

    static readonly TextStyle ButtonText = new(Font.Bold, 20, Tints.Text, 0.01f);
    static readonly TextStyle KeyText = new(Font.Bold, 13, Tints.OnAccent, 0.02f);
    static readonly ButtonLook MainLook = new(Colour.Hex(0xFFD260), Colour.Hex(0xE09A08), Tints.Muted);
    static readonly ButtonLook QuietLook = new(Colour.White.WithAlpha(0.22f), Colour.White.WithAlpha(0.06f), Tints.Well);
    static readonly ButtonLook GlassLook = new(Colour.Hex(0x3A485E, 0.85f), Tints.Accent.WithAlpha(0.85f), Tints.Glass);

    /// <summary>The look of one of several choices, where the one that cannot be pressed is the one in force.</summary>
    static readonly ButtonLook ChoiceLook = QuietLook with { Disabled = Colour.Hex(0xB87A00), DisabledOpacity = 1 };

    /// <summary>A panel's main button, in the accent colour. Enter presses it unless another key is given.</summary>
    public static Button MainButton(this Component parent, string text, Action? click = null, Sprite? icon = null, Key key = Key.Enter) =>
        parent.Pressable(text, Shapes.Card, Tints.Accent, MainLook, click, key).Lettered(text, icon, Tints.OnAccent);

    /// <summary>A panel's No or Close, which Backspace presses.</summary>
    public static Button BackButton(this Component parent, string text, Action? click = null, Sprite? icon = null) =>
        parent.Button(text, click, icon, Key.Backspace);

    /// <summary>A quiet button inside a panel. Its object is named after its text.</summary>
    public static Button Button(this Component parent, string text, Action? click = null, Sprite? icon = null, Key key = Key.None) =>
        parent.Pressable(text, Shapes.Card, Tints.Well, QuietLook, click, key).Lettered(text, icon, Tints.Text);

    /// <summary>One of several choices. It lights up while it is not interactable.</summary>
    public static Button Choice(this Component parent, string text, Action? click = null) =>
        parent.Button(text, click).With(button => button.Look = ChoiceLook);

    /// <summary>A button with a text that lies over the world, as wide as its text needs.</summary>
    public static Button GlassButton(this Component parent, string text, Action? click = null, Sprite? icon = null, Key key = Key.None) =>
        parent.Pressable(text, Shapes.Pill, Tints.Glass, GlassLook, click, key).Lettered(text, icon, Tints.Text)
            .With(button => button.Owner.Need<UiStack>().With(row => (row.Fits, row.Padding) = (true, new(18, 0))));

    /// <summary>A round button over the world. It shows its first key; its icon is the child "Icon".</summary>
    public static Button RoundButton(this Component parent, string name, Sprite? icon, float size, Action? click = null, params Key[] keys)
    {
        Button button = parent.Pressable(name, Shapes.Disc, Tints.Glass, GlassLook, click, keys).Sized(size, size);
        button.Image(Shapes.ThinRing, Colour.White.WithAlpha(0.3f));
        button.Icon(icon, MathF.Round(size * 0.27f) * 2);
        if (button.Keys.Length > 0) button.KeyCap(button.Keys[0]).At(Anchor.Bottom, 0, size < 56 ? -KeyCapHeight * 0.75f : -KeyCapHeight * 0.6f);
        return button;
    }

    /// <summary>A bare button of any shape, to put things on.</summary>
    public static Button Tile(this Component parent, string name, Action? click = null, Sprite? shape = null, params Key[] keys) =>
        parent.Pressable(name, shape ?? Shapes.Card, Tints.Well, QuietLook, click, keys);

    /// <summary>Makes it a pedal or a trigger: silent, and told when it goes down and when it comes up.</summary>
    public static Button Holding(this Button button, Action? down = null, Action? up = null)
    {
        if (down is not null) button.Pressed.Add(down);
        if (up is not null) button.Released.Add(up);
        return button.Quiet().With(each => each.FollowsHeldKey = true);
    }

    /// <summary>Lets the rules read it by name through <see cref="ScreenControls"/>.</summary>
    public static Button ReadAs(this Button button, string name, float axisValue = 1) =>
        button.Quiet().With(each => each.Owner.Add(new NamedButton { Name = name, AxisValue = axisValue }));

    /// <summary>No click sound: for actions in play, and for operations that play the sound themselves.</summary>
    public static Button Quiet(this Button button) => button.With(each => each.Silent = true);

    /// <summary>The picture of a key or a mouse button.</summary>
    public static Picture KeyCap(this Component parent, Key key) => key switch
    {
        Key.MouseLeft => parent.KeyCap(Icons.MouseLeft),
        Key.MouseRight => parent.KeyCap(Icons.MouseRight),
        Key.MouseMiddle => parent.KeyCap(Icons.MouseWheel),
        >= Key.Digit0 and <= Key.Digit9 => parent.KeyCap((key - Key.Digit0).ToString()),
        Key.Escape => parent.KeyCap("Esc"),
        _ => parent.KeyCap(key.ToString()),
    };

    public static Picture KeyCap(this Component parent, string text)
    {
        Picture cap = Cap(parent);
        float width = cap.Text(text, KeyText).Measure().X;
        return cap.Sized(Math.Max(KeyCapHeight, MathF.Ceiling(width / 2) * 2 + 10), KeyCapHeight);
    }

    public static Picture KeyCap(this Component parent, Sprite icon) =>
        Cap(parent).Sized(KeyCapHeight, KeyCapHeight).With(cap => cap.Icon(icon, 16, Tints.OnAccent));

    /// <summary>A stick that shows the keys which push it.</summary>
    public static Stick Stick(this Component parent, string name, float size = 116)
    {
        Picture well = parent.Image(Shapes.Disc, Tints.Glass.WithAlpha(0.3f), name).Sized(size, size);
        well.TakesPointer = true;
        well.Image(Shapes.Ring(0.012f), Colour.White.WithAlpha(0.3f));
        foreach ((string letter, Vector2 side) in new[] { ("W", Anchor.Top), ("A", Anchor.Left), ("S", Anchor.Bottom), ("D", Anchor.Right) })
            well.Text(letter, TextStyle.Overlay with { Size = 14, Shadow = 0.4f }).At(side).Sized(32, 32);
        Picture knob = well.Image(Shapes.Disc, Tints.Text.WithAlpha(0.55f), "Knob").Sized(size * 0.36f, size * 0.36f);
        return well.Owner.Add(new Stick { Knob = knob.Rect });
    }

    static Picture Cap(Component parent) => parent.Image(Shapes.Chip, Tints.Text.WithAlpha(0.92f), "Key");

    static Button Pressable(this Component parent, string name, Sprite shape, Colour colour, ButtonLook look, Action? click, params Key[] keys)
    {
        Picture face = parent.Image(shape, colour, name);
        face.TakesPointer = true;
        Button button = face.Owner.Add(new Button { Face = face, Look = look, Keys = [.. keys.Where(key => key != Key.None)] });
        if (click is not null) button.Clicked.Add(click);
        return button;
    }

    static Button Lettered(this Button button, string text, Sprite? icon, Colour ink)
    {
        button.Sized(200, ButtonHeight).Owner.Add(new UiStack { IsRow = true, Gap = 10 });
        if (icon is not null) button.Icon(icon, 22, ink);
        button.Text(text, ButtonText, colour: ink);
        if (button.Keys.Length > 0) button.KeyCap(button.Keys[0]);
        return button.With(each => each.Rect().Grows = each.Owner.Parent?.Get<UiStack>() is { IsRow: true, Fits: false });
    }
}
