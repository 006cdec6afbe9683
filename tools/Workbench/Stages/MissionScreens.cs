/*
 * Each tour starts a new game, brings it by clicks, markers and waiting to one moment of the first
 * mission, and returns it there; some take extra pictures on the way with Studio.Snap.
 * Conversation and Lesson both begin with MeetDorin, which follows the marker and stops as soon as
 * the talk has begun.
 */
namespace Saltport.Workbench;

/// <summary>The first mission, and the screens that all missions share.</summary>
static class MissionScreens
{
    [Tour("intro")]
    static Sandbox Intro()
    {
        Play game = Play.NewGame();
        game.Seconds(10);
        return game;
    }

    [Tour("intro-shots")]
    static Sandbox IntroShots()
    {
        Play game = Play.NewGame();
        game.Seconds(3);
        float now = 0;
        foreach (float moment in new[] { 2, 11, 16, 27, 35, 42, 49, 55, 60, 63, 66 })
        {
            // Seconds plays a span, so the last moment is taken off: 11 after 2 plays 9 more. The
            // picture's name also stores the moment in now for the next round.
            game.Seconds(moment - now);
            Studio.Snap(game, $"intro-shots-{now = moment:00}");
        }
        game.Seconds(10);
        return game;
    }

    [Tour("tutorial")]
    static Sandbox Tutorial()
    {
        Play game = Play.NewGame().SkipIntro();
        game.Seconds(1);
        return game;
    }

    [Tour("conversation")]
    static Sandbox Conversation()
    {
        Play game = MeetDorin();
        game.Seconds(3);
        return game;
    }

    [Tour("lesson")]
    static Sandbox Lesson()
    {
        Play game = MeetDorin();
        game.Click("Next");
        game.Seconds(3);
        Studio.Snap(game, "conversation-answer");
        while (game.CanClick("Next")) game.Click("Next");
        game.Click("OK");
        game.Seconds(5);
        return game;
    }

    static Play MeetDorin()
    {
        Play game = Play.NewGame().SkipIntro();
        while (!game.IsTalking) game.FollowMarker();
        return game;
    }
}
