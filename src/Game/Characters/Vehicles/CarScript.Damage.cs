/*
 * Takes a car from its first hit to its wreck. CarDamageHit serves the driven car and GetHit the
 * player's attacks; both lower health through Hurt, call Wreck when none is left, and end by
 * firing AfterDestroyed. They differ in the camera shaken and in what follows, since only the
 * driven car's loss calls Wasted. The isDead flag, set in Wreck, keeps later hits from wrecking
 * the car again.
 */
namespace Saltport.Game.Characters.Vehicles;

public sealed partial class CarScript
{
    public const string RadarSpriteName = "radarSprite";

    const int CrashDamage = 4, BurningHealth = 60;
    const float HarmlessSpeed = 1, DamageGapSeconds = 2, BlinkSeconds = 0.25f, WreckShake = 0.7f;

    public Template? hitParticle;
    public SceneObject fireParticle = null!, explosionParticle = null!;
    public SoundClip[] getHitAudio = [];
    public SoundSource carAlarm = null!;
    public bool isDead, allowDamage = true;

    /// <summary>Wrecking the car advances the objective of this name.</summary>
    public bool incrementObjective;

    public string objectiveName = "";
    public readonly EventList AfterDestroyed = new();

    /// <summary>Damage to the driven car, from crashes and gunfire. Its wreck is the player's end.</summary>
    public void CarDamageHit(int Damage)
    {
        if (hm.health > 0)
        {
            // OnCollisionEntry checks this flag, so one crash cannot count again for two seconds.
            // This method does not check it, so a direct call still does damage during the gap.
            allowDamage = false;
            PlayHitSound();
            Hurt(Damage);
            After(DamageGapSeconds, DamageAllow);
        }
        // Health is read again instead of using an else, because the blow above may just have
        // brought it to zero.
        if (hm.health > 0 || isDead) return;
        Owner.Find(AudioChildName)?.Active = false;
        Wreck(gameManager.car_Cam);
        gameManager.StopCarForMissionFail();
        gameManager.Run(gameManager.Wasted());
        AfterDeathActions();
    }

    /// <summary>Damage from the player's weapons and explosives.</summary>
    public void GetHit(int damage, SceneObject? target, bool isGun)
    {
        if (hm.health > 0)
        {
            if (!carAlarm.IsPlaying)
            {
                carAlarm.Play();
                Run(LightsOnOff());
            }
            if (!isGun)
            {
                if (target?.Get<Collider>()?.Bounds is { } reach)
                {
                    // Clamping the car's position to the target's bounds gives the nearest point
                    // in that box: for a car at x = 5 and bounds from 0 to 2, the particle appears
                    // at x = 2.
                    hitParticle?.Copy(Vector3.Clamp(Position, reach.Min, reach.Max), Quaternion.Identity);
                }
                PlayHitSound();
            }
            // Once the car catches fire the alarm falls silent, which also lets LightsOnOff run
            // out.
            if (Hurt(damage)) carAlarm.Stop();
        }
        if (hm.health > 0 || isDead) return;
        Wreck(gameManager.player_Cam);
        rg.IsKinematic = true;
        Owner.Find(RadarSpriteName)?.Active = false;
        AfterDeathActions();
    }

    public void DamageAllow() => allowDamage = true;

    public void RepairCar()
    {
        quenta.repairNow = true;
        hm.health = hm.maxHealth;
        Switches.Off(fireParticle, explosionParticle);
    }

    public void AfterDeathActions() => AfterDestroyed.Fire();

    /// <summary>True if this blow left the car at the health where it catches fire; a blow that goes past it lights nothing.</summary>
    bool Hurt(int damage)
    {
        hm.health = Math.Max(0, hm.health - damage);
        // The match must be exact: from 100, ten crashes of 4 land on 60 and light the fire, but
        // from 62 the next leaves 58 and does not.
        if (hm.health != BurningHealth) return false;
        return fireParticle.Active = true;
    }

    void PlayHitSound() => Owner.Need<SoundSource>().PlayOnce(Chance.Pick(getHitAudio));

    void Wreck(SceneObject shakenCamera)
    {
        isDead = true;
        if (incrementObjective) gameManager.IncrementObjective(objectiveName, 1);
        Owner.Tag = SceneObject.Untagged;
        carAlarm.Stop();
        // Ends LightsOnOff at once, without waiting for its next look at the alarm.
        StopAllRoutines();
        carDoor.Owner.Active = false;
        (fireParticle.Active, explosionParticle.Active) = (false, true);
        if (shakenCamera.GetBelow<HDK_CameraShake>(true) is { } shaker) (shaker.shake, shaker.Enabled) = (WreckShake, true);
        if (!isSMSpecificCar && !isAI) LeaveTrafficCount();   // traffic leaves the count when it is disabled
        Owner.DisableBehaviours();
    }

    Routine LightsOnOff()
    {
        // The alarm is checked after each full blink, so the lights can flash on for up to half a
        // second after it stops.
        do
        {
            AllLights.Active = true;
            yield return Wait.Seconds(BlinkSeconds);
            AllLights.Active = false;
            yield return Wait.Seconds(BlinkSeconds);
        }
        while (carAlarm.IsPlaying);
    }
}
