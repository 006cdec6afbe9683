/*
 * Takes in blows, shots and cars, and decides what each does to the NPC and to the wanted level.
 * GetHit cancels the attack under way, subtracts the damage and hands over to Die or Survive,
 * where the reaction depends on NPCType. Crimes pass through ReportToOfficer, which needs an
 * officer on the street, or go straight to PoliceHitFelony. hittedOnced, shared with the panic
 * code, keeps first reactions from repeating, and allowFelony stops surviving victims from raising
 * the heat again.
 */
namespace Saltport.Game.Characters.Npcs;

public sealed partial class EnemyAI_Alternate
{
    /// <summary>The street's officers are copies of the template of this name.</summary>
    public const string PoliceTemplateName = "Police_fs";

    const string StreetOfficerName = PoliceTemplateName + "(Clone)";
    const int ScriptedKillDamage = 1000;
    const float MeleeGuardSeconds = 0.4f, SplashHeight = 0.1f, CarPassSeconds = 1.5f, SlowCarSpeed = 2;

    /// <summary>Its reaction to the first hit has happened.</summary>
    public bool hittedOnced;

    /// <summary>False for a moment after each of the player's blows, so that one swing lands once.</summary>
    public bool canBeHit = true;

    /// <summary>A protected character: any hit fails the mission.</summary>
    public bool levelFailIfKilled;

    /// <summary>The cry at a hit, and the one at a car.</summary>
    public SoundClip[] getHitAudio = [];

    public SceneObject? bloodParticle;
    public Template? bloodSplash_Ground;
    public ParticleEmitter? carHitBlood;

    /// <summary>The tags of colliders that count as a car.</summary>
    public string[] OnCollsionHit_Tags = [];

    /// <summary>
    /// Less than 1 health is death: from 20, a blow of 15 leaves 5 and goes to Survive, and a
    /// second leaves -10 and goes to Die, which sets it to 0.
    /// </summary>
    public void GetHit(int damage, bool showBlood, bool isGun)
    {
        // Runs on the game manager, since a fatal hit stops this component's own routines.
        if (levelFailIfKilled) gameManager.Run(gameManager.LevelFailed(1));
        LeavePose();
        // Closes the window at once, so that a swing cut short by the hit cannot still hurt the
        // player.
        SetDamageWindow(open: false);
        animator.ResetTrigger(NpcAnim.Fire);
        if (meleeWeapons?.Current_Equipped_Weapon is { } club) animator.ResetTrigger(Chance.Pick(club.MeleeWeapon_Animation));
        animator.SetBool(NpcAnim.Aim, false);
        animator.SetTrigger(NpcAnim.GetHit);
        if (hm.health > 0) hm.health -= damage;
        Bleed(bloodParticle?.Get<ParticleEmitter>());

        if (hm.health < 1) Die(isGun);
        else Survive(showBlood, isGun);
        if (!partnersAlerted) AlertPartners();
    }

    public void CallGetHitFromAnimator() => GetHit(ScriptedKillDamage, showBlood: false, isGun: false);

    /// <summary>
    /// GetHit does not look at canBeHit, so whoever deals the blow has to check it first.
    /// </summary>
    public void SetCanBeHit()
    {
        canBeHit = false;
        Run(CanBeHit());
    }

    /// <summary>
    /// Asks for two levels if val is true, otherwise one. At the maximum it returns early and
    /// leaves allowFelony as it was.
    /// </summary>
    public void PoliceHitFelony(bool val)
    {
        FelonySystem felony = gameManager.fs;
        if (felony.current_heatLevel >= felony.max_HeatLevel) return;
        felony.IncreaseHeatLevel(val ? 2 : 1);
        allowFelony = false;
    }

    public void PoliceDeathFelony()
    {
        if (gameManager.fs.current_heatLevel < gameManager.fs.max_HeatLevel) hittedOnced = true;
        PoliceHitFelony(true);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (Array.IndexOf(OnCollsionHit_Tags, other.Owner.Tag) < 0 || other.Owner.GetAbove<CarScript>() is not { } car) return;
        // A car under the player's control passes through anybody; one merely tagged as his does
        // so only for pedestrians. Any other car makes a fare stop if it moves at 2 or less, and
        // one without a Body never does, as a null speed fails the comparison.
        bool drivenByPlayer = car.isDriving && !car.isAI;
        if (drivenByPlayer || (HasTag(Tags.Pedestrian) && other.HasTag(Tags.PlayerCar))) LetCarThrough();
        else if (isProstitute && other.Owner.GetAbove<Body>()?.Velocity.Length() <= SlowCarSpeed) op?.StopYourself();
    }

    void LetCarThrough()
    {
        // With the capsule already off, a second contact brings no new cry and no second timer.
        if (Owner.Get<CapsuleCollider>() is not { Enabled: true } capsule) return;
        audioSource.PlayOnce(getHitAudio.ElementAtOrDefault(1));
        Bleed(carHitBlood);
        capsule.Enabled = false;
        After(CarPassSeconds, RestoreCapsule);
    }

    // Without it nothing could hit this NPC again, and a pursuer would be immortal.
    void RestoreCapsule()
    {
        if (!isDead) Owner.Get<CapsuleCollider>()?.Enabled = true;
    }

    Routine CanBeHit()
    {
        yield return Wait.Seconds(MeleeGuardSeconds);
        canBeHit = true;
    }

    void Survive(bool showBlood, bool isGun)
    {
        if (showBlood) bloodSplash_Ground?.Copy(Position + Vector3.UnitY * SplashHeight, Quaternion.Identity);
        audioSource.PlayOnce(getHitAudio.ElementAtOrDefault(0));
        switch (NPCType)
        {
            case NpcType.Police when allowFelony && !hittedOnced:
                PlayerDetected();
                PoliceHitFelony(isGun);
                hittedOnced = true;
                break;
            case NpcType.Friendly when op is not null:
                if (!hittedOnced)
                {
                    Run(PedestrianPointEscape(op));
                    if (allowFelony) ReportToOfficer(isGun);
                }
                Cower(NpcAnim.Apologize);
                break;
            case NpcType.Enemy when !playerDetected && !hittedOnced:
                PlayerDetected();
                // Stays false when no officer was found, so a later hit, once the chase has been
                // dropped, can still be reported.
                hittedOnced = allowFelony && ReportToOfficer(isGun);
                break;
        }
        // Attack starts nothing while this is set, and the interrupted swing may never reach the
        // call that clears it.
        inAttack = false;
    }

    /// <summary>If an officer is on the street, the crime is seen.</summary>
    bool ReportToOfficer(bool isGun)
    {
        if (!AlertOfficer()) return false;
        PoliceHitFelony(isGun);
        return true;
    }

    /// <summary>
    /// True means that an officer exists, even if PlayerDetected ignored the call because he was
    /// already chasing.
    /// </summary>
    static bool AlertOfficer()
    {
        EnemyAI_Alternate? officer = Scene.Find(StreetOfficerName)?.Get<EnemyAI_Alternate>();
        officer?.PlayerDetected();
        return officer is not null;
    }

    static void Bleed(ParticleEmitter? spray)
    {
        spray?.Owner.Active = true;
        spray?.Play();
    }
}
