namespace Kelvadi.Game.Foundation;

/// <summary>Runs routines for code that has no object of its own, across every scene.</summary>
public sealed class RoutineLauncher : Component
{
    private static readonly Queue<IEnumerator<Wait>> _executionQueue = new();

    public static RoutineLauncher? Instance { get => field.IfAlive(); private set; }

    public static Routine Start(IEnumerator<Wait> routine) =>
        (Instance ?? throw new InvalidOperationException("No scene has created the routine launcher yet.")).Run(routine);

    public static void Stop(Routine routine) => routine.Stop();

    /// <summary>Starts the routine in the launcher's next frame. Safe to call from any thread.</summary>
    public static void EnqueueToMainThread(IEnumerator<Wait> routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(routine);
    }

    protected override void WhenCreated()
    {
        if (!Utils.KeepFirstAcrossScenes(Object, Instance))
            return;

        Instance = this;
    }

    protected override void EveryFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out IEnumerator<Wait>? routine))
                Run(routine);
        }
    }
}
