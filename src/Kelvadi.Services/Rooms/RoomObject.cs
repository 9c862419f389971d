/*
 * Keeps the last known placement and the buffered calls even while no copy exists, so CreateCopy
 * can rebuild from them after a scene change. Follow and Describe both refresh that placement,
 * whichever client runs the object.
 */
using Kelvadi.Protocol;

namespace Kelvadi.Services.Rooms;

/// <summary>One object of the room, with enough of its past to give a scene that has just loaded a true copy of it.</summary>
internal sealed class RoomObject(ObjectInfo info)
{
    private readonly List<RemoteCall> _buffered = [];
    private ObjectState _state = info.State;

    public ObjectInfo Info { get; } = info;

    public NetObject? Copy { get; set; }

    public SceneObject? CreateCopy(Template template, OnlineService service)
    {
        SceneObject copy = template.Draft();
        Copy = copy.Find<NetObject>();
        if (Copy is null)
        {
            World.Current.Log.Error($"The template '{Info.Template}' has no NetObject.");
            return null;
        }

        // Identity and placement are set before Spawn; buffered calls follow only once the
        // listeners have heard of the instantiation, in the order they came.
        Copy.Join(service, Info);
        (copy.LocalPosition, copy.LocalRotation) = (_state.Position, Quaternion.Normalize(_state.Rotation));
        copy.Spawn();
        copy.Tell<INetworkInstantiateListener, NetObject>(Copy, static (listener, identity) => listener.OnNetworkInstantiate(identity));
        foreach (RemoteCall call in _buffered)
            Copy.Receive(call);

        return copy;
    }

    public void Deliver(RemoteCall call)
    {
        // Stored whether or not there is a copy, so a later one still hears it.
        if (call.Target == RpcTarget.AllBuffered)
            _buffered.Add(call);

        Copy?.Receive(call);
    }

    public void Follow(ObjectState state, double time)
    {
        _state = state;
        Copy?.Follow(state, time);
    }

    public ObjectState? Describe() => Copy is null ? null : _state = Copy.Describe();
}
