namespace Kelvadi.Game.Foundation;

/// <summary>The parts of the HUD that the game reaches for.</summary>
public sealed class UILinkSaver : Component
{
    public required Joystick joystick { get; init; }

    /// <summary>A widget that holds one label.</summary>
    public required Template infoLabelTemplate { get; init; }

    public required SceneObject fadeInOut { get; init; }

    public required Label actionButtonActionHint { get; init; }

    public required SceneObject levelRequired { get; init; }

    /// <summary>What is hidden while something is being previewed.</summary>
    public required SceneObject[] notInPreview { get; init; }
}
