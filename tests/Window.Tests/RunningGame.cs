using System.Diagnostics;
using System.Text;
using Saltport.Desktop;

namespace Saltport.Window.Tests;

/// <summary>The real program in a process of its own, with everything that it prints.</summary>
sealed class RunningGame : IDisposable
{
    /// <summary>Only there so that a hang ends; nothing is timed.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process process;
    readonly StringBuilder said = new();

    /// <param name="environment">Each NAME=value is set; the desktop's own display is never inherited.</param>
    public RunningGame(string[] arguments, params string[] environment) : this([], arguments, environment)
    {
    }

    /// <param name="within">A command that the program is run under, such as one that gives it a file system of its own.</param>
    public RunningGame(string[] within, string[] arguments, string[] environment)
    {
        string[] command = [.. within, "dotnet", typeof(Launcher).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "none", ["SDL_VIDEO_DRIVER"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (string[] pair in environment.Select(each => each.Split('=', 2))) start.Environment[pair[0]] = pair[1];
        process = Process.Start(start)!;
        process.OutputDataReceived += Note;
        process.ErrorDataReceived += Note;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Said
    {
        get
        {
            lock (said) return said.ToString();
        }
    }

    public bool HasEnded => process.HasExited;

    /// <summary>The folder as the program sees it, which may be in a file system of its own.</summary>
    public string Seen(string folder) => $"/proc/{process.Id}/root{folder}";

    public void Until(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(clock.Elapsed < Patience && (!process.HasExited || condition()), $"Never {what}. The game said: {Said}");
    }

    public int ExitCode()
    {
        Until(() => process.HasExited, "ended");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Note(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is null) return;
        lock (said) said.AppendLine(line.Data);
    }
}
