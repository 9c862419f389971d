namespace Kelvadi.Game.Foundation;

/// <summary>Shows off a horizontal list by scrolling it from its end back to its start.</summary>
public sealed class TweenScrollAnim(ScrollView scroll) : Component
{
    private const float Seconds = 1f;

    private readonly ScrollView _scroll = scroll;

    public void Play()
    {
        StopRoutines();
        Run(Tween.Over(Seconds, progress => _scroll.NormalizedPosition = new Vector2(1f - progress, 1f)));
    }
}
