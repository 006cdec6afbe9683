namespace Saltport.Harness;

// The screen as a player meets it. A button is named by its object's name or by any text on it.
public partial class Sandbox
{
    const int DragFrames = 6;
    const float Faint = 0.05f;

    /// <summary>The buttons that a click would press now, from the lowest to the uppermost.</summary>
    public List<Button> Buttons => [.. Shown<Button>().Where(button => button.IsUsable && IsReachable(button))];

    /// <summary>The texts that are shown, whether or not something lies over them.</summary>
    public List<string> Texts =>
        [.. Shown<Label>().Where(label => label.Text != "" && OpacityOf(label.Owner) > Faint).Select(label => label.Text)];

    /// <summary>Whether some text on the screen contains this one.</summary>
    public bool Shows(string text) => Texts.Any(each => each.Contains(text));

    public bool CanClick(string button) => FindButton(button) is not null;

    public Button? FindButton(string name) =>
        Buttons.LastOrDefault(button => button.Owner.Name == name || button.Owner.AllBelow<Label>().Any(label => label.Text == name));

    /// <summary>Waits for a button to come within reach, and clicks it with the mouse.</summary>
    public void Click(string button, float withinSeconds = 3)
    {
        FreeMouse(() =>
        {
            for (float waited = 0; !CanClick(button); waited += FrameSeconds)
            {
                if (waited > withinSeconds)
                    throw new TimeoutException($"No button \"{button}\" among: {string.Join(", ", Buttons.Select(each => each.Owner))}");
                Frames();
            }
            ClickAt(FindButton(button)!.Owner.Need<UiRect>().ScreenCentre);
        });
    }

    public void Click(Button button) => FreeMouse(() => ClickAt(button.Owner.Need<UiRect>().ScreenCentre));

    /// <summary>Clicks at a point in window pixels from the bottom left.</summary>
    public void ClickAt(Vector2 point)
    {
        PointAt(point);
        Tap(Key.MouseLeft);
    }

    public void PointAt(Vector2 point) => Input.Feed.MoveMouse(point, Input.PointerCaptured ? default : point - Input.MousePosition);

    /// <summary>Drags with the left button, over a few frames.</summary>
    public void Drag(Vector2 from, Vector2 to) => FreeMouse(() =>
    {
        PointAt(from);
        Input.Feed.Press(Key.MouseLeft);
        Frames();
        for (int i = 1; i <= DragFrames; i++)
        {
            PointAt(Vector2.Lerp(from, to, (float)i / DragFrames));
            Frames();
        }
        Input.Feed.Release(Key.MouseLeft);
        Frames();
    });

    /// <summary>Clicks on the world, unless the mouse is captured already. From then on the mouse looks around and its buttons attack.</summary>
    public void CaptureMouse()
    {
        Frames();
        if (!Input.PointerCaptured) ClickAt(App.WindowSize / 2);
    }

    /// <summary>Moves the captured mouse by some pixels within one frame.</summary>
    public void MoveMouse(float right, float up)
    {
        Input.Feed.MoveMouse(Input.MousePosition, new(right, up));
        Frames();
    }

    void FreeMouse(Action use)
    {
        bool holdsAlt = Input.PointerCaptured;
        if (holdsAlt)
        {
            Input.Feed.Press(Key.Alt);
            Frames();
        }
        use();
        if (!holdsAlt) return;
        Input.Feed.Release(Key.Alt);
        Frames();
    }

    static IEnumerable<T> Shown<T>() where T : Component =>
        UiSystem.Canvases.SelectMany(canvas => canvas.Owner.AllBelow<T>()).Where(each => each.IsLive);

    static bool IsReachable(Button button) =>
        button.Owner.Need<UiRect>().ScreenCentre is var centre && new Rect(default, App.WindowSize).Contains(centre)
        && UiSystem.HitTest(centre)?.GetAbove<PointerTarget>()?.Owner == button.Owner;

    static float OpacityOf(SceneObject? item) =>
        item is null ? 1 : (item.Get<UiRect>()?.Opacity ?? 1) * (item.Get<UiGroup>()?.Alpha ?? 1) * OpacityOf(item.Parent);
}
