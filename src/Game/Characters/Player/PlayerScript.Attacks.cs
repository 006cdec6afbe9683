/*
 * Runs the player's shooting, reloading, throws and melee blows, picks a fire target and ramps the
 * weapon-strafing float. A throw or blow passes its guards, cancels the idle animation, cuts the
 * left stick, starts its animation through vtdc and books its own end method as a time limit. That
 * end method gives the stick back, so it has to run for each attack that started. Shots and throws
 * both read currentFireTarget, which CheckDistance sets and letting go of the trigger clears.
 */
namespace Saltport.Game.Characters.Player;

public sealed partial class PlayerScript
{
    const float ReloadSeconds = 1, LongestAttack = 2;
    const float FarthestTarget = 100, UsualThrow = 10;
    /// <summary>
    /// Ten steps of 0.1 cover the range from 0 to 1, with a wait of 0.01 seconds before each.
    /// </summary>
    const float RampStep = 0.1f, RampSeconds = 0.01f;

    /// <summary>The fire button works.</summary>
    public bool CanShoot;

    public bool isFiring;

    /// <summary>The current throw has left his hand.</summary>
    public bool isAttacking;

    /// <summary>The damage window of the current blow is open.</summary>
    public bool meleeHitting;

    /// <summary>The NPCs near him, kept by the sight trigger.</summary>
    public readonly List<SceneObject> enemiesInSight = [];

    public SceneObject? currentFireTarget;
    public float closestDistance = FarthestTarget;
    public float weaponStrafeAnimatorValue;

    public void W_PlayerCanShoot(bool val) => CanShoot = val;

    /// <summary>The fire button goes down or up.</summary>
    public void W_UseRangedWeapon(bool isUsing)
    {
        if (!CanShoot) return;
        // Refuses a press while he carries a crate or when both ammo counts are empty. A release
        // passes this check, so the trigger can still be let go after the last round.
        if (isUsing && (inDynamicAction || Equipped.RW_CurrentAmmo <= 0 && Equipped.RW_TotalAmmo <= 0)) return;
        if (isUsing) isFiring = true;
        else LetGoOfTrigger();
        if (!vtdc.strafing) Equipped.laserMesh?.Active = isUsing;
        vtdc.W_SetUseWeapon(isUsing, isUsing ? CurrentEquippedWeapon : 0);
        if (!isUsing) return;
        Stop(nameof(WeaponWaliStrafing));
        Run(WeaponWaliStrafing(true));
    }

    /// <summary>Takes up the aiming stance, or leaves it.</summary>
    public Routine WeaponWaliStrafing(bool state)
    {
        vtdc.lookAtWeight = state ? 1 : 0;
        gm.ToggleStrafingState(state);
        yield break;
    }

    /// <summary>One shot, from an event of the shooting clip.</summary>
    public void W_ShootProjectile()
    {
        if (currentFireTarget.Exists()) Equipped.ShootProjectile(currentFireTarget);
        else Equipped.Shoot_RangedWeapon();
    }

    public void WeaponFire() => currentRangedWeapon?.ShootRayCast();

    public void W_Reload()
    {
        if (Equipped.RW_CurrentAmmo >= Equipped.RW_AmmoSlotsLimit) return;
        CancelIdle();
        vtdc.W_SetReloadWeapon(CurrentEquippedWeapon);
        Equipped.ReloadWeapon();
        PWBM.SetButtonsInteractable(false);
        After(ReloadSeconds, W_Reload_End);
    }

    public void W_Reload_End()
    {
        vtdc.W_SetReloadWeapon_End(CurrentEquippedWeapon);
        PWBM.SetButtonsInteractable(true);
    }

    public void Firing()
    {
        if (inDynamicAction || currentRangedWeapon is null) return;
        isFiring = true;
        vtdc.SetFiringStart(currentRangedWeapon.W_ID);
    }

    public void StopFiring()
    {
        LetGoOfTrigger();
        vtdc.SetFiringStop();
        animator.SetInt(PlayerAnim.Int.WeaponShootId, 0);
    }

    /// <summary>Makes the nearest living NPC in sight the fire target, and turns to it.</summary>
    public void CheckDistance()
    {
        // The loop walks a copy because it removes NPCs from the list on the way.
        foreach (SceneObject npc in enemiesInSight.ToArray())
        {
            float distance = Vector3.Distance(Position, npc.Position);
            // True for a dead NPC and also for one without an EnemyAI_Alternate, since null fails
            // the inner pattern.
            if (npc.Get<EnemyAI_Alternate>() is not { isDead: false })
            {
                enemiesInSight.Remove(npc);
                currentFireTarget = null;
            }
            else if (distance < closestDistance) (currentFireTarget, closestDistance) = (npc, distance);
        }
        if (currentFireTarget.Exists()) Face(Owner, currentFireTarget);
        // The next pass must start from the limit again, not from an old distance. With living
        // NPCs at 8, 5 and 12 the value goes 100, 8, 5 and the second one wins.
        closestDistance = FarthestTarget;
    }

    public void ThrowWeaponAttack_Start()
    {
        if (isAttacking || EquippedThrowable.TW_CurrentAmmo <= 0 || !vtdc.CanThrow) return;
        CancelIdle();
        vtdc.receiveLeftStickInput = false;
        vtdc.ThrowBladesAnimationStart(EquippedThrowable.W_ThrowAttackID);
        // Ends the throw after two seconds if nothing has ended it sooner, so that the stick is
        // not left cut off.
        After(LongestAttack, ThrowWeaponAttack_End);
    }

    /// <summary>Lets the throw go, once in each attack.</summary>
    public void ThrowBladesFire()
    {
        if (isAttacking) return;
        isAttacking = true;
        EquippedThrowable.ThrowProjectile(currentFireTarget.Exists() ? Vector3.Distance(Position, currentFireTarget.Position) : UsualThrow);
    }

    public void ThrowWeaponAttack_End()
    {
        // Drops the time limit when the throw ends early. Otherwise, with a throw ended at 0.8
        // seconds and another begun at 1.5, the first one's limit would cut the second short at
        // 2.0.
        CancelInvokes(ThrowWeaponAttack_End);
        isAttacking = false;
        vtdc.ThrowBladesAnimationEnd();
        vtdc.receiveLeftStickInput = true;
    }

    public void MeleeAttack_Start()
    {
        // The swim value must be exactly 0, so a blow is refused during the swim ramps as well as
        // in the water.
        if (swimAnimatorValue != 0 || inDynamicAction) return;
        CancelIdle();
        if (InFirstPerson) Equipped.fps_gun?.fire();
        if (!vtdc.CanStrike) return;
        vtdc.receiveLeftStickInput = false;
        vtdc.SetMeleeAttack_Start(Equipped.W_MeleeAttackID);
        After(LongestAttack, MeleeAttack_End);
    }

    public void SpecialMeleeAttack()
    {
        if (vtdc.currentHealth > 0 && !isAttacking) MeleeAttack_Start();
    }

    public void MeleeAttack_End()
    {
        CancelInvokes(MeleeAttack_End);
        meleeHitting = false;
        vtdc.SetMeleeAttack_End();
        vtdc.receiveLeftStickInput = true;
    }

    public void SetMeleeHittingTrue() => meleeHitting = true;

    public void SetMeleeHittingFalse() => meleeHitting = false;

    public void W_MeleeWeaponSwing_SFx() => Equipped.MeleeWeaponSwingSFx();

    public void CancelIdle()
    {
        vtdc.randomIdleCount = 0;
        // A trigger that is set but not yet used could otherwise start an idle animation in the
        // middle of the action.
        animator.ResetTrigger(PlayerAnim.Trigger.IdleRandom);
        animator.SetInt(PlayerAnim.Int.IdleRandom, 0);
    }

    public void WeaponStrafingAnimSet(bool state)
    {
        // Both ramps write the same float, so whichever is running must stop first or the two
        // would pull against each other.
        Stop(nameof(SetWeaponStrafeAnimTo1));
        Stop(nameof(SetWeaponStrafeAnimTo0));
        Run(state ? SetWeaponStrafeAnimTo1() : SetWeaponStrafeAnimTo0());
    }

    Routine SetWeaponStrafeAnimTo1()
    {
        // Starts from the animator's present value, so a ramp turned round at 0.6 goes on from
        // there without a jump.
        for (weaponStrafeAnimatorValue = animator.GetFloat(PlayerAnim.Float.WeaponStrafing); weaponStrafeAnimatorValue < 1;)
        {
            yield return Wait.Seconds(RampSeconds);
            weaponStrafeAnimatorValue = StepRamp(PlayerAnim.Float.WeaponStrafing, 1);
        }
    }

    Routine SetWeaponStrafeAnimTo0()
    {
        for (weaponStrafeAnimatorValue = animator.GetFloat(PlayerAnim.Float.WeaponStrafing); weaponStrafeAnimatorValue > 0;)
        {
            yield return Wait.Seconds(RampSeconds);
            weaponStrafeAnimatorValue = StepRamp(PlayerAnim.Float.WeaponStrafing, 0);
        }
    }

    /// <summary>Moves an animator float one step towards its end, and gives its new value.</summary>
    float StepRamp(string parameter, float end)
    {
        float value = Maths.Towards(animator.GetFloat(parameter), end, RampStep);
        animator.SetFloat(parameter, value);
        return value;
    }

    void LetGoOfTrigger() => (isFiring, closestDistance, currentFireTarget) = (false, FarthestTarget, null);

    /// <summary>
    /// Giving the target the looker's own height keeps him upright when the other stands higher or
    /// lower.
    /// </summary>
    static void Face(SceneObject who, SceneObject whom) => who.LookAt(whom.Position with { Y = who.Position.Y });
}
