/*
 * Checks the life of the street: how pedestrians and cars are spawned at nodes and put away out of
 * sight, how walkers halt for what is in their way and go on again, and how they take shots, blows
 * and cars. The broad tests let the full street run and sample it at intervals. The narrow ones
 * empty the streets, place a few people or vans at measured distances on the back lot and watch
 * currentSpeed, which is 0 while a walker halts. Times are given as a window, with one check just
 * before the moment and one just after it.
 */
namespace Saltport.Play.Tests.Npcs;

public sealed class CrowdTests
{
    static readonly Place HighStreet = Places.GunShop.Moved(0, 2.2f).Turned(270);

    [Fact]
    public void After_ten_minutes_of_roaming_the_street_is_peopled_and_nobody_was_stuck_walled_in_or_conjured_up()
    {
        using var game = Harness.Play.FreeRoam(at: HighStreet);
        var world = game.Game.wm;
        // For each person, the place from which he has not yet moved more than 2, and the time at
        // which he was put down there.
        Dictionary<EnemyAI_Alternate, (Vector3 Place, float Since)> known = game.People.ToDictionary(each => each, each => (each.Position, Time.Now));
        List<Collider> solids = [];
        Vector3 lastView = default;
        float end = Time.Now + 600;
        Vector3 lastEye = Camera.Main!.Position;
        // A coarser step for the long run; the 15 frames between two checks in Watch come to 0.6
        // seconds.
        game.FrameSeconds = 0.04f;

        Place[] round = [Places.Diner, Places.ClockSquare, Places.Hospital, Places.Showroom, Places.Promenade];
        // Watch returns false on every path, so it does not end a leg. It is handed in as the stop
        // condition so that its checks run during the walk, and a leg ends on arrival or when the
        // ten minutes are up.
        for (int leg = 0; Time.Now < end; leg++) game.WalkTo(round[leg % round.Length].At(0, 3), within: 2, until: () => Watch() || Time.Now > end);
        game.WalkTo(HighStreet, within: 1);

        // Standing there he looks up and down the street in turn, and each look brings its nodes back into view.
        List<int> inView = [];
        for (int look = 0; look < 12; look++)
        {
            game.LookTowards(HighStreet.At(0, look % 2 == 0 ? 30 : -30)).Seconds(10);
            inView.Add(game.People.Count(game.Sees));
        }
        // A look places at each node that comes into view one random member of its pool, if that one is free, so a single look
        // may find few; over the looks the street must stay peopled, and no look may find it nearly empty.
        var looks = inView.Skip(1).ToArray();
        // Twelve looks leave eleven counts, as the first is dropped. The counts themselves are the
        // failure message.
        Assert.True(looks.Average() >= 12 && looks.Min() >= 5, string.Join(" ", inView));

        bool Watch()
        {
            if (Time.Frame % 15 != 0) return false;
            var people = game.People;
            // The old lastView is read as the first argument before the second overwrites it, so
            // this is the turn since the last check.
            bool steady = Vectors.Angle(lastView, lastView = Camera.Main!.Owner.Forward) < 3;   // else a newcomer may have been turned to
            Assert.Equal(people.Count, world.currentPedestrians);
            Assert.InRange(people.Count, 10, world.maxPedestrians);
            Assert.InRange(world.currentPoliceNPC, 0, world.MaxPoliceNPCSpawn);
            // Those who have gone are forgotten, so that one who is put out again later counts as
            // new. The copy made by ToArray allows the removal while the keys are being gone
            // through.
            foreach (var gone in known.Keys.Except(people).ToArray()) known.Remove(gone);
            foreach (var person in people.Where(each => !each.isProstitute))
            {
                bool isNew = !known.TryGetValue(person, out var last);
                // The clock starts again when he has got more than 2 from his noted place.
                // Shuffling on the spot therefore does not count as moving, and 20 seconds of it
                // fail the check below.
                if (isNew || Vector3.Distance(last.Place, person.Position) > 2) known[person] = (person.Position, Time.Now);
                // A newcomer is a fault if four things meet: the view had hardly turned, he is
                // within 20, he is in sight now, and his node could be seen from where the camera
                // was at the last check.
                Assert.False(isNew && steady && Vector3.Distance(person.Position, game.Player.Position) < 20
                    && game.Sees(person) && WasInSight(person.op!.ParentNode!.Position), $"Appeared close by at {person.Position}");
                Assert.True(Time.Now - known[person].Since < 20, $"Stuck at {person.Position}");
                // A tiny ball at 1 above his feet finds what he is inside of. Solids with a body
                // can move and are let pass; those without one are walls and the like.
                Casts.Overlap(person.Position + Vector3.UnitY, 0.05f, solids, ignore: person.Owner);
                Assert.False(solids.Exists(solid => solid.Body is null), $"Inside {solids.FirstOrDefault()} at {person.Position}");
            }
            // Stored after the checks, because WasInSight needs the eye of the check before.
            lastEye = Camera.Main.Position;
            return false;
        }

        // One who was placed round a corner may well have been walked up to since.
        bool WasInSight(Vector3 spot) => !Casts.Line(lastEye, spot + Vector3.UnitY * 1.7f, out _, LayerMask.Of(Layers.Default));
    }

    [Fact]
    public void Out_of_sight_a_walker_goes_after_two_seconds_unless_seen_again_a_traffic_car_after_five_and_a_parked_car_stays()
    {
        using var game = Harness.Play.FreeRoam(at: HighStreet).EmptyTheStreets().LookTowards(HighStreet.At(0, 30));
        var world = game.Game.wm;
        // With the AI cars off, the lane's pool should hold a single active car once one has been
        // sent out, which the Single further down relies on.
        foreach (var car in Scene.FindAll<CarScript>().Where(car => car.isAI)) car.Owner.Active = false;
        var nodes = Scene.FindAll<Nodes>();
        // The first node of its kind with a pool, up the street, and for a lane, one that leads on up it.
        Nodes Ahead(Nodes.NodeType type, float from, float to, bool away = false) => nodes.First(node =>
            node.nodeType == type && !node.isStaticSpawn && node.pooledObjects.Length + node.pooled_Vehicles.Length > 0
            && Vector3.Distance(node.Position, HighStreet.Position) is var gap && gap > from && gap < to
            && Vector3.Dot((node.Position - HighStreet.Position).Unit(), HighStreet.Forward) > 0.9f
            && (!away || Vector3.Dot(node.Owner.Forward, HighStreet.Forward) > 0.7f));

        // All three lie up the street in the direction he first looks, so one turn of the camera
        // loses them together and another brings them back.
        var (pavement, lane, bay) = (Ahead(Nodes.NodeType.Pedestrian, 40, 48), Ahead(Nodes.NodeType.Traffic, 40, 60, away: true),
            Ahead(Nodes.NodeType.ParkedVehicle, 15, 60));
        OptimizedPedestrians? walker = null;
        // As a sighting would, so that they are tested for visibility before their first step.
        pavement.After(0, () =>
        {
            walker = world.ShootAlternate(pavement);
            world.ShootV(lane.Owner, true);
            if (!bay.OccupiedBy.Exists()) world.ShootV(bay.Owner, false);
        });
        // Lets the delayed spawn run; until then walker is still null.
        game.Frames();
        Assert.NotNull(walker);
        var traffic = lane.pooled_Vehicles.Single(car => car is { Owner.Active: true })!;
        var parked = bay.OccupiedBy!;
        (world.currentPedestrians, world.currentTrafficCars) = (5, 5);   // above 0, where a second fall would show

        // Holds just those now out of sight, with the time they were lost. TryAdd keeps the first
        // time, and a sighting removes the entry, so the next absence counts from zero.
        Dictionary<SceneObject, float> unseenSince = [];
        game.FrameEnded += () =>
        {
            foreach (var each in (SceneObject[])[walker.Owner, traffic.Owner, parked])
            {
                if (each.GetBelow<VisibilityProbe>()!.IsVisible) unseenSince.Remove(each);
                else unseenSince.TryAdd(each, Time.Now);
            }
        };
        float Unseen(SceneObject each) => unseenSince.TryGetValue(each, out float since) ? Time.Now - since : 0;
        game.Seconds(0.5f);
        // All three must have been in view to begin with, or the times measured below would mean
        // nothing.
        Assert.Empty(unseenSince);

        // Unseen for 1.5 seconds, seen again, then unseen for 1.7. Together that is over 2, so a
        // clock that ran on through the sighting would have removed him before the second check.
        game.LookTowards(HighStreet.At(0, -30)).Until(() => Unseen(walker.Owner) > 1.5f);
        Assert.True(walker.Owner.Active);
        game.LookTowards(HighStreet.At(0, 30)).Until(() => Unseen(walker.Owner) == 0);
        game.LookTowards(HighStreet.At(0, -30)).Until(() => Unseen(walker.Owner) > 1.7f);
        Assert.True(walker.Owner.Active);
        // He was there at 1.7 seconds and has to be gone by about 2.2, which brackets the two
        // seconds.
        game.Until(() => !walker.Owner.Active, withinSeconds: 0.5f);
        Assert.Equal((4, 5), (world.currentPedestrians, world.currentTrafficCars));

        // The car's own absence is measured, from 4.8 to about 5.3 seconds, whatever the walker's
        // was.
        game.Until(() => Unseen(traffic.Owner) > 4.8f);
        Assert.True(traffic.Owner.Active);
        game.Until(() => !traffic.Owner.Active, withinSeconds: 0.5f);
        // Two more seconds give a second subtraction the time to show: both counts must stay at 4.
        game.Seconds(2);
        Assert.Equal((4, 4), (world.currentPedestrians, world.currentTrafficCars));
        Assert.True(parked.Active && Unseen(parked) > 5, $"unseen for {Unseen(parked)} s");
    }

    [Fact]
    public void A_walker_sent_back_walks_to_the_node_he_came_from_and_goes_on_from_there()
    {
        using var game = Harness.Play.FreeRoam(at: HighStreet).EmptyTheStreets().LookTowards(HighStreet.At(0, 30));
        var node = Scene.FindAll<Nodes>().First(node => node is { nodeType: Nodes.NodeType.Pedestrian, isStaticSpawn: false, pooledObjects.Length: > 0 }
            && Vector3.Distance(node.Position, HighStreet.Position) is > 15 and < 30
            && Vector3.Dot((node.Position - HighStreet.Position).Unit(), HighStreet.Forward) > 0.9f);
        OptimizedPedestrians? walker = null;
        node.After(0, () => walker = game.Game.wm.ShootAlternate(node));
        game.Frames();
        walker!.isSM_Specific = true;
        // He gets more than 2 away first, so that there is a stretch to walk back.
        game.Until(() => Vector3.Distance(walker.Position, node.Position) > 2, withinSeconds: 3);
        var (cameFrom, goingTo) = (walker.PreviousNode!, walker.currentNode!);
        Assert.Same(node.Owner, cameFrom);

        walker.eai.aicardetector!.OnUltaChalnaFunctionality();   // as a scene's event would
        game.Seconds(0.5f);
        // Turning back does not swap the two nodes: he still has goingTo as his current one while
        // he heads for the other.
        Assert.Equal((goingTo, cameFrom), (walker.currentNode, walker.PreviousNode));
        // On reaching the old node he is entered as having come from goingTo. His place is checked
        // as well, since walking on to goingTo would be a different journey.
        game.Until(() => walker.PreviousNode == goingTo, withinSeconds: 4);
        Assert.InRange(Vector3.Distance(walker.Position, cameFrom.Position), 0, 1.5f);
    }

    [Fact]
    public void A_walker_who_has_been_frightened_is_not_handed_to_another_node_as_if_new()
    {
        using var game = Harness.Play.FreeRoam(at: HighStreet).EmptyTheStreets();
        var world = game.Game.wm;
        Nodes[] two = [.. Scene.FindAll<Nodes>().Where(node => node is { nodeType: Nodes.NodeType.Pedestrian, isStaticSpawn: false, hasInstantiate: true }).Take(2)];
        // Both nodes get the same single template and an empty pool of one, so that what the first
        // puts away would suit the second.
        foreach (var node in two) (node.NPCToPool, node.pooledObjects) = ([Townsfolk.PassersBy[0]], new EnemyAI_Alternate[1]);

        OptimizedPedestrians first = world.ShootAlternate(two[0])!;
        first.eai.panicOnced = true;   // as after a shot nearby
        // He is put away before the second node asks, which leaves the fright as the reason not to
        // reuse him.
        first.DisablePedestrian();
        OptimizedPedestrians second = world.ShootAlternate(two[1])!;

        Assert.NotSame(first, second);
        Assert.False(second.eai.panicOnced);
    }

    [Fact]
    public void At_a_busy_junction_the_traffic_drives_on_and_those_who_halt_for_it_walk_on()
    {
        using var game = Harness.Play.FreeRoam(at: HighStreet).LookTowards(HighStreet.At(0, 30));
        Dictionary<CarScript, int> standing = [];
        Dictionary<EnemyAI_Alternate, int> waiting = [];
        game.FrameSeconds = 0.1f;
        for (int second = 0; second < 180; second++)
        {
            game.Seconds(1);
            // The new table is built in full from the old one before it replaces it. A car that
            // stands gets its former count plus 1, and one that has moved drops out, so its next
            // halt begins at 1.
            standing = Scene.FindAll<CarScript>().Where(car => car.isAI && car.rg.Velocity.Length() < 1)
                .ToDictionary(car => car, car => standing.GetValueOrDefault(car) + 1);
            // Counted in the same way, for patrolling walkers whose pedestrian script is running
            // but whose speed is 0.
            waiting = game.People.Where(person => person is { isProstitute: false, NPCState: EnemyAI_Alternate.NPC_STATE.Patrolling }
                    && person.op is { Enabled: true, currentSpeed: 0 })
                .ToDictionary(person => person, person => waiting.GetValueOrDefault(person) + 1);
            // A halt is allowed, but one found at 25 checks in a row, a second apart, is taken for
            // a jam.
            Assert.All(standing, wait => Assert.True(wait.Value < 25, $"A car stands at {wait.Key.Position}."));
            Assert.All(waiting, wait => Assert.True(wait.Value < 25, $"A walker stands at {wait.Key.Position}."));
        }
    }

    [Theory]
    [InlineData(DetectingObstacles.ObstacleName, true)]
    [InlineData(DetectingObstacles.HighSpeedName, false)]
    public void Only_an_obstacle_detector_halts_a_walker_and_only_until_the_last_car_has_gone(string name, bool halts)
    {
        var yard = Places.BackLot;
        using var game = Harness.Play.FreeRoam(at: yard).EmptyTheStreets();
        var walker = Townsfolk.PassersBy[0].Copy(yard.At(0, 3), yard.Rotation).Need<OptimizedPedestrians>();
        (walker.eai.aicardetector!.Owner.Name, walker.eai.NPCState) = (name, EnemyAI_Alternate.NPC_STATE.Patrolling);
        walker.isSM_Specific = true;
        walker.EnablePedestrianVision();
        // Both vans stand across his path, 2.4 ahead of him and 0.2 to either side of the middle,
        // so that either alone is enough to block it.
        CarScript[] cars = [Cars.Park(CarModel.Van, yard.Moved(0.2f, 5.4f).Turned(90)), Cars.Park(CarModel.Van, yard.Moved(-0.2f, 5.4f).Turned(90))];
        game.Seconds(0.6f);

        foreach (CarScript car in cars)
        {
            // In the second round the first van has gone and the other still holds him. With the
            // high-speed detector he is expected to walk in both rounds.
            Assert.Equal(halts, walker.currentSpeed == 0);
            car.Position += yard.Right * 10;
            game.Seconds(0.1f);
        }
        Assert.Equal(walker.walkSpeed, walker.currentSpeed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_who_stands_or_flees_halts_for_a_car_as_well_and_walks_on_when_it_has_gone(bool flees)
    {
        var yard = Places.BackLot;
        using var game = Harness.Play.FreeRoam(at: yard).EmptyTheStreets();
        // The one who flees starts farther off, at 10 instead of 3, and faces away from the
        // player.
        var walker = Townsfolk.PassersBy[0].Copy(yard.At(0, flees ? 10 : 3), yard.Rotation).Need<OptimizedPedestrians>();
        walker.eai.NPCState = flees ? EnemyAI_Alternate.NPC_STATE.Patrolling : EnemyAI_Alternate.NPC_STATE.Idle_Watch;
        (walker.isSM_Specific, walker.eai.panicReact) = (true, [NpcAnim.Terrified]);
        walker.EnablePedestrianVision();
        game.Frames(2);
        if (flees)
        {
            walker.eai.Run(walker.eai.PanicByShooting());
            // Being faster than walkSpeed is the sign that he has begun to run; until then he
            // would be no test of a fleeing man.
            game.Until(() => walker.currentSpeed > walker.walkSpeed, withinSeconds: 4.5f);
        }

        // The van is put 1.6 in front of wherever he has got to by now and the way he faces, as
        // the place of a fleeing man is not known beforehand.
        var car = Cars.Park(CarModel.Van, yard.Turned(90) with { Position = walker.Position + walker.Owner.Forward * 1.6f });
        game.Seconds(0.4f);
        Assert.Equal(0, walker.currentSpeed);
        car.Position += yard.Right * 10;
        game.Seconds(0.1f);
        // The runner too goes on at walkSpeed, not at the pace he had before the van.
        Assert.Equal(walker.walkSpeed, walker.currentSpeed);
    }

    /// <summary>
    /// Sets a patrolling walker down at a place without a spawn node. State and flag are set before
    /// his vision is switched on, and he walks the way the place faces.
    /// </summary>
    static OptimizedPedestrians Walker(Place place)
    {
        var walker = Townsfolk.PassersBy[0].Copy(place.Position, place.Rotation).Need<OptimizedPedestrians>();
        (walker.eai.NPCState, walker.isSM_Specific) = (EnemyAI_Alternate.NPC_STATE.Patrolling, true);
        walker.EnablePedestrianVision();
        return walker;
    }

    [Fact]
    public void A_walker_stands_for_as_long_as_people_are_in_his_way_and_walks_on_when_the_last_has_gone()
    {
        var yard = Places.BackLot;
        using var game = Harness.Play.FreeRoam(at: yard).EmptyTheStreets();
        var walker = Walker(yard.Moved(0, 3));
        // Facing the way he goes, so that he is in neither one's way.
        EnemyAI_Alternate[] people = [game.Stand(Townsfolk.PassersBy, yard.Moved(-0.2f, 4.7f)), game.Stand(Townsfolk.PassersBy, yard.Moved(0.2f, 4.7f))];
        // He starts 1.7 behind the two and has to halt by himself before anything is measured.
        game.Until(() => walker.currentSpeed == 0, withinSeconds: 2);
        game.Frames(2);   // till his drawn place has caught up with the last step
        Vector3 stood = walker.Position;

        foreach (var person in people)
        {
            // Four seconds with both in his way, then four with the second alone. His position
            // must be exactly the same, so even a slow creep fails.
            game.Seconds(4);
            Assert.Equal((0f, stood), (walker.currentSpeed, walker.Position));
            person.Position += yard.Right * 10;
        }
        game.Seconds(0.1f);
        Assert.Equal(walker.walkSpeed, walker.currentSpeed);
    }

    /// <summary>
    /// The text chooses who is put in the way and what becomes of him, and the flag says whether
    /// the walker should halt at all. In each case he must be walking again at the end.
    /// </summary>
    [Theory]
    [InlineData("player", false)]
    [InlineData("car that is culled", true)]
    [InlineData("car that is culled and parked again elsewhere", true)]
    [InlineData("car that is destroyed", true)]
    [InlineData("passer-by who is killed", true)]
    [InlineData("walker coming the other way", true)]
    public void A_walker_waits_for_no_player_and_walks_on_past_what_is_gone_or_who_waits_for_him(string what, bool halts)
    {
        var yard = Places.BackLot;
        using var game = Harness.Play.FreeRoam(at: yard).EmptyTheStreets();
        // For the player case he starts at 3.5 and comes towards the player; in the others he
        // walks away from him, towards what has been placed ahead.
        var walker = Walker(what == "player" ? yard.Moved(0, 3.5f).Turned(180) : yard.Moved(0, 3));
        CarScript? car = what.StartsWith("car") ? Cars.Park(CarModel.Van, yard.Moved(0, 5.4f).Turned(90)) : null;
        EnemyAI_Alternate? victim = what == "passer-by who is killed" ? game.Stand(Townsfolk.PassersBy, yard.Moved(0, 4.7f)) : null;
        var other = what == "walker coming the other way" ? Walker(yard.Moved(0.2f, 5.5f).Turned(180)) : null;

        bool halted = false;
        // Runs for about 2.4 seconds whether he halts or not. What blocks him is removed once, at
        // the first halt seen, and the remaining time is his to get going.
        for (float waited = 0; waited < 2.4f; waited += 0.1f)
        {
            game.Seconds(0.1f);
            if (halted || walker.currentSpeed != 0) continue;
            halted = true;
            // None of these raises an exit.
            if (what.StartsWith("car that is culled")) car!.Owner.Active = false;
            // This case matches the one above as well: the car is switched off, moved 20 aside and
            // switched on again. It ends up active but elsewhere, so being active does not show
            // that it is still in the way.
            if (what.EndsWith("elsewhere"))
            {
                car!.Owner.Position += yard.Right * 20;
                car.Owner.Active = true;
            }
            else if (what == "car that is destroyed") car!.Owner.Destroy();
            victim?.GetHit(1000, showBlood: false, isGun: false);
        }

        Assert.Equal((halts, walker.walkSpeed), (halted, walker.currentSpeed));
        // Nothing is removed when two walkers meet, so they have to settle it between them, and
        // both must be on their way.
        if (other is not null) Assert.Equal(other.walkSpeed, other.currentSpeed);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_ring_of_walkers_who_each_stand_for_the_next_gets_moving(int walkers)
    {
        var yard = Places.BackLot;
        using var game = Harness.Play.FreeRoam(at: yard).EmptyTheStreets();
        // On the corners of a small ring, each facing the next corner, so that each has the next just ahead of him and nobody else.
        const float Side = 1.2f;
        // The radius at which neighbouring corners are Side apart: 0.6 / sin 60° = 0.69 for three
        // walkers, 0.6 / sin 45° = 0.85 for four.
        float radius = Side / 2 / MathF.Sin(MathF.PI / walkers);
        // The last walker asks for corner number walkers, which is a full turn and so the first
        // corner again; that closes the ring.
        Vector3 Corner(int k) => yard.At(radius * MathF.Sin(MathF.Tau * k / walkers), 5 + radius * MathF.Cos(MathF.Tau * k / walkers));
        OptimizedPedestrians[] ring = [.. Enumerable.Range(0, walkers).Select(k => Walker(new(Corner(k), (Corner(k + 1) - Corner(k)).Heading())))];
        // All must stand at the same moment first, which proves that the ring did lock.
        game.Until(() => ring.All(each => each.currentSpeed == 0), withinSeconds: 1);
        Vector3[] stood = [.. ring.Select(each => each.Position)];

        // The smallest distance is tested, so the one who got least far must still have moved more
        // than 1.5.
        game.Until(() => ring.Select((each, k) => Vector3.Distance(each.Position, stood[k])).Min() > 1.5f, withinSeconds: 10);
    }

    [Fact]
    public void Nothing_fixed_stands_in_the_lanes_of_the_pavement_graph()
    {
        using var game = Harness.Play.FreeRoam();
        List<Collider> solids = [];
        HashSet<string> inTheWay = [];
        // Takes every link from both of its nodes where both name each other, which covers the far
        // end that the stepping leaves out.
        foreach (var (from, to) in PavementGraph.Nodes.SelectMany(node => node.Neighbours.Select(next => (node.Position, next.Position))))
        {
            for (float along = 0; along < Vector3.Distance(from, to); along += 1)
            {
                // A ball of radius 0.8 at each full unit along the lane; neighbouring balls
                // overlap, so nothing slips between them.
                Casts.Overlap(Maths.Towards(from, to, along) + Vector3.UnitY, 0.8f, solids);
                inTheWay.UnionWith(solids.Where(solid => solid.Body is null).Select(solid => $"{solid} at {solid.Bounds.Centre}"));
            }
        }
        // A set, because a solid usually turns up at several steps; the message lists all of them
        // at once.
        Assert.True(inTheWay.Count == 0, string.Join("\n", inTheWay));
    }

    [Fact]
    public void A_shot_panics_those_nearby_and_one_of_them_calls_the_police()
    {
        var yard = Places.BackLot;
        using var game = Harness.Play.FreeRoam(at: yard).EmptyTheStreets();
        // One at 14.8 and one at 15.2, to either side of a reach of 15.
        EnemyAI_Alternate near = game.Stand(Townsfolk.PassersBy, yard.Moved(-14.8f, 0)), far = game.Stand(Townsfolk.PassersBy, yard.Moved(15.2f, 0));
        // A single reaction to choose from, so that this one is sure to make the call.
        near.panicReact = [NpcAnim.CallPolice];
        game.Seconds(0.2f);

        game.Game.wm.StartPanic();
        game.Seconds(3.8f);
        // After 3.8 seconds the call is still going on and the heat is 0; by 4.2 it has risen to
        // 2.
        Assert.Equal((true, false, 0), (near.animator.IsIn(NpcAnim.CallPolice), far.panicOnced, game.Game.fs.current_heatLevel));
        game.Seconds(0.4f);
        Assert.Equal(2, game.Game.fs.current_heatLevel);
    }

    [Fact]
    public void A_punched_passer_by_stands_terrified_then_runs_for_good_and_panics_at_shots_no_more()
    {
        var yard = Places.BackLot;
        using var game = Harness.Play.FreeRoam(at: yard).EmptyTheStreets();
        EnemyAI_Alternate hit = game.Stand(Townsfolk.PassersBy, yard.Moved(0, 3).Turned(180)), near = game.Stand(Townsfolk.PassersBy, yard.Moved(-6, 0));
        // Without a node to the side, running as he faces and running to the node could not be
        // told apart.
        hit.op!.currentNode = World.Spot("Node", yard.Moved(8, 3));   // the node he last made for lies off to one side
        game.Seconds(0.2f);

        game.Attack(hit.Owner, () => hit.hittedOnced, withinSeconds: 10);
        float struck = Time.Now;
        // At the blow he stands still and plays the panic; panicOnced is set already, which is
        // what the later shots meet.
        Assert.True(hit is { panicOnced: true, op.currentSpeed: 0 } && hit.animator.GetBool(NpcAnim.Panic));
        game.Until(() => hit.op!.currentSpeed > 0, withinSeconds: 4);
        // He stands for about 3 seconds, counted from the blow.
        Assert.InRange(Time.Now - struck, 2.95f, 3.1f);
        Assert.Equal((3.5f, false), (hit.op!.currentSpeed, hit.animator.GetBool(NpcAnim.Panic)));
        // He runs the way he faces, not off towards the node he was making for.
        (Vector3 from, Vector3 facing) = (hit.Position, hit.Owner.Forward);
        game.Seconds(0.3f);
        Assert.InRange(Vectors.Angle(facing, hit.Position - from), 0, 3);

        // A second blow and the shots that follow start neither a second flight nor a panic.
        hit.GetHit(1, showBlood: false, isGun: false);
        // These shots are the first for the bystander and come after the blow for the one who was
        // hit, so one call tests both.
        game.Game.wm.StartPanic();
        game.Seconds(0.5f);
        Assert.Equal(3.5f, hit.op.currentSpeed);
        game.Seconds(4.5f);
        // Five seconds after the first shots the bystander has had his panic, and the next shots
        // must not set it off again.
        Assert.True(near.panicOnced);
        game.Game.wm.StartPanic();
        game.Seconds(1.5f);
        Assert.False(near.animator.GetBool(NpcAnim.Panic));
        Assert.Equal(3.5f, hit.op.currentSpeed);
    }

    [Fact]
    public void A_driven_car_goes_through_a_pedestrian_who_bleeds_lives_and_can_be_hit_afterwards()
    {
        var start = Places.BackLot.Turned(90).Moved(0, -11);
        using var game = Harness.Play.FreeRoam(at: start.Moved(-3, 0)).EmptyTheStreets();
        // The car is parked under an inactive holder and becomes active along with it once it has
        // been set up.
        SceneObject holder = new("Extra", active: false);
        var car = Cars.Park(CarModel.Saloon, start, holder, locked: false);
        holder.Active = true;
        game.Board(car);
        game.Seconds(1);
        var walker = game.Stand(Townsfolk.PassersBy, start.Moved(0, 9));

        Input.Feed.Press(Key.W);
        game.Until(() => walker.carHitBlood!.Count > 0);
        // More than 3 beyond him, measured along the direction of travel, shows that the car went
        // through and was not stopped by him.
        game.Until(() => Vector3.Dot(car.Position - walker.Position, start.Forward) > 3, withinSeconds: 2);
        Input.Feed.Release(Key.W);
        game.Seconds(1.5f);

        // Full health shows that the bleeding cost him nothing, and the capsule must be on again
        // for a later hit to find him.
        Assert.Equal((walker.hm.maxHealth, true), (walker.hm.health, walker.op!._capsuleCollider.Enabled));
    }

    /// <summary>
    /// The limits count as the smaller class: 3072 still gives 60 and one megabyte more gives 100.
    /// </summary>
    [Theory]
    [InlineData(2048, 36)]
    [InlineData(3072, 60)]
    [InlineData(3073, 100)]
    public void Less_memory_means_fewer_people(int megabytes, int cap)
    {
        using Harness.Play game = new(device: new() { MemoryMegabytes = megabytes });
        game.Open(BuildIndex.OpenWorld);

        Assert.Equal(cap, game.Game.wm.maxPedestrians);
    }
}
