/*
 * Wins by felling the trees with an axe, then taking the raft to the islet.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class Driftwood() : Walkthrough(11)
{
    public override void Win(Play game)
    {
        game.FollowMarker().Equip(WeaponKind.Axe);
        // The walk ends when the panel opens, which must be clicked away before the felling.
        game.WalkTo(game.Plot.Current!.Targets[0], until: () => game.Ui.insufficientResourcesPanel.Active).Click("OK");
        LevelManager.LevelObjectives felled = game.Plot.Level.levelObjectives[0];
        foreach ((int index, ResourceCollectionItem tree) in game.Plot.Set.AllBelow<ResourceCollectionItem>().Index())
        {
            // The count must pass the index: the first tree ends at 1, the second at 2.
            game.Attack(tree.Owner, until: () => felled.currentValue > index);
        }
        game.FollowMarker().HearOut().Board(game.World.Craft.Raft);
        game.SteerTo(Places.IsletLanding, until: () => Vector3.Distance(game.World.Craft.Raft.Object.Position, Places.Islet.Position) < 58);
        game.HighPoint();
        game.SteerTo(Places.IsletLanding, until: () => Time.Scale == 0);
    }

    public override void Leave() => Play.Own(WeaponKind.Axe);
}
