namespace Saltport.Game.Characters.Vehicles;

/// <summary>A traffic car's front trigger: it brakes for the player and for cars ahead, and marks the nodes ahead as occupied.</summary>
public sealed class AICarTrigger : Component
{
    const float BrakingDrag = 5;

    /// <summary>Traffic that points further from this car's heading than this cosine is in another lane, seen across a corner.</summary>
    const float SameWay = 0.1f;

    public CarScript cs = null!;

    // A list, not a flag: what is culled or boards a car raises no exit, and the first of two to leave must not release the brake.
    readonly List<Collider> ahead = [];

    public void Editor_setValue() => cs = Owner.GetAbove<CarScript>()!;

    protected override void OnDisabled() => ahead.Clear();

    // Cars ahead turn away and fall behind, so whether they are in the way is asked again each step.
    protected override void OnStep() => Review();

    protected override void OnTriggerEntry(Collider other)
    {
        if (IsPlayerOrCar(other))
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

    bool IsPlayerOrCar(Collider other) => other.Owner != cs.Owner && (other.HasTag(Tags.PlayerCar) || other.Owner.Get<PlayerScript>() is not null);

    // Every car carries the player car's tag, so traffic behind this one or heading the other way would hold it for nothing.
    bool IsInTheWay(Collider other) => cs.Owner.PointToLocal(other.Position).Z > 0
        && (other.Owner.Get<CarScript>() is not { isAI: true, isDead: false } || Vector3.Dot(other.Owner.Forward, cs.Owner.Forward) > SameWay);

    void Review()
    {
        ahead.RemoveAll(static other => !other.IsLive);
        bool blocked = false;
        foreach (var other in ahead) blocked |= IsPlayerOrCar(other) && IsInTheWay(other);
        if (!cs.isAI || blocked == cs.isBraking) return;
        (cs.isBraking, cs.rg.Drag) = (blocked, blocked ? BrakingDrag : 0);
        cs.BrakeLight(blocked);
    }
}
