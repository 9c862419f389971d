/*
 * Covers what leads a player out of the game or back to an offer: links, the apps page, the
 * promotion popup and the bonus window. Pages are recorded instead of shown, and the tests read
 * them from OpenedPages. The descriptor test feeds texts straight into the page and the popup,
 * after their own requests to the server have been answered.
 */
namespace Kelvadi.Game.Tests.Store;

public sealed class PromotionTests : OnlineTest
{
    /// <summary>
    /// A template: as it stands it is malformed, and a test fills in URL and COLOUR to make it
    /// valid. Replace minds the case, so the keys ExternalUrl and IconUrl stay whole. The colours
    /// are written in three ways on purpose, with 0x, with # and bare.
    /// </summary>
    private const string Promo = """
        { "IsEnabled": true, "ExternalLink": true, "ExternalUrl": "URL", "FrameColor": "0xFF000080", "NewTextColor": "#FF0000",
          "PlayBtnColor": "FF0000", "PlayBtnTextColor": "COLOUR",
          "App-Android": { "IconUrl": "{Server}/promo/cubs.png", "Id": "a" } }
        """;

    [Fact]
    public void Only_web_pages_are_opened_and_an_app_id_is_escaped() => Run(game =>
    {
        foreach (string address in (string[])["file:///etc/passwd", "javascript:alert(1)", "/bin/sh", "-x", ""])
            ExternalLinkOpener.Links.Open(address);
        ExternalLinkOpener.Links.OpenStorePage("a&b=$(c) #");
        // Single also proves that none of the five addresses above was opened.
        Assert.EndsWith("?id=a%26b%3D%24%28c%29%20%23", Assert.Single(game.OpenedPages));
    });

    [Fact]
    public void The_servers_descriptors_fill_the_apps_page_and_the_popup()
    {
        PlayTogether([], game =>
        {
            // The start screen's own page and popup ask the server as it opens; a second page would share their files.
            game.WaitForScene(CoreConfig.INTRO_SCENE);
            // The page shows its two built-in entries at once, and the server's two once the second icon is in.
            MoreAppsHandler apps = game.World.Scenes.Find<MoreAppsHandler>()!;
            Await(game, () => File.Exists(MoreAppsPage.Utils.GetImagePath(1)) && apps.Apps.ItemCount == 2);
            // A newer version with one entry in place of two, so the second icon's file has to go
            // along with its entry.
            apps.updateMoreAppsPage("""{ "Version": 2, "AppsList-Android": [{ "IconUrl": "{Server}/promo/cubs.png" }] }""");
            Await(game, () => apps.Apps.ItemCount == 1);
            Assert.False(File.Exists(MoreAppsPage.Utils.GetImagePath(1)));

            CrossPromoController popup = CrossPromoController.I!;
            // The popup's own answer must be in first, or it could arrive among the ones handed
            // over below.
            Await(game, () => game.Lines.Contains("CrossPromo: promo window disabled on server"));
            foreach (string malformed in (string[])["", "[]", "{ \"IsEnabled\": 3 }", Promo])
            {
                popup.HandleResponse(malformed);
                game.ExpectError("malformed descriptor");
            }

            popup.HandleResponse(Promo.Replace("COLOUR", "FFFFFF").Replace("URL", "http://127.0.0.1/news"));
            Await(game, () => popup.PromoWindow.IsActive);
            game.Seconds(0.5f);
            game.ClickThrough("PromoPlay");
            Assert.True(CrossPromoController.HasVisited(Assert.Single(game.OpenedPages)));
        });
    }

    [Fact]
    public void A_reward_brings_back_the_bonus_window_until_it_has_been_closed_five_times() => PlayTogether([], game =>
    {
        game.StartWithPrompts();
        // Runs one round past the limit: the last reward is shown like the others, but the loop
        // leaves before waiting for a window that must stay away.
        for (int closing = 1; closing <= ExtraCoinsUIController.MAX_TIMES_SHOW + 1; closing++)
        {
            InfoAboutReceiveMoney.Instance!.ShowNotificationRealMoney(1);
            game.Seconds(InfoAboutReceiveMoney.LifeTime + 0.5f);
            if (closing > ExtraCoinsUIController.MAX_TIMES_SHOW)
                break;

            Await(game, () => game.Sees("Bonuses"));
            game.ClickThrough("Close");
        }

        game.Seconds(2f);
        Assert.False(game.Sees("Bonuses"));
    });
}
