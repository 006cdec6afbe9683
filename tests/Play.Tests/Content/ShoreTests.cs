namespace Saltport.Play.Tests.Content;

public class ShoreTests
{
    /// <summary>How far off the way straight up the shore a swimmer may head and still get out.</summary>
    static readonly float[] Headings = [-45, -30, -15, 0, 15, 30, 45];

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
        // He swims in from out at sea, a few metres or more short of the foot of the way up, aimed at its middle or off to one side of
        // it, and keeps heading the same way.
        int slipway = Array.FindIndex(Shore.Slipways, top => Vector3.Distance(top.At(0, Shore.SlipwayRun), foot.Position) < 0.01f);
        var aside = slipway >= 0 ? Shore.Slipways[slipway].Width / 2 - 1 : 0;
        (float Aside, float Out, float[] Turns)[] aims = [(0, 4, Headings), (0, 10, [-45, 45]), (-aside, 4, [-45, -30, 30, 45]), (aside, 4, [-45, -30, 30, 45])];
        List<(Vector3 Start, Vector3 Heading, bool Aimed)> tries = [.. from aim in aims.Take(aside > 0 ? 4 : 2)
                                                                  from turn in aim.Turns
                                                                  let up = foot.Turned(180 + turn).Forward
                                                                  select (foot.At(aim.Aside, 0) - up * aim.Out, up, true)];

        // Or he starts straight out from the foot and heads aslant, which may take him past the ramp; then he must not be held where
        // the wall he meets leads him.
        foreach (var turn in (ReadOnlySpan<float>)[-45, -30, 30, 45]) tries.Add((foot.At(0, 4), foot.Turned(180 + turn).Forward, false));
        if (slipway >= 0)
        {
            // Or he slides along the quay wall towards the ramp, from beyond its sloping side or from as far as the water goes.
            var top = Shore.Slipways[slipway];
            foreach (int side in (int[])[-1, 1])
            {
                // He starts as far along the wall as the water goes, and as near the wall as it is deep enough to swim.
                var beyond = (from along in Steps(top.Width / 2 + Shore.SlipwayRun + 1.5f, top.Width / 2 + 1)
                              from ahead in Steps(1.5f, Shore.SlipwayRun + 2)
                              let start = top.At(side * along, ahead)
                              where !IsLandNear(start) && IsDeep(start)
                              select start).First();
                tries.Add((beyond, top.Turned(180 + side * 45).Forward, true));
                tries.Add((beyond, top.Turned(180 + side * 20).Forward, true));
            }
        }

        AssertNoneHeld(way, tries);
    }

    public static TheoryData<string> Corners() => [.. Shore.Corners.Select(corner => $"{corner.Position.X} {corner.Position.Z}")];

    [Theory]
    [MemberData(nameof(Corners))]
    public void A_swimmer_who_pushes_into_a_corner_of_the_quay_walls_climbs_out(string at)
    {
        // He comes at the corner straight, along either wall, or aslant, from a few metres out.
        var corner = Shore.Corners.Single(corner => $"{corner.Position.X} {corner.Position.Z}" == at);
        Vector3 across = Vector3.Normalize(corner.Forward + corner.Right);
        List<(Vector3 Start, Vector3 Heading, bool Aimed)> tries = [(corner.At(6, 6), -across, true), (corner.At(1, 8), -corner.Forward, true),
            (corner.At(8, 1), -corner.Right, true), (corner.At(1.5f, 7), -Vector3.Normalize(corner.Forward * 2 + corner.Right), true),
            (corner.At(7, 1.5f), -Vector3.Normalize(corner.Forward + corner.Right * 2), true)];
        AssertNoneHeld($"corner at {at}", tries);
    }

    static bool IsLandNear(Vector3 point) => Shore.Quays.Any(quay => quay.Inset(-0.6f).Contains(point));

    /// <summary>The sea floor lies all about the point, clear of the edges of any slope.</summary>
    static bool IsDeep(Vector3 point) => Around.All(by => Shore.HeightAt(point.X + by.X, point.Z + by.Z) <= Shore.SeaFloor);

    static readonly (float X, float Z)[] Around = [(0, 0), (-1.5f, -1.5f), (-1.5f, 1.5f), (1.5f, -1.5f), (1.5f, 1.5f)];

    static IEnumerable<float> Steps(float from, float to)
    {
        for (var at = from; from < to ? at <= to : at >= to; at += from < to ? 0.5f : -0.5f) yield return at;
    }

    /// <summary>
    /// Lets a swimmer hold forward from each start. One aimed at a way out must climb out; any other must at least not be held, still
    /// swimming on the spot.
    /// </summary>
    static void AssertNoneHeld(string way, List<(Vector3 Start, Vector3 Heading, bool Aimed)> tries)
    {
        using var game = Harness.Play.FreeRoam();
        List<string> held = [];
        foreach (var (from, up, aimed) in tries)
        {
            // He swims from where the sea floor is, so from further back along his way if the start is in the shallows.
            // A start on a pier or a jetty is left out: nobody swims from there.
            var start = from;
            while (Shore.HeightAt(start.X, start.Z) is > Shore.SeaFloor and < 0) start -= up * 0.5f;
            if (Shore.HeightAt(start.X, start.Z) >= 0) continue;
            if (start != from) start -= up * 1.5f;
            if (Shore.HeightAt(start.X, start.Z) > Shore.SeaFloor) continue;
            game.Player.SetPose(start with { Y = Shore.HeightAt(start.X, start.Z) }, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(up.X, up.Z)));
            if (!Try(() => game.Until(() => game.Game.player.swimAnimatorValue > 0.9f, 5)))
            {
                held.Add($"no swim from {start.X:0.#} {start.Y:0.#} {start.Z:0.#}, at {game.Player.Position}");
                continue;
            }

            game.LookTowards(start + up * 60);
            Input.Feed.Press(Key.W);
            bool climbed = Try(() => game.Until(() => game.Game.player.swimAnimatorValue < 0.1f && game.Player.Position.Y > Shore.SeaLevel, 40));
            if (!climbed && !aimed)
            {
                var then = game.Player.Position;
                game.Seconds(2);
                climbed = Vector3.Distance(then, game.Player.Position) > 1.5f;
            }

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
