/*
 * Plays a mission's cutscenes in one of two ways, chosen by hasAnimationComponent. A single
 * animated scene runs in PlayCutScene2, which SkipCutScene can cut short; both leave through
 * LeaveAnimatedScene, which gives back sound and camera and fires the end events. Otherwise
 * PlayCutScene shows one scene and then starts itself for the next, until EndChain returns the
 * player to the world. ToggleFade flips the fade, so its calls have to stay in pairs.
 */
namespace Saltport.Game.Core.Missions;

public sealed partial class LevelManager
{
    public const float AnimatedSceneSeconds = 70;

    /// <summary>The scenery that only the chained scenes need, put away when the chain ends.</summary>
    public const string ChainPropsName = "CutScenes_Samaan";

    const float BlackSeconds = 4;

    public bool hasIntroCutscene;

    /// <summary>One animated scene that can be skipped, instead of a chain of scenes.</summary>
    public bool hasAnimationComponent;

    public float AnimationSpeed1 = 1;
    public SceneObject[] Intro_CutScenes = [];

    /// <summary>The captions over a chained scene and on the black after it.</summary>
    public Label? cutscenes_Texts_Cam, cutscenes_Texts_Black;

    public int currentCutScene;
    public readonly EventList CutSceneEnd_Events = new();

    /// <summary>
    /// The number matters only to a chain, and should equal currentCutScene, from which the chain
    /// goes on.
    /// </summary>
    public void StartCutScenes(int cutSceneNo) => Run(hasAnimationComponent ? PlayCutScene2() : PlayCutScene(cutSceneNo));

    public void SkipCutScene() => Run(SkipCS());

    public void EndEvents() => CutSceneEnd_Events.Fire();

    Routine PlayCutScene2()
    {
        UIController ui = gm.uicontroller;
        gm.player_Cam.Need<SoundListener>().Enabled = false;
        Intro_CutScenes[0].Active = true;
        ClipPlayer clips = Intro_CutScenes[0].Need<ClipPlayer>();
        clips.Play();
        // This changes the playback alone; the wait below stays at AnimatedSceneSeconds at any
        // speed.
        foreach (Timeline clip in clips.Clips) clip.Speed = AnimationSpeed1;
        yield return Wait.Seconds(AnimatedSceneSeconds);
        ui.ToggleFade();
        yield return Wait.Seconds(ui.Fade.Duration);
        LeaveAnimatedScene();
        yield return Wait.Seconds(3);
        ui.CutSceneUI_Holder.Active = false;
        yield return Wait.Seconds(1);
        ui.ToggleFade();
        ui.Tutorial_Intro_Panel.Active = true;
    }

    Routine SkipCS()
    {
        UIController ui = gm.uicontroller;
        // Stopped before anything else, or both routines would go on toggling the fade and firing
        // the end events.
        Stop(nameof(PlayCutScene2));
        ui.ToggleFade();
        yield return Wait.Seconds(ui.Fade.Duration);
        LeaveAnimatedScene();
        yield return Wait.Seconds(1);
        ui.CutSceneUI_Holder.Active = false;
        ui.ToggleFade();
        ui.Tutorial_Intro_Panel.Active = true;
    }

    void LeaveAnimatedScene()
    {
        Intro_CutScenes[0].Active = false;
        gm.player_Cam.Need<SoundListener>().Enabled = true;
        gm.player_Cam.Need<Camera>().Enabled = true;
        EndEvents();
    }

    /// <summary>
    /// A scene with a duration of 10 takes 1 + 10 seconds, then the fade, then 4 seconds of black,
    /// whether or not it has captions.
    /// </summary>
    Routine PlayCutScene(int index)
    {
        UIController ui = gm.uicontroller;
        SceneObject scene = Intro_CutScenes[index];
        Cutscene_Data data = scene.Need<Cutscene_Data>();
        // Stays null for a scene without textCam, which turns both toggles below into nothing.
        PanelTween? caption = data.textCam is null ? null : cutscenes_Texts_Cam?.Owner.Need<PanelTween>();
        Label? onBlack = data.textBlack is null ? null : cutscenes_Texts_Black;

        scene.Active = true;
        yield return Wait.Seconds(1);
        if (data.textCam is not null) cutscenes_Texts_Cam?.Text = data.textCam;
        caption?.Toggle();
        scene.Get<SoundSource>()?.Play();
        yield return Wait.Seconds(data.duration);
        caption?.Toggle();
        ui.ToggleFade();
        yield return Wait.Seconds(ui.Fade.Duration);
        if (onBlack is not null)
        {
            (onBlack.Text, onBlack.Owner.Active) = (data.textBlack!, true);
            scene.GetBelow<Camera>()?.Enabled = false;
        }
        // Put away only after the fade has had its full time, so that the scene does not vanish in
        // view.
        scene.Active = false;
        yield return Wait.Seconds(BlackSeconds);
        onBlack?.Owner.Active = false;
        ui.ToggleFade();
        // With three scenes the field goes to 1, then 2, and at 3 the chain ends.
        if (++currentCutScene < Intro_CutScenes.Length) Run(PlayCutScene(currentCutScene));
        else EndChain();
    }

    /// <summary>
    /// Unlike LeaveAnimatedScene, this does not fire CutSceneEnd_Events.
    /// </summary>
    static void EndChain()
    {
        gm.EnablePlayerCamera(true);
        gm.uicontroller.CutSceneUI_Holder.Active = false;
        gm.uicontroller.Tutorial_Intro_Panel.Active = true;
        gm.ForgetPopulation();
        Scene.Find(ChainPropsName)?.Active = false;
        Lighting.Current.Fog.On = false;
    }
}

/// <summary>The captions and the length of one scene in a chain.</summary>
public sealed class Cutscene_Data : Component
{
    /// <summary>
    /// Null means no caption in that place.
    /// </summary>
    public string? textCam, textBlack;
    public float duration;
}
