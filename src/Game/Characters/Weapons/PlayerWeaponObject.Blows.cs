namespace Saltport.Game.Characters.Weapons;

public sealed partial class PlayerWeaponObject
{
    /// <summary>Called as a blow with it begins. It stays silent: the clips carry the sound of each swing.</summary>
    public void MeleeWeaponSwingSFx() { }

    /// <summary>The same blow, for the NPC that a collider belongs to, if any.</summary>
    public void ApplyMeleeWeaponDamage(Collider struck)
    {
        if (struck.Owner.Get<EnemyAI_Alternate>() is { } brain) ApplyMeleeWeaponDamage(brain);
    }

    public void ApplyMeleeWeaponDamage(EnemyAI_Alternate eai)
    {
        eai.SetCanBeHit();
        if (GM.GameVideoMode) W_ShowBlood = false;
        eai.GetHit(W_DamageAmount, W_ShowBlood, false);
        W_AudioSource.PlayOnce(W_SFx);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!PS.meleeHitting || !TargetTags.Contains(other.Owner.Tag)) return;
        Vector3 point = other.ClosestPoint(Position);
        if (other.Owner.Get<EnemyAI_Alternate>() is not null) ApplyMeleeWeaponDamage(other);
        else if (other.HasTag(Tags.PlayerCar)) other.Owner.GetAbove<CarScript>()?.GetHit(CarDamage, Owner, false);
        else if (other.Owner.Get<ResourceCollectionItem>() is { } resource) resource.ApplyHitDamage(Owner);
        else return;
        Landed?.Invoke(point);
    }
}
