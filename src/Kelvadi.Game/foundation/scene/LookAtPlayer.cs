namespace Kelvadi.Game.Foundation;

/// <summary>Keeps its object square to whichever camera the player is using.</summary>
public sealed class LookAtPlayer : Component
{
    private bool _tryFindCam = true;
    private SceneObject? _taggedCamera;

    /// <summary>Turns its back instead.</summary>
    public bool neg { get; init; }

    protected override void EveryFrame()
    {
        if ((GameController.Instance?.PlayerCamera?.Object ?? TaggedCamera()) is { } playerCamera)
            Object.Forward = neg ? -playerCamera.Forward : playerCamera.Forward;
    }

    /// <summary>Where no game controller chooses the camera, the one tagged as the player's, looked for only once.</summary>
    private SceneObject? TaggedCamera()
    {
        if (_tryFindCam)
            (_taggedCamera, _tryFindCam) = (World.Scenes.FindTagged(Tags.PlayerCamera), false);

        return _taggedCamera is { IsDestroyed: false } ? _taggedCamera : null;
    }
}
