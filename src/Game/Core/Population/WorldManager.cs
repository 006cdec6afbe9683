namespace Saltport.Game.Core.Population;

/// <summary>Keeps the streets' population within its caps, places people and cars at nodes, spreads panic, and runs the car radio.</summary>
public sealed class WorldManager : Component
{
    const float PanicDistance = 15;

    /// <summary>Vision: a node places again each time it comes back into view. Trigger: once.</summary>
    public enum GenerationMethod { Vision, Trigger }

    public static WorldManager Ins { get; private set; } = null!;

    public int maxTrafficCars, currentTrafficCars;

    /// <summary>Officers count as pedestrians too.</summary>
    public int maxPedestrians, currentPedestrians;

    public int MaxPoliceNPCSpawn, currentPoliceNPC;
    public int low_maxPedestrians, low_maxTrafficCars, mid_maxPedestrians, mid_maxTrafficCars;
    public GenerationMethod GenerateMethod = GenerationMethod.Trigger;

    public GameManager gm = null!;
    public GameLogic gl = null!;
    public FelonySystem fs = null!;
    public ProstituteSystem prostituteManager = null!;
    public PlayerScript ps = null!;
    public SceneObject VehiclesHolder = null!;

    public SoundClip[] radioSongs = [];
    public SoundSource RadioSource = null!, BG_Music = null!;

    /// <summary>The radio is meant to play, and not the background music.</summary>
    public bool _b_playCarMusic = true;

    public override int WakeOrder => WakeOrders.WorldManager;

    /// <summary>Places a pedestrian or an officer of the node's pool, if it can, and returns him.</summary>
    public OptimizedPedestrians? ShootAlternate(Nodes node)
    {
        if (currentPedestrians >= maxPedestrians || node.GetPooledNPC() is not { } walker) return null;
        EnemyAI_Alternate brain = walker.eai;
        (walker.Position, walker.ParentNode, walker.wm, brain.gameManager) = (node.Position, node.Owner, this, gm);
        if (node.isStaticSpawn)
        {
            (walker.currentSpeed, walker.Rotation) = (0, node.Rotation);
            brain.cacheRigibody?.IsKinematic = true;
            if (brain.isProstitute) node.Owner.Get<MyDropPoints>()?.SenfMyDropPoints();
        }
        else brain.NPCState = EnemyAI_Alternate.NPC_STATE.Patrolling;
        walker.EnablePedestrianVision();
        if (brain.NPCType == EnemyAI_Alternate.NpcType.Police) currentPoliceNPC++;
        currentPedestrians++;
        return walker;
    }

    /// <summary>Places a car of the node's pool: as traffic if <paramref name="val"/> is true, else parked.</summary>
    public void ShootV(SceneObject node, bool val)
    {
        Nodes spot = node.Need<Nodes>();
        if (spot.Request_PooledVehicle() is not { } car) return;
        (car.gameManager, car.gl) = (gm, gl);
        if (car.carDoor is { } door) (door.gm, door.PlayerVehicles_Holder) = (gm, VehiclesHolder);
        car.Owner.SetPose(node.Position, node.Rotation);
        spot.isOccupied = true;
        if (val) SendIntoTraffic(car, spot.connect_Nodes[0]);
        else spot.OccupiedBy = car.Owner;
        car.Owner.Active = true;
    }

    /// <summary>A shot has been fired near the player.</summary>
    public void StartPanic()
    {
        foreach (SceneObject near in ps.enemiesInSight)
        {
            if (!near.ActiveInScene || Vector3.Distance(near.Position, ps.Position) >= PanicDistance) continue;
            if (near.Get<EnemyAI_Alternate>() is not { } brain) continue;
            if (brain.NPCType == EnemyAI_Alternate.NpcType.Police) brain.PlayerDetected();
            else brain.Run(brain.PanicByShooting());
        }
    }

    public void PlayRadioSong()
    {
        BG_Music.Stop();
        RadioSource.PlayOnce(Chance.Pick(radioSongs));
    }

    public void OnOffCarMusic()
    {
        _b_playCarMusic = !_b_playCarMusic;
        RadioSource.Stop();
        if (_b_playCarMusic) PlayRadioSong();
        else BG_Music.Play();
    }

    protected override void OnWake() => Ins = this;

    protected override void OnEnabled() => (maxTrafficCars, maxPedestrians) = CapsOfThisDevice();

    /// <summary>The caps of traffic cars and pedestrians for the memory of this device.</summary>
    public (int Cars, int People) CapsOfThisDevice()
    {
        int memory = App.Device.MemoryMegabytes;
        if (memory <= ConstantCloths.RamForLowEnd) return (low_maxTrafficCars, low_maxPedestrians);
        return memory <= ConstantCloths.RamForMidEnd ? (mid_maxTrafficCars, mid_maxPedestrians) : (maxTrafficCars, maxPedestrians);
    }

    void SendIntoTraffic(CarScript car, SceneObject firstTarget)
    {
        Body body = car.rg;
        (body.Frozen, body.IsKinematic, body.Drag) = (Freeze.None, false, 0);
        (car.isAI, car.waypoint, car.isBraking) = (true, firstTarget, false);
        car.detectionRange_AI.Owner.Active = car.AllLights.Active = true;
        foreach (var lamp in car.HeadLights.Take(2)) lamp.Active = true;
        car.Enabled = car.isEngineOn = true;
        currentTrafficCars++;
        car._ParentWheelColliders.Active = true;
    }
}
