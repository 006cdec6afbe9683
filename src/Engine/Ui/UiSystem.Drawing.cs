namespace Saltport.Engine.Ui;

public sealed partial class UiSystem
{
    const float Invisible = 0.004f;

    UiPainter? painter;

    /// <summary>For the renderer: this frame's UI, for a picture of the window's shape. The list is reused by the next call.</summary>
    public static UiDrawList Draw(int width, int height) => Shared.DrawAll(new(width, height));

    /// <summary>
    /// Between frames, after a scene change: paints every picture and text of its screens at its present size, hidden ones too, so
    /// that a panel or a button that first shows in play does not hold up that frame while it is painted.
    /// </summary>
    public static void PaintAhead()
    {
        var ui = Shared;
        var painter = ui.painter ??= new();
        Matrix3x2 toPixels = new(1, 0, 0, -1, 0, App.WindowSize.Y);
        // What earlier scenes left may crowd out this one's; then it starts afresh, once.
        for (int round = 0; round < 2 && (round == 0 || painter.IsOvergrown); round++)
        {
            painter.Begin();
            foreach (var canvas in ui.canvases) ui.Draw(canvas.Owner, default, toPixels, UiCanvas.Scale, 1, everything: true);
        }
        painter.List.Clear();
    }

    UiDrawList DrawAll(Vector2 pixels)
    {
        painter ??= new();
        painter.Begin();
        Vector2 enlarged = pixels / App.WindowSize;
        Matrix3x2 toPixels = new(enlarged.X, 0, 0, -enlarged.Y, 0, pixels.Y);
        float density = UiCanvas.Scale * enlarged.Y;
        int next = 0;
        while (next < canvases.Count && canvases[next].Order <= 0) Draw(canvases[next++].Owner, default, toPixels, density, 1);
        Runtime.Get<Gui>().Draw(painter, pixels);
        while (next < canvases.Count) Draw(canvases[next++].Owner, default, toPixels, density, 1);
        return painter.List;
    }

    void Draw(SceneObject item, Vector2 room, Matrix3x2 toPixels, float density, float opacity, bool everything = false)
    {
        if (item.Get<UiRect>() is { } rect)
        {
            (toPixels, room) = (rect.ToParent(room) * toPixels, rect.SizeIn(room));
            opacity *= rect.Opacity;
            density *= Math.Max(1, MathF.Round(item.LocalScale.Y * 2) / 2);
        }
        if (item.Get<UiGroup>() is { Enabled: true } group) opacity *= group.Alpha;
        Button? button = item.Get<Button>();
        if (button is not null)
        {
            opacity *= button.Opacity;
            toPixels = Matrix3x2.CreateScale(button.Zoom, room / 2) * toPixels;
        }
        if (everything) opacity = 1;
        else if (opacity < Invisible) return;

        if (item.Get<Graphic>() is { Enabled: true } graphic)
        {
            Colour colour = item.GetAbove<Button>() is { } above && above.Face == graphic ? above.Tint(graphic.Colour) : graphic.Colour;
            (painter!.ToPixels, painter.Density) = (toPixels, density);
            if (colour.A * opacity >= Invisible) graphic.Draw(painter, room, colour.WithAlpha(colour.A * opacity));
            if (everything) (graphic as Picture)?.DrawLater(painter, room);
        }
        foreach (SceneObject child in item.Children)
        {
            if (child.Active || everything) Draw(child, room, toPixels, density, opacity, everything);
        }
    }
}
