/*
 * Wins by riding the jet ski to the islet and killing two lots of enemies around a talk, and loses
 * by standing there until wasted.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class LastTide() : Walkthrough(12)
{
    public override Action<Play> Lose => game =>
    {
        Land(game);
        game.WalkTo(Places.Islet, within: 2, until: () => game.Ui.rewardedPanel.Active).StandUntilWasted();
    };

    public override void Win(Play game)
    {
        Land(game);
        game.WalkTo(Places.IsletLanding.Moved(2, 1)).Equip(WeaponKind.Pistol);
        game.KillAll();
        game.FollowMarker().HearOut().Seconds(1);
        // Asked for only after the talk, as KillAll has dealt with the earlier enemies.
        game.AimAt(game.NearestEnemy()!.Owner);
        game.Tap(Key.MouseLeft);
        game.HighPoint();
        game.KillAll();
        game.Click("OK", withinSeconds: 40);
    }

    static void Land(Play game)
    {
        game.Click("OK", withinSeconds: 40);
        game.Board(game.World.Craft.JetSki).SteerTo(Places.IsletLanding).Disembark();
    }
}
