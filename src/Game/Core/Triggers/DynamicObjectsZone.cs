namespace Saltport.Game.Core.Triggers;

/// <summary>Counts the crates brought into it, and fires when an arrival makes the number right.</summary>
public sealed class DynamicObjectsZone : Component
{
    /// <summary>Crates, and nothing else, have this in their names.</summary>
    public const string CrateMark = "D_";

    public readonly List<SceneObject> crates = [], cars = [];
    public int Requiredcrates, requiredCars;
    public readonly EventList TriggerEnterEvents = new(), TriggerExitEvents = new();

    protected override void OnTriggerEntry(Collider other)
    {
        if (!IsCrate(other)) return;
        if (!crates.Contains(other.Owner)) crates.Add(other.Owner);   // lifting one raises no exit, so it comes in again when put down
        if (crates.Count == Requiredcrates && cars.Count == requiredCars) TriggerEnterEvents.Fire();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsCrate(other)) return;
        Log.Info("Remove Crates");
        crates.Remove(other.Owner);
    }

    static bool IsCrate(Collider collider) => collider.Owner.Name.Contains(CrateMark, StringComparison.Ordinal);
}
