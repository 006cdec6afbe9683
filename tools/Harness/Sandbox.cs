namespace Saltport.Harness;

/// <summary>
/// Runs the engine with no window: a manual clock, a fixed seed, injected input, fresh statics and a data folder of its own.
/// An exception in any callback or routine comes out of the call that ran the frame.
/// </summary>
public partial class Sandbox : IDisposable
{
    /// <summary>As awkward as a player's own may be.</summary>
    const string FolderName = "saltport 盐港 ";

    readonly IReadOnlyDictionary<int, SceneRecipe> scenes;
    readonly Host host;
    readonly List<LogLine> faults = [];

    public Sandbox(IReadOnlyDictionary<int, SceneRecipe>? scenes = null, int seed = 1, DeviceFacts? device = null)
    {
        this.scenes = scenes ?? new Dictionary<int, SceneRecipe>();
        host = new() { DataFolder = Directory.CreateTempSubdirectory(FolderName).FullName, Seed = seed, Device = device ?? new(), OpenLink = OpenedLinks.Add };
        Log.Written += Note;
        Boot();
    }

    /// <summary>The real time that each frame takes.</summary>
    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>The engine's real time after which a frame fails, so that a scenario that goes round in circles ends.</summary>
    public float Deadline { get; set; } = float.PositiveInfinity;

    /// <summary>Called in every frame when the picture is ready; the workbench draws here.</summary>
    public Action? Draw { get; set; }

    /// <summary>Raised before and after every frame, whoever runs it.</summary>
    public event Action? FrameBegins, FrameEnded;

    public List<LogLine> Logged { get; } = [];
    public List<Uri> OpenedLinks { get; } = [];
    public IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>Opens a scene made on the spot. As in any scene, nothing wakes until the builder has returned.</summary>
    public void Open(Action build) => Open(-1, new("Sandbox", () =>
    {
        build();
        return [];
    }));

    public void Open(int buildIndex, SceneRecipe? recipe = null)
    {
        SceneLoader.Open(buildIndex, recipe);
        ThrowFaults();
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            FrameBegins?.Invoke();
            Runtime.Frame(FrameSeconds, Draw);
            ThrowFaults();
            if (Time.RealNow > Deadline) throw new TimeoutException("This has gone on for too long.");
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds - 0.01f));

    /// <summary>Runs frames until the condition holds, and fails if that takes longer than the given real time.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds) throw new TimeoutException($"Not within {withinSeconds.Text()} s: {what}. On the screen: {string.Join(" | ", Texts.Where(text => text.Length > 2))}");
            Frames();
        }
    }

    /// <summary>Runs frames until something that happens beside them, such as a download, has come about. Nothing is timed.</summary>
    public void Await(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(() => condition() || SpinWait.SpinUntil(condition, 2), withinSeconds: 300, what);

    /// <summary>Presses a key or mouse button for one frame, and runs the frame of its release too.</summary>
    public void Tap(Key key) => Hold(key, FrameSeconds);

    public void Hold(Key key, float seconds)
    {
        Input.Feed.Press(key);
        Seconds(seconds);
        Input.Feed.Release(key);
        Frames();
    }

    /// <summary>Quits and starts the program again, with an empty scene: only the data folder is left.</summary>
    public void Restart()
    {
        Runtime.Stop();
        Boot();
    }

    /// <summary>Like <see cref="Restart"/>, but what had not been saved by now is lost.</summary>
    public void Crash()
    {
        var onDisk = Directory.GetFiles(host.DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        Runtime.Stop();
        foreach ((string path, byte[] bytes) in onDisk) File.WriteAllBytes(path, bytes);
        Boot();
    }

    /// <summary>The faults so far, for a test that causes one on purpose; they no longer fail it.</summary>
    public List<LogLine> TakeFaults()
    {
        List<LogLine> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Note;
        Directory.Delete(host.DataFolder, recursive: true);
        ThrowFaults();
    }

    void Boot()
    {
        FreshStatics.Restore();
        Runtime.Start(host, scenes);
    }

    void Note(LogLine line)
    {
        lock (Logged)
        {
            Logged.Add(line);
            if (line.Level == LogLevel.Fault) faults.Add(line);
        }
    }

    void ThrowFaults()
    {
        if (faults.Count > 0) throw new InvalidOperationException(string.Join("\n", TakeFaults().Take(3).Select(line => line.Text)));
    }
}
