namespace Kelvadi.Game.Gameplay;

public sealed partial class MobAi
{
    /// <summary>The ids of the players who have hurt this creature and are still near, in the order in which they did.</summary>
    private readonly List<int> _targets = [];
    private int? _lastTarget;

    public bool HasTargets() => _targets.Count > 0;

    public void RemoveTarget(int playerId) => _targets.Remove(playerId);

    /// <summary>Sets the creature against a player, as a wound does.</summary>
    public void AddTarget(int playerId)
    {
        if (!_targets.Contains(playerId))
        {
            _targets.Add(playerId);
            TellOthers(nameof(AddRemoteTarget), playerId);
        }

        if (_targets.Count == 1)
            _lastTarget = playerId;
    }

    private void UpdateTargets()
    {
        ClearTargets();
        bool isEngaged = _lastTarget is int id && _targets.Contains(id) && DistanceToTarget(id) <= Stats.hitDistance;
        if (!isEngaged)
            _lastTarget = FindNearestTarget();
    }

    /// <summary>The copies are told of all the ids that one step drops at once.</summary>
    private void ClearTargets()
    {
        int[]? dropped = null;
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            int id = _targets[i];
            if (PlayerController.Players.GetValueOrDefault(id)?.isDead() != false || DistanceToTarget(id) >= Stats.senseDistance)
            {
                _targets.RemoveAt(i);
                dropped = [id, .. dropped ?? []];
            }
        }

        if (dropped is not null)
            TellOthers(nameof(RemoveRemoteTargets), dropped);
    }

    private int? FindNearestTarget()
    {
        int? nearest = null;
        foreach (int id in _targets)
        {
            if (nearest is null || DistanceToTarget(id) < DistanceToTarget(nearest.Value))
                nearest = id;
        }

        return nearest;
    }

    private float DistanceToTarget(int id) => Vector3.Distance(Object.Position, PlayerController.Players[id].Object.Position);

    private SceneObject? NearestTargetTransform() => _lastTarget is int id ? PlayerController.Players[id].Object : null;
}
