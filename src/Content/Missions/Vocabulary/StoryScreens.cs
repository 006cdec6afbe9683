/*
 * Builds one set of panels in the constructor, wires their buttons to the game manager, and lets
 * all missions take turns with them. Serve gives a level the briefing panel with its badges and
 * buttons, and Introduce fills in the heading, portrait and reward. BeginConversation sets the
 * buttons for a first line, and OfferNextOrOk keeps them in step from then on. As the widgets are
 * shared, they show whatever was written last, so Introduce has to run again before another
 * mission's briefing is shown.
 */
namespace Saltport.Content.Missions.Vocabulary;

/// <summary>The panels that all missions share: the briefing, the conversation and the lesson.</summary>
public sealed class StoryScreens
{
    const float Width = 820, PortraitSize = 132;

    static readonly TextStyle Speech = TextStyle.Body with { Size = 22 };

    readonly GameManager gm;
    readonly UIController ui;
    readonly Label briefingTitle, briefingKind, briefingReward;
    readonly Picture briefingPortrait, completedBadge, newBadge;
    readonly Button next, yes, no, ok;
    /// <summary>
    /// Kept as objects, not buttons, because only their Active state is used later.
    /// </summary>
    readonly SceneObject briefing, talkNext, talkSkip, talkOk;

    /// <summary>
    /// The manager and the UI are stored first, since the button handlers bind to the one and
    /// Typewriter passes on the other while the panels are being built.
    /// </summary>
    public StoryScreens(World world)
    {
        (gm, ui) = (world.Game, world.Ui);
        (ui.KavrinChar, ui.DorinChar, ui.Elric) = (Portraits.Kavrin, Portraits.Dorin, Portraits.Elric);
        // Painting a face takes longer than a frame, and the first briefing or conversation would wait for it.
        foreach (Sprite portrait in (Sprite[])[ui.KavrinChar, ui.DorinChar, ui.Elric]) Scene.Current.Settings<TexturesAhead>().Add(portrait);

        UiRect stage = Stage(world.Hud.Panels, "Briefing", height: 250, out briefing);
        UiRect card = stage.Panel();
        briefingPortrait = card.Icon(null, PortraitSize).At(Anchor.TopLeft, 26, -26);
        briefingReward = card.Text("", TextStyle.Heading with { Size = 20 }, colour: Tints.Good).At(Anchor.BottomLeft, 26, 34).Sized(PortraitSize, 30);
        // The page begins 184 from the left: a margin of 26, the portrait's 132, and 26 more
        // between them.
        UiRect page = card.Group("Page").Stretch(PortraitSize + 52, 22, 28, 22);
        briefingKind = page.Text("", TextStyle.Caption, Anchor.Left).At(Anchor.TopLeft).Sized(400, 18);
        briefingTitle = page.Text("", TextStyle.Title, Anchor.Left).At(Anchor.TopLeft, 0, -18).Sized(480, 44);
        // Both badges take the same corner, so they would cover each other if they were active
        // together.
        newBadge = Badge(page, "NEW", Tints.Accent);
        completedBadge = Badge(page, "DONE", Tints.Good);
        Typewriter(page, Speech).Stretch(0, 56, 0, 68);
        UiStack choices = ButtonRow(page);
        // The level is looked up at the click, because the panel is built before any particular
        // mission owns it. With no current level the button does nothing.
        no = choices.BackButton("No", () => gm.currentLevelManager?.CloseBriefing());
        next = choices.MainButton("Next", gm.ConversationUpdate);
        yes = choices.MainButton("Yes", gm.ConversationComplete);
        ok = choices.MainButton("OK", gm.ConversationComplete);

        // Two bubbles serve three speakers: Kavrin has the left one, and the right one is for the
        // others.
        UiRect talk = Stage(world.Hud.Panels, "Conversation", height: 196, out SceneObject conversation);
        Conversation = conversation;
        (ui.KavrinConvoCloud, ui.Kavrin_Convo, ui.charImage_Kavrin) = Bubble(talk, "Kavrin", onLeft: true);
        (ui.OtherConvoCloud, ui.Others_Convo, ui.charImage_Others) = Bubble(talk, "Others", onLeft: false);
        UiStack answers = ButtonRow(talk).At(Anchor.Bottom);
        talkSkip = answers.GlassButton("Skip", gm.ConversationComplete, key: Key.Backspace).Owner;
        // OfferNextOrOk is added after ConversationUpdate, because it reads whether Next is still
        // active once the line has turned.
        talkNext = answers.MainButton(TriggerActionScript_Old.NextName, gm.ConversationUpdate).With(button => button.Clicked.Add(OfferNextOrOk)).Owner;
        talkOk = answers.MainButton(TriggerActionScript_Old.OkName, gm.ConversationComplete).Owner;
        // Replaces the right alignment that ButtonRow gives, which only the briefing keeps.
        answers.Fixed(Anchor.Centre);
        // A fixed width, whatever the label. Three buttons take 450 of the row's 480, so a fourth
        // would not fit beside them.
        foreach (Button button in new[] { no, next, yes, ok }.Concat(answers.Owner.AllBelow<Button>())) button.Sized(150, Widgets.ButtonHeight).Rect().Grows = false;

        Lesson = world.Hud.Dialog("Lesson", "", Icons.Info, width: 540);
        Typewriter(Lesson.Body.Group("Page").Sized(0, 78), TextStyle.Body, Anchor.Top);
        // Plot.Lesson shows this panel itself when its point is entered, so OK has to hide it as
        // well as complete the conversation.
        Lesson.Buttons.MainButton(TriggerActionScript_Old.OkName, Lesson.Hide).Clicked.Add(gm.ConversationComplete);
    }

    public SceneObject Conversation { get; }

    /// <summary>The panel of tutorial points.</summary>
    public Dialog Lesson { get; }

    /// <summary>Hands the briefing panel to a mission.</summary>
    public void Serve(LevelManager mission)
    {
        (mission.LevelDescription_Panel, mission.newMission, mission.completedM) = (briefing, newBadge, completedBadge);
        (mission.NextButt, mission.YesButt, mission.NoButt, mission.OkButt) = (next, yes, no, ok);
    }

    /// <summary>
    /// Overwrites every heading field, so nothing of the previous mission is left. Only story
    /// missions show their number, and a reward of zero or less leaves its line blank: side mission
    /// 2 with 100 in cash reads "SIDE MISSION" and still shows what it pays.
    /// </summary>
    public void Introduce(LevelManager mission, Speaker giver, float cash)
    {
        briefingKind.Text = mission.levelType == LevelManager.LevelType.MainStory ? $"MISSION {mission.LevelNo}" : "SIDE MISSION";
        (briefingTitle.Text, briefingPortrait.Sprite, briefingReward.Text) = (mission.LevelTitle, giver.Portrait, cash > 0 ? $"Pays ${cash.Text()}" : "");
    }

    /// <summary>A conversation of one line has nothing to turn to.</summary>
    public void BeginConversation(int lines)
    {
        talkNext.Active = lines > 1;
        OfferNextOrOk();
    }

    /// <summary>
    /// Returns the area for the content, while root is the backdrop around it. The backdrop starts
    /// hidden, so activating root is what shows the whole panel.
    /// </summary>
    static UiRect Stage(UiRect parent, string name, float height, out SceneObject root)
    {
        Picture backdrop = parent.Backdrop(name, Colour.Clear).Hidden();
        backdrop.Image(Shapes.FadeUp, Tints.Night.WithAlpha(0.75f)).Spanning(Anchor.BottomLeft, new(1, 0.55f));
        root = backdrop.Owner;
        return backdrop.Group("Stage").At(Anchor.Bottom, 0, 32).Sized(Width, height).Entering(y: -0.15f);
    }

    static UiStack ButtonRow(UiRect parent) =>
        parent.Row(Widgets.ButtonHeight, name: "Buttons").At(Anchor.BottomRight).Sized(480, Widgets.ButtonHeight).Fixed(Anchor.Right);

    static Picture Badge(UiRect page, string text, Colour colour) =>
        page.Image(Shapes.Pill, colour, text).At(Anchor.TopRight, 0, -4).Sized(72, 26)
            .With(badge => badge.Text(text, TextStyle.Caption, colour: Tints.OnAccent));

    /// <summary>
    /// Skip goes with Next, and OK replaces them both. Three lines open with Skip and Next; a
    /// single line opens with OK alone. The state of Next decides, so set it before calling this.
    /// </summary>
    void OfferNextOrOk() => (talkSkip.Active, talkOk.Active) = (talkNext.Active, !talkNext.Active);

    /// <summary>
    /// The alignment is nullable because an anchor is no compile-time constant and can't be a
    /// default value; null means the top left.
    /// </summary>
    Label Typewriter(Component parent, TextStyle style, Vector2? align = null) =>
        parent.Text("", style, align ?? Anchor.TopLeft).Named("Typewriter").With(label => label.Owner.Add(new AutoType { uic = ui }));

    // The portrait hangs on its bubble, so only the one who speaks is seen.
    (Picture, Label, Picture) Bubble(UiRect parent, string name, bool onLeft)
    {
        // The portrait's 132 and a gap of 22 make 154. The bubble leaves that much free on its
        // speaker's side, and the portrait is moved outwards by the same amount to fill it.
        const float Aside = PortraitSize + 22;
        Picture bubble = parent.Image(Shapes.Panel, Tints.Text, name).Stretch(onLeft ? Aside : 0, 64, onLeft ? 0 : Aside, 0)
            .Entering(x: onLeft ? -0.03f : 0.03f).Hidden();
        Vector2 side = onLeft ? Anchor.Left : Anchor.Right;
        float outwards = onLeft ? -1 : 1;
        // A square turned by 45 degrees, so that a corner sticks out towards the portrait.
        bubble.Image(Shapes.Chip, Tints.Text, "Tail").At(side, outwards * 11).Sized(24, 24).Owner.LocalAngles = new(0, 0, 45);
        Picture portrait = bubble.Icon(null, PortraitSize).At(side, outwards * Aside);
        return (bubble, Typewriter(bubble, Speech with { Colour = Tints.OnAccent }).Stretch(26, 14, 26, 20), portrait);
    }
}
