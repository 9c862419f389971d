namespace Kelvadi.Game.Gameplay;

public sealed partial class GeneralActions
{
    public const int CoinsForVideo = 100;
    public const int MeatForVideo = 2;

    private const float AdvertDelayAfterDeath = 2f;

    private IAdsController _adsController = null!;

    /// <summary>An interstitial, for a player who is through the tutorial and has never paid.</summary>
    public void ShowAds()
    {
        if (RpgData.IsGameTutorialEnded && !RpgData.IsBuyForRealMoney)
            _adsController.TryInterstitial();
    }

    public void ShowInterstitialAdsOnSecondTime()
    {
        if (RpgData.IsAllowedToShowAds)
            ShowAds();
        else
            Log.Info("not allowed to show ads");
    }

    /// <summary>A death that offers no revival video is followed by an interstitial instead.</summary>
    public void ShowAdsAfterDied(bool offersVideo)
    {
        if (!offersVideo && !RpgData.IsBuyForRealMoney)
            After(AdvertDelayAfterDeath, _adsController.TryInterstitial);
    }

    /// <summary>A video whose reward the caller grants, whatever becomes of it.</summary>
    public void ShowVideoAds() => _adsController.TryRewardedVideo(null);

    public void ShowWatchVideoForMoney() =>
        ShowVideoFor(AdsController.Reward.COINS, AdsController.VIDEO_COINS_SUCCESS_KEY, () => RpgData.AddCoins(CoinsForVideo));

    public void ShowWatchVideoForFood() =>
        ShowVideoFor(AdsController.Reward.MEAT, AdsController.VIDEO_MEAT_SUCCESS_KEY, () => RpgData.AddMeat(MeatForVideo));

    protected override void Inject(Container services) => _adsController = services.Get<IAdsController>();

    private void ShowVideoFor(AdsController.Reward kind, string successTerm, Action pay)
    {
        AnalyticsController.VideoAdsShown();
        if (!_adsController.TryRewardedVideo(pay + (() => Notify(successTerm)), Fail))
            Fail();

        void Fail() => Notify(AdsController.VIDEO_FAILED_KEY);

        void Notify(string term) => InfoAboutReceiveMoney.Instance?.ShowNotification(kind, term);
    }
}
