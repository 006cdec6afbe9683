using System.Diagnostics;
using static Saltport.Game.Core.Sky.WeatherType;

namespace Saltport.Workbench.Stages;

/// <summary>The figures that the game must keep to, at the default settings.</summary>
static class Budgets
{
    public const int DefaultHeight = 576;

    const int Launches = 3;

    /// <summary>Of all the streets, looking either way, this one sends the most triangles.</summary>
    static readonly Place DensestStreet = new(-75.5f, 74.5f, 84);

    [Bench("street")]
    static void Street()
    {
        using var game = Play.At(12, DensestStreet);
        Screen.SetResolution(DefaultHeight);
        var figures = Studio.Measure(game, withFloor: true);
        Floor.Report("street_frame", figures.MedianMs, figures.FloorMs);
        Studio.Report("street_floor_ms", figures.FloorMs);
        Studio.Report("street_triangles", figures.Triangles);
        Studio.Report("street_draws", figures.Draws);
    }

    /// <summary>Each until the world's first frame is on the screen, coming from the menu as a player does.</summary>
    [Bench("world")]
    static void Loading()
    {
        using var game = new Play();
        Screen.SetResolution(DefaultHeight);
        Studio.Visit(game, BuildIndex.Menu);
        Studio.WarmUp();
        foreach (string figure in (string[])["world_load_ms", "world_reload_ms"])
        {
            long start = Stopwatch.GetTimestamp();
            Studio.Visit(game, BuildIndex.OpenWorld);
            Studio.Report(figure, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    [Bench("storm")]
    static void Storm()
    {
        var lane = new Place(-150, 80 - StreetPlan.LaneOffset, 90);
        using var game = Play.At(23, lane.Moved(-3, 0), WeatherTypes.RainHeavy);
        Screen.SetResolution(DefaultHeight);
        var car = Cars.Park(CarModel.Saloon, lane);
        List<FrameFigures> frames = [];
        game.Board(car).DriveTo(new Vector3(280, 0, 78), speed: 12, until: () =>
        {
            // The keys stay as they are through the timed frame.
            frames.Add(Studio.Measure(game, frames: 1, warmUp: 0, withFloor: true));
            return car.Position.X > 60;
        });
        double floor = Floor.Median(frames.Select(frame => frame.FloorMs));
        Floor.Report("storm_frame", Floor.Median(frames.Select(frame => frame.MedianMs)), floor);
        Studio.Report("storm_floor_ms", floor);
    }

    /// <summary>From starting the real program until it says that it has shown a frame; the median of a few starts.</summary>
    [Bench("first-frame")]
    static void FirstFrame() =>
        Studio.Report("first_frame_ms", Enumerable.Range(0, Launches).Select(_ => TimeLaunch()).Order().ElementAt(Launches / 2));

    static double TimeLaunch()
    {
        var data = Directory.CreateTempSubdirectory("saltport-");
        long start = Stopwatch.GetTimestamp();
        using var program =
            Process.Start(new ProcessStartInfo("dotnet", [typeof(Desktop.Launcher).Assembly.Location, "--data-dir", data.FullName])
            {
                RedirectStandardOutput = true, RedirectStandardError = true,
            })!;
        program.BeginErrorReadLine();
        while (program.StandardOutput.ReadLine() is var line and not Desktop.Launcher.RunningLine)
            if (line is null) throw new InvalidOperationException("The game ended before its first frame.");
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        program.Kill();
        program.WaitForExit();
        data.Delete(recursive: true);
        return milliseconds;
    }
}
