namespace Saltport.Kits.Cameras;

/// <summary>Trails behind and above a target, turning and rising after it, and widens with its speed. It stays level however the target rocks.</summary>
public sealed class SmoothFollow : Component
{
    const float TurnRate = 3.6f, RiseRate = 2, AimHeight = 1.3f, FastSpeed = 20;
    const float LookSeconds = 1.2f, LookReturnRate = 2.5f, LowestLook = -8, HighestLook = 40;

    /// <summary>With none, it leaves its object where it is.</summary>
    public SceneObject? target;

    /// <summary>Metres behind and above the target.</summary>
    public float distance = 6, height = 3;

    public Camera? Lens;
    public float FieldOfView = 58, FastFieldOfView = 72;

    SceneObject? followed;
    Body? body;
    Vector2 look;
    float yaw, level, pace, lookedAt;

    /// <summary>Swings the view by degrees to the right and upwards. It swings back once the target is moving and the hand is still.</summary>
    public void Look(Vector2 degrees)
    {
        look = new(Maths.AngleGap(0, look.X + degrees.X), Maths.Clamp(look.Y - degrees.Y, LowestLook, HighestLook));
        lookedAt = Time.Now;
    }

    protected override void OnEnabled() => Follow(0);

    protected override void OnDisabled() => followed = null;

    protected override void OnLateFrame() => Follow(Time.Delta);

    void Follow(float seconds)
    {
        if (!target.Exists()) return;
        if (followed != target)
        {
            (followed, body) = (target, target.GetAbove<Body>());
            (yaw, level, look, pace) = (target.Forward.Heading(), target.Position.Y, default, 0);
            Lens?.Subject = target;
        }
        yaw = Maths.LerpAngle(yaw, target.Forward.Heading(), Maths.Ease(TurnRate, seconds));
        level = Maths.Lerp(level, target.Position.Y, Maths.Ease(RiseRate, seconds));
        pace = Maths.Lerp(pace, (body?.Velocity.Flat().Length() ?? 0) / FastSpeed, Maths.Ease(2, seconds));
        if (Time.Now - lookedAt > LookSeconds && pace > 0.05f) look *= 1 - Maths.Ease(LookReturnRate, seconds);

        Vector3 aim = target.Position with { Y = level + AimHeight };
        Owner.Position = aim + Rotations.Euler(look.Y, yaw + look.X, 0).Turn(new(0, height - AimHeight, -distance));
        Owner.LookAt(aim);
        Lens?.FieldOfView = Maths.Lerp(FieldOfView, FastFieldOfView, pace);
    }
}
