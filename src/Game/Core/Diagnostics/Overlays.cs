/*
 * Four independent components that help while the game is being developed. The frame-time display
 * updates a running average each frame and draws it in its GUI pass, and the restart button is
 * drawn and tested in its own. The device labels are filled when their component is enabled.
 */
using System.Globalization;

namespace Saltport.Game.Core.Diagnostics;

/// <summary>Shows the smoothed frame time at the top of the screen.</summary>
public sealed class FPSDisplay : Component
{
    /// <summary>
    /// The share of the gap to the newest frame time that is closed each frame. After ten steady
    /// frames about 65% of a change shows.
    /// </summary>
    const float Smoothing = 0.1f;

    public float deltaTime { get; private set; }

    /// <summary>
    /// A deltaTime of 0.02 seconds reads as "20.0 ms (50 fps)".
    /// </summary>
    public string Reading => string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);

    /// <summary>
    /// The average climbs from 0, so the first readings are too fast: with steady frames of 0.02 it
    /// holds 0.002, then 0.0038.
    /// </summary>
    protected override void OnFrame() => deltaTime += (Time.RealDelta - deltaTime) * Smoothing;

    /// <summary>
    /// Sizes follow the screen height. The multiplication must come first, because 6 / 100 alone is
    /// 0 in whole numbers.
    /// </summary>
    protected override void OnGui() =>
        Gui.Label(new(Vector2.Zero, new(Screen.Width, Screen.Height * 2 / 100)), Reading, Screen.Height * 6 / 100, new(0, 0, 0.5f));
}

/// <summary>Records the frame rate that a scene aims at; nothing enforces it.</summary>
public sealed class TargetFPS : Component
{
    public int targetFPS = 60;
}

/// <summary>A developer's button that reloads the scene.</summary>
public sealed class RestartLevel : Component
{
    protected override void OnGui()
    {
        if (Gui.Button(new(50, 100, 100, 50), "Restart")) SceneLoader.Reload();
    }
}

/// <summary>Fills ten labels with facts about the device.</summary>
public sealed class mobileInfo : Component
{
    public required Label _operatingSystem, _deviceModel, _deviceType, _deviceUniqueIdentifier, _graphicsDeviceID;
    public required Label _graphicsDeviceVersion, _graphicsMemorySize, _operatingSystemFamily, _processorCount, _processorFrequency;

    protected override void OnEnabled()
    {
        // Read once per enabling, so the labels keep these values until the component is enabled
        // again.
        DeviceFacts device = App.Device;
        _operatingSystem.Text = "operatingSystem : " + device.OperatingSystem;
        _deviceModel.Text = "deviceModel : " + device.Model;
        _deviceType.Text = "deviceType : " + device.Kind;
        _deviceUniqueIdentifier.Text = "deviceUniqueIdentifier : " + device.UniqueId;
        _graphicsDeviceID.Text = "graphicsDeviceID : " + device.GraphicsId;
        _graphicsDeviceVersion.Text = "graphicsDeviceVersion : " + device.GraphicsVersion;
        _graphicsMemorySize.Text = "graphicsMemorySize : " + device.GraphicsMegabytes;
        _operatingSystemFamily.Text = "operatingSystemFamily : " + device.OperatingSystemFamily;
        _processorCount.Text = "processorCount : " + device.ProcessorCount;
        _processorFrequency.Text = "processorFrequency : " + device.ProcessorMegahertz;
    }
}
