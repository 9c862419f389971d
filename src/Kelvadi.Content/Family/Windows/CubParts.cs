/*
 * Makes the widgets that show a cub and stores those that change in the fields of the
 * FamilyItemView it was given. The four gauges go through one builder, which hands the finished
 * bar to a callback that picks the field. A second call to the same gauge would replace the first
 * bar in that field, so make each gauge once per view.
 */
namespace Kelvadi.Content.Family;

/// <summary>The parts that every view of a cub is made of. Each is wired to the view as it is made.</summary>
internal sealed class CubParts(FamilyItemView view)
{
    private const float BarHeight = 14f;
    private const float BarRim = 2f;

    public Portrait Face(float size) => new("CubFace", null, size, WornFace.Of(view));

    public Row NameAndSex()
    {
        view.memberName = new Label("CubName", Styles.Heading) { Wraps = false };
        view.cubSexController = new CubSexController { Boy = Icons.Boy, Girl = Icons.Girl };
        var sign = new Icon(null, 22f, view.cubSexController);
        return new Row { Anchor = Anchor.Left, Gap = 6f, Children = { sign, view.memberName } };
    }

    public Column Growth(float width) =>
        Gauge("Growth", Icons.Leaf, width, Palette.Sky, Palette.Sky, Palette.Violet, bar => view.generalProgressBar = bar);

    /// <summary>
    /// The colours run the other way from Joy and Health: low hunger gets the leaf colour that high
    /// joy gets.
    /// </summary>
    public Column Hunger(float width) =>
        Gauge("Hunger", Icons.Meat, width, Palette.Leaf, Palette.Gold, Palette.Berry, bar => view.hungerBar = bar);

    public Column Joy(float width) =>
        Gauge("Joy", Icons.Ball, width, Palette.Berry, Palette.Gold, Palette.Leaf, bar => view.happinessBar = bar);

    public Column Health(float width) =>
        Gauge("Health", Icons.Heart, width, Palette.Berry, Palette.Gold, Palette.Leaf, bar => view.healthBar = bar);

    public RoundButton DressButton() => new("Dress", Icons.Brush, 46f, Tone.Plain) { Clicked = view.ShowChangeSkinView };

    private static Column Gauge(
        string name, Sprite icon, float width, Color low, Color mid, Color high, Action<ProgressBarGradient> wire)
    {
        var filling = new Image("Filling", Surfaces.BarFilling) { Anchor = Anchor.Left };
        var bar = new ProgressBarGradient { progressBar = filling, lowColor = low, midColor = mid, highColor = high };
        wire(bar);
        // The track's padding puts the rim back on both sides: a width of 140 leaves 136 for the
        // bar, and the track around it comes to 140 again.
        var room = new Widget("Bar", bar) { Size = new Vector2(width - 2f * BarRim, BarHeight), Children = { filling } };
        // The gauge's name is also part of its text key, so "Growth" asks for CubGrowthKey and a
        // renamed gauge needs a matching term.
        var caption = new Label("Caption", Styles.Caption) { Term = $"Cub{name}Key", Wraps = false };
        return new Column(name)
        {
            Gap = 1f,
            Children =
            {
                new Row { Anchor = Anchor.Left, Gap = 3f, Children = { new Icon(icon, 16f), caption } },
                new Image("Track", Surfaces.BarTrack) { Padding = BarRim, Children = { room } },
            },
        };
    }
}
