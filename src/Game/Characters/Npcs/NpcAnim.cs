namespace Saltport.Game.Characters.Npcs;

/// <summary>Presentation: the names of the parameters and states that every NPC's animator has.</summary>
public static class NpcAnim
{
    public const string StartAnim = "StartAnim", CustomWalk = "CustomWalk", Aim = "Aim", Dead = "Dead", Panic = "Panic";

    /// <summary>A bool: the player has hold of him, and nothing may interrupt the paired clip.</summary>
    public const string TakenDown = "TakenDown";

    public const string Forward = CharacterMover.Forward;
    public const string Fire = "Fire", PunchA = "PunchA", PunchB = "PunchB";

    /// <summary>Both a trigger and a state.</summary>
    public const string GetHit = "GetHit";

    public const string Apologize = "Apologize", Terrified = "Terrified", CallPolice = "CallPolice";

    /// <summary>Seconds in which a state that is played directly blends in.</summary>
    public const float Fade = 0.2f;
}
