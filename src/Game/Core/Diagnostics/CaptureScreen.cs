namespace Saltport.Game.Core.Diagnostics;

/// <summary>The K key saves a numbered screenshot.</summary>
public sealed class CaptureScreen : Component
{
    const int Magnification = 4;

    /// <summary>The number of the next one.</summary>
    public int num { get; private set; }

    protected override void OnStart() => num = Math.Max(1, Preferences.GetInt(Keys.Screenshot, 1));

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.K)) return;

        // A new game wipes the counter, but not the pictures.
        while (File.Exists(Path.Combine(App.DataFolder, FileName))) num++;
        Screen.Capture(FileName, Magnification);
        Preferences.SetInt(Keys.Screenshot, ++num);
    }

    string FileName => $"Screenshot{num}.png";
}
