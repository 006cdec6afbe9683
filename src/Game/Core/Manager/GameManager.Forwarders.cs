/*
 * Routes button presses to the player, his controller or the current car. The car is reached in
 * two ways: the brake calls go through CurrentCarScript and need a current car, whereas the horn
 * and the stopping calls look it up tolerantly and do nothing without one. CarBrake joins the drag
 * and the brake lights, which can also be set singly.
 */
namespace Saltport.Game.Core.Manager;

// The HUD's buttons are bound here, since the player's weapon and his car change at run time.
public sealed partial class GameManager
{
    const float BrakingDrag = 0.5f;

    /// <summary>
    /// Fails when there is no current car, so call the members built on it only while the player
    /// has one.
    /// </summary>
    CarScript CurrentCarScript => currentCar!.Need<EnterCar>().PlayerVehicleRoot;
    Quenta_CarControllerV3? CurrentCarController => currentCar.OrNone()?.Parent?.Get<Quenta_CarControllerV3>();

    public void Player_SwitchMeleeWeapon() => player.NextMeleeWeapon();

    public void Player_SwitchRangedWeapon() => player.NextRangedWeapon();

    public void Player_SwitchThrowableWeapon() => player.NextThrowableWeapon();

    public void Player_SpecialAttack() => player.SpecialAttack();

    public void Player_WalkRun() => Controller.WalkRun();

    /// <summary>
    /// Calls the controller's own PauseGame, not the one in this class, which sets Time.Scale and
    /// saves the preferences.
    /// </summary>
    public void Player_PauseHalcyra(int val) => Controller.PauseGame(val);

    public void Player_Firing(bool val)
    {
        if (val) player.Firing();
        else player.StopFiring();
    }

    public void Player_MeleeAttackStart() => player.MeleeAttack_Start();

    public void Player_ThrowWeaponAttackStart() => player.ThrowWeaponAttack_Start();

    public void W_UseRangedWeapon(bool isUsing) => player.W_UseRangedWeapon(isUsing);

    public void W_ReloadWeapon() => player.W_Reload();

    public void CarBrake(bool val)
    {
        // Release sets RollingDrag, not the drag found at the press, so a value given through
        // SetHandBrake does not survive a tap on the brake.
        SetHandBrake(val ? BrakingDrag : CarScript.RollingDrag);
        BrakeLightSet(val);
    }

    public void SetHandBrake(float val) => CurrentCarScript.rg.Drag = val;

    public void BrakeLightSet(bool val) => CurrentCarScript.BrakeLight(val);

    public void CarHorn()
    {
        if (currentCar.OrNone()?.GetAbove<CarScript>() is not { } car) return;
        // Ends a HornStart that is still running, so that quick presses do not overlap.
        car.Stop(nameof(CarScript.HornStart));
        car.PlayHorn();
    }

    public void StopCurrentCar() => CurrentCarController?.StopWithDrag();

    public void StopCarForMissionFail() => CurrentCarController?.StopForMissionFailDragg();

    /// <summary>Lets go of a car that <see cref="StopCurrentCar"/> stopped.</summary>
    public void CurrentCarDreaggFinish() => CurrentCarController?.FinishTheDragg();

    // Bindings that scenes may hold and that have no effect.
    public void W_SwitchWeapon() { }

    public void DimDirectionalLight() { }

    public void DeviceInfo() { }

    public void TESTINGnextbuildmecheckkarnahai() { }
}
