/*
 * Checks how the game deals with services outside it: consent, analytics, adverts, links and the
 * settings file that names them. Analytics are read back from a local log of one JSON object per
 * line, which Events shortens to "event name". Play.Configure supplies a settings file before the
 * menu opens, and tests without one expect the pages to be shown inside the game. Links are not
 * followed but collected in OpenedLinks. The last test clicks its way through a scene of developer
 * panels.
 */
using System.Text.Json.Nodes;
using Saltport.Game.Core.Diagnostics.Samples;

namespace Saltport.Play.Tests.Screens;

using Play = Harness.Play;

public sealed class OutsideServiceTests
{
    /// <summary>
    /// Worked out at each use, so that it follows the data folder of the game now running.
    /// </summary>
    static string LogPath => Path.Combine(App.DataFolder, LocalAnalytics.FileName);

    /// <summary>
    /// Reads the whole log anew at each call, oldest line first; before anything has been logged
    /// there is no file and the result is empty.
    /// </summary>
    static string[] Events() => File.Exists(LogPath)
        ? [.. File.ReadLines(LogPath).Select(line => JsonNode.Parse(line)!).Select(each => $"{each["event"]} {each["name"]}")]
        : [];

    /// <summary>
    /// Decline counts as no answer: consent stays null and the dialog comes back after a restart,
    /// whereas Yes and No are both remembered.
    /// </summary>
    [Theory]
    [InlineData("Yes", true, false)]
    [InlineData("No", false, false)]
    [InlineData("Decline", null, true)]
    public void TheAnswerStartsTheServicesAndOnlyDeclineIsAskedAgain(string answer, bool? consent, bool asksAgain)
    {
        using Play game = new();
        Keys.Set(Keys.ComingFromOtherScene);
        game.ToMenu(answer);
        Assert.Equal((1, 0, consent), (Time.Scale, Preferences.GetInt(Keys.ComingFromOtherScene), OutsideServices.Link.Ads.Consent));
        // One failed level can write two lines. The custom one comes whatever the answer was, the
        // fail one only with a Yes; a null consent compares as false here.
        CustomAnalytics.logLevelFailed("Docks", "Level", "2");
        Assert.Equal(consent == true, Events().Contains("fail Docks:Level:2"));
        Assert.Contains("custom Docks:Level:2Failed", Events());

        game.Restart();
        game.ToMenu(consent: null);
        Assert.Equal((asksAgain, consent), (game.CanClick("Decline"), OutsideServices.Link.Ads.Consent));
    }

    [Fact]
    public void OpeningThePrivacyPageStopsTheDialogComingBackThoughTimeWaitsForAnAnswer()
    {
        using Play game = new Play().ToMenu(consent: "Privacy policy");
        // Closes the page but not the dialog behind it, which still holds time at 0.
        game.Tap(Key.Backspace);
        Assert.Equal(0, Time.Scale);
        Assert.True(game.CanClick("Decline"));

        // Having opened the page is enough for the next start to skip the dialog, though consent
        // was never answered in it.
        game.Restart();
        game.ToMenu(consent: null);
        Assert.Equal((false, 1f), (game.CanClick("Decline"), Time.Scale));
    }

    [Fact]
    public void WithNoSettingsThePagesAreInTheGameAndWhatLeadsNowhereIsHidden()
    {
        using Play game = new Play().ToMenu(consent: null);
        game.Click("Privacy policy");
        game.Seconds(0.5f);
        Assert.True(game.Shows("no network requests"));
        game.Tap(Key.Backspace);
        game.Click("Yes");
        foreach (string page in (string[])["Privacy", "Customer service", "More games"])
        {
            game.Click(page);
            // While a page is open its Close button is the only one on offer, so the menu behind
            // it cannot be clicked.
            Assert.Single(game.Buttons);
            game.Click("Close");
        }
        Assert.False(game.CanClick("Rate"));
        Assert.Null(Scene.Find("Promotion"));
        Assert.Empty(game.OpenedLinks);
    }

    [Fact]
    public void SettingsGiveTheLinksAndTheFirstMatchingPublisherWins()
    {
        using Play game = new(device: new() { OperatingSystemFamily = "Linux" });
        // The first publisher does not match and the second does through "saltport", so the third
        // must no longer be considered. The rating page is a file address, not a web page.
        Play.Configure("""
            { "supportAddress": "help@example.org", "ratingPage": "file:///bin/sh", "publishers": [
              { "packages": ["other"], "publisherId": "1", "privacyPage": "https://one.example/" },
              { "packages": ["nothing", "saltport"], "publisherId": "2", "privacyPage": "https://two.example/" },
              { "packages": ["game"], "publisherId": "3", "privacyPage": "https://three.example/" } ] }
            """);
        game.ToMenu(consent: null);
        foreach (string button in (string[])["Privacy policy", "Yes", "Rate", "Customer service", "Write a mail"]) game.Click(button);
        Assert.Equal("2", Scene.Find<GDPRConsent>()!.publisherID);
        // Five buttons are clicked but only two links come out: the privacy page of publisher 2
        // and the mail. Rate opens nothing. The mail's subject takes its platform from the device
        // given above.
        Assert.Equal(
            [
                "https://two.example/",
                "mailto:help@example.org?subject=Issues%20With%3A%20Saltport%20Platform%3A%20Linux&body=Please%20Type%20Your%20Feedback%20Below",
            ],
            game.OpenedLinks.Select(link => link.AbsoluteUri));
    }

    /// <summary>
    /// Broken syntax, a null where text belongs and an incomplete publisher are all refused, each
    /// with the line where reading stopped.
    /// </summary>
    [Theory]
    [InlineData("{\n \"store\": \"x\",\n oops }", "line 3")]
    [InlineData("{ \"store\": null }", "line 1")]
    [InlineData("{ \"publishers\": [{}] }", "line 1")]
    public void MalformedSettingsAreNamedOnceAndLeftAlone(string json, string where)
    {
        using Play game = new();
        Play.Configure(json);
        game.Open(BuildIndex.Menu);
        // The inner Single demands exactly one message about the file; the outer check looks for
        // the line number in it.
        Assert.Contains(where, Assert.Single(game.Logged, line => line.Text.Contains(ServiceSettings.FileName)).Text);
        Assert.Equal("", ServiceSettings.Current.Store);
        // The file must stay as the player wrote it, mistakes included, so that it can still be
        // corrected.
        Assert.Equal(json, File.ReadAllText(Path.Combine(App.DataFolder, ServiceSettings.FileName)));
    }

    [Fact]
    public void TheWorldWritesThePlayLogWhichKeepsItsNewestLinesWithinItsSize()
    {
        using Play game = Play.FreeRoam();
        game.Tap(Key.M);
        Assert.Contains("screen_visit OpenWorldScreen_Open", Events());
        // Each quote takes at least two bytes once escaped in JSON, so the 400 entries come to
        // more than 160,000 bytes. The log has to drop old lines to stay within its limit, and
        // entry 399 must survive whole.
        for (int i = 0; i < 400; i++) Analytics.Custom(new string('"', 200) + i);
        Assert.InRange(new FileInfo(LogPath).Length, 1, LocalAnalytics.MostBytes);
        Assert.EndsWith("\"399", Events()[^1]);
    }

    [Fact]
    public void TheDevelopersSceneRunsAndItsButtonsWork()
    {
        using Play game = DebugPanels.Open();
        game.Seconds(3);
        Assert.All(["Shown early", "Shown late"], name => Assert.NotNull(Scene.Find(name)));
        Assert.All(["Doomed", "Black", "Van", nameof(DisableMe)], name => Assert.Null(Scene.Find(name)));
        Assert.True(Scene.Find<PlayAnimationScript>()!.animator!.IsIn(Roles.Talk));
        Assert.Equal(-Vector3.UnitX, Scene.Find<InvAPI_rseTransformPoint>()!.relativePoint);

        App.WindowSize = new(2340, 1080);
        // The 720 button keeps the window's shape: 2340 × 720 / 1080 = 1560, the size looked for
        // below.
        foreach (string button in (string[])["720", "Quarter", "Clear cache", "Log events", "Show banner", "Native advert", "Mediated video"])
            game.Click(button);
        game.Seconds(0.5f);
        Assert.All(["1560 x 720", "RAM: 8192", "processorCount : 1", "No Video is Availble", "A native advert"], text => Assert.True(game.Shows(text), text));
        Assert.Equal(2, Quality.Current.TextureLimit);
        // The whole log in order, so this also shows that the other buttons wrote nothing.
        Assert.Equal(["custom Level:1Completed", "custom Level:1Failed", "custom Level:1Started", "custom UserOpenedStore",
            "custom Mode1:Level:1Started"], Events());
        Assert.NotNull(Scene.Find("Banner"));
        game.Click("Hide banner");
        Assert.Null(Scene.Find("Banner"));

        OutsideServices.Link.Ads.Initialise(consent: false);
        game.Click("Mediated video");
        // The second click comes while the first video is still running and must not earn a second
        // reward.
        game.Click("Mediated video");
        game.Seconds(LocalPublisher.VideoSeconds + 1);
        Assert.Single(game.Logged, line => line.Text.Contains("User shall be reawarded"));
        game.Click("Exit");
        game.Click("Yes");
        Assert.True(App.QuitRequested);
    }
}
