namespace Saltport.Game.Characters.Player;

/// <summary>
/// Presentation: the point of the player that the camera circles. While he aims it slides over his shoulder and draws the camera
/// in.
/// </summary>
public sealed class CameraPivot : Component
{
    const float SettleSeconds = 0.14f;
    const float ShakeRate = 24, ShakeDecay = 7;

    /// <summary>It follows him no further down than this, so that the camera stays above the quays while he swims.</summary>
    const float LowestFeet = -1.8f;

    /// <summary>From his feet: to the camera's right, up, and along the camera's line of sight.</summary>
    public Vector3 Roaming = new(0, 1.4f, 0), Aiming = new(0.75f, 1.05f, 2.9f);

    /// <summary>Added to <see cref="Roaming"/> where the room is tight.</summary>
    public Vector3 Lift;

    float aim, aimSpeed, shake;

    /// <summary>Shakes the view by about this much, for a moment.</summary>
    public void Jolt(float metres) => shake = MathF.Max(shake, metres);

    protected override void OnWake() => Owner.LocalPosition = Vector3.UnitY * Roaming.Y;

    /// <summary>Called by the controller once the camera has its rotation for this frame.</summary>
    public void Place(SceneObject camera, bool aiming)
    {
        aim = Maths.Spring(aim, aiming ? 1 : 0, ref aimSpeed, SettleSeconds, Time.Delta);
        Vector3 offset = Vector3.Lerp(Roaming + Lift, Aiming, aim);
        offset += new Vector3(Wobble(0.5f), Wobble(7.5f), 0) * shake;
        shake = Maths.Lerp(shake, 0, Maths.Ease(ShakeDecay, Time.Delta));
        Vector3 feet = Owner.Parent!.Position;
        Position = feet with { Y = MathF.Max(feet.Y, LowestFeet) } + camera.Right * offset.X + Vector3.UnitY * offset.Y + camera.Forward * offset.Z;
    }

    static float Wobble(float track) => 4 * (Noise.At(Maths.Wrap(Time.Now, 1000) * ShakeRate, track) - 0.5f);
}
