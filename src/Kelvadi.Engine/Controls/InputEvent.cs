namespace Kelvadi.Engine.Controls;

public enum InputKind
{
    KeyDown,

    /// <summary>A held key repeating, which matters only to text fields.</summary>
    KeyRepeat,
    KeyUp,
    Text,
    PointerDown,

    /// <summary>A pointer moved. The mouse also reports this while its button is up.</summary>
    PointerMove,
    PointerUp,

    /// <summary>A pointer was taken away, so its press must not count as a click.</summary>
    PointerCancel,
    Wheel,
    PadAxis,
}

/// <summary>One thing the player did. Positions are screen pixels from the lower left.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer id of the mouse, which counts as a finger while its left button is down.</summary>
    public const int Mouse = 0;

    public Key Key { get; init; }

    public string? Text { get; init; }

    public int Pointer { get; init; }

    public Vector2 Position { get; init; }

    public PadAxis Axis { get; init; }

    /// <summary>The axis's new value, or the wheel's notches away from the player.</summary>
    public float Amount { get; init; }
}
