/*
 * Counts the people and cars out in each district while a scripted player walks and then drives
 * there, and times how long a wanted player goes unpursued. Count takes the districts in turn.
 * Walk and Drive each start a game of their own and give Sample a way to play one leg; Sample
 * repeats it until time is up and returns the counts, which Report reduces to averages and
 * minimums. Wanted has a loop of its own but picks its legs through Leg as well. Each run seeds
 * its Dice with a fixed number, so runs draw their corners from the same sequence.
 */
namespace Saltport.Workbench;

/// <summary>How many people and cars are out while the player walks, and then drives, about each district.</summary>
static class Census
{
    /// <summary>
    /// Minutes is multiplied by 60 before it meets Time.Now, so a run lasts about 120 seconds. Both
    /// leg bounds are exclusive and measured in a straight line.
    /// </summary>
    const float Afternoon = 14, Minutes = 2, FrameSeconds = 0.04f, LeastLeg = 30, LongestLeg = 90;

    [Bench("census")]
    static void Count()
    {
        foreach (District district in Enum.GetValues<District>())
        {
            string name = district.ToString().ToLowerInvariant();
            Report($"census_{name}_walk", Walk(district));
            Report($"census_{name}_drive", Drive(district));
            Studio.Report($"census_{name}_wanted_seconds_to_pursuit", Wanted(district));
        }
    }

    /// <summary>
    /// Average and Min throw on an empty list, so a run must have taken at least one count before
    /// it comes here.
    /// </summary>
    static void Report(string prefix, List<(int People, int Seen, int Cars)> counts)
    {
        Studio.Report(prefix + "_people", counts.Average(count => count.People));
        Studio.Report(prefix + "_people_least", counts.Min(count => count.People));
        Studio.Report(prefix + "_people_seen", counts.Average(count => count.Seen));
        Studio.Report(prefix + "_cars", counts.Average(count => count.Cars));
        Studio.Report(prefix + "_cars_least", counts.Min(count => count.Cars));
    }

    /// <summary>From one pavement node of the district to another some way off, again and again.</summary>
    static List<(int, int, int)> Walk(District district)
    {
        Vector3[] corners = [.. PavementGraph.Nodes.Where(node => node.District == district).Select(node => node.Position)];
        Dice dice = new(3);
        Vector3 start = corners[dice.Below(corners.Length)];
        using var game = Play.At(Afternoon, new Place(start, 0));
        // Leg is worked out afresh at each call of the lambda, from where the player stands by
        // then, so a leg cut short does not upset the next.
        return Sample(game, until => game.WalkTo(Leg(dice, corners, game.Player.Position), within: 2, until));
    }

    /// <summary>Walking with two stars, until the first officer gives chase: at most the whole two minutes.</summary>
    static float Wanted(District district)
    {
        Vector3[] corners = [.. PavementGraph.Nodes.Where(node => node.District == district).Select(node => node.Position)];
        Dice dice = new(7);
        using var game = Play.At(Afternoon, new Place(corners[dice.Below(corners.Length)], 0));
        game.Game.fs.IncreaseHeatLevel(2);
        float start = Time.Now;
        // Asking also refills the health, so being polled all through the walk keeps the player
        // alive until the pursuit starts. The time limit makes it true as well: with no pursuit
        // the figure comes out just above 120.
        bool Chased()
        {
            game.Game.Controller.currentHealth = game.Game.Controller.maxHealth;
            return game.Game.fs.PoliceNoAfterKavry > 0 || Time.Now - start > Minutes * 60;
        }
        while (!Chased())
        {
            try
            {
                game.WalkTo(Leg(dice, corners, game.Player.Position), within: 2, Chased);
            }
            catch (TimeoutException)
            {
                game.Seconds(1);
            }
        }
        return Time.Now - start;
    }

    /// <summary>From one junction of the district to another, by the roads, in a car boarded at one of its traffic lanes.</summary>
    static List<(int, int, int)> Drive(District district)
    {
        Vector3[] corners = [.. StreetPlan.Junctions.Select(junction => junction.Position).Where(at => StreetPlan.DistrictAt(at) == district)];
        // First throws if the district has no straight lane point, so each district needs at least
        // one.
        Waypoint lane = TrafficPlan.Loops.SelectMany(loop => loop).First(point => point.OnStraight && StreetPlan.DistrictAt(point.Place.Position) == district);
        Dice dice = new(5);
        // The player starts to the side of the lane point and behind it, which leaves the point
        // itself free for the car.
        using var game = Play.At(Afternoon, lane.Place.Moved(-2.2f, -3.5f));
        CarScript car = Cars.Park(CarModel.Saloon, lane.Place);
        game.Seconds(0.5f);
        game.Board(car);
        return Sample(game, until => game.DriveTo(Leg(dice, corners, car.Position), until: until, speed: 12));
    }

    /// <summary>
    /// Picks a corner between 30 and 90 away: with corners at 10, 50 and 120, only the one at 50
    /// can be drawn. If none is in range, any corner will do, even the one underfoot.
    /// </summary>
    static Vector3 Leg(Dice dice, Vector3[] corners, Vector3 from)
    {
        Vector3[] far = [.. corners.Where(to => Vector3.Distance(to, from) is > LeastLeg and < LongestLeg)];
        return far.Length > 0 ? far[dice.Below(far.Length)] : corners[dice.Below(corners.Length)];
    }

    // One count a second; a leg that sticks is given up for the next.
    static List<(int, int, int)> Sample(Play game, Action<Func<bool>> leg)
    {
        game.FrameSeconds = FrameSeconds;
        List<(int, int, int)> counts = [];
        float end = Time.Now + Minutes * 60, next = Time.Now;
        // The leg polls this as its stop condition, and the counting rides along. The due time
        // moves on by exactly one, not from the moment of the poll: due at 10 and polled at 10.03,
        // the next count is due at 11, so late polls do not add up. As the first is due at once,
        // the first poll always counts.
        bool Tick()
        {
            if (Time.Now < next) return Time.Now > end;
            next += 1;
            var people = game.People;
            int cars = Scene.FindAll<CarScript>().Count(car => car is { isAI: true, isDead: false });
            counts.Add((people.Count, people.Count(game.Sees), cars));
            return Time.Now > end;
        }
        while (Time.Now < end)
        {
            try
            {
                leg(Tick);
            }
            catch (TimeoutException)
            {
                game.Seconds(1);
            }
        }
        return counts;
    }
}
