using Microsoft.AspNetCore.SignalR;

namespace Kelvadi.Server.Rooms;

/// <summary>
/// A few players and what they share. This file holds who is in it; its objects and its chat have files of their own.
/// Everything happens under the room's lock, so all its players hear of things in the same order.
/// </summary>
internal sealed partial class Room(string gameVersion, int maxPlayers)
{
    private const int LastPlayerNumber = int.MaxValue / Limits.ViewIdsPerPlayer - 1;

    private readonly Lock _lock = new();
    private readonly string _name = Guid.NewGuid().ToString("N");
    private readonly List<Member> _members = [];
    private int _lastNumber;

    public string GameVersion => gameVersion;

    public int MaxPlayers => maxPlayers;

    public bool HasSpace => _members.Count < maxPlayers && _lastNumber < LastPlayerNumber;

    public bool IsEmpty => _members.Count == 0;

    /// <summary>Whoever has been here longest runs the room's own objects.</summary>
    private Member Master => _members[0];

    public void Admit(Peer peer, string nickname)
    {
        lock (_lock)
        {
            var member = new Member(peer, new PlayerInfo(++_lastNumber, nickname), FreePlace());
            Broadcast(new ServerNotice.PlayerJoined(member.Info));
            _members.Add(member);
            peer.Room = this;
            peer.Send(new ServerNotice.Joined(
                _name, member.Number, [.. _members.Select(present => present.Info)], _properties, member.Place));
            SendObjectsTo(peer);
        }
    }

    public void Remove(Peer peer)
    {
        lock (_lock)
        {
            Member member = MemberOf(peer)!;
            _members.Remove(member);
            peer.Room = null;
            foreach (int viewId in AvatarsOf(member).ToList())
                Forget(viewId, member);

            Broadcast(new ServerNotice.PlayerLeft(member.Number));
        }
    }

    /// <returns>False when the request breaks the protocol.</returns>
    public bool Handle(Peer peer, Request request)
    {
        lock (_lock)
        {
            return MemberOf(peer) is { } sender && request switch
            {
                Request.Stream { States: not null } stream => double.IsFinite(stream.Time) && Stream(sender, stream),
                Request.Call { RemoteCall.Method: not null } call => Call(sender, call.RemoteCall),
                Request.Spawn { Object: { Template.Length: <= Limits.NameLength, State: not null } } spawn => Spawn(sender, spawn.Object),
                Request.Destroy destroy => Destroy(sender, destroy.ViewId),
                Request.SetProperty property => SetProperty(sender, property),
                Request.OpenChat open => OpenChat(sender, open),
                Request.CloseChat => CloseChat(sender),
                Request.Say { Payload: not null } say => Say(sender, say.Payload),
                _ => false,
            };
        }
    }

    /// <summary>It is never more than the members are, so it is below the room's size and one of an island's places.</summary>
    private int FreePlace()
    {
        int place = 0;
        while (_members.Exists(member => member.Place == place))
            place++;

        return place;
    }

    private Member? MemberOf(Peer peer)
    {
        foreach (Member member in _members)
        {
            if (member.Peer == peer)
                return member;
        }

        return null;
    }

    private void Broadcast(ServerNotice notice, Member? except = null)
    {
        SerializedHubMessage packed = Peer.Pack(notice);
        foreach (Member member in _members)
        {
            if (member != except)
                member.Peer.Send(packed);
        }
    }

    private sealed class Member(Peer peer, PlayerInfo info, int place)
    {
        public Peer Peer => peer;

        public PlayerInfo Info => info;

        public int Number => info.Number;

        /// <summary>Where the member first stood; see <see cref="ServerNotice.Joined.Place"/>.</summary>
        public int Place => place;

        /// <summary>Present while the member is in the room's chat.</summary>
        public string? ChatVersion { get; set; }
    }
}
