namespace Saltport.Game.Characters.Player;

/// <summary>Reads the virtual buttons that the action records name.</summary>
public abstract class vThirdPersonInput : vThirdPersonMotor
{
    public enum InputType { Mobile, MouseKeyboard, Controler }

    /// <summary>Keys and mouse work through the on-screen buttons, so every type reads those.</summary>
    public InputType inputType;

    protected static bool WentDown(Actions action) => action.use && ScreenControls.Pressed(action.ButtonName);

    protected static bool IsHeld(Actions action) => action.use && ScreenControls.Held(action.ButtonName);
}
