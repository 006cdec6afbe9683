namespace Saltport.Play.Tests.Content;

public class ShoreTests
{
    /// <summary>How far off the way straight up the shore a swimmer may head and still get out.</summary>
    static readonly float[] Headings = [-45, -20, 0, 20, 45];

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
            game.Until(() => game.Game.player.swimAnimatorValue < 0.1f && game.Player.Position.Y > -0.1f, 20);
            Input.Feed.Release(Key.W);
        }
    }

    /// <summary>Every way out of the water, by the foot of its way up, facing out to sea.</summary>
    public static TheoryData<string, Place> WaysOut()
    {
        TheoryData<string, Place> ways = [];
        foreach (var slipway in Shore.Slipways) ways.Add($"slipway at {slipway.Position.X} {slipway.Position.Z}", slipway.Moved(0, Shore.SlipwayRun));
        ways.Add("beach", new(10, -92, 180));
        ways.Add("beach by the pleasure pier", new(-88, -75, 239));
        ways.Add("dunes", new(250, -96, 180));
        ways.Add("islet", new(171.5f, -133.6f, 34));
        return ways;
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_swimmer_who_holds_forward_within_45_degrees_of_straight_up_a_shore_climbs_out(string way, Place foot)
    {
        // He swims in from out at sea, a few metres short of the foot of the way up, and keeps heading the same way.
        List<(Vector3 Start, Vector3 Heading)> tries = [.. Headings.Select(turn => foot.Turned(180 + turn).Forward)
            .Select(up => (foot.Position - up * 4, up))];
        int slipway = Array.FindIndex(Shore.Slipways, top => Vector3.Distance(top.At(0, Shore.SlipwayRun), foot.Position) < 0.01f);
        if (slipway >= 0)
        {
            // Or he slides along the quay wall towards the ramp, from beyond the ramp's sloping side.
            var top = Shore.Slipways[slipway];
            foreach (int side in (int[])[-1, 1])
            {
                var beyond = top.At(side * (top.Width / 2 + Shore.SlipwayRun + 1.5f), 1.5f);
                if (Shore.HeightAt(beyond.X, beyond.Z) > Shore.SeaFloor || (side < 0 ? Shore.Flanks[slipway].Left : Shore.Flanks[slipway].Right) < Shore.SlipwayRun) continue;
                tries.Add((beyond, top.Turned(180 + side * 45).Forward));
                tries.Add((beyond, top.Turned(180 + side * 20).Forward));
            }
        }

        using var game = Harness.Play.FreeRoam();
        List<string> held = [];
        foreach (var (start, up) in tries)
        {
            game.Player.SetPose(start with { Y = Shore.SeaFloor }, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(up.X, up.Z)));
            game.Until(() => game.Game.player.swimAnimatorValue > 0.9f, 5);
            game.LookTowards(start + up * 60);
            Input.Feed.Press(Key.W);
            bool climbed = Try(() => game.Until(() => game.Game.player.swimAnimatorValue < 0.1f && game.Player.Position.Y > Shore.SeaLevel, 20));
            Input.Feed.Release(Key.W);
            if (!climbed) held.Add($"from {start.X:0.#} {start.Z:0.#} heading {up.Heading():0}°, at {game.Player.Position.X:0.#} {game.Player.Position.Z:0.#}");
        }
        Assert.True(held.Count == 0, $"The {way} held a swimmer: {string.Join("; ", held)}");
    }

    static bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }
}
