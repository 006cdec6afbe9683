namespace Saltport.Game.Characters.Player;

/// <summary>Turns the move stick, the camera drag and the virtual buttons into the motor's input and the camera's pose.</summary>
public sealed partial class vTopDownController : vThirdPersonAnimator
{
    public const float YawPerDrag = 10, PitchPerDrag = -3;

    const float CameraEase = 5, LeastRoomDistance = 2;
    const float WalkDivisor = 2.2f;
    const float LeastSprintInput = 0.1f;
    const string FastForwarder = "fastForwarder";

    public Stick c_joystick = null!;

    /// <summary>Any movement of these sticks ends a fast-forward.</summary>
    public StickSet joystick = null!;

    public RotateCameraUseImage c_myCamerInput = null!;
    public string m_moveHorzAxis = "Horizontal", m_moveVertAxis = "Vertical";

    /// <summary>Cleared for the length of every throw, blow and take-down.</summary>
    public bool receiveLeftStickInput = true;

    public bool isWalkOnly;

    /// <summary>The fast-forward flag.</summary>
    public bool _boooTaiz;

    /// <summary>The camera's pitch (x) and yaw (y) as dragged, and as smoothed for use.</summary>
    public Vector2 m_mouseInput, m_targetInput;

    [vMinMaxRange(-90, 90)]
    public (float Min, float Max) targetAnglesYRange = (10, 60);

    public float CurrentDistance, targetDistance = 6;

    /// <summary>Indoors: the space that the camera keeps to, unless that would bring it too near to see him.</summary>
    public Bounds? CameraRoom;

    readonly List<SceneObject> underPointer = [];

    /// <summary>Nothing stands in the way of a sprint.</summary>
    public bool MaySprint => currentStamina > 0 && m_input.Length() > LeastSprintInput && onGround && !crouch;

    public void WalkRun() => isWalkOnly = !isWalkOnly;

    /// <summary>Starts a fast-forward.</summary>
    public void BohotTaizBhagoo() => _boooTaiz = true;

    public void ControlCameraState() => tpCamera.ChangeState(v3rdPersonCamera.DefaultState, true);

    public static void CloseApp()
    {
        if (Input.WasPressed(Key.Escape)) Input.PointerCaptured = false;
    }

    /// <summary>Puts the camera behind him at once.</summary>
    public void LookAhead() => m_mouseInput.Y = m_targetInput.Y = Owner.Forward.Heading();

    /// <summary>Puts the camera behind him and as low as it goes.</summary>
    public void LookLevel()
    {
        LookAhead();
        m_mouseInput.X = m_targetInput.X = targetAnglesYRange.Min;
    }

    public void CrouchInput()
    {
        CrouchAction action = actionsController.Crouch;
        if (animator.GetFloat(PlayerAnim.Float.Swim) != 0 || ps.inDynamicAction || !action.use) return;
        bool able = onGround && (inputType == InputType.Mobile || !actions);
        if (autoCrouch) crouch = true;
        else if (action.pressToCrouch) crouch = IsHeld(action) && able;
        else if (WentDown(action) && able) crouch = !crouch;
    }

    public override void RotateWithCamera()
    {
        if (strafing && !actions && !lockMovement) base.RotateWithCamera();
    }

    protected override void OnWake() => ps = Owner.Need<PlayerScript>();

    protected override void OnStart()
    {
        Init();
        LookAhead();
    }

    protected override void OnStep()
    {
        UpdateMotor();
        UpdateAnimator();
    }

    protected override void OnLateFrame()
    {
        InputHandle();
        if (_boooTaiz && (joystick.Axis(m_moveHorzAxis) != 0 || joystick.Axis(m_moveVertAxis) != 0)) _boooTaiz = canSprint = false;
        if (UiSystem.Pointers is [{ Ended: true } lifted, ..]) TestFastForward(lifted.Position);
    }

    void InputHandle()
    {
        CameraInput();
        if (lockMovement || ragdolled)
        {
            LockPlayer();
            return;
        }
        ControllerInput();
        AttackInput();
        SprintInput();
        StrafeInput();
    }

    void LockPlayer()
    {
        (m_input, speed, canSprint) = (default, 0, false);
        direction = 0;
        hud?.HideActionText();
    }

    void ControllerInput()
    {
        if (!receiveLeftStickInput) m_input = new(Input.Axis(m_moveHorzAxis), Input.Axis(m_moveVertAxis));
        else m_input = new Vector2(c_joystick.Horizontal, c_joystick.Vertical) / (isWalkOnly ? WalkDivisor : 1);
    }

    void CameraInput()
    {
        AroundByMobileInput();
        CurrentDistance = Maths.Lerp(CurrentDistance, targetDistance, Time.Delta);
        tpCamera.Rotation = Rotations.Euler(m_targetInput.X, m_targetInput.Y, 0);
        cameraPivot?.Place(tpCamera.Owner, strafing || tpCamera.currentStateName == v3rdPersonCamera.FirstPersonSwitchState);
        tpCamera.Position = tpCamera.target!.Position - tpCamera.Owner.Forward * WithinRoom(CurrentDistance) + tpCamera.JoltOffset;
        if (!ps.InFirstPerson) RotateWithCamera();
    }

    float WithinRoom(float distance)
    {
        if (CameraRoom is not { } room) return distance;
        Vector3 from = tpCamera.target!.Position, back = -tpCamera.Owner.Forward;
        float free = distance;
        for (int axis = 0; axis < 3; axis++)
        {
            if (back[axis] != 0) free = MathF.Min(free, ((back[axis] > 0 ? room.Max : room.Min)[axis] - from[axis]) / back[axis]);
        }
        return MathF.Max(free, LeastRoomDistance);
    }

    void AroundByMobileInput()
    {
        Vector2 drag = c_myCamerInput.m_inputDelta, before = m_mouseInput;
        m_mouseInput.Y += drag.X * YawPerDrag;
        m_mouseInput.X = Maths.Clamp(m_mouseInput.X + drag.Y * PitchPerDrag, targetAnglesYRange.Min, targetAnglesYRange.Max);

        // The easing suits a finger. A mouse is as steady as the hand on it, and a view that trails it cannot be aimed.
        if (Input.PointerCaptured) m_targetInput += m_mouseInput - before;
        m_targetInput = Maths.Lerp(m_targetInput, m_mouseInput, Time.Delta * CameraEase);
    }

    void AttackInput()
    {
        if (meleeManager?.rightWeapon is not { } weapon || weapon.staminaCost >= currentStamina || isJumping || jump) return;
        if ((onGround && !actions || roll) && WentDown(actionsController.Attack)) animator.SetTrigger(PlayerAnim.Trigger.ManagedMelee);
    }

    void SprintInput()
    {
        if (!actionsController.Sprint.use) return;
        if (WentDown(actionsController.Sprint) && MaySprint)
        {
            strafing = false;
            canSprint = !canSprint;
        }
        else if (currentStamina <= 0 || m_input.Length() < LeastSprintInput || actions) canSprint = false;
    }

    void StrafeInput()
    {
        if (locomotionType == LocomotionType.OnlyFree || actions || !WentDown(actionsController.Strafe)) return;
        animator.SetFloat(PlayerAnim.Float.Direction, 0);
        strafing = !strafing;
    }

    void TestFastForward(Vector2 point)
    {
        UiSystem.HitAll(point, underPointer);
        if (underPointer.Exists(static hit => hit.Name == FastForwarder)) _boooTaiz = true;
    }
}
