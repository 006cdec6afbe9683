/*
 * Holds the moorings, null until the stage after DrivingHud.Build.
 */
namespace Saltport.Content.Scenes;

public sealed partial class World
{
    public Moorings Craft { get; private set; } = null!;
}
