/*
 * Turns the mouse wheel and checks the selector's step, the weapon in hand, the sound and the
 * angle of the drawn wheel. A step may belong to a weapon he does not own; the selector still
 * moves there but the hand keeps what it held. The number of steps is settled when the world
 * loads, so weapons gained later count in full only after another load.
 */
namespace Saltport.Play.Tests.Combat;

using Play = Harness.Play;

public class WheelTests
{
    [Fact]
    public void With_fists_and_the_pistol_it_turns_past_the_locked_bat_to_the_pistol_and_counts_its_steps_once_per_load()
    {
        using Play game = Arena.Open(WeaponKind.Pistol);
        game.CaptureMouse();
        weaponSelector_UI wheel = game.Ui.WeaponSelector;
        // The steps are 0 for fists, 1 for the bat and 2 for the pistol, so the highest is one
        // below this count.
        Assert.Equal(3, wheel.maxWeaponNo);

        Roll(1, WeaponKind.Fists, step: 1, sounds: true);   // the bat is not his
        Roll(1, WeaponKind.Pistol, step: 2, sounds: true);
        Roll(1, WeaponKind.Pistol, step: 2, sounds: false);
        Roll(-1, WeaponKind.Pistol, step: 1, sounds: true);
        Roll(-1, WeaponKind.Fists, step: 0, sounds: true);
        Roll(-1, WeaponKind.Fists, step: 0, sounds: false);

        // Bought in this load, the bat fills its step; the rifle's lies beyond the count until the world loads again.
        game.Weapon(WeaponKind.Bat).SetWeaponAvailability(true);
        game.Weapon(WeaponKind.Rifle).SetWeaponAvailability(true);
        Assert.Equal(3, wheel.maxWeaponNo);
        Roll(1, WeaponKind.Bat, step: 1, sounds: true);
        Roll(1, WeaponKind.Pistol, step: 2, sounds: true);
        Roll(1, WeaponKind.Pistol, step: 2, sounds: false);

        game.Open(BuildIndex.OpenWorld);
        game.PassOpening();
        game.CaptureMouse();
        // Roll reads this variable and not a copy, so it has to be set to the new world's selector
        // before the next call.
        wheel = game.Ui.WeaponSelector;
        Assert.Equal(5, wheel.maxWeaponNo);
        Roll(1, WeaponKind.Bat, step: 1, sounds: true);
        Roll(1, WeaponKind.Pistol, step: 2, sounds: true);
        Roll(1, WeaponKind.Pistol, step: 3, sounds: true);   // the first throwable is not his
        Roll(1, WeaponKind.Rifle, step: 4, sounds: true);
        Roll(1, WeaponKind.Rifle, step: 4, sounds: false);

        // The sound is checked two frames after the notch and the rest once the wheel has come to
        // rest. The wait also lets the sound end, or a following silent roll would fail.
        void Roll(int notches, WeaponKind reached, int step, bool sounds)
        {
            Input.Feed.Wheel(notches);
            game.Frames(2);
            Assert.Equal(sounds, wheel.Owner.Need<SoundSource>().IsPlaying);
            game.Seconds(1.3f);
            Assert.Equal((step, (int)reached), (wheel.currentWeapon, game.Game.player.CurrentEquippedWeapon));
            // One step is 60 degrees, so step 2 stands at -120. AngleGap compares directions, so
            // 240 counts as the same.
            Assert.Equal(0, Maths.AngleGap(-60 * step, game.Ui.weaponWheel.Owner.LocalAngles.Z), 0.5f);
        }
    }

    [Fact]
    public void A_choice_in_a_tray_leaves_the_wheel_where_it_stands()
    {
        using Play game = Arena.Open(WeaponKind.Bat, WeaponKind.Pistol);
        game.Equip(WeaponKind.Pistol);
        Assert.Equal(0, game.Ui.WeaponSelector.currentWeapon);

        // So its next step is the bat's, whatever is in his hand.
        Input.Feed.Wheel(1);
        game.Seconds(1.3f);
        Assert.Equal((1, (int)WeaponKind.Bat), (game.Ui.WeaponSelector.currentWeapon, game.Game.player.CurrentEquippedWeapon));
    }
}
