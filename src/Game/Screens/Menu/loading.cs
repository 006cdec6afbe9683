/*
 * Plays the start-up splash with its make-believe progress bar, and holds two small animation
 * components. OnStart starts Splash, which toggles the fade panel between timed pages, then turns
 * the menu on and its own object off. On a return from the open world it goes straight to that
 * last step. MainMenuController later borrows the bar, the label and LogoGlow for the real load.
 */
namespace Saltport.Game.Screens.Menu;

#pragma warning disable CS8981 // The scenes know it by this lower-case name.

/// <summary>The start-up splash. Afterwards its object is the menu's loading screen.</summary>
public sealed class loading : Component
{
    public const float PageSeconds = 5, FadeSeconds = 0.5f;

    const float LogoSeconds = 1.5f, GlowDelay = 0.5f, BarStepSeconds = 0.01f;
    const int FrameCap = 1000, FullBar = 100;

    public required SceneObject Mainmenu, fadePanel, disclaimer, logoGlow;
    public required MainMenuController MMC;
    public required Picture loadingbar;
    public required Label loadingPercent;
    public SceneObject? brandImage, StoryVideo;

    /// <summary>The splash's make-believe progress, 0..100.</summary>
    public int loadingval { get; private set; }

    /// <summary>
    /// Counts from 1 to 100, so a count of 42 fills 0.42 of the bar, then empties count and bar for
    /// the next use.
    /// </summary>
    public Routine LoadingBar()
    {
        do
        {
            yield return Wait.Seconds(BarStepSeconds);
            loadingval++;
            (loadingPercent.Text, loadingbar.Fill) = ($"加 载  {loadingval}%", (float)loadingval / FullBar);
        }
        while (loadingval < FullBar);
        loadingval = 0;
        loadingbar.Fill = 0;
    }

    /// <summary>
    /// Waits in real time, so the glow comes on even while the time scale is 0.
    /// </summary>
    public Routine LogoGlow(float delay)
    {
        logoGlow.Active = false;
        yield return Wait.RealSeconds(delay);
        logoGlow.Active = true;
    }

    protected override void OnStart()
    {
        GraphicsSettings.RememberActualScreen();
        Time.Scale = 1;
        Screen.SetResolution(GraphicsSettings.LowHeight);
        App.FrameCap = FrameCap;
        Run(Splash());
    }

    Routine Splash()
    {
        if (!MainMenuController.isGPtoMM)
        {
            // Fades go in pairs, one toggle to show a page and one to hide it, so the disclaimer
            // switches between pairs. The six waits add up to 13 seconds.
            yield return Fade(PageSeconds);
            yield return Fade(FadeSeconds);
            disclaimer.Active = true;
            yield return Fade(PageSeconds);
            yield return Fade(FadeSeconds);
            disclaimer.Active = false;
            Run(LoadingBar());
            Run(LogoGlow(GlowDelay));
            yield return Fade(LogoSeconds);
            yield return Fade(FadeSeconds);
        }
        Switches.On(MMC.MMPanel, Mainmenu);
        Switches.Off(disclaimer, Owner);
    }

    Wait Fade(float thenWait)
    {
        fadePanel.Need<PanelTween>().Toggle();
        return Wait.Seconds(thenWait);
    }
}

/// <summary>Turns a spinning icon by the frame.</summary>
public sealed class RotateLoading : Component
{
    const float SpeedForOneDegree = 75;

    public float speed;

    /// <summary>
    /// A speed of 150 turns the icon 2 degrees a frame, however long the frame lasted.
    /// </summary>
    protected override void OnFrame() => Owner.Turn(0, 0, speed / SpeedForOneDegree);
}

/// <summary>Opens or closes its object's panel, at the start or when asked.</summary>
public sealed class PlayUIAnim : Component
{
    public float delay;
    /// <summary>
    /// Leave it off for items in the menu's MMItems: the menu plays those at its start, and a
    /// second toggle would undo the first.
    /// </summary>
    public bool isPlayOnStart;

    public void PlayAnim() => Owner.Need<PanelTween>().Toggle();

    protected override void OnStart()
    {
        if (isPlayOnStart) After(delay, PlayAnim);
    }
}
