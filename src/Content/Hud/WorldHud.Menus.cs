/*
 * Builds the screens that interrupt play and hands their root objects to ui, which also supplies
 * the methods behind their buttons. Those methods are bound as the buttons are made, so ui must be
 * set before any of this runs. BuildMenus makes the death banner, the pause screen and the two end
 * panels; BuildShutter is a separate call.
 */
namespace Saltport.Content.Hud;

// The screens that stop the game: pause, the two ends of a level and the shutter.
public sealed partial class WorldHud
{
    /// <summary>
    /// The blocker is a child of the 800 by 220 banner, so filling its parent would leave most of
    /// the screen open to clicks. It needs a size of its own.
    /// </summary>
    const float BeyondAnyWindow = 10000;

    /// <summary>Continue on the panel of a completed level.</summary>
    public Button ContinueAfterWin { get; private set; } = null!;

    /// <summary>The line at the foot of the closed shutter, for hints.</summary>
    public Label ShutterHint { get; private set; } = null!;

    void BuildMenus(UiCanvas canvas)
    {
        ui.wastedText = canvas.Text("Wasted", TextStyle.Banner with { Size = 150 }, colour: Colour.Hex(0xE5342B)).Named("Wasted").Sized(800, 220);

        // Pausing and resuming in the middle of it would bring back the colour and the speed of a living man.
        ui.wastedText.Image(null, Colour.Clear, "Blocker").Sized(BeyondAnyWindow, BeyondAnyWindow).TakesPointer = true;
        ui.wastedText.Popping(zoom: 1.6f, seconds: 0.9f);
        Sounding(ui.wastedText.Owner, Sounds.Wasted);
        BuildPause(canvas);
        BuildLevelComplete(canvas);
        BuildLevelFailed(canvas);
    }

    void BuildPause(UiCanvas canvas)
    {
        Picture backdrop = canvas.Backdrop("PausePanel").Hidden().Entering(seconds: 0.15f);
        ui.PausePanel = backdrop.Owner;
        // Of the 860 width, 64 goes to padding, 84 to three gaps, 270 to the menu and 1 to the
        // divider. That leaves 441 for the two growing columns of keys to share.
        UiStack both = backdrop.Panel().Sized(860, 380).Entering(zoom: 0.96f)
            .Owner.Add(new UiStack { IsRow = true, Gap = 28, Padding = new(32), Stretches = true });

        UiStack menu = both.Column(12, "Menu").Sized(270, 0).Fixed(Anchor.TopLeft).With(column => column.Stretches = true);
        menu.Text("SALTPORT", TextStyle.Caption, Anchor.Left);
        menu.Text("Paused", TextStyle.Title with { Size = 52 }, Anchor.Left);
        menu.Space();
        // P is also the key of the pause button, so the same key goes in and out of the pause.
        menu.MainButton("Resume", ui.ResumeGame, Icons.Play, Key.P).Quiet().Keys = [Key.P, Key.Enter, Key.Backspace];
        menu.Button("Restart", ui.Restart, Icons.Restart).Quiet();
        menu.Button("Main menu", ui.GoToMainMenu, Icons.Home).Quiet();

        both.Divider().Sized(1, 0);
        both.Column(5).Growing().Fixed(Anchor.TopLeft).ListKeys("ON FOOT", ControlsSheet.Moving);
        // This is the fuller column: nine lines of 24, eleven gaps of 5 and the space of 4 take
        // 275 of the 316 inside the padding. That leaves 41 for the two captions, and one more
        // line would take 29.
        UiStack more = both.Column(5).Growing().Fixed(Anchor.TopLeft);
        more.ListKeys("FIGHTING", ControlsSheet.Fighting);
        more.Space(4);
        more.ListKeys("DRIVING", ControlsSheet.Driving);
    }

    void BuildLevelComplete(UiCanvas canvas)
    {
        Dialog panel = new(canvas, "LevelCompletePanel", "Mission complete", Icons.Trophy);
        panel.Title.TypeSize = 46;
        // Both texts start empty and are given to ui, because the title and the reward differ from
        // mission to mission.
        ui.mc_titleText = panel.Body.Text("", TextStyle.Heading);
        ui.rewardText = panel.Body.Text("", TextStyle.Heading with { Size = 28 }, colour: Tints.Good);
        ContinueAfterWin = panel.Buttons.MainButton("Continue", ui.ContinueLC).Quiet();
        ui.LevelCompletePanel = panel.Root;
        Sounding(panel.Root, Sounds.MissionComplete);
    }

    void BuildLevelFailed(UiCanvas canvas)
    {
        Dialog panel = new(canvas, "LevelFailedPanel", "That went badly", Icons.Skull, tint: Tints.Danger);
        panel.Title.TypeSize = 46;
        panel.Body.Text("Pick yourself up. Any job you left unfinished is still waiting on the map.", colour: Tints.Muted);
        panel.Buttons.Button("Restart", ui.Restart, Icons.Restart).Quiet();
        // Continue has its own handler here, ContinueLF, and not the ContinueLC of a completed
        // level, while Restart shares the pause screen's.
        panel.Buttons.MainButton("Continue", ui.ContinueLF).Quiet();
        ui.LevelFailedPanel = panel.Root;
        Sounding(panel.Root, Sounds.MissionFailed);
    }

    void BuildShutter(UiCanvas canvas)
    {
        // Starts closed, so the slats cover the screen and take its clicks until it is opened.
        // Each slat takes 0.07 seconds longer than the one before, from 0.45 to 0.8 for the sixth.
        Shutter shutter = new(canvas, closed: true);
        (ui.ShutterParent, ui.loading, ShutterHint) = (shutter.Root, shutter.Spinner, shutter.Hint);
    }
}
