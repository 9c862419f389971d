namespace Kelvadi.Protocol;

/// <summary>Who a remote call is for. A caller that is among them runs the call itself; the server tells the others.</summary>
public enum RpcTarget : byte
{
    All,
    Others,
    MasterClient,

    /// <summary>Everyone, and whoever joins while the object exists.</summary>
    AllBuffered,
}

/// <param name="Number">Counts from 1 in each room, and is never used twice there.</param>
[MessagePackObject]
public sealed record PlayerInfo([property: Key(0)] int Number, [property: Key(1)] string Nickname);

/// <summary>Where a networked object is, and what its owner says about it.</summary>
[MessagePackObject]
public sealed record ObjectState(
    [property: Key(0)] int ViewId,
    [property: Key(1)] Vector3 Position,
    [property: Key(2)] Quaternion Rotation,
    [property: Key(3)] Value[] Values)
{
    // Written so that a number which is not finite fails the comparison.
    [IgnoreMember]
    public bool IsSound => Position.Length() <= Limits.WorldRadius && MathF.Abs(Rotation.Length() - 1f) < 0.1f && Value.AreSound(Values);
}

/// <summary>A networked object: a player's avatar, or a creature, which belongs to the room and is run by its master.</summary>
/// <param name="Owner">The number of the player that it belongs to, or <see cref="RoomOwned"/>.</param>
/// <param name="Data">Its creation data.</param>
[MessagePackObject]
public sealed record ObjectInfo(
    [property: Key(0)] string Template,
    [property: Key(1)] int Owner,
    [property: Key(2)] Value[] Data,
    [property: Key(3)] ObjectState State)
{
    public const int RoomOwned = 0;

    [IgnoreMember]
    public int ViewId => State.ViewId;

    [IgnoreMember]
    public bool IsAvatar => Owner != RoomOwned;
}

[MessagePackObject]
public sealed record RemoteCall(
    [property: Key(0)] int ViewId,
    [property: Key(1)] string Method,
    [property: Key(2)] RpcTarget Target,
    [property: Key(3)] Value[] Arguments);
