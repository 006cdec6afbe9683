/*
 * Runs two popups, one to leave the game and one to ask for a rating, each closed by a routine
 * that toggles the panel and waits a second before hiding it. Opening the exit popup holds time
 * and remembers how the level's controls, minimap and motor stood; closing it puts these back
 * unless the level has ended or is gone. The rating side keeps its state in the stored preferences
 * and reads it again at each request. The back key works only on the component that OnStart has
 * made the shared instance.
 */
namespace Saltport.Game.Screens.Popups;

/// <summary>The exit popup, which the back key opens anywhere, and the request for a rating. The first one lasts the whole run.</summary>
public sealed class SC_Manager : Component
{
    const float CloseSeconds = 1;
    const int RequestsSkipped = 3, FirstUnlock = 2;

    public static SC_Manager? SC_Instance;

    public SceneObject RPU_Root = null!, RPU_Panel = null!, RPU_RateButton = null!, RPU_NotNowButton = null!;
    public SceneObject EP_Root = null!, EP_Panel = null!, EP_YesButton = null!, EP_NoButton = null!;

    GameManager? GM;
    vTopDownController? Player_vTDC;
    (bool Controls, bool Minimap, float MotorTime) beforeExit;

    public int LevelsUnlocked { get; private set; }
    public int RPU_LevelsPlayed { get; private set; }
    public bool ShowRateUs { get; private set; } = true;

    /// <summary>The exit popup is open.</summary>
    public bool isExitCall { get; private set; }

    public void ExitPanelEvent()
    {
        // Stays true until CloseExit has finished its wait, so the back key can't toggle the panel
        // again or overwrite beforeExit with the switched-off state.
        if (isExitCall) return;
        isExitCall = Time.IsHeld = EP_Root.Active = true;
        EP_Panel.Need<PanelTween>().Toggle();
        Allow(true, EP_YesButton, EP_NoButton);

        // A manager that was destroyed is dropped and looked up again. Where none is found the
        // popup still opens, and CloseExit has nothing to restore.
        GM = GM.OrNone() ?? Scene.Find(GameManager.ObjectName)?.Get<GameManager>();
        if (GM is null) return;
        Player_vTDC = GM.Controller;
        GUIManager minimap = GM.minimapCam.Need<GUIManager>();
        beforeExit = (GM.uicontroller.controls.Active, minimap.Enabled, Player_vTDC.timeScale);
        (GM.uicontroller.controls.Active, minimap.Enabled, Player_vTDC.timeScale) = (false, false, 0);
    }

    public void EP_YesEvent() => App.Quit();

    public void EP_NoEvent() => Run(CloseExit());

    /// <summary>Asks after the first unlock, and later at every fourth call, until the player has agreed.</summary>
    public void RateUsPanelEvent()
    {
        // RPU_RateUsWait changes only the stored answer, so the property is stale until it is read
        // again here.
        ReadKeys();
        if (!ShowRateUs || RPU_Root.Active) return;
        if (LevelsUnlocked != FirstUnlock)
        {
            // From 0 the count goes 1, 2, 3, 0, and only the return to 0 lets the popup through.
            // While LevelsUnlocked is 2 the count is neither used nor changed.
            RPU_LevelsPlayed = RPU_LevelsPlayed < RequestsSkipped ? RPU_LevelsPlayed + 1 : 0;
            Preferences.SetInt(Keys.PlayedLevelsCount, RPU_LevelsPlayed);
            if (RPU_LevelsPlayed != 0) return;
        }
        RPU_Root.Active = true;
        RPU_Panel.Need<PanelTween>().Toggle();
    }

    public void RPU_NotNow() => Run(RPU_NotNowWait());

    public void RPU_RateUS() => Run(RPU_RateUsWait());

    public void Rate() => OutsideServices.Link.Ads.OpenRatingPage();

    protected override void OnStart()
    {
        if (SC_Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        SC_Instance = this;
        Owner.KeepAcrossLoads();
        ReadKeys();
    }

    protected override void OnFrame()
    {
        if (SC_Instance == this && Input.WasPressed(Key.Escape)) ExitPanelEvent();
    }

    static void Allow(bool interactable, params ReadOnlySpan<SceneObject> buttons)
    {
        foreach (SceneObject button in buttons) button.Need<Button>().Interactable = interactable;
    }

    void ReadKeys()
    {
        ShowRateUs = Preferences.GetInt(Keys.ShowRateUs, 1) != 0;
        LevelsUnlocked = Preferences.GetInt(Keys.LevelsUnlocked, 1);
        // A stored count outside 0 to 3, say 7, starts again at 0.
        RPU_LevelsPlayed = Preferences.GetInt(Keys.PlayedLevelsCount) is >= 0 and <= RequestsSkipped and var count ? count : 0;
    }

    Routine CloseExit()
    {
        Allow(false, EP_YesButton, EP_NoButton);
        EP_Panel.Need<PanelTween>().Toggle();
        // Counted in real seconds, because time is still held until the next line.
        yield return Wait.RealSeconds(CloseSeconds);
        isExitCall = Time.IsHeld = EP_Root.Active = false;
        if (!GM.Exists()) yield break;

        // What runs in real time went on under the popup: it may have ended the level, or brought the HUD up itself.
        UIController ui = GM.uicontroller;
        if (ui.LevelCompletePanel.Active || ui.LevelFailedPanel.Active) yield break;
        // This can only switch on: controls that were off before the popup but are on now stay on.
        ui.controls.Active |= beforeExit.Controls;
        GM.minimapCam.Need<GUIManager>().Enabled |= beforeExit.Minimap;
        // A value other than 0 was set while the popup was open, and is kept.
        if (Player_vTDC!.timeScale == 0) Player_vTDC.timeScale = beforeExit.MotorTime;
    }

    Routine RPU_NotNowWait()
    {
        Allow(false, RPU_RateButton, RPU_NotNowButton);
        RPU_Panel.Need<PanelTween>().Toggle();
        yield return Wait.RealSeconds(CloseSeconds);
        RPU_Root.Active = false;
        // The next request doesn't enable the buttons itself, so they are made ready here, once
        // the popup is hidden.
        Allow(true, RPU_RateButton, RPU_NotNowButton);
    }

    Routine RPU_RateUsWait()
    {
        Preferences.SetInt(Keys.ShowRateUs, 0);
        // Waiting for the inner routine keeps the rating page from opening before the popup has
        // closed.
        yield return Wait.For(Run(RPU_NotNowWait()));
        Rate();
    }
}
