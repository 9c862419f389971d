namespace Kelvadi.Engine.Controls;

/// <summary>A key or a gamepad button. Letters are named by their place on a US keyboard, whatever the layout in use.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Shift, Control, Backspace, Delete, Home, End,
    PadSouth, PadEast, PadWest, PadNorth, PadLeftShoulder, PadRightShoulder, PadLeftStick, PadRightStick,
    PadStart, PadBack, PadLeft, PadRight, PadUp, PadDown,
}

/// <summary>Sticks run from -1 to 1 with right and up positive; triggers run from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
