namespace Kelvadi.Game.Gameplay;

public sealed partial class GeneralActions
{
    private const float AdvertDelayAfterDeath = 2f;

    private IAdsController _adsController = null!;

    /// <summary>An interstitial, for a player who is through the tutorial and has never paid.</summary>
    public void ShowAds()
    {
        if (RpgData.IsGameTutorialEnded && !RpgData.IsBuyForRealMoney)
            ShowInterstitialIfAvailable();
    }

    public void ShowInterstitialAdsOnSecondTime()
    {
        if (RpgData.IsAllowedToShowAds)
            ShowAds();
        else
            World.Log.Info("not allowed to show ads");
    }

    /// <summary>A death that offers no revival video is followed by an interstitial instead.</summary>
    public void ShowAdsAfterDied(bool offersVideo)
    {
        if (!offersVideo && !RpgData.IsBuyForRealMoney)
            After(AdvertDelayAfterDeath, ShowInterstitialIfAvailable);
    }

    /// <summary>A video whose reward the caller grants, whatever becomes of it.</summary>
    public void ShowVideoAds()
    {
        if (_adsController.RewardedVideoAvailable)
            _adsController.ShowRewardedVideo(null, null);
    }

    protected override void Inject(Container services) => _adsController = services.Get<IAdsController>();

    private void ShowInterstitialIfAvailable()
    {
        if (_adsController.InterstitialAvailable)
            _adsController.ShowInterstitial();
    }
}
