using System.Threading.Channels;
using Kelvadi.Protocol;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Kelvadi.Services.Rooms;

/// <summary>
/// One connection to the server, as two queues: the main thread puts requests in one and takes notices from the other, and
/// never waits. It connects by itself, and once it has ended it stays ended.
/// </summary>
public sealed class RoomConnection : IDisposable
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>();
    private readonly Channel<ServerNotice> _inbox = Channel.CreateUnbounded<ServerNotice>();
    private volatile string? _endCause;

    /// <param name="server">Its base address. Certificates are validated in the standard way.</param>
    public RoomConnection(string server) => _ = Task.Run(() => Converse(server.TrimEnd('/') + Wire.HubPath));

    /// <summary>What has arrived, in order. It completes when the connection has ended and everything has been read.</summary>
    public ChannelReader<ServerNotice> Notices => _inbox.Reader;

    /// <summary>Why the connection ended or could not be made; null while it lasts.</summary>
    public string? EndCause => _endCause;

    /// <summary>Requests made before the connection is up are sent as soon as it is.</summary>
    public void Send(Request request) => Send(Wire.Pack(request));

    public void Send(byte[] packed) => _outbox.Writer.TryWrite(packed);

    /// <summary>Sends what is still waiting, and closes.</summary>
    public void Dispose() => _outbox.Writer.TryComplete();

    private async Task Converse(string address)
    {
        string cause = "The connection was closed.";
        try
        {
            await using HubConnection hub = new HubConnectionBuilder()
                .WithUrl(address, http => (http.Transports, http.SkipNegotiation) = (HttpTransportType.WebSockets, true))
                .AddMessagePackProtocol()
                .Build();
            hub.On<byte[]>(Wire.ToClient, Receive);
            hub.Closed += failure => Task.FromResult(_outbox.Writer.TryComplete(failure));

            using var patience = new CancellationTokenSource(ConnectTimeout);
            await hub.StartAsync(patience.Token);
            await foreach (byte[] packed in _outbox.Reader.ReadAllAsync())
                await hub.SendAsync(Wire.ToServer, packed);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, from a malformed address to a cut cable, the game has the same thing to do.
            cause = failure.Message;
        }

        _endCause = cause;
        _outbox.Writer.TryComplete();
        _inbox.Writer.TryComplete();
    }

    private void Receive(byte[] packed)
    {
        if (Wire.Unpack<ServerNotice>(packed) is { } notice)
            _inbox.Writer.TryWrite(notice);
        else
            _outbox.Writer.TryComplete(new InvalidDataException("The server sent a malformed message."));
    }
}
