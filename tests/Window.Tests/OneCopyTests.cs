using Saltport.Desktop;

namespace Saltport.Window.Tests;

public sealed class OneCopyTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>A point on the message box, which stands a third of the way down the screen, clear of its button.</summary>
    const string OnTheMessage = "mousemove 640 250 sleep 0.2";

    readonly string data = Path.Combine(display.Folder, Path.GetRandomFileName());

    [WindowFact]
    public void A_second_copy_on_a_data_folder_in_use_says_so_writes_nothing_and_ends_also_after_the_first_was_killed()
    {
        string save = Path.Combine(data, "preferences.json");
        for (int round = 0; round < 2; round++)
        {
            // The first copy is killed at the end of each round, the second time with the lock of the first round behind it.
            using var first = Start();
            first.Until(() => first.Said.Contains(Launcher.RunningLine) && File.Exists(save), "saved at the menu");
            string firstWindow = display.Ask("search --name ^Saltport$").Trim();
            byte[] saved = File.ReadAllBytes(save);

            using var second = Start();
            second.Until(() => second.Said.Contains(Launcher.AlreadyRunningLine), "said that the folder is in use");
            second.Until(() => Dismiss(firstWindow) && second.HasEnded, "closed its message box");
            Assert.Equal(1, second.ExitCode());
            Assert.Equal(saved, File.ReadAllBytes(save));
            Assert.False(File.Exists(Path.Combine(data, "preferences.tmp")));
            Assert.False(first.HasEnded);
        }
    }

    RunningGame Start() => new(["--data-dir", data], "DISPLAY=" + display.Name);

    /// <summary>Presses Return on the message box, once it is there: keys go to the window that has the focus.</summary>
    bool Dismiss(string firstWindow)
    {
        string under = display.Ask($"{OnTheMessage} getmouselocation --shell").Split('\n')
            .Single(line => line.StartsWith("WINDOW=", StringComparison.Ordinal))["WINDOW=".Length..];
        if (under != firstWindow) display.Send($"windowfocus {under} key Return");
        return true;
    }
}
