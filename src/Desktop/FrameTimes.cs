using System.Globalization;

namespace Saltport.Desktop;

/// <summary>Logs every ten seconds how often the window showed a new picture, and how long the frames took.</summary>
sealed class FrameTimes
{
    const double PeriodMs = 10_000;

    readonly double[] times = new double[8192];
    int count;
    double sum;

    /// <param name="milliseconds">From the start of one frame to the start of the next.</param>
    public void Add(double milliseconds)
    {
        if (count < times.Length) times[count++] = milliseconds;
        sum += milliseconds;
        if (sum < PeriodMs) return;

        var taken = times.AsSpan(0, count);
        taken.Sort();
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Frames: {count * 1000 / sum:0.0} a second; median {taken[count / 2]:0.0} ms, one in a hundred over {taken[count * 99 / 100]:0.0} ms, worst {taken[^1]:0.0} ms"));
        (count, sum) = (0, 0);
    }
}
