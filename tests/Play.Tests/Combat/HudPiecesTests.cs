/*
 * Watches the pieces of the HUD and the gun in the player's hands while weapons are switched,
 * fired and reloaded. Each test starts from its own world with pistol, rifle and grenade owned,
 * acts through input or the game's methods, waits for the change and then compares buttons,
 * ammunition pips, health bar or gun objects with the weapon state.
 */
namespace Saltport.Play.Tests.Combat;

using Play = Harness.Play;

public sealed class HudPiecesTests : IDisposable
{
    readonly Play game = Arena.Open(WeaponKind.Pistol, WeaponKind.Rifle, WeaponKind.Grenade);

    public void Dispose() => game.Dispose();

    PlayerWeaponButtonManager Hud => game.Ui.PWBM;

    [Fact]
    public void Bare_hands_chosen_in_the_throwable_tray_take_the_throw_button_away()
    {
        game.Equip(WeaponKind.Grenade);
        Assert.True(Hud.TW_ButtonHolder.ActiveInScene && game.CanClick("Throw"));

        game.Tap(Key.Digit2);
        game.Until(() => Hud.WS_T_isActive, 2);
        // Bare hands have a button of their own in the throwable tray, so choosing them empties
        // that slot.
        game.Click(game.Weapon(WeaponKind.Fists).W_HH_T_InventoryButton!.Owner.Need<Button>());
        game.Until(() => !Hud.WS_T_isActive, 2);
        Assert.Equal((int)WeaponKind.Fists, game.Game.player.CurrentEquippedThrowableWeapon);
        Assert.False(Hud.TW_ButtonHolder.ActiveInScene || game.CanClick("Throw"));
    }

    [Fact]
    public void The_ring_of_pips_is_built_anew_for_each_gun_and_after_a_reload_and_fades_what_is_spent()
    {
        game.Equip(WeaponKind.Pistol);
        // Copied, because the holder's list is filled with new pips at a reload and the old ones
        // are needed for comparison.
        List<AmmoSlotObject> pips = [.. Hud.RW_AmmoSlotHolder.AmmoSlots];
        Assert.Equal(12, pips.Count);
        Assert.All(pips, pip => Assert.Equal(0.95f / 12, pip.SlotImage.Fill, 0.0001f));
        // Pips go round in steps of 360 / 12 = 30 degrees, falling from 360; AngleGap lets 360
        // match 0.
        for (int i = 0; i < pips.Count; i++) Assert.Equal(0, Maths.AngleGap(360 - 30f * i, pips[i].SlotTransform.LocalAngles.Z), 0.01f);

        for (int shot = 0; shot < 2; shot++)
        {
            game.Tap(Key.MouseLeft);
            game.Seconds(0.6f);
        }
        Assert.Equal(10, game.Weapon(WeaponKind.Pistol).RW_CurrentAmmo);
        // Spent pips fade from the front of the list: two shots mark the first two and leave the
        // third.
        Assert.Equal([true, true, false], pips.Take(3).Select(pip => pip.StartFade));
        game.Seconds(1);
        Assert.Equal(0.3f, pips[0].CG.Alpha, 0.01f);

        game.Tap(Key.R);
        game.Seconds(1.2f);
        Assert.Equal(12, Hud.RW_AmmoSlotHolder.AmmoSlots.Count);
        Assert.DoesNotContain(Hud.RW_AmmoSlotHolder.AmmoSlots, pips.Contains);
        Assert.All(Hud.RW_AmmoSlotHolder.AmmoSlots, pip => Assert.False(pip.StartFade));

        game.Equip(WeaponKind.Rifle);
        Assert.Equal(30, Hud.RW_AmmoSlotHolder.AmmoSlots.Count);
    }

    [Fact]
    public void An_enemys_bar_shrinks_with_his_health_and_is_gone_one_step_after_he_dies()
    {
        EnemyAI_Alternate enemy = Arena.Enemy(ahead: 6);
        game.Seconds(0.5f);
        game.FrameSeconds = 0.02f;   // one physics step a frame
        EnemyHealthBarScript bar = enemy.Owner.GetBelow<EnemyHealthBarScript>()!;
        enemy.GetHit(50, showBlood: false, isGun: false);
        game.Frames(2);
        // 50 of 100 health leaves a bar half as wide.
        Assert.Equal(0.5f, bar.Owner.LocalScale.X, 0.001f);

        enemy.GetHit(50, showBlood: false, isGun: false);

        // The fall hides the whole bar as it begins, which may come even before the bar's own step.
        game.Frames(2);
        Assert.False(bar.Owner.Exists() && bar.Owner.ActiveInScene);
    }

    [Fact]
    public void In_his_own_eyes_a_switch_holsters_the_old_gun_and_draws_the_new_one()
    {
        game.Equip(WeaponKind.Pistol);
        game.EnterFirstPerson();
        FPS_Weapon pistol = game.Weapon(WeaponKind.Pistol).fps_gun!, rifle = game.Weapon(WeaponKind.Rifle).fps_gun!;
        Assert.True(pistol.Owner.ActiveInScene);

        game.Equip(WeaponKind.Rifle);
        Assert.True(rifle is { drawed: true, Owner.ActiveInScene: true });
        Assert.False(pistol.Owner.Active);

        game.Equip(WeaponKind.Pistol);
        // The rifle counts as put away as soon as Equip returns, but its object is exchanged for
        // the pistol's within the next 1.1 seconds.
        Assert.False(rifle.drawed);
        game.Seconds(1.1f);
        Assert.True(pistol.Owner.ActiveInScene && !rifle.Owner.Active);
    }
}
