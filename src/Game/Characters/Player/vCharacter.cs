namespace Saltport.Game.Characters.Player;

/// <summary>Anything that has health and stamina and can be hurt.</summary>
public abstract class vCharacter : Component
{
    public enum DeathBy { Animation, AnimationWithRagdoll, Ragdoll }

    public float maxHealth = 100, currentHealth = 100;
    public float healthRecovery, healthRecoveryDelay, currentHealthRecoveryDelay;
    public float maxStamina = 200, currentStamina;
    public float staminaRecovery = 1.2f, recoveryDelay;
    public bool recoveringStamina, canRecovery;
    public bool isDead;
    public DeathBy deathBy;

    public bool ragdolled { get; protected set; }

    /// <summary>Taken from its own object when it starts.</summary>
    public Animator animator { get; protected set; } = null!;

    public virtual void ResetRagdoll() { }

    public virtual void RagdollGettingUp() { }

    public virtual void EnableRagdoll() { }

    public abstract void TakeDamage(Damage damage);
}
