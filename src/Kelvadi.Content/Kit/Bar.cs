namespace Kelvadi.Content.Kit;

/// <summary>
/// A gauge with a caption over it. Fill it through <see cref="Progress"/> or the filling's amount, but not both.
/// </summary>
public sealed class Bar : Image
{
    public Bar(string name, Color color, params ReadOnlySpan<Component> components) : base(name, Surfaces.BarTrack, components)
    {
        Size = new Vector2(160f, 20f);
        Filling = new Image("Filling", Surfaces.BarFilling, Progress)
        {
            Anchor = Anchor.Fill,
            Pivot = Anchor.Left.Middle,
            Margin = 2f,
            Color = color * 1.15f,
        };
        Children.Add([Filling, Caption]);
    }

    public Image Filling { get; }

    public ProgressBar Progress { get; } = new();

    public Label Caption { get; } = new("Caption", Styles.HudSmall) { Anchor = Anchor.FullWidth, Wraps = false };
}
