namespace Saltport.Game.Characters.Npcs;

public sealed partial class EnemyAI_Alternate
{
    const float PunchDelay = 0.5f, BlindSeconds = 7, RunToPointSpeed = 1, GapToCar = 0.7f;

    /// <summary>A melee damage window is open.</summary>
    public bool hitting;

    /// <summary>An attack is running, so no other starts.</summary>
    public bool inAttack;

    /// <summary>Fired at each detection, for the shout and the marks that tell the player of it.</summary>
    public readonly EventList Alerted = new();

    public void OnUpdate(float dt)
    {
        if (isDead || aicc is not { } driver) return;
        bool reeling = playerDetected && animator.IsIn(NpcAnim.GetHit);
        if (playerDetected && (reeling || !inAttack)) nma.Speed = reeling ? 0 : ChaseSpeed;

        SceneObject quarry = gameManager.inCar && gameManager.currentCar is { } car ? car : gameManager.playerObject;
        if (playerDetected || (!runningToPoint && runner is null)) driver.Target = quarry;
        if (!nma.Enabled || !playerDetected) return;

        // The car's middle lies inside its hull, and people and cars do not collide, so one who is after it would walk into it.
        if (nma.RemainingDistance <= MathF.Max(nma.StoppingDistance, DistanceKeptFromCar())) Attack(quarry);
        else BreakOffAttack(reeling);
    }

    /// <summary>Starts the chase.</summary>
    public void PlayerDetected()
    {
        FelonySystem felony = gameManager.fs;
        if (isDead || IsKnockedOut || playerDetected || felony.InConversation) return;
        aicardetector?.Owner.Active = false;
        (NPCState, playerDetected, runningToPoint) = (NPC_STATE.Player_Detected, true, false);
        Owner.Tag = Tags.Enemy;
        if (NPCType == NpcType.Police && !felony._PoliceMenBehindKavry.Contains(this)) felony.AddThisPoliceMan(this);

        LeavePose();
        SwitchLegs(on: true);
        nma.Speed = ChaseSpeed;
        aicc?.Target = gameManager.playerObject;
        animator.Enabled = Enabled = true;
        runner?.Enabled = false;
        op?.HandOver();

        if (!partnersAlerted) AlertPartners();
        if (!EquipWeapon()) nma.StoppingDistance = hand2handCombat.Hand2Hand_AttackRange;
        Alerted.Fire();
    }

    /// <summary>Stands down, and stays blind until somebody else renews the chase.</summary>
    public void FelonyBribePaid() => StandDown();

    /// <summary>Stands down, and sees again after a while.</summary>
    public Routine ResetDetection()
    {
        if (!StandDown()) yield break;
        yield return Wait.Seconds(BlindSeconds);
        if (!IsKnockedOut) EnemyVision?.Active = true;
    }

    public void IdleWatch()
    {
        if (isDead) return;
        NPCState = NPC_STATE.Idle_Watch;
        animator.SetBool(NpcAnim.StartAnim, true);
        aicc?.Target = null;
        nma.Speed = 0;
        runner?.Enabled = true;
    }

    public void RunToPoint(SceneObject target)
    {
        LeavePose();
        runningToPoint = true;
        runner?.Enabled = false;
        aicc?.Target = target;
        nma.Speed = RunToPointSpeed;
    }

    public void ChaseAgain()
    {
        if (!isDead) nma.Speed = ChaseSpeed;
    }

    /// <summary>
    /// The open damage window has dealt its blow. The swing's state opens the window again at each update, and without this a
    /// second touch in the same swing would hurt a second time.
    /// </summary>
    public bool blowLanded;

    public void SetMeleeHittingTrue()
    {
        if (!blowLanded) SetDamageWindow(open: !isDead);
    }

    public void SetMeleeHittingFalse()
    {
        SetDamageWindow(open: false);
        inAttack = false;
    }

    public void SetFireTrue() => rangedWeapons?.isFiring = true;

    public void SetFireFalse()
    {
        rangedWeapons?.isFiring = false;
        inAttack = false;
    }

    void SetDamageWindow(bool open)
    {
        if (!open) blowLanded = false;
        hitting = open;
        rightforearm.Get<Collider>()?.Enabled = open;
        leftforearm.Get<Collider>()?.Enabled = open;

        // A club that touched the player already in the wind-up would raise no entry in the blow.
        meleeWeapons?.Current_Equipped_Weapon?.Owner.Get<Collider>()?.Enabled = open;
    }

    void AlertPartners()
    {
        if (alertPartnersAfter is not (AlertPartnersAfter.PlayerDetected or AlertPartnersAfter.Both)) return;
        foreach (SceneObject partner in partners) partner.OrNone()?.Get<EnemyAI_Alternate>()?.PlayerDetected();
        partnersAlerted = true;
    }

    float DistanceKeptFromCar() => gameManager.inCar && gameManager.currentCar?.Parent?.Get<BoxCollider>() is { } hull
        ? (hull.ClosestPoint(Position) - hull.Position).Flat().Length() + GapToCar
        : 0;

    void Attack(SceneObject quarry)
    {
        if (Current_Attack_Type == ATTACK_TYPE.RangedWeapon)
        {
            Face(quarry.Position);
            animator.SetBool(NpcAnim.Aim, true);
        }
        if (inAttack) return;
        StopBlows();
        Run(Current_Attack_Type switch
        {
            ATTACK_TYPE.RangedWeapon => StartShooting(),
            ATTACK_TYPE.MeleeWeapon => StartMeleeAttack(),
            _ => StartPunching(),
        });
        inAttack = true;
        nma.Speed = 0;
    }

    void BreakOffAttack(bool reeling)
    {
        inAttack = false;
        if (Current_Attack_Type == ATTACK_TYPE.RangedWeapon) LowerGun();
        else StopBlows();
        if (!reeling) nma.Speed = ChaseSpeed;
    }

    void StopBlows()
    {
        Stop(nameof(StartPunching));
        Stop(nameof(StartMeleeAttack));
    }

    void LowerGun()
    {
        rangedWeapons?.Stop(nameof(RangedWeapons.FireW));
        rangedWeapons?.isFiring = false;
        animator.SetBool(NpcAnim.Aim, false);
        animator.ResetTrigger(NpcAnim.Fire);
    }

    bool StandDown()
    {
        if (isDead || !playerDetected) return false;
        (NPCState, playerDetected) = (NPC_STATE.Idle_Watch, false);
        aicc?.Target = null;
        if (EnemyVision is not null)
        {
            EnemyVision.Active = false;
            foreach (PlayerDetected vision in EnemyVision.AllBelow<PlayerDetected>()) vision.castLine = false;
        }
        StopBlows();
        SetMeleeHittingFalse();
        animator.SetBool(NpcAnim.Aim, false);   // a burst already running ends by itself
        nma.Speed = 0;
        return true;
    }

    Routine StartPunching()
    {
        yield return Wait.Seconds(PunchDelay);
        Strike(Chance.Range(0, 2) == 0 ? NpcAnim.PunchA : NpcAnim.PunchB);
    }

    Routine StartMeleeAttack()
    {
        if (meleeWeapons?.Current_Equipped_Weapon is not { } weapon) yield break;
        yield return Wait.Seconds(weapon.Weapon_ReHit_Time);
        Strike(Chance.Pick(weapon.MeleeWeapon_Animation));
    }

    Routine StartShooting()
    {
        if (rangedWeapons is { isFiring: false }) rangedWeapons.FireTrigger();
        yield break;
    }

    void Strike(string trigger)
    {
        if (IsKnockedOut) return;
        Face(gameManager.playerObject.Position);
        animator.SetTrigger(trigger);
    }
}
