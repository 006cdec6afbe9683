namespace Saltport.Game.Characters.Npcs;

/// <summary>An NPC's reach with bare fists, and the speed at which it chases with any weapon.</summary>
public sealed class HandToHandCombat : Component
{
    public float Hand2Hand_AttackRange, Hand2Hand_Attack_Speed = 3;
}

/// <summary>The clubs in an NPC's right hand.</summary>
public sealed class MeleeWeapons : Component
{
    public required EnemyAI_Alternate eai;
    public readonly List<HitCheck> AvailableMeleeWeapon = [];
    public HitCheck? Current_Equipped_Weapon;

    /// <summary>Shows every available weapon; the last is the one used.</summary>
    public void EquipMeleeWeapon()
    {
        eai.Current_Attack_Type = EnemyAI_Alternate.ATTACK_TYPE.MeleeWeapon;
        foreach (HitCheck weapon in AvailableMeleeWeapon)
        {
            if (!weapon.hasWeapon) continue;
            Current_Equipped_Weapon = weapon;
            weapon.Owner.Active = true;
            eai.nma.StoppingDistance = weapon.Weapon_Attack_Range;
        }
    }
}

/// <summary>The hit box of an NPC's fist or club.</summary>
public sealed class HitCheck : Component
{
    public enum AttackType { Hand2Hand, MeleeWeapon }

    public AttackType Attack_Type;

    /// <summary>The wait before each swing.</summary>
    public float Weapon_ReHit_Time;

    public float Weapon_Attack_Range;

    /// <summary>The animator triggers of its swings.</summary>
    public string[] MeleeWeapon_Animation = [];

    public bool hasWeapon;
    public EnemyAI_Alternate? eai;
    public List<string> HitObjectTags = [];
    public int damage;

    protected override void OnTriggerEntry(Collider other)
    {
        if (eai is not { hitting: true } || !HitObjectTags.Contains(other.Owner.Tag)) return;
        if (other.Owner.Get<vTopDownController>() is not { currentHealth: > 0 } victim) return;
        var servedAttack = Attack_Type == AttackType.Hand2Hand ? EnemyAI_Alternate.ATTACK_TYPE.HandToHand : EnemyAI_Alternate.ATTACK_TYPE.MeleeWeapon;
        if (eai.Current_Attack_Type != servedAttack) return;
        victim.CustomDamage(damage);
        (eai.hitting, eai.blowLanded) = (false, true);
    }
}
