/*
 * Wears down the player's health on the quayside and checks the bar, the low-health offer and the
 * death scene. Damage goes through `CustomDamage`, and a `Time.Scale` of 0 is the sign that the
 * offer or the end has stopped the game.
 */
namespace Saltport.Play.Tests.OnFoot;

using Play = Harness.Play;

public sealed class HealthTests
{
    [Fact]
    public void The_bar_follows_health_and_the_offer_comes_at_ten_once_a_run()
    {
        using var game = Play.FreeRoam(at: Places.Quayside);
        var player = game.Game.Controller;

        player.CustomDamage(89);
        game.Seconds(3);
        Assert.Equal(0.11f, game.Game.Health_Filler.Fill, 0.001f);
        Assert.Equal(1, Time.Scale);

        // This takes health from 11 to 10, the point at which the offer stops the clock.
        player.CustomDamage(1);
        game.Seconds(1);
        Assert.Equal(0, Time.Scale);
        game.Tap(Key.Backspace);
        game.Seconds(1);

        // At 9 the offer must not return; being able to walk on proves that the clock still runs.
        player.CustomDamage(1);
        var start = player.Position;
        game.Hold(Key.W, 0.5f);
        Assert.True(Vector3.Distance(start, player.Position) > 1);
    }

    [Fact]
    public void Killed_on_the_run_he_falls_where_he_is_under_a_steady_view_and_is_wasted()
    {
        using var game = Play.FreeRoam(at: Places.Quayside);
        // The offer counts as already made, so only the death itself can stop the clock.
        RewardedAdManager.isLHShownOnce = true;
        var (head, view) = (game.World.Kavrin.Figure[Bone.Head], game.Game.player_Cam);
        Input.Feed.Press(Key.W);
        game.Seconds(0.5f);
        var start = game.Player.Position;

        game.Game.Controller.CustomDamage(100);
        for (var frame = 0; frame < 600 && Time.Scale > 0; frame++)
        {
            var before = view.Position;
            game.Frames();
            // Checked on every frame, so a single jump of the camera during the fall fails the
            // test.
            Assert.InRange(Vector3.Distance(before, view.Position), 0, 0.1f);
            if (frame == 60) Assert.True(view.Need<Blur>() is { Enabled: true, Size: 3 });
        }

        // He was running when he died, so this limits how far the body may slide.
        Assert.InRange(Vector3.Distance(start, game.Player.Position), 0, 0.8f);
        Assert.InRange(head.Position.Y, 0, 0.3f);
        Assert.Equal(0, Time.Scale);
    }
}
