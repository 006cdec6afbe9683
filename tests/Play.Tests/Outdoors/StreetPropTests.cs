namespace Saltport.Play.Tests.Outdoors;

/// <summary>What stands about the streets stops whoever walks or drives into it at its drawn face.</summary>
public sealed class StreetPropTests
{
    // Boxes stand for shapes that are round or splayed at the foot, so a body may overlap what is drawn by this much unseen. It must come
    // this near for the run to count.
    const float Give = 0.05f, Reached = 0.15f;
    const float WalkRun = 2.5f, DriveRun = 8, WalkWidth = 0.45f, CarWidth = 1.1f;

    static readonly LayerMask Solid = LayerMask.All.Without(Layers.Player, Layers.Npc);

    /// <summary>What is drawn of each kind: half its width and depth about the middle of its collider, in its own frame.</summary>
    static readonly (string Kind, Vector2 Half, bool Drives)[] Kinds =
    [
        ("Crate of wares", new(0.85f, 0.23f), true),
        ("Chalkboard", new(0.325f, 0.2f), true),
        ("Pot", new(0.22f, 0.22f), true),
        ("Bench", new(0.9f, 0.27f), true),
        ("Hydrant", new(0.18f, 0.18f), true),
        ("Post box", new(0.28f, 0.25f), true),
        ("Planter", new(0.31f, 0.29f), true),
        ("Poster", new(1.15f, 0.085f), true),
        ("Lamp post", new(0.18f, 0.18f), true),
        ("Bollard", new(0.26f, 0.26f), true),
        ("Parasol", new(0.04f, 0.04f), false),
        ("Deckchair", new(0.35f, 0.975f), false),
        ("Porch post", new(0.09f, 0.09f), false),
        ("Sign post", new(0.125f, 0.125f), false),
        ("Life ring", new(0.39f, 0.09f), false),
    ];

    [Fact]
    public void Nobody_walks_or_drives_into_a_street_prop()
    {
        using var game = Harness.Play.FreeRoam(at: Places.ClockSquare);
        game.EmptyTheStreets();
        List<string> faults = [];
        foreach (var (kind, half, drives) in Kinds)
        {
            Walk(game, kind, half, faults);
            if (drives) Drive(game, kind, half, faults);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static void Walk(Harness.Play game, string kind, Vector2 half, List<string> faults)
    {
        if (Approach(kind, half, WalkRun, WalkWidth) is not { } found)
        {
            faults.Add($"{kind}: none to walk at");
            return;
        }

        var (prop, start) = found;
        game.Player.SetPose(start.Position, start.Rotation);
        game.Frames(2);
        game.LookTowards(prop.Position);
        var radius = game.Player.Need<CapsuleCollider>().Radius;
        Input.Feed.Press(Key.W);
        var nearest = float.PositiveInfinity;
        for (var waited = 0f; waited < 1.5f; waited += game.FrameSeconds)
        {
            game.Frames();
            nearest = MathF.Min(nearest, Gap(prop, half, game.Player.Position) - radius);
        }

        Input.Feed.Release(Key.W);
        game.Seconds(0.3f);
        Judge($"walking at the {kind} at {prop.Position}", nearest, faults);
    }

    static void Drive(Harness.Play game, string kind, Vector2 half, List<string> faults)
    {
        if (Approach(kind, half, DriveRun, CarWidth) is not { } found)
        {
            faults.Add($"{kind}: none to drive at");
            return;
        }

        var (prop, start) = found;
        var car = Cars.Park(CarModel.Hatchback, start);
        game.Player.SetPose(start.At(-2, 0), start.Rotation);
        game.Frames(3);
        game.Board(car);
        var hull = car.Owner.Need<BoxCollider>();
        Input.Feed.Press(Key.W);
        var nearest = float.PositiveInfinity;
        for (var waited = 0f; waited < 4; waited += game.FrameSeconds)
        {
            game.Frames();
            for (var across = -1f; across <= 1; across += 0.125f)
            {
                var nose = car.Owner.PointToWorld(hull.Centre + new Vector3(across * hull.Size.X / 2, 0, hull.Size.Z / 2));
                nearest = MathF.Min(nearest, Gap(prop, half, nose));
            }
        }

        Input.Feed.Release(Key.W);
        game.Seconds(0.5f);
        game.GetOut();
        car.Owner.Destroy();
        game.Frames(2);
        Judge($"driving at the {kind} at {prop.Position}", nearest, faults);
    }

    static void Judge(string what, float nearest, List<string> faults)
    {
        if (nearest < -Give) faults.Add($"{what}: went {-nearest:0.00} m into it");
        else if (nearest > Reached) faults.Add($"{what}: stopped {nearest:0.00} m short of it");
    }

    /// <summary>
    /// The prop of a kind that lies nearest the middle of the town with level, open ground before one of its faces, and the place from
    /// which to come straight at that face over that ground.
    /// </summary>
    static (SceneObject Prop, Place Start)? Approach(string kind, Vector2 half, float run, float width)
    {
        var props = Scene.FindAll<BoxCollider>().Where(box => box.Owner.Name == kind && box.Owner.Parent?.Name == "Solids")
            .OrderBy(box => box.Position.Flat().Length());
        foreach (var box in props)
        {
            foreach (var way in (Vector3[])[box.Owner.Forward, -box.Owner.Forward, box.Owner.Right, -box.Owner.Right])
            {
                var reach = MathF.Abs(Vector3.Dot(way, box.Owner.Right)) * half.X + MathF.Abs(Vector3.Dot(way, box.Owner.Forward)) * half.Y;
                var start = box.Position.Flat() + way.Flat().Unit() * (reach + run);
                var lift = Vector3.UnitY * (width + 0.15f);
                List<Collider> found = [];
                if (Casts.Ray(start + Vector3.UnitY * 0.3f, -Vector3.UnitY, out var floor, 0.6f) && MathF.Abs(floor.Point.Y) < 0.02f
                    && !Casts.Overlap(start + lift, width, found, Solid) && !Casts.Overlap(start + lift + way * 2, width, found, Solid)
                    && Casts.Sphere(start + lift, width, -way, out var hit, run + reach + 1, Solid) && hit.Collider == box)
                {
                    return (box.Owner, new Place(start, (-way).Heading()));
                }
            }
        }

        return null;
    }

    /// <summary>How far a point lies outside what is drawn of a prop, on the ground; less than nothing inside it.</summary>
    static float Gap(SceneObject prop, Vector2 half, Vector3 point)
    {
        var local = prop.PointToLocal(point);
        var outside = new Vector2(MathF.Abs(local.X), MathF.Abs(local.Z)) - half;
        return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0);
    }
}
