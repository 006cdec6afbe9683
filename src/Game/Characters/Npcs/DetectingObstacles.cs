namespace Saltport.Game.Characters.Npcs;

/// <summary>A sphere on a pedestrian that halts it for traffic and other people. On a fare it also notices the waiting car.</summary>
public sealed class DetectingObstacles : Component
{
    /// <summary>The object's name says which kind of detector it is.</summary>
    public const string ObstacleName = "AICarDector", HighSpeedName = "HighSpeedVehicleDetector";

    const float NormalRadius = 1, BlockedRadius = 1.2f;
    const float PulseSeconds = 0.2f, PulseSmall = 0.1f, PulseLarge = 0.35f, BoardingFadeSeconds = 1;
    const float LookAgainSeconds = 0.5f, SidestepWidth = 0.7f;

    static readonly Vector3 FarePosition = new(0, 0.5f, 0);

    public required OptimizedPedestrians _opP;
    public float _fColliderRadiusHighSpeed = 2;

    /// <summary>The pedestrian.</summary>
    public SceneObject m_self = null!;

    /// <summary>The radius while the way is clear, and while it is blocked. Waking sets both.</summary>
    public float _fColliderRadius = NormalRadius, _fLargeColliderSize;

    readonly List<Collider> obstacles = [];
    readonly List<Collider> inside = [];
    static readonly HashSet<Collider> followed = [];
    SphereCollider _sphereCollier = null!;
    bool watchesForObstacles;
    Predicate<Collider> isGone = null!, standsForMe = null!;   // made once: a standing walker asks them at every look

    public int _i_noOfEntitiesInThisCollider => obstacles.Count;

    bool IsFare => _opP.eai.isProstitute;

    public void Editor_SetOpp() => m_self = Owner.Parent!;

    public void OnFacingTrafficAhead(Collider other)
    {
        _opP.StopYourself();
        _sphereCollier.Radius = _fLargeColliderSize;
        if (obstacles.Contains(other)) return;
        obstacles.Add(other);
        if (obstacles.Count == 1) Run(WatchWhatStandsInTheWay());
    }

    public void OnLeavingraficBehind(Collider other)
    {
        if (!obstacles.Remove(other) || obstacles.Count > 0) return;
        Forget();
        _opP.ContinueWalking();
    }

    /// <summary>Turns the pedestrian back, unless something is in the sphere.</summary>
    public void OnUltaChalnaFunctionality()
    {
        if (obstacles.Count > 0) return;
        _opP.UltaChalJao();
        _sphereCollier.Radius = _fColliderRadius;
    }

    public void SitThroughtAFunction()
    {
        _opP.StopYourself();
        if (!_opP.isSomeOneWantsMeToSitIn) return;
        _opP.isSomeOneWantsMeToSitIn = false;
        Run(SittingInACarie());
    }

    protected override void OnWake() => InitializingParameter();

    protected override void OnEnabled()
    {
        if (!IsFare) return;
        Owner.LocalPosition = FarePosition;
        Run(BigUpAndSmallDownTheCollider());
    }

    protected override void OnDisabled()
    {
        if (watchesForObstacles) Forget();
        if (!IsFare) return;
        Owner.LocalPosition = FarePosition;
        Stop(nameof(BigUpAndSmallDownTheCollider));
    }

    protected override void OnTriggerEntry(Collider other)
    {
        // Its own body is always inside, and a fare's boarding shrinks that body, which would stop him short of the car.
        if (!watchesForObstacles || other.Owner.IsWithin(m_self)) return;
        if (IsFare) SitThroughtAFunction();
        if (IsObstacle(other) && _opP._b_IsmyjumpingIsComplete) OnFacingTrafficAhead(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (_opP._b_IsmyjumpingIsComplete) OnLeavingraficBehind(other);
    }

    static bool IsObstacle(Collider other) => other.Owner.Layer == Layers.Traffic || other.HasTag(Tags.Pedestrian);

    void InitializingParameter()
    {
        isGone = each => !each.IsLive || !IsObstacle(each) || !inside.Contains(each);
        standsForMe = StandsForMe;
        Owner.Layer = Layers.PedestrianDetectors;
        watchesForObstacles = Owner.Name.Contains(ObstacleName);
        (_fColliderRadius, _fLargeColliderSize) = (NormalRadius, BlockedRadius);
        _sphereCollier = Owner.Need<SphereCollider>();
        _sphereCollier.Radius = Owner.Name.Contains(HighSpeedName) ? _fColliderRadiusHighSpeed : _fColliderRadius;
        _sphereCollier.IsTrigger = true;
    }

    void Forget()
    {
        obstacles.Clear();
        Stop(nameof(WatchWhatStandsInTheWay));
        _sphereCollier.Radius = _fColliderRadius;
    }

    /// <summary>
    /// What is culled, destroyed or killed in the sphere raises no exit, and two walkers who face each other would each stand for the
    /// other for ever. So, while it stands, the walker lets go of what has gone, and walks on when nothing is left; of those who stand
    /// only for one another, two face to face or a ring of them, it is the first to look again who steps past the one in his way.
    /// Anyone else is waited for for as long as he is there.
    /// </summary>
    Routine WatchWhatStandsInTheWay()
    {
        while (obstacles.Count > 0)
        {
            yield return Wait.Seconds(LookAgainSeconds);
            if (!_opP._b_IsmyjumpingIsComplete || _opP.eai.IsKnockedOut) yield break;
            // One culled and placed again elsewhere before this look is live once more, but no longer in the sphere.
            Bounds sphere = _sphereCollier.Bounds;
            Casts.Overlap(sphere.Centre, sphere.Size.X / 2, inside, triggers: true, ignore: m_self);
            obstacles.RemoveAll(isGone);
            if (!obstacles.TrueForAll(standsForMe)) continue;
            if (obstacles.Count > 0 && Beside(obstacles[0].Position) is { } point) _opP.StepAside(point);
            else _opP.ContinueWalking();
            Forget();
            yield break;
        }
    }

    /// <summary>
    /// Whether one in the way stands for this walker, himself or by way of others who stand in turn. Asking only after the one in the
    /// way left a ring of walkers, each of whom stands for the next, standing for ever: none of them stands for the one behind him.
    /// </summary>
    bool StandsForMe(Collider other)
    {
        followed.Clear();
        return StandsFor(other, _opP._capsuleCollider);
    }

    static bool StandsFor(Collider other, Collider me)
    {
        if (!followed.Add(other) || other.Owner.Get<OptimizedPedestrians>() is not { Enabled: true, currentSpeed: 0 } walker
            || walker.eai.aicardetector is not { } theirs) return false;
        if (theirs.obstacles.Contains(me)) return true;
        foreach (Collider next in theirs.obstacles)
            if (StandsFor(next, me)) return true;
        return false;
    }

    Vector3? Beside(Vector3 person)
    {
        SceneObject walker = _opP.Owner;
        Vector3 side = walker.Right * (walker.PointToLocal(person).X > 0.1f ? -SidestepWidth : SidestepWidth);
        return NavigationWorld.IsClear(walker.Position, person + side) ? person + side : null;
    }

    /// <summary>The pulse raises a fresh entry even with a car that was standing there already.</summary>
    Routine BigUpAndSmallDownTheCollider()
    {
        while (true)
        {
            yield return Wait.RealSeconds(PulseSeconds);
            _sphereCollier.Radius = PulseSmall;
            yield return Wait.RealSeconds(PulseSeconds);
            _sphereCollier.Radius = PulseLarge;
        }
    }

    Routine SittingInACarie()
    {
        GameManager gm = _opP.wm.gm;
        gm.uicontroller.ToggleFade();
        yield return Wait.Seconds(BoardingFadeSeconds);
        _opP.Owner.Active = false;
        _opP.Owner.SetParent(gm.currentCar);
        gm.uicontroller.vehicleControls.Active = true;
        gm.prostituteManager.OnSittingInsideEvents();
        gm.CurrentCarDreaggFinish();
        gm.uicontroller.ToggleFade();
    }
}
