namespace Saltport.Kits.Characters;

/// <summary>
/// Eases the turns of a drawn person. The body turns at once and goes the way it faces; its figure, a child, swings round after it
/// within a moment. Only the picture lags: where the body faces and goes stays the body's. While <see cref="While"/> is off, and
/// when the body is placed afresh, the figure faces as the body does.
/// </summary>
public sealed class EasedTurns : Component
{
    const float DegreesPerSecond = 420, PlacedMetres = 1.5f;

    public required SceneObject Figure;

    /// <summary>Eases only while this is enabled.</summary>
    public required Component While;

    float shownYaw;
    Vector3 lastPosition;
    bool following, turned;

    protected override void OnEnabled() => following = false;

    protected override void OnLateFrame()
    {
        float yaw = Owner.Rotation.Angles().Y;
        bool placed = !following || !While.Enabled || Vector3.DistanceSquared(lastPosition, Owner.Position) > PlacedMetres * PlacedMetres;
        shownYaw = placed ? yaw : yaw + Maths.Towards(Maths.AngleGap(yaw, shownYaw), 0, DegreesPerSecond * Time.Delta);
        (following, lastPosition) = (While.Enabled, Owner.Position);

        float lag = Maths.AngleGap(yaw, shownYaw);
        if (lag == 0 && !turned) return;   // most frames: nothing to do, and nothing moved under it
        Figure.LocalRotation = Rotations.Yaw(lag);
        turned = lag != 0;
    }
}
