namespace Saltport.Engine.Tests.Physics;

public sealed class BodyTests : Yard
{
    [Theory]
    [InlineData(0, 19.62f)]
    [InlineData(2, 4.81f)]
    [InlineData(60, 0.1635f)]
    public void FallsAsGravityAndDragSay(float drag, float speedAfterTwoSeconds)
    {
        var ball = Thing(default, new SphereCollider());
        ball.Drag = drag;
        Box.Seconds(2);
        Assert.Equal(-speedAfterTwoSeconds, ball.Velocity.Y, speedAfterTwoSeconds * 0.01f);
    }

    [Fact]
    public void ForcesAddUpUntilTheNextStepAndAnOffCentrePushTurns()
    {
        var crate = Thing(default, new BoxCollider());
        (crate.UsesGravity, crate.Mass, crate.AngularDrag) = (false, 2, 0);
        crate.AddForce(new(50, 0, 0));
        crate.AddForce(new(50, 0, 0));
        crate.AddForceAt(new(0, 0, 2), new(0.5f, 0, 0), Push.Impulse);
        Box.Frames(3);
        Assert.True(Vector3.Distance(new(1, 0, 1), crate.Velocity) < 1e-4f);
        Assert.Equal(-3, crate.AngularVelocity.Y, 0.01f);
    }

    [Fact]
    public void CratesStackSleepAndFallWhenTheLowestIsTaken()
    {
        Ground();
        var crates = Enumerable.Range(0, 5).Select(i => Thing(new(500 + i % 2 * 0.08f, 0.55f + i * 1.05f, 0), new BoxCollider())).ToList();
        for (int i = 0; i < crates.Count; i++) crates[i].Rotation = Rotations.Yaw(i * 17);
        Box.Until(() => crates.All(crate => crate.IsAsleep), 5);
        Assert.True(Vector3.Distance(new(500, 4.5f, 0), crates[^1].Position) < 0.06f);

        crates[0].Owner.Active = false;
        Box.Seconds(3);
        Assert.Equal(3.5f, crates[^1].Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.05f)]
    public void ABounceLosesWayByItsFriction(float height)
    {
        Ground();
        var tin = Thing(new(0, height, 0), new SphereCollider { Radius = 0.2f, Surface = new(Friction: 0.6f, Bounce: 0.5f) });
        (tin.Frozen, tin.Velocity) = (Freeze.Rotation, new(8, 0, 0));
        Box.Until(() => tin.Velocity.Y > 1, 1);

        // It lands at 4 m/s and leaves at 2, so friction may take 0.6 of 6 m/s.
        Assert.Equal(4.4f, tin.Velocity.X, 0.3f);
    }

    [Fact]
    public void ATrunkTopplesAndComesToRest()
    {
        Ground();
        var trunk = Thing(default, new CapsuleCollider { Radius = 0.25f, Height = 6, Centre = new(0, 3, 0) });
        (trunk.Mass, trunk.AngularDrag) = (100, 0.5f);
        trunk.AddForceAt(new(30, 0, 0), new(0, 5, 0), Push.Impulse);
        Box.Until(() => trunk.IsAsleep, 10);
        Assert.Equal(1, trunk.Owner.Up.X, 0.01f);
        Assert.Equal(0.25f, trunk.Position.Y, 0.02f);
    }

    [Fact]
    public void APersonSlidesAlongAWallOfManyBoxesOverAFloorOfManyWithoutCatching()
    {
        for (int i = 0; i < 20; i++)
        {
            Slab(new(0, -1, i * 2), new(10, 2, 2));
            Slab(new(1.5f, 2, i * 2), new(1, 4, 2));
        }
        var person = Person(new(0.7f, 0, 0));
        Walk(person, new(3, 0, 6), 5, () => Assert.True(MathF.Abs(person.Position.Y) < 0.01f && person.Velocity.Z > 5.99f));
        Assert.Equal(0.7f, person.Position.X, 0.02f);
    }

    [Fact]
    public void ACrateSlidesOverSeamsAsFarAsFrictionSays()
    {
        for (int i = 0; i < 20; i++) Slab(new(0, -1, i * 2), new(10, 2, 2));
        var crate = Thing(new(0, 0.495f, 0), new BoxCollider());
        crate.Velocity = new(0, 0, 12);
        Box.Until(() => crate.IsAsleep, 5);
        Assert.Equal(12 * 12 / (2 * 0.6f * 9.81f), crate.Position.Z, 0.3f);
    }

    [Fact]
    public void APersonWalksDownABeachOntoTheSeaFloorAndBack()
    {
        Slab(new(0, -1, -10), new(10, 2, 20));
        var beach = Slab(default, new(10, 2, 12));
        (beach.Centre, beach.Rotation) = (new(0, -1, 6), Rotations.Euler(14, 0, 0));
        Witness[] floor = [.. new[] { 8f, 18 }.Select(z => Slab(new(0, -3.5f, z), new(10, 2, 10)).Owner.Add(new Witness()))];
        var person = Person(new(0, 0, -2));
        var felt = person.Owner.Add(new Witness());
        Walk(person, new(0, 0, 3), 6);
        Assert.Equal(-2.5f, person.Position.Y, 0.02f);
        Assert.Equal(["touch part", "touch"], floor.Select(box => box.Take()));
        Assert.EndsWith("part touch", felt.Take());

        Walk(person, new(0, 0, -3), 7);
        Assert.Equal(0, person.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(20, 0.05f)]
    [InlineData(60, 1)]
    public void FastThingsPassThroughNothingYetShaveCorners(float speed, float size)
    {
        for (int i = 0; i < 7; i++)
        {
            Collider shape = i % 2 == 0 ? new SphereCollider { Radius = size / 2 } : new BoxCollider { Size = new(size) };
            var thing = Thing(new(i * 20, 0, -i * 0.13f), shape);
            (thing.UsesGravity, thing.Velocity) = (false, new(0, 0, speed));
            var gate = Slab(new(i * 20, 0, 4), new(3, 3, 0.02f), trigger: true).Owner.Add(new Witness());
            Slab(new(i * 20 + size / 2 + 0.55f, 0, 7), Vector3.One);
            Slab(new(i * 20, 0, 10), new(3, 3, 0.05f));
            Box.Seconds(1);
            Assert.Equal("entry exit", gate.Take());
            Assert.True(Vector3.Distance(new(i * 20, 0, 9.975f - size / 2), thing.Position) < 0.03f, $"{i}: {thing.Position}");
        }
    }

    [Fact]
    public void MovesEvenlyBetweenStepsAndStaysWhereTheGamePutsIt()
    {
        Box.FrameSeconds = 1f / 144;
        var ball = Thing(default, new SphereCollider());
        (ball.UsesGravity, ball.Velocity) = (false, new(10, 0, 0));
        var sensor = ball.Owner.Child("Sensor", Vector3.UnitY).Add(new Body { IsKinematic = true });
        Box.Frames(6);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = ball.Position.X;
            Box.Frames();
            Assert.Equal(10f / 144, ball.Position.X - before, 1e-3f);
            Assert.Equal(ball.Position + Vector3.UnitY, sensor.Position);
        }
        ball.Position = new(0, 1, 0);
        Box.Frames();
        Assert.True(Vector3.Distance(new(0, 1, 0), ball.Position) < 0.1f);
    }

    [Fact]
    public void RefusesWhatIsNotANumber()
    {
        Ground();
        var crate = Thing(new(0, 0.5f, 0), new BoxCollider());
        crate.AddForce(new(float.NaN));
        crate.AddTorque(new(float.PositiveInfinity));
        crate.Velocity = new(float.NaN);
        crate.Position = new(float.NegativeInfinity);
        Box.Seconds(1);
        Assert.Equal(4, Box.Errors.Count());
        Assert.True(Vector3.Distance(new(0, 0.5f, 0), crate.Position) < 0.01f);
    }

    [Fact]
    public void TwoRunsOfAHeapEndTheSameWithNothingInTheGround()
    {
        Assert.Equal(Heap(), Heap());

        int Heap()
        {
            Box.Restart();
            Ground();
            var random = new Random(5);
            var things = Enumerable.Range(0, 40).Select(i => Thing(new(random.NextSingle() * 2, 1 + i * 0.6f, random.NextSingle() * 2),
                i % 3 == 0 ? new SphereCollider() : i % 3 == 1 ? new BoxCollider() : new CapsuleCollider())).ToList();
            Box.Seconds(6);
            Assert.All(things, thing => Assert.InRange(thing.Position.Y, 0.47f, 5));
            return things.Aggregate(0, (hash, thing) => HashCode.Combine(hash, thing.Position, thing.Rotation));
        }
    }
}
