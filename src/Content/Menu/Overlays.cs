/*
 * Builds one canvas for the exit and rating popups, the publisher's pages and a toast, along with
 * the click sound and the screenshot component. Install returns at once while an SC_Manager
 * instance exists. The dialogs are handed over in two ways: the popups through the fields of
 * SC_Manager, the pages through Middleware.Link.Pages. The exit event and the toast also go to a
 * LocalUtilityLibrary, registered under the class name that PellixRavikUtills gives.
 */
namespace Saltport.Content.Menu;

/// <summary>What lies over every scene and lasts the whole run: the popups, the publisher's pages, the screenshot key and the play log.</summary>
public static class Overlays
{
    const int CanvasOrder = 200;
    const float ToastSeconds = 2.5f;

    public static bool CanBeRated => ServiceSettings.Current.RatingPage.Length > 0;

    /// <summary>Call it while building any scene; only the first builds anything.</summary>
    public static void Install()
    {
        if (SC_Manager.SC_Instance.Exists()) return;
        Analytics.Service = new LocalAnalytics();

        UiCanvas canvas = Layout.Canvas("Overlays", CanvasOrder);
        SC_Manager popups = canvas.Owner.Add(new SC_Manager());
        SoundSource speaker = canvas.Owner.Add(new SoundSource());
        canvas.Owner.Add(new CaptureScreen());
        // EffectsOn is read at each click, so a changed setting counts from the next one.
        canvas.AnyClick.Add(() => speaker.PlayOnce(AudioSettings.EffectsOn ? Sounds.Click : null));

        BuildPages(canvas);
        BuildRateUs(canvas, popups);
        BuildExit(canvas, popups);
        // Toast runs as an argument here, after the dialogs are built, so the toast is the last
        // thing added to the canvas.
        OutsideServices.Link.NativeClasses[PellixRavikUtills.fullClassName] = new LocalUtilityLibrary(popups.ExitPanelEvent, Toast(canvas));
    }

    /// <summary>Has a button ask for a rating now and then, if there is a page to give one on.</summary>
    public static void AskForRatingAfter(Button button)
    {
        // Whether a rating page exists is checked once, when the button is wired; the popup
        // manager is looked up at the click, and without one nothing happens.
        if (CanBeRated) button.Clicked.Add(() => SC_Manager.SC_Instance?.RateUsPanelEvent());
    }

    static void BuildExit(UiCanvas canvas, SC_Manager popups)
    {
        Dialog exit = new(canvas, "Exit popup", "Leave Saltport?", Icons.Exit);
        exit.Body.Text("Your cash and finished missions are saved. A mission under way starts again.", colour: Tints.Muted);
        popups.EP_NoButton = exit.Buttons.BackButton("No", popups.EP_NoEvent).Owner;
        popups.EP_YesButton = exit.Buttons.MainButton("Yes", popups.EP_YesEvent).Owner;
        (popups.EP_Root, popups.EP_Panel) = (exit.Root, Popping(exit));
    }

    static void BuildRateUs(UiCanvas canvas, SC_Manager popups)
    {
        Dialog rate = new(canvas, "Rate-us popup", "Enjoying Saltport?", width: 520);
        UiStack stars = rate.Body.Row(52, 6, "Stars");
        // The stars are decoration without a click handler; only the buttons below act.
        for (int i = 0; i < 5; i++) stars.Icon(Icons.Star, 46, Tints.Accent);
        rate.Body.Text("A rating helps other players find their way to the harbour.", colour: Tints.Muted);
        popups.RPU_NotNowButton = rate.Buttons.BackButton("Not now", popups.RPU_NotNow).Owner;
        popups.RPU_RateButton = rate.Buttons.MainButton("Rate", popups.RPU_RateUS, Icons.Star).Owner;
        (popups.RPU_Root, popups.RPU_Panel) = (rate.Root, Popping(rate));
    }

    /// <summary>Hands a dialog's card from its own entrance to a tween that also closes it.</summary>
    static SceneObject Popping(Dialog dialog)
    {
        UiRect holder = dialog.Root.Need<UiRect>().Group("Panel");
        // SC_Manager gets the holder as its panel, and the card moves with it. With keepWorldPose
        // false the card keeps its placement relative to its parent, now the holder, and not its
        // old place on the screen.
        dialog.Card.Owner.SetParent(holder.Owner, keepWorldPose: false);
        return holder.Popping(seconds: 0.4f).Owner;
    }

    static void BuildPages(UiCanvas canvas)
    {
        ServiceSettings settings = ServiceSettings.Current;
        bool promotes = settings.PromotionServer.Length > 0, hasSupport = settings.SupportAddress.Length > 0;
        // These sentences are promises to the player. Whoever changes what is logged, fetched or
        // sent must change them too.
        Page(PublisherPage.Privacy, "Privacy policy", Icons.Shield,
            $"Your saved game and a log of play ({LocalAnalytics.FileName}: screens opened, missions played) are files in the game's data folder. "
            + "They are never sent anywhere, and you may delete them.",
            "The adverts come with the game and show invented businesses.",
            promotes
                ? "The menu fetches icons of other games from a promotion server, and may report which were shown or clicked."
                : "This copy of the game makes no network requests.");
        Dialog service = Page(PublisherPage.CustomerService, "Customer service", Icons.Speech,
            hasSupport ? $"Write to {settings.SupportAddress}." : "This copy of the game has no support address.",
            "If the game runs slowly, lower the resolution and turn shadows off in the settings. If it ever stops, it leaves crash.log "
            + "beside your saved game, in:", App.DataFolder);
        if (hasSupport) service.Buttons.MainButton("Write a mail", PellixRavikUtills.sendFeedbackEmail, Icons.Mail);
        Page(PublisherPage.MoreGames, "More games", Icons.Tiles, promotes
            ? "Our other games take turns in the corner of the main menu."
            : "Saltport is our only game so far. Thank you for playing it.");

        Dialog Page(PublisherPage which, string title, Sprite icon, params string[] paragraphs)
        {
            Dialog page = new(canvas, title, title, icon, 640);
            foreach (string paragraph in paragraphs) page.Body.Text(paragraph, colour: Tints.Muted);
            page.Buttons.BackButton("Close", page.Hide);
            // Pages are stored by key, so a second page for the same key would replace the first.
            Middleware.Link.Pages[which] = page.Root;
            return page;
        }
    }

    static Action<string> Toast(UiCanvas canvas)
    {
        UiStack toast = canvas.Row(44, name: "Toast").At(Anchor.Bottom, 0, 100).OnGlass(22, shape: Shapes.Pill).Hidden().Entering();
        Label words = toast.Text("", TextStyle.Overlay);
        toast.Owner.Add(new DisableMe { time = ToastSeconds });
        // The targets are assigned from left to right, so the new words are in place before the
        // toast appears. One toast is reused, and a second message replaces the first.
        return text => (words.Text, toast.Owner.Active) = (text, true);
    }
}
