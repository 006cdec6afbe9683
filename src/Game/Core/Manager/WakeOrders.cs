namespace Saltport.Game.Core.Manager;

/// <summary>The managers wake in this order, before everything that reads their instances.</summary>
public static class WakeOrders
{
    public const int GameLogic = -30;
    public const int WorldManager = -20;
    public const int GameManager = -10;
}
