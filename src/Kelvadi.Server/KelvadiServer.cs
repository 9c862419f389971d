using Kelvadi.Server.Rooms;
using Kelvadi.Server.Web;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Hosting;

namespace Kelvadi.Server;

/// <summary>Puts the server together: rooms, chat, the stat table, the locations and the content folder, on one port.</summary>
public static class KelvadiServer
{
    /// <param name="args">Standard host arguments, such as <c>--urls</c> and <c>--Kelvadi:MaxUsers</c>.</param>
    public static WebApplication Build(string[] args, Action<WebApplicationBuilder>? adjust = null)
    {
        WebApplicationBuilder builder = WebApplication.CreateBuilder(new WebApplicationOptions
        {
            Args = args,
            ContentRootPath = AppContext.BaseDirectory,
        });
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Services.Configure<ServerOptions>(builder.Configuration.GetSection(ServerOptions.Section));
        builder.Services.AddSingleton<Lobby>();
        builder.Services.AddSingleton<LocationPacks>();
        builder.Services.AddSignalR(hub => hub.MaximumReceiveMessageSize = Limits.MessageBytes).AddMessagePackProtocol();
        builder.Services.AddSingleton<HubLifetimeManager<RoomHub>, RoomHubLifetime>();
        adjust?.Invoke(builder);

        WebApplication app = builder.Build();
        app.ServeContentFolder();
        app.MapMethods("/", [HttpMethods.Get, HttpMethods.Head], () => "Kelvadi");
        app.MapGet(LocationPacks.Route, LocationPacks.Answer);
        app.MapPost(StatTables.Path, StatTables.Answer);
        app.MapHub<RoomHub>(Wire.HubPath, hub => hub.Transports = HttpTransportType.WebSockets);
        return app;
    }

    /// <summary>A running server that logs nothing, on a loopback port of its own: for tests and tools.</summary>
    public static WebApplication StartPrivately(params string[] settings)
    {
        WebApplication server = Build(["--urls", "http://127.0.0.1:0", .. settings], builder => builder.Logging.ClearProviders());
        server.Start();
        return server;
    }
}
