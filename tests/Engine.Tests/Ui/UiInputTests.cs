using Saltport.Content.Theme;

namespace Saltport.Engine.Tests.Ui;

public sealed class UiInputTests : IDisposable
{
    readonly Sandbox box = new();
    readonly List<string> heard = [];
    readonly UiCanvas canvas;

    public UiInputTests() => canvas = Layout.Canvas("Screen");

    public void Dispose() => box.Dispose();

    Button Round(Component parent, string name, Vector2 anchor, params Key[] keys) =>
        parent.RoundButton(name, null, 80, () => heard.Add(name), keys).At(anchor);

    [Fact]
    public void A_click_counts_where_it_was_made_even_within_one_frame_but_not_if_it_slides_off()
    {
        Vector2 centre = Round(canvas, "Go", Anchor.TopRight).Rect().ScreenCentre;
        box.PointAt(centre);
        Input.Feed.Press(Key.MouseLeft);
        Input.Feed.Release(Key.MouseLeft);
        Input.Feed.MoveMouse(default, default);
        box.Frames(3);
        box.Drag(centre, centre - new Vector2(200, 0));
        Assert.Equal(["Go"], heard);
    }

    [Fact]
    public void A_key_presses_its_button_only_while_that_is_shown_interactable_and_uncovered()
    {
        Button button = Round(canvas, "Pause", Anchor.TopRight, Key.P);
        Dialog dialog = new(canvas, "Dialog", "Title");
        (Action Bar, Action Free)[] obstacles =
        [
            (() => button.Owner.Active = false, () => button.Owner.Active = true),
            (() => button.Interactable = false, () => button.Interactable = true),
            (dialog.Show, dialog.Hide),
        ];
        foreach ((Action bar, Action free) in obstacles)
        {
            bar();
            box.Tap(Key.P);
            Assert.Empty(heard);
            free();
            box.Tap(Key.P);
            Assert.Equal(["Pause"], heard);
            heard.Clear();
        }
    }

    [Fact]
    public void One_press_of_a_key_never_reaches_the_panel_that_it_opens()
    {
        Dialog dialog = new(canvas, "Dialog", "Paused");
        dialog.Buttons.MainButton("Resume", dialog.Hide, key: Key.P);
        Round(canvas.Group("Hud"), "Pause", Anchor.TopRight, Key.P).Clicked.Add(dialog.Show);
        box.Hold(Key.P, 0.5f);
        Assert.True(dialog.Root.Active);
    }

    [Fact]
    public void A_held_button_is_released_when_it_is_hidden_and_a_pedal_takes_a_key_that_is_already_down()
    {
        Button pedal = Round(canvas, "Gas", Anchor.Right, Key.W).Holding(() => heard.Add("down"), () => heard.Add("up")).ReadAs("Gas").Hidden();
        pedal.Clicked.Clear();
        Input.Feed.Press(Key.W);
        box.Frames(2);
        pedal.Owner.Active = true;
        box.Frames();
        Assert.True(ScreenControls.Pressed("Gas"));
        box.Frames();
        Assert.Equal((false, 1), (ScreenControls.Pressed("Gas"), ScreenControls.Axis("Gas")));
        pedal.Owner.Active = false;
        box.Frames();
        Assert.Equal(["down", "up"], heard);
        Assert.False(ScreenControls.Held("Gas"));
    }

    [Fact]
    public void Fingers_work_a_stick_and_a_slider_at_once_and_keys_work_the_stick()
    {
        Stick stick = canvas.Stick("Move").At(Anchor.BottomLeft);
        Slider slider = canvas.Slider("Zoom", 10, 20, 10);
        Input.Feed.FingerDown(7, stick.Rect().ScreenCentre);
        Input.Feed.FingerDown(8, slider.Rect().ScreenCentre);
        Input.Feed.FingerMove(7, stick.Rect().ScreenCentre + new Vector2(0, 300));
        box.Frames(2);
        Assert.Equal((Vector2.UnitY, 15), (stick.Value, slider.Value));

        Input.Feed.FingerUp(7, default);
        Input.Feed.Press(Key.A);
        box.Frames();
        Assert.Equal(-Vector2.UnitX, stick.Value);
        stick.Owner.Active = false;
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void The_world_captures_the_mouse_and_panels_Alt_and_lost_focus_free_it()
    {
        World();
        Round(canvas, "Punch", Anchor.BottomRight, Key.MouseLeft).Holding();
        Dialog dialog = new(canvas, "Dialog", "Title");
        box.CaptureMouse();
        Assert.True(Input.PointerCaptured);
        Assert.Empty(heard);
        box.Tap(Key.MouseLeft);
        Assert.Equal(["Punch"], heard);

        (Action Change, bool Captured)[] steps =
        [
            (dialog.Show, false), (dialog.Hide, true),
            (() => Input.Feed.Press(Key.Alt), false), (() => Input.Feed.Release(Key.Alt), true),
            (() => Input.Feed.Focus(false), false), (() => Input.Feed.Focus(true), false), (box.CaptureMouse, true),
        ];
        foreach ((Action change, bool captured) in steps)
        {
            change();
            box.Frames();
            Assert.Equal(captured, Input.PointerCaptured);
        }
    }

    [Theory]
    [InlineData(1, 200)]
    [InlineData(50, 4)]
    public void The_same_mouse_movement_turns_as_far_however_it_is_split_over_frames(int frames, float pixels)
    {
        float degrees = 0;
        World().Owner.Add(new PointerEvents()).Dragged += drag => degrees += Maths.Clamp(drag.Delta.X, -1, 1) * 10;
        box.CaptureMouse();
        for (int i = 0; i < frames; i++) box.MoveMouse(pixels, 0);
        box.Frames(5);
        Assert.Equal(200 * MouseLook.DegreesPerPixel, degrees, 0.01f);
    }

    [Fact]
    public void Strokes_and_the_wheel_are_reported_with_their_direction_and_where_they_end()
    {
        Picture area = canvas.Image(null, name: "Area").Sized(200, 200);
        area.TakesPointer = true;
        canvas.Owner.Add(new GestureRecogniser { WheelArea = area.Rect }).SwipeEnd += swipe => heard.Add($"{swipe.Direction} {swipe.Over}");
        Vector2 centre = area.Rect.ScreenCentre;
        box.ClickAt(centre);
        box.Drag(centre, centre + new Vector2(5, 60));
        box.Drag(centre, centre + new Vector2(-200, -200));
        Input.Feed.Wheel(-1);
        box.Frames();
        Assert.Equal(["Up Area", "DownLeft ", "Down Area"], heard);
    }

    Picture World() =>
        canvas.Image(null, Colour.Clear, "World").With(world => world.TakesPointer = true).With(world => world.Owner.Add(new MouseLook()));
}
