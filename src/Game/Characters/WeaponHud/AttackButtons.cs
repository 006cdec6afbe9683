namespace Saltport.Game.Characters.WeaponHud;

/// <summary>
/// He cannot fire from a crouch nor throw from the aiming stance. Their buttons first bring him out of those, so that no press seems
/// to be lost.
/// </summary>
public sealed class AttackButtons : Component
{
    /// <summary>How long a press waits for him to get into the right stance.</summary>
    const float PatienceSeconds = 0.3f;

    public required PlayerScript Player;

    /// <summary>With a melee weapon: floors someone in reach who is fighting him.</summary>
    public required Button Counter;

    bool triggerHeld;

    public void FirePressed()
    {
        triggerHeld = true;
        if (Player.vtdc.crouch) Run(RiseAndFire());
        else Player.gm.W_UseRangedWeapon(true);
    }

    public void FireReleased()
    {
        triggerHeld = false;
        Player.gm.W_UseRangedWeapon(false);
    }

    public void Throw()
    {
        if (Player.vtdc.strafing && !Player.InFirstPerson && !Player.isFiring && Player.EquippedThrowable.TW_CurrentAmmo > 0)
        {
            Run(LowerGunAndThrow());
        }
        else Player.gm.Player_ThrowWeaponAttackStart();
    }

    protected override void OnFrame() => Counter.Interactable =
        Player.saz.Special_button.Interactable && Player.saz.currentTarget?.Get<EnemyAI_Alternate>() is { playerDetected: true };

    Routine RiseAndFire()
    {
        Player.vtdc.crouch = false;
        for (float end = Time.Now + PatienceSeconds; !Player.vtdc.CanHandleGun && Time.Now < end;) yield return Wait.NextFrame;
        Player.gm.W_UseRangedWeapon(true);
        yield return Wait.NextFrame;
        if (!triggerHeld) Player.gm.W_UseRangedWeapon(false);
    }

    Routine LowerGunAndThrow()
    {
        Player.gm.ToggleStrafingState(false);
        for (float end = Time.Now + PatienceSeconds; !Player.vtdc.CanThrow && Time.Now < end;) yield return Wait.NextFrame;
        Player.gm.Player_ThrowWeaponAttackStart();
    }
}
