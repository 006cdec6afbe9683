namespace Saltport.Game.Core.Manager;

public sealed partial class GameManager
{
    public List<LevelManager> allMissions = [];
    public LevelManager[] mainStoryMissions = [], sideMissions = [];

    /// <summary>The mission whose briefing is open, or which is running.</summary>
    public LevelManager? currentLevelManager;

    /// <summary>The conversation point that the player stands in.</summary>
    public TriggerActionScript_Old? currentAreaOfBreak;

    /// <summary>The conversation point that greets the player in free roam.</summary>
    public TriggerActionScript_Old NoActiveMissionPoint = null!;

    public Radar Story_RadarPoint = null!;

    public int LevelsUnlocked { get; private set; }

    public LevelManager? RunningMission => currentActiveLevel > 0 ? allMissions.ElementAtOrDefault(currentActiveLevel - 1) : null;

    /// <summary>The Next button of every briefing and conversation.</summary>
    public void ConversationUpdate()
    {
        if (currentAreaOfBreak.Exists()) currentAreaOfBreak.UpdatePointText();
        else if (currentLevelManager is not null) currentLevelManager.UpdateLevelDescription();
        else if (currentActiveLevel == 0) NoActiveMissionPoint.UpdatePointText();
    }

    /// <summary>The Yes or OK button of every briefing and conversation.</summary>
    public void ConversationComplete()
    {
        if (currentAreaOfBreak.Exists()) currentAreaOfBreak.ConversationCompleted_OK();
        else if (currentLevelManager is not null) currentLevelManager.ConversationCompleted_OK();
        else if (currentActiveLevel == 0) NoActiveMissionPoint.ConversationCompleted_OK();
        EndTyping();
    }

    /// <summary>Stops the typing sound and gives the view its colour and sharpness back.</summary>
    public void EndTyping()
    {
        uicontroller.typeConvo.Stop();
        MuteView(false);
    }

    public void IncrementObjective(string name, float value)
    {
        if (RunningMission is not { levelObjectives.Count: > 0 } mission) return;
        if (mission.Objective(name) is { } objective)
        {
            objective.UIElements.resourceUI?.Active = true;
            objective.Advance(value, objective.UIElements.resourceUITextSuffix);
        }
        CheckObjectives();
    }

    public void CheckObjectives()
    {
        if (RunningMission is not { useObjectivesForLevelComplete: true } mission) return;
        if (!mission.levelObjectives.Exists(each => each.levelCompleteIfFulfilled && each.currentValue < each.requiredValue)) Run(LevelComplete(1));
    }

    public void EnemyKilled()
    {
        Log.Info($"{currentActiveLevel}");
        if (RunningMission is not { } mission) return;
        mission.enemiesDefeated++;
        CheckObjectivesPuranaWala();
        Log.Info("from game manager : " + mission.enemiesDefeated);
    }

    /// <summary>Completes a mission whose enemies are all dead.</summary>
    public void CheckObjectivesPuranaWala()
    {
        if (RunningMission is { allKilledComplete: true } mission && mission.enemiesDefeated == mission.levelEnemies) Run(LevelComplete(1));
    }

    /// <summary>Sets the HUD's objective line; null hides it.</summary>
    public void SummaryPointUpdate(string? SummaryText)
    {
        uicontroller.SummaryPointText.Text = SummaryText ?? "";
        if (SummaryText is null) uicontroller.SummaryPointUI.Active = false;
        else if (!GameVideoMode) uicontroller.SummaryPointUI.Active = true;
    }

    /// <summary>Shows or hides every mission's trigger but the running one's.</summary>
    public void ToggleLevelPointsState(bool state)
    {
        foreach (LevelManager mission in allMissions)
        {
            if (mission != RunningMission) mission.Offer(state);
        }
    }

    public void SkipCutScene() => RunningMission?.SkipCutScene();

    /// <summary>Restores the missions from the save, then resumes the running one or places the player for free roam.</summary>
    void GameManagerInitialization()
    {
        LevelsUnlocked = Preferences.GetInt(Keys.LevelsUnlocked, 1);
        if (mainStoryMissions is [var first, ..]) first.SetMissionState(true);
        foreach (LevelManager mission in mainStoryMissions.Concat(sideMissions)) mission.RestoreStatus();

        if (Preferences.GetInt(Keys.Level1CompletedOnce) == 0) currentActiveLevel = 1;
        if (RunningMission is { levelStatus: not LevelManager.LevelStatus.Locked } running)
        {
            running.HideEntrance();
            running.LevelDesignSet.Active = true;
            running.isDirectStarted = true;
            currentLevelManager = running;
            spawnState = running.levelStartPlayerSpawnState;
            NoActiveMissionPoint.Owner.Active = false;
        }
        else if (currentActiveLevel == 0)
        {
            NoActiveMissionPoint.Owner.Active = true;
            currentAreaOfBreak = null;
            SpawnPlayer(spawnState);
        }
    }
}
