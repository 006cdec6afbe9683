/*
 * Sets up the car scenes for the tour's pictures and for the drive bench. Runner finds the methods
 * by their attributes and calls them by reflection, so a Tour attribute's extra arguments must
 * match the method's parameters. Driving, Boarding, Slide and Drive start from Beside, which puts
 * the player next to a parked car. A tour method leaves its game open for Runner, while Drive
 * disposes of its own.
 */
using Saltport.Workbench.Stages;

namespace Saltport.Workbench;

/// <summary>The cars on their own and in the streets.</summary>
static class CarStage
{
    /// <summary>In the eastbound lane of Harbour Avenue.</summary>
    public static readonly Place Avenue = new(-150, 80 - StreetPlan.LaneOffset, 90);

    [Tour("cars-lineup", 150f)]
    [Tour("cars-lineup-rear", 30f)]
    static Sandbox Lineup(float yaw)
    {
        var game = new Sandbox();
        game.Open(() =>
        {
            Studio.Daylight();
            Studio.Ground();
            Studio.Camera(new(0, 6, -15), new(0, 0.5f, 0.4f), 33);
            CarModel[] order = [CarModel.Hatchback, CarModel.Sports, CarModel.Taxi, CarModel.Van, CarModel.Saloon, CarModel.Patrol];
            for (int i = 0; i < order.Length; i++)
            {
                // Two rows of three, the first nearer the camera and closer together. Car 4 has
                // column 1 and row 1, which gives X -0.3 and Z 4.
                Place place = new((i % 3 - 1) * (i < 3 ? 4.2f : 5.2f) - 0.3f, i / 3 * 6.5f - 2.5f, yaw);
                // Spreads the paints over the row: indices 0 to 5 give 0, 0, 0, 2, 4 and 6, each
                // wrapped to the number of paints the model has.
                Cars.Shell(World.Spot(order[i].Name, place), order[i], order[i].Paints[i * (i - 1) / 3 % order[i].Paints.Length]);
            }
        });
        return game;
    }

    [Tour("driving", 13f)]
    [Tour("driving-night", 23f)]
    static Sandbox Driving(float hour)
    {
        Play game = Beside(CarModel.Sports, hour, out CarScript car).Board(car);
        // Stops well short of the target, so that the car is still under way in the picture: at X
        // -75 by day and at 5 by night.
        return game.DriveTo(new Vector3(200, 0, 78), until: () => car.Position.X > (hour < 20 ? -75 : 5));
    }

    [Tour("car-boarding")]
    static Sandbox Boarding()
    {
        Play game = Beside(CarModel.Sports, 13, out CarScript _);
        // An extra picture from the same game, taken before E is tapped; the tour takes
        // car-boarding itself after the return.
        Studio.Snap(game, "car-door");
        game.Tap(Key.E);
        game.Seconds(1.8f);
        return game;
    }

    [Tour("car-slide")]
    static Sandbox Slide()
    {
        Play game = Beside(CarModel.Taxi, 13, out CarScript car).Board(car);
        game.Hold(Key.W, 4);
        // A is pressed with no release here, so that it is down together with Space.
        Input.Feed.Press(Key.A);
        game.Hold(Key.Space, 0.7f);
        return game;
    }

    [Tour("traffic")]
    static Sandbox Traffic()
    {
        Play game = Play.At(13, new(72, 80, 80));
        game.Seconds(20);
        return game;
    }

    [Tour("car-wreck")]
    static Sandbox Wreck()
    {
        Play game = Play.At(13, Avenue.Moved(1, -5).Turned(-22));
        game.Game.wm.maxTrafficCars = 0;
        foreach (CarScript other in Scene.FindAll<CarScript>().Where(each => each.isAI)) other.DisableCar();
        CarScript car = Cars.Park(CarModel.Saloon, Avenue.Moved(2, 0).Turned(-140), paint: Palette.Blue);
        car.quenta.Dents!.Dent(car.Owner.PointToWorld(new(0.7f, 0.7f, 2.2f)), -car.Owner.Forward, speed: 16);
        // The first hit is for the car-burning picture and the second, harder one for car-wreck,
        // so the snap has to stay between them.
        car.GetHit(45, null, isGun: true);
        game.Seconds(2);
        Studio.Snap(game, "car-burning");
        car.GetHit(100, null, isGun: true);
        game.Seconds(4);
        return game;
    }

    [Bench("drive")]
    static void Drive()
    {
        // The first 300 frames are played and measured but left out of the figures, and the floor
        // is not drawn for them.
        const int WarmUp = 300;
        using Play game = Beside(CarModel.Saloon, 13, out CarScript car).Board(car);
        Screen.SetResolution(Budgets.DefaultHeight);
        List<FrameFigures> frames = [];
        List<(int People, int Cars)> counts = [];
        game.DriveTo(new Vector3(280, 0, 78), speed: 10, until: () =>
        {
            // One entry for each frame, as in frames, so that skipping WarmUp drops the same
            // frames from both lists.
            counts.Add(Census(game));
            // The keys stay as they are through the timed frame.
            frames.Add(Studio.Measure(game, frames: 1, warmUp: 0, withFloor: frames.Count >= WarmUp));
            return car.Position.X > 150;
        });
        var timed = frames.Skip(WarmUp).ToList();
        // Needs at least one frame past the warm-up. With 250 timed frames the median is entry 125
        // and the 99th percentile entry 247.
        double[] sorted = [.. timed.Select(frame => frame.MedianMs).Order()];
        double floor = Floor.Median(timed.Select(frame => frame.FloorMs));
        Floor.Report("drive_frame", sorted[sorted.Length / 2], floor);
        Floor.Report("drive_frame_p99", sorted[sorted.Length * 99 / 100], floor);
        Studio.Report("drive_floor_ms", floor);
        // Sorted by itself, so this may come from another frame than drive_frame_p99 does.
        Studio.Report("drive_floor_p99_ms", timed.Select(frame => frame.FloorMs).Order().ElementAt(timed.Count * 99 / 100));
        Studio.Report("drive_triangles", timed.Max(frame => frame.Triangles));
        Studio.Report("drive_draws", timed.Max(frame => frame.Draws));
        Studio.Report("drive_people", counts.Skip(WarmUp).Average(count => count.People));
        Studio.Report("drive_cars", counts.Skip(WarmUp).Average(count => count.Cars));
    }

    /// <summary>
    /// How many people and traffic cars there are. The nodes place them as they come into view, so the streets are as busy as the
    /// player finds them.
    /// </summary>
    static (int People, int Cars) Census(Play game) => (game.People.Count, Scene.FindAll<CarScript>().FindAll(car => car.isAI).Count);

    /// <summary>
    /// The car is set before the game is returned, so a caller can chain Board(car) to the same
    /// call.
    /// </summary>
    static Play Beside(CarModel model, float hour, out CarScript car)
    {
        Play game = Play.At(hour, Avenue.Moved(-2.2f, -3.5f).Turned(20));
        car = Cars.Park(model, Avenue);
        game.Seconds(0.5f);
        return game;
    }
}
