/*
 * Steps an iterator forward and remembers what its last yield waits for. Resume advances the body
 * and BeginWaiting records the wait, which ResumeIfDue later checks against the world's clock. The
 * scheduler calls Resume directly for the first step and at the end of a frame. Finishing,
 * throwing and Stop all end in Forget.
 */
namespace Kelvadi.Engine.Routines;

/// <summary>A running iterator: work that waits across frames.</summary>
public sealed class Routine
{
    private readonly World _world;
    private readonly IEnumerator<Wait> _body;
    private Wait _wait;
    private int _waitFrame;
    private double _due;

    internal Routine(World world, IEnumerator<Wait> body, Component? owner)
    {
        _world = world;
        _body = body;
        Owner = owner;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Abandons the routine where it waits. A routine may stop itself.</summary>
    public void Stop()
    {
        IsRunning = false;
        _world.Routines.Forget(this);
    }

    internal void ResumeIfDue()
    {
        FrameTime time = _world.Time;
        // A wait begun in frame 10 ends in frame 11 at the earliest, even Seconds(0). EndOfFrame
        // is never due here, since ResumeAtEndOfFrame handles it.
        bool isDue = time.Frame > _waitFrame && _wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => time.Elapsed >= _due,
            WaitKind.UnscaledSeconds => time.UnscaledElapsed >= _due,
            _ => false,
        };

        if (isDue)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the wait untouched, so it is asked again next frame. One
            // that throws ends the routine.
            if (_wait.Condition?.Invoke() == false)
                return;

            if (_body.MoveNext())
            {
                BeginWaiting(_body.Current);
                return;
            }
        }
        catch (Exception exception)
        {
            _world.Log.Failure(Owner?.ToString() ?? "Routine", exception);
        }

        Stop();
    }

    private void BeginWaiting(Wait wait)
    {
        FrameTime time = _world.Time;
        _wait = wait;
        _waitFrame = time.Frame;
        // Seconds(2) begun at 5.5 elapsed is due at 7.5, on whichever clock ResumeIfDue will read.
        _due = wait.Length + (wait.Kind == WaitKind.UnscaledSeconds ? time.UnscaledElapsed : time.Elapsed);
    }
}
