/*
 * Follows one paid island from a failed first list through purchase, download, restart and
 * departure, then plays it again in a second game with the server stopped. The second game relies
 * on what the first left on disk, so their order matters. The free island serves only to compare
 * buttons.
 */
namespace Kelvadi.Game.Tests.Locations;

public sealed class TravelPlayThrough : LocationServerTest
{
    [Fact]
    public void An_island_is_bought_downloaded_and_entered_and_stays_playable_with_no_server()
    {
        // As when the game's own server comes up after the first frame.
        Faults["list"] = Answer("", status: 503);
        Play(game =>
        {
            Await(game, () => game.Lines.Contains("Bundle download Failed"));
            Faults.Clear();
            GoHunting(game);
            game.WalkIntoPortal();
            AwaitList(game);
            game.Frames(2);
            Assert.False(game.Sees(CoreConfig.GAME_SCENE));
            Assert.Equal(("Get", "Buy"), (game.ButtonOf(Free).Name, game.ButtonOf(Paid).Name));

            int price = BundleManager.Instance!.Bundles.Single(item => item.name == Paid).price;
            // One level short is refused without an offer of the shop, even with enough coins; one
            // coin short at the right level is refused with it.
            ExpectRefusal(game, GameConfig.MinDlcLevel - 1, price, offersShop: false);
            ExpectRefusal(game, GameConfig.MinDlcLevel, price - 1, offersShop: true);
            // The key that the card shows buys it, as a click would.
            RpgData.CoinsAmount = price;
            game.PressKeyShownOn(game.ButtonOf(Paid));
            Assert.Equal(0, RpgData.CoinsAmount);

            game.Frames();
            StartDownload(game, Paid);
            AwaitArrival(game, Paid);
            LoadingSceneController.RestartCurrent();
            AwaitArrival(game, Paid);
            Assert.NotNull(RpgPlayerController.Instance);

            OpenPlaces(game);
            // The place where the player stands is not offered as a destination.
            Assert.False(game.Sees(Paid));
            game.Click(game.ButtonOf(CoreConfig.HOME_SCENE));
            game.WaitForScene(CoreConfig.HOME_SCENE);
            // Leaving the island also removes its scene from the defined ones.
            Assert.DoesNotContain(Paid, game.World.Scenes.Names);
        });

        StopServer();
        Play(game =>
        {
            GoHunting(game);
            game.TravelTo(Paid);
            Assert.NotNull(RpgPlayerController.Instance);

            game.Enter(CoreConfig.GAME_SCENE);
            OpenPlaces(game);
            // Deleted while its card is still shown, so the click finds no pack. The button turns
            // to "Get" and not "Buy", as the purchase is kept.
            BundleUtils.Deletebundle(Paid);
            game.Click(game.ButtonOf(Paid));
            Assert.Equal("Get", game.ButtonOf(Paid).Name);
        });
    }

    private static void OpenPlaces(GameRun game)
    {
        BundleListViewController.I!.ShowSceneList();
        game.Seconds(0.4f);
    }

    private static void ExpectRefusal(GameRun game, int level, int coins, bool offersShop)
    {
        (game.Player.RPGSYS.CurrentLevel, RpgData.CoinsAmount) = (level, coins);
        game.Click(game.ButtonOf(Paid));
        game.Seconds(0.3f);
        // The coins are compared as well, so a refusal must not charge anything.
        Assert.Equal((true, offersShop, coins), (game.Sees("PlaceRefusal"), game.Sees("ToShop"), RpgData.CoinsAmount));
        game.Press(Key.Enter);
        game.Seconds(0.3f);
    }
}
