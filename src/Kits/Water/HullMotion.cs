namespace Saltport.Kits.Water;

/// <summary>
/// On the model of a craft, whose body stays level: it rides the swell, lifts its bow and skips with speed, and leans into turns.
/// </summary>
public sealed class HullMotion : Component
{
    const float Response = 6, SwellTilt = 130, SkipsPerMetre = 0.09f;

    public required Body Body;
    public required WaterLook Water;

    /// <summary>Metres a second, and radians a second, at which the figures below are reached.</summary>
    public float FullSpeed = 18, FullTurn = 1.5f;

    /// <summary>Degrees of bow up and of lean; metres of rise out of the water and of each skip.</summary>
    public float Trim, Lean, Lift, Skip;

    /// <summary>Someone at a wheel, and the float of his animator that turns it.</summary>
    public (Animator Animator, string Parameter)? Helmsman;

    float pace, turn, travelled;

    protected override void OnFrame()
    {
        SceneObject hull = Body.Owner;
        float speed = Vector3.Dot(Body.Velocity, hull.Forward), blend = Maths.Ease(Response, Time.Delta);
        pace = Maths.Lerp(pace, Maths.Clamp01(speed / FullSpeed), blend);
        turn = Maths.Lerp(turn, Maths.Clamp(Body.AngularVelocity.Y / FullTurn, -1, 1), blend);
        travelled += speed * Time.Delta * SkipsPerMetre * MathF.Tau;
        if (Helmsman is var (animator, parameter) && animator.IsLive) animator.SetFloat(parameter, turn);

        float Swell(Vector3 offset) => Water.SwellAt(hull.Position + offset);
        float middle = Swell(default), ahead = Swell(hull.Forward) - middle, aside = Swell(hull.Right) - middle;
        var (hop, nod) = MathF.SinCos(travelled + MathF.Sin(travelled * 0.37f));

        // The bow is highest while it climbs onto the plane, and settles a little at full speed.
        float bowUp = Trim * (pace * (2.6f - 1.8f * pace)) + nod * Skip * pace * 22 + ahead * SwellTilt * (1 - 0.7f * pace);
        float lean = Lean * turn * (0.25f + 0.75f * pace) - aside * SwellTilt * (1 - 0.7f * pace);
        Owner.SetLocalPose(new(0, middle + pace * (Lift + Skip * hop), 0), Rotations.Euler(-bowUp, 0, -lean));
    }
}
