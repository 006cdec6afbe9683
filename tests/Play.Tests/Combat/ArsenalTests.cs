/*
 * Plays the weapons through the running game: keys, mouse, wheel and finger go in, and health,
 * ammunition, equipped weapon and input state are read back. Arena.Open gives a player with the
 * named weapons on empty ground, and Arena.Enemy adds a blind enemy with 100 health at a known
 * distance. Waits between steps matter, since switches, shots and throws take game time to finish.
 * Checks that he can move or take input afterwards guard against an action that never ends.
 */
namespace Saltport.Play.Tests.Combat;

using Play = Harness.Play;

public class ArsenalTests
{
    [Theory]
    [InlineData(WeaponKind.Fists, 3)]
    [InlineData(WeaponKind.Bat, 3)]
    [InlineData(WeaponKind.Axe, 3)]
    [InlineData(WeaponKind.Pistol, 12)]
    [InlineData(WeaponKind.Rifle, 12)]
    [InlineData(WeaponKind.Launcher, 12)]
    [InlineData(WeaponKind.Blades, 12)]
    [InlineData(WeaponKind.Grenade, 7)]
    [InlineData(WeaponKind.C4, 10)]
    [InlineData(WeaponKind.Molotov, 10)]
    [InlineData(WeaponKind.SmokeBomb, 4)]
    public void Each_weapon_is_equipped_has_its_effect_and_leaves_him_free(WeaponKind kind, float distance)
    {
        using Play game = Arena.Open(kind);
        EnemyAI_Alternate enemy = Arena.Enemy(distance);
        game.Equip(kind);
        // The enemy is blind, so he must be told of the player first; otherwise the wait for him
        // to lose sight would pass at once.
        if (kind == WeaponKind.SmokeBomb) enemy.PlayerDetected();

        bool thrown = game.Weapon(kind).W_Type == PlayerWeaponObject.WeaponType.ThrowableWeapon;
        if (thrown) game.ThrowTowards(enemy.Position);
        else game.Kill(enemy);

        if (kind == WeaponKind.SmokeBomb) game.Until(() => !enemy.playerDetected, 2);
        else if (kind == WeaponKind.Molotov)
        {
            // The molotov is judged by where its fire starts, within 2 units of the enemy, since
            // his health is still 100 when it is read below.
            game.Until(() => Scene.Find("Fire burst(Clone)") is { } fire && Vector3.Distance(fire.Position, enemy.Position) < 2, 3);
        }
        else game.Until(() => enemy.isDead, 4);
        game.Seconds(0.3f);

        Assert.Equal(kind is WeaponKind.SmokeBomb or WeaponKind.Molotov ? 100 : 0, enemy.hm.health);
        Assert.InRange(game.Game.Controller.currentHealth, 70, 100);
        game.AssertFreeToMove();
    }

    [Theory]
    [InlineData(1280, 720, false, 2)]
    [InlineData(800, 600, false, 40)]
    [InlineData(3440, 1440, false, 15)]
    [InlineData(1921, 1081, true, 2)]
    [InlineData(640, 360, true, 40)]
    public void A_shot_lands_under_the_crosshair(int width, int height, bool firstPerson, float distance)
    {
        using Play game = Arena.Open(WeaponKind.Pistol);
        App.WindowSize = new(width, height);
        game.Equip(WeaponKind.Pistol);
        if (firstPerson) game.EnterFirstPerson();
        game.Tap(Key.MouseLeft);   // the first shot takes up the stance, before anyone stands there
        game.Seconds(0.5f);
        // Placed after the first shot, so the 100 health below is reduced by the aimed shot alone.
        EnemyAI_Alternate enemy = Arena.Enemy(distance);

        game.AimAt(enemy.Owner);
        game.Tap(Key.MouseLeft);
        PlayerWeaponObject pistol = game.Weapon(WeaponKind.Pistol);
        game.Until(() => enemy.hm.health < 100, 1);

        Assert.Equal(100 - pistol.W_DamageAmount, enemy.hm.health);
        // WorldToViewport gives fractions of the window, so the product is in pixels and can be
        // set against the crosshair. The allowance grows with the window: 7.2 pixels at a height
        // of 720, 14.4 at 1440.
        Vector2 landed = game.Game.FootCamera.Need<Camera>().WorldToViewport(pistol.hit!.Value.Point).AsVector2() * App.WindowSize;
        Assert.InRange(Vector2.Distance(landed, game.Ui.CrossHair.Need<UiRect>().ScreenCentre), 0, height / 100f);
    }

    [Fact]
    public void Ammunition_is_spent_reloaded_picked_up_and_kept_over_a_reload_of_the_world()
    {
        using Play game = Arena.Open(WeaponKind.Pistol, WeaponKind.Rifle);
        game.Equip(WeaponKind.Pistol);
        PlayerWeaponObject pistol = game.Weapon(WeaponKind.Pistol);
        pistol.RW_TotalAmmo = 5;

        // Held down, it empties the clip, loads what is left and fires that too.
        game.Hold(Key.MouseLeft, 9);
        Assert.Equal((0, 0), (pistol.RW_CurrentAmmo, pistol.RW_TotalAmmo));
        game.AssertFreeToMove();

        // AssertFreeToMove has just walked him away from the middle, so WalkTo takes him into the
        // pick-up.
        Props.AmmoPickUp(null, Arena.Middle);
        game.WalkTo(Arena.Middle);
        game.Tap(Key.R);
        game.Seconds(1.2f);
        Assert.True(game.Shows("(12)"), "The HUD must show the pistol's reserve, not that of the rifle which was topped up after it.");

        game.Open(BuildIndex.OpenWorld);
        game.PassOpening();
        game.Equip(WeaponKind.Rifle);
        // The pistol was at (0, 0) before the pick-up, so its 12 loaded and 12 spare come from 24
        // found rounds. The weapons are looked up again after Open rather than read through the
        // earlier variable.
        Assert.Equal([(12, 12), (30, 95), (4, 50)], new[] { WeaponKind.Pistol, WeaponKind.Rifle, WeaponKind.Launcher }
            .Select(kind => (game.Weapon(kind).RW_CurrentAmmo, game.Weapon(kind).RW_TotalAmmo)));
    }

    [Fact]
    public void A_pick_up_gives_its_rounds_at_the_first_step_into_it_and_nothing_more_to_a_second_within_its_last_two_seconds()
    {
        using Play game = Arena.Open(WeaponKind.Pistol);
        PlayerWeaponObject pistol = game.Weapon(WeaponKind.Pistol);
        // From 0, the first gain marks the moment of the pick-up, and a total above rounds at the
        // end would show that the way back gave more.
        pistol.RW_TotalAmmo = 0;
        PickUpItem pickUp = Props.AmmoPickUp(null, Arena.Middle.Moved(0, 2));
        int rounds = pickUp.W_APU.Where(entry => entry.WA_ID == (int)WeaponKind.Pistol).Sum(entry => entry.PickUpAmmoQuantity);

        Input.Feed.Press(Key.W);
        game.Until(() => pistol.RW_TotalAmmo > 0);
        game.Seconds(0.6f);   // on past it
        Input.Feed.Release(Key.W);
        game.Hold(Key.S, 1);   // and back the way he came, through where it lay
        Assert.Equal(rounds, pistol.RW_TotalAmmo);
    }

    [Fact]
    public void Crouching_with_the_trigger_held_does_not_leave_the_gun_firing()
    {
        using Play game = Arena.Open(WeaponKind.Rifle);
        game.Equip(WeaponKind.Rifle);
        Input.Feed.Press(Key.MouseLeft);
        game.Seconds(0.4f);
        game.Tap(Key.C);
        game.Seconds(0.3f);
        Input.Feed.Release(Key.MouseLeft);
        game.Seconds(0.3f);

        // Read with the trigger already up, so a single round spent in the next second means the
        // crouch left the gun firing.
        int left = game.Weapon(WeaponKind.Rifle).RW_CurrentAmmo;
        game.Seconds(1);
        Assert.Equal(left, game.Weapon(WeaponKind.Rifle).RW_CurrentAmmo);
    }

    [Fact]
    public void The_wheel_steps_once_a_second_toggles_the_throwable_tray_keeps_the_mouse_and_survives_its_far_end()
    {
        using Play game = Arena.Open(Enum.GetValues<WeaponKind>());
        game.CaptureMouse();
        List<(WeaponKind, WeaponKind)> steps = [];
        for (int step = 0; step < 7; step++)
        {
            // The notches come 0.6 seconds apart and the wheel takes one a second, so the second
            // of each pair is ignored and the next pair starts at 1.2 seconds.
            for (int notch = 0; notch < 2; notch++)
            {
                Input.Feed.Wheel(1);
                game.Seconds(0.6f);
                Assert.True(Input.PointerCaptured);
            }
            steps.Add(((WeaponKind)game.Game.player.CurrentEquippedWeapon, (WeaponKind)game.Game.player.CurrentEquippedThrowableWeapon));
        }

        const WeaponKind Bare = WeaponKind.Fists;
        // The grenade goes to the throwable slot and empties the other; the rifle then does the
        // reverse. After the launcher the wheel has nowhere to go, and the last two steps change
        // nothing.
        Assert.Equal([(WeaponKind.Bat, Bare), (WeaponKind.Pistol, Bare), (Bare, WeaponKind.Grenade), (WeaponKind.Rifle, Bare),
            (WeaponKind.Launcher, Bare), (WeaponKind.Launcher, Bare), (WeaponKind.Launcher, Bare)], steps);

        // Each of the five steps that equipped something slid the throwable tray, so it stands open, and the mouse is still held.
        game.Seconds(1);
        Assert.Equal((true, true), (game.Ui.PWBM.WS_T_isActive, Input.PointerCaptured));
    }

    [Fact]
    public void A_finger_turns_the_wheel_and_swings_the_bat()
    {
        using Play game = Arena.Open(WeaponKind.Bat);
        EnemyAI_Alternate enemy = Arena.Enemy(1.4f);
        // A stroke of 60 pixels across the centre of the wheel moves it one step, from bare hands
        // to the bat; the next one has no length and is a tap on the use button.
        Stroke(game.Ui.weaponWheel.ScreenCentre - new Vector2(0, 30), new(0, 60));
        Stroke(game.Ui.PWBM.MW_UseButton.Rect().ScreenCentre, default);
        Assert.Equal(100 - game.Weapon(WeaponKind.Bat).W_DamageAmount, enemy.hm.health);

        void Stroke(Vector2 from, Vector2 way)
        {
            Input.Feed.FingerDown(1, from);
            game.Frames(2);
            Input.Feed.FingerMove(1, from + way);
            game.Frames(2);
            Input.Feed.FingerUp(1, from + way);
            game.Seconds(0.7f);
        }
    }

    [Fact]
    public void Only_owned_weapons_stand_in_the_trays_and_one_tray_closes_the_other()
    {
        using Play game = Arena.Open(WeaponKind.Pistol, WeaponKind.Axe);
        game.Weapon(WeaponKind.Bat).SetWeaponAvailability(false);
        Assert.False(Keys.IsSet(Keys.WeaponID + (int)WeaponKind.Bat));

        game.Tap(Key.Digit1);
        game.Seconds(0.3f);
        // Buttons without an inventory item give null and OfType drops them. What is left is bare
        // hands and the two owned weapons.
        Assert.Equal([0, 2, 5], game.Buttons.Select(button => button.Owner.Get<WS_InventoryItem>()?.Item_ID).OfType<int>().Order());

        game.Tap(Key.Digit2);
        game.Seconds(0.6f);
        Assert.Equal((false, true), (game.Ui.PWBM.WS_MR_isActive, game.Ui.PWBM.WS_T_isActive));
        game.Tap(Key.Digit2);
        game.Seconds(0.3f);
        Assert.True(Input.PointerCaptured);
    }

    [Fact]
    public void A_switch_ends_even_if_he_is_hidden_for_a_ride_meanwhile()
    {
        using Play game = Arena.Open(WeaponKind.Bat);
        game.Equip(WeaponKind.Bat);
        // The reset starts a switch to bare hands, and hiding him in the very next line catches it
        // halfway. The kill below needs him able to strike again.
        game.Game.player.ResetPlayerWeaponSystem();
        game.Player.Active = false;
        game.Seconds(1);
        game.Player.Active = true;
        game.Kill(Arena.Enemy(2));
        Assert.Equal(0, game.Game.player.CurrentEquippedWeapon);
    }

    [Fact]
    public void Bullets_dent_a_car_and_a_grenade_wrecks_it()
    {
        using Play game = Arena.Open(WeaponKind.Pistol, WeaponKind.Grenade);
        CarScript car = Cars.Park(CarModel.Hatchback, Arena.Middle.Moved(0, 10).Turned(90), new SceneObject("Cars"));
        game.Equip(WeaponKind.Pistol);
        game.Attack(car.Owner, until: () => car.hm.health < car.hm.maxHealth, height: 0.7f);
        Assert.Equal(car.hm.maxHealth - 5, car.hm.health);
        Assert.True(Scene.Find("Metal impact(Clone)")?.IsWithin(car.Owner));

        // Still in the aiming stance.
        game.Equip(WeaponKind.Grenade);
        game.ThrowTowards(car.Position);
        game.Until(() => car.hm.health <= 0, 3);
    }

    [Fact]
    public void A_throw_at_his_own_feet_just_drops_and_the_blast_kills_him()
    {
        using Play game = Arena.Open(WeaponKind.Grenade);
        // ThrowProjectile is called directly, with no aim taken, so the grenade lands at his feet
        // and he is within its blast.
        game.Weapon(WeaponKind.Grenade).ThrowProjectile(1);
        game.Until(() => game.Game.Controller.isDead, 3);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_cycling_buttons_skip_locked_weapons_swap_kinds_and_wrap_to_none()
    {
        using Play game = Arena.Open(WeaponKind.Axe, WeaponKind.Rifle);
        PlayerScript player = game.Game.player;
        // A locked weapon heads each list, so the first press must pass over it: bat to axe,
        // pistol to rifle. Past the last entry the choice is none.
        player.MeleeWeaponMeshes = [game.Weapon(WeaponKind.Bat), game.Weapon(WeaponKind.Axe)];
        player.RangedWeaponMeshes = [game.Weapon(WeaponKind.Pistol), game.Weapon(WeaponKind.Rifle)];
        (int?, int?) Held() => (player.currentMeleeWeapon?.W_ID, player.currentRangedWeapon?.W_ID);

        game.Game.Player_SwitchMeleeWeapon();
        Assert.Equal(((int)WeaponKind.Axe, null), Held());
        game.Game.Player_SwitchRangedWeapon();
        Assert.Equal((null, (int)WeaponKind.Rifle), Held());
        game.Game.Player_SwitchRangedWeapon();
        Assert.Equal((null, null), Held());
    }

    [Fact]
    public void A_blow_goes_where_he_faces_and_misses_an_enemy_at_his_side()
    {
        using Play game = Arena.Open();
        // About 1.14 units away but some 75 degrees to his right: near enough to be struck once he
        // turns, as the second blow shows.
        EnemyAI_Alternate enemy = Arena.Enemy(ahead: 0.3f, right: 1.1f);
        game.CaptureMouse();
        game.Tap(Key.MouseLeft);
        game.Seconds(1.5f);
        Assert.Equal(100, enemy.hm.health);

        game.Face(enemy.Position);
        game.Tap(Key.MouseLeft);
        game.Until(() => enemy.hm.health < 100, 1.5f);
    }

    /// <summary>He faces ahead and the mouse turns the view 50 degrees right; the enemy stands so far beside that view line.</summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(6, false, false)]
    [InlineData(-50, true, true)]
    public void A_blade_follows_the_mouse_view_not_a_nearby_enemy_and_with_the_pointer_free_goes_where_he_faces(
        float besideDegrees, bool pointerFree, bool hits)
    {
        const float Turn = 50, Distance = 16;
        using Play game = Arena.Open(WeaponKind.Blades);
        game.Equip(WeaponKind.Blades);
        // At 16 units, 6 degrees put the enemy about 1.7 units beside the view line, wide enough
        // to miss. At -50 the sum is 0 and he stands straight ahead, off the view line but where
        // the player faces.
        EnemyAI_Alternate enemy = Arena.Enemy(Distance * Cos(Turn + besideDegrees), right: Distance * Sin(Turn + besideDegrees));

        game.LookTowards(Arena.Middle.At(Distance * Sin(Turn), Distance * Cos(Turn)));
        // Alt frees the pointer and must stay down until the blade has left, which the drop in
        // ammunition shows.
        if (pointerFree) Input.Feed.Press(Key.Alt);
        game.Seconds(0.5f);
        int left = game.Weapon(WeaponKind.Blades).TW_CurrentAmmo;
        game.Tap(Key.G);
        game.Until(() => game.Weapon(WeaponKind.Blades).TW_CurrentAmmo < left && game.Game.Controller.receiveLeftStickInput, 3);
        if (pointerFree) Input.Feed.Release(Key.Alt);
        game.Seconds(1);
        Assert.Equal(hits ? 0 : 100, enemy.hm.health);

        static float Sin(float degrees) => MathF.Sin(degrees * Maths.ToRadians);
        static float Cos(float degrees) => MathF.Cos(degrees * Maths.ToRadians);
    }

    [Fact]
    public void In_the_first_person_view_a_blow_and_a_throw_are_refused_and_leave_the_stick_on()
    {
        using Play game = Arena.Open(WeaponKind.Bat, WeaponKind.Blades);
        game.EnterFirstPerson();
        game.Equip(WeaponKind.Bat);
        game.Equip(WeaponKind.Blades);
        // Nearer than the 1.4 units at which the bat lands in another test, so a blow that was not
        // refused would cost him health.
        EnemyAI_Alternate enemy = Arena.Enemy(1.2f);
        PlayerWeaponObject blades = game.Weapon(WeaponKind.Blades);
        int left = blades.TW_CurrentAmmo;
        game.CaptureMouse();

        foreach (Key key in (ReadOnlySpan<Key>)[Key.MouseLeft, Key.G])
        {
            game.Tap(key);
            for (int frame = 0; frame < 150; frame++)
            {
                // Looked at in each of 150 frames, since a stick switched off for a moment and
                // back on would slip past a check at the end.
                Assert.True(game.Game.Controller.receiveLeftStickInput, $"{key}, frame {frame}");
                game.Frames();
            }
        }
        Assert.Equal((100, left), (enemy.hm.health, blades.TW_CurrentAmmo));
        Assert.True(game.Game.player.animator.State().Is("Strafing Movement"));
    }
}
