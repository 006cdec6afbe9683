using System.Diagnostics;
using Saltport.Desktop;
using Xunit.Abstractions;

namespace Saltport.Window.Tests;

public sealed class KillTests(VirtualDisplay display, ITestOutputHelper output) : IClassFixture<VirtualDisplay>
{
    /// <summary>So many that writing them takes long enough to be hit.</summary>
    const int Entries = 20_000;

    /// <summary>The splash stores it if it is missing, so quitting there has something to save.</summary>
    const string Marker = Game.Core.Keys.ActualScreenWidth;

    /// <summary>Each start takes seconds, so a thorough run has to be asked for.</summary>
    static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("SALTPORT_KILLS"), out int asked) ? asked : 2;

    readonly string data = Path.Combine(display.Folder, "my saves 盐港");

    [WindowFact]
    public void Killed_while_it_saves_the_game_leaves_the_save_before_or_the_save_after()
    {
        Random chance = new(1);
        int savedInTime = 0, missed = 0;
        Open();
        for (int kill = 0; kill < Kills; kill++)
        {
            Preferences.Clear();
            for (int i = 0; i < Entries; i++) Preferences.SetInt($"Entry{i}", kill);
            Preferences.Save();

            TimeSpan into = TimeSpan.FromMilliseconds(20 * Math.Pow(chance.NextDouble(), 2));
            if (!KillWhileSaving(into, kill % 2 == 0 ? "de_DE" : "tr_TR")) missed++;

            Open();
            Assert.Equal(Entries, Enumerable.Range(0, Entries).Count(i => Preferences.GetInt($"Entry{i}", missing: -1) == kill));
            Assert.Empty(Directory.GetFiles(data, "*damaged*"));
            if (Preferences.Has(Marker)) savedInTime++;
        }
        output.WriteLine($"{Kills} starts: {missed} ended by themselves; {Kills - savedInTime} left the save before, {savedInTime} the save after.");
    }

    void Open() => Runtime.Start(new() { DataFolder = data }, new Dictionary<int, SceneRecipe>());

    /// <summary>False if the game was asked to end before it had anything to save.</summary>
    bool KillWhileSaving(TimeSpan into, string locale)
    {
        using var game = new RunningGame(["--data-dir", data], "DISPLAY=" + display.Name, $"LC_ALL={locale}.UTF-8");
        game.Until(() => game.Said.Contains(Launcher.RunningLine), "showed a frame");
        Thread.Sleep(300);
        game.AskToEnd();

        // Spinning, since a thread that sleeps would wake after the save.
        while (!File.Exists(Path.Combine(data, "preferences.tmp")))
        {
            if (game.HasEnded) return false;
        }
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < into;) Thread.SpinWait(10);
        return true;
    }
}
