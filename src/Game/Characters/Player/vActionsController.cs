namespace Saltport.Game.Characters.Player;

/// <summary>The names of the virtual buttons.</summary>
public enum InputName { A, B, X, Y, RB, LB, RT, LT, LeftStickClick, RightStickClick, Start, Back }

/// <summary>One input action and the virtual button that it listens to.</summary>
public class Actions(InputName button)
{
    static readonly string[] Names = Enum.GetNames<InputName>();

    public InputName input = button;
    public bool use = true;
    public bool options;

    public string ButtonName => Names[(int)input];
}

/// <summary>A helper with no behaviour of its own: an input action that costs stamina.</summary>
public class TiringAction(InputName button, float cost, float delay) : Actions(button)
{
    public float staminaCost = cost, recoveryDelay = delay;
}

/// <summary>A helper with no behaviour of its own: the jump's input action and its figures.</summary>
public sealed class JumpAction() : TiringAction(InputName.X, cost: 30, delay: 1)
{
    public bool jumpAirControl = true;
    public float jumpForward = 4, jumpForce = 0.55f;
}

/// <summary>A helper with no behaviour of its own: the crouch's input action.</summary>
public sealed class CrouchAction() : Actions(InputName.Y)
{
    /// <summary>Whether he crouches only while the button is held; otherwise each press toggles.</summary>
    public bool pressToCrouch = true;
}

/// <summary>Every input action of the player.</summary>
public sealed class vActionsController
{
    public readonly Actions Interact = new(InputName.A);
    public readonly Actions DragBox = new(InputName.B);
    public readonly Actions Attack = new(InputName.RB);
    public readonly Actions HeavyAttack = new(InputName.RT);
    public readonly Actions Defense = new(InputName.LB);
    public readonly Actions LockOn = new(InputName.RightStickClick);
    public readonly Actions Strafe = new(InputName.RightStickClick);
    public readonly JumpAction Jump = new();
    public readonly TiringAction Roll = new(InputName.B, cost: 25, delay: 2);
    public readonly CrouchAction Crouch = new();
    public readonly TiringAction Sprint = new(InputName.LeftStickClick, cost: 30, delay: 0.25f);
}
