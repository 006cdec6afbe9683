/*
 * Supplies two of the world's build stages; the sky must come first, because BuildCity and
 * BuildEffects both register lights with it.
 */
namespace Saltport.Content.Scenes;

public sealed partial class World
{
    public DayAndNight Sky { get; private set; } = null!;

    static void BuildSkyAndSea(World world)
    {
        world.Sky = new(world.Game);
        world.Sky.Cycle.timerText = world.Hud.Clock;
        new SceneObject("Sea") { Layer = Layers.Water }.Add(new Sea { Material = SeaArt.Material, SeaLevel = Shore.SeaLevel });
    }

    /// <summary>
    /// Needs BuildCity to have run as well, since the car mirrors take Scenery, which is null until
    /// then.
    /// </summary>
    static void BuildEffects(World world)
    {
        NightLights.Build(world.Game, world.Sky.ByNight);
        MovingSigns.Build();
        Train.Build();
        VillaGate.Build();
        Mirrors.BuildPool(world.Game);
        Mirrors.BuildForCars(world.Game, world.Scenery);
        world.Sky.LightUpAtNight(Train.Livery);
        world.Sky.LightUpAtNight(Mirrors.StandIns);
    }
}
