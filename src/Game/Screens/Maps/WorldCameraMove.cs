namespace Saltport.Game.Screens.Maps;

/// <summary>Pans the big map with one finger, or the mouse, and keeps it within the city.</summary>
public sealed class WorldCameraMove : Component
{
    const float HalfWidth = 600, HalfDepth = 250;
    const long MouseFinger = -1;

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
        foreach (Touch touch in Input.Touches)
        {
            if (!canGetXY && touch.Phase == TouchPhase.Began) (canGetXY, mouseTouchId) = (true, touch.Finger);
            if (canGetXY && touch.Finger == mouseTouchId && touch.Phase != TouchPhase.Ended) return touch.Delta;
        }
        if (!canGetXY && Input.WasPressed(Key.MouseLeft))
        {
            (canGetXY, mouseTouchId) = (true, MouseFinger);
            return default;
        }
        canGetXY &= mouseTouchId == MouseFinger && Input.IsHeld(Key.MouseLeft);
        return canGetXY ? Input.MouseDelta : default;
    }
}
