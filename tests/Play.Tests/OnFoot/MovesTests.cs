/*
 * Plays on-foot fighting moves through the input feed and checks what the player, his weapons and
 * the controller do. xUnit builds the class anew for each test case, so each one starts with its
 * own game on the quayside, with pistol, rifle and grenade owned, and ends it in Dispose. A test
 * presses keys, lets frames or seconds pass, and only then reads the state. A key pressed through
 * Input.Feed stays down until it is released there, and several checks rely on that.
 */
namespace Saltport.Play.Tests.OnFoot;

using Play = Harness.Play;

public sealed class MovesTests : IDisposable
{
    readonly Play game = Play.FreeRoam(at: Places.Quayside.Moved(0, -8), save: () => Play.Own(WeaponKind.Pistol, WeaponKind.Rifle, WeaponKind.Grenade));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Quick_clicks_chain_four_blows_that_hold_him_in_place_and_then_let_him_go()
    {
        game.CaptureMouse();
        var player = game.Game.player;
        var start = player.Position;
        HashSet<AnimatorState> landed = [];
        game.Tap(Key.MouseLeft);
        Input.Feed.Press(Key.W);
        // Each pass advances the count by two, and each fifth pass clicks instead of waiting. The
        // loop ends when isJumping drops, or at 180 if it does not.
        for (var frame = 0; player.vtdc.isJumping && frame < 180; frame += 2)
        {
            if (frame % 10 == 0) game.Tap(Key.MouseLeft);
            else game.Frames(2);
            // The set keeps each state once, so a blow seen hitting on several passes still counts
            // as one.
            if (player.meleeHitting) landed.Add(player.animator.State().State!);
        }

        Assert.Equal(4, landed.Count);
        Assert.InRange(Vector3.Distance(start, player.Position), 0, 0.2f);
        game.Seconds(0.5f);
        // W has been down since the first blow. The 0.2 above shows that the blows held him, and
        // this distance shows that the same press moves him once they end.
        Assert.InRange(Vector3.Distance(start, player.Position), 1, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_within_one_frame_fires_one_shot_from_a_lowered_gun_and_none_from_a_crouch(bool crouched)
    {
        game.Equip(WeaponKind.Pistol);
        if (crouched) game.Hold(Key.C, 0.5f);
        var rounds = game.Weapon(WeaponKind.Pistol).RW_CurrentAmmo;

        // No frame runs between press and release, so the game meets both in the same frame.
        Input.Feed.Press(Key.MouseLeft);
        Input.Feed.Release(Key.MouseLeft);
        game.Seconds(1);

        Assert.Equal(rounds - (crouched ? 0 : 1), game.Weapon(WeaponKind.Pistol).RW_CurrentAmmo);
    }

    [Fact]
    public void A_sprint_carried_into_the_aiming_stance_keeps_to_the_stance_s_pace()
    {
        game.Equip(WeaponKind.Pistol);
        game.CaptureMouse();
        Input.Feed.Press(Key.W);
        game.Frames(2);
        game.Tap(Key.Shift);
        game.Seconds(0.5f);
        game.Tap(Key.MouseLeft);
        game.Seconds(0.8f);
        var controller = game.Game.Controller;
        Assert.True(controller is { strafing: true, canSprint: true });

        var start = game.Player.Position;
        game.Seconds(1);
        Input.Feed.Release(Key.W);
        // The run lasts one second, so the metres covered equal the speed. The sprint flag was
        // still on above, so only the stance can be holding him to strafeSpeed.
        Assert.Equal(controller.strafeSpeed, Vector3.Distance(start, game.Player.Position), 0.15f);
    }

    [Fact]
    public void A_throw_leaves_from_a_crouch_but_a_press_in_the_aiming_stance_does_nothing()
    {
        var grenade = game.Weapon(WeaponKind.Grenade);
        game.Equip(WeaponKind.Grenade);
        game.Equip(WeaponKind.Pistol);
        var left = grenade.TW_CurrentAmmo;
        game.Tap(Key.MouseLeft);
        game.Seconds(0.5f);
        Assert.True(game.Game.Controller.strafing);

        // A refusal is silent: the stick is his all along, not only once the throw would have ended.
        game.Tap(Key.G);
        for (int frame = 0; frame < 150; frame++)
        {
            Assert.True(game.Game.Controller.receiveLeftStickInput, $"frame {frame}");
            game.Frames();
        }
        Assert.True(grenade.TW_CurrentAmmo == left && game.Game.Controller.strafing);

        game.LeaveTheStance();
        Assert.False(game.Game.Controller.strafing);
        game.Hold(Key.C, 0.5f);
        Assert.True(game.Game.player.animator.State().Is("Free Crouch"));
        game.Tap(Key.G);
        // The count was unchanged after the refused press, so a drop of one can only come from
        // this throw.
        game.Until(() => grenade.TW_CurrentAmmo == left - 1, 3);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.S)]
    public void The_aim_holds_still_above_the_legs(Key way)
    {
        game.Equip(WeaponKind.Rifle);
        game.CaptureMouse();
        game.Tap(Key.MouseLeft);
        Input.Feed.Press(way);
        game.Seconds(0.5f);

        for (var frame = 0; frame < 45; frame++)
        {
            game.Frames();
            // Only the camera's direction is flattened. A grip that tips up or down therefore uses
            // up the two degrees as much as one that swings sideways.
            Assert.InRange(Vectors.Angle(game.World.Kavrin.Grip.Forward, game.Game.player_Cam.Forward.Flat()), 0, 2);
        }
    }
}
