/*
 * Moves a simple vehicle along linked traffic nodes. While enabled it is registered with GameLogic
 * for OnUpdate, which steers towards the waypoint, powers the front wheels and brakes the rear
 * ones. Touching a traffic node chooses the next waypoint or ends the drive.
 */
namespace Saltport.Game.Characters.Vehicles;

/// <summary>Drives a vehicle that is nothing more than that from node to node, as traffic drives, until its route ends.</summary>
public sealed class CarEngine : Component, IUpdateable
{
    public SceneObject? waypoint;
    public required WheelCollider wheelFL, wheelFR, wheelRL, wheelRR;
    public float maxSteerAngle = 45, maxMotorTorque = 80, maxBrakeTorque = 150;

    /// <summary>Kilometres an hour.</summary>
    public float currentSpeed, maxSpeed = 100;

    public Vector3 centerOfMass;
    public bool isBraking;
    public required Body rb;
    public required GameLogic gl;

    public void OnUpdate(float dt)
    {
        TrafficDriving.Steer(Owner, waypoint, maxSteerAngle, wheelFL, wheelFR);
        // Braking also cuts the motor, so the front wheels do not pull against the rear brakes.
        currentSpeed = TrafficDriving.Drive(isBraking ? 0 : maxMotorTorque, maxSpeed, wheelFL, wheelFR);
        wheelRL.BrakeTorque = wheelRR.BrakeTorque = isBraking ? maxBrakeTorque : 0;
    }

    protected override void OnStart() => rb.CentreOfMass = centerOfMass;

    protected override void OnEnabled() => gl.RegisterUpdateObject(this);

    protected override void OnDisabled() => gl.DeRegisterUpdateObject(this);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Get<Nodes>() is not { nodeType: Nodes.NodeType.Traffic } node) return;
        if (node.connect_Nodes.Count > 0)
        {
            // Only the first connection is followed, so the order of a node's list decides the
            // route.
            waypoint = node.connect_Nodes[0];
            return;
        }
        // A node without connections is the end: the scripts stop, and the kinematic body holds
        // the vehicle there.
        Owner.DisableBehaviours();
        rb.IsKinematic = true;
    }
}
