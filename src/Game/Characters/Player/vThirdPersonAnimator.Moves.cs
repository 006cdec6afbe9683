/*
 * Starts and ends the character's moves by setting animator parameters, usually after testing
 * which state the animator is in. Most moves go through Hold, which sets the move's own bool and,
 * through Lock, the shared action lock: the isJumping field and its twin in the animator. The
 * motor reads that field to duck the capsule and to refuse quick turns, so a start without its
 * matching end leaves him low and busy. Reloading, equipping and recoil leave the lock alone. A
 * refused call returns without a sign, so callers that need to know should test CanStrike,
 * CanThrow or CanHandleGun first.
 */
using static Saltport.Game.Characters.Player.PlayerAnim;

namespace Saltport.Game.Characters.Player;

// Each move checks that the animator is in a state from which it may start or end; a refused one changes nothing.
public abstract partial class vThirdPersonAnimator
{
    /// <summary>Standing or crouching with his hands free: attacks and take-downs start only from here.</summary>
    public bool MovesFreely => IsIn(State.FreeMovement, State.FreeCrouch);

    /// <summary>
    /// AttackB counts too, so that a further blow can follow while that one is still playing.
    /// </summary>
    public bool CanStrike => MovesFreely || IsIn(State.AttackB);

    /// <summary>A throw starts only with his hands free, never from the aiming stance.</summary>
    public bool CanThrow => MovesFreely;

    public bool CanHandleGun => IsIn(State.FreeMovement, State.WeaponShoot, State.StrafingMovement);

    public void EquipGunAnimation()
    {
        // Looks at the full-body layer, not the current state that IsIn tests: a second call while
        // he aims finds Aim instead of Null and does nothing.
        if (StateOf(Layer.FullBody).Is(State.Null)) Hold(Bool.Aim, true);
    }

    public void UnEquipGunAnimation()
    {
        if (StateOf(Layer.FullBody).Is(State.Aim)) Hold(Bool.Aim, false);
    }

    public void FiringAnimation(int WeaponAnimID)
    {
        if (!IsIn(State.FreeMovement, State.StrafingMovement)) return;
        Hold(Bool.Firing, true);
        animator.SetInt(Int.WeaponShootId, WeaponAnimID);
    }

    public void StopFiringAnimation()
    {
        // Accepts the two shooting states as well as those a shot starts from, since the call may
        // come before or after the animator has moved on to them.
        if (!IsIn(State.FreeMovement, State.Fire, State.AutoRifle, State.StrafingMovement)) return;
        Hold(Bool.Firing, false);
        animator.SetInt(Int.WeaponShootId, 0);
    }

    public void W_EquipWeaponAnimation(int WeaponAnimID)
    {
        animator.SetTrigger(Trigger.Equip);
        animator.SetInt(Int.WeaponAnimationId, WeaponAnimID);
    }

    public void W_DeEquipWeaponAnimation(int WeaponAnimID)
    {
        animator.SetInt(Int.WeaponAnimationId, WeaponAnimID);
        animator.SetTrigger(Trigger.Dequip);
    }

    // Letting go of the trigger and ending a reload are never refused: a crouch in between would leave the gun firing by itself.
    public void W_UseWeaponAnimation(bool isUsing, int WeaponAnimID)
    {
        // True when the call ends a use that is really under way. With the trigger held and a
        // crouch begun, isUsing false passes here although no state matches, while isUsing true is
        // refused.
        bool letsGo = !isUsing && animator.GetBool(Bool.Shooting);
        if (!letsGo && !CanHandleGun && !IsIn(State.WeaponReload)) return;
        animator.SetInt(Int.WeaponAnimationId, WeaponAnimID);
        Hold(Bool.Shooting, isUsing);
    }

    public void W_ReloadWeaponAnimation(int WeaponAnimID)
    {
        // Sets its bool without Hold, so a reload does not take the action lock.
        if (CanHandleGun) SetReloading(true, WeaponAnimID);
    }

    public void W_ReloadWeaponAnimation_End(int WeaponAnimID) => SetReloading(false, WeaponAnimID);

    public void KnockOutAnimationStart() => HoldIf(MovesFreely, Bool.KnockOut, true);

    /// <summary>
    /// Takes effect once the animator has reached KnockOutEnd; an earlier call leaves both the bool
    /// and the lock set, so the caller has to time it.
    /// </summary>
    public void KnockOutAnimationEnd() => HoldIf(IsIn(State.KnockOutEnd), Bool.KnockOut, false);

    public void CounterKnockOutAnimationStart() => HoldIf(MovesFreely, Bool.CounterKnockOut, true);

    public void CounterKnockOutAnimationEnd() => HoldIf(IsIn(State.CounterKnockOut), Bool.CounterKnockOut, false);

    public void CounterKnockOut2AnimationStart() => HoldIf(MovesFreely, Bool.CounterKnockOut2, true);

    public void CounterKnockOut2AnimationEnd() => HoldIf(IsIn(State.CounterKnockOut2), Bool.CounterKnockOut2, false);

    public void MeleeAttackAnimation_Start(int meleeAttackID)
    {
        if (!CanStrike) return;
        Hold(Bool.MeleeHitting, true);
        animator.SetInt(Int.MeleeAttackId, meleeAttackID);
        animator.SetTrigger(Trigger.Melee);
        // A trigger stays set until a transition uses it, so a hit reaction still waiting from
        // before could cut into the new blow.
        animator.ResetTrigger(Trigger.HitReaction);
    }

    public void MeleeAttackAnimation_End()
    {
        // Has no state test, so a blow that was interrupted can still give back the lock.
        Hold(Bool.MeleeHitting, false);
        animator.SetInt(Int.MeleeAttackId, 0);
    }

    public void ThrowBladesAnimationStart(int throwAttackID)
    {
        if (!CanThrow) return;
        Hold(Bool.Throwing, true);
        animator.SetInt(Int.ThrowAttackId, throwAttackID);
    }

    public void ThrowBladesAnimationEnd() => Hold(Bool.Throwing, false);

    public void TriggerRecoil(int recoil_id)
    {
        if (!animator.Exists()) return;
        animator.SetTrigger(Trigger.ResetState);
        // The id is written before HitRecoil is set, so that the recoil is chosen by the new
        // number and not the last one.
        animator.SetInt(Int.RecoilId, recoil_id);
        animator.SetTrigger(Trigger.HitRecoil);
    }

    bool IsIn(params ReadOnlySpan<string> states)
    {
        StateInfo current = animator.State();
        foreach (string state in states)
        {
            if (current.Is(state)) return true;
        }
        return false;
    }

    void SetReloading(bool reloading, int weapon)
    {
        animator.SetInt(Int.WeaponAnimationId, weapon);
        animator.SetBool(Bool.Reloading, reloading);
    }

    void HoldIf(bool allowed, string move, bool held)
    {
        if (allowed) Hold(move, held);
    }

    /// <summary>Sets or clears a move's own bool together with the action lock.</summary>
    void Hold(string move, bool held)
    {
        animator.SetBool(move, held);
        Lock(held);
    }

    void Lock(bool locked)
    {
        // One flag serves the various moves and counts nothing: the latest call decides, whichever
        // move took the lock.
        isJumping = locked;
        animator.SetBool(Bool.IsJumping, locked);
    }
}
