/*
 * Adds the video offers to the play screen: three HUD buttons tied to GameUiContext, and a window
 * run by DoubleQuestRewardUIController. On the HUD, properties of the context switch the buttons
 * on and off and prompt the labels to change, while clicks go back to the context as commands. The
 * window is put together in a fixed order: widgets first, then the controller that holds them,
 * then the clicks that call it.
 */
using System.Globalization;
using Kelvadi.Content.Hud;
using static Kelvadi.Content.Store.StoreWidgets;

namespace Kelvadi.Content.Store;

/// <summary>What a video buys during play: coins and energy on the HUD, and a quest's reward once more.</summary>
internal static class VideoOffers
{
    public static void AddTo(PlayScreen screen)
    {
        AddButtons(screen.Places.Offers);
        AddQuestDoubling(screen);
    }

    private static void AddButtons(Grid place)
    {
        Label amount = Figure("Amount", Styles.HudSmall), timeLeft = Figure("TimeLeft", Styles.HudSmall);
        Label minutes = new("Minutes", Styles.HudSmall) { Term = "UnlimMinutesKey", Wraps = false };
        Widget coins = Offer(ForVideo("ExtraCoins", Icons.Coin, context => context.GetExtraCoinsCommand()), amount);
        Widget energy = Offer(ForVideo("UnlimEnergy", Icons.Energy, context => context.GetUnlimEnergyCommand()), minutes);
        RoundButton spell = OfferButton("EnergySpell", Icons.Energy, Tone.Gold);
        // This one only shows that the energy is running, so it takes no clicks.
        spell.TakesInput = false;
        Widget running = Offer(spell, timeLeft);

        // The coins come and go every few minutes, so they go last, where they move no other button.
        place.Children.Add([energy, running, coins]);
        // The setters below bind to this context, so the holder is added to the grid ahead of
        // them.
        place.Add(new GameUiContextHolder());
        // The setters sit on the grid and not on their targets, so hiding a target does not switch
        // off the setter that has to show it again.
        place.Add(new ActiveSetter(Bind.To((GameUiContext c) => c.isExtraCoinsProperty)) { Target = coins });
        place.Add(new ActiveSetter(Bind.To((GameUiContext c) => c.isUnlimEnergyOfferProperty)) { Target = energy });
        place.Add(new ActiveSetter(Bind.To((GameUiContext c) => c.isUnlimEnergyProperty)) { Target = running });
        amount.Add(
            new ActionSetter<int>(Bind.To((GameUiContext c) => c.freeCoinsAmountProperty), value => amount.Write($"+{new CoinAmount(value)}")));
        // The property's own text is ignored; its change is only the signal to work out the label
        // afresh.
        timeLeft.Add(new ActionSetter<string>(Bind.To((GameUiContext c) => c.timeLeftProperty), _ => ShowMinutesLeft(timeLeft)));
    }

    // The context's "0:29" reads as seconds under a small button, so the spell's minutes are spelled out.
    private static void ShowMinutesLeft(Label label)
    {
        TimeSpan left = GameState.UnlimEnergyDueTime.Val - World.Current.Clock.Now;
        // Rounded up and at least 1: 90 seconds left read as 2 minutes, 20 seconds as 1, and a
        // time already past also as 1.
        int minutes = Math.Max(1, (int)Math.Ceiling(left.TotalMinutes));
        // The translated text needs a {0} for the number to appear; a malformed placeholder would
        // throw.
        label.Text = string.Format(CultureInfo.InvariantCulture, World.Current.Texts.Translate("UnlimLeftKey"), minutes);
    }

    private static RoundButton ForVideo(string name, Sprite icon, Action<GameUiContext> command)
    {
        RoundButton button = OfferButton(name, icon, Tone.Sky);
        // Set after the button is made, since the binding takes the button itself.
        button.Clicked = Bind.Command(button, command);
        button.Children.Add(new Icon(Icons.Video, 20f)
        {
            Anchor = Anchor.TopRight,
            AnchoredPosition = new Vector2(5f, 1f),
            IgnoresLayout = true,
        });
        return button;
    }

    private static void AddQuestDoubling(PlayScreen screen)
    {
        Label coins = Figure("Coins", Styles.Banner);
        Label experience = Figure("Experience", Styles.Banner with { Color = Palette.Sky });
        // Enter claims quests, and this offer follows a claim, so Enter is kept from starting a video by a second press.
        var watch = new TextButton("WatchForDouble", "DoubleQuestWatchKey", Tone.Sky, Icons.Video);
        var decline = new TextButton("NoThanks", "NoThanksKey", Tone.Plain) { Keys = Decline };
        var prizes = new Row
        {
            Gap = Spacing.Huge,
            Children = { Amount(Icons.Coin, coins, 52f), Amount(Icons.Star, experience, 52f) },
        };
        var window = new Window("DoubleQuest", "DoubleQuestTitleKey", 480f, new Truce())
        {
            Content =
            {
                Words("DoubleQuestKey", Styles.Body),
                new Well("Prizes") { Anchor = Anchor.FullWidth, Children = { prizes } },
                new Row { Gap = Spacing.Medium, Children = { decline, watch } },
            },
        };
        var doubling = new DoubleQuestRewardUIController { Root = window, Coins = coins, XP = experience };
        (watch.Clicked, decline.Clicked) = (doubling.OnWatchBtn, doubling.Close);
        screen.AddWindow(window, doubling);
    }
}
