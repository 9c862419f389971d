namespace Kelvadi.Engine.Routines;

/// <summary>What a routine yields: the thing it waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Func<bool>? condition = null)
    {
        Kind = kind;
        Length = seconds;
        Condition = condition;
    }

    /// <summary>The next frame, also while the game is paused.</summary>
    public static Wait Frame => new(WaitKind.Frame);

    /// <summary>The moment after the present frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Seconds of game time, which stand still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>The first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Frame, condition: condition);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
}
