namespace Saltport.Engine.Navigation;

/// <summary>Works out, each step, how its object should move to reach a destination and keep clear of other agents. It moves nothing.</summary>
public sealed class NavAgent : Component
{
    const float ReplanSeconds = 0.5f, CornerReach = 0.25f, PersonalSpace = 1.1f, ShoveSpeed = 2.5f;

    /// <summary>Long paths cost more and go stale more slowly.</summary>
    const float ReplanSecondsPerMetre = 0.03f;

    /// <summary>A destination this near to the end of the path counts as reached by it, and is followed between plans.</summary>
    const float Leeway = 1;

    /// <summary>A destination that jumps further than this is a new one, for which the old path says nothing.</summary>
    const float Jump = 2;

    /// <summary>Metres a second.</summary>
    public float Speed;

    public float StoppingDistance;

    readonly List<Vector2> corners = [];
    int next;
    float replanAt;

    /// <summary>Where it wants to go; with none it stands.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            if (value is { } point && !point.IsFinite())
            {
                Log.Error($"{Owner.Path} was given a destination that is not a number, and keeps the old one.");
                return;
            }
            if (value is null || field is null || Vector3.Distance(value.Value, field.Value) > Jump) ForgetPath();
            field = value;
        }
    }

    /// <summary>Along the path; infinite until there is one.</summary>
    public float RemainingDistance { get; private set; } = float.PositiveInfinity;

    public Vector3 DesiredVelocity { get; private set; }

    protected override void OnEnabled() => Runtime.Get<NavigationWorld>().Agents.Add(this);

    protected override void OnDisabled()
    {
        Runtime.Get<NavigationWorld>().Agents.Remove(this);
        Destination = null;
    }

    protected internal override void OnStep()
    {
        if (Destination is not { } destination) return;
        var world = Runtime.Get<NavigationWorld>();
        Vector2 here = NavigationWorld.OnGround(Position), goal = NavigationWorld.OnGround(destination);
        if (Time.Now >= replanAt) Plan(world.Surface, here, goal);
        if (corners.Count == 0) return;

        if (Vector2.Distance(corners[^1], goal) < Leeway && world.Surface.IsClear(corners[^1], goal)) corners[^1] = goal;
        while (next < corners.Count - 1 && Vector2.Distance(here, corners[next]) < CornerReach) next++;
        RemainingDistance = Vector2.Distance(here, corners[next]);
        for (int i = next + 1; i < corners.Count; i++) RemainingDistance += Vector2.Distance(corners[i - 1], corners[i]);

        bool arrived = RemainingDistance <= StoppingDistance;
        var heading = (corners[next] - here).Unit();
        var onward = arrived ? default : heading * MathF.Min(Speed, RemainingDistance / Time.Step);
        var apart = (onward + Shove(world.Agents, here, onward.Unit())).Limited(Speed);
        if (arrived) apart -= heading * MathF.Max(0, Vector2.Dot(apart, heading));   // those behind must not push it into its target
        DesiredVelocity = NavigationWorld.InSpace(world.Surface.IsWalkable(here + apart.Unit() * CornerReach) ? apart : onward);
    }

    void Plan(WalkableSurface surface, Vector2 here, Vector2 goal)
    {
        surface.FindPath(here, goal, corners);
        (next, replanAt) = (0, Time.Now + MathF.Max(ReplanSeconds, Vector2.Distance(here, goal) * ReplanSecondsPerMetre));
    }

    /// <summary>Away from agents that stand too near, and round those that stand in the way, so that a pack fans out.</summary>
    Vector2 Shove(List<NavAgent> agents, Vector2 here, Vector2 heading)
    {
        Vector2 shove = default, right = new(heading.Y, -heading.X);
        foreach (var other in agents)
        {
            var away = here - NavigationWorld.OnGround(other.Position);
            if (other == this || away.LengthSquared() > PersonalSpace * PersonalSpace) continue;
            var push = away.Unit() * (1 - away.Length() / PersonalSpace) * 2;
            if (Vector2.Dot(away, heading) < 0) push += Vector2.Dot(away, right) < 0 ? -right : right;
            shove += push;
        }
        return shove * ShoveSpeed;
    }

    void ForgetPath()
    {
        corners.Clear();
        (replanAt, RemainingDistance, DesiredVelocity) = (0, float.PositiveInfinity, default);
    }
}
