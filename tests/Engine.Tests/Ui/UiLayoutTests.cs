using Saltport.Content.Theme;

namespace Saltport.Engine.Tests.Ui;

public sealed class UiLayoutTests : IDisposable
{
    readonly Sandbox box = new();
    readonly UiCanvas canvas;

    public UiLayoutTests() => canvas = Layout.Canvas("Screen");

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(480, 720, 0.5f)]
    public void A_rectangle_keeps_its_corner_and_scales_with_the_window(float width, float height, float scale)
    {
        App.WindowSize = new(width, height);
        Picture corner = canvas.Group("Inner").Stretch(10).Image(null).At(Anchor.TopRight, -10, -10).Sized(100, 40);
        corner.TakesPointer = true;
        Assert.Equal(new Rect(App.WindowSize - new Vector2(120, 60) * scale, new Vector2(100, 40) * scale), corner.Rect.ScreenBounds);

        corner.Owner.LocalAngles = new(0, 0, 90);
        Assert.Equal(corner.Owner, UiSystem.HitTest(App.WindowSize - new Vector2(5, 100) * scale));
        Assert.Null(UiSystem.HitTest(App.WindowSize - new Vector2(100, 40) * scale));
    }

    [Theory]
    [InlineData("one two three", 1000, "one two three")]
    [InlineData("one two three", 75, "one two|three")]
    [InlineData("one\n\ntwo", 1000, "one||two")]
    [InlineData("mmmmm", 35, "mm|mm|m")]
    public void Text_breaks_at_blanks_and_only_inside_a_word_that_fits_no_line(string text, float width, string lines)
    {
        TextLayout layout = new();
        layout.Set(text, Font.Regular, 20, 0, width);
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void A_dialog_grows_with_its_text_and_its_buttons_share_the_row()
    {
        Dialog dialog = new(canvas, "Dialog", "Title");
        Label body = dialog.Body.Text("Short");
        Button no = dialog.Buttons.BackButton("No"), yes = dialog.Buttons.MainButton("Yes");
        dialog.Show();
        box.Seconds(1);
        float before = dialog.Card.Rect().Size.Y, both = yes.Rect().Size.X + no.Rect().Size.X;
        body.Text = string.Concat(Enumerable.Repeat("卡夫林 and a good deal more ", 8));
        no.Owner.Active = false;
        box.Frames();
        Assert.True(dialog.Card.Rect().Size.Y > before + 50);
        Assert.True(yes.Rect().Size.X > both);
        Assert.True(yes.Rect().ScreenBounds.Max.Y < body.Rect.ScreenBounds.Min.Y);
    }

    [Fact]
    public void A_steady_screen_is_one_batch_and_allocates_nothing()
    {
        UiStack card = canvas.Card(400);
        card.Text("Some words, 一些文字");
        card.MainButton("OK", icon: Icons.Tick);
        card.Slider("Slider", 0, 1, 0.5f);
        box.PointAt(App.WindowSize / 2);
        box.Draw = () => UiSystem.Draw(1280, 720);
        box.Frames(60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        box.Frames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, UiSystem.Draw(1280, 720).Batches.Length);
    }

    [Fact]
    public void A_sprite_that_a_picture_is_given_later_is_painted_ahead_at_its_size_and_not_again_when_shown()
    {
        int paintings = 0;
        Sprite later = new("Later", 10, 10, _ => paintings++);
        Picture picture = canvas.Image(null).Sized(64, 64).Hidden();
        picture.ShownLater = [later];
        UiSystem.PaintAhead();
        Assert.Equal(1, paintings);

        (picture.Sprite, picture.Owner.Active) = (later, true);
        UiSystem.Draw((int)App.WindowSize.X, (int)App.WindowSize.Y);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void A_panel_tween_flips_at_each_call_and_runs_while_time_stands_still()
    {
        PanelTween fade = canvas.FadePanel(seconds: 1);
        Time.Scale = 0;
        fade.Toggle();
        fade.Toggle();
        box.Frames();
        Assert.False(fade.IsOpen || fade.Owner.Active);

        fade.Toggle();
        box.Seconds(0.5f);
        Assert.Equal(0.5f, fade.Rect().Opacity, 0.03f);
        fade.SetOpen();
        fade.Toggle();
        box.Seconds(0.9f);
        Assert.True(fade.Owner.Active);
        box.Seconds(0.2f);
        Assert.False(fade.Owner.Active);
    }

    [Fact]
    public void Enabling_a_tween_plays_it_in_game_time_and_reversing_brings_it_back()
    {
        SceneObject gate = new("Gate");
        RotationTween swing = gate.Add(new RotationTween { To = new(0, 90, 0), Enabled = false });
        (swing.Enabled, Time.Scale) = (true, 0);
        box.Seconds(2);
        Assert.Equal(0, gate.LocalAngles.Y, 0.01f);
        Time.Scale = 1;
        box.Seconds(2);
        Assert.Equal(90, gate.LocalAngles.Y, 0.01f);
        swing.PlayReverse();
        box.Seconds(2);
        Assert.Equal(0, gate.LocalAngles.Y, 0.01f);
    }
}
