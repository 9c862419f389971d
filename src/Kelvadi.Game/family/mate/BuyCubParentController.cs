namespace Kelvadi.Game.Family;

/// <summary>The breed window, where a cub is named and paid for, and the love scene that follows it.</summary>
public sealed class BuyCubParentController : AbstractUIConroller
{
    private const string NoMoneyKey = "NotEnoughMoneyKey";
    private const string NoNameKey = "InputNameHintKey";
    private const int PriceDelta = 500;
    private const float TimeToShowLovePreview = 8f;
    private const float SubscriptionDelay = 0.3f;
    private const float RateDelay = 0.1f;

    private bool _isShowLove;

    public static BuyCubParentController? I { get => field.IfAlive(); private set; }

    /// <summary>Says what is lacking, be it coins or a name.</summary>
    public required Label NotEnoughMoney { get; init; }

    public required InputField name { get; init; }

    public required Label price { get; init; }

    public bool _isBoy { get; set; } = true;

    public override void Open()
    {
        _isShowLove = true;
        if (RpgData.FindMate)
            base.Open();
        else
            HomeTutorialUIController.Instance?.ShowFindMateFirst();
    }

    public void BuyCub()
    {
        string cubName = name.Text.Trim();
        if (RpgData.CoinsAmount < RpgData.PriceForCub)
        {
            ShowNotification(NoMoneyKey);
            AnalyticsController.NotEnoughMoneyBuyCub();
            return;
        }

        if (cubName.Length == 0)
        {
            ShowNotification(NoNameKey);
            return;
        }

        Close();
        CubSystem.AddCub(cubName, _isBoy);
        RpgData.ReduceCoins(RpgData.PriceForCub);
        AnalyticsController.BuyCub();
        RpgData.PriceForCub += PriceDelta;
        name.Text = "";
        MakeLoveUIController.Instance?.Open();
    }

    protected override void WhenCreated()
    {
        I = this.UnlessCopyOf(I);
        name.Changed += TakeBackNoNameNotice;
    }

    protected override void WhenEnabled() => SubscribeWithDelay(SubscriptionDelay);

    protected override void WhenDisabled()
    {
        MakeLoveUIController.Instance?.OnLoveEffectMiddle -= OnLoveEffectMiddle;
        MakeLoveUIController.Instance?.OnLoveEffectFinished -= AskToRateTheGame;
    }

    protected override void OnOpened()
    {
        price.Write($"{new CoinAmount(RpgData.PriceForCub)}");
        NotEnoughMoney.IsActive = false;
        name.Focus();
    }

    private void SubscribeWithDelay(float time) => After(time, () =>
    {
        MakeLoveUIController.Instance?.OnLoveEffectMiddle += OnLoveEffectMiddle;
        MakeLoveUIController.Instance?.OnLoveEffectFinished += AskToRateTheGame;
    });

    private void ShowNotification(string strKey)
    {
        // Switching it off and on plays its animation from the start.
        NotEnoughMoney.Term = strKey;
        NotEnoughMoney.IsActive = false;
        NotEnoughMoney.IsActive = true;
    }

    // A name that has been typed answers the notice that asked for one.
    private void TakeBackNoNameNotice(string text)
    {
        if (NotEnoughMoney.Term == NoNameKey && text.Trim().Length > 0)
            NotEnoughMoney.IsActive = false;
    }

    private void OnLoveEffectMiddle()
    {
        MakeLoveController.Instance?.ShowLove(_isShowLove);
        Run(showPreviewInTheWorld(TimeToShowLovePreview));
    }

    private IEnumerator<Wait> showPreviewInTheWorld(float time)
    {
        GeneralActions.Instance?.PreviewLove(_isShowLove);
        if (!_isShowLove)
            yield break;

        yield return Wait.Seconds(time);
        MakeLoveUIController.Instance?.Open();
        _isShowLove = false;
    }

    // The starter offer has been waiting for the fade to end, and is given a moment to come up first.
    private void AskToRateTheGame() => After(RateDelay, () =>
    {
        if (!_isShowLove && !RpgData.IsRated && StarterBundleUIController.Instance is not { Root.IsActive: true })
            RateUsUIController.I?.Open();
    });
}
