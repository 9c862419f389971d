/*
 * Shows a star and a caption for a moment, driven by a two-state animator. The row starts
 * transparent and rests in Hidden; firing Trigger on Animator moves it to Cheer, which plays once
 * and returns to Hidden by itself.
 */
namespace Kelvadi.Content.Story;

/// <summary>A cheer that springs up over the player and fades.</summary>
internal sealed class Praise : Row
{
    public const string Trigger = "Praise";

    private const float Seconds = 1.5f;

    public Praise() : base("Praise")
    {
        (AnchoredPosition, Alpha) = (new Vector2(0f, 120f), 0f);
        Children.Add([new Icon(Icons.Star, 44f), new Label("Cheer", Styles.Banner) { Term = "WellDoneKey", Wraps = false }]);

        int alpha = WidgetPoser.Channel(WidgetChannel.Alpha), scale = WidgetPoser.Channel(WidgetChannel.Scale);
        var hidden = new AnimatorState("Hidden", new KeyframedMotion(Seconds, true, new Track(alpha, (0f, 0f))));
        // Key times are fractions of Seconds: alpha is full from 0.15 s to about 1.13 s, and scale
        // peaks at 0.21 s. Alpha ends at 0, so the unblended change back to Hidden does not show.
        var cheer = new AnimatorState("Cheer", new KeyframedMotion(
            Seconds,
            false,
            new Track(alpha, (0f, 0f), (0.1f, 1f), (0.75f, 1f), (1f, 0f)),
            new Track(scale, (0f, 0.4f), (0.14f, 1.15f), (0.25f, 1f))));
        hidden.To(cheer, 0f).On(Trigger);
        cheer.To(hidden, 0f).After(1f);
        Animator = new Animator(new AnimatorGraph(hidden, cheer), new WidgetPoser(this));
    }

    /// <summary>Plays the cheer, from whichever object it is put on.</summary>
    public Animator Animator { get; }
}
