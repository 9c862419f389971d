using Kelvadi.Protocol;

namespace Kelvadi.Services.Rooms;

/// <summary>The room that this client is in, as far as the server has told of it.</summary>
public sealed class RoomView
{
    private readonly List<PlayerInfo> _players;
    private readonly Dictionary<string, int> _properties;

    internal RoomView(ServerNotice.Joined joined) =>
        (Name, LocalNumber, LocalPlace, _players, _properties) =
            (joined.Room, joined.You, joined.Place, [.. joined.Players], joined.Properties);

    public string Name { get; }

    /// <summary>This client's player number.</summary>
    public int LocalNumber { get; }

    /// <summary>Where this client's player first stands, from 0; none from a server that hands out no places.</summary>
    public int? LocalPlace { get; }

    /// <summary>In the order of joining. The first is the master.</summary>
    public IReadOnlyList<PlayerInfo> Players => _players;

    public IReadOnlyDictionary<string, int> Properties => _properties;

    public bool IsMaster => _players[0].Number == LocalNumber;

    internal void Add(PlayerInfo player) => _players.Add(player);

    internal PlayerInfo Remove(int number)
    {
        PlayerInfo player = _players.Single(present => present.Number == number);
        _players.Remove(player);
        return player;
    }

    internal void Set(string key, int value) => _properties[key] = value;
}
