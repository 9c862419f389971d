/*
 * Lays out a skin page and joins it to one of two owners: the character window, where it fills a
 * tab, or a window of its own for the cub. The private constructor builds what both share and
 * gives the picker its templates, while the two static methods supply the matching model, picker
 * and button controllers. They also hand the price, the buy button and the notice to the owner's
 * controller, which is why these are kept as fields.
 */
using Kelvadi.Content.Hud;
using Kelvadi.Content.Windows;

namespace Kelvadi.Content.Family;

/// <summary>The turning model beside a button for every skin, in the character window and in the cub's own.</summary>
internal sealed class SkinPage : Row
{
    private const float WindowFrame = 52f;

    // A button is laid out at full size and shown at 0.7 of it, or 0.8 when chosen, so its neighbours' boxes overlap it.
    private const float TabWidth = 79f;
    /// <summary>
    /// In a tab, buttons start 140 - 26 = 114 apart. At 0.7 a button is shown 98 high, which leaves
    /// 16 between two of them. Across, 79 less the shown width of 72.8 leaves about 6. A change to
    /// ButtonSize needs both numbers worked out again.
    /// </summary>
    private const float TabGap = -26f;

    private static readonly Vector2 ButtonSize = new(104f, 140f);

    private readonly Counter _price = new("SkinPrice", Icons.Coin);
    private readonly TextButton _buy = new("BuySkin", "KitBuyKey", Tone.Gold) { Keys = [Key.Enter, Key.PadSouth] };
    private readonly Label _lack = new("SkinNotice", Styles.Hud) { Term = "NotEnoughMoneyKey", Wraps = false, IsActive = false };
    private readonly Row _offer;

    private SkinPage(ModelView model, AbstractChangeColorController picker, Func<AbstractChangeSkinButtonController> newButton)
        : base("SkinPage", picker)
    {
        var tabs = new Row("Skins") { Gap = 0f };
        picker.SkinNameLocalize = new Label("SkinName", Styles.Heading) { Wraps = false };
        picker.TabTemplate = new Template(() => new Column("Tab") { Width = TabWidth, Gap = TabGap });
        // The factory runs for every button drafted, because SkinButton writes that button's own
        // images and price tag into the controller. A shared controller would keep just the last
        // button's.
        picker.ButtonTemplate = new Template(() => SkinButton(newButton()));
        picker.ScrollArea = tabs;
        _offer = new Row("SkinOffer") { Gap = Spacing.Medium, IsActive = false, Children = { _price, _buy } };

        var choice = new Column { Anchor = Anchor.Top, Gap = 0f, Children = { picker.SkinNameLocalize, tabs, _offer } };
        (Size, Gap) = (new Vector2(CharacterTabs.PageWidth, CharacterTabs.PageHeight), Spacing.Medium);
        (_lack.Anchor, _lack.Margin) = (Anchor.Bottom, Spacing.Large);
        // The notice lies over the foot of the model rather than in the column of choices, so
        // showing it does not move the buttons.
        model.Children.Add(_lack);
        Children.Add([model, choice]);
    }

    public static void AddToCharacterWindow(PlayScreen screen)
    {
        var model = new ModelView(new MenuHeroRotator(), new MenuHeroRotator());
        var page = new SkinPage(model, new PlayerChangeColorUIController(), () => new PlayerChangeSkinButtonController());
        // The character window's controller must already be on the screen, since this page only
        // fills in its skin fields and its tab.
        CharacterWindowUIController window = screen.Get<CharacterWindowUIController>();
        (window.priceForSkin, window.PriceSkin, page._buy.Clicked) = (page._price.Amount, page._offer, window.BuySkin);
        (window.BuyButtonSkin, window.SkinMoneyNotificator) = (page._buy, page._lack);
        page.Add(new SkinDefaultChanger());
        screen.CharacterTabs.Fill(CharacterTab.Skins, page);
    }

    public static void AddCubWindow(PlayScreen screen)
    {
        var model = new ModelView(new MenuCubRotator(), new MenuCubRotator());
        var page = new SkinPage(model, new CubChangeColorUIController(), () => new CubChangeSkinButtonController());
        // The page keeps the same width as in the character window; the frame's 52 is added around
        // it.
        var window = new Window("CubSkinWindow", "CubSkinsTitleKey", CharacterTabs.PageWidth + WindowFrame, new Truce())
        {
            Content = { page },
        };
        var controller = new CubSkinChangerUIController
        {
            Root = window,
            CubpriceForSkin = page._price.Amount,
            CubPriceSkin = page._offer,
            CubBuyButtonSkin = page._buy,
            CubSkinMoneyNotificator = page._lack,
        };
        (window.Closing, page._buy.Clicked) = (controller.Close, controller.BuyCurrentSkin);
        screen.AddWindow(window, controller);
    }

    private static CardButton SkinButton(AbstractChangeSkinButtonController skin)
    {
        var amount = new Label("Price", Styles.Strong with { Size = 18f }) { Wraps = false };
        // Glow and picture start without a sprite. The skin's controller holds references to them,
        // as it does to the sign and the price tag.
        skin.SelectedGlow = new Image("Glow", null) { Anchor = Anchor.Fill };
        skin.BtnImage = new Image("Picture", null) { Size = new Vector2(ButtonSize.X - Spacing.Small), Anchor = Anchor.Top };
        skin.OwnedSign = new Icon(Icons.Check, 24f) { Anchor = Anchor.Bottom, Margin = Spacing.Small };
        skin.PriceTag = new Row { Anchor = Anchor.Bottom, Gap = 2f, Children = { new Icon(Icons.Coin, 22f), amount } };
        (skin.BtnImage.Margin, skin.PriceTag.Margin) = (Spacing.Small, Spacing.Small);
        return new CardButton("Skin", skin)
        {
            Size = ButtonSize,
            Padding = 0f,
            Clicked = skin.OnChangeBtnAction,
            Children = { skin.SelectedGlow, skin.BtnImage, skin.PriceTag, skin.OwnedSign },
        };
    }
}
