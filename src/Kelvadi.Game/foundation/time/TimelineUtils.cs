namespace Kelvadi.Game.Foundation;

/// <summary>The game clock, by which every stored time is told.</summary>
public static partial class TimelineUtils
{
    public const long DAY_IN_MILLISECONS = 86_400_000;

    /// <summary>Milliseconds since the year 1 on the local wall clock. It jumps when the player's clock or time zone does.</summary>
    public static long CurrentTimeMilis() => World.Current.Clock.Now.Ticks / TimeSpan.TicksPerMillisecond;
}
