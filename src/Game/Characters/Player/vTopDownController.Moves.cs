/*
 * Gives the action layer public names for the protected and inherited moves of the animator layer,
 * handing each call on unchanged. State tests and the action lock stay in the methods called, and
 * nothing is returned when a move is refused.
 */
namespace Saltport.Game.Characters.Player;

// The moves as the action layer asks for them.
public sealed partial class vTopDownController
{
    public void SetEquipGun() => EquipGunAnimation();

    public void SetUnEqiupGun() => UnEquipGunAnimation();

    public void SetFiringStart(int WeaponAnimID) => FiringAnimation(WeaponAnimID);

    public void SetFiringStop() => StopFiringAnimation();

    public void W_SetEquipWeapon(int WeaponAnimID) => W_EquipWeaponAnimation(WeaponAnimID);

    public void W_SetDeEquipWeapon(int WeaponAnimID) => W_DeEquipWeaponAnimation(WeaponAnimID);

    /// <summary>
    /// Called with true to start shooting and with false to let go; the false call must follow,
    /// since it frees the action lock.
    /// </summary>
    public void W_SetUseWeapon(bool isUsing, int WeaponAnimID) => W_UseWeaponAnimation(isUsing, WeaponAnimID);

    public void W_SetReloadWeapon(int WeaponAnimID) => W_ReloadWeaponAnimation(WeaponAnimID);

    public void W_SetReloadWeapon_End(int WeaponAnimID) => W_ReloadWeaponAnimation_End(WeaponAnimID);

    public void SetKnockoutStart() => KnockOutAnimationStart();

    /// <summary>
    /// Ignored until the closing state of the knock-out is playing.
    /// </summary>
    public void SetKnockoutEnd() => KnockOutAnimationEnd();

    public void SetCounterKnockoutStart() => CounterKnockOutAnimationStart();

    public void SetCounterKnockoutEnd() => CounterKnockOutAnimationEnd();

    public void SetCounterKnockout2Start() => CounterKnockOut2AnimationStart();

    public void SetCounterKnockout2End() => CounterKnockOut2AnimationEnd();

    public void SetMeleeAttack_Start(int meleeAttackID) => MeleeAttackAnimation_Start(meleeAttackID);

    /// <summary>
    /// Works from whatever state he is in.
    /// </summary>
    public void SetMeleeAttack_End() => MeleeAttackAnimation_End();
}
