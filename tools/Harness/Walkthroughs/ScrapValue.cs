/*
 * Wins by shooting the yard's enemies and then wrecking the set's cars with grenades; Lose
 * provokes an enemy and stands still until wasted.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class ScrapValue() : Walkthrough(9)
{
    /// <summary>
    /// Added to the car's Z, so a car at Z 150 is bombed from Z 160.
    /// </summary>
    const float ThrowingDistance = 10;

    public override Action<Play> Lose => game =>
    {
        game.FollowMarker().HearOut().WalkTo(Places.ScrapYard.Moved(-2, 1.5f), within: 1, until: () => game.Ui.rewardedPanel.Active);
        game.Attack(game.NearestEnemy()!.Owner, until: () => game.NearestEnemy()!.playerDetected);
        game.StandUntilWasted();
    };

    public override void Win(Play game)
    {
        game.FollowMarker().HearOut().Equip(WeaponKind.Pistol);
        game.WalkTo(Places.ScrapYard.Moved(0, 10)).KillAll();
        game.Equip(WeaponKind.Grenade);
        foreach ((int index, CarScript car) in game.Plot.Set.AllBelow<CarScript>().Index())
        {
            // The blast meant for one car may have wrecked another, which then needs no grenade.
            if (car.isDead) continue;
            game.WalkTo(car.Position + Vector3.UnitZ * ThrowingDistance).ThrowTowards(car.Position);
            game.Until(() => car.isDead);
            game.Seconds(0.25f);
            if (index == 1) game.HighPoint();
        }
    }

    public override void Leave() => Play.Own(WeaponKind.Grenade);
}
