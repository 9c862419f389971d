using Kelvadi.Protocol;

namespace Kelvadi.Services.Rooms;

public sealed partial class OnlineService
{
    /// <summary>Seconds between two states of an object.</summary>
    public const float StreamInterval = 0.1f;

    // Keeps a message well within its size limit, however many creatures the master runs.
    private const int StatesPerMessage = 50;

    /// <summary>What the room holds, whether or not the present scene has a copy of it.</summary>
    private readonly Dictionary<int, RoomObject> _objects = [];
    private readonly List<ObjectState> _outgoing = [];
    private float _sinceStream;
    private int _lastViewOffset;

    /// <summary>Where to look for a template that is not among the resources.</summary>
    public Func<string, Template?>? FindSceneTemplate { get; set; }

    /// <summary>Creates this player's avatar here and on every other client.</summary>
    public SceneObject? Instantiate(string template, Vector3 position, Quaternion rotation, params Value[] data) =>
        Create(template, Room?.LocalNumber, new ObjectState(0, position, rotation, []), data);

    /// <summary>Creates an object that belongs to the room, and is run by whoever is its master. Only the master may.</summary>
    public SceneObject? InstantiateSceneObject(string template, Vector3 position, Quaternion rotation) =>
        Create(template, IsMasterClient ? ObjectInfo.RoomOwned : null, new ObjectState(0, position, rotation, []), []);

    /// <summary>Removes an object that this client runs, here and on every other client.</summary>
    public void Destroy(NetObject identity)
    {
        if (identity.IsMine && Forget(identity.ViewId))
            Send(new Request.Destroy(identity.ViewId));
    }

    internal bool Runs(ObjectInfo info) => info.IsAvatar ? info.Owner == Room?.LocalNumber : IsMasterClient;

    internal void Call(RemoteCall call)
    {
        if (!_objects.TryGetValue(call.ViewId, out RoomObject? addressed))
            return;

        bool isOnlyForUs = call.Target == RpcTarget.MasterClient && IsMasterClient;
        if (!isOnlyForUs)
            Send(new Request.Call(call));

        if (isOnlyForUs || call.Target is RpcTarget.All or RpcTarget.AllBuffered)
            addressed.Deliver(call);
    }

    /// <summary>A copy went with its scene. An avatar ends with it; anything else stays in the room, where it last stood.</summary>
    internal void LoseCopy(NetObject identity)
    {
        if (!_objects.TryGetValue(identity.ViewId, out RoomObject? lost) || lost.Copy != identity)
            return;

        lost.Copy = null;
        if (lost.Info.IsAvatar)
            Destroy(identity);
    }

    private SceneObject? Create(string template, int? owner, ObjectState placement, Value[] data)
    {
        if (owner is null || FreeViewId() is not int viewId)
        {
            World.Log.Error($"'{template}' cannot be created: this client is not in a room, not its master, or out of view ids.");
            return null;
        }

        if (FindTemplate(template) is not { } recipe)
            return null;

        var created = new RoomObject(new ObjectInfo(template, owner.Value, data, placement with { ViewId = viewId }));
        _objects.Add(viewId, created);
        Send(new Request.Spawn(created.Info));
        return created.CreateCopy(recipe, this);
    }

    /// <summary>Goes round the player's range instead of reusing the lowest, since calls to a dead id may still be on their way.</summary>
    private int? FreeViewId()
    {
        if (_objects.Values.Count(existing => !existing.Info.IsAvatar) >= Limits.ObjectsPerRoom)
            return null;

        int first = Room!.LocalNumber * Limits.ViewIdsPerPlayer;
        do
            _lastViewOffset = (_lastViewOffset + 1) % Limits.ViewIdsPerPlayer;
        while (_objects.ContainsKey(first + _lastViewOffset));

        return first + _lastViewOffset;
    }

    private Template? FindTemplate(string name)
    {
        Template? template = World.Resources.Find<Template>(name) ?? FindSceneTemplate?.Invoke(name);
        if (template is null)
            World.Log.Error(string.Format("Object not found in scene or resources: {0}", name));

        return template;
    }

    private void CreateMissingCopies()
    {
        foreach (RoomObject known in _objects.Values.Where(known => known.Copy is null).ToList())
            CreateCopy(known);
    }

    private void CreateCopy(RoomObject known)
    {
        if (FindTemplate(known.Info.Template) is { } recipe)
            known.CreateCopy(recipe, this);
    }

    private bool Forget(int viewId)
    {
        if (!_objects.Remove(viewId, out RoomObject? gone))
            return false;

        gone.Copy?.Object.Destroy();
        return true;
    }

    private void TakeObjectNotice(ServerNotice notice)
    {
        switch (notice)
        {
            case ServerNotice.Spawned spawned:
                CreateCopy(_objects[spawned.Object.ViewId] = new RoomObject(spawned.Object));
                break;
            case ServerNotice.Destroyed destroyed:
                Forget(destroyed.ViewId);
                break;
            case ServerNotice.Called called:
                _objects.GetValueOrDefault(called.RemoteCall.ViewId)?.Deliver(called.RemoteCall);
                break;
            case ServerNotice.Streamed streamed:
                foreach (ObjectState state in streamed.States)
                    _objects.GetValueOrDefault(state.ViewId)?.Follow(state, streamed.Time);

                break;
        }
    }

    private void StreamStates()
    {
        _sinceStream += World.Time.UnscaledDelta;
        if (Room is null || _sinceStream < StreamInterval)
            return;

        _sinceStream %= StreamInterval;
        foreach (RoomObject known in _objects.Values)
        {
            if (Runs(known.Info) && known.Describe() is { IsSound: true } state)
                _outgoing.Add(state);
        }

        foreach (ObjectState[] states in _outgoing.Chunk(StatesPerMessage))
            Send(new Request.Stream(World.Time.UnscaledElapsed, states));

        _outgoing.Clear();
    }
}
