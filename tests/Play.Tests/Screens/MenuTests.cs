/*
 * Follows the player from the first start through splash, consent and main menu into the world,
 * and checks what the menu's choices do there. The tests begin either with an empty save or with
 * WithProgress, which stores a finished first level and some cash. Most go on through ToMenu,
 * clicks and EnterWorld, and PassOpening where free play is needed. Sound is judged by rendering
 * the mixer and looking for samples other than zero. Restart stands for closing and starting the
 * game again, which shows what was really stored.
 */
using Saltport.Content;

namespace Saltport.Play.Tests.Screens;

using Play = Harness.Play;

public sealed class MenuTests
{
    /// <summary>
    /// The save is written before the caller opens the menu, so that the menu finds it on loading.
    /// The caller owns the game and has to dispose it.
    /// </summary>
    static Play WithProgress()
    {
        Play game = new();
        Keys.Set(Keys.Level1CompletedOnce);
        Keys.Set(Keys.MainStoryMissionCompleted + 1);
        Preferences.SetFloat(GameManager.ResourceType.Cash, 320);
        return game;
    }

    [Fact]
    public void AFirstStartGoesThroughTheSplashAndConsentIntoTheFirstMission()
    {
        using Play game = new();
        App.WindowSize = new(2400, 1080);
        game.Open(GameScenes.First);
        game.Seconds(8);
        Assert.True(game.Shows("A work of fiction"));
        // The true window size is stored, while the game draws at a smaller one of the same shape:
        // 1080 to 576 is the same ratio as 2400 to 1280.
        Assert.Equal((2400, 1080), (Preferences.GetInt(Keys.ActualScreenWidth), Preferences.GetInt(Keys.ActualScreenHeight)));
        Assert.Equal(new Vector2(1280, 576), Screen.Size);

        // The logo's bar counts up to a full one, and is empty again once it has.
        game.Seconds(3.5f);
        loading splash = Scene.Find<loading>()!;
        // Single also returns the one match, so the text, the number and the fill can be compared
        // at the same moment, partway through the count.
        string bar = Assert.Single(game.Texts, text => text.StartsWith("加 载  "));
        Assert.Equal($"加 载  {splash.loadingval}%", bar);
        Assert.Equal(splash.loadingval / 100f, splash.loadingbar.Fill);
        Assert.InRange(splash.loadingval, 1, 99);

        game.Seconds(2.5f);
        Assert.Null(Scene.Find("FadePanel"));
        // The consent dialog holds time at 0 until it is answered.
        Assert.Equal(0, Time.Scale);
        game.Click("Yes");
        game.Seconds(1);
        // Nothing has been saved yet, so there is no game to continue and no cash to show.
        Assert.False(game.CanClick("Continue"));
        Assert.Contains("0$", game.Texts);
        MainMenuController menu = Scene.Find<MainMenuController>()!;
        Assert.Equal((0, 0f), (menu.loadingScript.loadingval, menu.loadingScript.loadingbar.Fill));

        game.Tap(Key.Enter);
        Assert.True(game.Shows("加载 0%"));
        Assert.False(game.Shows("Gull & Lantern"));
        game.Until(() => menu.loadingVal > 0.4f);
        // The text is rounded to a whole percent: a value of 0.437 reads as 44%.
        Assert.True(game.Shows($"加载 {menu.loadingVal * 100:0}%"));
        game.Until(() => SceneLoader.Running.BuildIndex == BuildIndex.OpenWorld);
        game.Seconds(1);
        Assert.Equal(1, GameManager.currentActiveLevel);
        // The menu object is still held here although its scene has gone, which lets the test see
        // that its music stopped.
        Assert.False(menu.bgMusic.IsPlaying);
    }

    [Fact]
    public void ContinueKeepsTheGameAndANewGameErasesItOnlyAfterItsWarning()
    {
        using Play game = WithProgress().ToMenu();
        // The warning is refused first. The 320 found after Continue then shows that pressing New
        // Game alone erased nothing.
        game.Click("New Game");
        game.Click("Keep my game");
        game.EnterWorld("Continue");
        game.PassOpening();
        Assert.Equal(320, game.Game.Cash);

        game.Tap(Key.P);
        game.Click("Main menu");
        game.Until(() => game.CanClick("New Game"), withinSeconds: 3);
        Assert.True(game.Shows("320$"));
        // The game was left while paused, so time must have been set going again on the way to the
        // menu.
        Assert.Equal(1, Time.Scale);
        // The menu scene has now been loaded twice, and there must still be only one manager.
        Assert.Single(Scene.FindAll<SC_Manager>());

        game.Click("New Game");
        game.EnterWorld("Erase and start");
        Assert.Equal((GameManager.StartingCash, 1), (game.Game.Cash, GameManager.currentActiveLevel));
    }

    [Fact]
    public void GraphicsChoicesOutliveARestartAndANewGameKeepsTheEngineOnesButWipesTheStoredAntialiasing()
    {
        using Play game = new();
        // Both values lie outside the choices offered. The texture limit is taken over as 99, so
        // none of the three texture buttons counts as chosen, while the shadow resolution falls
        // back to Medium.
        Preferences.SetInt(Keys.TextureQuality, 99);
        Preferences.SetInt(Keys.ShadowResolution, -1);
        game.ToMenu().Click("Settings");
        Assert.Equal((99, false, ShadowResolution.Medium), (Quality.Current.TextureLimit, Quality.Current.Anisotropic, Quality.Current.ShadowResolution));
        Assert.All((string[])["Textures: Full", "Textures: Half", "Textures: Quarter"], choice => Assert.True(game.CanClick(choice)));
        Assert.False(game.Shows("Resolution"));
        string[] marked = ["Textures: Half", "Shadows: On", "Shadow detail: Very high", "Anti-aliasing: On"];
        foreach (string choice in (string[])[.. marked, "Reflections: High"]) game.Click(choice);

        // The reflection choice is only read at the start, so no button of its group is marked then.
        game.Restart();
        game.ToMenu().Click("Settings");
        // A button that is already chosen cannot be clicked, so failing CanClick is how a marked
        // choice is recognised here.
        Assert.DoesNotContain(marked, game.CanClick);
        Assert.True(game.CanClick("Reflections: High") && game.CanClick("Reflections: Medium"));
        Assert.Equal(2, Preferences.GetInt(Keys.ReflectionQuality));
        game.Tap(Key.Backspace);
        game.EnterWorld("New Game");
        Quality quality = Quality.Current;
        // The new game wipes the stored preferences, but the engine's quality settings stay as
        // chosen. Antialiasing is read from the wiped store, so the camera has it off.
        Assert.Equal((1, false, true, ShadowResolution.VeryHigh, GraphicsSettings.LowHeight),
            (quality.TextureLimit, quality.Anisotropic, quality.Shadows, quality.ShadowResolution, Screen.Height));
        Assert.False(game.Game.player_Cam.Need<Antialiasing>().Enabled);
    }

    [Fact]
    public void AntialiasingChosenInTheMenuSmoothsEveryCameraOfTheWorld()
    {
        using Play game = WithProgress().ToMenu();
        game.Click("Settings");
        game.Click("Anti-aliasing: On");
        game.Click("Back");
        game.EnterWorld("Continue");
        game.PassOpening();
        // On foot, first person and car each have a camera and an effect of their own, so all
        // three are checked, and a failure names the one left out.
        Assert.All((SceneObject[])[game.Game.player_Cam, game.Game.FPS_Cam, game.Game.car_Cam],
            camera => Assert.True(camera.GetBelow<Antialiasing>(true)!.Enabled, camera.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEffectsSwitchAlsoReachesWhatIsSpawnedLater(bool on)
    {
        using Play game = WithProgress().ToMenu();
        game.Click("Settings");
        game.Click("Audio");
        // With music playing, the mixer would never be silent and the case without effects could
        // not be told apart.
        game.Click("Music: Off");
        if (!on) game.Click("Sound effects: Off");
        game.Click("Back");
        game.EnterWorld("Continue");
        game.PassOpening();

        SoundClip tone = Sounds.Cash;
        // Made after the world has applied the switch, and looped so that it cannot run out before
        // the last listening.
        new SceneObject("Latecomer").Add(new SoundSource { Clip = tone, Loop = true }).Play();
        float[] samples = new float[2048];
        bool Heard()
        {
            Runtime.Get<Mixer>().Render(samples);
            return samples.Any(sample => sample != 0);
        }

        // The first two renders are thrown away. Only the third counts, when the clip has its
        // samples and frames have passed since the source began to play.
        Heard();
        Assert.NotEmpty(tone.Samples);
        game.Frames(2);
        Heard();
        Assert.Equal(on, Heard());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEffectsSwitchSilencesEvenAHornButNeverTheMusic(bool on)
    {
        using Play game = WithProgress().ToMenu();
        game.Click("Settings");
        game.Click("Audio");
        if (!on) game.Click("Sound effects: Off");
        game.Click("Back");
        game.EnterWorld("Continue");
        game.PassOpening();
        CarScript car = Cars.Park(CarModel.Saloon, new(game.Player.Position + game.Player.Right * 3, game.Player.Forward.Heading()));
        // The samples are read only to have them ready before anyone listens; the values
        // themselves are discarded.
        foreach (SoundClip clip in (SoundClip[])[car.Horn.Clip!, .. game.Game.wm.radioSongs]) _ = clip.Samples;
        game.Frames(3);
        game.Board(car).Seconds(1);

        // The horn is on none of the scene's lists of effects; the car's radio is one of its music sources.
        SoundSource radio = Scene.Find<AudioMgr>()!.a_bg.Single(source => source.IsPlaying);
        Assert.DoesNotContain(car.Horn, Scene.Find<AudioMgr>()!.a_soundFx);
        game.Tap(Key.H);
        Assert.True(car.Horn.IsPlaying);
        // The horn follows the switch, while the radio must be heard in both cases.
        Assert.Equal((on, true), (Heard(game, car.Horn), Heard(game, radio)));
    }

    /// <summary>Listens to one source through the mixer, with every other one held quiet meanwhile.</summary>
    static bool Heard(Play game, SoundSource alone)
    {
        // Sources that were already mute are left out, so that the loop after the render does not
        // switch on something that was silent before.
        SoundSource[] others = [.. Scene.FindAll<SoundSource>().Where(source => source != alone && !source.Mute)];
        foreach (SoundSource other in others) other.Mute = true;
        game.Frames();
        float[] samples = new float[4096];
        Runtime.Get<Mixer>().Render(samples);
        foreach (SoundSource other in others) other.Mute = false;
        return samples.AsSpan(samples.Length / 2).ContainsAnyExcept(0f);   // past the others' fading out
    }

    [Fact]
    public void ADragTurnsTheHarbourViewUnlessItBeginsOnAButton()
    {
        using Play game = new Play().ToMenu();
        CameraController view = Scene.Find<CameraController>()!;
        Vector2 before = view.targetAngles;
        // The drag starts on the Settings button and ends far away, yet the view's target must
        // stay exactly as it was.
        game.Drag(game.FindButton("Settings")!.Rect().ScreenCentre, new(900, 100));
        Assert.Equal(before, view.targetAngles);

        // Far longer than the view can follow, so the tilt has to stop at its limit of 60. The
        // three seconds let the camera catch up with its target angles.
        game.Drag(new(700, 700), new(900, -2000));
        game.Seconds(3);
        Assert.Equal(60, view.CurrentAngles.X, 0.1f);
        Assert.True(view.CurrentAngles.Y > before.Y + 20);
        Assert.Equal(view.targetDistance, Vector3.Distance(view.Position, view.target!.Position), 0.1f);
    }

    [Fact]
    public void StoredValuesOutOfRangeFallBackInTheWorld()
    {
        using Play game = Play.FreeRoam(save: () =>
        {
            // There is no shirt 77 and no negative time of day. The world falls back to the first
            // shirt and to a time that is still between 30 and 45 shortly after the start.
            Preferences.SetInt(Keys.WornShirt, 77);
            Preferences.SetFloat(Keys.CurrentTime, -500);
        });
        Assert.True(game.World.Kavrin.Outfit.Shirts[0].Active);
        Assert.InRange(game.World.Sky.Cycle.CurrentCycleTime, 30, 45);
    }
}
