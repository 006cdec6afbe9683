namespace Saltport.Content.Scenes;

/// <summary>
/// The open world while it is being built. It makes the managers, the HUD, and the player's object and the three cameras bare;
/// each stage then adds its share and fills in the references that are its own.
/// </summary>
public sealed partial class World
{
    static readonly Action<World>[] Stages =
    [
        // The city and its sky
        BuildSkyAndSea,
        BuildCity,
        BuildEffects,

        // The player
        world => world.Kavrin = new(world),

        // The screens
        Armoury.Build,

        // Who and what is in the streets
        Population.Build,
        Police.Build,
        Traffic.Build,
        DrivingHud.Build,
        world => world.Craft = new(world),

        // Shops and services
        BuildRoadside,
        world => world.Shops = new(world),

        // The story, which uses all of the above
        Missions.Campaign.Build,
    ];

    World()
    {
        SceneObject managers = new(GameManager.ObjectName);
        Game = managers.Add(new GameManager());
        Game.gl = managers.Add(new GameLogic());
        Game.rewardManager = managers.Add(new RewardedAdManager());
        Game.audioManager = [managers.Add(new SoundSource { Clip = Sounds.Cash })];
        Game.playerInventory =
        [
            new() { resourceName = GameManager.ResourceType.Cash, UIElements = { resourceUITextPrefix = "$" } },
            new() { resourceName = GameManager.ResourceType.LockPicks },
        ];
        Publisher.Install();
        Overlays.Install();

        Game.playerObject = new("Player") { Tag = Tags.Player, Layer = Layers.Player };
        Player.SetPose(Places.Start.Position, Places.Start.Rotation);
        Game.radarTransformHelp = Player.Child("Radar centre");
        Game.defaultSpawnPoints = [Spot("Start", Places.ClockSquare)];
        Game.hospitalSpawnPoints = [Spot("Hospital", Places.Hospital.Moved(3, 3))];
        Game.policeStationSpawnPoints = [Spot("Police station", Places.PoliceStation.Moved(0, 3))];

        Game.player_Cam = PlayCamera("Player camera", active: true);
        Game.FPS_Cam = PlayCamera("First-person camera", active: false);
        Game.car_Cam = PlayCamera("Car camera", active: false);

        Hud = new(Game);
        Overlays.AskForRatingAfter(Hud.ContinueAfterWin);
        Audio = managers.Add(new AudioMgr { a_bg = [Soundscape.CityMusic], a_soundFx = Hud.Effects });
        Audio.a_soundFx.AddRange([.. Soundscape.Ambience, .. Game.audioManager]);
    }

    public GameManager Game { get; }
    public WorldHud Hud { get; }
    public Soundscape Soundscape { get; } = new();

    /// <summary>Add to its lists the sources that the music and effects switches should mute.</summary>
    public AudioMgr Audio { get; }

    /// <summary>The player's parts, for the stages after his own.</summary>
    public PlayerOnFoot Kavrin { get; private set; } = null!;

    /// <summary>The parent of all passers-by and officers.</summary>
    public SceneObject Pavements { get; internal set; } = null!;

    /// <summary>The parent of the traffic's nodes and the parking bays.</summary>
    public SceneObject Roads { get; internal set; } = null!;

    /// <summary>The shops and service points, for the missions that open them.</summary>
    public ShopDirectory Shops { get; private set; } = null!;

    public SceneObject Player => Game.playerObject;
    public UIController Ui => Game.uicontroller;

    /// <summary>What the cameras of play show: everything but the maps' markers.</summary>
    public static LayerMask Seen => LayerMask.All.Without(Layers.Radar, Layers.WorldMap, Layers.Invisible, Layers.Reflected);

    public static IEnumerable<float> Build()
    {
        World world = new();
        Scene.Current.Settings<Built>().World = world;
        for (int i = 0; i < Stages.Length; i++)
        {
            Stages[i](world);
            yield return (i + 1f) / Stages.Length;
        }
    }

    /// <summary>The parts of the world that is running now.</summary>
    public static World Current => Scene.Current.Settings<Built>().World ?? throw new InvalidOperationException("This scene is not the open world.");

    /// <summary>An empty object that stands at a place and faces its way.</summary>
    public static SceneObject Spot(string name, Place place, SceneObject? parent = null, bool active = true) =>
        new(name, parent, active) { Position = place.Position, Rotation = place.Rotation };

    /// <summary>A camera with ears and with the effects that the screens switch.</summary>
    public static SceneObject PlayCamera(string name, bool active)
    {
        SceneObject camera = new(name, active: active) { Tag = Tags.MainCamera };
        camera.Add(new Camera { Mask = Seen });
        camera.Add(new SoundListener());
        camera.Add(new Antialiasing { Enabled = false });
        camera.Add(new explicitchanger { _CFCS = camera.Add(new ColourFilter()), _blurOptimized = camera.Add(new Blur { Enabled = false }) });
        return camera;
    }

    sealed class Built
    {
        public World? World;
    }
}
