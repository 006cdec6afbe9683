/*
 * Wins by meeting Dorin with a pistol and killing the enemies, and loses by hurting an NPC whose
 * death fails the level.
 */
namespace Saltport.Harness.Walkthroughs;

sealed class Hardware() : Walkthrough(7)
{
    public override Action<Play> Lose => game =>
    {
        MeetDorin(game);
        // Single throws unless exactly one NPC carries the flag.
        EnemyAI_Alternate dorin = game.Plot.Set.AllBelow<EnemyAI_Alternate>().Single(npc => npc.levelFailIfKilled);
        game.Attack(dorin.Owner, until: () => dorin.hm.health < dorin.hm.maxHealth);
    };

    public override void Win(Play game)
    {
        MeetDorin(game);
        game.Kill(game.NearestEnemy()!);
        game.Seconds(1.5f);
        // The nearest enemy is asked for again, since the first is dead by now.
        game.AimAt(game.NearestEnemy()!.Owner);
        game.Tap(Key.MouseLeft);
        game.HighPoint();
        game.KillAll();
    }

    public override void Leave() => Play.Own(WeaponKind.Pistol);

    static void MeetDorin(Play game)
    {
        if (!game.Weapon(WeaponKind.Pistol).W_IsAvailable) game.Buy(WeaponKind.Pistol);
        game.FollowMarker().HearOut().HearOut().Equip(WeaponKind.Pistol);
    }
}
