namespace Kelvadi.Game.Store;

/// <summary>An interstitial on the start screen, for a paying player who has been there before.</summary>
public sealed class StartAdsController : Component
{
    private const float Delay = 2f;

    private IAdsController _adsController = null!;

    protected override void Inject(Container services) => _adsController = services.Get<IAdsController>();

    protected override void WhenStarted()
    {
        if (!RpgData.IsBuyForRealMoney)
            return;

        if (RpgData.IsFirstTimeLoadedGame)
            RpgData.IsFirstTimeLoadedGame = false;
        else
            After(Delay, _adsController.TryInterstitial);
    }
}
