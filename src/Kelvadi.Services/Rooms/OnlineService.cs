using Kelvadi.Protocol;

namespace Kelvadi.Services.Rooms;

/// <summary>
/// The game's side of the room server. This file holds connecting and matchmaking; the room's objects have one of their own.
/// Everything that arrives is dealt with in <see cref="Tick"/>, on the main thread.
/// </summary>
public sealed partial class OnlineService : ITicking, IDisposable
{
    private RoomConnection? _connection;
    private bool _hasLeft;

    public event Action? MasterConnected;

    /// <summary>Raised with the cause when a connection cannot be made, or is lost outside a room.</summary>
    public event Action<string>? ConnectFailed;

    public event Action<Refusal>? Refused;

    public event Action? RoomJoined;

    /// <summary>This client is out of its room, by choice or because the connection was lost.</summary>
    public event Action? RoomLeft;

    public event Action<PlayerInfo>? PlayerJoined;

    public event Action<PlayerInfo>? PlayerLeft;

    /// <summary>Raised with the key of the property that changed.</summary>
    public event Action<string>? RoomPropertyChanged;

    internal event Action<ServerNotice>? ChatNoticed;

    /// <summary>What the other players see; read when a room is joined.</summary>
    public string Nickname { get; set => field = ChatPayload.Shorten(value, Limits.NameLength); } = "";

    public bool IsConnected { get; private set; }

    public RoomView? Room { get; private set; }

    public bool IsMasterClient => Room is { IsMaster: true };

    /// <summary>
    /// Switched off while a scene loads, so that what arrives waits for it. Switching it on again gives the new scene a copy
    /// of every object that the room already had.
    /// </summary>
    public bool IsMessageQueueRunning
    {
        get;
        set
        {
            field = value;
            if (value)
                CreateMissingCopies();
        }
    } = true;

    private static World World => World.Current;

    public void Connect(string gameVersion)
    {
        if (_connection is not null)
            return;

        string server = World.Settings[Settings.Server];
        if (Uri.TryCreate(server, UriKind.Absolute, out Uri? address) && address is { Scheme: "http", IsLoopback: false })
            World.Log.Warning($"The connection to {address.Host} is not encrypted; use an https address where you can.");

        _connection = new RoomConnection(server);
        Send(new Request.Hello(gameVersion));
    }

    public void JoinRandomRoom() => Send(new Request.JoinRandomRoom(Nickname));

    public void CreateRoom(int maxPlayers) => Send(new Request.CreateRoom(Nickname, maxPlayers));

    /// <summary>Closes the connection. If that was in a room, <see cref="RoomLeft"/> follows in the next tick.</summary>
    public void LeaveRoom()
    {
        _hasLeft |= Room is not null;
        _connection?.Dispose();
        (_connection, Room, IsConnected) = (null, null, false);
        _objects.Clear();
        IsMessageQueueRunning = true;
    }

    public void SetRoomProperty(string key, int value) => SendInRoom(new Request.SetProperty(key, value));

    public void Tick()
    {
        while (IsMessageQueueRunning && _connection is not null && _connection.Notices.TryRead(out ServerNotice? notice))
            World.Guard(this, static taken => taken.Service.Take(taken.Notice), (Service: this, Notice: notice));

        if (IsMessageQueueRunning && _connection is { Notices.Completion.IsCompleted: true, EndCause: { } cause })
            LoseConnection(cause);

        if (_hasLeft)
        {
            _hasLeft = false;
            RoomLeft?.Invoke();
        }

        StreamStates();
    }

    public void Dispose() => _connection?.Dispose();

    internal void SendInRoom(Request request)
    {
        if (Room is not null)
            Send(request);
    }

    private void Send(Request request) => _connection?.Send(request);

    private void LoseConnection(string cause)
    {
        bool wasInRoom = Room is not null;
        LeaveRoom();
        if (wasInRoom)
            World.Log.Warning($"The connection to the room was lost: {cause}");
        else
            ConnectFailed?.Invoke(cause);
    }

    private void Take(ServerNotice notice)
    {
        switch (notice)
        {
            case ServerNotice.Welcomed:
                IsConnected = true;
                MasterConnected?.Invoke();
                break;
            case ServerNotice.Refused refused:
                if (!IsConnected)
                    LeaveRoom();

                Refused?.Invoke(refused.Reason);
                break;
            case ServerNotice.Joined joined:
                Room = new RoomView(joined);
                RoomJoined?.Invoke();
                break;
            case ServerNotice.PlayerJoined arrival:
                Room!.Add(arrival.Player);
                PlayerJoined?.Invoke(arrival.Player);
                break;
            case ServerNotice.PlayerLeft departure:
                PlayerInfo gone = Room!.Remove(departure.Number);
                PlayerLeft?.Invoke(gone);
                break;
            case ServerNotice.PropertyChanged property:
                Room!.Set(property.Name, property.Value);
                RoomPropertyChanged?.Invoke(property.Name);
                break;
            case ServerNotice.ChatOpened or ServerNotice.ChatClosed or ServerNotice.Said:
                ChatNoticed?.Invoke(notice);
                break;
            default:
                TakeObjectNotice(notice);
                break;
        }
    }
}
