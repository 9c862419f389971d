/*
 * Builds the daily reward window out of DailyRewardContext and adds it to the screen. AddTo makes
 * one card for each reward through Day, lines the cards up in a sideways scroll list, and wires
 * the buttons to the context. From then on the context leads: its properties show or hide the
 * window and the doubling button, and each card restyles itself when its own day changes state.
 */
using Kelvadi.Content.Hud;
using static Kelvadi.Content.Store.StoreWidgets;

namespace Kelvadi.Content.Store;

/// <summary>The week of login rewards, each day with a larger hoard than the last.</summary>
internal static class CalendarWindow
{
    private static readonly Color[] Tiers = [Palette.Leaf, Palette.Sky, Palette.Violet];

    public static void AddTo(PlayScreen screen)
    {
        DailyRewardContext calendar = World.Current.Services.Get<DailyRewardContext>();
        var days = new Row("Days") { Anchor = Anchor.TopLeft, Padding = new Insets(Spacing.Small, Spacing.Tiny) };
        days.Children.Add(calendar.Rewards.Value.Select(Day));
        var scroll = new ScrollList("Week", isHorizontal: true) { Height = 216f, Content = days };
        var twice = new TextButton("DoubleDaily", null, Tone.Sky, Icons.Video) { Clicked = calendar.DoubleCommand };
        var take = new TextButton("TakeDaily", "DailyThanksKey")
        {
            Clicked = calendar.CloseWindow,
            Keys = [.. Accept, .. Decline],
        };
        // The step ignores the tween's value: it is there to hand the scroll list to the context,
        // and the end of the 0.2 seconds calls OpenAnimOver.
        var easing = new ActionTween(_ => calendar.Scroll = scroll)
        {
            Seconds = 0.2f,
            RestartsWhenEnabled = true,
            Completed = calendar.OpenAnimOver,
        };
        var window = new Window("Calendar", "DailyTitleKey", 800f, new Truce(), easing)
        {
            Content =
            {
                Words("DailyHintKey", Styles.Body),
                scroll,
                new Row { Gap = Spacing.Medium, Children = { take, twice } },
            },
        };
        // The bindings sit on a holder around the window, outside the widget that they switch on
        // and off.
        screen.Windows.Children.Add(new Widget(
            "Calendar holder",
            new DailyRewardContextHolder(),
            new ActiveSetter(Bind.To((DailyRewardContext c) => c.isOpenedProperty)) { Target = window },
            new ActiveSetter(Bind.To((DailyRewardContext c) => c.canDoubleProperty)) { Target = twice },
            new ActionSetter<bool>(Bind.To((DailyRewardContext c) => c.closeBtnEnabledProperty), on => take.IsInteractable = on),
            new ActionSetter<int>(
                Bind.To((DailyRewardContext c) => c.doubleAmountProperty),
                coins => twice.Caption.Text = $"{World.Current.Texts.Translate("DailyDoubleKey")} {new CoinAmount(coins)}"))
        {
            Anchor = Anchor.Fill,
            Children = { window },
        });
    }

    /// <summary>
    /// The index picks the hoard, so there can be no more rewards than StoreArt.Hoards has sprites,
    /// which is seven. ViewId picks the title's colour and has to be from 0 to 2.
    /// </summary>
    private static Widget Day(DailyRewardItemContext day, int index)
    {
        Image rays = Rays(132f, Palette.Gold with { A = 0.55f }), hoard = Hoard(index, 108f);
        var check = new Icon(Icons.Check, 44f) { Anchor = Anchor.BottomRight, IgnoresLayout = true };
        Image title =
            Tag(new Label("Day", Styles.Hud) { Term = day.TitleKey, Wraps = false }, Tiers[day.ViewId], Anchor.FullWidth);
        // Tag takes its label out of the layout; this puts the title back, so that the column
        // gives it room above the picture.
        title.IgnoresLayout = false;
        var picture = new Widget("Picture") { Children = { rays, hoard, check } };
        var amount = new Label("Coins", Styles.Heading) { Text = new CoinAmount(day.Amount).ToString(), Wraps = false };
        var card = new Card($"Day{index + 1}", new ContextHolder { Context = day })
        {
            Size = new Vector2(132f, 188f),
            Children = { new Column { Anchor = Anchor.Fill, Children = { title, picture, Amount(Icons.Coin, amount) } } },
        };
        // The state's value is ignored: its change is only the signal to read the day's two flags
        // again. IsCompleted brings the chosen card and the rays, WasCompleted fades the hoard to
        // 0.45, and either one shows the check.
        card.Add(new ActionSetter<int>(Bind.To((DailyRewardItemContext c) => c.animStateProperty), _ =>
        {
            card.Sprite = day.IsCompleted ? Surfaces.ChosenCard : Surfaces.Card;
            (rays.IsActive, check.IsActive) = (day.IsCompleted, day.IsCompleted || day.WasCompleted);
            hoard.Alpha = day.WasCompleted ? 0.45f : 1f;
        }));
        // The context gets the card as its Rect, and the same card goes to the row.
        return day.Rect = card;
    }
}
