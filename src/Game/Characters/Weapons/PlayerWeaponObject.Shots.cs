namespace Saltport.Game.Characters.Weapons;

public sealed partial class PlayerWeaponObject
{
    public enum RangeWeaponType { raycast, Projectile }

    public const float ShotRange = 200;

    const float MarkLift = 0.025f;
    const int CarDamage = 5;
    const float AimedSpeed = 20, StraightSpeed = 10, AimLift = 0.5f;

    public RangeWeaponType rangedWeaponType;
    public LayerMask layersToShoot = LayerMask.All;

    /// <summary>A hitscan shot passes through its <see cref="ShotPoint"/>.</summary>
    public Camera? c_camera;

    /// <summary>A hitscan shot frightens the crowd.</summary>
    public bool isPanicAllowed;

    /// <summary>The muzzle flash, seen from outside and from his own eyes.</summary>
    public ParticleEmitter? W_PFx, fps_muzzle;

    /// <summary>The marks that a shot leaves on walls and on cars.</summary>
    public Template? concreteImpact_PFX, metal_PFX;

    /// <summary>Shown while the fire button is held outside the aiming stance.</summary>
    public SceneObject? laserMesh;

    /// <summary>The line on <see cref="ProjectileDirection"/> is shown while it is equipped.</summary>
    public bool laserPoint;

    public SceneObject? ProjectileSpawnPoint, ProjectileDirection;
    public Template? ProjectilePrefab;

    /// <summary>Where a throw starts, and which way it goes.</summary>
    public SceneObject? ThrowableDirection;
    public Template? ThrowablePrefab;

    /// <summary>Fired for every round that leaves the barrel.</summary>
    public readonly EventList Fired = new();

    /// <summary>What the last hitscan shot met, if anything.</summary>
    public CastHit? hit { get; private set; }

    /// <summary>The screen point of every hitscan shot.</summary>
    public static Vector2 ShotPoint => new(Screen.Width / 2 + 72, Screen.Height / 2 + 198);

    /// <summary>What a hitscan shot would meet now. Of triggers only people count: the capsule of a passer-by is one.</summary>
    public CastHit? Trace()
    {
        Ray ray = c_camera!.ScreenRay(ShotPoint);
        CastHit? solid = Casts.Ray(ray.Origin, ray.Direction, out CastHit found, ShotRange, layersToShoot) ? found : null;
        LayerMask people = new(layersToShoot.Bits & LayerMask.Of(Layers.Npc).Bits);
        return Casts.Ray(ray.Origin, ray.Direction, out found, solid?.Distance ?? ShotRange, people, triggers: true) ? found : solid;
    }

    public void Shoot_RangedWeapon()
    {
        if (rangedWeaponType == RangeWeaponType.Projectile) ShootProjectile();
        else ShootRayCast();
    }

    public void ShootRayCast()
    {
        if (RW_CurrentAmmo <= 0)
        {
            PS.W_Reload();
            fps_gun?.reload();
            return;
        }
        if (isPanicAllowed) GM.wm.StartPanic();
        Report();
        hit = Trace();
        if (hit is { } shot && TargetTags.Contains(shot.Object.Tag)) ShootTarget(shot);
        else if (hit is { Collider.IsTrigger: false } surface) MarkSurface(surface);
        SpendRound();
    }

    /// <summary>One projectile, at a target or else straight ahead.</summary>
    public void ShootProjectile(SceneObject? Target = null)
    {
        if (RW_CurrentAmmo <= 0)
        {
            PS.W_Reload();
            return;
        }
        SceneObject projectile = ProjectilePrefab!.Copy(ProjectileSpawnPoint!.Position, ProjectileDirection!.Rotation);
        if (Target is not null) projectile.LookAt(Target.Position + Vector3.UnitY * AimLift);
        projectile.Need<Body>().Velocity = projectile.Forward * (Target is null ? StraightSpeed : AimedSpeed);
        Report();
        SpendRound();
    }

    public void ThrowProjectile(float _Distance)
    {
        if (ThrowablePrefab is null || ThrowableDirection is null) return;
        Throws.Launch(ThrowablePrefab, ThrowableDirection, _Distance);
        TW_CurrentAmmo--;
        PWBM.Deplete_TWAmmoSlot(TW_AmmoSlotsLimit, TW_CurrentAmmo);
    }

    /// <summary>The sound and the flash of a shot.</summary>
    void Report()
    {
        if (W_SFx is not null)
        {
            W_AudioSource.Stop();
            W_AudioSource.PlayOnce(W_SFx);
        }
        (PS.InFirstPerson ? fps_muzzle : W_PFx)?.Play();
        if (PS.InFirstPerson) fps_gun?.fire();
    }

    void ShootTarget(CastHit shot)
    {
        if (shot.Object.Get<EnemyAI_Alternate>() is { } brain) brain.GetHit(W_DamageAmount, true, true);
        else if (shot.Object.Get<PropHealth>() is { } prop) prop.GetDamage();
        else return;
        Landed?.Invoke(shot.Point);
    }

    void MarkSurface(CastHit shot)
    {
        CarScript? car = shot.Object.GetAbove<CarScript>();
        car?.GetHit(CarDamage, Owner, true);
        Template? mark = car is null ? concreteImpact_PFX : metal_PFX;
        mark?.Copy(shot.Point + shot.Normal * MarkLift, Rotations.Between(Vector3.UnitY, shot.Normal)).SetParent(shot.Object);
    }
}
