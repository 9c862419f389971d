/*
 * Assembles the wheel window, its notices and the HUD button, and hands the widgets to a
 * WheelController. The widgets come first because the controller takes them in its initialiser;
 * the click and closing callbacks come after it because they are its methods. The sector file
 * feeds both sides of the game: its weights go to the FortuneWheelManager and its coins to the
 * controller.
 */
using Kelvadi.Content.Hud;
using static Kelvadi.Content.Store.StoreWidgets;

namespace Kelvadi.Content.Store;

/// <summary>The wheel of fortune, its three notices, and its button on the HUD.</summary>
internal static class WheelWindow
{
    /// <summary>
    /// Read once, when the class is first used. The file should hold StoreArt.Sectors entries,
    /// since the face makes its labels from that number while the wins and weights are made from
    /// this list.
    /// </summary>
    private static readonly Sector[] Sectors = Data.Read<Sector[]>("store/wheel");

    public static void AddTo(PlayScreen screen)
    {
        var face = new WheelFace();
        Label price = Figure("SpinPrice", Styles.Heading with { Color = Color.White });
        Label free = Figure("FreeSpins", Styles.Heading);
        Label balance = Figure("Balance", Styles.Heading), countdown = Figure("Cooldown", Styles.Banner);
        var spin = new TextButton("Spin", "WheelSpinKey", Tone.Main, Icons.Rotate)
        {
            Anchor = Anchor.FullWidth,
            Height = 60f,
            Keys = Accept,
        };
        var shop = new TextButton("WheelShop", "ToShopKey", Tone.Gold, Icons.Shop) { Anchor = Anchor.FullWidth };
        var side = new Column
        {
            Grow = 1f,
            Children =
            {
                Words("WheelHintKey", Styles.Body),
                Line("WheelBalanceKey", Icons.Coin, balance),
                Line("WheelFreeSpinsKey", Icons.Gift, free),
                Line("WheelPriceKey", Icons.Wheel, price),
                spin,
                shop,
            },
        };
        var window = new Window("WheelWindow", "WheelTitleKey", 720f, new Truce())
        {
            Content = { new Row { Anchor = Anchor.FullWidth, Gap = Spacing.Large, Children = { face, side } } },
        };

        var skip = new TextButton("SkipCooldown", "WheelSkipKey", Tone.Sky, Icons.Video);
        Notice resting = Proposal("WheelResting", "WheelResting", Icons.Sleep, skip), poor = Shortages.NoCoins("MoreCoins");
        Notice spent = Proposal("NoFreeSpins", "NoFreeSpins", Icons.Calendar, new TextButton("Ok", "KitOkKey"));
        // The countdown stands among the notice's buttons, beside the one that skips the wait, and
        // the controller gets the same label as cooldownWindowTimerText.
        resting.Buttons.Children.Add(countdown);

        // The weights run backwards through the file while the wins and labels below run forwards.
        // With 8 sectors, file entry 0 becomes weight 7 and entry 7 becomes weight 0, so a change
        // to one order has to be matched in the other.
        FortuneWheelSector[] weights = [.. Sectors.Select(sector => new FortuneWheelSector(sector.Weight)).Reverse()];
        // The manager and the animations join the screen in the same step that hands them over, as
        // screen.Add returns what it was given. The spin button's own caption doubles as its timer
        // text.
        var wheel = new WheelController
        {
            Root = window,
            Wheel = screen.Add(new FortuneWheelManager { Circle = face.Circle, Sectors = weights }),
            controller = screen.Add(face.Animations),
            sectorWins = [.. Sectors.Select(sector => sector.Coins)],
            sectorLabels = face.Labels,
            winCoinsLabel = face.Winnings,
            enoughFundsColor = Palette.Ink,
            lackingFundsColor = Palette.Berry,
            spinButton = spin,
            spinBtnTimerText = spin.Caption,
            priceLabel = price,
            balanceLabel = balance,
            freeSpinCounterLabel = free,
            cooldownWindowTimerText = countdown,
            waitingWindow = resting,
            NoFreeSpinsWindow = spent,
            moreCoinsOfferWindow = poor,
        };
        (window.Closing, spin.Clicked, shop.Clicked, skip.Clicked) = (wheel.Close, wheel.Spin, wheel.OpenShop, wheel.SkipWithAds);
        screen.AddWindow(window, wheel);
        screen.Windows.Children.Add([spent, resting, poor]);
        AddButton(screen);
    }

    private static void AddButton(PlayScreen screen)
    {
        // One object both answers the click and goes into the offer with the button and its
        // caption.
        var opener = new SpinningWheelButtonController();
        RoundButton button = OfferButton("WheelButton", Icons.Wheel);
        button.Clicked = opener.OnBtnClickAction;
        var caption = new Label("Caption", Styles.HudSmall) { Term = "WheelButtonKey", Wraps = false };
        screen.Places.Offers.Children.Add(Offer(button, caption, opener));
    }

    /// <summary>
    /// The name grows to take the spare width, which pushes the value to the right edge. The value
    /// label comes from the caller, which also gives it to the controller to be written to.
    /// </summary>
    private static Well Line(string term, Sprite icon, Label value)
    {
        var name = new Label("Name", Styles.Body) { Term = term, Grow = 1f, Align = Anchor.Left, Wraps = false };
        return new Well("Line")
        {
            Anchor = Anchor.FullWidth,
            Padding = new Insets(Spacing.Medium, 6f),
            Children = { new Row { Anchor = Anchor.Fill, Children = { new Icon(icon, 28f), name, value } } },
        };
    }

    private sealed record Sector(int Coins, int Weight);
}
