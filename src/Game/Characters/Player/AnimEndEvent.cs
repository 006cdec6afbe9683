/*
 * Lets animation events fire AnimEnd_Events and switch useIK on the linked IK_Snap1; without one
 * the switches do nothing.
 */
namespace Saltport.Game.Characters.Player;

/// <summary>Relays clip events.</summary>
public sealed class AnimEndEvent : Component
{
    public IK_Snap1? _iksnap;
    public readonly EventList AnimEnd_Events = new();

    public void HandShakeEndEvent() => AnimEnd_Events.Fire();

    public void StartUsingIK() => _iksnap?.useIK = true;

    public void EndUsingIK() => _iksnap?.useIK = false;
}
