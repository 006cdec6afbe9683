namespace Saltport.Content.Missions.Vocabulary;

public sealed partial class Plot
{
    /// <summary>A stage that plays a chain of scenes, and ends with a panel whose OK goes on with the mission.</summary>
    public Stage Scenes(string title, string afterwards, params Shot[] shots)
    {
        (Stage stage, UIController ui, CutSceneScreen screen) = (Stage(afterwards), World.Ui, story.CutScenes);

        // The mission's own object is inactive by now, so another one runs the chain; and a point catches the panel's OK.
        LevelManager projector = stage.Set.Child("Projector").Add(new LevelManager
        {
            LevelDesignSet = stage.Set, Intro_CutScenes = [.. shots.Select(shot => Build(stage.Set, shot))],
            cutscenes_Texts_Cam = screen.OverScene, cutscenes_Texts_Black = screen.OnBlack,
        });
        story.Screens.Serve(projector);
        TriggerActionScript_Old end = stage.Set.Child("End").Add(new TriggerActionScript_Old
        {
            Trigger_ConversationDone_OK = { () => Game.currentAreaOfBreak = null, () => Lighting.Current.Fog.On = true, stage.Finish },
        });
        return stage.OnBegin(() =>
        {
            Game.currentAreaOfBreak = end;
            (ui.levelTitle.Text, World.Hud.OpeningText.Text) = (title, afterwards);
            // A moment later, since a conversation that led here gives the controls back after its events.
            projector.After(0, () =>
            {
                Game.LeaveFirstPerson();
                Game.LockUnlockPlayerMovement(true);
                Game.EnablePlayerCamera(false);
                Game.ShowMinimap(false);
                Switches.Off(ui.controls, ui.SummaryPointUI);
                Switches.On(ui.CutSceneUI_Holder, screen.Bars);
                projector.StartCutScenes(0);
            });
        });
    }

    static SceneObject Build(SceneObject parent, Shot shot)
    {
        SceneObject scene = parent.Child("Scene", active: false);
        Timeline drift = new("Drift", shot.Seconds);
        shot.Camera(scene, drift, start: 0).Active = true;
        scene.Add(new ClipPlayer { Clips = { drift }, PlaysWhenEnabled = true });
        scene.Add(new Cutscene_Data { textCam = shot.Caption, textBlack = shot.OnBlack, duration = shot.Seconds - 1 });
        if (shot.Sound is not null) scene.Add(new SoundSource { Clip = shot.Sound });
        shot.Dress?.Invoke(scene);
        return scene;
    }
}
