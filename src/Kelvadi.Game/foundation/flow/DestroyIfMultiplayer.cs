namespace Kelvadi.Game.Foundation;

/// <summary>Marks an object that must not exist in the online scene.</summary>
public sealed class DestroyIfMultiplayer : Component
{
    protected override void WhenCreated()
    {
        if (LoadingSceneController.IsMultiplayerScene)
            Object.DestroyNow();
        else
            Remove();
    }
}
