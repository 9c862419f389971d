/*
 * Works to keep one rewarded video and one interstitial loaded ahead of need. The constructor
 * hooks up the events and requests both; a slot that closes asks for the next advert, and one that
 * fails to load goes through Retry, which waits and asks again. The slots' events pass through the
 * dispatcher, so the handlers change the counters and run the callers' callbacks there and not on
 * the network's thread.
 */
namespace Kelvadi.Game.Store;

/// <summary>Adverts from one network. Its events come from another thread, and failed loads are retried.</summary>
public sealed class DirectAdsController : IAdsController
{
    private const float LongRest = 180f;
    private const float RewardedRest = 10f;
    private const float InterstitialRest = 5f;
    private const int RewardedRetries = 2;
    private const int InterstitialRetries = 4;

    private static readonly ILog Log = LogManager.GetLogger(nameof(DirectAdsController));

    private readonly MainThreadDispatcher _mainThreadDispatcher;
    private readonly AdvertNetwork _network;
    private readonly AdvertSlot _rewardBasedVideo;
    private AdvertSlot? _interstitial;
    private Action? _onRewardedVideoSuccess;
    private Action? _onRewardedVideoFail;
    /// <summary>
    /// Tells OnVideoClosed whether the video now closing earned its reward; cleared with each new
    /// request.
    /// </summary>
    private bool _isLastVideoRewarded;
    private int _interstitialFailedInRow;
    private int _rewardedFailedToLoadInRow;

    public DirectAdsController(MainThreadDispatcher dispatcher, AdvertNetwork network)
    {
        (_mainThreadDispatcher, _network) = (dispatcher, network);
        network.Initialise(World.Current.Settings["AdvertApplicationId"]);
        _rewardBasedVideo = new AdvertSlot(network, isRewarded: true);
        _rewardBasedVideo.Loaded += () => dispatcher.Dispatch(() => _rewardedFailedToLoadInRow = 0);
        _rewardBasedVideo.FailedToLoad += message => dispatcher.Dispatch(() => OnVideoFailedToLoad(message));
        _rewardBasedVideo.Rewarded += () => dispatcher.Dispatch(OnRewarded);
        _rewardBasedVideo.Closed += () => dispatcher.Dispatch(OnVideoClosed);
        // Requested only after the handlers are attached, so that no result of the first load is
        // missed.
        RequestRewardedVideo();
        RequestInterstitial();
    }

    public bool InterstitialAvailable => _interstitial is { IsLoaded: true };

    public bool RewardedVideoAvailable => _rewardBasedVideo.IsLoaded;

    public void ShowInterstitial()
    {
        if (_interstitial is { IsLoaded: true })
            _interstitial.Show();
    }

    public void ShowRewardedVideo(Action? onOk, Action? onFailed)
    {
        // Neither callback runs in this case, so a caller waiting for one must check availability
        // first.
        if (!RewardedVideoAvailable)
            return;

        (_onRewardedVideoSuccess, _onRewardedVideoFail) = (onOk, onFailed);
        _rewardBasedVideo.Show();
    }

    private static void Retry(ref int failedInRow, int retries, float rest, Action request)
    {
        // The wait grows with each failure in a row, then a long one starts the series again:
        // rewarded videos wait 10, 20 and 180 seconds, interstitials 5, 10, 15, 20 and 180. The
        // count is settled here because an iterator such as RequestAfter cannot take a ref
        // parameter.
        failedInRow = failedInRow < retries ? failedInRow + 1 : 0;
        World.Current.Routines.Run(RequestAfter(failedInRow == 0 ? LongRest : rest * failedInRow, request));
    }

    private static IEnumerator<Wait> RequestAfter(float seconds, Action request)
    {
        // Unscaled time, so a paused or slowed game does not hold the request back.
        yield return Wait.UnscaledSeconds(seconds);
        request();
    }

    private void RequestRewardedVideo()
    {
        _isLastVideoRewarded = false;
        _rewardBasedVideo.Load(World.Current.Settings["RewardedUnitId"]);
    }

    private void OnVideoFailedToLoad(string message)
    {
        Log.Err("rewarded HandleRewardBasedVideoFailedToLoad event received with message: " + message);
        Retry(ref _rewardedFailedToLoadInRow, RewardedRetries, RewardedRest, RequestRewardedVideo);
    }

    private void OnRewarded()
    {
        _onRewardedVideoSuccess?.Invoke();
        _isLastVideoRewarded = true;
    }

    private void OnVideoClosed()
    {
        // Closing without a reward counts as failure, so Rewarded has to be dispatched before
        // Closed.
        if (!_isLastVideoRewarded)
            _onRewardedVideoFail?.Invoke();
        RequestRewardedVideo();
    }

    private void RequestInterstitial()
    {
        // Interstitials get a new slot for each request, with its handlers attached anew; the
        // rewarded slot is kept and loaded again.
        _interstitial?.Destroy();
        _interstitial = new AdvertSlot(_network, isRewarded: false);
        _interstitial.Loaded += () => _mainThreadDispatcher.Dispatch(() => _interstitialFailedInRow = 0);
        _interstitial.FailedToLoad += _ => _mainThreadDispatcher.Dispatch(OnInterstitialFailedToLoad);
        _interstitial.Closed += () => _mainThreadDispatcher.Dispatch(RequestInterstitial);
        _interstitial.Load(World.Current.Settings["InterstitialUnitId"]);
    }

    private void OnInterstitialFailedToLoad()
    {
        Log.Info("Interstitial ad failed to load");
        Retry(ref _interstitialFailedInRow, InterstitialRetries, InterstitialRest, RequestInterstitial);
    }
}
