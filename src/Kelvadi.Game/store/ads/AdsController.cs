namespace Kelvadi.Game.Store;

/// <summary>What the reward notice can say about a video.</summary>
public static class AdsController
{
    public const string VIDEO_FAILED_KEY = "VideoResultFailKey";
    public const string VIDEO_COINS_SUCCESS_KEY = "VideoCoinsResultSuccessKey";
    public const string VIDEO_MEAT_SUCCESS_KEY = "VideoMeatResultSuccessKey";

    public enum Reward
    {
        COINS,
        MEAT,
        NONE,
    }

    /// <summary>Shows a video if one is available, and pays when it has been watched.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool TryRewardedVideo(this IAdsController ads, Action? onOk, Action? onFailed = null)
    {
        if (!ads.RewardedVideoAvailable)
            return false;

        ads.ShowRewardedVideo(onOk, onFailed);
        return true;
    }

    /// <summary>Nothing interrupts the tutorial.</summary>
    public static void TryInterstitial(this IAdsController ads)
    {
        if (ads.InterstitialAvailable && LoadingSceneController.CurrentSceneName != CoreConfig.TUTORIAL_SCENE)
            ads.ShowInterstitial();
    }
}
