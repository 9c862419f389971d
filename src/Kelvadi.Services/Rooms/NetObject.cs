using Kelvadi.Protocol;

namespace Kelvadi.Services.Rooms;

/// <summary>A component that is told when its object has been created by the service, on every client.</summary>
public interface INetworkInstantiateListener
{
    void OnNetworkInstantiate(NetObject identity);
}

/// <summary>A component that takes remote calls. The server has checked their names and the kinds of their arguments.</summary>
public interface IRemoteCallListener
{
    /// <summary>Hears every call to its object, and passes over those that are not its own.</summary>
    void OnRemoteCall(string method, Value[] arguments);
}

/// <summary>The one component of an object that adds values to its state stream.</summary>
public interface IStateSerializer
{
    void OnSerializeState(StateStream stream);
}

/// <summary>One tick's values: the owner's copy fills them in, and the others read them.</summary>
public sealed class StateStream
{
    public required bool IsWriting { get; init; }

    public Value[] Values { get; set; } = [];
}

/// <summary>An object's identity in the room. One that is placed in a scene, and not created by the service, is the master's.</summary>
public sealed class NetObject : Component
{
    private OnlineService _service = null!;
    private ObjectInfo? _info;

    /// <summary>Unique in the room; 0 for an object that the service did not create.</summary>
    public int ViewId => _info?.ViewId ?? 0;

    /// <summary>This client runs the object. For a room's object, that changes when the master does.</summary>
    public bool IsMine => _info is null ? _service.IsMasterClient : _service.Runs(_info);

    public IReadOnlyList<Value> CreationData => _info?.Data ?? [];

    /// <summary>A client that is among the targets runs the call at once. Calls are as secure as the connection is.</summary>
    public void Rpc(string method, RpcTarget target, params Value[] arguments) =>
        _service.Call(new RemoteCall(ViewId, method, target, arguments));

    /// <summary>Removes the object on every client, if this one runs it.</summary>
    public void DestroyEverywhere() => _service.Destroy(this);

    protected override void Inject(Container services) => _service = services.Get<OnlineService>();

    protected override void WhenDestroyed() => _service.LoseCopy(this);

    internal void Join(OnlineService service, ObjectInfo info) => (_service, _info) = (service, info);

    internal void Receive(RemoteCall call) =>
        Object.Tell<IRemoteCallListener, RemoteCall>(call, static (listener, made) => listener.OnRemoteCall(made.Method, made.Arguments));

    internal ObjectState Describe()
    {
        var stream = new StateStream { IsWriting = true };
        Object.Find<IStateSerializer>()?.OnSerializeState(stream);
        (Vector3 position, Quaternion rotation) = StepSmoothing.DrawnPlacementOf(Object);
        return new ObjectState(ViewId, position, rotation, stream.Values);
    }

    internal void Follow(ObjectState state, double time)
    {
        Object.Find<TransformSynchronizer>()?.Add(state, time);
        Object.Find<IStateSerializer>()?.OnSerializeState(new StateStream { IsWriting = false, Values = state.Values });
    }
}
