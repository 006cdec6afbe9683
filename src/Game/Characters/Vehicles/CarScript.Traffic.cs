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
        if (!activateTimer || (disableTimer -= dt) >= 0) return;
        (activateTimer, disableTimer) = (false, UnseenSeconds);
        PutAway();
    }

    public void ApplySteer()
    {
        if (waypoint is not null) wheelFL.SteerAngle = wheelFR.SteerAngle = Owner.PointToLocal(waypoint.Position).Unit().X * maxSteerAngle;
    }

    public void Drive()
    {
        currentSpeed = wheelFL.Radius * MathF.Tau * wheelFL.Rpm * 60 / 1000;
        wheelFL.MotorTorque = wheelFR.MotorTorque = currentSpeed < maxSpeed && !isBraking ? maxMotorTorque : 0;
    }

    public void Braking() => wheelRL.BrakeTorque = wheelRR.BrakeTorque = isBraking ? maxBrakeTorque : 0;

    protected override void OnEnabled()
    {
        if (isAI) gl.RegisterUpdateObject(this);
    }

    protected override void OnDisabled()
    {
        if (!isAI) return;
        LeaveTrafficCount();
        gl.DeRegisterUpdateObject(this);
    }

    void LeaveTrafficCount() => gameManager.wm.currentTrafficCars = Math.Max(0, gameManager.wm.currentTrafficCars - 1);

    void Reach(Nodes node)
    {
        if (!isAI || node.nodeType != Nodes.NodeType.Traffic) return;
        node.isOccupied = true;
        if (node.connect_Nodes.Count > 0) waypoint = node.connect_Nodes[0];
        else (rg.IsKinematic, isEngineOn) = (true, false);
    }
}
