/*
 * Gives a spell of unlimited energy for a video and shows the time left. The video's callback sets
 * the end time, refreshes the view and adds mana; a routine repeats Refresh every second. Refresh
 * derives the flag, panel and button from the static end time, so a spell goes on across scenes.
 */
namespace Kelvadi.Game.Store;

/// <summary>The older offer of unlimited energy, which a restart forgets.</summary>
public sealed class UnlimEnergyController : Component
{
    private const int EnergyAtOnce = 1000;

    /// <summary>
    /// The default is the earliest date, so no spell is running at first.
    /// </summary>
    private static DateTime _endTime;

    private IAdsController _adsController = null!;

    public static bool IsUnlimEnergy { get; private set; }

    public required SceneObject GetEnergyBtn { get; init; }

    public required SceneObject TimerPanel { get; init; }

    public required Label TimerText { get; init; }

    public void GetUnlimEnergy() => _adsController.TryRewardedVideo(() =>
    {
        _endTime = World.Clock.Now.AddMinutes(GameUiContext.UnlimMinutes);
        Refresh();
        RpgPlayerController.Instance?.AddMana(EnergyAtOnce);
    });

    protected override void Inject(Container services) => _adsController = services.Get<IAdsController>();

    protected override void WhenStarted() => Run(RefreshEverySecond());

    private IEnumerator<Wait> RefreshEverySecond()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(1f);
        }
    }

    private void Refresh()
    {
        TimeSpan left = _endTime - World.Clock.Now;
        // The flag is assigned first, then the panel; the button below depends on the new value.
        TimerPanel.IsActive = IsUnlimEnergy = left > TimeSpan.Zero;
        GetEnergyBtn.IsActive = !IsUnlimEnergy && _adsController.RewardedVideoAvailable;
        if (IsUnlimEnergy)
            TimerText.Write($"{left.Minutes}:{left.Seconds}");
    }
}
