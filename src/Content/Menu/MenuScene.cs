/*
 * Assembles the main menu scene in code and wires its buttons to a MainMenuController. Build
 * installs the publisher and the overlays, constructs the menu, yields, and then builds the
 * harbour view. The constructor creates root and menu first, because the panels hang under root
 * and hand their parts to the controller through its fields. The splash is built last and on the
 * canvas itself, so it is outside the hidden root and comes after it.
 */
using Saltport.Game.Screens.Adverts.RavikCrossPromoSystem;

namespace Saltport.Content.Menu;

/// <summary>The menu scene: the splash, then the main menu over a view of the harbour.</summary>
public sealed partial class MenuScene
{
    const float Indent = 72, ItemWidth = 330, ItemHeight = 54, ItemStep = 64, FirstItemTop = 286, ItemLag = 0.08f;

    readonly MainMenuController menu;
    readonly UiRect root;

    MenuScene()
    {
        UiCanvas canvas = Layout.Canvas("Menu");
        SoundSource music = new SceneObject("AudioSettings").Add(new SoundSource { Clip = Music.Menu, Loop = true, Volume = 0.7f });

        // The controller starts when the splash shows this object.
        root = canvas.Group("Mainmenu").Hidden();
        root.Owner.Add(new SoundSource());
        menu = root.Owner.Add(new MainMenuController { Button_Sound = Sounds.Click, bgMusic = music });
        menu.shaderV.Add(WarmUpWorld);
        canvas.AnyClick.Add(menu.PlayButtonSound);

        BuildMainPanel();
        BuildSettings(music);
        BuildWarning();
        BuildConsent();
        menu.ShutterParent = new Shutter(root, closed: true).Root;
        BuildSplash(canvas);
    }

    /// <summary>
    /// As an iterator it does nothing until it is enumerated, and the harbour is built only when
    /// the caller comes back after the yield; stopping early leaves the menu without its view.
    /// </summary>
    public static IEnumerable<float> Build()
    {
        Publisher.Install();
        Overlays.Install();
        _ = new MenuScene();
        yield return 0.2f;
        HarbourView.Build();
    }

    /// <summary>The first scene is bare, so that the window shows something at once.</summary>
    public static IEnumerable<float> BuildStart()
    {
        Layout.Canvas("Blank").Image(null, Colour.Black);
        new SceneObject("Middleware").Add(new MiddlewareStartUp { NextScene = BuildIndex.Menu });
        yield break;
    }

    /// <summary>
    /// Reading Pixels on a pool thread keeps that work off the calling thread. The result is
    /// dropped and nothing waits for it.
    /// </summary>
    static void WarmUpWorld() => _ = Task.Run(() => CityMap.Texture.Pixels);

    void BuildMainPanel()
    {
        UiRect panel = root.Group("MMPanel").Hidden().Entering();
        menu.MMPanel = panel.Owner;
        panel.Image(Shapes.FadeRight, Tints.Night.WithAlpha(0.78f)).Spanning(Anchor.BottomLeft, new(0.56f, 1));
        panel.Image(Shapes.FadeUp, Tints.Night.WithAlpha(0.55f)).Spanning(Anchor.BottomLeft, new(1, 0.22f));
        Logo.Add(panel, 470).At(Anchor.TopLeft, Indent - 30, -48);

        // Enter does what a player most likely came for.
        bool hasProgress = Keys.IsSet(Keys.Level1CompletedOnce);
        // Exactly one of these two is the main button: Continue once Level1CompletedOnce is set,
        // New Game before that.
        Item(panel, "New Game", Icons.Anchor, menu.CheckWarning, isMain: !hasProgress).Silent = !hasProgress;
        menu.loadGameBut = Item(panel, "Continue", Icons.Play, menu.LoadGame, isMain: hasProgress);
        // Starts disabled whatever hasProgress says; the controller holds the button in
        // loadGameBut and can enable it.
        menu.loadGameBut.Interactable = false;
        Item(panel, "Settings", Icons.Gear, () => menu.Settings(true));
        Item(panel, "Quit", Icons.Exit, menu.CloseApp);

        UiStack purse = panel.Row(44, 8, "Cash").At(Anchor.TopRight, -Layout.Margin, -Layout.Margin).OnGlass(18, shape: Shapes.Pill);
        purse.Icon(Icons.Banknote, 26, Tints.Good);
        menu.currentCash = purse.Text("", TextStyle.Heading);

        BuildLinks(panel);
        if (ServiceSettings.Current.PromotionServer.Length > 0) BuildPromotion(panel);
    }

    /// <summary>
    /// Places an item by how many came before it, so the order of calls is the order on screen: the
    /// third, index 2, sits 414 down and has a delay of 0.26 seconds. The index is read before the
    /// item joins MMItems, and each item must join just once.
    /// </summary>
    Button Item(UiRect panel, string text, Sprite icon, Action click, bool isMain = false)
    {
        int index = menu.MMItems.Count;
        Button button = isMain ? panel.MainButton(text, click, icon) : panel.GlassButton(text, click, icon);
        button.Quiet().At(Anchor.TopLeft, Indent, -FirstItemTop - index * ItemStep).Sized(ItemWidth, ItemHeight).Face!.Sprite = Shapes.Card;
        button.Owner.Need<UiStack>().With(row => (row.Fits, row.Align, row.Padding, row.Gap) = (false, Anchor.Left, new(20, 0), 14));
        button.Owner.GetBelow<Label>(true)!.Growing().With(label => (label.TypeSize, label.Align) = (23, Anchor.Left));
        // With zoom at 1 the button does not grow; the shift alone makes it slide in.
        button.Popping(zoom: 1, seconds: 0.35f).ClosedShift = new(-0.3f, 0);
        menu.MMItems.Add(button.Owner.Add(new PlayUIAnim { delay = 0.1f + index * ItemLag }).Owner);
        return button;
    }

    void BuildLinks(UiRect panel)
    {
        UiStack row = panel.Row(38, 8, "Links").At(Anchor.BottomLeft, Indent, 36);
        MExternButton pages = row.Owner.Add(new MExternButton());
        Link("Privacy", Icons.Shield, menu.PrivacyPolicy, pages.OpenPrivacy);
        Link("Customer service", Icons.Speech, menu.PlayButtonSound, pages.ContactClientServer);
        Link("More games", Icons.Tiles, menu.More, pages.OnClick_MoreGame);
        if (Overlays.CanBeRated) Link("Rate", Icons.Star, menu.Rate, PellixRavikUtills.openRateApp);

        void Link(string text, Sprite icon, Action sound, Action open)
        {
            // The joined delegate runs sound first and open second.
            Button link = row.GlassButton(text, sound + open, icon).Quiet().Sized(0, 38);
            link.Owner.GetBelow<Label>(true)!.TypeSize = 16;
            // Counts on the button having its icon as first child.
            link.Owner.Children[0].Need<UiRect>().Sized(18, 18);
        }
    }

    static void BuildPromotion(UiRect panel)
    {
        UiRect spot = panel.Group("Promotion").At(Anchor.BottomRight, -44, 72).Sized(128, 128);
        Picture frame = spot.Image(Shapes.Panel, Tints.Glass, "Frame").Stretch(-10, -36, -10, -10).Hidden();
        frame.Text("ALSO FROM US", TextStyle.Caption).At(Anchor.Bottom, 0, 6).Sized(140, 24);
        Picture icon = spot.Image(null, Colour.Clear, "Promoted game");
        CustomCrossPromo banner = icon.Owner.Add(new CustomCrossPromo());
        icon.Owner.Add(new Button { Face = icon }).Clicked.Add(banner.onClick);
        // Frame and pointer are switched on together when the banner raises Turned, so a spot
        // whose icon has not arrived shows no empty frame. Later turns set the same values again.
        banner.Turned.Add(() => frame.Owner.Active = icon.TakesPointer = true);
    }

    void BuildWarning()
    {
        Dialog warning = new(root, "WarningPanel", "Start again?", Icons.Warning, 520, Tints.Danger);
        warning.Body.Text("A new game erases your missions, cash, weapons and clothes, and resets your settings. This cannot be undone.",
            colour: Tints.Muted);
        warning.Buttons.BackButton("Keep my game", warning.Hide);
        // Two handlers share this click: Hide closes the dialog and PlayButton goes on to the new
        // game. The button that keeps the game has only the first.
        warning.Buttons.Button("Erase and start", warning.Hide, Icons.Restart).Quiet().Clicked.Add(menu.PlayButton);
        menu.warningPanel = warning.Root;
    }

    void BuildConsent()
    {
        Dialog dialog = new(root, "Consent", "Before you come ashore", Icons.Shield, 620);
        ConsentScript consent = root.Group("ConsentScript").Owner.Add(new ConsentScript
        {
            dialog = dialog.Root, PrivacyLink = ServiceSettings.Current.PublisherOf(App.PackageId)?.PrivacyPage ?? "",
        });
        dialog.Body.Text("Saltport shows adverts for the city's own businesses and keeps a log of play on this computer. "
            + "May it use your progress for adverts and statistics?");
        dialog.Body.Text("The game is the same either way, and the log is never sent anywhere.", TextStyle.Note);
        dialog.Body.Row(40).Fixed(Anchor.Centre).GlassButton("Privacy policy", consent.openPrivacyPolicy, Icons.Info).Sized(0, 40);
        dialog.Buttons.Button("Decline", consent.Decline);
        dialog.Buttons.BackButton("No", consent.No);
        dialog.Buttons.MainButton("Yes", consent.Yes);

        // The rest is needed only while firstRunOnly holds. LocalConsentLibrary is registered
        // under the class name that GDPRConsent gives, so the object must be made before its
        // library.
        if (!GDPRConsent.firstRunOnly) return;
        GDPRConsent native = new SceneObject("GDPRConsent").Add(new GDPRConsent { publisherID = "local", privalyLink = "(in the game)" });
        // Answer is a lambda so that ConsentScript.Answer is read when it is asked for, and not
        // while the menu is being built.
        OutsideServices.Link.NativeClasses[native.fullClassName] =
            native.Owner.Add(new LocalConsentLibrary { Answer = () => ConsentScript.Answer, Receiver = native.callbackFromConsent });
    }
}
