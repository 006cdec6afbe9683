/*
 * Runs the outdoor scenery and checks it against fixed places in the town: the train on its rails,
 * the villa gate, and a street lantern with the sea. Each test opens its own game and moves time
 * or the player before it compares positions.
 */
namespace Saltport.Play.Tests.Outdoors;

public sealed class SceneryTests
{
    [Fact]
    public void The_train_keeps_to_its_rails_and_stays_coupled_as_it_comes_round_again()
    {
        using var game = Harness.Play.FreeRoam();
        game.FrameSeconds = 0.2f;
        game.Seconds(60);
        var lengths = TrafficPool.SharedInstance!.pooledObjects;
        // X is zeroed on both sides, so a length may be anywhere along the line but must keep the
        // rail's height and Z within 0.1.
        Assert.All(lengths, length => Assert.True(length.Active && Vector3.Distance(length.Position with { X = 0 }, Places.RailWest with { X = 0 }) < 0.1f));
        Assert.All(lengths.Zip(lengths.Skip(1)), pair => Assert.Equal(50, pair.Second.Position.X - pair.First.Position.X, 0.1f));
        Assert.True(lengths[0].Position.X < 0);
    }

    [Fact]
    public void The_villa_gate_swings_inward_for_the_player_and_closes_behind_him()
    {
        using var game = Harness.Play.FreeRoam(at: Places.VillaGate.Moved(0, 12).Turned(180));
        var leaves = Scene.FindAll<OpenCloseGate>();
        game.WalkTo(Places.VillaGate);
        // A closed leaf has its right side along X, so Z is 0. More than 0.9 means that it has
        // swung by over 64 degrees.
        Assert.All(leaves, leaf => Assert.True(leaf.Owner.Right.Z > 0.9f));
        game.WalkTo(Places.VillaGate.At(0, -11));
        game.Seconds(1.5f);
        Assert.All(leaves, leaf => Assert.Equal(0, leaf.Owner.Right.Z, 0.01f));
    }

    [Fact]
    public void A_lantern_adds_its_light_while_the_player_is_under_it_and_the_sea_follows_him()
    {
        var lantern = KerbPlan.Lamps.Where(lamp => lamp.IsLantern).MinBy(lamp => Vector3.Distance(lamp.Light, Places.ParkLawn.Position));
        using var game = Harness.Play.At(22, lantern.Foot.Moved(0, -2));
        // The plan gives only a position, so the lantern's component is found as the one nearest
        // to it.
        var light = Scene.FindAll<streetLight>().MinBy(each => Vector3.Distance(each.Position, lantern.Light))!.Owner.Need<Light>();
        Assert.True(light.Enabled);
        game.WalkTo(Places.ParkLawn.At(0, -3));
        Assert.False(light.Enabled);
        // With Y replaced by sea level, the distance checks both that the grid keeps that height
        // and that it lies under him.
        Assert.True(Vector3.Distance(game.Player.Position with { Y = Shore.SeaLevel }, Scene.Find<Sea>()!.Grid.Position) < 0.2f);
    }
}
