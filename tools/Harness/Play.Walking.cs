namespace Saltport.Harness;

// Getting about on foot with nothing but the keys and the mouse.
public sealed partial class Play
{
    const int MostDetours = 6;
    const float DetourWidth = 3;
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
                    // Traffic stops for him, and walkers walk on into him; neither is on a path, so he goes round them. One who has
                    // pushed him off his line may leave him facing a wall, so he finds his way again from where he stands, once. Sticking
                    // anywhere else is a fault.
                    bool jostled = TouchesCarOrWalker();
                    if (jostled ? ++detours > MostDetours : replanned) throw new TimeoutException($"Stuck at {walker.Position} on the way to {point}.");
                    replanned = !jostled;
                    Place here = new(walker.Position, heading);
                    float aside = detours % 2 == 0 ? DetourWidth : -DetourWidth;
                    corners = jostled
                        ? [here.At(0, -DetourWidth / 2), here.At(aside, -1), .. NavigationWorld.FindPath(here.At(aside, 2 * DetourWidth), point), point]
                        : [.. NavigationWorld.FindPath(walker.Position, point), point];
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

    bool TouchesCarOrWalker()
    {
        List<Collider> near = [];
        Casts.Overlap(Player.Position + Vector3.UnitY, 1, near, LayerMask.Of(Layers.Traffic, Layers.Npc));
        return near.Exists(each => each.Owner.Layer == Layers.Traffic || each.Owner.Get<OptimizedPedestrians>() is { Enabled: true });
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
