using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Kelvadi.Server.Rooms;

/// <summary>One connected client. What is sent to it waits in a queue of its own, so a slow one holds up nobody else.</summary>
internal sealed class Peer : IDisposable
{
    // Room for a full room's objects with their buffered calls, and then for many seconds of play.
    private const int MostWaitingNotices = 2048;

    private readonly Channel<byte[]> _outbox = Channel.CreateBounded<byte[]>(new BoundedChannelOptions(MostWaitingNotices) { SingleReader = true });
    private readonly HubCallerContext _connection;
    private readonly ILogger _log;

    public Peer(IClientProxy client, HubCallerContext connection, ILogger log)
    {
        _connection = connection;
        _log = log;
        _ = Deliver(client, connection.ConnectionAborted);
    }

    public Allowance Messages { get; } = new(Limits.MessagesPerSecond, Limits.MessageBurst);

    public Allowance ChatMessages { get; } = new(Limits.ChatMessagesPerSecond, Limits.ChatBurst);

    /// <summary>Present once the client has been welcomed.</summary>
    public string? GameVersion { get; set; }

    public Room? Room { get; set; }

    public bool IsDropped { get; private set; }

    public void Send(ServerNotice notice) => Send(Wire.Pack(notice));

    public void Send(byte[] packed)
    {
        if (!_outbox.Writer.TryWrite(packed))
            Drop("it has stopped reading");
    }

    public void Drop(string reason)
    {
        if (IsDropped)
            return;

        IsDropped = true;
        _log.LogWarning("Client {Connection} is dropped: {Reason}", _connection.ConnectionId, reason);
        _connection.Abort();
    }

    public void Dispose() => _outbox.Writer.TryComplete();

    private async Task Deliver(IClientProxy client, CancellationToken aborted)
    {
        try
        {
            await foreach (byte[] packed in _outbox.Reader.ReadAllAsync(aborted))
                await client.SendAsync(Wire.ToClient, packed, aborted);
        }
        catch (OperationCanceledException)
        {
            // The connection has ended, and the hub hears of that by itself.
        }
    }
}
