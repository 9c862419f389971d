/*
 * Keeps the copies of a creature in step through remote calls, which OnRemoteCall receives by
 * method name. A hit goes to the master client, which runs DamageMob and sends the resulting
 * health to the others; changes of targets are sent as they happen, and a new mirror asks once for
 * the whole state. OnMobDiedOnline announces a death, after which each copy sets up its own corpse
 * and starts the routines that sink and remove it. Without a _netObject, TellOthers does nothing,
 * so shared code can call it offline too.
 */
namespace Kelvadi.Game.Gameplay;

// In a room, only the master client's copy of a creature thinks. The others mirror its health, targets, stun and death.
public sealed partial class MobAi : INetworkInstantiateListener, IRemoteCallListener
{
    private const float SinkAfter = 3f;
    private const float RemoveAfter = 6f;

    /// <summary>Present in the online scene only.</summary>
    private NetObject? _netObject;

    /// <summary>This copy is the one that thinks.</summary>
    public bool IsMine => _netObject?.IsMine ?? true;

    public void OnNetworkInstantiate(NetObject identity)
    {
        // Must come before IsMine is read, which is true for as long as _netObject is null.
        _netObject = identity;
        if (NetworkAnimalSpawner.FindAnimalGroup() is { } group)
            Object.Reparent(group);

        if (!IsMine)
            identity.Rpc(nameof(RequestLastStateRpc), RpcTarget.MasterClient);
    }

    public void OnRemoteCall(string method, Value[] arguments)
    {
        // Arguments are read by position, so each case must match the order its sender uses. The
        // IsMine guards drop a call that reaches the wrong kind of copy, and an unknown name is
        // ignored.
        switch (method)
        {
            case nameof(SpawnDamageLabel):
                SpawnDamageLabel(arguments[0].Int);
                break;
            case nameof(TakeDmgRpc) when IsMine:
                TakeDmgRpc(arguments[0].Int, arguments[1].Int);
                break;
            case nameof(SetHealthLevel):
                SetHealthLevel(arguments[0].Int);
                break;
            case nameof(AddRemoteTarget):
                AddRemoteTarget(arguments[0].Int);
                break;
            case nameof(RemoveRemoteTargets):
                RemoveRemoteTargets(arguments[0].Ints!);
                break;
            case nameof(RequestLastStateRpc) when IsMine:
                RequestLastStateRpc();
                break;
            case nameof(UpdateState) when !IsMine:
                UpdateState(arguments[0].Ints!, arguments[1].Int);
                break;
            case nameof(OnPounceRpc):
                OnPounceRpc();
                break;
            case nameof(OnMobDiedRpc):
                OnMobDiedRpc();
                break;
        }
    }

    private void TellOthers(string method, params Value[] arguments) => _netObject?.Rpc(method, RpcTarget.Others, arguments);

    /// <summary>
    /// From 50 health, a hit of 20 by a mirror shows 30 there at once; the master then takes off
    /// the 20 itself, and its SetHealthLevel overwrites the guess.
    /// </summary>
    private void GetDamageOnline(NetObject identity, int damage, int playerId)
    {
        identity.Rpc(nameof(SpawnDamageLabel), RpcTarget.All, damage);
        identity.Rpc(nameof(TakeDmgRpc), RpcTarget.MasterClient, damage, playerId);

        // Shown at once; the master's word on it follows.
        if (!IsMine)
            LS.DecHealthNoCallbacks(damage);
    }

    private void TakeDmgRpc(int damage, int playerId) => DamageAndSycHealth(damage, playerId);

    private void DamageAndSycHealth(int damage, int playerId)
    {
        DamageMob(damage, playerId);
        TellOthers(nameof(SetHealthLevel), LS.CurrentHealth);
    }

    private void SetHealthLevel(int health) => LS.SetHealthNoCallbacks(health);

    private void AddRemoteTarget(int playerId)
    {
        if (!_targets.Contains(playerId))
            _targets.Add(playerId);
    }

    private void RemoveRemoteTargets(int[] playerIds) => Array.ForEach(playerIds, RemoveTarget);

    /// <summary>
    /// The answer reaches all the other copies, not just the asker. UpdateState can bear the
    /// repeat, since it adds only missing ids and sets the health outright.
    /// </summary>
    private void RequestLastStateRpc() => TellOthers(nameof(UpdateState), _targets.Take(Limits.ValuesPerList).ToArray(), LS.CurrentHealth);

    private void UpdateState(int[] targets, int health)
    {
        Array.ForEach(targets, AddRemoteTarget);
        SetHealthLevel(health);
    }

    private void OnPounceRpc()
    {
        // A pounce that arrives after the death must not stun a corpse or hang a sign over it.
        if (!LS.isDead())
            DoPounce();
    }

    /// <summary>Every attacker counts the kill, and one of them gets the meat.</summary>
    private void OnMobDiedOnline(NetObject identity)
    {
        identity.Rpc(nameof(OnMobDiedRpc), RpcTarget.AllBuffered);
        // Drawn once, so at most one attacker is sent true: with three targets and a draw of 1, it
        // is the second in the list.
        int withMeat = Chance.Range(0, _targets.Count);
        foreach ((int index, int playerId) in _targets.Index())
        {
            if (PlayerController.Players.TryGetValue(playerId, out PlayerLiveSystem? attacker))
                NetworkPlayerController.SendReward(attacker.Object, _questItem?.name.name ?? "", index == withMeat);
        }
    }

    private void OnMobDiedRpc()
    {
        if (!_target.IsAlive)
            return;

        // Sets the health without callbacks, so _target.Die is called by hand below. The routines
        // start last, since StopRoutines in ConfigureDeadAnimal would end them.
        SetHealthLevel(0);
        ConfigureDeadAnimal();
        _target.Die();
        HideAndDestroyMobSceneObject();
    }

    /// <summary>Runs on every copy, so that whoever is master when the time comes removes the body.</summary>
    private void HideAndDestroyMobSceneObject()
    {
        Run(HideMobRoutine());
        Run(DestroyNetObject());
    }

    private IEnumerator<Wait> HideMobRoutine()
    {
        yield return Wait.UnscaledSeconds(SinkAfter);
        // Has no end of its own and sinks the body 1 unit a second until DestroyNetObject removes
        // it. IsMine is asked each frame, so a new master takes over the descent.
        while (true)
        {
            if (IsMine)
                Object.Position += Vector3.Down * Time.UnscaledDelta;

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> DestroyNetObject()
    {
        yield return Wait.UnscaledSeconds(RemoveAfter);
        yield return Wait.Until(() => IsMine);
        _netObject?.DestroyEverywhere();
    }
}
