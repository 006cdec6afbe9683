/*
 * Starts the desktop program as a child process through RunningGame, works it with real input on a
 * virtual display, and judges it by pixels, printed lines, exit codes and the files it leaves.
 * Steps are chained by Until, which polls for the effect of one input before the next is sent.
 * Only the fatal-error test calls Launcher in this process. The display is shared by the class,
 * while xUnit builds a new instance, and so a new data path, for each test case.
 */
using System.Runtime.InteropServices;
using Saltport.Content.Theme;
using Saltport.Desktop;

namespace Saltport.Window.Tests;

public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    readonly string data = Path.Combine(display.Folder, Path.GetRandomFileName());

    [WindowFact]
    public void The_real_program_shows_its_menu_plays_its_music_and_obeys_a_real_mouse_and_keyboard()
    {
        // The points come from a rehearsal without a window, so the layout may change without any
        // coordinates being edited here.
        var (consent, leave) = FindTheYesButtons();
        string sound = data + ".raw";
        using var game = new RunningGame(["--data-dir", data], "DISPLAY=" + display.Name, "SDL_AUDIO_DRIVER=disk",
            "SDL_AUDIO_DISK_OUTPUT_FILE=" + sound);

        game.Until(() => IsAccent(consent), "asked for consent");
        display.Send($"mousemove {consent.X} {consent.Y} click 1 sleep 0.1 mousemove 2 2");
        // The leave point must lose the accent too; otherwise the wait after Escape could succeed
        // before its dialog had opened.
        game.Until(() => !IsAccent(consent) && !IsAccent(leave), "took the click");
        // SDL's disk driver writes the samples to a file, read here as floats. Silence stays near
        // 0, so one sample beyond 0.02 either way proves sound.
        game.Until(() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(sound)).ContainsAnyExceptInRange(-0.02f, 0.02f), "played music");
        display.Send("key Escape");
        game.Until(() => IsAccent(leave), "took the key");
        display.Send("key Return");

        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("Fault", game.Said);
        Assert.True(File.Exists(Path.Combine(data, "preferences.json")));
    }

    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--fulscreen", 1, "Usage")]
    public void The_command_line_answers_without_a_display(string option, int exitCode, string expected)
    {
        // RunningGame removes DISPLAY and none is given back, so this passes only if the options
        // are answered before a window is needed. The misspelt one must end with code 1.
        using var game = new RunningGame([option]);
        Assert.Equal(exitCode, game.ExitCode());
        Assert.Contains(expected, game.Said);
    }

    [WindowFact]
    public void What_is_missing_is_named_in_one_sentence()
    {
        foreach (var (environment, missing) in new (string[], string)[]
        {
            (["XDG_RUNTIME_DIR=" + display.Folder], "display"),
            (["DISPLAY=" + display.Name, "MESA_GL_VERSION_OVERRIDE=2.1"], "OpenGL 3.3"),
        })
        {
            using var game = new RunningGame(["--data-dir", data], environment);
            Assert.Equal(1, game.ExitCode());
            // Single fails on a second line, so a stack trace after the sentence would not pass.
            Assert.Contains(missing, Assert.Single(game.Said.Trim().Split('\n')));
        }
    }

    [WindowFact]
    public void The_game_runs_with_no_sound_device_no_fonts_and_a_data_folder_that_cannot_be_written()
    {
        // A file in the folder's place makes creating it fail whatever the user's rights, which
        // file permissions would not do for root.
        File.WriteAllText(data, "A file stands where the folder should be.");
        File.WriteAllText(data + ".conf", "<fontconfig/>");
        using var game = new RunningGame(["--data-dir", data], "DISPLAY=" + display.Name, "SDL_AUDIO_DRIVER=none",
            $"FONTCONFIG_FILE={data}.conf");
        game.Until(() => game.Said.Contains(Launcher.RunningLine), "showed a frame");
        Assert.Single(game.Said.Split('\n'), line => line.Contains("no sound device"));
        Assert.Single(game.Said.Split('\n'), line => line.Contains("Chinese"));
    }

    [WindowFact]
    public void A_player_goes_from_the_splash_into_the_city_takes_a_screenshot_and_leaves()
    {
        using var game = new RunningGame(["--data-dir", data], "DISPLAY=" + display.Name);
        // The argument is worked out before the key is sent, so a press shows its effect at the
        // next poll. Until repeats this, pressing again until the goal is reached.
        bool Pressing(string key, bool until)
        {
            if (!until) display.Send("mousemove 640 8 key " + key);
            return until;
        }

        // Enter says Yes to the consent dialog and then presses New Game; only the city holds the reward manager that logs this.
        game.Until(() => game.Said.Contains("Initailizing"), "showed the menu");
        game.Until(() => Pressing("Return", until: game.Said.Contains("AD相关")), "reached the city");
        Assert.Contains("Consent: Yes pressed", game.Said);
        display.Send("key k");
        game.Until(() => game.Said.Contains("Screenshot1.png"), "saved a screenshot");
        game.Until(() => Pressing("Escape sleep 0.5 key Return", until: game.HasEnded), "ended");
        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("Fault:", game.Said);
        Assert.True(File.Exists(Path.Combine(data, "Screenshot1.png")));
    }

    [WindowFact]
    public void On_a_full_disk_a_failed_save_and_a_failed_screenshot_leave_nothing_behind()
    {
        // The data folder is a small file system of the program's own, filled up before the game starts.
        Directory.CreateDirectory(data);
        // The new user namespace lets an ordinary user mount the 256 KB tmpfs. In the script $0 is
        // the data folder and "$@" the program's command. The exec keeps the process id, which
        // Seen needs to look into that private mount and Dispose to kill the game itself.
        string[] full = ["unshare", "--user", "--map-root-user", "--mount", "sh", "-c",
            """mount -t tmpfs -o size=256k full "$0" && { cat /dev/zero >"$0/filler" 2>/dev/null; exec "$@"; }""", data];
        using var game = new RunningGame(full, ["--data-dir", data], ["DISPLAY=" + display.Name]);
        game.Until(() => game.Said.Contains(Launcher.RunningLine) && game.Said.Contains("The game could not be saved"), "failed to save");
        display.Send("mousemove 640 8 key k");
        game.Until(() => game.Said.Contains("The screenshot could not be saved"), "failed to save a screenshot");
        // The exact list also rules out a half-written picture or a temporary save.
        Assert.Equal(["filler", "saltport.lock"], Directory.GetFiles(game.Seen(data)).Select(Path.GetFileName).Order());
    }

    [WindowFact]
    public void A_fatal_error_is_written_down_in_the_data_folder()
    {
        display.UseInThisProcess();
        // The exception comes when the scene is built, inside Run, which must turn it into exit
        // code 1 and a log.
        var broken = new SceneRecipe("Broken", () => throw new InvalidOperationException("The scene is broken."));
        Assert.Equal(1, Launcher.Run(data, fullscreen: false, new Dictionary<int, SceneRecipe> { [0] = broken }, firstScene: 0));
        Assert.Contains("The scene is broken.", File.ReadAllText(Path.Combine(data, "crash.log")));
    }

    bool IsAccent((int X, int Y) point) => Vector3.Distance(display.Look()(point.X, point.Y).Rgb, Tints.Accent.Rgb) < 0.15f;

    /// <summary>A rehearsal without a window finds a point on each button, clear of its lettering and counted from the top left.</summary>
    static ((int X, int Y) Consent, (int X, int Y) Leave) FindTheYesButtons()
    {
        const int AboveLettering = 17;
        using var rehearsal = new Play();
        rehearsal.ToMenu(consent: null);
        var consent = OnYes();
        rehearsal.Click("Yes");
        rehearsal.Seconds(1);
        rehearsal.Tap(Key.Escape);
        rehearsal.Seconds(1);
        return (consent, OnYes());

        (int, int) OnYes()
        {
            // ScreenCentre counts y from the bottom and the display from the top: a middle at 300
            // gives 720 - 300 - 17 = 403.
            var middle = rehearsal.FindButton("Yes")!.Owner.Need<UiRect>().ScreenCentre;
            return ((int)middle.X, VirtualDisplay.Height - (int)middle.Y - AboveLettering);
        }
    }
}
