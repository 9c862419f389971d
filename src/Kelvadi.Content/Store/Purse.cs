/*
 * Builds the HUD row of meat, coins and shop button, and gives CoinsUIController the labels,
 * animators and ×2 tag that it works with. The coin counter is wrapped in a button whose click
 * goes to that same controller, so it can be wired only after the controller exists.
 */
using Kelvadi.Content.Hud;
using static Kelvadi.Content.Store.StoreWidgets;

namespace Kelvadi.Content.Store;

/// <summary>The HUD's counters of meat and coins, and the way to the shop.</summary>
internal static class Purse
{
    public static void AddTo(PlayScreen screen)
    {
        Counter meat = new("Meat", Icons.Meat), coins = new("Coins", Icons.Coin) { Width = 124f };
        // The tag starts hidden and is handed to the controller as X2.
        Image doubled =
            Tag(new Label("Doubled", Styles.HudSmall) { Text = "×2", Wraps = false }, Palette.Berry, Anchor.BottomRight);
        (doubled.IsActive, doubled.AnchoredPosition) = (false, new Vector2(6f, -12f));
        coins.Children.Add(doubled);

        var opener = new ShopButtonController();
        // B opens the shop here and is also among the keys that close the shop window.
        RoundButton shop = HudButtons.Tool("ShopButton", Icons.Shop, opener.OpenShop, Key.B);
        shop.Add(opener);
        var coinsButton = new Button("CoinsButton") { Children = { coins } };
        var purse = new Row("Purse") { Children = { meat, coinsButton, shop } };
        CoinsUIController counters = screen.Add(new CoinsUIController
        {
            Root = purse,
            Coins = coins.Amount,
            Meat = meat.Amount,
            CoinIconAnimator = Highlight(coins.Icon),
            MeatIconAnimator = Highlight(meat.Icon),
            X2 = doubled,
        });
        coinsButton.Clicked = counters.OnCoinsBtnAction;
        screen.Places.Purse.Children.Add(purse);
    }

    /// <summary>
    /// Starts disabled, so the icon rests until the animator is enabled.
    /// </summary>
    private static Animator Highlight(Icon icon) => icon.Add(new Animator(HudButtons.Pulse, new WidgetPoser(icon))
    {
        IsEnabled = false,
    });
}
