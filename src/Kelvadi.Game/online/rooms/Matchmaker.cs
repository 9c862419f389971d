/*
 * Runs the search as a chain of service events. Connect joins at once if the service is connected;
 * otherwise it opens a connection, and OnMasterConnected makes the join. A refusal comes back
 * through OnRefused, where a lack of open rooms leads to creating one and the other reasons are
 * only logged here. Derived classes override the steps and call the base method to keep the chain
 * going.
 */
namespace Kelvadi.Game.Online;

/// <summary>Finds a room: any that is open, or else a new one. What the player sees of that is for a derived class to say.</summary>
public abstract class Matchmaker(int maxPlayers, ILog log) : Component
{
    private bool _wantToJoin;

    protected OnlineService Service { get; private set; } = null!;

    public virtual void Connect()
    {
        // Set before the service is called, so that OnMasterConnected goes on to join; a
        // connection made without Connect having been called stops at the log line.
        _wantToJoin = true;
        Service.Nickname = RpgData.PlayerName;
        if (Service.IsConnected)
            Service.JoinRandomRoom();
        else
            Service.Connect(MultiplayerUtils.GameVersion);
    }

    public virtual void OnMasterConnected()
    {
        log.Info("Connected to master");
        if (!_wantToJoin)
            return;

        log.Info("Trying to join random room");
        Service.JoinRandomRoom();
    }

    public virtual void OnRandomJoinFailed()
    {
        log.Info("No random room available. Creating one");
        Service.CreateRoom(maxPlayers);
    }

    public virtual void OnCreateRoomFailed() => log.Err("Failed to create a room");

    public virtual void OnJoinRoomFailed() => log.Err("Failed to join room. Trying again");

    public virtual void OnUserLimitReached() => log.Err("CCU limit reached.");

    public virtual void OnConnectFailed(string cause) => log.ErrF("Failed to connect: {0}", cause);

    public abstract void OnRoomJoined();

    protected override void Inject(Container services) => Service = services.Get<OnlineService>();

    protected override void WhenEnabled()
    {
        Service.MasterConnected += OnMasterConnected;
        Service.ConnectFailed += OnConnectFailed;
        Service.Refused += OnRefused;
        Service.RoomJoined += OnRoomJoined;
    }

    protected override void WhenDisabled()
    {
        Service.MasterConnected -= OnMasterConnected;
        Service.ConnectFailed -= OnConnectFailed;
        Service.Refused -= OnRefused;
        Service.RoomJoined -= OnRoomJoined;

        // A search that nobody is waiting for any more must not take up a place in a room.
        if (_wantToJoin && Service.Room is null)
            Service.LeaveRoom();
    }

    private void OnRefused(Refusal reason)
    {
        // These methods are virtual, so an override in a derived class is what runs. A reason
        // without an arm of its own counts as a failed join.
        Action handler = reason switch
        {
            Refusal.NoOpenRoom => OnRandomJoinFailed,
            Refusal.CannotCreate => OnCreateRoomFailed,
            Refusal.UserLimit => OnUserLimitReached,
            _ => OnJoinRoomFailed,
        };
        handler();
    }
}
