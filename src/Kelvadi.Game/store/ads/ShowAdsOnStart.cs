namespace Kelvadi.Game.Store;

/// <summary>An interstitial at every second start of a scene, once the player's level allows adverts.</summary>
public sealed class ShowAdsOnStart : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(ShowAdsOnStart));
    private static int _count;

    private IAdsController _adsController = null!;

    protected override void Inject(Container services) => _adsController = services.Get<IAdsController>();

    protected override void WhenStarted()
    {
        if (!RpgData.IsAllowedToShowAds)
            Log.InfoF("Must reach level {0} to see ads", GameConfig.LevelToShowAds);
        else if (++_count % 2 == 0)
            _adsController.TryInterstitial();
    }
}
