namespace Saltport.Kits.Characters;

/// <summary>Sends a character after a target: the agent finds the way and the mover walks it.</summary>
public sealed class CharacterDriver : Component
{
    public required NavAgent Agent;
    public required CharacterMover Character;
    public SceneObject? Target;

    protected override void OnStep()
    {
        if (Agent.IsLive) Agent.Destination = Target.OrNone()?.Position;
        if (Character.IsLive) Character.Move(Agent.DesiredVelocity);
    }
}
