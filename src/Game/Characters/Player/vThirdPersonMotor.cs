namespace Saltport.Game.Characters.Player;

/// <summary>The player's body: what it is doing, and the parts it is moved with.</summary>
public abstract partial class vThirdPersonMotor : vCharacter
{
    public enum LocomotionType { FreeWithStrafe, OnlyStrafe, OnlyFree }

    public v3rdPersonCamera tpCamera = null!;

    /// <summary>The point of the player that the camera circles; without one, his feet.</summary>
    public CameraPivot? cameraPivot;

    public readonly vActionsController actionsController = new();
    public readonly CombatID combatID = new();
    public LocomotionType locomotionType;

    /// <summary>Above 0, he fidgets when left standing.</summary>
    public float randomIdleTime;

    public vHUDController? hud;
    public vMeleeManager? meleeManager;

    /// <summary>The loose weapon that he stands at.</summary>
    public vMeleeWeapon? currentCollectable;

    /// <summary>The move input: x to the right, y ahead.</summary>
    public Vector2 m_input;

    public float speed, direction;
    public bool canSprint, strafing, crouch, autoCrouch, lockMovement;
    public bool onGround = true;

    /// <summary>The action lock: he is busy with an attack or a take-down.</summary>
    public bool isJumping;

    public bool jump, roll, quickTurn, inAttack, hitReaction, hitRecoil;

    /// <summary>Holds him where he stands, whatever the stick says.</summary>
    public bool stopMove;

    /// <summary>Only a record of the last pause request; the pause itself is the engine's time scale.</summary>
    public float timeScale = 1;

    Vector3 standingCentre;
    float standingHeight;

    public virtual bool LockMovement
    {
        get => lockMovement;
        set => lockMovement = value;
    }

    /// <summary>A move of the motor's own is running.</summary>
    public bool actions => roll || quickTurn || hitReaction || hitRecoil;

    /// <summary>The action layer on the same object.</summary>
    public PlayerScript ps { get; protected set; } = null!;

    protected Body Body { get; private set; } = null!;
    protected CapsuleCollider Capsule { get; private set; } = null!;

    /// <summary>Seen from his own eyes he always side-steps, even at a sprint, or the view would swing with the stick.</summary>
    protected bool SideSteps => strafing || locomotionType == LocomotionType.OnlyStrafe || ps.InFirstPerson;

    public void Init()
    {
        animator = Owner.Need<Animator>();
        hud = vHUDController.instance;
        meleeManager = Owner.Get<vMeleeManager>();
        Body = Owner.Need<Body>();
        Capsule = Owner.Need<CapsuleCollider>();
        (standingCentre, standingHeight) = (Capsule.Centre, Capsule.Height);
        tpCamera.SetTarget(cameraPivot?.Owner ?? Owner);
        currentHealthRecoveryDelay = healthRecoveryDelay;
        currentStamina = maxStamina;
    }

    public void PauseGame(int time) => timeScale = time;

    public override void EnableRagdoll()
    {
        ragdolled = lockMovement = true;
        Body.Frozen = Freeze.None;
        tpCamera.SetTarget(animator.BoneObject(Bone.Hips));
    }

    public override void RagdollGettingUp()
    {
        Rotation = Rotations.Yaw(Owner.Angles.Y);
        Body.Frozen = Freeze.Rotation;
    }

    public override void ResetRagdoll()
    {
        ragdolled = lockMovement = false;
        tpCamera.SetTarget(cameraPivot?.Owner ?? Owner);
    }

    /// <summary>Turns him a little further towards where the camera looks, or towards its lock-on target.</summary>
    public virtual void RotateWithCamera()
    {
        Vector3 ahead = tpCamera.lockTarget.Exists() ? tpCamera.lockTarget.Position - Position : tpCamera.Owner.Forward;
        Rotation = Rotations.Blend(Rotation, Rotations.Yaw(ahead.Heading()), Maths.Ease(strafeRotationSpeed, Time.Delta));
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Weapon)) currentCollectable = other.Owner.Get<vMeleeWeapon>() ?? currentCollectable;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Weapon)) currentCollectable = null;
    }
}
