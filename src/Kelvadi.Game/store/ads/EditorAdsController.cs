namespace Kelvadi.Game.Store;

/// <summary>For running without any advert network: nothing is shown, and every video counts as watched.</summary>
public sealed class EditorAdsController : IAdsController
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(EditorAdsController));

    public bool InterstitialAvailable => true;

    public bool RewardedVideoAvailable => true;

    public void ShowInterstitial() => Log.Info("Showing interstitial");

    public void ShowRewardedVideo(Action? onOk, Action? onFailed)
    {
        Log.Info("Showing rewarded ad");
        onOk?.Invoke();
    }
}
