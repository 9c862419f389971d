/*
 * CubDatabase spawns this component once and keeps it across scenes. It counts frame time to call
 * CubSystem.UpdateTimers, and ties saving to the application's events for as long as it is
 * enabled.
 */
namespace Kelvadi.Game.Family;

/// <summary>Drives the cubs' tick, and writes their records when the application pauses or quits.</summary>
public sealed class CubDbSaver : Component
{
    private const float _timerUpdateRateSecs = 2f;

    private float _timePassed;

    protected override void WhenEnabled()
    {
        World.Application.FocusChanged += OnFocusChanged;
        World.Application.Quitting += CubDatabase.Save;
    }

    protected override void EveryFrame()
    {
        _timePassed += Time.Delta;
        if (_timePassed <= _timerUpdateRateSecs)
            return;

        // Keeps the excess, so 2.04 seconds leave 0.04 towards the next tick. A frame of 5 seconds
        // still gives one tick and leaves 1.
        _timePassed %= _timerUpdateRateSecs;
        CubSystem.UpdateTimers();
    }

    protected override void WhenDisabled()
    {
        World.Application.FocusChanged -= OnFocusChanged;
        World.Application.Quitting -= CubDatabase.Save;
    }

    private static void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            CubDatabase.Save();
    }
}
