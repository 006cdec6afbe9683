namespace Saltport.Engine.Inputs;

/// <summary>Keys and mouse buttons. Left and right modifiers are one key.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Space, Enter, Backspace, Escape, Tab, Shift, Control, Alt, F11,
    MouseLeft, MouseRight, MouseMiddle,
}

public enum TouchPhase { Began, Moved, Still, Ended }

/// <summary>A finger on the screen, in window pixels from the bottom left.</summary>
public readonly record struct Touch(long Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);
