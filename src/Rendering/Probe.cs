/*
 * Measures how long each named stretch of work takes, when SALTPORT_PROBE is 1 or 2. Mark closes
 * the stretch since the previous mark and adds its time, draws and triangles under the name.
 * TakeFrame reports and empties the short-term times, Take the longer totals. Gl and Triangles
 * must be set before measuring starts.
 */
namespace Saltport.Rendering;

public static class Probe
{
    public static readonly bool On = Environment.GetEnvironmentVariable("SALTPORT_PROBE") is "1" or "2";
    public static readonly bool Light = Environment.GetEnvironmentVariable("SALTPORT_PROBE") == "2";
    public static readonly Dictionary<string, double> Totals = [];
    public static readonly Dictionary<string, int> Counts = [];
    public static readonly Dictionary<string, long> Tris = [];
    public static Func<int>? Triangles;
    static int lastTris;
    static long last;
    public static int Dump = 40;
    public static GL? Gl;

    public static void Start() { if (!On) return; Gl!.Finish(); last = System.Diagnostics.Stopwatch.GetTimestamp(); }

    public static void Mark(string name, int draws = 0)
    {
        if (!On) return;
        // The clock is not moved, so the time of a skipped name goes to the next one that counts.
        if (Light && name is not ("sim" or "finish")) return;
        // Waits for the card, so that its work is charged to the stretch that asked for it.
        Gl!.Finish();
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        // With nothing to measure from, this mark only sets the starting point.
        if (last == 0) { last = now; lastTris = Triangles!(); return; }
        Frame[name] = Frame.GetValueOrDefault(name) + System.Diagnostics.Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        Totals[name] = Totals.GetValueOrDefault(name) + System.Diagnostics.Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        Counts[name] = Counts.GetValueOrDefault(name) + draws;
        // A lower count is taken as a restart from zero: after 9000, a count of 500 adds 500.
        int t = Triangles!(); if (t < lastTris) lastTris = 0;
        Tris[name] = Tris.GetValueOrDefault(name) + t - lastTris; lastTris = t;
        last = now;
    }

    public static readonly Dictionary<string, double> Frame = [];

    public static string TakeFrame()
    {
        var text = string.Join(" ", Frame.Where(p => p.Value > 0.8).OrderByDescending(p => p.Value).Select(p => $"{p.Key}={p.Value:0.0}"));
        Frame.Clear();
        return text;
    }

    public static string Take(int frames)
    {
        // Makes the next mark a new starting point, so the time spent between reports is not
        // counted.
        last = 0;
        // The frames must be above zero, since the triangles are divided as whole numbers.
        var text = string.Join("\n", Totals.OrderByDescending(p => p.Value).Select(p => $"  {p.Key,-20} {p.Value / frames,8:0.00} ms  {Counts[p.Key] / (double)frames,7:0.0} draws {Tris[p.Key] / frames,8} tris"));
        Totals.Clear(); Counts.Clear(); Tris.Clear();
        return text;
    }
}
