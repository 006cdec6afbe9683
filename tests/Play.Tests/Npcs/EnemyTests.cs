namespace Saltport.Play.Tests.Npcs;

public sealed class EnemyTests : IDisposable
{
    static readonly Place Yard = Places.BackLot;
    static readonly NpcPlan Thug = new(Cast.Gang[0]);

    readonly Harness.Play game = Harness.Play.FreeRoam(at: Yard).EmptyTheStreets();

    float Health => game.Game.Controller.currentHealth;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Arms.Fists, 25)]
    [InlineData(Arms.Bat, 40)]
    [InlineData(Arms.Pistol, 16)]
    [InlineData(Arms.Rifle, 30)]
    public void An_enemy_that_sees_the_player_comes_and_hurts_him_again_and_again(Arms arms, int damage)
    {
        game.Enemy(Yard.Moved(0, 6).Turned(180), Thug with { Arms = arms });

        game.Until(() => Health <= 100 - damage, withinSeconds: 7.5f);
    }

    [Fact]
    public void A_wall_hides_the_player_but_an_alerted_enemy_finds_the_way_round_it()
    {
        World.Spot("Wall", Yard.Moved(0, 3)).Add(new BoxCollider { Size = new(8, 6, 0.5f) });
        var enemy = game.Enemy(Yard.Moved(0, 6).Turned(180), Thug);
        game.Seconds(1);
        Assert.False(enemy.playerDetected);

        enemy.PlayerDetected();
        game.Until(() => Health < 100);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_crouching_player_passes_behind_an_enemy(bool crouching, bool detected)
    {
        var enemy = game.Enemy(Yard.Moved(4, 1.5f), Thug);
        var partner = game.Enemy(Yard.Moved(-8, 6), Thug with { Sight = Sight.Blind });
        Npc.Partners(enemy, partner);
        if (crouching) game.Tap(Key.C);

        game.WalkTo(Yard.At(8, 0), until: () => enemy.playerDetected);

        Assert.Equal((detected, detected), (enemy.playerDetected, partner.playerDetected));
    }

    [Fact]
    public void A_guard_walks_his_round_and_after_a_smoke_bomb_sees_again()
    {
        Vector3[] round = [Yard.At(6, 6), Yard.At(12, 6), Yard.At(12, 0)];
        var guard = game.Enemy(Yard.Moved(6, 3), Thug with { Patrol = round, Sight = Sight.Front, PatrolSpeed = 2 });
        foreach (var point in round) game.Until(() => Vector3.Distance(guard.Position, point) < 1.2f);

        guard.PlayerDetected();
        game.Until(() => Health < 100);
        guard.Run(guard.ResetDetection());
        game.Seconds(6.5f);
        Assert.False(guard.playerDetected);
        game.Until(() => guard.playerDetected, withinSeconds: 1);
    }

    [Fact]
    public void A_death_counts_once_leaves_its_drop_and_the_corpse_goes()
    {
        var (drops, deaths) = (new List<SceneObject>(), 0);
        var enemy = game.Enemy(Yard.Moved(0, 5), Thug with { Arms = Arms.Bat, Drops = new("Key", drops.Add) });
        enemy.ThisKilled.Add(() => deaths++);
        game.Frames(2);

        enemy.GetHit(500, showBlood: true, isGun: true);
        game.Seconds(1);
        enemy.GetHit(500, showBlood: true, isGun: true);

        Assert.Equal((1, 0, false), (deaths, enemy.hm.health, enemy.playerDetected));
        Assert.Equal(enemy.Position with { Y = 0.5f }, Assert.Single(drops).Position);
        Assert.False(enemy.meleeWeapons!.Current_Equipped_Weapon!.Owner.ActiveInScene);
        game.Seconds(7.1f);
        Assert.False(enemy.Owner.Active);
    }

    [Theory]
    [InlineData("camera")]
    [InlineData("informer")]
    [InlineData("protected")]
    public void Being_caught_or_hitting_a_protected_ally_fails_the_mission(string how)
    {
        var opposite = Yard.Moved(0, 5).Turned(180);
        if (how == "camera") SecurityCamera.Place(new("Extra"), opposite);
        else if (how == "informer") game.Enemy(opposite, Thug with { RunsTo = Yard.At(12, 5) });
        else Npc.Ally(new("Extra"), opposite, new(Cast.Dorin) { Protected = true }).GetHit(1, showBlood: false, isGun: false);

        game.Until(() => game.Ui.LevelFailedPanel.Active);
    }
}
