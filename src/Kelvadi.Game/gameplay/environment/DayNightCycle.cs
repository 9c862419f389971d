namespace Kelvadi.Game.Gameplay;

/// <summary>Swings a scene from day to night and back, starting from the wall clock so that all players share the hour.</summary>
public sealed class DayNightCycle : Component
{
    private const float SecondsPerMinute = 60f;

    public Color dayColor;
    public Color nightColor;
    public Color fogDayColor;
    public Color fogNightColor;
    public Color skyDayColor = Lighting.Day.SkyColor;
    public required Atmosphere skyMat;

    /// <summary>Whose sun to dim, if any.</summary>
    public Atmosphere? dayLight;

    /// <summary>How long the way from noon to midnight takes.</summary>
    public float dayCycleMinutes;

    public float minVal = 0.1f;
    public float maxVal = 1f;
    public float maxIntensity = 1.2f;

    /// <summary>From noon, at 0, to midnight, at 1.</summary>
    public float progress;

    public bool isOn = true;

    /// <summary>Without it, the scene stays at its <see cref="progress"/>.</summary>
    public bool IsRealTime = true;

    private float _dayCycle;
    private int sign = 1;
    private float progressSumator;

    // The wall clock is read in whole seconds, so anything shorter than one is no cycle at all.
    private bool HasLength => _dayCycle >= 1f;

    public static long CurrentTimeSeconds() => World.Clock.Now.Ticks / TimeSpan.TicksPerSecond;

    public void UpdateProgress()
    {
        if (HasLength)
            progressSumator = CurrentTimeSeconds() % (long)_dayCycle;
        else
            World.Log.Error("[DayNightCycle] : can't delete by 0");
    }

    public void SetDayProgress(float value)
    {
        Lighting hour = Lighting.At(progress);
        skyMat.Lighting = hour with
        {
            SkyColor = skyDayColor.Towards(hour.SkyColor, progress / Lighting.AfternoonAt),
            AmbientColor = dayColor.Towards(nightColor, value),
            FogColor = fogDayColor.Towards(fogNightColor, value),
            SunIntensity = skyMat.Lighting.SunIntensity,
        };
        dayLight?.Lighting = dayLight.Lighting with { SunIntensity = Scalar.Lerp(maxIntensity, 0f, value) };
    }

    protected override void WhenStarted()
    {
        _dayCycle = dayCycleMinutes * SecondsPerMinute;
        if (IsRealTime)
            UpdateProgress();
    }

    protected override void EveryFrame()
    {
        if (!isOn)
            return;

        if (IsRealTime && HasLength)
        {
            sign = progress > 1f ? -1 : progress < 0f ? 1 : sign;
            progressSumator += sign * Time.Delta;
            progress = progressSumator / _dayCycle;
        }

        SetDayProgress(minVal + (maxVal - minVal) * progress);
    }
}
