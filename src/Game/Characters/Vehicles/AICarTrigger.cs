namespace Saltport.Game.Characters.Vehicles;

/// <summary>The space ahead of a traffic car. It brakes for the player, and keeps the nodes it sweeps from placing another car.</summary>
public sealed class AICarTrigger : Component
{
    const float BrakingDrag = 5;

    public CarScript cs = null!;

    public void Editor_setValue() => cs = Owner.GetAbove<CarScript>()!;

    protected override void OnTriggerEntry(Collider other) => Sense(other, isAhead: true);

    protected override void OnTriggerExit(Collider other) => Sense(other, isAhead: false);

    void Sense(Collider other, bool isAhead)
    {
        if (other.Owner.Get<PlayerScript>() is null && !other.HasTag(Tags.PlayerCar)) other.Owner.Get<Nodes>()?.isOccupied = isAhead;
        else if (cs.isAI && cs.isBraking != isAhead) (cs.isBraking, cs.rg.Drag) = (isAhead, isAhead ? BrakingDrag : 0);
    }
}

/// <summary>Turns a traffic car's wheel mesh with its wheel; the mesh does not follow the suspension.</summary>
public sealed class CarWheel : Component
{
    public required WheelCollider targetWheel;
    public Vector3 wheelPosition;
    public Quaternion wheelRotation;

    public void UpdateWheelMesh()
    {
        targetWheel.GetPose(out wheelPosition, out wheelRotation);
        Rotation = wheelRotation;
    }
}
