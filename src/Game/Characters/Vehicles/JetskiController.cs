namespace Saltport.Game.Characters.Vehicles;

/// <summary>Floats a jet ski or a boat, and drives it while it is ridden.</summary>
public sealed class JetskiController : Component
{
    const float ThrustScale = 10, DeadZone = 0.3f, SlideEasing = 3, SlideSpeed = 6;

    public float waterLevel;

    /// <summary>The height above the water at which buoyancy ends.</summary>
    public float floatHeight = 0.3f;

    public Vector3 buoyancyCentreOffset;
    public float bounceDamp = 0.6f, rotationFactor, jetSkiSpeed;

    /// <summary>The craft's model, which the camera follows.</summary>
    public required SceneObject jetskiMesh;

    public required Stick leftController;

    /// <summary>The HUD's buttons that are held.</summary>
    public bool _b_MoveLeft, _b_MoveRight, _b_MoveAhead, _b_MoveBack;

    public bool _b_CanDrive;

    float slideAhead, slideAside;

    public Body _rb => field ??= Owner.Need<Body>();

    public void _b_bMoveAhead(bool val) => _b_MoveAhead = val;

    public void _b_bMoveBack(bool val) => _b_MoveBack = val;

    public void _b_bMoveLeft(bool val) => _b_MoveLeft = val;

    public void _b_bMoveRight(bool val) => _b_MoveRight = val;

    public void ToggleCanDrive(bool val) => _b_CanDrive = val;

    /// <summary>Slides the craft ahead or astern by the stick, without thrust. For a scene to call each frame.</summary>
    public void Movement() => Slide(ref slideAhead, leftController.Vertical, Owner.Forward);

    /// <summary>Like <see cref="Movement"/>, but sideways.</summary>
    public void Steer() => Slide(ref slideAside, leftController.Horizontal, Owner.Right);

    protected override void OnStep()
    {
        Vector3 point = Position + Owner.DirectionToWorld(buoyancyCentreOffset);
        float sunk = 1 - (point.Y - waterLevel) / floatHeight;
        if (sunk > 0) _rb.AddForceAt(-PhysicsWorld.Gravity * (_rb.Mass * (sunk - _rb.Velocity.Y * bounceDamp)), point);
    }

    protected override void OnFrame()
    {
        if (!_b_CanDrive) return;
        Vector3 thrust = new(0, 0, jetSkiSpeed * ThrustScale * Time.Delta), turn = new(0, rotationFactor * Time.Delta, 0);
        if (Input.IsHeld(Key.W) || _b_MoveAhead) _rb.AddLocalForce(thrust);
        if (Input.IsHeld(Key.S) || _b_MoveBack) _rb.AddLocalForce(-thrust);
        if (leftController.Horizontal < -DeadZone || Input.IsHeld(Key.A) || _b_MoveLeft) _rb.AddTorque(-turn);
        if (leftController.Horizontal > DeadZone || Input.IsHeld(Key.D) || _b_MoveRight) _rb.AddTorque(turn);
    }

    void Slide(ref float eased, float axis, Vector3 direction)
    {
        Log.Info(axis.Text());
        eased += (axis - eased) * Maths.Clamp01(SlideEasing * Time.Delta);
        Position += direction * (eased * SlideSpeed * Time.Delta);
    }
}
