/*
 * Keeps one Peer per connection, from connecting to disconnecting, and passes its requests to the
 * lobby, ending each message and disconnection with Peer.DeliverClaimed.
 */
using Microsoft.AspNetCore.SignalR;

namespace Kelvadi.Server.Rooms;

/// <summary>Where clients connect. It unpacks what they send, and drops any that breaks the protocol.</summary>
internal sealed class RoomHub(Lobby lobby, ILogger<RoomHub> log) : Hub
{
    private Peer Caller => (Peer)Context.Items[typeof(Peer)]!;

    public override Task OnConnectedAsync()
    {
        // SignalR creates a hub per call, so the peer lives in the connection's items, where
        // RoomHubLifetime has already put the connection itself.
        Context.Items[typeof(Peer)] = new Peer(RoomHubLifetime.Of(Context), log);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        try
        {
            lobby.Dismiss(Caller);
        }
        finally
        {
            Peer.DeliverClaimed();
        }

        return Task.CompletedTask;
    }

    [HubMethodName(Wire.ToServer)]
    public void Take(byte[]? message)
    {
        Peer peer = Caller;
        if (peer.IsDropped)
            return;

        try
        {
            // Spending comes first, so even a malformed message uses up allowance.
            if (!peer.Messages.TrySpend())
                peer.Drop("it sends too much");
            else if (Wire.Unpack<Request>(message) is not { } request)
                peer.Drop("its message is malformed");
            else if (!lobby.Handle(peer, request))
                peer.Drop($"its {request.GetType().Name} is not allowed");
        }
        finally
        {
            // Runs even if handling throws.
            Peer.DeliverClaimed();
        }
    }
}
