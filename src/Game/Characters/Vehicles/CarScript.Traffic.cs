namespace Saltport.Game.Characters.Vehicles;

public sealed partial class CarScript
{
    /// <summary>How long a traffic car lasts out of sight.</summary>
    public const float UnseenSeconds = 5;

    /// <summary>The car is traffic.</summary>
    public bool isAI;

    public bool isEngineOn, isBraking;
    public SceneObject? waypoint;
    public AICarTrigger detectionRange_AI = null!;
    public CarWheel[] CarWheels = [];
    public float maxSteerAngle = 45, maxMotorTorque = 80, maxBrakeTorque = 150;

    /// <summary>In km/h.</summary>
    public float currentSpeed, maxSpeed = 100;

    /// <summary>The car is out of sight, and <see cref="disableTimer"/> runs down.</summary>
    public bool activateTimer;

    public float disableTimer = UnseenSeconds;

    /// <summary>One entry for each node that the car is in, and one for each that its front trigger is in.</summary>
    readonly List<Nodes> claimed = [];

    public void OnUpdate(float dt)
    {
        if (!isAI) return;
        if (isEngineOn)
        {
            ApplySteer();
            Drive();
            Braking();
            foreach (CarWheel wheel in CarWheels) wheel.UpdateWheelMesh();
        }
        if (!activateTimer || isSMSpecificCar || (disableTimer -= dt) >= 0) return;
        (activateTimer, disableTimer) = (false, UnseenSeconds);
        PutAway();
    }

    public void ApplySteer() => TrafficDriving.Steer(Owner, waypoint, maxSteerAngle, wheelFL, wheelFR);

    public void Drive() => currentSpeed = TrafficDriving.Drive(isBraking ? 0 : maxMotorTorque, maxSpeed, wheelFL, wheelFR);

    public void Braking() => wheelRL.BrakeTorque = wheelRR.BrakeTorque = isBraking ? maxBrakeTorque : 0;

    internal void Occupy(Nodes node, bool arrives)
    {
        if (arrives) claimed.Add(node);
        else claimed.Remove(node);
        node.isOccupied = claimed.Contains(node);
    }

    protected override void OnEnabled()
    {
        if (!isAI) return;
        gl.RegisterUpdateObject(this);
        // Only a change of visibility is reported, so a car that is never seen at all would hold its place under the cap for ever.
        (activateTimer, disableTimer) = (true, UnseenSeconds);
    }

    protected override void OnDisabled()
    {
        if (!isAI) return;
        LeaveTrafficCount();
        gl.DeRegisterUpdateObject(this);
        // Vanishing raises no exit, and the nodes it stood on would never place a car again.
        foreach (Nodes node in claimed) node.isOccupied = false;
        claimed.Clear();
    }

    void LeaveTrafficCount() => gameManager.wm.currentTrafficCars = Math.Max(0, gameManager.wm.currentTrafficCars - 1);

    void Reach(Nodes node)
    {
        if (!isAI || node.nodeType != Nodes.NodeType.Traffic) return;
        Occupy(node, true);
        // In a bend the tail swings back into the node before, which must not send the car round again.
        if (node.Owner != waypoint && Owner.PointToLocal(node.Position).Z < 0) return;
        if (node.connect_Nodes.Count > 0) waypoint = node.connect_Nodes[0];
        else (rg.IsKinematic, isEngineOn) = (true, false);
    }
}
