/*
 * Builds the places window and its refusal notice, and hands both to a BundleListViewController,
 * which fills the row of cards. That row is shared: the list scrolls it, the controller puts cards
 * in it, and CardKeys deals out digit keys by the order of its children. The family switch writes
 * straight to RpgData and is read back from there when the list is shown.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Locations;

/// <summary>The window that a portal opens, and the refusal that may open over it.</summary>
internal static class PlacesWindow
{
    private const float Width = 798f;

    /// <summary>
    /// The templates are shared, but each asks isUsual anew whenever it builds a card, so the
    /// hunting card takes Enter only if it is built while the player is at home.
    /// </summary>
    private static readonly Template[] BuiltIn =
    [
        PlaceCard.ForScene(CoreConfig.HOME_SCENE, "PlaceHomeKey", "home", isUsual: () => true),
        PlaceCard.ForScene(CoreConfig.GAME_SCENE, "PlaceHuntingKey", "hunting", isUsual: () => IsAtHome),
    ];

    private static bool IsAtHome => LoadingSceneController.CurrentSceneName == CoreConfig.HOME_SCENE;

    public static void AddTo(PlayScreen screen)
    {
        var cards = new Row("Place cards") { Gap = Spacing.Small, Padding = new Insets(Spacing.Small, Spacing.Tiny) };
        var list = new ScrollList("Place list", isHorizontal: true) { Content = cards };
        var family = new Switch("WithFamily") { Changed = isOn => RpgData.IsHuntingWithFamily = isOn };
        var company = new Row("Company")
        {
            Children = { new Icon(Icons.Family), new Label("Hint", Styles.Strong) { Term = "PlaceWithFamilyKey" }, family },
        };
        var window = new Window("Places", "PlacesTitleKey", Width, new Truce(), new CardKeys(cards))
        {
            Content = { list, company },
        };

        var refusal = new Notice("PlaceRefusal", "PlaceRefusalTitleKey", Icons.Lock);
        var shop = new TextButton("ToShop", "ToShopKey", Tone.Gold, Icons.Shop);
        refusal.Buttons.Children.Add(shop);
        refusal.AddOk().Clicked = () => refusal.IsActive = false;
        shop.Clicked = () =>
        {
            // The notice goes first, so that it does not stay open over the shop. Without a shop
            // controller, that is all the button does.
            refusal.IsActive = false;
            ShopUIController.Instance?.Open();
        };

        var places = new BundleListViewController
        {
            window = window,
            scrollBar = list.Scrollbar!,
            listContent = cards,
            viewTemplate = PlaceCard.ForLocations,
            staticScenes = BuiltIn,
            infoWidnow = refusal,
            infoWidnowtext = refusal.Text,
            shopButton = shop,
        };
        window.Closing = places.HideSceneList;
        places.OnShowList += Click;
        places.OnHideList += Click;
        // The widgets are built only once, so what depends on the scene and on RpgData is brought
        // up to date here, at each showing.
        places.OnShowList += () =>
        {
            company.IsActive = RpgData.FindMate && IsAtHome;
            family.SetQuietly(RpgData.IsHuntingWithFamily);
        };
        screen.AddWindow(window, places);
        screen.Windows.Children.Add(refusal);
    }

    private static void Click() => GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
}
