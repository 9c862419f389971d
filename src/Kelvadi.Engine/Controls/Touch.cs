namespace Kelvadi.Engine.Controls;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger, or the pressed mouse, as it stands in this frame.</summary>
/// <param name="Movement">Pixels moved since the last frame.</param>
public readonly record struct Touch(int Pointer, TouchPhase Phase, Vector2 Position, Vector2 Movement)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
