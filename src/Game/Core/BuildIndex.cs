namespace Saltport.Game.Core;

/// <summary>The scenes of the game.</summary>
public static class BuildIndex
{
    public const int Start = 0, Menu = 1, OpenWorld = 2;
}
