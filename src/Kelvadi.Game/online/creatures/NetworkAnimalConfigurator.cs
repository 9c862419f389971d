namespace Kelvadi.Game.Online;

/// <summary>Strips the network parts from a creature that is used outside the online scene. Declare it before them.</summary>
public sealed class NetworkAnimalConfigurator : Component
{
    protected override void WhenCreated()
    {
        if (!MultiplayerUtils.IsMultiplayer())
        {
            Object.DestroyComponent<AnimatorSynchronizer>();
            Object.DestroyComponent<TransformSynchronizer>();
            Object.DestroyComponent<NetObject>();
            Object.DestroyComponent<StatUpdater>();
        }

        Remove();
    }
}
