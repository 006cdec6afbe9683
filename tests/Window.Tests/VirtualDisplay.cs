using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Saltport.Window.Tests;

/// <summary>A test that needs Xvfb, which only Linux has.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A table of cases that needs Xvfb.</summary>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A display of its own, as large as the game's window, whose pixels can be read and whose keys and mouse can be worked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly Process? server;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux()) return;
        server = Process.Start(new ProcessStartInfo("Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset", "-fbdir", Folder])
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        })!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; } = "";

    /// <summary>A temporary folder that goes with the display.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("saltport-").FullName;

    /// <summary>What the display shows now, as a lookup by x and y from the top left.</summary>
    public Func<int, int, Colour> Look()
    {
        // The dump ends with its pixels: blue, green, red and a spare byte.
        byte[] dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int first = dump.Length - Width * Height * 4;
        return (x, y) => Colour.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(first + (y * Width + x) * 4)));
    }

    public void UseInThisProcess()
    {
        // SDL reads the process's own environment, which .NET's setter leaves alone.
        setenv("DISPLAY", Name, 1);
        setenv("SDL_VIDEO_DRIVER", "x11", 1);
        setenv("SDL_AUDIO_DRIVER", "dummy", 1);
    }

    /// <summary>Sends real input, in xdotool's words.</summary>
    public void Send(string command) => Ask(command);

    /// <summary>What xdotool answers, such as the windows that a search finds.</summary>
    public string Ask(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name },
        })!;
        string answer = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return answer;
    }

    public void Dispose()
    {
        if (server is not null)
        {
            // Asked to end rather than killed, so that it takes its socket away.
            Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
            server.WaitForExit();
        }

        Directory.Delete(Folder, recursive: true);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}
