namespace Kelvadi.Game.Gameplay;

/// <summary>The players in the scene by id, from which creatures pick whom to attack.</summary>
public static class PlayerController
{
    private static readonly Dictionary<int, PlayerLiveSystem> _players = [];

    public static IReadOnlyDictionary<int, PlayerLiveSystem> Players => _players;

    public static void RegisterPlayer(int id, PlayerLiveSystem ls) => _players[id] = ls;

    public static void UnregisterPlayer(int id, PlayerLiveSystem ls)
    {
        if (_players.GetValueOrDefault(id) == ls)
            _players.Remove(id);
    }
}
