namespace Kelvadi.Game.Online;

/// <summary>For development: dropped into any scene, it joins a room at once, with no window and no retries.</summary>
public sealed class AutoConnectDebug() : Matchmaker(RoomSize, Log)
{
    private const int RoomSize = 5;

    private static readonly ILog Log = LogManager.GetLogger(nameof(AutoConnectDebug));

    public override void OnRoomJoined()
    {
        Log.Info("Room joined!");
        LoadingSceneController.LoadMultiplayerScene();
    }

    protected override void WhenStarted()
    {
        if (Service.Room is null)
            Connect();
    }
}
