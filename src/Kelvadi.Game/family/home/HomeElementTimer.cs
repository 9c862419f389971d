/*
 * Compares the end stamp it was given with the game clock twice a second, writes the time left to
 * its label, and once the stamp has passed stops itself and raises OnHomeElementBuilded.
 */
namespace Kelvadi.Game.Family;

/// <summary>The countdown over an element that is being built.</summary>
public sealed class HomeElementTimer : Component
{
    private const float timerUpdFrequency = 0.5f;

    private bool _isUnderBuild;
    private long _timerTime;
    private BuyableObjectsController.ElementToBuy _element = null!;
    private double nextUpdTimer;

    public event Action<BuyableObjectsController.ElementToBuy>? OnHomeElementBuilded;

    public required Label timer { get; init; }

    /// <summary>Shows a span as a clock would, so without its whole days.</summary>
    public static void ShowSpan(Label label, long milliseconds) =>
        label.Write($@"{TimeSpan.FromMilliseconds(milliseconds % TimelineUtils.DAY_IN_MILLISECONS):hh\:mm\:ss}");

    public void StartTimer(long timerTime, BuyableObjectsController.ElementToBuy element) =>
        (_isUnderBuild, _timerTime, _element) = (true, timerTime, element);

    /// <summary>
    /// Raises nothing itself: a time left of 0 still counts as running, so EveryFrame finishes at a
    /// later check, once the clock has moved past this stamp.
    /// </summary>
    public void CancelTimer() => _timerTime = TimelineUtils.CurrentTimeMilis();

    protected override void EveryFrame()
    {
        if (!_isUnderBuild || Time.Elapsed <= nextUpdTimer)
            return;

        nextUpdTimer = Time.Elapsed + timerUpdFrequency;
        long left = _timerTime - TimelineUtils.CurrentTimeMilis();
        if (left >= 0)
        {
            ShowSpan(timer, left);
            return;
        }

        // Stopped before the event, so the end is reported once per start.
        IsEnabled = _isUnderBuild = false;
        OnHomeElementBuilded?.Invoke(_element);
    }
}
