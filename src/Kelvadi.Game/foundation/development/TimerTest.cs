namespace Kelvadi.Game.Foundation;

/// <summary>Counts down a named timer in the label that it sits on, to see the timers at work. No shipped scene carries it.</summary>
public sealed class TimerTest : Component
{
    private const string TimerName = "TestTimer";

    protected override void WhenEnabled() => TimerManager.Subscribe(TimerName, OnStarted, OnUpdated, OnEnded);

    protected override void WhenStarted() => TimerManager.Create(TimerName, TimeSpan.FromSeconds(30));

    protected override void WhenDisabled() => TimerManager.Unsubscribe(TimerName, OnStarted, OnUpdated, OnEnded);

    private static void OnStarted() => Log.Info("Stared");

    private static void OnEnded() => Log.Info("Ended");

    private void OnUpdated(int secondsLeft)
    {
        Log.Info("Updated");
        ((Label)Object).Write($"{secondsLeft}");
    }
}
