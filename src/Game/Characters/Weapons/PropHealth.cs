namespace Saltport.Game.Characters.Weapons;

/// <summary>A prop that can be smashed. The hit after its last health topples it, by the rotation tween on its object.</summary>
public sealed class PropHealth : Component
{
    public const float DamagePerHit = 25;

    public float propHealth;
    public bool isDestroyed;
    public SoundClip? hitSound;
    public Template? hitParticle;
    public Vector3 particleOffset;
    public readonly EventList AfterDestroyed = new();

    public void GetDamage()
    {
        if (isDestroyed) return;
        if (propHealth > 1)
        {
            propHealth -= DamagePerHit;
            hitParticle?.Copy(Position + particleOffset, Quaternion.Identity);
            Owner.Get<SoundSource>()?.PlayOnce(hitSound);
            return;
        }
        (propHealth, isDestroyed) = (0, true);
        Owner.Get<RotationTween>()?.Enabled = true;
        AfterDestroyed.Fire();
    }
}
