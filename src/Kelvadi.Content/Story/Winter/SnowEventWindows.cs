/*
 * Assembles the winter event's four notices under one canvas and exposes the parts that others
 * drive. Told makes the notices that an OK button hides, and Below adds an extra line to a notice.
 * The constructor leaves the Claim button without an action: SnowEvent.Build connects it to the
 * controller and hands over the notices and the two number labels.
 */
namespace Kelvadi.Content.Story;

/// <summary>The winter event's own windows: the welcome, the fight still on, the reward, and how long until the next.</summary>
internal sealed class SnowEventWindows : Canvas
{
    public SnowEventWindows(Sprite boss) : base("Snow event windows")
    {
        Order = CanvasOrder.Windows;
        Welcome = Told("SnowWelcome", "SnowWelcomeTitleKey", "SnowWelcomeKey", boss);
        InProgress = Told("SnowInProgress", "SnowInProgressTitleKey", "SnowInProgressKey", boss);

        ComeBack = Told("SnowComeBack", "SnowComeBackTitleKey", "SnowComeBackKey", Icons.Chest);
        // Hours and Minutes can be used here because property initialisers run before the
        // constructor's body.
        Below(ComeBack, new Row("Time left")
        {
            Gap = Spacing.Small,
            Children = { Hours, Unit("Hours unit", "SnowHoursKey"), Minutes, Unit("Minutes unit", "SnowMinutesKey") },
        });

        // Made without Told, whose OK button would hide the notice without claiming anything.
        Reward = new Notice("SnowReward", "SnowRewardTitleKey", Icons.Trophy, new Truce());
        Reward.Text.Term = "SnowRewardKey";
        Below(Reward, new Row("Prizes")
        {
            Gap = Spacing.Large,
            Children = { Prize("Coins", Icons.Coin), Prize("Experience", Icons.Star) },
        });
        // Escape and PadEast are bound here too, so pressing either claims the reward rather than
        // dismissing it.
        Claim = new TextButton("Claim", "KitClaimKey", Tone.Gold)
        {
            Width = 170f,
            Keys = [Key.Enter, Key.Escape, Key.PadSouth, Key.PadEast],
        };
        Reward.Buttons.Children.Add(Claim);
        Children.Add([Welcome, InProgress, ComeBack, Reward]);
    }

    public Notice Welcome { get; }

    public Notice InProgress { get; }

    public Notice ComeBack { get; }

    public Notice Reward { get; }

    public TextButton Claim { get; }

    public Label Hours { get; } = Number("Hours");

    public Label Minutes { get; } = Number("Minutes");

    private static Notice Told(string name, string titleTerm, string textTerm, Sprite icon)
    {
        var notice = new Notice(name, titleTerm, icon, new Truce());
        notice.Text.Term = textTerm;
        notice.AddOk().Clicked = () => notice.IsActive = false;
        return notice;
    }

    /// <summary>Puts a line between a notice's text and its buttons.</summary>
    private static void Below(Notice notice, Widget line)
    {
        notice.Content.Add(line);
        // The buttons are added again to put them after the new line, so this must come second.
        notice.Content.Add(notice.Buttons);
    }

    private static Label Number(string name) => new(name, Styles.Banner) { Wraps = false, Text = "0" };

    private static Label Unit(string name, string term) => new(name, Styles.Strong) { Wraps = false, Term = term };

    /// <summary>
    /// The amount is read from the controller's constant, so the figure shown follows it, and both
    /// prizes show the same number.
    /// </summary>
    private static Widget Prize(string name, Sprite icon) => new Row(name)
    {
        Gap = Spacing.Tiny,
        Children =
        {
            new Icon(icon, 40f),
            new Label("Amount", Styles.Title) { Wraps = false, Text = $"+{SnowmanBossController.RewardAmount}" },
        },
    };
}
