/*
 * Plays missions through their walkthroughs and stops at a moment to be shown: the high point, the
 * win, the loss, the briefing, or the passage after the last main mission. A Walkthrough brings
 * the game to its mission and plays it, and the methods here decide when to break off. Each
 * returns the game open in that state.
 */
using Saltport.Harness.Walkthroughs;

namespace Saltport.Workbench;

/// <summary>Each mission, played up to its best moment.</summary>
static class MissionHighPoints
{
    [Tour("mission-01", "mission-01"), Tour("mission-02", "mission-02"), Tour("mission-03", "mission-03"), Tour("mission-04", "mission-04")]
    [Tour("mission-05", "mission-05"), Tour("mission-06", "mission-06"), Tour("mission-07", "mission-07"), Tour("mission-08", "mission-08")]
    [Tour("mission-09", "mission-09"), Tour("mission-10", "mission-10"), Tour("mission-11", "mission-11"), Tour("mission-12", "mission-12")]
    [Tour("side-1", "side-1"), Tour("side-2", "side-2"), Tour("side-3", "side-3"), Tour("side-4", "side-4")]
    static Sandbox HighPoint(string name)
    {
        Walkthrough walkthrough = Walkthrough.Named(name);
        Play game = walkthrough.Reach();
        game.HoldWeather();
        // Throwing is how the walkthrough is broken off: the exception unwinds Complete from the
        // very step that calls HighPoint, and the catch below returns the game as it then stands.
        game.HighPoint = () => throw new OperationCanceledException();
        try
        {
            walkthrough.Complete(game);
        }
        catch (OperationCanceledException)
        {
            return game;
        }
        // Reached only if the mission was played to its end without HighPoint being called.
        throw new InvalidOperationException($"{name} has no high point.");
    }

    [Tour("chain")]
    static Sandbox Chain()
    {
        Walkthrough last = Walkthrough.Named("mission-12");
        Play game = last.Start(last.Reach());
        // The seconds are waits between pictures, not times from the start: the three fall about
        // 4, 10 and 15.5 seconds after Start.
        foreach ((float seconds, string name) in new[] { (4f, "scene"), (6, "black"), (5.5f, "second") })
        {
            game.Seconds(seconds);
            Studio.Snap(game, "chain-" + name);
        }
        game.Until(() => game.CanClick("OK"));
        game.Seconds(1);
        return game;
    }

    [Tour("level-complete")]
    static Sandbox Won()
    {
        Play game = Walkthrough.All[0].Complete(Play.NewGame());
        game.Seconds(1);
        return game;
    }

    [Tour("level-failed")]
    static Sandbox Lost()
    {
        Play game = Play.NewGame().SkipIntro();
        // Not every walkthrough need have a Lose; the first must, as the ! takes it for granted.
        Walkthrough.All[0].Lose!(game);
        game.Until(() => game.Ui.LevelFailedPanel.Active, withinSeconds: 120);
        game.Seconds(1);
        return game;
    }

    [Tour("briefing")]
    static Sandbox Briefing()
    {
        Walkthrough second = Walkthrough.All[1];
        Play game = second.Reach();
        game.ReadBriefing(second.In(game)).Seconds(5);
        return game;
    }
}
