namespace Scripts_new.Services;

/// <summary>Runs actions handed in from any thread on the main loop, in order.</summary>
public sealed class MainThreadDispatcher : ITicking
{
    private readonly Queue<Action> _queue = new(10);

    public MainThreadDispatcher() => World.Current.Log.Info("MainThreadDispatcher created");

    /// <summary>Safe to call from any thread.</summary>
    public void Dispatch(Action action)
    {
        lock (_queue)
            _queue.Enqueue(action);
    }

    /// <summary>Main thread only.</summary>
    public void DispatchOnNextFrame(Action action) => World.Current.Routines.Run(NextFrame(action));

    /// <summary>An action that fails ends the tick; those behind it stay queued for the next.</summary>
    public void Tick()
    {
        lock (_queue)
        {
            while (_queue.TryDequeue(out Action? action))
                action();
        }
    }

    private static IEnumerator<Wait> NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }
}
