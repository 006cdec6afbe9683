/*
 * Runs traffic in the full city and checks how cars move, brake, change hands and affect what is
 * around them. Tests that need one known car set the traffic limit to 0, disable the cars already
 * there and then spawn or park their own. The helper at the end waits for a car to stop in front
 * of the player, which two tests use as their start. The scripted vehicle is tried apart from the
 * city, in a sandbox with a route of two nodes.
 */
namespace Saltport.Play.Tests.Vehicles;

public sealed class TrafficTests
{
    /// <summary>In the eastbound lane of Harbour Avenue, facing the traffic.</summary>
    static readonly Place Lane = new(-30, 80 - StreetPlan.LaneOffset, 270);

    /// <summary>
    /// Searches the scene anew at each read, so the spawning loops below see a new car as soon as
    /// it exists, and a car that the player has taken over drops out.
    /// </summary>
    static List<CarScript> Traffic => Scene.FindAll<CarScript>().FindAll(car => car.isAI);

    [Fact]
    public void TenMinutesOfTrafficOnEveryLoopKeepToTheRoadAndKeepMoving()
    {
        // While he waits on the pier, every bay is filled and the loops are driven by cars that are never culled.
        using var game = Harness.Play.FreeRoam(at: Places.Start.Turned(180));
        // With both limits at 0, the cars under test are those that the lines below put there.
        game.Game.wm.maxTrafficCars = game.Game.wm.maxPedestrians = 0;
        List<Nodes> nodes = Scene.FindAll<Nodes>();
        foreach (Nodes bay in nodes.Where(node => node.nodeType == Nodes.NodeType.ParkedVehicle)) bay.Spawn();
        // The index counts only the free traffic nodes, so it takes numbers 0, 7, 14 and so on of
        // those. The query runs as the loop does, so isOccupied is read when a node's turn comes,
        // after earlier spawns.
        foreach (Nodes node in nodes.Where(node => node is { nodeType: Nodes.NodeType.Traffic, AllowSpawn: true, isOccupied: false })
            .Where((_, i) => i % 7 == 0))
        {
            game.Game.wm.ShootV(node.Owner, true);
        }
        // Taken once, because the standing times below are matched to the cars by index.
        List<CarScript> cars = Traffic;
        foreach (CarScript car in cars) car.isSMSpecificCar = true;
        // Guards against an empty pass: with too few cars on the loops, the checks below would
        // prove little.
        Assert.True(cars.Count > 2 * TrafficPlan.Loops.Length);

        Area[] asphalt = [.. StreetPlan.Roads.Select(road => road.Surface), .. StreetPlan.Junctions.Select(junction => junction.Surface)];
        // Coarse frames keep ten minutes affordable: 600 / 0.25 makes 2400 of them.
        game.FrameSeconds = 0.25f;
        float[] standing = new float[cars.Count];
        for (int frame = 0; frame < 600 / game.FrameSeconds; frame++)
        {
            game.Frames();
            for (int i = 0; i < cars.Count; i++)
            {
                CarScript car = cars[i];
                // Adds up time below a speed of 1 and starts again from 0 at the first faster
                // frame. At 0.25 a frame, 24 slow frames in a row make 6 and fail the test.
                standing[i] = car.rg.Velocity.Length() < 1 ? standing[i] + game.FrameSeconds : 0;
                Assert.True(standing[i] < 6, $"A {car.Owner.Name} stands at {car.Position}.");
                Assert.True(asphalt.Any(area => area.Contains(car.Position)), $"A {car.Owner.Name} is off the road at {car.Position}.");
            }
        }
        // Dents stand for collisions, which the checks of place and speed would not notice.
        Assert.DoesNotContain(cars, car => car.quenta.Dents!.IsDented);
    }

    [Fact]
    public void HeStopsATrafficCarTakesItAndDrivesALapOfTheCity()
    {
        using var game = Harness.Play.FreeRoam(at: Lane);
        CarScript car = Stopped(game);
        // Near enough to board, yet not so near that the car ran into him.
        Assert.InRange(Vector3.Distance(car.Position, game.Player.Position), 3, 7.5f);
        game.Board(car);
        Assert.False(car.isAI);

        Area ring = StreetPlan.Ring;
        // East, south, west and north sides in turn, then back to the lane where he started, which
        // closes the lap.
        foreach (Place stop in (Place[])[new(ring.East, 0), new(0, ring.South), new(ring.West, 100), new(0, ring.North), Lane])
        {
            game.DriveTo(stop, within: 4);
        }
        game.GetOut();
        Assert.True(game.Player.ActiveInScene && Vector3.Distance(game.Player.Position, Lane.Position) < 9);
        Assert.InRange(car.quenta.fuelTank, 25, 40);
    }

    [Fact]
    public void ACarDrivesOnWhenWhatItWaitedForVanishesAndItsWreckCountsOnce()
    {
        using var game = Harness.Play.FreeRoam(at: Lane);
        CarScript car = Stopped(game);
        // He is what the car waits for, so taking him out of the scene must set it moving again
        // within three seconds.
        game.Player.Active = false;
        game.Until(() => car.rg.Velocity.Length() > 3, 3);

        // Read just before the hit, so that the comparison covers the wreck alone. A difference of
        // 2 would mean the same car was taken off the count twice.
        int before = game.Game.wm.currentTrafficCars;
        car.GetHit(100, null, isGun: false);
        Assert.Equal(before - 1, game.Game.wm.currentTrafficCars);
    }

    [Theory]
    [InlineData("player", true)]
    [InlineData("parked car", true)]
    [InlineData("walker", false)]
    public void ATrafficCarBrakesForThePlayerAndACarAheadButNotForAWalker(string ahead, bool brakes)
    {
        // The obstacle stands 12 ahead in the lane. When the player is not the obstacle himself,
        // he waits 6 to the side and 25 back.
        Place obstacle = Lane.Moved(0, 12), watch = Lane.Moved(-6, -25);
        using var game = Harness.Play.FreeRoam(at: ahead == "player" ? obstacle : watch).EmptyTheStreets();
        // The limit goes down before the cars are disabled, so that no new ones take their place
        // and Traffic[0] is the car spawned below.
        game.Game.wm.maxTrafficCars = 0;
        foreach (CarScript other in Traffic) other.DisableCar();
        if (ahead == "parked car") Cars.Park(CarModel.Van, obstacle.Turned(90));
        if (ahead == "walker") game.Stand(Townsfolk.PassersBy, obstacle.Turned(90));
        // The obstacle faces the oncoming traffic, so 30 in front of it is upstream, and the car
        // gets a run at it. Nodes without pooled vehicles are left out, since the loop below
        // repeats until a car appears.
        Nodes start = Scene.FindAll<Nodes>().Where(node => node is { nodeType: Nodes.NodeType.Traffic, pooled_Vehicles.Length: > 0 })
            .MinBy(node => Vector3.Distance(node.Position, obstacle.At(0, 30)))!;
        while (Traffic.Count == 0) game.Game.wm.ShootV(start.Owner, true);
        CarScript car = Traffic[0];

        // Measured along the way the obstacle faces: positive while the car approaches, and below
        // -3 once it is more than 3 beyond.
        bool Passed() => Vector3.Dot(car.Position - obstacle.Position, obstacle.Forward) < -3;
        // Ends on whichever comes first, so the assertion can tell a car that braked from one that
        // drove past.
        game.Until(() => car.isBraking || Passed(), withinSeconds: 20);
        Assert.Equal(brakes, car.isBraking);
        if (brakes) return;
        game.Until(Passed, withinSeconds: 5);
    }

    [Theory]
    [InlineData("traffic", false)]
    [InlineData("parked", false)]
    [InlineData("driven", true)]
    public void EveryCarButTheOneThePlayerDrivesIsCutOutOfTheGroundThatPeopleWalk(string kind, bool walkable)
    {
        Place spot = Lane.Moved(0, 12);
        using var game = Harness.Play.FreeRoam(at: spot.Moved(-3, 0)).EmptyTheStreets();
        game.Game.wm.maxTrafficCars = 0;
        foreach (CarScript other in Traffic) other.DisableCar();
        CarScript car;
        if (kind == "traffic")
        {
            Nodes start = Scene.FindAll<Nodes>().Where(node => node is { nodeType: Nodes.NodeType.Traffic, pooled_Vehicles.Length: > 0 })
                .MinBy(node => Vector3.Distance(node.Position, spot.Position))!;
            while (Traffic.Count == 0) game.Game.wm.ShootV(start.Owner, true);
            car = Traffic[0];
        }
        else
        {
            // The holder is inactive while the car is placed, so the car enters the scene already
            // standing at the spot.
            SceneObject holder = new("Extra", active: false);
            car = Cars.Park(CarModel.Saloon, spot, holder, locked: false);
            holder.Active = true;
            if (kind == "driven") game.Board(car);
        }
        game.Seconds(1);

        // The line runs from 3 left of the car to 3 right of it, straight through the body, so it
        // is clear only if the car leaves no gap in the walkable ground.
        Assert.Equal(walkable, NavigationWorld.IsClear(car.Position - car.Owner.Right * 3, car.Position + car.Owner.Right * 3));
    }

    [Fact]
    public void ACarKnocksABinOverAndTheBinIsClearedAway()
    {
        using var game = Harness.Play.FreeRoam(at: Lane);
        SceneObject bin = Scene.Find("Bin")!;
        // Two to the left and 20 ahead in the turned lane. The van below starts on the same line,
        // so holding W is enough to hit the bin.
        bin.Position = Lane.Turned(180).At(-2, 20);
        // Noted after the move, so the distance checked later is what the van caused.
        Vector3 stood = bin.Position;
        game.Game.wm.maxTrafficCars = 0;
        foreach (CarScript other in Traffic) other.DisableCar();
        game.Board(Cars.Park(CarModel.Van, Lane.Turned(180).Moved(-2, 0)));
        game.Hold(Key.W, 4);
        Assert.True(Vector3.Distance(bin.Position, stood) > 3 && game.Car.quenta.Speed > 10);
        game.Until(() => bin.IsDestroyed, 8);
    }

    [Fact]
    public void AScriptedVehicleFollowsItsNodesAndStopsAtTheLast()
    {
        using var game = new Sandbox();
        new SceneObject("Ground").Add(new BoxCollider { Size = new(200, 2, 200), Centre = -Vector3.UnitY });
        Nodes[] route = [.. new Place[] { new(0, 20), new(25, 30) }
            .Select(place => World.Spot("Node", place).Add(new Nodes { nodeType = Nodes.NodeType.Traffic }))];
        foreach (Nodes node in route) node.Owner.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        // The second node gets no link onward, which makes it the last.
        route[0].connect_Nodes = [route[1].Owner];
        // The assignments below free the parked body, make it dynamic and switch on its wheel
        // colliders; without them the engine's torque could not move it.
        CarScript car = Cars.Park(CarModel.Van, default);
        (car.rg.Frozen, car.rg.IsKinematic, car._ParentWheelColliders.Active) = (Freeze.None, false, true);
        CarEngine driver = car.Owner.Add(new CarEngine
        {
            gl = new SceneObject("Loop").Add(new GameLogic()), rb = car.rg, waypoint = route[0].Owner, maxMotorTorque = 800, maxSpeed = 20,
            wheelFL = car.wheelFL, wheelFR = car.wheelFR, wheelRL = car.wheelRL, wheelRR = car.wheelRR,
        });
        // The engine disables itself at the end of the route, and the body must then be kinematic
        // again, so the van stays where it stopped.
        game.Until(() => !driver.Enabled, 15);
        Assert.True(car.rg.IsKinematic && Vector3.Distance(car.Position, route[1].Position) < 4.5f);
    }

    /// <summary>
    /// Waits up to 90 seconds for an AI car that brakes, is all but still and is within 8 of the
    /// player. The caller must have put him in a lane where traffic comes by.
    /// </summary>
    static CarScript Stopped(Harness.Play game)
    {
        CarScript? Waiting() => Traffic.Find(car =>
            car.isBraking && car.rg.Velocity.Length() < 0.1f && Vector3.Distance(car.Position, game.Player.Position) < 8);
        // Each look searches the whole scene, so it is done only on frames divisible by 30.
        game.Until(() => Time.Frame % 30 == 0 && Waiting() is not null, withinSeconds: 90);
        return Waiting()!;
    }
}
