/*
 * Builds the dialogs that interrupt play, in the "Notices" region that the constructor hands to
 * BuildNotices. Each builder makes a Dialog and leaves its root in a field of the screen
 * controller, so that it can be shown from there, while the buttons made here decide how it
 * closes. Some buttons only hide the panel and others also call GiveBackControls, which undoes the
 * pause and the movement lock. The builders read gm and ui, so both must be set before they run.
 */
namespace Saltport.Content.Hud;

// Panels that ask or tell one thing.
public sealed partial class WorldHud
{
    /// <summary>The panel that every load of the world opens with. Its title is the running mission's.</summary>
    public Dialog Opening { get; private set; } = null!;

    /// <summary>The line under its title.</summary>
    public Label OpeningText { get; private set; } = null!;

    /// <summary>The list of keys on it, hidden unless the player is new.</summary>
    public SceneObject OpeningKeys { get; private set; } = null!;

    void BuildNotices(UiRect layer)
    {
        BuildOpening(layer);
        BuildLowHealthOffer(layer);
        BuildShortfalls(layer);
        BuildViewNotice(layer);
        BuildHints(layer);
    }

    void BuildOpening(UiRect layer)
    {
        Opening = new(layer, "Tutorial_Intro_Panel", "The city is yours", Icons.Star, width: 560);
        OpeningText = Opening.Body.Text("Follow the star on the map for the next job, or just look around.", colour: Tints.Muted);
        UiStack keys = Opening.Body.Column(name: "Keys").With(column => column.Stretches = true).Hidden();
        OpeningKeys = keys.Owner;
        keys.Divider();
        UiStack sheet = keys.Row(111, 20).With(row => (row.Stretches, row.Padding) = (true, new(16, 0)));
        // Four lines of keys go in each column, and the last column takes what is left: ten lines
        // would give columns of 4, 4 and 2.
        foreach (ControlsSheet.Line[] lines in ControlsSheet.Moving.Chunk(4))
            sheet.Column(5).Growing().Fixed(Anchor.TopLeft).ListKeys(null, lines);
        Opening.Buttons.MainButton("OK", Opening.Hide).Clicked.Add(gm.ConversationComplete);
        (ui.Tutorial_Intro_Panel, ui.levelTitle) = (Opening.Root, Opening.Title);
    }

    void BuildLowHealthOffer(UiRect layer)
    {
        Dialog offer = new(layer, "RewardedPanel", "Badly hurt", Icons.Heart, tint: Tints.Danger);
        offer.Body.Text("One more hit could finish you. Watch a short video to get all your health back.");
        offer.Buttons.BackButton("No thanks", Close);
        // The lambda reads rewardManager at the click. A bare method group would read it now, and
        // throw if it were still null.
        offer.Buttons.MainButton("Watch", Close, Icons.Video).Clicked.Add(() => gm.rewardManager.ShowRewardAd_Health());
        ui.rewardedPanel = offer.Root;

        // Both answers come through here, so a player who declines gets the controls back too.
        void Close()
        {
            offer.Hide();
            GiveBackControls();
        }
    }

    /// <summary>
    /// The two panels close differently: OK on the first gives the controls back, while OK on the
    /// cash one only hides it, so a pause or lock set before it stays in force.
    /// </summary>
    void BuildShortfalls(UiRect layer)
    {
        Dialog missing = new(layer, "InsufficientResourcesPanel", "Not yet", Icons.Lock);
        // The label starts empty and is kept by the screen controller, since the text depends on
        // what is lacking.
        ui.insufficientResourcesPanelText = missing.Body.Text("");
        missing.Buttons.MainButton("OK", missing.Hide).With(ok => ok.Keys = [Key.Enter, Key.Backspace]).Clicked.Add(GiveBackControls);
        ui.insufficientResourcesPanel = missing.Root;
        Sounding(missing.Root, Sounds.Denied);

        Dialog poor = new(layer, "ShortOfMoneyPanel", "Not enough cash", Icons.Cash, tint: Tints.Danger);
        poor.Body.Text("Missions and fares pay well, and there is a cash machine downtown.");
        poor.Buttons.MainButton("OK", poor.Hide).Keys = [Key.Enter, Key.Backspace];
        ui.ShortOfMoneyPanel = poor.Root;
        Sounding(poor.Root, Sounds.Denied);
    }

    void BuildViewNotice(UiRect layer)
    {
        Dialog notice = new(layer, "FirstPersonNotice", "First-person view", Icons.Eye);
        notice.Body.Text("See the city through Kavrin's eyes. Press V again to step back out.");
        notice.Buttons.BackButton("Cancel", notice.Hide);
        // V is a key for accepting as well as Enter, so pressing V again while the notice is up
        // makes the switch.
        notice.Buttons.MainButton("Switch", notice.Hide).With(accept => accept.Keys = [Key.Enter, Key.V]).Clicked.Add(gm.SwitchCamera_BetaAccept);
        ui.fps_beta = notice.Root;
    }

    void BuildHints(UiRect layer)
    {
        // One backdrop serves the three hints. It is an object apart from them, so their buttons
        // call the controller's method with false instead of hiding the dialog themselves.
        ui.HintFade = layer.Backdrop("HintFade").Hidden().Owner;
        ui.HintCar = Hint(layer, "HintCar", Icons.Car, "Need a ride?", () => ui.CarEnterHint(false),
            "Walk up to the driver's door and press E. A locked car takes a lock pick.");
        ui.HintWeaponWheel = Hint(layer, "HintWeaponWheel", Icons.MouseWheel, "Choose a weapon", () => ui.MeleeWeaponHint(false),
            "Roll the mouse wheel to change weapons, or open the trays with 1 and 2.");
        ui.HintMinimap = Hint(layer, "HintMinimap", Icons.Map, "Find your way", () => ui.MiniMapHint(false),
            "A marker on the minimap's rim points to where you are going. Press M for the whole city.");
    }

    static SceneObject Hint(UiRect layer, string name, Sprite icon, string title, Action close, string text)
    {
        Dialog hint = new(layer, name, title, icon);
        // The root's own picture is made clear, which leaves the dimming to HintFade.
        hint.Root.Need<Picture>().Colour = Colour.Clear;
        hint.Body.Text(text);
        hint.Buttons.MainButton("Got it", close).Keys = [Key.Enter, Key.Backspace];
        return hint.Root;
    }
}
