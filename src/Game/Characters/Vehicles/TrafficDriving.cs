namespace Saltport.Game.Characters.Vehicles;

/// <summary>
/// How a car that drives itself steers and keeps its speed: the steering and drive sums that traffic and scripted cars share.
/// It decides nothing of its own.
/// </summary>
static class TrafficDriving
{
    public static void Steer(SceneObject car, SceneObject? waypoint, float maxAngle, WheelCollider left, WheelCollider right) =>
        left.SteerAngle = right.SteerAngle = waypoint is null ? 0 : car.PointToLocal(waypoint.Position).Unit().X * maxAngle;

    /// <summary>Gives the torque below the top speed, and returns the speed in km/h.</summary>
    public static float Drive(float torque, float topSpeed, WheelCollider left, WheelCollider right)
    {
        float speed = left.Radius * MathF.Tau * left.Rpm * 60 / 1000;
        left.MotorTorque = right.MotorTorque = speed < topSpeed ? torque : 0;
        return speed;
    }
}

/// <summary>Turns and steers a wheel's model with its collider.</summary>
public sealed class CarWheel : Component
{
    public required WheelCollider targetWheel;
    public Vector3 wheelPosition;
    public Quaternion wheelRotation;

    public void UpdateWheelMesh()
    {
        targetWheel.GetPose(out wheelPosition, out wheelRotation);
        Rotation = wheelRotation;
    }
}

/// <summary>Marks the object below which the traffic's nodes lie.</summary>
public sealed class VehiclesSpawner : Component;

/// <summary>A zone that shows a door button while a player's car stands in it.</summary>
public sealed class CarStop : Component
{
    public required SceneObject carDoorButton;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.HasTag(Tags.PlayerCar)) carDoorButton.Active = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.PlayerCar)) carDoorButton.Active = false;
    }
}
