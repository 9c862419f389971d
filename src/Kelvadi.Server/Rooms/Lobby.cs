namespace Kelvadi.Server.Rooms;

/// <summary>Lets clients in and brings them together. Its lock guards who is in which room; play takes only the room's own.</summary>
internal sealed class Lobby(IOptions<ServerOptions> options)
{
    private readonly Lock _lock = new();
    private readonly List<Room> _rooms = [];
    private int _users;

    /// <returns>False when the request breaks the protocol.</returns>
    public bool Handle(Peer peer, Request request)
    {
        if (peer.Room is { } room)
            return room.Handle(peer, request);

        lock (_lock)
        {
            switch (request)
            {
                case Request.Hello { GameVersion.Length: <= Limits.NameLength } hello when peer.GameVersion is null:
                    Welcome(peer, hello.GameVersion);
                    return true;
                case not null when peer.GameVersion is null:
                    return false;
                case Request.JoinRandomRoom { Nickname.Length: <= Limits.NameLength } join:
                    JoinRandomRoom(peer, join.Nickname);
                    return true;
                case Request.CreateRoom { Nickname.Length: <= Limits.NameLength, MaxPlayers: > 0 and <= Limits.PlayersPerRoom } create:
                    CreateRoom(peer, create);
                    return true;
                default:
                    return false;
            }
        }
    }

    public void Dismiss(Peer peer)
    {
        lock (_lock)
        {
            LeaveRoom(peer);
            if (peer.GameVersion is not null)
                _users--;

            peer.GameVersion = null;
        }
    }

    private void Welcome(Peer peer, string gameVersion)
    {
        if (_users >= options.Value.MaxUsers)
        {
            peer.Send(new ServerNotice.Refused(Refusal.UserLimit));
            return;
        }

        _users++;
        peer.GameVersion = gameVersion;
        peer.Send(new ServerNotice.Welcomed());
    }

    private void JoinRandomRoom(Peer peer, string nickname)
    {
        Room? room = OpenRoomFor(peer, size: null);
        peer.HasFoundNoRoom = room is null;
        if (room is null)
            peer.Send(new ServerNotice.Refused(Refusal.NoOpenRoom));
        else
            room.Admit(peer, nickname);
    }

    private void CreateRoom(Peer peer, Request.CreateRoom create)
    {
        // Two players who look for a room at the same moment are both told that none is open, and each would then make one
        // and wait in it alone. So a room asked for because none was found is one that has opened since, when there is one.
        bool isFallback = peer.HasFoundNoRoom;
        peer.HasFoundNoRoom = false;
        if (isFallback && OpenRoomFor(peer, create.MaxPlayers) is { } opened)
        {
            opened.Admit(peer, create.Nickname);
            return;
        }

        if (_rooms.Count >= options.Value.MaxRooms)
        {
            peer.Send(new ServerNotice.Refused(Refusal.CannotCreate));
            return;
        }

        var room = new Room(peer.GameVersion!, create.MaxPlayers);
        _rooms.Add(room);
        room.Admit(peer, create.Nickname);
    }

    private Room? OpenRoomFor(Peer peer, int? size)
    {
        List<Room> open = _rooms.FindAll(room => room.GameVersion == peer.GameVersion && room.HasSpace && (size ?? room.MaxPlayers) == room.MaxPlayers);
        return open.Count == 0 ? null : open[Random.Shared.Next(open.Count)];
    }

    private void LeaveRoom(Peer peer)
    {
        if (peer.Room is not { } room)
            return;

        room.Remove(peer);
        if (room.IsEmpty)
            _rooms.Remove(room);
    }
}
