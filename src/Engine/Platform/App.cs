namespace Saltport.Engine.Platform;

/// <summary>The program and its window, as the game sees them.</summary>
public static class App
{
    public const string ProductName = "Saltport";
    public const string PackageId = "game.saltport.desktop";

    static readonly Vector2 FirstWindowSize = new(1280, 720);
    static Host host = new() { DataFolder = "" };

    public static string DataFolder => host.DataFolder;
    public static DeviceFacts Device => host.Device;
    public static float BatteryLevel => host.BatteryLevel();

    /// <summary>The calendar's date and time, to show or store; never to time play by.</summary>
    public static DateTimeOffset Date => host.Date();

    /// <summary>The window's size in real pixels, the unit of pointer positions. The host keeps it up to date.</summary>
    public static Vector2 WindowSize { get; set; } = FirstWindowSize;

    /// <summary>Real pixels to one of the desktop's units.</summary>
    public static float PixelDensity { get; set; } = 1;

    /// <summary>Frames a second at most where there is no vertical sync; 0 for no cap.</summary>
    public static int FrameCap { get; set; }

    /// <summary>Keeps the screen saver away.</summary>
    public static bool KeepAwake { get; set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web or mail link. Anything else is refused, since the desktop would run it.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https" or "mailto") host.OpenLink(link);
        else Log.Warning($"\"{address}\" is not a web or mail link and was not opened.");
    }

    internal static void Reset(Host next) =>
        (host, WindowSize, PixelDensity, FrameCap, KeepAwake, QuitRequested) = (next, FirstWindowSize, 1, 0, false, false);
}
