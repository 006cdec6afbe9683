/*
 * Takes damage off the player's health, shows it on the HUD and, once nothing is left, starts his
 * death, which the animator then plays out from isDead.
 */
namespace Saltport.Game.Characters.Player;

public abstract partial class vThirdPersonMotor
{
    const float LowHealth = 10;
    const int HealthReward = 2;

    /// <summary>Everything that hurts the player comes through here.</summary>
    public void CustomDamage(int value)
    {
        // Each hit starts the wait for recovery afresh.
        currentHealthRecoveryDelay = healthRecoveryDelay;
        currentHealth -= value;
        hud?.ShowDamage(currentHealth);
        animator.SetInt(PlayerAnim.Int.RecoilId, 1);
        // The flag is static, so the offer does not come back with a new player object.
        if (currentHealth <= LowHealth && !RewardedAdManager.isLHShownOnce)
        {
            ps.gm.ShowRewardedPanel(HealthReward);
            RewardedAdManager.isLHShownOnce = true;
        }
        CheckHealth();
    }

    public override void TakeDamage(Damage damage) => CustomDamage(damage.value);

    public void CheckHealth()
    {
        // Hits on a dead man still arrive here; isDead keeps the death from running twice.
        if (currentHealth > 0 || isDead) return;
        meleeManager?.DropRightWeapon();
        meleeManager?.DropLeftWeapon();
        tpCamera.ClearTargetLockOn();
        isDead = true;
        Scene.Find<RespawnController>()?.PlayerDied();
        ps.CancelIdle();
        ps.gm.Run(ps.gm.Wasted());
    }
}
