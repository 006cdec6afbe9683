using System.Diagnostics;
using Xunit.Abstractions;

namespace Saltport.Window.Tests;

public sealed class KillTests(VirtualDisplay display, ITestOutputHelper output) : IClassFixture<VirtualDisplay>
{
    /// <summary>So many that writing them takes long enough to be hit.</summary>
    const int Entries = 20_000;

    /// <summary>The menu turns it from 1 to 0, so quitting there has something to save.</summary>
    const string Marker = "Coming_From_OtherScene";

    /// <summary>Each start takes seconds, so a thorough run has to be asked for.</summary>
    static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("SALTPORT_KILLS"), out int asked) ? asked : 2;

    readonly string data = Path.Combine(display.Folder, "my saves 盐港");

    [WindowFact]
    public void Killed_while_it_saves_the_game_leaves_the_save_before_or_the_save_after()
    {
        Random chance = new(1);
        int savedInTime = 0;
        Open();
        for (int kill = 0; kill < Kills; kill++)
        {
            for (int i = 0; i < Entries; i++) Preferences.SetInt($"Entry{i}", kill);
            Preferences.SetInt(Marker, 1);
            Preferences.Save();

            KillWhileSaving(TimeSpan.FromMilliseconds(60 * Math.Pow(chance.NextDouble(), 2)), kill % 2 == 0 ? "de_DE" : "tr_TR");

            Open();
            Assert.Equal(Entries, Enumerable.Range(0, Entries).Count(i => Preferences.GetInt($"Entry{i}", missing: -1) == kill));
            Assert.Empty(Directory.GetFiles(data, "*damaged*"));
            if (Preferences.GetInt(Marker) == 0) savedInTime++;
        }
        output.WriteLine($"Of {Kills} kills, {Kills - savedInTime} left the save before and {savedInTime} the save after.");
    }

    void Open() => Runtime.Start(new() { DataFolder = data }, new Dictionary<int, SceneRecipe>());

    void KillWhileSaving(TimeSpan into, string locale)
    {
        using var game = new RunningGame(["--data-dir", data], "DISPLAY=" + display.Name, $"LC_ALL={locale}.UTF-8");
        game.Until(() => game.Said.Contains("Initailizing"), "showed the menu");
        game.AskToEnd();
        string unfinished = Path.Combine(data, "preferences.tmp");
        while (!File.Exists(unfinished) && !game.HasEnded) Thread.Yield();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < into;) Thread.Yield();
        Assert.DoesNotContain("Fault:", game.Said);
    }
}
