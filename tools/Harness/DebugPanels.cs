/*
 * Builds a scene that puts the diagnostic components on show and hands it back as a running Play
 * for the caller to drive. Open installs the publisher and overlays, lays out the cards, and then
 * adds the stage and the loose aids, all inside the scene's build function. The cards share one
 * pattern: Line makes empty labels that are assigned to a component's fields, and Buttons ties
 * clicks to that component's methods.
 */
using Saltport.Game.Core.Diagnostics.Samples;
using Mover = Saltport.Game.Core.Diagnostics.Samples.Player;

namespace Saltport.Harness;

/// <summary>A scene for developers, out of the player's way: the diagnostic panels, the example screen and the small aids.</summary>
public static class DebugPanels
{
    static readonly TextStyle Small = TextStyle.Note with { Size = 15, Colour = Tints.Text };

    public static Play Open()
    {
        Play game = new();
        game.Open(() =>
        {
            Publisher.Install();
            Overlays.Install();
            UiCanvas canvas = Layout.Canvas("Debug");
            Publisher.AllowBanner(canvas.Owner);
            Device(Card(canvas, "DEVICE", Anchor.BottomLeft));
            Presets(Card(canvas, "PRESETS", Anchor.TopRight));
            Example(Card(canvas, "EXAMPLE SCREEN", Anchor.BottomRight));
            Stage();
            Aids();
        });
        // A second of game time passes before the caller gets the scene, so the components have
        // already run some frames.
        game.Seconds(1);
        return game;
    }

    static UiStack Card(UiCanvas canvas, string title, Vector2 corner)
    {
        // Points from the corner towards the middle, one margin on each axis: the bottom right
        // corner gives minus one margin across and plus one up.
        Vector2 inwards = (Anchor.Centre - corner) * 2 * Layout.Margin;
        UiStack card = canvas.Card(400, title, padding: 16, gap: 5).At(corner, inwards.X, inwards.Y);
        card.Text(title, TextStyle.Caption, Anchor.Left);
        return card;
    }

    /// <summary>
    /// Each call adds another row to the card, so the order of calls is the order on screen.
    /// </summary>
    static Label Line(UiStack card) => card.Text("", Small, Anchor.Left);

    static void Buttons(UiStack card, params (string Text, Action Click)[] buttons)
    {
        // Rows hold three buttons and the last one takes the rest: the seven presets make rows of
        // 3, 3 and 1.
        foreach (var some in buttons.Chunk(3))
        {
            UiStack row = card.Row(32, 5);
            // Button makes its own label, so the label is looked up below the button to give it
            // the small type.
            foreach ((string text, Action click) in some) row.Button(text, click).Sized(0, 32).Owner.GetBelow<Label>(true)!.TypeSize = 15;
        }
    }

    /// <summary>
    /// Field initialisers run as written, so their order sets the rows. The labels are assigned
    /// before Add receives the component, which therefore never joins the card without them.
    /// </summary>
    static void Device(UiStack card) => card.Owner.Add(new mobileInfo
    {
        _operatingSystem = Line(card), _deviceModel = Line(card), _deviceType = Line(card), _deviceUniqueIdentifier = Line(card),
        _graphicsDeviceID = Line(card), _graphicsDeviceVersion = Line(card), _graphicsMemorySize = Line(card),
        _operatingSystemFamily = Line(card), _processorCount = Line(card), _processorFrequency = Line(card),
    });

    static void Presets(UiStack card)
    {
        // Kept in a variable because the buttons below call methods of this same instance.
        TestDel panel = card.Owner.Add(new TestDel
        {
            _txtRam = Line(card), _txtBattery = Line(card), _ScreenResolution = Line(card), _TextureQuality = Line(card),
        });
        Buttons(card, ("Full", panel.textureQualityDefault), ("Half", panel.textureQualitylow), ("Quarter", panel.textureQualityVerylow),
            ("1080", panel.SetHighRes), ("720", panel.SetMidRes), ("576", panel.SetLowRes), ("Clear cache", panel.ClearingCache));
    }

    static void Example(UiStack card)
    {
        // Starts hidden, and its owner is what the example screen receives as its advert panel, so
        // both must refer to this one object.
        Label advert = Line(card).With(label => label.Text = "A native advert would stand here.").Hidden();
        advert.Owner.Add(new PopupWnd());
        exampleScript screen = card.Owner.Add(new exampleScript { nativeAdPanel = advert.Owner });
        // The clicks go to the screen made above, except for the mediated video, which is a static
        // method. The 17 buttons fill five rows of three and one of two.
        Buttons(card, ("Show banner", screen.showBanner), ("Hide banner", screen.hideBanner), ("Native advert", screen.showNativeAd),
            ("Menu advert", screen.showMainMenu), ("Play advert", screen.showGamePlayAd), ("Pause advert", screen.showPauseAd),
            ("Level advert", screen.showLevelSelectionAd), ("Video", screen.showRewardedVideo),
            ("Mediated video", PellixRavikUtills.showRewardedVideo), ("Log events", screen.logEvent), ("Feedback", screen.sendFeedbackEmail),
            ("Rate", screen.rateApp), ("Signed in", screen.signinSuccess), ("Not signed in", screen.signinFail), ("Exit", screen.showExitAd),
            ("Menu scene", screen.LoadNativeScene), ("First scene", screen.backToMenu));
    }

    static void Stage()
    {
        new SceneObject("Sun") { Angles = new(45, 30, 0) }.Add(new Light { Kind = LightKind.Directional, Intensity = 0.5f });
        new SceneObject("Camera") { Position = new(0, 1.4f, -5) }.Add(new Camera());
        SceneObject stage = new("Stage");
        stage.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(Palette.Paving).Block(-Vector3.UnitY, new(300, 1, 300)).ToMesh("Floor"), Material = new() });
        stage.Add(new TweenOutline());

        Extras.Stand(stage, Cast.Dorin, new(-0.6f, 0, 160)).Owner.Add(new PlayAnimationScript { stateNames = [Roles.Talk] });
        // Kept, unlike the first figure's, because the component added next needs the animator
        // itself as well as its owner.
        Animator listener = Extras.Stand(stage, Cast.Elric, new(0.6f, 0, 200));
        listener.Owner.Add(new PlayCharacterAnim { anim = listener, AnimationName = Roles.Argue });

        NewBehaviourScript probes = stage.Add(new NewBehaviourScript());
        FindMyNeedAllGo finder = stage.Add(new FindMyNeedAllGo());
        // Handed over to be called at start-up rather than run here, where Aids has not yet added
        // its objects.
        Scene.Current.StartUp.Add(probes.FindAllMR);
        // Card has already placed itself at mid-height; the second At moves it by 40. It has a
        // canvas of its own, apart from the one that Open passes to the other cards.
        Buttons(Card(Layout.Canvas("Surveys"), "SURVEYS", Anchor.Left).At(Anchor.Left, Layout.Margin, 40), ("List layer 0", finder.editor_findall));
    }

    static void Aids()
    {
        // These need no labels or buttons. Those that switch or destroy other objects get some
        // made just for them, and the ones to be shown start inactive so that the change can be
        // seen.
        Component[] plain =
        [
            new FPSDisplay(), new TargetFPS(), new RestartLevel(), new GameButton(), new GameAnalyCall(), new UnlockLevels(), new CallAds(),
            new SingletonEnvironment(), new Mover(), new InvAPI_rseTransformPoint(), new GizmoObject(), new GetTextureGO(),
            new GizmosTool(), new MissScript(), new MCheck(), new DisableAllMeshes(), new DisableMe { time = 2 },
            new AfterSomeTime { CertainTime = 2, ActivateAfterCertainTime = [new("Shown late", active: false)] },
            new DeactivateDestroyAfterCertainTime { CertainTime = 2, _Destroy = true, DestroyMeeAfterWork = true, ObjectsToTurnOff = [new("Doomed")] },
            new LifeTime1 { m_showGo = [new("Shown early", active: false)], m_blackGo = [new("Black")] },
        ];
        // One object for each, so that an aid which disables or destroys its owner leaves the rest
        // alone. Names come from the real type, so Mover appears as Player.
        foreach (Component each in plain) new SceneObject(each.GetType().Name) { Position = Vector3.UnitX }.Add(each);

        // The van starts 4 units straight above the trigger, so that its body can fall into it.
        // Its name comes from the trap's own constant, which keeps the two in step if that name
        // changes.
        SceneObject gate = new("Van trap") { Position = new(0, 5, 50) }, van = new(DestroyObjectCollision.VanName) { Position = new(0, 9, 50) };
        gate.Add(new BoxCollider { IsTrigger = true });
        gate.Add(new DestroyObjectCollision());
        van.Add(new BoxCollider());
        van.Add(new Body());
    }
}
