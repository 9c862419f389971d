/*
 * Stores a timed offer as a single end time, from which WasGiven and IsRunning are worked out.
 * Begin sets the end ahead by the configured hours, and End moves it to the present. The
 * constructor is private and each offer has one shared instance, so its timer and its window read
 * the same state. A separate flag records whether the popup has opened.
 */
namespace Kelvadi.Game.Store;

/// <summary>The stored course of a timed offer: never given, running, or over for good.</summary>
public sealed class SpecialOffer
{
    private readonly string _endKey;
    private readonly string _popupKey;
    /// <summary>
    /// Called at each use, so the configuration is not read while the static offers are being
    /// created.
    /// </summary>
    private readonly Func<SpecialOfferData> _data;

    private SpecialOffer(string endKey, string popupKey, Func<SpecialOfferData> data) =>
        (_endKey, _popupKey, _data) = (endKey, popupKey, data);

    public static SpecialOffer StarterBundle { get; } =
        new("tolvane_starter_bundle_offered_time", "tolvane_starter_bundle_popup_shown", () => GameConfig.StarterBundleData);

    public static SpecialOffer Sale { get; } =
        new("tolvane_sale_disapper_time_key", "tolvane_sale_offer_popup_shown", () => GameConfig.SaleOfferData);

    public SpecialOfferData Data => _data();

    /// <summary>
    /// In milliseconds: 0 is never given, a later time than now is running, and an earlier one is
    /// over.
    /// </summary>
    public long EndTime { get => StoredText.Read(_endKey, 0L); private set => StoredText.Write(_endKey, value); }

    public bool WasGiven => EndTime != 0;

    public bool IsRunning => TimelineUtils.CurrentTimeMilis() < EndTime;

    public bool IsPopupShown
    {
        get => RpgDataUtils.GetInt(_popupKey, 0) == 1;
        set => RpgDataUtils.SetInt(_popupKey, value ? 1 : 0);
    }

    /// <summary>
    /// An offer of 1.5 hours ends 5,400,000 milliseconds from now.
    /// </summary>
    public void Begin() =>
        EndTime = TimelineUtils.CurrentTimeMilis() + (long)(Data.offerDurationHours * (double)TimeSpan.MillisecondsPerHour);

    /// <summary>
    /// Must not store 0, which would make the offer look never given and let it begin again.
    /// </summary>
    public void End() => EndTime = TimelineUtils.CurrentTimeMilis();
}

/// <summary>Lets each running offer open its popup once more.</summary>
public sealed class ResetSpecialOffersPopups : Component
{
    protected override void WhenStarted() => SpecialOffer.StarterBundle.IsPopupShown = SpecialOffer.Sale.IsPopupShown = false;
}
