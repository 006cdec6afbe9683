namespace Saltport.Engine.Ui;

/// <summary>
/// The immediate-mode GUI, for use in <see cref="Component.OnGui"/>: what is asked for is drawn in this frame only.
/// Rectangles count from the top left, in the units of <see cref="Screen"/>.
/// </summary>
public sealed class Gui
{
    const float ButtonTypeSize = 18;
    static readonly Colour ButtonColour = new(0.1f, 0.12f, 0.15f, 0.85f), HoveredButtonColour = new(0.25f, 0.28f, 0.33f, 0.9f);

    readonly List<Item> items = [];
    readonly TextLayout layout = new();
    long frame = -1;

    readonly record struct Item(Rect Area, Colour Colour, Texture? Texture = null, bool IsRound = false, string Text = "", float TypeSize = 0);

    /// <summary>A centred text.</summary>
    public static void Label(Rect area, string text, float typeSize, Colour colour) => Add(new(area, colour, Text: text, TypeSize: typeSize));

    public static void Picture(Rect area, Texture texture, Colour colour) => Add(new(area, colour, texture));

    /// <summary>A picture cut to the oval that fits the rectangle.</summary>
    public static void Disc(Rect area, Texture texture, Colour colour) => Add(new(area, colour, texture, IsRound: true));

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(Rect area, string text)
    {
        Picture(area, Texture.White, !Input.PointerCaptured && Covers(area, Input.MousePosition) ? HoveredButtonColour : ButtonColour);
        Label(area, text, ButtonTypeSize, Colour.White);
        foreach (Pointer pointer in UiSystem.Pointers)
        {
            if (pointer.Ended && Covers(area, pointer.StartPosition) && Covers(area, pointer.Position)) return true;
        }
        return false;
    }

    internal void Draw(UiPainter painter, Vector2 pixels)
    {
        if (frame != Time.Frame) return;
        Vector2 scale = pixels / Screen.Size;
        (painter.ToPixels, painter.Density) = (Matrix3x2.CreateScale(scale.X, -scale.Y), scale.Y);
        foreach (Item item in items)
        {
            Rect box = item.Area with { Min = new(item.Area.Min.X, -item.Area.Max.Y) };
            if (item.Texture is null) DrawText(painter, item, box);
            else if (item.IsRound) painter.DrawDisc(item.Texture, box, item.Colour);
            else painter.Draw(item.Texture, box, item.Colour);
        }
    }

    void DrawText(UiPainter painter, Item item, Rect box)
    {
        layout.Set(item.Text, Font.Regular, item.TypeSize, 0, float.PositiveInfinity);
        painter.Draw(layout, box, layout.Size.Y > box.Size.Y ? Anchor.Top : Anchor.Centre, item.Colour);
    }

    static bool Covers(Rect area, Vector2 point) =>
        area.Contains(new Vector2(point.X, App.WindowSize.Y - point.Y) * Screen.Size / App.WindowSize);

    static void Add(Item item)
    {
        Gui gui = Runtime.Get<Gui>();
        if (gui.frame != Time.Frame) gui.items.Clear();
        gui.frame = Time.Frame;
        gui.items.Add(item);
    }
}
