namespace Kelvadi.Services.Phone;

/// <summary>A review that is ready to be asked for.</summary>
public sealed record ReviewInfo(string ApplicationId);

/// <summary>Stands in for a phone's review prompt, with the store page of the game.</summary>
public sealed class ReviewService(LinkOpener links)
{
    /// <param name="completed">Told in a later frame; it gets nothing when the game has no id to be reviewed under.</param>
    public void RequestReviewFlow(Action<ReviewInfo?> completed) => World.Current.Routines.Run(Prepare(completed));

    public void LaunchReviewFlow(ReviewInfo review) => links.OpenStorePage(review.ApplicationId);

    private static IEnumerator<Wait> Prepare(Action<ReviewInfo?> completed)
    {
        yield return Wait.Frame;
        completed(World.Current.Settings["ApplicationId"] is { Length: > 0 } id ? new ReviewInfo(id) : null);
    }
}
