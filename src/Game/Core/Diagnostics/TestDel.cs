/*
 * Fills its labels when it is enabled, and offers presets that other code or the scene can call.
 * Each texture or resolution preset changes the setting and then rewrites both of those labels,
 * while memory and battery are read only on enabling.
 */
namespace Saltport.Game.Core.Diagnostics;

/// <summary>A developer's panel with device figures, and presets for textures and resolution.</summary>
public sealed class TestDel : Component
{
    public required Label _txtRam, _txtBattery, _ScreenResolution, _TextureQuality;
    public Label? _txtAndroidVersion;

    /// <summary>
    /// Only passes the height on. The presets go through Resize, which also refreshes the labels.
    /// </summary>
    public static void SetScreenResolutionZ(int newHeight) => GraphicsSettings.SetScreenResolutionZ(newHeight);

    public void ClearingCache() => Web.Shared.ClearCache();

    public void textureQualityDefault() => LimitTextures(0);

    public void textureQualitylow() => LimitTextures(1);

    public void textureQualityVerylow() => LimitTextures(2);

    public void SetHighRes() => Resize(GraphicsSettings.HighHeight);

    public void SetMidRes() => Resize(GraphicsSettings.MidHeight);

    public void SetLowRes() => Resize(GraphicsSettings.LowHeight);

    protected override void OnEnabled()
    {
        _txtRam.Text = "RAM: " + App.Device.MemoryMegabytes;
        _txtBattery.Text = "Btry : " + App.BatteryLevel.Text();
        ShowStatistics();
    }

    void LimitTextures(int limit)
    {
        Quality.Current.TextureLimit = limit;
        ShowStatistics();
    }

    void Resize(int height)
    {
        SetScreenResolutionZ(height);
        ShowStatistics();
        // Logs the label's text, so it has to follow ShowStatistics.
        Log.Info(_ScreenResolution.Text);
    }

    void ShowStatistics() => (_ScreenResolution.Text, _TextureQuality.Text) = ($"{Screen.Width} x {Screen.Height}", $"{Quality.Current.TextureLimit}");
}
