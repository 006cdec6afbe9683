namespace Saltport.Content.Npcs;

/// <summary>The world manager with its caps and the car radio, and the people of the pavements.</summary>
public static class Population
{
    /// <summary>
    /// How many times over the people and cars built while the town loads could fill the streets to their caps. Building one in play
    /// takes only a tenth of a millisecond, but leaves the collector a few dozen kilobytes more to go through.
    /// </summary>
    internal const int StreetsFilled = 2;

    public static void Build(World world)
    {
        SceneObject keeper = new("WorldManager");
        var manager = world.Game.wm = keeper.Add(new WorldManager
        {
            gm = world.Game,
            gl = world.Game.gl,
            ps = world.Game.player,
            GenerateMethod = WorldManager.GenerationMethod.Vision,
            maxPedestrians = 100,
            mid_maxPedestrians = 60,
            low_maxPedestrians = 36,
            MaxPoliceNPCSpawn = 6,
            VehiclesHolder = new("VehiclesHolder"),
            radioSongs = Music.Radio,
            RadioSource = keeper.Add(new SoundSource { Volume = 0.55f }),
            BG_Music = world.Soundscape.CityMusic,
        });
        world.Audio.a_bg.Add(manager.RadioSource);
        NpcBody.SetUpLayers();
        world.Pavements = Crowd.Build(manager);
        foreach (Look look in Cast.PassersBy) NpcBody.Prepare(look);
        Nodes.BuildAhead(Townsfolk.PassersBy, StreetsFilled * manager.CapsOfThisDevice().People);
        Nodes.BuildAhead(Townsfolk.Police, StreetsFilled * manager.MaxPoliceNPCSpawn);
    }
}
