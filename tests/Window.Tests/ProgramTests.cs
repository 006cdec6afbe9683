using Saltport.Desktop;

namespace Saltport.Window.Tests;

public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    readonly string data = Path.Combine(display.Folder, Path.GetRandomFileName());

    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--fulscreen", 1, "Usage")]
    public void The_command_line_answers_without_a_display(string option, int exitCode, string expected)
    {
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
            Assert.Contains(missing, Assert.Single(game.Said.Trim().Split('\n')));
        }
    }

    [WindowFact]
    public void The_game_runs_with_no_sound_device_no_fonts_and_a_data_folder_that_cannot_be_written()
    {
        File.WriteAllText(data, "A file stands where the folder should be.");
        File.WriteAllText(data + ".conf", "<fontconfig/>");
        using var game = new RunningGame(["--data-dir", data], "DISPLAY=" + display.Name, "SDL_AUDIO_DRIVER=none",
            $"FONTCONFIG_FILE={data}.conf");
        game.Until(() => game.Said.Contains(Launcher.RunningLine), "showed a frame");
        Assert.Single(game.Said.Split('\n'), line => line.Contains("no sound device"));
        Assert.Single(game.Said.Split('\n'), line => line.Contains("Chinese"));
    }

    [WindowFact]
    public void A_fatal_error_is_written_down_in_the_data_folder()
    {
        display.UseInThisProcess();
        var broken = new SceneRecipe("Broken", () => throw new InvalidOperationException("The scene is broken."));
        Assert.Equal(1, Launcher.Run(data, fullscreen: false, new Dictionary<int, SceneRecipe> { [0] = broken }, firstScene: 0));
        Assert.Contains("The scene is broken.", File.ReadAllText(Path.Combine(data, "crash.log")));
    }
}
