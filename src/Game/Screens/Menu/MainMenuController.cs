/*
 * Runs the main menu from its first fade to the load of the open world. A new game goes from
 * CheckWarning or PlayButton to MMToLS, which clears the preferences; Continue goes from LoadGame
 * to LoadGameTransition, which keeps them. Both routines put the menu away, show the loading
 * screen and end in BeginLoad, after which OnFrame copies the load's progress to the screen. The
 * bar and label belong to the loading component, whose own splash animation has to be stopped
 * first.
 */
using System.Globalization;

namespace Saltport.Game.Screens.Menu;

/// <summary>The main menu: a new game, Continue, the settings pages, and the load of the open world.</summary>
public sealed class MainMenuController : Component
{
    const string LoadingPrefix = "加载 ";

    /// <summary>The player came back from the open world, so the splash is skipped.</summary>
    public static bool isGPtoMM;

    /// <summary>Each carries a <see cref="PlayUIAnim"/>.</summary>
    public List<SceneObject> MMItems = [];

    public SceneObject MMPanel = null!, loading = null!, warningPanel = null!, FadePanel = null!, ShutterParent = null!;
    public SceneObject SettingsPanel = null!, Graphics_Btn = null!, Audio_Btn = null!;
    public SceneObject GraphicsPanel = null!, AudioPanel = null!, ControlsPanel = null!;
    public Button loadGameBut = null!;
    public loading loadingScript = null!;
    public Label currentCash = null!;
    public required SoundClip Button_Sound;
    public required SoundSource bgMusic;

    /// <summary>In each group the button that cannot be pressed is the choice in force.</summary>
    public Button[] textureQuality = [], shadowOnOff = [], shadowResolution = [], AA_OnOff = [], reflectionResolution = [];

    /// <summary>What is made ready behind the menu, so that the world need not wait for it.</summary>
    public readonly EventList shaderV = [];

    public float loadingVal { get; private set; }
    public bool loadingGame { get; private set; }
    /// <summary>
    /// Null until BeginLoad, which sets it together with loadingGame; test that flag before reading
    /// this.
    /// </summary>
    public SceneLoad? loadingGameOperation { get; private set; }

    PanelTween Fade => FadePanel.Need<PanelTween>();

    /// <summary>
    /// A new game erases the preferences, so once the first level's key is set the warning panel
    /// comes up instead of the game starting at once.
    /// </summary>
    public void CheckWarning()
    {
        if (Keys.IsSet(Keys.Level1CompletedOnce)) warningPanel.Active = true;
        else PlayButton();
    }

    public void PlayButton()
    {
        PlayButtonSound();
        Run(MMToLS());
    }

    public void LoadGame()
    {
        PlayButtonSound();
        Run(LoadGameTransition());
    }

    /// <summary>
    /// Opening and closing both end on the graphics page, so either way its click sound and ad
    /// request follow.
    /// </summary>
    public void Settings(bool val)
    {
        SettingsPanel.Active = val;
        MMPanel.Active = !val;
        Switches.On(Graphics_Btn, Audio_Btn);
        OpenGraphicsPanel();
    }

    public void OpenGraphicsPanel()
    {
        OpenPage(GraphicsPanel);
        mAD.Ins?.ShowAD_Interstitial();
    }

    public void OpenAudioPanel()
    {
        OpenPage(AudioPanel);
        mAD.Ins?.ShowAD_Interstitial();
    }

    public void OpenControlsPanel() => OpenPage(ControlsPanel);

    public void CloseApp()
    {
        Log.Info("退出游戏");
        PlayButtonSound();
        MMPanel.Active = false;
        Quit();
    }

    public void Quit() => App.Quit();

    public void More() => PlayButtonSound();

    public void PrivacyPolicy() => PlayButtonSound();

    public void Rate() => PlayButtonSound();

    public void BackToMM() => PlayButtonSound();

    public void TEST() => Analytics.ScreenVisit("LoadGame");

    public void AD() { }

    public void SetTextureQuality(int val) => Mark(textureQuality, val);

    public void SetShadowsOnOff(int val) => Mark(shadowOnOff, val);

    public void SetShadowsQuality(int val) => Mark(shadowResolution, val);

    public void SetAA(int val) => Mark(AA_OnOff, val);

    public void SetReflectionQuality(int val) => Mark(reflectionResolution, val);

    public void PlayButtonSound()
    {
        if (AudioSettings.EffectsOn) Owner.Need<SoundSource>().PlayOnce(Button_Sound);
    }

    protected override void OnStart()
    {
        // A pause in the world sets the scale to 0, and at 0 the Wait.Seconds in the routines
        // below would not run out.
        Time.Scale = 1;
        if (Keys.IsSet(Keys.Level1CompletedOnce)) loadGameBut.Interactable = true;
        currentCash.Text = Preferences.GetFloat(GameManager.ResourceType.Cash).Text() + "$";
        if (isGPtoMM)
        {
            Fade.SetClosed();
            ShutterParent.Need<ShutterParent>().OpenCloseShutter();
        }
        else
        {
            ShutterParent.Active = false;
            Fade.Toggle();
        }
        PlayItems();
        shaderV.Fire();
    }

    protected override void OnFrame()
    {
        if (loadingGame) ShowProgress(loadingGameOperation!.Progress, "####");
    }

    /// <summary>
    /// Disables the chosen button and enables the rest: with three buttons and 1 chosen, 0 and 2
    /// can be pressed. An index outside the group leaves them all enabled.
    /// </summary>
    static void Mark(Button[] group, int chosen)
    {
        for (int i = 0; i < group.Length; i++) group[i].Interactable = i != chosen;
    }

    void OpenPage(SceneObject open)
    {
        PlayButtonSound();
        foreach (SceneObject page in (ReadOnlySpan<SceneObject>)[GraphicsPanel, AudioPanel, ControlsPanel]) page.Active = page == open;
    }

    /// <summary>
    /// PlayAnim toggles, so the call in OnStart moves the items one way and the call in PutMenuAway
    /// moves them back, each after its own delay.
    /// </summary>
    void PlayItems()
    {
        foreach (PlayUIAnim item in MMItems.Select(each => each.Need<PlayUIAnim>())) item.After(item.delay, item.PlayAnim);
    }

    Routine MMToLS()
    {
        // Has to come before the load, so that the world starts without the last game's stored
        // values.
        Preferences.Clear();
        PutMenuAway();
        ShowLoadingScreen();
        yield return Wait.Seconds(1);
        BeginLoad();
    }

    /// <summary>
    /// The two toggles, a second apart, fade one way and back; the loading screen goes up as the
    /// second begins.
    /// </summary>
    Routine LoadGameTransition()
    {
        PutMenuAway();
        Fade.Toggle();
        yield return Wait.Seconds(1);
        Fade.Toggle();
        ShowLoadingScreen();
        yield return Wait.Seconds(1);
        BeginLoad();
    }

    void PutMenuAway()
    {
        PlayItems();
        MMPanel.Active = false;
        bgMusic.Stop();
    }

    void ShowLoadingScreen()
    {
        loading.Active = true;
        loadingScript.Run(loadingScript.LogoGlow(1));
        // The splash's bar writes to the same fill and label, and would overwrite the real
        // progress if it were still running.
        loadingScript.Stop(nameof(loadingScript.LoadingBar));
        ShowProgress(0, "0");
    }

    /// <summary>
    /// The load is started before either property is assigned, so OnFrame cannot find the flag set
    /// and the operation null.
    /// </summary>
    void BeginLoad() => (loadingGame, loadingGameOperation) = (true, SceneLoader.LoadGradually(BuildIndex.OpenWorld));

    /// <summary>
    /// Takes a fraction: 0.5 fills half the bar and reads 50%. The format "####" prints no digit
    /// for zero, whereas the "0" used for the first display does.
    /// </summary>
    void ShowProgress(float progress, string format)
    {
        loadingScript.loadingbar.Fill = loadingVal = progress;
        loadingScript.loadingPercent.Text = LoadingPrefix + (progress * 100).ToString(format, CultureInfo.InvariantCulture) + "%";
    }
}
