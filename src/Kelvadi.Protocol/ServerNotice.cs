namespace Kelvadi.Protocol;

public enum Refusal : byte
{
    UserLimit,
    NoOpenRoom,
    CannotJoin,
    CannotCreate,
}

/// <summary>What the server can say to a client. Who sent something is always the server's word, never the sender's.</summary>
[Union(0, typeof(Welcomed))]
[Union(1, typeof(Refused))]
[Union(2, typeof(Joined))]
[Union(3, typeof(PlayerJoined))]
[Union(4, typeof(PlayerLeft))]
[Union(5, typeof(Spawned))]
[Union(6, typeof(Destroyed))]
[Union(7, typeof(Called))]
[Union(8, typeof(Streamed))]
[Union(9, typeof(PropertyChanged))]
[Union(10, typeof(ChatOpened))]
[Union(11, typeof(ChatClosed))]
[Union(12, typeof(Said))]
public abstract record ServerNotice
{
    [MessagePackObject]
    public sealed record Welcomed : ServerNotice;

    [MessagePackObject]
    public sealed record Refused([property: Key(0)] Refusal Reason) : ServerNotice;

    /// <summary>The room's objects follow, each as <see cref="Spawned"/> with its latest state and then its buffered calls.</summary>
    /// <param name="Players">In the order of joining. The first is the master.</param>
    /// <param name="Place">
    /// Where the newcomer first stands, from 0, which is the island's start marker: the lowest that no other member holds.
    /// Only the server can know which are free, since numbers are never used again and who left before someone joined
    /// cannot be told from the list. A server from before places were handed out leaves it out, and it reads as null.
    /// </param>
    [MessagePackObject]
    public sealed record Joined(
        [property: Key(0)] string Room,
        [property: Key(1)] int You,
        [property: Key(2)] PlayerInfo[] Players,
        [property: Key(3)] Dictionary<string, int> Properties,
        [property: Key(4)] int? Place = null) : ServerNotice;

    [MessagePackObject]
    public sealed record PlayerJoined([property: Key(0)] PlayerInfo Player) : ServerNotice;

    /// <summary>Comes after the player's avatar has been destroyed. When the master leaves, the next oldest takes over.</summary>
    [MessagePackObject]
    public sealed record PlayerLeft([property: Key(0)] int Number) : ServerNotice;

    [MessagePackObject]
    public sealed record Spawned([property: Key(0)] ObjectInfo Object) : ServerNotice;

    /// <summary>The object's buffered calls and its level property go with it.</summary>
    [MessagePackObject]
    public sealed record Destroyed([property: Key(0)] int ViewId) : ServerNotice;

    [MessagePackObject]
    public sealed record Called([property: Key(0)] int Sender, [property: Key(1)] RemoteCall RemoteCall) : ServerNotice;

    [MessagePackObject]
    public sealed record Streamed(
        [property: Key(0)] int Sender,
        [property: Key(1)] double Time,
        [property: Key(2)] ObjectState[] States) : ServerNotice;

    [MessagePackObject]
    public sealed record PropertyChanged([property: Key(0)] string Name, [property: Key(1)] int Value) : ServerNotice;

    /// <summary>The history that was asked for follows, as <see cref="Said"/>.</summary>
    [MessagePackObject]
    public sealed record ChatOpened : ServerNotice;

    /// <summary>The client has been put out of the chat for talking too fast. It may open it again.</summary>
    [MessagePackObject]
    public sealed record ChatClosed : ServerNotice;

    /// <summary>Also echoed to the sender.</summary>
    [MessagePackObject]
    public sealed record Said([property: Key(0)] string Nickname, [property: Key(1)] string Payload) : ServerNotice;
}
