namespace Saltport.Content.Npcs;

public enum Arms { Fists, Bat, Pistol, Rifle }

public enum Sight
{
    /// <summary>Notices only hits and the calls of its partners.</summary>
    Blind,

    /// <summary>Sees what is in the cone before it.</summary>
    Front,

    /// <summary>Also hears an upright player close behind it.</summary>
    FrontAndRear,

    /// <summary>Sees the player at 14 m on every side, unless something is in between, and shows no cone: for an open fight.</summary>
    AllRound,
}

/// <summary>What a placed NPC does until something happens.</summary>
public enum Pastime { Standing, Watching, Talking, Arguing, Listening, Hailing, Aiming }

/// <summary>One character of a mission. <see cref="Npc"/> places it.</summary>
public sealed record NpcPlan(Look Look)
{
    public Arms Arms { get; init; }
    public Sight Sight { get; init; } = Sight.FrontAndRear;
    public Pastime Pastime { get; init; } = Pastime.Watching;
    public int Health { get; init; } = 100;

    /// <summary>Multiplies the damage that it deals.</summary>
    public float Strength { get; init; } = 1;

    /// <summary>The points that it walks, round and round unless <see cref="StopsAtEnd"/>.</summary>
    public Vector3[] Patrol { get; init; } = [];

    public bool StopsAtEnd { get; init; }
    public float PatrolSpeed { get; init; } = 1.3f;

    /// <summary>Instead of attacking the player it sees, it runs for this point, and the mission fails.</summary>
    public Vector3? RunsTo { get; init; }

    /// <summary>Shown when it runs.</summary>
    public SceneObject? CaughtText { get; init; }

    /// <summary>Any hit on it fails the mission.</summary>
    public bool Protected { get; init; }

    /// <summary>An enemy's death counts towards the mission's kills; an ally's never does.</summary>
    public bool CountsAsKill { get; init; } = true;

    /// <summary>Left where it dies, half a metre above the ground.</summary>
    public Template? Drops { get; init; }
}
