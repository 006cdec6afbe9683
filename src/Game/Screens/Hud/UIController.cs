namespace Saltport.Game.Screens.Hud;

/// <summary>The open world's screens: every control set, panel and HUD text is reached through it.</summary>
public sealed partial class UIController : Component
{
    /// <summary>Cars are steered with the on-screen wheel. The choice holds for the run, whatever loads.</summary>
    public static bool isSteering;

    public GameManager gm = null!;

    /// <summary>The root of the whole HUD.</summary>
    public SceneObject controls = null!;

    /// <summary>The control sets: on foot, in a car, on a jet ski.</summary>
    public SceneObject InGameUI = null!, vehicleControls = null!, jetskiControls = null!;

    public SceneObject EnterCarDoor_UI = null!, ExitCarDoor_UI = null!, CrossHair = null!, PauseButton = null!, CameraMove = null!;
    public SceneObject PointOfObjPanel = null!, SummaryPointUI = null!, blockedAreaText = null!, cash_text_UI = null!;
    public Label SummaryPointText = null!, levelTitle = null!;
    public Picture FelonyStarsFill = null!;

    public SceneObject FadePanel = null!, ShutterParent = null!, loading = null!, CutSceneUI_Holder = null!, Tutorial_Intro_Panel = null!;
    public SceneObject PausePanel = null!, WorldMap = null!, LevelCompletePanel = null!, LevelFailedPanel = null!;
    public Slider WorldMapSlider = null!;
    public Label wastedText = null!, rewardText = null!, mc_titleText = null!;

    public SceneObject ShopPanel = null!, ShortOfMoneyPanel = null!, clothPanel = null!, dinerPanel = null!;
    public SceneObject rewardedPanel = null!, rewardATMPanel = null!, insufficientResourcesPanel = null!;
    public Label insufficientResourcesPanelText = null!;

    /// <summary>The parents of all dialogs but the two that end a level.</summary>
    public SceneObject[] dialogLayers = [];

    /// <summary>The notice shown before the switch to first person.</summary>
    public SceneObject fps_beta = null!;

    public Sprite KavrinChar = null!, DorinChar = null!, Elric = null!;
    public Picture charImage_Kavrin = null!, charImage_Others = null!, KavrinConvoCloud = null!, OtherConvoCloud = null!;
    public Label Kavrin_Convo = null!, Others_Convo = null!;
    public SoundSource typeConvo = null!;

    public Label? throw_Count_UI, gunAmmo_Count_UI;
    public Picture[] Detail_Section = [];
    public Sprite? noWeaponImage;
    public PlayerWeaponButtonManager PWBM = null!;
    public UiRect weaponWheel = null!;
    public weaponSelector_UI WeaponSelector = null!;

    public SceneObject HintFade = null!, HintWeaponWheel = null!, HintCar = null!, HintMinimap = null!;
    public SoundClip buttonPress = null!;

    public bool b_isInCar { get; set; }

    public PanelTween Fade => FadePanel.Need<PanelTween>();

    /// <summary>Fades a clear screen to black, or a black one back.</summary>
    public void ToggleFade() => Fade.Toggle();

    public void PlayButtonSound()
    {
        if (AudioSettings.EffectsOn) Owner.Need<SoundSource>().PlayOnce(buttonPress);
    }

    /// <summary>Shows the set for walking or for driving; neither while the one for the water is up.</summary>
    public void SetShow_ControlUI() =>
        (InGameUI.Active, vehicleControls.Active) = jetskiControls.Active ? (false, false) : (!b_isInCar, b_isInCar);

    public void ChangeDriveInput() => isSteering = !isSteering;

    public void CarEnterHint(bool val) => ShowHint(HintCar, val);

    public void MeleeWeaponHint(bool val) => ShowHint(HintWeaponWheel, val);

    /// <summary>Shown once ever, and without stopping time.</summary>
    public void MiniMapHint(bool val)
    {
        if (val && Preferences.GetInt(Keys.MapHint) != 0) return;
        Switches.Set(val, HintFade, HintMinimap);
        if (!val) return;
        Keys.Set(Keys.MapHint);
        Analytics.TutorialComplete("MiniMapHint");
    }

    protected override void OnWake()
    {
        if (!gm.GameVideoMode) return;
        (controls.Get<UiGroup>() ?? controls.Add(new UiGroup())).Alpha = 0;
        gm.Controller.joystick.Sticks[0].UseOverrideColours();
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        if (gm.RunningMission is { } mission) levelTitle.Text = mission.LevelTitle;
        cash_text_UI.Need<Label>().Text = "$" + gm.Cash.Text();
        Run(StartingShashka());
        Input.PointerCaptured = false;
    }

    /// <summary>The opening sequence.</summary>
    Routine StartingShashka()
    {
        LevelManager? mission = gm.RunningMission;
        CutSceneUI_Holder.Active = mission is { hasIntroCutscene: true };
        if (mission is null) loading.Active = false;
        yield return Wait.RealSeconds(3);
        if (mission is { hasIntroCutscene: true })
        {
            CutSceneUI_Holder.Children[0].Active = true;
            PlayShutter();
            mission.StartCutScenes(0);
            yield break;
        }
        PlayShutter();
        gm.EnablePlayerCamera(true);
        Tutorial_Intro_Panel.Active = true;
        yield return Wait.RealSeconds(1.5f);
        ShutterParent.Active = false;
        if (mission is null) Analytics.LevelStart("OpenWorld_Started");
    }

    void PlayShutter() => ShutterParent.Need<ShutterParent>().OpenCloseShutter();

    void ShowHint(SceneObject hint, bool shown)
    {
        Time.Scale = shown ? 0 : 1;
        Switches.Set(shown, HintFade, hint);
        Switches.Set(!shown, PauseButton, CameraMove);
    }
}
