/*
 * Carries graphics choices between the stored preferences, the renderer and the main menu. On
 * waking it records the screen's size, loads the stored choices into public fields and runs the
 * setters through SetAllGraphicSettings. A setter saves its value, updates the field and has the
 * menu mark it. The window's height is not stored: each wake starts it at the lowest of the three
 * heights.
 */
namespace Saltport.Game.Core.Settings;

/// <summary>The graphics options: applies them, stores them, and has the menu mark them.</summary>
public sealed class GraphicsSettings : Component
{
    public const int LowHeight = 576, MidHeight = 720, HighHeight = 1080;

    static readonly int[] Heights = [LowHeight, MidHeight, HighHeight];
    /// <summary>
    /// The stored shadow preference is an index into this array, so a new order would change the
    /// meaning of choices already saved.
    /// </summary>
    static readonly ShadowResolution[] ShadowSizes = [ShadowResolution.Medium, ShadowResolution.High, ShadowResolution.VeryHigh];

    public required MainMenuController mc;
    public int shadowOnOff, textureQuality, shadowResolution, antialiasing, reflectionQuality;

    /// <summary>Stores the screen's size once per installation, before anything lowers it.</summary>
    public static void RememberActualScreen()
    {
        if (Preferences.Has(Keys.ActualScreenWidth)) return;
        Preferences.SetInt(Keys.ActualScreenWidth, Screen.Width);
        Preferences.SetInt(Keys.ActualScreenHeight, Screen.Height);
    }

    /// <summary>The width follows the shape of the window.</summary>
    public static void SetScreenResolutionZ(int newHeight)
    {
        Screen.SetResolution(newHeight);
        Log.Info($"({Screen.Width}, {Screen.Height})");
    }

    public void SetAllGraphicSettings()
    {
        SetTextureQuality(textureQuality);
        SetShadows(shadowOnOff);
        SetShadowResolution(shadowResolution);
        SetAA(antialiasing);
        // Index 0 picks 576, whatever height was in use before.
        ScreenResolution(0);
    }

    public void SetTextureQuality(int val)
    {
        (Quality.Current.TextureLimit, Quality.Current.Anisotropic) = (val, val == 0);
        Preferences.SetInt(Keys.TextureQuality, textureQuality = val);
        mc.SetTextureQuality(val);
    }

    public void SetShadows(int val)
    {
        // A rejected value leaves the renderer, the preference, the field and the menu as they
        // were.
        if (val is not (0 or 1)) return;
        Quality.Current.Shadows = val == 1;
        Preferences.SetInt(Keys.Shadows, shadowOnOff = val);
        mc.SetShadowsOnOff(val);
    }

    public void SetShadowResolution(int val)
    {
        // The cast turns a negative index into a huge one, -1 into 4294967295, so one comparison
        // rejects both ends.
        if ((uint)val >= ShadowSizes.Length) return;
        Quality.Current.ShadowResolution = ShadowSizes[val];
        Preferences.SetInt(Keys.ShadowResolution, shadowResolution = val);
        mc.SetShadowsQuality(val);
    }

    public void SetAA(int val)
    {
        Preferences.SetInt(Keys.Antialiasing, antialiasing = val);
        mc.SetAA(val);
    }

    public void SetReflectionsResolution(int val)
    {
        Preferences.SetInt(Keys.ReflectionQuality, reflectionQuality = val);
        mc.SetReflectionQuality(val);
    }

    public void ScreenResolution(int val)
    {
        Log.Info("setting resolution");
        if ((uint)val >= Heights.Length) return;
        SetScreenResolutionZ(Heights[val]);
    }

    protected override void OnWake()
    {
        // Has to come first, because SetAllGraphicSettings ends by lowering the resolution, and
        // the lowered size would then be stored as the actual one.
        RememberActualScreen();
        // Read as stored: the setters pass over a choice they do not know, and the renderer keeps the texture limit to the mips there are.
        textureQuality = Preferences.GetInt(Keys.TextureQuality);
        shadowOnOff = Preferences.GetInt(Keys.Shadows);
        shadowResolution = Preferences.GetInt(Keys.ShadowResolution);
        antialiasing = Preferences.GetInt(Keys.Antialiasing);
        reflectionQuality = Preferences.GetInt(Keys.ReflectionQuality, 1);
        SetAllGraphicSettings();
    }
}
