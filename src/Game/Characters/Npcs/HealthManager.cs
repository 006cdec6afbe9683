namespace Saltport.Game.Characters.Npcs;

/// <summary>The health of an NPC or a car.</summary>
public sealed class HealthManager : Component
{
    public int maxHealth, health;
}
