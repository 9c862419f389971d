namespace Kelvadi.Game.Family;

/// <summary>What care gives a cub, how fast it wears off, and how fast a cub that lacks nothing grows.</summary>
public static class CubConfig
{
    public const float FeedAmount = 0.333f;
    public const long MaxHungerTimeMilis = 12 * TimeSpan.MillisecondsPerMinute;
    public const float HungerSpeedPerSecond = 1f / (8 * TimeSpan.SecondsPerMinute);

    public const float JoyAmount = 0.2f;
    public const long MaxJoyTimeMilis = 10 * TimeSpan.MillisecondsPerMinute;
    public const float JoySpeedPerSecond = 1f / (6 * TimeSpan.SecondsPerMinute);

    public const float HealAmount = 0.3f;
    public const long MaxHealTimeMilis = 7 * TimeSpan.MillisecondsPerMinute;
    public const float HealthSpeedPerSecond = 1f / (9 * TimeSpan.SecondsPerMinute);

    public const float ProgressSpeedPerSecond = 1f / (5 * TimeSpan.SecondsPerHour);
}
