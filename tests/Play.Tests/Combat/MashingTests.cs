/*
 * Presses keys at random for six rounds of 150 frames beside a sightless enemy, then checks that
 * the player is idle again. The seed fixes the dice, so a failing run can be repeated. Keys go in
 * through Input.Feed and stay held from frame to frame until picked again or released at the end
 * of the round. The game is shared by the rounds, so each one starts from whatever weapon the last
 * one left in his hand.
 */
namespace Saltport.Play.Tests.Combat;

using Play = Harness.Play;

public class MashingTests
{
    /// <summary>
    /// Keys listed twice, the left button and F, are picked twice as often: 2 times in 14.
    /// </summary>
    static readonly Key[] Mashed =
        [Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.F, Key.F, Key.G, Key.R, Key.C, Key.Shift, Key.W, Key.A, Key.E, Key.Digit1,
            Key.Digit2];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_presses_leaves_him_stuck(int seed)
    {
        using Play game = Arena.Open(Enum.GetValues<WeaponKind>());
        Dice dice = new(seed);
        game.CaptureMouse();
        for (int round = 0; round < 6; round++)
        {
            // Health is refilled each round so that damage piling up over the rounds does not
            // decide the result.
            game.Game.Controller.currentHealth = 100_000;
            Npc.Enemy(new("Enemies"), new(game.Player.Position + game.Player.Forward * 1.2f, dice.Range(0, 360)), new(Cast.Gang[0])
            {
                Sight = Sight.Blind,
            });
            for (int frame = 0; frame < 150; frame++)
            {
                for (int finger = 0; finger < 2; finger++)
                {
                    Key key = dice.Pick(Mashed);
                    if (Input.IsHeld(key)) Input.Feed.Release(key);
                    else if (dice.Chance(0.4f)) Input.Feed.Press(key);
                }
                if (dice.Chance(0.01f)) Input.Feed.Wheel(dice.Pick(1, 1, -1));
                game.Frames();
            }
            // Nothing may still be held when the wait starts, or he would rightly still be busy
            // after it.
            foreach (Key key in Mashed) Input.Feed.Release(key);
            game.Seconds(5.2f);

            PlayerScript player = game.Game.player;
            Assert.True(player is
            {
                isFiring: false, isAttacking: false, meleeHitting: false,
                vtdc: { receiveLeftStickInput: true, isJumping: false }
            },
                $"Stuck in {player.animator.State()} after round {round}.");
            Assert.True(game.Ui.PWBM.RW_UseButton.Interactable);
            Assert.Single(player.PlayerWeapons, weapon => weapon.Owner.Active && weapon.W_Type != PlayerWeaponObject.WeaponType.ThrowableWeapon);
            Assert.Equal((game.Ui.PWBM.WS_MR_isActive, game.Ui.PWBM.WS_T_isActive),
                (game.Ui.PWBM.MeleeRanged_Tray.Active, game.Ui.PWBM.ThrowWeapon_Tray.Active));
            Assert.False(game.Ui.PWBM is { WS_MR_isActive: true, WS_T_isActive: true });
            // Closes the tray that was left open, so the next round starts without one.
            if (game.Ui.PWBM.WS_MR_isActive || game.Ui.PWBM.WS_T_isActive) game.Tap(game.Ui.PWBM.WS_MR_isActive ? Key.Digit1 : Key.Digit2);
            game.Seconds(0.3f);
        }
    }
}
