namespace Saltport.Game.Characters.Player;

// The camera's own way of following. While the player's controller runs, it poses the camera again later in the frame.
public sealed partial class v3rdPersonCamera
{
    public float smoothCameraRotation = 12, scrollSpeed = 10;

    /// <summary>Whether it moves in front of whatever on <see cref="cullingLayer"/> hides its target.</summary>
    public bool isCull;

    public LayerMask cullingLayer = LayerMask.Of(Layers.Default);
    public float clipPlaneMargin = 0.2f;
    public bool lockCamera;
    public float offSetPlayerPivot;
    public float distance = 5, currentZoom;

    /// <summary>The yaw and the pitch at which it follows.</summary>
    public float mouseX, mouseY;

    Vector3 followedFrom;

    public void ExplictedIsCull(bool value) => isCull = value;

    public Ray ScreenPointToRay(Vector2 point) => Owner.Need<Camera>().ScreenRay(point);

    public void Zoom(float scroll) =>
        currentZoom = Maths.Clamp(currentZoom - scroll * scrollSpeed, currentState.minDistance, currentState.maxDistance);

    public void RotateCamera(float x, float y)
    {
        if (!lockCamera) (mouseX, mouseY) = (mouseX + x, mouseY - y);
    }

    void Follow()
    {
        if (!currentTarget.Exists() || targetLookAt is null) return;
        if (useSmooth && lerpState is not null) currentState.BlendTowards(lerpState, smoothBetweenState);

        // Posed by someone else since the last frame, it carries on from there, so that the view holds still when the player dies.
        if (Position != followedFrom)
        {
            (mouseX, mouseY) = (Maths.AngleGap(0, Owner.Angles.Y), Maths.AngleGap(0, Owner.Angles.X));
            distance = Vector3.Distance(Position, currentTarget.Position);
        }
        if (currentState.cameraMode == CameraMode.FixedPoint && indexLookPoint < currentState.lookPoints.Count) WatchFromPoint(currentTarget);
        else Circle(currentTarget, targetLookAt);
        followedFrom = Position;
    }

    void WatchFromPoint(SceneObject followed)
    {
        LookPoint point = currentState.lookPoints[indexLookPoint];
        Owner.SetPose(point.positionPoint, Rotations.Euler(point.eulerAngle));
        if (point.freeRotation) Owner.LookAt(followed.Position);
    }

    void Circle(SceneObject followed, SceneObject pivot)
    {
        v3rdPersonCameraState state = currentState;
        if (state.cameraMode == CameraMode.FixedAngle) (mouseX, mouseY) = (state.fixedAngle.X, state.fixedAngle.Y);
        mouseX = Maths.Clamp(mouseX, state.xMinLimit, state.xMaxLimit);
        mouseY = Maths.Clamp(mouseY, state.yMinLimit, state.yMaxLimit);
        Quaternion wanted = Rotations.Euler(new Vector3(mouseY, mouseX, 0) + state.rotationOffSet);
        pivot.Rotation = Rotations.Blend(Rotation, wanted, smoothCameraRotation * Time.Delta);
        pivot.Position = followed.Position + Vector3.UnitY * (offSetPlayerPivot + state.height) + pivot.Right * state.right;

        distance = Maths.Lerp(distance, state.useZoom ? currentZoom : state.defaultDistance, state.smoothFollow * Time.Delta);
        Vector3 back = pivot.Forward * state.forward;
        if (isCull && Casts.Sphere(pivot.Position + Vector3.UnitY * state.cullingHeight, clipPlaneMargin, back, out CastHit wall, distance,
            cullingLayer))
        {
            distance = MathF.Max(wall.Distance, state.cullingMinDist);
        }
        Owner.SetPose(pivot.Position + back * distance, pivot.Rotation);
    }
}
