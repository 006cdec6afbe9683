/*
 * Wins the race by steering the jet ski at whichever ring is active until it goes inactive; Lose
 * only boards.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class RingRun() : Walkthrough(4, isSide: true)
{
    public override int Follows => 11;
    public override Action<Play> Lose => game => game.Board(game.World.Craft.JetSki);

    public override void Win(Play game)
    {
        game.Board(game.World.Craft.JetSki);
        Stage race = game.Plot.Current!;
        for (int passed = 0; !race.IsFinished; passed++)
        {
            SceneObject ring = race.Targets.Single(target => target.ActiveInScene);
            // The fifth ring is approached in two steps, to mark the high point 13 short of it.
            if (passed == 4) game.SteerTo(ring.Position, within: 13).HighPoint();
            game.SteerTo(ring.Position, within: 0, until: () => !ring.ActiveInScene);
        }
    }
}
