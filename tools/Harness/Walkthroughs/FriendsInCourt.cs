/*
 * Wins by walking to the lawyer and talking to him, with a dodge on the way, and loses by standing
 * until wasted.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class FriendsInCourt() : Walkthrough(10)
{
    public override Action<Play> Lose => game => game.HearOut().StandUntilWasted();

    public override void Win(Play game)
    {
        game.HearOut();
        Vector3 start = game.Player.Position;
        game.WalkTo(Places.Lawyer, until: () => Vector3.Distance(game.Player.Position, start) > 12);
        game.LookTowards(start).Seconds(0.6f);
        // S is pressed by hand, since Hold would release it before Shift could be tapped.
        Input.Feed.Press(Key.S);
        game.Frames(2);
        game.Tap(Key.Shift);
        game.Seconds(0.45f);
        Input.Feed.Release(Key.S);
        game.HighPoint();
        game.WalkTo(Places.Lawyer, until: () => game.Game.fs.InConversation, sprints: true);
        game.Tap(Key.Enter);
    }

    public override void Leave() => Keys.Set(Keys.UnlockLawyer);
}
