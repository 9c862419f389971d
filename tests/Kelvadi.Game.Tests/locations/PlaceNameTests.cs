namespace Kelvadi.Game.Tests.Locations;

public sealed class PlaceNameTests : LocationServerTest
{
    public PlaceNameTests() => Language = "ru";

    [Fact]
    public void An_island_is_named_as_listed_until_its_own_texts_are_here_and_then_in_the_players_language() => Play(game =>
    {
        GoHunting(game);
        game.WalkIntoPortal();
        AwaitList(game);
        Assert.Equal("Volcano Island", TitleOn(game, Paid));

        RpgData.CoinsAmount = BundleManager.Instance!.Bundles.Single(item => item.name == Paid).price;
        game.Click(game.ButtonOf(Paid));
        game.Frames();
        StartDownload(game, Paid);
        AwaitArrival(game, Paid);

        game.Enter(CoreConfig.GAME_SCENE);
        BundleListViewController.I!.ShowSceneList();
        game.Seconds(0.4f);
        Assert.Equal(("Вулканический остров", "Winter Island"), (TitleOn(game, Paid), TitleOn(game, Free)));
    });

    private static string TitleOn(GameRun game, string place) =>
        game.Widget<Widget>("Places").FindWidget<Widget>(place)!.FindWidget<Label>("Name")!.Text;
}
