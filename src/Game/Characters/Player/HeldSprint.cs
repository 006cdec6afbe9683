namespace Saltport.Game.Characters.Player;

/// <summary>
/// A tap of the sprint button toggles the sprint, and only on the move. This adds the other habit: held down, the button sprints
/// whenever he can, also if it was pressed before he set off, and letting go ends the sprint.
/// </summary>
public sealed class HeldSprint : Component
{
    const float TapSeconds = 0.3f;

    public required vTopDownController Controller;

    float heldFor;

    /// <summary>The press came when he could not sprint yet.</summary>
    bool owed;

    protected override void OnFrame()
    {
        Actions sprint = Controller.actionsController.Sprint;
        if (!sprint.use || !ScreenControls.Held(sprint.ButtonName))
        {
            if (heldFor > TapSeconds) Controller.canSprint = false;
            (heldFor, owed) = (0, false);
            return;
        }

        heldFor += Time.Delta;
        if (ScreenControls.Pressed(sprint.ButtonName)) owed = !Controller.MaySprint;
        else if (Controller.MaySprint && !Controller.actions && (owed || heldFor > TapSeconds && !IsAiming))
        {
            Controller.canSprint = true;
            Controller.strafing = owed = false;
        }
    }

    // A stance taken up with the button already down must last.
    bool IsAiming => Controller.strafing && !Controller.ps.InFirstPerson;
}
