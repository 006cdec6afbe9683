/*
 * Checks how enemies, and now and then an ally, find the player, fight him, patrol and die. Every
 * test gets its own game on the emptied back lot, with the player at the yard's origin, and places
 * its people relative to him, mostly turned round to face him. Thug is the plan they share, and
 * tests vary it by copying it with other arms, sight or patrol. An enemy comes to the fight by
 * seeing the player or by a direct call to PlayerDetected, and the outcome is read from the
 * player's health, which starts at 100.
 */
namespace Saltport.Play.Tests.Npcs;

public sealed class EnemyTests : IDisposable
{
    static readonly Place Yard = Places.BackLot;
    static readonly NpcPlan Thug = new(Cast.Gang[0]);

    readonly Harness.Play game = Harness.Play.FreeRoam(at: Yard).EmptyTheStreets();

    float Health => game.Game.Controller.currentHealth;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The number is the total loss that has to be reached within 7.5 seconds, not an exact
    /// reading, so further blows do no harm to the test.
    /// </summary>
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
    public void A_swing_that_touches_the_player_twice_in_one_window_hurts_him_once()
    {
        var enemy = game.Enemy(Yard.Moved(0, 3).Turned(180), Thug with { Arms = Arms.Bat });
        game.Frames(2);
        Collider club = enemy.meleeWeapons!.Current_Equipped_Weapon!.Owner.Need<Collider>();
        game.Until(() => Health < 100, withinSeconds: 8);
        float hurt = Health;
        Vector3 stood = game.Player.Position;

        // Out of the club's reach and into it again while the same blow goes on.
        int touches = 0;
        // Goes on for as long as the club's collider is on, which is the length of the one blow.
        // Each round takes the player 3 back for a frame and into reach again for the next.
        for (; club.Enabled; touches++)
        {
            game.Player.SetPose(stood - game.Player.Forward * 3, game.Player.Rotation);
            game.Frames();
            game.Player.SetPose(stood, game.Player.Rotation);
            game.Frames();
        }
        // With fewer than two returns into reach, the unchanged health below would prove nothing.
        Assert.True(touches > 1);
        Assert.Equal(hurt, Health);
    }

    [Fact]
    public void A_wall_hides_the_player_but_an_alerted_enemy_finds_the_way_round_it()
    {
        // The wall is 8 wide and stands halfway between the two, so the enemy has to go round it
        // to do any harm.
        World.Spot("Wall", Yard.Moved(0, 3)).Add(new BoxCollider { Size = new(8, 6, 0.5f) });
        var enemy = game.Enemy(Yard.Moved(0, 6).Turned(180), Thug);
        game.Seconds(1);
        Assert.False(enemy.playerDetected);

        // Alerts him directly, since the check above has shown that he cannot see the player
        // himself.
        enemy.PlayerDetected();
        game.Until(() => Health < 100);
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("van")]
    public void A_gunman_stands_and_fires_at_the_players_cover_until_he_steps_out_of_it(string cover)
    {
        CarScript? van = cover == "van" ? Cars.Park(CarModel.Van, Yard.Moved(0, 3).Turned(90)) : null;
        if (van is null) World.Spot("Wall", Yard.Moved(0, 3)).Add(new BoxCollider { Size = new(3, 6, 0.5f) });
        var enemy = game.Enemy(Yard.Moved(0, 6).Turned(180), Thug with { Arms = Arms.Rifle });
        game.Seconds(0.2f);
        Vector3 stood = enemy.Position;
        WeaponScript gun = enemy.rangedWeapons!.Current_Equipped_Weapon!;

        enemy.PlayerDetected();
        game.Seconds(4);
        Assert.Equal(100, Health);
        // Unlike the unarmed enemy above, he must keep his place and fire instead of coming round
        // the cover.
        Assert.InRange(Vector3.Distance(stood, enemy.Position), 0, 0.5f);
        Assert.True(enemy.rangedWeapons.isFiring);
        if (van is null) Assert.Equal(gun.attack_Per_Busts, gun.remainingBurst);   // a shot into a wall is not spent
        else Assert.Equal(van.hm.maxHealth, van.hm.health);   // nor is the parked van that took the shots wrecked

        // Eight to the side is well clear of the wall, which reaches 1.5 to either side of the
        // middle.
        game.WalkTo(Yard.At(8, 2), within: 0.5f);
        game.Until(() => Health < 100, withinSeconds: 4);
    }

    [Theory]
    [InlineData("bribe")]
    [InlineData("smoke")]
    public void A_gunman_who_stands_down_in_mid_burst_fires_the_rest_of_it(string how)
    {
        var enemy = game.Enemy(Yard.Moved(0, 6).Turned(180), Thug with { Arms = Arms.Rifle });
        game.Frames(2);
        enemy.PlayerDetected();
        game.Until(() => Health < 100);
        WeaponScript gun = enemy.rangedWeapons!.Current_Equipped_Weapon!;
        // The loss at the first hit is taken as the price of one shot, and the whole burst is
        // reckoned from it.
        float firstShot = 100 - Health;

        if (how == "bribe") enemy.FelonyBribePaid();
        else enemy.Run(enemy.ResetDetection());
        Assert.False(enemy.playerDetected);
        game.Seconds(2);
        // The rest of the burst is still fired after he has stood down: with n shots to a burst,
        // the player ends at 100 less n times the first loss.
        Assert.Equal(100 - gun.attack_Per_Busts * firstShot, Health, tolerance: 0.01f);
        Assert.Equal((false, gun.attack_Per_Busts), (enemy.rangedWeapons.isFiring, gun.remainingBurst));

        game.Seconds(3);
        // Three seconds later the health is the same, so no further burst has begun.
        Assert.Equal(100 - gun.attack_Per_Busts * firstShot, Health, tolerance: 0.01f);
    }

    [Fact]
    public void A_resting_enemy_wakes_at_detection_and_a_launcher_sends_its_projectile_straight_ahead()
    {
        List<SceneObject> rockets = [];
        // Being blind, he can be woken by the call to PlayerDetected alone and not by seeing the
        // player.
        var enemy = game.Enemy(Yard.Moved(0, 12).Turned(180), Thug with { Arms = Arms.Pistol, Sight = Sight.Blind });
        enemy.Optimized_AI = EnemyAI_Alternate.OPTIMIZED_AI.YES;
        game.Frames(2);
        Assert.False(enemy.animator.Enabled);
        enemy.PlayerDetected();
        game.Until(() => Health < 100);

        RangedWeapons guns = enemy.rangedWeapons!;
        // The template gives the rocket a body when it is made and notes it in the list, so that
        // its place and speed can be read.
        guns.Current_Equipped_Weapon!.projectile_prefab = new("Rocket", rocket => rockets.Add(rocket.Add(new Body()).Owner));
        guns.Instantiate_Projectile();
        Assert.Equal(guns.RayCast_Pos.Position, Assert.Single(rockets).Position);
        Assert.InRange(Vector3.Distance(enemy.Owner.Forward * 20, rockets[0].Need<Body>().Velocity), 0, 0.01f);
    }

    [Fact]
    public void An_ally_told_to_stop_walks_to_his_stop_point_and_stays_where_a_zone_turns_him()
    {
        Vector3[] way = [Yard.At(6, 6), Yard.At(12, 6), Yard.At(12, 0)];
        var ally = Npc.Ally(new("Extra"), Yard.Moved(6, 3), new(Cast.Dorin) { Patrol = way, StopsAtEnd = true, PatrolSpeed = 3 });
        var runner = ally.Owner.Need<RunCirclesNavMesh>();
        // The stop point is an index from 0, so 2 is the last of the three places, the one his
        // distance is measured from below.
        runner.SetStopPoint(2);
        runner.isStop(true);
        game.Seconds(8);
        Assert.InRange(Vector3.Distance(ally.Position, way[2]), 0, 1.2f);

        // The zone is put down around him where he already stands, so the turn to 70 has to come
        // without his walking into it.
        SceneObject zone = World.Spot("Zone", new(way[2], 0));
        zone.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        zone.Add(new Rotate_Axis { y = 70, changeRotation = true });
        game.Seconds(0.5f);
        Assert.Equal(70, ally.Owner.LocalAngles.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Kill_events_and_drops_follow_the_missions_count()
    {
        List<string> log = [];
        Template Drop(string name) => new(name, _ => log.Add(name));
        LevelManager mission = game.Game.allMissions[1];
        (GameManager.currentActiveLevel, mission.levelEnemies, mission.allKilledComplete) = (2, 3, false);
        for (int i = 0; i < 3; i++)
        {
            var enemy = game.Enemy(Yard.Moved(3 * i, 9), Thug);
            enemy.instantiateObject = [Drop("last drop"), Drop("second drop")];
            // The arrays go together by index: the first drop waits for the last enemy, and the
            // second for two kills, the 2 in InstantiateAfter_NoKilled.
            enemy.instantiateAfter = [EnemyAI_Alternate.EnableAfter.AllEnemiesKilled, EnemyAI_Alternate.EnableAfter.NumberOfEnemies];
            (enemy.InstantiateAfter_NoKilled, enemy.NoKilled) = ([0, 2], 1);
            enemy.NoOfKilled.Add(() => log.Add("count"));
            enemy.AllKilled.Add(() => log.Add("all"));
            enemy.ThisKilled.Add(() => log.Add("this"));
            enemy.CallGetHitFromAnimator();
        }

        // The first kill gives count and this, the second its drop and this, the third the last
        // drop, all and this. NoKilled is 1, so count comes with the first kill alone, and
        // ThisKilled closes every death.
        Assert.Equal(["count", "this", "second drop", "this", "last drop", "all", "this"], log);
    }

    [Theory]
    [InlineData("crouching", false)]
    [InlineData("disguised", false)]
    [InlineData("standing", true)]
    public void Only_a_crouching_or_disguised_player_passes_behind_an_enemy(string how, bool detected)
    {
        // He faces the way the yard does, and the player's path to the right crosses 1.5 behind
        // his back.
        var enemy = game.Enemy(Yard.Moved(4, 1.5f), Thug);
        // The partner sees nothing himself, so if he detects the player it has come to him from
        // the other.
        var partner = game.Enemy(Yard.Moved(-8, 6), Thug with { Sight = Sight.Blind });
        Npc.Partners(enemy, partner);
        if (how == "crouching") game.Tap(Key.C);
        if (how == "disguised") game.Player.Name = PlayerDetected.DisguiseName;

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
        // Still blind to the player after 6.5 seconds, and seeing him again within one more.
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
        // The second hit lands on a dead man and must add neither a death nor a drop.
        enemy.GetHit(500, showBlood: true, isGun: true);

        Assert.Equal((1, 0, false), (deaths, enemy.hm.health, enemy.playerDetected));
        Assert.Equal(enemy.Position with { Y = 0.5f }, Assert.Single(drops).Position);
        Assert.False(enemy.meleeWeapons!.Current_Equipped_Weapon!.Owner.ActiveInScene);
        // With the second waited above this makes 8.1 seconds since the death, by when the corpse
        // has been switched off.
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
        // The camera and the informer have to notice the player in front of them, while the ally
        // is hit here and now; all three must lead to the same failure panel.
        if (how == "camera") SecurityCamera.Place(new("Extra"), opposite);
        else if (how == "informer") game.Enemy(opposite, Thug with { RunsTo = Yard.At(12, 5) });
        else Npc.Ally(new("Extra"), opposite, new(Cast.Dorin) { Protected = true }).GetHit(1, showBlood: false, isGun: false);

        game.Until(() => game.Ui.LevelFailedPanel.Active);
    }
}
