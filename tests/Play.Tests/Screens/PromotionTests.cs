/*
 * Runs the menu's promotion banner against a small local server that answers well, badly or not at
 * all. The banner fetches a list of packages, then an icon for each, shows the icons in turn and
 * reports showings and clicks. The tests follow this from both ends: by the paths the server was
 * asked for, and by the game's log, where "Promotions" is followed by the number of usable icons
 * and "Error .. " marks a failure. Several tests shorten Web.Shared.Patience, so that an answer
 * that never comes is given up on sooner.
 */
using Saltport.Game.Screens.Adverts.RavikCrossPromoSystem;

namespace Saltport.Play.Tests.Screens;

using Play = Harness.Play;

public sealed class PromotionTests
{
    const string Banner = "Promoted game", Counted = "/ads_mgmt/controllers/set_ads_stats.php?package_id=";

    /// <summary>
    /// Settings and consent must be in place before the menu opens: the banner reads its server
    /// from them, and an unanswered dialog would stand in the way. The caller disposes the game.
    /// </summary>
    static Play Menu(string settings)
    {
        Play game = new();
        Play.Configure(settings);
        MainMenuController.isGPtoMM = true;
        Keys.Set(Keys.ConsentAnswered);
        game.Open(BuildIndex.Menu);
        return game;
    }

    static string[] Said(Play game, string start) => [.. game.Logged.Select(line => line.Text).Where(text => text.StartsWith(start))];

    [Fact]
    public void IconsTakeTurnsAreCountedOncePerShowingAndOpenTheStore()
    {
        using PromotionServer server = new("game.a", "", App.PackageId, "../../secret?x=", "game.b", "game.a");
        using Play game = Menu(server.Settings);
        // Counts by the end of the path, so the same helper serves one package's reports and those
        // of all packages.
        int Count(string ending) => server.Requests.Count(path => path.EndsWith(ending));
        game.Await(() => Said(game, "Promotions").Length > 0);
        // Of six entries three are used. The empty one, the game's own package and the one that is
        // no plain package name drop out.
        Assert.Equal(["Promotions3"], Said(game, "Promotions"));   // game.a is listed twice, so it comes round twice
        Assert.Equal("/Sprinkletown/CrossPromotion/Android/Settings/crossPromo.txt", server.Requests.First());
        Assert.DoesNotContain(server.Requests, path => path.Contains("secret"));
        // No icon is showing yet, so a click has nothing to open.
        Scene.Find<CustomCrossPromo>()!.onClick();
        Assert.Empty(game.OpenedLinks);

        game.Seconds(12.5f);
        game.Click(Banner);
        Assert.Equal("https://store.example/store/apps/details?id=game.a", Assert.Single(game.OpenedLinks).AbsoluteUri);
        game.Await(() => Count(Counted + "game.a&click=1&impression=0") == 1 && Count("&click=0&impression=1") == 2);

        game.Click("Settings");
        game.Click("Back");
        game.Seconds(3.5f);
        game.Await(() => Count(Counted + "game.b&click=0&impression=1") == 2);
        // Hiding and showing the banner does not fetch the list again. Of the three showings
        // counted, two are game.b's, which leaves a single one for game.a.
        Assert.Equal((1, 3), (Count("crossPromo.txt"), Count("&click=0&impression=1")));
    }

    [Fact]
    public void HidingTheBannerWhileItsIconsComeInLeavesTheRestStillToCome()
    {
        using PromotionServer server = new("game.a", "game.hangs", "game.b");
        using Play game = Menu(server.Settings);
        // At this point game.a has been dealt with and the second icon is being waited for, so
        // Settings hides the banner in the middle of its download.
        game.Await(() => server.Requests.Any(path => path.EndsWith("game.hangs.png")));
        CustomCrossPromo banner = Scene.Find<CustomCrossPromo>()!;
        game.Click("Settings");

        // Only the icon that it asks for again as it is shown once more is given up on soon; what follows has the usual patience,
        // however slowly a busy machine answers.
        TimeSpan patience = Web.Shared.Patience;
        Web.Shared.Patience = TimeSpan.FromSeconds(0.3);
        game.Click("Back");
        game.Until(() => banner.IsLive);
        Web.Shared.Patience = patience;
        game.Await(() => Said(game, "Promotions").Length > 0);
        // The icon that never came is left out, and game.b behind it is still fetched.
        Assert.Equal(["Promotions2"], Said(game, "Promotions"));
        Assert.Contains("/Sprinkletown/CrossPromotion/Android/icons/game.b.png", server.Requests);

        game.Seconds(6.5f);
        int Impressions() => server.Requests.Count(path => path.EndsWith("&click=0&impression=1"));
        // Waits for at least two and then demands exactly two, so that one report too many is
        // caught as well.
        game.Await(() => Impressions() >= 2);   // the last went out only half a second before
        Assert.Equal(2, Impressions());
    }

    [Fact]
    public void ABannerEnabledAgainBeforeItsFirstIconFetchesTheListOnceMoreAndShowsWhatBothDownloadsBring()
    {
        using PromotionServer server = new("game.hangs", "game.a");
        TimeSpan patience = Web.Shared.Patience;
        Web.Shared.Patience = TimeSpan.FromSeconds(2);   // how long the first icon keeps both downloads from producing one
        using Play game = Menu(server.Settings);
        game.Await(() => server.Requests.Any(path => path.EndsWith("game.hangs.png")));
        CustomCrossPromo banner = Scene.Find<CustomCrossPromo>()!;
        // Switched off and on before any icon has come, with a frame between so that the banner
        // notices both. This starts a second download beside the first.
        banner.Enabled = false;
        game.Frames();
        banner.Enabled = true;

        game.Await(() => Said(game, "Promotions").Length == 2);
        Web.Shared.Patience = patience;
        // Both downloads add to the same icons: the first to finish has brought game.a once, the
        // second brings it again and makes two.
        Assert.Equal(["Promotions1", "Promotions2"], Said(game, "Promotions"));
        int Asked(string ending) => server.Requests.Count(path => path.EndsWith(ending));
        Assert.Equal((2, 2), (Asked("crossPromo.txt"), Asked("game.hangs.png")));   // each download asks for each icon once
    }

    [Fact]
    public void BadIconsAreSkipped()
    {
        using PromotionServer server = new("game.fails", "game.endless", "game.broken", "game.huge", "game.good");
        using Play game = Menu(server.Settings);
        game.Await(() => game.CanClick(Banner));
        // One error for each of the four bad icons, and none of them keeps the good one from being
        // shown.
        Assert.Equal(4, Said(game, "Error .. ").Length);
        Assert.Equal(["Promotions1"], Said(game, "Promotions"));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("hangs")]
    [InlineData("fails")]
    [InlineData("endless")]
    public void ABadServerLeavesTheMenuWorkingWithNoBanner(string manner)
    {
        using PromotionServer server = new("game.a");
        // The server is gone before the menu opens, so nothing answers at its address.
        if (manner == "down") server.Dispose();
        using Play game = Menu($$"""{ "promotionServer": "{{server.Address}}/{{manner}}" }""");
        // Only a server that stays silent has to be waited out; the other kinds fail by
        // themselves.
        if (manner == "hangs") Web.Shared.Patience = TimeSpan.FromSeconds(0.3);
        game.Await(() => Said(game, "Error .. ").Length > 0);
        // Leaves time for a banner to appear after the error, so that its absence means something.
        game.Seconds(4);
        Assert.False(game.CanClick(Banner));
        Assert.True(game.CanClick("New Game"));
    }
}
