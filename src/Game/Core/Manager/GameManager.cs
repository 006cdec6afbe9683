namespace Saltport.Game.Core.Manager;

/// <summary>The hub of the open world, through which its managers, the player and the screens reach one another.</summary>
public sealed partial class GameManager : Component
{
    public const string ObjectName = "GameManager";

    const float HospitalFee = 50, PoliceFine = 100;

    public enum SpawnState { Default, LastPosition, Hospital, PoliceStation, Custom, DontOverride }

    /// <summary>0 in free roam; otherwise the place, from 1, of the running mission in <see cref="allMissions"/>.</summary>
    public static int currentActiveLevel;

    /// <summary>How the next start of the world places the player.</summary>
    public static SpawnState spawnState;

    /// <summary>Where the player stood when the last mission ended.</summary>
    public static Vector3 lastPlayerPosition;

    static GameManager _ins = null!;

    public SceneObject playerObject = null!;
    public PlayerScript player = null!;
    public Picture Health_Filler = null!;

    public GameLogic gl = null!;
    public WorldManager wm = null!;
    public FelonySystem fs = null!;
    public UIController uicontroller = null!;
    public ProstituteSystem prostituteManager = null!;
    public RewardedAdManager rewardManager = null!;
    public ShopManager? _shopmanager;

    /// <summary>The door of the car that the player drives, or drove last.</summary>
    public SceneObject? currentCar;

    public Quenta_CarControllerV3? c_CarCtrl;
    public bool inCar;
    public vHealthItem? currentItem;
    public RepairShop? currentRepairShop;
    public FuelStation? currentFuelStation;

    public SceneObject[] defaultSpawnPoints = [], hospitalSpawnPoints = [], policeStationSpawnPoints = [];

    /// <summary>For recording: the HUD stays out of the picture.</summary>
    public bool GameVideoMode;

    public static GameManager Ins => _ins;

    public vCharacter c_Character { get; private set; } = null!;

    /// <summary>The player's controller.</summary>
    public vTopDownController Controller => field ??= playerObject.Need<vTopDownController>();

    public override int WakeOrder => WakeOrders.GameManager;

    public void SpawnPlayer(SpawnState state)
    {
        switch (state)
        {
            case SpawnState.Custom when RunningMission?.customSpawnPoint is { } point:
                playerObject.SetPose(point.Position, point.Rotation);
                break;
            case SpawnState.Default or SpawnState.Custom:
                PlaceAtOneOf(defaultSpawnPoints);
                break;
            case SpawnState.LastPosition:
                playerObject.Position = lastPlayerPosition;
                break;
            case SpawnState.Hospital:
                PlaceAtOneOf(hospitalSpawnPoints);
                UseResource(ResourceType.Cash, HospitalFee);
                break;
            case SpawnState.PoliceStation:
                PlaceAtOneOf(policeStationSpawnPoints);
                UseResource(ResourceType.Cash, PoliceFine);
                break;
        }
    }

    protected override void OnWake()
    {
        _ins = this;
        vHealthItem.isAllowedToClick = true;   // a purchase that ended the last load left a weapon picked
        RestoreResources();
        GameManagerInitialization();
        MDL_OriginalIntensity = MainDirectionalLight.Intensity;
        AA = Preferences.GetInt(Keys.Antialiasing);
        SetGraphics();
        App.KeepAwake = true;
        c_Character = playerObject.Need<vCharacter>();
    }

    protected override void OnStart()
    {
        lightmapDataOriginal = Lighting.Current.Lightmaps;
        if (isDayTime) ToggleLightmaps(false);
    }

    void PlaceAtOneOf(SceneObject[] points) => playerObject.SetPose(Chance.Pick(points).Position, Chance.Pick(points).Rotation);
}
