/*
 * Stops whoever carries an accepted tag for a conversation, line by line. OnStart prepares the
 * first line; entry checks the requirements and runs ActivateAction, which opens the panel and
 * takes the controls away. UpdatePointText then types each further line, and
 * ConversationCompleted_OK gives the controls back and reveals the next point. Spoken lines go
 * through TypewriterFor to the two bubbles of the UIController, which conversation points share,
 * so one bubble is cleared before another is filled.
 */
namespace Saltport.Game.Core.Missions;

/// <summary>A conversation point: a trigger that stops the player for a few lines of talk or instruction.</summary>
public sealed class TriggerActionScript_Old : Component
{
    public const string NextName = "Next", OkName = "OK";

    // The first line names its speaker in English, and later lines in Chinese.
    static readonly string[] FirstLineSpeakers = ["Kavrin :", "Dorin :", "Elric :"], LaterLineSpeakers = ["卡夫林:", "多林:", "埃尔里克:"];

    public SceneObject? PointUI;
    public string[] PointText = [];
    /// <summary>
    /// The place of the line to type next; OnStart moves it past the first line.
    /// </summary>
    public int storyIndex;

    /// <summary>Lines without a speaker go to the point's own panel, which the point neither opens nor closes.</summary>
    public bool isTutorialPoint;

    public List<string> activatorTags = [];
    public GameManager.ResourceRequirements[] POIRequirements = [];
    public string insufficientRequirementsText = GameManager.ResourceRequirements.UsualShortfallText;

    public bool disableControlsOnEnter = true, lockPlayerOnEnter = true, UseFadeOnEnterEvents, DoNotCloseMiniMap;

    /// <summary>The point deactivates itself once entered.</summary>
    public bool isAllowClosePoint;

    public readonly EventList TriggerEnter_Events = new(), TriggerExit_Events = new(), Trigger_ConversationDone_OK = new();

    public bool enableControlsOnOK = true, unlockPlayerOnOK = true;
    public Button? nextButton;
    public SceneObject? nextPOI;
    public bool UpdateSummaryPoint;
    public string? SummaryPoint;

    static GameManager GM => GameManager.Ins;
    static UIController UIC => GM.uicontroller;

    public void UpdatePointText()
    {
        if (storyIndex >= PointText.Length) return;
        string line = PointText[storyIndex];
        // A line without a known speaker gets no typewriter outside a tutorial point: it is passed
        // over, but still counted.
        TypewriterFor(line, LaterLineSpeakers)?.Retype(line);
        // With three lines the index runs 1, 2, 3; at 3, Next is hidden and the index returns to
        // 0.
        if (++storyIndex < PointText.Length) return;
        PointUI?.FindChild(NextName)?.Active = false;
        storyIndex = 0;
    }

    /// <summary>
    /// Undoes the entry only as far as the flags allow: a point that locks the player but has
    /// unlockPlayerOnOK off leaves him locked here, for something else to release.
    /// </summary>
    public void ConversationCompleted_OK()
    {
        // Next was hidden after the last line, so it is made ready for another conversation.
        nextButton?.Owner.Active = true;
        Trigger_ConversationDone_OK.Fire();
        nextPOI?.Active = true;
        if (enableControlsOnOK) Switches.On(UIC.InGameUI, UIC.controls);
        if (unlockPlayerOnOK) GM.LockUnlockPlayerMovement(false);
        if (!isTutorialPoint) PointUI?.Active = false;
        if (UpdateSummaryPoint) GM.SummaryPointUpdate(SummaryPoint);
        if (!GM.GameVideoMode) GM.ShowMinimap(true);
    }

    public void NullAllConvoText()
    {
        UIC.Kavrin_Convo.Owner.Need<AutoType>().Erase();
        UIC.Others_Convo.Owner.Need<AutoType>().Erase();
        Switches.Off(UIC.KavrinConvoCloud.Owner, UIC.OtherConvoCloud.Owner);
    }

    public void ActivateAction()
    {
        if (UseFadeOnEnterEvents) UIC.ToggleFade();
        ActivateActionInside();
        if (UseFadeOnEnterEvents) UIC.ToggleFade();
    }

    /// <summary>
    /// Can be called directly to enter the point without the fade, and without the check of tags
    /// and requirements.
    /// </summary>
    public void ActivateActionInside()
    {
        if (!DoNotCloseMiniMap)
        {
            UIC.SummaryPointUI.Active = false;
            GM.W_UseRangedWeapon(false);
            GM.ShowMinimap(false);
        }
        // Fired before the controls, the lock and the panel are set, so the point's own settings
        // are applied after the handlers are called.
        TriggerEnter_Events.Fire();
        if (disableControlsOnEnter) Switches.Off(UIC.InGameUI, UIC.controls);
        if (lockPlayerOnEnter) GM.LockUnlockPlayerMovement(true);
        if (!isTutorialPoint) PointUI?.Active = true;
        // A single-line point sets the summary on entry, whatever UpdateSummaryPoint says.
        if (PointText.Length == 1) GM.SummaryPointUpdate(SummaryPoint);
        Owner.Get<SoundSource>()?.Play();
        PointUI?.FindChild(OkName)?.Get<Button>()?.Interactable = true;
        // Comes last, when all the work of the entry is done.
        if (isAllowClosePoint) Owner.Active = false;
    }

    protected override void OnStart()
    {
        if (PointUI is not null)
        {
            if (PointText is [var line, ..])
            {
                NullAllConvoText();
                // TypewriterFor has already set the story for a known speaker; this assignment
                // matters for a tutorial line without one.
                TypewriterFor(line, FirstLineSpeakers)?.story = line;
            }
            // The |= only ever switches on: Next and OK appear, and other buttons keep their
            // state.
            foreach (Button button in PointUI.AllBelow<Button>()) button.Owner.Active |= button.Owner.Name is NextName or OkName;
        }
        storyIndex++;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        // An empty tag list lets nobody in.
        if (!activatorTags.Contains(other.Owner.Tag)) return;
        if (GM.MeetRequirements(POIRequirements, insufficientRequirementsText, countObjectives: true)) ActivateAction();
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Requirements are not checked here, so the exit events fire even after an entry that was
        // refused.
        if (activatorTags.Contains(other.Owner.Tag)) TriggerExit_Events.Fire();
    }

    /// <summary>Shows the portrait and bubble of the line's speaker, and gives the typewriter that is to type it, if any.</summary>
    AutoType? TypewriterFor(string line, string[] speakers)
    {
        // The first name in the array's order wins if a line holds several. Index 0 uses the
        // Kavrin side; 1 and 2 share the other side and differ only in the face.
        int speaker = Array.FindIndex(speakers, name => line.Contains(name, StringComparison.Ordinal));
        if (speaker < 0) return isTutorialPoint ? PointUI?.GetBelow<AutoType>(evenInactive: true) : null;
        NullAllConvoText();
        (Picture portrait, Sprite face, Picture bubble, Label text) = speaker == 0
            ? (UIC.charImage_Kavrin, UIC.KavrinChar, UIC.KavrinConvoCloud, UIC.Kavrin_Convo)
            : (UIC.charImage_Others, speaker == 1 ? UIC.DorinChar : UIC.Elric, UIC.OtherConvoCloud, UIC.Others_Convo);
        AutoType typewriter = text.Owner.Need<AutoType>();
        (portrait.Enabled, portrait.Sprite, typewriter.story) = (true, face, line);
        bubble.Owner.Active = true;
        return typewriter;
    }
}
