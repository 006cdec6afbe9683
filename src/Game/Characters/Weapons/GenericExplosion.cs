namespace Saltport.Game.Characters.Weapons;

/// <summary>A thrown explosive. It goes off after a delay, and for a moment affects whatever its trigger sphere touches.</summary>
public sealed class GenericExplosion : Component
{
    public enum ItemType { Grenade, SmokeBomb, Moltov, C4 }

    const float BlastSeconds = 0.1f;
    const int CarDamage = 100, PlayerDamage = 200;

    public ItemType itemType;
    public required Template ExplosionParticle;

    /// <summary>What a grenade or C4 deals to an NPC.</summary>
    public int damage;

    public float detonateDelay;

    /// <summary>It affects only what carries one of these.</summary>
    public List<string> HitObjectTags = [];

    bool detonated;

    public Routine Detonate(float delay)
    {
        yield return Wait.Seconds(delay);
        ExplosionParticle.Copy(Position, Quaternion.Identity);
        Owner.Need<SphereCollider>().Enabled = detonated = true;
        yield return Wait.Seconds(BlastSeconds);
        Owner.Destroy();
    }

    protected override void OnStart() => Run(Detonate(detonateDelay));

    protected override void OnTriggerEntry(Collider other)
    {
        if (!detonated || !HitObjectTags.Contains(other.Owner.Tag)) return;
        if (other.Owner.Get<EnemyAI_Alternate>() is { } brain) Affect(brain);
        else if (other.HasTag(Tags.PlayerCar)) other.Owner.GetAbove<CarScript>()?.GetHit(CarDamage, Owner, false);
        else if (other.HasTag(Tags.Player)) other.Owner.Get<vThirdPersonMotor>()?.CustomDamage(PlayerDamage);
    }

    void Affect(EnemyAI_Alternate brain)
    {
        if (brain.isDead) return;
        if (itemType is ItemType.Grenade or ItemType.C4) brain.GetHit(damage, true, false);
        else if (itemType == ItemType.SmokeBomb) brain.Run(brain.ResetDetection());
    }
}
