namespace Saltport.Game.Characters.Vehicles;

/// <summary>The root of every car: parked, driven by the player, or driving itself as traffic.</summary>
public sealed partial class CarScript : Component, IUpdateable
{
    /// <summary>The drag of a car that nothing holds back.</summary>
    public const float RollingDrag = 0.05f;

    public const string AudioChildName = "All Audio Sources", HaloName = "HaloLight";

    const float HornSeconds = 0.5f, HailingSpeed = 2, KnockedOverSeconds = 8;

    /// <summary>The world manager gives these to the cars it places; any other takes the scene's own.</summary>
    public GameManager gameManager { get => field ??= GameManager.Ins; set; }

    /// <inheritdoc cref="gameManager"/>
    public GameLogic gl { get => field ??= GameLogic.Ins; set; }

    public HealthManager hm = null!;
    public Quenta_CarControllerV3 quenta = null!;
    public Body rg = null!;
    public Vector3 centerOfMass;
    public EnterCar carDoor = null!;
    public NavObstacle CarObstacle = null!;

    /// <summary>Active while the horn of a slow car sounds; it calls the passengers within it.</summary>
    public enemyInSight detectionRange_Horn = null!;

    public SceneObject AllLights = null!, _ParentWheelColliders = null!;
    public SceneObject[] HeadLights = [], brakeLight = [];
    public WheelCollider wheelFL = null!, wheelFR = null!, wheelRL = null!, wheelRR = null!;
    public SoundSource Horn = null!;
    public bool isHornPlay, isDriving;

    /// <summary>A mission's own car: never put away, never counted.</summary>
    public bool isSMSpecificCar;

    /// <summary>Switches the car between driven and parked.</summary>
    public void CarEngineQuenta(bool val)
    {
        bool runs = val && !isDead;
        quenta.Enabled = runs;
        quenta.SetEngine(runs);
        _ParentWheelColliders.Active = val;
        foreach (CarWheelDrive wheel in quenta.Wheels) wheel.Enabled = val;
        Switches.On(HeadLights);
        Owner.Find(AudioChildName)?.Active = runs;
        CarObstacle.Enabled = !val;
        isDriving = val;
    }

    public void PlayHorn() => Run(HornStart());

    public void BrakeLight(bool val) => Switches.Set(val, brakeLight);

    public void DisableCar()
    {
        if (!isDead && !isSMSpecificCar) PutAway();
    }

    internal Routine HornStart()
    {
        isHornPlay = true;
        Horn.Play();
        if (!isAI && rg.Velocity.Length() < HailingSpeed) detectionRange_Horn.Owner.Active = true;
        yield return Wait.Seconds(HornSeconds);
        detectionRange_Horn.Owner.Active = isHornPlay = false;
    }

    protected override void OnWake() => rg.CentreOfMass = centerOfMass;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Get<Nodes>() is { } node) Reach(node);
        else if (other.HasTag(Tags.InteractiveObject) && other.IsTrigger) KnockOver(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<Nodes>() is not { } node) return;
        if (node.nodeType == Nodes.NodeType.Traffic) Occupy(node, false);
        else if (node.nodeType == Nodes.NodeType.ParkedVehicle && node.OccupiedBy == Owner) (node.isOccupied, node.OccupiedBy) = (false, null);
    }

    protected override void OnCollisionEntry(Collision collision)
    {
        // By now a wall has already taken the car's speed, so the speed of the blow counts too.
        if (isDriving && allowDamage && MathF.Max(rg.Velocity.Length(), collision.ImpactSpeed) > HarmlessSpeed) CarDamageHit(CrashDamage);
        if (isAI && collision.Object.HasTag(Tags.Player)) rg.IsKinematic = true;
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (isAI && isEngineOn && !isDead && collision.Object.HasTag(Tags.Player)) rg.IsKinematic = false;
    }

    static void KnockOver(Collider loose)
    {
        loose.Owner.Need<Body>().IsKinematic = false;
        loose.Owner.Find(HaloName)?.Active = false;
        loose.Owner.Layer = Layers.Traffic;
        loose.IsTrigger = false;
        loose.Owner.Destroy(KnockedOverSeconds);
    }

    void PutAway()
    {
        (Enabled, rg.IsKinematic, Owner.Active) = (false, true, false);
        BrakeLight(false);
    }
}
