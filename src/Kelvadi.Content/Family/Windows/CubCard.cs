/*
 * Builds a column for one cub from the parts that CubParts makes. The view is created first,
 * because the parts write themselves into its fields and the three timer labels take their timers
 * from it. The constructor then sets the face, the name with the growth, and the dress button side
 * by side, and puts the needs in a well below.
 */
namespace Kelvadi.Content.Family;

/// <summary>The chosen cub at a glance: its face, name and growth, and its needs with the time for which each is met.</summary>
public sealed class CubCard : Column
{
    public const float CardWidth = 468f;

    private const float FaceSize = 96f;
    private const float GrowthWidth = 280f;
    private const float NeedWidth = 140f;

    public CubCard() : base("CubCard")
    {
        CurrentCubViewTimers view = Add(new CurrentCubViewTimers());
        var parts = new CubParts(view);
        Column growth = parts.Growth(GrowthWidth);
        // The view gets this label as its ReleaseBtn, where a row of the family list gives it a
        // button, so the card has nothing to click for letting the cub go.
        var grown = new Label("Grown", Styles.Body) { Term = "CubGrownKey", Anchor = Anchor.Left, Wraps = false };
        (view.rootProgress, view.ReleaseBtn) = (growth, grown);
        var who = new Column { Grow = 1f, Gap = Spacing.Tiny, Children = { parts.NameAndSex(), growth, grown } };
        growth.Anchor = Anchor.Left;

        var needs = new Row("Needs")
        {
            Gap = Spacing.Medium,
            Children =
            {
                Timed(parts.Hunger(NeedWidth), view.hungerTimer),
                Timed(parts.Joy(NeedWidth), view.joyTimer),
                Timed(parts.Health(NeedWidth), view.healthTimer),
            },
        };
        (Width, Gap) = (CardWidth, Spacing.Medium);
        var heading = new Row { Anchor = Anchor.FullWidth, Gap = Spacing.Medium };
        heading.Children.Add([parts.Face(FaceSize), who, parts.DressButton()]);
        Children.Add([heading, new Well("Needs") { Children = { needs } }]);
    }

    private static Column Timed(Column need, UITimer timer)
    {
        var time = new Label("Timer", Styles.Caption, timer) { Wraps = false, Width = 60f, Align = Anchor.Left };
        need.Children.Add(new Row { Gap = 3f, Margin = 2f, Children = { new Icon(Icons.Clock, 14f), time } });
        return need;
    }
}
