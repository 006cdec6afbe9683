using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Saltport.Desktop;

/// <summary>Runs the engine in a window from start to finish, and turns whatever goes wrong into a sentence and an exit code.</summary>
public static class Launcher
{
    /// <summary>Logged when the first frame has been shown.</summary>
    public const string RunningLine = "Saltport is running.";

    /// <summary>Said by a second copy started on a data folder that a first one is using.</summary>
    public const string AlreadyRunningLine = "Saltport is already running on the data folder";

    const int Failed = 1;
    const int UncappedRate = 240;

    /// <param name="frameTimes">Whether to log the frame rate every ten seconds.</param>
    public static int Run(string dataFolder, bool fullscreen, IReadOnlyDictionary<int, SceneRecipe> scenes, int firstScene,
        bool frameTimes = false)
    {
        using var journal = new Journal();
        using var held = FolderLock.Take(dataFolder);
        if (held is null)
        {
            SayAlreadyRunning(dataFolder);
            return Failed;
        }

        try
        {
            using var window = new GameWindow(fullscreen);
            Runtime.Start(Computer.Describe(dataFolder, window.Renderer), scenes);
            window.ReportSize();
            using var speaker = new Speaker(Runtime.Get<Mixer>());
            if (!Typefaces.HasChinese) Log.Warning("No font with Chinese characters is installed, so some texts will show as boxes.");
            SceneLoader.Open(firstScene);
            Play(window, speaker, frameTimes ? new() : null);
            Runtime.Stop();
            return 0;
        }
        catch (NoWindowException missing)
        {
            Console.Error.WriteLine(missing.Message);
            return Failed;
        }
        catch (Exception fatal)
        {
            Console.Error.WriteLine($"Saltport had to stop: {fatal.Message} {journal.WriteDown(fatal, dataFolder)}");
            return Failed;
        }
    }

    /// <summary>On stderr and in a message box, since a player who started the game from a menu sees no terminal.</summary>
    static unsafe void SayAlreadyRunning(string dataFolder)
    {
        string message = $"{AlreadyRunningLine} {dataFolder}. Close that copy first, or start this one with another --data-dir.";
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.ProductName, message, null);
    }

    /// <summary>Ctrl+C saves like any other way out. A second one ends the process at once.</summary>
    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    static void Play(GameWindow window, Speaker speaker, FrameTimes? frameTimes)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        var events = new WindowEvents(window);
        var chores = new Housekeeping(window.Renderer);
        Action draw = window.Show;
        long last = Stopwatch.GetTimestamp();
        while (!App.QuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            events.Pump();
            if (window.IsOutOfSight)
            {
                // As a phone suspends a game in the background: nothing is drawn, stepped or heard. The time away is left out, so the
                // game takes up where it stopped, and its first frame back steps as far as the last one did.
                speaker.Pause();
                events.WaitWhileOutOfSight();
                speaker.Resume();
                last = Stopwatch.GetTimestamp() - (long)(Time.RealDelta * Stopwatch.Frequency);
                continue;
            }
            Runtime.Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds, draw);
            frameTimes?.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
            if (Time.Frame == 1) Log.Info(RunningLine);
            chores.AfterFrame();

            // With vertical sync the swap has waited already; the highest rate only guards against a driver that ignores it.
            int rate = window.HasVerticalSync || App.FrameCap <= 0 ? UncappedRate : App.FrameCap;
            double spare = 1e9 / rate - Stopwatch.GetElapsedTime(now).TotalNanoseconds;
            if (spare > 0) SDL_DelayPrecise((ulong)spare);
        }
    }
}
