namespace Kelvadi.Game.Store;

/// <summary>The advert service. Ask whether one is available before showing it.</summary>
public interface IAdsController
{
    bool InterstitialAvailable { get; }

    bool RewardedVideoAvailable { get; }

    void ShowInterstitial();

    /// <param name="onOk">Runs when the video was watched to its end; this is where a reward is paid.</param>
    void ShowRewardedVideo(Action? onOk, Action? onFailed);
}
