namespace Kelvadi.Game.Foundation;

/// <summary>Moves a panel in from the left, as far as a notch reaches into the screen.</summary>
public sealed class SafeAreaController : Component
{
    public required Canvas Canvas { get; init; }

    public required Widget SafePanel { get; init; }

    protected override void WhenStarted() =>
        SafePanel.Margin = SafePanel.Margin with { Left = CanvasHelper.GetSafeArea().Min.X / Canvas.PixelsPerUnit };
}
