/*
 * Closing the rating window leaves the question open, so it can be asked again, while either
 * answer settles it; "Rate" alone also opens a page, hence the count of 0 or 1.
 */
namespace Kelvadi.Game.Tests.Store;

public sealed class PromptTests : GameTest
{
    [Theory]
    [InlineData("RejectRating", 0)]
    [InlineData("Rate", 1)]
    public void Either_answer_ends_the_asking_for_a_rating_and_closing_it_does_not(string answer, int pagesOpened) => Run(game =>
    {
        game.StartWithPrompts();
        RateUsUIController.I!.Open();
        game.Seconds(0.5f);
        game.ClickThrough("Close");
        Assert.False(RpgData.IsRated);

        RateUsUIController.I.Open();
        game.Seconds(0.5f);
        game.ClickThrough(answer);
        Assert.Equal((true, false, pagesOpened), (RpgData.IsRated, game.Sees("RateUs"), game.OpenedPages.Count));
    });
}
