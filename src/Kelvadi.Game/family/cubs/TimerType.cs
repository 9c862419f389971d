namespace Kelvadi.Game.Family;

/// <summary>Which of a cub's values has changed.</summary>
public enum TimerType
{
    TIMER_HUNGER,
    TIMER_JOY,
    TIMER_HEALTH,

    /// <summary>Growth.</summary>
    TIMER_GENERAL,
}
