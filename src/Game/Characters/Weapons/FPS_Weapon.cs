/*
 * Turns draw, fire, aim and reload into animation clips, picking the clip by weapon_type. Most
 * actions play their clip and then blend back to idle, either at once or through a delayed
 * IdleInvoke. PlayerWeaponObject drives it through fps_gun: draw on equip, PutAway on dequip, fire
 * and reload alongside its own shots and refills. It counts no rounds and deals no damage.
 */
namespace Saltport.Game.Characters.Weapons;

/// <summary>A weapon as the player sees it in his own hands, moved by the clips of the player on its object.</summary>
public sealed class FPS_Weapon : Component
{
    public enum WeaponType { Pistol, M4, Bat }

    public const string Idle = "idle", Draw = "draw", Holster = "holster", Reload = "reload", AimIn = "aimIN", AimOut = "aimOUT";
    public const string PistolShot = "fire2", SingleShot = "shotSingle", Burst = "shotBurst", Swing = "attack2";

    const float ShotFade = 0.4f, AimFade = 1, DrawFade = 1.5f, RifleReloadFade = 7;
    const float PistolReloadSeconds = 2.2f, PistolAwaySeconds = 0.1f, AwaySeconds = 1;
    const float Brisk = 2;

    public WeaponType weapon_type;
    /// <summary>
    /// For the rifle and the bat, draw sets drawed and PutAway clears it, so neither clip plays
    /// twice running. A pistol leaves it false.
    /// </summary>
    public bool drawed, aiming;

    ClipPlayer Clips => field ??= Owner.Need<ClipPlayer>();

    public void fire()
    {
        if (weapon_type == WeaponType.M4) PlayBriskly(SingleShot);
        else Clips.Play(weapon_type == WeaponType.Bat ? Swing : PistolShot);
        if (weapon_type != WeaponType.Bat) Clips.CrossFade(Idle, ShotFade);
    }

    public void burstfire()
    {
        if (weapon_type == WeaponType.M4) Clips.Play(Burst);
    }

    public void aim()
    {
        if (weapon_type == WeaponType.Pistol) fire();
        if (weapon_type != WeaponType.M4) return;
        aiming = !aiming;
        PlayBriskly(aiming ? AimIn : AimOut);
        // Lowering the rifle fades to idle; raising it starts no fade, which would pull it out of
        // the aim.
        if (!aiming) Clips.CrossFade(Idle, AimFade);
    }

    public void reload()
    {
        if (weapon_type == WeaponType.Pistol)
        {
            Clips.Play(Reload);
            // A pistol waits 2.2 seconds before idle starts, while the rifle below begins a slow
            // 7-second blend at once.
            After(PistolReloadSeconds, IdleInvoke);
        }
        else if (weapon_type == WeaponType.M4)
        {
            PlayBriskly(Reload);
            Clips.CrossFade(Idle, RifleReloadFade);
        }
    }

    public void draw()
    {
        // Chosen again before it was hidden, it would vanish from his hands a moment later.
        CancelInvokes(DisableWeaponMesh);
        Owner.Active = true;
        // The object is already shown by now, because a pistol returns here without a draw clip.
        if (weapon_type == WeaponType.Pistol || drawed) return;
        PlayBriskly(Draw);
        drawed = true;
        Clips.CrossFade(Idle, DrawFade);
    }

    public void PutAway()
    {
        if (weapon_type == WeaponType.Pistol) After(PistolAwaySeconds, DisableWeaponMesh);
        else if (drawed)
        {
            PlayBriskly(Holster);
            drawed = false;
            After(AwaySeconds, DisableWeaponMesh);
        }
    }

    public void IdleInvoke() => Clips.CrossFade(Idle);

    public void DisableWeaponMesh() => Owner.Active = false;

    void PlayBriskly(string clip)
    {
        Clips[clip].Speed = Brisk;
        Clips.Play(clip);
    }
}
