namespace Saltport.Kits.Cameras;

/// <summary>Looks around from a body's own eyes: it turns the body left and right, and its head up and down.</summary>
public sealed class FirstPersonController : Component
{
    /// <summary>A child of the body that carries the camera.</summary>
    public required SceneObject Head;

    /// <summary>This frame's look input, in degrees to the right and upward.</summary>
    public required Func<Vector2> Look;

    public float HighestPitch = -70, LowestPitch = 75;

    float pitch;

    protected override void OnEnabled() => Tilt(0);

    protected override void OnLateFrame()
    {
        Vector2 degrees = Time.Scale > 0 ? Look() : default;
        if (degrees == default) return;
        Rotation = Rotations.Yaw(Owner.Forward.Heading() + degrees.X);
        Tilt(pitch - degrees.Y);
    }

    void Tilt(float wanted)
    {
        pitch = Maths.Clamp(wanted, HighestPitch, LowestPitch);
        Head.LocalRotation = Rotations.Euler(pitch, 0, 0);
    }
}
