namespace Saltport.Kits.Cars;

/// <summary>One wheel of a driven car: it passes the controller's forces to its collider, poses its model and smokes when it slides.</summary>
public sealed class CarWheelDrive : Component
{
    /// <summary>Sliding faster than this, in metres a second, a tyre smokes and squeals.</summary>
    public const float SkidSpeed = 2.5f;

    public required WheelCollider Wheel;
    public required SceneObject Model;
    public bool IsFront;
    public float SideGrip = 1.5f;
    public ParticleEmitter? Smoke;

    /// <summary>Forces in newtons at the road, the angle in degrees, and the share of its grip that the tyre keeps.</summary>
    internal void Apply(float drive, float braking, float angle, float grip)
    {
        (Wheel.MotorTorque, Wheel.BrakeTorque) = (drive * Wheel.Radius, braking * Wheel.Radius);
        (Wheel.SteerAngle, Wheel.SideGrip) = (angle, SideGrip * grip);
    }

    protected override void OnLateFrame()
    {
        Wheel.GetPose(out var position, out var rotation);
        Model.SetPose(position, rotation);
        Smoke?.Emitting = Wheel.Skid > SkidSpeed;
    }

    protected override void OnDisabled()
    {
        Model.Position = Position;
        Smoke?.Emitting = false;
    }
}
