namespace Saltport.Play.Tests.Combat;

using Play = Harness.Play;

public class WheelTests
{
    [Fact]
    public void It_passes_over_locked_weapons_reaches_new_ones_and_follows_the_trays()
    {
        using Play game = Arena.Open(WeaponKind.Pistol);
        game.CaptureMouse();
        Roll(1, WeaponKind.Pistol, step: 2);
        Roll(1, WeaponKind.Pistol, step: 2);
        Roll(-1, WeaponKind.Fists, step: 0);

        game.Weapon(WeaponKind.Axe).SetWeaponAvailability(true);
        game.Equip(WeaponKind.Pistol);
        Roll(1, WeaponKind.Axe, step: 4);

        // The axe has no step of its own once he owns the rifle.
        game.Weapon(WeaponKind.Rifle).SetWeaponAvailability(true);
        game.Equip(WeaponKind.Fists);
        game.Equip(WeaponKind.Axe);
        Roll(-1, WeaponKind.Pistol, step: 2);
        Roll(1, WeaponKind.Rifle, step: 4);

        void Roll(int notches, WeaponKind reached, int step)
        {
            Input.Feed.Wheel(notches);
            game.Seconds(1.3f);
            Assert.Equal((int)reached, game.Game.player.CurrentEquippedWeapon);
            Assert.Equal(0, Maths.AngleGap(-60 * step, game.Ui.weaponWheel.Owner.LocalAngles.Z), 0.5f);
        }
    }
}
