namespace Kelvadi.Game.Online;

/// <summary>Whether the game is being played in a room, and the way to that room.</summary>
public static class MultiplayerUtils
{
    /// <summary>Clients of different versions never meet.</summary>
    public const string GameVersion = "1";

    // The room's creatures and players are all over the island; only those this near are heard.
    private const float Earshot = 35f;

    public static OnlineService Service => World.Current.Services.Get<OnlineService>();

    public static bool IsMultiplayer() => LoadingSceneController.IsMultiplayerScene;

    public static bool IsMultiplayerMaster() => IsMultiplayer() && Service.IsMasterClient;

    /// <summary>Offline, everything that makes a sound is the player's own business.</summary>
    public static bool IsWithinEarshot(SceneObject source) => !IsMultiplayer() || RpgUtils.DistanceToPlayer(source) < Earshot;

    /// <summary>Takes a component that a template carries for one way of playing off a copy made for the other.</summary>
    public static void DestroyComponent<T>(this SceneObject from) where T : Component
    {
        if (from.Find<T>() is { } component)
            component.Remove();
        else
            Log.ErrF("Component not found: {0}", typeof(T).Name);
    }
}
