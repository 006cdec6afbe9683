/*
 * Carries the motor's state over to the animator and turns the animator's state back into
 * movement. The controller calls UpdateAnimator in each physics step, after UpdateMotor has
 * settled speed, direction and ground contact. LayerControl must come first there, because
 * PaceOfState and Die judge by the layer states it stores. The pace then goes to the motor's
 * PushTowards, and the parameters are written last, before death is dealt with.
 */
namespace Saltport.Game.Characters.Player;

/// <summary>Feeds the animator from the motor's state, and moves the body as fast as the current state allows.</summary>
public abstract partial class vThirdPersonAnimator : vThirdPersonInput
{
    const float FidgetSeconds = 6;
    const int Fidgets = 3;
    const float DampSeconds = 0.08f;
    /// <summary>
    /// Shares of the death clip: from 0.8 a ragdoll may take over, and at 0.99 the clip counts as
    /// finished.
    /// </summary>
    const float DeathEnd = 0.99f, DeathRagdoll = 0.8f;

    public StateInfo baseLayerInfo, underBodyInfo, rightArmInfo, leftArmInfo, upperBodyInfo, fullBodyInfo;

    /// <summary>Seconds spent idle towards the next fidget.</summary>
    public float randomIdleCount;

    /// <summary>How far his head follows the aim.</summary>
    public float lookAtWeight;

    public void UpdateAnimator()
    {
        if (!animator.Exists() || !animator.Enabled) return;
        LayerControl();
        RandomIdle();
        animator.SetBool(PlayerAnim.Bool.InAttack, inAttack);
        animator.SetInt(PlayerAnim.Int.AttackId, combatID.atk);
        // Zeroed before the pace is worked out, so that neither the push nor the Speed parameter
        // carries him forward during an attack.
        if (inAttack) speed = 0;
        PushTowards(stopMove ? default : Owner.DirectionToWorld(PaceOfState()));
        LocomotionParameters();
        if (isDead) Die();
    }

    public void ActivateRagdoll()
    {
        // Die comes here in step after step while he is dead, so the ragdoll must be switched on
        // just once.
        if (!ragdolled) EnableRagdoll();
    }

    void LayerControl()
    {
        baseLayerInfo = StateOf(PlayerAnim.Layer.Base);
        underBodyInfo = StateOf(PlayerAnim.Layer.UnderBody);
        rightArmInfo = StateOf(PlayerAnim.Layer.RightArm);
        leftArmInfo = StateOf(PlayerAnim.Layer.LeftArm);
        upperBodyInfo = StateOf(PlayerAnim.Layer.UpperBody);
        fullBodyInfo = StateOf(PlayerAnim.Layer.FullBody);
    }

    StateInfo StateOf(string layer) => animator.State(animator.LayerIndex(layer));

    void RandomIdle()
    {
        // randomIdleTime is merely a switch here; the wait itself is FidgetSeconds. Input,
        // side-stepping, a crouch, a disabled capsule or lost ground starts the count again from
        // 0.
        if (randomIdleTime <= 0 || m_input != default || SideSteps || crouch || !Capsule.Enabled || !onGround)
        {
            randomIdleCount = 0;
            animator.SetInt(PlayerAnim.Int.IdleRandom, 0);
            return;
        }

        randomIdleCount += Time.Step;
        if (randomIdleCount <= FidgetSeconds) return;
        randomIdleCount = 0;
        animator.SetTrigger(PlayerAnim.Trigger.IdleRandom);
        animator.SetInt(PlayerAnim.Int.IdleRandom, Chance.Range(1, Fidgets + 1));
    }

    /// <summary>The velocity that the base layer's state asks for, in his own space.</summary>
    Vector3 PaceOfState()
    {
        if (baseLayerInfo.Is(PlayerAnim.State.FreeMovement))
        {
            // Speed picks the pace and also scales it. With the default paces of 1.5, a speed of
            // 0.5 gives 0.75 metres a second, 1 gives 1.5 and a sprint at 1.5 gives 2.25.
            float pace = speed <= WalkingSpeed ? walkSpeed : speed <= 1 ? runningSpeed : sprintSpeed;
            // In a quick turn he stands still until the gap is down to 90 degrees, or he would run
            // off in the old direction.
            return quickTurn && MathF.Abs(direction) > 90 ? default : Vector3.UnitZ * (pace * speed);
        }
        if (baseLayerInfo.Is(PlayerAnim.State.FreeCrouch)) return Vector3.UnitZ * (crouchSpeed * speed);
        // Limited so that a diagonal is no faster than a straight step. That also cuts off the
        // sprint's extra half, which is why the sprint case below multiplies by speed again.
        Vector3 sideStep = new Vector3(direction, 0, speed).Limited(1);
        // The aiming stance keeps to its own pace, sprint or not. In his own eyes he side-steps out of it too, and there a sprint is a run.
        if (baseLayerInfo.Is(PlayerAnim.State.StrafingMovement)) return sideStep * (canSprint && !strafing ? sprintSpeed * speed : strafeSpeed);
        // States not named here ask for no velocity, so PushTowards brakes him to a stop.
        return baseLayerInfo.Is(PlayerAnim.State.StrafingCrouch) ? sideStep * crouchStrafeSpeed : default;
    }

    void LocomotionParameters()
    {
        animator.SetBool(PlayerAnim.Bool.Strafing, SideSteps && !isDead);
        animator.SetBool(PlayerAnim.Bool.Crouch, crouch);
        animator.SetFloat(PlayerAnim.Float.GroundDistance, groundDistance);
        animator.SetFloat(PlayerAnim.Float.VerticalVelocity, verticalVelocity);
        animator.SetFloat(PlayerAnim.Float.Direction, direction, DampSeconds, Time.Step);
        animator.SetFloat(PlayerAnim.Float.Speed, speed, DampSeconds, Time.Step);
        animator.SetInt(PlayerAnim.Int.MoveSetId, combatID.moveSet);
    }

    void Die()
    {
        lockMovement = true;
        // Repeated in each step while he is dead, so that flags set in between do not last.
        strafing = quickTurn = canSprint = crouch = roll = inAttack = hitReaction = hitRecoil = jump = false;
        Lock(false);
        animator.SetTrigger(PlayerAnim.Trigger.ResetState);
        if (deathBy == DeathBy.Ragdoll)
        {
            ActivateRagdoll();
            return;
        }

        animator.SetBool(PlayerAnim.Bool.Dead, true);
        // Until the base layer has reached Dead its time belongs to another clip, so it counts as
        // 0 and cannot end the death early.
        float fallen = baseLayerInfo.Is(PlayerAnim.State.Dead) ? baseLayerInfo.NormalisedTime : 0;
        if (deathBy == DeathBy.AnimationWithRagdoll && fallen >= DeathRagdoll) ActivateRagdoll();
        if (deathBy != DeathBy.Animation || fallen < DeathEnd) return;
        // The fall is over: what draws him stays as a lying body, and the other components go,
        // this controller among them.
        foreach (Component part in Owner.Components)
        {
            if (part is not Renderer) part.Remove();
        }
    }
}
