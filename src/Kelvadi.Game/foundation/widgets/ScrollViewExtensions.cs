namespace Kelvadi.Game.Foundation;

/// <summary>Jumps to either end of a vertical list.</summary>
public static class ScrollViewExtensions
{
    public static void ScrollToTop(this ScrollView view) => view.NormalizedPosition = Vector2.UnitY;

    public static void ScrollToBottom(this ScrollView view) => view.NormalizedPosition = Vector2.Zero;
}
