using System.Diagnostics;
using Saltport.Content;
using Saltport.Desktop;
using Saltport.Game.Core;
using Xunit.Abstractions;

namespace Saltport.Window.Tests;

/// <summary>The real program, in this process so that its clock can be read, with its window taken off the screen and given back.</summary>
public sealed class MinimiseTests(VirtualDisplay display, ITestOutputHelper output) : IClassFixture<VirtualDisplay>
{
    /// <summary>Only there so that a hang ends; nothing is timed.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>How many frames after its return show that the game goes on.</summary>
    const int Frames = 30;

    /// <summary>In seconds: ample for the game to wake from its wait on the window and begin the next frame.</summary>
    const float WakingUp = 0.02f;

    readonly string data = Path.Combine(display.Folder, Path.GetRandomFileName());

    [WindowFact]
    public void Minimised_the_game_steps_and_draws_nothing_and_restored_it_goes_on_from_where_it_stood()
    {
        // Consent was given in an earlier run, so that the menu's time runs.
        Runtime.Start(new() { DataFolder = data }, new Dictionary<int, SceneRecipe>());
        Keys.Set(Keys.ConsentAnswered);
        Preferences.Save();

        var diary = new FrameDiary();
        var scenes = GameScenes.All.ToDictionary();
        SceneRecipe first = scenes[GameScenes.First];
        scenes[GameScenes.First] = first with { Build = () => first.Build().Concat(diary.Join()) };
        display.UseInThisProcess();
        int exitCode = -1;
        var running = new Thread(() => exitCode = Launcher.Run(data, fullscreen: false, scenes, GameScenes.First));
        running.Start();
        try
        {
            Until(() => Time.Now > 5, "reached the menu");
            string window = display.Ask("search --name Saltport").Split('\n')[0];

            // With no window manager on the display, a request to minimise goes unanswered; taking the window off the screen is what one
            // does when it minimises, and what SDL reports as minimised.
            display.Send("windowunmap " + window);
            Until(() => Stopwatch.GetElapsedTime(diary.Last.At) > TimeSpan.FromSeconds(1), "stopped");
            Line stopped = diary.Last;
            float lastStep = stopped.Now - diary.Since(stopped.Frame - 2)[0].Now;

            // Work that was handed to other threads before, such as painting the city's map, may still be finishing.
            double share = 1;
            Until(() => (share = CpuShareOver(TimeSpan.FromSeconds(3))) < 0.2, "rested");
            TimeSpan away = Stopwatch.GetElapsedTime(stopped.At);
            output.WriteLine($"Minimised for {away.TotalSeconds:0} s, the process used {share:P1} of one core in the last 3 s.");
            Assert.Equal((stopped.Frame, stopped.Now), (Time.Frame, Time.Now));

            display.Send("windowmap " + window);
            Until(() => diary.Last.Frame > stopped.Frame + Frames, "went on");
            Line[] after = diary.Since(stopped.Frame);
            // The first frame back steps as far as the last one before. Had the time away been counted, it would step the longest that a
            // frame may, a quarter of a second.
            Assert.InRange(after[0].Now - stopped.Now, 0, lastStep + WakingUp);
            Assert.True(after[^1].Now > after[0].Now);
        }
        finally
        {
            App.Quit();
            running.Join();
        }
        Assert.Equal(0, exitCode);
    }

    /// <summary>The process's time on the processors, all its threads' together, for each second of this span.</summary>
    static double CpuShareOver(TimeSpan span)
    {
        using var process = Process.GetCurrentProcess();
        (TimeSpan used, long from) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(span);
        process.Refresh();
        return (process.TotalProcessorTime - used) / Stopwatch.GetElapsedTime(from);
    }

    static void Until(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20)) Assert.True(clock.Elapsed < Patience, $"Never {what}.");
    }

    record struct Line(long Frame, float Now, long At);

    /// <summary>Notes the game's clock in each frame, from the first scene on.</summary>
    sealed class FrameDiary : Component
    {
        readonly List<Line> lines = [];

        public Line Last
        {
            get
            {
                lock (lines) return lines.Count > 0 ? lines[^1] : new(0, 0, Stopwatch.GetTimestamp());
            }
        }

        public Line[] Since(long frame)
        {
            lock (lines) return [.. lines.Where(line => line.Frame > frame)];
        }

        public IEnumerable<float> Join()
        {
            new SceneObject("Diary").Add(this).Owner.KeepAcrossLoads();
            yield break;
        }

        protected override void OnFrame()
        {
            lock (lines) lines.Add(new(Time.Frame, Time.Now, Stopwatch.GetTimestamp()));
        }
    }
}
