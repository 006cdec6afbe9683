namespace Saltport.Game.Core.Population;

/// <summary>A point of the pavement graph or of a traffic loop, with its own small pools of people and cars to place there.</summary>
public sealed partial class Nodes : Component
{
    public enum NodeType { Pedestrian, ParkedVehicle, Traffic, Police }

    public NodeType nodeType;

    /// <summary>Its neighbours. A traffic car placed here makes for the first.</summary>
    public List<SceneObject> connect_Nodes = [];

    public bool AllowSpawn = true;

    /// <summary>It has placed, or tried to, since it was last reset.</summary>
    public bool spawnDone;

    /// <summary>Inactive templates.</summary>
    public Template[] NPCToPool = [], VehiclesToPool = [];

    /// <summary>Give it its length only. A member is built when it is first picked: the city has thousands of them.</summary>
    public EnemyAI_Alternate?[] pooledObjects = [];

    /// <inheritdoc cref="pooledObjects"/>
    public CarScript?[] pooled_Vehicles = [];

    public SceneObject? VehicleContainer;

    /// <summary>The pools are open.</summary>
    public bool hasInstantiate;

    /// <summary>People placed here stand still, facing the way the node does.</summary>
    public bool isStaticSpawn;

    /// <summary>A car stands here or was just sent from here.</summary>
    public bool isOccupied;

    /// <summary>The parked car.</summary>
    public SceneObject? OccupiedBy;

    /// <summary>The scene's own is taken when none is given.</summary>
    public WorldManager wm { get => field ??= WorldManager.Ins; set; }

    public void InstantiateObjects() => hasInstantiate |= AllowSpawn;

    public void StartAlternate() => InstantiateObjects();

    /// <summary>The node has come into view.</summary>
    public void Spawn()
    {
        if (spawnDone) return;
        switch (nodeType)
        {
            case NodeType.ParkedVehicle when !isOccupied && !OccupiedBy.Exists():
                wm.ShootV(Owner, false);
                break;
            case NodeType.Traffic when !isOccupied && AllowSpawn && wm.currentTrafficCars < wm.maxTrafficCars:
                wm.ShootV(Owner, true);
                spawnDone = true;
                break;
            case NodeType.Pedestrian or NodeType.Police when AllowSpawn:
                wm.ShootAlternate(this);
                spawnDone = true;
                break;
        }
    }

    /// <summary>One pick, with no second try.</summary>
    public OptimizedPedestrians? GetPooledNPC()
    {
        if (Pick(pooledObjects, NPCToPool, Owner) is not { isDead: false, IsKnockedOut: false, Owner.Active: false } brain) return null;
        if (brain.Owner.Parent != Owner && brain.isProstitute && brain.op == wm.prostituteManager.currentProstituteNPC) return null;   // riding
        return brain.NPCType == EnemyAI_Alternate.NpcType.Police && wm.currentPoliceNPC >= wm.MaxPoliceNPCSpawn ? null : brain.op;
    }

    /// <summary>One pick, with no second try.</summary>
    public CarScript? Request_PooledVehicle() =>
        Pick(pooled_Vehicles, VehiclesToPool, VehicleContainer) is { isDead: false, Owner.Active: false } car ? car : null;

    /// <summary>A neighbour at random; where that is the one a walker came from, the next in the list, which with one neighbour is the same.</summary>
    public SceneObject NextAfter(SceneObject? previous)
    {
        int pick = Chance.Range(0, connect_Nodes.Count);
        if (connect_Nodes[pick] == previous) pick = (pick + 1) % connect_Nodes.Count;
        return connect_Nodes[pick];
    }

    // At waking, since the first report of visibility may come before any start.
    protected override void OnWake() => InstantiateObjects();
}
