namespace Saltport.Game.Characters.Vehicles;

/// <summary>Input: carries the HUD's enter and leave buttons to whatever they can board, a car's door or the raft.</summary>
public interface IBoardable
{
    void Board(bool enter);
}

/// <summary>On the HUD's buttons for getting in and out of a car.</summary>
public sealed class CarDoorButton : Component
{
    /// <summary>The door in reach.</summary>
    public SceneObject? currentCar;

    public GameManager gm = null!;

    /// <summary>Shown beside the enter button while the door in reach is locked: the first with a lock pick, the second without.</summary>
    public SceneObject? PickLockButton, LockedNotice;

    public void enterexit(bool val)
    {
        if (!val) currentCar = gm.currentCar;
        if (currentCar.OrNone()?.Get<IBoardable>() is not { } door) return;
        if (val)
        {
            gm.currentCar = currentCar;
            currentCar!.Parent?.Get<SoundSource>()?.Play();
            Owner.Need<Button>().Interactable = false;
            gm.c_CarCtrl = currentCar.Parent?.Get<Quenta_CarControllerV3>() ?? gm.c_CarCtrl;
        }
        gm.uicontroller.b_isInCar = val;
        gm.uicontroller.SetShow_ControlUI();
        door.Board(val);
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

    protected override void OnFrame()
    {
        bool isLocked = currentCar.OrNone()?.Get<EnterCar>() is { isLocked: true };
        bool hasPick = isLocked && gm.CheckResourceValue(GameManager.ResourceType.LockPicks) > 0;
        PickLockButton?.Active = hasPick;
        LockedNotice?.Active = isLocked && !hasPick;
    }

    protected override void OnDisabled() => Switches.Off(PickLockButton, LockedNotice);
}
