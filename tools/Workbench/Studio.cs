using System.Diagnostics;
using System.Globalization;
using Saltport.Desktop;

namespace Saltport.Workbench;

/// <summary>
/// Of a run of frames: the median time, the most that one frame drew, and the bytes that a frame allocated on average; and, when
/// asked for, the median time of the floor drawn after each frame with as many triangles as it sent.
/// </summary>
readonly record struct FrameFigures(double MedianMs, int Triangles, int Draws, long BytesPerFrame, double FloorMs = 0);

/// <summary>What scenarios take pictures and timings with, and a plain set to stand things in.</summary>
static class Studio
{
    const int WarmUpFrames = 90;

    static GameWindow Window => field ??= new(hidden: Folder is not null);

    static Housekeeping Chores => field ??= new(Window.Renderer);

    static FloorDrawer Floor => field ??= Window is not null ? new() : null!;

    /// <summary>Where the tour's pictures go.</summary>
    public static string? Folder { get; set; }

    /// <summary>Runs one more frame and saves it as the window would show it.</summary>
    public static void Snap(Sandbox game, string name)
    {
        string path = Path.Combine(Folder ?? ".", $"{name}.png");
        game.Draw = () => Window.Renderer.Save(path, App.WindowSize, Screen.Size);
        game.Frames();
        game.Draw = null;
        Console.WriteLine($"{path}  {Window.Renderer.Triangles} triangles, {Window.Renderer.Draws} draws");
    }

    /// <summary>Does the chores that the program does since the frame before, and shows this one.</summary>
    public static void Show()
    {
        Chores.AfterFrame();
        Window.Show();
    }

    /// <summary>Changes scene as the program does, until the new one's first frame is on the screen.</summary>
    public static void Visit(Sandbox game, int scene)
    {
        var (chores, draw) = (Chores, game.Draw);
        game.Open(scene);
        chores.AfterFrame();
        Measure(game, frames: 1, warmUp: 0);
        game.Draw = draw;
    }

    /// <summary>Waits for what the program gets done while its splash is showing.</summary>
    public static void WarmUp()
    {
        for (; !Chores.IsWarm; Thread.Sleep(1)) Chores.AfterFrame();
        Chores.AfterFrame();
    }

    /// <summary>Times whole frames, from input to the picture on the screen, after some to warm up.</summary>
    /// <param name="withFloor">
    /// Whether to time the floor too, after each frame: taken turn about, both meet the same load from whatever else the machine runs.
    /// </param>
    public static FrameFigures Measure(Sandbox game, int frames = 240, Action? beforeFrame = null, int warmUp = WarmUpFrames,
        bool withFloor = false)
    {
        var (times, floors) = (new double[frames], new double[withFloor ? frames : 0]);
        var (triangles, draws, bytes) = (0, 0, 0L);
        game.Draw = Window.Show;
        for (int i = -warmUp; i < frames; i++)
        {
            beforeFrame?.Invoke();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Frames();
            Window.Renderer.Finish();
            if (i < 0) continue;
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            (triangles, draws) = (Math.Max(triangles, Window.Renderer.Triangles), Math.Max(draws, Window.Renderer.Draws));
            if (withFloor) floors[i] = TimeFloor(Window.Renderer.Triangles);
        }

        game.Draw = null;
        Array.Sort(times);
        Array.Sort(floors);
        return new(times[frames / 2], triangles, draws, (bytes + frames - 1) / frames, withFloor ? floors[frames / 2] : 0);
    }

    /// <summary>Draws the floor for so many triangles at the present picture size, and says how long that took.</summary>
    public static double TimeFloor(int triangles)
    {
        long start = Stopwatch.GetTimestamp();
        Floor.Draw(triangles, Screen.Size * App.PixelDensity, App.WindowSize);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static void Report(string name, double value, string format = "0.#") =>
        Console.WriteLine($"{name} {value.ToString(format, CultureInfo.InvariantCulture)}");

    /// <summary>An afternoon sun, from behind the left shoulder of somebody who looks along the heading.</summary>
    public static Light Daylight(float heading = 0) => new SceneObject("Sun") { Angles = new(48, heading + 35, 0) }
        .Add(new Light { Kind = LightKind.Directional, Colour = new(1, 0.93f, 0.78f), Intensity = 0.5f, CastsShadows = true });

    public static Camera Camera(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var eye = new SceneObject("Camera") { Position = from };
        eye.LookAt(at);
        return eye.Add(new Camera { FieldOfView = fieldOfView });
    }

    /// <summary>Paving at height 0, in slabs of one metre. It is only drawn.</summary>
    public static MeshRenderer Ground(float size = 400)
    {
        var slabs = Texture.Computed("Slabs", 128, 128, (u, v) => Colour.Hex(u < 0.5f == v < 0.5f ? 0x8d9299u : 0x858a92u));
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        var mesh = new Mesh
        {
            Positions = Array.ConvertAll(corners, corner => new Vector3(corner.X, 0, corner.Y) * (size / 2)),
            Uvs = Array.ConvertAll(corners, corner => corner * (size / 4)),
            Indices = [0, 1, 2, 0, 2, 3],
        };
        return new SceneObject("Ground").Add(new MeshRenderer { Mesh = mesh, Material = new() { Texture = slabs } });
    }
}
