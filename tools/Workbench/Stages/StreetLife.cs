/*
 * Stages street scenes around the player at a fixed hour, and benchmarks the crowd and its route
 * finding. A scene places the player, stands or provokes the people it wants, and plays on for the
 * seconds that lead to the picture. The benchmarks measure through Timed: Simulate runs whole
 * frames with a crowd of a given size, Paths runs route searches, and both work from sorted times.
 */
using System.Diagnostics;

namespace Saltport.Workbench;

/// <summary>Passers-by, gangsters and the police.</summary>
static class StreetLife
{
    const float Afternoon = 14;

    static readonly Place HighStreet = Places.GunShop.Moved(0, 2.2f).Turned(270);

    [Tour("crowd")]
    static Sandbox Crowded()
    {
        var game = Play.At(Afternoon, HighStreet).LookTowards(HighStreet.At(4, 30));
        game.Seconds(30);
        return game;
    }

    [Tour("panic")]
    static Sandbox Panic()
    {
        var square = Places.Plaza;
        var game = Play.At(Afternoon, square.Moved(0, -4)).LookTowards(square.Position);
        string[] reactions = ["Cower", NpcAnim.CallPolice, "HandsUp", NpcAnim.Terrified, "Cower"];
        // Each person gets a list of one reaction, which leaves no other to pick when the panic
        // starts. Those with odd i stand 1.2 nearer the player, so the five do not form a straight
        // line.
        for (int i = 0; i < reactions.Length; i++)
            game.Stand([Townsfolk.PassersBy[i * 3]], square.Moved(new[] { -3.4f, -1.5f, 1.4f, 3, 4.6f }[i], i % 2 * -1.2f)).panicReact =
                [reactions[i]];
        game.Seconds(0.3f);
        game.Game.wm.StartPanic();
        game.Seconds(2.7f);
        return game;
    }

    [Tour("police-chase")]
    static Sandbox Chase()
    {
        var square = Places.Plaza.Moved(0, -3);
        var game = Play.At(Afternoon, square).LookTowards(square.At(0, 30));
        game.Game.wm.MaxPoliceNPCSpawn += 4;
        game.Game.fs.IncreaseHeatLevel(2);
        // The officers stand -4.5, -1.5, 1.5 and 4.5 across and 7, 9, 7 and 9 ahead, turned by 180
        // to face the player. The fourth has the first one's look again, as i % 3 wraps.
        EnemyAI_Alternate[] officers =
            [.. Enumerable.Range(0, 4).Select(i => game.Stand([Townsfolk.Police[i % 3]], square.Moved(i * 3 - 4.5f, 7 + i % 2 * 2).Turned(180)))];
        game.Seconds(0.3f);
        foreach (EnemyAI_Alternate officer in officers) officer.PlayerDetected();
        game.Seconds(1.3f);
        game.Hold(Key.S, 0.5f);
        return game;
    }

    [Tour("lawyer")]
    static Sandbox Lawyer()
    {
        var game = Play.At(Afternoon, Places.Lawyer.Moved(1.5f, 4).Turned(180)).LookTowards(Places.Lawyer.At(1.5f, 0));
        game.Game.fs._felonytriggers.Open();
        game.Game.fs.IncreaseHeatLevel(2);
        Studio.Snap(game, "lawyer-door");
        game.WalkTo(Places.Lawyer, until: () => Time.Scale == 0).Seconds(0.5f);
        return game;
    }

    [Tour("guards")]
    static Sandbox Guards()
    {
        var yard = Places.BackLot;
        var game = Play.At(Afternoon, yard.Moved(0, -5)).LookTowards(yard.Position);
        var brawler = game.Enemy(yard.Moved(1.6f, -1).Turned(60), new(Cast.Gang[0]) { Arms = Arms.Bat });
        game.Enemy(yard.Moved(-2, -1).Turned(-50), new(Cast.Gang[1]) { Arms = Arms.Rifle });
        game.Enemy(yard.Moved(0, 4), new(Cast.Gang[2]));
        SecurityCamera.Place(new("Extra"), yard.Moved(-7, 7).Turned(170));
        game.Seconds(1);
        Studio.Snap(game, "guards-watching");
        brawler.GetHit(35, showBlood: true, isGun: false);
        game.Until(() => brawler.hitting);
        return game;
    }

    [Bench("crowd")]
    static void Simulation()
    {
        var (times, bytes) = Simulate(40, 6);
        Studio.Report("crowd_sim_ms", times[times.Length / 2]);
        Studio.Report("crowd_sim_p99_ms", times[times.Length * 99 / 100]);
        Studio.Report("crowd_bytes_per_frame", bytes);
        // Both counts are ten times larger, so a result of 10 means cost in proportion to the
        // crowd, and a higher one means it grows faster.
        Studio.Report("crowd_scaling", Simulate(400, 60).Times[times.Length / 2] / times[times.Length / 2]);
    }

    [Bench("navigation")]
    static void Paths()
    {
        using var game = Play.FreeRoam();
        var corners = PavementGraph.Nodes.Select(node => node.Position).ToArray();
        // Each corner is paired with the one whose straight-line distance is closest to 200: of
        // 150 and 230 the second wins, being 30 off rather than 50.
        var trips = corners.Select(from => (From: from, To: corners.MinBy(to => MathF.Abs(Vector3.Distance(from, to) - 200)))).ToArray();
        double[] Pass() => [.. trips.Select(trip => Timed(() => NavigationWorld.FindPath(trip.From, trip.To))).Order()];
        // Has to stay ahead of the second pass: this one runs the trips for the first time in this
        // game, and the next repeats the same trips.
        Studio.Report("path_first_query_worst_ms", Pass()[^1]);
        Studio.Report("path_query_ms", Pass()[trips.Length / 2]);
    }

    /// <summary>Whole frames of the open world, undrawn, with a fixed number of walkers and of officers after a player who runs in circles.</summary>
    static (double[] Times, long BytesPerFrame) Simulate(int walkers, int officers)
    {
        const int WarmUp = 1800, Frames = 1200;
        using var game = Play.FreeRoam(at: Places.Plaza).EmptyTheStreets();
        var world = game.Game.wm;
        (world.maxPedestrians, world.MaxPoliceNPCSpawn) = (walkers + officers, officers);
        var nodes = Scene.FindAll<Nodes>().Where(node => node is { nodeType: Nodes.NodeType.Pedestrian, isStaticSpawn: false })
            .OrderBy(node => Vector3.Distance(node.Position, game.Player.Position)).ToArray();
        // The loop counts pedestrians rather than calls, so a node that yields nobody is passed
        // over. The remainder goes back to the nearest node once all have been used.
        for (int i = 0; world.currentPedestrians < walkers; i++) world.ShootAlternate(nodes[i % nodes.Length]);
        foreach (var walker in game.People) walker.op!.isSM_Specific = true;   // so that none is culled
        game.Game.fs.IncreaseHeatLevel(1);
        // The index does not wrap here, so there must be at least as many nodes as officers.
        for (int i = 0; i < officers; i++) game.Stand(Townsfolk.Police, new(nodes[i].Position, 0));

        game.CaptureMouse();
        Input.Feed.Press(Key.W);
        var (times, allocated) = (new double[Frames], 0L);
        Action frame = () => game.MoveMouse(7, 0);
        for (int i = -WarmUp; i < Frames; i++)
        {
            if (i == 0) allocated = GC.GetAllocatedBytesForCurrentThread();
            // Refilled each frame so that the officers cannot end the run by wearing the player
            // down.
            game.Game.Controller.currentHealth = 100;
            // Warm-up frames have a negative i and all land in slot 0, which frame 0 then
            // overwrites.
            times[Math.Max(i, 0)] = Timed(frame);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return (times, allocated / Frames);
    }

    static double Timed(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
