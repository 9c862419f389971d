/*
 * Offers a coin bonus for each of four links and pays it a moment after the click. ItemClicked
 * marks the bonus as received, opens the link, hides the row and queues the coins, which PayNext
 * adds after the delay. Coins still queued when the component is destroyed are paid then. What was
 * received lives in RpgData, and the number of closings in the preferences.
 */
namespace Kelvadi.Game.Store;

/// <summary>Pays a bonus, once each, for a visit to the maker's pages.</summary>
public sealed class ExtraCoinsUIController : AbstractUIConroller
{
    public const int MAX_TIMES_SHOW = 5;

    private const string TimesShownKey = "tolvane_extra_window_showed";
    private const float PaymentDelay = 1.2f;

    /// <summary>
    /// Coins promised by a click but not yet added. ItemClicked puts them in; PayNext and
    /// WhenDestroyed take them out.
    /// </summary>
    private readonly Queue<int> _owed = [];

    public enum BonusType
    {
        Kelvadi,
        Durvik,
        VK,
        Facebook,
    }

    public static ExtraCoinsUIController? Instance { get => field.IfAlive(); private set; }

    public List<ExtraCoinsItem> _extraCoinsItems { get; } = [];

    private static int _timesWindowShowed
    {
        get => World.Preferences.GetInt(TimesShownKey, 0);
        set => World.Preferences.SetInt(TimesShownKey, value);
    }

    public override void Open()
    {
        base.Open();
        ShowExtraCoinsItems();
    }

    /// <summary>
    /// Closing is what counts as a showing, including the automatic close after the last bonus.
    /// </summary>
    public override void Close()
    {
        base.Close();
        _timesWindowShowed++;
    }

    public bool IsOpen() => Root.IsActive;

    /// <summary>
    /// Becomes true with the fifth closing.
    /// </summary>
    public bool IsUserAnnoyed() => _timesWindowShowed >= MAX_TIMES_SHOW;

    /// <summary>
    /// An empty list gives false, the same answer as when each listed bonus has been received.
    /// </summary>
    public bool ExtraCoinsItemsAvailable() => _extraCoinsItems.Exists(item => !IsBonusReceived(item.BonusType));

    public void ShowExtraCoinsItems() => _extraCoinsItems.ForEach(SetItemState);

    public void SetItemState(ExtraCoinsItem item) => item.Object.IsActive = !IsBonusReceived(item.BonusType);

    public void ItemClicked(ExtraCoinsItem item)
    {
        if (IsBonusReceived(item.BonusType))
            return;

        // Marked before the link opens, so a second click stops at the check above and cannot
        // queue the coins twice.
        SaveActionDone(item.BonusType);
        Redirect(item.BonusType);
        SetItemState(item);
        _owed.Enqueue(item.CoinsAmount);
        // One delayed call for each queued amount. Two quick clicks worth 1000 and 2000 lead to
        // two calls, which pay 1000 and then 2000 in the order of the clicks.
        After(PaymentDelay, PayNext);
        if (!ExtraCoinsItemsAvailable())
            Close();
    }

    /// <summary>
    /// Facebook is the fallback here, in SaveActionDone and in Redirect. A new BonusType needs its
    /// own case in all three, or it shares Facebook's flag, event and link.
    /// </summary>
    public bool IsBonusReceived(BonusType type) => type switch
    {
        BonusType.Kelvadi => RpgData.ReceivedExtraCoinsKelvadi,
        BonusType.Durvik => RpgData.ReceivedExtraCoinsDurvik,
        BonusType.VK => RpgData.ReceivedExtraCoinsVK,
        _ => RpgData.ReceivedExtraCoinsFB,
    };

    /// <summary>
    /// Records and reports the bonus but pays nothing; the coins come through the queue.
    /// </summary>
    public void SaveActionDone(BonusType type)
    {
        switch (type)
        {
            case BonusType.Kelvadi:
                RpgData.ReceivedExtraCoinsKelvadi = true;
                AnalyticsController.ExtraCoinsKelvadi();
                break;
            case BonusType.Durvik:
                RpgData.ReceivedExtraCoinsDurvik = true;
                AnalyticsController.ExtraCoinsDurvik();
                break;
            case BonusType.VK:
                RpgData.ReceivedExtraCoinsVK = true;
                AnalyticsController.ExtraCoinsVK();
                break;
            default:
                RpgData.ReceivedExtraCoinsFB = true;
                AnalyticsController.ExtraCoinsFB();
                break;
        }
    }

    public void Redirect(BonusType type)
    {
        Action open = type switch
        {
            BonusType.Kelvadi => ExternalLinkOpener.OpenKelvadi,
            BonusType.Durvik => ExternalLinkOpener.OpenDurvik,
            BonusType.VK => ExternalLinkOpener.OpenVK,
            _ => ExternalLinkOpener.OpenFacebook,
        };
        open();
    }

    protected override void WhenCreated() => Instance = this;

    // A bonus is marked as received at the click, so the end of the scene must not swallow it.
    protected override void WhenDestroyed()
    {
        while (_owed.TryDequeue(out int coins))
            RpgData.AddCoins(coins);
    }

    private void PayNext()
    {
        int coins = _owed.Dequeue();
        RpgData.AddCoins(coins);
        // The notification is optional: the coins are already added, and without a live instance
        // the message is skipped.
        InfoAboutReceiveMoney.Instance?.ShowNotificationRealMoney(coins);
    }
}
