namespace Saltport.Game.Characters.Weapons;

/// <summary>A thrown blade. It kills an enemy who has not noticed the player, and hurts one who has.</summary>
public sealed class NinjaBlades : Component
{
    const int UnawareDamage = 200, PlayerDamage = 20;

    public int damageAmnt;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.HasTag(Tags.Enemy))
        {
            if (other.Owner.Get<EnemyAI_Alternate>() is { isDead: false } brain)
            {
                brain.GetHit(brain.playerDetected ? damageAmnt : UnawareDamage, true, false);
            }
        }
        else if (other.HasTag(Tags.Player)) other.Owner.Get<vThirdPersonMotor>()?.CustomDamage(PlayerDamage);
        else if (other.Owner.Layer != Layers.IgnoreWallClipping) return;
        Owner.Destroy();
    }
}
