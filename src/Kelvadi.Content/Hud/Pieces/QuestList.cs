/*
 * Builds the quest column when there is a SimpleQuestSystem, and nothing otherwise. A show and a
 * hide button sit above the list; pressing one tells the QuestWindowUIController, runs the fade
 * and switches the list's input. BuildList makes the list, its locked strip and its controller,
 * which gets the QuestRow template, and BuildRow makes one row with its own view. Rows and the
 * locked strip share their frame through Strip.
 */
namespace Kelvadi.Content.Hud;

/// <summary>The location's quests, down the left side, under a button that folds them away.</summary>
internal static class QuestList
{
    private const float Width = 214f;
    private const float RowHeight = 44f;

    private static readonly Template QuestRow = new(BuildRow);

    public static void AddTo(PlayScreen screen)
    {
        // Tested once, while the screen is being built, so a quest system that turns up later
        // brings no list with it.
        if (SimpleQuestSystem.Instance is null)
            return;

        Column list = BuildList();
        // It runs from 1 to 0, so Play fades the list out and PlayBackwards brings it back.
        FadeTween folding = list.Add(new FadeTween(1f, 0f) { Seconds = 0.15f });
        // Both buttons have the same icon and the key J, and act as one toggle as long as just one
        // of them is active. The list starts unfolded, so the show button is the one that starts
        // inactive.
        RoundButton show = HudButtons.Tool("ShowQuests", Icons.Scroll, null, Key.J);
        RoundButton hide = HudButtons.Tool("HideQuests", Icons.Scroll, null, Key.J);
        show.IsActive = false;

        QuestWindowUIController window = screen.Add(new QuestWindowUIController { Root = list, ShowBtn = show, CloseBtn = hide });
        show.Clicked = () =>
        {
            window.Open();
            folding.PlayBackwards();
            list.TakesInput = true;
            AnalyticsController.QuestOpen();
        };
        hide.Clicked = () =>
        {
            window.Close();
            folding.Play();
            // The fade changes only how the list looks, so its input has to be turned off
            // separately, or the faded rows could still take a press.
            list.TakesInput = false;
        };
        // The pulse starts switched off, so the icon keeps still until the animator is enabled;
        // the notificator holds both.
        screen.Add(new QuestNotificatorUIController
        {
            OpenBtnImage = show.Icon,
            animator = show.Add(new Animator(HudButtons.Pulse, new WidgetPoser(show.Icon)) { IsEnabled = false }),
        });

        var buttons = new Widget("Quest buttons") { Anchor = Anchor.Left, Children = { show, hide } };
        screen.Places.Quests.Children.Add(new Column("Quests") { Gap = 6f, Children = { buttons, list } });
    }

    private static Column BuildList()
    {
        var rows = new Column("QuestRows") { Gap = Spacing.Tiny };
        var timer = new Label("QuestTimer", Styles.Hud with { Size = 15f }) { Anchor = Anchor.Left, Wraps = false };
        Image locked = Strip("QuestLock", new Icon(Icons.Clock, 30f), Lines(Title("QuestsLockedKey"), timer));
        // The same column serves as the list and as the scroll view, and the locked strip is its
        // neighbour, not its child, so either can be hidden without the other.
        var controller = new QuestListController
        {
            rowTemplate = QuestRow,
            list = rows,
            scrollView = rows,
            lockScreen = locked,
            lockTimer = timer,
        };
        return new Column("QuestList", controller) { Children = { rows, locked } };
    }

    private static Image BuildRow()
    {
        // The title has no term yet, since the row is built before its quest is known.
        Label title = Title(null), xp = Amount("Xp"), coins = Amount("Coins");
        var icon = new Icon(null, 38f);
        var counter = new Label("QuestCount", Styles.Hud with { Size = 15f }) { Wraps = false };
        var claim = new TextButton("Claim", "KitClaimKey", Tone.Gold)
        {
            Size = new Vector2(86f, 38f),
            Padding = new Insets(Spacing.Small, 0f, Spacing.Small, 8f),
            Caption = { Style = Tone.Gold.Text with { Size = 14f } },
            Keys = [Key.Enter, Key.PadDown],
        };
        var rewards = new Row("Rewards")
        {
            Anchor = Anchor.Left,
            Gap = 3f,
            Children = { new Icon(Icons.Star, 14f), xp, new Icon(Icons.Coin, 14f), coins },
        };

        Image row = Strip("Quest", icon, Lines(title, rewards), counter, claim);
        // The view needs the claim button and the button needs the view's Claim, so the button is
        // made first and gets its handler last.
        claim.Clicked = row.Add(new SimleQuestView
        {
            claimBtn = claim,
            title = title,
            itemCounter = counter,
            icon = icon,
            xpLabel = xp,
            coinsLabel = coins,
        }).Claim;
        return row;
    }

    /// <summary>
    /// The padding of 10 on each side leaves 194 of the 214 for the parts. A quest row has four of
    /// them, so three gaps of 6 take it down to 176.
    /// </summary>
    private static Image Strip(string name, params Widget[] parts) => new(name, Surfaces.Shade)
    {
        Size = new Vector2(Width, RowHeight),
        Color = Color.White with { A = 0.8f },
        Padding = new Insets(10f, 0f),
        Children = { new Row { Anchor = Anchor.Fill, Gap = 6f, Children = { parts } } },
    };

    /// <summary>
    /// Grow gives this column the width that the other parts leave over, which pushes the counter
    /// and the claim button to the right end.
    /// </summary>
    private static Column Lines(Widget first, Widget second) => new() { Grow = 1f, Gap = 0f, Children = { first, second } };

    private static Label Title(string? term) => new("Title", Styles.HudSmall with { Size = 13f })
    {
        Term = term,
        Anchor = Anchor.FullWidth,
        Align = Anchor.Left,
        Wraps = false,
    };

    private static Label Amount(string name) => new(name, Styles.HudSmall with { Size = 11f, Color = Palette.Sand })
    {
        Wraps = false,
        Margin = new Insets(0f, 0f, 5f, 0f),
    };
}
