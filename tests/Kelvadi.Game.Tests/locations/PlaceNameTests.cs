/*
 * Checks the names that places carry in the window when the game runs in Russian. One test
 * compares them before and after a download; the other feeds the game lists whose titles are
 * missing or unfit. Both read the shown text through TitleOn.
 */
namespace Kelvadi.Game.Tests.Locations;

public sealed class PlaceNameTests : LocationServerTest
{
    public PlaceNameTests() => Language = "ru";

    [Fact]
    public void An_island_is_named_in_the_players_language_before_and_after_it_is_downloaded() => Play(game =>
    {
        GoHunting(game);
        game.WalkIntoPortal();
        AwaitList(game);
        Assert.Equal(("Вулканический остров", "Зимний остров"), (TitleOn(game, Paid), TitleOn(game, Free)));

        // Exactly the price, so the click buys the place. The frame after it lets the card change
        // before its button is looked up again.
        RpgData.CoinsAmount = BundleManager.Instance!.Bundles.Single(item => item.name == Paid).price;
        game.Click(game.ButtonOf(Paid));
        game.Frames();
        StartDownload(game, Paid);
        AwaitArrival(game, Paid);

        game.Enter(CoreConfig.GAME_SCENE);
        BundleListViewController.I!.ShowSceneList();
        game.Seconds(0.4f);
        Assert.Equal(("Вулканический остров", "Зимний остров"), (TitleOn(game, Paid), TitleOn(game, Free)));
    });

    /// <summary>
    /// Each fragment is appended right after the price. They cover no titles, null, another
    /// language only, wrong types, an array, 81 letters and blanks, and all must fall back to
    /// descName.
    /// </summary>
    [Fact]
    public void A_list_without_fit_names_in_the_players_language_still_serves_with_its_one_name() => Play(game =>
    {
        string[] titles =
        [
            "",
            """, "titles": null""",
            """, "titles": { "en": "Volcano Island" }""",
            """, "titles": { "ru": 7, "en": { "long": "Volcano Island" } }""",
            """, "titles": ["Вулканический остров"]""",
            $$""", "titles": { "ru": "{{new string('в', 81)}}" }""",
            """, "titles": { "ru": "  " }""",
        ];
        GoHunting(game);
        game.WalkIntoPortal();
        AwaitList(game);
        for (int i = 0; i < titles.Length; i++)
        {
            // Each list names the island anew, so that one which is not taken leaves the name of the one before.
            string listed = $"Volcano Island {i}";
            (Faults["list"], bool hasEnded) = (Answer($$"""
                { "bundles": [{ "name": "{{Paid}}", "descName": "{{listed}}", "price": 1500{{titles[i]}} }], "version": 1 }
                """), false);
            BundleManager.OnListDownloadEnded += () => hasEnded = true;
            BundleManager.Instance!.DownloadBundleList();
            Await(game, () => hasEnded);
            // Lets the open window take up the new list before its text is read.
            game.Frames();

            Assert.Equal(listed, TitleOn(game, Paid));
        }
    });

    private static string TitleOn(GameRun game, string place) =>
        game.Widget<Widget>("Places").FindWidget<Widget>(place)!.FindWidget<Label>("Name")!.Text;
}
