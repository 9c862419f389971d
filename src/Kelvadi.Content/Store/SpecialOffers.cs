/*
 * Builds two timed offers, each from an OfferView: a popup with its prizes and buy button, and a
 * HUD button with a countdown. The view makes and lays out the widgets, AddBundle and AddSale give
 * them to a controller and add a timer to the side view, and OfferView.AddTo then joins the
 * buttons to the controller and puts both parts on the screen. The sale has in addition a
 * struck-out old price and a thanks notice.
 */
using Kelvadi.Content.Hud;
using static Kelvadi.Content.Store.StoreWidgets;

namespace Kelvadi.Content.Store;

/// <summary>The starter bundle and the sale: a popup and a countdown each, and the thanks that they share.</summary>
internal static class SpecialOffers
{
    public static void AddTo(PlayScreen screen)
    {
        Notice thanks = Proposal("OfferReceived", "OfferReceived", Icons.Gift, new TextButton("Ok", "KitOkKey"), new Truce());
        AddBundle(screen);
        AddSale(screen, thanks);
        // The notice has no controller of its own to be added with, so it goes straight among the
        // windows; the sale's controller holds it.
        screen.Windows.Children.Add(thanks);
    }

    private static void AddBundle(PlayScreen screen)
    {
        var view = new OfferView("StarterBundle", Icons.Gift, 4, GameConfig.StarterBundleData);
        view.Side.Add(new StarterBundleTimer { _timer = view.Countdown, _animator = view.Pulse });
        var bundle = new StarterBundleUIController
        {
            Root = view.Popup,
            SideView = view.Side,
            _coinsLabel = view.Coins,
            _priceLabel = view.Buy.Caption,
        };
        view.AddTo(screen, bundle, bundle.Buy, bundle.OnTimerClick);
    }

    private static void AddSale(PlayScreen screen, Notice thanks)
    {
        var view = new OfferView("SaleOffer", Icons.Chest, 6, GameConfig.SaleOfferData);
        view.Side.Add(new SaleOfferSideTimer { _timer = view.Countdown, _animator = view.Pulse });
        Label oldPrice = Figure("OldPrice", Styles.Heading with { Color = Palette.SoftInk });
        // Ignores the layout so that the line lies across the old price instead of taking room of
        // its own.
        var stroke = new Image("Stroke", Sprite.Solid)
        {
            Anchor = Anchor.FullWidth,
            Height = 2.5f,
            Color = Palette.Berry,
            IgnoresLayout = true,
        };
        // The view's constructor has already put the buy button into this row, so the old price
        // comes after it.
        view.Prices.Children.Add(new Widget("Was") { Children = { oldPrice, stroke } });
        var sale = new SaleOfferUIController
        {
            Root = view.Popup,
            SideView = view.Side,
            ReceivedRewardWindow = thanks,
            _coinsLabel = view.Coins,
            _newPriceLabel = view.Buy.Caption,
            _oldPriceLabel = oldPrice,
        };
        view.AddTo(screen, sale, sale.Buy, sale.OnTimerClick);
    }

    /// <summary>The widgets of one offer.</summary>
    private sealed class OfferView
    {
        private readonly RoundButton _opener;

        /// <summary>
        /// Countdown, Coins, Prices and Buy have initializers, which run before this body, so it
        /// can use them; Pulse, Side and Popup are filled here. The name also forms the text keys:
        /// "SaleOffer" reads SaleOfferTitleKey and SaleOfferKey.
        /// </summary>
        public OfferView(string name, Sprite icon, int hoard, SpecialOfferData data)
        {
            _opener = OfferButton(name + "Timer", icon, Tone.Danger);
            Pulse = _opener.Icon.Add(new Animator(HudButtons.Pulse, new WidgetPoser(_opener.Icon)));
            Side = Offer(_opener, Countdown);
            // Starts hidden, so the HUD shows no button for this offer until something activates
            // it.
            Side.IsActive = false;

            var skins = new Label("Skins", Styles.Title) { Text = $"×{data.freeSkinsAmount}", Wraps = false };
            Card coinsCard = Prize(Hoard(hoard, 140f), Coins, "OfferCoinsKey");
            Card skinsCard = Prize(new Icon(Icons.Brush, 100f), skins, "OfferSkinsKey");
            var prizes = new Row { Gap = Spacing.Medium, Children = { coinsCard, new Icon(Icons.Plus, 40f), skinsCard } };
            Prices.Children.Add(Buy);
            Popup = new Window(name, name + "TitleKey", 560f, new Truce())
            {
                Content = { Words(name + "Key", Styles.Body), prizes, Prices },
            };
        }

        public Window Popup { get; }

        public Widget Side { get; }

        public Animator Pulse { get; }

        public Label Countdown { get; } = Figure("Countdown", Styles.HudSmall);

        public Label Coins { get; } = Figure("Coins", Styles.Title with { Color = Palette.Gold });

        public Row Prices { get; } = new("Prices") { Gap = Spacing.Large };

        /// <summary>
        /// The dots stand until a price is written to the caption, which each controller receives
        /// as its price label.
        /// </summary>
        public TextButton Buy { get; } = new("BuyOffer", null, Tone.Main, null, Breathing())
        {
            Width = 180f,
            Caption = { Text = "…" },
        };

        /// <summary>
        /// Call this after the controller has been built from the view, since the popup's closing
        /// and both clicks get their handlers only here.
        /// </summary>
        public void AddTo(PlayScreen screen, SpecialOfferUIController controller, Action buy, Action reopen)
        {
            (Popup.Closing, Buy.Clicked, _opener.Clicked) = (controller.Close, buy, reopen);
            screen.Places.Offers.Children.Add(Side);
            screen.AddWindow(Popup, controller);
        }

        private static Card Prize(Widget picture, Label amount, string term)
        {
            var shown = new Widget("Picture")
            {
                Height = 120f,
                Children = { Rays(160f, Palette.Gold with { A = 0.4f }), picture },
            };
            return new Card("Prize")
            {
                Size = new Vector2(200f, 208f),
                Children =
                {
                    new Column { Anchor = Anchor.Fill, Gap = 2f, Children = { shown, amount, Words(term, Styles.Caption) } },
                },
            };
        }
    }
}
