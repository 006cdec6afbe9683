/*
 * Checks the popups that come over a running game, exit and rating, and the numbering of
 * screenshots. The exit popup stops time, and the tests open it over free play, the pause, an
 * advert and a change of scene to see that No restores just what was there before. The rating
 * tests call for the question directly or win a level, with the settings file deciding whether
 * there is a page to rate on. Simulated seconds pass after each answer, because a popup takes a
 * moment to give the game back.
 */
namespace Saltport.Play.Tests.Screens;

using Saltport.Play.Tests.Shops;
using Play = Harness.Play;

public sealed class PopupTests
{
    const string RatingPage = "https://store.example/saltport";

    /// <summary>
    /// The game is not back at once after No, so a little over a second passes before the caller
    /// looks.
    /// </summary>
    static void StayInTheGame(Play game)
    {
        game.Click("No");
        game.Seconds(1.1f);
    }

    [Fact]
    public void TheExitPopupFreezesTheGameAndNoGivesBackWhatWasThere()
    {
        using Play game = Play.FreeRoam();
        game.Tap(Key.Escape);
        // A second Escape must neither close the popup nor stack another one.
        game.Tap(Key.Escape);
        Assert.Equal((0, false), (Time.Scale, game.Ui.controls.Active));
        StayInTheGame(game);
        game.AssertFreePlay();

        game.Tap(Key.P);
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        // Backspace answers No. The pause that lay beneath is still in force, so time stays at 0
        // until Resume.
        game.Tap(Key.Backspace);
        game.Seconds(1.1f);
        Assert.Equal((0, false), (Time.Scale, game.Ui.controls.Active));
        game.Click("Resume");
        game.AssertFreePlay();

        game.Tap(Key.Escape);
        game.Click("Yes");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void AVideoStandsStillUnderTheExitPopupAndAfterNoGoesOnToPayOnce()
    {
        using Play game = Shopper.Before(shops => shops.CashMachine, cash: 0);
        game.StepUpTo(game.Shops.CashMachine).Click("Watch");
        game.Seconds(1);
        game.Tap(Key.Escape);
        // Much longer than the video needs, yet nothing may be paid while the popup is up.
        game.Seconds(60);
        Assert.Equal((0, true, true), (game.Game.Cash, game.Shows("Reward in"), game.CanClick("Yes")));

        StayInTheGame(game);
        // Outside the popup's minute, 1 + 1.1 + (length - 2) seconds have passed, a tenth more
        // than the video's length. It is still running, so the moment the popup took to close did
        // not count either.
        game.Seconds(LocalPublisher.VideoSeconds - 2);
        Assert.Equal((0, true), (game.Game.Cash, game.Shows("Reward in")));
        game.Seconds(LocalPublisher.VideoSeconds);
        // Exactly 100: the video paid, and only once.
        Assert.Equal(100, game.Game.Cash);
        game.AssertFree();
    }

    /// <summary>
    /// Consent is stored beforehand, since the menu's own dialog would otherwise hold time at 0 and
    /// hide what is being tested.
    /// </summary>
    [Fact]
    public void ASceneChangeUnderTheExitPopupLeavesNothingFrozen()
    {
        using Play game = Play.FreeRoam(save: () => Keys.Set(Keys.ConsentAnswered));
        game.Tap(Key.P);
        game.Click("Main menu");
        game.Tap(Key.Escape);
        game.Seconds(3);
        Assert.Equal((BuildIndex.Menu, 0), (SceneLoader.Running.BuildIndex, Time.Scale));
        StayInTheGame(game);
        game.Until(() => game.CanClick("Continue"));
    }

    /// <summary>
    /// Each character is one call, X where the question came. With 2 levels unlocked it comes at
    /// each of the five calls, with 5 only at the fourth.
    /// </summary>
    [Theory]
    [InlineData(2, "XXXXX")]
    [InlineData(5, "...X.")]
    public void ARatingIsAskedForOnItsScheduleUntilThePlayerAgrees(int unlocked, string shown)
    {
        using Play game = Play.FreeRoam(save: () =>
        {
            Play.Configure($$"""{ "ratingPage": "{{RatingPage}}" }""");
            Preferences.SetInt(Keys.LevelsUnlocked, unlocked);
        });
        // Returns false if the question did not come. Otherwise it gives the answer and waits
        // until the popup has gone, so that calls can follow one another.
        bool Asks(string answer)
        {
            SC_Manager.SC_Instance!.RateUsPanelEvent();
            game.Seconds(0.5f);
            if (!game.CanClick(answer)) return false;
            game.Click(answer);
            game.Seconds(1.2f);
            return true;
        }

        Assert.Equal(shown, string.Concat(shown.Select(_ => Asks("Not now") ? 'X' : '.')));
        // Eight more calls bring the question once; after the player has agreed it does not
        // return.
        Assert.Equal(1, Enumerable.Range(0, 8).Count(_ => Asks("Rate")));
        Assert.Equal(RatingPage, Assert.Single(game.OpenedLinks).AbsoluteUri);
    }

    [Theory]
    [InlineData(RatingPage, true)]
    [InlineData("", false)]
    public void ContinueAfterAWinAsksOnlyIfThereIsAPageToRateOn(string page, bool asks)
    {
        using Play game = Play.FreeRoam(save: () =>
        {
            Play.Configure($$"""{ "ratingPage": "{{page}}" }""");
            // With 2 unlocked the question is due at each call, so only the missing page can hold
            // it back.
            Preferences.SetInt(Keys.LevelsUnlocked, 2);
        });
        game.Ui.LevelComplete();
        game.Click("Continue");
        game.Seconds(4);
        Assert.Equal(asks, game.CanClick("Rate"));
    }

    [Fact]
    public void ScreenshotsAreNumberedOnAndOverwriteNothing()
    {
        using Play game = Play.FreeRoam();
        game.Tap(Key.K);
        Assert.Equal(new ScreenCapture("Screenshot1.png", 4), Screen.TakeCapture());
        // Number 2 is taken by a file that the game did not write. With 1 used before the restart,
        // the next free number is 3.
        File.WriteAllText(Path.Combine(App.DataFolder, "Screenshot2.png"), "From before a new game.");
        game.Restart();
        game.Open(BuildIndex.Menu);
        game.Tap(Key.K);
        Assert.Equal("Screenshot3.png", Screen.TakeCapture()?.FileName);
    }
}
