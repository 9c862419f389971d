/*
 * Takes payment for a spin, turns the wheel and pays the prize when it stops. Spin chooses between
 * the waiting window, a free spin, a paid spin and the offer of more coins; both kinds of spin go
 * through SpinInternal. The FortuneWheelManager then raises its event, and OnSpinOver pays the
 * prize, counts the streak and frees the button. Free spins and the number of spins made are kept
 * in the preferences.
 */
using System.Globalization;

namespace Kelvadi.Game.Store;

/// <summary>The wheel of fortune: a few free spins a day, and more for coins.</summary>
public sealed partial class WheelController : AbstractUIConroller
{
    public const string FreeSpinCounterKey = "tolvane_free_spins";
    public const string LastFreeSpinTime = "tolvane_spin_last_time";
    public const string GameCountKey = "tolvane_spin_count";
    public const int SpinPrice = 100;
    public const int LuckySpins = 4;

    private const int FreeSpinReward = 3;
    private const long DayTimeSpan = TimelineUtils.DAY_IN_MILLISECONS;
    private const int AnySector = -1;
    private const int FirstLuckySector = 4;
    private const int LastLuckySector = 7;
    private const float NoFreeSpinsDelay = 1f;

    /// <summary>
    /// Static, so the offer of more coins appears once per run and not once per scene.
    /// </summary>
    private static bool OfferWindowOpened;

    private IAdsController _adsController = null!;
    /// <summary>
    /// Set when the last free spin is used and cleared in OnSpinOver, so the notice waits until the
    /// wheel has stopped.
    /// </summary>
    private bool _freeSpinsEnded;

    public static WheelController? I { get => field.IfAlive(); private set; }

    public required Color enoughFundsColor { get; init; }
    public required Color lackingFundsColor { get; init; }
    public required Button spinButton { get; init; }
    public required Label priceLabel { get; init; }
    public required Label balanceLabel { get; init; }
    public required Label winCoinsLabel { get; init; }
    public required Label freeSpinCounterLabel { get; init; }
    public required FortuneWheelManager Wheel { get; init; }
    public required SpinningWheelController controller { get; init; }
    public required SceneObject NoFreeSpinsWindow { get; init; }
    public required SceneObject moreCoinsOfferWindow { get; init; }
    public required int[] sectorWins { get; init; }
    public required Label[] sectorLabels { get; init; }

    private static int FreeSpins
    {
        get => World.Preferences.GetInt(FreeSpinCounterKey, 0);
        set => World.Preferences.SetInt(FreeSpinCounterKey, value);
    }

    private static int SpinsMade
    {
        get => World.Preferences.GetInt(GameCountKey, 0);
        set => World.Preferences.SetInt(GameCountKey, value);
    }

    public void OpenWheelWindow() => Open();

    public void OpenShop() => ShopUIController.Instance?.Open();

    public override void Close()
    {
        World.Log.Info(string.Format(CultureInfo.InvariantCulture, "[{0}] : Close", Root.Name));
        base.Close();
        GlobalAudioManager.StopSound(AudioClipsKeys.SpinningWheel);
    }

    public bool HasMoney() => RpgData.CoinsAmount >= SpinPrice;

    public void Spin()
    {
        // Checked first, so a rest holds back free spins too.
        if (streakIsDone)
        {
            waitingWindow.IsActive = true;
            return;
        }

        if (FreeSpins > 0)
            SpinForFree();
        else if (HasMoney())
            SpinForCoins();
        else if (!OfferWindowOpened)
            moreCoinsOfferWindow.IsActive = OfferWindowOpened = true;

        // A free spin leaves the balance alone, so ShowBalance is not triggered and the label must
        // be refreshed here.
        CheckPriceLabel();
    }

    public void OnSpinOver(int sector)
    {
        GiveReward(sector);
        // Root.IsActive is read when the delay ends, so a window closed in the meantime shows no
        // notice.
        if (_freeSpinsEnded)
            After(NoFreeSpinsDelay, () => NoFreeSpinsWindow.IsActive = Root.IsActive);
        _freeSpinsEnded = false;

        // The counter dropped when the spin began, so the last free spin already counts as the
        // first of a streak. That spin and four paid ones soon after reach the limit of five.
        if (FreeSpins <= 0)
            IncreaseSpinStreak();
        if (spinStreakCount == maxSpinsRaw)
            SetTimer();

        spinButton.IsInteractable = true;
        // Must follow SetTimer, which may just have set streakIsDone.
        waitingWindow.IsActive = streakIsDone && Root.IsActive;
    }

    public void GiveReward(int sector)
    {
        // Sectors are numbered from 1, so sector 1 pays sectorWins[0]. The number must lie between
        // 1 and the length of the array.
        int coins = sectorWins[sector - 1];
        winCoinsLabel.Write($"{new CoinAmount(coins)}");
        RpgData.AddCoins(coins);
    }

    public void UpdateSpinsCountLabel() => freeSpinCounterLabel.Write($"{FreeSpins}");

    public void CheckPriceLabel()
    {
        priceLabel.Text = FreeSpins > 0 ? World.Texts.Translate("WheelFreeKey") : new CoinAmount(SpinPrice).ToString();
        priceLabel.Color = FreeSpins > 0 || HasMoney() ? enoughFundsColor : lackingFundsColor;
    }

    protected override void Inject(Container services) => _adsController = services.Get<IAdsController>();

    protected override void WhenCreated() => I = this;

    protected override void WhenEnabled()
    {
        RpgData.OnBalanceChanged += ShowBalance;
        // WhenDisabled removes this again; otherwise a window enabled twice would pay each prize
        // twice.
        Wheel.OnSpinOver += OnSpinOver;
    }

    protected override void WhenStarted()
    {
        // Zip would silently stop at the shorter list. The return also skips the daily free spins
        // and the restoring of a rest.
        if (sectorWins.Length != sectorLabels.Length)
        {
            Log.Err("Label length and sectors must be equal");
            return;
        }

        foreach ((Label label, int coins) in sectorLabels.Zip(sectorWins))
            label.Write($"{new CoinAmount(coins)}");

        // Free spins are set to three, not added: a player with two left gets three, not five. The
        // day runs from the last grant and not from midnight.
        if (CurrentTimeMilis() - StoredText.Read(LastFreeSpinTime, 0L) > DayTimeSpan)
        {
            StoredText.Write(LastFreeSpinTime, CurrentTimeMilis());
            FreeSpins = FreeSpinReward;
        }

        streakIsDone = !StreakTimerIsOver();
    }

    protected override void WhenDisabled()
    {
        RpgData.OnBalanceChanged -= ShowBalance;
        Wheel.OnSpinOver -= OnSpinOver;
    }

    // The spin has been paid for, so the end of the scene must not swallow its prize.
    protected override void WhenDestroyed()
    {
        // The wheel clears its pending sector before it raises OnSpinOver, so a prize paid there
        // is not paid again here.
        if (Wheel.PendingSector is { } sector)
            GiveReward(sector);
    }

    protected override void OnOpened()
    {
        UpdateSpinsCountLabel();
        ShowBalance();
    }

    private void ShowBalance()
    {
        balanceLabel.Write($"{new CoinAmount(RpgData.CoinsAmount)}");
        CheckPriceLabel();
    }

    private void SpinForFree()
    {
        // The last free spin clears the streak, so earlier spins do not bring the rest closer.
        if (--FreeSpins == 0)
            (pivotSpinMilis, spinStreakCount, _freeSpinsEnded) = (0, 0, true);

        UpdateSpinsCountLabel();
        AnalyticsController.TrackFreeSpin();
        SpinInternal(AnySector);
    }

    private void SpinForCoins()
    {
        RpgData.ReduceCoins(SpinPrice);
        // SpinsMade counts free spins as well, but only paid ones are steered to the lucky
        // sectors. After three free spins the first paid spin is lucky (3 < 4), and the next is
        // left to chance.
        SpinInternal(SpinsMade < LuckySpins ? Chance.Range(FirstLuckySector, LastLuckySector + 1) : AnySector);
        AnalyticsController.TrackPaidSpin();
    }

    private void SpinInternal(int index)
    {
        Wheel.TurnWheel(index);
        // Locked until OnSpinOver, since a second turn would replace the pending sector and its
        // prize would be lost.
        spinButton.IsInteractable = false;
        controller.StartSpinning();
        SpinsMade++;
        GlobalAudioManager.StopSound(AudioClipsKeys.SpinningWheel);
        GlobalAudioManager.PlaySound(AudioClipsKeys.SpinningWheel);
    }
}
