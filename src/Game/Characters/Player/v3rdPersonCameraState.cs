namespace Saltport.Game.Characters.Player;

/// <summary>A helper with no behaviour of its own: how a camera preset watches its target.</summary>
public enum CameraMode { FreeDirectional, FixedAngle, FixedPoint }

/// <summary>A fixed place from which the camera watches its target.</summary>
public sealed record LookPoint(string pointName, Vector3 positionPoint, Vector3 eulerAngle, bool freeRotation);

/// <summary>The camera's presets, in order.</summary>
public sealed record v3rdPersonCameraListData(string Name, List<v3rdPersonCameraState> tpCameraStates);

/// <summary>One way for the camera to follow its target.</summary>
public sealed record v3rdPersonCameraState(string Name)
{
    public float forward = -1, right;
    public float defaultDistance = 6, maxDistance = 8, minDistance = 2;
    public float height, smoothFollow = 10;
    public float yMinLimit = 10, yMaxLimit = 60, xMinLimit = -360, xMaxLimit = 360;
    public Vector3 rotationOffSet;
    public float cullingHeight, cullingMinDist = 0.5f;
    public bool useZoom;
    public Vector2 fixedAngle;
    public List<LookPoint> lookPoints = [];
    public CameraMode cameraMode;

    public string Name { get; set; } = Name;

    /// <summary>Takes a preset's name and settings, and moves its numbers a share of the way there.</summary>
    public void BlendTowards(v3rdPersonCameraState preset, float share)
    {
        (Name, useZoom, lookPoints, cameraMode) = (preset.Name, preset.useZoom, preset.lookPoints, preset.cameraMode);
        rotationOffSet = Maths.Lerp(rotationOffSet, preset.rotationOffSet, share);
        Move(ref forward, preset.forward);
        Move(ref right, preset.right);
        Move(ref defaultDistance, preset.defaultDistance);
        Move(ref maxDistance, preset.maxDistance);
        Move(ref minDistance, preset.minDistance);
        Move(ref height, preset.height);
        Move(ref smoothFollow, preset.smoothFollow);
        Move(ref yMinLimit, preset.yMinLimit);
        Move(ref yMaxLimit, preset.yMaxLimit);
        Move(ref xMinLimit, preset.xMinLimit);
        Move(ref xMaxLimit, preset.xMaxLimit);
        Move(ref cullingHeight, preset.cullingHeight);
        Move(ref cullingMinDist, preset.cullingMinDist);

        void Move(ref float value, float wanted) => value = Maths.Lerp(value, wanted, share);
    }
}
