namespace Saltport.Kits.Cars;

/// <summary>Follows a car from behind. It trails in bends, widens with speed, can be swung round, and stays out of walls.</summary>
public sealed class ChaseCamera : Component
{
    const float TurnRate = 4.5f, RestingPitch = 12, FastSpeed = 32;
    const float LookSeconds = 1.2f, LookReturnRate = 2.5f;
    const float Clearance = 0.3f, NearestDistance = 1.2f, BackOutRate = 2.5f, ThinnestWall = 1.5f;

    /// <summary>Whether it moves in when a wall comes between it and the car.</summary>
    public bool useOcclusion = true;

    public Camera? Lens;

    /// <summary>Its local position is added to the camera's, so that a shake need not fight the following.</summary>
    public SceneObject? Jolt;

    public float FieldOfView = 58, FastFieldOfView = 70;

    SceneObject? target;
    Body? body;
    Vector2 look;
    float yaw, height, distance, pace, reach, lookedAt, groundY;

    /// <summary>With no target it leaves its object to other rigs.</summary>
    public void SetTarget(SceneObject? car)
    {
        (target, body) = (car, car?.Get<Body>());
        Lens?.Subject = car;
        Lens?.FieldOfView = FieldOfView;
        if (car is null) return;
        var size = car.Get<BoxCollider>()?.Size ?? new Vector3(2, 1.2f, 4);
        (height, distance) = (MathF.Max(size.Y, 1.1f) + 0.7f, 2.4f + size.Z * 0.7f + size.Y * 1.1f);
        (yaw, groundY, look, pace, reach) = (car.Forward.Heading(), car.Position.Y, default, 0, 1);
        Follow(0);
    }

    /// <summary>Swings the view by degrees to the right and upwards. It swings back once the car is moving and the hand is still.</summary>
    public void Look(Vector2 degrees)
    {
        look = new Vector2(Maths.AngleGap(0, look.X + degrees.X), Maths.Clamp(look.Y - degrees.Y, -RestingPitch - 4, 45));
        lookedAt = Time.Now;
    }

    protected override void OnLateFrame() => Follow(Time.Delta);

    void Follow(float seconds)
    {
        if (!target.Exists()) return;
        var velocity = (body?.Velocity ?? default).Flat();
        var nose = target.Forward.Flat();
        // In a slide it looks half way to where the car is going, which shows off the car's flank.
        var ahead = Vector3.Dot(velocity, nose) > 0 ? nose + velocity.Limited(10) * 0.08f : nose;
        if (nose.Length() > 0.3f) yaw = Maths.LerpAngle(yaw, ahead.Heading(), Maths.Ease(TurnRate, seconds));
        pace = Maths.Lerp(pace, Maths.Clamp01(velocity.Length() / FastSpeed), Maths.Ease(2, seconds));
        groundY = Maths.Lerp(groundY, target.Position.Y, Maths.Ease(8, seconds));
        if (Time.Now - lookedAt > LookSeconds && pace > 0.05f) look *= 1 - Maths.Ease(LookReturnRate, seconds);

        var pivot = target.Position with { Y = groundY + height };
        var view = Rotations.Euler(RestingPitch - 3 * pace + look.Y, yaw + look.X, 0);
        var back = -view.Turn(Vector3.UnitZ);
        float full = distance * (1 + 0.08f * pace);
        float free = useOcclusion ? MathF.Max(FreeDistance(pivot, back, full), NearestDistance) / full : 1;
        reach = free < reach ? free : Maths.Lerp(reach, free, Maths.Ease(BackOutRate, seconds));
        Owner.SetPose(pivot + back * (full * reach) + (Jolt?.LocalPosition ?? default) * 0.5f, view);
        Lens?.FieldOfView = Maths.Lerp(FieldOfView, FastFieldOfView, pace);
    }

    // Lamp posts, trees and other cars sweep through the view all the time; only walls are worth a jump.
    float FreeDistance(Vector3 from, Vector3 direction, float limit)
    {
        float passed = 0;
        while (Casts.Sphere(from + direction * passed, Clearance, direction, out var hit, limit - passed, ignore: target))
        {
            passed += hit.Distance;
            if (hit.Collider is BoxCollider { Body: null } box && MathF.Max(box.Size.X, box.Size.Z) > ThinnestWall) return passed;
            passed += 0.05f;
        }
        return limit;
    }
}

/// <summary>Sits on the picture that is dragged to look around while driving.</summary>
public sealed class ChaseLook : PointerTarget
{
    /// <summary>Swings the camera by degrees.</summary>
    public required Action<Vector2> Look;

    /// <summary>For a finger. The captured mouse is read directly; a <see cref="MouseLook"/> beside it does the capturing.</summary>
    const float DegreesPerPixel = 0.25f;

    protected override void OnFrame()
    {
        if (Input.PointerCaptured && Input.MouseDelta != default) Look(Input.MouseDelta * MouseLook.DegreesPerPixel);
    }

    public override void OnDrag(Pointer pointer)
    {
        if (pointer.Id != Pointer.MouseId) Look(pointer.Delta * DegreesPerPixel);
    }
}
