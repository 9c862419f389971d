namespace Kelvadi.Game.Foundation;

/// <summary>Keeps its object square to whichever camera the player is using.</summary>
public sealed class LookAtPlayer : Component
{
    /// <summary>Turns its back instead.</summary>
    public bool neg { get; init; }

    protected override void EveryFrame()
    {
        if (GameController.Instance?.PlayerCamera is { } playerCamera)
            Object.Forward = neg ? -playerCamera.Object.Forward : playerCamera.Object.Forward;
    }
}
