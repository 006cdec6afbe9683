namespace Saltport.Game.Characters.Player;

/// <summary>The third-person camera: its named states, and the choice among them by the device's memory.</summary>
public sealed partial class v3rdPersonCamera : Component
{
    public const string DefaultState = "Default", MidEndState = "MidEnd", LowEndState = "lowEnd";
    public const string StrafingState = "Strafing", FirstPersonSwitchState = "FPSSwitch";

    const float LowEndLeastPitch = 35, MidEndLeastPitch = 29;

    public required v3rdPersonCameraListData CameraStateList;
    public SceneObject? target, currentTarget, lockTarget, targetLookAt;
    public float smoothBetweenState = 0.05f;

    public bool UseDiffFarForLowEndDevices, UseDiffLIMITForLowEndDevices;
    public float lowEndDeviceFar, midEndDeviceFar;

    /// <summary>Diagnostic labels that name the tier.</summary>
    public Label? _textd, _limit;

    /// <summary>The working copy of the active state, and the preset that it blends towards.</summary>
    public v3rdPersonCameraState currentState = new("");
    public v3rdPersonCameraState? lerpState;

    public string currentStateName = "";
    public int indexList, indexLookPoint;
    public bool useSmooth;

    public static v3rdPersonCamera instance { get; private set; } = null!;

    /// <summary>A child whose shake is added to the camera as the controller poses it, so that the jolt need not fight the following.</summary>
    public SceneObject? jolt;

    /// <summary>How far the shake of <see cref="jolt"/> moves the view just now.</summary>
    public Vector3 JoltOffset => jolt is { } shaken ? shaken.Position - Position : default;

    public void ChangeState(string name, bool hasSmooth)
    {
        if (currentState.Name == name) return;
        indexList = IndexOfPreset(name);
        lerpState = CameraStateList.tpCameraStates[indexList];
        currentStateName = lerpState.Name;
        currentState.cameraMode = lerpState.cameraMode;
        if (!hasSmooth) currentState = lerpState with { };
        currentZoom = lerpState.defaultDistance;
        currentState.fixedAngle = new(mouseX, mouseY);
        useSmooth = hasSmooth;
        indexLookPoint = 0;
    }

    public void ChangeState(string name, string pointName, bool hasSmooth)
    {
        ChangeState(name, hasSmooth);
        ChangePoint(pointName);
    }

    public void ChangePoint(string pointName) =>
        indexLookPoint = Math.Max(0, (lerpState ?? currentState).lookPoints.FindIndex(point => point.pointName == pointName));

    public void SetTarget(SceneObject newTarget) => target = currentTarget = newTarget;

    public void SetTargetLockOn(SceneObject newTarget) => lockTarget = newTarget;

    public void ClearTargetLockOn() => lockTarget = null;

    public void Init()
    {
        Log.Info("第三人称相机 Init");
        if (target is null) return;
        currentTarget = target;
        targetLookAt ??= new SceneObject(nameof(targetLookAt));
        targetLookAt.SetPose(target.Position, target.Rotation);
        (mouseY, mouseX) = (target.Angles.X, target.Angles.Y);
        ChangeState(DefaultState, false);
    }

    /// <summary>Shortens the view and steepens the camera on devices with little memory.</summary>
    public void LowEndChangess()
    {
        int memory = App.Device.MemoryMegabytes;
        bool low = memory <= ConstantCloths.RamForLowEnd, high = memory > ConstantCloths.RamForMidEnd;
        if (UseDiffFarForLowEndDevices && !high)
        {
            Owner.Need<Camera>().Far = low ? lowEndDeviceFar : midEndDeviceFar;
            _textd?.Text = low ? "3rdOld Low far" : "3rdOld mid far";
        }
        if (!UseDiffLIMITForLowEndDevices) return;
        if (!high) currentState.yMinLimit = low ? LowEndLeastPitch : MidEndLeastPitch;
        ChangeState(high ? DefaultState : low ? LowEndState : MidEndState, false);
        _limit?.Text = high ? "limt hi" : low ? "limt low" : "limt mid";
    }

    protected override void OnWake()
    {
        instance = this;
        Init();
    }

    protected override void OnStart() => LowEndChangess();

    protected override void OnFrame()
    {
        Follow();
        if (Input.IsHeld(Key.A)) ChangeState(LowEndState, false);
        if (Input.IsHeld(Key.B)) ChangeState(MidEndState, false);
    }

    /// <summary>An unknown name stands for the first preset.</summary>
    int IndexOfPreset(string name)
    {
        for (int i = 0; i < CameraStateList.tpCameraStates.Count; i++)
        {
            if (CameraStateList.tpCameraStates[i].Name == name) return i;
        }
        return 0;
    }
}
