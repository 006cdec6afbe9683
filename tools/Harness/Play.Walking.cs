namespace Saltport.Harness;

// Getting about on foot with nothing but the keys and the mouse.
public sealed partial class Play
{
    const int MostDetours = 10;
    const float DetourWidth = 3, BackingOff = 1.5f, WaitingOutSeconds = 1.5f;
    const float CornerReach = 0.45f, RunsWithinDegrees = 40;
    const float PatienceSeconds = 3, LeastProgress = 0.3f;

    /// <summary>However he goes round and round, a walk ends in this time and a second for every metre of the way.</summary>
    const float LeastPatienceSeconds = 60, SlowestPace = 1;

    /// <summary>How far ahead he lets go of the key, in seconds at his present speed, so as to stop on the spot.</summary>
    const float BrakingSeconds = 0.07f;

    /// <summary>Where the view is turning to.</summary>
    float ViewHeading => Game.viewType == GameManager.ViewType.FPS ? Player.Forward.Heading() : Game.Controller.m_mouseInput.Y;

    public Play WalkTo(Place place, float within = 0.4f, Func<bool>? until = null, bool sprints = false) =>
        WalkTo(place.Position, within, until, sprints);

    public Play WalkTo(SceneObject target, float within = 0.4f, Func<bool>? until = null) => WalkTo(target.Position, within, until);

    /// <summary>
    /// Runs to a point round whatever stands in the way, and stops. It ends early once <paramref name="until"/> holds, which is how to
    /// walk into something that takes the controls away; otherwise three seconds without progress are a failure. A sprinter presses
    /// the sprint key again whenever he runs without sprinting, since a press only counts on the move.
    /// </summary>
    public Play WalkTo(Vector3 point, float within = 0.4f, Func<bool>? until = null, bool sprints = false)
    {
        // The sea is no walkable ground: into it, and from it, he goes straight on.
        List<Vector3> corners = Player.Position.Y < Shore.SeaLevel ? [point] : [.. NavigationWorld.FindPath(Player.Position, point), point];
        CaptureMouse();
        var (walker, detours, replanned) = (Player, 0, false);
        var (cornersLeft, gapLeft, waited) = (corners.Count, Gap(corners[0]), 0f);
        float way = Gap(corners[0]) + corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
        float giveUp = Time.RealNow + LeastPatienceSeconds + way / SlowestPace;
        try
        {
            while (until?.Invoke() != true && walker.Exists() && Gap(point) > within + walker.Need<Body>().Velocity.Flat()
                .Length() * BrakingSeconds)
            {
                if (Time.RealNow > giveUp) throw new TimeoutException($"Not there in time: at {walker.Position} on the way to {point}.");
                while (corners.Count > 1 && Gap(corners[0]) < CornerReach) corners.RemoveAt(0);
                var heading = (corners[0] - walker.Position).Heading();
                SetKey(Key.W, MathF.Abs(Maths.AngleGap(Game.FootCamera.Forward.Heading(), heading)) < RunsWithinDegrees);
                SetKey(Key.Shift, sprints && Input.IsHeld(Key.W) && !Input.IsHeld(Key.Shift) && !Game.Controller.canSprint);
                TurnViewTowards(heading);

                if ((waited += FrameSeconds) < PatienceSeconds) continue;
                // Progress is drawing nearer the next corner or passing it: a walker who pushes him back along the pavement is none.
                if (corners.Count >= cornersLeft && Gap(corners[0]) > gapLeft - LeastProgress)
                {
                    // Traffic stops for him, parked cars are on no path, and walkers walk on into him or stand for one another, so he
                    // waits a moment for them and, if they are still there, backs away and goes round them, on either side in turn
                    // and ever wider. One who has pushed him off his line may leave him facing a wall, so he finds his way again from
                    // where he stands, once. Sticking anywhere else is a fault.
                    bool jostled = TouchesCarOrWalker(out _);
                    if (jostled ? ++detours > MostDetours : replanned)
                        throw new TimeoutException($"Stuck at {walker.Position} on the way to {point}, beside {Beside()}.");
                    replanned = !jostled;
                    corners = jostled ? GoRound(heading, point, detours) : [.. NavigationWorld.FindPath(walker.Position, point), point];
                }
                else replanned = false;
                (cornersLeft, gapLeft, waited) = (corners.Count, Gap(corners[0]), 0);
            }
        }
        finally
        {
            SetKey(Key.W, false);
            SetKey(Key.Shift, false);
        }

        Seconds(0.2f);
        return this;

        float Gap(Vector3 to) => (to - walker.Position).Flat().Length();
    }

    /// <summary>Turns the view with the mouse until it looks towards a point, and waits for it to settle.</summary>
    public Play LookTowards(Vector3 point)
    {
        CaptureMouse();
        var heading = (point - Player.Position).Heading();
        for (var waited = 0f; MathF.Abs(Maths.AngleGap(Game.FootCamera.Forward.Heading(), heading)) > 0.3f; waited += FrameSeconds)
        {
            if (waited > PatienceSeconds) throw new TimeoutException("The mouse does not turn the view.");
            TurnViewTowards(heading);
        }

        return this;
    }

    /// <summary>Turns the view towards a point and takes a short step, so that the player faces it too.</summary>
    public Play Face(Vector3 point)
    {
        LookTowards(point);
        var heading = (point - Player.Position).Heading();
        SetKey(Key.W, true);
        Until(() => MathF.Abs(Maths.AngleGap(Player.Forward.Heading(), heading)) < 15, withinSeconds: 1);
        SetKey(Key.W, false);
        Seconds(0.2f);
        return this;
    }

    /// <summary>
    /// The corners of a way round the cars and walkers that hold him up, after he has stood a moment for them to go: from a step away
    /// from them, to one side and past them, then on by the path. The first detour goes right, the next left, and so on, ever wider.
    /// </summary>
    List<Vector3> GoRound(float heading, Vector3 point, int detour)
    {
        SetKey(Key.W, false);
        Seconds(WaitingOutSeconds);
        Vector3 from = Player.Position;
        if (!TouchesCarOrWalker(out Vector3 away)) return [.. NavigationWorld.FindPath(from, point), point];

        Vector3 back = from + away * BackingOff;
        if (!NavigationWorld.IsClear(from, back)) back = from;
        Place here = new(back, heading);
        float width = DetourWidth * ((detour + 1) / 2), aside = detour % 2 == 1 ? width : -width;
        if (!NavigationWorld.IsClear(back, here.At(aside, 0))) aside = -aside;
        Vector3 beside = here.At(aside, 0), past = here.At(aside, 2 * DetourWidth);
        return [back, beside, .. NavigationWorld.FindPath(NavigationWorld.IsClear(beside, past) ? past : beside, point), point];
    }

    /// <summary>Names what stands about him, for when he is stuck.</summary>
    string Beside()
    {
        List<Collider> near = [];
        Casts.Overlap(Player.Position + Vector3.UnitY, 1.5f, near, ignore: Player);
        return near.Count == 0 ? "nothing" : string.Join(", ", near.Select(each => $"{each.Owner.Name} at {each.Bounds.Centre}"));
    }

    /// <summary>Whether a car or a walker touches him, and if so the way away from them on the ground.</summary>
    bool TouchesCarOrWalker(out Vector3 away)
    {
        List<Collider> near = [];
        Casts.Overlap(Player.Position + Vector3.UnitY, 1, near, LayerMask.Of(Layers.Traffic, Layers.Npc));
        near.RemoveAll(each => each.Owner.Layer != Layers.Traffic && each.Owner.Get<OptimizedPedestrians>() is not { Enabled: true });
        Vector3 from = Player.Position + Vector3.UnitY;
        away = near.Aggregate(Vector3.Zero, (sum, each) => sum + (from - each.ClosestPoint(from)).Flat().Unit()).Unit();
        return near.Count > 0;
    }

    // A few degrees a frame, so that no movement is left waiting for the next one.
    void TurnViewTowards(float heading) =>
        MoveMouse(Maths.Clamp(Maths.AngleGap(ViewHeading, heading) / 2, -9, 9) / MouseLook.DegreesPerPixel, 0);

    static void SetKey(Key key, bool down)
    {
        if (down && !Input.IsHeld(key)) Input.Feed.Press(key);
        if (!down && Input.IsHeld(key)) Input.Feed.Release(key);
    }
}
