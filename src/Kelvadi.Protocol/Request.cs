namespace Kelvadi.Protocol;

/// <summary>What a client can say to the server. It leaves its room by closing the connection.</summary>
[Union(0, typeof(Hello))]
[Union(1, typeof(JoinRandomRoom))]
[Union(2, typeof(CreateRoom))]
[Union(3, typeof(Spawn))]
[Union(4, typeof(Destroy))]
[Union(5, typeof(Call))]
[Union(6, typeof(Stream))]
[Union(7, typeof(SetProperty))]
[Union(8, typeof(OpenChat))]
[Union(9, typeof(CloseChat))]
[Union(10, typeof(Say))]
public abstract record Request
{
    /// <summary>The first message. Clients of different versions never meet.</summary>
    [MessagePackObject]
    public sealed record Hello([property: Key(0)] string GameVersion) : Request;

    [MessagePackObject]
    public sealed record JoinRandomRoom([property: Key(0)] string Nickname) : Request;

    [MessagePackObject]
    public sealed record CreateRoom([property: Key(0)] string Nickname, [property: Key(1)] int MaxPlayers) : Request;

    [MessagePackObject]
    public sealed record Spawn([property: Key(0)] ObjectInfo Object) : Request;

    [MessagePackObject]
    public sealed record Destroy([property: Key(0)] int ViewId) : Request;

    [MessagePackObject]
    public sealed record Call([property: Key(0)] RemoteCall RemoteCall) : Request;

    /// <summary>One tick's states of objects that the sender runs.</summary>
    /// <param name="Time">Seconds by the sender's own clock, for spacing the states out evenly.</param>
    [MessagePackObject]
    public sealed record Stream([property: Key(0)] double Time, [property: Key(1)] ObjectState[] States) : Request;

    /// <summary>The only properties are levels, each under <see cref="GameRules.LevelKey"/> of the sender's avatar.</summary>
    [MessagePackObject]
    public sealed record SetProperty([property: Key(0)] string Name, [property: Key(1)] int Value) : Request;

    /// <summary>Subscribes to the chat of the sender's own room, which is the only one it can reach.</summary>
    /// <param name="AppVersion">Chats of different versions share a room but do not hear each other.</param>
    [MessagePackObject]
    public sealed record OpenChat([property: Key(0)] int History, [property: Key(1)] string AppVersion) : Request;

    [MessagePackObject]
    public sealed record CloseChat : Request;

    /// <param name="Payload">The view id of the sender's avatar, a colon, and the text.</param>
    [MessagePackObject]
    public sealed record Say([property: Key(0)] string Payload) : Request;
}
