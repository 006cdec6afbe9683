namespace Saltport.Game.Characters.Weapons;

/// <summary>
/// A mend: shots missed the crosshair, since a shot goes through a fixed pixel of its camera, which lies elsewhere in every window.
/// So this camera, which draws nothing, is turned each frame until that pixel looks along the crosshair's line. The rest is
/// presentation: the crosshair's colour over a target and the tick of a hit.
/// </summary>
public sealed class AimSight : Component
{
    const float NearestConvergence = 1.5f;
    const float TickSeconds = 0.18f;

    public required PlayerScript Player;
    public required Camera ShotCamera;

    /// <summary>The crosshair's markers, below the orbit camera and below his eyes.</summary>
    public required SceneObject OrbitMarker, EyeMarker;

    public required Picture Crosshair;

    /// <summary>Flashes around the crosshair when a shot hurts.</summary>
    public required UiRect HitTick;

    public Colour OverTarget = Colour.White;

    float tick;

    /// <summary>The line under the crosshair, from where it passes the player: what is behind him takes no shots.</summary>
    public Ray Line { get; private set; }

    public void ShowHit() => tick = 1;

    protected override void OnFrame()
    {
        if (Player.vtdc.isDead) return;
        Line = Player.InFirstPerson ? EyeLine() : OrbitLine();
        Vector3 pixel = ShotCamera.Owner.DirectionToLocal(ShotCamera.ScreenRay(PlayerWeaponObject.ShotPoint).Direction);
        ShotCamera.Owner.SetPose(Line.Origin, Rotations.Between(pixel, Line.Direction));

        // A sprint ends the stance by itself, and tells nobody.
        bool aiming = Player.vtdc.strafing || Player.InFirstPerson;
        if (aiming != Player.uicontroller.CrossHair.Active) Player.gm.SetStrafingSettings(aiming);

        PlayerWeaponObject weapon = Player.Equipped;
        CastHit? ahead = weapon.c_camera is null ? null : weapon.Trace();
        Crosshair.Colour = ahead is { } seen && weapon.TargetTags.Contains(seen.Object.Tag) ? OverTarget : Colour.White;
        weapon.ProjectileDirection?.LookAt(Line.At(MathF.Max(ahead?.Distance ?? PlayerWeaponObject.ShotRange, NearestConvergence)));

        tick = MathF.Max(0, tick - Time.RealDelta / TickSeconds);
        (HitTick.Opacity, HitTick.Zoom) = (tick, 1.4f - 0.4f * tick);
    }

    Ray EyeLine() => new(EyeMarker.Parent!.Position, EyeMarker.Position - EyeMarker.Parent.Position);

    // From the controller's angles, since the camera itself only gets its pose late in the frame.
    Ray OrbitLine()
    {
        vTopDownController controller = Player.vtdc;
        Quaternion view = Rotations.Euler(controller.m_targetInput.X, controller.m_targetInput.Y, 0);
        Vector3 eye = controller.tpCamera.target!.Position - view.Turn(Vector3.UnitZ) * controller.CurrentDistance;
        Ray line = new(eye, view.Turn(OrbitMarker.LocalPosition));
        float passesHim = Vector3.Dot((Player.Position - eye).Flat(), line.Direction) / line.Direction.Flat().LengthSquared();
        return new(line.At(MathF.Max(0, passesHim)), line.Direction);
    }
}
