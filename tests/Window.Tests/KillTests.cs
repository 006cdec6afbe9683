/*
 * Kills the real game while it writes its preferences and checks that the file left behind is
 * whole. Each round plants a large save, starts the game, waits for the first sign of its own
 * save, and ends it a few milliseconds later. The save is then read back in this process, and the
 * marker tells whether the old or the new one survived.
 */
using System.Diagnostics;
using Saltport.Desktop;
using Xunit.Abstractions;

namespace Saltport.Window.Tests;

public sealed class KillTests(VirtualDisplay display, ITestOutputHelper output) : IClassFixture<VirtualDisplay>
{
    /// <summary>So many that writing them takes long enough to be hit.</summary>
    const int Entries = 20_000;

    /// <summary>The menu saves it as it starts, if it is missing.</summary>
    const string Marker = Game.Core.Keys.Music;

    /// <summary>Each start takes seconds, so a thorough run has to be asked for.</summary>
    static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("SALTPORT_KILLS"), out int asked) ? asked : 2;

    readonly string data = Path.Combine(display.Folder, "my saves 盐港");

    [WindowFact]
    public void Killed_while_it_saves_the_game_leaves_the_save_before_or_the_save_after()
    {
        // A fixed seed gives the same series of delays on every run.
        Random chance = new(1);
        int savedInTime = 0;
        Open();
        for (int kill = 0; kill < Kills; kill++)
        {
            // Also removes the marker, so finding it later means that the game's own save got
            // through.
            Preferences.Clear();
            for (int i = 0; i < Entries; i++) Preferences.SetInt($"Entry{i}", kill);
            Preferences.Save();

            // Squaring favours short delays: a draw of 0.5 gives 5 milliseconds, not 10, and none
            // reaches 20.
            TimeSpan into = TimeSpan.FromMilliseconds(20 * Math.Pow(chance.NextDouble(), 2));
            KillWhileSaving(into, kill % 2 == 0 ? "de_DE" : "tr_TR");

            Open();
            // Both saves hold these entries, so all must carry this round's number; a lost one
            // reads as -1.
            Assert.Equal(Entries, Enumerable.Range(0, Entries).Count(i => Preferences.GetInt($"Entry{i}", missing: -1) == kill));
            Assert.Empty(Directory.GetFiles(data, "*damaged*"));
            if (Preferences.Has(Marker)) savedInTime++;
        }
        output.WriteLine($"Of {Kills} kills, {Kills - savedInTime} left the save before, {savedInTime} the save after.");
    }

    void Open() => Runtime.Start(new() { DataFolder = data }, new Dictionary<int, SceneRecipe>());

    void KillWhileSaving(TimeSpan into, string locale)
    {
        string save = Path.Combine(data, "preferences.json"), unfinished = Path.Combine(data, "preferences.tmp");
        long planted = new FileInfo(save).Length;
        using var game = new RunningGame(["--data-dir", data], "DISPLAY=" + display.Name, $"LC_ALL={locale}.UTF-8");
        game.Until(() => game.Said.Contains(Launcher.RunningLine), "showed a frame");

        // Spinning, since a thread that sleeps would wake after the save.
        game.Until(() => SpinUntil(() => File.Exists(unfinished) || new FileInfo(save).Length != planted, TimeSpan.FromSeconds(5)), "saved");
        // The condition is never true, so this just burns the delay before the method returns and
        // disposes of the game.
        SpinUntil(() => false, into);
    }

    static bool SpinUntil(Func<bool> condition, TimeSpan atMost)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < atMost;)
        {
            if (condition()) return true;
        }
        return false;
    }
}
