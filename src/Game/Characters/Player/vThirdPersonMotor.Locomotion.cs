/*
 * Works out how the player stands and where he wants to go, and pushes his body there. UpdateMotor
 * probes the ground, fits the capsule and turns m_input into speed and direction, either free or
 * side-stepping. It sets no velocity for walking: the animator layer does that afterwards through
 * PushTowards, with the pace its state allows. PushTowards also climbs low edges, and its
 * steppingUp flag is read by the next ground check, so the order of the two matters.
 */
namespace Saltport.Game.Characters.Player;

public abstract partial class vThirdPersonMotor
{
    protected const float WalkingSpeed = 0.5f;

    /// <summary>
    /// NoGround is both the length of the ground probe and the distance reported when it finds
    /// nothing.
    /// </summary>
    const float NoGround = 10, GroundContact = 0.05f, RisingSpeed = 0.25f;
    const float ProbeLift = 0.1f, ProbeShare = 0.9f;
    const float DuckedShare = 1 / 1.4f;
    const float SprintBonus = 0.5f, LeastInput = 0.1f, WidestSprint = 0.7f;
    const float DirectionEase = 20;
    const float QuickTurnFrom = 90, QuickTurnDone = 20, QuickTurnRate = 1000;
    const float Acceleration = 32, Braking = 40, SlideSpeed = 3;
    const float StepReach = 0.12f;

    public LayerMask groundLayer = LayerMask.Of(Layers.Default);
    public float groundMinDistance = 0.1f, groundMaxDistance = 0.5f;

    /// <summary>Metres a second for each unit of <see cref="speed"/>, which is 0.45 walking, 1 running and 1.5 sprinting.</summary>
    public float walkSpeed = 1.5f, runningSpeed = 1.5f, sprintSpeed = 1.5f;

    public float crouchSpeed = 1.5f, strafeSpeed = 1.5f, crouchStrafeSpeed = 1.5f;
    public bool turnOnSpot = true;
    public float freeRotationSpeed = 10, strafeRotationSpeed = 5;

    /// <summary>He steps up onto edges between these heights, at this pace.</summary>
    public float stepOffsetStart = 0.05f, stepOffsetEnd = 0.45f, stepSmooth = 2;

    public float slopeLimit = 45;
    /// <summary>
    /// Added to the velocity once per step without regard to the step's length, so a different step
    /// rate changes how fast he falls.
    /// </summary>
    public float extraGravity = -0.35f;

    Vector3 groundNormal = Vector3.UnitY;
    bool steppingUp;

    public float groundDistance { get; private set; }
    public float verticalVelocity { get; private set; }

    bool OnSteepSlope => Vectors.Angle(groundNormal, Vector3.UnitY) >= slopeLimit;

    public void UpdateMotor()
    {
        CheckGround();
        FitCapsule();
        if (lockMovement || inAttack) quickTurn = false;
        else if (SideSteps) StrafeMovement();
        else FreeMovement();
    }

    /// <summary>Pushes the body towards a velocity over the ground, and leaves its fall alone.</summary>
    protected void PushTowards(Vector3 wanted)
    {
        if (ragdolled) return;
        // The level part of a slope's normal points downhill, so he slides that way even without
        // input.
        if (onGround && OnSteepSlope) wanted += groundNormal.Flat().Unit() * SlideSpeed;
        Vector3 current = Body.Velocity.Flat();
        // The most that velocity may change in this step: at 0.02 seconds, 0.64 when moving and
        // 0.8 when braking.
        float limit = (wanted == default ? Braking : Acceleration) * Time.Step;
        Body.AddForce((wanted - current).Limited(limit), Push.VelocityChange);
        StepUp(wanted.Unit());
    }

    void CheckGround()
    {
        // The sphere is narrower than the capsule, so walls at his side are not taken for ground.
        // It starts a little above his feet, and that lift comes off the result: a hit at 0.13
        // means a gap of 0.03, which is contact.
        float radius = Capsule.Radius * ProbeShare;
        Vector3 from = Position + Vector3.UnitY * (radius + ProbeLift);
        bool found = Casts.Sphere(from, radius, -Vector3.UnitY, out CastHit hit, NoGround, groundLayer, ignore: Owner);
        groundDistance = found ? MathF.Max(0, hit.Distance - ProbeLift) : NoGround;
        groundNormal = found ? hit.Normal : Vector3.UnitY;

        // Grip is only for standing: on the move it would catch on every wall that he brushes.
        bool stands = onGround && !OnSteepSlope && m_input == default;
        Capsule.Surface = stands ? Surface.Grippy : Surface.Slippery;

        // Reactions and attacks keep the ground state they began with.
        if (hitReaction || inAttack) return;
        if (groundDistance <= GroundContact || steppingUp)
        {
            (onGround, verticalVelocity) = (true, 0);
            return;
        }

        // Rising quickly, as on a bump, he is allowed a wider gap. At 0.3 he is airborne when
        // falling but not yet when rising at 1. Between contact and the limit onGround keeps its
        // value, and the doubled pull brings him down.
        bool airborne = groundDistance >= (Body.Velocity.Y <= RisingSpeed ? groundMinDistance : groundMaxDistance);
        if (airborne) (onGround, verticalVelocity) = (false, Body.Velocity.Y);
        if (!roll && !jump) Body.AddForce(Vector3.UnitY * extraGravity * (airborne ? 1 : 2), Push.VelocityChange);
    }

    void FitCapsule()
    {
        float share = crouch || roll || isJumping ? DuckedShare : 1;
        if (Capsule.Height == standingHeight * share) return;
        // Centre and height shrink by the same share, which keeps the feet in place: a height of
        // 1.4 centred at 0.7 becomes 1 centred at 0.5.
        Capsule.Centre = standingCentre * share;
        Capsule.Height = standingHeight * share;
    }

    void StepUp(Vector3 heading)
    {
        bool wasSteppingUp = steppingUp;
        // The ray starts ahead of the capsule at the highest step and ends at the lowest, so by
        // default it finds edges from 0.05 to 0.45 above his feet. They must be nearly level and
        // have no body of their own.
        Vector3 from = Position + heading * (Capsule.Radius + StepReach) + Vector3.UnitY * stepOffsetEnd;
        steppingUp = heading != default && onGround
            && Casts.Ray(from, -Vector3.UnitY, out CastHit edge, stepOffsetEnd - stepOffsetStart, groundLayer, ignore: Owner)
            && edge.Normal.Y > 0.99f && edge.Collider.Body is null;
        // The rise is cleared when the step ends, or he would hop off the edge.
        if (steppingUp) Body.Velocity = Body.Velocity with { Y = stepSmooth };
        else if (wasSteppingUp) Body.Velocity = Body.Velocity with { Y = 0 };
    }

    void FreeMovement()
    {
        // Summed, the two axes of a diagonal walk would make a run of it.
        float fastest = m_input.Length() <= WalkingSpeed ? WalkingSpeed : 1;
        speed = MathF.Min(MathF.Abs(m_input.X) + MathF.Abs(m_input.Y), fastest) + (canSprint ? SprintBonus : 0);
        if (stopMove) speed = 0;
        if (m_input == default) direction = Maths.Lerp(direction, 0, DirectionEase * Time.Step);
        // Other moves keep their facing. A quick turn counts as an action itself, so it is let
        // through here to finish.
        if (m_input == default || speed <= LeastInput || actions && !quickTurn)
        {
            quickTurn = false;
            return;
        }

        Vector3 target = m_input.X * tpCamera.Owner.Right + m_input.Y * tpCamera.Owner.Forward.Flat().Unit();
        Quaternion facing = Rotations.Yaw(target.Heading());
        direction = Maths.AngleGap(Owner.Forward.Heading(), target.Heading());
        bool mayPivot = turnOnSpot && onGround && !crouch && !isJumping;
        // Starts at 90 degrees but holds until under 20. A gap of 60 therefore continues a turn
        // already begun, yet does not start one.
        quickTurn = mayPivot && MathF.Abs(direction) >= (quickTurn ? QuickTurnDone : QuickTurnFrom);
        if (quickTurn) Rotation = Rotations.Towards(Rotation, facing, QuickTurnRate * Time.Step);
        else if (onGround && !isJumping || actionsController.Jump.jumpAirControl)
        {
            Rotation = Rotations.Blend(Rotation, facing, freeRotationSpeed * Time.Step);
        }
    }

    void StrafeMovement()
    {
        quickTurn = false;
        // Keeps the sign, unlike free movement, so that he can walk backwards. Turning is left to
        // RotateWithCamera.
        speed = Maths.Clamp(m_input.Y, -1, 1);
        direction = Maths.Clamp(m_input.X, -1, 1);
        // A sprint has to point mostly ahead. The flag itself is cleared, so coming back to
        // straight ahead does not resume it.
        if (MathF.Abs(direction) >= WidestSprint || speed <= LeastInput) canSprint = false;
        if (canSprint) speed += SprintBonus;
    }
}
