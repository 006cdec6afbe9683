namespace Saltport.Content.Scenes;

public sealed partial class World
{
    /// <summary>The ferry at its berth, for the intro to sail.</summary>
    public SceneObject FerryBoat { get; private set; } = null!;

    public SceneObject Scenery { get; private set; } = null!;

    static void BuildCity(World world)
    {
        world.FerryBoat = Ferry.Build(world.Scenery = CityScenery.Build());
        world.Sky.LightUpAtNight(CityMaterials.Walls);
    }
}
