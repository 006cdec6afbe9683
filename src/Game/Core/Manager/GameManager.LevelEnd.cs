namespace Saltport.Game.Core.Manager;

public sealed partial class GameManager
{
    const float WastedTimeScale = 0.5f, WastedSeconds = 5;

    /// <summary>Set by the first ending to take effect, so that later ones do nothing.</summary>
    bool hasEnded;

    /// <summary>The "Wasted" sequence has run in this load.</summary>
    public bool isFailed { get; private set; }

    public void LevelComplete_Direct(int delay)
    {
        Run(LevelComplete(delay));
        Preferences.Save();
    }

    public void LevelFailed_Direct(int delay)
    {
        if (hasEnded) return;
        uicontroller.InGameUI.Active = false;
        Run(LevelFailed(delay));
        uicontroller.SetShow_ControlUI();
    }

    public Routine LevelComplete(int delay)
    {
        yield return Wait.RealSeconds(delay);
        if (!ClaimEnding()) yield break;
        Time.Scale = 0;
        if (RunningMission is { } mission)
        {
            mission.OnLevelComplete();
            currentLevelManager = null;
        }
        uicontroller.LevelComplete();
        if (Owner.Get<InGameTimeManager>() is { } cycle) Preferences.SetFloat(Keys.CurrentTime, cycle.CurrentCycleTime);
        Log.Info("ADS : level complete");
        Preferences.Save();
    }

    public Routine LevelFailed(int delay)
    {
        yield return Wait.Seconds(delay);
        if (!ClaimEnding()) yield break;
        Time.Scale = 0;
        if (RunningMission is { } mission)
        {
            mission.OnLevelFail();
            currentLevelManager = null;
        }
        else spawnState = SpawnState.Hospital;
        uicontroller.LevelFailed();
        Preferences.Save();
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
            ui.PutPanelsAway();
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
