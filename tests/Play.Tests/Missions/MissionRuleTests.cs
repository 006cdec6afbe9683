/*
 * Brings the game to the sixth mission with a known sum of cash and tries the rules of briefing,
 * requirements, endings, objectives and leaving. The constructor makes the game and finds the
 * mission, and the tests then start it through the walkthrough or read only its briefing. The
 * class is itself the analytics service, so what the game reports lands in a list that the tests
 * compare in full. StepBack and AssertDeclined serve the tests in which the mission is turned
 * down.
 */
using Saltport.Harness.Walkthroughs;
using Saltport.Play.Tests.Shops;
using static Saltport.Game.Core.Manager.GameManager;

namespace Saltport.Play.Tests.Missions;

using Play = Harness.Play;

/// <summary>What holds for every mission, tried on the sixth.</summary>
public sealed class MissionRuleTests : IDisposable, IAnalyticsService
{
    const float Cash = 300;

    readonly Walkthrough walkthrough = Walkthrough.Named("mission-06");
    readonly Play game;
    readonly LevelManager mission;
    readonly List<string> reported = [];

    public MissionRuleTests()
    {
        game = walkthrough.Reach(Cash);
        mission = walkthrough.In(game);
        // Set after the mission is reached, so that reports made on the way there do not enter the
        // list.
        Analytics.Service = this;
    }

    public void Dispose() => game.Dispose();

    void IAnalyticsService.Record(string kind, string name) => reported.Add($"{kind} {name}");

    GameManager Game => game.Game;
    /// <summary>
    /// Single throws unless the mission has exactly one cash reward, so a changed reward list shows
    /// up here and not as a wrong sum.
    /// </summary>
    float Pay => mission.levelCompleteRewards.Single(reward => reward.resourceName == ResourceType.Cash).resourceValue;

    [Fact]
    public void NoGivesEverythingBackAndTheBriefingStartsOverAtTheNextVisit()
    {
        game.ReadBriefing(mission);
        Assert.True(game.Ui.typeConvo.IsPlaying && Game.Controller.LockMovement);
        game.Tap(Key.Backspace);
        AssertDeclined();

        // He has to leave first, since the briefing opens on arrival. It must then begin at its
        // first text, with Next as the only button.
        StepBack().WalkTo(mission.Owner, until: () => mission.LevelDescription_Panel.Active);
        game.Until(() => game.Shows(mission.LevelDescription[0]));
        Assert.Equal(["Next"], game.Buttons.Select(button => button.Owner.Name));
    }

    [Fact]
    public void AShortfallNamesAllThatIsLackingAndNothingIsSpentUntilAllIsThere()
    {
        mission.resourceRequirements =
        [
            new() { resourceName = ResourceType.Cash, requiredValue = Cash + 0.5f, consumable = true },
            new() { resourceName = "Unheard of", requiredValue = 1 },
            new() { resourceName = ResourceType.LockPicks, requiredValue = 1 },
        ];
        // With 300 in hand both cash and lock picks are short. The 10 added after the first
        // refusal makes 310, so only the lock picks are named the second time. The unknown
        // resource does not appear in either message.
        foreach (string lacking in (string[])[" Cash: 300.5 LockPicks: 1", " LockPicks: 1"])
        {
            walkthrough.Start(game).Seconds(0.5f);
            Assert.Contains("You need the following items to start this mission:" + lacking, game.Texts);
            game.Click("OK");
            AssertDeclined();
            StepBack();
            Game.AddResource(ResourceType.Cash, 10);
        }

        Game.AddResource(ResourceType.LockPicks, 1);
        walkthrough.Start(game);
        // Two additions made 320, and the consumable 300.5 leaves 19.5. The lock pick was not
        // marked consumable, so it is still there.
        Assert.Equal((mission, 19.5f, 1), (Game.RunningMission, Game.Cash, Game.CheckResourceValue(ResourceType.LockPicks)));
        // While a mission runs, the places where missions start are all switched off, its own
        // included.
        Assert.DoesNotContain(Game.allMissions, each => each.Owner.Active);
        game.AssertFree();
    }

    /// <summary>"Wasted" has no say in the mission: a win that was on its way still counts, under the failed screen.</summary>
    [Theory]
    [InlineData("level_complete")]
    [InlineData("level_fail")]
    [InlineData("wasted")]
    public void TheFirstEndingShowsItsScreenAndTheFirstToReachTheMissionSettlesItOnce(string first)
    {
        (bool shownWin, bool won) = (first == "level_complete", first != "level_fail");
        // The arguments are delays, and the shortest decides. For "level_complete" a win is due at
        // 1 and the rest at 2; for "level_fail" the failure is due at 1. For "wasted" both wait
        // until 2 and Wasted runs at 0.5, so the failed screen shows although the win queued first
        // is the one that counts.
        walkthrough.Start(game);
        Game.LevelComplete_Direct(shownWin ? 1 : 2);
        Game.LevelComplete_Direct(2);
        Game.LevelFailed_Direct(first == "level_fail" ? 1 : 2);
        game.Seconds(first == "wasted" ? 0.5f : 1.5f);
        Game.Run(Game.Wasted());
        game.Seconds(6);

        Assert.Equal((shownWin, !shownWin, 0), (game.Ui.LevelCompletePanel.Active, game.Ui.LevelFailedPanel.Active, Time.Scale));
        // Compared as a whole list, so a second ending that was also reported would fail here.
        Assert.Equal([$"{(won ? "level_complete" : "level_fail")} {mission.LevelTitle}"], reported);
        game.Continue();
        Assert.Equal((0, won ? Cash + Pay : Cash), (currentActiveLevel, Game.Cash));
        // After a loss the sixth mission is offered again, and after a win the seventh is, at
        // indexes 5 and 6.
        Assert.Equal((!won, won), (Game.allMissions[5].Owner.Active, Game.allMissions[6].Owner.Active));
    }

    /// <summary>
    /// Winning the sixth mission raises the record to 7, from 2 or from 6 alike, but a record of 9
    /// stays at 9.
    /// </summary>
    [Theory]
    [InlineData(2, 7)]
    [InlineData(6, 7)]
    [InlineData(9, 9)]
    public void TheRecordOfLevelsNeverFallsAndIsOnDiskWhenThePanelShows(int before, int after)
    {
        Preferences.SetInt(Keys.LevelsUnlocked, before);
        walkthrough.Start(game);
        Game.LevelComplete_Direct(1);
        game.Tap(Key.M);   // a win does not wait for the map to close
        game.Until(() => game.Ui.LevelCompletePanel.Active);
        Assert.False(game.Ui.WorldMap.Active || Game.WorldMapCam.IsLive);

        // The crash comes straight after the panel shows, so anything not yet written by then
        // would be missing when the world opens again.
        game.Crash();
        game.Open(BuildIndex.OpenWorld);
        Assert.Equal((after, Cash + Pay), (Game.LevelsUnlocked, Game.Cash));
    }

    [Fact]
    public void ObjectivesFireOnTheExactCountAndWinOnceAllAreReached()
    {
        string fired = "";
        Label line = game.World.Hud.Counter(Icons.Info);
        LevelManager.LevelObjectives Objective(string name) =>
            new() { objectiveName = name, requiredValue = 3, levelCompleteIfFulfilled = true, onFulfilledEvent = { () => fired += name } };
        (mission.useObjectivesForLevelComplete, mission.levelObjectives) = (true, [Objective("Crates"), Objective(ResourceType.LockPicks)]);
        mission.levelObjectives[0].UIElements = new() { resourceUI = line.Owner.Parent, resourceUIText = line, resourceUITextSuffix = " of 3" };
        // Must not count. If it did, this alone would reach the 3 required, and Crates would show
        // up in the fired string.
        Game.IncrementObjective("Crates", 3);   // too early
        walkthrough.Start(game);

        // Two and two step over the required 3, so the event does not fire, but the counter reads
        // 4 and the objective still counts as reached. The lock picks then land exactly on 3, fire
        // their event and complete the set.
        Game.IncrementObjective("Crates", 2);
        Game.IncrementObjective("Crates", 2);
        game.Seconds(1.2f);
        Assert.True(game.Shows("4 of 3") && Time.Scale == 1);
        Game.AddResource(ResourceType.LockPicks, 3);
        game.Seconds(1.2f);
        Assert.Equal((ResourceType.LockPicks, 0), (fired, Time.Scale));
    }

    [Fact]
    public void RestartDropsTheMissionAndWhereHeWasToWakeUp()
    {
        walkthrough.Start(game);
        // Set by hand as though he had been taken to hospital. It is static, so it would outlive
        // the reload if Restart did not clear it, and he would wake up away from the default spawn
        // point.
        spawnState = SpawnState.Hospital;
        game.Tap(Key.P);
        game.Click("Restart");
        game.PassOpening();
        Assert.Equal((0, Cash, true), (currentActiveLevel, Game.Cash, walkthrough.In(game).Owner.Active));
        Assert.True(Vector3.Distance(Game.defaultSpawnPoints[0].Position, game.Player.Position) < 1);
        // The dropped mission must leave no win or failure in the reports.
        Assert.Equal(["screen_visit Restart_Button", "level_start OpenWorld_Started"], reported);
        game.AssertFree();
    }

    [Fact]
    public void TheMainMenuDropsTheMissionAndContinueGoesOnInFreeRoam()
    {
        Keys.Set(Keys.ConsentAnswered);
        walkthrough.Start(game);
        game.Tap(Key.P);
        game.Click("Main menu");
        game.Until(() => game.CanClick("Continue"), withinSeconds: 10);
        game.EnterWorld("Continue");
        game.PassOpening();
        Assert.Equal((0, true), (currentActiveLevel, walkthrough.In(game).Owner.Active));
        game.AssertFree();
    }

    [Fact]
    public void DeathInABriefingPutsItAwayWithItsTyping()
    {
        game.ReadBriefing(mission);
        // Far more damage than he can survive, dealt while the briefing is still being typed.
        Game.Controller.CustomDamage(1000);
        game.Until(() => Game.isFailed);
        Assert.False(mission.LevelDescription_Panel.ActiveInScene || game.Ui.typeConvo.IsPlaying);
        game.Continue().AssertFree();
    }

    /// <summary>
    /// Three in front of the mission's own marker, whichever way it is turned.
    /// </summary>
    Play StepBack() => game.WalkTo(mission.Owner.PointToWorld(new(0, 0, 3)));

    /// <summary>
    /// The panel and typing must be gone at once, while the picture gets 0.8 seconds to regain full
    /// colour. No level may be active, and he must be free to move.
    /// </summary>
    void AssertDeclined()
    {
        Assert.False(game.Ui.typeConvo.IsPlaying || mission.LevelDescription_Panel.Active);
        game.Seconds(0.8f);
        Assert.Equal((0, 1), (currentActiveLevel, Game.player_Cam.Need<ColourFilter>().Saturation));
        game.AssertFree();
    }
}
