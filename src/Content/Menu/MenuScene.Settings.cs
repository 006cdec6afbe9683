/*
 * Builds the settings panel with its three tabs, and the rows of choices inside them.
 * BuildSettings makes the tabs first, because each Tab call creates the page that BuildGraphics,
 * BuildAudio or BuildControls then fills. The pages are stored in fields of menu, whose methods
 * the tabs call when clicked. Option is the shared row: graphics rows pass it a setter, while
 * audio rows pass null and leave their buttons to AudioSettings.
 */
namespace Saltport.Content.Menu;

public sealed partial class MenuScene
{
    const float OptionHeight = 54, ChoicesWidth = 390;

    static readonly ControlsSheet.Line[] ScreenKeys =
    [
        new("Pause", Key.P), new("Zoom the map", Key.MouseMiddle), new("Yes, go on", Key.Enter), new("No, close", Key.Backspace),
        new("Leave the game", Key.Escape), new("Screenshot", Key.K), new("Full screen", Key.F11),
    ];

    void BuildSettings(SoundSource music)
    {
        Picture backdrop = root.Backdrop("SettingsPanel", Tints.Night.WithAlpha(0.3f)).Hidden().Entering(seconds: 0.15f);
        menu.SettingsPanel = backdrop.Owner;
        Publisher.AllowBanner(backdrop.Owner);
        UiRect panel = backdrop.Panel().At(Anchor.Centre, 0, 26).Sized(900, 580).Entering(zoom: 0.96f);
        panel.Text("Settings", TextStyle.Title with { Size = 44 }, Anchor.Left).At(Anchor.TopLeft, 32, -24).Sized(240, 56);
        panel.Divider().At(Anchor.Top, 0, -96).Sized(836, 1);
        panel.BackButton("Back", () => menu.Settings(false)).Quiet().At(Anchor.BottomRight, -32, 24).Sized(210, Widgets.ButtonHeight);

        // The row must exist before the first Tab call, which counts its children and adds a
        // button to it.
        UiStack tabs = panel.Row(Widgets.ButtonHeight, 8, "Tabs").At(Anchor.TopRight, -32, -28);
        menu.Graphics_Btn = Tab("Graphics", Icons.Screen, menu.OpenGraphicsPanel, out menu.GraphicsPanel);
        menu.Audio_Btn = Tab("Audio", Icons.Speaker, menu.OpenAudioPanel, out menu.AudioPanel);
        Tab("Controls", Icons.Mouse, menu.OpenControlsPanel, out menu.ControlsPanel);
        BuildGraphics(menu.GraphicsPanel.Need<UiStack>());
        BuildAudio(menu.AudioPanel.Need<UiStack>(), music);
        BuildControls(menu.ControlsPanel.Need<UiStack>());

        SceneObject Tab(string name, Sprite icon, Action open, out SceneObject page)
        {
            // The line that marks the tab belongs to the page, and so comes and goes with it.
            const float Width = 160;
            UiStack column = panel.Column(10, name + "Panel").Stretch(32, 84, 32, 114).Fixed(Anchor.Top).Hidden().Entering();
            column.Stretches = true;
            // The count is read before this tab's button is added, so it is the tab's index. With
            // three tabs of 160 and gaps of 8, the offsets from the right are -336, -168 and 0; a
            // fourth tab would need 3 in place of 2.
            column.Image(null, Tints.Accent, "Mark").Floating().At(Anchor.TopRight, (tabs.Owner.Children.Count - 2) * (Width + 8), 21).Sized(Width, 4);
            page = column.Owner;
            return tabs.Button(name, open, icon).Quiet().Sized(Width, Widgets.ButtonHeight).Owner;
        }
    }

    void BuildGraphics(UiStack page)
    {
        // Each choice sends its position to the setter, so the order of the labels is their
        // meaning: Half calls SetTextureQuality(1).
        GraphicsSettings graphics = root.Owner.Add(new GraphicsSettings { mc = menu });
        menu.textureQuality = Option(page, "Textures", "Detail of walls, roads and signs", graphics.SetTextureQuality, "Full", "Half", "Quarter");
        menu.shadowOnOff = Option(page, "Shadows", "Cast by the sun as it moves", graphics.SetShadows, "Off", "On");
        menu.shadowResolution =
            Option(page, "Shadow detail", "How crisp their edges are", graphics.SetShadowResolution, "Medium", "High", "Very high");
        menu.AA_OnOff = Option(page, "Anti-aliasing", "Smooths jagged edges in the city", graphics.SetAA, "Off", "On");
        menu.reflectionResolution = Option(page, "Reflections", "Remembered only: the picture stays the same",
            graphics.SetReflectionsResolution, "Low", "Medium", "High");
    }

    static void BuildAudio(UiStack page, SoundSource music)
    {
        // Index 0 is Off and 1 is On, and the AudioSettings below relies on that order.
        Button[] tunes = Option(page, "Music", "The menu, the city and the car radio", null, "Off", "On");
        Button[] effects = Option(page, "Sound effects", "Everything else that you hear", null, "Off", "On");
        music.Owner.Add(new AudioSettings { c_bgAudio = music, c_bgOff = tunes[0], c_bgOn = tunes[1], c_soundOff = effects[0], c_soundOn = effects[1] });
    }

    static void BuildControls(UiStack page)
    {
        UiStack columns = page.Row(370, 16);
        columns.Stretches = true;
        // Each Column call adds the next column, so the order of these statements is the order on
        // the sheet.
        Column().ListKeys("ON FOOT", ControlsSheet.Moving);
        UiStack middle = Column();
        middle.ListKeys("FIGHTING", ControlsSheet.Fighting);
        middle.Space(6);
        middle.ListKeys("CARS AND BOATS", [new("Drive, steer", Key.W, Key.A, Key.S, Key.D), .. ControlsSheet.Driving]);
        Column().ListKeys("SCREENS", ScreenKeys);
        page.Text("The arrow keys work like W A S D. Every button can also be clicked or touched.", TextStyle.Note, Anchor.Left)
            .Floating().At(Anchor.BottomLeft, 0, -60).Sized(610, Widgets.ButtonHeight);

        UiStack Column() => columns.Column(7).Growing().Fixed(Anchor.TopLeft);
    }

    /// <summary>A line with a button for each value, from 0 up.</summary>
    static Button[] Option(UiStack page, string name, string meaning, Action<int>? choose, params string[] values)
    {
        UiRect line = page.Group(name).Sized(0, OptionHeight);
        // Both texts keep ChoicesWidth clear, so that they end before the buttons begin.
        line.Text(name, TextStyle.Heading with { Size = 21 }, Anchor.TopLeft).Stretch(0, 0, ChoicesWidth, 2);
        line.Text(meaning, TextStyle.Note with { Size = 16 }, Anchor.BottomLeft).Stretch(0, 4, ChoicesWidth, 0);
        UiStack row = line.Row(44, 6, "Choices").At(Anchor.Right).Sized(ChoicesWidth, 44).Fixed(Anchor.Centre);
        // The spread runs Select here and only once, so the buttons are made in order and the
        // array holds the very ones on screen; a lazy result would add new buttons each time it
        // was read. Each lambda keeps its own index.
        return [.. values.Select((value, index) =>
            row.Choice(value, choose is null ? null : () => choose(index)).Sized(0, 44).Named($"{name}: {value}"))];
    }
}
