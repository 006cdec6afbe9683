/*
 * Flies until it meets a blocking layer, hurts an NPC or outlives DestroyTime, whose countdown
 * starts in OnStart.
 */
namespace Saltport.Game.Characters.Weapons;

/// <summary>A shot that flies. It deals the damage of whatever the player has equipped when it lands.</summary>
public sealed class ProjectilePrefab : Component
{
    public float DestroyTime;

    protected override void OnStart() => Run(DestroyProjectile());

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Layer == Layers.StopsProjectiles) Owner.Destroy();
        SphereCollider tip = Owner.Need<SphereCollider>();
        if (!tip.Enabled || !other.HasTag(Tags.Enemy) && !other.HasTag(Tags.Pedestrian)) return;
        // The collider doubles as the spent mark: once it is off, later contacts return above, so
        // one shot hurts at most one NPC, even if it touches several together.
        tip.Enabled = false;
        if (other.Owner.Get<EnemyAI_Alternate>() is not { } brain) return;
        PlayerWeaponObject weapon = brain.gameManager.player.Equipped;
        brain.GetHit(weapon.W_DamageAmount, weapon.W_ShowBlood, true);
        Owner.Destroy();
    }

    Routine DestroyProjectile()
    {
        yield return Wait.Seconds(DestroyTime);
        Owner.Destroy();
    }
}
