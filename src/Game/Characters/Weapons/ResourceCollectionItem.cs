/*
 * Takes blows from PlayerWeaponObject's melee trigger through ApplyHitDamage, which subtracts
 * health, shows the hit, and on the felling blow adds a physics body, pushes it and starts the
 * timed hiding.
 */
namespace Saltport.Game.Characters.Weapons;

/// <summary>A tree or the like that melee weapons fell. It falls away from the player and is gone a few seconds later.</summary>
public sealed class ResourceCollectionItem : Component
{
    public enum CollectionItemType { Tree, None }

    const float FallDrag = 1.5f, FallAngularDrag = 0.1f, Mass = 100, Shove = 2;

    public CollectionItemType ResourceType;
    public int ResourceHealth, DamageAmount;
    public float ObjectDisableTime = 5;
    public SoundClip? HitAudio, FinalHitAudio;
    public Template? HitParticle, FinalHitParticle;
    public readonly EventList OnCompletionEvents = new();

    public void ApplyHitDamage(SceneObject WeaponTransform)
    {
        // The loss is this object's own DamageAmount, not the weapon's. With health 100 and 30 a
        // blow it goes 70, 40, 10, -20 and falls on the fourth.
        ResourceHealth -= DamageAmount;
        Show(HitAudio, HitParticle, WeaponTransform);
        if (ResourceHealth > 0) return;

        (Owner.Tag, Owner.Layer) = (SceneObject.Untagged, Layers.FelledTrees);
        Body body = Owner.Add(new Body { Drag = FallDrag, AngularDrag = FallAngularDrag, Mass = Mass });
        // The vector is not normalised, so a player standing farther off gives a harder push: 2
        // metres away adds 4 metres per second through Shove.
        Vector3 away = (Position - GameManager.Ins.playerObject.Position) with { Y = Owner.Forward.Y };
        body.AddForce(away * Shove, Push.VelocityChange);
        body.AddLocalForce(away, Push.Impulse);
        Show(FinalHitAudio, FinalHitParticle, WeaponTransform);
        Run(DisableObject());
    }

    void Show(SoundClip? sound, Template? effect, SceneObject weapon)
    {
        Owner.Get<SoundSource>()?.PlayOnce(sound);
        effect?.Copy(weapon.Position, weapon.Rotation);
    }

    Routine DisableObject()
    {
        // Listeners hear of the felling before the wait, while the object is still visible.
        OnCompletionEvents.Fire();
        yield return Wait.Seconds(ObjectDisableTime);
        Owner.Active = false;
    }
}
