/*
 * Pauses and resumes the open world, and opens and closes its big map. PauseGame and ResumeGame
 * both go through SetPaused, which switches the HUD, time, cameras, minimap and pause panel
 * together. OpenCloseWorldMap sets the time scale itself, so whichever of the two ran last decides
 * whether time runs.
 */
namespace Saltport.Game.Screens.Hud;

public sealed partial class UIController
{
    public void PauseGame()
    {
        SetPaused(true);
        mAD.Ins?.ShowAD_Interstitial();
    }

    public void ResumeGame() => SetPaused(false);

    public void OpenCloseWorldMap(bool val)
    {
        Switches.Set(!val, gm.minimapCam, PointOfObjPanel, controls);
        Switches.Set(val, WorldMap, gm.WorldMapCam.Owner);
        gm.WorldMapCam.Position = gm.playerObject.Position.Flat();
        Time.Scale = val ? 0 : 1;
        Analytics.ScreenVisit(val ? "OpenWorldScreen_Open" : "OpenWorldScreen_Close");
    }

    public void ZoomWorldMap() => gm.WorldMapCam.OrthographicSize = WorldMapSlider.Value;

    void SetPaused(bool paused)
    {
        Switches.Set(!paused, controls, PointOfObjPanel);
        Time.Scale = paused ? 0 : 1;
        gm.Controller.PauseGame(paused ? 0 : 1);

        // A pause blurs the views on foot only beside a car camera; resuming always clears them.
        bool hasCarCamera = gm.car_Cam.Exists();
        // Without a car camera a pause greys both cameras directly; beside one, and on each
        // resume, MuteView gets the paused value instead.
        if (paused && !hasCarCamera)
        {
            GameManager.Grey(gm.player_Cam, true);
            GameManager.Grey(gm.FPS_Cam, true);
        }
        else gm.MuteView(paused);
        gm.ShowMinimap(!paused);
        if (hasCarCamera)
        {
            gm.car_Cam.GetBelow<SoundListener>(true)?.Enabled = !paused;
            GameManager.Grey(gm.car_Cam, paused);
        }
        PlayButtonSound();
        PausePanel.Active = paused;
    }
}
