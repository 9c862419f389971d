namespace Kelvadi.Game.Family;

/// <summary>Shows or hides a window when the scene starts.</summary>
public sealed class FamilyWindowActionOnStart : Component
{
    public bool IsShowWindow { get; init; }

    public required AbstractUIConroller window { get; init; }

    protected override void WhenStarted() => window.SetInfoWindow(IsShowWindow);
}
