namespace Saltport.Play.Tests.Content;

public class ShoreTests
{
    [Fact]
    public void ThePlayerWalksIntoTheSeaAndOutAgainOnEveryKindOfShore()
    {
        Place[] shores = [Shore.Slipways[0], Shore.Slipways[^1], new(10, -69, 180), new(250, -77, 180), Places.IsletLanding.Turned(180)];
        using var game = Harness.Play.FreeRoam();
        foreach (var shore in shores)
        {
            game.Player.SetPose(shore.At(0, -1), shore.Rotation);
            game.LookTowards(shore.At(0, 40));
            Input.Feed.Press(Key.W);
            game.Until(() => game.Game.player.swimAnimatorValue > 0.9f, 15);
            Input.Feed.Release(Key.W);

            game.LookTowards(shore.Position);
            Input.Feed.Press(Key.W);
            game.Until(() => game.Player.Position.Y > -0.1f && game.Game.player.swimAnimatorValue < 0.1f, 20);
            Input.Feed.Release(Key.W);
        }
    }
}
