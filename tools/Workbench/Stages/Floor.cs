namespace Saltport.Workbench.Stages;

/// <summary>The figures of the floor, and each frame's ratio to it: how much the game spends beyond the triangles themselves.</summary>
static class Floor
{
    const int WarmUp = 30, Frames = 240;

    /// <summary>Counts that span the game's frames, from a quiet corner to the busiest street.</summary>
    static readonly int[] Counts = [50_000, 150_000];

    [Bench("floor")]
    static void Alone()
    {
        using var stage = new Sandbox();
        Screen.SetResolution(Budgets.DefaultHeight);
        Studio.Measure(stage, frames: 1, warmUp: 0);
        foreach (int triangles in Counts)
        {
            double[] times = [.. Enumerable.Range(-WarmUp, WarmUp + Frames).Select(_ => Studio.TimeFloor(triangles)).Skip(WarmUp).Order()];
            Studio.Report($"floor_{triangles / 1000}k_ms", times[Frames / 2]);
        }
    }

    /// <summary>Reports a frame's time, and its ratio to the floor.</summary>
    public static void Report(string frame, double milliseconds, double floorMs)
    {
        Studio.Report($"{frame}_ms", milliseconds);
        Studio.Report($"{frame}_ratio", Math.Round(milliseconds / floorMs, 2), "0.00");
    }

    public static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);
}
