/*
 * Hands each request to the mediation service, which is initialised on construction; one
 * availability flag answers for both kinds of advert.
 */
namespace Kelvadi.Game.Store;

/// <summary>The game's adverts, through the mediation service.</summary>
public sealed class MediationAdsController : IAdsController
{
    private readonly AdvertService _service;

    public MediationAdsController(AdvertService service)
    {
        _service = service;
        service.Initialise();
    }

    public bool InterstitialAvailable => _service.IsAvailable;

    public bool RewardedVideoAvailable => _service.IsAvailable;

    public void ShowInterstitial() => _service.Show(isRewarded: false);

    /// <summary>
    /// The service's verdict picks one callback; a null one is skipped.
    /// </summary>
    public void ShowRewardedVideo(Action? onOk, Action? onFailed) =>
        _service.Show(isRewarded: true, wasWatched => (wasWatched ? onOk : onFailed)?.Invoke());
}
