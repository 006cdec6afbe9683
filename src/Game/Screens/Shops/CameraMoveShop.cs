namespace Saltport.Game.Screens.Shops;

/// <summary>Eases the gun shop's camera towards a picked weapon and back. It never moves sideways and never turns.</summary>
public sealed class CameraMoveShop : Component
{
    const float WidenSeconds = 0.1f, MoveSeconds = 2;

    public SceneObject? Target;

    /// <summary>The fields of view with a weapon picked, and without.</summary>
    public float ZoomValue, zoomOut = 60;

    public float speed = 0.2f, lerpZoomSpeed;

    /// <summary>An aiming aid that is turned towards the target.</summary>
    public required SceneObject tempObject;

    Camera cam = null!;
    SceneObject startingRotation = null!;
    float currentValZoom, targetValueZoom;
    bool isMovement;

    public void LookAtTarget()
    {
        tempObject.LookAt(Target!.Position);
        isMovement = true;
        Run(WaitForZoomOut());
        Run(waitForCloseLerping());
    }

    public void zoomOutCam()
    {
        StopAllRoutines();   // or a quick Back would be overtaken by the pick's own timers
        (targetValueZoom, isMovement, Target) = (zoomOut, true, startingRotation);
        tempObject.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart()
    {
        cam = Owner.Need<Camera>();
        startingRotation = new("Shop camera home") { Position = Position, Rotation = Rotation };
        currentValZoom = targetValueZoom = cam.FieldOfView;
    }

    protected override void OnFrame()
    {
        if (currentValZoom != targetValueZoom) cam.FieldOfView = currentValZoom =
            Maths.Lerp(currentValZoom, targetValueZoom, Time.Delta * lerpZoomSpeed);
        if (isMovement) Position = Maths.Lerp(Position, Target!.Position with { X = Position.X }, Time.Delta * speed);
    }

    Routine WaitForZoomOut()
    {
        targetValueZoom = zoomOut;
        yield return Wait.Seconds(WidenSeconds);
        targetValueZoom = ZoomValue;
    }

    Routine waitForCloseLerping()
    {
        yield return Wait.Seconds(MoveSeconds);
        isMovement = false;
    }
}
