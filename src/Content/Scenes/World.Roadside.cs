/*
 * Builds Fares and DriveIns together; both are constructed before either property is set.
 */
namespace Saltport.Content.Scenes;

public sealed partial class World
{
    public Fares Fares { get; private set; } = null!;
    public DriveIns DriveIns { get; private set; } = null!;

    static void BuildRoadside(World world) => (world.Fares, world.DriveIns) = (new(world), new(world));
}
