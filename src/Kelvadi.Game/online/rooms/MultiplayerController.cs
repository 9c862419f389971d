/*
 * Puts the base search on show: the overrides let the base step do the connecting, joining or
 * creating, and change the window's text to match. A failed join is retried here, since the base
 * only logs it. Once in a room, the multiplayer scene is loaded.
 */
namespace Kelvadi.Game.Online;

/// <summary>Takes the player from the start screen into a room, telling each step in the status window.</summary>
public sealed class MultiplayerController() : Matchmaker(Limits.PlayersPerRoom, Log)
{
    private const int MostRetries = 5;

    private static readonly ILog Log = LogManager.GetLogger("MultiplayerController");

    private int _retryJoinRoomCount;

    public required StartSceneMultiplayerUi Ui { get; init; }

    public override void Connect()
    {
        Ui.ShowConnecting();
        base.Connect();
    }

    public override void OnMasterConnected()
    {
        base.OnMasterConnected();
        Ui.ShowFindingfRoom();
    }

    public override void OnRandomJoinFailed()
    {
        base.OnRandomJoinFailed();
        Ui.ShowCreatingRoom();
    }

    public override void OnCreateRoomFailed()
    {
        base.OnCreateRoomFailed();
        Ui.ShowCantConnect();
    }

    public override void OnJoinRoomFailed()
    {
        base.OnJoinRoomFailed();
        // The count is compared before it grows: refusals one to five find 0 to 4 and join again,
        // the sixth finds 5 and gives up.
        if (_retryJoinRoomCount++ < MostRetries)
        {
            Service.JoinRandomRoom();
            Ui.RetryJoin();
        }
        else
        {
            Ui.ShowCantConnect();
        }
    }

    public override void OnUserLimitReached()
    {
        base.OnUserLimitReached();
        Ui.ShowCCULimit();
    }

    public override void OnConnectFailed(string cause)
    {
        base.OnConnectFailed(cause);
        Ui.ShowCantConnect();
    }

    public override void OnRoomJoined()
    {
        Log.Info("Room found");
        Ui.ShowroomFound();
        LoadingSceneController.LoadMultiplayerScene();
    }

    protected override void WhenStarted()
    {
        // In a multiplayer scene there is no room left to look for, so the whole object goes, not
        // just this component.
        if (MultiplayerUtils.IsMultiplayer())
            Object.Destroy();
    }
}
