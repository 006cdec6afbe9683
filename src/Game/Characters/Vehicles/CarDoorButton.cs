namespace Saltport.Game.Characters.Vehicles;

/// <summary>On the HUD's buttons for getting in and out of a car.</summary>
public sealed class CarDoorButton : Component
{
    /// <summary>The door in reach.</summary>
    public SceneObject? currentCar;

    public GameManager gm = null!;

    public void enterexit(bool val)
    {
        if (!val) currentCar = gm.currentCar;
        if (currentCar.OrNone()?.Get<EnterCar>() is not { } door) return;
        if (val)
        {
            gm.currentCar = currentCar;
            door.Owner.Parent?.Get<SoundSource>()?.Play();
            Owner.Need<Button>().Interactable = false;
            gm.c_CarCtrl = door.PlayerVehicleRoot.quenta;
        }
        gm.uicontroller.b_isInCar = val;
        gm.uicontroller.SetShow_ControlUI();
        door.EnterExitCar(val);
        gm.StopSprinting();
    }

    public void PickCarLock()
    {
        if (currentCar.OrNone()?.Get<EnterCar>() is not { isLocked: true } door) return;
        if (gm.CheckResourceValue(GameManager.ResourceType.LockPicks) <= 0) return;
        gm.UseResource(GameManager.ResourceType.LockPicks, 1);
        door.isLocked = false;
        door.Owner.Get<SoundSource>()?.Play();
        gm.uicontroller.EnterCarDoor_UI.Need<Button>().Interactable = true;
    }
}
