/*
 * Holds the room's networked objects and their level properties. The request handlers check what
 * the sender may do, change the stored state and then broadcast it, and they return false when a
 * rule is broken. Tracked keeps each object's latest state and buffered calls, from which
 * SendObjectsTo brings a newcomer up to date.
 */
namespace Kelvadi.Server.Rooms;

internal sealed partial class Room
{
    private readonly Dictionary<int, Tracked> _objects = [];
    private readonly Dictionary<string, int> _properties = [];

    private IEnumerable<int> AvatarsOf(Member member) =>
        _objects.Values.Where(tracked => tracked.Info.Owner == member.Number).Select(tracked => tracked.Info.ViewId);

    /// <summary>
    /// An avatar answers to its owner alone, a creature to whoever is Master when the check is
    /// made, so control of creatures moves with that role.
    /// </summary>
    private bool Runs(Member member, ObjectInfo info) => info.IsAvatar ? info.Owner == member.Number : member == Master;

    private void SendObjectsTo(Peer newcomer)
    {
        foreach (Tracked tracked in _objects.Values)
        {
            // Info still holds the state from the spawn, so the latest one is put in its place.
            newcomer.Send(new ServerNotice.Spawned(tracked.Info with { State = tracked.State }));
            foreach (ServerNotice.Called buffered in tracked.Buffered)
                newcomer.Send(buffered);
        }
    }

    private bool Spawn(Member sender, ObjectInfo info)
    {
        // Creatures are counted apart, so that the master cannot leave the others no room for their avatars.
        bool hasRoom = info.IsAvatar
            ? AvatarsOf(sender).Count() < Limits.ObjectsPerPlayer
            : _objects.Values.Count(tracked => !tracked.Info.IsAvatar) < Limits.ObjectsPerRoom;
        // Integer division ties an id to its player: with 10,000 ids each, player 3 has 30000 to
        // 39999. A creature's id comes from the range of the master that spawns it.
        bool isAllowed = hasRoom && Runs(sender, info) && info.ViewId / Limits.ViewIdsPerPlayer == sender.Number
            && info.State.IsSound && Value.AreSound(info.Data) && GameRules.Allows(info);
        // TryAdd comes last, so only a permitted object is stored, and an id that is still in use
        // is refused.
        if (!isAllowed || !_objects.TryAdd(info.ViewId, new Tracked(info)))
            return false;

        Broadcast(new ServerNotice.Spawned(info), except: sender);
        return true;
    }

    private bool Destroy(Member sender, int viewId)
    {
        if (!_objects.TryGetValue(viewId, out Tracked? tracked) || !Runs(sender, tracked.Info))
            return false;

        Forget(viewId, sender);
        return true;
    }

    private void Forget(int viewId, Member remover)
    {
        _objects.Remove(viewId);
        // The level goes too, or a later object with the same id would inherit it.
        _properties.Remove(GameRules.LevelKey(viewId));
        Broadcast(new ServerNotice.Destroyed(viewId), except: remover);
    }

    private bool Stream(Member sender, Request.Stream stream)
    {
        foreach (ObjectState? state in stream.States)
        {
            if (state is not { IsSound: true } || !_objects.TryGetValue(state.ViewId, out Tracked? tracked) || !Runs(sender, tracked.Info))
                return false;

            tracked.State = state;
        }

        Broadcast(new ServerNotice.Streamed(sender.Number, stream.Time, stream.States), except: sender);
        return true;
    }

    private bool Call(Member sender, RemoteCall call)
    {
        // The object's owner may have destroyed it while the call was on its way, which is nobody's fault.
        if (!_objects.TryGetValue(call.ViewId, out Tracked? tracked))
            return true;

        if (!Value.AreSound(call.Arguments) || !GameRules.Allows(call, tracked.Info, sender.Number, sender == Master))
            return false;

        // A hit's last argument must be the view id of the sender's own avatar, so nobody can
        // strike in another's name.
        if (call.Method == GameRules.HitCall && !AvatarsOf(sender).Contains(call.Arguments[^1].Int))
            return false;

        var notice = new ServerNotice.Called(sender.Number, call);
        if (call.Target == RpcTarget.AllBuffered)
        {
            // With four calls already held, a fifth is refused before anyone hears of it.
            if (tracked.Buffered.Count == Limits.BufferedCallsPerObject)
                return false;

            tracked.Buffered.Add(notice);
        }

        if (call.Target == RpcTarget.MasterClient)
            Master.Peer.Send(notice);
        else
            Broadcast(notice, except: sender);

        return true;
    }

    private bool SetProperty(Member sender, Request.SetProperty property)
    {
        if (!AvatarsOf(sender).Select(GameRules.LevelKey).Contains(property.Name))
            return false;

        _properties[property.Name] = property.Value;
        // Nobody is excepted here, so the sender hears its own change back as well.
        Broadcast(new ServerNotice.PropertyChanged(property.Name, property.Value));
        return true;
    }

    /// <summary>An object with what a late joiner must be told about it.</summary>
    private sealed class Tracked(ObjectInfo info)
    {
        public ObjectInfo Info { get; } = info;

        /// <summary>
        /// Starts as the spawn state and is replaced by Stream.
        /// </summary>
        public ObjectState State { get; set; } = info.State;

        public List<ServerNotice.Called> Buffered { get; } = [];
    }
}
