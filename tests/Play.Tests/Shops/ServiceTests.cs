/*
 * Checks that services stay shut until a mission opens them, that using one finishes the level,
 * and that videos pay out only when they should. Most tests start at a door through Shopper.Before
 * and run simulated time past LocalPublisher.VideoSeconds, or just short of it, to end a video or
 * cut it off. The last test follows the timing of the full-screen card and the banner across
 * pauses and map views.
 */
namespace Saltport.Play.Tests.Shops;

using Play = Harness.Play;

/// <summary>How missions open the services, and the adverts that pay for some of them.</summary>
public sealed class ServiceTests
{
    [Theory]
    [InlineData(Keys.MealHealthUnlocked)]
    [InlineData(Keys.PurchasedAnything)]
    [InlineData(Keys.ATMUnlocked)]
    [InlineData(Keys.HospitalUnlocked)]
    public void AServiceIsShutUntilOpenedAndThenEndsTheLevelEvenOnASecondAttempt(string key)
    {
        // Takes the directory as an argument because each Reopen makes a new one; a venue kept
        // from the first attempt would belong to a world that is gone.
        Venue VenueOf(ShopDirectory shops) => key switch
        {
            Keys.MealHealthUnlocked => shops.Diner,
            Keys.PurchasedAnything => shops.Clothes,
            Keys.ATMUnlocked => shops.CashMachine,
            _ => shops.Hospital,
        };
        using Play game = Shopper.Before(VenueOf, cash: 100, allOpen: false);
        game.WalkTo(VenueOf(game.Shops).Door).Seconds(1.2f);
        game.AssertFree();
        // Some venues have no room to enter, and a missing room counts as not being inside.
        Assert.False(VenueOf(game.Shops).Room?.HoldsPlayer ?? false);

        for (int attempt = 1; attempt <= 2; attempt++)
        {
            Venue venue = VenueOf(game.Shops);
            game.StandBefore(venue);
            venue.Open();
            // On the second attempt he has nothing to heal, yet the diner and the hospital must
            // still serve him, or the level could not be finished.
            if (attempt == 2) game.Game.SetHealth_Full();
            game.WalkTo(venue.Door.PointToWorld(new(0, 0, 3)));
            // The attempt number doubles as the item number: garment 1 is already his the second
            // time, so he buys garment 2.
            Assert.True(key == Keys.MealHealthUnlocked ? game.Eat() : key == Keys.PurchasedAnything ? game.BuyClothes(item: attempt)
                : game.WatchVideoAt(venue));
            game.Until(() => game.CanClick("Continue"));
            game.Reopen();
            // Nothing has called Open since the reload, so an enabled door shows that the
            // unlocking was saved.
            Assert.True(VenueOf(game.Shops).Door.Need<Collider>().Enabled);
        }
    }

    [Fact]
    public void TheStreetRestsWhileAWantedManIsIndoorsAndIsBackWhenHeLeaves()
    {
        using Play game = Shopper.Before(shops => shops.Showroom, cash: 0);
        game.Game.fs.IncreaseHeatLevel(2);
        // Long enough for pursuers to turn up if the street were still running.
        game.StepUpTo(game.Shops.Showroom).Seconds(20);
        Assert.True(game.Shows("garage"));
        Assert.Empty(Scene.FindAll<EnemyAI_Alternate>());

        game.GoOutside().Seconds(2);
        Assert.NotEmpty(Scene.FindAll<EnemyAI_Alternate>());
        Assert.True(Vector3.Distance(game.Player.Position, Places.Showroom.Position) < 5);
        game.AssertFree();
    }

    [Fact]
    public void AVideoPaysOnceWhenWatchedToItsEndAndNothingWhenSkipped()
    {
        using Play game = Shopper.Before(shops => shops.CashMachine, cash: 0);
        game.Ui.Restart();   // a second load registers its payouts again
        game.Frames(2);
        game.PassOpening();
        game.StandBefore(game.Shops.CashMachine);

        game.StepUpTo(game.Shops.CashMachine).Click("Watch");
        game.Seconds(LocalPublisher.VideoSeconds - 0.3f);
        // The game's own time stands still during the video, while the harness's seconds go on and
        // carry the video to its end.
        Assert.Equal(0, Time.Scale);
        game.Tap(Key.Backspace);
        game.Seconds(1);
        Assert.Equal(0, game.Game.Cash);

        game.Click("Watch");
        game.Seconds(LocalPublisher.VideoSeconds + 1);
        // Exactly 100: had both registrations of the payout counted, it would be 200.
        Assert.Equal(100, game.Game.Cash);
        game.AssertFree();
    }

    [Fact]
    public void AHealthPointServesOnlyTheHurt()
    {
        using Play game = Shopper.Before(shops => shops.Drinks, cash: 0);
        Assert.False(game.WatchVideoAt(game.Shops.Drinks));
        game.Game.Controller.CustomDamage(60);
        Assert.True(game.WatchVideoAt(game.Shops.Drinks));
        Assert.Equal(100, game.Game.Controller.currentHealth);
        game.AssertFree();
    }

    [Fact]
    public void TheLowHealthVideoHealsAndBuysNothingAtACounter()
    {
        using Play game = Shopper.Before(shops => shops.LockPicks, cash: 100);
        // Damage of 95 brings up the low-health video while the counter's panel is open. The cash
        // must still be 100 afterwards, so the click on "Watch" bought nothing below it.
        game.StepUpTo(game.Shops.LockPicks).Game.Controller.CustomDamage(95);
        game.Seconds(0.3f);
        game.Click("Watch");
        game.Seconds(LocalPublisher.VideoSeconds + 0.2f);
        Assert.Equal((100, 100), (game.Game.Controller.currentHealth, game.Game.Cash));
        game.Click("Close");
        game.AssertFree();
    }

    [Fact]
    public void TheCardComesOnceInFiveMinutesAndTheBannerOnlyWithThePause()
    {
        using Play game = Play.FreeRoam();
        (bool Card, bool Banner) Opened(Key key, float afterSeconds = 0)
        {
            // The wait is spent in a pause, in coarse steps of 0.25 seconds: 280 seconds take 1120
            // frames. A card that comes up meanwhile is closed first, so that the one reported
            // belongs to the key under test.
            game.Tap(Key.P);
            (float frame, game.FrameSeconds) = (game.FrameSeconds, 0.25f);
            game.Seconds(afterSeconds);
            game.FrameSeconds = frame;
            if (game.CanClick("Close advert")) game.Tap(Key.Enter);
            game.Tap(Key.P);

            game.Tap(key);
            game.Seconds(0.4f);
            (bool card, bool banner) = (game.CanClick("Close advert"), game.Texts.Contains("AD"));
            if (card) game.Tap(Key.Enter);
            game.Tap(key);
            Assert.DoesNotContain("AD", game.Texts);
            game.AssertFree();
            return (card, banner);
        }

        // 280 seconds are too few for a card; 20 more, plus the short waits in between, pass 300.
        // The card then starts a new count, so the second pair repeats the first, this time with a
        // pause, which brings the banner too.
        Assert.Equal((false, true), Opened(Key.P, afterSeconds: 280));
        Assert.Equal((true, false), Opened(Key.M, afterSeconds: 20));
        Assert.Equal((false, true), Opened(Key.P, afterSeconds: 280));
        Assert.Equal((true, true), Opened(Key.P, afterSeconds: 20));
    }
}
