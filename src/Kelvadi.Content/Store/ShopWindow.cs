/*
 * Builds the shop window for a play screen and wires it to ShopUIController. Pack makes a card for
 * each coin product and Extra the two wider cards below; the doubler and the packs enter their
 * captions in the controller's _pricesToLocalize, so that each placeholder can give way to a
 * price. The controller is made after the widgets it is given but before the packs, which need its
 * buy actions and its price list. SoldOnce then watches over the doubler's button by itself.
 */
using Kelvadi.Content.Hud;
using static Kelvadi.Content.Store.StoreWidgets;

namespace Kelvadi.Content.Store;

/// <summary>The shop: a shelf of coin packs, over the doubler and the free coins.</summary>
internal static class ShopWindow
{
    /// <summary>
    /// The shelf starts at -14, swings past its place to 3 and ends at 0; another last value would
    /// leave it out of line.
    /// </summary>
    private static readonly AnimatorGraph SlideIn = new(new AnimatorState("Slide in", new KeyframedMotion(
        0.45f, false, new Track(WidgetPoser.Channel(WidgetChannel.Y), (0f, -14f), (0.6f, 3f), (1f, 0f)))));

    public static void AddTo(PlayScreen screen)
    {
        Row shelf = new("Shelf") { Anchor = Anchor.FullWidth }, extras = new("Extras") { Anchor = Anchor.FullWidth };
        TextButton buyDoubler = Price("BuyDoubler");
        var freeCoins = new TextButton("FreeCoins", "WatchKey", Tone.Sky, Icons.Video);
        var restore = new TextButton("Restore", "ShopRestoreKey", Tone.Plain) { Height = 38f };
        Card doubler = Extra("Doubler", new Label("Twice", Styles.Banner) { Text = "×2", Wraps = false }, buyDoubler);
        var note = new Label("Note", Styles.Caption) { Term = "ShopNoteKey", Grow = 1f, Align = Anchor.Left };
        var window = new Window("Shop", "ShopTitleKey", 800f, new Truce())
        {
            Content = { shelf, extras, new Row { Anchor = Anchor.FullWidth, Children = { note, restore } } },
        };
        var shop = new ShopUIController
        {
            Root = window,
            ScrollViewAnimator = shelf.Add(new Animator(SlideIn, new WidgetPoser(shelf)) { RestartsWhenEnabled = true }),
            BottomDescription = note,
            Doubler = doubler,
            _pricesToLocalize = { new(buyDoubler.Caption, IAPKeys.doubler_sku) },
        };
        // The numbers from 1 to 6 are hoard sizes for the picture, not amounts of coins; the
        // amounts come from the game's configuration.
        shelf.Children.Add(
        [
            Pack(shop, IAPKeys.three_thousand_quorrel_sku, 1, shop.ThreeThousand),
            Pack(shop, IAPKeys.thirty_thousand_quorrel_sku, 3, shop.ThirtyThousand),
            Pack(shop, IAPKeys.thirty_five_thousand_quorrel_sku, 4, shop.ThirtyFiveThousand),
            Pack(shop, IAPKeys.eighty_five_thousand_quorrel_sku, 5, shop.EightyFiveThousand),
            Pack(shop, IAPKeys.two_handreds_thousands_quorrel_sku, 6, shop.TwoHandredThousands),
        ]);
        extras.Children.Add([doubler, Extra("FreeCoins", new Icon(Icons.Gift, 52f), freeCoins)]);
        doubler.Add(new SoldOnce(buyDoubler));
        (window.Closing, restore.Clicked) = (shop.Close, shop.RestorePurchases);
        (buyDoubler.Clicked, freeCoins.Clicked) = (shop.BuyDoubler, shop.FreeCoins);
        // The usual decline keys are kept and B is added, so the key that opens the shop also
        // closes it.
        window.CloseButton.Keys = [.. Decline, Key.B];
        screen.AddWindow(window, shop);
    }

    private static TextButton Price(string name) => new(name, null) { Caption = { Text = "…" } };

    /// <summary>
    /// A larger hoard also strengthens the rays behind it: their opacity is 0.06 times its size, so
    /// 0.06 for 1 and 0.36 for 6.
    /// </summary>
    private static Card Pack(ShopUIController shop, IAPKeys product, int hoard, Action buy)
    {
        // Every product on the shelf must be in the configuration, or building the screen fails
        // here. The reward also names things: 3000 would give the button Buy3000 and the text key
        // Pack3000Key, so a changed reward needs a text to match.
        int coins = GameConfig.GetIAPItem(product)!.Reward;
        TextButton price = Price($"Buy{coins}");
        (price.Clicked, price.Anchor) = (buy, Anchor.FullWidth);
        shop._pricesToLocalize.Add(new(price.Caption, product));

        // A hoard no bigger than this keeps the window under the kit's height, so that on a wide screen its ribbon stays
        // clear of the coin counter that the player watches while buying.
        var picture = new Widget("Picture")
        {
            Children = { Rays(106f, Palette.Gold with { A = 0.06f * hoard }), Hoard(hoard, 98f) },
        };
        var amount = new Label("Coins", Styles.Heading) { Text = new CoinAmount(coins).ToString(), Wraps = false };
        var name = new Label("Name", Styles.Caption)
        {
            Term = $"Pack{coins}Key",
            Anchor = Anchor.FullWidth,
            Height = 18f,
            Wraps = false,
        };
        // Five cards take 715 of the window's 800 units, which leaves 85 for gaps and edges; a
        // sixth would not fit.
        return new Card("Pack")
        {
            Width = 143f,
            Children =
            {
                new Column { Anchor = Anchor.Fill, Gap = 5f, Children = { name, picture, Amount(Icons.Coin, amount), price } },
            },
        };
    }

    private static Card Extra(string topic, Widget emblem, TextButton button)
    {
        var words = new Column
        {
            Grow = 1f,
            Gap = 0f,
            Children =
            {
                new Label("Name", Styles.Strong)
                {
                    // The topic picks both texts: "Doubler" reads ShopDoublerTitleKey and
                    // ShopDoublerKey.
                    Term = $"Shop{topic}TitleKey",
                    Anchor = Anchor.FullWidth,
                    Align = Anchor.Left,
                    Wraps = false,
                },
                new Label("About", Styles.Caption) { Term = $"Shop{topic}Key", Anchor = Anchor.FullWidth, Align = Anchor.Left },
            },
        };
        return new Card(topic + " card")
        {
            Size = new Vector2(370f, 84f),
            Children = { new Row { Anchor = Anchor.Fill, Children = { emblem, words, button } } },
        };
    }

    /// <summary>Takes the doubler off sale once it is owned.</summary>
    private sealed class SoldOnce(TextButton buy) : Component
    {
        protected override void EveryLateFrame()
        {
            // Checked every late frame, so the button follows the multiplier while the shop is
            // open: at 1 it can be pressed, from 2 on it cannot and its price gives way to the
            // owned text.
            buy.IsInteractable = RpgData.MultyplierCoinsAndExperience < 2;
            if (!buy.IsInteractable)
                buy.Caption.Term = "ShopOwnedKey";
        }
    }
}
