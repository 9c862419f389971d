/*
 * Shows one home element and mirrors the state of its construction. Open asks
 * BuyableObjectsController for the current element, which answers through
 * SetBuyableObjectDescription; FollowConstruction then reads RpgData to choose between the buy and
 * skip buttons. While the element is being built, EveryFrame rewrites the time left, but finishing
 * the building is the work of HomeElementTimer.
 */
namespace Kelvadi.Game.Family;

/// <summary>The window that describes a home element, and offers to build, preview or hurry it.</summary>
public sealed class InfoAboutBuyaleController : AbstractUIConroller
{
    public required Image Photo;
    public required Label Description, Title, Price, ConstructionTimerText;
    public required SceneObject InfoBtn, BuyButton, SkipButton;

    /// <summary>The button that ends a preview.</summary>
    public required SceneObject PreviewButton;

    private IAdsController _adsController = null!;
    private bool _isUnderConstruction;
    /// <summary>
    /// Keeps IsOpened true while the window is hidden for a preview, so ElementToBuyTrigger does
    /// not bring up the info button.
    /// </summary>
    private bool _isUnderPreview;
    private long _timerTime;
    private HomeItemType _homeItemType;

    public static InfoAboutBuyaleController? Instance { get => field.IfAlive(); private set; }

    /// <summary>The window or a preview is showing.</summary>
    public bool IsOpened { get; private set; }

    public override void Open()
    {
        SetInfoWindow(true);
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        BuyableObjectsController.Instance?.ShowInfoCurrentObject();
    }

    public override void Close()
    {
        // Ends the updating of the text here; the construction itself goes on.
        _isUnderConstruction = false;
        base.Close();
    }

    public override void SetInfoWindow(bool state)
    {
        base.SetInfoWindow(state);
        IsOpened = state || _isUnderPreview;
    }

    public void SetInfoButton(bool state) => InfoBtn.IsActive = state;

    public void SetPreviewButton(bool state) => PreviewButton.IsActive = state;

    public void SetBuyableObjectDescription(BuyableObjectsController.ElementToBuy elementToBuy)
    {
        _homeItemType = elementToBuy.homeItemType;
        (Photo.Sprite, Description.Term, Title.Term) = (elementToBuy.photo, elementToBuy.descriptionKey, elementToBuy.nameKey);
        Price.Write($"{new CoinAmount(elementToBuy.price)}");
        // Minutes become milliseconds: 90 gives 5,400,000, shown as 01:30:00. During construction
        // EveryFrame replaces this with the time left.
        HomeElementTimer.ShowSpan(ConstructionTimerText, elementToBuy.timeToConstruct * TimeSpan.MillisecondsPerMinute);
        // Must precede the next line, which reads the flag it sets.
        FollowConstruction();
        ConstructionTimerText.IsActive = _isUnderConstruction || elementToBuy.constructionTimer is not null;
    }

    public void Buy()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.BuyHomeElement();
        // Read back from RpgData, because a purchase can be refused, and then the buy button has
        // to stay.
        FollowConstruction();
    }

    /// <summary>
    /// The countdown is cut short in SkipTimer, which is handed over as the video's callback;
    /// without a video a notice is shown instead.
    /// </summary>
    public void SkipElementConstruction()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        if (_adsController.RewardedVideoAvailable)
            _adsController.ShowRewardedVideo(SkipTimer, null);
        else
            InfoAboutReceiveMoney.Instance?.ShowNotification(AdsController.Reward.NONE, AdsController.VIDEO_FAILED_KEY);
    }

    public void SkipTimer()
    {
        BuyableObjectsController.Instance?.CancelTimer();
        AnalyticsController.TrackSkipConstructionVideo();
    }

    public void Preview()
    {
        // Set before the preview starts, so that hiding the window leaves IsOpened true.
        _isUnderPreview = true;
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.PreviewHomeElement();
    }

    public void ClosePreview()
    {
        // Cleared first, so that IsOpened follows the window again when the preview's end shows or
        // hides it.
        _isUnderPreview = false;
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        GeneralActions.Instance?.ClosePreview();
    }

    public void ShowNotEnoughMoneyHint() => OutOfMoneyUIController.I?.Open();

    protected override void Inject(Container services) => _adsController = services.Get<IAdsController>();

    protected override void WhenCreated() => Instance = this;

    protected override void EveryFrame()
    {
        if (!_isUnderConstruction)
            return;

        long left = _timerTime - TimelineUtils.CurrentTimeMilis();
        // At zero the element still counts as being built, as in HomeElementTimer.
        _isUnderConstruction = left >= 0;
        if (_isUnderConstruction)
            HomeElementTimer.ShowSpan(ConstructionTimerText, left);
    }

    private void FollowConstruction()
    {
        _isUnderConstruction = RpgData.IsHomeElementUnderConstruction(_homeItemType);
        _timerTime = RpgData.GetElementConstructionTime(_homeItemType);
        (BuyButton.IsActive, SkipButton.IsActive) = (!_isUnderConstruction, _isUnderConstruction);
    }
}
