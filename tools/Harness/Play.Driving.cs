namespace Saltport.Harness;

// Getting about by car with nothing but the keys.
public sealed partial class Play
{
    const float CornerSpeed = 6, GentleBraking = 5, FollowingGap = 3.5f;
    const float StuckSeconds = 2.5f, BackingSeconds = 1.3f;

    /// <summary>The car that the player is in, or was in last.</summary>
    public CarScript Car => Game.currentCar!.Need<EnterCar>().PlayerVehicleRoot;

    /// <summary>Walks up to a car, picks its lock if he must, and gets in.</summary>
    public Play Board(CarScript car)
    {
        CarDoorButton offer = Ui.EnterCarDoor_UI.Need<CarDoorButton>();
        bool InReach() => offer.IsLive && offer.currentCar == car.carDoor.Owner;
        if (!InReach()) WalkTo(car.Owner.PointToWorld(new(-1.5f, 0, 0)), until: InReach);
        Until(InReach, withinSeconds: 1);
        Frames(2);
        if (car.carDoor.isLocked) Tap(Key.L);
        Tap(Key.E);
        Until(() => car.isDriving);
        Seconds(0.6f);
        return this;
    }

    public Play GetOut()
    {
        Tap(Key.E);
        Until(() => !Game.inCar);
        Seconds(0.6f);
        return this;
    }

    public Play DriveTo(Place place, float within = 2.5f, Func<bool>? until = null, float speed = 14) =>
        DriveTo(place.Position, within, until, speed);

    /// <summary>
    /// Drives to a point by the roads and stops there; from the nearest road it goes straight on. It ends early, without braking, once
    /// <paramref name="until"/> holds, which is how to drive into something that takes the controls away.
    /// </summary>
    public Play DriveTo(Vector3 point, float within = 2.5f, Func<bool>? until = null, float speed = 14) =>
        Follow(RoadRoute.Between(Car.Position, Car.Owner.Forward, point), within, until, speed);

    /// <summary>Like <see cref="DriveTo(Vector3, float, Func{bool}?, float)"/>, but straight from each point to the next: for yards and driveways.</summary>
    public Play DriveThrough(Vector3[] points, float within = 2.5f, Func<bool>? until = null, float speed = 7) =>
        Follow([Car.Position.Flat(), .. points.Select(point => point.Flat())], within, until, speed);

    Play Follow(List<Vector3> route, float within, Func<bool>? until, float topSpeed)
    {
        CarScript car = Car;
        float patience = 40 + route.Zip(route.Skip(1), Vector3.Distance).Sum() / 2, stuckFor = 0;
        bool HasEnded() => until?.Invoke() == true || !car.Exists();
        try
        {
            for (float waited = 0; !HasEnded() && Vector3.Distance(car.Position.Flat(), route[^1]) > within; waited += FrameSeconds)
            {
                if (waited > patience) throw new TimeoutException($"Stuck at {car.Position} on the way to {route[^1]}.");
                float speed = car.quenta.Speed;
                Vector3 aim = Aim(route, car.Position.Flat(), 4.5f + MathF.Abs(speed) * 0.3f);
                float turn = Maths.AngleGap(car.Owner.Forward.Heading(), (aim - car.Position).Heading());
                float wanted = MathF.Min(MathF.Abs(turn) > 25 ? CornerSpeed - 1.5f : topSpeed, SafeSpeed(car, route));
                float steering = Maths.Clamp(turn / 22, -1, 1) - car.quenta.Steering;
                Pedals(gas: speed < wanted, brake: speed > wanted + 1, MathF.Abs(steering) < 0.08f
                    ? 0 : steering * car.quenta.Steering < 0 ? 0 : steering);
                Frames();

                stuckFor = MathF.Abs(speed) < 0.4f ? stuckFor + FrameSeconds : 0;
                if (stuckFor < StuckSeconds) continue;
                Pedals(gas: false, brake: true, turn >= 0 ? -1 : 1);
                Seconds(BackingSeconds);
                stuckFor = 0;
            }
            for (float waited = 0; !HasEnded() && car.quenta.Speed > 1 && waited < 5; waited += FrameSeconds)
            {
                Pedals(gas: false, brake: true, 0);
                Frames();
            }
        }
        finally
        {
            Pedals(false, false, 0);
        }
        Frames(2);
        if (!HasEnded()) Seconds(0.5f);
        return this;
    }

    static void Pedals(bool gas, bool brake, float steering)
    {
        SetKey(Key.W, gas);
        SetKey(Key.S, brake);
        SetKey(Key.A, steering < 0);
        SetKey(Key.D, steering > 0);
    }

    // The point of the route that lies a distance ahead; what is behind it is dropped.
    static Vector3 Aim(List<Vector3> route, Vector3 car, float distance)
    {
        while (route.Count > 2 && (Vector3.Distance(car, route[1]) < distance || Vector3.Dot(route[1] - car, route[1] - route[0]) <= 0))
        {
            route.RemoveAt(0);
        }
        Vector3 leg = route[1] - route[0], way = leg.Unit();
        float along = Vector3.Dot(car - route[0], way), aside = Vector3.Distance(car, route[0] + way * along);
        return route[0] + way * Maths.Clamp(along + MathF.Sqrt(MathF.Max(distance * distance - aside * aside, 4)), 0, leg.Length());
    }

    // Slow enough for the next corner, and for traffic ahead.
    static float SafeSpeed(CarScript car, List<Vector3> route)
    {
        float SpeedFor(float end, float room) => MathF.Sqrt(end * end + 2 * GentleBraking * MathF.Max(room, 0));
        float safe = SpeedFor(route.Count > 2 ? CornerSpeed : 3, Vector3.Distance(car.Position.Flat(), route[1]) - 8);
        bool blocked = Casts.Sphere(car.Position + Vector3.UnitY * 0.8f, 0.9f, car.Owner.Forward,
            out CastHit hit, 30, LayerMask.Of(Layers.Traffic), ignore: car.Owner);
        return blocked && hit.Object.Get<CarScript>() is { isAI: true, isBraking: false }
            ? MathF.Min(safe, SpeedFor(0, hit.Distance - FollowingGap)) : safe;
    }
}
