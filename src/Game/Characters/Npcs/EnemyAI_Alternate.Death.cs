/*
 * Turns an NPC whose health has run out into a corpse that is switched off eight seconds later.
 * GetHit calls Die, which settles the street's counts and the wanted level in LeaveTheStreet, then
 * the mission's count, drops and events in CountTheKill, and ends in BecomeCorpse. The isDead flag
 * lets the first two happen once, although GetHit can reach Die again for a body that is already
 * dead.
 */
namespace Saltport.Game.Characters.Npcs;

public sealed partial class EnemyAI_Alternate
{
    const float CorpseSeconds = 8, DropHeight = 0.5f;

    /// <summary>
    /// Numbered from -1, so ThisEnemyKilled is 0, the value that an unset array entry has.
    /// </summary>
    public enum EnableAfter { AllEnemiesKilled = -1, ThisEnemyKilled, NumberOfEnemies }
    public enum DisableAfter { AllEnemiesKilledDisableAfter = -1, ThisEnemyKilledDisableAfter, NumberOfEnemiesDisableAfter }

    /// <summary>Its death counts as a mission's kill.</summary>
    public bool incrementEnemiesKilled = true;

    /// <summary>What may appear where it dies; the two arrays below give each entry's rule and, for one rule, its kill count.</summary>
    public Template[] instantiateObject = [];

    public EnableAfter[] instantiateAfter = [];
    public int[] InstantiateAfter_NoKilled = [];

    public readonly EventList ThisKilled = new(), AllKilled = new(), NoOfKilled = new();

    /// <summary>The mission's kill count at which its death fires <see cref="NoOfKilled"/>.</summary>
    public int NoKilled;

    public bool UpdateSummaryPoint;
    public string SummaryPoint = "";

    /// <summary>At death its capsule, its brain and its agent are switched off.</summary>
    public bool WillDieOnGround = true;

    public void Disable() => Owner.Active = false;

    void Die(bool isGun)
    {
        audioSource.Stop();
        // The burst runs on the weapons component, so the StopAllRoutines in BecomeCorpse would
        // not reach it.
        LowerGun();
        animator.SetFloat(NpcAnim.Forward, 0);
        animator.ResetTrigger(NpcAnim.GetHit);
        hm.health = 0;
        if (!isDead)
        {
            // Set before anything else, because PlayerDetected refuses the dead: partners alerted
            // by this death cannot call it back into the chase.
            isDead = true;
            Owner.Tag = SceneObject.Untagged;
            LeaveTheStreet(isGun);
            CountTheKill();
        }
        BecomeCorpse();
    }

    void LeaveTheStreet(bool isGun)
    {
        WorldManager world = gameManager.wm;
        if (op is { isSM_Specific: false } && world.currentPedestrians > 0) world.currentPedestrians--;
        if (NPCType != NpcType.Police)
        {
            ReportToOfficer(isGun);
            return;
        }
        gameManager.fs.RemoveThisPoliceMan(this);
        if (world.currentPoliceNPC > 0) world.currentPoliceNPC--;
        // Unlike a civilian's death, which counts only if an officer is found, an officer's own
        // death raises the heat without a witness.
        PoliceDeathFelony();
        AlertOfficer();
    }

    /// <summary>
    /// Levels count from 1, so level 3 is allMissions[2], and 0 means no mission: then only
    /// ThisEnemyKilled entries appear, and neither AllKilled nor NoOfKilled fires.
    /// </summary>
    void CountTheKill()
    {
        // Taken first, because the kill may end the mission.
        LevelManager? mission = GameManager.currentActiveLevel > 0 ? gameManager.allMissions[GameManager.currentActiveLevel - 1] : null;
        if (incrementEnemiesKilled) gameManager.EnemyKilled();
        Log.Info($"{incrementEnemiesKilled} : incrementEnemiesKilled");

        bool wasLast = mission is not null && mission.enemiesDefeated == mission.levelEnemies;
        for (int i = 0; i < instantiateObject.Length; i++)
        {
            // Needs a rule for each template; the kill count is read only under NumberOfEnemies.
            // From a death at height 2, ThisEnemyKilled places its copy at height 0.5, the other
            // rules at 3.
            Vector3? place = instantiateAfter[i] switch
            {
                EnableAfter.ThisEnemyKilled => Position with { Y = DropHeight },
                EnableAfter.AllEnemiesKilled when wasLast => Position + Vector3.UnitY,
                EnableAfter.NumberOfEnemies when mission?.enemiesDefeated == InstantiateAfter_NoKilled[i] => Position + Vector3.UnitY,
                _ => null,
            };
            if (place is { } at) instantiateObject[i].Copy(at, Quaternion.Identity).Active = true;
        }

        if (wasLast) AllKilled.Fire();
        bool reachedCount = mission?.enemiesDefeated == NoKilled;
        Log.Info(reachedCount ? "invoked no of killed executed" : "yaha wrong hwa hai");
        if (reachedCount) NoOfKilled.Fire();
        ThisKilled.Fire();
        if (UpdateSummaryPoint) gameManager.SummaryPointUpdate(SummaryPoint);
    }

    void BecomeCorpse()
    {
        rightforearm.Get<HitCheck>()?.Enabled = false;
        if (rightforearm.Children is [var heldWeapon, ..]) heldWeapon.Active = false;
        // A resting NPC's animator may still be off, and the death pose needs it.
        animator.Enabled = true;
        animator.SetBool(NpcAnim.Dead, true);
        cacheRigibody?.IsKinematic = true;
        Owner.LocalPosition = Owner.LocalPosition with { Y = 0 };
        op?.currentSpeed = 0;
        op?.Enabled = false;
        runner?.Enabled = false;
        aicc?.Enabled = false;
        aicc?.Character.Enabled = false;
        nma.Speed = 0;
        if (WillDieOnGround)
        {
            Owner.Get<CapsuleCollider>()?.Enabled = false;
            Enabled = nma.Enabled = false;
        }
        aicardetector?.Owner.Active = false;
        EnemyVision?.Active = false;   // the dead raise no alarm
        foreach (SceneObject part in Owner.Tree())
        {
            if (part.Name == RadarName) part.Active = false;
        }
        // PedestrianPointEscape checks only for a knock-out after its wait, so left running it
        // would send the corpse fleeing. The removal is scheduled after the stop, not before it.
        StopAllRoutines();
        After(CorpseSeconds, Disable);
    }
}
