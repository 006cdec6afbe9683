/*
 * Wins in two stages, smashing the stalls and then carrying the crates to their target, and loses
 * by standing in the yard until wasted. Both begin with ReachTheYard, which sees to the bat.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class HeavyLifting() : Walkthrough(4)
{
    public override Action<Play> Lose => game => ReachTheYard(game).WalkTo(Places.CrateYard.Moved(6, -6)).StandUntilWasted();

    public override void Win(Play game)
    {
        ReachTheYard(game).Equip(WeaponKind.Bat);
        game.KillAll();
        LevelManager.LevelObjectives smashed = game.Plot.Level.levelObjectives[0];
        foreach (PropHealth stall in game.Plot.Set.AllBelow<PropHealth>())
        {
            float before = smashed.currentValue;
            // A count of 1 means the second stall, which is staged for the high point with a set
            // stand and view.
            if (before == 1) game.WalkTo(stall.Position + new Vector3(0.6f, 0, -3));
            game.Attack(stall.Owner, until: () => stall.propHealth <= 0);
            if (before == 1) game.LookTowards(Places.CrateYard.At(-10, 3));
            // A broken stall may not have been counted yet, so he strikes on until the objective
            // moves.
            game.Attack(stall.Owner, until: () => smashed.currentValue > before);
            game.Seconds(0.25f);
            if (before == 1) game.HighPoint();
        }

        game.Seconds(1.5f);
        Stage carry = game.Plot.Current!;
        // The list is taken before the first crate is lifted, so carrying cannot disturb the loop.
        foreach ((int index, SceneObject crate) in carry.Set.Children.Where(each => each.Name.Contains(DynamicObjectsZone.CrateMark)).ToList().Index())
        {
            game.WalkTo(crate, within: 0.1f, until: () => game.Game.player.saz.currentTarget_Dynamic == crate).Tap(Key.E);
            // Each crate gets its own lane: indices 0, 1 and 2 come in at -0.8, 0 and 0.8, and are
            // set down at -1.05, 0 and 1.05.
            game.WalkTo(carry.Targets[0].PointToWorld(new(6, 0, (index - 1) * 0.8f)));
            game.WalkTo(carry.Targets[0].PointToWorld(new(1.2f, 0, (index - 1) * 1.05f))).Tap(Key.E);
            game.Seconds(1);
        }
        game.Until(() => carry.IsFinished);
        game.FollowMarker().HearOut();
    }

    public override void Leave() => Play.Own(WeaponKind.Bat);

    static Play ReachTheYard(Play game)
    {
        if (!game.Weapon(WeaponKind.Bat).W_IsAvailable) game.Buy(WeaponKind.Bat);
        game.FollowMarker().Click("Got it");
        return game;
    }
}
