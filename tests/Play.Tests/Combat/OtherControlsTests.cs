/*
 * Drives combat through direct calls on the player, his weapons and the game object, where other
 * tests press keys. Each test opens its own arena, wires up the fields that its feature reads,
 * calls the feature and checks the visible result: ammunition, health, active objects or animator
 * values. The wiring has to come before the calls, since the features work on those lists, labels
 * and buttons.
 */
namespace Saltport.Play.Tests.Combat;

using Play = Harness.Play;

/// <summary>The ways to fight that the shipped HUD has no button for.</summary>
public class OtherControlsTests
{
    [Theory]
    [InlineData(WeaponKind.Pistol, "Fire")]
    [InlineData(WeaponKind.Rifle, "AutoRifle")]
    public void The_standing_fire_shoots_until_it_is_let_go(WeaponKind kind, string state)
    {
        using Play game = Arena.Open(kind);
        game.Equip(kind);
        game.Game.Player_Firing(true);
        game.Seconds(1);
        Assert.True(game.Game.player.animator.IsIn(state));

        game.Game.Player_Firing(false);
        // The count is read right after letting go. It must be at least two below the limit, which
        // proves repeated fire, and at least 1, so it was the release and not an empty magazine
        // that ended the shooting. A second later it must be unchanged.
        int left = game.Weapon(kind).RW_CurrentAmmo;
        game.Seconds(1);
        Assert.InRange(left, 1, game.Weapon(kind).RW_AmmoSlotsLimit - 2);
        Assert.Equal(left, game.Weapon(kind).RW_CurrentAmmo);
        game.AssertFreeToMove();
    }

    [Fact]
    public void The_fire_target_is_the_nearest_living_one_and_a_projectile_flies_to_it()
    {
        using Play game = Arena.Open(WeaponKind.Launcher);
        game.Equip(WeaponKind.Launcher);
        PlayerScript player = game.Game.player;
        // The dead one is nearest at 3, the living ones stand 6 away on the other side and 9 away,
        // so a choice that ignored death or the sign of the offset would go wrong.
        EnemyAI_Alternate dead = Arena.Enemy(3), near = Arena.Enemy(-6), far = Arena.Enemy(9);
        game.Frames(2);
        dead.GetHit(100, false, false);
        // The list is filled by hand with the nearest living enemy last, so taking the first entry
        // would pick the wrong target.
        player.enemiesInSight.Clear();
        player.enemiesInSight.AddRange([dead.Owner, far.Owner, near.Owner]);

        player.CheckDistance();
        // CheckDistance drops the dead enemy but keeps the order of the rest. The target therefore
        // shows only in who dies: the near one, within half a second.
        Assert.Equal([far.Owner, near.Owner], player.enemiesInSight);
        player.W_ShootProjectile();
        game.Until(() => near.isDead, 0.5f);
    }

    [Fact]
    public void A_self_contained_gun_hurts_enemies_while_it_has_rounds_and_a_thrower_throws()
    {
        using Play game = Arena.Open();
        EnemyAI_Alternate enemy = Arena.Enemy(8);
        SceneObject muzzle = game.Player.Child("Muzzle", new(0, 1.2f, 1));
        PlayerWeaponScript gun = muzzle.Add(new PlayerWeaponScript
        {
            fireRaycastOrigin = muzzle, enemyTags = [Tags.Enemy], damage = 10, roundLeft = 2, projectileWeapon_prefab = Missiles.Blade,
        });
        // The gun's counter is pointed at a label of the HUD, which lets the test read the rounds
        // back as text.
        Label count = game.Ui.gunAmmo_Count_UI = game.Ui.PWBM.RW_AmmoCount;
        game.Frames(2);

        // Three shots with two rounds: two hits of 10 bring 100 down to 80, and the third must
        // change neither the health nor the "0" on the label.
        for (int shot = 0; shot < 3; shot++) gun.Fire();
        Assert.Equal((80, "0"), (enemy.hm.health, count.Text));
        gun.ThrowBladeAttack(8);
        // The blade has to fly to the enemy, so its damage is waited for and not read at once.
        game.Until(() => enemy.hm.health < 80, 1);
    }

    [Fact]
    public void The_gun_toggle_and_the_throwable_cycle_swap_what_he_holds()
    {
        using Play game = Arena.Open(WeaponKind.Blades);
        PlayerScript player = game.Game.player;
        player.RangedWeaponMeshes = [game.Weapon(WeaponKind.Pistol)];
        player.ThrowWeaponPrefabs = [game.Weapon(WeaponKind.Grenade), game.Weapon(WeaponKind.Blades)];
        (player.FireGun_Butt, player.Attack_Button) = (new("Fire"), new("Attack"));
        // The first pass draws the gun and the second puts it away, with the two buttons trading
        // places. The throwable moves on in both passes: first to the blades, the second of the
        // two entries, then to nothing.
        foreach (bool armed in new[] { true, false })
        {
            player.Equip_Unequip_Gun();
            player.NextThrowableWeapon();
            Assert.Equal((armed, armed, !armed), (player.RangedWeaponMeshes[0].Owner.Active, player.FireGun_Butt.Active, player.Attack_Button.Active));
            Assert.Equal(armed ? game.Weapon(WeaponKind.Blades) : null, player.currentThrowWeapon);
        }
    }

    [Fact]
    public void A_melee_weapon_keeps_one_looped_effect_and_a_gun_shows_its_laser_line()
    {
        using Play game = Arena.Open(WeaponKind.Bat, WeaponKind.Launcher);
        PlayerWeaponObject bat = game.Weapon(WeaponKind.Bat), gun = game.Weapon(WeaponKind.Launcher);
        (bat.W_Looped_PFx, bat.W_Looped_SFx) = (new("Flames", flames => flames.Add(new ParticleEmitter())), Sounds.JetSkiLoop);
        // The line starts disabled, so finding it enabled later proves that equipping the launcher
        // did it.
        LineRenderer line = gun.ProjectileDirection!.Add(new LineRenderer { Enabled = false });
        gun.laserPoint = true;

        // The bat comes up twice, to show that its sound starts again after a change and that its
        // effect is not made a second time.
        foreach (WeaponKind kind in new[] { WeaponKind.Bat, WeaponKind.Launcher, WeaponKind.Bat })
        {
            game.Equip(kind);
            Assert.Equal(kind == WeaponKind.Bat, bat.W_AudioSource.IsPlaying);
            Assert.Equal(kind == WeaponKind.Launcher, line.Enabled);
        }
        Assert.Single(bat.Owner.AllBelow<ParticleEmitter>());
    }

    [Fact]
    public void A_raised_gun_holds_the_action_lock_and_a_ramp_turns_round_half_way()
    {
        using Play game = Arena.Open();
        PlayerScript player = game.Game.player;
        player.vtdc.SetEquipGun();
        player.WeaponStrafingAnimSet(true);
        game.Frames(5);
        Assert.True(player.vtdc.isJumping);
        // Five frames in, the value is still on its way up. That matters for the next step, which
        // must reverse a ramp that has not finished.
        Assert.InRange(player.weaponStrafeAnimatorValue, 0.3f, 0.6f);

        // Both calls are undone together: one gives back the lock that isJumping stands for, the
        // other sends the strafing value back to 0.
        player.vtdc.SetUnEqiupGun();
        player.WeaponStrafingAnimSet(false);
        game.AssertFreeToMove();
        Assert.Equal(0, player.animator.GetFloat(PlayerAnim.Float.WeaponStrafing));
    }
}
