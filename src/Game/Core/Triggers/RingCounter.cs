namespace Saltport.Game.Core.Triggers;

/// <summary>Counts the rings passed, and fires at the last one and at any after it.</summary>
public sealed class RingCounter : Component
{
    public int RingsAchieved, RingsToAchieve;
    public readonly EventList OnRingsComplete = new();

    public void AddRingCount()
    {
        if (++RingsAchieved >= RingsToAchieve) OnRingsComplete.Fire();
    }
}
