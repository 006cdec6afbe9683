/*
 * Fits the player out with his weapons once, when the world is built. Build makes one Armoury,
 * whose constructor sets up what the weapons share (the rack below the player, the throwing hand,
 * the first-person arms, the sight and the tracer), so it has to finish before Stock runs. Stock
 * sends each weapon through Melee, Gun or Throwable. Each of these calls Add for the common part,
 * sets its own fields, and calls Hold to tie a model to the weapon. Afterwards the handlers on
 * Landed and Fired do the work, and they keep the sight, the tracer and the player reachable.
 */
using static Saltport.Game.Characters.Weapons.PlayerWeaponObject;

namespace Saltport.Content.Weapons;

/// <summary>Gives the player his eleven weapons, his aim and the weapon HUD.</summary>
public sealed class Armoury
{
    /// <summary>The seconds that drawing takes, and holstering.</summary>
    const float Handling = 0.22f;

    /// <summary>The orbit camera never looks less than 10 degrees down, so the crosshair sits above the middle to reach the horizon.</summary>
    const float CrosshairDegreesUp = 13;

    /// <summary>
    /// Each marker is a child of its camera, so this distance does not change the direction in
    /// which that camera sees it.
    /// </summary>
    const float MarkerDistance = 20;

    /// <summary>A blow is found at the height of his ribs, and shown at that of his fist.</summary>
    const float BlowLift = 0.3f;

    /// <summary>The ids of the player's attack clips.</summary>
    const int Punches = 1, BatSwings = 2, AxeSwings = 3, Lob = 1, Flick = 2, Dash = 3;

    readonly World world;
    readonly PlayerOnFoot kavrin;
    /// <summary>
    /// A child of the player, so that the weapons, the tracer and the launch points move and turn
    /// with him.
    /// </summary>
    readonly SceneObject rack, throwingHand;
    readonly FirstPersonArms arms;
    readonly AimSight sight;
    readonly Tracer tracer;

    Armoury(World world)
    {
        (this.world, kavrin) = (world, world.Kavrin);
        // The rack comes first because the throwing hand, the sight and the tracer are all put on
        // it. BuildSight also reads the world and the player from their fields.
        rack = kavrin.Object.Child("Weapons");
        rack.Add(new AttackFacing { Player = kavrin.Script });
        throwingHand = rack.Child("Throwing hand", new(0, 1.4f, 0.6f));
        arms = new(kavrin);
        sight = BuildSight();
        LineRenderer streak = rack.Child("Tracer").Add(new LineRenderer
        {
            Width = 0.022f, StartColour = Particles.Hot.WithAlpha(0.15f), EndColour = Particles.Hot.WithAlpha(0.9f), Enabled = false,
        });
        streak.Owner.Layer = Layers.Default;
        tracer = streak.Owner.Add(new Tracer { Line = streak });
    }

    /// <summary>What stops a shot or a thrown thing, people aside.</summary>
    public static LayerMask Solids =>
        LayerMask.Of(Layers.Default, Layers.StopsProjectiles, Layers.IgnoreWallClipping, Layers.Traffic, Layers.FelledTrees);

    /// <summary>
    /// The constructor is private, so this is the way in. The controls are built last, when
    /// PlayerWeapons is already full.
    /// </summary>
    public static void Build(World world)
    {
        Armoury armoury = new(world);
        armoury.Stock();
        WeaponControls.Build(world);
    }

    /// <summary>
    /// Add appends to PlayerWeapons, so the order of these calls is the order of that list.
    /// </summary>
    void Stock()
    {
        Melee(WeaponKind.Fists, damage: 20, reach: 1.25f, Punches, Sounds.Punches[0]);
        Melee(WeaponKind.Bat, damage: 40, reach: 1.6f, BatSwings, Sounds.BatHit);
        Gun(WeaponKind.Pistol, damage: 34, clip: 12, mostReserve: 96, Sounds.Pistol, kick: 0.018f);
        Throwable(WeaponKind.Grenade, Missiles.Grenade, count: 4, Lob, Sounds.PinPull);
        Gun(WeaponKind.Rifle, damage: 25, clip: 30, mostReserve: 240, Sounds.Rifle, kick: 0.014f);
        Melee(WeaponKind.Axe, damage: 55, reach: 1.6f, AxeSwings, Sounds.AxeHit);
        Gun(WeaponKind.Launcher, damage: 150, clip: 4, mostReserve: 60, Sounds.Launcher, kick: 0.05f, Missiles.Flare);
        Throwable(WeaponKind.Blades, Missiles.Blade, count: 8, Flick, Sounds.BladeSwing);
        Throwable(WeaponKind.SmokeBomb, Missiles.SmokeBomb, count: 3, Dash, Sounds.PinPull);
        Throwable(WeaponKind.Molotov, Missiles.Molotov, count: 4, Lob, Sounds.Throw);
        Throwable(WeaponKind.C4, Missiles.C4, count: 3, Lob, Sounds.Throw);
    }

    /// <summary>The weapon's object stands before his chest, where its blows land; its model hangs in his hand and is shown with it.</summary>
    PlayerWeaponObject Add(WeaponKind kind, WeaponType type, int damage = 0, SoundClip? sound = null)
    {
        // Fists are the exception throughout: available from the start, their holder already
        // active, with no blood and no holstering time.
        bool bare = type == WeaponType.HandToHand;
        SceneObject holder = rack.Child(kind.ToString(), new(0, 1.15f, 0.8f), active: bare);
        // The number of the kind serves as both the weapon's id and its animation id, so
        // reordering WeaponKind changes both.
        PlayerWeaponObject weapon = holder.Add(new PlayerWeaponObject
        {
            W_ID = (int)kind, W_Animation_ID = (int)kind, W_Type = type, W_IsAvailable = bare, HasSpecialAttack = bare,
            W_Icon = WeaponIcons.Of(kind), W_ButtonSprite = WeaponIcons.Of(kind), W_DamageAmount = damage, W_ShowBlood = !bare,
            W_AudioSource = holder.Add(new SoundSource()), W_SFx = sound, W_DrawDuration = Handling, W_HostlerDuration = bare ? 0 : Handling,
            TargetTags = [Tags.Enemy, Tags.Pedestrian],
        });
        world.Hud.Effects.Add(weapon.W_AudioSource);
        kavrin.Script.PlayerWeapons.Add(weapon);
        // Switching on the holder of a gun, bat or axe plays the draw sound. A throwable stays
        // silent then, and Throwable replaces its clip.
        if (!bare) (weapon.W_AudioSource.Clip, weapon.W_AudioSource.PlayWhenEnabled) = (Sounds.Draw, type != WeaponType.ThrowableWeapon);
        return weapon;
    }

    void Melee(WeaponKind kind, int damage, float reach, int attack, SoundClip sound)
    {
        bool bare = kind == WeaponKind.Fists;
        PlayerWeaponObject weapon = Add(kind, bare ? WeaponType.HandToHand : WeaponType.MeleeWeapon, damage, sound);
        SceneObject holder = weapon.Owner;
        (weapon.W_MeleeAttackID, weapon.fps_gun) = (attack, arms.Add(kind));
        // Bare hands have no model in the grip, so the first-person arms themselves are the model
        // that is held.
        Hold(weapon, bare ? weapon.fps_gun.Owner : WeaponModels.Add(kind, kavrin.Grip));

        // A body of its own keeps the reach's messages from the player's components.
        holder.Add(new Body { IsKinematic = true });
        // The holder stands 0.8 ahead of the rack, and the centre takes that off again, so the box
        // runs from the rack's origin out to the reach. For the bat, 1.6 / 2 - 0.8 = 0, which
        // spans 0 to 1.6 from the rack; for fists the centre is -0.175, which spans 0 to 1.25. It
        // starts disabled.
        holder.Add(new BoxCollider
        {
            IsTrigger = true, Enabled = false, Size = new(bare ? 0.7f : 1.3f, 1.7f, reach),
            Centre = new(0, -0.2f, reach / 2 - holder.LocalPosition.Z),
        });
        holder.Add(new MeleeReach { Player = kavrin.Script });
        // Breakables are named here and not in the weapon's own TargetTags, unlike a gun's, which
        // hold them directly.
        holder.Add(new PlayerAttackCheck
        {
            ps = kavrin.Script, hittingObject = PlayerAttackCheck.HittingObject.specialMelee, targetTags = [Tags.Breakable],
        });
        weapon.Landed += _ => kavrin.Controller.cameraPivot!.Jolt(bare ? 0.035f : 0.07f);
        weapon.Landed += point => Vfx.Blow.Copy(point + Vector3.UnitY * BlowLift, Quaternion.Identity);
        // Each punch that lands draws another sound at random; until then it is the one passed in
        // by Stock. Only armed blows count the player's car as a target.
        if (bare) weapon.Landed += _ => weapon.W_SFx = Chance.Pick(Sounds.Punches);
        else weapon.TargetTags.Add(Tags.PlayerCar);
        if (kind == WeaponKind.Axe) weapon.TargetTags.Add(Tags.Tree);
    }

    /// <summary>
    /// A gun starts with a full clip, and mostReserve only caps the reserve. PlayerPref_ID is the
    /// name of the kind, so renaming a WeaponKind member changes that key. Without a projectile the
    /// shot is drawn as a tracer; with one, the template is launched instead.
    /// </summary>
    void Gun(WeaponKind kind, int damage, int clip, int mostReserve, SoundClip sound, float kick, Template? projectile = null)
    {
        PlayerWeaponObject gun = Add(kind, WeaponType.RangedWeapon, damage, sound);
        SceneObject model = Hold(gun, WeaponModels.Add(kind, kavrin.Grip));
        (gun.RW_CurrentAmmo, gun.RW_AmmoSlotsLimit, gun.RW_TotalAmmo_MAX) = (clip, clip, mostReserve);
        (gun.PlayerPref_ID, gun.isPlayerPrefActive, gun.isPanicAllowed) = (kind.ToString(), true, true);
        (gun.W_Locomotion_Strafe_MoveID, gun.W_Reload_SFx) = ((int)kind, Sounds.Reload);
        (gun.c_camera, gun.layersToShoot) = (sight.ShotCamera, Solids.With(Layers.Npc));
        (gun.concreteImpact_PFX, gun.metal_PFX) = (Vfx.WallImpact, Vfx.MetalImpact);
        (gun.fps_gun, gun.W_PFx) = (arms.Add(kind), Vfx.MuzzleFlash(model, WeaponModels.Muzzle(kind)));
        // Finds the flash that FirstPersonArms.Add put below the hand, so fps_gun must be set
        // first and the kind must have a muzzle.
        gun.fps_muzzle = gun.fps_gun.Owner.GetBelow<ParticleEmitter>();
        gun.TargetTags.Add(Tags.Breakable);
        gun.Landed += _ => sight.ShowHit();
        gun.Fired.Add(() => kavrin.Controller.cameraPivot!.Jolt(kick));
        if (projectile is null)
        {
            // Asked anew at each shot, since the player may have changed between the first-person
            // view and the other.
            SceneObject Muzzle() => (kavrin.Script.InFirstPerson ? gun.fps_muzzle! : gun.W_PFx).Owner;
            // A shot that hits nothing has no hit point, so its streak ends on the line of sight
            // at ShotRange.
            gun.Fired.Add(() => tracer.Show(Muzzle().Position, gun.hit?.Point ?? sight.Line.At(ShotRange)));
            return;
        }
        (gun.rangedWeaponType, gun.ProjectilePrefab) = (RangeWeaponType.Projectile, projectile);
        // One object gives both the starting point and the direction, so a launched flare leaves
        // along the way the rack faces.
        gun.ProjectileSpawnPoint = gun.ProjectileDirection = rack.Child("Launch point", new(0.18f, 1.45f, 0.28f));
    }

    /// <summary>
    /// The count is at once the ammunition in hand, the slot limit and the most he can carry, so he
    /// starts full. No damage is passed to Add, because it belongs to the thrown template, such as
    /// the grenade's 150.
    /// </summary>
    void Throwable(WeaponKind kind, Template thrown, int count, int attack, SoundClip sound)
    {
        PlayerWeaponObject weapon = Add(kind, WeaponType.ThrowableWeapon);
        weapon.TW_CurrentAmmo = weapon.TW_AmmoSlotsLimit = weapon.TW_TotalAmmo_MAX = count;
        (weapon.ThrowablePrefab, weapon.ThrowableDirection) = (thrown, throwingHand);
        (weapon.W_ThrowAttackID, weapon.W_AudioSource.Clip) = (attack, sound);
        // A second copy of the model hangs at the hips, and one HeldModel is given both.
        SceneObject onBelt = WeaponModels.Add(kind, kavrin.Figure[Bone.Hips], new(-0.17f, -0.03f, -0.14f));
        (onBelt.LocalAngles, onBelt.Active) = (kind == WeaponKind.Blades ? new(80, 0, 0) : new(0, -50, 0), false);
        Hold(weapon, WeaponModels.Add(kind, kavrin.LeftGrip), onBelt);
    }

    /// <summary>
    /// Hides the model before handing it over, and returns it so that Gun can fix a muzzle flash to
    /// it.
    /// </summary>
    SceneObject Hold(PlayerWeaponObject weapon, SceneObject model, SceneObject? onBelt = null)
    {
        model.Active = false;
        weapon.Owner.Add(new HeldModel { Player = kavrin.Script, Model = model, OnBelt = onBelt });
        return model;
    }

    AimSight BuildSight()
    {
        UiRect crosshair = world.Ui.CrossHair.Need<UiRect>();
        // Guns receive this disabled camera as c_camera, so their aim is worked out apart from the
        // two cameras that show the view.
        return rack.Add(new AimSight
        {
            Player = kavrin.Script,
            ShotCamera = new SceneObject("Shot camera").Add(new Camera { Enabled = false, Near = 0.01f }),
            OrbitMarker = Marker(kavrin.OrbitCamera, CrosshairDegreesUp),
            EyeMarker = Marker(kavrin.EyeCamera, 0),
            Crosshair = crosshair.Owner.GetBelow<Picture>()!,
            HitTick = crosshair.Icon(WeaponControls.HitTick, 58).Rect(),
            OverTarget = Tints.Accent,
        });

        SceneObject Marker(Camera view, float degreesUp)
        {
            // At 13 degrees the marker hangs about 4.5 above the camera's axis and 19.5 ahead (20
            // times the sine and the cosine). At 0 it is straight ahead.
            SceneObject marker = view.Owner.Child("Crosshair marker", Rotations.Euler(-degreesUp, 0, 0).Turn(Vector3.UnitZ * MarkerDistance));
            marker.Add(new CorssHairPos { m_corssHairGo = marker, c_camera = view, rt = crosshair });
            return marker;
        }
    }
}
