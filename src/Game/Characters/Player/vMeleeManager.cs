namespace Saltport.Game.Characters.Player;

public enum HitboxFrom { LeftArm, RightArm, BothArms, LeftLeg, RightLeg, BothLegs }

/// <summary>A helper with no behaviour of its own: the parts of a hit box, as flags.</summary>
public enum HitBoxPart { None = 0, Top = 1, Center = 2, Bottom = 4 }

/// <summary>One hit of a hit box.</summary>
public readonly record struct HitInfo(HitBoxPart part, Collider hitCollider, Vector3 hitPoint);

/// <summary>One attack moment of a melee clip: which hit boxes act, and how hard.</summary>
public sealed record AttackObject(
    HitboxFrom hitboxFrom, int recoil_ID, float damageMultiplier = 1, bool value = false, string attackName = "", bool activeRagdoll = false);

/// <summary>The move set, attack and defence that the motor hands to the animator.</summary>
public sealed class CombatID
{
    public int moveSet, atk, def;
    public bool mirror;
}

/// <summary>A loose weapon that a melee manager can hold.</summary>
public sealed class vMeleeWeapon : Component
{
    public required Damage damage;
    public float staminaCost;

    /// <summary>The share of its damage that each part of it deals, in per cent.</summary>
    public int topPercentage = 100, centerPercentage = 100;
}

/// <summary>Turns the hits of loose weapons into damage.</summary>
public sealed class vMeleeManager : Component
{
    const int NpcDamage = 20;

    public vMeleeWeapon? rightWeapon, leftWeapon;
    public HitboxFrom currentHitboxFrom = HitboxFrom.RightArm;
    public float currentDamageMultiplier = 1;
    public string attackName = "";

    public void OnDamageHit(HitInfo hitInfo)
    {
        vMeleeWeapon? weapon = currentHitboxFrom is HitboxFrom.LeftArm or HitboxFrom.LeftLeg ? leftWeapon : rightWeapon;
        if (weapon is null || hitInfo.part is not (HitBoxPart.Top or HitBoxPart.Center)) return;
        int full = (int)(currentDamageMultiplier * weapon.damage.value);
        int percentage = hitInfo.part == HitBoxPart.Top ? weapon.topPercentage : weapon.centerPercentage;
        Damage damage = weapon.damage with
        {
            hitPosition = hitInfo.hitPoint,
            sender = Owner,
            attackName = attackName,
            value = percentage * full / 100,
        };
        SceneObject struck = hitInfo.hitCollider.Owner;
        struck.Get<vCharacter>()?.TakeDamage(damage);
        if (hitInfo.part == HitBoxPart.Center) struck.GetAbove<EnemyAI_Alternate>()?.GetHit(NpcDamage, false, false);
    }

    public void DropRightWeapon() => Drop(ref rightWeapon);

    public void DropLeftWeapon() => Drop(ref leftWeapon);

    static void Drop(ref vMeleeWeapon? held)
    {
        held?.Owner.SetParent(null);
        held?.Owner.Get<Body>()?.IsKinematic = false;
        held = null;
    }
}
