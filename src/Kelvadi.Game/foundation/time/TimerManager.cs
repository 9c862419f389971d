namespace Kelvadi.Game.Foundation;

/// <summary>Named countdowns that survive a restart. A running one counts game time; a restart goes by its stored end.</summary>
public static class TimerManager
{
    private static readonly ILog Log = LogManager.GetLogger("TimerManager");
    private static readonly Dictionary<string, Routine> _timers = [];
    private static readonly Dictionary<string, TimerActions> _callbacks = [];

    static TimerManager()
    {
        foreach (string name in TimerDb.GetTimerNames())
        {
            Log.InfoF("Timer name: {0}", name);
            if (TimerDb.HasTimeLeft(name, out TimeSpan end))
                _timers[name] = RoutineLauncher.Start(CountDown(name, end - Now));
            else
                TimerDb.DeleteTimer(name);
        }
    }

    private static TimeSpan Now => TimeSpan.FromMilliseconds(TimelineUtils.CurrentTimeMilis());

    /// <summary>Starts a countdown, in place of any that has the name.</summary>
    public static void Create(string name, TimeSpan delay)
    {
        if (_timers.Remove(name, out Routine? running))
            RoutineLauncher.Stop(running);

        // Stored first: a countdown of under a second is over, and deletes itself, before Start returns.
        TimerDb.AddTimer(name, Now + delay);
        _timers[name] = RoutineLauncher.Start(CountDown(name, delay));
    }

    public static void Subscribe(string name, Action? onStarted, Action<int>? onProgressChanged, Action? onOver)
    {
        TimerActions actions = _callbacks.GetValueOrDefault(name) ?? (_callbacks[name] = new TimerActions());
        actions.OnTimerStarted += onStarted;
        actions.OnTimerUpdated += onProgressChanged;
        actions.OnTimerOver += onOver;
    }

    public static void Unsubscribe(string name, Action? onStarted, Action<int>? onProgressChanged, Action? onOver)
    {
        if (!_callbacks.TryGetValue(name, out TimerActions? actions))
            return;

        actions.OnTimerStarted -= onStarted;
        actions.OnTimerUpdated -= onProgressChanged;
        actions.OnTimerOver -= onOver;
    }

    private static IEnumerator<Wait> CountDown(string name, TimeSpan left)
    {
        int secondsLeft = (int)left.TotalSeconds;
        _callbacks.GetValueOrDefault(name)?.OnTimerStarted?.Invoke();
        while (secondsLeft > 0)
        {
            yield return Wait.Seconds(1f);
            secondsLeft--;
            _callbacks.GetValueOrDefault(name)?.OnTimerUpdated?.Invoke(secondsLeft);
        }

        // A timer that nobody listens to stays stored until the next run drops it.
        if (!_callbacks.TryGetValue(name, out TimerActions? actions))
            yield break;

        // Forgotten first, so that a listener may create the timer anew.
        _timers.Remove(name);
        TimerDb.DeleteTimer(name);
        actions.OnTimerOver?.Invoke();
    }

    private sealed class TimerActions
    {
        public Action? OnTimerStarted { get; set; }

        public Action<int>? OnTimerUpdated { get; set; }

        public Action? OnTimerOver { get; set; }
    }
}
