namespace Kelvadi.Game.Store;

/// <summary>Takes the player to where the game is rated: the review prompt when one is ready, else the store page.</summary>
public static class RateGameController
{
    private static ReviewInfo? playReviewInfo;

    public static bool inAppReviewAvailable => playReviewInfo is not null;

    private static ReviewService Reviews => World.Current.Services.Get<ReviewService>();

    public static void Init() => RequestInAppReview();

    public static void RequestInAppReview() => Reviews.RequestReviewFlow(review => playReviewInfo = review);

    public static void OpenStorePage() => ExternalLinkOpener.Links.OpenStorePage(World.Current.Settings["ApplicationId"]);

    public static void RateGame()
    {
        if (playReviewInfo is null)
        {
            OpenStorePage();
            return;
        }

        Reviews.LaunchReviewFlow(playReviewInfo);
        playReviewInfo = null;
        RequestInAppReview();
    }
}
