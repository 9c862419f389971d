/*
 * Builds a hidden slip on a canvas of its own, at the order of alerts, and gives it to
 * InfoAboutReceiveMoney together with both icons and the text.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Store;

/// <summary>The slip that tells of a reward. It lies over the windows and holds nothing up.</summary>
internal static class RewardNotice
{
    public static void AddTo(PlayScreen screen)
    {
        Icon gold = new(Icons.Coin, 44f), meat = new(Icons.Meat, 44f);
        Label text = StoreWidgets.Figure("RewardText", Styles.Heading);
        var close = new RoundButton("CloseReward", Icons.Close, 32f, Tone.Danger);
        // Unscaled time lets the slip pop in even while the game's time is stopped.
        var popping = new ScaleTween(0.6f, 1f) { Curve = Ease.OutBack, RestartsWhenEnabled = true, UsesUnscaledTime = true };
        var slip = new Panel("RewardNotice", popping)
        {
            Anchor = Anchor.Bottom,
            AnchoredPosition = new Vector2(0f, Spacing.Medium),
            BlocksPointer = false,
            Padding = new Insets(Spacing.Large + Spacing.Tiny, Spacing.Large - 2f),
            FadeSeconds = 0.2f,
            IsActive = false,
            Children = { new Row { Gap = Spacing.Medium, Children = { gold, meat, text, close } } },
        };
        // The component sits on the screen and not on the slip, which starts inactive; the close
        // button takes its action from it.
        close.Clicked = screen.Add(new InfoAboutReceiveMoney { Root = slip, text = text, Gold = gold, Meat = meat }).Close;
        screen.Children.Add(new Canvas("Rewards") { Order = CanvasOrder.Alerts, Children = { slip } });
    }
}
