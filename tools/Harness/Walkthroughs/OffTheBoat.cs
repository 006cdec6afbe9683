/*
 * Wins by following the markers to Dorin, hearing him out and killing the collectors, and loses by
 * standing still after the talk.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class OffTheBoat() : Walkthrough(1)
{
    public override Action<Play> Lose => game =>
    {
        MeetDorin(game);
        game.StandUntilWasted();
    };

    public override Play Start(Play game) => game.SkipIntro();

    public override void Win(Play game)
    {
        MeetDorin(game);
        List<EnemyAI_Alternate> collectors = game.Plot.Set.AllBelow<EnemyAI_Alternate>();
        // Stops below half health, so that the first collector is still in the fight at the high
        // point; the last line finishes him.
        game.Attack(collectors[0].Owner, until: () => collectors[0].hm.health < collectors[0].hm.maxHealth / 2);
        game.LookTowards(game.Player.PointToWorld(new(4, 0, 1))).Tap(Key.MouseLeft);
        game.Seconds(0.25f);
        game.HighPoint();
        collectors.ForEach(collector => game.Kill(collector));
    }

    static void MeetDorin(Play game)
    {
        game.FollowMarker().FollowMarker().FollowMarker().FollowMarker().HearOut().HearOut();
    }
}
