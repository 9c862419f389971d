/*
 * A hidden command hosts this SignalR hub until the process is told to stop. A client names its
 * room in the query when it connects and joins the group of that name; each message it then sends
 * goes as it came to the others in the group, but not back to the sender.
 */
using System.CommandLine;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Kelvadi.Tools.Benches;

/// <summary>The least that a room server could be, to measure ours against: it passes each message on to a group, unread.</summary>
internal sealed class BareRelay : Hub
{
    public const string CommandName = "relay";
    public const string AnyPort = "http://127.0.0.1:0";

    /// <summary>
    /// SignalR makes a new hub object for each call, so a field would be lost; Items lasts as long
    /// as the connection.
    /// </summary>
    private string Room => (string)Context.Items[nameof(Room)]!;

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ =>
        {
            WebApplicationBuilder builder = WebApplication.CreateBuilder(["--urls", AnyPort]);
            // The line that tells which port was picked is logged under Microsoft.Hosting, so this
            // filter lets it through.
            builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
            builder.Services.AddSignalR().AddMessagePackProtocol();
            WebApplication relay = builder.Build();
            relay.MapHub<BareRelay>(Wire.HubPath);
            relay.Run();
        });
        return command;
    }

    public override Task OnConnectedAsync()
    {
        Context.Items[nameof(Room)] = Context.GetHttpContext()!.Request.Query["room"].ToString();
        return Groups.AddToGroupAsync(Context.ConnectionId, Room);
    }

    [HubMethodName(Wire.ToServer)]
    public Task Pass(byte[] message) => Clients.OthersInGroup(Room).SendAsync(Wire.ToClient, message);
}
