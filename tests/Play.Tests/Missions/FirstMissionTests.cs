/*
 * Plays the opening of a new game, from the intro through the first mission, and checks that
 * progress outlives a restart. A second test covers the conversation that leads to a lesson
 * screen, where one press of Enter must not close both.
 */
using Saltport.Harness.Walkthroughs;

namespace Saltport.Play.Tests.Missions;

using Play = Harness.Play;

public sealed class FirstMissionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANewGameIsPlayedToFreeRoamAndFoundAgainAfterARestart(bool watchesIntro)
    {
        using Play game = Play.NewGame();
        if (watchesIntro)
        {
            // Watched nearly to its end, by which time Skip must be gone and OK due within six
            // seconds.
            game.Seconds(72.5f);
            Assert.False(game.CanClick("Skip"));
            game.Click("OK", withinSeconds: 6);
        }
        else game.SkipIntro();
        Assert.False(game.Ui.Fade.IsOpen);
        Assert.True(game.World.FerryBoat.Active && game.Game.minimapCam.Active);

        Walkthrough.All[0].Win(game);
        game.Continue();
        Assert.Equal((0, 100f, 1f), (GameManager.currentActiveLevel, game.Game.Cash, Time.Scale));
        game.WalkTo(Places.Quayside.Moved(0, -5));

        game.Restart();
        // The world is opened afresh, so cash and the completed status have to come from what was
        // saved.
        game.Open(BuildIndex.OpenWorld);
        Assert.Equal((0, 100f), (GameManager.currentActiveLevel, game.Game.Cash));
        Assert.Equal(LevelManager.LevelStatus.Completed, game.Game.allMissions[0].levelStatus);
    }

    /// <summary>
    /// A tap, a hold of 0.2 at a low frame rate, and a hold of 0.6, which outlasts the moment the
    /// conversation closes.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 0f)]
    [InlineData(1 / 20f, 0.2f)]
    [InlineData(1 / 60f, 0.6f)]
    public void TheEnterThatEndsTheConversationLeavesTheLessonBehindItForAPressOfItsOwn(float frameSeconds, float pressSeconds)
    {
        using Play game = Play.NewGame().SkipIntro();
        game.FrameSeconds = frameSeconds;
        game.FollowMarker().FollowMarker().FollowMarker().FollowMarker();
        game.Until(() => game.IsTalking);
        var conversation = game.World.Story.Screens.Conversation;
        var lesson = game.World.Story.Screens.Lesson;
        for (int press = 0; conversation.Active; press++)
        {
            // Stops a conversation that ignores Enter from looping for ever.
            Assert.True(press < 10, "The conversation never ended.");
            game.Seconds(0.5f);
            game.Hold(Key.Enter, pressSeconds);
        }
        game.Seconds(2);
        Assert.True(lesson.Root.Active, "The lesson closed with the press that ended the conversation.");
        game.Tap(Key.Enter);
        game.Seconds(1);
        Assert.False(lesson.Root.Active);
    }
}
