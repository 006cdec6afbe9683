namespace Saltport.Game.Core;

/// <summary>The layers that scene objects stand on.</summary>
public static class Layers
{
    /// <summary>The city's ground and walls, and everything without a layer of its own.</summary>
    public const int Default = 0;

    /// <summary>The sea's surface, which mirrors leave out.</summary>
    public const int Water = 4;

    public const int Player = 8;
    public const int Npc = 9;

    /// <summary>Trigger volumes of missions, shops and the like.</summary>
    public const int Triggers = 10;

    /// <summary>Markers that only the minimap shows.</summary>
    public const int Radar = 11;

    /// <summary>Markers that only the big map shows.</summary>
    public const int WorldMap = 12;

    /// <summary>No camera shows it.</summary>
    public const int Invisible = 13;

    public const int StopsProjectiles = 14;

    /// <summary>Stops thrown blades.</summary>
    public const int IgnoreWallClipping = 15;

    /// <summary>Plain stand-ins for the buildings, which only reflections show.</summary>
    public const int Reflected = 17;

    public const int Traffic = 19;

    /// <summary>Cars' doors and front triggers; and the nodes of the traffic loops and parking bays.</summary>
    public const int CarSensors = 21, TrafficNodes = 22;

    /// <summary>Solid to the player alone: things that a car knocks over.</summary>
    public const int Furniture = 23;

    public const int FelledTrees = 24;

    /// <summary>The wide trigger with which the player notices the people around him; it meets nothing else.</summary>
    public const int Sight = 25;

    /// <summary>NPCs' fields of view and hit boxes, which meet only the player.</summary>
    public const int NpcSenses = 27;

    /// <summary>The pavement graph's triggers, which meet only NPCs.</summary>
    public const int PavementNodes = 28;

    public const int PedestrianDetectors = 29;
}
