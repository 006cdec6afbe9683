namespace Saltport.Game.Screens.Hud;

public sealed partial class UIController
{
    const int LastRecordedLevel = 11, FinalSceneIndex = 10;

    public void LevelComplete()
    {
        PutHudAway();
        ShopPanel.Active = false;
        Run(LevelCompletePanelShow());
    }

    public void LevelFailed()
    {
        PutHudAway();
        LevelFailedPanel.Active = true;
        gm.car_Cam.GetBelow<SoundListener>(true)?.Enabled = false;
        GameManager.Grey(gm.car_Cam, true);
        gm.car_Cam.GetBelow<Blur>(true)?.Enabled = true;
        gm.player_Cam.GetBelow<HDK_CameraShake>(true)?.Enabled = false;
    }

    public void ContinueLC() => Run(ContinueLCLoading());

    public void ContinueLF() => Run(ContinueLFLoading());

    public void Restart()
    {
        Analytics.ScreenVisit("Restart_Button");
        PlayButtonSound();
        gm.ResetLevelState();
        SceneLoader.Reload();
    }

    public void GoToMainMenu() => Run(GoToMM());

    public void LoadNextLevel()
    {
        PlayButtonSound();
        Run(SceneLoader.Running.BuildIndex == FinalSceneIndex ? GameFinishLoading() : Loading());
    }

    /// <summary>
    /// An end can come at any moment, a win even under a pause; and closing any of these would set the time running again. The end's
    /// screen takes the whole HUD away; "Wasted" only the controls for walking.
    /// </summary>
    internal void PutPanelsAway(SceneObject controlSet)
    {
        Switches.Off(controlSet, PointOfObjPanel, rewardedPanel, rewardATMPanel, clothPanel, dinerPanel);
        Switches.Off(PausePanel, WorldMap, gm.WorldMapCam.Owner);
        Switches.Off(dialogLayers);
        typeConvo.Stop();
    }

    // Whatever resumes the game while one of these screens is up, such as a video that was running as the level ended or a ride's
    // drop shot under the map, leaves the time stopped until the screen itself is closed.
    protected override void OnLateFrame()
    {
        if (LevelCompletePanel.Active || LevelFailedPanel.Active || PausePanel.Active || WorldMap.Active) Time.Scale = 0;
    }

    void PutHudAway()
    {
        gm.MuteView(true);
        Switches.Off(InGameUI, vehicleControls, jetskiControls);
        PutPanelsAway(controls);
        gm.ShowMinimap(false);
    }

    Routine LevelCompletePanelShow()
    {
        yield return Wait.RealSeconds(0.5f);
        mc_titleText.Owner.Active = false;
        Switches.On(rewardText.Owner, LevelCompletePanel);
        int level = GameManager.currentActiveLevel;
        if (Preferences.GetInt(Keys.LevelsUnlocked) <= level && level <= LastRecordedLevel) Preferences.SetInt(Keys.LevelsUnlocked, level + 1);
        Preferences.Save();
    }

    Routine ContinueLCLoading() => ContinueInFreeRoam(LevelCompletePanel);

    Routine ContinueLFLoading() => ContinueInFreeRoam(LevelFailedPanel);

    Routine ContinueInFreeRoam(SceneObject panel)
    {
        PlayButtonSound();
        panel.Active = false;
        PlayShutter();
        yield return Wait.RealSeconds(1);
        GameManager.currentActiveLevel = 0;
        SceneLoader.Load(BuildIndex.OpenWorld);
    }

    Routine GoToMM()
    {
        PausePanel.Active = false;
        PlayButtonSound();
        MainMenuController.isGPtoMM = true;
        gm.ResetLevelState();
        gm.minimapCam.Active = false;
        PlayShutter();
        yield return Wait.RealSeconds(1);
        SceneLoader.LoadGradually(BuildIndex.Menu);
    }

    Routine Loading()
    {
        yield return FadeOutSlowly();
        SceneLoader.Load(BuildIndex.Menu);
    }

    Routine GameFinishLoading()
    {
        yield return FadeOutSlowly();
        MainMenuController.isGPtoMM = true;
        SceneLoader.Load(BuildIndex.OpenWorld);
    }

    Wait FadeOutSlowly()
    {
        (Fade.RealTime, Fade.Duration) = (true, 1);
        ToggleFade();
        return Wait.RealSeconds(2);
    }
}
