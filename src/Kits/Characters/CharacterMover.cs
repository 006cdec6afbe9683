namespace Saltport.Kits.Characters;

/// <summary>Moves and turns a computer-driven person, and tells the animator how fast it goes.</summary>
public sealed class CharacterMover : Component
{
    /// <summary>The animator's blend from standing (0) through walking to running.</summary>
    public const string Forward = "Forward";

    /// <summary>The speed, in metres a second, at which <see cref="Forward"/> is 1.</summary>
    public const float FullForwardSpeed = 3.9f;

    const float Acceleration = 22, Braking = 60, TurnDegreesPerSecond = 600, SlowestTurningSpeed = 0.4f, BlendSeconds = 0.1f;

    public required Body Body;
    public required Animator Animator;

    /// <summary>The metres a second that it makes of each unit of speed asked of it.</summary>
    public float Pace = 1;

    Vector3 velocity;

    /// <summary>Call it once a physics step.</summary>
    public void Move(Vector3 wanted)
    {
        wanted *= Pace;
        velocity = Maths.Towards(velocity, wanted, (wanted == default ? Braking : Acceleration) * Time.Step);
        if (Body.IsKinematic) Body.Position += velocity * Time.Step;
        else Body.Velocity = velocity with { Y = Body.Velocity.Y };
        if (wanted.Length() > SlowestTurningSpeed)
            Body.Rotation = Rotations.Towards(Body.Rotation, Rotations.Look(wanted), TurnDegreesPerSecond * Time.Step);
        Animator.SetFloat(Forward, velocity.Length() / FullForwardSpeed, BlendSeconds, Time.Step);
    }

    protected override void OnDisabled()
    {
        velocity = default;
        if (Body.Exists() && !Body.IsKinematic) Body.Velocity = default;
    }
}
