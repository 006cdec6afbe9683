namespace Saltport.Game.Core.Manager;

public sealed partial class GameManager
{
    const float WastedTimeScale = 0.5f, WastedSeconds = 5;

    /// <summary>Set by the first ending to take effect: only that one shows its screen.</summary>
    bool hasEnded;

    /// <summary>The mission that an ending has won or lost already, which no later one wins or loses again.</summary>
    LevelManager? settledMission;

    /// <summary>The "Wasted" sequence has run in this load.</summary>
    public bool isFailed { get; private set; }

    public void LevelComplete_Direct(int delay)
    {
        Run(LevelComplete(delay));
        Preferences.Save();
    }

    public void LevelFailed_Direct(int delay)
    {
        // Once an end is under way, the controls are that end's to set.
        bool first = !hasEnded;
        if (first) uicontroller.InGameUI.Active = false;
        Run(LevelFailed(delay));
        if (first) uicontroller.SetShow_ControlUI();
    }

    public Routine LevelComplete(int delay)
    {
        yield return Wait.RealSeconds(delay);
        bool shows = ClaimEnding();
        Time.Scale = 0;
        if (UnsettledMission() is { } mission)
        {
            mission.OnLevelComplete();
            currentLevelManager = null;
        }
        if (!shows) yield break;
        uicontroller.LevelComplete();
        if (Owner.Get<InGameTimeManager>() is { } cycle) Preferences.SetFloat(Keys.CurrentTime, cycle.CurrentCycleTime);
        Log.Info("ADS : level complete");
        Preferences.Save();
    }

    public Routine LevelFailed(int delay)
    {
        yield return Wait.Seconds(delay);
        bool shows = ClaimEnding();
        Time.Scale = 0;
        if (currentActiveLevel <= 0) spawnState = SpawnState.Hospital;
        else if (UnsettledMission() is { } mission)
        {
            mission.OnLevelFail();
            currentLevelManager = null;
        }
        if (shows) uicontroller.LevelFailed();
        Preferences.Save();
    }

    /// <summary>The running mission, unless an earlier ending has won or lost it; it is then settled.</summary>
    LevelManager? UnsettledMission()
    {
        if (RunningMission is not { } mission || mission == settledMission) return null;
        return settledMission = mission;
    }

    public Routine Wasted()
    {
        if (ClaimEnding())
        {
            isFailed = true;
            Time.Scale = WastedTimeScale;
            foreach (SceneObject camera in viewType == ViewType.FPS ? [FPS_Cam] : new[] { player_Cam, car_Cam })
            {
                Grey(camera, true);
                if (camera.ActiveInScene) camera.GetBelow<Blur>(true)?.Enabled = true;
            }
            UIController ui = uicontroller;
            ui.LevelCompletePanel.Active = false;
            ui.PutPanelsAway(ui.InGameUI);
            ui.wastedText.Owner.Need<PanelTween>().Toggle();
            yield return Wait.RealSeconds(WastedSeconds);
            ui.wastedText.Owner.Active = false;
            ui.LevelFailed();
            Time.Scale = 0;
        }
        Preferences.Save();
    }

    /// <summary>0 pauses, 1 resumes.</summary>
    public void PauseGame(int val)
    {
        Controller.timeScale = val;
        Time.Scale = val;
        Preferences.Save();
    }

    public void LockUnlockPlayerMovement(bool val)
    {
        Controller.LockMovement = val;
        if (viewType == ViewType.FPS)
        {
            playerObject.Need<Body>().IsKinematic = val;
            FirstPerson.Enabled = !val;
        }
        if (val) StopSprinting();
    }

    public void StopSprinting() => Controller._boooTaiz = Controller.canSprint = false;

    public void ResetLevelState() => (spawnState, currentActiveLevel) = (SpawnState.Default, 0);

    /// <summary>Goes on without a reload. Time stays stopped until <see cref="PauseGame"/> resumes it.</summary>
    public void ContinueAfterMission()
    {
        hasEnded = false;
        uicontroller.LevelCompletePanel.Active = false;
        Switches.On([uicontroller.controls, uicontroller.PointOfObjPanel, .. uicontroller.dialogLayers]);
        uicontroller.SetShow_ControlUI();
        LockUnlockPlayerMovement(false);
        ShowMinimap(true);
        MuteView(false);
    }

    public void FirstLevelCompleted()
    {
        Keys.Set(Keys.Level1CompletedOnce);
        Preferences.Save();
    }

    bool ClaimEnding()
    {
        if (hasEnded) return false;
        return hasEnded = true;
    }
}
