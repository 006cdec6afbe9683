/*
 * Runs a mission's briefing from the player's entry into the trigger until he accepts or leaves.
 * Entry makes page 0 the typewriter's story, opens the panel and locks movement;
 * UpdateLevelDescription types the later pages and ends by swapping Next for Yes and No.
 * ConversationCompleted_OK leads on to LevelInitialization, while CloseBriefing undoes the entry.
 * The typewriter, the buttons and descriptionIndex are shared by these steps.
 */
namespace Saltport.Game.Core.Missions;

public sealed partial class LevelManager
{
    /// <summary>The briefing's pages.</summary>
    public string[] LevelDescription = [];

    /// <summary>
    /// The place of the page to type next, so it stands at 1 while page 0 is showing.
    /// </summary>
    public int descriptionIndex;
    public SceneObject LevelDescription_Panel = null!;

    /// <summary>The briefing's badges.</summary>
    public Picture completedM = null!, newMission = null!;

    public Button NextButt = null!, YesButt = null!, NoButt = null!, OkButt = null!;

    /// <summary>The world started with this mission, so the player never walked into it.</summary>
    public bool isDirectStarted;

    public GameManager.ResourceRequirements[] resourceRequirements = [];
    public string insufficientRequirementsText = GameManager.ResourceRequirements.UsualShortfallText;

    /// <summary>
    /// Searches inactive objects too, because entry sets the story before it opens the panel.
    /// </summary>
    AutoType Typewriter => LevelDescription_Panel.GetBelow<AutoType>(evenInactive: true)!;

    /// <summary>Turns to the next page.</summary>
    public void UpdateLevelDescription()
    {
        if (descriptionIndex >= LevelDescription.Length) return;
        Typewriter.Retype(LevelDescription[descriptionIndex++]);
        // With three pages the index runs 1, 2, 3 and the briefing ends once page 2 is typed. A
        // direct start ends at 2 instead, so the last page is left out and Yes and No stay as they
        // are.
        if (descriptionIndex != LevelDescription.Length - (isDirectStarted ? 1 : 0)) return;
        descriptionIndex = 0;
        NextButt.Owner.Active = false;
        if (isDirectStarted) return;
        OkButt.Owner.Active = false;
        Switches.On(YesButt.Owner, NoButt.Owner);
    }

    /// <summary>Accepts the mission, if the player has what it takes.</summary>
    public void ConversationCompleted_OK()
    {
        if (gm.MeetRequirements(resourceRequirements, insufficientRequirementsText, countObjectives: false)) LevelInitialization();
        else LevelDescription_Panel.Active = false;
    }

    /// <summary>Closes the briefing and gives everything back, as when the player leaves the trigger.</summary>
    public void CloseBriefing()
    {
        Typewriter.story = null;
        descriptionIndex = 0;
        LevelDescription_Panel.Active = false;
        gm.OpenControlsAfterUseItem();
        gm.currentLevelManager = null;
        Switches.Off(NextButt.Owner, YesButt.Owner, NoButt.Owner, OkButt.Owner);
        gm.EndTyping();
    }

    protected override void OnWake()
    {
        if (Preferences.GetInt(Keys.Level1CompletedOnce) == 0) Typewriter.story = LevelDescription.FirstOrDefault();
        descriptionIndex = Math.Max(descriptionIndex, 1);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;
        Typewriter.story = LevelDescription.FirstOrDefault();
        // A finished or closed briefing leaves 0 here, and page 0 is already the story.
        descriptionIndex = Math.Max(descriptionIndex, 1);
        LevelDescription_Panel.Active = true;
        gm.LockUnlockPlayerMovement(true);
        gm.uicontroller.InGameUI.Active = false;
        gm.currentLevelManager = this;
        Switches.Off(YesButt.Owner, NoButt.Owner, OkButt.Owner);
        NextButt.Owner.Active = true;
        // Just one badge shows: every status but Completed, even Locked, counts as new.
        completedM.Owner.Active = levelStatus == LevelStatus.Completed;
        newMission.Owner.Active = levelStatus != LevelStatus.Completed;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player)) CloseBriefing();
    }
}
