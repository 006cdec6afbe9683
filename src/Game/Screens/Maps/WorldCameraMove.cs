namespace Saltport.Game.Screens.Maps;

/// <summary>Pans the big map with one finger, or the mouse, and keeps it within the city.</summary>
public sealed class WorldCameraMove : Component
{
    const float HalfWidth = 600, HalfDepth = 250;

    public required SceneObject _cacheTransform;
    public required Camera cam;
    public float sensitivityX = 1, sensitivityY = 1;

    /// <summary>A drag is in progress.</summary>
    bool canGetXY;

    long mouseTouchId;

    public float MouseX { get; private set; }
    public float MouseY { get; private set; }

    protected override void OnEnabled()
    {
        canGetXY = false;
        mAD.Ins?.ShowAD_Interstitial();
    }

    protected override void OnFrame()
    {
        Vector2 drag = Drag();
        (MouseX, MouseY) = (drag.X * sensitivityX, drag.Y * sensitivityY);
        Position -= Owner.DirectionToWorld(new(MouseX, MouseY, 0)) * Time.RealDelta;

        float size = cam.OrthographicSize;
        Vector3 at = _cacheTransform.LocalPosition;
        _cacheTransform.LocalPosition = at with
        {
            X = Maths.Clamp(at.X, 2 * size - HalfWidth, HalfWidth - 2 * size),
            Z = Maths.Clamp(at.Z, size - HalfDepth, HalfDepth - size),
        };
    }

    Vector2 Drag()
    {
        foreach (Pointer pointer in UiSystem.Pointers)
        {
            // A finger on the zoom slider or a button is not on the map.
            if (!canGetXY && pointer is { Began: true, Target: null }) (canGetXY, mouseTouchId) = (true, pointer.Id);
            if (!canGetXY || pointer.Id != mouseTouchId) continue;
            canGetXY = !pointer.Ended;
            return canGetXY ? pointer.Delta : default;
        }
        return default;
    }
}
