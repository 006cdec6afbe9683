namespace Saltport.Game.Core.Triggers;

/// <summary>Fires event lists when something with one of its tags enters or leaves.</summary>
public class TriggerActionEvents : Component
{
    public List<string> activatorTags = [];
    public readonly EventList TriggerEnter_Events = new(), TriggerExit_Events = new();

    protected override void OnTriggerEntry(Collider other)
    {
        if (activatorTags.Contains(other.Owner.Tag)) TriggerEnter_Events.Fire();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (activatorTags.Contains(other.Owner.Tag)) TriggerExit_Events.Fire();
    }
}

/// <inheritdoc/>
public sealed class TriggerEnterExitEvents : TriggerActionEvents;
