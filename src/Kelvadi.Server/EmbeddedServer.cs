using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;

namespace Kelvadi.Server;

/// <summary>
/// The server inside a game's own process, on loopback only, so that online play works with nothing else running. While
/// another server holds the port this one stands by, and it takes over when that one goes.
/// </summary>
public sealed class EmbeddedServer : IDisposable
{
    private static readonly TimeSpan StandByInterval = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource _stopping = new();
    private readonly Task _running;

    /// <param name="report">Hears, on another thread, what becomes of the server.</param>
    public EmbeddedServer(int port, Action<string> report) => _running = Task.Run(() => Run(port, report, _stopping.Token));

    public void Dispose()
    {
        _stopping.Cancel();
        _running.Wait(2 * ShutdownTimeout);
    }

    private static async Task Run(int port, Action<string> report, CancellationToken stopping)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                if (!await Answers(port, stopping))
                    await Serve(port, report, stopping);
            }
            catch (Exception failure) when (!stopping.IsCancellationRequested)
            {
                // Most likely another game took the port in the same moment.
                report($"The game's own server could not start: {failure.Message}");
            }
            catch (OperationCanceledException)
            {
                return;
            }

            await Task.Delay(StandByInterval, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private static async Task<bool> Answers(int port, CancellationToken stopping)
    {
        try
        {
            using var probe = new TcpClient();
            await probe.ConnectAsync(IPAddress.Loopback, port, stopping);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static async Task Serve(int port, Action<string> report, CancellationToken stopping)
    {
        await using WebApplication server = KelvadiServer.Build([], builder =>
        {
            // Nothing in the player's environment may move this server off loopback, and quitting is the game's business.
            builder.Configuration.Sources.Clear();
            builder.Configuration.AddInMemoryCollection([new("urls", $"http://{IPAddress.Loopback}:{port}")]);
            builder.Logging.ClearProviders();
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
            builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        });
        await server.StartAsync(stopping);
        report($"The game's own server is listening on {server.Urls.Single()}");
        await server.WaitForShutdownAsync(stopping);
    }

    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
