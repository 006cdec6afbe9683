namespace Saltport.Game.Characters.Player;

/// <summary>A helper with no behaviour of its own: for components that dress up a hit on their object, or one that it dealt.</summary>
public interface IHitListener
{
    void TriggerHitParticle(HittEffectInfo hit);

    void PlayHitSound(int sound);

    void GamepadVibration(float seconds);
}

/// <summary>A character that can be hurt but has no motor, such as a practice dummy.</summary>
public sealed class vCharacterStandalone : vCharacter
{
    const float VibrationSeconds = 0.25f;

    /// <summary>Objects that are on until the first hit, and objects that are off until then.</summary>
    public SceneObject[] enableObjects = [], disableObjects = [];

    v_SpriteHealth? healthSlider;

    public override void TakeDamage(Damage damage)
    {
        if (isDead) return;
        Vector3 place = damage.hitPosition with { Y = Position.Y };
        Owner.Get<IHitListener>()?.TriggerHitParticle(new(place, Rotations.Look(Position - place), damage.attackName));
        currentHealthRecoveryDelay = healthRecoveryDelay;
        currentHealth -= damage.value;
        healthSlider.OrNone()?.Damage(damage.value);
        damage.sender?.Get<IHitListener>()?.PlayHitSound(1);
        Owner.Get<IHitListener>()?.GamepadVibration(VibrationSeconds);
        foreach (SceneObject each in enableObjects) each.Active = false;
        foreach (SceneObject each in disableObjects) each.Active = true;
    }

    protected override void OnStart()
    {
        isDead = false;
        (currentHealth, currentHealthRecoveryDelay, currentStamina) = (maxHealth, healthRecoveryDelay, maxStamina);
        healthSlider = Owner.GetBelow<v_SpriteHealth>();
    }
}
