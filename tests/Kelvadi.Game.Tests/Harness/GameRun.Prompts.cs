namespace Kelvadi.Game.Tests.Harness;

public sealed partial class GameRun
{
    // The promotions report a missing server whenever its refusal happens to arrive, so that is no fault of any one test.
    private const string NoServer = "WWW error";

    /// <summary>
    /// While this is on, the store interrupts nothing: adverts count as watched, today's login reward counts as taken, and
    /// windows that came up by themselves close again. Master Kelv keeps quiet at home, too.
    /// </summary>
    public bool PassesPrompts { get; set; } = true;

    private void PassPrompts()
    {
        if (World.Services.Get<AdvertService>().Showing is { } advert)
        {
            advert.Watch(Advert.RewardedSeconds);
            advert.Close();
        }

        if (RpgData.IsGameTutorialEnded && Math.Abs(Clock.Now.Ticks - DailyRewardContext.LastLoginTime) > TimeSpan.TicksPerHour)
            DailyRewardContext.LastLoginTime = Clock.Now.Ticks;

        DoubleQuestRewardUIController.I?.SetInfoWindow(false);
        StarterBundleUIController.Instance?.SetInfoWindow(false);
        SaleOfferUIController.Instance?.SetInfoWindow(false);
        RateUsUIController.Instance?.HideRateWindow();
        HomeCutSceneController.I?.Remove();
        HomeTutorialUIController.Instance?.Remove();
    }
}
