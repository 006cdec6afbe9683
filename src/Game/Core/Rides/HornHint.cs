namespace Saltport.Game.Core.Rides;

/// <summary>A stretch of street that stops the player's car with a hint when a passenger is waiting in it.</summary>
public sealed class HornHint : Component
{
    public readonly EventList ConditionTrue_Events = new(), Exit_Events = new();
    public required GameManager _gm;

    /// <summary>The passenger seen here. Whether it is still active decides, since it leaves without an exit.</summary>
    SceneObject? goProst;

    public bool prostIsAvailableHere => goProst is not null;
    public bool CarIsAvailableHere { get; private set; }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.HasTag(Tags.Pedestrian) && other.Owner.Get<EnemyAI_Alternate>() is { isProstitute: true }) goProst = other.Owner;
        else if (ProsDropPoint.IsDrivenCar(other)) CarIsAvailableHere = true;
        else return;

        if (!CarIsAvailableHere || goProst is not { ActiveInScene: true }) return;
        ConditionTrue_Events.Fire();
        _gm.StopCurrentCar();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!ProsDropPoint.IsDrivenCar(other)) return;
        CarIsAvailableHere = false;
        Exit_Events.Fire();
        _gm.CurrentCarDreaggFinish();
    }
}
