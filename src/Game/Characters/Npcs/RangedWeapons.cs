namespace Saltport.Game.Characters.Npcs;

/// <summary>The guns in an NPC's right hand, and their bursts.</summary>
public sealed class RangedWeapons : Component
{
    const float ShotRadius = 0.2f, ShotRange = 500, PauseAfterBurst = 1.5f, ProjectileSpeed = 20;
    const int DamageToCar = 2;

    public required EnemyAI_Alternate eai;
    public readonly List<WeaponScript> AvailableRangedWeapons = [];
    public WeaponScript? Current_Equipped_Weapon;

    /// <summary>The origin and direction of the shots.</summary>
    public required SceneObject RayCast_Pos;

    /// <summary>The tags that a shot may damage.</summary>
    public List<string> enemyTags = [];

    public LayerMask hitLayers;
    public bool isFiring;

    /// <summary>Shows every available gun; the last is the one used.</summary>
    public void EquipRangedWeapon()
    {
        eai.Current_Attack_Type = EnemyAI_Alternate.ATTACK_TYPE.RangedWeapon;
        foreach (WeaponScript gun in AvailableRangedWeapons)
        {
            if (!gun.hasWeapon) continue;
            Current_Equipped_Weapon = gun;
            gun.Owner.Active = true;
            eai.nma.StoppingDistance = gun.Weapon_Attack_Range;
        }
    }

    public void FireTrigger() => eai.animator.SetTrigger(NpcAnim.Fire);

    /// <summary>The shot animation's event.</summary>
    public void FireAnimCall()
    {
        Stop(nameof(FireW));
        if (!eai.isDead) Run(FireW());
    }

    /// <summary>One burst, a shot at a time. Only shots that hit are spent, so one fired at cover goes on, silent, until the target is hit often enough or out of range.</summary>
    public Routine FireW()
    {
        while (true)
        {
            if (Current_Equipped_Weapon is not { } gun || eai.IsKnockedOut) yield break;
            isFiring = true;
            Shoot(gun);
            if (gun.remainingBurst > 0)
            {
                yield return Wait.Seconds(gun.fireRate);
                continue;
            }
            yield return Wait.Seconds(PauseAfterBurst);
            gun.remainingBurst = gun.attack_Per_Busts;
            isFiring = eai.inAttack = false;
            yield break;
        }
    }

    /// <summary>The launching animation's event.</summary>
    public void Instantiate_Projectile()
    {
        SceneObject? projectile = Current_Equipped_Weapon?.projectile_prefab?.Copy(RayCast_Pos.Position, RayCast_Pos.Rotation);
        projectile?.Need<Body>().Velocity = projectile.Forward * ProjectileSpeed;
    }

    // Every car carries the tag, but the wreck of one that merely gave him cover must not be the player's end.
    static CarScript? DrivenCar(CastHit hit) => hit.Object.GetAbove<CarScript>() is { isDriving: true } car ? car : null;

    void Shoot(WeaponScript gun)
    {
        if (!Casts.Sphere(RayCast_Pos.Position, ShotRadius, RayCast_Pos.Forward, out CastHit hit, ShotRange, hitLayers)) return;
        SceneObject struck = hit.Collider.Owner;
        if (!enemyTags.Contains(struck.Tag)) return;
        if (struck.HasTag(Tags.Player)) eai.gameManager.player.vtdc.CustomDamage(gun.damage);
        else if (struck.HasTag(Tags.PlayerCar))
        {
            DrivenCar(hit)?.CarDamageHit(DamageToCar);
            gun.HitParticle?.Owner.SetPose(hit.Point, Rotations.Between(Vector3.UnitY, hit.Normal));
            gun.HitParticle?.Play();
        }
        gun.remainingBurst = Math.Max(gun.remainingBurst - 1, 0);
        gun.Fire();
    }
}

/// <summary>One of an NPC's guns.</summary>
public sealed class WeaponScript : Component
{
    public int damage;
    public float Weapon_Attack_Range;

    /// <summary>Shots in a burst, and those left of the current one.</summary>
    public int attack_Per_Busts, remainingBurst;

    /// <summary>Seconds between shots.</summary>
    public float fireRate;

    public bool hasWeapon;
    public Template? projectile_prefab;
    public SoundClip? fireSound;
    public SceneObject? muzzleFlash;

    /// <summary>The sparks where a shot hits the player's car.</summary>
    public ParticleEmitter? HitParticle;

    public void Fire()
    {
        Owner.Get<SoundSource>()?.PlayOnce(fireSound);
        muzzleFlash?.Get<ParticleEmitter>()?.Play();
    }
}
