namespace Kelvadi.Engine;

/// <summary>The local wall clock.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => TimeProvider.System.GetLocalNow().DateTime;
}

/// <summary>A clock that moves only when told to, for runs that must be repeatable.</summary>
public sealed class SteppedClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = start;
}
