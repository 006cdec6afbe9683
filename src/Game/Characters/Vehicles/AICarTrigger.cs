namespace Saltport.Game.Characters.Vehicles;

/// <summary>A traffic car's front trigger: it brakes for the player, other cars and people, and marks the nodes ahead as occupied.</summary>
public sealed class AICarTrigger : Component
{
    const float BrakingDrag = 5;

    /// <summary>Traffic that points further from this car's heading than this cosine is in another lane, seen across a corner.</summary>
    const float SameWay = 0.1f;

    /// <summary>For each degree of steering.</summary>
    const float BerthTurn = 0.55f, BerthWidening = 0.022f;

    public CarScript cs = null!;

    /// <summary>The child trigger that meets people. It turns and widens with the steering, to cover the ground that the car will cross.</summary>
    public SceneObject Berth = null!;

    /// <summary>How far the car reaches ahead of its origin.</summary>
    public float Nose;

    // A list, not a flag: what is culled or boards a car raises no exit, and the first of two to leave must not release the brake.
    readonly List<Collider> ahead = [];

    public void Editor_setValue() => cs = Owner.GetAbove<CarScript>()!;

    /// <summary>Somebody who is already before the car has the right of way. Everybody else waits outside its berth.</summary>
    public bool YieldsTo(SceneObject person)
    {
        foreach (Collider other in ahead)
        {
            if (other.Owner.Parent == person && IsInTheWay(other)) return true;
        }
        return false;
    }

    protected override void OnDisabled() => ahead.Clear();

    protected override void OnStep()
    {
        float steering = cs.wheelFL.SteerAngle;
        (Berth.LocalAngles, Berth.LocalScale) = (new(0, steering * BerthTurn, 0), new(1 + MathF.Abs(steering) * BerthWidening, 1, 1));
        Review();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (IsObstacle(other))
        {
            if (!ahead.Contains(other)) ahead.Add(other);
            Review();
        }
        else if (cs.isAI && other.Owner.Get<Nodes>() is { } node)
        {
            cs.Occupy(node, true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (ahead.Remove(other)) Review();
        else if (cs.isAI && other.Owner.Get<Nodes>() is { } node) cs.Occupy(node, false);
    }

    static bool IsPerson(Collider other) => other.Owner.Layer == Layers.PedestrianDetectors && other.Owner.Get<DetectingObstacles>() is null;

    bool IsObstacle(Collider other) => other.Owner != cs.Owner
        && (IsPerson(other) || other.HasTag(Tags.PlayerCar) || other.Owner.Get<PlayerScript>() is not null
            || other.Owner.Get<CarScript>() is not null);

    bool IsInTheWay(Collider other)
    {
        if (IsPerson(other))
        {
            return Berth.PointToLocal(other.Position).Z > Nose && other.Owner.GetAbove<EnemyAI_Alternate>() is { isDead: false, isProstitute: false };
        }
        return cs.Owner.PointToLocal(other.Position).Z > 0
            && (other.Owner.Get<CarScript>() is not { isAI: true, isDead: false } || Vector3.Dot(other.Owner.Forward, cs.Owner.Forward) > SameWay);
    }

    void Review()
    {
        ahead.RemoveAll(static other => !other.IsLive);
        bool blocked = false;
        foreach (var other in ahead) blocked |= IsInTheWay(other);
        if (!cs.isAI || blocked == cs.isBraking) return;
        (cs.isBraking, cs.rg.Drag) = (blocked, blocked ? BrakingDrag : 0);
        cs.BrakeLight(blocked);
    }
}
