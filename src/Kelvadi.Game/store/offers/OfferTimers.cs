/*
 * Writes the time left of a SpecialOffer on a label twice a second. Each subclass names its offer
 * and the window that belongs to it, and Refresh does the rest: it formats the time, or hides the
 * countdown and the popup through that window once the time is up. The end time is read from
 * storage when the component is enabled.
 */
namespace Kelvadi.Game.Store;

/// <summary>Counts an offer down on the HUD, and takes it away when its time is up.</summary>
public abstract class OfferTimer(SpecialOffer offer) : Component
{
    private const float timerUpdFrequency = 0.5f;

    private double nextUpdTimer;
    /// <summary>
    /// The offer's end in milliseconds, copied on enabling, so a later change to the offer is not
    /// seen until the component is enabled again.
    /// </summary>
    private long _cachedTime;

    public required Label _timer { get; init; }

    public required Animator _animator { get; init; }

    /// <summary>
    /// Milliseconds left; zero or negative once the offer is over.
    /// </summary>
    protected long Remaining => _cachedTime - TimelineUtils.CurrentTimeMilis();

    protected abstract SpecialOfferUIController? Window { get; }

    public void DisableAnimator() => _animator.IsEnabled = false;

    protected override void WhenEnabled()
    {
        _cachedTime = offer.EndTime;
        Refresh();
    }

    protected override void EveryFrame()
    {
        if (Time.Elapsed >= nextUpdTimer)
            Refresh();
    }

    protected void Deactivate()
    {
        Window?.HideTimerShowOpenCasinoBtn();
        Window?.SetInfoWindow(false);
    }

    private void Refresh()
    {
        nextUpdTimer = Time.Elapsed + timerUpdFrequency;
        // Above a minute the label shows hours and minutes: 90 minutes give 01:30. Total hours are
        // used because a day would otherwise vanish: 25 and a half hours give 25:30. In the last
        // minute it shows seconds, so 45 seconds give 00:45.
        var left = TimeSpan.FromMilliseconds(Remaining);
        if (left <= TimeSpan.Zero)
            Deactivate();
        else if (left.TotalMinutes <= 1)
            _timer.Write($"00:{(int)left.TotalSeconds:D2}");
        else
            _timer.Write($"{(int)left.TotalHours:D2}:{left.Minutes:D2}");
    }
}

/// <summary>The countdown of the starter bundle.</summary>
public sealed class StarterBundleTimer() : OfferTimer(SpecialOffer.StarterBundle)
{
    /// <summary>
    /// Looked up at each use, so a window that is gone gives null and is skipped.
    /// </summary>
    protected override SpecialOfferUIController? Window => StarterBundleUIController.Instance;

    public bool IsBundleOfferAvailable() => Remaining > 0;

    public void DeactivateStarterBundleOffer() => Deactivate();
}

/// <summary>The countdown of the sale.</summary>
public sealed class SaleOfferSideTimer() : OfferTimer(SpecialOffer.Sale)
{
    protected override SpecialOfferUIController? Window => SaleOfferUIController.Instance;

    public bool IsSaleAvailable() => Remaining > 0;

    public void DeactivateSaleOffer() => Deactivate();
}
