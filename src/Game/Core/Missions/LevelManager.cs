/*
 * Holds a mission's settings and takes it from its offer in the world to its end. RestoreStatus
 * reads the saved flags and offers a mission that is unlocked but not completed;
 * LevelInitialization turns the accepted briefing into play. OnLevelComplete and OnLevelFail leave
 * the player's next spawn in GameManager's static fields. Completion also saves the flags that
 * RestoreStatus reads, but leaves levelStatus as it was. LevelObjectives keeps the count of each
 * goal and fires its event.
 */
namespace Saltport.Game.Core.Missions;

/// <summary>A mission: a trigger in the world whose first child is its marker, with its briefing, objectives and rewards.</summary>
public sealed partial class LevelManager : Component
{
    public enum LevelStatus { Active, Completed, Locked, Unlocked, New }

    public enum LevelType { MainStory, SideMission }

    public LevelStatus levelStatus = LevelStatus.Locked;
    public LevelType levelType;
    public int LevelNo;
    public string LevelTitle = "";

    /// <summary>
    /// DontOverride has no case in SpawnPlayer, so by default the player starts the mission where
    /// he stands.
    /// </summary>
    public GameManager.SpawnState levelStartPlayerSpawnState = GameManager.SpawnState.DontOverride;
    public SceneObject? customSpawnPoint;
    public bool enablePlayerControl = true;

    /// <summary>The mission's content, shown when it starts.</summary>
    public SceneObject LevelDesignSet = null!;

    /// <summary>The first point of interest.</summary>
    public SceneObject? nextPOI;

    public readonly EventList OnLevelStart = new();
    public bool UpdateSummaryPoint;
    public string? SummaryPoint;

    public List<LevelObjectives> levelObjectives = [];
    public bool useObjectivesForLevelComplete, allKilledComplete;
    public int enemiesDefeated, levelEnemies;

    public GameManager.PlayerInventory[] levelCompleteRewards = [];
    public GameManager.SpawnState levelCompletePlayerSpawnState, levelFailPlayerSpawnState;
    public LevelManager[] unlockMainStoryMissions = [], unlockSideMissions = [];
    public readonly EventList levelCompleteEvent = new(), levelFailEvent = new();

    /// <summary>
    /// Kept in memory only, so it guards against a second reward within one load of the world.
    /// </summary>
    bool isRewarded;

    static GameManager gm => GameManager.Ins;

    /// <summary>
    /// Side and main missions have separate prefixes, so both kinds may use the same LevelNo, but
    /// two of one kind would share their progress. Changing a mission's number or type cuts it off
    /// from what players have saved.
    /// </summary>
    string UnlockedKey => (levelType == LevelType.SideMission ? Keys.SideMissionUnlocked : Keys.MainStoryMissionUnlocked) + LevelNo;
    string CompletedKey => (levelType == LevelType.SideMission ? Keys.SideMissionCompleted : Keys.MainStoryMissionCompleted) + LevelNo;

    /// <summary>
    /// Matches the exact name, takes the first of any duplicates and gives null if there is none.
    /// </summary>
    public LevelObjectives? Objective(string name) => levelObjectives.Find(each => each.objectiveName == name);

    /// <summary>Starts the mission.</summary>
    public void LevelInitialization()
    {
        UIController ui = gm.uicontroller;
        // The first mission in the list gets 1; one that is missing from it gets -1 + 1 = 0, which
        // reads as free roam. It is set before SpawnPlayer, whose Custom case asks for the running
        // mission's spawn point.
        GameManager.currentActiveLevel = gm.allMissions.IndexOf(this) + 1;
        ui.InGameUI.Active = false;
        gm.ShowMinimap(false);
        LevelDescription_Panel.Active = false;
        // Without player control, the HUD hidden above stays hidden and this method does not lift
        // the briefing's lock on movement.
        if (enablePlayerControl)
        {
            Switches.On(ui.controls, ui.InGameUI);
            gm.LockUnlockPlayerMovement(false);
        }
        Switches.On(ui.SummaryPointUI, NextButt.Owner);
        HideEntrance();
        gm.Story_RadarPoint.Owner.DisableBehaviours();
        Switches.On(LevelDesignSet, nextPOI);
        gm.ToggleLevelPointsState(false);
        gm.SpawnPlayer(levelStartPlayerSpawnState);
        OnLevelStart.Fire();
        if (UpdateSummaryPoint) gm.SummaryPointUpdate(SummaryPoint);
        Owner.Active = false;
    }

    /// <summary>The caller saves afterwards, so that no crash can part the rewards from the flags and the unlocks.</summary>
    public void OnLevelComplete()
    {
        // A repeated call must not pay the rewards or fire the events again.
        if (isRewarded) return;
        isRewarded = true;
        (GameManager.spawnState, GameManager.lastPlayerPosition) = (levelCompletePlayerSpawnState, gm.playerObject.Position);
        foreach (GameManager.PlayerInventory reward in levelCompleteRewards) gm.AddUnsaved(reward.resourceName, reward.resourceValue);
        // This only writes the saved flags; the unlocked missions' own objects and status are
        // untouched.
        foreach (LevelManager next in unlockMainStoryMissions.Concat(unlockSideMissions)) next.SetMissionState(true);
        Keys.Set(CompletedKey);
        levelCompleteEvent.Fire();
        Analytics.LevelComplete(LevelTitle);
    }

    /// <summary>
    /// Saves no flag and pays nothing, so the mission is offered again on the same terms as before.
    /// </summary>
    public void OnLevelFail()
    {
        (GameManager.spawnState, GameManager.lastPlayerPosition) = (levelFailPlayerSpawnState, gm.playerObject.Position);
        levelFailEvent.Fire();
        Analytics.LevelFail(LevelTitle);
    }

    /// <summary>An unlocked mission appears the next time the world starts.</summary>
    public void SetMissionState(bool unlocked) => Preferences.SetInt(UnlockedKey, unlocked ? 1 : 0);

    internal void RestoreStatus()
    {
        bool completed = Keys.IsSet(CompletedKey);
        // With neither flag set, the mission keeps the status and the visibility it was set up
        // with.
        if (!completed && !Keys.IsSet(UnlockedKey)) return;
        levelStatus = completed ? LevelStatus.Completed : LevelStatus.New;
        // A completed mission is switched off, although its status is still restored for others to
        // read.
        Offer(!completed);
    }

    internal void Offer(bool state)
    {
        Owner.Need<Collider>().Enabled = state;
        Owner.Active = state;
    }

    /// <summary>
    /// Hides only the way in, the collider and the marker, whereas Offer switches the whole object.
    /// The marker has to stay the first child.
    /// </summary>
    internal void HideEntrance()
    {
        Owner.Need<Collider>().Enabled = false;
        Owner.Children[0].Active = false;
    }

    public sealed class LevelObjectives
    {
        public string objectiveName = "";
        public float currentValue, requiredValue;
        public bool levelCompleteIfFulfilled;
        public PI_UIElements UIElements = new();
        public readonly EventList onFulfilledEvent = new();

        internal void Advance(float value, string suffix)
        {
            currentValue += value;
            UIElements.resourceUIText?.Text = UIElements.resourceUITextPrefix + currentValue.Text() + suffix;
            // Fires on the step that lands exactly on the requirement: at 2 of 3, adding 1 fires
            // it, while adding 2 gives 4 and does not. Steps should therefore add up to
            // requiredValue.
            if (currentValue == requiredValue) onFulfilledEvent.Fire();
        }

        public sealed class PI_UIElements
        {
            public SceneObject? resourceUI;
            public Label? resourceUIText;
            public string resourceUITextPrefix = "", resourceUITextSuffix = "";
        }
    }
}
