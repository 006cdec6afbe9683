namespace Saltport.Game.Characters.Weapons;

/// <summary>A helper with no behaviour of its own: whose animator a state belongs to.</summary>
public enum CharacterType { Player, EnemyAlternate_AI }

/// <summary>Opens and closes a blow's damage window, and ends the attack, at normalised times of its state.</summary>
public sealed class MeleeAttack_StateScript : StateBehaviour
{
    public float startDamage, endDamage, allowMovementAt;
    public CharacterType characterType;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        if (characterType != CharacterType.Player)
        {
            animator.Owner.Get<EnemyAI_Alternate>()?.blowLanded = false;   // each swing has a blow of its own
            return;
        }
        animator.SetInt(PlayerAnim.Int.MeleeAttackId, 0);
        animator.Owner.Get<PlayerScript>()?.W_MeleeWeaponSwing_SFx();
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        float time = state.NormalisedTime;
        bool open = time >= startDamage && time <= endDamage;
        if (characterType == CharacterType.Player && animator.Owner.Get<PlayerScript>() is { } player)
        {
            if (open) player.SetMeleeHittingTrue();
            if (time > endDamage) player.SetMeleeHittingFalse();
            if (time > allowMovementAt) player.MeleeAttack_End();
        }
        else if (animator.Owner.Get<EnemyAI_Alternate>() is { } brain)
        {
            if (open) brain.SetMeleeHittingTrue();
            if (time > endDamage || time > allowMovementAt) brain.SetMeleeHittingFalse();
        }
    }
}

/// <summary>Lets the player's throw go, and ends the attack, at normalised times of its state.</summary>
public sealed class RangeThrowAttack_StateScript : StateBehaviour
{
    public float startFire, endFire, allowMovementAt;
    public CharacterType characterType;

    public override void OnEnter(Animator animator, StateInfo state) => PlayerOf(animator)?.EquippedThrowable.W_AudioSource.Play();

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (PlayerOf(animator) is not { } player) return;
        float time = state.NormalisedTime;
        if (time >= startFire && time <= endFire) player.ThrowBladesFire();
        if (time > endFire || time > allowMovementAt) player.ThrowWeaponAttack_End();
    }

    PlayerScript? PlayerOf(Animator animator) => characterType == CharacterType.Player ? animator.Owner.Get<PlayerScript>() : null;
}
