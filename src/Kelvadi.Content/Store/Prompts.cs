/*
 * Builds two windows and joins each to its controller on the play screen. AddBonuses makes one
 * button per row of the bonus data, so the list can grow without new code, while AddRating lays
 * out a fixed row of stars that carry no click handler. In both, the window is made first, then
 * the controller around it, and only then the closing handler that calls the controller.
 */
using Kelvadi.Content.Hud;
using static Kelvadi.Content.Store.StoreWidgets;
using Bonus = Kelvadi.Game.Store.ExtraCoinsUIController.BonusType;

namespace Kelvadi.Content.Store;

/// <summary>The two windows that ask a favour: a visit to the maker's pages, and a rating.</summary>
internal static class Prompts
{
    private const int Stars = 5;

    private static readonly BonusRow[] Bonuses = Data.Read<BonusRow[]>("store/bonuses");

    public static void AddTo(PlayScreen screen)
    {
        AddBonuses(screen);
        AddRating(screen);
    }

    private static void AddBonuses(PlayScreen screen)
    {
        var window = new Window("Bonuses", "BonusTitleKey", 520f, new Truce())
        {
            Content = { Words("BonusHintKey", Styles.Body) },
        };
        var bonuses = new ExtraCoinsUIController { Root = window };
        // The type's name also forms the text key, Bonus{type}Key, so a new row needs a text to
        // match.
        foreach ((Bonus type, string icon, int coins) in Bonuses)
        {
            Label amount = Figure("Coins", Styles.Heading);
            var name = new Label("Name", Styles.Strong) { Term = $"Bonus{type}Key", Grow = 1f, Align = Anchor.Left };
            var item = new ExtraCoinsItem { BonusType = type, CoinsAmount = coins, CoinsLable = amount };
            var line = new Row
            {
                Anchor = Anchor.Fill,
                Children = { new Icon(IconLibrary.Named(icon), 44f), name, Amount(Icons.Coin, amount) },
            };
            line.Margin = new Insets(Spacing.Small, 0f);
            // The item is a component of its button and also an entry in the controller's list,
            // which is how the controller gets to know of it.
            window.Content.Add(new CardButton($"Bonus{type}", item)
            {
                Anchor = Anchor.FullWidth,
                Clicked = item.OnClick,
                Children = { line },
            });
            bonuses._extraCoinsItems.Add(item);
        }

        window.Closing = bonuses.Close;
        screen.AddWindow(window, bonuses);
    }

    private static void AddRating(PlayScreen screen)
    {
        var stars = new Row("Stars");
        // The stars pop in one after another, the first after 0.12 seconds and the fifth after
        // 0.6, and do so again whenever they are enabled.
        stars.Children.Add(Enumerable.Range(1, Stars).Select(star => new Icon(Icons.Star, 56f, new ScaleTween(0f, 1f)
        {
            Delay = 0.12f * star,
            Curve = Ease.OutBack,
            RestartsWhenEnabled = true,
        })));
        TextButton never = new("RejectRating", "NoThanksKey", Tone.Plain);
        TextButton rate = new("Rate", "RateButtonKey", Tone.Main, Icons.Heart);
        var window = new Window("RateUs", "RateTitleKey", 480f, new Truce())
        {
            Content = { stars, Words("RateKey", Styles.Body), new Row { Gap = Spacing.Medium, Children = { never, rate } } },
        };
        var rating = new RateUsUIController { windowElements = [window] };
        window.Closing = rating.HideRateWindow;
        // The sum takes the handlers that Closing holds now, so Closing must be set first; a click
        // then hides the window before it rejects.
        never.Clicked = window.Closing + RateUsUIController.RejectToRate;
        rate.Clicked = window.Closing + RateUsUIController.OpenMarketLink;
        screen.AddWindow(window, rating);
    }

    private sealed record BonusRow(Bonus Type, string Icon, int Coins);
}
