/*
 * Calls game operations directly, where a player would have no button, and checks the result
 * through the scene, the HUD and the lighting. Most tests start in free roam; the ones that need
 * the game manager altered before it wakes use OpenWith, which slips the change in at the end of
 * the world's build. Time moves only when a test runs frames or seconds, so each assertion follows
 * an explicit wait.
 */
using Saltport.Play.Tests.Shops;

namespace Saltport.Play.Tests.Screens;

using Play = Harness.Play;

/// <summary>Operations that a scene may bind, though no shipped button does.</summary>
public sealed class SpareBindingTests
{
    [Fact]
    public void PlayCanGoOnAfterAWinWithoutAReload()
    {
        using Play game = Play.FreeRoam();
        game.Game.LevelComplete_Direct(1);
        game.Until(() => game.CanClick("Continue"));
        game.Game.ContinueAfterMission();
        game.Game.PauseGame(1);
        game.Frames(2);
        game.AssertFree();
        Assert.True(game.World.Hud.Maps.Display.IsLive);
    }

    [Theory]
    [InlineData(BuildIndex.OpenWorld, BuildIndex.Menu)]
    [InlineData(10, BuildIndex.OpenWorld)]
    public void TheNextLevelIsTheMenuUnlessTheFinalSceneIsRunning(int from, int to)
    {
        // Both possible destinations are empty scenes, so the load under test has nothing to
        // build; the full world is opened separately, under the index the case starts from.
        SceneRecipe empty = new("Empty", () => []);
        using Sandbox game = new(new Dictionary<int, SceneRecipe> { [BuildIndex.Menu] = empty, [BuildIndex.OpenWorld] = empty });
        Keys.Set(Keys.Level1CompletedOnce);
        game.Open(from, new("World", World.Build));
        game.Frames();
        GameManager.Ins.PauseGame(0);
        GameManager.Ins.uicontroller.LoadNextLevel();
        game.Seconds(1.9f);
        // Together with the check after the next 0.2 seconds, this pins the load to between 1.9
        // and 2.1 seconds: the fade is up, but the old scene still runs.
        Assert.True(GameManager.Ins.uicontroller.Fade.IsOpen && SceneLoader.Running.BuildIndex == from);
        game.Seconds(0.2f);
        Assert.Equal((to, to == BuildIndex.OpenWorld), (SceneLoader.Running.BuildIndex, MainMenuController.isGPtoMM));
    }

    [Fact]
    public void TheMainLightDimsAndComesBackAndThunderFlashesTheAmbientLightTwice()
    {
        using Play game = Play.FreeRoam();
        // DimDL takes no target: the first run must end at 0 and the second must bring back the
        // original intensity.
        foreach (float goal in (float[])[0, game.Game.MDL_OriginalIntensity])
        {
            game.Game.Run(game.Game.DimDL());
            game.Seconds(1);
            Assert.Equal(goal, game.Game.MainDirectionalLight.Intensity);
        }

        // Keeps the sky's cycle from having a hand in the ambient colour, which the loop below
        // compares exactly.
        game.World.Sky.Cycle.Enabled = false;
        game.Game.Run(game.Game.Thunder());
        // Each wait begins where the last one ended, so the colours must come in this order.
        foreach (Colour step in (Colour[])[Colour.White, Colour.Grey, Colour.White, Colour.Grey])
            game.Until(() => Lighting.Current.Ambient == step, withinSeconds: 5.1f);
    }

    [Fact]
    public void AWorldSetToDaytimeStartsWithoutItsLightmapsAndCanHaveThemBack()
    {
        using Play game = OpenWith(manager => manager.isDayTime = true);
        Assert.Empty(Lighting.Current.Lightmaps);
        game.Game.ToggleLightmaps(true);
        Assert.NotEmpty(Lighting.Current.Lightmaps);
    }

    [Fact]
    public void AFuelVideoFillsTheTankOfTheCarHeDrives()
    {
        using Play game = Play.FreeRoam(at: Places.ClockSquare);
        CarScript car = Cars.Park(CarModel.Saloon, Places.ClockSquare.Moved(3, 0));
        game.Board(car).Game.rewardManager.ShowRewardAd_Fuel();
        game.Seconds(LocalPublisher.VideoSeconds + 0.2f);
        Assert.Equal(car.quenta.fuelTankCapacity, car.quenta.fuelTank, 0.5f);
    }

    [Fact]
    public void ForRecordingTheHudIsInvisibleButStillWorks()
    {
        using Play game = OpenWith(manager => manager.GameVideoMode = true);
        game.Game.SummaryPointUpdate("Unseen");
        game.Seconds(0.5f);
        Assert.Empty(game.Texts);
        game.Tap(Key.P);
        Assert.True(game.Ui.PausePanel.Active);
    }

    /// <summary>Free roam, with the game manager changed before it wakes.</summary>
    static Play OpenWith(Action<GameManager> change)
    {
        // An iterator runs nothing until it is enumerated, so the change is made during Open,
        // after the last build step has put a manager in World.Current.
        IEnumerable<float> Build()
        {
            foreach (float done in World.Build()) yield return done;
            change(World.Current.Game);
        }

        Play game = new();
        Keys.Set(Keys.Level1CompletedOnce);
        game.Open(BuildIndex.OpenWorld, new("World", Build));
        game.PassOpening();
        return game;
    }
}
