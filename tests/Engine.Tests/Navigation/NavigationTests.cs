/*
 * Checks path finding, obstacles and agents on a flat square of ground that OpenGround makes, with
 * whatever each test puts on it. Tests ask NavigationWorld for a path and judge its length, its
 * last point and what it touches. WallWithGate sets the scene for the obstacle tests, which move
 * or disable the gate and ask again. Agents only propose a velocity; the test itself moves them.
 */
namespace Saltport.Engine.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(135)]
    public void A_path_round_a_building_hugs_its_corners(float yaw)
    {
        // Building and end points turn together, so the right answer is the same at each angle and
        // a dependence on the world's axes would show.
        OpenGround(() => Box(default, new(20, 8, 10)).Rotation = Rotations.Yaw(yaw));
        Vector3 from = Rotations.Yaw(yaw).Turn(new(2, 0, -25)), to = Rotations.Yaw(yaw).Turn(new(2, 0, 25));

        var path = NavigationWorld.FindPath(from, to);

        // From (2, -25) to the corner at (10, -5) is 8 across and 20 along; two such legs and the
        // 10 m side make about 53.1. The allowance of 1.5 is for keeping clear of the corners.
        float tightest = 2 * new Vector2(8, 20).Length() + 10;
        Assert.InRange(Length(path), tightest, tightest + 1.5f);
        Assert.InRange(path.Count, 4, 7);
    }

    [Fact]
    public void Paths_through_scattered_boxes_arrive_and_touch_none()
    {
        OpenGround(() =>
        {
            for (int i = 0; i < 250; i++)
                Box(Somewhere(), new(Chance.Range(0.2f, 6f), 3, Chance.Range(0.2f, 2f))).Rotation = Rotations.Yaw(Chance.Range(0, 4) * 30);
        });
        for (int trip = 0; trip < 60; trip++)
        {
            // Box centres stay within 50, and no box reaches more than about 3.2 from its centre,
            // so both ends of a trip, at Z -56 and 56, are on open ground.
            Vector3 to = Somewhere() with { Z = 56 };
            var path = NavigationWorld.FindPath(Somewhere() with { Z = -56 }, to);
            Assert.True(Vector3.Distance(path[^1], to) < 0.1f);
            Assert.InRange(Length(path) / Vector3.Distance(path[0], to), 0.99f, 1.12f);
            // Sweeps a ball along every stretch of the path, 1 m up, which is below the top of the
            // boxes at 1.5.
            foreach (var (a, b) in path.Zip(path.Skip(1)))
                Assert.False(Casts.Sphere(a + Vector3.UnitY, 0.2f, (b - a).Unit(), out _, Vector3.Distance(a, b)));
        }

        static Vector3 Somewhere() => new(Chance.Range(-50f, 50f), 0, Chance.Range(-50f, 50f));
    }

    // From one side of a long wall to the other, through the gap that its gate closes, or else to the wall's face.
    static readonly Vector3 Start = new(0, 0, -20), Goal = new(12, 0, 9), BeforeTheWall = new(12, 0, -1);

    [Fact]
    public void Without_a_way_the_path_ends_nearest_to_the_target_until_the_obstacle_is_off()
    {
        NavObstacle gate = WallWithGate();

        Assert.True(Vector3.Distance(NavigationWorld.FindPath(Start, Goal)[^1], BeforeTheWall) < 0.3f);
        // The ground ends at X 60, so a target at 90 is approached only as far as the edge.
        Assert.True(Vector3.Distance(NavigationWorld.FindPath(Start, new(90, 0, -20))[^1], new(60, 0, -20)) < 0.3f);
        // No frame runs before the next search, so switching an obstacle off must take effect at
        // once.
        gate.Enabled = false;
        Assert.True(Vector3.Distance(NavigationWorld.FindPath(Start, Goal)[^1], Goal) < 0.1f);
    }

    [Fact]
    public void A_gate_that_comes_and_goes_closes_the_gap_only_while_it_stands_in_it()
    {
        // Each move surveys the ground again where the gate was and where it is; the old survey's pieces are used again for the new.
        NavObstacle gate = WallWithGate();
        for (int round = 0; round < 4; round++)
        {
            // Out of the way, by the edge of the ground, where the new survey has no floor for part of what the old one had.
            Vector3 away = new(-40 + round * 17, 0, 56);
            gate.Owner.Position = away;
            sandbox.Frames(3);
            // Passes beside the gate but runs from Z 54 to 64, over the edge of the ground at 60.
            // The next check crosses the gate itself.
            Assert.False(NavigationWorld.IsClear(away + new Vector3(4, 0, -2), away + new Vector3(4, 0, 8)));
            Assert.False(NavigationWorld.IsClear(away + new Vector3(-3, 0, 0), away + new Vector3(3, 0, 0)));
            Assert.True(Vector3.Distance(NavigationWorld.FindPath(Start, Goal)[^1], Goal) < 0.1f);

            // Moving by 0 or 0.4 gives a different position each round, yet the gate, 5 m wide,
            // still covers the gap from -2 to 2: at 0.4 it reaches from -2.1 to 2.9.
            gate.Owner.Position = new(round % 2 * 0.4f, 0, 0);
            sandbox.Frames(3);
            Assert.True(Vector3.Distance(NavigationWorld.FindPath(Start, Goal)[^1], BeforeTheWall) < 0.3f);
        }
    }

    [Fact]
    public void Agents_come_round_a_wall_and_stop_apart_at_their_stopping_distance()
    {
        Vector3 target = new(0, 0, 10);
        List<NavAgent> agents = [];
        OpenGround(() =>
        {
            Box(default, new(10, 4, 1));
            for (int i = 0; i < 4; i++)
                agents.Add(new SceneObject("Walker")
                {
                    Position =
                    new(1, 0, -6 - i)
                }.Add(new NavAgent { Speed = 3, StoppingDistance = 1.5f, Destination = target }));
        });
        // A destination is set but no path has been found yet, and the distance says so by being
        // infinite.
        Assert.Equal(float.PositiveInfinity, agents[0].RemainingDistance);
        // An invalid destination is logged as one error and the earlier one stays, since this
        // agent too must arrive below.
        agents[0].Destination = new(float.NaN);
        Assert.Single(sandbox.Errors);

        for (int frame = 0; frame < 900; frame++)
        {
            sandbox.Frames();
            foreach (var agent in agents) agent.Position += agent.DesiredVelocity * sandbox.FrameSeconds;
            // The wall reaches 5 to each side and 0.5 in depth, so no agent's centre may come
            // within 0.1 of its faces.
            Assert.DoesNotContain(agents, agent => MathF.Abs(agent.Position.X) < 5.1f && MathF.Abs(agent.Position.Z) < 0.6f);
        }

        // The range reaches below the stopping distance of 1.5 because agents that keep apart
        // cannot all stand exactly on it.
        Assert.All(agents, agent => Assert.InRange(Vector3.Distance(agent.Position, target), 0.8f, 1.7f));
        Assert.All(agents, agent =>
            Assert.DoesNotContain(agents, other => other != agent && Vector3.Distance(other.Position, agent.Position) < 0.7f));
    }

    /// <summary>
    /// Pairs each point with the next and adds up the gaps; a path of a single point has length 0.
    /// </summary>
    static float Length(List<Vector3> path) => path.Zip(path.Skip(1), Vector3.Distance).Sum();

    static SceneObject Box(Vector3 at, Vector3 size) => new SceneObject("Box") { Position = at }.Add(new BoxCollider { Size = size }).Owner;

    /// <summary>A wall across the ground with a 4 m gap at its middle, and a gate in the gap.</summary>
    NavObstacle WallWithGate()
    {
        NavObstacle gate = new() { Size = new(5, 2, 1) };
        OpenGround(() =>
        {
            // The two halves run from -62 to -2 and from 2 to 62, past the ground's edges at 60,
            // so the gap is the only way through.
            Box(new(-32, 0, 0), new(60, 4, 1));
            Box(new(32, 0, 0), new(60, 4, 1));
            new SceneObject("Gate").Add(gate);
        });
        return gate;
    }

    void OpenGround(Action furnish) => sandbox.Open(() =>
    {
        // Half a metre down and 1 m thick, the slab has its top at height 0, where the tests place
        // their points.
        Box(new(0, -0.5f, 0), new(120, 1, 120));
        furnish();
    });
}
