using Microsoft.AspNetCore.SignalR;

namespace Kelvadi.Server.Rooms;

/// <summary>Hands each connection to the hub, so that a notice packed once for a whole room can be written to each of its players.</summary>
internal sealed class RoomHubLifetime(ILogger<DefaultHubLifetimeManager<RoomHub>> log) : DefaultHubLifetimeManager<RoomHub>(log)
{
    public static HubConnectionContext Of(HubCallerContext caller) => (HubConnectionContext)caller.Items[typeof(HubConnectionContext)]!;

    public override Task OnConnectedAsync(HubConnectionContext connection)
    {
        connection.Items[typeof(HubConnectionContext)] = connection;
        return base.OnConnectedAsync(connection);
    }
}
