/*
 * Holds the tags as constants, so that code comparing a scene object's tag can share one spelling.
 */
namespace Saltport.Game.Core;

/// <summary>The tags that scene objects carry.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerCar = "PlayerCar";
    public const string WaterCraft = "WaterCraft";
    public const string Enemy = "Enemy";
    public const string Pedestrian = "Pedestrian";
    public const string Breakable = "Breakable";
    public const string Tree = "Tree";
    public const string Water = "Water";
    public const string Weapon = "Weapon";
    public const string MainCamera = "MainCamera";
    public const string InteractiveObject = "InteractiveObject";
    public const string LevelCompleteTarget = "LevelCompleteTarget";
    /// <summary>
    /// Starts with a small letter, unlike its constant's name; the trigger components match tags
    /// case-sensitively, so the difference counts.
    /// </summary>
    public const string BlockedArea = "blockedArea";
}
