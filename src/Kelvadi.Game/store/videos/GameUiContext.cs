/*
 * Decides when the HUD shows its two video offers, and pays them out. The constructor starts the
 * energy routines and Activate the coin routine; each wakes every CheckSeconds and updates the
 * properties. The two commands start a video, whose callback pays the coins or sets the end of the
 * energy spell. Claim count, last claim and due time are static, so a new scene's context carries
 * on from them.
 */
namespace Kelvadi.Game.Store;

/// <summary>The HUD's two offers for a video: extra coins, and a spell of unlimited energy.</summary>
public sealed class GameUiContext : BaseWindowContext
{
    public const int UnlimMinutes = 30;

    public static readonly StorageIntVar ExtraCoinsClaimedTimes = new("exctt", 0);

    public readonly Property<bool> isExtraCoinsProperty = new();
    public readonly Property<int> freeCoinsAmountProperty = new();
    public readonly Property<bool> isUnlimEnergyProperty = new();
    public readonly Property<bool> isUnlimEnergyOfferProperty = new();
    public readonly Property<string> timeLeftProperty = new("");

    private const float CheckSeconds = 5f;
    private const int CoinsPerClaim = 100;

    private static readonly TimeSpan RestAfterClaim = TimeSpan.FromMinutes(2);
    /// <summary>
    /// MinValue lets the first check of a run pass the rest period. The time is shared between
    /// contexts but not stored.
    /// </summary>
    private static DateTime _lastFreeCoinsTime = DateTime.MinValue;

    private readonly SignalBus _signalBus;
    private readonly IAdsController _adsController;
    private readonly List<Routine> _routines = [];

    public GameUiContext(SignalBus signalBus, IAdsController adsController)
    {
        (_signalBus, _adsController) = (signalBus, adsController);
        CheckUnlimEnergy();
        (IsEnabled, IsOpened) = (true, true);
    }

    public bool IsExtraCoins { get => isExtraCoinsProperty.Value; private set => isExtraCoinsProperty.Value = value; }

    public int FreeCoinsAmount { get => freeCoinsAmountProperty.Value; private set => freeCoinsAmountProperty.Value = value; }

    public string TimeLeft { get => timeLeftProperty.Value; private set => timeLeftProperty.Value = value; }

    public bool IsUnlimEnergy
    {
        get => isUnlimEnergyProperty.Value;
        // One assignment sets both the shared flag and this context's property, which keeps them
        // equal.
        private set => isUnlimEnergyProperty.Value = GameState.IsUnlimEnergy.Val = value;
    }

    public bool IsUnlimEnergyOffer
    {
        get => isUnlimEnergyOfferProperty.Value;
        private set => isUnlimEnergyOfferProperty.Value = value;
    }

    private static DateTime Now => World.Current.Clock.Now;

    public override void Activate() => Run(OfferCoins());

    public override void Deactivate()
    {
        _routines.ForEach(routine => routine.Stop());
        // Only the flag is cleared. The due time stays, so the next context's CountDown raises the
        // flag again if time is left.
        GameState.IsUnlimEnergy.Val = false;
    }

    public void CheckUnlimEnergy()
    {
        Run(CountDown());
        Run(OfferEnergy());
    }

    public void GetExtraCoinsCommand()
    {
        // Hidden as soon as the video is asked for. If no reward follows, the rest period has not
        // begun, and OfferCoins can show the offer again at its next check.
        IsExtraCoins = false;
        _adsController.ShowRewardedVideo(PayCoins, null);
    }

    public void GetUnlimEnergyCommand() => _adsController.TryRewardedVideo(BeginUnlimEnergy);

    private void Run(IEnumerator<Wait> routine) => _routines.Add(World.Current.Routines.Run(routine));

    private void PayCoins()
    {
        ExtraCoinsClaimedTimes.Val++;
        RpgData.AddCoins(FreeCoinsAmount);
        _lastFreeCoinsTime = Now;
        _signalBus.Fire(new AnalyticsEventSignal("ExtraCoins_" + FreeCoinsAmount));
    }

    private void BeginUnlimEnergy()
    {
        // Must be set before CountDown starts, since that routine reads the due time once.
        GameState.UnlimEnergyDueTime.Val = Now.AddMinutes(UnlimMinutes);
        IsUnlimEnergyOffer = false;
        Run(CountDown());
        _signalBus.Fire(new AnalyticsEventSignal("UnlimEnergy"));
    }

    private IEnumerator<Wait> OfferCoins()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (Now - _lastFreeCoinsTime < RestAfterClaim)
                continue;

            IsExtraCoins = _adsController.RewardedVideoAvailable
                && LoadingSceneController.CurrentSceneName != CoreConfig.TUTORIAL_SCENE;
            // Grows by 100 with each claim: 100 after none, 200 after one, 500 after four.
            FreeCoinsAmount = CoinsPerClaim * (ExtraCoinsClaimedTimes.Val + 1);
        }
    }

    private IEnumerator<Wait> OfferEnergy()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            IsUnlimEnergyOffer = !IsUnlimEnergy && _adsController.RewardedVideoAvailable;
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        DateTime due = GameState.UnlimEnergyDueTime.Val;
        // The condition also assigns the flag, so the pass that ends the loop sets it to false. A
        // due time already past does so on the first pass.
        while (IsUnlimEnergy = due > Now)
        {
            // Hours and minutes: 29 minutes 50 seconds left shows as 0:29.
            TimeLeft = $"{(int)(due - Now).TotalHours}:{(due - Now).Minutes}";
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
